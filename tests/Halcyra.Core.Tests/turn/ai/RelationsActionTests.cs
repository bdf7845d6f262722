/*
 * These tests check when an action chosen by the policy really takes effect. The first puts the
 * action in the handler's fields, which RelationsUpdateSent reads, and looks for one news row or
 * none. The second gives the weapons policy a pool it cannot use and expects neither purchases nor
 * spending.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn.Ai;

[Collection("Game")]
public class RelationsActionTests
{
    static KZ_Handler K => KZ_Handler.Instance;

    [Theory]
    [InlineData(RelationsOP.DeclareWar, Relation.War, 4, false, false)] // already at war
    [InlineData(PassTurnFunctions.NoAction, 5, 4, false, false)]
    [InlineData(RelationsOP.SourRelations, 5, 2, false, false)] // toward itself
    [InlineData(RelationsOP.SourRelations, 5, 4, true, false)] // the pair has news this turn
    [InlineData(RelationsOP.SourRelations, 5, 4, false, true)]
    [InlineData(RelationsOP.SendMoney, 5, 4, false, true)]
    public void An_action_is_carried_out_only_between_two_countries_free_to_act(int op, int cell, int target, bool news,
        bool carriedOut)
    {
        using var game = new TurnGame();
        World.Pair(2, 4, cell);
        // The earlier news runs from 4 to 2, against the direction of the action tested, so news
        // either way blocks the pair.
        if (news)
            K.addDiplomacyNews(4, 2, RelationsOP.Threaten, 5, [0, 0, 0, 0]);
        // Counted after the seeded news, so that skipping this many rows leaves only what the call
        // adds.
        var before = TurnGame.Game.tblRelationsNews.Count;
        (K.RelationsOP, K.RelationsImprove, K.CeaseFireData, K.ThreatenData, K.MoneySent) = (op, 0, 0, 0, 3000);

        PassTurnFunctions.RelationsUpdateSent(2, target);

        var added = TurnGame.Game.tblRelationsNews.Skip(before).ToList();
        if (!carriedOut)
        {
            Assert.Empty(added);
            Assert.Equal(cell, World.Cell(4, 2));
            return;
        }
        var row = Assert.Single(added);
        Assert.Equal((2, 4, op, cell), (row._PrimaryRPlayerID, row._TargetRPlayerID, row._RelationsOP, row._RelationsBeforeOP));
        Assert.Equal(op == RelationsOP.SendMoney ? 3000 : 0, row._RelationsData[3]);
        // Souring lowers both directions by one, here from 5 to 4, while the news row keeps the
        // value from before.
        if (op == RelationsOP.SourRelations)
            Assert.Equal((cell - 1, cell - 1), (World.Cell(2, 4), World.Cell(4, 2)));
    }

    [Theory]
    [InlineData(50, false, 0)] // a pool of 50 buys nothing and stays whole
    [InlineData(10_000_000, true, 0)] // at war under a blockade nothing is bought
    public void Purchases_need_a_pool_and_an_open_sea(long pool, bool blockaded, int bought)
    {
        using var game = new TurnGame();
        const int x = 9;
        World.Pair(x, 4, Relation.War);
        if (blockaded)
            TurnGame.Game.BlockadeRow()![x] = 1;
        K.getPlayingCountryDataX(x);
        K.getPlayerRelationDataX(x);
        var pools = new PolicyPools { Defense = pool };

        AIWeaponsPurchases.run(x, pools);

        Assert.Equal(bought, TurnGame.Game.tblEconomyNews.Count);
        // The pool must come back whole: being unable to buy must not cost anything.
        Assert.Equal(pool, pools.Defense);
    }
}
