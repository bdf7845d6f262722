/*
 * Plays commando raids through PassTurnWarsStart.WarOperationSent and checks on whom the blame
 * falls. Raid builds its own game from a seed, arranges the target's relations, sends the
 * operation and itself checks the relations and news that go with the outcome; its callers look at
 * the win flag in the row it returns. The last test runs PassTurnWarsStart.run instead and looks
 * at the kinds of mission chosen.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn.War;

[Collection("Game")]
public class CommandoTests
{
    const int Human = 1, Attacker = 2, Target = 3, Framed = 4;

    /// <summary>A commando raid of the attacker on the target; the target stands worst only with the attacker and, when asked, the framed country.</summary>
    static TblWarNews Raid(int seed, bool withThirdCountry)
    {
        using var game = new TurnGame(country: Human, seed: seed);
        var row = TurnGame.Game.RelationRow(Target)!;
        // A low value is a bad relation, so this lifts the target's worst ones out of reach before
        // the wanted ones are set; run afterwards, it would undo them.
        for (int c = 1; c <= Map.TotalCountries; c++)
            if (c != Target && row[c] <= Relation.HostileWorst)
                WarFixture.SetRelation(Target, c, Relation.HostileBest);
        WarFixture.SetRelation(Attacker, Target, Relation.War);
        if (withThirdCountry)
            WarFixture.SetRelation(Target, Framed, Relation.HostileWorst);
        TurnGame.Change(Attacker, x => x.Troops = 200_000);
        // A target without troops cannot stop the raid.
        TurnGame.Change(Target, y => y.Troops = 0);
        TurnGame.MarkActive();
        var k = KZ_Handler.Instance;
        // The attacker and its relations are loaded after the changes above, so that the operation
        // starts from them.
        k.getPlayingCountryDataX(Attacker);
        k.getPlayerRelationDataX(Attacker);
        k.targetCountry = Target;
        k.selectedMission = WarMission.Commando;
        k.borderAction = Halcyra.Rules.War.BorderAction.LandMission;
        PassTurnWarsStart.WarOperationSent();

        var news = TurnGame.Game.tblWarNews.Single();
        if (news._WarWin == 1)
        {
            // Cell 33 names the country blamed for a won raid and is 0 after a failed one.
            Assert.Equal(Framed, news._WarBattleData[33]);
            Assert.Equal(Relation.War, TurnGame.Game.RelationRow(Target)![Framed]);
            Assert.Equal(Relation.War, TurnGame.Game.RelationRow(Framed)![Target]);
            Assert.Contains(TurnGame.Game.tblRelationsNews, n => (n._PrimaryRPlayerID, n._TargetRPlayerID) == (Target, Framed));
        }
        else
            Assert.Equal(0, news._WarBattleData[33]);
        return news;
    }

    [Fact]
    public void A_won_raid_is_blamed_on_a_country_the_target_stands_worst_with()
    {
        // Five seeds show that the outcome follows from the relations and not from one lucky draw.
        Assert.All(Enumerable.Range(1, 5), seed => Assert.Equal(1, Raid(seed, withThirdCountry: true)._WarWin));
    }

    [Fact]
    public void Without_anyone_to_blame_a_raid_counts_as_failed()
    {
        Assert.All(Enumerable.Range(1, 5), seed => Assert.Equal(0, Raid(seed, withThirdCountry: false)._WarWin));
    }

    [Fact]
    public void A_country_without_hostile_neighbours_only_fires_missiles()
    {
        for (int seed = 1; seed <= 10; seed++)
        {
            using var game = new TurnGame(country: Human, seed: seed);
            for (int c = 1; c <= Map.TotalCountries; c++)
                if (c != Attacker && TurnGame.Game.RelationRow(Attacker)![c] <= Relation.HostileBest)
                    WarFixture.SetRelation(Attacker, c, Relation.HostileBest);
            WarFixture.SetRelation(Attacker, Target, Relation.War);
            TurnGame.Change(Attacker, x => x.BallisticMissiles = 100);
            TurnGame.MarkActive();
            KZ_Handler.Instance.WarBallisticCID = new int[Map.Cells];
            PassTurnWarsStart.run(Attacker);
            // The check also passes for a seed that wrote no news, so a turn without a launch is
            // allowed.
            Assert.All(TurnGame.Game.tblWarNews, n => Assert.True(WarMission.IsMissileStrike(n._WarType)));
        }
    }
}
