using System.Globalization;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Multiplayer;

using Multiplayer = Halcyra.Net.Multiplayer;

/// <summary>
/// The lobby of a started online world, between turns: the world's settings, the seats with their turn state, the
/// time left for the turn and the world's message count. The player whose turn it is starts it here; every player
/// opens cards, writes to others, reads the world's messages, reloads, and offers a draw or surrenders. Each frame
/// it runs the turn cycle: a finished turn is uploaded, the world checked for a winner, and the game downloaded again.
/// </summary>
public sealed class showGameMultiplayerOnlineGameLobby : PageScreen
{
    const int ScreenNumber = 28, MessagesReturn = 1, CardReturn = 5, LobbySound = 31;
    const string Sprites = "Sprites/drawable-xxxhdpi/";
    /// <summary>Seconds between the lobby's own looks at the service while it is shown: often enough to see a turn come, calm for the service.</summary>
    const double PollSeconds = 20;

    double nextPoll;
    int focusSeen;

    readonly Label subTitleTop = new("", TextStyle.Caption), worldData_txt = new("", TextStyle.Body);
    readonly Label turnTimeA_txt = new("", TextStyle.Caption), turnTimeB_txt = new("", TextStyle.Figure) { Name = "turnTimeB_txt" };
    readonly Label pending = new("", TextStyle.Body.In(Engine.Theme.Bad)) { Name = "turnPending" };
    readonly List<SeatRow> rows = [];
    Button reload_main = null!, newMessages = null!, draw = null!, surrenderButton = null!;
    ScrollView? scroll;

    static OnlineTurnCycle Cycle => Handler.turnCycle;

    protected override void Fill(Page page)
    {
        var actions = new SeatActions(Card: checkPlayerInformation, Status: startPlay, Message: sendMessagePlayer);
        var timer = new Row(turnTimeA_txt, turnTimeB_txt) { Gap = Engine.Theme.Gap };
        scroll = LobbyLayout.Fill(page, subTitleTop, new Column(pending, timer, worldData_txt) { Gap = Engine.Theme.WideGap }, rows, actions);
        newMessages = page.Action(new Button("", loadMessagesLobby, icon: Pictures.Icon(Sprites + "icon_envelope_send", 40)) { Name = "newMessages" });
        reload_main = page.Action(new Button("", reloadGameDataAction, ButtonKind.Plain, Pictures.Icon(Sprites + "icon_reload", 40)) { Name = "reload_main" });
        draw = page.Action(new Button("", callForADraw) { Name = "drawLL" });
        surrenderButton = page.Action(new Button("", surrender) { Name = "surrenderLL" });
    }

    protected internal override void OnShow()
    {
        var k = Handler;
        k.turnClock.Start(k.gamePlayTime, Ui.Time);
        Cycle.Clear();
        k.loadEndData = false;
        scroll?.ScrollToTop();
        k.typeOfGamePlaying = GameType.Online;
        k.showScreenNumber = ScreenNumber;
        k.messageScreenReturn = MessagesReturn;
        k.playerInfoScreenReturn = CardReturn;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(LobbySound), true);
        nextPoll = Ui.Time + PollSeconds;
        focusSeen = Ui.FocusGains;
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        var cycle = Cycle;
        int turn = k.playerTurn;
        // An ended world goes to its result; only a running one looks again for a turn left on a seat out of play.
        if (OnlineLobby.Ended())
            cycle.reportWinning = true;
        else if (turn is >= 1 and <= KZ_Handler.Seats && Multiplayer.Occupied(turn) && k.playerStatus[turn] != Multiplayer.InGame)
            cycle.makeSurePlayerTurnReload = true;

        Page.Title.Text = T(text._online_multiplayer + " - " + text._MULTIPL129);
        subTitleTop.Text = T(text._MULTIPL130);
        turnTimeA_txt.Text = T(text._MULTIPL11);
        draw.Text = T(text._GAMEUPDATE1392);
        surrenderButton.Text = T(text._DIPLOMACYMESSAGE59);
        reload_main.Text = T(text._MULTIPL173);
        reload_main.SpokenLabel = T(Functions.FillIn(text._update_what, text._MULTIPL136));
        var shown = cycle.Shown;
        worldData_txt.Text = WorldLines.InGame(text, shown.TurnNumber);
        newMessages.Text = Functions.getFormatedAmount(k.totalMessagesShow);
        newMessages.SpokenLabel = T(text._GAMEUPDATE1387 + " " + Functions.getFormatedAmount(k.totalMessagesShow));
        pending.Text = T(cycle.turnPending || cycle.unreachable ? text._game_news4
            : cycle.TurnMissed ? Functions.FillIn(text._turn_time_ran_out, SeatTexts.Name(k.nickname[turn], k.playerID[turn]))
            : text._turn_refused);
        pending.Visible = cycle.turnPending || cycle.turnRefused || cycle.unreachable;
        double left = k.turnClock.Left(Ui.Time);
        if (left > 0)
            turnTimeB_txt.Text = TurnClock.Shown(left);

