/*
 * Resolves the land battle by turning four kinds of units on each side into one total and
 * comparing the totals. The comparison yields a chance and one loss divisor per side, and that
 * divisor caps every unit type of the side separately. Eight independent losses are drawn, then a
 * single roll decides the win. The losses have no influence on the win flag, and the win flag none
 * on the losses.
 */
using Halcyra.World;

namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    static readonly GeneralBonus LandTroopsGenerals = new([(5, [4, 9, 11, 21, 24]), (3, [7, 8, 18, 20])]);
    static readonly GeneralBonus LandAPCsGenerals = new([(5, [10, 16, 19]), (3, [5, 6])]);
    static readonly GeneralBonus LandTanksGenerals = new([(5, [3, 6]), (3, [2, 23])]);
    static readonly GeneralBonus LandRobotsGenerals = new([(5, [17, 20, 24]), (3, [9, 11, 19])]);

    /// <summary>
    /// One unit's worth in the side's total, applied after technology and generals. Troops have no
    /// weight and count once.
    /// </summary>
    const long APCsWeight = Constants.APCsPowerWorthInBattle, TanksWeight = Constants.TanksPowerWorthInBattle,
        RobotsWeight = Constants.RobotsPowerWorthInBattle;

    /// <summary>What a negative total counts as, whatever made it so.</summary>
    const long NegativeLandTotal = 1_272_000_000;

    /// <summary>Chance and each side's loss divisor: the larger the divisor, the safer a big force.</summary>
    readonly record struct FrontRow(int Chance, long Divisor, long DivisorY);

    /// <summary>
    /// The first divisor belongs to the attacker and the second to the target. As the attacker's
    /// superiority grows, its own divisor rises and the target's falls to 1, which exposes the
    /// whole force. The weaker table mirrors this.
    /// </summary>
    static readonly Tiers<FrontRow> LandStronger = new([
        (1, new(40, 5, 4)), (2, new(60, 12, 3)), (3, new(70, 35, 2)), (4, new(80, 75, 1)),
        (5, new(100, 125, 1)), (11, new(100, 1000, 1)),
    ]);

    static readonly Tiers<FrontRow> LandWeaker = new([
        (1, new(35, 4, 5)), (2, new(15, 3, 11)), (3, new(0, 2, 35)), (4, new(0, 2, 75)),
        (5, new(0, 1, 125)), (11, new(0, 1, 1000)),
    ]);

    /// <summary>
    /// The land battle of a full-scale war: troops, APCs, tanks and robots of both sides. A force no larger
    /// than its divisor can lose all its units. Returns 46 texts.
    /// </summary>
    public static string[] LandPowerBattle(long Troops, int TroopsTech, int APCs, int APCsTech, long TroopsY, int TroopsTechY,
        int APCsY, int APCsTechY, int Tanks, int TanksTech, int TanksY, int TanksTechY, int Robots, int RobotsTech,
        int RobotsY, int RobotsTechY, int GeneralsX, int GeneralsY)
    {
        long troopsPower = Battle.Strength(Troops, TroopsTech, GeneralsX, LandTroopsGenerals);
        long apcsPower = APCsWeight * Battle.Strength(APCs, APCsTech, GeneralsX, LandAPCsGenerals);
        long tanksPower = TanksWeight * Battle.Strength(Tanks, TanksTech, GeneralsX, LandTanksGenerals);
        long robotsPower = RobotsWeight * Battle.Strength(Robots, RobotsTech, GeneralsX, LandRobotsGenerals);
        long troopsPowerY = Battle.Strength(TroopsY, TroopsTechY, GeneralsY, LandTroopsGenerals);
        long apcsPowerY = APCsWeight * Battle.Strength(APCsY, APCsTechY, GeneralsY, LandAPCsGenerals);
        long tanksPowerY = TanksWeight * Battle.Strength(TanksY, TanksTechY, GeneralsY, LandTanksGenerals);
        long robotsPowerY = RobotsWeight * Battle.Strength(RobotsY, RobotsTechY, GeneralsY, LandRobotsGenerals);

        // Weights and bonuses are already included here, so the correction for a negative value
        // works on the whole side and not on single unit types.
        long total = LandTotal(troopsPower + apcsPower + tanksPower + robotsPower);
        long totalY = LandTotal(troopsPowerY + apcsPowerY + tanksPowerY + robotsPowerY);

        // These rows lie outside both tables: a sure win at little cost, a chance of 0 with the
        // attacker fully exposed, and a chance of 0 with both sides fully exposed.
        var (row, ratio) = Battle.Outcome(total, totalY, LandStronger, LandWeaker,
            new FrontRow(100, 1000, 1), new FrontRow(0, 1, 1000), new FrontRow(0, 1, 1));
        // The threshold sits one above the divisor, so with a divisor of 5 a force of 5 can still
        // be wiped out and the division starts at 6 units.
        LossCap cap = LossCap.Upto(row.Divisor + 1, row.Divisor), capY = LossCap.Upto(row.DivisorY + 1, row.DivisorY);
        long troopsCap = cap.Of(Troops), troopsCapY = capY.Of(TroopsY), apcsCap = cap.Of(APCs), apcsCapY = capY.Of(APCsY);
        long tanksCap = cap.Of(Tanks), tanksCapY = capY.Of(TanksY), robotsCap = cap.Of(Robots);
        long robotsCapY = capY.Of(RobotsY);

        var troops = Battle.Lose(troopsCap, Troops);
        var troopsY = Battle.Lose(troopsCapY, TroopsY);
        var apcs = Battle.Lose(apcsCap, APCs);
        var apcsY = Battle.Lose(apcsCapY, APCsY);
        var tanks = Battle.Lose(tanksCap, Tanks);
        var tanksY = Battle.Lose(tanksCapY, TanksY);
        var robots = Battle.Lose(robotsCap, Robots);
        var robotsY = Battle.Lose(robotsCapY, RobotsY);
        long roll = Battle.Roll();
        long win = roll <= row.Chance ? 1 : 0;

        // Troops and tanks come first, with the APC and robot figures in two blocks after the win
        // flag. Callers can tell the 46 values apart only by position, so new ones belong at the
        // end.
        return Battle.Texts(Troops - troops.Lost, TroopsTech, troopsPower, TroopsY - troopsY.Lost, TroopsTechY, troopsPowerY,
            Tanks - tanks.Lost, TanksTech, tanksPower, TanksY - tanksY.Lost, TanksTechY, tanksPowerY, ratio, total, totalY,
            row.Chance, troopsCap, tanksCap, troopsCapY, tanksCapY, troops.Draw, troops.Lost, troopsY.Draw, troopsY.Lost,
            tanks.Draw, tanks.Lost, tanksY.Draw, tanksY.Lost, roll, win,
            APCs - apcs.Lost, apcs.Lost, apcs.Draw, apcsCap, APCsY - apcsY.Lost, apcsY.Lost, apcsY.Draw, apcsCapY,
            Robots - robots.Lost, robots.Lost, robots.Draw, robotsCap, RobotsY - robotsY.Lost, robotsY.Lost, robotsY.Draw,
            robotsCapY);
    }

    /// <summary>
    /// Zero passes through unchanged and only a sum below it is replaced, so -1 becomes
    /// 1,272,000,000.
    /// </summary>
    internal static long LandTotal(long sum) => sum < 0 ? NegativeLandTotal : sum;
}
