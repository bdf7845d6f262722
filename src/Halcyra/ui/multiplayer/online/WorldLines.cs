using System.Globalization;
using Halcyra.Localisation;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.UI.Multiplayer;

using Multiplayer = Halcyra.Net.Multiplayer;

/// <summary>The settings of the current world as the lobbies list them, one line each.</summary>
static class WorldLines
{
    /// <summary>The settings that mean "nothing removed" and "removed"; other values print no line.</summary>
    const int Allowed = 1, Removed = 2;

    static string Plain(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The lobby before the start: seats, joined players and the password line.</summary>
    public static string BeforeStart(LanguageData t)
    {
        var k = KZ_Handler.Instance;
        var lines = new List<string>
        {
            t._game_settings,
            t._GAMEUPDATE1307 + ": " + Plain(k.worldID),
            t._MULTIPL214 + ": " + Plain(k.playersTotal),
            t._GAMEUPDATE1316 + ": " + Plain(k.playersJoined),
        };
        Settings(t, lines);
        if (k.worldPassword is 0 or 1)
            lines.Add(Language.checkLanguageDirection(Language.GlobalLanguageVariable, WorldSummary.PasswordState(k.worldPassword != 0, t)));
        return Join(lines);
    }

    /// <summary>A started or ended world: seats, computer players and the turn reached.</summary>
    public static string InGame(LanguageData t) => InGame(t, KZ_Handler.Instance.gameTurnNumber);

    /// <summary>The same, with the turn number the lobby shows.</summary>
    public static string InGame(LanguageData t, int turnNumber)
    {
        var k = KZ_Handler.Instance;
        var lines = new List<string>
        {
            t._game_settings,
            t._GAMEUPDATE1307 + ": " + Plain(k.worldID),
            t._MULTIPL214 + ": " + Plain(k.playersPlaying),
            t._MULTIPL9 + ": " + Functions.getFormatedAmount(Map.TotalCountries - k.playersPlaying),
            t._MULTIPL137 + ": " + Functions.getFormatedAmount(turnNumber),
        };
        Settings(t, lines);
        return Join(lines);
    }

    static void Settings(LanguageData t, List<string> lines)
    {
        var k = KZ_Handler.Instance;
        // Every world has its level 1 to 6; a record without one names no level rather than the caption twice.
        if (k.worldAIAggressiveness is >= 1 and <= 6)
            lines.Add(t._sandbox_7 + ": " + Map.selectedAIAggressiveness(t, k.worldAIAggressiveness));
        lines.Add(t._MULTIPL11 + ": " + Multiplayer.selectedTurnTime(k.worldTurnTime));
        if (k.worldScenario >= 1)
            lines.Add(T(t._GAMEUPDATE1314 + ": " + Map.selectedGameScenario(t, k.worldScenario, k.customScenarioSet)));
        lines.Add(t._GAMEUPDATE1284 + ": " + Multiplayer.selectedWinConditions(k.worldWinConditions));
        if (k.worldRemoveWMD <= Removed)
            lines.Add(T(t._GAMEUPDATE1213 + " - " + (k.worldRemoveWMD <= Allowed ? t._GAMEUPDATE1214 : t._GAMEUPDATE1215)));
        if (k.worldRemoveUnitedNations <= Removed)
            lines.Add(T(t._united_nations_1 + " - " + (k.worldRemoveUnitedNations <= Allowed ? t._GAMEUPDATE1217 : t._GAMEUPDATE1218)));
    }

    static string T(string line) => Language.checkLanguageDirection(Language.GlobalLanguageVariable, line);

    static string Join(List<string> lines) => T(string.Join("\r\n", lines));
}
