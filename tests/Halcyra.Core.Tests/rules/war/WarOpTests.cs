/*
 * Runs single missions through WarOP with two equally equipped countries and checks exact results.
 * Run packs the countries into the attacker and defender records, and the tests read the returned
 * array by WarResultSlot and the relation cells through the handler. Where a result depends on
 * chance, a test seeds the source with WarDraws and replays the draws on its twin, tries many
 * seeds, or searches for a seed that gives the wanted draws. Relations start at 5 on both sides,
 * so a cell that reads 1 afterwards shows that war broke out.
 */
using Halcyra.Rules;
using Halcyra.State;
using R = Halcyra.Rules.WarResultSlot;

namespace Halcyra.Tests.Rules.War;

[Collection("Game")]
public sealed class WarOpTests
{
    const int Attacker = 4, Target = 9;

    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts from a reset handler.
    /// </summary>
    readonly KZ_Handler h = KZ_Handler.Reset();

    public WarOpTests()
    {
        h.relationsX.Cells = [.. Enumerable.Repeat(5, CellSlot.Size)];
        h.relationsY.Cells = [.. Enumerable.Repeat(5, CellSlot.Size)];
        // Row and Cells start as the same array, which lets a test see whether WarOP put a new one
        // in place of Row.
        h.relationsX.Row = h.relationsX.Cells;
        h.relationsY.Row = h.relationsY.Cells;
    }

    /// <summary>
    /// Many expected numbers below are worked out from these: 100 jets, 30 missiles, a score of 50,
    /// a treasury of 5,000. Changing one means recalculating them.
    /// </summary>
    static CountryCopy Country(int id) => new()
    {
        PlayerID = id,
        Money = 5_000,
        Civilians = 2_000_000,
        Rebels = 3_000,
        Reserves = 40_000,
        Troops = 90_000,
        APCs = 300,
        Tanks = 200,
        Robots = 20,
        AntiAir = 150,
        Artillery = 250,
        Jets = 100,
        Helicopters = 80,
        UAVs = 60,
        Ships = 40,
        Submarines = 12,
        AircraftCarriers = 2,
        BallisticMissiles = 30,
        AntiBallisticMissiles = 20,
        Score = 50,
        TechEducation = 40,
        TechIndustry = 5,
        TechBanks = 1,
        TechMilitaryIndustry = 4,
        TechTroops = 3,
        TechAPCs = 3,
        TechTanks = 3,
        TechRobots = 2,
        TechAntiAir = 3,
        TechArtillery = 3,
        TechJets = 3,
        TechHelicopters = 3,
        TechUAVs = 2,
        TechShips = 3,
        TechSubmarines = 3,
        TechAircraftCarriers = 3,
        TechBallistic = 2,
        TechAntiBallistic = 2,
        RelationsWithUSA = 6,
        RelationsWithIndia = 6,
        RelationsWithBrazil = 6,
        RelationsWithChina = 6,
        RelationsWithJapan = 6,
    };

    /// <summary>
    /// The target is a parameter because an attack on rebels is aimed at the attacker's own
    /// country.
    /// </summary>
    static long[] Run(int mission, CountryCopy x, CountryCopy y, int borderAction = 0, int missiles = 0,
        int target = Target) =>
        global::Halcyra.Rules.War.WarOP(
            WarRecords.PackAttacker(x, target, mission, 60_000, 60_000, y.TechEnergy, borderAction, missiles),
            WarRecords.PackDefender(y));

    [Fact]
    public void ACodeWithoutABranchGivesEverythingBackAndStillCopiesTheWorkingRows()
    {
        var x = Country(Attacker);
        var y = Country(Target);
        var before = h.relationsX.Row;
        var r = Run(WarMission.AllForcesToBorder, x, y);

        Assert.Equal(WarRecords.ResultLength, r.Length);
        // Every slot the result carries comes back unchanged through the working copies.
        var back = KZ_Handler.Reset();
        WarRecords.Unpack(r, back);
        var again = WarRecords.PackAttacker(back.X, Target, 0, 0, 0, 0, 0, 0);
        // Both packs get the same zero mission values, so a difference can only come from the
        // country itself.
        var original = WarRecords.PackAttacker(x, Target, 0, 0, 0, 0, 0, 0);
        Assert.Equal(WarRecords.AttackerLength, original.Length);
        Assert.Equal(WarRecords.DefenderLength, WarRecords.PackDefender(y).Length);
        // Slots are matched by name between the two enums; an attacker slot that the result
        // doesn't carry is left out.
        foreach (var slot in Enum.GetValues<AttackerSlot>().Where(s => Enum.IsDefined(typeof(R), s.ToString())))
            Assert.Equal(original[(int)slot], again[(int)slot]);
        var againY = WarRecords.PackDefender(back.Y);
        var originalY = WarRecords.PackDefender(y);
        foreach (var slot in Enum.GetValues<DefenderSlot>().Where(s => Enum.IsDefined(typeof(R), s.ToString())))
            Assert.Equal(originalY[(int)slot], againY[(int)slot]);
        // The end of the range is exclusive, so the last slot checked is the one just before
        // TechBallisticY.
        Assert.All(r[(int)R.TroopsLostX..(int)R.TechBallisticY], loss => Assert.Equal(0, loss));
        Assert.Equal(0, r[(int)R.UAVsLostX] + r[(int)R.UAVsLostY]);
        Assert.Equal(0, r[(int)R.ChanceForWar] + r[(int)R.WarWin] + r[(int)R.WarStatus]);
        // The row is a different array with the same contents, even though no operation took
        // place.
        Assert.NotSame(before, h.relationsX.Row);
        Assert.Equal(h.relationsX.Cells, h.relationsX.Row);
    }

