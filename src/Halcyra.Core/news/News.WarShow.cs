using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;

namespace Halcyra.News;

// The headline of a stored war news row, as the war feed and the war report read it.
public static partial class News
{
    /// <summary>
    /// The headline of a full-scale land war (100) or sea invasion (129), by outcome level 1 to 10: the winner is
    /// always {0}, the beaten country {1}. Level 1 or less reads as level 1; above 10 the attacker holds the country.
    /// </summary>
    static readonly Func<LanguageData, string>[] LandWon =
    [
        t => t._GAMEDETX437, t => t._GAMEDETX437, t => t._GAMEDETX434, t => t._GAMEDETX434, t => t._GAMEDETX436,
        t => t._GAMEDETX436, t => t._GAMEDETX433, t => t._GAMEDETX440, t => t._GAMEDETX441, t => t._GAMEDETX429,
    ];

    static readonly Func<LanguageData, string>[] LandLost =
    [
        t => t._GAMEDETX437, t => t._GAMEDETX434, t => t._GAMEDETX434, t => t._GAMEDETX435, t => t._GAMEDETX436,
        t => t._GAMEDETX436, t => t._GAMEDETX433, t => t._GAMEDETX440, t => t._GAMEDETX441, t => t._GAMEDETX429,
    ];

    static readonly Func<LanguageData, string>[] SeaWon =
    [
        t => t._GAMEDETX717, t => t._GAMEDETX717, t => t._GAMEDETX718, t => t._GAMEDETX718, t => t._GAMEDETX436,
        t => t._GAMEDETX436, t => t._GAMEDETX433, t => t._GAMEDETX440, t => t._GAMEDETX441, t => t._GAMEDETX429,
    ];

    static readonly Func<LanguageData, string>[] SeaLost =
    [
        t => t._GAMEDETX437, t => t._GAMEDETX719, t => t._GAMEDETX719, t => t._GAMEDETX720, t => t._GAMEDETX721,
        t => t._GAMEDETX721, t => t._GAMEDETX721, t => t._GAMEDETX722, t => t._GAMEDETX722, t => t._GAMEDETX722,
    ];

    /// <summary>The level from which the attacker holds the beaten country whatever the outcome.</summary>
    const int Held = 11;

    static string FullScaleHeadline(LanguageData t, bool sea, bool won, int level, string x, string y)
    {
        // Only a won war holds on to the beaten country; a lost one reads as the worst defeat of its table.
        if (level >= Held && won)
            return Functions.FillIn(sea ? t._GAMEDETX717 : t._GAMEDETX428, x, y);
        var verbs = (sea, won) switch { (false, true) => LandWon, (false, false) => LandLost, (true, true) => SeaWon, _ => SeaLost };
        var verb = verbs[Math.Clamp(level, 1, verbs.Length) - 1](t);
        return won ? Functions.FillIn(verb, x, y) : Functions.FillIn(verb, y, x);
    }

    /// <summary>
    /// What the operation destroyed: the technology a cyber attack lowered, else the weapons site or economic target
    /// hit. A cyber attack that failed or lowered nothing says it failed rather than naming a target it never hit.
    /// </summary>
    static string Damage(LanguageData t, int mission, int technologyType, int levelWinning, bool win)
    {
        if (mission == WarMission.CyberAttack)
            return win && technologyType >= 1 && levelWinning >= 1
                ? technologyDestroyedText(t, technologyType, levelWinning)
                : t._war_text1;
        return technologyType switch
        {
            1 => facilityTypeDestroyedText(t, 1, 0, 0),
            2 => facilityTypeDestroyedText(t, 0, 1, 0),
            3 => facilityTypeDestroyedText(t, 0, 0, 1),
            4 => industryTypeDestroyedText(t, 1, 0, 0),
            5 => industryTypeDestroyedText(t, 0, 1, 0),
            6 => industryTypeDestroyedText(t, 0, 0, 1),
            _ => "",
        };
    }

