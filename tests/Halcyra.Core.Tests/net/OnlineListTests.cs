/*
 * Tests the paged online lists and the past worlds and player cards shown from them. A WebClient
 * works over a CannedTransport that returns a prepared body, so a test decides what the service
 * answers, when it answers and whether it is reached. OnlineList.Turn moves the page, sends the
 * request and marks the list's signal: clearData while the rows are stale, failed when no answer
 * came, updateData when the screen has to draw again. The rows themselves are read back from the
 * Database.
 */
using System.Text.Json.Nodes;
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.State;
using Halcyra.Tests.Rules;

namespace Halcyra.Tests.Net;

[Collection("Game")]
public class OnlineListTests
{
    /// <summary>
    /// The canned replies are encrypted with the same settings the client gets, so both sides must
    /// use this one value or the user part cannot be read.
    /// </summary>
    static readonly CipherSettings Cipher =
        new("c3Nf6Yb1Zq5Jd0Ua", "hQ6sU1eL4tI7pT3q", "Tr4nsPort91", "5a1c9e03b7f24d68a0e1c3b5d7f90204", "kX3b9QeT2wLm");

    /// <summary>
    /// The body is a function, so a test can change the answer between two requests; a null body
    /// plays a lost connection.
    /// </summary>
    static (KZ_Handler, CannedTransport) Client(Func<string?> body)
    {
        var kz = KZ_Handler.Reset();
        var transport = new CannedTransport(body);
        var settings = new GameSettings(new Uri("http://127.0.0.1:5080"), Cipher, "", "", "", [.. Enumerable.Repeat("", 10)], 2030);
        kz.Web = new WebClient(kz, transport, settings);
        return (kz, transport);
    }

    /// <summary>
    /// Only the user part is encrypted; the success number around it stays plain. The reply carries
    /// a total but no rows, which is enough to work out the pages.
    /// </summary>
    static string Friends(int total) => new JsonObject
    {
        ["success"] = 1,
        ["user"] = MCrypt.EncryptString(new JsonObject { ["totalFriends"] = total, ["howManyShowingNow"] = 0, ["FriendsData"] = new JsonArray() }.ToJsonString(), Cipher),
    }.ToJsonString();

    /// <summary>
    /// Single makes a test fail if a form carries no page or more than one.
    /// </summary>
    static string Page(IReadOnlyList<KeyValuePair<string, string>> form) => form.Single(f => f.Key == "cPage").Value;

    [Fact]
    public async Task A_page_is_stale_while_asked_for_fresh_once_stored_and_failed_when_unreached()
    {
        string? body = Friends(25);
        var (kz, transport) = Client(() => body);
        var signal = OnlineList.Friends.Signal(kz.Web.Signals);
        kz.cPage = 1;
        // Holding the reply back leaves the request under way, so the stale state can be checked
        // before the answer arrives.
        transport.Hold = new TaskCompletionSource();
        var asked = OnlineList.Friends.Turn(kz, 0);
        Assert.True(signal is { clearData: true, updateData: true, failed: false });
        Assert.Equal(Request.FriendListGet, signal.asked);
        transport.Hold.SetResult();
        await asked;
        Assert.True(signal is { clearData: false, updateData: true, failed: false });
        Assert.Equal(3, OnlineList.Friends.Pages(kz));

        // the connection goes: the list says so, and trying again sends the same page
        transport.Hold = null;
        body = null;
        // Set back to false so that the true expected below can only come from the failed request.
        signal.updateData = false;
        await OnlineList.Friends.Turn(kz, 1);
        Assert.True(signal is { failed: true, updateData: true, clearData: true });
        Assert.True(kz.Web.Failed(Request.FriendListGet));
        body = Friends(25);
        await OnlineList.Friends.Again(kz);
        Assert.False(signal.failed);
        Assert.False(kz.Web.Failed(Request.FriendListGet));
        // The step to page 2 was kept although the request failed, so Again repeats page 2 and
        // does not move on to page 3.
        Assert.Equal(["1", "2", "2"], transport.Forms.Select(Page));
    }

    [Theory]
    [InlineData(1, -1, 1, false)] // no page before the first
    [InlineData(3, 1, 3, false)]  // none after the last of 25 friends
    [InlineData(2, 1, 3, true)]
    [InlineData(2, -1, 1, true)]
    [InlineData(2, 0, 2, true)]
    public async Task Paging_stays_within_the_pages(int page, int step, int expected, bool sent)
    {
        var (kz, transport) = Client(() => Friends(25));
        // No reply has come yet, so the total is set by hand; the limit of 3 pages follows from
        // it.
        kz.totalFriends = 25;
        kz.cPage = page;
        kz.friendsListStatus = 5;
        await OnlineList.Friends.Turn(kz, step);
        Assert.Equal(expected, kz.cPage);
        // At either end nothing is sent and the page stays, while a step of 0 does ask again for
        // the same page.
        Assert.Equal(sent, transport.Forms.Count == 1);
    }

