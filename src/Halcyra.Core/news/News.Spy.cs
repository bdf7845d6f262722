using System.Globalization;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.News;

// The sender's words for the result of a spy mission: its title and its detail, by result code.
public static partial class News
{
    /// <summary>Titles of result codes 1 to 41; a missing entry is the empty text.</summary>
    static readonly Dictionary<int, Func<LanguageData, string>> SpyTitles = new()
    {
        [1] = t => t._spy_multi_actiontext1_1,
        [2] = t => t._spy_multi_actiontext1_2,
        [3] = t => t._spy_multi_actiontext1_3,
        [4] = t => t._spy_multi_actiontext1_4,
        [5] = t => t._spy_multi_actiontext1_5,
        [6] = t => t._spy_multi_actiontext1_6,
        [7] = t => t._spy_multi_actiontext1_7,
        [8] = t => t._spy_multi_actiontext1_8,
        [9] = t => t._spy_multi_actiontext1_9,
        [10] = t => t._spy_multi_actiontext1_10,
        [11] = t => t._spy_multi_actiontext1_11,
        [12] = t => t._spy_multi_actiontext1_12,
        [13] = t => t._spy_multi_actiontext1_13,
        [14] = t => t._spy_multi_actiontext1_14,
        [15] = t => t._spy_multi_actiontext1_15,
        [16] = t => t._spy_multi_actiontext1_16,
        [17] = t => t._spy_multi_actiontext1_17,
        [18] = t => t._spy_multi_actiontext1_18,
        [19] = t => t._spy_multi_actiontext1_19,
        [20] = t => t._spy_multi_actiontext1_20,
        [21] = t => t._GAMEDETX227,
        [22] = t => t._spy_multi_actiontext1_22,
        [23] = t => t._spy_multi_actiontext1_23,
        [24] = t => t._spy_multi_actiontext1_24,
        [26] = t => t._GAMEDETX230,
        [27] = t => t._GAMEDETX229,
        [30] = t => t._GAMEDETX677,
        [31] = t => t._GAMEDETX675,
        [32] = t => t._GAMEDETX884,
        [33] = t => t._GAMEDETX885,
        [34] = t => t._GAMEDETX892,
        [35] = t => t._GAMEDETX893,
        [36] = t => t._new_update14,
        [37] = t => t._new_update15,
        [40] = t => t._GAMEUPDATE1187 + "\r\n" + t._GAMEUPDATE1189,
        [41] = t => t._GAMEUPDATE1188 + "\r\n" + t._GAMEUPDATE1190,
    };

    /// <summary>The values a detail line may carry, as the spy centre or a news row gives them.</summary>
    public readonly record struct SpyValues(int Shown, int Frame, long TroopsLost, int APCsLost, int TanksLost, int RebelsJoin, int RebelsLeft);

