/*
 * Turns the number of a spy result into display text. The four GetSpyText methods look the number
 * up in SpyReports, run the stored delegate for the attacker's or the victim's title or detail,
 * and pass the result through Join, which turns escaped line breaks into real ones. CheckSpyType
 * and CheckSpyNewsStatus use a second table, SpyTypes, where a mission's success code is followed
 * directly by its failure code. Both tables hold delegates rather than finished strings, so each
 * call words the text in the language it is given. A code that a table lacks gives an empty
 * string, not an exception.
 */
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.News;

// The words of a spy operation: the attacker's view right after the mission, the victim's view in the spy report.
public static partial class News
{
    /// <summary>
    /// The values a spy result carries into its detail line: the mission's number (or the technology hit), the framed
    /// country or the levels lost, and the losses of a revolution.
    /// </summary>
    public readonly record struct SpyValues(int Shown, int Frame, long TroopsLost = 0, int APCsLost = 0,
        int TanksLost = 0, int RebelsJoin = 0, int RebelsLeft = 0);

    /// <summary>
    /// Details receive the values as well as the language because they can carry numbers or country
    /// names; titles depend on the language alone and so stay a plain Func.
    /// </summary>
    delegate string SpyDetail(LanguageData t, SpyValues v);

    /// <summary>Title and detail as the attacker reads them, then as the victim reads them.</summary>
    sealed record SpyReport(Func<LanguageData, string> AttackerTitle, SpyDetail AttackerDetail,
        Func<LanguageData, string> VictimTitle, SpyDetail VictimDetail);

    /// <summary>
    /// Stands for a title that is left empty. It and NoDetail must stay above SpyReports: static
    /// fields are initialised in textual order, and the table copies these references while it is
    /// built, so declared below it they would be stored as null.
    /// </summary>
    static readonly Func<LanguageData, string> None = _ => "";
    /// <summary>
    /// Stands for an empty detail. Storing a delegate instead of null lets the GetSpyText methods
    /// invoke whichever entry they find without checking it.
    /// </summary>
    static readonly SpyDetail NoDetail = (_, _) => "";

    /// <summary>
    /// Adapts a language item that needs no numbers to the SpyDetail shape. The item is read when
    /// the detail is invoked, not when the table is built, and the values are ignored.
    /// </summary>
    static SpyDetail Fixed(Func<LanguageData, string> item) => (t, _) => item(t);

