using System.Collections;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// The title screen, the hub every start, setup and settings screen returns to. It counts its showings,
/// sends a new player to the language menu, and offers single player, multiplayer, language, settings,
/// credits, leaving the game, the instructions and the maker's pages.
/// </summary>
public sealed class showGameStartScreen : Screen
{
    const string Version = "Ver: 3.6.7";
    const string IconFolder = "Sprites/drawable-xxxhdpi/";
    /// <summary>Showings of the title after which a player counts as returning.</summary>
    const int NewPlayerLogins = 2;
    /// <summary>Showings after which the bottom panel with the instructions and the maker's pages appears.</summary>
    const int BottomPanelLogins = 10;
    const int TitleSound = 15, WelcomeSound = 4;

    /// <summary>Requests for two refreshes in a row, raised when the language menu closes.</summary>
    public bool reloadScreen, reloadScreenAgain;

    private Label? title, versionTxt, notice;

    /// <summary>The save problem told on this screen, worded in the language shown; its details went to the log.</summary>
    private SaveNotice? saveNotice;
    private Button? singlePlayer, multiPlayer, languageButton, settings, credits, ExitGame, Information;
    private Row? BottomPanelGO;
    private readonly List<(Button Button, Func<GameSettings, string> Address, Func<LanguageData, string> Spoken)> social = [];
    private bool firstFrameDone;
    private IEnumerator? permissions;

    protected override bool RefreshesAlways => true;
    protected override string SpokenTitle => title?.Text ?? "";

    /// <summary>The screens the title opens, by class name; a button whose screen the game lacks is hidden.</summary>
    private const string SinglePlayerScreen = "showGameStartSinglePlayerScreen", MultiPlayerScreen = "showGameStartMultiPlayerScreenNew",
        SettingsScreen = "showGameSettings", LanguageMenu = "menuSelectLanguage", CreditsScreen = "showGameCreditScreen";

    protected override Widget Build()
    {
        Handler.externalUserID = "";
        Handler.externalType = 0;
        title = new Label("", TextStyle.Title with { Size = 96 }, TextAlign.Center);
        singlePlayer = Entry("singlePlayer", loadStartSinglePlayerScreen, ButtonKind.Primary);
        multiPlayer = Entry("multiPlayer", loadStartMultiPlayerScreen);
        languageButton = Entry("language", loadMenuPopupLanguage);
        settings = Entry("settings", loadSettingScreen);
        credits = Entry("credits", loadCreditsScreen);
        ExitGame = Entry("ExitGame", exitGame);
        var buttons = new Column(singlePlayer, multiPlayer, languageButton, settings, credits, ExitGame) { FixedWidth = 720, Gap = Engine.Theme.Gap + 6 };
        // The notice stands between the links and the version, so the menu above keeps its room at every window size;
        // empty, it still holds that room, keeping the version in its corner.
        notice = new Label("", TextStyle.Body.In(Engine.Theme.Bad), TextAlign.Center) { Grow = 1 };

        Information = new Button("", loadGameInformationScreen) { Name = "Information" };
        BottomPanelGO = new Row(Information) { Gap = Engine.Theme.Gap };
        AddSocial("Facebook", openFacebookURL, s => s.facebookAddress, t => t._give_like_title);
        AddSocial("Instegram", openInstegramURL, s => s.instagramAddress, t => t._give_instagram);
        AddSocial("Twitter", openTwitterURL, s => s.twitterAddress, t => t._give_twitter);
        AddSocial("YouTube", openYoutubeURL, s => s.youtubeAddress, t => t._give_youtube);
        AddSocial("TikTok", openTikTokURL, s => s.tiktokAddress, _ => "TikTok");
        versionTxt = new Label("", TextStyle.Caption.In(Engine.Theme.MutedText), TextAlign.End);
        // The maker's pages at the start corner, the version in the far one, and a notice between them.
        var bottom = new Row(BottomPanelGO, notice, versionTxt) { Gap = Engine.Theme.WideGap };
        var emblem = Pictures.Icon(IconFolder + "window_icon", 168);
        var middle = new Column(new Row(emblem, title) { Gap = Engine.Theme.WideGap + 8 }, buttons)
        {
            Across = Place.Center,
            Gap = Engine.Theme.WideGap + 16,
        };
        return new TitleBackdrop(new Column(new Spacer(), middle, new Spacer(), bottom)
        {
            Gap = Engine.Theme.WideGap,
            Padding = Padding.All(Engine.Theme.Margin),
        });
    }

    private static Button Entry(string name, Action clicked, ButtonKind kind = ButtonKind.Plain) =>
        new("", clicked, kind) { Name = name, MinHeight = 88, BoldFocus = true };

    private void AddSocial(string name, Action open, Func<GameSettings, string> address, Func<LanguageData, string> spoken)
    {
        var button = new Button("", open) { Name = name };
        social.Add((button, address, spoken));
        BottomPanelGO!.Add(button);
    }

