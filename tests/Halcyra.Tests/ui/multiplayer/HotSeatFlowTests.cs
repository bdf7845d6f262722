using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.Tests.UI.Flow;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;
using Halcyra.UI.Multiplayer;
using Halcyra.UI.News;
using Halcyra.World;
using static Halcyra.Rules.RelationsOP;

namespace Halcyra.Tests.UI.Multiplayer;

/// <summary>Hot-seat games on the headless host, from the title screen, clicked as the players would.</summary>
[Collection("Game")]
public sealed class HotSeatFlowTests : IDisposable
{
    private readonly FlowGame game = new(languageId: 1);

    public void Dispose() => game.Dispose();

    private static LanguageData Text => Language.getLanguageText();
    private static KZ_Handler K => KZ_Handler.Instance;
    private HeadlessHost Host => game.Host;

    /// <summary>Clicks a control; one beyond the fold of a long list is reached as the keyboard reaches it, focused and Enter.</summary>
    private void Click(string textOrName)
    {
        if (Host.Find(textOrName).OfType<Button>().FirstOrDefault() is { } button)
        {
            Assert.True(button.EnabledUp, $"not enabled: {textOrName}");
            Host.Ui.SetFocus(button, spoken: false);
            Host.Press(Key.Enter);
            return;
        }
        Assert.True(Host.Click(textOrName), $"nothing to click named or reading \"{textOrName}\" on {game.Current?.GetType().Name}");
    }

    private T On<T>() => Assert.IsType<T>(game.Current);

    private static readonly int[] Countries = [12, 18, 30];

    /// <summary>From the title screen to the lobby of a new game of three seats.</summary>
    private void StartThreeSeats()
    {
        Click("multiPlayer");
        Click("hotSeat");
        On<showGameStartNewMultiplayer>();
        Click("startMultiplayerGame");
        On<popErrorShow>();
        Assert.Contains(Text._MULTIPL38, game.Texts);
        Click("close");
        Click("human_players");
        Click("3");
        // The computers' row reads as the others do: what it counts, then the figure.
        var computers = game.Host.Find("aiPlayers_txt").Single().Children.OfType<Label>().Select(l => l.Text);
        Assert.Equal([Text._MULTIPL9, "42"], computers);
        Click("select_difficulty");
        Click(Text._difficulty_normal);
        Click("startMultiplayerGame");
        On<showGameMultiplayerCountriesSelect>();
        for (var seat = 1; seat <= 3; seat++)
        {
            Assert.Empty(Host.Find("startHotSeatGame"));
            Click("countrySelect" + seat);
            On<menuSelectCountry>();
            Host.Step();
            // A country another seat holds is not offered.
            Assert.All(Countries.Take(seat - 1), c => Assert.Empty(Host.Find(Map.CountryText(Text, c))));
            Click(Map.CountryText(Text, Countries[seat - 1]));
            On<showGameMultiplayerCountriesSelect>();
            // The chosen country's leader picture keeps a flag's proportions, as in every other list.
            var row = Assert.Single(Host.Find("TRplayer" + seat));
            Assert.Contains(row.Descendants().OfType<Picture>(), p => p.FixedWidth > p.FixedHeight);
        }
        Click("startHotSeatGame");
        On<showGameStartNewLoading>();
        Host.Step(3);
        On<showGameMultiplayerLobby>();
    }

    /// <summary>The seat whose turn it is enters it, and passes it at once or after <paramref name="play"/>.</summary>
    private void PlayTurn(int seat, Action? play = null)
    {
        Assert.Equal(seat, K.playerTurn);
        Click("readyOption" + seat);
        On<popEnterGameMessage>();
        Click("closeButton");
        On<showGameMainScreen>();
        Assert.Equal(Countries[seat - 1], K.X.PlayerID);
        play?.Invoke();
        Click("pass");
        // A pass that does not complete a round of seats has no world turn to play and is over at once.
        for (var frame = 0; frame < 5 && game.Current is showGamePassTurn; frame++)
            Host.Step();
        On<showGameMultiplayerLobby>();
    }

    private void SendMessage(int toSeat, int message, int country)
    {
        Click("sendMessagePlayer" + toSeat);
        On<showGameMultiplayerMessages>();
        Click("openSelectTranslatedMessage");
        On<menuSelectTranslatedMessage>();
        Click("selectedMessage" + message);
        On<showGameMultiplayerMessages>();
        Click("sendNewMessage");
        On<popErrorShow>();
        Assert.Contains(Text._MULTIPL144, game.Texts);
        Click("close");
        Click("countryButton");
        Host.Step();
        Click(Map.CountryText(Text, country));
        On<showGameMultiplayerMessages>();
        Assert.Contains(Map.messageText(Text, message) + " " + Map.CountryText(Text, country), game.Texts);
        Click("sendNewMessage");
        On<popMessageSent>();
        Click("close");
        On<showGameMultiplayerLobby>();
    }

    /// <summary>From the main screen: proposes better relations to a country, and returns to the main screen.</summary>
    private void ProposeBetterRelations(int country)
    {
        Click("menu");
        Click(Text._relations);
        Host.Step(2);
        Click("country" + country);
        Click("action" + ImproveRelations);
        On<showGameDiplomacyResults>();
        Click("imageViewTop");
        Click(Text._game_instructions54);
        On<showGameMainScreen>();
    }

