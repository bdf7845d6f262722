/*
 * Checks how a diplomatic action changes the two relation cells of a pair of countries, their
 * money, the score and the blockade. Pair holds plain arrays and feeds them to
 * Diplomacy.PlayerAction, where a draw settles the outcome, or to Diplomacy.DecidedAction, which
 * is handed the answer. Both write into the arrays, so tests read the returned outcome for money
 * and score and the arrays for relations and blockade. The second class runs RelationsUpdate on
 * the shared handler and checks how far it advances the game's random source.
 */
using Halcyra.Rules;
using Halcyra.State;
using static Halcyra.Rules.RelationsOP;

namespace Halcyra.Tests.Rules;

public class DiplomacyTests
{
    const int X = 3, Y = 8;

    /// <summary>The two rows with the pair at <paramref name="relation"/>, and a blockade on both countries.</summary>
    sealed class Pair
    {
        /// <summary>
        /// The arrays have 46 cells so that country ids 1 to 45 can be used directly as indexes.
        /// </summary>
        public readonly int[] RowX = new int[46], RowY = new int[46], Blockade = new int[46];

        /// <summary>
        /// Both cells get the same relation unless xOfY gives the first row a different one; 100
        /// marks a country's cell toward itself.
        /// </summary>
        public Pair(int relation, int? xOfY = null)
        {
            RowX[X] = RowY[Y] = 100;
            RowX[Y] = xOfY ?? relation;
            RowY[X] = relation;
            Blockade[X] = Blockade[Y] = 1;
        }

        public DiplomacyOutcome Player(int op, int draw, bool human = false, int gameType = 1, int amount = 0, int score = 500) =>
            Diplomacy.PlayerAction(X, 20_000, score, amount, Y, 1_000, op, human, gameType, draw, RowX, RowY, Blockade);

        /// <summary>
        /// The answer comes in through ceaseFire, threaten and improve, so the draw matters only
        /// for a gift whose improvement is still open.
        /// </summary>
        public DiplomacyOutcome Decided(int op, int ceaseFire = 0, int threaten = 0, int improve = 0, int price = 0, int draw = 1) =>
            Diplomacy.DecidedAction(X, 20_000, Y, 1_000, op, improve, ceaseFire, threaten, price, false, draw, RowX, RowY, Blockade);

        public (int, int) Cells => (RowX[Y], RowY[X]);
    }

    /// <summary>
    /// Draw 660 refuses a cease-fire and 661 accepts it; either way 1,000 is paid, and the score of
    /// 500 goes to 400 or 600. A human target in game type 2 leaves the answer pending as 2, with
    /// relation and score unchanged. Code 12 matches no change of relation, money or score.
    /// </summary>
    [Theory]
    // action, relation, draw, human, game type, ceaseFire, relation after, money after, score after
    [InlineData(CeaseFire, 1, 660, false, 1, 0, 1, 19_000, 400)]
    [InlineData(CeaseFire, 1, 661, false, 1, 1, 2, 19_000, 600)]
    [InlineData(CeaseFire, 1, 1001, false, 1, 1, 2, 19_000, 600)]
    [InlineData(CeaseFire, 1, 661, true, 2, 2, 1, 19_000, 500)]
    [InlineData(CeaseFire, 1, 700, false, 3, 1, 2, 19_000, 600)]
    [InlineData(Threaten, 4, 501, false, 1, 0, 5, 19_500, 550)]
    [InlineData(Threaten, 4, 500, false, 1, 0, 3, 19_500, 450)]
    [InlineData(ImproveRelations, 5, 0, false, 1, 0, 6, 17_000, 525)]
    [InlineData(ImproveRelations, 5, 0, true, 2, 0, 5, 17_000, 525)]
    [InlineData(SignPeace, 7, 0, false, 1, 0, 9, 15_000, 575)]
    [InlineData(SignPeace, 7, 0, true, 3, 0, 7, 15_000, 575)]
    [InlineData(SignAlliance, 9, 0, false, 1, 0, 10, 13_000, 750)]
    [InlineData(CancelAlliance, 10, 0, false, 1, 0, 9, 20_000, 500)]
    [InlineData(BreakPeace, 8, 0, false, 1, 0, 7, 20_000, 500)]
    [InlineData(SourRelations, 6, 0, false, 1, 0, 5, 20_000, 500)]
    [InlineData(DeclareWar, 4, 0, false, 1, 0, 1, 20_000, 500)]
    [InlineData(12, 4, 0, false, 1, 0, 4, 20_000, 500)]
    public void A_players_action_is_paid_whatever_its_outcome(int op, int relation, int draw, bool human, int gameType,
        int ceaseFire, int after, int money, int score)
    {
        var pair = new Pair(relation);
        var outcome = pair.Player(op, draw, human, gameType);
        // The expected relation is compared twice because both countries' cells must hold the same
        // value after the action.
        Assert.Equal((ceaseFire, after, after, money, score),
            (outcome.CeaseFire, pair.RowX[Y], pair.RowY[X], outcome.MoneyX, outcome.ScoreX));
        Assert.Equal(1, outcome.UpdateDB);
    }

