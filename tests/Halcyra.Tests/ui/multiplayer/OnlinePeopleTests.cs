using Halcyra.Net;
using Halcyra.State;
using Halcyra.Tests.UI.Flow;
using Halcyra.Turn;
using Halcyra.UI.Framework;
using Halcyra.UI.Multiplayer;
using Halcyra.World;

namespace Halcyra.Tests.UI.Multiplayer;

/// <summary>The players list, the player card, the friends list and the history, clicked against the real service.</summary>
[Collection("Game")]
public sealed class OnlinePeopleTests : IDisposable
{
    readonly OnlineService service;
    readonly FlowGame game;
    readonly KZ_Handler alice, bob;

    public OnlinePeopleTests()
    {
        service = new OnlineService();
        game = new FlowGame();
        // Bob signs in first: the save's account is the last one signed in, and it is Alice's game.
        bob = service.Player(new KZ_Handler(), "bob-device");
        bob.profile.Nickname = "Bob";
        Run(bob.PostGameMultiplayerConnect());
        alice = service.Player(KZ_Handler.Instance, "alice-device");
        alice.profile.Nickname = "Alice";
        Run(alice.PostGameMultiplayerConnect());
        Assert.True(alice.uID > 0 && bob.uID > 0 && alice.uID != bob.uID);
    }

    public void Dispose()
    {
        game.Dispose();
        service.Dispose();
    }

    Screen? Current => game.Current;

    /// <summary>Runs frames until the replies that a click asked for have been stored and shown.</summary>
    void Settle(Func<bool> done)
    {
        for (int i = 0; i < 1000 && !done(); i++)
        {
            game.Host.Step();
            Thread.Sleep(5);
        }
        Assert.True(done(), "the screen did not get its reply; it shows: " + game.Texts);
    }

    /// <summary>A request of the test's own set-up: its reply is stored between frames, as the game's are.</summary>
    void Run(Task request)
    {
        Settle(() => request.IsCompleted);
        request.GetAwaiter().GetResult();
    }

    /// <summary>Opens a list on its first page, as the screen before it does.</summary>
    void OpenList<T>(Func<Task> firstPage) where T : Screen
    {
        alice.cPage = 1;
        Run(firstPage());
        game.Scene.Open<T>();
        game.Host.Step(2);
    }

    [Fact]
    public void A_player_found_in_the_players_list_is_invited_from_the_card_and_listed_among_the_friends()
    {
        alice.filterOption = 1;
        OpenList<showGameMultiplayerOnlinePlayersLobby>(alice.PostGameMultiplayerPlayersList);
        Assert.Contains("Players: 2", game.Texts);

        // The own card offers no invitation.
        Assert.True(game.Host.Click("Alice"));
        Assert.IsType<popMultiplayerCheckPlayerInfo>(Current);
        Assert.Empty(game.Host.Find("Invite as a friend"));
        Assert.True(game.Host.Click("Back"));

        Assert.True(game.Host.Click("Bob"));
        Assert.IsType<popMultiplayerCheckPlayerInfo>(Current);
        Assert.Contains("Player information: Bob", game.Texts);
        Assert.Contains("Online player ID: " + bob.uID, game.Texts);
        Assert.Contains("Friendship: Not friends", game.Texts);
        Assert.Equal("Alice", alice.profile.Nickname);

        Assert.True(game.Host.Click("Invite as a friend"));
        Settle(() => game.Texts.Contains("Friendship: Invitation sent"));
        Assert.Empty(game.Host.Find("Invite as a friend"));
        Assert.True(game.Host.Click("Back"));
        Assert.IsType<showGameMultiplayerOnlinePlayersLobby>(Current);
        // Shown again, the list is built again from its table.
        Assert.Contains("Bob", game.Texts);
        Assert.Equal(("Alice", 0), (alice.profile.Nickname, alice.profile.AreFriends));

        // The friends list opens on the friends only; the invitation waits under the open invitations, on page 1.
        game.Scene.Open<showGameMultiplayerOnlineSettings>();
        Assert.True(game.Host.Click("FriendsLL"));
        Settle(() => Current is showGameMultiplayerOnlineFriendsLobby);
        Assert.DoesNotContain("Bob", game.Texts);
        alice.cPage = 3;
        Assert.True(game.Host.Click("Filter"));
        Assert.True(game.Host.Click("Open invitations"));
        Settle(() => Current is showGameMultiplayerOnlineFriendsLobby && game.Texts.Contains("Bob"));
        Assert.Equal(1, alice.cPage);
        Assert.Contains("Open invitations: 1", game.Texts);
        Assert.Contains("Friendship: Invited", game.Texts);

        // Bob accepts; the options of his row and back keep the list whole.
        bob.selectedFriendID = alice.uID;
        Run(bob.PostGameMultiplayerFriendApproved());
        Assert.Equal(1, bob.friendsApprovedStatus);
        Assert.True(game.Host.Click("Bob"));
        Assert.IsType<menuSelectMultiplayerFriendsOptions>(Current);
        Assert.NotEmpty(game.Host.Find("Withdraw the invitation"));
        game.Host.Press(Engine.Key.Escape);
        Assert.Contains("Bob", game.Texts);

        Assert.True(game.Host.Click("Filter"));
        Assert.True(game.Host.Click("Friends"));
        Settle(() => Current is showGameMultiplayerOnlineFriendsLobby && game.Texts.Contains("Bob"));
        Assert.Contains("Friendship: Friends", game.Texts);
    }

