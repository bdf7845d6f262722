/*
 * Tests the single-player setup from the first choice to the started game. Choices live partly in
 * the KZ_Handler singleton and partly in the save, so the tests set both, call ReadChoices, and
 * then ask StartProblem or StartGame for the result. The later tests cover the scenario choice,
 * the split between humans and computer players, and the world search filters. Those that touch
 * the save open a TempSave first, because the static SaveManager would otherwise carry data from
 * one test to the next.
 */
using Halcyra.State;
using Halcyra.Tests.State;
using Halcyra.Tests.Turn;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.State.Setup;

[Collection("Game")]
public class GameSetupTests
{
    /// <summary>A setup as the screen leaves it: choices in memory, sandbox settings stored in the setup row.</summary>
    static KZ_Handler Setup(int difficulty, int country, int scenario = Scenario.None, params int[] sandbox)
    {
        var k = KZ_Handler.Reset();
        GameSetup.BeginSinglePlayer(replacingGame: false);
        GameSetup.ShowSetup();
        k.selectedDifficultyDone = difficulty;
        k.selectedCountryDone = country;
        k.gameScenario = scenario;
        // The scenario goes into the account as well as the handler, because ReadChoices takes it
        // from the account and the handler's value alone would not last.
        SaveManager.SaveData.account.gameScenario = scenario;
        // custom counts its settings from 1, so sandbox[0] becomes setting 1, the aggressiveness,
        // and { 3, 10 } means aggressiveness 3 with a first share of 10.
        for (var i = 0; i < sandbox.Length; i++)
            k.custom[i + 1] = sandbox[i];
        // The row must be written before ReadChoices, which reads the sandbox settings back; in
        // the other order the choices made here would be missing.
        k.updateSandBoxInformation();
        GameSetup.ReadChoices();
        return k;
    }

    /// <summary>
    /// A missing difficulty is reported before a missing country, as the case with both at 0 shows.
    /// In the sandbox an aggressiveness of 0 or 8 counts as no difficulty, while 3 and 7 pass. Once
    /// a share is picked, the five must add up to 100: 20+20+20+20+15 = 95 and 25+20+20+20+20 = 105
    /// are refused, and five times 20 passes.
    /// </summary>
    [Theory]
    [InlineData(0, 5, Scenario.None, new int[0], GameSetup.MessageNoDifficulty)]
    [InlineData(9, 5, Scenario.None, new int[0], GameSetup.MessageNoDifficulty)]
    [InlineData(Difficulty.Normal, 0, Scenario.None, new int[0], GameSetup.MessageNoCountry)]
    [InlineData(0, 0, Scenario.None, new int[0], GameSetup.MessageNoDifficulty)]
    // A leftover pick outside the map, and the countries two scenarios hand over.
    [InlineData(Difficulty.Normal, 9999, Scenario.None, new int[0], GameSetup.MessageNoCountry)]
    [InlineData(Difficulty.Normal, 27, Scenario.MacedoniaToGreece, new int[0], GameSetup.MessageNoCountry)]
    [InlineData(Difficulty.Normal, 23, Scenario.KosovoToSerbia, new int[0], GameSetup.MessageNoCountry)]
    [InlineData(Difficulty.Normal, 27, Scenario.KosovoToSerbia, new int[0], 0)]
    [InlineData(Difficulty.Normal, 23, Scenario.MacedoniaToGreece, new int[0], 0)]
    // Outside the sandbox its settings are not tested.
    [InlineData(Difficulty.Impossible, 5, Scenario.None, new[] { 9, 5 }, 0)]
    [InlineData(Difficulty.Sandbox, 5, Scenario.None, new int[0], GameSetup.MessageNoDifficulty)]
    [InlineData(Difficulty.Sandbox, 5, Scenario.None, new[] { 8 }, GameSetup.MessageNoDifficulty)]
    // The presets of an aggressiveness stand while no share is picked.
    [InlineData(Difficulty.Sandbox, 5, Scenario.None, new[] { 3 }, 0)]
    [InlineData(Difficulty.Sandbox, 5, Scenario.None, new[] { 3, 10 }, GameSetup.MessageShares)]
    [InlineData(Difficulty.Sandbox, 5, Scenario.None, new[] { 3, 20, 20, 20, 20, 15 }, GameSetup.MessageShares)]
    [InlineData(Difficulty.Sandbox, 5, Scenario.None, new[] { 3, 25, 20, 20, 20, 20 }, GameSetup.MessageShares)]
    [InlineData(Difficulty.Sandbox, 5, Scenario.None, new[] { 7, 20, 20, 20, 20, 20 }, 0)]
    public void The_start_refuses_an_incomplete_setup_with_its_message(int difficulty, int country, int scenario, int[] sandbox,
        int message)
    {
        using var save = new TempSave();
        Setup(difficulty, country, scenario, sandbox);
        Assert.Equal(message, GameSetup.StartProblem());
    }

