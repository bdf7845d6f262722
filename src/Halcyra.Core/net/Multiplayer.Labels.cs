using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.Net;

// Short texts of the online screens, from the current language. The two characters backslash and n in a joined
// text become a line break; direction is left to the screen that shows the text.
public static partial class Multiplayer
{
    const string Sprites = "Sprites/drawable-xxxhdpi/";

    // The language shown, or English while the chosen one has no texts.
    static LanguageData Current => Language.getLanguageText();

    static string Lines(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);

    // Upper ends of the skill bands; above the last, the last item.
    static readonly int[] SkillTops = [0, 100, 250, 500, 750, 1000, 2500, 5000, 7500, 10000, 25000, 50000];

    static readonly Func<LanguageData, string>[] Skills =
    [
        t => t._worldscore1, t => t._worldscore2, t => t._worldscore3, t => t._worldscore4, t => t._worldscore5,
        t => t._worldscore6, t => t._worldscore7, t => t._worldscore8, t => t._worldscore9, t => t._worldscore10,
        t => t._worldscore11, t => t._worldscore12, t => t._worldscore13,
    ];

    public static string getSkills(int score) => getSkills(score, Current);

    internal static string getSkills(int score, LanguageData t)
    {
        int band = Array.FindIndex(SkillTops, top => score <= top);
        return Lines(Skills[band < 0 ? SkillTops.Length : band](t));
    }

    public static string getReputation(int reputation) => getReputation(reputation, Current);

    /// <summary>Bands in the order they are tested; 0 and -1,000 to -750 fall through to the last item.</summary>
    internal static string getReputation(int r, LanguageData t) => Lines(r switch
    {
        >= 1 and <= 100 => t._GAMEUPDATE1341,
        >= 101 and <= 250 => t._GAMEUPDATE1342,
        >= 251 and <= 500 => t._GAMEUPDATE1343,
        >= 501 and <= 750 => t._GAMEUPDATE1344,
        >= 751 and <= 1000 => t._GAMEUPDATE1345,
        > 1000 => t._GAMEUPDATE1346,
        >= -99 and <= -1 => t._GAMEUPDATE1335,
        >= -249 and <= -100 => t._GAMEUPDATE1336,
        >= -499 and <= -250 => t._GAMEUPDATE1337,
        >= -749 and <= -500 => t._GAMEUPDATE1338,
        < -1000 => t._GAMEUPDATE1339,
        _ => t._GAMEUPDATE1340,
    });

    // Turn-time options 1 to 17: the number shown and its unit (1 minutes, 2 hours, 3 days).
    static readonly (int Number, int Unit)[] TurnTimes =
    [
        (5, 1), (10, 1), (15, 1), (20, 1), (30, 1), (45, 1), (60, 1),
        (3, 2), (6, 2), (12, 2), (24, 2),
        (2, 3), (3, 3), (4, 3), (5, 3), (6, 3), (7, 3),
    ];

    public static string selectedTurnTime(int turnTime) => selectedTurnTime(turnTime, Current);

    internal static string selectedTurnTime(int option, LanguageData t)
    {
        if (option < 1 || option > TurnTimes.Length)
            return Lines(Functions.FillIn(t._select_what, t._MULTIPL11));
        var (number, unit) = TurnTimes[option - 1];
        return Lines(Counting.Of(unit switch { 1 => t._MULTIPL29, 2 => t._MULTIPL31, _ => t._MULTIPL33 }, number));
    }

    static readonly int[] ConquestCounts = [3, 5, 7, 10, 15];
    static readonly int[] TurnCounts = [24, 36, 48, 60, 72];

    public static string selectedWinConditions(int winConditions) => WinConditions(winConditions, Current, full: true);

    public static string selectedWinConditionsMin(int winConditions) => WinConditions(winConditions, Current, full: false);

    /// <summary>How a world is won, in its long form.</summary>
    public static string WinConditionText(int option, LanguageData t) => WinConditions(option, t, full: true);

    internal static string WinConditions(int option, LanguageData t, bool full) => Lines(option switch
    {
        >= 1 and <= 5 => Counting.Of(t._GAMEUPDATE1285, ConquestCounts[option - 1]),
        6 => t._all_conquests,
        >= 7 and <= 11 => Counting.Of(t._GAMEUPDATE1287, TurnCounts[option - 7]) + (full ? " - " + t._GAMEUPDATE1288 : ""),
        12 => t._GAMEUPDATE1289,
        _ => Functions.FillIn(t._select_what, t._GAMEUPDATE1284),
    });

    public static string getFinalGameStatusText(int status) => getFinalGameStatusText(status, Current);

    internal static string getFinalGameStatusText(int status, LanguageData t) => Lines(status switch
    {
        Out => t._GAMEUPDATE1396,
        OutByService => t._GAMEUPDATE1396 + "*",
        Winner => t._GAMEUPDATE1395,
        Draw => t._GAMEUPDATE1397,
        _ => t._GAMEUPDATE1217,
    });

    /// <summary>The resource path of the status dot.</summary>
    public static string getFinalGameStatusImage(int status) => Sprites + status switch
    {
        Out or OutByService => "icon_reddot",
        Winner => "icon_greendot",
        _ => "icon_orangedot",
    };
}
