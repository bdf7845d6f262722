using System.Globalization;

namespace Halcyra.Localisation;

/// <summary>
/// How a language writes a figure it shows: the mark between groups of digits, the decimal mark, whether the
/// groups above the thousands are of two digits (Hindi and Bangla: 12,34,567), and the fewest digits before the
/// first mark (Spanish and Polish leave four-digit figures whole). The digits themselves are the Latin ones in
/// every language. Only shown figures take these marks; numbers the game reads or stores stay invariant.
/// </summary>
public sealed record FigureMarks(string Group, string Decimal, bool TwoDigitGroups = false, int FewestLeading = 1)
{
    /// <summary>Commas between groups and a point before the decimals (English and most of Asia).</summary>
    public static readonly FigureMarks CommaPoint = new(",", ".");

    /// <summary>Points between groups and a comma before the decimals (German and much of Europe).</summary>
    public static readonly FigureMarks PointComma = new(".", ",");

    /// <summary>A blank that never breaks a line between groups and a decimal comma (Russian, Czech, Polish and more).</summary>
    public static readonly FigureMarks BlankComma = new("\u00A0", ",");

    /// <summary>The whole number with the language's group marks and a leading minus when negative.</summary>
    public string Whole(long value) =>
        Sign(value) + Grouped(value.ToString(CultureInfo.InvariantCulture).TrimStart('-'));

    /// <summary>The number rounded to <paramref name="decimals"/> places, with the language's group and decimal marks.</summary>
    public string Fixed(double value, int decimals)
    {
        var invariant = Math.Abs(value).ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        var point = invariant.IndexOf('.');
        var whole = point < 0 ? invariant : invariant[..point];
        // A negative value that rounds to nought shows no minus.
        var nonZero = invariant.Any(c => c is >= '1' and <= '9');
        return (value < 0 && nonZero ? "-" : "") + Grouped(whole) + (point < 0 ? "" : Decimal + invariant[(point + 1)..]);
    }

    private static string Sign(long value) => value < 0 ? "-" : "";

    /// <summary>Latin digits with the group marks set between them, counting from the right.</summary>
    private string Grouped(string digits)
    {
        if (digits.Length < 3 + FewestLeading)
            return digits;
        var groups = new List<string> { digits[^3..] };
        var size = TwoDigitGroups ? 2 : 3;
        for (var end = digits.Length - 3; end > 0; end -= size)
            groups.Insert(0, digits[Math.Max(0, end - size)..end]);
        return string.Join(Group, groups);
    }
}
