namespace Halcyra;

internal static class Program
{
    private static int Main()
    {
        Console.Error.WriteLine("Halcyra: the window is not built yet.");
        return 1;
    }
}
