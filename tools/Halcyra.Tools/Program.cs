namespace Halcyra.Tools;

internal static class Program
{
    private static int Main(string[] args) => args switch
    {
        ["bench", "map"] => MapCommands.Bench(),
        ["map", "render", var folder] => MapCommands.Render(folder),
        _ => Usage(),
    };

    private static int Usage()
    {
        Console.Error.WriteLine("usage: Halcyra.Tools <command> [options]");
        Console.Error.WriteLine("  bench map              time a frame of panning the map at 1280x720 in software");
        Console.Error.WriteLine("  map render <folder>    draw the map at zoom 1, 3 and 10 and after conquests, as PNG files");
        return 2;
    }
}
