using Halcyra.Localisation;

namespace Halcyra.Tests.Localisation;

/// <summary>
/// A letter raised to a capital keeps the dotted and the dotless i apart where the language does, and Georgian, which
/// has no capitals, keeps its letter.
/// </summary>
public class CasingTests
{
    [Theory]
    [InlineData("tr", 'i', '\u0130')]
    [InlineData("tr", '\u0131', 'I')]
    [InlineData("az", 'i', '\u0130')]
    [InlineData("en", 'i', 'I')]
    [InlineData("de", '\u00E4', '\u00C4')]
    [InlineData("pl", '\u017C', '\u017B')]
    [InlineData("ka", '\u10D0', '\u10D0')]
    public void A_capital_follows_the_language(string code, char letter, char capital) =>
        Assert.Equal(capital, LanguageFacts.All.Single(l => l.Code == code).Upper(letter));
}
