/*
 * Checks how the handler moves the zombie cells between the stored tblZombies row and its own
 * array. A test sets the difficulty, calls getZombiesData and, for the way back,
 * updateZombiesData, then compares the handler with the row. The shared "Game" collection stops
 * xUnit from running these tests beside others that use the same static game state.
 */
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.Tests.Localisation;
using Halcyra.World;

namespace Halcyra.Tests.State.Handler;

[Collection("Game")]
public class ZombieAccessTests
{
    [Theory]
    [InlineData(8, 2)]
    [InlineData(3, 0)]
    public void Zombie_countries_are_counted_and_named_only_in_zombie_mode(int difficulty, int zombies)
    {
        using var g = new HandlerGame();
        var language = new Language();
        language.parseXmlFile(LanguageFixture.SelfNamed(), "none");
        language.parseXmlFile(LanguageFixture.SelfNamed(), "en");
        g.KZ.language = language;
        var row = g.Game.tblZombies.Single()._ZombiesCountryData;
        // The cells are marked before the load: difficulty 8 counts both, difficulty 3 counts none
        // of the same two.
        row[4] = row[11] = 1;
        g.KZ.X.Difficulty = difficulty;

        g.KZ.getZombiesData();

        Assert.Equal(zombies, g.KZ.totalZombiesCountries);
        Assert.Equal(zombies, g.KZ.zombiesID!.Count(c => c == 1));
        var text = language.language[1].languageData!;
        if (zombies > 0)
            Assert.Equal(Map.CountryText(text, 4) + ", " + Map.CountryText(text, 11), g.KZ.zombiesCountries.ToString());
    }

    [Fact]
    public void Writing_back_stores_a_copy_of_the_zombie_cells()
    {
        using var g = new HandlerGame();
        g.KZ.X.Difficulty = 8;
        g.KZ.getZombiesData();
        g.KZ.zombiesID![6] = 1;

        g.KZ.updateZombiesData();

        var stored = g.Game.tblZombies.Single()._ZombiesCountryData;
        Assert.Equal(1, stored[6]);
        // With one shared array, a later edit of zombiesID would change the stored row without a
        // write back.
        Assert.NotSame(g.KZ.zombiesID, stored);
    }
}
