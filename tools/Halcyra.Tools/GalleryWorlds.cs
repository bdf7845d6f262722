using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tools;

/// <summary>
/// What the online and hot-seat screens show in the gallery, without any web service: an online world some turns
/// in with three of its four seats taken, a few rows in each online list, and a hot-seat game of three. Each screen
/// gets the state of its kind, chosen by the start of its class name; every other screen keeps the played game.
/// </summary>
internal static class GalleryWorlds
{
    // Longer names first: the online screens share the start of the hot-seat ones.
    private static readonly (string Prefix, Action<KZ_Handler> Prepare)[] Kinds =
    [
        ("showGameMultiplayerOnline", Online),
        ("showGameStartMultiPlayer", Online),
        ("popMultiplayer", Online),
        ("menuSelectMultiplayer", Online),
        ("menuConnectAccount", Online),
        ("popConnectUser", Online),
        ("showGameMultiplayer", HotSeat),
        ("menuSelectTranslatedMessage", HotSeat),
        ("popMessageSent", HotSeat),
    ];

    /// <summary>Whether the screen of this name is an online or hot-seat one.</summary>
    public static bool Shows(string screen) => KindOf(screen) is not null;

    /// <summary>Sets up the state the screen of this name shows, when it is an online or hot-seat screen.</summary>
    public static void Prepare(string screen) => KindOf(screen)?.Invoke(KZ_Handler.Instance);

    private static Action<KZ_Handler>? KindOf(string screen) =>
        Kinds.FirstOrDefault(k => screen.StartsWith(k.Prefix, StringComparison.Ordinal)).Prepare;

    private const int OwnID = 1207, WorldID = 48213, Turn = 5;

    /// <summary>A seat of the online world: player id, nickname, home country and the country played.</summary>
    private static readonly (int ID, string Nickname, int Home, int Country)[] Players =
    [
        (OwnID, "Marlow", 12, 7),
        (3381, "Tessaly", 30, 21),
        (5120, "Oriane", 3, 38),
    ];

    private static void Online(KZ_Handler k)
    {
        k.uID = SaveManager.SaveData.account.uID = OwnID;
        k.accountConnected = true;
        k.profile.Nickname = Players[0].Nickname;
        k.profile.FromCountry = Players[0].Home;
        k.profile.Wins = 6;
        k.profile.Losts = 2;
        k.profile.Draws = 1;
        k.profile.Rank = 35;
        k.profile.NumFriends = 2;
        k.worldID = WorldID;
        k.creatorUID = OwnID;
        k.worldAIAggressiveness = 3;
        k.worldTurnTime = 2;
        k.worldScenario = 0;
        k.worldWinConditions = 1;
        k.worldRemoveWMD = 1;
        k.worldRemoveUnitedNations = 1;
        k.worldPassword = 0;
        k.playersTotal = 4;
        k.playersJoined = Players.Length;
        k.playersPlaying = Players.Length;
        k.gameStarted = 1;
        k.worldLastTurnNum = Turn;
        k.gameTurnNumber = Turn;
        k.playerTurn = 2;
        k.totalMessagesShow = 2;
        // Seconds left of the turn, and the player a message goes to.
        k.gamePlayTime = 7 * 60 + 12;
        k.mCountrySelectReceiver = Players[1].Country;
        k.selectedReceiverID = Players[1].ID;
        for (var seat = 1; seat <= KZ_Handler.Seats; seat++)
        {
            var taken = seat <= Players.Length;
            var p = taken ? Players[seat - 1] : default;
            k.playerID[seat] = p.ID;
            k.nickname[seat] = taken ? p.Nickname : null;
            k.playerFromCountry[seat] = p.Home;
            k.countrySelect[seat] = p.Country;
            k.playerStatus[seat] = 0;
            k.playerSkips[seat] = 0;
            k.playerWins[seat] = taken ? 4 + seat : 0;
            k.playerLosts[seat] = taken ? seat : 0;
            k.playerRank[seat] = taken ? 40 * seat : 0;
        }
        // The world being set up on the creation screen, and the player whose card opens.
        k.AIPlayersSelect = Map.TotalCountries - Players.Length;
        k.custom[SandboxSetting.Aggressiveness] = k.worldAIAggressiveness;
        k.selectedTurnTime = k.worldTurnTime;
        k.selectedWinConditions = k.worldWinConditions;
        k.selectedPlayerID = Players[1].ID;
        k.shownPlayer.Nickname = Players[1].Nickname;
        k.shownPlayer.FromCountry = Players[1].Home;
        k.shownPlayer.Wins = 9;
        k.shownPlayer.Losts = 4;
        k.shownPlayer.Draws = 1;
        k.shownPlayer.Rank = 80;
        k.shownPlayer.Score = 1200;
        k.shownPlayer.Reputation = 70;
        k.shownPlayer.Language = 1;
        k.shownPlayer.NumFriends = 5;
        k.shownPlayer.InLobby = 1;
        Lists(k);
    }

