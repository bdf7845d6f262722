using System.Globalization;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// The player's preferences and the maintenance actions. Opened from the title screen and the in-game menu, it
/// always returns to the title screen. Entries whose web address the build leaves empty are not offered.
/// </summary>
public sealed class showGameSettings : PageScreen
{
    /// <summary>The maker's games with a store button here, by game number; game 7 has none.</summary>

    private readonly Label PlayerID_txt = new("", TextStyle.Caption);
    private readonly Label sound_txt = new(), information_txt = new(), AudioDescription_txt = new(), ScreenSize_txt = new();
    private Button soundIcon = null!, informationIcon = null!, AudioDescription_game_settings = null!;
    private Button Language_game_settings = null!, ScreenSize_game_settings = null!, Keyboard_game_settings = null!,
        GameTutorial_game_settings = null!, FixGameData_game_settings = null!, ClearGameCache_game_settings = null!;
    private readonly MoreGamesPanel stores = new();
    private ScrollView? scrollViewCheck;

    protected override void Fill(Page page)
    {
        soundIcon = Switch("soundIcon", SoundButtonPressed);
        informationIcon = Switch("informationIcon", InformationButtonPressed);
        AudioDescription_game_settings = Switch("AudioDescription_game_settings", AudioDescriptionButtonPressed);
        ScreenSize_game_settings = Switch("ScreenSize_game_settings", selectScreenSize);
        var switches = new Column { Gap = Engine.Theme.Gap };
        switches.AsCard(Engine.Theme.WideGap);
        switches.AddRange([SwitchRow(sound_txt, soundIcon), SwitchRow(information_txt, informationIcon),
            SwitchRow(AudioDescription_txt, AudioDescription_game_settings), SwitchRow(ScreenSize_txt, ScreenSize_game_settings),
            PlayerID_txt]);

        var actions = new Grid(2);
        Language_game_settings = actions.Add(Entry("Language_game_settings", loadMenuPopupLanguage));
        Keyboard_game_settings = actions.Add(Entry("Keyboard_game_settings", showKeyboardKeys));
        GameTutorial_game_settings = actions.Add(Entry("GameTutorial_game_settings", OpenGameTutorial));
        FixGameData_game_settings = actions.Add(Entry("FixGameData_game_settings", loadFixGameData));
        ClearGameCache_game_settings = actions.Add(Entry("ClearGameCache_game_settings", loadPopupClearGameCache));

        var body = new Column { Gap = Engine.Theme.WideGap };
        body.AddRange([switches, actions, stores]);
        scrollViewCheck = page.Body.Add(new ScrollView(body));
    }

    // A switch shows its state twice: a track that is filled only while on, and the word.
    private static Button Switch(string name, Action toggled) => new("", toggled, ButtonKind.Plain, new SwitchTrack()) { Name = name, MinWidth = 220 };

    private static void ShowState(Button toggle, bool on) => toggle.Children.OfType<SwitchTrack>().Single().On = on;

    private static Row SwitchRow(Label caption, Button toggle)
    {
        caption.Grow = 1;
        return new Row(caption, toggle) { Gap = Engine.Theme.WideGap, Across = Place.Center };
    }

    private static Button Entry(string name, Action chosen) => new("", chosen) { Name = name };

    /// <summary>The in-game keyboard help, by class name; its entry shows once the game has it.</summary>
    private const string KeyboardHelp = "menuKeyboard";

    /// <summary>This screen's number in the navigation state.</summary>
    private const int ScreenNumber = 13;

