using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.Tests.Localisation;

/// <summary>Money and dates put into the words a voice reads rightly, from the shipped English file.</summary>
[Collection("Game")]
public class SpokenTextTests
{
    private static readonly LanguageData English = Read();

    private static LanguageData Read()
    {
        Assert.True(LanguageFile.TryRead(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "languages", "en.xml")), out var data, out var problem), problem);
        return data;
    }

    [Theory]
    [InlineData("Treasury $206,034 million", "Treasury 206,034 million dollars")]
    [InlineData("$1 million to $25 million", "1 million dollars to 25 million dollars")]
    [InlineData("Date: 4/2030", "Date: April 2030")]
    [InlineData("12/2031, then 1/2032", "December 2031, then January 2032")]
    // Figures that are no amount and no date are read as they stand.
    [InlineData("For: 14 - Against: 31 - Abstain: 0", "For: 14 - Against: 31 - Abstain: 0")]
    [InlineData("13/2030 1/2/2030 4/20301 $ million", "13/2030 1/2/2030 4/20301 $ million")]
    [InlineData("", "")]
    public void A_shown_text_is_said_with_its_money_and_dates_in_words(string shown, string said) =>
        Assert.Equal(said, SpokenText.Words(English, shown));

    [Fact]
    public void A_turn_names_its_month_and_year_and_the_treasury_its_amount()
    {
        var first = GameSettings.Current.firstCalendarYear;
        Assert.Equal("April " + (first + 1), SpokenText.Date(English, 16));
        Assert.Equal("January " + first, SpokenText.Date(English, 1));
        Assert.Equal("206,034 million dollars", SpokenText.Money(English, 206_034));
        // What the screen shows for a turn reads back as the same words.
        Assert.Equal(SpokenText.Date(English, 30), SpokenText.Words(English, Functions.showGameDate(30)));
    }

    [Fact]
    public void A_date_in_a_language_of_its_own_digits_is_said_as_its_month()
    {
        using var shown = new ShownLanguage(18);
        Assert.Equal("April ۲۰۳۱", SpokenText.Words(English, Functions.showGameDate(16)));
        Assert.Equal("April ۲۰۳۱", SpokenText.Date(English, 16));
    }
}
