/*
 * These tests pin down the choices a computer country makes with its budget, its diplomacy and its
 * gifts. The larger ones set up country 9, load its X copies, seed the draws so that a known band
 * is reached, run AIBudget or AIDiplomacy, and read the stored row, the news and the remaining
 * pool. The rest call pure rules directly, without a game, and probe the values on either side of
 * their steps.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;
using static Halcyra.Tests.Turn.Ai.Draws;

namespace Halcyra.Tests.Turn.Ai;

[Collection("Game")]
public class PolicyTests
{
    static KZ_Handler K => KZ_Handler.Instance;

    const int Computer = 9;

    [Theory]
    [InlineData(8, 8, 5, 9, 9, 0)] // no power stands above all others: the first at 9 or less
    [InlineData(5, 6, 9, 7, 8, 2)] // Brazil stands above the others
    [InlineData(10, 10, 10, 10, 9, 4)] // only Japan can still rise
    [InlineData(10, 4, 4, 9, 3, 1)] // the USA stand above the others but cannot rise: the first at 9 or less
    public void International_relations_raise_one_power(int usa, int india, int brazil, int china, int japan, int raised)
    {
        using var game = new TurnGame();
        TurnGame.Change(Computer, c =>
        {
            (c.RelationsWithUSA, c.RelationsWithIndia, c.RelationsWithBrazil, c.RelationsWithChina, c.RelationsWithJapan) =
                (usa, india, brazil, china, japan);
            c.TechBanks = 1;
            c.Money = 10_000_000;
        });
        K.BudgetEconomy = 50;
        K.getPlayingCountryDataX(Computer);
        K.getPlayerRelationDataX(Computer);
        // A single draw between 401 and 500 leads to the international relations band of the
        // economy budget.
        Arrange(Need.In(1, 1000, 401, 500));

        AIBudget.run(Computer);

        var after = TurnGame.Country(Computer);
        // The parameter raised is an index into this order, USA first. For 10, 4, 4, 9, 3 and
        // index 1, India must go to 5 while the other four stay put, so the comparison also
        // catches a second power being raised.
        int[] was = [usa, india, brazil, china, japan];
        int[] now = [after.RelationsWithUSA, after.RelationsWithIndia, after.RelationsWithBrazil, after.RelationsWithChina,
            after.RelationsWithJapan];
        Assert.Equal(was.Select((v, i) => i == raised ? v + 1 : v), now);
    }

    [Theory]
    [InlineData(551, 600, 1, 24, 0)] // no warheads allowed: the fallback researches troops
    [InlineData(761, 800, 0, 24, 0)] // robotics is bought at 24
    [InlineData(761, 800, 0, 25, 0)] // and stops there: the fallback researches troops
    [InlineData(846, 870, 0, 24, 0)] // energy at level 0 is bought at its plain cost
    public void Research_follows_its_band_or_the_fallback(int from, int to, int forbidden, int robotics, int energy)
    {
        using var game = new TurnGame();
        TurnGame.Change(Computer, c =>
        {
            c.Money = 10_000_000;
            c.TechTroops = 5;
            c.TechRobotics = robotics;
            c.TechEnergy = energy;
            c.TechNuclearWarHead = 0;
        });
        // With this setting at 2 warheads may not be researched, so the 551 row must leave them at
        // 0 and move troops from 5 to 6.
        K.custom[8] = forbidden == 1 ? 2 : 0;
        K.BudgetResearch = 50;
        K.getPlayingCountryDataX(Computer);
        K.getPlayerRelationDataX(Computer);
        // The research band is picked by the second draw; the first is spent before it and may
        // take any value.
        Arrange(Need.Any(1, 1000), Need.In(1, 1000, from, to));

        AIBudget.run(Computer);

        var after = TurnGame.Country(Computer);
        var research = TurnGame.Game.tblEconomyNews.Where(n => n._EconomyType == AIBudget.ResearchNews).ToList();
        switch (from)
        {
            case 551:
                Assert.Equal((0, 6), (after.TechNuclearWarHead, after.TechTroops));
                break;
            // The guarded case must stand before the plain 761 case, which would otherwise take
            // both robotics rows. Level 24 rises to 25 with one news row; level 25 stays and
            // troops rise instead.
            case 761 when robotics < 25:
                Assert.Equal(25, after.TechRobotics);
                Assert.Equal(18, Assert.Single(research)._EconomyUnitType);
                break;
            case 761:
                Assert.Equal((25, 6), (after.TechRobotics, after.TechTroops));
                break;
            default:
                // Energy starts at 0 and is expected at 2 after a single news row, whose price is
                // the unscaled TechEnergyCost.
                Assert.Equal(2, after.TechEnergy);
                Assert.Equal(K.TechEnergyCost, Assert.Single(research)._EconomyTotalPrice);
                break;
        }
    }

    /// <summary>Computer 9: an ally (8), a hostile country (12), friends elsewhere; the pool <paramref name="pool"/>.</summary>
    static PolicyPools ArrangeDiplomacy(long pool)
    {
        // Everybody is made a friend first, then the exceptions are set, so that 12 is the only
        // hostile country and 8 the only ally. That leaves one possible target for war, threats
        // and a cancelled alliance.
        World.AllPairs(Computer, Relation.FriendlyBest);
        World.Pair(Computer, 45, 5);
        World.Pair(Computer, 1, 5);
        World.Pair(Computer, 8, Relation.Alliance);
        World.Pair(Computer, 12, Relation.HostileWorst);
        (K.RelationsChanceForWar, K.RelationsChanceForThreaten, K.RelationsChanceForImprove, K.RelationsChanceForSignPeace,
            K.RelationsChanceForSignAlliance, K.RelationsChanceForCancelAlliance, K.RelationsChanceForBreakPeace) =
            (100, 200, 300, 400, 500, 600, 700);
        (K.RelationsChanceForSourRelations, K.RelationsChanceForSendMoney, K.RelationsChanceForSendMilitaryAid,
            K.RelationsChanceForMilitaryAssistance, K.RelationsChanceForAskForHelp, K.RelationsChanceForGiveIndependence) =
            (800, 900, 925, 950, 975, 1000);
        K.getPlayingCountryDataX(Computer);
        K.getPlayerRelationDataX(Computer);
        // The pool goes in as research money while the test reads what is left from Diplomacy:
        // diplomacy spends what research did not use.
        return new PolicyPools { Research = pool };
    }

    /// <summary>
    /// An op of 0 means no news is expected, and a target of 0 that the target is not checked. War
    /// and a cancelled alliance cost nothing here, a threat takes the whole 500, and signing an
    /// alliance takes the whole 7000.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 10_000, RelationsOP.DeclareWar, 12, 10_000)]
    [InlineData(101, 200, 499, 0, 0, 499)] // too little for a threat, and no other band is tried
    [InlineData(200, 200, 500, RelationsOP.Threaten, 12, 0)] // a draw on a threshold belongs to its band
    [InlineData(401, 500, 7000, RelationsOP.SignAlliance, 0, 0)]
    [InlineData(501, 600, 7000, RelationsOP.CancelAlliance, 8, 7000)]
    [InlineData(601, 700, 7000, 0, 0, 7000)] // nobody stands at 8 to break peace with
    public void One_decision_by_the_thresholds_paid_from_the_pool(int from, int to, long pool, int op, int target,
        long left)
    {
        using var game = new TurnGame();
        var pools = ArrangeDiplomacy(pool);
        Arrange(Need.In(1, 1000, from, to));

        AIDiplomacy.run(Computer, pools);

        var news = TurnGame.Game.tblRelationsNews.Where(n => n._PrimaryRPlayerID == Computer).ToList();
        if (op == 0)
            Assert.Empty(news);
        else
        {
            var row = Assert.Single(news);
            Assert.Equal(op, row._RelationsOP);
            if (target > 0)
                Assert.Equal(target, row._TargetRPlayerID);
        }
        Assert.Equal(left, pools.Diplomacy);
    }

    /// <summary>
    /// One war without allies gives no reason, although wars outnumber allies; 250,000 rebels among
    /// 2,000,000 civilians turn the same case into reason 4. Two wars give reason 1 against one
    /// ally and 3 against two.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1_000_000, 0, 0)] // at peace: never
    [InlineData(2, 1, 1_000_000, 0, 1)] // more wars than allies
    [InlineData(2, 2, 1_000_000, 0, 3)]
    [InlineData(1, 0, 2_000_000, 0, 0)]
    [InlineData(1, 0, 2_000_000, 250_000, 4)]
    public void A_cease_fire_has_a_reason(int wars, int allies, long civilians, long rebels, int reason)
    {
        var x = new CountryCopy { Troops = 100_000, Civilians = civilians, Rebels = rebels };
        Assert.Equal(reason, AIDiplomacy.CeaseFireReason(x, wars, allies));
    }

    /// <summary>
    /// The gift does not follow the pool smoothly: 5000 still gives 3000, 6000 gives 4000 and 7001
    /// gives 5000.
    /// </summary>
    [Theory]
    [InlineData(2000, 2000)]
    [InlineData(3000, 3000)]
    [InlineData(5000, 3000)]
    [InlineData(6000, 4000)]
    [InlineData(7001, 5000)]
    public void A_gift_grows_with_the_pool_in_steps(long pool, int gift) => Assert.Equal(gift, AIDiplomacy.Gift(pool));

    /// <summary>
    /// Lower bounds are inclusive: exactly 10,000,000 sends 1,000,000, one person fewer sends
    /// 500,000, and below 1,000,000 nobody leaves.
    /// </summary>
    [Theory]
    [InlineData(10_000_000, 1_000_000)]
    [InlineData(9_999_999, 500_000)]
    [InlineData(1_000_000, 100_000)]
    [InlineData(999_999, 0)]
    public void A_freed_country_takes_a_fixed_number_of_a_giver_no_larger_than_its_base(long civilians, long leaving)
    {
        const int large = 36;
        // The fixed numbers apply only up to the giver's base population, so this guards the
        // test's own premise; a smaller base would send the rows down the seven-tenths rule.
        Assert.True(civilians <= Map.CountryBaseCivilians(large));
        Assert.Equal(leaving, Independence.Leaving(civilians, large));
        // Beyond the base, seven tenths of the base leave.
        Assert.Equal(Map.CountryBaseCivilians(3) / 100 * 70, Independence.Leaving(Map.CountryBaseCivilians(3) + 1, 3));
    }
}
