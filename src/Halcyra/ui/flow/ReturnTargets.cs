using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>
/// Where the message box returns: one row per return target with the screen it opens and whether that
/// screen belongs to a running turn. Any other target opens the main screen.
/// </summary>
public static class ReturnTargets
{
    /// <summary>The worlds lobby reloads its list when this target opens it.</summary>
    public const int WorldsLobby = 23;

    /// <summary>The online game lobby, where a lost connection is tried again.</summary>
    public const int GameLobby = 29;

    /// <summary>The scenario editor's relation groups page.</summary>
    public const int RelationGroups = 30;

    static readonly Dictionary<int, (string Screen, bool InTurn)> Table = new()
    {
        [1] = ("menuSelectDiplomacyAction", true),
        [2] = ("menuUnitedNationsBribePool", true),
        [3] = ("menuSelectUNAction", true),
        [4] = ("showGameSpyCenter", true),
        [5] = ("showGameUnitedNations", true),
        [6] = ("showGameWarRoom", true),
        [7] = ("showGameDiplomacy", true),
        [10] = ("showGameStartScreen", false),
        [11] = ("showGameStartNewSinglePlayer", false),
        [12] = ("menuBuyWeaponsFromSupplier", true),
        [13] = ("showGameStartNewMultiplayer", false),
        [14] = ("showGameMultiplayerMessages", false),
        [15] = ("showGameMultiplayerLobby", false),
        [16] = ("showGameUnitedNationsVotes", true),
        [18] = ("showGameTechnologyScreen", true),
        [19] = ("showGameWarRoomBorders", true),
        [20] = ("popMilitaryAssistance", true),
        [21] = ("showGameMultiplayerOnlineCreateWorld", false),
        [22] = ("showGameStartMultiPlayerOnlineScreen", false),
        [WorldsLobby] = ("showGameMultiplayerOnlineWorldsLobby", false),
        [24] = ("showGameMultiplayerOnlineCountriesSelect", false),
        [25] = ("menuSelectMultiplayerNotifications", false),
        [26] = ("showGameMultiplayerOnlineMessageSend", false),
        [27] = ("showGameWorldMissions", true),
        [28] = ("showGameMultiplayerOnlineSettings", false),
        [GameLobby] = ("showGameMultiplayerOnlineGameLobby", false),
        [RelationGroups] = ("showGameCustomScenarioRelationsMain", false),
    };

    /// <summary>
    /// The screen a target opens. A target outside the table, or one whose screen the game does not have,
    /// opens the main screen.
    /// </summary>
    public static Type ScreenOf(int target) =>
        Table.TryGetValue(target, out var row) && Scene.Find(row.Screen) is { } type ? type : typeof(Game.showGameMainScreen);

    /// <summary>Whether the target is a screen of a running turn; the others are reached before or between turns.</summary>
    public static bool InTurn(int target) => !Table.TryGetValue(target, out var row) || row.InTurn;

    /// <summary>Asks the worlds lobby to rebuild its list on its next frame, through its class-wide request.</summary>
    public static void ReloadLobby(Type lobby) => Scene.SetField(lobby, null, "updateData", true);
}
