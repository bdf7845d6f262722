/*
 * Checks how the handler reads and writes the relations between countries. Row r, column c holds
 * how r stands to c, or 1000 plus the owner's id once c is conquered. The independence tests first
 * use Conquer to put such codes in each row, then Free to write the three cells giveIndependence
 * expects and to call it.
 */
using Halcyra.State;

namespace Halcyra.Tests.State.Handler;

[Collection("Game")]
public class RelationAccessTests
{
    [Fact]
    public void The_copy_reaches_the_table_on_write_back_and_the_row_array_at_once()
    {
        using var g = new HandlerGame();
        var old = g.Game.tblRelations[4];

        g.KZ.getPlayerRelationDataY(5);
        // Cells is a separate working copy, so the table keeps its 7 until the update; Row, used
        // below, is the table's own array and changes at once.
        g.KZ.relationsY.Cells![7] = 1;
        Assert.Equal(7, g.Relations(5)[7]);
        g.KZ.updatePlayerDiplomacyY(1);

        var stored = g.Relations(5);
        Assert.NotSame(old, g.Game.tblRelations[4]);
        Assert.Equal(old._RelationsCountryData.Select((v, c) => c == 7 ? 1 : v), stored);
        Assert.Same(stored, g.KZ.relationsY.LastWritten);

        g.KZ.getPlayerRelationDataY(6);
        g.KZ.relationsY.Row![8] = 2;
        Assert.Equal(2, g.Relations(6)[8]);
    }

    [Fact]
    public void A_scenario_owner_is_written_into_every_country_row_but_not_row_zero()
    {
        using var g = new HandlerGame();
        // A row with id 0 is added to show that it is skipped when the owner code 1003, for
        // country 3, is written.
        g.Game.tblRelations.Insert(0, new TblRelations(0, new int[46]));

        g.KZ.updateScenarioData(12, 1003);

        Assert.All(Enumerable.Range(1, 45), id => Assert.Equal(1003, g.Relations(id)[12]));
        Assert.Equal(0, g.Relations(0)[12]);
    }

    static void Conquer(HandlerGame g, int owner, int country)
    {
        foreach (var row in g.Game.tblRelations)
            row._RelationsCountryData[country] = 1000 + owner;
    }

    /// <summary>What the diplomacy, United Nations and world turn callers write before setting a country free.</summary>
    static void Free(HandlerGame g, int owner, int country)
    {
        g.Relations(country)[country] = 100;
        g.Relations(country)[owner] = 10;
        g.Relations(owner)[country] = 10;
        g.KZ.giveIndependence(owner, country);
    }

    [Fact]
    public void A_freed_country_is_friendly_to_all_and_keeps_the_ownership_codes()
    {
        using var g = new HandlerGame();
        Conquer(g, owner: 3, country: 9);
        Conquer(g, owner: 5, country: 12);
        // A poor relation set beforehand shows that freeing resets it to 7.
        g.Relations(9)[20] = 1;

        Free(g, owner: 3, country: 9);

        Assert.True(g.KZ.updateMapUI);
        Assert.All(Enumerable.Range(1, 45).Except([3, 9]), id => Assert.Equal(7, g.Relations(id)[9]));
        Assert.Equal(10, g.Relations(3)[9]);
        var freed = g.Relations(9);
        // Country 12 still belongs to 5, so its code 1005 must survive in the freed row, while
        // columns 20 and 0 become 7.
        Assert.Equal((100, 10, 1005, 7, 7), (freed[9], freed[3], freed[12], freed[20], freed[0]));
    }

    [Fact]
    public void Countries_freed_one_after_another_see_each_other_as_free()
    {
        using var g = new HandlerGame();
        Conquer(g, owner: 3, country: 9);
        Conquer(g, owner: 5, country: 12);

        Free(g, owner: 3, country: 9);
        Free(g, owner: 5, country: 12);

        Assert.Equal(7, g.Relations(12)[9]);
        // After the first freeing this cell still held 1005; the second must replace it with 7
        // although row 9 was already free.
        Assert.Equal(7, g.Relations(9)[12]);
        Assert.DoesNotContain(g.Game.tblRelations, row => row._RelationsCountryData.Any(v => v is > 1000 and < 10000));
    }
}
