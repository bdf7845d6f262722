/*
 * Plays two-seat worlds against a running service and checks who holds the turn, what is stored
 * and how a world ends. Each test starts its own TestService and calls Started, which leaves Alice
 * in seat 1 holding the turn, Bob in seat 2, and the first game downloaded by both. From there an
 * Upload hands in a game and names the next seat, a Download shows the world as one player sees
 * it, and a Report gives a player's outcome. Order matters: a holder must download the previous
 * turn before uploading the next, and snapshots are compared to show that a request changed
 * nothing.
 */
using Halcyra.Protocol;
using static Halcyra.Tests.WorldFixture;

namespace Halcyra.Tests;

/// <summary>
/// Seat statuses as these tests use them: 0 is in play, 1 is out by surrender, loss of people or a
/// lost world, 2 is taken out for lateness, 3 is the winner and 4 a draw. The two numbers after the
/// world in an Upload are the seat to play next and the turn number; the trailing ones are the
/// statuses of seats 1 and 2, and the fixture fills the other seats with 0.
/// </summary>
public class TurnCycleTests
{
    [Fact]
    public async Task A_turn_passes_from_holder_to_holder_and_an_identical_resend_changes_nothing()
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        // Download merges the reply's user record with the game text from its body, so seats and
        // game are read from one dictionary.
        var first = await Download(s, Alice, world);
        Assert.Equal(1, first["playerTurn"]!.GetValue<int>());
        Assert.Equal(300, first["gamePlayTime"]!.GetValue<long>());
        Assert.Equal(Game, first[ReplyKeys.data]!.GetValue<string>());
        Assert.True(first["playerID1"]!.GetValue<int>() >= 2);
        Assert.Equal(0, first["playerID8"]!.GetValue<int>()); // every seat is sent

