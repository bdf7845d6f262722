/*
 * Tests how Evaluate hands out achievements from the high-score rows. It returns the number of the
 * achievement just earned, or 0, and marks it in the user's tblAchievements row. One call gives at
 * most one, so several calls are needed to collect all that the recorded games deserve.
 */
using Halcyra.State;
using Halcyra.Tests.State;
using Halcyra.Turn;

namespace Halcyra.Tests.Turn;

[Collection("Game")]
public class AchievementsTests
{
    /// <summary>Records games oldest first: (country, owned, difficulty, score).</summary>
    static void Games(params (int Country, int Owned, int Difficulty, int Score)[] games)
    {
        // Rows are added at the end with rising numbers, so the last game passed in is the newest.
        KZ_Handler.Reset();
        foreach (var g in games)
            SaveManager.SaveData.tblHighScore.Add(new TblHighScore(SaveManager.SaveData.tblHighScore.Count + 1, g.Country, 1000, g.Owned, g.Difficulty, 50, g.Score));
    }

    static int[] Earned() => SaveManager.SaveData.tblAchievements.Single() is var r
        ? [r._Achievement1, r._Achievement2, r._Achievement5, r._Achievement7, r._Achievement8] : [];

    [Fact]
    public void One_achievement_per_evaluation_the_first_of_the_walk_from_the_newest_game()
    {
        using var save = new TempSave();
        Games((15, 45, 2, 900), (22, 44, 2, 800));
        // The newest game, with 44 countries, earns number 2 first. The next call reaches the
        // older one with 45 and earns number 1, and the third finds nothing new.
        Assert.Equal(2, Achievements.Evaluate(Achievements.UserOf(0)));
        Assert.Equal(Achievements.LocalUser, SaveManager.SaveData.tblAchievements.Single()._AUser);
        Assert.Equal([0, 1, 0, 0, 0], Earned());
        Assert.Equal(1, Achievements.Evaluate(Achievements.LocalUser));
        Assert.Equal(0, Achievements.Evaluate(Achievements.LocalUser));
        Assert.Equal([1, 1, 0, 0, 0], Earned());
    }

    [Theory]
    [InlineData(8, 2, 5)]
    [InlineData(5, 2, 7)]
    [InlineData(5, 3100, 0)]
    public void End_status_rows_earn_the_zombie_and_hardest_achievements(int difficulty, int score, int expected)
    {
        using var save = new TempSave();
        // No countries are owned in these rows, so difficulty and score decide: at difficulty 5 a
        // score of 2 earns number 7 and 3100 earns nothing.
        Games((1, 0, difficulty, score));
        Assert.Equal(expected, Achievements.Evaluate(Achievements.LocalUser));
    }

    [Theory]
    [InlineData(24, 0)]
    [InlineData(25, 8)]
    public void The_veterans_achievement_needs_twenty_five_conquests(int conquests, int expected)
    {
        using var save = new TempSave();
        // These rows earn nothing singly, so the 25th alone makes the difference.
        Games(Enumerable.Repeat((2, 44, 2, 100), conquests).ToArray());
        Assert.Equal(expected, Achievements.Evaluate(Achievements.LocalUser));
    }
}
