using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;
using static Halcyra.News.BattleValue;

namespace Halcyra.News;

/// <summary>How a figure of the loss table reads: plainly, or as a gain or a loss.</summary>
public enum FigureTone { Plain, Gain, Loss }

/// <summary>
/// One row of the loss table: the unit's label, what each side lost, and the battle value the row stands for (the
/// attacker's where both sides lose the kind), by which a screen pictures the unit.
/// </summary>
public sealed record LossRow(string Label, string Attacker, string Target,
    FigureTone AttackerTone = FigureTone.Plain, FigureTone TargetTone = FigureTone.Plain, BattleValue Unit = BattleValue.TroopsLostX);

/// <summary>The parties of a report as the table names them.</summary>
public sealed record BattleSides(string Attacker, string Target, bool TargetIsZombies);

/// <summary>
/// The words of a war operation's report, shared by the war room's battle report and the war news: which losses an
/// operation shows and how, the missile and industry lines, and the outside powers' reaction.
/// </summary>
public static class BattleReport
{
    /// <summary>
    /// A loss row: its label, the two values it shows and the missions that show it. The full-scale war and the sea
    /// invasion reach only the war news, which shows every kind but the drones for them.
    /// </summary>
    sealed record LossKind(Func<LanguageData, string> Label, BattleValue Attacker, BattleValue Target, int[] Missions);

    static readonly LossKind[] Kinds =
    [
        new(t => t._troops, TroopsLostX, TroopsLostY, [10, 100, 103, 108, 110, 111, 120, 123, 129, 140]),
        new(t => t._apcs, APCsLostX, APCsLostY, [100, 103, 109, 129, 140]),
        new(t => t._tanks, TanksLostX, TanksLostY, [100, 103, 109, 129]),
        new(t => t._GAMEDETX578, RobotsLostX, RobotsLostY, [100, 103, 109, 129]),
        new(t => t._artillery, ArtilleryLostX, ArtilleryLostY, [100, 108, 109, 129]),
        new(t => t._antiair, AntiAirLostX, AntiAirLostY, [100, 103, 104, 105, 106, 129]),
        new(t => t._helicopter, HelicoptersLostX, HelicoptersLostY, [100, 109, 129]),
        new(t => t._uavs, UAVsLostX, UAVsLostY, [140]),
        new(t => t._jets, JetsLostX, JetsLostY, [100, 103, 104, 105, 106, 112, 129]),
        new(t => t._ships, ShipsLostX, ShipsLostY, [100, 110, 111, 122, 129]),
        new(t => t._submarine, SubmarinesLostX, SubmarinesLostY, [100, 121, 122, 129]),
        new(t => t._GAMEDETX582, AircraftCarriersLostX, AircraftCarriersLostY, [100, 122, 129]),
    ];

    static readonly int[] CivilianMissions = [5, 6, 7, 9, 105, 120, 130];

    /// <summary>Whether an operation shows a loss table at all; the cyber attack has none.</summary>
    public static bool HasLossTable(int mission) => mission != WarMission.CyberAttack;

    /// <summary>
    /// The loss table of an operation in panel order. With <paramref name="spoken"/> every figure reads as a
    /// sentence naming the unit and the side.
    /// </summary>
    public static List<LossRow> LossRows(LanguageData t, BattleRecord r, BattleSides sides, bool spoken)
    {
        var rows = new List<LossRow>();
        if (!HasLossTable(r.Mission))
            return rows;
        string Phrase(string label, string side, string figure) => label + " " + t._attack_results23 + " " + side + " " + figure;
        string Figure(string label, string side, long v, bool whole) =>
            spoken ? Phrase(label, side, Functions.getFormatedAmountLong(v))
            : whole ? Functions.getFormatedAmountLong(v) : Functions.getFormatedAmount((int)Math.Clamp(v, int.MinValue, int.MaxValue));

        foreach (var kind in Kinds)
        {
            if (!kind.Missions.Contains(r.Mission))
                continue;
            var label = kind.Label(t);
            bool whole = kind.Attacker == TroopsLostX;
            rows.Add(new(label, Figure(label, sides.Attacker, r[kind.Attacker], whole), Figure(label, sides.Target, r[kind.Target], whole),
                Unit: kind.Attacker));
        }

        if (r.Mission is WarMission.AirBattle or WarMission.StealthAttack)
        {
            bool missiles = r.Mission == WarMission.AirBattle;
            // Named by their kind, as the other rows are, not by the model name a supplier without one shows.
            var label = missiles ? t._ballistic : t._antiballistic;
            long lost = missiles ? r[BallisticMissilesLostY] : r[AntiBallisticMissilesLostY];
            // The attacker's cell stays empty: only the target loses missiles here.
            rows.Add(new(label, "", Figure(label, sides.Target, lost, false),
                Unit: missiles ? BallisticMissilesLostY : AntiBallisticMissilesLostY));
        }

        if (CivilianMissions.Contains(r.Mission))
            rows.Add(Civilians(t, r, sides, spoken));
        return rows;
    }

