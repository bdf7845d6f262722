using Halcyra.State;

namespace Halcyra.Turn;

/// <summary>The single-player achievements, each earned by one recorded game of the high scores.</summary>
public static class Achievements
{
    /// <summary>Countries a game must own for the conquest achievements.</summary>
    public const int ConquestOwned = World.Constants.AchievementConquerMust;

    /// <summary>Conquest games, counted from the newest, before the veteran's achievement.</summary>
    public const int VeteranGames = 25;

    /// <summary>The account the achievements of a player without an online identity are kept under.</summary>
    public const int LocalUser = 1;

    static bool Conquest(TblHighScore r, params int[] countries) => r._HSOwnCountries >= ConquestOwned && countries.Contains(r._HSCountryID);

    /// <summary>The achievements this screen awards, in the order they are tested, with the test of one row and the conquest count so far.</summary>
    public static readonly (int Number, Func<TblHighScore, int, bool> Earned)[] Conditions =
    [
        (1, (r, _) => Conquest(r, 15, 17, 36, 45)),
        (2, (r, _) => Conquest(r, 18, 22, 40, 41, 43)),
        (3, (r, _) => Conquest(r, 19, 33, 34, 44)),
        (4, (r, _) => Conquest(r, 9, 10, 13, 38)),
        (5, (r, _) => r._HSScore == Player.GameWon && r._HSDifficulty == World.Difficulty.Zombies),
        (7, (r, _) => r._HSScore == Player.GameWon && r._HSDifficulty == World.Difficulty.Impossible),
        (8, (r, conquests) => r._HSOwnCountries >= ConquestOwned && conquests >= VeteranGames),
    ];

    /// <summary>The user whose row holds the achievements: the online identity, else the local one.</summary>
    public static int UserOf(int uID) => uID > 0 ? uID : LocalUser;

    /// <summary>
    /// Awards at most one achievement: the first, in the walk from the newest recorded game, whose condition
    /// holds and which was not yet earned. Adds the achievements row of <paramref name="user"/> when there is
    /// none, and writes the row back when one is awarded. Returns the number awarded, or 0.
    /// </summary>
    public static int Evaluate(int user)
    {
        var k = KZ_Handler.Instance;
        if (user < 1 || k.db.countHighScore() < 1)
            return 0;
        if (k.db.checkAchievementsTable() == 0)
            k.addAchievementsTbl(user);
        k.getAchievementsInformation();
        k.recordAchievement = 0;
        var conquests = 0;
        var awarded = 0;
        foreach (var row in k.db.getHighScores())
        {
            if (row._HSOwnCountries >= ConquestOwned)
                conquests++;
            foreach (var (number, earned) in Conditions)
            {
                if (k.recordAchievement != 0 || k.AUser < 1 || k.achievement[number] != 0 || !earned(row, conquests))
                    continue;
                k.achievement[number] = 1;
                k.recordAchievement = 1;
                awarded = number;
            }
            if (k.recordAchievement == 1)
            {
                k.recordAchievement = 2;
                k.updateAchievementsInformation();
                return awarded;
            }
        }
        return 0;
    }
}
