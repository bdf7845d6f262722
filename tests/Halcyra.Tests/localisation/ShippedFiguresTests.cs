using System.Text.RegularExpressions;
using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.Tests.ShippedLanguages;

/// <summary>
/// Figures a translator typed: they must read as the language writes a figure, since "$3,500" in a German line
/// reads as three and a half. Fields are written by the game and are not looked at.
/// </summary>
public partial class ShippedLanguageFilesTests
{
    /// <summary>A run of digits, in any script, with the marks that may stand between them.</summary>
    [GeneratedRegex(@"\p{Nd}+(?:[,.'\u00A0\u202F\u066B\u066C]\p{Nd}+)*")]
    private static partial Regex TypedFigure();

    /// <summary>A field, as <c>{0}</c> or <c>{1:gen}</c>.</summary>
    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Field();

    [Theory]
    [MemberData(nameof(Files))]
    public void A_typed_figure_takes_its_own_language_s_marks_and_digits(string code)
    {
        var marks = Facts(code).Figures;
        var wrong = new List<string>();
        foreach (var (name, text) in Items(code))
            foreach (Match figure in TypedFigure().Matches(Field().Replace(text, " ")))
                if (!ReadsAsWritten(marks, figure.Value) && !InName(text, figure))
                    wrong.Add($"{name} \"{figure.Value}\"");
        Assert.True(wrong.Count == 0, $"{code} types figures in another language's marks: {string.Join(", ", wrong)}");
    }

    /// <summary>
    /// Whether the figure is in the language's digits and is either a bare run of them or written exactly as the
    /// game writes that number, group and decimal marks and all.
    /// </summary>
    private static bool ReadsAsWritten(FigureMarks marks, string figure)
    {
        if (!figure.All(c => !char.IsDigit(c) || marks.IsDigit(c)))
            return false;
        if (figure.All(marks.IsDigit))
            return true;
        var point = figure.LastIndexOf(marks.Decimal, StringComparison.Ordinal);
        var whole = point < 0 ? figure : figure[..point];
        var decimals = point < 0 ? "" : figure[(point + marks.Decimal.Length)..];
        var digits = whole.Replace(marks.Group, "", StringComparison.Ordinal);
        // Three digits after the mark read as a group of thousands to most players ("3,500"), and no typed figure
        // needs three decimals.
        if (!digits.All(marks.IsDigit) || !decimals.All(marks.IsDigit) || decimals.Length == 3)
            return false;
        var latin = new string(digits.Select(c => (char)('0' + (c - marks.Nought))).ToArray());
        var grouped = marks.Whole(long.Parse(latin, System.Globalization.CultureInfo.InvariantCulture));
        return whole == digits || whole == grouped;
    }

    /// <summary>A figure that belongs to a Latin name, as "F-16" or "SDL3", stays as the name writes it.</summary>
    private static bool InName(string text, Match figure)
    {
        var before = figure.Index > 0 ? text[figure.Index - 1] : ' ';
        var after = figure.Index + figure.Length < text.Length ? text[figure.Index + figure.Length] : ' ';
        return char.IsAsciiLetter(before) || char.IsAsciiLetter(after) || before == '-' && figure.Index > 1 && char.IsAsciiLetter(text[figure.Index - 2]);
    }

    [Fact]
    public void Every_language_s_money_and_figures_are_drawn_by_a_bundled_font()
    {
        foreach (var language in LanguageFacts.All)
        {
            var shown = language.Money.Write(-1_234_567.1m, language) + language.Figures.Fixed(-9_876_543.21, 2);
            var missing = shown.EnumerateRunes().Where(r => !FontSet.Shared.Covers(r.Value)).ToList();
            Assert.True(missing.Count == 0, $"{language.Code}: no bundled font draws {string.Join(" ", missing.Select(r => $"U+{r.Value:X4}"))}");
        }
    }
}