    [Fact]
    public void AStrikeStoppedByTheShieldStillSpendsTheMissilesAndCosts100()
    {
        var draws = new WarDraws(11);
        var x = Country(Attacker);
        var r = Run(WarMission.MissilesOnCivilians, x, Country(Target), missiles: 10);
        // The twin has its own state, so the roll can be read after the run; it is the first draw
        // the mission takes.
        long roll = draws.Next(1, 100);

        // 30 missiles less the 10 sent, although the shield stopped them all.
        Assert.Equal(20, r[(int)R.BallisticMissilesX]);
        Assert.Equal(10, r[(int)R.HowManyAntiBallisticMissilesUsed]);
        Assert.Equal(0, r[(int)R.HowManyBallisticMissilesHit]);
        // A score of 50 less 100 would be -50, but the result stops at 0.
        Assert.Equal(0, r[(int)R.ScoreX]);
        Assert.Equal(60, r[(int)R.ChanceForWar]);
        // The chance includes its limit: a roll of 60 is war and sets both cells to 1, a roll of
        // 61 leaves them at 5.
        Assert.Equal(roll <= 60 ? 1 : 0, r[(int)R.WarStatus]);
        Assert.Equal(roll <= 60 ? 1 : 5, h.relationsX.Cells![Target]);
        Assert.Equal(roll <= 60 ? 1 : 5, h.relationsY.Cells![Attacker]);
    }