    static LossRow Civilians(LanguageData t, BattleRecord r, BattleSides sides, bool spoken)
    {
        var label = sides.TargetIsZombies ? t._new_update38 : t._GAMEDETX2;
        long leaving = r[RebelsLeaving], joining = r[RebelsJoin];
        string Cell(string word, string side, string sign, long v) =>
            spoken ? word + " " + t._attack_results23 + " " + side + " " + sign + " " + Functions.getFormatedAmountLong(v)
            : sign + Functions.getFormatedAmountLong(v);
        if (r.Mission == WarMission.AttackRebels && leaving >= 1 && joining == 0)
            return new(t._GAMEDETX2, Cell(t._GAMEDETX2, sides.Attacker, "+", leaving), Cell(t._GAMEDETX2, sides.Target, "-", leaving),
                FigureTone.Gain, FigureTone.Loss, CiviliansLostY);
        if (r.Mission == WarMission.AttackRebels && leaving == 0 && joining >= 1)
            return new(spoken ? label : t._GAMEDETX3, Cell(t._GAMEDETX3, sides.Attacker, "-", joining),
                Cell(t._GAMEDETX3, sides.Target, "+", joining), FigureTone.Loss, FigureTone.Gain, RebelsJoin);
        long killed = r[CiviliansLostY];
        return spoken
            ? new(label, t._GAMEDETX2 + " " + t._attack_results23 + " " + sides.Attacker + " " + Functions.getFormatedAmountLong(0) + " ",
                t._GAMEDETX2 + " " + t._attack_results23 + " " + sides.Target + " " + Functions.getFormatedAmountLong(killed), Unit: CiviliansLostY)
            : new(label, Functions.getFormatedAmountLong(0), Functions.getFormatedAmountLong(killed), Unit: CiviliansLostY);
    }

    /// <summary>The damage text the headline inserts, by mission.</summary>
    static string Damage(LanguageData t, BattleRecord r)
    {
        var facility = News.facilityTypeDestroyedText(t, r.Int(NuclearLostY), r.Int(BiologicalLostY), r.Int(ChemicalLostY));
        return r.Mission switch
        {
            WarMission.RaidOnIndustry => News.industryTypeDestroyedText(t, r.Int(IndustryLostY), r.Int(MilitaryIndustryLostY), r.Int(BanksLostY)),
            WarMission.WeatherStrike => News.MoneyDestroyedText(t, r.Int(MoneyLostY)),
            WarMission.CyberAttack when r.WarWin == 1 && r[RandomIndustrialTarget] >= 1 && r[IndustryLostY] >= 1 =>
                News.technologyDestroyedText(t, r.Int(RandomIndustrialTarget), r.Int(IndustryLostY)),
            WarMission.CyberAttack when CyberHeadline(r) => "0",
            _ => facility,
        };
    }

    /// <summary>Whether a cyber attack is told as such: it hit a technology, or it clearly hit none.</summary>
    static bool CyberHeadline(BattleRecord r) =>
        (r[RandomIndustrialTarget] >= 1 && r[IndustryLostY] >= 1) || r[RandomIndustrialTarget] == 0 || r[IndustryLostY] == 0;

