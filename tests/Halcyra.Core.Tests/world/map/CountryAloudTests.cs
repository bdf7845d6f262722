/*
 * Checks the sentence that names a country, its holder and its standing with the player. One
 * hand-made relation row serves all cases, and expected texts carry placeholders that the test
 * fills from the same Map lookups, so only the composition is under test. Country 0 reads as sea.
 */
using Halcyra.Tests.Rules;
using Halcyra.World;

namespace Halcyra.Tests.World.Shapes;

public class CountryAloudTests
{
    const int Player = 12, Ally = 9;

    /// <summary>The player's relation row: at war with 5, allied to 9, which holds 7; the player holds 8.</summary>
    static int[] Relations()
    {
        var row = Enumerable.Repeat(Relation.FriendlyWorst, 46).ToArray();
        row[Player] = Relation.Self;
        row[5] = Relation.War;
        row[Ally] = Relation.Alliance;
        row[7] = Relation.OwnedBase + Ally;
        row[8] = Relation.OwnedBase + Player;
        return row;
    }

    [Theory]
    [InlineData(0, "_access_sea")]
    [InlineData(Player, "{12}")]
    [InlineData(5, "{5}, _GAMEDETX153")]
    [InlineData(7, "{7}, _owned_by {owner 9}, _GAMEDETX162")]
    [InlineData(8, "{8}, _owned_by {owner 12}")]
    public void A_country_is_named_with_who_holds_it_and_how_the_player_stands_with_it(int country, string expected)
    {
        var text = StubLanguage.Text;
        // The owner lookup takes the whole relation code, OwnedBase plus the holder's id, while
        // CountryText below takes the bare id.
        var words = expected.Replace("{owner 9}", Map.OwnerCountryText(text, Relation.OwnedBase + Ally))
            .Replace("{owner 12}", Map.OwnerCountryText(text, Relation.OwnedBase + Player));
        foreach (var id in new[] { 12, 8, 7, 5 })
            words = words.Replace("{" + id + "}", Map.CountryText(text, id));
        Assert.Equal(words, CountryAloud.Describe(text, country, Player, Relations()));
    }
}
