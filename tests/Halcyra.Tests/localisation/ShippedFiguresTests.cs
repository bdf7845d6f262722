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

    /// <summary>
    /// Where the English item takes a figure from a field, the game writes it, in the language's own way; a figure
    /// the translation types beside the fields and the English lacks is one the translator wrote in the field's place.
    /// </summary>
    [Theory]
    [MemberData(nameof(Translations))]
    public void A_figure_the_game_fills_in_is_not_typed(string code)
    {
        var english = Items("en");
        var wrong = Items(code).Select((item, i) => (item.Name, Typed: TypedInPlaceOfAField(english[i].Text, item.Text)))
            .Where(t => t.Typed.Count > 0).Select(t => $"{t.Name} \"{string.Join(", ", t.Typed)}\"").ToList();
        Assert.True(wrong.Count == 0, $"{code} types figures the game fills in: {string.Join("; ", wrong)}");
    }

    [Theory]
    [InlineData("Price: {0}. The chance starts at 15%.", "Preis: {0}. Die Chance beginnt bei 15%.", "")]
    [InlineData("Price: {0}. The chance starts at 15%.", "Preis: $75 Millionen. Die Chance beginnt bei 15%.", "75")]
    [InlineData("Price: {0}. The chance starts at 15%.", "السعر: ٧٥ مليون دولار. تبدأ الفرصة من ١٥%.", "٧٥")]
    [InlineData("It costs {0} and {1}.", "Es kostet {1} und 3.500 Millionen $.", "3.500")]
    [InlineData("It costs {0}, 20,000 troops and 1,000,000 civilians.", "Стоит {0}, 20 000 солдат и 1 000 000 человек.", "")]
    [InlineData("Price: {0}, and you need at least one drone.", "Cena: 1 mil. $, potrzebny co najmniej 1 dron.", "")]
    // An item without a field keeps its typed figures, which the marks check looks at.
    [InlineData("It costs $75 million.", "Es kostet 75 Millionen $.", "")]
    public void A_typed_figure_is_caught_where_the_English_item_has_a_field(string english, string translated, string typed) =>
        Assert.Equal(typed, string.Join(", ", TypedInPlaceOfAField(english, translated)));

    /// <summary>The figures a translation types that its English item, which has a field, does not.</summary>
    private static List<string> TypedInPlaceOfAField(string english, string translated)
    {
        if (!Field().IsMatch(english))
            return [];
        var own = FiguresOf(english).Select(Value).ToHashSet();
        // A lone one often stands where the English says "one" or "a" ("at least 1 drone"), and is no sign.
        return FiguresOf(translated).Where(f => !own.Contains(Value(f)) && Value(f) != "1").ToList();
    }

    /// <summary>The typed figures of a text, each whole however its groups are set apart ("20 000", "10,00,000").</summary>
    private static IEnumerable<string> FiguresOf(string text) =>
        SpacedFigure().Matches(Field().Replace(text, " ")).Select(m => m.Value);

    [GeneratedRegex(@"\p{Nd}+(?:[,.'\u00A0\u202F\u066B\u066C ]\p{Nd}{2,3}(?!\p{Nd}))*(?:[,.\u066B]\p{Nd}+)?")]
    private static partial Regex SpacedFigure();

    /// <summary>A figure's digits in Latin, whatever script and marks it is written in.</summary>
    private static string Value(string figure) =>
        new(figure.Where(char.IsDigit).Select(c => (char)('0' + (int)char.GetNumericValue(c))).ToArray());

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
