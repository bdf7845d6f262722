using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tests;

/// <summary>A new single-player game built as the setup's start builds it, for the tests that play one.</summary>
public static class NewGame
{
    /// <summary>Builds the game of the country at the difficulty; <paramref name="save"/> runs at the build's saving points.</summary>
    public static void SinglePlayer(int country, int difficulty, Action? save = null)
    {
        var k = KZ_Handler.Instance;
        (k.typeOfGamePlaying, k.selectedCountryDone, k.selectedDifficultyDone) = (GameType.SinglePlayer, country, difficulty);
        foreach (var _ in StartNewGame.Start(SaveManager.SaveData, save ?? (() => { })))
        {
        }
    }
}
