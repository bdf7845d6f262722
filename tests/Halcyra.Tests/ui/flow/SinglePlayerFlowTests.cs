/*
 * Tests the way into a single-player game: the setup with its pickers and refusals, the build, the
 * first turn, and continuing, loading or replacing a game. The constructor starts a HeadlessGame
 * on its own folder and opens the single-player start screen, from which the tests go on by
 * clicks, keys and host steps. Two tests skip the setup: they write the choices into KZ_Handler
 * and run StartNewGame.Start themselves. Results are read from the widgets, from
 * KZ_Handler.Instance and from SaveManager, once after reloading it from the folder.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.Tests.UI.Flow;

[Collection("Game")]
public sealed class SinglePlayerFlowTests : IDisposable
{
    /// <summary>
    /// The random part of the name gives each test a folder of its own, so no test finds a game
    /// saved by another.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "halcyra-flow-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessGame game;

    public SinglePlayerFlowTests()
    {
        Directory.CreateDirectory(folder);
        game = new HeadlessGame(folder, languageId: 1);
        // As the title screen's single-player button opens it.
        game.Scene.Open<showGameStartSinglePlayerScreen>();
    }

    public void Dispose()
    {
        // The game is disposed before its folder is deleted, so the folder does not vanish under a
        // running game.
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static LanguageData Text => Language.getLanguageText();
    private HeadlessHost Host => game.Host;
    private Screen? Current => game.Scene.Current;

    private void Click(string textOrName) => Assert.True(Host.Click(textOrName), $"nothing to click named or reading \"{textOrName}\"");

    /// <summary>
    /// Finds a widget by name or by text, without asking whether it is live.
    /// </summary>
    private bool Shows(string text) => Host.Find(text).Any();

    /// <summary>
    /// Expects the setup on screen and ends there again, with the country's name in its row.
    /// </summary>
    private void PickCountry(int id)
    {
        Click("select_country");
        Assert.IsType<Halcyra.UI.Game.menuSelectCountry>(Current);
        // Before the game there is no treasury to head the picker.
        Assert.DoesNotContain(Host.Ui.Widgets.OfType<Label>(), l => l.Live && l.Text == Functions.getFormatedMillions(KZ_Handler.Instance.X.Money));
        Click(Map.CountryText(Text, id));
        Assert.IsType<showGameStartNewSinglePlayer>(Current);
        Assert.True(Shows(Map.CountryText(Text, id)));
    }

    /// <summary>The start refuses with a message, whose close button leads back to the setup.</summary>
    private void Refused(string message)
    {
        // Expects the setup on screen. The close button brings it back, so a test can go on
        // filling it in after a refusal.
        Click("startSinglePlayerGame");
        Assert.IsType<popErrorShow>(Current);
        Assert.True(Shows(message));
        Click("close");
        Assert.IsType<showGameStartNewSinglePlayer>(Current);
    }

    /// <summary>The choice row whose caption is given: its words for the screen reader start with the caption.</summary>
    private Button Row(string caption) =>
        Host.Ui.Widgets.OfType<Button>().Single(b => b.Live && b.Spoken?.StartsWith(caption + ". ", StringComparison.Ordinal) == true);

    [Fact]
    public void A_setting_picker_tells_what_each_choice_does_and_marks_the_one_in_force()
    {
        // The setup is opened first because a picker returns to it after a choice.
        Click(Text._start_game);
        game.Scene.Open<menuSelectUnlimitedMoney>();
        Assert.True(Shows(Text._choice_now + ": " + Text._none));
        // The spoken words of a row begin with its caption, go on with what the choice does and
        // end with the mark of the current choice, if the row has it.
        Assert.Contains(Text._choice_money_humans, Row(Text._money_unlimited_3).Spoken);
        Assert.DoesNotContain(Text._choice_now, Row(Text._money_unlimited_3).Spoken);

        // The row was found by its spoken words, so its handler is called directly; the two frames
        // let the change of screen happen.
        Row(Text._money_unlimited_3).OnClick();
        Host.Step(2);
        Assert.IsType<showGameStartNewSinglePlayer>(Current);
        game.Scene.Open<menuSelectUnlimitedMoney>();
        Assert.True(Shows(Text._choice_now + ": " + Text._money_unlimited_3));
        Assert.EndsWith(Text._choice_now, Row(Text._money_unlimited_3).Spoken);
        // The mark has moved: the row for none, in force when the picker first opened, no longer
        // carries it.
        Assert.DoesNotContain(Text._choice_now, Row(Text._none).Spoken);

        // A setting not chosen yet marks no row and names no value.
        game.Scene.Open<menuSelectRemoveWMD>();
        Assert.DoesNotContain(Host.Ui.Widgets.OfType<Label>(), l => l.Live && l.Text.StartsWith(Text._choice_now, StringComparison.Ordinal));
        Assert.Contains(Text._choice_wmd_removed, Row(Text._GAMEUPDATE1213 + " - " + Text._GAMEUPDATE1215).Spoken);
    }

    [Fact]
    public void A_new_game_is_set_up_refused_until_complete_built_and_opened_with_its_briefing()
    {
        Assert.IsType<showGameStartSinglePlayerScreen>(Current);
        // With neither a running nor a saved game, the start screen must not offer to continue or
        // to load one.
        Assert.False(Shows(Text._CHOOSECOUNTY5));
        Assert.False(Shows(Text._MULTIPL160));

        Click(Text._start_game);
        Assert.IsType<showGameStartNewSinglePlayer>(Current);
        // Difficulty and country are both missing here, and the refusal is _error2. Once the
        // difficulty is set the refusal becomes _CHOOSECOUNTY1, so the difficulty is checked
        // before the country.
        Refused(Text._error2);
        // A choice not made yet says so, where the row would otherwise end in an empty value.
        SettingRow DifficultyRow() => Host.Find("select_difficulty").OfType<SettingRow>().Single();
        Assert.False(DifficultyRow().Chosen);
        Assert.True(Shows(Text._bribe_pool_not_chosen));

        Click("select_difficulty");
        Assert.IsType<menuSelectDifficulty>(Current);
        Click(Text._sandbox_3);
        Assert.True(DifficultyRow().Chosen);
        // The sandbox rows show, with the presets of the aggressiveness once it is chosen.
        Click("select_ai_aggressiveness");
        Click(Text._sandbox_10);
        Assert.True(Shows("30%"));
        // A row names its setting once: the unlimited money row reads the caption, then who has it.
        Assert.False(Shows(Text._money_unlimited_1 + " - " + Text._none));
        Refused(Text._CHOOSECOUNTY1);

        PickCountry(12);
        Click("startSinglePlayerGame");
        Assert.IsType<showGameStartNewLoading>(Current);
        // The build runs while the loading screen steps, and the briefing follows when it is done.
        Host.Step(3);
        Assert.IsType<popEnterGameMessage>(Current);
        Assert.Contains(Text._game_instructions477, Host.Find("popMessage").OfType<Label>().Single().Text);
        // The choices made in the setup must reach the stored game, here as the first six sandbox
        // values, and the chosen country must be the player's.
        Assert.Equal([3, 30, 20, 20, 15, 15], SaveManager.game.tblSandbox.Single()._sandData[..6]);
        Assert.Equal(12, KZ_Handler.Instance.X.PlayerID);

        // Enter closes the briefing without first moving the focus to its button.
        Host.Press(Key.Enter);
        Assert.IsType<Halcyra.UI.Game.showGameMainScreen>(Current);
    }

    /// <summary>Presses the back key three times within one frame, before the work on screen can take a step.</summary>
    private void PressBackThrice()
    {
        // The keys go straight to the interface, with no host step between them, so the build or
        // the turn is still pending when all three arrive.
        for (var i = 0; i < 3; i++)
            Host.Ui.KeyDown(new KeyPress(Key.Escape));
    }

    [Fact]
    public void The_back_key_does_not_abandon_a_build_or_a_turn_and_the_turn_reaches_the_file()
    {
        Click(Text._start_game);
        Click("select_difficulty");
        Click(Text._difficulty_normal);
        PickCountry(12);
        Click("startSinglePlayerGame");
        PressBackThrice();
        // The presses must not have cancelled the build: two frames later the briefing shows as
        // usual.
        Host.Step(2);
        Assert.IsType<popEnterGameMessage>(Current);

        Click("closeButton");
        Assert.IsType<Halcyra.UI.Game.showGameMainScreen>(Current);
        Click("pass");
        Assert.IsType<showGamePassTurn>(Current);
        PressBackThrice();
        Host.Step(3);
        Assert.IsType<Halcyra.UI.News.showGameNewsEconomy>(Current);
        // Busy is static, so a value left true by the turn would outlast this game.
        Assert.False(Game.Busy);
        // Loads the data again from the folder, so the checks below see what the turn wrote to
        // disk and not what was left in memory.
        SaveManager.Reset(folder);
        var player = SaveManager.game.tblCountry.Single(c => c._IsPlayer == 1);
        Assert.Equal(12, player._PlayerID);
        var copy = new CountryCopy();
        copy.ReadRecord(player._PlayerData);
        // A new game starts at turn 1, so one pass must give 2 in the stored record.
        Assert.Equal(2, copy.TurnPass);
    }

    [Fact]
    public void With_a_game_and_a_saved_game_the_start_offers_both_and_a_new_game_asks_first()
    {
        var k = KZ_Handler.Instance;
        k.typeOfGamePlaying = GameType.SinglePlayer;
        k.selectedCountryDone = 30;
        k.selectedDifficultyDone = Difficulty.Hard;
        k.gameScenario = Scenario.KosovoToSerbia;
        // Start does its work piece by piece as the sequence is walked. The empty loop takes it to
        // the end, so the whole game is built before it is saved.
        foreach (var _ in StartNewGame.Start(SaveManager.SaveData, SaveManager.Save))
        {
        }
        SavedGameSlot.Save();
        // Changed only after the save, so that the check for KosovoToSerbia below passes only if
        // the scenario is brought back from what was stored.
        k.gameScenario = Scenario.MacedoniaToGreece;
        game.Scene.Open<showGameStartScreen>();
        game.Scene.Open<showGameStartSinglePlayerScreen>();

        Click(Text._MULTIPL160);
        Assert.IsType<popEnterGameMessage>(Current);
        Assert.Equal((30, Scenario.KosovoToSerbia), (k.X.PlayerID, k.gameScenario));

        game.Scene.Open<showGameStartSinglePlayerScreen>();
        Assert.True(Shows(Text._CHOOSECOUNTY5));
        // The game is left from the title screen only, not from here.
        Assert.False(Shows(Text._MULTIPL92));
        // With a game under way a new one is not started at once; the player is asked first.
        Click(Text._start_game);
        Assert.IsType<popSinglePlayerContinue>(Current);
        Click(Text._hot_seat_game2);
        Assert.IsType<showGameStartNewSinglePlayer>(Current);
        // Agreeing gives up the running game right away, before the new setup is complete.
        Assert.Equal(0, k.db.verifyPlayingGame());
    }

    [Fact]
    public void The_load_dialog_asks_only_with_a_saved_game_and_says_the_slot_is_empty_otherwise()
    {
        // Nothing is saved yet, so the dialog shows the notice alone, without the question or the
        // button that would load.
        game.Scene.Open<popLoadGame>();
        Assert.True(Shows(Text._GAMEUPDATE1565));
        Assert.False(Shows(Text._MULTIPL166));
        Assert.False(Shows(Text._MULTIPL93));

        var k = KZ_Handler.Instance;
        (k.typeOfGamePlaying, k.selectedCountryDone, k.selectedDifficultyDone) = (GameType.SinglePlayer, 30, Difficulty.Hard);
        foreach (var _ in StartNewGame.Start(SaveManager.SaveData, SaveManager.Save))
        {
        }
        // Fills the slot the dialog looks at; the same dialog then asks its question and offers to
        // load.
        SavedGameSlot.Save();
        game.Scene.Open<showGameStartSinglePlayerScreen>();
        game.Scene.Open<popLoadGame>();
        Assert.True(Shows(Text._MULTIPL166));
        Assert.True(Shows(Text._MULTIPL93));
    }

    [Theory]
    [InlineData(7999, false)]
    [InlineData(8000, true)]
    public void The_world_statistics_are_offered_only_on_a_device_with_enough_memory(long megabytes, bool offered)
    {
        // Set before the setup opens, because the page decides then what to offer. The limit
        // itself is enough: 7999 leaves the statistics out and 8000 shows them.
        Device.SystemMemoryMegabytes = megabytes;
        Click(Text._start_game);
        Assert.Equal(offered, Shows("countries_statistics"));
        // The country row is there in both cases, which proves that the setup did open when the
        // statistics are missing.
        Assert.True(Shows("select_country"));
    }

    [Fact]
    public void Back_from_the_setup_leads_to_the_start_by_button_and_to_the_title_by_key()
    {
        Click(Text._start_game);
        // The button goes back one screen, to the single-player start, while Escape from the same
        // setup goes all the way to the title.
        Click("back");
        Assert.IsType<showGameStartSinglePlayerScreen>(Current);
        Click(Text._start_game);
        Host.Press(Key.Escape);
        Assert.Equal(Program.TitleScreen, Current!.GetType());
    }
}
