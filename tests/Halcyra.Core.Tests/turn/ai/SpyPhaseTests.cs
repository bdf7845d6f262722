/*
 * These tests follow spying from the choice of a mission to its effects. The first two run the
 * whole phase for country 7 through PassTurnSpyStart and check the news against the money spent.
 * The others skip the choice and the chance of success: they build a SpyResult by hand and pass it
 * to SpyOutcome.apply, which changes relations and populations and writes the news.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;
using static Halcyra.Tests.Turn.Ai.Draws;

namespace Halcyra.Tests.Turn.Ai;

[Collection("Game")]
public class SpyPhaseTests
{
    static KZ_Handler K => KZ_Handler.Instance;

    const int Spy = 7;

    /// <summary>
    /// Country 7 is hostile to everybody but the United Kingdom (a target only once much talked about) and holds
    /// <paramref name="money"/>; nobody has guards or a safe bank.
    /// </summary>
    static void ArrangeSpy(int money)
    {
        World.AllPairs(Spy, Relation.HostileBest);
        World.Pair(Spy, 45, Relation.FriendlyBest);
        for (var c = 1; c <= Map.TotalCountries; c++)
            TurnGame.Change(c, x => x.TechUzbekGuards = x.TechSafeBank = 0);
        TurnGame.Change(Spy, x => x.Money = money);
        // Marks depend on the stored rows, so they are taken once the countries are arranged.
        TurnGame.MarkActive();
    }

    [Fact]
    public void A_country_that_is_itself_the_target_of_more_spies_does_not_spy_on_itself()
    {
        using var game = new TurnGame();
        ArrangeSpy(100_000);
        TurnGame.Game.tblUnitedNationsResolutions.Add(new TblUnitedNationsResolutions(1, 3, Spy, Resolution.MoreSpies,
            Resolution.Passed, 0, 0, 0, 0, 0, 0, 0, 3));

        PassTurnSpyStart.run(Spy);

        // The spy has ample money and hostile countries all round, so an empty table shows that a
        // resolution naming itself leads to no mission at all, not to another target.
        Assert.Empty(TurnGame.Game.tblSpyNews);
        Assert.Equal(100_000, TurnGame.Country(Spy).Money);
    }

    [Theory]
    [InlineData(120, 681, 750, 1, 20)] // sabotage for 100: the budget left ends the other attempts
    [InlineData(400, 61, 120, 0, 400)] // a revolution needs 500
    [InlineData(100, 1, 20, 1, 75)] // intelligence for 25, twice more within the budget
    public void Missions_are_paid_from_the_budget_of_the_phase(int money, int drawFrom, int drawTo, int sentFirst,
        int moneyAfterFirstAttempts)
    {
        using var game = new TurnGame();
        ArrangeSpy(money);
        // Every attempt draws its target, then its mission; a mission sent draws more, so only the first is arranged then.
        var attempt = new[] { Need.Any(1, 900), Need.In(1, 1000, drawFrom, drawTo) };
        // When nothing is to be sent, all three attempts must be forced into the same band, or a
        // later one could pick a mission that 400 can pay for.
        Arrange(sentFirst == 1 ? attempt : [.. attempt, .. attempt, .. attempt]);

        PassTurnSpyStart.run(Spy);

        var sent = TurnGame.Game.tblSpyNews.Where(n => n._PrimarySPlayerID == Spy).ToList();
        if (sentFirst == 0)
        {
            Assert.Empty(sent);
            Assert.Equal(money, TurnGame.Country(Spy).Money);
            return;
        }
        Assert.True(sent.Count >= 1);
        // Later attempts are not arranged, so the number of missions can vary; the money must
        // still equal the start less the price of each mission reported.
        var prices = sent.Sum(n => PassTurnSpyStart.Missions.First(m => m.Mission == n._SpyOP).Price);
        Assert.Equal(money - prices, TurnGame.Country(Spy).Money);
        // Only this row has a fixed end: 120 less 100 leaves 20, too little for a further mission.
        if (money == 120)
            Assert.Equal(moneyAfterFirstAttempts, TurnGame.Country(Spy).Money);
    }

    /// <summary>
    /// The framed country's cell falls by the drop but not below 1, which is war: 2 - 3 would be -1
    /// and becomes 1, while 5 - 3 gives 2.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1)]
    [InlineData(5, 3, 2)]
    [InlineData(4, 1, 3)]
    public void A_framed_relation_stops_at_war(int framedCell, int drop, int expected)
    {
        using var game = new TurnGame();
        const int attacker = 3, target = 9, framed = 12;
        World.AllPairs(target, Relation.FriendlyBest);
        // The two rows are written separately because the directions must differ: the target's
        // cell starts at 4, the framed country's at framedCell.
        TurnGame.Game.RelationRow(target)![framed] = 4;
        TurnGame.Game.RelationRow(framed)![target] = framedCell;
        K.getPlayingCountryDataX(attacker);
        K.getPlayingCountryDataY(target);
        K.getSpyOPData(attacker);
        // Nothing here names country 12. The rule has to find it from the target's relations, and
        // the news below confirms it by holding "12".
        var result = new SpyResult
        {
            attackerID = attacker,
            defenderID = target,
            SpyIndex = SpyOutcome.Framed,
            DataHolder2 = drop,
            Attacker = SpyForces.Of(K.X),
            Defender = SpyForces.Of(K.Y),
        };

        SpyOutcome.apply(result, SpyMission.FrameOtherCountry, 9);

        Assert.Equal(Math.Max(1, 4 - drop), World.Cell(target, framed));
        Assert.Equal(expected, World.Cell(framed, target));
        var news = Assert.Single(TurnGame.Game.tblSpyNews);
        Assert.Equal((SpyOutcome.Framed, "12"), (news._SpyOPData, news._SpyArray));
        Assert.Equal(1, TurnGame.Game.tblSpyOP.Single(r => r._SOPPlayerID == attacker)._SpyCIDData[target]);
    }

    [Fact]
    public void A_framing_without_a_third_country_fails_and_an_assassination_takes_the_target_out()
    {
        using var game = new TurnGame();
        const int attacker = 3, target = 9;
        World.AllPairs(target, Relation.FriendlyBest);
        // Framing goes first because the assassination removes the target. As the target is
        // friendly with everybody, there is no country to frame, and the first news row records 18
        // instead of the framed outcome.
        foreach (var (index, mission) in new[] { (SpyOutcome.Framed, SpyMission.FrameOtherCountry),
                     (SpyOutcome.Assassinated, SpyMission.AssassinateLeader) })
        {
            K.getPlayingCountryDataX(attacker);
            K.getPlayingCountryDataY(target);
            K.getSpyOPData(attacker);
            var result = new SpyResult
            {
                attackerID = attacker,
                defenderID = target,
                SpyIndex = index,
                DataHolder2 = 2,
                Attacker = SpyForces.Of(K.X),
                Defender = SpyForces.Of(K.Y),
            };
            SpyOutcome.apply(result, mission, 9);
        }

        Assert.Equal([18, 21], TurnGame.Game.tblSpyNews.Select(n => n._SpyOPData));
        Assert.Equal(0, TurnGame.Country(target).Civilians);
        // The whole column is checked, the target's own row included: each country must see the
        // target as fallen.
        for (var row = 1; row <= Map.TotalCountries; row++)
            Assert.Equal(Relation.LeaderAssassinated, World.Cell(row, target));
    }
}
