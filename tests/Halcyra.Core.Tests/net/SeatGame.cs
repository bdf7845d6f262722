using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tests.Net;

/// <summary>The game a seat plays, built as the loading screen builds a new one: country 5 at the normal difficulty.</summary>
static class SeatGame
{
    public const int Country = 5;

    public static void Build(KZ_Handler kz, int seed)
    {
        GameRandom.Seed(seed);
        StartNewGame.selectedZombieCountryID = 0;
        kz.typeOfGamePlaying = GameType.SinglePlayer;
        kz.selectedCountryDone = Country;
        kz.selectedDifficultyDone = Difficulty.Normal;
        kz.X.Difficulty = Difficulty.Normal;
        _ = StartNewGame.Start(SaveManager.SaveData, () => { }).ToArray();
    }
}
