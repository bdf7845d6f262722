using Halcyra.Protocol;
using static Halcyra.Tests.WorldFixture;

namespace Halcyra.Tests;

public class TurnCycleTests
{
    [Fact]
    public async Task A_turn_passes_from_holder_to_holder_and_an_identical_resend_changes_nothing()
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        var first = await Download(s, Alice, world);
        Assert.Equal(1, first["playerTurn"]!.GetValue<int>());
        Assert.Equal(300, first["gamePlayTime"]!.GetValue<long>());
        Assert.Equal(Game, first[ReplyKeys.data]!.GetValue<string>());
        Assert.True(first["playerID1"]!.GetValue<int>() >= 2);
        Assert.Equal(0, first["playerID8"]!.GetValue<int>()); // every seat is sent

        string next = CompressString.Compress("{\"turn\":2}");
        Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, next, 0, 0)).Success);
        string after = s.Snapshot();
        Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, next, 0, 0)).Success);
        Assert.Equal(after, s.Snapshot());

        var seen = await Download(s, Bob, world);
        Assert.Equal(2, seen["playerTurn"]!.GetValue<int>());
        Assert.Equal(next, seen[ReplyKeys.data]!.GetValue<string>());
        Assert.Equal(1, (await Upload(s, Bob, world, 1, 2, Game, 0, 0)).Success);
        Assert.Equal(1, (await Download(s, Alice, world))["playerTurn"]!.GetValue<int>());
    }

    public static TheoryData<string, string> Wrongs => new()
    {
        { "out of turn: Bob does not hold the turn", Bob },
        { "a stranger to the world", Eve },
        { "an unknown device", "device-nobody" },
        { "stale: Bob holds the turn but has not downloaded Alice's turn", "stale" },
        { "a turn number two ahead", "ahead" },
        { "a game that is not a game-state text", "garbage" },
        { "a forged request token", "token" },
        { "a seat beyond the world", "seat" },
    };

    [Theory]
    [MemberData(nameof(Wrongs))]
    public async Task Forged_out_of_turn_stale_and_malformed_uploads_change_nothing(string why, string who)
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        if (who == "stale")
            Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, Game, 0, 0)).Success);
        string before = s.Snapshot();
        var reply = who switch
        {
            "ahead" => await Upload(s, Alice, world, 2, 3, Game, 0, 0),
            "garbage" => await Upload(s, Alice, world, 2, 1, "not a game", 0, 0),
            "seat" => await Upload(s, Alice, world, 3, 1, Game, 0, 0),
            "stale" => await Upload(s, Bob, world, 1, 2, CompressString.Compress("{\"x\":1}"), 0, 0),
            "token" => await s.PostRaw(Request.GameUpdateData, new FormUrlEncodedContent(new Dictionary<string, string>
            {
                [Fields.deviceUniqueID] = Alice,
                [Fields.cSecretKey] = "00112233",
                [Fields.worldID] = world.ToString(System.Globalization.CultureInfo.InvariantCulture),
            })),
            _ => await Upload(s, who, world, 1, 1, Game, 0, 0),
        };
        Assert.True(reply.Success >= 2, why);
        Assert.Equal(before, s.Snapshot());
    }

    [Fact]
    public async Task Out_of_play_sticks_and_the_turn_moves_past_out_seats()
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        // surrender is for the own seat only; then Bob surrenders, and Alice's upload tries to put him back
        Assert.Equal(2, (await s.Post(Request.GameUpdatePlayerStatus, Bob, (Fields.worldID, world), (Fields.playerID, 0), (Fields.playerStatus, 1), (Fields.conquestCountry, 1))).Success);
        string bobId = (await Download(s, Bob, world))["playerID2"]!.ToString();
        Assert.Equal(1, (await s.Post(Request.GameUpdatePlayerStatus, Bob, (Fields.worldID, world), (Fields.playerID, bobId), (Fields.playerStatus, 1), (Fields.conquestCountry, 1))).Success);
        await Download(s, Alice, world);
        Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, Game, 0, 0)).Success);
        var d = await Download(s, Alice, world);
        Assert.Equal(1, d["playerStatus2"]!.GetValue<int>());
        Assert.Equal(1, d["playerTurn"]!.GetValue<int>());
        Assert.Equal(1, d["initiateTurn"]!.GetValue<int>()); // the move wrapped round
        Assert.Equal(1, d["gameTurnNumber"]!.GetValue<int>()); // never advanced by the service
    }

    [Fact]
    public async Task A_late_holder_is_skipped_once_per_deadline_and_taken_out_after_three()
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        for (int skip = 1; skip <= 3; skip++)
        {
            // Alice holds the turn at odd rounds; Bob finds her late and takes the turn, then hands it back
            s.Clock.Now += TimeSpan.FromMinutes(6);
            var d = await Download(s, Bob, world);
            Assert.Equal(skip, d["playerSkips1"]!.GetValue<int>());
            Assert.Equal(2, d["playerTurn"]!.GetValue<int>());
            Assert.Equal(skip, (await Download(s, Bob, world))["playerSkips1"]!.GetValue<int>()); // once per deadline
            if (skip < 3)
                Assert.Equal(1, (await Upload(s, Bob, world, 1, 1 + skip, Game, 0, 0)).Success);
        }
        var end = await Download(s, Bob, world);
        Assert.Equal(2, end["playerStatus1"]!.GetValue<int>());
        // status 2 sticks whatever the next upload says
        Assert.Equal(1, (await Upload(s, Bob, world, 2, 4, Game, 0, 0)).Success);
        Assert.Equal(2, (await Download(s, Bob, world))["playerStatus1"]!.GetValue<int>());
    }

    [Fact]
    public async Task A_winner_report_ends_the_world_once_and_counts_once()
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        var d = await Download(s, Alice, world);
        int alice = d["playerID1"]!.GetValue<int>();
        for (int repeat = 0; repeat < 2; repeat++)
            Assert.Equal(1, (await s.Post(Request.GameUpdatePlayerStatus, Alice, (Fields.worldID, world), (Fields.playerID, alice),
                (Fields.playerStatus, 3), (Fields.conquestCountry, 4))).Success);
        var record = (await s.Post(Request.WorldReload, Bob, (Fields.worldID, world))).User!;
        Assert.Equal(2, record["gameStarted"]!.GetValue<int>());
        Assert.Equal(alice, record["worldWinner"]!.GetValue<int>());
        Assert.Equal(1, record["playerWins1"]!.GetValue<int>());
        Assert.Equal(1, record["playerLosts2"]!.GetValue<int>());

        // a finished world stays in the continue list, as started, until the member downloads it once
        var list = (await s.Post(Request.WorldsContinuePlay, Bob)).User!;
        Assert.Equal(1, list[ReplyKeys.worldsData]![0]!["gameStarted"]!.GetValue<int>());
        await Download(s, Bob, world);
        Assert.Equal(0, (await s.Post(Request.WorldsContinuePlay, Bob)).User![ReplyKeys.totalWorlds]!.GetValue<int>());
        Assert.Equal(1, (await s.Post(Request.GameLoadHistory, Bob, (Fields.cPage, 1))).User![ReplyKeys.totalWorlds]!.GetValue<int>());
    }

    [Fact]
    public async Task A_draw_needs_at_most_one_seat_in_play()
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        (string, object)[] draw = [(Fields.worldID, world), (Fields.playerID, 0), (Fields.playerStatus, 4), (Fields.conquestCountry, 0)];
        Assert.Equal(2, (await s.Post(Request.GameUpdatePlayerStatus, Alice, draw)).Success);
        int bob = (await Download(s, Bob, world))["playerID2"]!.GetValue<int>();
        Assert.Equal(1, (await s.Post(Request.GameUpdatePlayerStatus, Bob, (Fields.worldID, world), (Fields.playerID, bob), (Fields.playerStatus, 1), (Fields.conquestCountry, 2))).Success);
        Assert.Equal(1, (await s.Post(Request.GameUpdatePlayerStatus, Alice, draw)).Success);
        Assert.Equal(4, (await s.Post(Request.WorldReload, Alice, (Fields.worldID, world))).User!["gameStarted"]!.GetValue<int>());
    }

    [Fact]
    public async Task An_acknowledged_turn_survives_a_restart()
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        string next = CompressString.Compress("{\"turn\":2}");
        Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, next, 0, 0)).Success);
        await s.Restart();
        Assert.Equal(next, (await Download(s, Bob, world))[ReplyKeys.data]!.GetValue<string>());
    }
}
