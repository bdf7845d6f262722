using System.Globalization;
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.Rules;

public static partial class Spy
{
    const string SpritePath = "Sprites/drawable-xxxhdpi/";

    /// <summary>Name items of missions 1 to 18.</summary>
    static readonly Func<LanguageData, string>[] MissionNames =
    [
        t => t._choose_mission,
        t => t._spy_mission1, t => t._spy_mission2, t => t._spy_mission3, t => t._spy_mission4,
        t => t._spy_mission5, t => t._spy_mission6, t => t._spy_mission7, t => t._spy_mission8,
        t => t._GAMEDETX528, t => t._spy_mission10, t => t._spy_mission11, t => t._GAMEUPDATE1029,
        t => t._GAMEDETX194, t => t._launch_satellite, t => t._GAMEDETX674, t => t._GAMEDETX881,
        t => t._GAMEDETX889, t => t._new_update11,
    ];

    /// <summary>Pictures of result codes 1 to 41 that have one.</summary>
    static readonly Dictionary<int, string> ResultPictures = BuildResultPictures();

    public static string CheckSpyMissionText(LanguageData text, int selectedMission) =>
        MissionNames[SpyMission.Of(selectedMission) is null ? 0 : selectedMission](text);

    public static string CheckSpyMissionImage(int selectedMission) =>
        SpritePath + (SpyMission.Of(selectedMission)?.Picture ?? "spyicon");

    /// <summary>The picture of a result code, or null for codes that have none.</summary>
    public static string? CheckSpyImage(int SpyImage) =>
        ResultPictures.TryGetValue(SpyImage, out var name) ? SpritePath + name : null;

    static Dictionary<int, string> BuildResultPictures()
    {
        var pictures = new Dictionary<int, string>();
        foreach (var row in SpyMission.Rows)
            if (row is { Success: > 0 })
            {
                pictures[row.Success] = row.Picture;
                pictures[row.Failure] = row.Picture;
            }
        pictures[23] = "spy_satellite";
        pictures[30] = pictures[31] = "spy_uav";
        return pictures;
    }

    /// <summary>
    /// The details a spy news row keeps, by result code: the intelligence reports and the two technology sabotages keep seven
    /// numbers, the revolution five, every other code the mission's main value.
    /// </summary>
    public static string SpyNewsPayload(SpyResult result)
    {
        long[] values = result.SpyIndex switch
        {
            1 or 3 or 5 or 9 or 36 =>
            [
                result.DataHolder1, result.DataHolder2, result.TechEspionageXSuccessRate, result.CompareSpyTech,
                result.spyHitTechType, result.Attacker.TechEspionage, result.Defender.TechCounterEspionage,
            ],
            40 or 41 => [result.TroopsLostY, result.APCsLostY, result.TanksLostY, result.RebelsJoin, result.RebelsLeaving],
            _ => [result.DataHolder2],
        };
        return Functions.convertArrayToString2([.. values.Select(v => v.ToString(CultureInfo.InvariantCulture))]);
    }
}
