using System.Globalization;
using Halcyra.Localisation;

namespace Halcyra.State;

// Amount and date texts and the comma-separated list form.
public static partial class Functions
{
    private const int MonthsPerYear = 12;
    private const string ListSeparator = ",";

    /// <summary>
    /// The amount as the language shown writes a figure, in Latin digits with its group marks and no decimals
    /// ("126,400" in English, "126.400" in German); a leading minus when negative. For shown texts only: a number
    /// the game stores, sends or reads back is written invariant.
    /// </summary>
    public static string getFormatedAmount(int amount) => getFormatedAmountLong(amount);

    /// <inheritdoc cref="getFormatedAmount"/>
    public static string getFormatedAmountLong(long amount) => LanguageFacts.Shown.Figures.Whole(amount);

    /// <summary>A shown figure with decimals, rounded to <paramref name="decimals"/> places, with the language's group and decimal marks.</summary>
    public static string getFormatedDecimal(double value, int decimals) => LanguageFacts.Shown.Figures.Fixed(value, decimals);

    /// <summary>
    /// An amount of money in millions of dollars as the language shown writes it, "$1,250 million" in English and
    /// "1,25 Milliarden $" in German: its currency, its scale words and their counts, with every digit kept.
    /// </summary>
    public static string getFormatedMillions(decimal millions) => LanguageFacts.Shown.Money.Write(millions, LanguageFacts.Shown);

    /// <summary>
    /// An item that words a whole phrase around a value, with <c>{0}</c> where the value goes, so every language
    /// can put it where its word order wants it. A field may ask for a form of the name it takes or a word that
    /// agrees with it (<see cref="Frame"/>), as the language shown gives them.
    /// </summary>
    public static string FillIn(string item, string value) => Frame.Fill(item, [value], NameForms.Shown);

    /// <inheritdoc cref="FillIn(string, string)"/>
    public static string FillIn(string item, long value) => FillIn(item, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// An item worded around two values, <c>{0}</c> and <c>{1}</c>, in the order the language wants; each value
    /// goes in as it stands, even when it holds braces itself.
    /// </summary>
    public static string FillIn(string item, string first, string second) => Frame.Fill(item, [first, second], NameForms.Shown);

    /// <summary>
    /// The date of a turn as month "/" year, in the digits of the language shown: turn 1 is month 1 of the first
    /// year, turn 13 month 1 of the next.
    /// </summary>
    public static string showGameDate(int turnsNumber)
    {
        var (month, year) = GameMonth(turnsNumber);
        return LanguageFacts.Shown.Figures.Shown(month.ToString(CultureInfo.InvariantCulture) + "/" + year.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The month (1 to 12 from the first turn on) and calendar year of a turn.</summary>
    public static (int Month, int Year) GameMonth(int turnsNumber) => turnsNumber <= MonthsPerYear
        ? (turnsNumber, GameSettings.Current.firstCalendarYear)
        : ((turnsNumber - 1) % MonthsPerYear + 1, GameSettings.Current.firstCalendarYear + (turnsNumber - 1) / MonthsPerYear);

    /// <summary>The items in order, joined by commas; no items give the empty text.</summary>
    public static string convertArrayToString2(string[] array) => string.Join(ListSeparator, array);

    /// <summary>The text split at every comma; empty items stay, and a text without commas is one item.</summary>
    public static string[] convertStringToArray2(string str) => str.Split(ListSeparator);

    private const string RandomStringCharacters = "abcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>25 to 29 characters drawn from lower-case letters and digits; logged as it is made.</summary>
    public static string returnRandomString()
    {
        var length = CosmeticRandom.Source.Between(25, 29);
        var text = new char[length];
        for (var i = 0; i < length; i++)
            text[i] = RandomStringCharacters[CosmeticRandom.Source.Between(0, RandomStringCharacters.Length - 1)];
        var result = new string(text);
        DebugLog.Write("returnData: " + result);
        return result;
    }
}
