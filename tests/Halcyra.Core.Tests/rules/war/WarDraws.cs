using System.Globalization;
using Halcyra.State;

namespace Halcyra.Tests.Rules.War;

/// <summary>
/// Seeds the game's source and keeps a twin of it, so that a test knows the draws a rule is about to get
/// and can follow them one by one, in the rule's own order.
/// </summary>
sealed class WarDraws
{
    readonly RandomSource twin;

    public WarDraws(int seed)
    {
        GameRandom.Seed(seed);
        twin = new RandomSource(seed);
    }

    /// <summary>The next draw the rule will get from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public long Next(long min, long max) => twin.Between(min, max);

    public static long[] Values(string[] texts) =>
        [.. texts.Select(t => long.Parse(t, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture))];

    /// <summary>A seed whose draws, from the first on, satisfy <paramref name="wanted"/>.</summary>
    public static int SeedWhere(Func<RandomSource, bool> wanted)
    {
        for (int seed = 1; ; seed++)
            if (wanted(new RandomSource(seed)))
                return seed;
    }
}