    [Fact]
    public void Without_the_service_the_card_and_the_friends_list_say_so_and_try_again()
    {
        alice.filterOption = 1;
        OpenList<showGameMultiplayerOnlinePlayersLobby>(alice.PostGameMultiplayerPlayersList);
        service.Player(alice, "alice-device", service.Unreachable);
        const string Unreached = "The game service cannot be reached. Check your connection and try again.";

        Assert.True(game.Host.Click("Bob"));
        Assert.True(game.Host.Click("Invite as a friend"));
        Settle(() => game.Texts.Contains(Unreached));
        Assert.Contains("Friendship: Not friends", game.Texts);
        service.Player(alice, "alice-device");
        Assert.True(game.Host.Click("Invite as a friend"));
        Settle(() => game.Texts.Contains("Friendship: Invitation sent"));
        Assert.DoesNotContain(Unreached, game.Texts);

        alice.filterOption = FriendsList.FriendsOnly;
        OpenList<showGameMultiplayerOnlineFriendsLobby>(alice.PostGameMultiplayerFriendsList);
        service.Player(alice, "alice-device", service.Unreachable);
        Assert.True(game.Host.Click("Filter"));
        Assert.True(game.Host.Click("Open invitations"));
        Settle(() => Current is showGameMultiplayerOnlineFriendsLobby && game.Texts.Contains(Unreached));
        service.Player(alice, "alice-device");
        Assert.True(game.Host.Click("reload"));
        Settle(() => game.Texts.Contains("Bob"));
        Assert.Contains("Open invitations: 1", game.Texts);
    }

    /// <summary>A new single-country game for the world's first upload, built the way the loading screen builds it.</summary>
    static void BuildGame(KZ_Handler kz)
    {
        GameRandom.Seed(7);
        StartNewGame.selectedZombieCountryID = 0;
        kz.typeOfGamePlaying = GameType.SinglePlayer;
        kz.selectedCountryDone = 5;
        kz.selectedDifficultyDone = Difficulty.Normal;
        kz.X.Difficulty = Difficulty.Normal;
        // As the loading screen does: a new game never builds on top of the one before.
        kz.db.emptyPlayersData();
        _ = StartNewGame.Start(SaveManager.SaveData, () => { }).ToArray();
    }

    /// <summary>
    /// A started world of Alice and Bob, both having downloaded its first game, in which Alice's country has already
    /// taken <paramref name="aliceTakes"/> countries (five win the world).
    /// </summary>
    int StartWorld(int aliceTakes = 0)
    {
        (alice.playersPlaying, alice.AIPlayersSelect, alice.selectedTurnTime, alice.selectedWinConditions) = (2, 10, 3, 2);
        (alice.custom[1], alice.custom[8], alice.custom[9]) = (3, 1, 1);
        alice.enterWorldPassword = bob.enterWorldPassword = "";
        Run(alice.PostGameMultiplayerCreateWorld());
        int world = alice.worldID;
        bob.selectedWorldID = world;
        Run(bob.PostGameMultiplayerJoinWorld());
        foreach (var (kz, country) in new[] { (alice, 5), (bob, 9) })
        {
            (kz.selectedWorldID, kz.selectedCountryDone) = (world, country);
            Run(kz.PostGameMultiplayerWorldSelectCountry());
        }
        alice.selectedWorldID = world;
        BuildGame(alice);
        foreach (int taken in Enumerable.Range(20, aliceTakes))
            Losing.updateLosing(taken, Map.ConquerCountry(5));
        Run(alice.PostGameMultiplayerCreateGame());
        Assert.Equal(1, alice.createGameStatus);
        Run(alice.PostGameMultiplayerGetGameData());
        Assert.Equal(1, alice.getGameDataStatus);
        return world;
    }

    void Report(KZ_Handler kz, int world, int player, int status)
    {
        (kz.selectedWorldID, kz.selectedPlayerID, kz.selectedPlayerStatus, kz.conquestCountry) = (world, player, status, 1);
        Run(kz.PostGameMultiplayerUpdatePlayerStatus());
        Assert.Equal(1, kz.updatePlayerStatus);
    }

    [Fact]
    public void The_history_shows_a_won_world_and_a_drawn_world_and_opens_the_draw_with_every_seat_drawn()
    {
        int won = StartWorld(aliceTakes: 5);
        Report(alice, won, alice.uID, Halcyra.Net.Multiplayer.Winner);
        int drawn = StartWorld();
        Report(bob, drawn, bob.uID, Halcyra.Net.Multiplayer.Out);
        Report(alice, drawn, alice.uID, Halcyra.Net.Multiplayer.Draw);

        OpenList<showGameMultiplayerOnlineHistoryLobby>(alice.PostGameMultiplayerWorldsHistory);
        Assert.Contains("Worlds played: 2", game.Texts);
        var texts = game.Texts;
        // Newest first: the draw, then the win.
        int draw = texts.IndexOf("World: " + drawn, StringComparison.Ordinal), win = texts.IndexOf("World: " + won, StringComparison.Ordinal);
        Assert.True(draw >= 0 && win > draw, texts);
        Assert.Contains("Draw", texts[draw..win]);
        Assert.Contains("Won", texts[win..]);
        Assert.DoesNotContain("Lost", texts);

        Assert.True(game.Host.Click("checkWorld" + drawn));
        Assert.IsType<showGameMultiplayerOnlineEndLobby>(Current);
        Assert.Equal((drawn, true), (alice.worldID, alice.loadEndData));
        Assert.All(alice.playerStatus[1..], s => Assert.Equal(Halcyra.Net.Multiplayer.Draw, s));

        // The end lobby returns here, and the list comes back whole.
        game.Host.Press(Engine.Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineHistoryLobby>(Current);
        Assert.Contains("World: " + won, game.Texts);
        Assert.Contains("World: " + drawn, game.Texts);
    }
}
