/*
 * Runs the multiplayer requests against canned replies and checks what each leaves in the handler,
 * the tables and the game. Client resets the handler and gives it a WebClient over a
 * CannedTransport; a test then starts a request and reads its status field, the error flag and the
 * stored rows. Sealed and Players build replies the client can decrypt, while the transport keeps
 * the forms for tests that look at what was sent. A TempSave is opened before the handler is
 * reset. Only the plain HTTP test uses the real transport.
 */
using System.Text.Json.Nodes;
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.State;
using Halcyra.Tests.State;

namespace Halcyra.Tests.Net;

/// <summary>Answers every request with one fixed body, and keeps the forms it was sent.</summary>
sealed class CannedTransport(Func<string?> body) : IWebTransport
{
    public List<IReadOnlyList<KeyValuePair<string, string>>> Forms { get; } = [];
    /// <summary>
    /// While this is set, Post waits for it, which keeps a request in flight until the test
    /// releases it.
    /// </summary>
    public TaskCompletionSource? Hold { get; set; }

    public async Task<WebResult> Post(Uri address, IReadOnlyList<KeyValuePair<string, string>> form)
    {
        // The form is recorded before the wait, so a held request is already counted.
        Forms.Add(form);
        if (Hold is not null)
            await Hold.Task;
        // The body function is called for each request, and a null from it becomes a failed
        // result, as if there were no connection.
        return body() is { } text ? new WebResult(true, text, "") : WebResult.Failed("refused");
    }

    /// <summary>
    /// Goes through Post, so a Get also adds an entry, an empty one, to Forms.
    /// </summary>
    public Task<WebResult> Get(Uri address) => Post(address, []);
}

[Collection("Game")]
public class ReplyHandlingTests
{
    /// <summary>
    /// The client and the replies must use the same settings, or the client could not decrypt what
    /// Sealed encrypts.
    /// </summary>
    static readonly CipherSettings Cipher =
        new("c3Nf6Yb1Zq5Jd0Ua", "hQ6sU1eL4tI7pT3q", "Tr4nsPort91", "5a1c9e03b7f24d68a0e1c3b5d7f90204", "kX3b9QeT2wLm");

    static (KZ_Handler, CannedTransport) Client(Func<string?> body)
    {
        var kz = KZ_Handler.Reset();
        var transport = new CannedTransport(body);
        var settings = new GameSettings(new Uri("http://127.0.0.1:5080"), Cipher, "", "", "", [.. Enumerable.Repeat("", 10)], 2030);
        kz.Web = new WebClient(kz, transport, settings);
        return (kz, transport);
    }

    /// <summary>
    /// Only the user part is encrypted; the success number stays readable outside it.
    /// </summary>
    static string Sealed(JsonObject user, int success = 1) =>
        new JsonObject { ["success"] = success, ["user"] = MCrypt.EncryptString(user.ToJsonString(), Cipher) }.ToJsonString();

    /// <summary>
    /// The stated total and the number of rows are set apart, so a reply can claim more or fewer
    /// players than it carries.
    /// </summary>
    static JsonObject Players(int total, int entries) => new()
    {
        ["totalPlayers"] = total,
        ["howManyShowingNow"] = entries,
        ["PlayersData"] = new JsonArray([.. Enumerable.Range(1, entries).Select(i => (JsonNode)JsonRows(i))]),
    };

    /// <summary>
    /// Fills every key the client expects of a player. Row 1 gets playerID 2 and the name "n1", and
    /// its other numbers are 7; the list test relies on that offset of one to check that the name
    /// and id of a row stay together.
    /// </summary>
    static JsonObject JsonRows(int id)
    {
        var row = new JsonObject();
        foreach (var key in ReplyKeys.Player)
            row[key.Name] = key.Kind == KeyKind.Text ? "n" + id : key.Name == "playerID" ? id + 1 : 7;
        return row;
    }