    /// <summary>The headline with the lines the report adds after it: the outcome, and a word on what follows.</summary>
    public static string Headline(LanguageData t, BattleRecord r, string attacker, string target, string capital)
    {
        int m = r.Mission;
        bool framedToo = m == WarMission.DeepSea || (m is WarMission.StealthAttack or WarMission.Commando && r.WarWin == 1);
        bool statusOnly = m is 5 or 6 or 7 or 9 or 10 or 103 or 104 or 105 or 106 or 108 or 109 or 110 or 112 or 122
            || (m is WarMission.StealthAttack or WarMission.Commando && r.WarWin == 0);
        int framed = framedToo ? r.Int(targetCountryFrame) : 0;
        var line = News.TitleTextAttacker(t, m, attacker, target, capital, Damage(t, r), r.WarWin,
            r.Int(BlockadeX), r.Int(BlockadeY), framed);
        var status = News.AttackTextStatus(t, r.WarWin);
        // The outcome under the headline is a sentence, so the headline ends as one too.
        if (statusOnly)
            return News.Sentence(line) + "\r\n" + status;
        if (framedToo)
            return News.Sentence(line) + "\r\n" + status + "\r\n" + t._attack_results17;
        if (m == WarMission.WeatherStrike || (m == WarMission.CyberAttack && CyberHeadline(r)))
            return line + "\r\n" + t._attack_results17;
        return line;
    }

    /// <summary>A figure of the missile and industry lines: grouped in the war news, plain in the war room's report.</summary>
    static string Number(long n, bool grouped) =>
        grouped ? Functions.getFormatedAmountLong(n) : n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The missile figures of a strike; empty for every other mission.</summary>
    public static string BallisticBlock(LanguageData t, BattleRecord r, bool grouped = false)
    {
        if (!WarMission.IsMissileStrike(r.Mission))
            return "";
        long lasers = r[InterceptedByLasers];
        var parts = new List<string>
        {
            t._war_text7 + " " + Number(r[HowManyBallisticMissilesLaunched], grouped),
            t._attack_results7 + ": " + News.WarHeadText(t, r.Int(BallisticWarHead)),
            t._attack_results9 + " " + Number(r[HowManyBallisticMissilesHit], grouped),
        };
        long fired = r[HowManyAntiBallisticMissilesUsed];
        if (lasers >= 1)
        {
            parts.Add(t._GAMEDETX698 + ": " + Number(lasers, grouped));
            fired = Math.Max(0, fired - lasers);
        }
        parts.Add(t._war_text10 + " " + Number(fired, grouped));
        return string.Join("\r\n", parts.Select(p => Language.checkLanguageDirection(Language.GlobalLanguageVariable, p)));
    }

    /// <summary>The money or industry the operation destroyed; empty when it destroyed none.</summary>
    public static string IndustryBlock(LanguageData t, BattleRecord r, bool grouped = false)
    {
        if (r.Mission == WarMission.WeatherStrike && r[MoneyLostY] > 0)
            return t._spy_actionnews2_13 + " " + Functions.getFormatedMillions(r[MoneyLostY]);
        if (r.Mission == WarMission.RaidOnIndustry && (r[IndustryLostY] > 0 || r[MilitaryIndustryLostY] > 0 || r[BanksLostY] > 0))
            return t._GAMEDETX304 + " " + News.industryTypeDestroyedText(t, r.Int(IndustryLostY), r.Int(MilitaryIndustryLostY), r.Int(BanksLostY));
        return "";
    }

    /// <summary>How the outside powers took the operation; empty for the weather weapon.</summary>
    public static string SuperPowerLine(LanguageData t, BattleRecord r)
    {
        if (r.Mission == WarMission.WeatherStrike)
            return "";
        if (r.Mission == WarMission.AttackRebels && r[SuperPowerSelect] == War.AllOutsidePowers)
            return string.Join("\r\n", Enumerable.Range(CountryId.USA, PowerRelation.Count).Select(id => Functions.FillIn(t._power_soured_by_fighting, Map.CountryText(t, id))));
        if (r.Mission == WarMission.AttackRebels && r[SuperPowerSelect] > 0)
            return Functions.FillIn(t._power_soured_by_fighting, Map.CountryText(t, CountryId.USA - 1 + r.Int(SuperPowerSelect)));
        var line = News.SuperPowersNewsText(t, r[CiviliansLostY]);
        if (r.WarStatus == 1 && r.Mission != WarMission.AttackRebels)
            line += "\r\n" + t._GAMEDETX249;
        return line;
    }
}
