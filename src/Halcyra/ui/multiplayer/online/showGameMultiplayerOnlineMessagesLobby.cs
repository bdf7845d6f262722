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
/// sender. The rows are built from the messages table at every showing.
/// </summary>
public sealed class showGameMultiplayerOnlineMessagesLobby : ListScreen<GameOnlineMultiplayerMessagesData>
{
    const int ListSound = 34, EmptySound = 1000, EmptyAnimation = 200;

    /// <summary>This screen waits for a list it asked for.</summary>
    public static bool loadMessagesList;

    /// <summary>Spoken labels of the two buttons of every row.</summary>
    static string checkPlayerInformation = "", ReplyMessage = "";

    readonly GifPlayer gifPlayer = new();
    Stack NoMessagesScreen = null!;
    Button filters = null!, imageBack = null!, imageForward = null!, reload = null!;
    string cardCaption = "", answerCaption = "";
    /// <summary>The table rows of the records shown, in the same order, for the player card.</summary>
    readonly List<TblMultiplayerMessages> rows = [];

    protected override string Title(LanguageData text) => text._MULTIPL149;

    protected override string EmptyText(LanguageData text) => Handler.totalMessages != 0 ? text._MULTIPL149 : text._MULTIPL142;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", Width: 96), new("", Width: 96), new("", 5), new("", 1.4f), new("", 1.2f)];

    protected override void Fill(Page page)
    {
        filters = page.Status.Add(new Button("", loadMessagesFiltersScreen, ButtonKind.Plain, new Glyph(Symbol.Menu, 32)) { Name = "filters" });
        base.Fill(page);
        NoMessagesScreen = page.Body.Add(new Stack(gifPlayer) { FixedWidth = GifPlayer.Side, FixedHeight = GifPlayer.Side * 3 / 4, Visible = false });
        imageBack = page.Action(new Button("", goBackward, ButtonKind.Plain, new Glyph(Symbol.Back, 32)) { Name = "imageBack" });
        imageForward = page.Action(new Button("", goForward, ButtonKind.Plain, new Glyph(Symbol.Forward, 32)) { Name = "imageForward" });
        reload = page.Action(new Button("", reloadScreen, ButtonKind.Primary) { Name = "reload" });
    }

    protected internal override void OnShow()
    {
        var k = Handler;
        loadMessagesList = false;
        popErrorShow.Raise(0, 0);
        k.messageScreenReturn = 2;
        k.playerInfoScreenReturn = 1;
        fastScrollUp();
        if (k.totalMessages != 0)
            SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(ListSound), true);
        else
        {
            SoundManager.PlaySoundThread(Sound.GetWarSoundByOP(EmptySound, 0), true);
            loadGifPath();
        }
        NoMessagesScreen.Visible = k.totalMessages == 0 && gifPlayer.gifData is not null;
        base.OnShow();
        k.showScreenNumber = OnlineScreens.Messages;
    }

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

    protected internal override void OnFrame()
    {
        var k = Handler;
        var signals = k.Web.Signals;
        // A posted list empties the rows until its reply is in.
        if (signals.messagesLobbyUpdateData)
        {
            signals.messagesLobbyUpdateData = signals.messagesLobbyClearData = false;
            updateData = true;
        }
        if (loadMessagesList && k.messagesListStatus == 1)
        {
            loadMessagesList = false;
            k.messagesListStatus = 0;
            updateData = true;
        }
        else if (loadMessagesList && k.serverCallErrorCheck)
        {
            // The page never came: say so and come back here, where reload asks again.
            loadMessagesList = false;
            k.serverCallErrorCheck = false;
            SoundManager.StopSound();
            OnlineScreens.NoConnectionTo(OnlineScreens.ToMessages);
            Open<popErrorShow>();
            return;
        }
        base.OnFrame();
    }

    protected override void UpdatePanel()
    {
        var text = Language.getLanguageText();
        checkPlayerInformation = T(text._MULTIPL206);
        ReplyMessage = T(text._GAMEUPDATE1390);
        cardCaption = T(text._MULTIPL206);
        answerCaption = T(text._GAMEUPDATE1390);
        rows.Clear();
        if (loadMessagesList)
            return;
        rows.AddRange(new Database().getMultiplayerMessagesData());
        DataList.AddRange(rows.Select(m => Record(text, m)));
    }

    static GameOnlineMultiplayerMessagesData Record(LanguageData text, TblMultiplayerMessages m)
    {
        string sender = T(Map.CountryText(text, m._mCountrySelectSender)), receiver = T(Map.CountryText(text, m._mCountrySelectReceiver));
        var line = " " + text._thecountry + " " + sender + " " + text._GAMEUPDATE1391 + " " + receiver + "\r\n" + Map.messageText(text, m._mMessage)
            + (m._mCountry >= 1 ? " " + Map.CountryText(text, m._mCountry) : "");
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
        filters.Text = T(FilterLabel(text, k.filterOption) + ": " + Functions.getFormatedAmount(k.totalMessages));
        filters.SpokenLabel = T(text._select + " " + FilterLabel(text, k.filterOption));
        Page.BackButton.SpokenLabel = T(text._BACK);
        imageBack.Text = T(text._GAMEUPDATE1350);
        imageForward.Text = T(text._MULTIPL219);
        reload.Text = T(text._MULTIPL173);
        imageBack.Visible = Paging.HasPrevious(k.cPage);
        imageForward.Visible = Paging.HasNext(k.totalMessages, k.cPage, OnlineMessages.PageSize);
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

    public void goForward() => AskPage(Handler.cPage + 1);

    public void goBackward() => AskPage(Handler.cPage - 1);

    public void reloadScreen() => AskPage(Handler.cPage);

    void AskPage(int page)
    {
        loadMessagesList = true;
        _ = OnlineMessages.RequestPage(Handler, page);
    }

    void showPlayerCard(GameOnlineMultiplayerMessagesData r)
    {
        PlayerCard.FromMessage(rows[DataList.IndexOf(r)]);
        OpenScreenNamed("popMultiplayerCheckPlayerInfo");
    }

    void answerMessage(GameOnlineMultiplayerMessagesData r)
    {
        OnlineMessages.Answer(Handler, r.MSenderID);
        showGameMultiplayerOnlineMessageSend.messageSent = false;
        Open<showGameMultiplayerOnlineMessageSend>();
    }
}
