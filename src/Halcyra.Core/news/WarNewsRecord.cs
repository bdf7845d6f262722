using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using static Halcyra.News.BattleValue;

namespace Halcyra.News;

/// <summary>
/// A stored war news row as the war feed and the war report read it: the battle values in the operation layout,
/// whichever layout the row was written in, with the outcome level of a full-scale war and the target type hit.
/// </summary>
public sealed record WarNewsReport(BattleRecord Battle, int LevelWinning, int TechnologyType);

/// <summary>Reads the battle record of a war news row by its length and the operation's type.</summary>
public static class WarNewsRecord
{
    /// <summary>The lengths an operation's record may have: without the industrial target, with it, with the drones.</summary>
    static readonly int[] OperationLengths = [46, 47, 49];

    const int FullScaleLength = 25, LevelWinningValue = 18;

    /// <summary>Where each value of a full-scale record goes in the operation layout; value 18 is the outcome level.</summary>
    static readonly BattleValue?[] FullScaleOrder =
    [
        TroopsLostX, TroopsLostY, TanksLostX, TanksLostY, JetsLostX, JetsLostY, AntiAirLostX, AntiAirLostY,
        SubmarinesLostX, SubmarinesLostY, ShipsLostX, ShipsLostY, ArtilleryLostX, ArtilleryLostY, HelicoptersLostX,
        HelicoptersLostY, BlockadeX, BlockadeY, null, APCsLostX, APCsLostY, RobotsLostX, RobotsLostY,
        AircraftCarriersLostX, AircraftCarriersLostY,
    ];

    /// <summary>The weapons sites and economic targets, in the order that names the target type 1 to 6.</summary>
    static readonly BattleValue[] TargetTypes = [NuclearLostY, BiologicalLostY, ChemicalLostY, IndustryLostY, MilitaryIndustryLostY, BanksLostY];

    public static bool IsFullScale(int warType) => warType is WarMission.FullScaleWar or WarMission.SeaInvasion;

    /// <summary>
    /// Decodes a row. A record of any other length, or none at all, reads as an empty one: every value 0. Troop
    /// losses below 0 read as 0; every other value keeps its low 32 bits, as the int fields of the report hold it.
    /// </summary>
    public static WarNewsReport Decode(TblWarNews row)
    {
        var stored = row._WarBattleData ?? [];
        var data = new long[BattleRecord.Length];
        int level = 0, technology = 0;
        if (IsFullScale(row._WarType) && stored.Length == FullScaleLength)
        {
            for (int i = 0; i < FullScaleLength; i++)
                if (FullScaleOrder[i] is { } to)
                    data[(int)to] = Narrow(to, stored[i]);
            level = unchecked((int)stored[LevelWinningValue]);
        }
        else if (OperationLengths.Contains(stored.Length))
        {
            for (int i = 0; i < stored.Length; i++)
                data[i] = Narrow((BattleValue)i, stored[i]);
            technology = (int)data[(int)BattleValue.TechnologyType];
            if (technology == 0)
                technology = Array.FindIndex(TargetTypes, v => data[(int)v] >= 1) + 1;
            data[(int)BattleValue.TechnologyType] = technology;
        }
        var battle = new BattleRecord(row._WarType, row._PrimaryWPlayerID, row._TargetWPlayerID, row._WarWin, row._WarStatus, data);
        return new WarNewsReport(battle, level, technology);
    }

    static long Narrow(BattleValue to, long value) =>
        to is TroopsLostX or TroopsLostY ? Math.Max(0, value) : unchecked((int)value);

    /// <summary>
    /// Loads war news row <paramref name="id"/> into the war working fields and returns it decoded; null, with the
    /// fields left as they were, when no row has that id.
    /// </summary>
    public static WarNewsReport? Load(KZ_Handler k, int id)
    {
        WarNewsReport? report = null;
        foreach (var row in k.db.getWarNewsID(id))
        {
            (k.WarID, k.PrimaryWPlayerID, k.TargetWPlayerID, k.WarType) = (row._WarID, row._PrimaryWPlayerID, row._TargetWPlayerID, row._WarType);
            (k.WarWin, k.WarStatus, k.NewsData, k.WarTurnNumber) = (row._WarWin, row._WarStatus, row._WarBattleData, row._WarTurnNumber);
            report = Decode(row);
            (k.LevelWinning, k.TechnologyType) = (report.LevelWinning, report.TechnologyType);
        }
        return report;
    }

    /// <summary>Operations whose author the target does not learn: the report shows "???" in the attacker's place.</summary>
    public static bool AttackerHidden(int warType, int warWin) =>
        warType is WarMission.WeatherStrike or WarMission.DeepSea or WarMission.CyberAttack
        || (warType is WarMission.StealthAttack or WarMission.Commando && warWin == 1);

    /// <summary>Operations whose headline is followed by the outcome line.</summary>
    static readonly int[] WithOutcome = [5, 6, 7, 9, 10, 103, 104, 105, 106, 108, 109, 110, 112, 122];

    /// <summary>
    /// The lines of the report's headline: the row's headline, then for most operations the outcome line and, where
    /// the author stays unknown, the note that follows it. A war that handed the beaten country over shows no blockade.
    /// </summary>
    public static (string Headline, string? Status, string? Note) HeadlineLines(LanguageData t, WarNewsReport report,
        string attacker, string target, string capital)
    {
        var r = report.Battle;
        int m = r.Mission, level = report.LevelWinning;
        string H(int technology, int blockadeX, int blockadeY, int levelWinning) =>
            News.TitleTextWarShow(t, m, attacker, target, capital, technology, r.WarWin, blockadeX, blockadeY, r.WarWin,
                levelWinning, r.Int(targetCountryFrame));
        var status = News.AttackTextStatus(t, r.WarWin);
        if (level == 10)
            return (H(report.TechnologyType, 0, 0, level), null, null);
        string standard = H(report.TechnologyType, r.Int(BlockadeX), r.Int(BlockadeY), level);
        bool stealthy = m is WarMission.StealthAttack or WarMission.Commando;
        if (WithOutcome.Contains(m) || (stealthy && r.WarWin == 0))
            return (standard, status, null);
        if (m == WarMission.DeepSea || (stealthy && r.WarWin == 1))
            return (standard, status, t._new_update25);
        // A cyber attack that failed already ends its headline with the outcome line.
        if (m == WarMission.CyberAttack)
            return (H(r.Int(RandomIndustrialTarget), r.Int(BlockadeX), r.Int(BlockadeY), r.Int(IndustryLostY)),
                News.Won(r.WarWin) ? status : null, t._new_update25);
        return (standard, null, null);
    }

    /// <summary>The report's headline as one text, its lines joined.</summary>
    public static string Headline(LanguageData t, WarNewsReport report, string attacker, string target, string capital)
    {
        var (headline, status, note) = HeadlineLines(t, report, attacker, target, capital);
        return string.Join("\r\n", new[] { headline, status, note }.OfType<string>());
    }
}
