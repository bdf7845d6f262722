using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Halcyra.Protocol;
using Halcyra.State;

namespace Halcyra.Net;

/// <summary>Where the keys of a world record and a game download go in <see cref="KZ_Handler"/>.</summary>
static class RecordFields
{
    static int I(object? v) => v is long l ? (int)Math.Clamp(l, int.MinValue, int.MaxValue) : (int)v!;

    /// <summary>The sixteen world keys, by name.</summary>
    static readonly Dictionary<string, Action<KZ_Handler, object?>> World = new()
    {
        ["worldID"] = (k, v) => k.worldID = I(v),
        ["creatorUID"] = (k, v) => k.creatorUID = I(v),
        ["worldAIAggressiveness"] = (k, v) => k.worldAIAggressiveness = I(v),
        ["worldTurnTime"] = (k, v) => k.worldTurnTime = I(v),
        ["worldScenario"] = (k, v) => k.worldScenario = I(v),
        ["worldWinConditions"] = (k, v) => k.worldWinConditions = I(v),
        ["worldRemoveWMD"] = (k, v) => k.worldRemoveWMD = I(v),
        ["worldRemoveUnitedNations"] = (k, v) => k.worldRemoveUnitedNations = I(v),
        ["worldPassword"] = (k, v) => k.worldPassword = I(v),
        ["playersTotal"] = (k, v) => k.playersTotal = I(v),
        ["playersJoined"] = (k, v) => k.playersJoined = I(v),
        ["gameStarted"] = (k, v) => k.gameStarted = I(v),
        ["worldLastTurnNum"] = (k, v) => k.worldLastTurnNum = I(v),
        ["worldWinner"] = (k, v) => k.worldWinner = I(v),
        ["winnerConquests"] = (k, v) => k.winnerConquests = I(v),
        ["worldTime"] = (k, v) => k.worldTime = I(v),
    };

    /// <summary>The sixteen seat keys, by base name, with the seat number.</summary>
    static readonly Dictionary<string, Action<KZ_Handler, int, object?>> Seat = new()
    {
        ["playerID"] = (k, n, v) => k.playerID[n] = I(v),
        ["countrySelect"] = (k, n, v) => k.countrySelect[n] = I(v),
        ["playerWins"] = (k, n, v) => k.playerWins[n] = I(v),
        ["playerLosts"] = (k, n, v) => k.playerLosts[n] = I(v),
        ["playerDraws"] = (k, n, v) => k.playerDraws[n] = I(v),
        ["playerScore"] = (k, n, v) => k.playerScore[n] = I(v),
        ["playerRank"] = (k, n, v) => k.playerRank[n] = I(v),
        ["playerInLobby"] = (k, n, v) => k.playerInLobby[n] = I(v),
        ["nickname"] = (k, n, v) => k.nickname[n] = (string?)v,
        ["playerContactAllow"] = (k, n, v) => k.playerContactAllow[n] = I(v),
        ["playerContactOption"] = (k, n, v) => k.playerContactOption[n] = (string?)v,
        ["playerNumFriends"] = (k, n, v) => k.playerNumFriends[n] = I(v),
        ["playerAreFriends"] = (k, n, v) => k.playerAreFriends[n] = I(v),
        ["playerLanguage"] = (k, n, v) => k.playerLanguage[n] = I(v),
        ["playerFromCountry"] = (k, n, v) => k.playerFromCountry[n] = I(v),
        ["playerReputation"] = (k, n, v) => k.playerReputation[n] = I(v),
        // the game download's turn state per seat
        ["playerSkipCheck"] = (k, n, v) => k.playerSkipCheck[n] = I(v),
        ["playerSkips"] = (k, n, v) => k.playerSkips[n] = I(v),
        ["playerStatus"] = (k, n, v) => k.playerStatus[n] = I(v),
    };

    /// <summary>The game download's own keys.</summary>
    static readonly Dictionary<string, Action<KZ_Handler, object?>> Download = new()
    {
        // the world's scenario becomes the scenario of the loaded game
        ["worldScenario"] = (k, v) => k.gameScenario = I(v),
        ["playersPlaying"] = (k, v) => k.playersPlaying = I(v),
        ["playerTurn"] = (k, v) => k.playerTurn = I(v),
        ["gameTurnNumber"] = (k, v) => k.gameTurnNumber = I(v),
        ["gamePlayTime"] = (k, v) => k.gamePlayTime = (long)v!,
        ["lastEnterPlayer"] = (k, v) => k.lastEnterPlayer = I(v),
        ["lastEnterTime"] = (k, v) => k.lastEnterTime = I(v),
        ["totalSkips"] = (k, v) => k.totalSkips = I(v),
        ["initiateTurn"] = (k, v) => k.initiateTurn = I(v),
        ["totalMessages"] = (k, v) => k.totalMessagesShow = I(v),
        ["gameStatus"] = (k, v) => k.gameStatus = I(v),
    };

    /// <summary>Reads every key of the table first and returns the step that stores them.</summary>
    public static Action<KZ_Handler> Read(JsonElement user, IReadOnlyList<ReplyKey> keys, bool download)
    {
        var steps = new List<Action<KZ_Handler>>(keys.Count);
        foreach (var key in keys)
        {
            object? value = ReplyValues.Read(user, key);
            steps.Add(Binder(key.Name, download)(value));
        }
        return kz => steps.ForEach(step => step(kz));
    }

    /// <summary>
    /// The step that stores a kept world row (a past world of the history) as the current world record: each field
    /// goes where the reply key of its name, without the leading underscore, goes.
    /// </summary>
    public static Action<KZ_Handler> FromRow<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(T row) where T : class
    {
        var steps = typeof(T).GetFields().Select(f => Binder(f.Name[1..], download: false)(f.GetValue(row))).ToList();
        return kz => steps.ForEach(step => step(kz));
    }

    static Func<object?, Action<KZ_Handler>> Binder(string name, bool download)
    {
        if (download && Download.TryGetValue(name, out var own))
            return v => k => own(k, v);
        if (World.TryGetValue(name, out var world))
            return v => k => world(k, v);
        int digits = name.Length - 1;
        if (int.TryParse(name.AsSpan(digits), out int seat) && Seat.TryGetValue(name[..digits], out var field))
            return v => k => field(k, seat, v);
        throw new InvalidOperationException("No field for the key " + name);
    }
}
