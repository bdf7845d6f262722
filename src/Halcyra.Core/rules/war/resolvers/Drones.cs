/*
 * Resolves a drone swarm in the same way as a bombing raid, but with troops and APCs as its only
 * targets. Attack and anti-air strength select a row, one roll decides the hit, and the kills
 * follow from it. Drone losses are drawn separately, and the anti-air count is returned unchanged.
 */
using Halcyra.World;

namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    /// <summary>Drones fly low: only the largest countries spread their anti-air against them.</summary>
    const int DroneSpreadAbove = 10_000_999;

    static readonly GeneralBonus DroneGenerals = new([(10, [22]), (3, [21])]);

    readonly record struct DroneRow(int Chance, LossCap Drones);

    static readonly Tiers<DroneRow> DronesStronger = new([
        (1, new(50, LossCap.Upto(6, 5))),
        (2, new(75, LossCap.Upto(10, 9))),
        (3, new(90, LossCap.Upto(13, 12))),
    ]);

    static readonly Tiers<DroneRow> DronesWeaker = new([
        (1, new(40, LossCap.Upto(5, 4))),
        (2, new(30, LossCap.Upto(4, 3))),
        (3, new(20, LossCap.Upto(3, 2))),
    ]);

    /// <summary>
    /// A swarm of attack drones against troops and APCs. Drones that meet anti-air can be lost whatever the
    /// outcome; they never destroy anti-air. Returns 20 texts.
    /// </summary>
    public static string[] SwarmOfAttackDrones(int TargetCountryLandMass, int UAVs, int TechUAVs, int AntiAirY,
        int AntiAirTechY, long TroopsY, int APCsY, int GeneralsX, int GeneralsY)
    {
        long defence = AirDefence(AntiAirY, AntiAirTechY, GeneralsY, TargetCountryLandMass, DroneSpreadAbove);
        // Both drones and their technology must be at least 1, otherwise the swarm attacks with a
        // strength of 0.
        long attack = UAVs >= 1 && TechUAVs >= 1 ? Battle.Strength(UAVs, TechUAVs, GeneralsX, DroneGenerals, true) : 0;

        var (row, ratio) = Battle.Outcome(attack, defence, DronesStronger, DronesWeaker,
            new DroneRow(100, LossCap.None), new DroneRow(0, LossCap.None));
        long dronesCap = row.Drones.Of(UAVs);
        long roll = Battle.Roll();
        bool hit = roll <= row.Chance;

        long troopsDraw = 0, troopsKilled = 0, apcsDraw = 0, apcsLost = 0;
        // A single soldier or APC is left alone. Troop kills scale with attack strength, APC kills
        // with the number of drones sent.
        if (hit && TroopsY >= 2)
            (troopsDraw, troopsKilled) = Battle.Take(Constants.UAVDamageTroops * attack + 1, TroopsY);
        if (hit && APCsY >= 2)
            (apcsDraw, apcsLost) = Battle.Take((long)Constants.UAVDamageAPCs * UAVs + 1, APCsY);

        var (dronesDraw, dronesLost) = AntiAirY >= 1 ? Battle.Lose(dronesCap, UAVs, 1) : (0, 0);
        // A hit that killed no soldier and destroyed no APC is not a win, as when the target has
        // fewer than 2 of both.
        long win = hit && troopsKilled + apcsLost >= 1 ? 1 : 0;

        return Battle.Texts(AntiAirY, AntiAirTechY, TargetCountryLandMass, defence, UAVs - dronesLost, TechUAVs, attack,
            row.Chance, ratio, dronesCap, troopsDraw, troopsKilled, TroopsY - troopsKilled, dronesDraw, dronesLost,
            roll, win, APCsY - apcsLost, apcsLost, apcsDraw);
    }
}
