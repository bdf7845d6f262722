using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>Where a mission sent from the spy centre leads: a refusal's message, the report, or the drone's view.</summary>
public enum SpySent { Refused, Report, DroneView }

/// <summary>
/// The player's side of a spy mission sent from the spy centre: the checks in their order, the price, the
/// target's defences and the one-mission-per-target rule; the satellite and the drone are resolved here, every
/// other mission by the rule the computer players use too.
/// </summary>
public static class SpyDispatch
{
    /// <summary>Prices of missions 1 to 18, in millions.</summary>
    static readonly int[] Prices =
    [
        0, Constants.SpyCostMilitaryIntelligence, Constants.SpyCostEconomicIntelligence, Constants.SpyCostTechIntelligence,
        Constants.SpyCostBombAirbase, Constants.SpyCostSabotageTechnology, Constants.SpyCostDamageEconomy,
        Constants.SpyCostStealMoney, Constants.SpyCostCauseDissension, Constants.SpyCostFrameOtherCountry,
        Constants.SpyCostSabotageMissiles, Constants.SpyCostAssassinateLeader, Constants.SpyCostEncourageRevolution,
        Constants.SpyCostSupportRebels, Constants.SpyCostSatellite, Constants.SpyCostUAV, Constants.SpyCostRigElections,
        Constants.SpyCostInfiltrateRebels, Constants.SpyCostCyberAttackIndustrial,
    ];

    /// <summary>A country framed by the player's spies is one the target stands with from 4 to 10.</summary>
    const int FrameBelow = 11;

    /// <summary>What the satellite and the drone need of the player, and the generals that help a drone.</summary>
    public const int SatelliteSpace = 15, DroneGeneralSmall = 21, DroneGeneralLarge = 22;

    /// <summary>Report kind of a satellite flight; a mission resolved by the rule reports as 0.</summary>
    public const int SatelliteReport = 5;

    /// <summary>Drone results.</summary>
    public const int DroneSeen = 30, DroneLost = 31;

    public static bool IsMission(int code) => code is >= 1 and <= SpyMission.CyberAttackIndustry;

    /// <summary>The price of a mission in millions; 0 for a code that is none.</summary>
    public static int Price(int mission) => IsMission(mission) ? Prices[mission] : 0;

    /// <summary>Whether the satellite can be chosen: space technology and the money for it.</summary>
    public static bool SatelliteOffered(CountryCopy x) => x.TechSpace >= SatelliteSpace && x.Money >= Constants.SpyCostSatellite;

    /// <summary>Whether the drone can be chosen: a drone and the money for it.</summary>
    public static bool DroneOffered(CountryCopy x) => x.UAVs >= 1 && x.Money >= Constants.SpyCostUAV;

    /// <summary>
    /// Sends <see cref="KZ_Handler.selectedMission"/> against <see cref="KZ_Handler.targetCountry"/>. A refusal
    /// gives its <paramref name="message"/> and changes nothing.
    /// </summary>
    public static SpySent sendSpyMission(out int message)
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        var player = k.X.PlayerID;
        k.getSpyOPData(player);
        var mission = k.selectedMission;
        var price = Price(mission);
        message = Refusal(k, player, mission, price);
        if (message > 0)
            return SpySent.Refused;
        return mission switch
        {
            SpyMission.Satellite => Satellite(k),
            SpyMission.UAV => Drone(k),
            _ => Resolved(k, player, mission, price),
        };
    }

    /// <summary>The checks in their order; 0 when the mission may go.</summary>
    static int Refusal(KZ_Handler k, int player, int mission, int price)
    {
        // A code that is no spy mission (a war code left in the shared field) asks for a spy mission, as none does.
        if (mission < 1 || !IsMission(mission))
            return 16;
        var ownRebels = mission == SpyMission.InfiltrateRebels;
        if (!ownRebels && !OperationTarget.IsOtherIndependent(player, k.targetCountry))
            return OperationTarget.NoTarget;
        if (price == 0 || k.X.Money < price)
            return 6;
        if (ownRebels)
            return 0;
        var marked = k.spyOP.Cells is { } marks && marks[k.targetCountry] >= 1;
        k.getPlayingCountryDataY(k.targetCountry);
        var y = k.Y;
        if (mission is SpyMission.Satellite or SpyMission.UAV && y.TechBlackout >= 1)
            return 74;
        if (mission == SpyMission.AssassinateLeader && y.TechUzbekGuards >= 1)
            return 77;
        if (mission == SpyMission.StealMoney && y.TechSafeBank >= 1)
            return 78;
        if (mission == SpyMission.UAV && k.X.UAVs < 1)
            return 112;
        return marked ? 18 : 0;
    }

    /// <summary>A satellite photographs the target's forces: no news, no mark, so it may fly again this turn.</summary>
    static SpySent Satellite(KZ_Handler k)
    {
        k.X.Score += Constants.SpyScoreSatellite;
        k.X.Money -= Constants.SpyCostSatellite;
        k.defenderID = k.targetCountry;
        k.getPlayingCountryDataY(k.targetCountry);
        k.updatePlayerCountryDataX();
        k.checkSpy = SatelliteReport;
        return SpySent.Report;
    }

    /// <summary>A drone flies over the target's borders; anti-air may shoot it down.</summary>
    static SpySent Drone(KZ_Handler k)
    {
        k.X.Score += Constants.SpyScoreUAV;
        k.X.Money -= Constants.SpyCostUAV;
        k.defenderID = k.targetCountry;
        k.getPlayingCountryDataY(k.targetCountry);
        var chance = DroneChance(k.X.TechUAVs, k.Y.TechAntiAir, k.Y.AntiAir, k.X.Generals);
        if (Functions.generateNum(100, 1) > chance)
        {
            k.UAVResults = DroneLost;
            if (k.Y.AntiAir >= 1 && k.Y.TechAntiAir >= 1)
                k.X.UAVs -= 1;
        }
        else
            k.UAVResults = DroneSeen;
        k.updatePlayerCountryDataX();
        k.UAVTarget = k.targetCountry;
        return SpySent.DroneView;
    }

    /// <summary>
    /// The drone's chance in percent: it grows with the gap between the drone and anti-air technologies on either
    /// side and is 0 at equal levels; a target without anti-air never stops it; two generals add to it.
    /// </summary>
    public static int DroneChance(int uavTech, int antiAirTech, long antiAir, int general)
    {
        var chance = uavTech > antiAirTech ? Math.Min((uavTech - antiAirTech) * 10 + 20, 100)
            : uavTech < antiAirTech ? Math.Max((antiAirTech - uavTech) * 10 - 20, 0)
            : 0;
        if (antiAir == 0)
            chance = 100;
        return chance + general switch { DroneGeneralSmall => 3, DroneGeneralLarge => 5, _ => 0 };
    }

    /// <summary>Every other mission goes through the shared rule; infiltrating the rebels works on the player's own country.</summary>
    static SpySent Resolved(KZ_Handler k, int player, int mission, int price)
    {
        if (mission == SpyMission.InfiltrateRebels)
            k.targetCountry = player;
        k.getPlayingCountryDataY(k.targetCountry);
        k.actualTurnNumber = k.X.TurnPass;
        SpyOutcome.send(mission, price, FrameBelow);
        k.checkSpy = 0;
        return SpySent.Report;
    }
}
