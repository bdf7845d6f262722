/*
 * Checks which text or icon name a relation value, trade level or economy news type is turned
 * into. Text comes from a stub language, so the expected strings are item names and do not depend
 * on any wording. Each table mixes ordinary levels with owned, lost and unknown values.
 */
using Halcyra.Rules;

namespace Halcyra.Tests.Rules;

public class RelationTextTests
{
    static readonly Halcyra.Localisation.LanguageData Text = StubLanguage.Text;

    /// <summary>
    /// Above 1000 the rest is the owner's id, so 1003 names country 3, while 1000 itself has no
    /// owner and reads as lost. 10002 and 0 share the text of 100.
    /// </summary>
    [Theory]
    [InlineData(1, "_GAMEDETX153")]
    [InlineData(10, "_GAMEDETX162")]
    [InlineData(1003, "_owned_by _COUNTYID3")]
    [InlineData(1000, "_owned_by _country_lost")]
    [InlineData(10001, "_GAMEDETX239")]
    [InlineData(10003, "_GAMEDETX472")]
    [InlineData(100, "_GAMEDETX373")]
    [InlineData(10002, "_GAMEDETX373")]
    [InlineData(0, "_GAMEDETX373")]
    public void Relation_levels(int value, string text) => Assert.Equal(text, Diplomacy.DiplomacyLevelText(Text, value));

    [Theory]
    [InlineData(2, "_relations_cease_fire", "_GAMEUPDATE1540")]
    [InlineData(6, "_relations_hostile", "_GAMEUPDATE1544")]
    [InlineData(7, "_relations_friendly", "_GAMEUPDATE1545")]
    [InlineData(1017, "_country_lost", "_GAMEUPDATE1575")]
    [InlineData(100, "_country_lost", "_GAMEUPDATE1549")]
    public void Relation_kinds_and_scenario_types(int value, string kind, string type)
    {
        Assert.Equal(kind, Diplomacy.CountryRelationsText(Text, value));
        Assert.Equal(type, Diplomacy.DiplomacyTypeText(Text, value));
    }

    /// <summary>
    /// Here 1000 gets the plain fallback text, unlike the relation levels, where it reads as owned
    /// by a lost country.
    /// </summary>
    [Theory]
    [InlineData(1, "_GAMEDETX565")]
    [InlineData(4, "_GAMEDETX556")]
    [InlineData(10, "_GAMEDETX562")]
    [InlineData(100, "_GAMEDETX65")]
    [InlineData(1000, "_GAMEDETX373")]
    [InlineData(1001, "_owned_by _COUNTYID1")]
    [InlineData(10002, "_GAMEDETX373")]
    public void Trade_levels(int value, string text) => Assert.Equal(text, Economy.EconomyTradeLevelText(Text, value));

    /// <summary>
    /// The extra number picks the icon within its type, so 14 gives a bank for type 1 and a carrier
    /// for type 2; unmatched pairs fall back to icon_economy.
    /// </summary>
    [Theory]
    [InlineData(1, 14, "t_safebank")]
    [InlineData(2, 2, "u_apcs")]
    [InlineData(2, 14, "u_aircraftcarriers")]
    [InlineData(3, 18, "t__robotics")]
    [InlineData(2, 1, "icon_economy")]
    [InlineData(1, 15, "icon_economy")]
    [InlineData(4, 1, "icon_economy")]
    public void Economy_news_icons(int type, int extra, string icon) =>
        Assert.Equal("Sprites/drawable-xxxhdpi/" + icon, Economy.economyNewsTypeImageSprite(type, extra));
}
