using System.Text.Json.Nodes;
using Halcyra.Protocol;
using Halcyra.Service;

namespace Halcyra.Tests;

/// <summary>Two signed-in players in a full two-seat world whose game has started.</summary>
static class WorldFixture
{
    public static readonly string Alice = Device("alice"), Bob = Device("bob"), Eve = Device("eve");

    /// <summary>A device identifier of the form the game makes, the same for the same name.</summary>
    public static string Device(string name) => Devices.Named(name);

    /// <summary>Alice's and Bob's countries in a started world.</summary>
    public const int AliceCountry = 5, BobCountry = 9;

    /// <summary>The countries Alice's is at war with in the first game.</summary>
    public static readonly int[] AliceEnemies = [20, 21, 22];

    /// <summary>The first game of a world: turn 1, Alice's country at war with her enemies.</summary>
    public static SoundGame First() => new SoundGame().War(AliceCountry, AliceEnemies);

    public static readonly string Game = First();

    /// <summary>
    /// The game after a turn from the first: <paramref name="owner"/> gives countries taken in a world turn their
    /// conqueror (the war news tells each), <paramref name="score"/> scores, and the countries in
    /// <paramref name="empty"/> have no people left; every other country has people, scores 0 and owns nothing.
    /// </summary>
    public static string GameOf(Dictionary<int, int>? owner = null, Dictionary<int, int>? score = null, params int[] empty)
    {
        var game = owner is { Count: > 0 } ? new SoundGame(turn: 2).War(AliceCountry, AliceEnemies) : First();
        foreach (var (country, by) in owner ?? [])
            game.Owned(country, by).Reported(country, by, turn: 1);
        foreach (var (country, points) in score ?? [])
            game.Score(country, points);
        foreach (int country in empty)
            game.Empty(country);
        return game;
    }

    /// <summary>Alice's country has taken these countries.</summary>
    public static string AliceTook(params int[] taken) => GameOf(taken.ToDictionary(t => t, _ => AliceCountry));

    public static Task<(int Success, JsonObject? User, JsonObject Body)> Report(TestService s, string device, int world, int player, int status, int conquests) =>
        s.Post(Request.GameUpdatePlayerStatus, device, (Fields.worldID, world), (Fields.playerID, player), (Fields.playerStatus, status), (Fields.conquestCountry, conquests));

    public static async Task<int> PlayerId(TestService s, string device, int world, int seat) =>
        (await s.Post(Request.WorldReload, device, (Fields.worldID, world))).User![Fields.Seat("playerID", seat)]!.GetValue<int>();

    public static (string, object)[] Statuses(params int[] statuses) =>
        [.. Enumerable.Range(1, Fields.SeatCount).Select(n => (Fields.Seat(Fields.playerStatus, n), (object)(n <= statuses.Length ? statuses[n - 1] : 0)))];

    public static async Task SignIn(TestService s, string device, string nickname = "")
    {
        var fields = Fields.DeviceBlock.Select(f => (f, (object)(f == Fields.langID ? "1" : "x"))).Append((Fields.nickname, nickname)).ToArray();
        var reply = await s.Post(Request.Connect, device, fields);
        Assert.InRange(reply.Success, 1, 3);
    }

    public static async Task<int> CreateWorld(TestService s, int humans = 2, int win = 1, string password = "", int turnTime = 1)
    {
        var reply = await s.Post(Request.WorldCreate, Alice, (Fields.humanPlayers, humans), (Fields.AIPlayers, 5), (Fields.AIAggressiveness, 3),
            (Fields.turnTime, turnTime), (Fields.scenario, 0), (Fields.winConditions, win), (Fields.removeWMD, 1),
            (Fields.removeUnitedNations, 1), (Fields.worldPassword, password));
        Assert.Equal(1, reply.Success);
        return reply.User!["worldID"]!.GetValue<int>();
    }

    /// <summary>Alice creates, Bob joins, both pick countries, Alice stores the first game and both download it.</summary>
    public static async Task<int> Started(TestService s, int win = 1)
    {
        int world = await Ready(s, win);
        Assert.Equal(1, (await s.Post(Request.GameCreate, Alice, (Fields.worldID, world), (Fields.gameData, Game))).Success);
        await Download(s, Alice, world);
        await Download(s, Bob, world);
        return world;
    }

    /// <summary>Alice creates, Bob joins and both pick countries: the world waits for its first game.</summary>
    public static async Task<int> Ready(TestService s, int win = 1)
    {
        await SignIn(s, Alice, "Alice");
        await SignIn(s, Bob, "Bob");
        await SignIn(s, Eve, "Eve");
        int world = await CreateWorld(s, win: win);
        Assert.Equal(1, (await s.Post(Request.WorldJoin, Bob, (Fields.worldID, world), (Fields.worldPassword, ""))).Success);
        Assert.Equal(1, (await s.Post(Request.WorldSelectCountry, Alice, (Fields.worldID, world), (Fields.selectedCountry, AliceCountry))).Success);
        Assert.Equal(1, (await s.Post(Request.WorldSelectCountry, Bob, (Fields.worldID, world), (Fields.selectedCountry, BobCountry))).Success);
        Assert.Equal(2, (await s.Post(Request.GameCheck, Alice, (Fields.worldID, world))).Success);
        return world;
    }

    public static async Task<Dictionary<string, JsonNode?>> Download(TestService s, string device, int world)
    {
        var reply = await s.Post(Request.GameGetData, device, (Fields.worldID, world));
        Assert.Equal(1, reply.Success);
        var values = reply.User!.ToDictionary(kv => kv.Key, kv => kv.Value);
        values[ReplyKeys.data] = reply.Body[ReplyKeys.data];
        return values;
    }

    public static Task<(int Success, JsonObject? User, JsonObject Body)> Upload(
        TestService s, string device, int world, int turn, int turnNumber, string game, params int[] statuses) =>
        s.Post(Request.GameUpdateData, device,
            [(Fields.worldID, world), (Fields.playerTurn, turn), (Fields.gameTurnNumber, turnNumber), .. Statuses(statuses), (Fields.gameData, game)]);
}
