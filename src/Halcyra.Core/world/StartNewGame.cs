using Halcyra.State;
using Halcyra.Turn;

namespace Halcyra.World;

/// <summary>
/// Builds every table of a new game from the choices the setup screens left in <see cref="KZ_Handler"/>. The
/// loading screen shows the progress, which ends at exactly <see cref="Constants.startNewGameMaxProgressBar"/>.
/// </summary>
public static partial class StartNewGame
{
    /// <summary>Progress of the build.</summary>
    public static int progressBar;
    /// <summary>The band every rival pair of countries starts in.</summary>
    public static int difficultySelectedMax, difficultySelectedMin;
    /// <summary>Game type and human seats 1 to 8 (cell 0 unused) as the build sees them.</summary>
    public static int typeOfGamePlaying;
    public static readonly int[] countrySelect = new int[KZ_Handler.Seats + 1];
    /// <summary>A zombie nation chosen before the build; nothing sets it, so the build draws one.</summary>
    public static int selectedZombieCountryID;

    /// <summary>What the bar shows during the frame the build waits before it runs.</summary>
    public const int WaitingBar = 9;

    /// <summary>
    /// The build routine: it yields the bar's value for the waiting frame, then builds everything in the next frame
    /// and yields the final progress. <paramref name="saveAccount"/> writes the save file when the account changed.
    /// </summary>
    public static IEnumerable<int> Start(SaveData save, Action saveAccount)
    {
        var kz = KZ_Handler.Instance;
        // The setup row is what the game is built from, whatever an earlier screen left in the working settings.
        kz.getSandboxInformation();
        kz.updateMapUI = true;
        (difficultySelectedMax, difficultySelectedMin) = Band(kz.selectedDifficultyDone, kz.custom[1]);
        kz.checkBordersForActions = new int[Map.Cells];
        kz.CheckActivePlayer = new int[Map.Cells];
        kz.WarBallisticCID = new int[Map.Cells];
        kz.eventCountryChecking = new int[Map.Cells];
        progressBar = 0;
        yield return progressBar + WaitingBar;
        if (Build(save))
            saveAccount();
        yield return progressBar;
    }

    /// <summary>The band of the starting rival relations, by difficulty and (in the sandbox) aggressiveness.</summary>
    public static (int Max, int Min) Band(int difficulty, int aggressiveness)
    {
        if (difficulty is >= Difficulty.Normal and <= Difficulty.Impossible)
        {
            var level = DifficultyTuning.Levels[difficulty];
            return (level.MaxNumRelations, level.MinNumRelations);
        }
        return difficulty switch
        {
            Difficulty.EqualStart => (6, 4),
            Difficulty.Sandbox => aggressiveness switch
            {
                1 => (8, 7),
                3 => (6, 4),
                4 => (5, 4),
                5 => (4, 3),
                6 => (3, 2),
                _ => (7, 6),
            },
            _ => (DifficultyTuning.Levels[Difficulty.Easy].MaxNumRelations, DifficultyTuning.Levels[Difficulty.Easy].MinNumRelations),
        };
    }

    /// <summary>The <c>_IsPlayer</c> value of a country row: its human seat, 999 for a chosen zombie nation, else 0.</summary>
    public static int checkIfHumanPlayer(int selectedCountryDone, int countryID)
    {
        if (typeOfGamePlaying is not (GameType.HotSeat or GameType.Online))
        {
            if (countryID == selectedCountryDone)
                return 1;
        }
        else
        {
            for (int s = 1; s <= KZ_Handler.Seats; s++)
                if (countrySelect[s] == countryID)
                    return s;
        }
        return selectedZombieCountryID > 0 && countryID == selectedZombieCountryID ? ZombieNation : 0;
    }

    /// <summary><c>_IsPlayer</c> of a zombie nation chosen before the build.</summary>
    public const int ZombieNation = 999;

    static bool IsHuman(int country)
    {
        var kz = KZ_Handler.Instance;
        if (typeOfGamePlaying is not (GameType.HotSeat or GameType.Online))
            return country == kz.selectedCountryDone;
        for (int s = 1; s <= KZ_Handler.Seats; s++)
            if (countrySelect[s] == country)
                return true;
        return false;
    }
}
