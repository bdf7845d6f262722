using Halcyra.World;

namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    static readonly GeneralBonus NavalGenerals = new([(5, [1, 12]), (10, [5, 15])]);

    /// <summary>Chance and the most own ships, target ships and target troops a naval attack can cost.</summary>
    readonly record struct NavalRow(int Chance, LossCap Own, LossCap Target, LossCap Troops);

    static readonly Tiers<NavalRow> NavalStronger = new([
        (1, new(40, LossCap.Upto(5, 4), LossCap.Upto(5, 4), LossCap.Upto(7, 6))),
        (2, new(75, LossCap.Upto(8, 7), LossCap.Upto(5, 4), LossCap.Upto(6, 5))),
        (3, new(100, LossCap.Over(16, 15), LossCap.Upto(4, 3), LossCap.Upto(5, 4))),
    ]);

    // A slightly weaker navy has the better chance (55 against 40): kept as the game has always played.
    static readonly Tiers<NavalRow> NavalWeaker = new([
        (1, new(55, LossCap.Upto(4, 3), LossCap.Upto(6, 5), LossCap.Upto(10, 9))),
        (2, new(20, LossCap.Upto(5, 4), LossCap.Over(11, 10), LossCap.Upto(16, 15))),
        (3, new(0, LossCap.Whole, LossCap.None, LossCap.None)),
    ]);

    /// <summary>Troops a naval bombardment can kill per point of attack.</summary>
    const long NavalTroopsPerAttack = Constants.ShipDamageTroops;

    /// <summary>
    /// Strength of a fleet. Where the 5 % bonus does not apply, the plain product passes through single
    /// precision before any other bonus.
    /// </summary>
    static long FleetStrength(int ships, int tech, int general)
    {
        if (ships < 1 || tech < 1)
            return 0;
        int percent = NavalGenerals.PercentFor(general);
        long power = Battle.Power(ships, tech);
        if (percent != 5)
            power = Battle.Single(power);
        return percent == 0 ? power : Battle.WithBonus(power, percent);
    }

    /// <summary>
    /// A naval attack: the fleets trade ships while the attacker shells the target's troops. It wins only
    /// when the roll succeeds and at least one troop was killed. Returns 20 texts.
    /// </summary>
    public static string[] NavalAttack(int Ships, int ShipsTech, int ShipsY, int ShipsTechY, long TroopsY, int GeneralsX,
        int GeneralsY)
    {
        long attack = FleetStrength(Ships, ShipsTech, GeneralsX);
        long defence = FleetStrength(ShipsY, ShipsTechY, GeneralsY);
        var (row, ratio) = Battle.Outcome(attack, defence, NavalStronger, NavalWeaker,
            new NavalRow(100, LossCap.None, LossCap.None, LossCap.Upto(5, 4)),
            new NavalRow(0, LossCap.None, LossCap.None, LossCap.None));
        long ownCap = row.Own.Of(Ships), targetCap = row.Target.Of(ShipsY), troopsCap = row.Troops.Of(TroopsY);

        long troopsDraw = 0, troopsKilled = 0;
        if (troopsCap >= 2)
        {
            if (attack >= 1 && NavalTroopsPerAttack * attack <= troopsCap)
                troopsCap = NavalTroopsPerAttack * attack;
            (troopsDraw, troopsKilled) = Battle.Take(troopsCap, TroopsY);
        }
        var (targetDraw, targetSunk) = Battle.LoseOneOrDraw(targetCap, ShipsY);
        var (ownDraw, ownLost) = Battle.LoseOneOrDraw(ownCap, Ships);

        long roll = Battle.Roll();
        long win = roll <= row.Chance && troopsKilled >= 1 ? 1 : 0;

        return Battle.Texts(Ships - ownLost, ShipsTech, attack, ShipsY - targetSunk, ShipsTechY, defence, ratio,
            row.Chance, ownCap, targetCap, troopsCap, troopsDraw, troopsKilled, TroopsY - troopsKilled, targetDraw,
            targetSunk, ownDraw, ownLost, roll, win);
    }
}
