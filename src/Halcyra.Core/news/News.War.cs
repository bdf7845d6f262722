using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.News;

// The words of a war operation as its attacker reads them right after sending it, and the small lines of a report.
public static partial class News
{
    /// <summary>
    /// The headline of the attacker's report: X the attacker, Y the target, C its capital, T a finished text of the
    /// damage (inserted by the raid on weapons sites and the cyber attack).
    /// </summary>
    public static string TitleTextAttacker(LanguageData t, int MissionType, string CountryNameX, string CountryNameY,
        string TargetCapital, string TechnologyType, int WarWin, int BlockadeX, int BlockadeY, int targetCountryFrame)
    {
        string X = CountryNameX, Y = CountryNameY, C = TargetCapital, T = TechnologyType;
        bool win = Won(WarWin);
        string text = MissionType switch
        {
            >= WarMission.MissilesOnCivilians and <= WarMission.MissilesOnTroops when MissionType != 8 =>
                Functions.FillIn(t._headline_missile_strike, Y),
            WarMission.FullScaleWar or WarMission.SeaInvasion => Functions.FillIn(t._headline_invasion, Y),
            WarMission.AllForcesToBorder or WarMission.TroopsToBorder => Functions.FillIn(t._GAMEDETX298, Y),
            // The operation's own name would break the sentence, so the won raid's verb stands in its place.
            WarMission.RaidOnMilitary => win
                ? Raid(t._GAMEDETX243, X, t._GAMEDETX684, C)
                : Raid(t._GAMEDETX307, X, t._GAMEDETX311, C) + Line + t._GAMEDETX309,
            WarMission.RaidOnIndustry => win
                ? Raid(t._GAMEDETX243, X, t._GAMEDETX303, C)
                : Raid(t._GAMEDETX307, X, t._GAMEDETX308, C) + Line + t._GAMEDETX309,
            WarMission.RaidOnCivilians => win
                ? Raid(t._GAMEDETX243, X, t._GAMEDETX244, C)
                : t._GAMEDETX250 + "\r\n " + t._GAMEDETX301 + Blank + C + Blank + t._GAMEDETX302,
            WarMission.RaidOnWeaponsSites => win
                ? Raid(t._GAMEDETX243, X, t._GAMEDETX315, Functions.FillIn(t._GAMEDETX316, T, C))
                    + Line + t._GAMEDETX320
                : Raid(t._GAMEDETX307, X, t._GAMEDETX317, C) + Line + t._GAMEDETX318,
            WarMission.ForcesHomeFromBorder or (>= WarMission.ShareHome10 and <= WarMission.ShareHome75) =>
                Functions.FillIn(t._withdraw_forces, Y),
            WarMission.ArtilleryBarrage or WarMission.SeekAndDestroy or WarMission.NavalAttack or WarMission.AirBattle =>
                Functions.FillIn(t._headline_attack_near, Y, C),
            WarMission.DeepSea or WarMission.Commando =>
                Functions.FillIn(t._headline_ground_operation_near, Y, C) + FramedLine(t, MissionType, win, targetCountryFrame),
            WarMission.CyberAttack => Functions.FillIn(t._headline_cyber_attack, Y) + Line
                + (!win || string.Equals(T, "0", StringComparison.Ordinal) ? t._war_text1 : T),
            WarMission.AttackRebels => Functions.FillIn(t._GAMEDETX546, X) + Line + (win ? t._war_text2 : t._war_text1),
            WarMission.StealthAttack => win
                ? Raid(t._GAMEDETX547, t._GAMEDETX549, t._GAMEDETX548, C) + Line + t._GAMEDETX550
                : Raid(t._GAMEDETX547, X, t._submarines_missed, C) + Line + t._GAMEDETX309,
            WarMission.StormAtSea => Functions.FillIn(t._GAMEDETX551, Y) + (win ? BlockadeLine(t, X, Y, BlockadeX, BlockadeY) : ""),
            WarMission.WeatherStrike => Functions.FillIn(t._GAMEDETX685, Y) + Line + t._GAMEDETX704,
            WarMission.AllForcesHome => t._bring_forces1,
            WarMission.DroneSwarm => Functions.FillIn(t._headline_drone_swarm, X, Y) + Line
                + (win ? t._GAMEUPDATE1201 : t._GAMEUPDATE1200),
            _ => "",
        };
        return Join(text);
    }

