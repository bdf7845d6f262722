/*
 * Tests which computer tuning defineGameSettings puts into the handler. The helper prepares a
 * difficulty and, if asked, a sandbox setup, runs the method and returns the resulting budgets,
 * chances and money factor as one tuple, so two situations can be compared directly.
 */
using Halcyra.State;
using Halcyra.Tests.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn;

[Collection("Game")]
public class ComputerTuningTests
{
    static (int, int, int, int, int, int, int, double) Tuning(int difficulty, int? aggressiveness = null, int share = 0)
    {
        var k = KZ_Handler.Reset();
        // Without an aggressiveness argument the table stays empty, which stands for a game
        // without a setup; an argument of 0 still adds a row.
        SaveManager.game.tblSandbox.Clear();
        if (aggressiveness is { } a)
        {
            SaveManager.game.tblSandbox.Add(new TblSandbox(1, new int[16]));
            // Setting 1 is the aggressiveness and 2 to 6 are the shares, all given the same value
            // here.
            k.custom[1] = a;
            for (var i = 2; i <= 6; i++)
                k.custom[i] = share;
        }
        k.X.Difficulty = difficulty;
        PassTurnFunctions.defineGameSettings();
        return (k.BudgetDefense, k.BudgetEconomy, k.BudgetSpies, k.RelationsChanceForWar, k.RelationsChanceForAskForHelp,
            k.RelationsChanceForGiveIndependence, k.RelationsChanceForSendMoney, k.ConqueredMoneyPerCivX);
    }

    [Fact]
    public void The_difficulty_or_the_setup_picks_the_computer_tuning()
    {
        using var save = new TempSave();
        Assert.Equal((25, 30, 5, 15, 997, 1000, 817, 0.00005), Tuning(Difficulty.Normal));
        Assert.Equal(Tuning(Difficulty.Hard), Tuning(Difficulty.EqualStart));
        Assert.Equal((20, 25, 5, 10, 995, 1000, 825, 0.000075), Tuning(Difficulty.Zombies));
        // A setup without an aggressiveness plays by the difficulty, whatever its shares.
        Assert.Equal(Tuning(Difficulty.Impossible), Tuning(Difficulty.Impossible, aggressiveness: 0, share: 40));
        // Shares below 1 take their defaults; the aggressiveness picks the bands.
        Assert.Equal((25, 30, 5, 25, 998, 1000, 835, 0.000025), Tuning(Difficulty.Easy, aggressiveness: 4));
        // The share of 40 replaces all three budgets, while the chances and the money factor come
        // from aggressiveness 6.
        Assert.Equal((40, 40, 40, 50, 999, 1000, 800, 0.00001), Tuning(Difficulty.Easy, aggressiveness: 6, share: 40));
        Assert.Equal(Tuning(Difficulty.Hard, aggressiveness: 1), Tuning(Difficulty.Hard, aggressiveness: 7));
    }
}
