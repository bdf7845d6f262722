using Halcyra.Protocol;

namespace Halcyra.Tests;

/// <summary>Two signed-in players in a full two-seat world whose game has started.</summary>
static class WorldFixture
{
    public const string Alice = "device-alice", Bob = "device-bob", Eve = "device-eve";

    public static readonly string Game = CompressString.Compress("{\"turn\":1}");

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
        await SignIn(s, Alice, "Alice");
        await SignIn(s, Bob, "Bob");
        await SignIn(s, Eve, "Eve");
        int world = await CreateWorld(s, win: win);
        Assert.Equal(1, (await s.Post(Request.WorldJoin, Bob, (Fields.worldID, world), (Fields.worldPassword, ""))).Success);
        Assert.Equal(1, (await s.Post(Request.WorldSelectCountry, Alice, (Fields.worldID, world), (Fields.selectedCountry, 5))).Success);
        Assert.Equal(1, (await s.Post(Request.WorldSelectCountry, Bob, (Fields.worldID, world), (Fields.selectedCountry, 9))).Success);
        Assert.Equal(2, (await s.Post(Request.GameCheck, Alice, (Fields.worldID, world))).Success);
        Assert.Equal(1, (await s.Post(Request.GameCreate, Alice, (Fields.worldID, world), (Fields.gameData, Game))).Success);
        await Download(s, Alice, world);
        await Download(s, Bob, world);
        return world;
    }

    public static async Task<Dictionary<string, System.Text.Json.Nodes.JsonNode?>> Download(TestService s, string device, int world)
    {
        var reply = await s.Post(Request.GameGetData, device, (Fields.worldID, world));
        Assert.Equal(1, reply.Success);
        var values = reply.User!.ToDictionary(kv => kv.Key, kv => kv.Value);
        values[ReplyKeys.data] = reply.Body[ReplyKeys.data];
        return values;
    }

    public static Task<(int Success, System.Text.Json.Nodes.JsonObject? User, System.Text.Json.Nodes.JsonObject Body)> Upload(
        TestService s, string device, int world, int turn, int turnNumber, string game, params int[] statuses) =>
        s.Post(Request.GameUpdateData, device,
            [(Fields.worldID, world), (Fields.playerTurn, turn), (Fields.gameTurnNumber, turnNumber), .. Statuses(statuses), (Fields.gameData, game)]);
}
