namespace Halcyra.Rules;

/// <summary>
/// The two ways the money rules turn a computed value into an int. A value that does not fit an int
/// (positive infinity included) becomes the smallest int, as the game has always done.
/// </summary>
public static class RuleMath
{
    /// <summary>Rounds a single-precision value to the nearest int, halves to even.</summary>
    public static int Round(float value) => ToInt(MathF.Round(value, MidpointRounding.ToEven));

    /// <summary>Truncates toward zero.</summary>
    public static int Truncate(double value) => ToInt(Math.Truncate(value));

    static int ToInt(double whole) =>
        double.IsNaN(whole) || whole > int.MaxValue || whole < int.MinValue ? int.MinValue : (int)whole;
}
