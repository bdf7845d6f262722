namespace Halcyra.State;

/// <summary>The game's few debug lines (duplicate singletons, start-up progress, request outcomes).</summary>
public static class DebugLog
{
    /// <summary>Where lines go; the executable points it at its console, tests at a list.</summary>
    public static Action<string> Sink { get; set; } = line => Console.Error.WriteLine(line);

    public static void Write(string line) => Sink(line);
}