    public static TheoryData<string, string?> Unreadable => new()
    {
        { "no connection", null },
        { "an error page", "<html>502</html>" },
        { "a protected part that is not base64", "{\"success\":1,\"user\":\"@@@\"}" },
        { "a protected part of 20 bytes", "{\"success\":1,\"user\":\"AAAAAAAAAAAAAAAAAAAAAAAAAAA=\"}" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public async Task A_reply_that_cannot_be_read_whole_is_a_failed_connection_and_keeps_nothing(string why, string? body)
    {
        using var save = new TempSave();
        var (kz, _) = Client(() => body);
        var kept = new TblMultiplayerPlayersList { _playerID = 99 };
        // Database objects share their tables, so a row added through one is found through
        // another. Assert.Same then shows that the table was not emptied and refilled.
        new Database().addMultiplayerPlayersListData(kept);
        await kz.PostGameMultiplayerPlayersList();
        // A reply that cannot be read raises the error flag and leaves the status at 0, unlike a
        // refusal, which arrives as a status number.
        Assert.True(kz.serverCallErrorCheck, why);
        Assert.Equal(0, kz.playersListStatus);
        Assert.Same(kept, Assert.Single(new Database().getMultiplayerPlayersData()));
    }

    /// <summary>
    /// In the last case the status is 1 and the user part decrypts, but the game text is
    /// unreadable, so success may not be reported before the game itself has been read.
    /// </summary>
    public static TheoryData<string, string?> FailedDownloads => new()
    {
        { "no connection", null },
        { "a refusal", "{\"success\":2}" },
        { "a game that is not a game-state text", new JsonObject { ["success"] = 1, ["user"] = MCrypt.EncryptString("{}", Cipher), ["data"] = "@@@" }.ToJsonString() },
    };

    [Theory]
    [MemberData(nameof(FailedDownloads))]
    public async Task A_failed_download_leaves_the_game_and_the_world_as_they_were(string why, string? body)
    {
        using var save = new TempSave();
        var (kz, _) = Client(() => body);
        SaveManager.SaveData.gameState = SampleGame.Build();
        var game = SaveManager.game;
        int rows = game.tblCountry.Count;
        (kz.selectedWorldID, kz.worldID, kz.playerTurn, kz.playerID[1], kz.countrySelect[1]) = (4, 4, 2, 17, 5);

        await kz.PostGameMultiplayerGetGameData();

        Assert.NotEqual(1, kz.getGameDataStatus);
        // Checking the object and its row count rules out both a replaced game and one whose
        // tables were cleared in place.
        Assert.Same(game, SaveManager.game);
        Assert.Equal(rows, SaveManager.game.tblCountry.Count);
        Assert.True(kz.db.verifyPlayingGame() >= 1, why);
        Assert.Equal((4, 2, 17, 5), (kz.worldID, kz.playerTurn, kz.playerID[1], kz.countrySelect[1]));
        // The screen that asked can tell the player: the request failed, or the service said no.
        Assert.True(kz.getGameDataStatus >= 2 || kz.Web.Failed(Request.GameGetData), why);
    }

    [Fact]
    public void The_lobby_stops_waiting_for_a_download_the_service_refused()
    {
        using var save = new TempSave();
        var (kz, _) = Client(() => "{\"success\":3}");
        SaveManager.SaveData.gameState = SampleGame.Build();
        var game = SaveManager.game;
        var cycle = kz.turnCycle;
        cycle.Reload();
        // ToList runs the three frames here and once only; a lazy query would run them later, and
        // again for each use. No waiting is needed, because the transport answers at once when
        // Hold is not set.
        var steps = Enumerable.Range(0, 3).Select(_ => cycle.Frame()).ToList();
        Assert.Contains(CycleStep.Refresh, steps);
        Assert.False(cycle.Downloading);
        Assert.False(cycle.Busy);
        Assert.Same(game, SaveManager.game);
    }

    [Theory]
    [InlineData(12, 5, 5)]  // a page of a longer list
    [InlineData(2, 5, 2)]   // entries beyond the stated total are ignored
    [InlineData(0, 0, 0)]   // an empty list empties the table
    public async Task A_list_replaces_its_table_with_the_entries_up_to_the_total(int total, int entries, int rows)
    {
        using var save = new TempSave();
        var (kz, _) = Client(() => Sealed(Players(total, entries)));
        new Database().addMultiplayerPlayersListData(new TblMultiplayerPlayersList { _playerID = 99 });
        await kz.PostGameMultiplayerPlayersList();
        Assert.Equal(1, kz.playersListStatus);
        // The total is kept as the service stated it, even when the table holds fewer rows: 12
        // against 5 in the first case.
        Assert.Equal(total, kz.totalPlayers);
        var table = new Database().getMultiplayerPlayersData();
        Assert.Equal(rows, table.Count);
        Assert.All(table, r => Assert.Equal("n" + (r._playerID - 1), r._playerNickname));
    }

    /// <summary>
    /// A number in quotes is accepted, a fraction is cut down to its whole part, and text or a
    /// missing status counts as 0. None of these is treated as a failed connection.
    /// </summary>
    [Theory]
    [InlineData("{\"success\":\"3\"}", 3)]
    [InlineData("{\"success\":1.9}", 1)]
    [InlineData("{\"success\":\"x\"}", 0)]
    [InlineData("{}", 0)]
    public async Task The_status_is_read_leniently(string body, int status)
    {
        using var save = new TempSave();
        var (kz, _) = Client(() => body);
        await kz.PostGameMultiplayerFriendsSendInvite();
        Assert.Equal(status, kz.friendsSendInviteStatus);
        Assert.False(kz.serverCallErrorCheck);
    }

    [Fact]
    public async Task Forms_carry_the_frame_around_their_own_fields()
    {
        using var save = new TempSave();
        var (kz, transport) = Client(() => "{\"success\":2}");
        kz.deviceUniqueID = "dev";
        kz.selectedWorldID = 7;
        kz.playerTurn = 2;
        kz.gameTurnNumber = 4;
        await kz.PostGameMultiplayerUpdateGameData();
        kz.connectedEmail = "a@b.c";
        await kz.PostGameForgotDataStep1();
        var upload = transport.Forms[0];
        // The order of the fields is checked too. The lines below count on it: the token is
        // second, and the game text is third from the end, before the two external fields.
        Assert.Equal(["deviceUniqueID", "cSecretKey", "worldID", "playerTurn", "gameTurnNumber", .. Fields.Seats("playerStatus"), "gameData", "externalUserID", "externalType"],
            upload.Select(f => f.Key));
        Assert.Equal(MCrypt.RequestToken(Cipher), upload[1].Value);
        Assert.Equal("0", upload[^1].Value);
        Assert.Equal(kz.gameData, CompressString.Decompress(upload[^3].Value));
        // This request has the same two leading fields but no external ones at its end.
        Assert.Equal(["deviceUniqueID", "cSecretKey", "email"], transport.Forms[1].Select(f => f.Key));
    }

    [Fact]
    public async Task A_second_press_while_a_world_is_being_created_is_ignored()
    {
        using var save = new TempSave();
        var (kz, transport) = Client(() => "{\"success\":9}");
        transport.Hold = new TaskCompletionSource();
        var first = kz.PostGameMultiplayerCreateWorld();
        // Hold is still unreleased here, so a second call that did send a request would wait on it
        // and this line would never finish. Returning at once is part of what is tested.
        await kz.PostGameMultiplayerCreateWorld();
        transport.Hold.SetResult();
        await first;
        Assert.Single(transport.Forms);
        Assert.Equal(9, kz.createWorldStatus);
    }

    /// <summary>
    /// Both addresses end in a failed call, for different reasons. The public host is turned down
    /// for using plain HTTP, while the loopback address may be tried and then fails to connect, so
    /// its log line must not mention plain HTTP.
    /// </summary>
    [Theory]
    [InlineData("http://play.example.org", false)]
    [InlineData("http://127.0.0.1:1", true)]
    public async Task Plain_http_leaves_the_device_never(string address, bool loopback)
    {
        using var save = new TempSave();
        var log = new List<string>();
        // The sink is static and is put back in the finally block. Single also demands that the
        // failure is logged exactly once.
        var sink = DebugLog.Sink;
        DebugLog.Sink = log.Add;
        var kz = KZ_Handler.Reset();
        using var http = new HttpWebTransport();
        kz.Web = new WebClient(kz, http, new GameSettings(new Uri(address), Cipher, "", "", "", [.. Enumerable.Repeat("", 10)], 2030));
        try
        {
            await kz.PostGameMultiplayerCheckGame();
        }
        finally
        {
            DebugLog.Sink = sink;
        }
        Assert.True(kz.serverCallErrorCheck);
        Assert.Equal(!loopback, log.Single().Contains("plain HTTP", StringComparison.Ordinal));
        // The log names the request that failed, whatever kind it is.
        Assert.Matches(@"^\w+\.php: Error: ", log.Single());
    }
}
