using System.Globalization;

namespace Halcyra.Tools;

/// <summary>
/// bench turn: how long a world turn takes early in a game, when all 45 countries still act, and late in a long
/// one, so that a slowdown over a long game shows. One game is played first so the figures leave out warm-up.
/// </summary>
internal static class TurnBench
{
    private const int Seeds = 5, Turns = 1000, Window = 50;

    public static int Run(string[] args)
    {
        if (args.Length != 0)
            throw new UsageException("usage: Halcyra.Tools bench turn");
        SelfPlay.Run(seed: 99, turns: Window, difficulty: 2);
        var early = new List<double>();
        var late = new List<double>();
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var times = new List<double>(Turns);
            SelfPlay.Run(seed, Turns, difficulty: 2, times);
            early.AddRange(times.Take(Window));
            late.AddRange(times.Skip(Turns - Window));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"world turn, difficulty 2, {Seeds} seeds"));
        Console.WriteLine(Line($"turns 1-{Window}", early));
        Console.WriteLine(Line($"turns {Turns - Window + 1}-{Turns}", late));
        return 0;
    }

    private static string Line(string label, List<double> times)
    {
        times.Sort();
        return string.Create(CultureInfo.InvariantCulture,
            $"{label,-15}: median {times[times.Count / 2]:0.00} ms, p99 {times[(int)(times.Count * 0.99)]:0.00} ms");
    }
}
