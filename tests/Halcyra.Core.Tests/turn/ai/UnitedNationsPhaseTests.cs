/*
 * Runs the United Nations phase for one country through PassTurnUN.run and checks what it leaves
 * in the resolutions and votes tables and in the countries' money. The tests work on the static
 * TurnGame.Game and KZ_Handler.Instance, so a TurnGame has to be built before anything is
 * arranged. ArrangeProposer then sets relations and money, the phase runs, and the assertions read
 * the stored rows back.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn.Ai;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with one another, which the shared static
/// game needs.
/// </summary>
[Collection("Game")]
public class UnitedNationsPhaseTests
{
    const int Proposer = 7;
    static readonly int[] Enemies = [20, 21, 22];

    static TblUnitedNationsResolutions Row(int id, int turnsLeft, int status) =>
        new(id, 3, 4, Resolution.RestrictArms, status, 0, 0, 0, 0, 0, 0, 0, turnsLeft);

    /// <summary>Country 7 at war with three enemies, so that it always proposes, against one of them.</summary>
    static void ArrangeProposer(int money, int enemyMoney)
    {
        // The blanket value comes first, since AllPairs would overwrite the three wars if it ran
        // after the loop.
        World.AllPairs(Proposer, Relation.HostileBest);
        foreach (var e in Enemies)
        {
            World.Pair(Proposer, e, Relation.War);
            TurnGame.Change(e, c => c.Money = enemyMoney);
        }
        TurnGame.Change(Proposer, c => c.Money = money);
        TurnGame.MarkActive();
    }

    [Fact]
    public void Every_resolution_counts_down_and_an_expired_one_goes_with_its_votes()
    {
        using var game = new TurnGame();
        var g = TurnGame.Game;
        g.tblUnitedNationsResolutions.AddRange([Row(1, 1, Resolution.Passed), Row(2, 6, Resolution.Voting)]);
        g.tblUnitedNationsVotes.Add(new TblUnitedNationsVotes(1, 1, 5, Resolution.VoteYes, 0, 0));
        TurnGame.MarkActive();
        // Country 1 is switched off after MarkActive, and the countdown still has to happen in its
        // call.
        KZ_Handler.Instance.CheckActivePlayer![1] = 0;

        PassTurnUN.run(1);

        var left = Assert.Single(g.tblUnitedNationsResolutions);
        Assert.Equal((2, 5, Resolution.Voting), (left._resolutionID, left._resolutionTurnsLeft, left._resolutionStatus));
        Assert.Empty(g.tblUnitedNationsVotes);
    }

    [Fact]
    public void A_table_holding_a_second_resolution_takes_no_computer_proposal()
    {
        using var game = new TurnGame();
        ArrangeProposer(5000, 800);
        TurnGame.Game.tblUnitedNationsResolutions.Add(Row(2, 6, Resolution.Voting));

        PassTurnUN.run(Proposer);

        Assert.Single(TurnGame.Game.tblUnitedNationsResolutions);
    }

    [Fact]
    public void No_seat_is_the_target_of_a_computer_proposal()
    {
        using var game = new TurnGame(country: 5);
        // The seats cover country 5 and the three enemies, so the countries that 7 is at war with
        // are all played by humans.
        World.Seats([5, .. Enemies]);
        ArrangeProposer(5000, 800);

        PassTurnUN.run(Proposer);

        Assert.Empty(TurnGame.Game.tblUnitedNationsResolutions);
    }

    [Theory]
    [InlineData(100, 800)]
    [InlineData(999, 800)]
    [InlineData(5000, 20_000)]
    [InlineData(123_456, 1000)]
    public void The_proposer_pays_its_fee_and_bribe_and_the_target_its_counter_bribe(int money, int enemyMoney)
    {
        using var game = new TurnGame();
        ArrangeProposer(money, enemyMoney);

        PassTurnUN.run(Proposer);

        var row = Assert.Single(TurnGame.Game.tblUnitedNationsResolutions);
        Assert.Equal(Proposer, row._senderID);
        Assert.Contains(row._targetID, Enemies);
        Assert.Equal(Resolution.Voting, row._resolutionStatus);
        // The bribe is a whole multiple of one per cent of the money, rounded down: 123,456 gives
        // a share of 1,234 and a bribe from 18,510 to 37,020. Below 1,000 there is none.
        var share = money / 100;
        if (money >= 1000)
        {
            Assert.Equal(0, row._resolutionSenderBribe % share);
            Assert.InRange(row._resolutionSenderBribe / share, 15, 30);
            Assert.InRange(row._resolutionSenderBribeCiv, 10, 50);
        }
        else
            Assert.Equal(0, row._resolutionSenderBribe);
        // With exactly 100 the fee is not taken; 999 pays it and is left with 899.
        var fee = money > 100 ? 100 : 0;
        Assert.Equal(money - row._resolutionSenderBribe - fee, TurnGame.Country(Proposer).Money);

        // The target's own money sets its share: 20,000 gives 200, so the counter-bribe starts at
        // 3,000.
        var targetShare = enemyMoney / 100;
        if (enemyMoney >= 1000)
            Assert.InRange(row._resolutionTargetBribe / targetShare, 15, 50);
        else
            Assert.Equal(0, row._resolutionTargetBribe);
        Assert.Equal(enemyMoney - row._resolutionTargetBribe, TurnGame.Country(row._targetID).Money);
    }
}
