/*
 * Tests the lobby around an online world: clearing double countries, draw and surrender, preparing
 * a start, and the step from an uploaded turn to the next download. OnlineLobby takes no handler
 * as argument, so each test first sets up the shared one through KZ_Handler.Reset(). Draw and
 * surrender work in two halves, a Prepare call that only fills in the request and a Taken call
 * that changes the seats after the service agreed. For the turn cycle a StatusTransport answers at
 * once and records the order of the requests.
 */
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Net;

/// <summary>Answers at once with the status given for each kind of request, and keeps the order they were sent in.</summary>
sealed class StatusTransport(Dictionary<Request, int> answers) : IWebTransport
{
    public List<Request> Sent { get; } = [];

    public Task<WebResult> Post(Uri address, IReadOnlyList<KeyValuePair<string, string>> form)
    {
        // The kind is found from the end of the address; First throws if no endpoint fits, so an
        // unknown address fails the test.
        var request = Enum.GetValues<Request>().First(r => address.AbsolutePath.EndsWith(Endpoints.Of(r).Path, StringComparison.Ordinal));
        Sent.Add(request);
        // A request without a given answer gets 2, which counts as refused. The task is already
        // complete, so a chain of requests can run through within one call.
        return Task.FromResult(new WebResult(true, "{\"success\":" + answers.GetValueOrDefault(request, 2) + "}", ""));
    }

    public Task<WebResult> Get(Uri address) => Post(address, []);
}

[Collection("Game")]
public class OnlineLobbyTests
{
    /// <summary>
    /// Seat n gets player id 20 + n and country n, and own names the viewer's seat: Seats(2, 0, 0)
    /// makes two seats, both in play, with the viewer as player 22.
    /// </summary>
    static KZ_Handler Seats(int own, params int[] statuses)
    {
        var kz = KZ_Handler.Reset();
        kz.uID = 20 + own;
        kz.playersPlaying = statuses.Length;
        for (int n = 1; n <= statuses.Length; n++)
            (kz.playerID[n], kz.playerStatus[n], kz.countrySelect[n]) = (20 + n, statuses[n - 1], n);
        return kz;
    }

    /// <summary>
    /// In the first row seats 2 and 5 both hold 12, so seat 5 loses it. Zero means no country
    /// chosen and is not a duplicate, however often it appears.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 12, 0, 0, 12, 0, 0, 0 }, new[] { 0, 12, 0, 0, 0, 0, 0, 0 }, true)]
    [InlineData(new[] { 7, 7, 7, 3, 3, 0, 0, 0 }, new[] { 7, 0, 0, 3, 0, 0, 0, 0 }, true)]
    [InlineData(new[] { 4, 9, 0, 0, 0, 0, 0, 0 }, new[] { 4, 9, 0, 0, 0, 0, 0, 0 }, false)]
    public void The_lowest_seat_keeps_a_country_held_twice_and_the_own_country_is_sent_again(int[] before, int[] after, bool cleared)
    {
        var kz = KZ_Handler.Reset();
        // Copied to places 1 to 8, since the seats count from 1 and place 0 is unused.
        Array.Copy(before, 0, kz.countrySelect, 1, 8);
        Assert.Equal(cleared, OnlineLobby.RemoveDuplicateCountries());
        Assert.Equal(after, kz.countrySelect[1..]);
        Assert.Equal(cleared, kz.checkCountrySelect && kz.repairDuplicates);
    }

    /// <summary>
    /// Any status other than 0 counts as out, as the row with 1, 2, 1 shows.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 1, 0 }, true)]   // the last seat in the game
    [InlineData(1, new[] { 1, 1, 0 }, false)]  // a seat already out cannot force the draw on the survivor
    [InlineData(1, new[] { 1, 2, 1 }, true)]   // once every seat is out, any of them ends the world
    [InlineData(1, new[] { 0, 1, 0 }, false)]  // two seats still play
    public void The_draw_is_offered_to_the_survivor_and_to_out_seats_only_once_all_are_out(int own, int[] statuses, bool offered)
    {
        Seats(own, statuses);
        Assert.Equal(offered, OnlineLobby.DrawOffered());
    }

    [Fact]
    public void Draw_and_surrender_change_the_seats_only_once_the_service_took_them()
    {
        var kz = Seats(2, 0, 0);
        Assert.True(OnlineLobby.PrepareSurrender());
        Assert.Equal((22, Multiplayer.Out), (kz.selectedPlayerID, kz.selectedPlayerStatus));
        // Still unchanged: if the service refuses the surrender, the seats need no undoing.
        Assert.Equal([0, 0], kz.playerStatus[1..3]);
        OnlineLobby.SurrenderTaken();
        Assert.Equal([0, 1], kz.playerStatus[1..3]);
        // Seat 2 is out by now, so it cannot surrender again.
        Assert.False(OnlineLobby.PrepareSurrender());

        OnlineLobby.PrepareDraw();
        Assert.Equal((22, Multiplayer.Draw), (kz.selectedPlayerID, kz.selectedPlayerStatus));
        Assert.Equal([0, 1], kz.playerStatus[1..3]);
        OnlineLobby.DrawTaken();
        // The seat in play draws; the seat that gave up keeps its surrender.
        Assert.Equal([Multiplayer.Draw, Multiplayer.Out], kz.playerStatus[1..3]);
    }

