using Halcyra.World;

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
    internal sealed record Row(int Base, int Factor, bool OnlyGains, int Success, int Failure, int Score, string Picture)
    {
        public Row(SpyTuning tuning, int factor, int success, int failure, string picture, int bonus = 0)
            : this(tuning.SuccessPercent + bonus, factor, bonus > 0, success, failure, tuning.Score, picture) { }
    }

    const int Intelligence = Constants.SpyCompareEspionage, Mission = Constants.SpyCompareMissions,
        Delicate = Constants.SpyCompareAssasinate;

    /// <summary>Missions 1 to 18; the satellite and the drone are resolved by the spy centre and fail here without a code.</summary>
    internal static readonly Row?[] Rows =
    [
        null,
        new(SpyTuning.MilitaryIntelligence, Intelligence, 1, 2, "spy1"),
        new(SpyTuning.EconomicIntelligence, Intelligence, 3, 4, "spy2"),
        new(SpyTuning.TechnologyIntelligence, Intelligence, 5, 6, "spy3"),
        new(SpyTuning.BombAirbase, Mission, 7, 8, "spy4"),
        new(SpyTuning.SabotageTechnology, Mission, 9, 10, "spy5"),
        new(SpyTuning.DamageEconomy, Mission, 11, 12, "spy6"),
        new(SpyTuning.StealMoney, Mission, 13, 14, "spy_steal_money"),
        new(SpyTuning.CauseDissension, Mission, 15, 16, "spy_cause_dissension"),
        new(SpyTuning.FrameAnotherCountry, Delicate, 17, 18, "spy_frame_other_country"),
        new(SpyTuning.SabotageMissiles, Mission, 19, 20, "spy10"),
        new(SpyTuning.AssassinateLeader, Delicate, 21, 22, "spy11"),
        new(SpyTuning.EncourageRevolution, Mission, 40, 41, "icon_encourage_revolution", Constants.SpyEncourageRevolutionBonus),
        new(SpyTuning.SupportRebels, Mission, 26, 27, "spy13"),
        new(0, Mission, false, 0, 0, 0, "spy_satellite"),
        new(0, Mission, false, 0, 0, 0, "spy_uav"),
        new(SpyTuning.RigElections, Delicate, 32, 33, "spy_rig_elections"),
        new(SpyTuning.InfiltrateRebels, Mission, 34, 35, "spy_infiltrate_rebels", Constants.SpyInfiltrateRebelsBonus),
        new(SpyTuning.CyberAttackOnIndustry, Mission, 36, 37, "spy_cyber_attack"),
    ];

    /// <summary>The factor on the espionage gap of codes outside the missions.</summary>
    internal const int OtherFactor = Mission;

    /// <summary>Whether a result code tells of a success: a mission's success code, the satellite's or the drone's.</summary>
    public static bool IsSuccess(int result) => result is 23 or 30 || Rows.Any(r => r is { Success: > 0 } && r.Success == result);

    internal static Row? Of(int mission) => mission is >= 1 and <= CyberAttackIndustry ? Rows[mission] : null;

    /// <summary>Missions that the spy centre resolves itself; here they always fail without a code.</summary>
    internal static bool ResolvedElsewhere(int mission) => mission is not (>= 1 and <= CyberAttackIndustry) or Satellite or UAV;
}
