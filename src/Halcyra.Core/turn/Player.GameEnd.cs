using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

// Whether the human's game has ended, and the texts of the end screen and the high-score list. Texts come
// back in logical order with line breaks resolved; the screen applies the reading direction.
public static partial class Player
{
    public const int GameGoesOn = 0, GameLost = 1, GameWon = 2;

    /// <summary>
    /// {status, code} from the relation row of <paramref name="playerID"/> loaded in the X slot: lost with the
    /// own cell as code once that cell is above 100; won when the own cell still stands and every other
    /// country is owned or lost. An empty row or id 0 reads as a game that goes on.
    /// </summary>
    public static int[] CheckGameEnd(int playerID, int[] relations)
    {
        int status = GameGoesOn, code = 0, others = 0;
        for (var c = 1; c <= Map.TotalCountries; c++)
        {
            if (relations[c] <= Relation.Self)
                continue;
            if (c == playerID)
            {
                code = relations[c];
                status = GameLost;
            }
            else
                others++;
        }
        var own = relations[playerID];
        if (own != 0 && own <= Relation.Self && others == Map.TotalCountries - 1)
            status = GameWon;
        return [status, code];
    }

    /// <summary>Why a country left the game; a code outside the table gives the empty text.</summary>
    public static string LostReasons(LanguageData text, int Ownership)
    {
        var reason = Ownership switch
        {
            <= 10000 => Functions.FillIn(text._conquered_by, Map.CountryText(text, Ownership - Relation.OwnedBase)),
            Relation.LeaderAssassinated => text._game_restart3,
            Relation.DestroyedInWar => text._GAMEDETX449,
            Relation.Revolution => text._GAMEDETX472,
            _ => "",
        };
        return Lines(reason);
    }

    /// <summary>The name of difficulty 1 to 8; any other value gives the empty text.</summary>
    public static string GameDifficulty(LanguageData text, int Difficulty) =>
        Difficulty is >= World.Difficulty.Easy and <= World.Difficulty.Zombies ? Map.selectedDifficulty(text, Difficulty) : "";

    /// <summary>The end-of-game ladder, lowest first; only a lost game can reach the first step.</summary>
    static readonly Func<LanguageData, string>[] Ladder =
    [
        t => t._GAMEDETX459, t => t._GAMEDETX460, t => t._GAMEDETX461, t => t._GAMEDETX462, t => t._GAMEDETX463,
        t => t._GAMEDETX464, t => t._GAMEDETX465, t => t._GAMEDETX466, t => t._GAMEDETX467, t => t._GAMEDETX468,
    ];

    /// <summary>Lowest score of the lost-game steps 0 to 5.</summary>
    static readonly int[] LostFloors = [0, 1000, 2500, 5000, 7500, 10000];

    /// <summary>
    /// The won-game rows, steps 1 to 8: a row holds when fewer countries than its limit are owned, or when a won
    /// game's score lies in its range.
    /// </summary>
    static readonly (int OwnedBelow, int ScoreFrom, int ScoreTo)[] WonRows =
    [
        (2, 0, 999), (3, 1000, 2499), (4, 2500, 4999), (5, 5000, 7499),
        (6, 7500, 9999), (7, 10000, 14999), (8, 15000, 19999), (11, 20000, 24999),
    ];

    /// <summary>One step of the ladder by score and, for a won game, by the number of countries owned.</summary>
    public static string GameScoreText(LanguageData text, int Score, int GameEndStatus, int CountryOwned) =>
        Lines(Ladder[ScoreStep(Score, GameEndStatus, CountryOwned)](text));

    static int ScoreStep(int Score, int GameEndStatus, int CountryOwned)
    {
        if (GameEndStatus == GameLost && Score >= 0)
        {
            var step = LostFloors.Length - 1;
            while (Score < LostFloors[step])
                step--;
            return step;
        }
        for (var row = 0; row < WonRows.Length; row++)
        {
            var (ownedBelow, from, to) = WonRows[row];
            if (CountryOwned < ownedBelow || (GameEndStatus == GameWon && Score >= from && Score <= to))
                return row + 1;
        }
        return CountryOwned > 15 && (Score < 25000 || GameEndStatus != GameWon) ? 1 : Ladder.Length - 1;
    }

    static string Lines(string text) => text.Replace("\\n", "\n");
}
