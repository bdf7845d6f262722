/*
 * Ranks five countries by land, largest first, where equal land leaves the lower id ahead: 6 and
 * 20 with 300, then 5 and 9 with 100, then 14.
 */
using Halcyra.News;
using Halcyra.State;
using Halcyra.Tests.State.Handler;
using Halcyra.World;

namespace Halcyra.Tests.News;

[Collection("Game")]
public class RanksTests
{
    [Fact]
    public void Ranks_go_by_land_and_a_scenario_hides_only_countries_that_are_not_independent()
    {
        using var g = new HandlerGame();
        g.Game.tblPower.Clear();
        foreach (var (id, land) in new[] { (5, 100), (6, 300), (9, 100), (14, 0), (20, 300) })
            g.Game.tblPower.Add(new TblPower { _PPlayerID = id, _PLand = land });
        // Country 9 was handed to another; 6 and 14 stand on their own.
        g.Game.RelationRow(9)![9] = Relation.OwnedBase + 5;

        Assert.Equal([6, 20, 5, 9, 14], Ranks.Rows(g.KZ.db, g.Game, 0).Select(r => r._PPlayerID));
        // With 14 as the last argument only country 9 drops out, since its own cell marks it as
        // owned.
        Assert.Equal([6, 20, 5, 14], Ranks.Rows(g.KZ.db, g.Game, 14).Select(r => r._PPlayerID));
    }
}