    /// <summary>The showing step: count the showing, save, read the account record and the device identifier.</summary>
    protected internal override void OnShow()
    {
        var settings = SaveManager.PlayerSettings;
        settings.login += 1;
        SaveManager.Save();
        Handler.getAccountInformation();
        Handler.deviceUniqueID = Functions.AndroidIdRetriever();
        if (settings.login > NewPlayerLogins)
        {
            if (Handler.typeOfGamePlaying == GameType.Online)
                Handler.db.emptyPlayersData();
            SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(TitleSound), true);
        }
        // A save that could not be read or written is told here, once; a settings file left out, at every start.
        if (SaveManager.TakeNotice() is { } problem)
            saveNotice = problem;
        notice!.Visible = saveNotice is not null || GameSettings.Unread is not null;
        Ui.SetFocus(singlePlayer, spoken: false);
    }

    protected override void Refresh(LanguageData text)
    {
        title!.Text = T(text.app_name);
        notice!.Text = T(string.Join(" ", new[] { saveNotice?.Words(text), GameSettings.UnreadWords(text) }.OfType<string>()));
        singlePlayer!.Text = T(text._MULTIPL1);
        multiPlayer!.Text = T(text._MULTIPL2);
        languageButton!.Text = T(text._leader_language);
        settings!.Text = T(text._sandbox_1);
        credits!.Text = T(text._credits);
        ExitGame!.Text = T(text._MULTIPL92);
        Information!.Text = T(text._information);
        versionTxt!.Text = Version;
        singlePlayer.Visible = Scene.Find(SinglePlayerScreen) is not null;
        multiPlayer.Visible = Scene.Find(MultiPlayerScreen) is not null;
        languageButton.Visible = Scene.Find(LanguageMenu) is not null;
        settings.Visible = Scene.Find(SettingsScreen) is not null;
        credits.Visible = Scene.Find(CreditsScreen) is not null;

        var addresses = GameSettings.Current;
        Information.Visible = addresses.instructionsAddress.Length > 0;
        foreach (var (button, address, spoken) in social)
        {
            button.Text = T(spoken(text));
            button.Visible = address(addresses).Length > 0;
        }
        BottomPanelGO!.Visible = SaveManager.PlayerSettings.login > BottomPanelLogins;
    }

    protected internal override void OnFrame()
    {
        if (!firstFrameDone)
        {
            firstFrameDone = true;
            FirstFrame();
            if (!IsShown)
                return;
        }
        if (permissions is not null && !permissions.MoveNext())
            permissions = null;
        if (reloadScreen)
        {
            reloadScreen = false;
            reloadScreenAgain = true;
            language.updateScreenLanguage();
        }
        if (reloadScreenAgain)
        {
            reloadScreenAgain = false;
            language.updateScreenLanguage();
        }
    }

    /// <summary>Once per run: the flags of the run, the permissions, and a new player's way to the language menu.</summary>
    private void FirstFrame()
    {
        reloadScreen = reloadScreenAgain = false;
        Handler.loadActivated = false;
        Handler.countBackClicks = 0;
        Handler.checkForCountDownInCountriesSelect = false;
        permissions = Functions.AskForPermissions();
        if (SaveManager.PlayerSettings.login > NewPlayerLogins || Scene.Find(LanguageMenu) is not { } menu)
            return;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(WelcomeSound), true);
        SaveManager.Save();
        if (Scene.Get(menu) is menuSelectLanguage languages)
            languages.FirstLaunch = true;
        Scene.Open(menu);
    }

    protected internal override void OnHide() => permissions = null;

    /// <summary>The back key: the second press in a row asks whether to leave.</summary>
    protected internal override void Back()
    {
        Handler.countBackClicks += 1;
        if (Handler.countBackClicks < 2)
            return;
        Handler.countBackClicks = 0;
        exitGame();
    }

    /// <summary>A or F1 turns the screen reader on or off.</summary>
    protected internal override bool OnKey(KeyPress key)
    {
        if (key.Key is not (Key.A or Key.F1) || key.Repeat)
            return false;
        ScreenReaderSwitch.Toggle(Ui);
        return true;
    }

    private void OpenNamed(string screen)
    {
        if (Scene.Find(screen) is not { } type)
            return;
        SoundManager.StopSound();
        Scene.Open(type);
    }

    public void loadStartSinglePlayerScreen()
    {
        Handler.typeOfGamePlaying = GameType.SinglePlayer;
        OpenNamed(SinglePlayerScreen);
    }

    public void loadStartMultiPlayerScreen() => OpenNamed(MultiPlayerScreen);
    public void loadSettingScreen() => OpenNamed(SettingsScreen);
    public void loadMenuPopupLanguage() => OpenNamed(LanguageMenu);

    /// <summary>The credits are shown as they were last written; they have no refresh flag.</summary>
    public void loadCreditsScreen()
    {
        if (Scene.Find(CreditsScreen) is not { } type)
            return;
        SoundManager.StopSound();
        Scene.Show(Scene.Get(type));
    }

    public void loadGameInformationScreen()
    {
        SoundManager.StopSound();
        Functions.openGameInformation();
    }

    private static void OpenPage(string address)
    {
        SoundManager.StopSound();
        Functions.OpenAddress(address);
    }

    public void openFacebookURL() => OpenPage(GameSettings.Current.facebookAddress);
    public void openInstegramURL() => OpenPage(GameSettings.Current.instagramAddress);
    public void openTwitterURL() => OpenPage(GameSettings.Current.twitterAddress);
    public void openYoutubeURL() => OpenPage(GameSettings.Current.youtubeAddress);
    public void openTikTokURL() => OpenPage(GameSettings.Current.tiktokAddress);

    public void exitGame()
    {
        SoundManager.StopSound();
        Open<popExitGame>();
    }
}