    protected internal override void OnShow()
    {
        scrollViewCheck?.ScrollToTop();
        Handler.showScreenNumber = ScreenNumber;
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        var settings = SaveManager.PlayerSettings;
        k.getAccountInformation();
        if (k.typeOfGamePlaying == GameType.Online)
            k.db.emptyPlayersData();

        Page.Title.Text = T(text._sandbox_1);
        sound_txt.Text = T(text._sound);
        information_txt.Text = T(text._GAMEUPDATE1405);
        AudioDescription_txt.Text = T(text._new_update39);
        SetSwitch(soundIcon, text, text._sound, settings.sound);
        SetSwitch(informationIcon, text, text._GAMEUPDATE1405, settings.gameHelp);
        SetSwitch(AudioDescription_game_settings, text, text._new_update39, Ui.ScreenReader);
        PlayerID_txt.Text = T(text._MULTIPL190 + ": " + k.uID.ToString(CultureInfo.InvariantCulture));
        // Only a player who has been online has an id to tell; 0 means none.
        PlayerID_txt.Visible = k.uID > 0;

        Language_game_settings.Text = T(text._leader_language);
        WriteScreenMode(text);
        Keyboard_game_settings.Text = T(text._GAMEUPDATE1408);
        GameTutorial_game_settings.Text = T(text._tutorial);
        FixGameData_game_settings.Text = T(text._fix_game_data1);
        ClearGameCache_game_settings.Text = T(text._clear_game_cache1);

        // The repair mends a stored game of one player; a hot-seat game is left to its own seats.
        FixGameData_game_settings.Visible = k.db.verifyPlayingGame() >= 1 && k.db.checkHotSeatPlayersTable() == 0;
        GameTutorial_game_settings.Visible = GameSettings.Current.tutorialAddress.Length > 0;
        Keyboard_game_settings.Visible = Scene.Find(KeyboardHelp) is not null;
        stores.Refresh();
    }

    private void SetSwitch(Button toggle, LanguageData text, string caption, bool on)
    {
        toggle.Text = T(on ? text._on : text._off);
        ShowState(toggle, on);
        toggle.SpokenLabel = T(caption + " " + (on ? text._on : text._off));
    }

    /// <summary>The full-screen switch; its spoken label names the mode the window is in.</summary>
    private void WriteScreenMode(LanguageData text)
    {
        var full = Ui.Platform?.FullScreen == true;
        ScreenSize_txt.Text = T(text._GAMEUPDATE1406);
        ScreenSize_game_settings.Text = T(full ? text._on : text._off);
        ShowState(ScreenSize_game_settings, full);
        // A switch says what it switches and where it stands, as the screen reader's own switch does: a bare
        // "Window" tells nothing of what Return on it will do.
        ScreenSize_game_settings.SpokenLabel = T(text._GAMEUPDATE1406 + ": " + (full ? text._on : text._off));
    }

    /// <summary>Shows the new state of a switch at once.</summary>
    private void Redraw()
    {
        ReloadOnce = true;
        language.updateScreenLanguage();
    }

    public void SoundButtonPressed()
    {
        // A sound already playing goes on; the setting decides whether later ones start.
        SaveManager.PlayerSettings.sound = !SaveManager.PlayerSettings.sound;
        SaveManager.Save();
        Redraw();
    }

    public void InformationButtonPressed()
    {
        SaveManager.PlayerSettings.gameHelp = !SaveManager.PlayerSettings.gameHelp;
        SaveManager.Save();
        Redraw();
    }

    public void AudioDescriptionButtonPressed()
    {
        ScreenReaderSwitch.Toggle(Ui);
        Redraw();
    }

    public void loadMenuPopupLanguage()
    {
        SoundManager.StopSound();
        Open<menuSelectLanguage>();
    }

    public void loadPopupClearGameCache()
    {
        SoundManager.StopSound();
        Open<popClearGameCache>();
    }

    public void loadFixGameData()
    {
        SoundManager.StopSound();
        Open<popFixGameData>();
    }

    public void showKeyboardKeys()
    {
        if (Scene.Find(KeyboardHelp) is not { } help)
            return;
        SoundManager.StopSound();
        Scene.Open(help);
    }

    public void OpenGameTutorial() => Functions.OpenAddress(GameSettings.Current.tutorialAddress);

    public void MoreGames(int GameID) => MoreGamesPanel.MoreGames(GameID);

    public void selectScreenSize()
    {
        SoundManager.StopSound();
        if (Ui.Platform is not { } platform)
            return;
        platform.FullScreen = !platform.FullScreen;
        WriteScreenMode(language.TextsOf(Language.GlobalLanguageVariable));
        language.updateScreenLanguage();
    }

    public void loadGameStartScreen()
    {
        SoundManager.StopSound();
        OpenTitle();
    }

    protected internal override void Back() => loadGameStartScreen();

    protected internal override bool OnKey(KeyPress key)
    {
        switch (key.Key)
        {
            case Key.S:
                SoundButtonPressed();
                return true;
            case Key.A or Key.F1:
                AudioDescriptionButtonPressed();
                return true;
            case Key.H:
                InformationButtonPressed();
                return true;
            default:
                return false;
        }
    }
}
