namespace Halcyra.Rules;

/// <summary>Spy missions, as chosen in the spy centre and stored in spy news rows.</summary>
public static class SpyMission
{
    public const int MilitaryIntelligence = 1, EconomicIntelligence = 2, TechnologyIntelligence = 3, BombAirbase = 4,
        SabotageTechnology = 5, DamageEconomy = 6, StealMoney = 7, CauseDissension = 8, FrameOtherCountry = 9,
        SabotageMissiles = 10, AssassinateLeader = 11, EncourageRevolution = 12, SupportRebels = 13, Satellite = 14,
        UAV = 15, RigElections = 16, InfiltrateRebels = 17, CyberAttackIndustry = 18;

    /// <summary>One mission: its chance (base, and the factor on the espionage gap), result codes and score.</summary>
    /// <param name="OnlyGains">The gap only ever adds to the chance.</param>
    internal sealed record Row(int Base, int Factor, bool OnlyGains, int Success, int Failure, int Score, string Picture);

    /// <summary>Missions 1 to 18; the satellite and the drone are resolved by the spy centre and fail here without a code.</summary>
    internal static readonly Row?[] Rows =
    [
        null,
        new(40, 5, false, 1, 2, 4, "spy1"),
        new(60, 5, false, 3, 4, 3, "spy2"),
        new(35, 5, false, 5, 6, 5, "spy3"),
        new(15, 3, false, 7, 8, 10, "spy4"),
        new(10, 3, false, 9, 10, 20, "spy5"),
        new(17, 3, false, 11, 12, 25, "spy6"),
        new(13, 3, false, 13, 14, 15, "spy_steal_money"),
        new(8, 3, false, 15, 16, 75, "spy_cause_dissension"),
        new(5, 1, false, 17, 18, 200, "spy_frame_other_country"),
        new(7, 3, false, 19, 20, 35, "spy10"),
        new(1, 1, false, 21, 22, 1000, "spy11"),
        new(4, 3, true, 40, 41, 175, "icon_encourage_revolution"),
        new(18, 3, false, 26, 27, 75, "spy13"),
        new(0, 3, false, 0, 0, 0, "spy_satellite"),
        new(0, 3, false, 0, 0, 0, "spy_uav"),
        new(3, 1, false, 32, 33, 400, "spy_rig_elections"),
        new(10, 3, true, 34, 35, 100, "spy_infiltrate_rebels"),
        new(5, 3, false, 36, 37, 15, "spy_cyber_attack"),
    ];

    internal static Row? Of(int mission) => mission is >= 1 and <= CyberAttackIndustry ? Rows[mission] : null;

    /// <summary>Missions that the spy centre resolves itself; here they always fail without a code.</summary>
    internal static bool ResolvedElsewhere(int mission) => mission is not (>= 1 and <= CyberAttackIndustry) or Satellite or UAV;
}
