using Halcyra.State;
using Halcyra.Tests.State;
using Halcyra.World;

namespace Halcyra.Tests.Turn;

/// <summary>A new single-player game in the current save, for the world-turn tests.</summary>
sealed class TurnGame : IDisposable
{
    readonly TempSave save = new();

    public TurnGame(int country = 1, int difficulty = Difficulty.Normal, int seed = 1)
    {
        var k = KZ_Handler.Reset();
        GameRandom.Seed(seed);
        StartNewGame.selectedZombieCountryID = 0;
        k.typeOfGamePlaying = GameType.SinglePlayer;
        k.selectedCountryDone = country;
        k.selectedDifficultyDone = difficulty;
        foreach (var _ in StartNewGame.Start(SaveManager.SaveData, () => { }))
        {
        }
    }

    public static GameStateData Game => SaveManager.game;

    public static CountryCopy Country(int id)
    {
        var copy = new CountryCopy();
        copy.ReadRecord(Game.Country(id)!._PlayerData);
        return copy;
    }

    /// <summary>Changes country <paramref name="id"/>'s stored row through a working copy.</summary>
    public static void Change(int id, Action<CountryCopy> change)
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryDataX(id);
        change(k.X);
        k.updatePlayerCountryDataX();
    }

    /// <summary>Marks every independent country with people active, as the driver does at the start of the phases.</summary>
    public static void MarkActive()
    {
        var active = new int[Map.Cells];
        for (var c = 1; c <= Map.TotalCountries; c++)
            active[c] = Game.IsIndependent(c) && Country(c).Civilians > 0 ? 1 : 0;
        KZ_Handler.Instance.CheckActivePlayer = active;
    }

    public void Dispose() => save.Dispose();
}
