using System.Text.RegularExpressions;

namespace Halcyra.Localisation;

/// <summary>
/// A scale a language counts money in, as the million or the Chinese 亿: its size in dollars, its word (one form per
/// plural category of the language, separated by <c>|</c>, or a single form that does not change) and what stands
/// between the figure and the word.
/// </summary>
public sealed record MoneyScale(long Dollars, string Words, string Gap = " ")
{
    /// <summary>The word for a figure of this scale: a whole figure by the language's rule, a fraction in the general plural.</summary>
    public string Word(decimal figure, PluralRule rule)
    {
        var forms = Words.Split(Counting.FormSeparator);
        if (figure == decimal.Truncate(figure))
            return forms[Counting.FormIndex(rule, forms.Length, (long)figure)];
        var other = rule.Categories.ToList().IndexOf(PluralCategory.Other);
        return forms.Length == rule.Categories.Count && other >= 0 ? forms[other] : forms[^1];
    }
}

/// <summary>
/// How a language writes an amount of money: the frame that puts the currency before or after the figure
/// (<c>{0}</c> where the figure and its scale word go), and the scales it counts in, smallest first. An amount is
/// written in the largest scale it reaches, with every decimal it needs, so that $5,834 million never reads as
/// $5,800 million ("5,834 Milliarden $", "58.34亿美元"); a stacked language writes each scale's part in turn, as
/// Korean does ("58억 3,400만 달러"). The figures take the language's marks and digits. Where a sign leads the
/// figure, a voice reads "$206,034 million" as "dollar two hundred and six thousand … million": <c>SpokenFrame</c>
/// puts the currency in words after it for the screen reader ("{0} dollars").
/// </summary>
public sealed record MoneyWords(string Frame, IReadOnlyList<MoneyScale> Scales, bool Stacked = false, string? SpokenFrame = null)
{
    private const long DollarsPerMillion = 1_000_000;
    private const string Field = "{0}";

    /// <summary>The amount, given in millions of dollars, as the language writes it.</summary>
    public string Write(decimal millions, LanguageFacts language)
    {
        var dollars = Math.Abs(millions) * DollarsPerMillion;
        var figure = Stacked ? StackedFigure(dollars, language.Figures) : ScaledFigure(dollars, language);
        // The minus leads the whole amount, currency and all: -$200 million, -200 Millionen $.
        return (millions < 0 && dollars > 0 ? "-" : "") + Frame.Replace(Field, figure, StringComparison.Ordinal);
    }

    /// <summary>The amount as the screen reader says it.</summary>
    public string Spoken(decimal millions, LanguageFacts language) => SpokenIn(Write(millions, language));

    /// <summary>A shown text with each amount written by this rule put as the screen reader says it.</summary>
    public string SpokenIn(string shown)
    {
        if (SpokenFrame is null || shown.Length == 0)
            return shown;
        shownAmount ??= ShownAmount();
        return shownAmount.Replace(shown, m => SpokenFrame.Replace(Field, m.Groups["inner"].Value, StringComparison.Ordinal));
    }

    private Regex? shownAmount;

    /// <summary>The shown form of any amount: the frame around a figure in any digits and marks, and its scale word.</summary>
    private Regex ShownAmount()
    {
        var at = Frame.IndexOf(Field, StringComparison.Ordinal);
        var words = Scales.SelectMany(s => s.Words.Split(Counting.FormSeparator).Select(w => Regex.Escape(s.Gap) + Regex.Escape(w)));
        return new Regex(Regex.Escape(Frame[..at]) + @"(?<inner>\d(?:[\d.,'\u00A0\u202F\u2009\u066B\u066C ]*\d)?(?:"
            + string.Join("|", words.OrderByDescending(w => w.Length)) + ")?)" + Regex.Escape(Frame[(at + Field.Length)..]),
            RegexOptions.CultureInvariant);
    }

    private string ScaledFigure(decimal dollars, LanguageFacts language)
    {
        var smallest = Scales[0];
        // A language that counts its money in millions keeps the word even for nought ($0 million); one with
        // smaller scales (myriads, lakhs) writes nought plainly.
        if (dollars == 0 && smallest.Dollars < DollarsPerMillion)
            return language.Figures.Exact(dollars);
        var scale = Scales.LastOrDefault(s => s.Dollars <= dollars) ?? smallest;
        var figure = dollars / scale.Dollars;
        return language.Figures.Exact(figure) + scale.Gap + scale.Word(figure, language.Counts);
    }

    private string StackedFigure(decimal dollars, FigureMarks marks)
    {
        var parts = new List<string>();
        var rest = decimal.Truncate(dollars);
        for (var i = Scales.Count - 1; i >= 0; i--)
        {
            var scale = Scales[i];
            var count = decimal.Truncate(rest / scale.Dollars);
            rest -= count * scale.Dollars;
            if (count > 0)
                parts.Add(marks.Exact(count) + scale.Gap + scale.Words);
        }
        if (rest > 0 || parts.Count == 0)
            parts.Add(marks.Exact(rest));
        return string.Join(" ", parts);
    }
}
