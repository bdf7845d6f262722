using Halcyra.World;

namespace Halcyra.Tools;

/// <summary>The newssweep command line: reads every feed and report of a seeded self-played game after every turn.</summary>
internal static class NewsSweepCommand
{
    const string Usage = "newssweep --seed S --turns N [--difficulty D] [--out DIR]";

    /// <summary>Faults printed in full; the count covers all of them.</summary>
    const int FaultsShown = 40;

    public static int Run(string[] args)
    {
        var options = new Options(args, Usage, "seed", "turns", "difficulty", "out");
        if (options.Number("seed") is not { } seed || options.Number("turns") is not (> 0 and var turns))
            throw new UsageException($"give a seed and a number of turns above 0. usage: {Usage}");
        var difficulty = options.Number("difficulty") ?? Difficulty.Normal;
        if (difficulty is < Difficulty.Easy or > Difficulty.Zombies)
            throw new UsageException($"the difficulty runs from 1 to 8. usage: {Usage}");
        var result = NewsSweep.Run(seed, turns, difficulty, options.Text("out"));
        foreach (var fault in result.Faults.Take(FaultsShown))
            Console.Error.WriteLine(fault);
        Console.WriteLine(result.Line);
        return result.Faults.Count == 0 ? 0 : 1;
    }
}