    /// <summary>
    /// Keyed by result code. The code also decides what the values mean: for 9 and 36 Shown is the
    /// type hit and Frame the levels lost, for 17 both are country numbers, for 34 Shown counts
    /// rebels, while 40 and 41 read the named revolution fields. Whoever fills SpyValues must
    /// follow the entry for that code. The index initialiser assigns by key, so a code listed twice
    /// would silently keep the later entry instead of throwing.
    /// </summary>
    static readonly Dictionary<int, SpyReport> SpyReports = new()
    {
        [1] = new(t => t._spy_multi_actiontext1_1, Fixed(t => t._spy_multi_actiontext2_1), t => t._spy_actiontext1_1, Fixed(t => t._spy_actionnews2_1)),
        [2] = new(t => t._spy_multi_actiontext1_2, Fixed(t => t._spy_multi_actiontext2_2), t => t._spy_actiontext1_2, Fixed(t => t._spy_actionnews2_2)),
        [3] = new(t => t._spy_multi_actiontext1_3, Fixed(t => t._spy_multi_actiontext2_3), t => t._spy_actiontext1_3, Fixed(t => t._spy_actionnews2_3)),
        [4] = new(t => t._spy_multi_actiontext1_4, Fixed(t => t._spy_multi_actiontext2_4), t => t._spy_actiontext1_4, Fixed(t => t._spy_actionnews2_4)),
        [5] = new(t => t._spy_multi_actiontext1_5, Fixed(t => t._spy_multi_actiontext2_5), t => t._spy_actiontext1_5, Fixed(t => t._spy_actionnews2_5)),
        [6] = new(t => t._spy_multi_actiontext1_6, Fixed(t => t._spy_multi_actiontext2_6), t => t._spy_actiontext1_6, Fixed(t => t._spy_actionnews2_6)),
        [7] = new(t => t._spy_multi_actiontext1_7, (t, v) => Counting.Of(t._spy_multi_actiontext2_7, v.Shown),
            t => t._spy_actiontext1_7, (t, v) => Counting.Of(t._spy_actionnews2_7, v.Shown)),
        [8] = new(t => t._spy_multi_actiontext1_8, Fixed(t => t._spy_multi_actiontext2_8), t => t._spy_actiontext1_8, Fixed(t => t._spy_actionnews2_8)),
        // The saboteurs' report says what the target lost; the victim's, what we lost.
        [9] = new(t => t._spy_multi_actiontext1_9, Warheads, t => t._spy_actiontext1_9, WarheadsLost),
        [10] = new(t => t._spy_multi_actiontext1_10, Fixed(t => t._spy_multi_actiontext2_10), t => t._spy_actiontext1_10, Fixed(t => t._spy_actionnews2_10)),
        // Amounts of money are millions, written as every other amount of money is.
        [11] = new(t => t._spy_multi_actiontext1_11, (t, v) => t._spy_actionnews2_11 + Blank + Functions.getFormatedMillions(v.Shown),
            t => t._spy_actiontext1_11, (t, v) => t._spy_actionnews2_11 + Blank + Functions.getFormatedMillions(v.Shown)),
        [12] = new(t => t._spy_multi_actiontext1_12, Fixed(t => t._spy_multi_actiontext2_12), t => t._spy_actiontext1_12, Fixed(t => t._spy_actionnews2_12)),
        [13] = new(t => t._spy_multi_actiontext1_13, (t, v) => t._spy_multi_actiontext2_13 + Blank + Functions.getFormatedMillions(v.Shown),
            t => t._spy_actiontext1_13, (t, v) => t._spy_actionnews2_13 + Blank + Functions.getFormatedMillions(v.Shown)),
        [14] = new(t => t._spy_multi_actiontext1_14, Fixed(t => t._spy_multi_actiontext2_14), t => t._spy_actiontext1_14, Fixed(t => t._spy_actionnews2_14)),
        [15] = new(t => t._spy_multi_actiontext1_15, (t, v) => t._spy_multi_actiontext2_15 + Blank + G(v.Shown),
            t => t._spy_actiontext1_15, (t, v) => t._spy_actionnews2_15 + Blank + G(v.Shown)),
        [16] = new(t => t._spy_multi_actiontext1_16, Fixed(t => t._spy_multi_actiontext2_16), t => t._spy_actiontext1_16, Fixed(t => t._spy_actionnews2_16)),
        // The sender's view names the spied-on and the framed country; the victim, spied on itself, learns only whom
        // the trail points at, never who really sent the spies.
        [17] = new(t => t._spy_multi_actiontext1_17, Framed, t => t._spy_actiontext1_17, FramedVictim),
        [18] = new(t => t._spy_multi_actiontext1_18, Fixed(t => t._spy_multi_actiontext2_18), t => t._spy_actiontext1_18, Fixed(t => t._spy_actionnews2_18)),
        [19] = new(t => t._spy_multi_actiontext1_19, (t, v) => t._spy_multi_actiontext2_19 + Blank + G(v.Shown),
            t => t._spy_actiontext1_19, (t, v) => t._spy_actionnews2_19 + Blank + G(v.Shown)),
        [20] = new(t => t._spy_multi_actiontext1_20, Fixed(t => t._spy_multi_actiontext2_20), t => t._spy_actiontext1_20, Fixed(t => t._spy_actionnews2_20)),
        [21] = new(t => t._GAMEDETX227, Fixed(t => t._spy_multi_actiontext2_21), t => t._new_window5, Fixed(t => t._spy_actionnews2_21)),
        [22] = new(t => t._spy_multi_actiontext1_22, Fixed(t => t._spy_multi_actiontext2_22), t => t._new_window6, Fixed(t => t._spy_actionnews2_22)),
        [23] = new(t => t._spy_multi_actiontext1_23, Fixed(t => t._spy_multi_actiontext2_23), t => t._new_window7, Fixed(t => t._spy_actionnews2_23)),
        [24] = new(t => t._spy_multi_actiontext1_24, Fixed(t => t._spy_multi_actiontext2_24), t => t._spy_satellite_failed_victim, Fixed(t => t._spy_actionnews2_24)),
        [26] = new(t => t._GAMEDETX230, (t, v) => t._GAMEDETX231 + Blank + G(v.Shown),
            None, (t, v) => t._GAMEDETX236 + Blank + UnitCounts.Of(t, UnitKind.Rebels, v.Shown)),
        [27] = new(t => t._GAMEDETX229, NoDetail, None, Fixed(t => t._GAMEDETX398)),
        [30] = new(t => t._GAMEDETX677, NoDetail, None, NoDetail),
        [31] = new(t => t._GAMEDETX675, Fixed(t => t._GAMEDETX676), None, NoDetail),
        [32] = new(t => t._GAMEDETX884, NoDetail, t => t._GAMEDETX886, NoDetail),
        [33] = new(t => t._GAMEDETX885, NoDetail, t => t._GAMEDETX887, Fixed(t => t._GAMEDETX888)),
        // The rebels who went back to civilian life, written as the failed revolution writes the rebels who left.
        [34] = new(t => t._GAMEDETX892, RebelsBack, t => t._GAMEDETX894, RebelsBack),
        [35] = new(t => t._GAMEDETX893, NoDetail, t => t._GAMEDETX895, Fixed(t => t._GAMEDETX897)),
        [36] = new(t => t._new_update14, Technologies, t => t._new_update19, Technologies),
        [37] = new(t => t._new_update15, NoDetail, t => t._new_update20, NoDetail),
        [40] = new(t => t._GAMEUPDATE1187 + Line + t._GAMEUPDATE1189, RevolutionLosses,
            t => t._GAMEUPDATE1193 + Line + t._GAMEUPDATE1189, RevolutionLosses),
        [41] = new(t => t._GAMEUPDATE1188 + Line + t._GAMEUPDATE1190,
            (t, v) => t._GAMEDETX896 + ": " + G(v.RebelsLeft) + Line + t._GAMEDETX897,
            t => t._GAMEUPDATE1194 + Line + t._GAMEUPDATE1195,
            (t, v) => t._GAMEDETX896 + ": " + G(v.RebelsLeft) + Line + t._spy_actionnews2_22),
    };

