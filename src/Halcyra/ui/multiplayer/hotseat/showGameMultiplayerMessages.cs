/*
 * Serves as both reader and editor of hot-seat messages, with messageTypeX in the shared handler
 * choosing the mode. Buttons that switch the mode change the handler and set updateScreen; the
 * next OnFrame then refreshes the words and visibility and, in reading, rebuilds the list through
 * UpdatePanel. Refresh has to come before UpdatePanel, since it sets the playingCountryID whose
 * messages are listed. The sentence and the country are picked in other menus and come back
 * through the handler, and Send in HotSeatMessages decides whether the message goes out.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Multiplayer;

/// <summary>One row of the received messages: the seat that sent it (0 for none), its leader, its name and the words.</summary>
public sealed record GameMessagesData(int CountryID, int CountryFlag, string CountryName, string SenderMessageTxt);

/// <summary>
/// The hot-seat messages of the seat whose turn it is: the messages it has received, or a message being written to
/// another seat, picked from the preset sentences and, for some, a country.
/// </summary>
public sealed class showGameMultiplayerMessages : PageScreen
{
    /// <summary>The message box about an empty list may still be raised during this showing.</summary>
    public static bool showErrorOnce;

    /// <summary>A refresh, and in reading the list, is due on the next frame.</summary>
    private bool updateScreen;

    /// <summary>
    /// Holds the rows behind the cards in Container, in the same order; UpdatePanel empties and
    /// refills both together.
    /// </summary>
    public List<GameMessagesData> DataList { get; } = [];

    private Label? subTitleTop, messageText;
    private Column? sendMessage_ll, Container;
    private ScrollView? scrollViewCheck;
    private SettingRow? chooseMessage, countryButton;
    private Button? sendNewMessageBtn, checkMessagesBtn;

    private const int MessagesSound = 18;

    private const string Sprites = "Sprites/drawable-xxxhdpi/";

    protected override void Fill(Page page)
    {
        subTitleTop = new Label("", TextStyle.Body.In(Engine.Theme.MutedText));
        chooseMessage = new SettingRow("openSelectTranslatedMessage", openSelectTranslatedMessage);
        countryButton = new SettingRow("countryButton", openSelectCountry);
        messageText = new Label("", TextStyle.Strong) { Name = "messageText" };
        var preview = new Column(messageText);
        preview.AsCard();
        // The writing widgets sit in one column and the received cards in another, so Refresh can
        // switch modes by showing one and hiding the other.
        sendMessage_ll = new Column(chooseMessage, countryButton, preview) { Gap = Engine.Theme.Gap };
        Container = new Column { Gap = Engine.Theme.Gap };
        scrollViewCheck = new ScrollView(new Column(sendMessage_ll, Container) { Gap = Engine.Theme.Gap }) { Grow = 1 };
        page.Body.AddRange([subTitleTop, scrollViewCheck]);
        checkMessagesBtn = page.Action(new Button("", checkMessagesDone, ButtonKind.Plain, Pictures.Icon(Sprites + "menu_chat", 36))
        {
            Name = "checkMessages",
        });
        sendNewMessageBtn = page.Action(new Button("", sendNewMessage, ButtonKind.Primary, new Glyph(Symbol.Forward, 32), iconAfter: true)
        {
            Name = "sendNewMessage",
            MinWidth = 480,
        });
    }

    protected internal override void OnShow()
    {
        scrollViewCheck?.ScrollToTop();
        popErrorShow.Raise(0, 0);
        showErrorOnce = true;
        // The list is not built here but on the first frame, after the refresh that sets
        // playingCountryID.
        updateScreen = true;
        // The country menu serves several screens and the seat selection sets SeatCountry in this
        // same field, so the purpose is set again at each showing.
        Handler.selectScreenForCountryID = CountryPicker.MessageRecipient;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(MessagesSound), true);
    }

    protected internal override void OnFrame()
    {
        if (!updateScreen)
            return;
        // Cleared before the work, so a request made during the refresh is kept for the following
        // frame.
        updateScreen = false;
        ReloadOnce = true;
        language.updateScreenLanguage();
        // The refresh may have opened the empty-list box; the list is rebuilt only if this screen
        // is still the one shown.
        if (Handler.messageTypeX == HotSeatMessages.Reading && IsShown)
            UpdatePanel();
    }

    private static bool Reading => Handler.messageTypeX == HotSeatMessages.Reading;

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        k.getTblHotSeatPlayersData();
        k.playingCountryID = HotSeatLobby.PlayingCountry(k);
        k.receiverIDX = k.mReceiverID;
        // Three titles are possible: received messages when reading, the recipient's country when
        // writing with mReceiverID above 0, and a general one when no recipient is set.
        if (Reading)
            Page.Title.Text = T(text._MULTIPL2 + " - " + text._MULTIPL149);
        else
            Page.Title.Text = T(k.mReceiverID > 0
                ? Functions.FillIn(text._message_to, Map.CountryText(text, k.receiverIDX))
                : text._MULTIPL2 + " - " + text._MULTIPL140);
        subTitleTop!.Text = T(text._MULTIPL141);
        // Message and country numbers count from 1; at 0 nothing is chosen and the row shows an
        // empty value.
        chooseMessage!.Show(T(text._DIPLOMACYMESSAGE0), k.mMessage >= 1 ? T(Map.messageText(text, k.mMessage)) : "");
        countryButton!.Show(T(text._MULTIPL47), k.mCountry >= 1 ? T(Map.CountryText(text, k.mCountry)) : "");
        // The country row appears just for sentences that name a country, so it can vanish when
        // another sentence is picked.
        countryButton.Visible = PresetMessages.NamesCountry(k.mMessage);
        messageText!.Text = k.mMessage >= 1 ? T(PresetMessages.Text(text, k.mMessage, k.mCountry)) : "";
        // The parent is the card around the label; hiding the label alone would leave an empty
        // card on the page.
        messageText.Parent!.Visible = messageText.Text.Length > 0;
        sendNewMessageBtn!.Text = T(text._MULTIPL140);
        checkMessagesBtn!.Text = T(text._MULTIPL149);
        checkMessagesBtn.SpokenLabel = T(text._MULTIPL149);

        sendMessage_ll!.Visible = !Reading;
        sendNewMessageBtn.Visible = !Reading;
        Container!.Visible = Reading;
        checkMessagesBtn.Visible = !Reading;

        // Refresh can run several times in one showing. The flag is cleared before the box opens,
        // so a later refresh with no messages does not raise it again, while OnShow allows it
        // anew.
        if (Reading && k.db.checkHotSeatMessagesTable(k.playingCountryID) == 0 && showErrorOnce)
        {
            showErrorOnce = false;
            popErrorShow.Raise(HotSeatMessages.MessageNoneReceived, HotSeatMessages.ReturnToLobby);
            Open<popErrorShow>();
        }
    }

    /// <summary>Rebuilds the received messages, newest first.</summary>
    public void UpdatePanel()
    {
        var text = Language.getLanguageText();
        var k = Handler;
        // Both are emptied first, or a second rebuild would list each message twice.
        Container!.Clear();
        DataList.Clear();
        foreach (var m in HotSeatMessages.Received(k, k.playingCountryID))
            DataList.Add(new GameMessagesData(m.Seat, m.Sender, T(" " + Map.CountryText(text, m.Sender)), T(" " + PresetMessages.Text(text, m.Message, m.Country))));
        var row = 0;
        foreach (var d in DataList)
        {
            var seat = d.CountryID;
            var words = new Column(new Label(d.CountryName, TextStyle.Strong), new Label(d.SenderMessageTxt)) { Grow = 1, Gap = 4 };
            // The click stores the sender's seat in checkPlayerID, which sendMessagePlayer reads
            // back. Seat 0 has nobody to answer, so its button is disabled.
            var answer = new Button("", () => { k.checkPlayerID = seat; sendMessagePlayer(); }, ButtonKind.Icon,
                Pictures.Icon(Sprites + "icon_envelope_send", 40))
            {
                // The counter rises before use, so the first card's button is answer1 and the
                // second's answer2.
                Name = "answer" + ++row,
                SpokenLabel = T(Functions.FillIn(text._message_to, d.CountryName)),
                Enabled = seat > 0,
            };
            var card = new Row(Pictures.Flag(d.CountryFlag, 96, 72), words, answer) { Gap = Engine.Theme.WideGap, Across = Place.Center };
            card.AsCard(Engine.Theme.Gap);
            Container.Add(card);
        }
    }

    public void openSelectTranslatedMessage()
    {
        SoundManager.StopSound();
        Open<menuSelectTranslatedMessage>();
    }

    public void openSelectCountry()
    {
        SoundManager.StopSound();
        Open<menuSelectCountry>();
    }

    public void checkMessagesDone()
    {
        // The screen stays open and changes mode in place; the new mode shows on the next frame.
        HotSeatMessages.Read(Handler);
        updateScreen = true;
    }

    /// <summary>Answers a received message: a message to the seat that sent it.</summary>
    public void sendMessagePlayer()
    {
        // Takes no argument, so checkPlayerID must hold the recipient's seat before the call.
        var seat = Handler.checkPlayerID;
        HotSeatMessages.WriteTo(Handler, seat);
        updateScreen = true;
    }

    public void sendNewMessage()
    {
        // Send has three kinds of result: Ignored ends here without a sound or a message, Sent
        // opens the confirmation, and any other value is itself the code of the message box, which
        // is told to return to this screen.
        var outcome = HotSeatMessages.Send(Handler);
        if (outcome == HotSeatMessages.Ignored)
            return;
        if (outcome != HotSeatMessages.Sent)
        {
            popErrorShow.Raise(outcome, HotSeatMessages.ReturnToMessages);
            Open<popErrorShow>();
            return;
        }
        SoundManager.StopSound();
        Open<popMessageSent>();
    }

    public void goBackScreen()
    {
        SoundManager.StopSound();
        Open<showGameMultiplayerLobby>();
    }

    protected internal override void Back() => goBackScreen();
}