    [Fact]
    public void An_accepted_cease_fire_lifts_the_blockade_a_refused_or_pending_one_does_not()
    {
        var accepted = new Pair(1);
        accepted.Player(CeaseFire, 900);
        Assert.Equal((0, 0), (accepted.Blockade[X], accepted.Blockade[Y]));

        var pending = new Pair(1);
        pending.Player(CeaseFire, 900, human: true, gameType: 2);
        Assert.Equal((1, 1), (pending.Blockade[X], pending.Blockade[Y]));
    }

    [Fact]
    public void Losing_score_stops_at_zero()
    {
        // A refused cease-fire takes 100 and a failed threat 50, so 60 and 30 would end at -40 and
        // -20 without the floor.
        Assert.Equal(0, new Pair(1).Player(CeaseFire, 10, score: 60).ScoreX);
        Assert.Equal(0, new Pair(4).Player(Threaten, 10, score: 30).ScoreX);
    }

    [Fact]
    public void War_on_a_country_already_at_war_changes_nothing()
    {
        var pair = new Pair(1);
        // UpdateDB of 0 tells the caller that nothing was done, unlike the paid but refused
        // actions above, which return 1.
        Assert.Equal(0, pair.Player(DeclareWar, 0).UpdateDB);
        Assert.Equal(0, pair.Decided(DeclareWar).UpdateDB);
        Assert.Equal((1, 1), pair.Cells);
    }

    /// <summary>
    /// The same 3,000 lifts relation 6 by three levels at draw 150 but relation 7 by none; at draw
    /// 151 relation 7 gains two. Relations 9 and 10 gain nothing here, yet the money still moves.
    /// </summary>
    [Theory]
    [InlineData(3000, 6, 150, 3)]
    [InlineData(3000, 6, 501, 0)]
    [InlineData(3000, 7, 150, 0)]
    [InlineData(3000, 7, 151, 2)]
    [InlineData(3000, 8, 500, 1)]
    [InlineData(1000, 7, 701, 2)]
    [InlineData(1000, 8, 701, 1)]
    [InlineData(1000, 8, 901, 0)]
    [InlineData(500, 7, 901, 2)]
    [InlineData(500, 8, 901, 0)]
    [InlineData(249, 8, 901, 1)]
    [InlineData(250, 8, 801, 1)]
    [InlineData(250, 8, 800, 0)]
    [InlineData(5000, 9, 100, 0)]
    [InlineData(5000, 10, 100, 0)]
    public void A_money_gift_improves_by_amount_relation_and_draw(int amount, int relation, int draw, int improvement)
    {
        var pair = new Pair(relation);
        var outcome = pair.Player(SendMoney, draw, amount: amount);
        Assert.Equal((improvement, relation + improvement, 20_000 - amount, 1_000 + amount),
            (outcome.RelationsImprove, pair.RowY[X], outcome.MoneyX, outcome.MoneyY));
        // Each level gained adds 25 to the score, so an improvement of 3 turns 500 into 575.
        Assert.Equal(500 + 25 * improvement, outcome.ScoreX);
    }

    [Fact]
    public void A_gift_of_nothing_moves_no_money()
    {
        // A negative amount counts as nothing: otherwise -50 would move money from the target to
        // the giver.
        var outcome = new Pair(6).Player(SendMoney, 100, amount: -50);
        Assert.Equal((0, 20_000, 1_000), (outcome.RelationsImprove, outcome.MoneyX, outcome.MoneyY));
    }