    /// <summary>From the main screen: accepts the request waiting in the relations news.</summary>
    private void AcceptRequest()
    {
        Click("menu");
        Click(Text._news);
        Host.Step(2);
        Click("allNews");
        Click("relations");
        Host.Step(2);
        var request = SaveManager.game.tblRelationsNews.Single(r => r._RelationsOP == ImproveRelations);
        Click("answer" + request._RelationsID);
        On<menuSelectDiplomacyNews>();
        Click("answer3");
        On<showGameNewsRelations>();
        Click("allNews");
        Click("briefing");
        Click("closeButton");
        On<showGameMainScreen>();
    }

    private static int Relation(int a, int b) => SaveManager.game.RelationRow(a)![b];

    /// <summary>Takes every civilian of a seat's country, as a lost war would.</summary>
    private static void Fall(int country)
    {
        K.getPlayingCountryDataX(country);
        K.X.Civilians = 0;
        K.updatePlayerCountryDataX();
    }

    [Fact]
    public void Three_seats_play_rounds_with_a_message_a_proposal_a_fallen_seat_and_a_restart()
    {
        StartThreeSeats();
        Assert.Equal(1, K.gameTurnNumber);

        // Seat 1 writes to seat 3 and asks seat 2 for better relations.
        SendMessage(3, 3000, 27);
        var (one, two, three) = (Countries[0], Countries[1], Countries[2]);
        var before = Relation(one, two);
        PlayTurn(1, () => ProposeBetterRelations(two));
        // The other seat's answer is waiting: nothing changes yet.
        Assert.Equal(before, Relation(one, two));
        PlayTurn(2, AcceptRequest);
        Assert.True(Relation(one, two) > before);

        // Seat 3 reads what it received.
        Click("checkMessages");
        On<showGameMultiplayerMessages>();
        Host.Step();
        Assert.Contains(Map.messageText(Text, 3000) + " " + Map.CountryText(Text, 27), game.Texts);
        Click("answer1");
        Host.Step();
        Assert.Contains(Functions.FillIn(Text._message_to, Map.CountryText(Text, one)), game.Texts);
        Host.Press(Key.Escape);
        On<showGameMultiplayerLobby>();
        PlayTurn(3);
        Assert.Equal((2, 1), (K.gameTurnNumber, K.playerTurn));

        // Seat 3 falls while seat 2 plays: the lobby then passes its turn without a touch.
        PlayTurn(1);
        PlayTurn(2, () => Fall(three));
        Host.Step(4);
        On<showGameMultiplayerLobby>();
        Assert.Equal((1, 1), (K.playerStatus[3], K.playerTurn));
        // A seat that is out can neither play nor be written to.
        Assert.Empty(Host.Find("readyOption3"));
        Assert.Empty(Host.Find("sendMessagePlayer3"));
        PlayTurn(1);
        PlayTurn(2);
        Assert.Equal(1, K.playerTurn);
        var turn = K.gameTurnNumber;

        // After a restart the game goes on in its lobby, as it was.
        game.Restart();
        Click("multiPlayer");
        Click("hotSeat");
        On<popMultiplayerContinue>();
        Click("yes");
        On<showGameMultiplayerLobby>();
        Assert.Equal((turn, 1, 1), (K.gameTurnNumber, K.playerTurn, K.playerStatus[3]));
        Assert.Contains(Text._seat_out_of_game, game.Texts);
        PlayTurn(1);
        PlayTurn(2);
        Assert.Equal(turn + 1, K.gameTurnNumber);
    }

    [Fact]
    public void Backing_out_of_the_country_selection_leaves_nothing_to_continue()
    {
        Click("multiPlayer");
        Click("hotSeat");
        Click("human_players");
        Click("2");
        Click("select_difficulty");
        Click(Text._difficulty_easy);
        Click("startMultiplayerGame");
        // the statistics of every country's forces are offered only on a device with room for them
        Assert.Equal(showGameMultiplayerCountriesSelect.SystemMemoryMB() > 7999, Host.Find("countriesStatistics").Any());
        var memory = showGameMultiplayerCountriesSelect.SystemMemoryMB;
        try
        {
            showGameMultiplayerCountriesSelect.SystemMemoryMB = () => 7999;
            Click("countrySelect1");
            Click(Map.CountryText(Text, 5));
            On<showGameMultiplayerCountriesSelect>();
            Assert.Empty(Host.Find("countriesStatistics"));
        }
        finally
        {
            showGameMultiplayerCountriesSelect.SystemMemoryMB = memory;
        }
        Host.Press(Key.Escape);
        On<showGameStartScreen>();
        Assert.Empty(SaveManager.game.tblHotSeatPlayers);

        Click("multiPlayer");
        Click("hotSeat");
        On<showGameStartNewMultiplayer>();
    }

    [Fact]
    public void A_single_player_game_is_offered_to_be_continued_and_only_a_new_game_drops_it()
    {
        Click("singlePlayer");
        Click(Text._start_game);
        Click("select_difficulty");
        Click(Text._difficulty_easy);
        Click("select_country");
        Click(Map.CountryText(Text, 7));
        Click("startSinglePlayerGame");
        Host.Step(3);
        Click("closeButton");
        On<showGameMainScreen>();
        game.Scene.OpenTitle();

        Click("multiPlayer");
        Click("hotSeat");
        On<popMultiplayerContinue>();
        Click("yes");
        On<popEnterGameMessage>();
        Assert.Equal(7, K.X.PlayerID);
        Assert.NotEmpty(SaveManager.game.tblCountry);

        game.Scene.OpenTitle();
        Click("multiPlayer");
        Click("hotSeat");
        Click("no");
        On<showGameStartNewMultiplayer>();
        Assert.Empty(SaveManager.game.tblCountry);
    }
}