    /// <summary>Two or three rows in each online list, filled once.</summary>
    private static void Lists(KZ_Handler k)
    {
        // The counts the lists' headings and empty states read, one for each row filled below.
        k.totalWorlds = 2;
        k.totalMessages = k.totalFriends = k.totalPlayers = Players.Length - 1;
        var db = k.db;
        if (db.getLobbyWorldsList().Count > 0)
            return;
        db.addMultiplayerWorldsData(new TblMultiplayerWorlds
        {
            _worldID = WorldID,
            _creatorUID = OwnID,
            _worldAIAggressiveness = 3,
            _worldTurnTime = 2,
            _worldWinConditions = 1,
            _worldRemoveWMD = 1,
            _worldRemoveUnitedNations = 1,
            _playersTotal = 4,
            _playersJoined = 3,
            _gameStarted = 0,
            _playerPlayingInTheWorld = 1,
        });
        db.addMultiplayerWorldsData(new TblMultiplayerWorlds
        {
            _worldID = 48190,
            _creatorUID = 3381,
            _worldAIAggressiveness = 5,
            _worldTurnTime = 4,
            _worldWinConditions = 2,
            _worldPassword = 1,
            _worldRemoveWMD = 2,
            _worldRemoveUnitedNations = 1,
            _playersTotal = 6,
            _playersJoined = 2,
        });
        db.addMultiplayerHistoryData(new TblMultiplayerHistory
        {
            _worldID = 47002,
            _creatorUID = OwnID,
            _worldAIAggressiveness = 2,
            _worldTurnTime = 1,
            _worldWinConditions = 1,
            _playersTotal = 2,
            _playersJoined = 2,
            _gameStarted = 2,
            _worldLastTurnNum = 31,
            _worldWinner = OwnID,
            _playerID1 = OwnID,
            _playerID2 = 3381,
        });
        db.addMultiplayerHistoryData(new TblMultiplayerHistory
        {
            _worldID = 46315,
            _creatorUID = 5120,
            _worldAIAggressiveness = 4,
            _worldTurnTime = 3,
            _worldWinConditions = 2,
            _playersTotal = 3,
            _playersJoined = 3,
            _gameStarted = 2,
            _worldLastTurnNum = 18,
            _worldWinner = 5120,
            _playerID1 = 5120,
            _playerID2 = OwnID,
            _playerID3 = 3381,
        });
        for (var i = 1; i < Players.Length; i++)
        {
            var (id, name, home, country) = Players[i];
            // One person's figures, the same in every list that shows them.
            var (wins, losts, draws, rank, score, inLobby, reputation, friends) = (3 * i, i, 1, 60 * i, 900 + 40 * i, i - 1, 80 - 10 * i, 4 + i);
            db.addMultiplayerMessagesData(new TblMultiplayerMessages
            {
                _mID = i,
                _mSenderID = id,
                _mReceiverID = OwnID,
                _mMessage = i * 3,
                _mCountry = home,
                _mStatus = i - 1,
                _mCountrySelectSender = country,
                _mCountrySelectReceiver = Players[0].Country,
                _mplayerID = id,
                _mWins = wins,
                _mLosts = losts,
                _mRank = rank,
                _mNickname = name,
                _mFromCountry = home,
                _mLanguage = 1,
            });
            db.addMultiplayerFriendsData(new TblMultiplayerFriends
            {
                _id = i,
                _friendID = id,
                _friendStatus = i,
                _friendWins = wins,
                _friendLosts = losts,
                _friendDraws = draws,
                _friendScore = score,
                _friendRank = rank,
                _friendInLobby = inLobby,
                _friendNickname = name,
                _friendFromCountry = home,
                _friendLanguage = 1,
                _friendReputation = reputation,
                _friendNumFriends = friends,
            });
            db.addMultiplayerPlayersListData(new TblMultiplayerPlayersList
            {
                _playerID = id,
                _playerWins = wins,
                _playerLosts = losts,
                _playerDraws = draws,
                _playerScore = score,
                _playerRank = rank,
                _playerInLobby = inLobby,
                _playerNickname = name,
                _playerFromCountry = home,
                _playerLanguage = 1,
                _playerReputation = reputation,
                _playerNumFriends = friends,
                _playerAreFriends = i - 1,
            });
        }
    }

    /// <summary>The hot-seat game: three countries, the second one's turn, and a message waiting for it.</summary>
    private static readonly int[] HotSeatCountries = [7, 21, 38];

    private static void HotSeat(KZ_Handler k)
    {
        var db = k.db;
        if (db.getHotSeatPlayersData().Count == 0)
        {
            db.addHotSeatPlayersData(new TblHotSeatPlayers { _hotSeatID = 1 });
            db.addHotSeatMessagesData(new TblHotSeatMessages
            {
                _hotMessageID = 1,
                _hotSenderCountryID = HotSeatCountries[0],
                _hotReceiverCountryID = HotSeatCountries[1],
                _hotMessage = 4,
            });
            db.addHotSeatMessagesData(new TblHotSeatMessages
            {
                _hotMessageID = 2,
                _hotSenderCountryID = HotSeatCountries[2],
                _hotReceiverCountryID = HotSeatCountries[1],
                _hotMessage = 9,
                _hotCountry = HotSeatCountries[0],
            });
        }
        k.playersPlaying = HotSeatCountries.Length;
        k.playerTurn = 2;
        k.gameTurnNumber = Turn;
        for (var seat = 1; seat <= KZ_Handler.Seats; seat++)
        {
            k.countrySelect[seat] = seat <= HotSeatCountries.Length ? HotSeatCountries[seat - 1] : 0;
            k.playerStatus[seat] = 0;
        }
        k.mSenderID = HotSeatCountries[1];
        k.updateHotSeatPlayersDataDone();
    }
}
