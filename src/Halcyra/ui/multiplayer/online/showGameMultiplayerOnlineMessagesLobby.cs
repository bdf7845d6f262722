/*
 * Lists stored messages as a table of two flags, the text and two buttons per row, with a filter
 * button in the status area. Records reads the table rows, keeps them in a field and yields one
 * display record for each; Cells draws a record and ties its buttons to the card and answer
 * handlers. The card handler goes back from a record to its table row by position, so both lists
 * must keep the same order. OnShow chooses sound and animation by the message total, and OnHide
 * ends the animation.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// The messages of the current online world, ten to a page, as the web service lists them for the chosen filter.
/// A row shows who wrote to whom and the message; from it the player opens the other player's card or answers the
/// sender.
/// </summary>
public sealed class showGameMultiplayerOnlineMessagesLobby : OnlineListScreen<GameOnlineMultiplayerMessagesData>
{
    /// <summary>
    /// ListSound is looked up with GetOthersSoundByOP and EmptySound with GetWarSoundByOP, so the
    /// two numbers belong to different lookups and cannot be exchanged.
    /// </summary>
    const int ListSound = 34, EmptySound = 1000, EmptyAnimation = 200;

    /// <summary>Spoken labels of the two buttons of every row.</summary>
    static string checkPlayerInformation = "", ReplyMessage = "";

    readonly GifPlayer gifPlayer = new();
    Stack NoMessagesScreen = null!;
    Button filters = null!;
    /// <summary>
    /// Visible captions of the card and answer buttons; Records sets them, so they follow the
    /// language at each reading.
    /// </summary>
    string cardCaption = "", answerCaption = "";
    /// <summary>The table rows of the records shown, in the same order, for the player card.</summary>
    readonly List<TblMultiplayerMessages> rows = [];

    protected override OnlineList List => OnlineList.Messages;

    protected override string Title(LanguageData text) => text._MULTIPL149;

    /// <summary>
    /// With a total of 12 but no rows to show, this gives the same words as the title; only a total
    /// of 0 gives the other text.
    /// </summary>
    protected override string EmptyText(LanguageData text) => Handler.totalMessages != 0 ? text._MULTIPL149 : text._MULTIPL142;

    /// <summary>
    /// The order must match Cells: two flag columns, 96 wide for icons of 80, then the message, the
    /// card button and the answer button.
    /// </summary>
    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", Width: 96), new("", Width: 96), new("", 5), new("", 1.4f), new("", 1.2f)];

    protected override void Fill(Page page)
    {
        filters = page.Status.Add(new Button("", loadMessagesFiltersScreen, ButtonKind.Plain, new Glyph(Symbol.Menu, 32)) { Name = "filters" });
        base.Fill(page);
        // Starts hidden because only OnShow knows whether the list is empty and an animation was
        // found.
        NoMessagesScreen = page.Body.Add(new Stack(gifPlayer) { FixedWidth = GifPlayer.Side, FixedHeight = GifPlayer.Side * 3 / 4, Visible = false });
    }

    protected internal override void OnShow()
    {
        var k = Handler;
        popErrorShow.Raise(0, 0);
        k.messageScreenReturn = 2;
        // The players list sets 3 here; 1 marks this list as the one the player card was opened
        // from.
        k.playerInfoScreenReturn = 1;
        fastScrollUp();
        if (k.totalMessages != 0)
            SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(ListSound), true);
        else
        {
            SoundManager.PlaySoundThread(Sound.GetWarSoundByOP(EmptySound, 0), true);
            loadGifPath();
        }
        // The total is tested again because gifData may still be set from an earlier, empty
        // showing.
        NoMessagesScreen.Visible = k.totalMessages == 0 && gifPlayer.gifData is not null;
        base.OnShow();
        k.showScreenNumber = OnlineScreens.Messages;
    }

    /// <summary>
    /// Does nothing while there is no table.
    /// </summary>
    public void fastScrollUp() => Table?.Scroll.ScrollToTop();

    /// <summary>The empty list's animation.</summary>
    public void loadGifPath()
    {
        gifPlayer.gifData = AnimationSheets.Shared.Find(Animations.GetWarGifByOP_Large(EmptyAnimation, 0));
        if (gifPlayer.gifData is not null)
            gifPlayer.Show(Ui);
    }

    protected internal override void OnHide()
    {
        gifPlayer.Hide();
        base.OnHide();
    }

    protected override IEnumerable<GameOnlineMultiplayerMessagesData> Records()
    {
        var text = Language.getLanguageText();
        checkPlayerInformation = T(text._MULTIPL206);
        ReplyMessage = T(text._GAMEUPDATE1390);
        cardCaption = T(text._MULTIPL206);
        answerCaption = T(text._GAMEUPDATE1390);
        // Without clearing, a second reading would append its rows and shift every position the
        // player card relies on.
        rows.Clear();
        rows.AddRange(new Database().getMultiplayerMessagesData());
        // Select is lazy: rows is filled at once, but the display records are made only as the
        // caller enumerates them.
        return rows.Select(m => Record(text, m));
    }

    static GameOnlineMultiplayerMessagesData Record(LanguageData text, TblMultiplayerMessages m)
    {
        // The first line names the sender's and the receiver's country; the second is the preset
        // text chosen by the message number.
        var line = Functions.FillIn(text._message_wrote, Map.CountryText(text, m._mCountrySelectSender), Map.CountryText(text, m._mCountrySelectReceiver))
            + "\r\n" + PresetMessages.Text(text, m._mMessage, m._mCountry);
        // The arguments go by position, so swapping two neighbours of the same type would compile
        // and show wrong data.
        return new(m._mSenderID, m._mReceiverID, m._mCountrySelectSender, m._mCountrySelectReceiver,
            Map.CountryLeaderImageSprite(m._mCountrySelectSender), Map.CountryLeaderImageSprite(m._mCountrySelectReceiver), T(line),
            m._mplayerID, m._mWins, m._mLosts, m._mDraws, m._mScore, m._mRank, m._mInLobby, m._mNickname, m._mContactAllow,
            m._mContactOption, m._mNumFriends, m._mLanguage, m._mFromCountry, m._mReputation);
    }

    protected override object[] Cells(GameOnlineMultiplayerMessagesData r) =>
    [
        Pictures.Icon(r.CountryFlagSender, 80),
        Pictures.Icon(r.CountryFlagReceiver, 80),
        new Label(r.SenderMessageTxt.Trim()) { Grow = 1 },
        new Button(cardCaption, () => showPlayerCard(r)) { SpokenLabel = checkPlayerInformation },
        new Button(answerCaption, () => answerMessage(r)) { SpokenLabel = ReplyMessage },
    ];

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        var k = Handler;
        // Filters 2 and 3 have their own label and any other value takes the default one; the
        // total follows after a colon. The spoken label leaves the total out.
        filters.Text = T(FilterLabel(text, k.filterOption) + ": " + Functions.getFormatedAmount(k.totalMessages));
        filters.SpokenLabel = T(Functions.FillIn(text._select_what, FilterLabel(text, k.filterOption)));
    }

    /// <summary>The label of a filter, in the menu and on the list.</summary>
    public static string FilterLabel(LanguageData text, int filter) => filter switch
    {
        2 => text._GAMEUPDATE1388,
        3 => text._GAMEUPDATE1389,
        _ => text._GAMEUPDATE1387,
    };

    protected internal override void Back() => goBackGameLobbyScreen();

    public void goBackGameLobbyScreen()
    {
        SoundManager.StopSound();
        OpenScreenNamed("showGameMultiplayerOnlineGameLobby");
    }

    public void loadMessagesFiltersScreen()
    {
        // The filter in force stays until another is chosen, so the list and its caption keep agreeing.
        SoundManager.StopSound();
        Open<menuSelectMultiplayerMessagesFilters>();
    }

    void showPlayerCard(GameOnlineMultiplayerMessagesData r)
    {
        // The third record shown takes rows[2], which holds only while DataList keeps the order
        // Records produced.
        PlayerCard.FromMessage(rows[DataList.IndexOf(r)]);
        OpenScreenNamed("popMultiplayerCheckPlayerInfo");
    }

    void answerMessage(GameOnlineMultiplayerMessagesData r)
    {
        OnlineMessages.Answer(Handler, r.MSenderID);
        // The flag is static, so a value left by an earlier answer would otherwise still be there
        // when the send screen opens.
        showGameMultiplayerOnlineMessageSend.messageSent = false;
        Open<showGameMultiplayerOnlineMessageSend>();
    }
}