    [Fact]
    public void A_decided_gift_pays_the_target_and_leaves_the_giver_to_the_world_turn()
    {
        var pair = new Pair(6);
        var outcome = pair.Decided(SendMoney, price: 3000, draw: 150);
        // The target's new balance is returned as 1,000 + 3,000, while MoneyX stays 0 and so must
        // not be stored as the giver's treasury.
        Assert.Equal((3, 0, 4_000), (outcome.RelationsImprove, outcome.MoneyX, outcome.MoneyY));
        Assert.Equal((9, 9), pair.Cells);
    }

    /// <summary>
    /// For these requests a ceaseFire of 0 means granted and 1 refused. Granted peace sets the
    /// level to 9 outright, even from 5, whereas an improvement adds a single step.
    /// </summary>
    [Theory]
    [InlineData(ImproveRelations, 0, 6)]
    [InlineData(ImproveRelations, 1, 5)]
    [InlineData(SignPeace, 0, 9)]
    [InlineData(SignAlliance, 1, 5)]
    public void An_answered_request_applies_only_when_granted(int op, int ceaseFire, int after)
    {
        var pair = new Pair(5);
        pair.Decided(op, ceaseFire: ceaseFire);
        Assert.Equal((after, after), pair.Cells);
    }

    [Theory]
    // An improvement granted at 10, a threat that worked at 10, a gift kept from the caller on an alliance,
    // a soured war: every result stays within war and alliance.
    [InlineData(ImproveRelations, 10, 0, 0, 10)]
    [InlineData(Threaten, 10, 1, 0, 10)]
    [InlineData(SendMoney, 10, 0, 3, 10)]
    [InlineData(SourRelations, 1, 0, 0, 1)]
    public void A_decided_action_keeps_relations_within_one_to_ten(int op, int relation, int threaten, int improve, int after)
    {
        var pair = new Pair(relation);
        pair.Decided(op, threaten: threaten, improve: improve);
        Assert.Equal((after, after), pair.Cells);
    }

    [Fact]
    public void Owned_lost_and_own_cells_never_change()
    {
        // 1008 reads as owned by country 8 and 10002 as lost; both lie outside the 1 to 10 scale,
        // so neither action may step or overwrite them.
        var pair = new Pair(1008, xOfY: 10002);
        pair.Decided(CeaseFire, ceaseFire: 1);
        pair.Player(SignAlliance, 0);
        Assert.Equal((10002, 1008), pair.Cells);
    }
}

/// <summary>How many draws a decided action takes from the game's source: only a money gift draws.</summary>
[Collection("Game")]
public class DecidedActionDrawTests
{
    [Theory]
    [InlineData(CeaseFire, 0)]
    [InlineData(DeclareWar, 0)]
    [InlineData(Threaten, 0)]
    [InlineData(ImproveRelations, 0)]
    [InlineData(SignPeace, 0)]
    [InlineData(SignAlliance, 0)]
    [InlineData(CancelAlliance, 0)]
    [InlineData(BreakPeace, 0)]
    [InlineData(SourRelations, 0)]
    [InlineData(SendMoney, 1)]
    public void A_decided_action_draws_only_for_a_gift(int op, int draws)
    {
        KZ_Handler.Reset();
        var k = KZ_Handler.Instance;
        // Countries 0 and 1 face each other at relation 5, with 100 in their own cells; the 44
        // zeros fill the row to 46 cells.
        k.relationsT.Row = [100, 5, .. new int[44]];
        k.relationsY.Row = [5, 100, .. new int[44]];
        k.blockade.Row = new int[46];
        const int seed = 424242;
        GameRandom.Seed(seed);
        var twin = new RandomSource(seed);
        // The twin starts from the same seed and takes the expected number of draws, which puts it
        // where the game's source should stand after the action.
        for (var i = 0; i < draws; i++)
            twin.Between(1, 1001);

        Diplomacy.RelationsUpdate(0, 10_000, 1, 10_000, op, 0, 1, 1, 3000, false, 2);

        // Equal next numbers show that both sources have advanced equally; the wide range makes a
        // chance match very unlikely.
        Assert.Equal(twin.Between(1, 1_000_000_000), GameRandom.Source.Between(1, 1_000_000_000));
    }
}