    /// <summary>
    /// One death more than 10,000 raises the drop from 1 to 2, and one more than 1,000,000 costs 7,
    /// so 9 becomes 2. The result never goes below 1, which even lifts a relation of 0.
    /// </summary>
    [Theory]
    [InlineData(5, 10_000, 4)]
    [InlineData(5, 10_001, 3)]
    [InlineData(9, 1_000_001, 2)]
    [InlineData(8, 1_000_001, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(3, 100_001, 1)]
    public void KillingCiviliansLowersTheOutsidePowersByLevel(long relation, long killed, long after) =>
        Assert.Equal(after, global::Halcyra.Rules.War.LoweredRelation(relation, killed));

    [Fact]
    public void CarrierRaidsSendWhatTheCarriersHoldAndKeepTheRest()
    {
        // At carrier level 0 no jets can be sent, so all 100 are still there after the raid.
        var noCarrierLevel = Country(Attacker);
        noCarrierLevel.TechAircraftCarriers = 0;
        var r = Run(WarMission.RaidOnMilitary, noCarrierLevel, Country(Target), borderAction: 3);
        Assert.Equal(100, r[(int)R.JetsX]);
        Assert.Equal(0, r[(int)R.JetsLostX]);

        var carriers = Country(Attacker);
        carriers.AircraftCarriers = 2;
        carriers.TechAircraftCarriers = 3;
        for (int seed = 1; seed <= 10; seed++)
        {
            _ = new WarDraws(seed);
            var raid = Run(WarMission.RaidOnCivilians, carriers, Country(Target), borderAction: 3);
            // Two carriers at level 3 put no more than 60 of the 100 jets at risk. The seeds vary
            // the loss, but home and lost jets must still add up to 100.
            Assert.InRange(raid[(int)R.JetsLostX], 0, 60);
            Assert.Equal(100, raid[(int)R.JetsX] + raid[(int)R.JetsLostX]);
        }
    }

    [Fact]
    public void StormAtSeaAlwaysStartsAWar()
    {
        // No seed is needed, as a chance of 100 covers any roll from 1 to 100.
        var r = Run(WarMission.StormAtSea, Country(Attacker), Country(Target));
        Assert.Equal(100, r[(int)R.ChanceForWar]);
        Assert.Equal(1, r[(int)R.WarStatus]);
        Assert.Equal(1, h.relationsX.Cells![Target]);
        Assert.Equal(1, h.relationsY.Cells![Attacker]);
    }

    [Theory]
    [InlineData(WarMission.Commando)]
    [InlineData(WarMission.StealthAttack)]
    public void ASuccessfulCommandoOrStealthAttackNeverStartsAWar(int mission)
    {
        var strong = Country(Attacker);
        // High levels make wins likely enough to turn up within 30 seeds.
        strong.TechTroops = 40;
        strong.TechSubmarines = 40;
        int wins = 0;
        for (int seed = 1; seed <= 30; seed++)
        {
            _ = new WarDraws(seed);
            var r = Run(mission, strong, Country(Target));
            if (r[(int)R.WarWin] != 1)
                continue;
            wins++;
            Assert.Equal(0, r[(int)R.WarStatus]);
            Assert.Equal(1, r[(int)R.ChanceForWar]);
        }
        // Without this the test would pass with nothing checked if no seed gave a win.
        Assert.True(wins > 0);
    }

    [Fact]
    public void AnAirBattleWonAgainstNoMissilesScoresAsAFailure()
    {
        var y = Country(Target);
        y.Jets = 0;
        y.BallisticMissiles = 0;
        var x = Country(Attacker);
        // Raised from 50 so that the full penalty of 250 shows; a smaller score would be cut off
        // at 0.
        x.Score = 1_000;
        var r = Run(WarMission.AirBattle, x, y);
        Assert.Equal(0, r[(int)R.WarWin]);
        Assert.Equal(750, r[(int)R.ScoreX]);
        Assert.Equal(10, r[(int)R.ChanceForWar]);
    }

    /// <summary>
    /// Against no rebels the attack draws the rebels' technology, the roll and the return of rebels; then the
    /// chance that an outside power takes notice and which one.
    /// </summary>
    [Theory]
    [InlineData(1, Halcyra.Rules.War.AllOutsidePowers, new long[] { 1, 5, 5, 5, 5 })]
    [InlineData(6, 1, new long[] { 5, 6, 6, 6, 6 })]
    public void OutsidePowersTakeAnAttackOnRebelsBadly(int usa, long power, long[] after)
    {
        // Repeats the mission's draws in the same order and with the same bounds. If the rule
        // gains, drops or reorders a draw, the seed found here no longer leads to the wanted case.
        int seed = WarDraws.SeedWhere(s =>
        {
            s.Between(1, 16);
            // The first roll decides the range of the second, and both must be taken so that the
            // later draws line up.
            _ = s.Between(1, 101) <= 100 ? s.Between(1, 2_500_001) : s.Between(1, 100_001);
            return s.Between(1, 100) <= 5 && s.Between(1, 100) <= 20;
        });
        _ = new WarDraws(seed);
        var x = Country(Attacker);
        x.Rebels = 0;
        x.RelationsWithUSA = usa;
        // The same country is passed as attacker and defender, since it fights its own rebels.
        var r = Run(WarMission.AttackRebels, x, x, target: Attacker);

        Assert.InRange(r[(int)R.RandomChanceForDecreaseRelations], 1, 5);
        Assert.Equal(power, r[(int)R.SuperPowerSelect]);
        // The + 1 takes in Japan, because the range end is exclusive. When all powers react, 6
        // drops to 5 but a relation of 1 stays at 1; when only the first one does, the other four
        // keep their 6.
        Assert.Equal(after, r[(int)R.RelationsWithUSAX..((int)R.RelationsWithJapanX + 1)]);
        Assert.Equal(70, r[(int)R.ScoreX]);
    }

    [Theory]
    [InlineData(-500, 0, -500)]
    [InlineData(0, 0, 0)]
    public void AWeatherStrikeTakesNothingFromAnEmptyTreasury(int money, long taken, long left)
    {
        var y = Country(Target);
        y.Money = money;
        // Fewer than the 100 deaths a strike draws at least, so the loss must stop at the 50 who
        // live there.
        y.Civilians = 50;
        var x = Country(Attacker);
        x.Money = 200;
        var r = Run(WarMission.WeatherStrike, x, y);

        Assert.Equal(taken, r[(int)R.MoneyLostY]);
        Assert.Equal(left, r[(int)R.MoneyY]);
        Assert.Equal(50, r[(int)R.CiviliansLostY]);
        Assert.Equal(0, r[(int)R.CiviliansY]);
        // The strike costs 500, so a treasury of 200 goes into debt at -300 and the mission is not
        // refused at this level.
        Assert.Equal(-300, r[(int)R.MoneyX]);
        Assert.Equal(300, r[(int)R.ScoreX]);
        Assert.Equal(1, r[(int)R.WarWin]);
        Assert.Equal(0, r[(int)R.WarStatus]);
    }

    [Fact]
    public void AWeatherStrikeTakesPartOfAFullTreasury()
    {
        var draws = new WarDraws(5);
        var r = Run(WarMission.WeatherStrike, Country(Attacker), Country(Target));
        // The declarations run from left to right, which must match the rule: deaths first, then
        // money. The upper limits are an eighth of the 2,000,000 civilians and the whole treasury
        // of 5,000.
        long killed = draws.Next(100, 250_000), taken = draws.Next(1, 5_000);
        Assert.Equal(killed, r[(int)R.CiviliansLostY]);
        Assert.Equal(2_000_000 - killed, r[(int)R.CiviliansY]);
        Assert.Equal(taken, r[(int)R.MoneyLostY]);
        Assert.Equal(5_000 - taken, r[(int)R.MoneyY]);
    }
}
