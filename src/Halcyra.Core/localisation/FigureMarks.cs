using System.Globalization;

namespace Halcyra.Localisation;

/// <summary>
/// How a language writes a figure it shows: the mark between groups of digits, the decimal mark, whether the
/// groups above the thousands are of two digits (Hindi and Bangla: 12,34,567), the fewest digits before the first
/// mark (Spanish and Polish leave four-digit figures whole), and the digit for nought, from which its other nine
/// digits follow in order (the Latin 0 in most languages; Arabic, Persian and Bangla show their own). Only shown
/// figures take these marks; numbers the game reads or stores stay invariant.
/// </summary>
public sealed record FigureMarks(string Group, string Decimal, bool TwoDigitGroups = false, int FewestLeading = 1, char Nought = '0')
{
    /// <summary>Commas between groups and a point before the decimals (English and most of Asia).</summary>
    public static readonly FigureMarks CommaPoint = new(",", ".");

    /// <summary>Points between groups and a comma before the decimals (German and much of Europe).</summary>
    public static readonly FigureMarks PointComma = new(".", ",");

    /// <summary>A blank that never breaks a line between groups and a decimal comma (Russian, Czech, Polish and more).</summary>
    public static readonly FigureMarks BlankComma = new("\u00A0", ",");

    /// <summary>The Arabic marks and digits: ١٢٬٣٤٥٫٦ (Arabic, with Persian digits for Persian).</summary>
    public static readonly FigureMarks Arabic = new("\u066C", "\u066B", Nought: '\u0660');

    /// <summary>The whole number with the language's group marks and a leading minus when negative.</summary>
    public string Whole(long value) =>
        Sign(value) + Shown(Grouped(value.ToString(CultureInfo.InvariantCulture).TrimStart('-')));

    /// <summary>The number rounded to <paramref name="decimals"/> places, with the language's group and decimal marks.</summary>
    public string Fixed(double value, int decimals)
    {
        var invariant = Math.Abs(value).ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        // A negative value that rounds to nought shows no minus.
        var nonZero = invariant.Any(c => c is >= '1' and <= '9');
        return (value < 0 && nonZero ? "-" : "") + Marked(invariant);
    }

    /// <summary>
    /// An exact figure with as many decimals as it holds and no more (5.834, 12.34, 25), with the language's marks;
    /// for amounts, which must never lose a digit the player could compare.
    /// </summary>
    public string Exact(decimal value)
    {
        var invariant = Math.Abs(value).ToString("0.############################", CultureInfo.InvariantCulture);
        return (value < 0 ? "-" : "") + Marked(invariant);
    }

    /// <summary>Latin digits written in the language's own, every other character as it stands.</summary>
    public string Shown(string latin)
    {
        if (Nought == '0')
            return latin;
        var shown = latin.ToCharArray();
        for (var i = 0; i < shown.Length; i++)
            if (shown[i] is >= '0' and <= '9')
                shown[i] = (char)(Nought + (shown[i] - '0'));
        return new string(shown);
    }

    /// <summary>Whether a character is one of the ten digits this language shows.</summary>
    public bool IsDigit(char c) => c >= Nought && c <= Nought + 9;

    private static string Sign(long value) => value < 0 ? "-" : "";

    /// <summary>An unsigned invariant figure, perhaps with a decimal point, in the language's marks and digits.</summary>
    private string Marked(string invariant)
    {
        var point = invariant.IndexOf('.');
        var whole = point < 0 ? invariant : invariant[..point];
        return Shown(Grouped(whole) + (point < 0 ? "" : Decimal + invariant[(point + 1)..]));
    }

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