        // A seat of a started world always has a player; one without would be an empty card.
        foreach (var row in rows)
            row.Visible = (row.Seat <= 2 || k.playersPlaying >= row.Seat) && Multiplayer.Occupied(row.Seat);
        draw.Visible = OnlineLobby.DrawOffered();
        surrenderButton.Visible = !Multiplayer.checkForDrawOption() && Multiplayer.OwnSeatInGame() > 0;
        foreach (var row in rows.Where(r => Multiplayer.Occupied(r.Seat)))
        {
            int n = row.Seat;
            row.Show(Seat(text, n, shown));
            row.Speak(card: T(SeatTexts.Spoken(text, n, " - ")),
                status: T(shown.Playable(n) ? text._MULTIPL135 : text._MULTIPL133),
                message: T(Functions.FillIn(text._message_to, Functions.FillIn(text._GAMEUPDATE1385, n))));
        }
    }

    /// <summary>
    /// The seat's dot beside its word: green where the viewer's turn starts, orange for another player's turn under
    /// way, red for a seat that waits or is out of play, so playing and waiting never share a colour.
    /// </summary>
    static string StatusDot(int n, bool outOfPlay, HeldTurn shown) =>
        shown.Playable(n) ? "icon_greendot_btn" : !outOfPlay && shown.Turn == n ? "icon_orangedot_btn" : "icon_reddot_btn";

    /// <summary>Seat n as the shown turn has it; its turn opens only once no turn of this device waits for the service.</summary>
    SeatView Seat(LanguageData text, int n, HeldTurn shown)
    {
        var k = Handler;
        bool own = Multiplayer.IsOwnSeat(n), outOfPlay = shown.Status[n] != Multiplayer.InGame;
        string skips = shown.Skips[n] >= 1 ? "\r\n" + text._MULTIPL184 + ": " + shown.Skips[n].ToString(CultureInfo.InvariantCulture) : "";
        string status = outOfPlay ? text._seat_out_of_game
            : shown.Turn == n ? (own ? text._MULTIPL135 : text._MULTIPL132) + skips
            : text._MULTIPL133 + skips;
        int country = k.countrySelect[n];
        return new SeatView
        {
            Nickname = SeatTexts.Name(k.nickname[n], k.playerID[n]),
            Home = SeatTexts.Home(k.playerFromCountry[n]),
            HomeFlag = SeatTexts.HomeFlag(k.playerFromCountry[n]),
            CardOpen = !own,
            Country = country > 0 ? T(Map.CountryText(country)) : "",
            CountryPicture = country > 0 ? Map.CountryLeaderImageSprite(country) : null,
            Good = shown.Playable(n),
            Status = T(status),
            StatusIcon = Sprites + StatusDot(n, outOfPlay, shown),
            StatusOpen = shown.Playable(n) && !Cycle.turnPending,
            MessageIcon = Sprites + (own ? "icon_arrow" : outOfPlay ? "icon_exit" : "icon_envelope_send"),
            MessageOpen = !own && !outOfPlay,
        };
    }

    protected internal override void OnFrame()
    {
        var step = Cycle.Frame();
        switch (step)
        {
            case CycleStep.OpenMessages:
                OpenScreenNamed("showGameMultiplayerOnlineMessagesLobby");
                return;
            case CycleStep.OpenEndLobby:
                SoundManager.StopSound();
                Open<showGameMultiplayerOnlineEndLobby>();
                return;
            case CycleStep.Refresh:
                Handler.turnClock.Start(Handler.gamePlayTime, Ui.Time);
                ReloadOnce = true;
                language.updateScreenLanguage();
                break;
            case CycleStep.Unreachable:
                ReloadOnce = true;
                language.updateScreenLanguage();
                break;
            case CycleStep.ConnectionLost:
                SoundManager.StopSound();
                popErrorShow.Raise(LobbyMessages.ConnectionLost, LobbyMessages.GameLobby);
                Open<popErrorShow>();
                return;
        }
        if (Cycle.reportWinning)
        {
            // The refresh that ran in this frame found the world ended.
            Cycle.reportWinning = false;
            SoundManager.StopSound();
            Open<showGameMultiplayerOnlineEndLobby>();
            return;
        }
        LookAgain();
        Timer();
    }

    /// <summary>
    /// While the lobby is shown it asks the service again by itself, at a calm pace and at once when the window
    /// comes back to the front, so a waiting player sees the turn come without pressing anything.
    /// </summary>
    void LookAgain()
    {
        bool refocused = Ui.FocusGains != focusSeen;
        focusSeen = Ui.FocusGains;
        if (!refocused && Ui.Time < nextPoll)
            return;
        if (Cycle.Poll() || refocused)
            nextPoll = Ui.Time + PollSeconds;
    }

    /// <summary>The countdown of the turn, as of the last download; the reload button is there throughout.</summary>
    void Timer()
    {
        if (Cycle.ReloadNeeded)
            pending.Visible = true;
        double left = Handler.turnClock.Left(Ui.Time);
        if (left <= 0)
        {
            turnTimeB_txt.Text = "00h:00m:00s";
            return;
        }
        // The screen reader keeps the time said at the last refresh rather than a text that changes under it.
        if (!Ui.ScreenReader)
            turnTimeB_txt.Text = TurnClock.Shown(left);
    }

    protected internal override void Back() => goBackScreen();

    public void goBackScreen()
    {
        SoundManager.StopSound();
        Handler.checkForCountDownInCountriesSelect = false;
        OpenScreenNamed("showGameStartMultiPlayerOnlineScreen");
    }

    public void loadMessagesLobby()
    {
        var k = Handler;
        SoundManager.StopSound();
        Cycle.loadMessagesList = true;
        resetMessageVars();
        k.selectedMessageID = 0;
        k.cPage = 1;
        k.filterOption = 1;
        k.messagesListStatus = 0;
        _ = k.PostGameMultiplayerMessagesList();
    }

    public void resetMessageVars()
    {
        var k = Handler;
        k.selectedSenderID = k.selectedReceiverID = k.selectedMessage = k.selectedCountry = 0;
        k.mCountrySelectSender = k.mCountrySelectReceiver = 0;
        k.Web.Signals.messageSent = false;
    }

    public void checkPlayerInformation(int seat)
    {
        PlayerCard.FromSeat(seat);
        OpenScreenNamed("popMultiplayerCheckPlayerInfo");
    }

    /// <summary>Starts the viewer's turn from the game downloaded last.</summary>
    public void startPlay(int seat)
    {
        var k = Handler;
        // A turn still to be sent, or a download on its way, would be played on a game about to be replaced.
        if (k.playerTurn != seat || k.playerStatus[seat] != Multiplayer.InGame || Cycle.turnPending || Cycle.Downloading)
            return;
        SoundManager.StopSound();
        Cycle.Clear();
        Cycle.turnRefused = false;
        k.sendGameDataToServer = false;
        k.getGameDataStatus = k.updateGameDataStatus = k.updatePlayerStatus = k.messagesListStatus = 0;
        Open<popEnterGameMessage>();
    }

    public void sendMessagePlayer(int seat)
    {
        var k = Handler;
        resetMessageVars();
        k.selectedReceiverID = k.playerID[seat];
        k.mCountrySelectReceiver = k.countrySelect[seat];
        k.selectedSenderID = k.uID;
        int own = Multiplayer.OwnSeat();
        k.mCountrySelectSender = own > 0 ? k.countrySelect[own] : 0;
        SoundManager.StopSound();
        OpenScreenNamed("showGameMultiplayerOnlineMessageSend");
    }

    public void callForADraw()
    {
        SoundManager.StopSound();
        Open<popMultiplayerCallDraw>();
    }

    public void surrender()
    {
        SoundManager.StopSound();
        Open<popMultiplayerSurrender>();
    }

    /// <summary>A pending turn is sent again; otherwise the game is downloaded afresh.</summary>
    public void reloadGameDataAction() => Cycle.Reload();
}
