/*
 * Shows the seats of a hot-seat game between turns and leads on to the turn, the messages or the
 * title screen. Fill builds the widgets without words, and Refresh fills them from the shared
 * handler after reloading the seat data. Refresh can also ask for a pass, which OnFrame carries
 * out by opening showGamePassTurn. HotSeatLobby decides the state of a seat and what its buttons
 * allow, and the two message handlers prepare the handler before they open the messages screen.
 */
using System.Globalization;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// Between the turns of a hot-seat game: every seat with its country, whose turn it is, the game's figures and the
/// messages. Only the seat whose turn it is can start it; a seat that has lost its country is passed by itself.
/// </summary>
public sealed class showGameMultiplayerLobby : PageScreen
{
    private Label? subTitleTop, gameInformation_txt;
    private readonly List<SeatRow> seats = [];
    private ScrollView? scrollViewCheck;
    private Button? checkMessages;

    /// <summary>A pass has been asked for and is made on the next frame; at most one per showing.</summary>
    private bool activateTurn, turnActivated;

    private const int LobbySound = 38;

    protected override void Fill(Page page)
    {
        subTitleTop = new Label("", TextStyle.Body.In(Engine.Theme.MutedText));
        var rows = new Column { Gap = Engine.Theme.Gap, Grow = 1 };
        // Seats count from 1, as the index into countrySelect does in Refresh. A row is made for
        // each possible seat, and Refresh hides the surplus.
        for (var n = 1; n <= KZ_Handler.Seats; n++)
            seats.Add(rows.Add(new SeatRow(n, new SeatActions(Status: startPlay, Message: sendMessagePlayer))));
        gameInformation_txt = new Label("") { Name = "gameInformation_txt" };
        var figures = new Column(gameInformation_txt) { FixedWidth = 560 };
        figures.AsCard();
        scrollViewCheck = new ScrollView(new Row(rows, figures) { Gap = Engine.Theme.WideGap }) { Grow = 1 };
        page.Body.AddRange([subTitleTop, scrollViewCheck]);
        checkMessages = page.Action(new Button("", checkMessagesDone, ButtonKind.Plain, Pictures.Icon(Sprites + "menu_chat", 36))
        {
            Name = "checkMessages",
        });
    }

    protected internal override void OnShow()
    {
        scrollViewCheck?.ScrollToTop();
        // A new showing may pass a turn again; with turnActivated left true, Refresh would not ask
        // for it.
        activateTurn = turnActivated = false;
        Handler.typeOfGamePlaying = GameType.HotSeat;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(LobbySound), true);
    }

    protected internal override void OnFrame()
    {
        if (!activateTurn)
            return;
        // Both flags change before the screen opens, so a further Refresh in this showing cannot
        // ask for a second pass.
        activateTurn = false;
        turnActivated = true;
        Open<showGamePassTurn>();
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        k.getTblHotSeatPlayersData();
        // With playerTurn outside the seats, mSenderID keeps its former value, and the message
        // count below is taken for that country.
        if (k.playerTurn is >= 1 and <= KZ_Handler.Seats)
            k.mSenderID = k.countrySelect[k.playerTurn];
        // This makes a request and no more; the screen changes in OnFrame, not in the middle of a
        // refresh.
        if (HotSeatLobby.PassesByItself(k) && !turnActivated)
            activateTurn = true;

        Page.Title.Text = T(text._multiplayer_lobby);
        subTitleTop!.Text = T(text._MULTIPL130);
        checkMessages!.Text = T(text._MULTIPL149);
        // Seats 1 and 2 always show; the others as the game has them.
        foreach (var row in seats)
        {
            // For seat 3 the test is playersPlaying > 2, so three players show the row and two
            // hide it.
            row.Visible = row.Seat <= 2 || k.playersPlaying > row.Seat - 1;
            var country = k.countrySelect[row.Seat];
            row.Show(Seat(row.Seat, text));
            row.Speak(status: T(text._MULTIPL135), message: T(Functions.FillIn(text._message_to, Map.CountryText(text, country))));
        }
        // One label holds four lines: the turn, the human players, the countries left over
        // (TotalCountries less playersPlaying) and the message count for mSenderID, which has to
        // be set above first.
        gameInformation_txt!.Text = T(text._MULTIPL137 + ": " + Number(k.gameTurnNumber) + "\r\n"
            + text._MULTIPL8 + ": " + Number(k.playersPlaying) + "\r\n"
            + text._MULTIPL9 + ": " + Number(Map.TotalCountries - k.playersPlaying) + "\r\n"
            + text._MULTIPL143 + ": " + Number(k.db.checkHotSeatMessagesTable(k.mSenderID)));
    }

    private static string Number(int n) => Functions.getFormatedAmount(n);

    private static SeatView Seat(int n, LanguageData text)
    {
        var k = Handler;
        // PlaysNow alone gives the green dot and the good look. Waiting and any other state share
        // the red dot and differ in their status words.
        var state = HotSeatLobby.StateOf(k, n);
        var plays = state == HotSeatLobby.Seat.PlaysNow;
        return new SeatView
        {
            Country = T(Map.CountryText(text, k.countrySelect[n])),
            CountryPicture = Map.CountryLeaderImageSprite(k.countrySelect[n]),
            Good = plays,
            Status = T(state switch
            {
                HotSeatLobby.Seat.PlaysNow => text._MULTIPL135,
                HotSeatLobby.Seat.Waiting => text._MULTIPL133,
                _ => text._seat_out_of_game,
            }),
            StatusIcon = Sprites + (plays ? "icon_greendot" : "icon_reddot"),
            StatusOpen = HotSeatLobby.CanEnter(k, n),
            MessageIcon = Sprites + "icon_envelope_send",
            MessageOpen = HotSeatLobby.CanWriteTo(k, n),
        };
    }

    private const string Sprites = "Sprites/drawable-xxxhdpi/";

    public void startPlay(int playClick)
    {
        // The status button is open by CanEnter alone, so the turn is compared here too. A click
        // for another seat leaves the screen and the sound as they are.
        if (!HotSeatLobby.CanEnter(Handler, playClick) || playClick != Handler.playerTurn)
            return;
        SoundManager.StopSound();
        Open<popEnterGameMessage>();
    }

    public void sendMessagePlayer(int checkPlayerID)
    {
        // WriteTo comes before Open because the messages screen takes its mode and its recipient
        // from the handler.
        HotSeatMessages.WriteTo(Handler, checkPlayerID);
        SoundManager.StopSound();
        Open<showGameMultiplayerMessages>();
    }

    public void checkMessagesDone()
    {
        // Opens the same screen as sendMessagePlayer, with the handler set for reading instead of
        // writing.
        HotSeatMessages.Read(Handler);
        SoundManager.StopSound();
        Open<showGameMultiplayerMessages>();
    }

    public void goBackScreen()
    {
        SoundManager.StopSound();
        OpenTitle();
    }

    protected internal override void Back() => goBackScreen();
}
