namespace Halcyra.Protocol;

/// <summary>How the game reads a reply value.</summary>
public enum KeyKind
{
    /// <summary>A whole 32-bit number; absent or anything else ends the reading.</summary>
    Int,
    /// <summary>A number cut toward zero; absent or not a number reads as 0.</summary>
    Lenient,
    /// <summary>The value's text; absent or null is no text.</summary>
    Text,
}

public sealed record ReplyKey(string Name, KeyKind Kind);

/// <summary>Keys of the reply object and of the protected part, with the order the game reads them in.</summary>
public static class ReplyKeys
{
    public const string success = "success";
    public const string user = "user";
    public const string data = "data";
    public const string gameVersion = "gameVersion";
    public const string countryCode = "countryCode";
    public const string code = "code";
    public const string howManyShowingNow = "howManyShowingNow";
    public const string totalWorlds = "totalWorlds";
    public const string worldsData = "worldsData";
    /// <summary>The history's list key: capitalised, unlike the world lists' <see cref="worldsData"/>.</summary>
    public const string WorldsData = "WorldsData";
    public const string totalFriends = "totalFriends";
    public const string FriendsData = "FriendsData";
    public const string totalPlayers = "totalPlayers";
    public const string PlayersData = "PlayersData";
    public const string totalMessages = "totalMessages";
    public const string MessagesData = "MessagesData";

    static ReplyKey I(string name) => new(name, KeyKind.Int);
    static ReplyKey L(string name) => new(name, KeyKind.Lenient);
    static ReplyKey T(string name) => new(name, KeyKind.Text);

    /// <summary>The online sign-in's profile, in reading order.</summary>
    public static readonly IReadOnlyList<ReplyKey> Profile =
    [
        I("uID"), I("wins"), I("losts"), I("draws"), I("score"), I("rank"), I("inLobby"), T("nickname"),
        I("contactAllow"), T("contactOption"), I("numFriends"), I("playerLanguage"), I("fromCountry"),
        I("reputation"), I("totalPlayers"), I("totalActiveGames"),
    ];

    /// <summary>The sixteen world keys of a world record.</summary>
    public static readonly IReadOnlyList<ReplyKey> World =
    [
        I("worldID"), I("creatorUID"), I("worldAIAggressiveness"), I("worldTurnTime"), I("worldScenario"),
        I("worldWinConditions"), I("worldRemoveWMD"), I("worldRemoveUnitedNations"), L("worldPassword"),
        I("playersTotal"), I("playersJoined"), I("gameStarted"), I("worldLastTurnNum"), I("worldWinner"),
        I("winnerConquests"), I("worldTime"),
    ];

    /// <summary>The sixteen seat keys of a world record and a game download; each is sent with the seat number appended.</summary>
    public static readonly IReadOnlyList<ReplyKey> Seat =
    [
        I("playerID"), I("countrySelect"), I("playerWins"), I("playerLosts"), I("playerDraws"), I("playerScore"),
        I("playerRank"), I("playerInLobby"), T("nickname"), I("playerContactAllow"), T("playerContactOption"),
        I("playerNumFriends"), I("playerAreFriends"), I("playerLanguage"), I("playerFromCountry"), I("playerReputation"),
    ];

    /// <summary>The 144 keys of a world record: the world keys, then seat 1 whole, seat 2 and so on.</summary>
    public static readonly IReadOnlyList<ReplyKey> WorldRecord =
        [.. World, .. Enumerable.Range(1, Fields.SeatCount).SelectMany(n => Seat.Select(k => k with { Name = Fields.Seat(k.Name, n) }))];

    /// <summary>An entry of the world search list; the continue-play list has "gameStarted" after "playersJoined".</summary>
    public static readonly IReadOnlyList<ReplyKey> SearchWorld =
    [
        I("worldID"), I("creatorUID"), I("worldAIAggressiveness"), I("worldTurnTime"), I("worldScenario"),
        I("worldWinConditions"), I("worldRemoveWMD"), I("worldRemoveUnitedNations"), L("worldPassword"),
        I("playersTotal"), I("playersJoined"), I("playerPlayingInTheWorld"),
    ];

    public static readonly IReadOnlyList<ReplyKey> ContinueWorld = [.. SearchWorld.Take(11), I("gameStarted"), SearchWorld[11]];

    public static readonly IReadOnlyList<ReplyKey> Friend =
    [
        I("id"), I("friendID"), I("friendStatus"), I("friendBonus"), I("wins"), I("losts"), I("draws"), I("score"),
        L("rank"), I("inLobby"), T("nickname"), I("contactAllow"), T("contactOption"), I("numFriends"),
        I("playerLanguage"), I("fromCountry"), I("reputation"),
    ];

    public static readonly IReadOnlyList<ReplyKey> Player =
    [
        I("playerID"), I("playerWins"), I("playerLosts"), I("playerDraws"), I("playerScore"), I("playerRank"),
        I("playerInLobby"), T("playerNickname"), I("playerContactAllow"), T("playerContactOption"),
        I("playerNumFriends"), I("playerAreFriends"), I("playerLanguage"), I("playerFromCountry"), I("playerReputation"),
    ];

    public static readonly IReadOnlyList<ReplyKey> Message =
    [
        I("id"), I("mSenderID"), I("mReceiverID"), I("mMessage"), I("mCountry"), I("mStatus"),
        I("countrySelectSender"), I("countrySelectReceiver"), I("playerID"), I("wins"), I("losts"), I("draws"),
        I("score"), L("rank"), I("inLobby"), T("nickname"), I("contactAllow"), T("contactOption"), I("numFriends"),
        I("playerLanguage"), I("fromCountry"), I("reputation"),
    ];

    /// <summary>The protected part of a game download, in reading order.</summary>
    public static readonly IReadOnlyList<ReplyKey> GameDownload =
    [
        I("worldID"), I("worldAIAggressiveness"), I("worldTurnTime"), I("worldScenario"), I("worldWinConditions"),
        I("worldRemoveWMD"), I("worldRemoveUnitedNations"), I("playersPlaying"), I("playerTurn"), I("gameTurnNumber"),
        L("gamePlayTime"), I("lastEnterPlayer"), I("lastEnterTime"), I("totalSkips"),
        .. Enumerable.Range(1, Fields.SeatCount).SelectMany(n => new[] { I(Fields.Seat("playerSkipCheck", n)), I(Fields.Seat("playerSkips", n)) }),
        I("initiateTurn"),
        .. Enumerable.Range(1, Fields.SeatCount).Select(n => I(Fields.Seat("playerStatus", n))),
        .. WorldRecord.Skip(World.Count),
        I("totalMessages"), I("gameStatus"),
    ];
}
