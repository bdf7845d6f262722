/*
 * Reads pairs of option and whole number with its own loop, plays the game through SelfPlay.Run
 * and prints the result line. The exit code is 0 when no breach was found, 1 for a breach and 2
 * for a refused command line, which is settled before a game starts.
 */
using System.Globalization;
using Halcyra.World;

namespace Halcyra.Tools;

/// <summary>The selfplay command line: plays a seeded game for a number of turns and checks the world.</summary>
internal static class SelfPlayCommand
{
    const string Usage = "usage: Halcyra.Tools selfplay --seed S --turns N [--difficulty D]";

    public static int Run(string[] args)
    {
        int? seed = null, turns = null;
        var difficulty = Difficulty.Normal;
        for (var i = 0; i < args.Length; i += 2)
        {
            // The value is parsed before the name is looked at, so "--foo bar" is reported as
            // needing a number. A sign is accepted, so a negative seed is valid.
            if (i + 1 >= args.Length || !int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                return Fail($"{args[i]} needs a whole number. {Usage}");
            switch (args[i])
            {
                case "--seed": seed = value; break;
                case "--turns": turns = value; break;
                case "--difficulty": difficulty = value; break;
                default: return Fail($"unknown option {args[i]}. {Usage}");
            }
        }
        // The pattern also matches null, so a missing --turns is refused like 0.
        if (seed is null || turns is not > 0)
            return Fail($"give a seed and a number of turns above 0. {Usage}");
        if (difficulty is < Difficulty.Easy or > Difficulty.Zombies)
            return Fail($"the difficulty runs from 1 to 8. {Usage}");

        var result = SelfPlay.Run(seed.Value, turns.Value, difficulty);
        if (result.Breach is not null)
        {
            Console.Error.WriteLine($"invariant broken at {result.Breach}");
            // Play stops at the breach, so the turns in this line count up to and including the
            // broken one.
            Console.WriteLine(result.Line);
            return 1;
        }
        Console.WriteLine(result.Line);
        return 0;
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
