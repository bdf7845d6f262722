using System.Globalization;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// The words of every message the message box shows, by message code: pieces of the language joined with
/// nothing between them. The figures of the minimum messages are fixed here, not read from the rules.
/// </summary>
public static class MessageTexts
{
    const string Break = "\r\n";

    /// <summary>The message of a country another seat of an online world took just before the player's choice.</summary>
    public const int CountryTaken = 114;

    /// <summary>How many worlds not yet started the service lets one player run.</summary>
    const int MaxWorldsRunning = 3;

    /// <summary>"Minimum:" over a count of units.</summary>
    static string Minimum(LanguageData t, int count, UnitKind unit) =>
        t._GAMEDETX295 + Break + UnitCounts.Of(t, unit, count);

    /// <summary>An aid request refused for one unit kind.</summary>
    static string Assistance(LanguageData t, string unit) => t._GAMEUPDATE1266 + Break + Functions.FillIn(t._lower_number_of, unit);

    /// <summary>A step of the game that stays closed in this game's settings.</summary>
    static string Locked(LanguageData t, string what) => Functions.FillIn(t._GAMEUPDATE1157, what);

    /// <summary>A figure of a message, written as every figure of the game is.</summary>
    static string Number(int n) => Functions.getFormatedAmount(n);

    static string Defender(LanguageData t) => Map.CountryText(t, KZ_Handler.Instance.defenderID);

    /// <summary>The confirmation of the player's own order says who acted, as the news headline of the order cannot with its actor left out.</summary>
    static string Told(string sentence, LanguageData t) => Functions.FillIn(sentence, Defender(t));