        // A turn 2 game differs from the stored first game, so finding it in Bob's download proves
        // that Alice's upload replaced the old one.
        string next = new SoundGame(turn: 2).War(AliceCountry, AliceEnemies);
        Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, next, 0, 0)).Success);
        // Taken after the first upload, so the comparison isolates what the resend does: it is
        // answered with success again, yet leaves the state as it was.
        string after = s.Snapshot();
        Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, next, 0, 0)).Success);
        Assert.Equal(after, s.Snapshot());

        var seen = await Download(s, Bob, world);
        Assert.Equal(2, seen["playerTurn"]!.GetValue<int>());
        Assert.Equal(next, seen[ReplyKeys.data]!.GetValue<string>());
        // Bob may upload because he has just downloaded Alice's turn; his number is one above
        // hers.
        Assert.Equal(1, (await Upload(s, Bob, world, 1, 2, next, 0, 0)).Success);
        Assert.Equal(1, (await Download(s, Alice, world))["playerTurn"]!.GetValue<int>());
    }

    /// <summary>
    /// The second value is either a device identifier or a keyword for the switch in the test
    /// below. The first three rows are devices and reach its default arm. A new keyword needs its
    /// own arm, or it would be posted as a device identifier and the row would not test its case.
    /// </summary>
    public static TheoryData<string, string> Wrongs => new()
    {
        { "out of turn: Bob does not hold the turn", Bob },
        { "a stranger to the world", Eve },
        { "an unknown device", Device("nobody") },
        { "stale: Bob holds the turn but has not downloaded Alice's turn", "stale" },
        { "a turn number two ahead", "ahead" },
        { "a game that is not a game-state text", "garbage" },
        { "a forged request token", "token" },
        { "a seat beyond the world", "seat" },
        { "the holder names itself while Bob still plays", "keep" },
        { "the holder takes Bob out while his country has people", "oust" },
    };

    [Theory]
    [MemberData(nameof(Wrongs))]
    public async Task Forged_out_of_turn_stale_and_malformed_uploads_change_nothing(string why, string who)
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        // Bob can only be stale once he holds the turn, so Alice's move comes first, and before
        // the snapshot, which must not count it as a change.
        if (who == "stale")
            Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, Game, 0, 0)).Success);
        string before = s.Snapshot();
        // The baseline is Alice naming seat 2 with turn number 1, which other tests show accepted;
        // "ahead", "garbage" and "seat" each alter one value of it. "keep" and "oust" use a game
        // where Bob's country still has people; with that country empty, such uploads are
        // accepted. "token" goes through PostRaw so that it can carry a key of its own.
        var reply = who switch
        {
            "ahead" => await Upload(s, Alice, world, 2, 3, Game, 0, 0),
            "garbage" => await Upload(s, Alice, world, 2, 1, "not a game", 0, 0),
            "seat" => await Upload(s, Alice, world, 3, 1, Game, 0, 0),
            "keep" => await Upload(s, Alice, world, 1, 1, GameOf(), 0, 0),
            "oust" => await Upload(s, Alice, world, 1, 1, GameOf(), 0, 1),
            "stale" => await Upload(s, Bob, world, 1, 2, CompressString.Compress("{\"x\":1}"), 0, 0),
            "token" => await s.PostRaw(Request.GameUpdateData, new FormUrlEncodedContent(new Dictionary<string, string>
            {
                [Fields.deviceUniqueID] = Alice,
                [Fields.cSecretKey] = "00112233",
                [Fields.worldID] = world.ToString(System.Globalization.CultureInfo.InvariantCulture),
            })),
            _ => await Upload(s, who, world, 1, 1, Game, 0, 0),
        };
        // Success 1 means accepted, so 2 or more is a refusal; the row's text names the failing
        // case.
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
        // A report names a player by id, not by seat, so Bob's id is read from seat 2; the id 0
        // sent above is not his and is refused.
        string bobId = (await Download(s, Bob, world))["playerID2"]!.ToString();
        Assert.Equal(1, (await s.Post(Request.GameUpdatePlayerStatus, Bob, (Fields.worldID, world), (Fields.playerID, bobId), (Fields.playerStatus, 1), (Fields.conquestCountry, 1))).Success);
        await Download(s, Alice, world);
        Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, Game, 0, 0)).Success);
        var d = await Download(s, Alice, world);
        // Alice's upload sent status 0 for Bob and named seat 2, yet his 1 stays and the turn
        // comes back to seat 1.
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
        // Each pass begins with the turn on seat 1. The clock has to move again every time,
        // because a handed-back turn gets a new deadline.
        for (int skip = 1; skip <= 3; skip++)
        {
            // Alice holds the turn at odd rounds; Bob finds her late and takes the turn, then hands it back
            s.Clock.Now += TimeSpan.FromMinutes(6);
            var d = await Download(s, Bob, world);
            Assert.Equal(skip, d["playerSkips1"]!.GetValue<int>());
            Assert.Equal(2, d["playerTurn"]!.GetValue<int>());
            // The clock has not moved since the last download, so a second one must not add a
            // skip.
            Assert.Equal(skip, (await Download(s, Bob, world))["playerSkips1"]!.GetValue<int>()); // once per deadline
            // Bob's numbers run 2, 3 and then 4 in the upload after the loop. He keeps the turn
            // after the third skip, and may then name himself because Alice is out.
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
    public async Task A_seat_whose_country_lost_its_people_goes_out_with_the_upload_and_the_turn_passes_it()
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        // As the game does it: Bob was chosen to play next, then the world turn left his country empty.
        Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, GameOf(empty: BobCountry), 0, 1)).Success);
        var d = await Download(s, Alice, world);
        // Bob's status 1 is accepted here because his country is empty; the "oust" row sends the
        // same status with people left and is refused.
        Assert.Equal((1, 1, 1), (d["playerStatus2"]!.GetValue<int>(), d["playerTurn"]!.GetValue<int>(), d["initiateTurn"]!.GetValue<int>()));
        // Alone in play, Alice now names herself.
        Assert.Equal(1, (await Upload(s, Alice, world, 1, 2, GameOf(empty: BobCountry), 0, 1)).Success);
    }

    [Fact]
    public async Task A_win_the_stored_game_shows_ends_the_world_once_with_its_own_conquests()
    {
        await using var s = await TestService.Start();
        int world = await Started(s, win: 1);
        int alice = await PlayerId(s, Alice, world, 1);
        // The win is read from the stored game, so the three conquests must be uploaded before
        // anyone reports it.
        Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, AliceTook(20, 21, 22), 0, 0)).Success);
        await Download(s, Bob, world);
        // The count the report carries is not taken: the game's is. Bob's report of the same win counts nothing.
        Assert.Equal(1, (await Report(s, Alice, world, alice, 3, 999999)).Success);
        Assert.Equal(1, (await Report(s, Bob, world, alice, 3, 3)).Success);
        var record = (await s.Post(Request.WorldReload, Bob, (Fields.worldID, world))).User!;
        Assert.Equal(2, record["gameStarted"]!.GetValue<int>());
        Assert.Equal(alice, record["worldWinner"]!.GetValue<int>());
        // Countries 20, 21 and 22 make 3, not the 999999 reported.
        Assert.Equal(3, record["winnerConquests"]!.GetValue<int>());
        // Both players reported the win, so a second count would show here as 2 wins.
        Assert.Equal((1, 100), (record["playerWins1"]!.GetValue<int>(), record["playerScore1"]!.GetValue<int>()));
        Assert.Equal(1, record["playerLosts2"]!.GetValue<int>());
        // a finished world stays in the continue list, as started, until the member downloads it once
        var list = (await s.Post(Request.WorldsContinuePlay, Bob)).User!;
        // The list still says 1 although the reloaded record already says 2, so this must be read
        // before Bob's download, which moves the world from the list to his history.
        Assert.Equal(1, list[ReplyKeys.worldsData]![0]!["gameStarted"]!.GetValue<int>());
        var end = await Download(s, Bob, world);
        // Bob's seat reads as lost, as his record counts it.
        Assert.Equal((3, 1), (end["playerStatus1"]!.GetValue<int>(), end["playerStatus2"]!.GetValue<int>()));
        Assert.Equal(0, (await s.Post(Request.WorldsContinuePlay, Bob)).User![ReplyKeys.totalWorlds]!.GetValue<int>());
        Assert.Equal(1, (await s.Post(Request.GameLoadHistory, Bob, (Fields.cPage, 1))).User![ReplyKeys.totalWorlds]!.GetValue<int>());
    }

    [Fact]
    public async Task Only_the_last_seat_in_play_calls_a_draw_and_a_surrender_stays_a_loss()
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        int alice = await PlayerId(s, Alice, world, 1), bob = await PlayerId(s, Bob, world, 2);
        Assert.Equal(2, (await Report(s, Alice, world, 0, 4, 0)).Success); // two still in play
        // Bob's surrender leaves Alice alone in play, which is what lets her draw be accepted
        // next.
        Assert.Equal(1, (await Report(s, Bob, world, bob, 1, 2)).Success);
        Assert.Equal(1, (await Report(s, Alice, world, alice, 4, 0)).Success);
        var record = (await s.Post(Request.WorldReload, Alice, (Fields.worldID, world))).User!;
        // A drawn world ends with 4, where a won one ends with 2.
        Assert.Equal(4, record["gameStarted"]!.GetValue<int>());
        Assert.Equal((1, 0, 30), (record["playerDraws1"]!.GetValue<int>(), record["playerLosts1"]!.GetValue<int>(), record["playerScore1"]!.GetValue<int>()));
        Assert.Equal((0, 1, 10), (record["playerDraws2"]!.GetValue<int>(), record["playerLosts2"]!.GetValue<int>(), record["playerScore2"]!.GetValue<int>()));
        var d = await Download(s, Bob, world);
        Assert.Equal((4, 1), (d["playerStatus1"]!.GetValue<int>(), d["playerStatus2"]!.GetValue<int>()));
    }

    [Fact]
    public async Task An_acknowledged_turn_survives_a_restart()
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        string next = new SoundGame(turn: 2).War(AliceCountry, AliceEnemies);
        Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, next, 0, 0)).Success);
        // The restart falls between the acknowledged upload and Bob's first read of it, so the
        // game he gets must have outlived the running service.
        await s.Restart();
        Assert.Equal(next, (await Download(s, Bob, world))[ReplyKeys.data]!.GetValue<string>());
    }
}