    [Fact]
    public void Aggressiveness_shows_its_preset_shares_until_one_share_is_stored()
    {
        using var save = new TempSave();
        var k = Setup(Difficulty.Sandbox, 5, Scenario.None, 3);
        // The row holds only the aggressiveness 3 here; the shares, which add up to 100, come from
        // its preset.
        Assert.Equal([30, 20, 20, 15, 15], SandboxSetting.Shares(k.custom));
        // A picker reads the row, where the presets never were.
        k.getSandboxInformation();
        SetupChoices.ChooseShare(SandboxSetting.DefenceShare, 2);
        GameSetup.ReadChoices();
        // Choice 2 stands for a share of 10. One stored share ends the preset, so the other four
        // read 0 instead of mixing 10 with preset values, and the player has to fill them in.
        Assert.Equal([10, 0, 0, 0, 0], SandboxSetting.Shares(k.custom));
        // The stored row counts from 0 and custom from 1, hence the minus one.
        Assert.Equal(10, SaveManager.game.tblSandbox.Single()._sandData[SandboxSetting.DefenceShare - 1]);
    }

    [Fact]
    public void The_game_gets_the_preset_shares_the_setup_showed()
    {
        using var save = new TempSave();
        Setup(Difficulty.Sandbox, 5, Scenario.None, 3);
        GameSetup.StartGame();
        // Starting writes the preset into the row, the aggressiveness first and its five shares
        // after it, so the game no longer depends on the preset being worked out again.
        Assert.Equal([3, 30, 20, 20, 15, 15], SaveManager.game.tblSandbox.Single()._sandData[..6]);
    }

    [Fact]
    public void Hidden_sandbox_settings_do_not_reach_a_game_of_another_difficulty()
    {
        using var save = new TempSave();
        // Unlimited money, no weapons of mass destruction and no United Nations chosen in the sandbox, then Impossible.
        var k = Setup(Difficulty.Impossible, 5, Scenario.None, 3, 10, 20, 30, 20, 20, 1, 2, 2, 4, 5);
        GameSetup.StartGame();
        var row = SaveManager.game.tblSandbox.Single()._sandData;
        // Eleven settings were chosen. The start sets the ones up to LastShown to 0 and keeps the
        // two behind them, 4 and 5, which the sandbox screen does not own.
        Assert.All(row[..SandboxSetting.LastShown], v => Assert.Equal(0, v));
        Assert.Equal([4, 5], row[SandboxSetting.LastShown..(SandboxSetting.LastShown + 2)]);

        // Start hands back a sequence of steps, so the empty loop is what carries the building of
        // the game to its end; the turn may begin only after it.
        foreach (var _ in StartNewGame.Start(SaveManager.SaveData, () => { }))
        {
        }
        TurnStart.Begin();
        Assert.NotEqual(TurnStart.UnlimitedMoney, TurnGame.Country(5).Money);
    }

    [Theory]
    [InlineData(false, Scenario.None, 0)]
    [InlineData(true, Scenario.KosovoToSerbia, 1)]
    public void A_new_setup_empties_the_game_and_keeps_the_scenario_only_when_it_replaces_one(bool replacingGame,
        int scenario, int marks)
    {
        using var save = new TempSave();
        using var game = new TurnGame();
        var k = KZ_Handler.Instance;
        // Everything set from here to the difficulty is left over from an earlier setup. Replacing
        // a game keeps the scenario and both custom marks, while the difficulty, the sandbox row
        // and the relations are emptied either way.
        k.gameScenario = Scenario.KosovoToSerbia;
        k.customScenarioSet = k.customScenarioChange = 1;
        k.custom[SandboxSetting.UnlimitedMoney] = 1;
        k.selectedDifficultyDone = Difficulty.Hard;
        GameSetup.BeginSinglePlayer(replacingGame);
        Assert.Equal((scenario, marks, marks), (k.gameScenario, k.customScenarioSet, k.customScenarioChange));
        Assert.Equal((GameType.SinglePlayer, 0, 0), (k.typeOfGamePlaying, k.selectedDifficultyDone, k.db.verifyPlayingGame()));
        Assert.Empty(SaveManager.game.tblRelations);
        Assert.All(SaveManager.game.tblSandbox.Single()._sandData, v => Assert.Equal(0, v));
    }