    /// <summary>A raid headline: the start that names the attacker goes into the outcome's sentence, with the capital.</summary>
    static string Raid(string start, string attacker, string outcome, string capital) =>
        Functions.FillIn(outcome, Functions.FillIn(start, attacker), capital);

    /// <summary>
    /// Whether an outcome is a success: exactly 1, as the outcome line and the report's colour read it, so that no
    /// headline tells a success under a failed outcome.
    /// </summary>
    public static bool Won(int warWin) => warWin == 1;

    /// <summary>A blockade line when exactly one of the two sides was blockaded, naming the side that imposed it first.</summary>
    static string BlockadeLine(LanguageData t, string x, string y, int blockadeX, int blockadeY) =>
        blockadeX >= 1 && blockadeY == 0 ? Line + Functions.FillIn(t._GAMEDETX431, y, x) + Stop + Line + t._GAMEDETX432
        : blockadeX == 0 && blockadeY >= 1 ? Line + Functions.FillIn(t._GAMEDETX431, x, y) + Stop + Line + t._GAMEDETX432
        : "";

    /// <summary>The country a won commando attack was blamed on.</summary>
    static string FramedLine(LanguageData t, int mission, bool win, int framed) =>
        mission == WarMission.Commando && win && framed >= 1 ? Line + Functions.FillIn(t._commando_blamed_on, Map.CountryText(t, framed)) : "";

    public static string AttackTextStatus(LanguageData t, int WarWin) => Join(Won(WarWin) ? t._war_text2 : t._war_text1);

    /// <summary>The weapons facility hit: nuclear, replaced by biological, replaced by chemical.</summary>
    public static string facilityTypeDestroyedText(LanguageData t, int NuclearLostY, int BiologicalLostY, int ChemicalLostY)
    {
        var text = NuclearLostY >= 1 ? t._GAMEDETX226 : "";
        if (BiologicalLostY > 0)
            text = t._GAMEDETX20;
        if (ChemicalLostY > 0)
            text = t._GAMEDETX22;
        return Join(text);
    }

    /// <summary>The economic target hit: industry, replaced by military industry, replaced by banks.</summary>
    public static string industryTypeDestroyedText(LanguageData t, int IndustryLostY, int MilitaryIndustryLostY, int BanksLostY)
    {
        var text = IndustryLostY >= 1 ? t._GAMEDETX8 : "";
        if (MilitaryIndustryLostY > 0)
            text = t._GAMEDETX16;
        if (BanksLostY > 0)
            text = t._GAMEDETX14;
        return Join(text);
    }

    /// <summary>The unit kinds whose technology a cyber attack can lower, by technology type 1 to 13.</summary>
    static readonly Func<LanguageData, string>[] CyberTargets =
    [
        t => t._GAMEDETX54, t => t._GAMEDETX576, t => t._GAMEDETX55, t => t._GAMEDETX578, t => t._GAMEDETX56,
        t => t._GAMEDETX57, t => t._GAMEDETX58, t => t._GAMEDETX59, t => t._GAMEDETX60, t => t._GAMEDETX61,
        t => t._GAMEDETX582, t => t._GAMEDETX62, t => t._GAMEDETX63,
    ];

    public static string technologyDestroyedText(LanguageData t, int TechnologyType, int destroyData) =>
        TechnologyType >= 1 && TechnologyType <= CyberTargets.Length
            ? Join(Functions.FillIn(Counting.Form(t._technology_damaged, destroyData), G(destroyData), CyberTargets[TechnologyType - 1](t)))
            : "";

    public static string MoneyDestroyedText(LanguageData t, int MoneyLostY) =>
        Join(t._GAMEDETX686 + ": " + Functions.getFormatedMillions(MoneyLostY));

    public static string WarHeadText(LanguageData t, int WarHeadType) => Join(WarHeadType switch
    {
        1 => t._warhead_type1,
        2 => t._chemical,
        3 => t._biological,
        4 => t._emp,
        5 => t._warhead_type2,
        _ => "",
    });

    /// <summary>How the outside powers take an operation: calmly when nobody died.</summary>
    public static string SuperPowersNewsText(LanguageData t, long CiviliansLost) =>
        Join(CiviliansLost < 1 ? t._GAMEDETX306 : t._GAMEDETX246);
}
