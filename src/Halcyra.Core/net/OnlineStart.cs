using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Net;

/// <summary>
/// What the online start screen and the world search do to the handler before they ask the service for something:
/// each starts from a clean search, world record and pending-flag state.
/// </summary>
public static class OnlineStart
{
    /// <summary>The sign-in that the start screen waits for has come back with the player's profile (1 to 3).</summary>
    public static bool SignedIn(KZ_Handler k) => k.multiplayerCheckStatus is >= 1 and <= 3;

    /// <summary>The seven search criteria back to "any world".</summary>
    public static void ClearSearch(KZ_Handler k) =>
        k.searchOption = k.searchWorldID = k.searchPlayerID = k.searchNumPlayers = k.searchScenario = k.searchTurnTime = k.searchWinCondition = 0;

    /// <summary>Forgets any world being entered before a new list of worlds is asked for.</summary>
    static void BeforeWorldList(KZ_Handler k)
    {
        ClearSearch(k);
        k.reloadWorldCount = 0;
        k.updateSearchDefaultScreen = true;
        k.continueToPlay = k.continueTheGame = k.checkForCountDownInCountriesSelect = false;
        k.selectedWorldID = 0;
    }

    /// <summary>
    /// The online game kept over a restart goes back to its world: the world is named for the worlds lobby, which
    /// fetches its game afresh and opens the world's lobby.
    /// </summary>
    public static void ResumeStoredWorld(KZ_Handler k)
    {
        BeforeWorldList(k);
        k.typeOfGamePlaying = GameType.Online;
        k.uID = SaveManager.SaveData.account.uID;
        k.worldID = k.selectedWorldID = SaveManager.SaveData.account.worldID;
        k.continueTheGame = true;
    }

    /// <summary>The player's own worlds; the game tables are emptied first.</summary>
    public static Task ContinuePlaying(KZ_Handler k)
    {
        k.worldContinuePlayStatus = 0;
        BeforeWorldList(k);
        k.db.emptyPlayersData();
        k.resetWorldParameters(KZ_Handler.ResetWorld);
        return k.PostGameMultiplayerContinuePlayWorlds();
    }

    /// <summary>Every world open to join: a search without criteria. The game tables stay.</summary>
    public static Task DefaultSearch(KZ_Handler k)
    {
        k.worldSearchStatus = k.worldContinuePlayStatus = 0;
        BeforeWorldList(k);
        k.resetWorldParameters(KZ_Handler.ResetWorld);
        return k.PostGameMultiplayerSearchWorld();
    }

    /// <summary>
    /// A new world starts from nothing chosen: the game emptied, no world, no seats, and the setup row back to
    /// zeros, so that no setting of an earlier game (a sandbox's unlimited money) comes back with the screen.
    /// A search left waiting (its dialog closed before the reply) ends here too: while its filter stood, the
    /// creation's pickers took their choice for a search and had nowhere to return to.
    /// </summary>
    public static void BeginCreate(KZ_Handler k)
    {
        ClearSearch(k);
        k.db.emptyPlayersData();
        k.resetWorldParameters(KZ_Handler.ResetWorld);
        k.createWorldStatus = k.selectedDifficultyDone = k.gameScenario = k.AIPlayersSelect = k.playersPlaying = 0;
        k.selectedTurnTime = k.selectedWinConditions = 0;
        Functions.resetCustomParameters();
        k.worldPassword = k.reloadWorldCount = k.selectedWorldID = 0;
        k.checkForCountDownInCountriesSelect = false;
        k.enterWorldPassword = "";
    }

    /// <summary>The first page of the player's past worlds.</summary>
    public static Task LoadHistory(KZ_Handler k)
    {
        k.cPage = 1;
        k.loadEndData = k.checkForCountDownInCountriesSelect = false;
        k.worldsHistoryStatus = 0;
        return k.PostGameMultiplayerWorldsHistory();
    }

    /// <summary>The first page of the players, best first.</summary>
    public static Task LoadLeaderboards(KZ_Handler k)
    {
        k.checkForCountDownInCountriesSelect = false;
        k.cPage = 1;
        k.filterOption = 1;
        k.playersListStatus = 0;
        return k.PostGameMultiplayerPlayersList();
    }

    /// <summary>The version the service reports differs from this game's: the player is told once a run.</summary>
    public static bool UpdateOffered(KZ_Handler k)
    {
        if (k.gameVersionStatus != 1 || !k.checkForGameVersion)
            return false;
        k.gameVersionStatus = 0;
        k.checkForGameVersion = false;
        return k.gameVersion is not null && !string.Equals(k.gameVersion, DeviceInfo.Version, StringComparison.Ordinal);
    }

    /// <summary>Each showing of the start screen: the online game type, and no leftover return or error state.</summary>
    public static void Show(KZ_Handler k)
    {
        k.messageScreenReturn = 0;
        k.checkForCountDownInCountriesSelect = k.serverCallErrorCheck = k.loadEndData = false;
        k.gameVersionStatus = 0;
        k.playerInfoScreenReturn = 0;
        k.typeOfGamePlaying = GameType.Online;
    }
}
