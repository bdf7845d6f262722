using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;
using Halcyra.UI.Multiplayer;
using Halcyra.World;

namespace Halcyra.Tests.UI.Multiplayer;

using static OnlineSteps;
using Multiplayer = Halcyra.Net.Multiplayer;

/// <summary>
/// Three players, each on a game of their own, play one world against the real service from its creation to its
/// result, and meet it the ways a player does: waiting in the lobby, coming back to it, and in the history.
/// </summary>
[Collection("Game")]
public sealed class OnlineWorldTests : IDisposable
{
    const int AliceCountry = 7, BobCountry = 5, CarolCountry = 9;

    readonly LiveService service = LiveService.Start();
    readonly OnlineClient alice, bob, carol;

    public OnlineWorldTests()
    {
        alice = new OnlineClient(service);
        bob = new OnlineClient(service);
        carol = new OnlineClient(service);
    }

    public void Dispose()
    {
        alice.Dispose();
        bob.Dispose();
        carol.Dispose();
        service.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    /// <summary>The lobby is left alone for a while: no click, only the clock.</summary>
    static void Wait(OnlineClient c, Func<bool> seen, string what)
    {
        c.Act(() => c.Host.Ui.Tick(25));
        c.Until(seen, what);
    }

    /// <summary>
    /// The result of the world: its number, and every seat with its player; the one who called the draw has drawn,
    /// the two who gave up have lost. The history keeps only that the world was drawn, and marks every seat so.
    /// </summary>
    static void ShowsTheDraw(OnlineClient c, int world, string how, bool fromHistory = false)
    {
        c.UntilOn<showGameMultiplayerOnlineEndLobby>();
        string[] names = ["Seat1", "Seat2", "Seat3"];
        c.Until(() => c.Act(() => c.Host.Find("TRplayer3").Any(w => w.Visible)), how + ": the third seat");
        Assert.True(c.Act(() => c.Host.Ui.Widgets.OfType<Engine.Label>().Any(l => l.Text.Contains(Text._GAMEUPDATE1307 + ": " + world))), how + ": the world's number");
        int Marked(string mark) => c.Act(() => c.Host.Ui.Widgets.OfType<Engine.Label>().Count(l => l.Text == mark && l.Visible));
        Assert.Equal(fromHistory ? (3, 0) : (1, 2), (Marked(Text._GAMEUPDATE1397), Marked(Text._GAMEUPDATE1396)));
        Assert.All(names, n => Assert.True(c.Reads(n), how + ": " + n));
    }

    static void Nickname(OnlineClient c, string name) => c.Act(() => KZ_Handler.Instance.profile.Nickname = name);

    [Fact]
    public void Three_players_play_a_world_to_a_draw_and_each_sees_the_turns_come_and_the_result()
    {
        Nickname(alice, "Seat1");
        Nickname(bob, "Seat2");
        Nickname(carol, "Seat3");
        int world = OpenWorld(alice, [bob, carol]);

        // Carol picks first; Alice's picker, opened without a reload of her own, no longer offers Carol's country.
        PickCountry(carol, 3, CarolCountry);
        alice.Click("countrySelect1");
        alice.Until(() => !KZ_Handler.Instance.Web.IsPending(Protocol.Request.WorldReload), "the seats for Alice's picker");
        Assert.False(alice.Shows(alice.Act(() => Map.CountryText(Text, CarolCountry))));
        // While Alice's picker is open, Bob takes the country she is about to choose.
        PickCountry(bob, 2, BobCountry);
        alice.Click(alice.Act(() => Map.CountryText(Text, BobCountry)));
        alice.UntilOn<popErrorShow>();
        Assert.True(alice.Reads(alice.Act(() => Text._country_taken)));
        alice.Click("close");
        PickCountry(alice, 1, AliceCountry);
        Start(alice, bob, carol);

        // Alice plays; Bob, waiting in the lobby, sees his turn come by itself, and Carol as soon as she looks again.
        PlayTurn(alice, 1);
        alice.Until(Settled, "Alice's upload");
        Wait(bob, () => bob.Shows("readyOption2"), "Bob's turn without a reload");
        carol.Act(() => carol.Host.FocusWindow());
        carol.Until(() => carol.Reads(carol.Act(() => Text._MULTIPL132)), "Carol sees Bob playing when she comes back to the window");

        // Bob and then Carol give up; the world goes on with Alice alone, who calls the draw.
        bob.Click("surrenderLL");
        bob.Click("yes");
        bob.Until(() => bob.Current?.GetType().Name == "showGameStartMultiPlayerOnlineScreen", "Bob back at the online start");
        Wait(carol, () => carol.Shows("readyOption3"), "Carol's turn after Bob's surrender");
        carol.Click("surrenderLL");
        carol.Click("yes");
        carol.Until(() => carol.Current?.GetType().Name == "showGameStartMultiPlayerOnlineScreen", "Carol back at the online start");
        // Carol comes back to the world's lobby and waits there.
        carol.Click("continuePlaying");
        carol.Until(() => carol.Shows("world" + world), "the world in Carol's continue list");
        carol.Click("world" + world);
        carol.UntilOn<showGameMultiplayerOnlineGameLobby>();

        Wait(alice, () => alice.Shows("drawLL"), "the draw offered to Alice");
        alice.Click("drawLL");
        alice.Click("yes");
        ShowsTheDraw(alice, world, "Alice at the end");
        Wait(carol, () => carol.Current is showGameMultiplayerOnlineEndLobby, "Carol's lobby finds the world ended");
        ShowsTheDraw(carol, world, "Carol in the lobby");
        Assert.Equal([Multiplayer.Draw, Multiplayer.Out, Multiplayer.Out], carol.Kz.playerStatus[1..4]);

        // Bob comes back by Continue game, and later by the history.
        bob.Click("continuePlaying");
        bob.Until(() => bob.Shows("world" + world), "the ended world in Bob's continue list");
        bob.Click("world" + world);
        ShowsTheDraw(bob, world, "Bob by Continue game");
        bob.Click("back");
        bob.Click("loadHistory");
        bob.Until(() => bob.Shows("checkWorld" + world), "the world in Bob's history");
        bob.Click("checkWorld" + world);
        ShowsTheDraw(bob, world, "Bob by the history", fromHistory: true);

        // Bob invites Alice from her seat; her account shows the draw and her friends list the invitation.
        bob.Click("playerData1");
        bob.Click("send_friend_request_btn_player_info");
        bob.Until(() => KZ_Handler.Instance.friendsSendInviteStatus == 1, "Bob's invitation");
        alice.Click("back");
        alice.Click("onlineSettingsUser");
        alice.Until(() => alice.Act(() => alice.Host.Ui.Widgets.OfType<Engine.Label>().Any(l => l.Text.Contains(Text._GAMEUPDATE1273 + ": 1"))), "Alice's draws");
        alice.Click("FriendsLL");
        alice.UntilOn<showGameMultiplayerOnlineFriendsLobby>();
        alice.Until(() => alice.Reads("Seat2"), "Bob's invitation in Alice's friends list");
    }
}
