using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.News;

// The words and pictures of a general news row: national events, rebel attacks and world mission outcomes.
public static partial class News
{
    public const int RebelAttackFirst = 1063;
    const int MissionFailed = MissionFailedBase, MissionSucceeded = MissionSucceededBase, MissionCount = KZ_Handler.WorldMissions;

    /// <summary>A count of units by kind: troops first, then the ten unit kinds in the order of the gain codes.</summary>
    static string Units(LanguageData t, int kind, int count) => UnitCounts.Of(t, (UnitKind)kind, count);

    /// <summary>A frame around a count of units, given the kind's name as well for the words that agree with it.</summary>
    static string CountedUnits(LanguageData t, string item, int kind, int count) =>
        Functions.FillIn(item, Units(t, kind, count), UnitCounts.Name(t, (UnitKind)kind));

    /// <summary>The lines of a failed world mission, by mission 1 to 12.</summary>
    static readonly Func<LanguageData, string[]>[] MissionFailures =
    [
        t => [t._GAMEUPDATE1485, Line, t._GAMEUPDATE1486],
        t => [t._GAMEUPDATE1487, Line, t._GAMEUPDATE1488],
        t => [t._GAMEUPDATE1489, Line, t._GAMEUPDATE1490],
        t => [t._GAMEUPDATE1491, Line, t._GAMEUPDATE1492],
        t => [t._GAMEUPDATE1493, Line, t._GAMEUPDATE1494],
        t => [t._GAMEUPDATE1495, Line, t._GAMEUPDATE1496],
        t => [t._GAMEUPDATE1497, Line, t._GAMEUPDATE1498],
        t => [t._GAMEUPDATE1499, Line, t._GAMEUPDATE1500],
        t => [t._GAMEUPDATE1501, Line, t._GAMEUPDATE1502],
        t => [t._GAMEUPDATE1503, Line, t._GAMEUPDATE1504],
        t => [t._GAMEUPDATE1505, Line, t._GAMEUPDATE1506],
        t => [t._GAMEUPDATE1507, Line, t._GAMEUPDATE1508],
    ];

    /// <summary>
    /// The lines of a succeeded world mission, by mission 1 to 12, given the reward in millions. Missions 3, 4 and
    /// 10 raise relations with the other countries and share their last line.
    /// </summary>
    static readonly Func<LanguageData, int, string[]>[] MissionSuccesses =
    [
        (t, n) => [t._GAMEUPDATE1451, Line, t._GAMEUPDATE1452],
        (t, n) => [t._GAMEUPDATE1453, Line, t._GAMEUPDATE1454, Line, t._GAMEUPDATE1455],
        (t, n) => [t._GAMEUPDATE1456, Line, t._GAMEUPDATE1457, Line, t._GAMEUPDATE1458, Line, t._GAMEUPDATE1459],
        (t, n) => [t._GAMEUPDATE1460, Line, t._GAMEUPDATE1461, Line, t._GAMEUPDATE1462, Line, t._GAMEUPDATE1459],
        (t, n) => [t._GAMEUPDATE1463, Line, t._GAMEUPDATE1464, Line, t._GAMEUPDATE1465],
        (t, n) => [t._GAMEUPDATE1466, Line, t._GAMEUPDATE1467, Line, t._GAMEUPDATE1468],
        (t, n) => [t._GAMEUPDATE1469, Line, t._GAMEUPDATE1470, Line, t._GAMEUPDATE1471],
        (t, n) => [t._GAMEUPDATE1472, Line, t._GAMEUPDATE1473],
        (t, n) => [t._GAMEUPDATE1474, Line, t._GAMEUPDATE1475, " ", Functions.getFormatedMillions(n), Stop],
        (t, n) => [t._GAMEUPDATE1476, Line, t._GAMEUPDATE1477, Line, t._GAMEUPDATE1478, Line, t._GAMEUPDATE1459],
        (t, n) => [t._GAMEUPDATE1479, Line, t._GAMEUPDATE1480, Line, t._GAMEUPDATE1481],
        (t, n) => [t._GAMEUPDATE1482, Line, t._GAMEUPDATE1483, Line, t._GAMEUPDATE1484],
    ];

    /// <summary>Money reads as every amount of money does, with its currency and unit.</summary>
    static string[] GeneralPieces(LanguageData t, int code, int data)
    {
        var n = G(data);
        return code switch
        {
            MoneyGained => [t._multiplayer486, " ", Functions.getFormatedMillions(data)],
            MoneyLost => [t._multiplayer493, " ", Functions.getFormatedMillions(data)],
            MoneyGainedMore => [t._multiplayer487, " ", Functions.getFormatedMillions(data)],
            MoneyLostMore => [t._multiplayer494, " ", Functions.getFormatedMillions(data)],
            Recruits => [t._multiplayer489, " ", n],
            Deserters => [t._multiplayer497, " ", n],
            TroopsLost => [t._multiplayer498, " ", n],
            >= UnitsGained and < UnitsGained + 10 => [CountedUnits(t, t._units_delivered, code - UnitsGained + 1, data)],
            >= UnitsLost and < UnitsLost + 10 => [CountedUnits(t, t._units_lost_to_maintenance, code - UnitsLost + 1, data)],
            >= RebelAttackFirst and <= RebelAttackFirst + 10 =>
                [t._multiplayer539, Line, CountedUnits(t, Counting.Form(t._units_destroyed_by_rebels, data), code - RebelAttackFirst, data)],
            > MissionFailed and <= MissionFailed + MissionCount => MissionFailures[code - MissionFailed - 1](t),
            > MissionSucceeded and <= MissionSucceeded + MissionCount => MissionSuccesses[code - MissionSucceeded - 1](t, data),
            _ => [],
        };
    }

    /// <summary>The text of a general news row; empty for a code that has none.</summary>
    public static string generalNewsText(LanguageData t, int newsType, int newsData) =>
        Join(GeneralPieces(t, newsType, newsData));

    static readonly string[] MissionIcons =
    [
        "quantum", "moon", "detect_life", "ark", "alien_technology", "space_station", "human_genome",
        "artificial_intelligence", "ocean_treasures", "holy_artifacts", "teleportation", "machines",
    ];

    const string NewsSprites = "Sprites/drawable-xxxhdpi/";

    /// <summary>The picture beside a general news row: a mission's icon, whatever its outcome, else the general one.</summary>
    public static string generalNewsImage(int missionImage)
    {
        int mission = missionImage is > MissionSucceeded and <= MissionSucceeded + MissionCount ? missionImage - MissionSucceeded
            : missionImage is > MissionFailed and <= MissionFailed + MissionCount ? missionImage - MissionFailed
            : 0;
        return NewsSprites + (mission == 0 ? "news_general" : "icon_mission_" + MissionIcons[mission - 1]);
    }
}
