using Halcyra.World;

namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    static readonly GeneralBonus SubmarineGenerals = new([(5, [15, 18]), (3, [12])]);

    static readonly Tiers<DuelRow> SubmarinesStronger = new([
        (1, new(40, LossCap.Upto(7, 6), LossCap.Upto(7, 6))),
        (2, new(75, LossCap.Upto(10, 9), LossCap.Upto(5, 4))),
        (3, new(100, LossCap.Over(16, 15), LossCap.Upto(4, 3))),
        (5, new(100, LossCap.None, LossCap.Upto(3, 2))),
    ]);

    static readonly Tiers<DuelRow> SubmarinesWeaker = new([
        (1, new(30, LossCap.Upto(6, 5), LossCap.Upto(9, 8))),
        (2, new(10, LossCap.Upto(5, 4), LossCap.Over(16, 15))),
        (3, new(0, LossCap.Upto(4, 3), LossCap.Over(26, 25))),
        (5, new(0, LossCap.Upto(3, 2), LossCap.None)),
    ]);

    /// <summary>Shots each surviving submarine fires at anti-ballistic missiles.</summary>
    const long StealthShotsPerSubmarine = 10;

    /// <summary>Ships each surviving submarine can sink at most, and the carriers a won battle sinks at most.</summary>
    const long ShipsSunkPerSubmarine = Constants.SubmarinesSinkShips;
    const int CarriersSunkMost = Constants.AircraftCarriersCanBeLost;

    /// <summary>The submarine battle both submarine resolvers fight; its values are their outputs 0 to 13.</summary>
    static (long[] Values, long Roll, bool Won, long Left) SubmarineBattle(int Submarines, int SubmarinesTech,
        int SubmarinesY, int SubmarinesTechY, int GeneralsX, int GeneralsY)
    {
        long power = Battle.Strength(Submarines, SubmarinesTech, GeneralsX, SubmarineGenerals);
        long powerY = Battle.Strength(SubmarinesY, SubmarinesTechY, GeneralsY, SubmarineGenerals);
        var (row, ratio) = Battle.Outcome(power, powerY, SubmarinesStronger, SubmarinesWeaker, DuelUnopposed, DuelIdle);
        long cap = row.Own.Of(Submarines), capY = row.Target.Of(SubmarinesY);

        var lost = Battle.LoseOneOrDraw(cap, Submarines);
        var lostY = Battle.LoseOneOrDraw(capY, SubmarinesY);
        long roll = Battle.Roll();
        long left = Submarines - lost.Lost;

        long[] values = [left, power, SubmarinesTech, SubmarinesY - lostY.Lost, SubmarinesTechY, powerY, ratio, row.Chance,
            cap, capY, lost.Draw, lostY.Draw, lost.Lost, lostY.Lost];
        return (values, roll, roll <= row.Chance, left);
    }

    /// <summary>
    /// A stealth attack: a submarine battle, then the surviving submarines fire on the target's
    /// anti-ballistic missiles. Success needs a missile destroyed. Returns 20 texts.
    /// </summary>
    public static string[] StealthAttack(int Submarines, int SubmarinesTech, int SubmarinesY, int SubmarinesTechY,
        int AntiBallisticMissilesY, int GeneralsX, int GeneralsY)
    {
        var fight = SubmarineBattle(Submarines, SubmarinesTech, SubmarinesY, SubmarinesTechY, GeneralsX, GeneralsY);
        long shots = 0, shotsMost = 0, destroyed = 0;
        if (fight.Won && fight.Left >= 1)
        {
            shotsMost = StealthShotsPerSubmarine * fight.Left;
            (shots, destroyed) = Battle.Take(shotsMost, AntiBallisticMissilesY);
        }
        long success = fight.Won && destroyed >= 1 ? 1 : 0;
        return Battle.Texts([.. fight.Values, shots, shotsMost, destroyed, AntiBallisticMissilesY - destroyed, fight.Roll,
            success]);
    }

    /// <summary>
    /// The submarine battle of a full-scale war. A won battle strikes the defender's surface fleet: 1 to twice
    /// the submarines left in ships, at most the ships there are, and 1 to 3 carriers, which needs no
    /// submarine left. Returns 24 texts.
    /// </summary>
    public static string[] SubmarinesAttack(int Submarines, int SubmarinesTech, int SubmarinesY, int SubmarinesTechY,
        int ShipsY, int AircraftCarriersY, int GeneralsX, int GeneralsY)
    {
        var fight = SubmarineBattle(Submarines, SubmarinesTech, SubmarinesY, SubmarinesTechY, GeneralsX, GeneralsY);
        long shipsMost = 0, shipsSunk = 0, carriersSunk = 0;
        if (fight.Won && fight.Left >= 1)
        {
            shipsMost = ShipsSunkPerSubmarine * fight.Left;
            shipsSunk = Battle.Take(shipsMost, ShipsY).Taken;
        }
        if (fight.Won && AircraftCarriersY >= 1)
            carriersSunk = Battle.Take(CarriersSunkMost, AircraftCarriersY).Taken;
        long success = fight.Won && shipsSunk + carriersSunk >= 1 ? 1 : 0;
        return Battle.Texts([.. fight.Values, shipsSunk, 0, shipsMost, 0, shipsSunk, ShipsY - shipsSunk, fight.Roll, success,
            carriersSunk, AircraftCarriersY - carriersSunk]);
    }
}
