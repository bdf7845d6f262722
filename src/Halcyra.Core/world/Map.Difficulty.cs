using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.Turn;

namespace Halcyra.World;

// What each difficulty level does, in the words of the difficulty picker.
public static partial class Map
{
    /// <summary>
    /// The line under a difficulty's name: how the historical rivals start and what the computer players give to
    /// defence, from the same tables the new game and the world turn read; the three special levels say what sets
    /// them apart.
    /// </summary>
    public static string DifficultyDetail(LanguageData text, int difficulty)
    {
        if (difficulty == Difficulty.Sandbox)
            return text._difficulty_sandbox;
        if (difficulty == Difficulty.Zombies)
            return Functions.FillIn(text._difficulty_zombies, Constants.totalTurnUntilFindCure);
        var (max, min) = StartNewGame.Band(difficulty, 0);
        var defence = DifficultyTuning.Levels[PassTurnFunctions.DifficultyRow(difficulty)].Defense;
        var lines = Functions.FillIn(text._difficulty_rivals, min.ToString(System.Globalization.CultureInfo.InvariantCulture),
            max.ToString(System.Globalization.CultureInfo.InvariantCulture)) + " " + Functions.FillIn(text._difficulty_defence, defence);
        return difficulty == Difficulty.EqualStart ? text._difficulty_equal_start + " " + lines : lines;
    }
}
