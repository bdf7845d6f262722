using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.News;

// The words of a diplomatic operation: the headline that names both countries, and the outcome after it.
public static partial class News
{
    /// <summary>The headline of each operation: {0} the acting country, {1} the target, in the language's own order.</summary>
    static readonly Dictionary<int, Func<LanguageData, string>> Titles = new()
    {
        [1] = t => t._GAMEDETX375,
        [2] = t => t._GAMEDETX380,
        [3] = t => t._GAMEDETX382,
        [4] = t => t._GAMEDETX386,
        [5] = t => t._GAMEDETX387,
        [6] = t => t._GAMEDETX389,
        [7] = t => t._GAMEDETX390,
        [8] = t => t._GAMEDETX388,
        [9] = t => t._GAMEDETX391,
        [10] = t => t._sent_aid_news,
        [14] = t => t._GAMEDETX540,
        [15] = t => t._GAMEDETX554,
        [16] = t => t._GAMEDETX757,
        [17] = t => t._GAMEDETX754,
        [18] = t => t._GAMEDETX907,
        [31] = t => t._new_option_10,
        [32] = t => t._new_option_11,
        [33] = t => t._new_option_12,
        [34] = t => t._GAMEUPDATE1268,
    };

    /// <summary>The headline naming the acting country and the target; an operation without one gives both names.</summary>
    public static string RelationsNewsText1(LanguageData t, int relationsTypeText, string actor, string target) =>
        Join(Titles.TryGetValue(relationsTypeText, out var title) ? Functions.FillIn(title(t), actor, target) : actor + Blank + target);

    public static string RelationsNewsText2(LanguageData t, int relationsTypeText, int opCeaseFireData, int opThreatenData,
        int sendingMoneyAmount, int extraData1, int extraData2, int extraData3, int extraData4, int extraData5)
    {
        int cf = opCeaseFireData, th = opThreatenData, m = sendingMoneyAmount;
        var text = relationsTypeText switch
        {
            1 when cf == 1 => Line + t._GAMEDETX376 + " " + t._GAMEDETX379,
            1 when cf == 0 => Line + t._GAMEDETX377 + " " + t._GAMEDETX378,
            2 => Line + t._GAMEDETX381,
            // An improvement, a peace or an alliance answered by its target carries 1 when it was declined.
            4 or 5 or 6 when cf == 1 => Line + t._GAMEDETX377 + " " + t._GAMEDETX378,
            3 when th == 1 => " " + t._GAMEDETX383 + " " + t._GAMEDETX385,
            3 when th == 0 => " " + t._GAMEDETX383 + " " + t._GAMEDETX384,
            7 or 8 or 9 => Line + t._GAMEDETX392,
            10 => Line + t._aid + ": " + Functions.getFormatedMillions(m),
            14 => Line + UnitCounts.Of(t, UnitKind.Troops, 20_000) + ", " + UnitCounts.Of(t, UnitKind.APCs, 750) + ", "
                + UnitCounts.Of(t, UnitKind.Tanks, 500) + ", " + UnitCounts.Of(t, UnitKind.Artillery, 500) + Line
                + UnitCounts.Of(t, UnitKind.Helicopters, 48) + ", " + UnitCounts.Of(t, UnitKind.Jets, 24) + Line + t._GAMEDETX541,
            16 => th switch
            {
                1 => Line + t._GAMEDETX752 + " " + Functions.getFormatedMillions(m),
                2 => Line + t._GAMEDETX752 + " " + UnitCounts.Of(t, UnitKind.APCs, m),
                3 => Line + t._GAMEDETX752 + " " + UnitCounts.Of(t, UnitKind.Tanks, m),
                4 => Line + t._GAMEDETX752 + " " + UnitCounts.Of(t, UnitKind.Artillery, m),
                5 => Line + t._GAMEDETX758 + " ",
                _ => Line + t._GAMEDETX753,
            },
            17 => Line + t._GAMEDETX755,
            18 => Line + t._GAMEDETX908,
            // No ally turned or joined: the call went unanswered, so the allies did nothing on their own either.
            31 or 32 when th < 1 => Line + t._allies_unmoved,
            31 => Line + t._new_option_15 + ": " + G(th) + Line + t._new_option_14,
            32 => Line + t._new_option_16 + ": " + G(th) + Line + t._new_option_17 + ": " + G(m) + Line + t._new_option_14,
            33 when cf == 1 => t._new_option_13 + Line + t._new_option_18,
            33 when cf == 0 => t._new_option_13 + Line + t._new_option_19,
            34 => Line + t._GAMEUPDATE1269 + Line + AssistanceList(t, [cf, th, m, extraData1, extraData2, extraData3, extraData4, extraData5]),
            _ => Blank,
        };
        return Join(text);
    }

    /// <summary>The units handed over in military assistance, in this order; a kind below 1 is left out.</summary>
    static readonly Func<LanguageData, string>[] AssistanceKinds =
    [
        t => t._apcs, t => t._GAMEDETX55, t => t._GAMEDETX57, t => t._GAMEDETX56,
        t => t._GAMEDETX59, t => t._GAMEDETX58, t => t._GAMEDETX60, t => t._GAMEDETX61,
    ];

    static string AssistanceList(LanguageData t, int[] amounts)
    {
        var s = "";
        for (var i = 0; i < amounts.Length; i++)
        {
            if (amounts[i] < 1)
                continue;
            s += (s.Length == 0 ? "" : ", ") + AssistanceKinds[i](t) + ": " + G(amounts[i]);
        }
        return s;
    }
}