    /// <summary>
    /// A custom scenario that is already set keeps its design when the editor opens again; without
    /// the mark the leftovers of an earlier design are cleared.
    /// </summary>
    [Theory]
    [InlineData(GameType.SinglePlayer, 0, true)]
    [InlineData(GameType.SinglePlayer, 1, false)]
    [InlineData(GameType.Online, 0, true)]
    public void The_custom_scenario_opens_the_editor_and_empties_it_unless_one_is_set(int gameType, int set, bool emptied)
    {
        using var save = new TempSave();
        var k = KZ_Handler.Reset();
        k.typeOfGamePlaying = gameType;
        k.customScenarioSet = set;
        k.alliancesNumber = 2;
        k.alliances[1].Name = "North";
        k.relationGroups[3].Target = 7;
        Assert.True(SetupChoices.ChooseScenario(Scenario.Custom));
        Assert.Equal(emptied, k.alliancesNumber == 0 && k.alliances[1].Name == "" && k.relationGroups[3].Target == 0);
        // Online, the custom choice still opens the editor, but handler and account both hold None
        // instead of Custom.
        var stored = gameType == GameType.Online ? Scenario.None : Scenario.Custom;
        Assert.Equal((stored, stored), (k.gameScenario, SaveManager.SaveData.account.gameScenario));
    }

    [Fact]
    public void A_chosen_scenario_survives_a_restart()
    {
        using var save = new TempSave();
        KZ_Handler.Reset();
        // False means that no editor has to open, as a ready-made scenario has nothing to design.
        Assert.False(SetupChoices.ChooseScenario(Scenario.KosovoToSerbia));
        // Both the save and the handler start anew, so the scenario can come back only from the
        // file, which ChooseScenario must have written.
        SaveManager.Reset(save.Folder);
        var k = KZ_Handler.Reset();
        GameSetup.ReadChoices();
        Assert.Equal(Scenario.KosovoToSerbia, k.gameScenario);
    }

    /// <summary>
    /// Humans and computer players fill 45 seats together: 8 leave 37 and 2 leave 43. With 0 humans
    /// nothing is picked yet, so the earlier 5 computer players and 3 joined players stay.
    /// </summary>
    [Theory]
    [InlineData(8, 37)]
    [InlineData(2, 43)]
    [InlineData(0, 5)]
    public void Choosing_the_humans_leaves_the_other_countries_to_the_computer(int humans, int computers)
    {
        var k = KZ_Handler.Reset();
        k.AIPlayersSelect = 5;
        k.playersJoined = 3;
        SetupChoices.ChooseHumans(humans);
        Assert.Equal((humans, computers, humans >= 1 ? 0 : 3), (k.playersPlaying, k.AIPlayersSelect, k.playersJoined));
    }

    [Theory]
    [InlineData(SetupChoices.SearchByHumans, 1, true)]
    [InlineData(SetupChoices.SearchByHumans, 2, false)]
    [InlineData(SetupChoices.SearchByScenario, 1, true)]
    [InlineData(SetupChoices.SearchByScenario, 0, false)]
    public void A_world_search_is_found_once_its_reply_succeeds_and_then_its_filter_is_cleared(int filter, int status, bool found)
    {
        var k = KZ_Handler.Reset();
        k.searchOption = filter;
        // Both screens wait and both filters hold 4, so the filter passed to SearchFound decides
        // which value is cleared.
        k.updateSearchByHumansScreen = k.updateSearchByScenarioScreen = true;
        k.searchNumPlayers = k.searchScenario = 4;
        k.worldSearchStatus = status;
        Assert.Equal(found, SetupChoices.SearchFound(filter));
        // Only status 1 counts as success. With status 0 or 2 the filter and its value stay as
        // they were, so the search remains pending.
        Assert.Equal(found ? 0 : filter, k.searchOption);
        var value = filter == SetupChoices.SearchByHumans ? k.searchNumPlayers : k.searchScenario;
        Assert.Equal(found ? 0 : 4, value);
    }
}
