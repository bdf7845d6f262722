/*
 * Tests the settings screen and what opens from it: the language menu, the question before
 * clearing the cache and the repair of a game. Each test acts by clicks and keys on a TestGame,
 * then compares the widgets, the data held by SaveManager and, through Saved, the file on disk.
 * StoreGame puts a game in place where a test needs one, and must run before the settings open so
 * that they offer the repair.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.Tests.UI.Framework;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.Tests.UI.Flow;

[Collection("Game")]
public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private static LanguageData Text => Language.getLanguageText();
    private HeadlessHost Host => game.Host;
    private Screen? Current => game.Scene.Current;

    private void Click(string textOrName) => Assert.True(Host.Click(textOrName), $"nothing to click named or reading \"{textOrName}\"");

    /// <summary>
    /// Tells whether a live widget of this name is on screen; one that exists but is not live
    /// counts as not offered.
    /// </summary>
    private bool Offered(string name) => Host.Find(name).Any(w => w.Live);

    /// <summary>
    /// Reads the file anew at each call, so a switch that changed only in memory would fail the
    /// test.
    /// </summary>
    private static PlayerSettingsData Saved() =>
        System.Text.Json.JsonSerializer.Deserialize(File.ReadAllText(SaveManager.path), SaveJson.Default.SaveData)!.playerSettings;

    /// <summary>Builds a single-player game in the save, as the new-game build leaves it.</summary>
    private bool ShowsPlayerId() =>
        Host.Ui.Widgets.OfType<Label>().Any(l => l.Live && l.Text.StartsWith(Text._MULTIPL190, StringComparison.Ordinal));

    private static void StoreGame()
    {
        NewGame.SinglePlayer(4, Difficulty.Normal);
    }

    [Fact]
    public void Switches_change_and_save_at_once_by_click_and_by_key()
    {
        game.Scene.Open<showGameSettings>();
        // Without an online account there is no id to tell.
        Assert.False(ShowsPlayerId());
        // No game is stored yet, so there is nothing to repair and the button stays away.
        Assert.False(Offered("FixGameData_game_settings"));
        Assert.False(Offered("GameTutorial_game_settings"));
        Assert.True(Offered("ScreenSize_game_settings"));

        // A switch tells its state by its track as well as its word.
        (string Word, bool Filled) Sound()
        {
            var button = Host.Find("soundIcon").OfType<Button>().Single();
            return (button.Text, button.Children.OfType<SwitchTrack>().Single().On);
        }
        // Sound starts on and the help starts off, so the first click gives false here and true
        // for the help. The keys S and H then turn each one back, which shows that key and button
        // work the same switch.
        Click("soundIcon");
        Assert.False(Saved().sound);
        Assert.Equal((Text._off, false), Sound());
        Host.Press(Key.S);
        Assert.True(Saved().sound);
        Assert.Equal((Text._on, true), Sound());
        Click("informationIcon");
        Assert.True(Saved().gameHelp);
        Host.Press(Key.H);
        Assert.False(Saved().gameHelp);

        Click("ScreenSize_game_settings");
        Assert.True(Host.FullScreen);
        Assert.Equal(Text._on, Host.Find("ScreenSize_game_settings").OfType<Button>().Single().Text);

        Host.Press(Key.Escape);
        Assert.IsType<Home>(Current);
    }

    [Fact]
    public void A_language_chosen_from_the_settings_is_saved_and_shown_on_the_title_screen()
    {
        game.Scene.Open<showGameSettings>();
        Click("Language_game_settings");
        Assert.IsType<menuSelectLanguage>(Current);
        Click(Text._TEXT_LANG_2);

        var title = Assert.IsType<Home>(Current);
        // The newest entry Home received is in the chosen language, so the change is in force
        // before the title screen shows again.
        Assert.Equal("Retour", title.Received[^1]);
        Assert.Equal(TestGame.Stub, Saved().langID);

        // Leaving the menu with Escape must keep the language chosen before.
        game.Scene.Open<menuSelectLanguage>();
        Host.Press(Key.Escape);
        Assert.IsType<Home>(Current);
        Assert.Equal(TestGame.Stub, SaveManager.PlayerSettings.langID);
    }

    [Fact]
    public void Clearing_the_cache_after_asking_forgets_the_game_and_the_account_id()
    {
        StoreGame();
        // The id is set before the settings open, so that the page has it to show.
        SaveManager.SaveData.account.uID = 42;
        game.Scene.Open<showGameSettings>();
        Assert.True(Host.Find(Text._MULTIPL190 + ": 42").Any());
        Assert.True(Offered("FixGameData_game_settings"));

        Click("ClearGameCache_game_settings");
        Assert.IsType<popClearGameCache>(Current);
        // Refusing returns to the settings and must leave the account untouched.
        Click("no");
        Assert.IsType<showGameSettings>(Current);
        Assert.Equal(42, SaveManager.SaveData.account.uID);

        Click("ClearGameCache_game_settings");
        Click("yes");
        Assert.IsType<showGameSettings>(Current);
        Assert.False(ShowsPlayerId());
        Assert.False(Offered("FixGameData_game_settings"));
        // The country table is empty too, so the game itself is gone and not just the button that
        // repairs it.
        Assert.Empty(SaveManager.game.tblCountry);
    }

    [Fact]
    public void The_repair_opens_the_repaired_game_and_without_a_game_says_it_cannot_run()
    {
        // With no game stored the dialog stays open and gives its reason, and its close button
        // leads to the settings.
        game.Scene.Open<popFixGameData>();
        Assert.IsType<popFixGameData>(Current);
        Assert.True(Host.Find(Text._fix_game_data1).Any());
        Assert.True(Host.Find(Text._pass_turn12 + " " + Text._pass_turn13).Any());
        Assert.True(Host.Find(Text._MULTIPL22).Any());
        Click("close");
        Assert.IsType<showGameSettings>(Current);

        Host.Press(Key.Escape);
        StoreGame();
        // This is the array inside the stored game, so setting entry 9 to 1 changes the game
        // itself. The repair has to bring it back to 0, and the last line fetches the record again
        // in case the repair put another array in its place.
        var blockade = SaveManager.game.tblBlockade.Single()._BlockadeData;
        blockade[9] = 1;
        game.Scene.Open<showGameSettings>();
        Click("FixGameData_game_settings");
        Assert.IsType<Halcyra.UI.Game.showGameMainScreen>(Current);
        Assert.Equal(0, SaveManager.game.tblBlockade.Single()._BlockadeData[9]);
    }
}
