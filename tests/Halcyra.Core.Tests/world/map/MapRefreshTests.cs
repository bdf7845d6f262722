/*
 * Checks that map shapes built by BuildAll follow the game state once Refresh runs. Each test sets
 * up a HandlerGame, changes relation cells or the stored zombie row, refreshes, and reads colour,
 * label and label colour back from the same shape objects. Refresh is given only the shapes and
 * the texts, so it has to find the relations and zombies in the game's own state.
 */
using Halcyra.State;
using Halcyra.Tests.Rules;
using Halcyra.Tests.State.Handler;
using Halcyra.World;

namespace Halcyra.Tests.World.Shapes;

[Collection("Game")]
public class MapRefreshTests
{
    static readonly MapOutlines Data = MapOutlines.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "map", "outlines.json")));

    [Fact]
    public void A_map_built_before_any_row_is_loaded_still_has_every_shape_and_a_refresh_brings_the_game()
    {
        using var g = new HandlerGame();
        Assert.Null(g.KZ.zombiesID);
        // No relation row has been loaded and zombiesID is null here, yet the build must still
        // yield one shape for each id from 0 to 45.
        var shapes = GameMapDraw.BuildAll(Data, g.KZ.relationsX.Cells, g.KZ.zombiesID, StubLanguage.Text, null);
        Assert.Equal(46, shapes.Count);

        g.KZ.X.Difficulty = Difficulty.Zombies;
        g.Game.tblZombies.Single()._ZombiesCountryData[22] = 1;
        g.KZ.getPlayerRelationDataX(17);
        g.KZ.relationsX.Cells![3] = Relation.OwnedBase + 17;
        g.KZ.relationsX.Cells[10] = Relation.LeaderAssassinated;
        g.KZ.relationsX.Cells[22] = Relation.OwnedBase + 15;
        // Raised by hand so that the last assertion can show that Refresh lowers it.
        g.KZ.updateMapUI = true;

        GameMapDraw.Refresh(shapes, StubLanguage.Text);

        Country Shape(int id) => shapes.Single(s => s.countryID == id);
        Assert.Equal(MapColour.SetColorBasedOnHex("#f1b94d"), Shape(3).color);
        Assert.Equal(" _COUNTYID17", Shape(3).txtName);
        Assert.Equal(MapColour.Black, Shape(3).txtColor);
        Assert.Equal(MapColour.SetColorBasedOnHex("#54514C"), Shape(10).color);
        Assert.Equal(" _country_lost", Shape(10).txtName);
        // Italy, held by France and overrun: near black with a white label that still names the owner.
        Assert.Equal(MapColour.SetColorBasedOnHex("#01130a"), Shape(22).color);
        Assert.Equal(MapColour.White, Shape(22).txtColor);
        Assert.Equal(" _COUNTYID15", Shape(22).txtName);
        Assert.Equal(MapColour.SetColorBasedOnHex("#54514C"), Shape(0).color);
        // These seven shapes have no label in the outline data, and a refresh must not give them
        // one.
        Assert.All(shapes.Where(s => s.countryID is 0 or 7 or 23 or 26 or 27 or 29 or 30), s => Assert.Equal("", s.txtName));
        Assert.False(g.KZ.updateMapUI);
    }

    [Fact]
    public void Each_refresh_reads_the_zombie_row_afresh_and_restores_the_label_colour()
    {
        using var g = new HandlerGame();
        g.KZ.X.Difficulty = Difficulty.Zombies;
        g.KZ.getPlayerRelationDataX(1);
        var zombies = g.Game.tblZombies.Single()._ZombiesCountryData;
        zombies[44] = 1;
        // Loads the row with country 44 marked, so the shape starts out in the zombie colour.
        g.KZ.getZombiesData();
        var shapes = GameMapDraw.BuildAll(Data, g.KZ.relationsX.Cells, g.KZ.zombiesID, StubLanguage.Text, null);
        var ukraine = shapes.Single(s => s.countryID == 44);
        Assert.Equal(MapColour.SetColorBasedOnHex("#01130a"), ukraine.color);

        // A load replaces the stored zombie row; the stale copy the map was built from must not win.
        zombies[44] = 0;
        // Nothing calls getZombiesData after the row changed, so the new colour can only appear if
        // Refresh rereads the row itself.
        GameMapDraw.Refresh(shapes, StubLanguage.Text);

        Assert.Equal(MapColour.SetColorBasedOnHex("#e9e73d"), ukraine.color);
        Assert.Equal(MapColour.Black, ukraine.txtColor);
    }
}
