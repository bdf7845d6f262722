namespace Halcyra.State;

/// <summary>Shared helpers: random numbers, amount and date texts, lists, the device identifier and links.</summary>
public static partial class Functions
{
    /// <summary>
    /// A uniform integer from <paramref name="numMin"/> to <paramref name="numMax"/>, both included, from the
    /// game's source. A maximum below the minimum gives the minimum; the largest int is a valid maximum.
    /// </summary>
    public static int generateRandNum(int numMin, int numMax) => GameRandom.Source.Between(numMin, numMax);

    /// <summary>The same draw with the maximum first.</summary>
    public static int generateNum(int numMax, int numMin) => GameRandom.Source.Between(numMin, numMax);

    /// <summary>
    /// The same draw over 32-bit bounds: a maximum outside the int range counts as <see cref="int.MaxValue"/>,
    /// a minimum outside it as 0. The result is widened to 64 bits.
    /// </summary>
    public static long generateNumLong(long numMax, long numMin)
    {
        var max = numMax is < int.MinValue or > int.MaxValue ? int.MaxValue : numMax;
        var min = numMin is < int.MinValue or > int.MaxValue ? 0 : numMin;
        return GameRandom.Source.Between(min, max);
    }
}
