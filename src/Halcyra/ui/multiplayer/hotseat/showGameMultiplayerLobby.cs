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
    private Column? seats;
    private ScrollView? scrollViewCheck;
    private Button? checkMessages;

    /// <summary>A pass has been asked for and is made on the next frame; at most one per showing.</summary>
    private bool activateTurn, turnActivated;

    private const int LobbySound = 38;

    protected override void Fill(Page page)
    {
        subTitleTop = new Label("", TextStyle.Body.In(Engine.Theme.MutedText));
        seats = new Column { Gap = Engine.Theme.Gap, Grow = 1 };
        gameInformation_txt = new Label("") { Name = "gameInformation_txt" };
        var figures = new Column(gameInformation_txt) { FixedWidth = 560 };
        figures.AsCard();
        scrollViewCheck = new ScrollView(new Row(seats, figures) { Gap = Engine.Theme.WideGap }) { Grow = 1 };
        page.Body.AddRange([subTitleTop, scrollViewCheck]);
        checkMessages = page.Action(new Button("", checkMessagesDone, ButtonKind.Plain, Pictures.Icon("Sprites/drawable-xxxhdpi/menu_chat", 36))
        {
            Name = "checkMessages",
        });
    }

    protected internal override void OnShow()
    {
        scrollViewCheck?.ScrollToTop();
        activateTurn = turnActivated = false;
        Handler.typeOfGamePlaying = GameType.HotSeat;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(LobbySound), true);
    }

    protected internal override void OnFrame()
    {
        if (!activateTurn)
            return;
        activateTurn = false;
        turnActivated = true;
        Open<showGamePassTurn>();
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        k.getTblHotSeatPlayersData();
        if (k.playerTurn is >= 1 and <= KZ_Handler.Seats)
            k.mSenderID = k.countrySelect[k.playerTurn];
        if (HotSeatLobby.PassesByItself(k) && !turnActivated)
            activateTurn = true;

        Page.Title.Text = T(text._MULTIPL2 + " " + text._MULTIPL129);
        subTitleTop!.Text = T(text._MULTIPL130);
        checkMessages!.Text = T(text._MULTIPL149);
        seats!.Clear();
        for (var n = 1; n <= Math.Min(Math.Max(k.playersPlaying, 2), KZ_Handler.Seats); n++)
            seats.Add(Seat(n, text));
        gameInformation_txt!.Text = T(text._MULTIPL137 + ": " + Number(k.gameTurnNumber) + "\r\n"
            + text._MULTIPL8 + ": " + Number(k.playersPlaying) + "\r\n"
            + text._MULTIPL9 + ": " + Number(Map.TotalCountries - k.playersPlaying) + "\r\n"
            + text._MULTIPL143 + ": " + Number(k.db.checkHotSeatMessagesTable(k.mSenderID)));
    }

    private static string Number(int n) => Functions.getFormatedAmount(n);

    private Row Seat(int n, LanguageData text)
    {
        var k = Handler;
        var country = k.countrySelect[n];
        var state = HotSeatLobby.StateOf(k, n);
        var seat = n;
        var status = state switch
        {
            HotSeatLobby.Seat.PlaysNow => text._MULTIPL135,
            HotSeatLobby.Seat.Waiting => text._MULTIPL133,
            _ => text._spy_actionnews2_9,
        };
        var plays = state == HotSeatLobby.Seat.PlaysNow;
        var name = new Label(T(Map.CountryText(text, country)), TextStyle.Strong) { Name = "countryName" + n, Grow = 1 };
        // The seat that plays now reads its state on its play button; the others beside their dot.
        var mark = HotSeatRows.Mark(T(status), false, "icon_reddot");
        mark.Visible = !plays;
        var play = new Button(T(status), () => startPlay(seat), ButtonKind.Primary, Pictures.Icon(HotSeatRows.Sprites + "icon_greendot", 32))
        {
            Name = "readyPlayer_btn" + n,
            Enabled = HotSeatLobby.CanEnter(k, n),
            Visible = plays,
        };
        var write = new Button("", () => sendMessagePlayer(seat), ButtonKind.Icon, Pictures.Icon(HotSeatRows.Sprites + "icon_envelope_send", 40))
        {
            Name = "sendMessagePlayer" + n,
            Enabled = HotSeatLobby.CanWriteTo(k, n),
            SpokenLabel = T(text._MULTIPL140 + " " + text._MULTIPL148 + " " + Map.CountryText(text, country)),
        };
        return HotSeatRows.Card(HotSeatRows.Portrait(country), name, mark, play, write);
    }

    public void startPlay(int playClick)
    {
        if (!HotSeatLobby.CanEnter(Handler, playClick) || playClick != Handler.playerTurn)
            return;
        SoundManager.StopSound();
        Open<popEnterGameMessage>();
    }

    public void sendMessagePlayer(int checkPlayerID)
    {
        HotSeatMessages.WriteTo(Handler, checkPlayerID);
        SoundManager.StopSound();
        Open<showGameMultiplayerMessages>();
    }

    public void checkMessagesDone()
    {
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