    static readonly Dictionary<int, Func<LanguageData, string>> Table = new()
    {
        [1] = t => t._GAMEDETX81,
        [2] = t => t._GAMEDETX539,
        [3] = t => t._GAMEDETX533,
        [4] = t => t._GAMEDETX906,
        [5] = t => t._GAMEDETX751,
        [6] = t => t._GAMEDETX82,
        [7] = t => t._spywindow7 + Break + t._war_error2,
        [8] = t => t._send_attack,
        [9] = t => t._spywindow7 + Break + t._war_error133,
        [10] = t => t._war_error6,
        [11] = t => Functions.FillIn(t._license3, t._MULTIPL2),
        [12] = t => t._error2,
        [13] = t => t._CHOOSECOUNTY1,
        [14] = t => t._sandbox_16,
        [15] = t => t._GAMEDETX82 + Break + t._GAMEDETX119 + " " + Counting.Of(t._units, KZ_Handler.Instance.unitsMaxCanBuy),
        [16] = t => t._spywindow3,
        [17] = t => t._spywindow4,
        [18] = t => t._GAMEDETX232,
        [19] = t => t._MULTIPL38,
        [20] = t => t._MULTIPL144,
        [21] = t => t._MULTIPL139,
        [22] = t => t._MULTIPL142,
        [23] = t => t._war_error5,
        [24] = t => Minimum(t, 20000, UnitKind.Troops),
        [25] = t => Minimum(t, 75, UnitKind.Jets),
        [26] = t => Minimum(t, 50, UnitKind.Jets),
        [27] = t => Minimum(t, 25, UnitKind.Jets),
        [28] = t => Minimum(t, 100, UnitKind.Jets),
        [29] = t => Minimum(t, 24, UnitKind.Artillery),
        [30] = t => Minimum(t, 12, UnitKind.Helicopters),
        [31] = t => Minimum(t, 1, UnitKind.Ships),
        [32] = t => Minimum(t, 50, UnitKind.Troops),
        [33] = t => Minimum(t, 50, UnitKind.Jets),
        [34] = t => Minimum(t, 20000, UnitKind.Troops),
        [35] = t => t._pass_turn13 + ": " + UnitCounts.Of(t, UnitKind.Rebels, 0),
        [36] = t => Minimum(t, 3, UnitKind.Submarines),
        [37] = t => Minimum(t, 5, UnitKind.Ships) + Break + UnitCounts.Of(t, UnitKind.Submarines, 5, Number(5)),
        [38] = t => Minimum(t, 50, UnitKind.Troops),
        [39] = t => t._war_error8,
        [40] = t => t._war_error7,
        [41] = t => t._war_error11,
        [42] = t => t._war_error12,
        [43] = t => t._war_error9,
        // A sea invasion needs the first level of its technology, as the war room checks.
        [44] = t => t._GAMEDETX295 + Break + Functions.FillIn(t._technology_level_needed, Number(1), t._GAMEDETX574),
        [45] = t => t._GAMEDETX295 + Break + Functions.FillIn(t._technology_level_needed, Number(3), t._GAMEDETX568),
        [47] = t => t._GAMEDETX294,
        [48] = t => t._GAMEDETX713,
        [49] = t => t._GAMEDETX714,
        [50] = t => t._GAMEDETX715,
        [51] = t => t._GAMEDETX918,
        [52] = t => t._GAMEDETX293,
        [53] = t => t._GAMEDETX696,
        [54] = t => t._GAMEDETX300,
        [55] = t => Told(t._forces_to_border_told, t),
        [56] = t => Told(t._sea_invasion_ended_told, t),
        [57] = t => t._bring_forces1,
        [58] = t => Told(t._forces_back_told, t),
        [59] = t => t._GAMEDETX716,
        [60] = t => t._united_nations_37,
        [61] = t => t._united_nations_38,
        [62] = t => t._united_nations_39,
        [63] = t => t._united_nations_40,
        [64] = t => t._united_nations_46,
        [65] = t => t._vote_already_cast,
        [68] = t => t._game_news4,
        [74] = t => Locked(t, t._GAMEUPDATE1012),
        [75] = t => Locked(t, t._GAMEUPDATE1014),
        [76] = t => Locked(t, t._GAMEUPDATE1019),
        [77] = t => Locked(t, t._GAMEUPDATE1021),
        [78] = t => Locked(t, t._GAMEUPDATE1023),
        [79] = t => Minimum(t, 12, UnitKind.UAVs),
        [80] = t => Assistance(t, t._GAMEDETX576),
        [81] = t => Assistance(t, t._GAMEDETX659),
        [82] = t => Assistance(t, t._GAMEDETX57),
        [83] = t => Assistance(t, t._GAMEDETX56),
        [84] = t => Assistance(t, t._GAMEDETX59),
        [85] = t => Assistance(t, t._GAMEDETX58),
        [86] = t => Assistance(t, t._GAMEDETX60),
        [87] = t => Assistance(t, t._GAMEDETX61),
        [89] = t => t._choose_aggressiveness_first,
        [90] = t => t._MULTIPL40,
        [91] = t => t._GAMEUPDATE1305,
        [92] = t => t._choose_weapons_first,
        [93] = t => t._choose_united_nations_first,
        [94] = t => Functions.FillIn(t._GAMEUPDATE1306, Functions.getFormatedAmountLong(MaxWorldsRunning)),
        [95] = t => t._GAMEUPDATE1310,
        [96] = t => t._MULTIPL99,
        [97] = t => t._GAMEUPDATE1313,
        [98] = t => t._GAMEUPDATE1281,
        [99] = t => t._MULTIPL100,
        [100] = t => t._GAMEUPDATE1328,
        [101] = t => t._MULTIPL23,
        [102] = t => t._MULTIPL24,
        [103] = t => t._MULTIPL88,
        [104] = t => t._MULTIPL172,
        [105] = t => t._GAMEUPDATE1329,
        [106] = t => t._GAMEUPDATE1382,
        [107] = t => t._GAMEUPDATE1380 + "\r\n * " + t._accountdata25 + "\r\n * " + t._GAMEUPDATE1381,
        [108] = t => t._MULTIPL147,
        [109] = t => t._GAMEUPDATE1402,
        [110] = t => t._GAMEUPDATE1449,
        [111] = t => t._GAMEUPDATE1450,
        // A drone flight needs a drone: the minimum names it, as the other minimums name their units.
        [112] = t => Minimum(t, 1, UnitKind.UAVs),
        [HandOverCircle] = t => t._handover_circle,
        [CountryTaken] = t => t._country_taken,
    };

    /// <summary>The scenario editor refuses a hand-over that would close a circle.</summary>
    public const int HandOverCircle = 113;

    /// <summary>Every code that has a message.</summary>
    public static IEnumerable<int> Codes => Table.Keys;

    /// <summary>The message of a code, or null for a code without one.</summary>
    public static string? Of(int code, LanguageData text) => Table.TryGetValue(code, out var build) ? Sentence(build(text)) : null;

    /// <summary>
    /// A message reads as a sentence: some begin with a piece that other screens show inside a line, so the first
    /// letter is raised here rather than in the shared item; and
    /// some end with a name, a figure or a label that other screens show bare, so the stop is added here too. Where
    /// the language writes without blanks, the display turns that stop into its own.
    /// </summary>
    internal static string Sentence(string message)
    {
        if (message.Length == 0)
            return message;
        if (char.IsLower(message[0]))
            message = LanguageFacts.Shown.Upper(message[0]) + message[1..];
        return EndsWord(message[^1]) ? message + "." : message;
    }

    /// <summary>
    /// Whether a sentence ending in this character still wants its stop: a letter, a figure, or a vowel sign, with
    /// which a word ends in the scripts of India and in Thai.
    /// </summary>
    static bool EndsWord(char c) => char.IsLetterOrDigit(c)
        || CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;
}
