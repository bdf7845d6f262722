namespace Halcyra.Turn;

/// <summary>
/// What a country at war keeps at home when it sends forces to its fronts, and when it has too few troops to
/// sail on a sea invasion. Both depend on its active-duty strength D.
/// </summary>
public static class HomeGuard
{
    /// <summary>Forces kept at home: troops, APCs, tanks, artillery.</summary>
    public readonly record struct Guard(long Troops, long APCs, long Tanks, long Artillery);

    /// <summary>A fixed guard for strengths above <c>Above</c> up to <c>UpTo</c>, used while the share is small.</summary>
    sealed record Row(long Above, long UpTo, long ShareAtMost, Guard Kept);

    /// <summary>The table has gaps: a strength of exactly 100,000, or above 750,000 up to 1,000,000, keeps the share.</summary>
    static readonly Row[] Fixed =
    [
        new(long.MinValue, 99_999, 24_999, new(0, 0, 0, 0)),
        new(100_000, 250_000, 24_999, new(25_000, 250, 100, 100)),
        new(250_000, 500_000, 49_999, new(50_000, 500, 250, 250)),
        new(500_000, 750_000, 74_999, new(75_000, 750, 500, 500)),
        new(1_000_000, long.MaxValue, 99_999, new(100_000, 1_000, 750, 750)),
    ];

    /// <summary>Fewest troops that may sail, by the same strength ranges; the same gaps never hold a sailing back.</summary>
    static readonly (long Above, long UpTo, long Fewest)[] Sailing =
    [
        (long.MinValue, 99_999, 30_000),
        (100_000, 250_000, 50_000),
        (250_000, 500_000, 100_000),
        (500_000, 750_000, 200_000),
        (1_000_000, long.MaxValue, 300_000),
    ];

    /// <summary>The most troops a share is taken of.</summary>
    public const long MostTroops = 999_999_999;

    /// <summary>Above this count, 40 per cent (on whole hundreds) stays home while there is at most one land front.</summary>
    const long SmallCount = 100, OneFrontShare = 40;

    /// <summary>The guard of a country with <paramref name="fronts"/> land fronts and strength <paramref name="duty"/>.</summary>
    public static Guard For(int fronts, long duty, long troops, long apcs, long tanks, long artillery)
    {
        Guard share = fronts >= 2
            ? new(troops < 1 ? 0 : Math.Min(troops, MostTroops) / fronts, PerFront(apcs, fronts),
                PerFront(tanks, fronts), PerFront(artillery, fronts))
            : new(Forty(troops), Forty(apcs), Forty(tanks), Forty(artillery));
        foreach (var row in Fixed)
            if (duty > row.Above && duty <= row.UpTo && share.Troops <= row.ShareAtMost)
                return row.Kept;
        return share;
    }

    static long PerFront(long n, int fronts) => n < 1 ? 0 : n / fronts;

    static long Forty(long n) => n <= SmallCount ? 0 : n / 100 * OneFrontShare;

    /// <summary>Whether a country of strength <paramref name="duty"/> has too few troops to sail.</summary>
    public static bool TooFewToSail(long duty, long troops)
    {
        foreach (var (above, upTo, fewest) in Sailing)
            if (duty > above && duty <= upTo)
                return troops < fewest;
        return false;
    }
}
