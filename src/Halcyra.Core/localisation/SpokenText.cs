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

    /// <summary>An amount in millions of dollars, "206,034 million dollars", in the form its count takes.</summary>
    public static string Money(LanguageData text, long millions) => Counting.Of(text._spoken_money_millions, millions);

    /// <summary>The date of a turn, "April 2030": the month named, the year as a figure.</summary>
    public static string Date(LanguageData text, int turn)
    {
        var (month, year) = Functions.GameMonth(turn);
        return Month(text, month, year.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A text as the screen shows it, with every amount of money and every date in it put into words: what the
    /// screen reader is given for any label, row or message.
    /// </summary>
    public static string Words(LanguageData text, string shown)
    {
        if (shown.Length == 0)
            return shown;
        var money = MoneyPattern(text._money_millions);
        var said = money is null ? shown : money.Replace(shown, m => long.TryParse(Digits(m.Groups["n"].Value), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? Money(text, n) : m.Value);
        return DatePattern.Replace(said, m => Month(text, int.Parse(m.Groups["m"].Value, CultureInfo.InvariantCulture), m.Groups["y"].Value));
    }

    /// <summary>A shown date, month "/" year, and no other pair of figures.</summary>
    private static readonly Regex DatePattern = new(@"(?<![\d/])(?<m>1[0-2]|0?[1-9])/(?<y>\d{4})(?![\d/])", RegexOptions.CultureInvariant);

    /// <summary>A figure as the languages write one: Latin digits with their group marks, never ending in a mark.</summary>
    private const string Figure = @"(?<n>\d(?:[\d.,'\u00A0\u202F\u2009 ]*\d)?)";

    private static (string Item, Regex? Pattern) moneyPattern = ("", null);

    /// <summary>The shown form of an amount in millions, from the language's own item, or null for an item without its figure.</summary>
    private static Regex? MoneyPattern(string item)
    {
        var cached = moneyPattern;
        if (cached.Item == item)
            return cached.Pattern;
        var at = item.IndexOf("{0}", StringComparison.Ordinal);
        var pattern = at < 0 ? null
            : new Regex(Regex.Escape(item[..at]) + Figure + Regex.Escape(item[(at + 3)..]), RegexOptions.CultureInvariant);
        moneyPattern = (item, pattern);
        return pattern;
    }

    private static string Digits(string figure) => new(figure.Where(char.IsAsciiDigit).ToArray());

    private static string Month(LanguageData text, int month, string year)
    {
        var names = text._spoken_months.Split(MonthSeparator);
        // A list cut short in a language file, or a turn before the first, still gives the month, as its number.
        var name = names.Length == MonthsPerYear && month is >= 1 and <= MonthsPerYear ? names[month - 1].Trim()
            : month.ToString(CultureInfo.InvariantCulture);
        return Functions.FillIn(text._spoken_date, name, year);
    }
}
