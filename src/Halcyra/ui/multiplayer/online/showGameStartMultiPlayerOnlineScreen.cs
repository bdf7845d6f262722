using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// The hub of online play. Its first showing signs the player in and checks the game's version; the buttons ask the
/// service for the player's worlds, every open world, the history or the players, and the screen moves on when the
/// answer is in. A sign-in that failed, or an account loaded since, is signed in again at the next showing.
/// </summary>
public sealed class showGameStartMultiPlayerOnlineScreen : MenuScreen
{
    /// <summary>The sign-in is still to be started.</summary>
    public static bool connectMultiplayer;
    /// <summary>A world list asked for here is awaited.</summary>
    public static bool loadSearchWorlds;
    /// <summary>The update notice is to be shown; it is shown once a run.</summary>
    public static bool showUpdateGamePopup;

    /// <summary>After an account was loaded the player is another one: the next showing signs in again.</summary>
    public static void SignInAgain() => Handler.onlineSignedIn = false;

    private const int ScreenSound = 35, ScreenNumber = 14;
    private Label? totalPlayers, totalGames;
    private Row? bottomPanel;

    protected override int TileColumns => 3;

    protected override string Title(LanguageData text) => text._online_multiplayer;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
    [
        new(text._CHOOSECOUNTY5, continuePlaying, Pictures.Icon("icon_online_continue", 72), Name: "continuePlaying"),
        new(text._MULTIPL4, joinWorld, Pictures.Icon("icon_multiplayer_view", 72), Name: "joinWorld"),
        new(text._MULTIPL3, createWorld, Pictures.Icon("icon_multiplayer_create", 72), Name: "createWorld"),
        new(text._MULTIPL7, loadHistory, Pictures.Icon("icon_online_history", 72), Name: "loadHistory"),
        new(text._achievements5, loadLeaderboards, Pictures.Icon("icon_online_leaderboard", 72), Name: "loadLeaderboards"),
        new(text._online_settings, onlineSettingsUser, Pictures.Icon("icon_online_account", 72), Name: "onlineSettingsUser"),
    ];

    protected override void Fill(Page page)
    {
        base.Fill(page);
        totalPlayers = new Label("", TextStyle.Body.In(Engine.Theme.MutedText)) { Name = "totalPlayers_txt" };
        totalGames = new Label("", TextStyle.Body.In(Engine.Theme.MutedText)) { Name = "totalGames_txt" };
        bottomPanel = new Row(totalPlayers, totalGames) { Gap = Engine.Theme.WideGap * 2, Name = "BottomPanelGO" };
        page.Footer.Add(bottomPanel);
    }

    protected internal override void OnShow()
    {
        var k = Handler;
        popErrorShow.Raise(0, 0);
        OnlineStart.Show(k);
        loadSearchWorlds = false;
        showUpdateGamePopup = false;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(ScreenSound), true);
        k.showScreenNumber = ScreenNumber;
        if (!k.onlineSignedIn)
        {
            connectMultiplayer = true;
            _ = k.GetGameVersionData();
        }
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        var k = Handler;
        totalPlayers!.Text = T(text._MULTIPL208 + ": " + Functions.getFormatedAmount(k.totalPlayersInGame));
        totalGames!.Text = T(text._MULTIPL196 + ": " + Functions.getFormatedAmount(k.totalActiveGames));
        bottomPanel!.Visible = k.totalPlayersInGame >= 1 && k.totalActiveGames >= 1;
    }

    protected internal override void OnFrame()
    {
        var k = Handler;
        if (OnlineStart.UpdateOffered(k))
            showUpdateGamePopup = true;
        if (!k.onlineSignedIn && OnlineStart.SignedIn(k))
        {
            k.onlineSignedIn = true;
            k.multiplayerCheckStatus = 0;
            Relabel();
        }
        if (k.accountMoved)
        {
            k.accountMoved = false;
            Open<popAccountMoved>();
            return;
        }
        if (connectMultiplayer)
        {
            connectMultiplayer = false;
            _ = k.PostGameMultiplayerConnect();
            Relabel();
        }
        if (showUpdateGamePopup && !k.showUpdateGameOnce)
        {
            showUpdateGamePopup = false;
            k.showUpdateGameOnce = true;
            Open<popUpdateGame>();
            return;
        }
        if (WorldsArrived(ref k.worldSearchStatus) || WorldsArrived(ref k.worldContinuePlayStatus))
            return;
        if (k.worldsHistoryStatus == 1)
        {
            k.worldsHistoryStatus = 0;
            OpenScreenNamed("showGameMultiplayerOnlineHistoryLobby");
            return;
        }
        if (k.playersListStatus == 1)
        {
            k.playersListStatus = 0;
            OpenScreenNamed("showGameMultiplayerOnlinePlayersLobby");
            return;
        }
        if (k.serverCallErrorCheck)
        {
            // The next showing signs in again if this was the sign-in.
            k.serverCallErrorCheck = false;
            popErrorShow.Raise(OnlineListScreen<object>.NoConnection, BackToTitle);
            Open<popErrorShow>();
        }
    }

    private const int BackToTitle = 10;

    /// <summary>A world list asked for here has come: the worlds lobby opens on it.</summary>
    private bool WorldsArrived(ref int status)
    {
        var k = Handler;
        if (status != 1 || !k.updateSearchDefaultScreen || !loadSearchWorlds)
            return false;
        loadSearchWorlds = false;
        status = 0;
        k.updateSearchDefaultScreen = false;
        Open<showGameMultiplayerOnlineWorldsLobby>();
        return true;
    }

    private void Relabel()
    {
        ReloadOnce = true;
        language.updateScreenLanguage();
    }

    public void continuePlaying()
    {
        loadSearchWorlds = true;
        _ = OnlineStart.ContinuePlaying(Handler);
    }

    public void joinWorld()
    {
        loadSearchWorlds = true;
        _ = OnlineStart.DefaultSearch(Handler);
    }

    public void createWorld()
    {
        SoundManager.StopSound();
        OnlineStart.BeginCreate(Handler);
        Open<showGameMultiplayerOnlineCreateWorld>();
    }

    public void loadHistory() => _ = OnlineStart.LoadHistory(Handler);

    public void loadLeaderboards() => _ = OnlineStart.LoadLeaderboards(Handler);

    public void onlineSettingsUser()
    {
        SoundManager.StopSound();
        OpenScreenNamed("showGameMultiplayerOnlineSettings");
    }

    public void loadGameStartScreen()
    {
        SoundManager.StopSound();
        Handler.checkForCountDownInCountriesSelect = false;
        OpenTitle();
    }

    protected internal override void Back() => loadGameStartScreen();
}
