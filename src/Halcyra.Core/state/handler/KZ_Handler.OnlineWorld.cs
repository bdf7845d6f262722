namespace Halcyra.State;

// Online play: the player's profile, the record of one world and its eight seats, selections, the
// transfer of the game, and the lobby and end-of-world table. Seat arrays are indexed 1 to 8.
public sealed partial class KZ_Handler
{
    /// <summary>The player's own profile, as the online sign-in left it.</summary>
    public readonly OnlineProfile profile = new();
    /// <summary>
    /// The player the player card shows (its number is <see cref="selectedPlayerID"/>): a record of its own, so
    /// that looking at another player never changes the viewer's profile.
    /// </summary>
    public readonly OnlineProfile shownPlayer = new();

    public int worldID;
    public int creatorUID;
    public int worldAIAggressiveness;
    public int worldTurnTime;
    public int worldScenario;
    public int worldWinConditions;
    public int worldRemoveWMD;
    public int worldRemoveUnitedNations;
    public int worldPassword;
    public int playersTotal;
    public int gameStarted;
    public int worldLastTurnNum;
    public int worldWinner;
    public int winnerConquests;
    public int worldTime;
    public int[] playerID = new int[Seats + 1];
    public int[] worldRank = new int[Seats + 1];
    public int[] playerWins = new int[Seats + 1];
    public int[] playerLosts = new int[Seats + 1];
    public int[] playerDraws = new int[Seats + 1];
    public int[] playerRank = new int[Seats + 1];
    public int[] playerInLobby = new int[Seats + 1];
    public int[] playerContactAllow = new int[Seats + 1];
    public int[] playerNumFriends = new int[Seats + 1];
    public int[] playerAreFriends = new int[Seats + 1];
    public int[] playerLanguage = new int[Seats + 1];
    public int[] playerFromCountry = new int[Seats + 1];
    public int[] playerReputation = new int[Seats + 1];
    public string?[] nickname = new string?[Seats + 1];
    public string?[] playerContactOption = new string?[Seats + 1];

    // Selections, search filters and paging.
    public int selectedTurnTime;
    public int selectedWinConditions;
    public int selectedPlayerKick;
    public int totalWorlds;
    public int selectedWorldID;
    public int selectedPlayerID;
    public int selectedPlayerStatus;
    public int selectedFriendID;
    public int selectedFriendStatus;
    public int selectedFriendBonus;
    public int selectedMessageID;
    public int searchOption;
    public int searchWorldID;
    public int searchPlayerID;
    public int searchNumPlayers;
    public int searchScenario;
    public int searchTurnTime;
    public int searchWinCondition;
    public int reloadWorldCount;
    public int conquestCountry;
    public int cPage;
    public int totalFriends;
    public int totalMessages;
    public int totalPlayers;
    public int howManyShowingNow;
    public int pagesToShow;
    public int pageBack;
    public int pageForward;
    public int filterOption;
    public int timesAllowedToSendServer;
    public string? enterWorldPassword;

    // Online messages and where their screens return to.
    public int selectedSenderID;
    public int selectedReceiverID;
    public int selectedMessage;
    public int selectedCountry;
    public int mCountrySelectSender;
    public int mCountrySelectReceiver;
    public int messageScreenReturn;
    public int playerInfoScreenReturn;
    public int totalMessagesShow;

    /// <summary>The current game as JSON text while it is sent or received.</summary>
    public string? gameData;
    /// <summary>The compressed form of <see cref="gameData"/> that is sent.</summary>
    public string? encryptedGameData;
    public string? onlineGameData;
    public int gameStatus;
    public int uIDKeep;
    public int totalPlayersInGame;
    public int totalActiveGames;

    // Lobby and end-of-world table.
    public int[] playerLand = new int[Seats + 1];
    public int[] playerConquests = new int[Seats + 1];
    public int[] playerFinalScore = new int[Seats + 1];
    public int[] playerSkipCheck = new int[Seats + 1];
    public int[] playerSkips = new int[Seats + 1];
    public long[] playerCivilians = new long[Seats + 1];
    public int lastEnterPlayer;
    public int lastEnterTime;
    public int totalSkips;
}
