namespace Halcyra.Rules;

/// <summary>
/// The two ways the money rules turn a computed value into an int. A value that does not fit an int
/// (positive infinity included) becomes the smallest int, as the game has always done.
/// </summary>
public static class RuleMath
{
    /// <summary>Rounds a single-precision value to the nearest int, halves to even.</summary>
    public static int Round(float value) => ToInt(MathF.Round(value, MidpointRounding.ToEven));

    /// <summary>
    /// Rounds a sum of incomes as <see cref="Round"/> does, except that a sum past the int range stays at the
    /// largest int: a great income is not none. Just below 2^31 single precision moves in steps of 128, so the
    /// last step is taken as out of range too.
    /// </summary>
    public static int RoundSum(long value) =>
        value > int.MaxValue - SinglePrecisionStep ? int.MaxValue : Round(Math.Max(value, int.MinValue));

    const long SinglePrecisionStep = 128;

    /// <summary>Truncates toward zero.</summary>
    public static int Truncate(double value) => ToInt(Math.Truncate(value));

    static int ToInt(double whole) =>
        double.IsNaN(whole) || whole > int.MaxValue || whole < int.MinValue ? int.MinValue : (int)whole;
}