    /// <summary>The warheads hit by a sabotage, by type 1 nuclear, 2 biological, 3 chemical.</summary>
    static readonly Func<LanguageData, string>[] WarheadKinds = [t => t._GAMEDETX226, t => t._biological, t => t._chemical];

    /// <summary>The technologies a cyber attack on industry can lower, by type 1 to 6.</summary>
    static readonly Func<LanguageData, string>[] IndustryTechnologies =
        [t => t._GAMEDETX4, t => t._GAMEDETX6, t => t._GAMEDETX8, t => t._GAMEDETX16, t => t._GAMEDETX44, t => t._GAMEDETX46];

    /// <summary>The research levels a mission took, worded by the item around their number and the research hit.</summary>
    static string LevelsOf(LanguageData t, string item, Func<LanguageData, string>[] kinds, SpyValues v) =>
        Functions.FillIn(Counting.Form(item, v.Frame), G(v.Frame), v.Shown >= 1 && v.Shown <= kinds.Length ? kinds[v.Shown - 1](t) : "");

    /// <summary>
    /// Shown picks the warhead from 1 to 3 and Frame is the number of levels. With Shown 2 and
    /// Frame 5 the item's form for 5 is filled with the formatted 5 and the biological name; a
    /// Shown outside the range leaves the name empty but still gives the sentence.
    /// </summary>
    static string Warheads(LanguageData t, SpyValues v) => LevelsOf(t, t._spy_multi_actiontext2_9, WarheadKinds, v);

    /// <summary>
    /// Takes the same values as Warheads and differs only in the sentence, so both sides read the
    /// same type and number of levels.
    /// </summary>
    static string WarheadsLost(LanguageData t, SpyValues v) => LevelsOf(t, t._spy_levels_lost_victim, WarheadKinds, v);

    /// <summary>
    /// Used for both views of code 36, with Shown running from 1 to 6 here. Type 3 with Frame 2,
    /// for example, gives two levels of the third entry in IndustryTechnologies.
    /// </summary>
    static string Technologies(LanguageData t, SpyValues v) => LevelsOf(t, t._levels_damaged, IndustryTechnologies, v);

    /// <summary>
    /// Shown must be the spied-on country and Frame the framed one; they fill the sentence in that
    /// order, so swapping them would blame the wrong country.
    /// </summary>
    static string Framed(LanguageData t, SpyValues v) =>
        Functions.FillIn(t._spy_framed_sender, Map.CountryText(t, v.Shown), Map.CountryText(t, v.Frame)) + Line + t._GAMEDETX544;

    /// <summary>
    /// Reads only Frame, so the blamed country has to be in that field for both views of code 17.
    /// </summary>
    static string FramedVictim(LanguageData t, SpyValues v) =>
        Functions.FillIn(t._spy_framed_victim, Map.CountryText(t, v.Frame)) + Line + t._GAMEDETX544;

    /// <summary>
    /// Reads the count from Shown, whereas code 41 puts the same label before RebelsLeft. A caller
    /// reporting code 34 must therefore set Shown.
    /// </summary>
    static string RebelsBack(LanguageData t, SpyValues v) => t._GAMEDETX896 + ": " + G(v.Shown);

