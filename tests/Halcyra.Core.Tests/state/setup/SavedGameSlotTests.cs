/*
 * Tests the one-game slot that Save fills from the running game and Restore copies back. The tests
 * build a real game, save it, then change or reload the state so that the expected values can come
 * only from the slot. Restoring also has to refresh what the handler keeps outside the game:
 * scenario, sandbox settings, active-country marks and loadActivated.
 */
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tests.State.Setup;

[Collection("Game")]
public class SavedGameSlotTests
{
    /// <summary>A new single-player game with its setup row, in the save the test points at.</summary>
    static KZ_Handler NewGame(int country)
    {
        var k = KZ_Handler.Reset();
        // A fixed seed makes the built game the same on each run.
        GameRandom.Seed(1);
        GameSetup.ShowSetup();
        k.typeOfGamePlaying = GameType.SinglePlayer;
        k.selectedCountryDone = country;
        k.selectedDifficultyDone = Difficulty.Normal;
        // The game is built while the sequence is walked, so the loop must reach its end before
        // the game is used.
        foreach (var _ in StartNewGame.Start(SaveManager.SaveData, () => { }))
        {
        }
        return k;
    }

    /// <summary>
    /// Comparing the whole game as text catches a difference in any field that the save format
    /// writes.
    /// </summary>
    static string Json(GameStateData game) =>
        System.Text.Json.JsonSerializer.Serialize(game, SaveJson.Default.GameStateData);

    [Fact]
    public void A_restored_game_brings_back_its_scenario_even_after_a_restart()
    {
        using var save = new TempSave();
        var k = NewGame(12);
        k.gameScenario = Scenario.KosovoToSerbia;
        SavedGameSlot.Save();
        var saved = Json(SaveManager.game);

        SaveManager.Reset(save.Folder);
        k = KZ_Handler.Reset();
        // A different scenario and an emptied country table make sure that a Restore which does
        // nothing cannot pass.
        k.gameScenario = Scenario.MacedoniaToGreece;
        SaveManager.game.tblCountry.Clear();
        Assert.True(SavedGameSlot.Restore());
        Assert.Equal(Scenario.KosovoToSerbia, k.gameScenario);
        Assert.True(k.loadActivated);

        // The file holds the restored game, and the slot keeps its copy for another load.
        SaveManager.Reset(save.Folder);
        // Reading the file again shows that Restore wrote its result to disk. The later Restore
        // shows that loading does not use up the slot.
        Assert.Equal(saved, Json(SaveManager.game));
        Assert.Equal(saved, Json(SaveManager.SaveData.backupGameState));
        Assert.True(SavedGameSlot.Restore());
        Assert.Equal(saved, Json(SaveManager.game));
    }

    [Fact]
    public void A_restored_game_marks_its_living_countries_for_the_world_turn()
    {
        using var save = new TempSave();
        NewGame(12);
        SavedGameSlot.Save();

        SaveManager.Reset(save.Folder);
        var k = KZ_Handler.Reset();
        // No marks exist before the load, so those found afterwards were made by Restore.
        Assert.DoesNotContain(1, k.CheckActivePlayer ?? []);
        Assert.True(SavedGameSlot.Restore());
        var marks = Assert.IsType<int[]>(k.CheckActivePlayer);
        for (var c = 1; c <= Map.TotalCountries; c++)
            Assert.Equal(SaveManager.game.IsIndependent(c) ? 1 : 0, marks[c]);
        // Without this the loop would also pass for a game with no independent country, where all
        // marks are 0.
        Assert.Contains(1, marks);
    }

    [Fact]
    public void Loading_an_empty_slot_keeps_the_running_game()
    {
        using var save = new TempSave();
        NewGame(12);
        var running = Json(SaveManager.game);
        Assert.False(SavedGameSlot.HasGame);
        Assert.False(SavedGameSlot.Restore());
        Assert.Equal(running, Json(SaveManager.game));
        Assert.False(KZ_Handler.Instance.loadActivated);
    }

    [Fact]
    public void The_restored_setup_row_is_the_saved_game_s()
    {
        using var save = new TempSave();
        var k = NewGame(12);
        SetupChoices.ChooseSetting(SandboxSetting.UnlimitedMoney, 1);
        SavedGameSlot.Save();
        // The running game now says 0 and then loses its row, so the 1 must come from the slot,
        // both in the handler and in the stored row.
        SetupChoices.ChooseSetting(SandboxSetting.UnlimitedMoney, 0);
        SaveManager.game.tblSandbox.Clear();
        SavedGameSlot.Restore();
        Assert.Equal(1, k.custom[SandboxSetting.UnlimitedMoney]);
        Assert.Equal(1, SaveManager.game.tblSandbox.Single()._sandData[SandboxSetting.UnlimitedMoney - 1]);
    }
}