    /// <summary>
    /// The headline of a stored war news row: X the attacker, Y the target, C its capital; for a cyber attack the
    /// technology hit comes in <paramref name="TechnologyType"/> and the levels it lost in <paramref name="LevelWinning"/>.
    /// </summary>
    public static string TitleTextWarShow(LanguageData t, int MissionType, string CountryNameX, string CountryNameY,
        string TargetCapital, int TechnologyType, int WarWin, int BlockadeX, int BlockadeY, int WarWinPlayerXInvade,
        int LevelWinning, int targetCountryFrame)
    {
        string X = CountryNameX, Y = CountryNameY, C = TargetCapital;
        bool win = Won(WarWin);
        string D() => Damage(t, MissionType, TechnologyType, LevelWinning, win);
        string text = MissionType switch
        {
            >= WarMission.MissilesOnCivilians and <= WarMission.MissilesOnTroops when MissionType != 8 =>
                Functions.FillIn(t._GAMEDETX430, X, Y),
            WarMission.FullScaleWar or WarMission.SeaInvasion =>
                FullScaleHeadline(t, MissionType == WarMission.SeaInvasion, Won(WarWinPlayerXInvade), LevelWinning, X, Y)
                + BlockadeLine(t, X, Y, BlockadeX, BlockadeY),
            WarMission.AllForcesToBorder or WarMission.TroopsToBorder
                or (>= WarMission.ShareToBorder10 and <= WarMission.ShareToBorder90) =>
                t._GAMEDETX419 + Line + Functions.FillIn(t._GAMEDETX418, X, Y) + Stop,
            WarMission.RaidOnMilitary => win
                ? Raid(t._GAMEDETX243, X, t._GAMEDETX310, C)
                : Raid(t._GAMEDETX243, X, t._GAMEDETX311, C) + Line + t._GAMEDETX309,
            WarMission.RaidOnIndustry => win
                ? Raid(t._GAMEDETX243, X, t._GAMEDETX423, C)
                : Raid(t._GAMEDETX243, X, t._GAMEDETX424, C) + Blank + t._GAMEDETX425,
            WarMission.RaidOnCivilians => win
                ? Raid(t._GAMEDETX243, X, t._GAMEDETX244, C)
                : Raid(t._GAMEDETX243, X, t._GAMEDETX421, C) + Blank + t._GAMEDETX422,
            WarMission.RaidOnWeaponsSites => win
                ? Raid(t._GAMEDETX243, X, t._GAMEDETX315, Functions.FillIn(t._GAMEDETX316, D(), C))
                    + Line + t._GAMEDETX320
                : Raid(t._GAMEDETX243, X, t._GAMEDETX317, C) + Line + t._GAMEDETX318,
            WarMission.ForcesHomeFromBorder or (>= WarMission.ShareHome10 and <= WarMission.ShareHome75) =>
                Functions.FillIn(t._GAMEDETX417, X, Y),
            // The closing sentences of a raid stand on their own line, as in the attacker's report; bringing every
            // force home reads as the order given.
            WarMission.ArtilleryBarrage or WarMission.SeekAndDestroy or WarMission.NavalAttack or WarMission.AirBattle =>
                Functions.FillIn(t._attack_results13, X, Y),
            WarMission.DeepSea or WarMission.Commando =>
                Functions.FillIn(t._headline_ground_operation, Y) + FramedLine(t, MissionType, win, targetCountryFrame),
            WarMission.CyberAttack => Functions.FillIn(t._headline_cyber_attack, Y) + Line + D(),
            WarMission.AttackRebels => Functions.FillIn(t._GAMEDETX546, X) + Line + (win ? t._war_text2 : t._war_text1),
            WarMission.StealthAttack => win
                ? Raid(t._GAMEDETX547, t._GAMEDETX549, t._GAMEDETX548, C) + Line + t._GAMEDETX550
                : Raid(t._GAMEDETX547, X, t._submarines_missed, C) + Line + t._GAMEDETX309,
            // The blockade line brings its own line break; a lost naval battle blockades nobody.
            WarMission.StormAtSea => Functions.FillIn(t._GAMEDETX551, Y) + (win ? BlockadeLine(t, X, Y, BlockadeX, BlockadeY) : ""),
            WarMission.WeatherStrike => Functions.FillIn(t._GAMEDETX685, Y) + Line + t._GAMEDETX704,
            WarMission.ForcesHomeFromTarget => Functions.FillIn(t._GAMEDETX724, X, Y),
            WarMission.AllForcesHome => Functions.FillIn(t._all_forces_home_of, X),
            WarMission.DroneSwarm => Functions.FillIn(t._headline_drone_swarm, X, Y) + Line
                + (win ? t._GAMEUPDATE1201 : t._GAMEUPDATE1200),
            _ => "",
        };
        return Join(text);
    }
}
