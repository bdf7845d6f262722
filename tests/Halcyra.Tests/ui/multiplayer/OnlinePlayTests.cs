using Halcyra.Localisation;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;
using Halcyra.UI.Multiplayer;
using Halcyra.World;

namespace Halcyra.Tests.UI.Multiplayer;

using static OnlineSteps;

using Multiplayer = Halcyra.Net.Multiplayer;

/// <summary>
/// Two players, each on a game of their own, play an online world by clicks against the real service: from signing
/// in through the lobby before the start, turns in the game lobby, to the end of the world.
/// </summary>
[Collection("Game")]
public sealed class OnlinePlayTests : IDisposable
{
    const int AliceCountry = 5, BobCountry = 9;

    readonly LiveService service = LiveService.Start();
    readonly OnlineClient alice, bob;

    public OnlinePlayTests()
    {
        alice = new OnlineClient(service);
        bob = new OnlineClient(service);
    }

    public void Dispose()
    {
        alice.Dispose();
        bob.Dispose();
        service.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    /// <summary>Alice creates a two-seat world and Bob joins it from the open worlds; both are then in its lobby.</summary>
    int OpenWorld(int winCondition = ThreeConquests) => OnlineSteps.OpenWorld(alice, [bob], winCondition);

    /// <summary>
    /// Where along the footer the named controls end, shown or not, enabled or not (the reload's own width
    /// changes with its cooldown).
    /// </summary>
    static string Placed(OnlineClient c, params string[] names) => c.Act(() =>
    {
        c.Host.Ui.Layout();
        return string.Join("; ", names.Select(n => c.Host.Ui.Widgets.Single(w => w.Name == n).Bounds).Select(b => b.Right));
    });

    /// <summary>Both pick their countries, Alice starts the game, and Bob's reload finds it started.</summary>
    void StartGame(int winCondition = ThreeConquests)
    {
        OpenWorld(winCondition);
        PickCountry(alice, 1, AliceCountry);
        Assert.False(alice.Shows("startOnlineGameBtn"));
        PickCountry(bob, 2, BobCountry);
        Assert.False(bob.Shows("kickPlayer1") || bob.Shows("kickPlayer2"));
        var placed = Placed(alice, "reloadWorld", "lobby_options");
        alice.Click("reloadWorld");
        alice.Until(() => alice.Host.Find("startOnlineGameBtn").Any(), "the start button after the reload");
        // The start button's coming moves neither the reload nor the world's options.
        Assert.Equal(placed, Placed(alice, "reloadWorld", "lobby_options"));
        Assert.True(alice.Shows("kickPlayer2"));
        Start(alice, bob);
    }

    [Fact]
    public void Two_players_start_a_world_take_turns_and_both_reach_the_end_lobby_of_the_win()
    {
        StartGame();
        Assert.True(alice.Shows("readyOption1"));
        Assert.False(bob.Shows("readyOption2"));
        Assert.True(bob.Reads(bob.Act(() => Text._MULTIPL132)));

        PlayTurn(alice, 1);
        alice.Until(Settled, "the upload and the download after Alice's turn");
        Assert.Equal(2, alice.Kz.playerTurn);
        Assert.False(alice.Shows("readyOption1"));

        WaitAndReload(bob);
        bob.Until(() => bob.Host.Find("readyOption2").Any(), "Bob's turn after his reload");
        PlayTurn(bob, 2);
        bob.Until(Settled, "Bob's upload");
        Assert.Equal(1, bob.Kz.playerTurn);

        WaitAndReload(alice);
        alice.Until(() => alice.Host.Find("readyOption1").Any(), "Alice's second turn");
        PlayTurn(alice, 1);
        alice.Until(Settled, "Alice's second upload");

        // The world turn of Bob's second pass: Alice's armies take three countries.
        WaitAndReload(bob);
        bob.Until(() => bob.Host.Find("readyOption2").Any(), "Bob's second turn");
        PlayTurn(bob, 2, () => Conquers(AliceCountry, [20, 21, 22]));
        bob.UntilOn<showGameMultiplayerOnlineEndLobby>();
        Assert.True(bob.Reads(bob.Act(() => Text._GAMEUPDATE1395)));
        // Bob is recorded as lost, and shown so.
        Assert.Equal([Multiplayer.Winner, Multiplayer.Out], bob.Kz.playerStatus[1..3]);

        WaitAndReload(alice);
        alice.UntilOn<showGameMultiplayerOnlineEndLobby>();
        Assert.True(alice.Reads(alice.Act(() => Text._GAMEUPDATE1395)));
    }

    /// <summary>The lobby is left alone for a while: no click, only the clock.</summary>
    static void Wait(OnlineClient c, Func<bool> seen, string what)
    {
        c.Act(() => c.Host.Ui.Tick(25));
        c.Until(seen, what);
    }

    [Fact]
    public void Waiting_lobbies_ask_again_by_themselves_and_clear_the_outage_notice_when_the_service_answers()
    {
        OpenWorld();
        // Alice's lobby learns of Bob's join by itself.
        Wait(alice, () => KZ_Handler.Instance.playersJoined == 2 && alice.Shows("kickPlayer2"), "Bob's join in Alice's lobby");

        // The service goes away: the lobby stays and says so over the seats, and clears it once the service is back.
        service.Stop();
        Wait(bob, () => bob.Shows("worldUnreachable"), "the outage notice before the start");
        Assert.IsType<showGameMultiplayerOnlineCountriesSelect>(bob.Current);
        service.Restart();
        Wait(bob, () => !bob.Shows("worldUnreachable"), "the notice gone once the service answers");

        PickCountry(alice, 1, AliceCountry);
        PickCountry(bob, 2, BobCountry);
        Wait(alice, () => alice.Shows("startOnlineGameBtn"), "the start offered without a reload");
        alice.Click("startOnlineGameBtn");
        alice.UntilOn<showGameMultiplayerOnlineGameLobby>();
        // Bob, waiting without a click, finds the game started.
        Wait(bob, () => bob.Current is showGameMultiplayerOnlineGameLobby, "Bob's lobby finds the game started");

        string notice = bob.Act(() => Text._game_news4);
        service.Stop();
        Wait(bob, () => bob.Reads(notice), "the outage notice in the game lobby");
        Assert.IsType<showGameMultiplayerOnlineGameLobby>(bob.Current);
        service.Restart();
        Wait(bob, () => !bob.Reads(notice), "the notice gone once the service answers");
        Assert.Equal(1, bob.Kz.playerTurn);
    }

    [Fact]
    public void A_surrender_takes_the_seat_out_and_the_survivor_ends_the_world_as_a_draw()
    {
        StartGame();
        Assert.False(alice.Shows("drawLL"));
        bob.Click("surrenderLL");
        Assert.IsType<popMultiplayerSurrender>(bob.Current);
        Assert.True(bob.Reads(bob.Act(() => Text._DIPLOMACYMESSAGE59)));
        bob.Click("yes");
        bob.Until(() => bob.Current?.GetType().Name == "showGameStartMultiPlayerOnlineScreen", "the online start after the surrender");
        Assert.Equal(Multiplayer.Out, bob.Kz.playerStatus[2]);

        WaitAndReload(alice);
        alice.Until(() => alice.Host.Find("drawLL").Any(), "the draw offered to the last player in the game");
        Assert.False(alice.Shows("surrenderLL"));
        alice.Click("drawLL");
        alice.Click("yes");
        alice.UntilOn<showGameMultiplayerOnlineEndLobby>();
        // The survivor has drawn; the one who gave up keeps the surrender, as the service records it.
        Assert.Equal([Multiplayer.Draw, Multiplayer.Out], alice.Kz.playerStatus[1..3]);
        Assert.True(alice.Reads(alice.Act(() => Text._GAMEUPDATE1397)));
    }

    [Fact]
    public void A_turn_not_played_in_time_is_skipped_and_the_seat_shows_it()
    {
        StartGame();
        // Alice lets her five minutes run out; Bob's next download finds the turn missed and hands it to him.
        service.Time.Now += TimeSpan.FromMinutes(6);
        WaitAndReload(bob);
        bob.Until(() => bob.Host.Find("readyOption2").Any(), "Bob's turn after Alice's missed one");
        string missed = bob.Act(() => Text._MULTIPL133 + "\r\n" + Text._MULTIPL184 + ": 1");
        Assert.True(bob.Reads(missed));

        WaitAndReload(alice);
        alice.Until(() => alice.Reads(alice.Act(() => Text._MULTIPL132)), "Alice sees Bob playing");
        Assert.True(alice.Reads(missed));
        Assert.False(alice.Shows("readyOption1"));
    }

    /// <summary>The time left that the main screen's turn card shows.</summary>
    static TimeSpan TurnTimeShown(OnlineClient c) => c.Act(() =>
    {
        c.Host.Ui.Layout();
        var card = c.Host.Ui.Widgets.OfType<Engine.FigureCard>().Single(w => w.Name == "turnTime" && w.Visible);
        return TimeSpan.ParseExact(card.Figure.Text, @"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
    });

    [Fact]
    public void The_main_screen_counts_down_the_online_turn_and_a_late_pass_says_the_time_ran_out_and_who_plays()
    {
        StartGame();
        alice.Click("readyOption1");
        alice.UntilOn<popEnterGameMessage>();
        alice.Click("closeButton");
        alice.UntilOn<showGameMainScreen>();
        // Five minutes of turn, counted as the lobby counts them: a tenth faster than the clock.
        var first = TurnTimeShown(alice);
        Assert.InRange(first.TotalSeconds, 280, 300);
        alice.Act(() => alice.Host.Ui.Tick(60));
        alice.Step();
        Assert.InRange((first - TurnTimeShown(alice)).TotalSeconds, 64, 68);
        alice.Act(() => alice.Host.Ui.Tick(10 * 60));
        alice.Step();
        Assert.Equal(TimeSpan.Zero, TurnTimeShown(alice));

        // Meanwhile the service's deadline passes and Bob's look hands him the turn; Alice's pass comes too late.
        service.Time.Now += TimeSpan.FromMinutes(6);
        WaitAndReload(bob);
        bob.Until(() => bob.Host.Find("readyOption2").Any(), "Bob's turn after Alice's missed one");
        alice.Click("pass");
        alice.UntilOn<showGameMultiplayerOnlineGameLobby>();
        alice.Until(Settled, "the refused upload and the download after it");
        string late = alice.Act(() => Functions.FillIn(Text._turn_time_ran_out, SeatTexts.Name(KZ_Handler.Instance.nickname[2], KZ_Handler.Instance.playerID[2])));
        Assert.True(alice.Reads(late));
        Assert.False(alice.Reads(alice.Act(() => Text._turn_refused)));
        Assert.Equal(2, alice.Kz.playerTurn);
        // Waiting for Bob, her main screen would show no clock of hers.
        Assert.False(alice.Act(Multiplayer.OwnTurn));

        // Bob plays and the turn comes back to Alice: the notice told of the turn she missed, not of this one.
        PlayTurn(bob, 2);
        bob.Until(Settled, "the upload and the download after Bob's turn");
        WaitAndReload(alice);
        alice.Until(() => alice.Host.Find("readyOption1").Any(), "Alice's next turn");
        Assert.False(alice.Reads(late));
        Assert.False(alice.Reads(alice.Act(() => Text._turn_refused)));
        Assert.False(alice.Shows("turnPending"));
    }

    [Fact]
    public void An_account_loaded_on_another_device_is_said_to_have_moved_and_the_old_device_is_offered_to_load_one()
    {
        SignIn(alice);
        alice.Act(() =>
        {
            var k = KZ_Handler.Instance;
            (k.connectedEmail, k.connectedPassword) = ("alba@example.org", "secret-42");
            k.connectDataStatus = 0;
            _ = k.PostGameConnectData();
        });
        alice.Until(() => KZ_Handler.Instance.connectDataStatus == 1, "the account connected");
        int aliceId = alice.Kz.uID;
        SignIn(bob);
        bob.Act(() =>
        {
            var k = KZ_Handler.Instance;
            (k.connectedEmail, k.connectedPassword) = ("alba@example.org", "secret-42");
            k.connectDataStatus = 0;
            _ = k.PostGameLoadAccountData();
        });
        bob.Until(() => KZ_Handler.Instance.connectDataStatus == 1, "the account loaded on the other device");

        // Alice's device signs in again and is a new player now: it says the account moved, not that it is connected.
        alice.Restart();
        alice.Click("multiPlayer");
        alice.Click("online");
        alice.Until(() => alice.Current is popAccountMoved, "the note that the account moved");
        Assert.True(alice.Reads(alice.Act(() => Text._account_moved)));
        Assert.NotEqual(aliceId, alice.Kz.uID);
        Assert.False(alice.Act(() => AccountConnection.Connected(KZ_Handler.Instance)));
        alice.Click("yes");
        Assert.IsType<popConnectUser>(alice.Current);
        Assert.True(alice.Shows("loadDataButton"));
        Assert.False(alice.Reads(alice.Act(() => Text._accountdata5 + " ")));
    }

    [Fact]
    public void A_turn_whose_upload_cannot_reach_the_service_stays_pending_and_the_reload_sends_it()
    {
        StartGame();
        service.Stop();
        PlayTurn(alice, 1);
        alice.UntilOn<popErrorShow>();
        Assert.True(alice.Reads(alice.Act(() => Text._game_news4)));
        alice.Click("close");
        Assert.IsType<showGameMultiplayerOnlineGameLobby>(alice.Current);
        // The turn is still in memory, waiting; nothing was downloaded over it.
        Assert.True(alice.Kz.turnCycle.turnPending);
        Assert.Equal(2, alice.Kz.playerTurn);
        Assert.True(alice.Act(() => KZ_Handler.Instance.db.verifyPlayingGame() >= 1));
        Assert.True(alice.Shows("turnPending"));
        // Yet the lobby shows the turn the service holds: Alice's, on its first turn, not Bob's turn of the game here.
        Assert.False(alice.Reads(alice.Act(() => Text._MULTIPL132)));
        Assert.True(alice.Reads(alice.Act(() => Text._MULTIPL135)));
        string world = alice.Act(() => alice.Host.Ui.Widgets.OfType<Engine.Label>().First(l => l.Text.StartsWith(Text._game_settings, StringComparison.Ordinal)).Text);
        Assert.Contains(alice.Act(() => Text._MULTIPL137 + ": 1") + "\r\n", world);
        // Its button stays shut: the turn waits to be sent, not to be played again.
        alice.Act(() => alice.Host.Click("readyOption1"));
        Assert.IsType<showGameMultiplayerOnlineGameLobby>(alice.Current);

        service.Restart();
        alice.Click("reload_main");
        alice.Until(Settled, "the turn sent again");
        Assert.Equal(2, alice.Kz.playerTurn);
        WaitAndReload(bob);
        bob.Until(() => bob.Host.Find("readyOption2").Any(), "Bob's turn after the resent upload");
    }

    [Fact]
    public void A_refused_turn_is_said_so_and_the_lobby_shows_the_turn_the_service_holds()
    {
        StartGame();
        // The turn's game says a turn number the service does not take.
        PlayTurn(alice, 1, () => KZ_Handler.Instance.gameTurnNumber += 5);
        alice.Until(Settled, "the refused upload and the download after it");
        Assert.True(alice.Shows("turnPending"));
        Assert.True(alice.Reads(alice.Act(() => Text._turn_refused)));
        // The service still has Alice's turn, and so has her lobby: she may play it again.
        Assert.Equal(1, alice.Kz.playerTurn);
        Assert.True(alice.Shows("readyOption1"));
        Assert.False(alice.Reads(alice.Act(() => Text._MULTIPL132)));

        PlayTurn(alice, 1);
        alice.Until(Settled, "the turn played again");
        Assert.False(alice.Shows("turnPending"));
        Assert.Equal(2, alice.Kz.playerTurn);
    }

    [Fact]
    public void A_start_that_finds_the_game_stored_already_neither_uploads_nor_downloads_and_the_back_key_leaves()
    {
        StartGame();
        alice.Act(() =>
        {
            var k = KZ_Handler.Instance;
            k.createGameStep[1] = true;
            k.createGameStatus = k.getGameDataStatus = 0;
            alice.Scene.Open<showGameStartNewLoading>();
        });
        alice.Until(() => KZ_Handler.Instance.checkGameStatus == 1, "the check of a world whose game is stored");
        alice.Step(30);
        Assert.IsType<showGameStartNewLoading>(alice.Current);
        Assert.Equal(0, alice.Kz.createGameStatus);
        Assert.False(alice.Act(() => KZ_Handler.Instance.Web.IsPending(Protocol.Request.GameGetData)));
        Assert.Equal(0, alice.Kz.getGameDataStatus);
        for (int press = 0; press < 3; press++)
            alice.Act(() => alice.Host.Press(Engine.Key.Escape));
        Assert.IsType<showGameStartScreen>(alice.Current);
    }

    [Fact]
    public void An_online_game_kept_over_a_restart_goes_back_to_its_world_and_not_to_a_single_player_turn()
    {
        StartGame();
        PlayTurn(alice, 1);
        alice.Until(Settled, "Alice's upload");
        bob.Restart();
        bob.Click("multiPlayer");
        bob.Click("online");
        Assert.IsType<popMultiplayerContinue>(bob.Current);
        bob.Click("yes");
        bob.UntilOn<showGameMultiplayerOnlineGameLobby>();
        Assert.Equal(GameType.Online, bob.Kz.typeOfGamePlaying);
        // The world's own lobby, with the turn the service holds: Bob's.
        Assert.True(bob.Shows("readyOption2"));
        PlayTurn(bob, 2);
        bob.Until(Settled, "Bob's upload");
        Assert.Equal(1, bob.Kz.playerTurn);
        WaitAndReload(alice);
        alice.Until(() => alice.Shows("readyOption1"), "Alice's turn after Bob's, sent from his restarted game");
    }

    [Fact]
    public void The_single_player_menu_does_not_play_a_kept_online_game_as_its_own()
    {
        StartGame();
        PlayTurn(alice, 1);
        alice.Until(Settled, "Alice's upload");
        bob.Restart();
        bob.Click("singlePlayer");
        Assert.False(bob.Shows("Continue game"));
        bob.Click("Start game");
        Assert.IsType<popSinglePlayerContinue>(bob.Current);
        bob.Click("yes");
        bob.UntilOn<showGameMultiplayerOnlineGameLobby>();
        Assert.Equal(GameType.Online, bob.Kz.typeOfGamePlaying);
        Assert.True(bob.Shows("readyOption2"));
    }

    [Fact]
    public void Leaving_a_world_waits_for_the_service_and_a_lost_connection_returns_to_the_lobby()
    {
        OpenWorld();
        service.Stop();
        bob.Click("lobby_options");
        Assert.IsType<popMultiplayerLeaveWorld>(bob.Current);
        bob.Click("yes");
        bob.UntilOn<popErrorShow>();
        bob.Click("close");
        Assert.IsType<showGameMultiplayerOnlineCountriesSelect>(bob.Current);

        service.Restart();
        bob.Click("lobby_options");
        bob.Click("yes");
        bob.Until(() => bob.Current?.GetType().Name == "showGameStartMultiPlayerOnlineScreen", "the online start after leaving");
        alice.Click("reloadWorld");
        alice.Until(() => KZ_Handler.Instance.playersJoined == 1 && KZ_Handler.Instance.playerID[2] < 1, "the seat freed");
    }

    [Fact]
    public void A_turn_that_takes_every_rival_still_passes_and_is_uploaded()
    {
        StartGame();
        PlayTurn(alice, 1);
        alice.Until(Settled, "Alice's upload");
        WaitAndReload(bob);
        bob.Until(() => bob.Host.Find("readyOption2").Any(), "Bob's turn after his reload");
        bob.Click("readyOption2");
        bob.UntilOn<popEnterGameMessage>();
        // Bob's forces have taken every other country, Alice's too: his own game reads as ended.
        bob.Act(() => Conquers(BobCountry, Enumerable.Range(1, Map.TotalCountries).Where(c => c != BobCountry)));
        bob.Click("closeButton");
        bob.UntilOn<showGameMainScreen>();
        Assert.True(bob.Act(() => bob.Scene.Get<showGameMainScreen>().gameEndChecking));
        bob.Click("pass");
        Assert.NotEqual("showGameEnd", bob.Current?.GetType().Name);
        bob.UntilOn<showGameMultiplayerOnlineEndLobby>();
        Assert.Equal(Multiplayer.Winner, bob.Kz.playerStatus[2]);
    }

    [Fact]
    public void A_player_without_a_home_country_or_a_nickname_is_shown_by_the_id_and_no_home_country()
    {
        string fallback = alice.Act(() => Text._GAMEDETX3);
        alice.Act(() =>
        {
            var k = KZ_Handler.Instance;
            (k.playersPlaying, k.playerID[2], k.nickname[2], k.playerFromCountry[2]) = (2, 17, "", 0);
            k.db.addMultiplayerFriendsData(new TblMultiplayerFriends { _id = 1, _friendID = 23, _friendNickname = "", _friendFromCountry = 0 });
            PlayerCard.FromSeat(2);
            alice.Scene.Open<popMultiplayerCheckPlayerInfo>();
        });
        Assert.True(alice.Act(() => alice.Host.Ui.Widgets.OfType<Engine.Label>().Any(l => l.Text.EndsWith(": #17", StringComparison.Ordinal))));
        Assert.False(alice.Act(() => alice.Host.Ui.Widgets.OfType<Engine.Label>().Any(l => l.Visible && l.Text.Contains(fallback, StringComparison.Ordinal))));

        alice.Act(() => alice.Scene.Open<showGameMultiplayerOnlineFriendsLobby>());
        alice.Step(2);
        Assert.True(alice.Reads("#23"));
        Assert.False(alice.Reads(fallback));
    }

    [Fact]
    public void The_message_picker_of_the_lobby_shows_no_treasury_of_a_country_nobody_plays()
    {
        StartGame();
        bob.Click("sendMessagePlayer1");
        bob.Click("message");
        Assert.IsType<menuSelectTranslatedMessage>(bob.Current);
        Assert.False(bob.Reads(bob.Act(() => Functions.getFormatedMillions(0))));
        Assert.False(bob.Act(() => bob.Host.Ui.Widgets.OfType<Engine.Glyph>().Any(g => g.Live && g.Symbol == Engine.Symbol.Coins)));
    }

    [Fact]
    public void A_past_drawn_world_gives_no_seat_the_winner_note()
    {
        alice.Act(() =>
        {
            var k = KZ_Handler.Instance;
            (k.loadEndData, k.gameStarted, k.playersPlaying, k.winnerConquests) = (true, 4, 2, 7);
            (k.playerID[1], k.playerID[2], k.countrySelect[1], k.countrySelect[2]) = (3, 4, AliceCountry, BobCountry);
            (k.nickname[1], k.nickname[2], k.playerStatus[1], k.playerStatus[2]) = ("Alice", "Bob", Multiplayer.Draw, Multiplayer.Draw);
            // A drawn world's winner field can hold a value that is also a player's id.
            k.worldWinner = 4;
            alice.Scene.Open<showGameMultiplayerOnlineEndLobby>();
        });
        string note = alice.Act(() => Text._MULTIPL170 + ": 7");
        Assert.False(alice.Reads(note));
        Assert.True(alice.Reads(alice.Act(() => Text._GAMEUPDATE1397)));
        alice.Act(() =>
        {
            KZ_Handler.Instance.gameStarted = 2;
            alice.Scene.Get<showGameMultiplayerOnlineEndLobby>().ReloadOnce = true;
            alice.Scene.Language.updateScreenLanguage();
        });
        Assert.True(alice.Reads(note));
    }
}