    /// <summary>
    /// Shared by both views of code 40. The four figures are printed even when they are zero, one
    /// to a line, with no break after the last. RebelsLeft is not shown here; it belongs to code
    /// 41.
    /// </summary>
    static string RevolutionLosses(LanguageData t, SpyValues v) =>
        t._GAMEUPDATE1191 + ": " + Functions.getFormatedAmountLong(v.TroopsLost) + Line
        + Functions.FillIn(t._lost_what, t._GAMEDETX576) + ": " + G(v.APCsLost) + Line
        + Functions.FillIn(t._lost_what, t._GAMEDETX55) + ": " + G(v.TanksLost) + Line
        + t._GAMEUPDATE1192 + ": " + G(v.RebelsJoin);

    /// <summary>
    /// The record is a reference type, so a missing code such as 25 comes back as null, which the
    /// four callers turn into an empty string.
    /// </summary>
    static SpyReport? SpyReportOf(int code) => SpyReports.GetValueOrDefault(code);

    /// <summary>
    /// Needs no values, since titles are worded from the language alone.
    /// </summary>
    public static string GetSpyText1ByOP(LanguageData t, int nsNews) => Join(SpyReportOf(nsNews)?.AttackerTitle(t) ?? "");

    /// <summary>
    /// The values matter only to entries that read them: an entry made with Fixed or NoDetail gives
    /// the same text whatever is passed.
    /// </summary>
    public static string GetSpyText2ByOP(LanguageData t, int nsNews, SpyValues values) =>
        Join(SpyReportOf(nsNews)?.AttackerDetail(t, values) ?? "");

    /// <summary>
    /// An empty result does not prove that the code is unknown: 26, 27, 30 and 31 have an entry
    /// whose victim title is empty.
    /// </summary>
    public static string GetSpyText3ByOP(LanguageData t, int nsNews) => Join(SpyReportOf(nsNews)?.VictimTitle(t) ?? "");

    /// <summary>
    /// Independent of the victim's title: code 26 has a detail under an empty title, code 32 a
    /// title without a detail, and codes 30 and 31 give the victim neither.
    /// </summary>
    public static string GetSpyText4ByOP(LanguageData t, int nsNews, SpyValues values) =>
        Join(SpyReportOf(nsNews)?.VictimDetail(t, values) ?? "");

    /// <summary>Mission names by result code pair, success code first.</summary>
    static readonly (int Success, Func<LanguageData, string> Name)[] SpyTypes =
    [
        (1, t => t._spy_mission1), (3, t => t._spy_mission2), (5, t => t._spy_mission3), (7, t => t._spy_mission4),
        (9, t => t._spy_mission5), (11, t => t._spy_mission6), (13, t => t._spy_mission7), (15, t => t._spy_mission8),
        (17, t => t._GAMEDETX528), (19, t => t._spy_mission10), (21, t => t._spy_mission11), (23, t => t._launch_satellite),
        (26, t => t._GAMEDETX194), (32, t => t._GAMEDETX881), (34, t => t._GAMEDETX889), (36, t => t._new_update11),
        (38, t => t._new_update5), (40, t => t._GAMEUPDATE1029),
    ];

    /// <summary>
    /// Names the mission whatever its outcome: 23 and 24 both give the satellite launch.
    /// </summary>
    public static string CheckSpyType(LanguageData t, int SpyType)
    {
        // The first matching pair wins, so success codes in SpyTypes must be at least 2 apart;
        // with 5 and 6 both listed, code 6 would be read as the failure of 5.
        foreach (var (success, name) in SpyTypes)
            if (SpyType == success || SpyType == success + 1)
                return Join(name(t));
        // Reached by codes that belong to no pair, such as 0, 25 or 30. Code 30 does have a report
        // in SpyReports, so the two tables do not cover the same codes.
        return "";
    }

    /// <summary>
    /// Gives the outcome's wording from the position in the pair alone: 26 yields the success item
    /// and 27 the failure item.
    /// </summary>
    public static string CheckSpyNewsStatus(LanguageData t, int SpyStatus)
    {
        // Walks the same pairs as CheckSpyType, so a new mission added to SpyTypes gets its name
        // and its outcome together.
        foreach (var (success, _) in SpyTypes)
        {
            // Parity cannot replace this comparison: successes are odd up to 23 but even from 26
            // on.
            if (SpyStatus == success)
                return Join(t._new_window2);
            // The failure code is not stored anywhere; it is always derived as success plus one,
            // which is why a mission's two codes must be consecutive.
            if (SpyStatus == success + 1)
                return Join(t._new_window3);
        }
        // A code outside the pairs, such as 31, is reported as neither success nor failure.
        return "";
    }
}
