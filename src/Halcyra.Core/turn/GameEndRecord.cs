using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>What a finished game leaves in the high scores.</summary>
public static class GameEndRecord
{
    /// <summary>The land recorded for the scenario whose games are counted apart.</summary>
    public const int SpecialScenario = 24, SpecialScenarioLand = 7000024;

    /// <summary>Unlimited money: a game won with all but one country is not recorded.</summary>
    const int UnlimitedMoneySetting = 7, UnlimitedMoneyOwned = 44;

    /// <summary>
    /// Countries owned and land of the player loaded in X with its relation row in the X slot: a won game
    /// counts the conquests, a lost one nothing.
    /// </summary>
    public static (int Owned, int Land) Result()
    {
        var k = KZ_Handler.Instance;
        if (k.GameEndStatus != Player.GameWon)
            return (0, 0);
        return (Map.CountryOwnedX(k.X.PlayerID), Map.CountryLandMassX(k.X.PlayerID));
    }

    /// <summary>Whether the game is recorded in the end-status form: its score is 1 (lost) or 2 (won).</summary>
    public static bool SpecialForm(int difficulty, int achievement7, int scenario) =>
        (difficulty == Difficulty.Impossible && achievement7 == 0) || difficulty == Difficulty.Zombies || scenario == SpecialScenario;

    /// <summary>
    /// Records the ended game of the player loaded in X once: the values are compared as they would be
    /// recorded, so a game in the end-status form is not added again at a later showing of the end screen.
    /// The achievements row is loaded first, as the form depends on it. Returns the row added, or null.
    /// </summary>
    public static TblHighScore? Record()
    {
        var k = KZ_Handler.Instance;
        var x = k.X;
        k.getAchievementsInformation();
        var (owned, land) = Result();
        if (k.custom[UnlimitedMoneySetting] >= 1 && owned == UnlimitedMoneyOwned)
            return null;
        var special = SpecialForm(x.Difficulty, k.achievement[7], k.gameScenario);
        var score = special ? k.GameEndStatus : x.Score;
        var recordedLand = k.gameScenario == SpecialScenario ? SpecialScenarioLand : land;
        if (k.db.CheckRecordedHighScore(x.PlayerID, recordedLand, owned, x.TurnPass, score) > 0)
            return null;
        k.addHighScoreData(x.PlayerID, recordedLand, owned, x.Difficulty, x.TurnPass, score);
        return k.db.getHighScores()[0];
    }
}
