using System.Globalization;
using System.Text.RegularExpressions;
using Halcyra.State;

namespace Halcyra.Localisation;

/// <summary>
/// Money and dates as the screen reader is to say them, in words of the language shown: a voice reads the shown
/// "$206,034 million" as "dollar two hundred and six thousand … million" and "4/2030" as a fraction.
/// </summary>
public static class SpokenText
{
    private const int MonthsPerYear = 12;
    private const char MonthSeparator = ',';

    /// <summary>An amount in millions of dollars as the language writes it, with the currency in words where a sign leads it.</summary>
    public static string Money(LanguageData text, long millions) =>
        LanguageFacts.Shown.Money.Spoken(millions, LanguageFacts.Shown);

    /// <summary>The date of a turn, "April 2030": the month named, the year as a figure.</summary>
    public static string Date(LanguageData text, int turn)
    {
        var (month, year) = Functions.GameMonth(turn);
        return Month(text, month, LanguageFacts.Shown.Figures.Shown(year.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// A text as the screen shows it, with every amount of money and every date in it put into words: what the
    /// screen reader is given for any label, row or message.
    /// </summary>
    public static string Words(LanguageData text, string shown)
    {
        if (shown.Length == 0)
            return shown;
        var said = LanguageFacts.Shown.Money.SpokenIn(shown);
        return DatePattern.Replace(said, m => MonthOf(m.Groups["m"].Value) is var month and >= 1 and <= MonthsPerYear
            ? Month(text, month, m.Groups["y"].Value) : m.Value);
    }

    /// <summary>A shown date, month "/" year, in any script's digits, and no other pair of figures.</summary>
    private static readonly Regex DatePattern = new(@"(?<![\d/])(?<m>\d{1,2})/(?<y>\d{4})(?![\d/])", RegexOptions.CultureInvariant);

    /// <summary>The month a date shows, read from whichever digits the language writes.</summary>
    private static int MonthOf(string digits) => digits.Aggregate(0, (n, c) => n * 10 + (int)char.GetNumericValue(c));

    private static string Month(LanguageData text, int month, string year)
    {
        var names = text._spoken_months.Split(MonthSeparator);
        // A list cut short in a language file, or a turn before the first, still gives the month, as its number.
        var name = names.Length == MonthsPerYear && month is >= 1 and <= MonthsPerYear ? names[month - 1].Trim()
            : month.ToString(CultureInfo.InvariantCulture);
        return Functions.FillIn(text._spoken_date, name, year);
    }
}
