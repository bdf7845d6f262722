using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// The player's online account: the player id and the figures of the last sign-in, and the ways to connect the
/// account, change the nickname, see the friends, set the notifications and watch the tutorial.
/// </summary>
public sealed class showGameMultiplayerOnlineSettings : PageScreen
{
    const int LoopSound = 28;

    /// <summary>The friends list was asked for; the screen moves on when it arrives.</summary>
    public static bool loadFriendsList;

    /// <summary>The sign-in asked for at the showing, which brings the player's figures as the service holds them now.</summary>
    bool fetchingFigures;

    readonly Label profileText = new("") { Name = "profile" };
    readonly Label PlayerIDGO = new("", TextStyle.Caption) { Name = "PlayerIDGO" };
    Button ConnectLL = null!, NotificationsLL = null!, NicknameLL = null!, TutorialLL = null!, FriendsLL = null!;

    protected override void Fill(Page page)
    {
        page.Status.Add(PlayerIDGO);
        var profile = new Column(profileText) { Gap = Engine.Theme.Gap, Grow = 1 };
        profile.AsCard(Engine.Theme.WideGap);
        var actions = new Column { Gap = Engine.Theme.Gap, FixedWidth = 760 };
        ConnectLL = actions.Add(Entry("ConnectLL", connectUser));
        NicknameLL = actions.Add(Entry("NicknameLL", updateNickname));
        FriendsLL = actions.Add(Entry("FriendsLL", showFriendsList));
        NotificationsLL = actions.Add(Entry("NotificationsLL", loadNotificationsScreen));
        TutorialLL = actions.Add(Entry("TutorialLL", OpenGameTutorial));
        page.Body.Add(new ScrollView(new Row(profile, actions) { Gap = Engine.Theme.WideGap, Across = Place.Start }));
    }

    static Button Entry(string name, Action chosen) => new("", chosen) { Name = name };

    protected internal override void OnShow()
    {
        var k = Handler;
        k.checkForCountDownInCountriesSelect = false;
        loadFriendsList = false;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(LoopSound), true);
        k.showScreenNumber = OnlineScreens.Account;
        // The figures of the last sign-in go stale as worlds end: ask for them again and redraw when they come.
        fetchingFigures = true;
        k.multiplayerCheckStatus = 0;
        _ = k.PostGameMultiplayerConnect();
    }

    protected internal override void OnFrame()
    {
        var k = Handler;
        if (fetchingFigures && Net.OnlineStart.SignedIn(k))
        {
            fetchingFigures = false;
            k.multiplayerCheckStatus = 0;
            ReloadOnce = true;
            language.updateScreenLanguage();
        }
        if (!loadFriendsList)
            return;
        if (k.friendsListStatus == 1)
        {
            loadFriendsList = false;
            k.friendsListStatus = 0;
            OpenScreenNamed("showGameMultiplayerOnlineFriendsLobby");
        }
        else if (k.serverCallErrorCheck)
        {
            // The list never came: say so and come back here, where the friends button asks again.
            loadFriendsList = false;
            k.serverCallErrorCheck = false;
            SoundManager.StopSound();
            OnlineScreens.NoConnectionTo(OnlineScreens.ToAccount);
            Open<popErrorShow>();
        }
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        // The id shown is the one the save keeps.
        k.uID = SaveManager.SaveData.account.uID;
        var p = k.profile;
        Page.Title.Text = T(text._online_settings);
        // Every signed-in player has an id of 2 or more; only a connected e-mail account counts as connected.
        ConnectLL.Text = T(k.uID < 2 || SaveManager.PlayerSettings.win != 1 ? text._accountdata2 : text._accountdata5);
        PlayerIDGO.Text = T(text._MULTIPL190 + ": " + Id(k.uID));
        NotificationsLL.Text = T(text._notification_settings);
        TutorialLL.Text = T(text._online_tutorial);
        TutorialLL.Visible = GameSettings.Current.tutorialAddress.Length > 0;
        NicknameLL.Text = T(text._set_nickname);
        FriendsLL.Text = T(text._MULTIPL187);
        profileText.Text = T(string.Join("\r\n",
            text._MULTIPL190 + ": " + Id(k.uID),
            text._MULTIPL193 + ": " + p.Nickname,
            text._MULTIPL191 + ": " + Functions.getFormatedAmount(p.Wins),
            text._MULTIPL192 + ": " + Functions.getFormatedAmount(p.Losts),
            text._GAMEUPDATE1273 + ": " + Functions.getFormatedAmount(p.Draws),
            text._MULTIPL194 + ": " + Functions.getFormatedAmount(p.Rank),
            text._MULTIPL187 + ": " + Functions.getFormatedAmount(p.NumFriends)));
    }

    static string Id(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected internal override void Back() => goBackScreen();

    public void goBackScreen()
    {
        SoundManager.StopSound();
        OpenScreenNamed("showGameStartMultiPlayerOnlineScreen");
    }

    public void connectUser()
    {
        SoundManager.StopSound();
        OpenScreenNamed("menuConnectAccount");
    }

    public void updateNickname()
    {
        SoundManager.StopSound();
        Handler.updateNicknameStatus = 0;
        popMultiplayerUpdateNickname.loadScreenOnce = true;
        Open<popMultiplayerUpdateNickname>();
    }

    public void showFriendsList()
    {
        var k = Handler;
        loadFriendsList = true;
        k.selectedFriendID = 0;
        k.cPage = 1;
        // Friends and open invitations together, so an invitation received is in sight when the list opens.
        k.filterOption = Net.FriendsList.All;
        _ = k.PostGameMultiplayerFriendsList();
    }

    public void loadNotificationsScreen()
    {
        var k = Handler;
        SoundManager.StopSound();
        k.timesAllowedToSendServer = 0;
        k.resendVerificationEmail = false;
        menuSelectMultiplayerNotifications.allowReloadOnce = false;
        Open<menuSelectMultiplayerNotifications>();
    }

    public void OpenGameTutorial() => Functions.OpenAddress(GameSettings.Current.tutorialAddress);
}