    /// <summary>A built single-player game, as a device holds one after another world's download.</summary>
    static KZ_Handler AfterAnotherGame()
    {
        var kz = KZ_Handler.Reset();
        SeatGame.Build(kz, seed: 5);
        return kz;
    }

    [Fact]
    public void A_start_builds_from_empty_tables_and_a_fresh_setup_row_without_an_earlier_sandbox()
    {
        var kz = AfterAnotherGame();
        kz.custom[SandboxSetting.UnlimitedMoney] = 1;
        kz.custom[SandboxSetting.DefenceShare] = 90;
        kz.updateSandBoxInformation();
        (kz.playersTotal, kz.playersJoined, kz.worldID, kz.worldAIAggressiveness, kz.worldRemoveWMD) = (2, 1, 31, 0, 2);

        // One of two players has joined, so the start is refused and the old game stays in the
        // tables. The reload count and the selected world are set all the same.
        Assert.False(OnlineLobby.PrepareStart());
        Assert.True(kz.db.verifyPlayingGame() >= 1);
        Assert.Equal((OnlineLobby.Started, 31), (kz.reloadWorldCount, kz.selectedWorldID));

        kz.playersJoined = 2;
        Assert.True(OnlineLobby.PrepareStart());
        Assert.Equal(0, kz.db.verifyPlayingGame());
        Assert.Empty(SaveManager.game.tblRelations);
        // Place 8 carries the world's own 2 from worldRemoveWMD, while the 90 set for the earlier
        // sandbox is nowhere left.
        Assert.Equal([1, 15, 25, 25, 30, 5, 0, 2, 0], kz.custom[1..10]);
        // Reads the stored row back into custom, so the zero below proves that the row itself was
        // renewed and not just the array.
        kz.getSandboxInformation();
        Assert.Equal(0, kz.custom[SandboxSetting.UnlimitedMoney]);
        Assert.Equal((Difficulty.Sandbox, OnlineLobby.StartingCountry), (kz.selectedDifficultyDone, kz.selectedCountryDone));
    }

    /// <summary>
    /// Replaces the handler's client, so it must come after the handler is reset. The transport is
    /// returned for reading which requests were sent.
    /// </summary>
    static StatusTransport Answering(KZ_Handler kz, Dictionary<Request, int> answers)
    {
        var transport = new StatusTransport(answers);
        var cipher = new CipherSettings("c3Nf6Yb1Zq5Jd0Ua", "hQ6sU1eL4tI7pT3q", "Tr4nsPort91", "5a1c9e03b7f24d68a0e1c3b5d7f90204", "kX3b9QeT2wLm");
        kz.Web = new WebClient(kz, transport, new GameSettings(new Uri("http://127.0.0.1:5080"), cipher, "", "", "", [.. Enumerable.Repeat("", 10)], 2030));
        return transport;
    }

    [Fact]
    public void A_winning_upload_is_reported_before_a_single_download_for_the_end_lobby()
    {
        var kz = AfterAnotherGame();
        kz.typeOfGamePlaying = GameType.Online;
        // Three conquests by country 5 meet win condition 1; seat 1 holds that country, so its
        // player 30 is the winner to be reported.
        foreach (int taken in new[] { 20, 21, 22 })
            Losing.updateLosing(taken, Map.ConquerCountry(5));
        (kz.worldID, kz.worldWinConditions, kz.playersPlaying, kz.countrySelect[1], kz.playerID[1]) = (8, 1, 2, 5, 30);
        var transport = Answering(kz, new() { [Request.GameUpdateData] = 1, [Request.GameUpdatePlayerStatus] = 1 });
        kz.sendGameDataToServer = true;

        // The transport refuses the download itself: the end lobby waits for a game that has come.
        Assert.NotEqual(CycleStep.OpenEndLobby, kz.turnCycle.Frame());
        // One frame runs the whole chain because each answer is ready at once. The win is reported
        // before the download, which has no answer listed and is therefore refused.
        Assert.Equal([Request.GameUpdateData, Request.GameUpdatePlayerStatus, Request.GameGetData], transport.Sent);
        Assert.Equal((30, Multiplayer.Winner, 3), (kz.selectedPlayerID, kz.selectedPlayerStatus, kz.conquestCountry));
        Assert.False(kz.turnCycle.turnPending);
    }

    [Theory]
    [InlineData(2)]  // refused: the service's copy is the game from now on
    [InlineData(1)]  // taken, no winner
    public void An_answered_upload_leads_to_one_download_and_the_turn_is_no_longer_pending(int answer)
    {
        var kz = AfterAnotherGame();
        kz.typeOfGamePlaying = GameType.Online;
        (kz.worldID, kz.worldWinConditions, kz.playersPlaying) = (8, 1, 2);
        var transport = Answering(kz, new() { [Request.GameUpdateData] = answer });
        kz.sendGameDataToServer = true;
        kz.turnCycle.Frame();
        // Without conquests there is no winner to report, so the download follows the upload
        // directly, whether the upload was taken or refused.
        Assert.Equal([Request.GameUpdateData, Request.GameGetData], transport.Sent);
        Assert.False(kz.turnCycle.turnPending);
    }
}
