/*
 * Pins the static country catalogue: colours, base values, picture paths, shores, packed starting
 * records, the limit on falling relations and the difficulty descriptions. The tests call Map and
 * CountryTable directly and need no running game. Many cases use ids outside the country range,
 * because the lookups must answer with a fallback there instead of failing.
 */
using Halcyra.World;

namespace Halcyra.Tests.World;

public class CatalogueTests
{
    [Theory]
    [InlineData(16, "#FFC0CB")]
    [InlineData(1030, "#FFC0CB")] // owned by Montenegro: the owner's colour
    [InlineData(45, "#0000FF")]
    [InlineData(10001, "#54514C")]
    [InlineData(0, "#54514C")]
    [InlineData(1046, "#54514C")]
    public void Colour_follows_the_owner(int id, string colour) => Assert.Equal(colour, Map.CountryBaseColor(id));

    [Fact]
    public void Base_values_fall_back_to_the_equal_start_row()
    {
        Assert.Equal(241930, Map.CountryBaseLand(45));
        // Ids 46, 10000 and 0 are no countries and read the equal-start row, whereas 45 and 36
        // read their own.
        Assert.Equal(100000, Map.CountryBaseLand(46));
        Assert.Equal(7.0, Map.CountryBaseBirthRate(10000));
        Assert.Equal(1, Map.CountryBaseSubmarines(0));
        Assert.Equal(17098242, Map.CountryBaseLand(36));
        Assert.Equal(65648100L, Map.CountryBaseCivilians(45));
        Assert.Equal(17.09, Map.CountryBaseBirthRate(23));
    }

    /// <summary>
    /// Flag and leader fall back separately: 10001 has an unknown flag but a known leader, and 777
    /// a white flag with an unknown leader.
    /// </summary>
    [Theory]
    [InlineData(1, "Sprites/drawable-xxxhdpi/flag_albania", "Sprites/drawable-xxxhdpi/leader_albania")]
    [InlineData(7, "Sprites/drawable-xxxhdpi/flag_bosnia_and_herzegovina", "Sprites/drawable-xxxhdpi/leader_bosnia_and_herzegovina")]
    [InlineData(55, "Sprites/drawable-xxxhdpi/flag_japan", "Sprites/drawable-xxxhdpi/leader_japan")]
    [InlineData(10001, "Sprites/drawable-xxxhdpi/flag_unknown", "Sprites/drawable-xxxhdpi/leader_usa")]
    [InlineData(777, "Sprites/drawable-xxxhdpi/flag_white", "Sprites/drawable-xxxhdpi/leader_unknown")]
    [InlineData(0, "Sprites/drawable-xxxhdpi/flag_unknown", "Sprites/drawable-xxxhdpi/leader_unknown")]
    public void Picture_paths(int id, string flag, string leader)
    {
        Assert.Equal(flag, Map.CountryImageSprite(id));
        Assert.Equal(leader, Map.CountryLeaderImageSprite(id));
    }

    [Fact]
    public void Islands_and_landlocked_countries()
    {
        int[] islands = [10, 20, 21, 28, 45];
        int[] landlocked = [2, 3, 5, 11, 19, 23, 26, 27, 29, 37, 38, 42];
        // The loop runs one id past each end of the country range, so 0 and 46 must come out as
        // neither island nor landlocked.
        for (int id = 0; id <= 46; id++)
        {
            Assert.Equal(islands.Contains(id), Map.checkIfIsland(id));
            // IsCountry is tested first so that the table is not indexed with an id that is no
            // country.
            Assert.Equal(landlocked.Contains(id), CountryTable.IsCountry(id) && CountryTable.Countries[id].Shore == Shore.Landlocked);
        }
    }

    [Fact]
    public void Russia_packs_into_the_record_slots()
    {
        long[] r = CountryTable.Of(36).Pack();
        // The length is checked before the slots, since a record of another size would shift or
        // cut off what follows.
        Assert.Equal(CountryData.RecordLength, r.Length);
        (int Slot, long Value)[] expected =
            [(0, 21550), (1, 142257519), (2, 25000), (3, 2572500), (4, 1), (5, 1013628), (8, 5), (13, 80), (18, 500),
             (26, 41), (30, 5), (34, 10), (37, 1), (49, 8), (50, 6), (53, 10), (54, 6)];
        // Checked slot by slot so that a failure names the slot and the value found there.
        foreach (var (slot, value) in expected)
            Assert.True(value == r[slot], $"slot {slot}: {r[slot]}");
        Assert.All(r[55..], v => Assert.Equal(0, v));
    }

    [Fact]
    public void Equal_start_record_is_the_listed_one()
    {
        long[] expected =
        [
            3000, 5000000, 25000, 250000, 1, 100000, 1000, 500, 0, 200, 500, 24, 24, 1, 2, 1, 0, 0, 0,
            1, 1, 0, 1, 1, 1, 1, 4, 1, 0, 1, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0, 1, 1, 1, 1,
            8, 8, 8, 8, 8, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
        ];
        Assert.Equal(expected, CountryTable.EqualStart.Pack());
        // Each call must build a new array, because game rows are edited in place and a shared one
        // would carry a change into other countries.
        Assert.NotSame(CountryTable.EqualStart.Pack(), CountryTable.EqualStart.Pack());
    }

    /// <summary>
    /// In these cases a fall stops at 3: from 5 by 3 only 2 is allowed, and from 4 by 5 only 1. At
    /// 3 nothing is left to lose, and the codes 10 and 100 do not fall at all.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 1)]
    [InlineData(5, 3, 2)]
    [InlineData(4, 5, 1)]
    [InlineData(9, 5, 5)]
    [InlineData(6, 2, 2)]
    [InlineData(3, 1, 0)]
    [InlineData(10, 2, 0)]
    [InlineData(100, 1, 0)]
    public void How_far_a_relation_may_fall(int status, int by, int result) =>
        Assert.Equal(result, Map.checkIfCanDecreaseRelations(status, by));

    [Theory]
    // difficulty, what its line says with a stub language that reads as the item names
    [InlineData(Difficulty.Easy, "_difficulty_rivals 5 7 _difficulty_defence 20")]
    [InlineData(Difficulty.Impossible, "_difficulty_rivals 2 3 _difficulty_defence 35")]
    [InlineData(Difficulty.EqualStart, "_difficulty_equal_start _difficulty_rivals 4 6 _difficulty_defence 27")]
    [InlineData(Difficulty.Sandbox, "_difficulty_sandbox")]
    [InlineData(Difficulty.Zombies, "_difficulty_zombies 84")]
    public void A_difficulty_is_told_by_the_tables_the_game_plays_it_with(int difficulty, string line)
    {
        // Each text becomes its own item name, with placeholders where numbers belong, so the
        // result shows which items were used and with which figures. Items without a name get a
        // filler to keep the positions aligned.
        var text = new Halcyra.Localisation.LanguageData([.. Halcyra.Localisation.LanguageData.ItemNames.Select(n => n switch
        {
            "_difficulty_rivals" => n + " {0} {1}",
            "_difficulty_defence" or "_difficulty_zombies" => n + " {0}",
            _ => n ?? "spare",
        })]);
        Assert.Equal(line, Map.DifficultyDetail(text, difficulty));
    }
}