    [Fact]
    public async Task A_refused_page_keeps_the_list_stale()
    {
        var (kz, _) = Client(() => "{\"success\":2}");
        await OnlineList.Players.Turn(kz, 0);
        var signal = OnlineList.Players.Signal(kz.Web.Signals);
        // A refusal is an answer, so failed stays false; the rows remain stale because no new ones
        // came.
        Assert.True(signal is { clearData: true, failed: false, updateData: true });
        Assert.Equal(2, kz.playersListStatus);
    }

    /// <summary>
    /// Wins take any JSON node, so a test can pass a number or a text. The losses given as text and
    /// the rank that is no number are loose on purpose in each entry.
    /// </summary>
    static JsonObject Friend(int id, JsonNode? wins) => new()
    {
        ["id"] = id,
        ["friendID"] = 100 + id,
        ["friendStatus"] = FriendsList.Friends,
        ["friendBonus"] = 0,
        ["wins"] = wins,
        ["losts"] = "1",
        ["draws"] = 0,
        ["score"] = 9,
        ["rank"] = "n/a",
        ["inLobby"] = 0,
        ["nickname"] = "F" + id,
        ["contactAllow"] = 1,
        ["numFriends"] = 2,
        ["playerLanguage"] = 1,
        ["fromCountry"] = 4,
        ["reputation"] = 50,
    };

    [Fact]
    public async Task A_friends_page_of_loose_figures_is_read_and_a_bad_entry_keeps_the_rows_before_it()
    {
        // A total with a fraction, a null entry, wins with blanks and a sign; the fourth entry's wins are no number.
        var page = new JsonArray(Friend(1, " +4 "), null, Friend(3, 7), Friend(4, "many"), Friend(5, 1));
        string body = new JsonObject
        {
            ["success"] = 1,
            ["user"] = MCrypt.EncryptString(new JsonObject { ["totalFriends"] = "12.7", ["howManyShowingNow"] = 5, ["FriendsData"] = page }.ToJsonString(), Cipher),
        }.ToJsonString();
        var (kz, _) = Client(() => body);
        // A row from before, which must be gone after the page is stored: a page replaces the
        // table and is not added to it.
        new Database().addMultiplayerFriendsData(new TblMultiplayerFriends { _id = 99, _friendID = 99 });
        await OnlineList.Friends.Turn(kz, 0);

        Assert.Equal(1, kz.friendsListStatus);
        Assert.Equal(12, kz.totalFriends);
        var rows = new Database().getMultiplayerFriendsData();
        // " +4 " is read as 4 and the null entry is skipped. A rank that is no number becomes 0,
        // but wins that are no number end the reading, so entry 5 is missing although it is sound
        // itself.
        Assert.Equal([(1, 4, 0), (3, 7, 0)], rows.Select(r => (r._id, r._friendWins, r._friendRank)));

        // A positive total without a list empties the table.
        body = new JsonObject { ["success"] = 1, ["user"] = MCrypt.EncryptString(new JsonObject { ["totalFriends"] = 3 }.ToJsonString(), Cipher) }.ToJsonString();
        // Cleared first, so that the 1 below proves the second reply was taken.
        kz.friendsListStatus = 0;
        await OnlineList.Friends.Turn(kz, 0);
        Assert.Equal(1, kz.friendsListStatus);
        Assert.Empty(new Database().getMultiplayerFriendsData());
    }

    /// <summary>
    /// The row seats players 9 and 7. Being the named winner is decided before the draw: in the
    /// first case the game state is 4 too, yet viewer 7 gets 3. A draw counts only for someone with
    /// a seat, so viewer 8 gets 1.
    /// </summary>
    [Theory]
    [InlineData(7, 4, 7, 3)]  // the winner
    [InlineData(0, 4, 7, 4)]  // a drawn world is game state 4, whoever is named winner
    [InlineData(9, 2, 7, 1)]  // another won
    [InlineData(0, 4, 8, 1)]  // a drawn world the viewer had no seat in
    public void The_outcome_of_a_past_world(int winner, int gameStarted, int viewer, int outcome)
    {
        var row = new TblMultiplayerHistory { _worldID = 3, _worldWinner = winner, _gameStarted = gameStarted, _playerID1 = 9, _playerID2 = 7 };
        Assert.Equal(outcome, WorldSummary.From(row).Outcome(viewer));
    }

    [Theory]
    // A state is one whole item of its own: a label joined to "on", "off" or "none" cannot agree with the label's noun
    // in every language.
    [InlineData(1, "_GAMEUPDATE1317")]
    [InlineData(0, "_MULTIPL43")]
    public void A_worlds_password_line_is_one_whole_item(int password, string item)
    {
        var world = WorldSummary.From(new TblMultiplayerHistory { _worldID = 3, _worldPassword = password });
        Assert.Equal(item, world.PasswordLine(StubLanguage.Text));
    }

    [Fact]
    public void Two_players_who_are_not_friends_are_told_so_in_one_whole_item() =>
        Assert.Equal("_not_friends", PlayerCard.FriendshipText(PlayerCard.Strangers, StubLanguage.Text));
}