    /// <summary>Details of result codes 1 to 41; a missing entry is the empty text.</summary>
    static readonly Dictionary<int, Func<LanguageData, SpyValues, string>> SpyDetails = new()
    {
        [1] = (t, _) => t._spy_multi_actiontext2_1,
        [2] = (t, _) => t._spy_multi_actiontext2_2,
        [3] = (t, _) => t._spy_multi_actiontext2_3,
        [4] = (t, _) => t._spy_multi_actiontext2_4,
        [5] = (t, _) => t._spy_multi_actiontext2_5,
        [6] = (t, _) => t._spy_multi_actiontext2_6,
        [7] = (t, v) => Digits(v.Shown) + " " + t._spy_multi_actiontext2_7,
        [8] = (t, _) => t._spy_multi_actiontext2_8,
        [9] = (t, v) => t._spy_actionnews2_9 + " " + Digits(v.Frame) + "  " + Warhead(t, v.Shown),
        [10] = (t, _) => t._spy_multi_actiontext2_10,
        [11] = (t, v) => t._spy_multi_actiontext2_11 + " $" + Functions.getFormatedAmount(v.Shown),
        [12] = (t, _) => t._spy_multi_actiontext2_12,
        [13] = (t, v) => t._spy_multi_actiontext2_13 + " $" + Functions.getFormatedAmount(v.Shown),
        [14] = (t, _) => t._spy_multi_actiontext2_14,
        [15] = (t, v) => t._spy_multi_actiontext2_15 + " " + Functions.getFormatedAmount(v.Shown),
        [16] = (t, _) => t._spy_multi_actiontext2_16,
        [17] = (t, v) => t._target_country + " " + Map.CountryText(t, v.Shown) + " - " + t._GAMEDETX543 + ": "
            + Map.CountryText(t, v.Frame) + "\r\n" + t._GAMEDETX544,
        [18] = (t, _) => t._spy_multi_actiontext2_18,
        [19] = (t, v) => t._spy_multi_actiontext2_19 + " " + Functions.getFormatedAmount(v.Shown),
        [20] = (t, _) => t._spy_multi_actiontext2_20,
        [21] = (t, _) => t._spy_multi_actiontext2_21,
        [22] = (t, _) => t._spy_multi_actiontext2_22,
        [23] = (t, _) => t._spy_multi_actiontext2_23,
        [24] = (t, _) => t._spy_multi_actiontext2_24,
        [26] = (t, v) => t._GAMEDETX231 + " " + Functions.getFormatedAmount(v.Shown),
        [31] = (t, _) => t._GAMEDETX676,
        [34] = (t, v) => t._GAMEDETX896 + " " + Functions.getFormatedAmount(v.Shown),
        [36] = (t, v) => t._spy_multi_actiontext2_11 + " " + Digits(v.Frame) + "  " + Technology(t, v.Shown),
        [40] = (t, v) => t._GAMEUPDATE1191 + ": " + Functions.getFormatedAmountLong(v.TroopsLost) + "\r\n"
            + t._spy_actionnews2_9 + " " + t._GAMEDETX576 + ": " + Functions.getFormatedAmount(v.APCsLost) + "\r\n"
            + t._spy_actionnews2_9 + " " + t._GAMEDETX55 + ": " + Functions.getFormatedAmount(v.TanksLost) + "\r\n"
            + t._GAMEUPDATE1192 + ": " + Functions.getFormatedAmount(v.RebelsJoin),
        [41] = (t, v) => t._GAMEDETX896 + ": " + Functions.getFormatedAmount(v.RebelsLeft) + "\r\n" + t._GAMEDETX897,
    };

    /// <summary>The sender's title for a spy result code.</summary>
    public static string GetSpyText1ByOP(LanguageData text, int nsNews) =>
        Unescape(SpyTitles.TryGetValue(nsNews, out var title) ? title(text) : "");

    /// <summary>The sender's detail for a spy result code, with the values it carries.</summary>
    public static string GetSpyText2ByOP(LanguageData text, int nsNews, SpyValues values) =>
        Unescape(SpyDetails.TryGetValue(nsNews, out var detail) ? detail(text, values) : "");

    static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string Unescape(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>The warhead kind a sabotage hit: 1 nuclear, 2 biological, 3 chemical.</summary>
    static string Warhead(LanguageData t, int kind) => kind switch
    {
        1 => t._GAMEDETX226 + " " + t._spy_multi_actiontext2_9,
        2 => t._biological + " " + t._spy_multi_actiontext2_9,
        3 => t._chemical + " " + t._spy_multi_actiontext2_9,
        _ => "",
    };

    /// <summary>The technology a cyber attack hit: education, science, industry, military industry, espionage, counter-espionage.</summary>
    static string Technology(LanguageData t, int kind) => kind switch
    {
        1 => t._GAMEDETX4 + " " + t._spy_multi_actiontext2_9,
        2 => t._GAMEDETX6 + " " + t._spy_multi_actiontext2_9,
        3 => t._GAMEDETX8 + " " + t._spy_multi_actiontext2_9,
        4 => t._GAMEDETX16 + " " + t._spy_multi_actiontext2_9,
        5 => t._GAMEDETX44 + " " + t._spy_multi_actiontext2_9,
        6 => t._GAMEDETX46 + " " + t._spy_multi_actiontext2_9,
        _ => "",
    };
}
