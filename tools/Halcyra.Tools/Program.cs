namespace Halcyra.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: Halcyra.Tools <command> [options]");
        return 2;
    }
}
