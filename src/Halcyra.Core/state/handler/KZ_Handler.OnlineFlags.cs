namespace Halcyra.State;

// Online play: flags the web-service client and the multiplayer screens raise for one another, and
// the status of each kind of request (0 waiting, 1 success, 2 and above a reply error).
public sealed partial class KZ_Handler
{
    public bool updateNicknameScreen;
    public bool updateContactAllowScreen;
    public bool updateWorldPasswordScreen;
    public bool updateSearchDefaultScreen;
    public bool updateSearchWorldIDScreen;
    public bool updateSearchPlayerIDScreen;
    public bool updateSearchByHumansScreen;
    public bool updateSearchByScenarioScreen;
    public bool updateSearchByTurnTimeScreen;
    public bool updateSearchByWinConditionsScreen;
    public bool enterWorldWithPassword;
    public bool enterWorldWithOutPassword;
    public bool activateWorldReload;
    public bool continueToPlay;
    public bool continueTheGame;
    public bool checkForCountDownInCountriesSelect;
    public bool checkCountrySelect;
    public bool repairDuplicates;
    public bool resendVerificationEmail;
    /// <summary>Steps 1 to 4 of creating an online game (cell 0 unused).</summary>
    public bool[] createGameStep = new bool[5];
    public bool sendGameDataToServer;
    public bool loadEndData;

    public int multiplayerCheckStatus;
    public int updateNicknameStatus;
    public int createWorldStatus;
    public int deleteWorldStatus;
    public int worldSelectCountryStatus;
    public int worldLeaveStatus;
    public int worldKickStatus;
    public int worldJoinStatus;
    public int worldReloadStatus;
    public int worldSearchStatus;
    public int worldContinuePlayStatus;
    public int worldRepairDuplicatesStatus;
    public int friendsSendInviteStatus;
    public int friendsApprovedStatus;
    public int friendsRemoveStatus;
    public int friendsListStatus;
    public int checkGameStatus;
    public int createGameStatus;
    public int getGameDataStatus;
    public int updateGameDataStatus;
    public int updatePlayerStatus;
    public int messagesListStatus;
    public int messageSendStatus;
    public int gameVersionStatus;
    public int worldsHistoryStatus;
    public int playersListStatus;
    /// <summary>The two requests of changing the contact setting (cell 0 unused).</summary>
    public int[] updateContactAllowStatus = new int[3];
}
