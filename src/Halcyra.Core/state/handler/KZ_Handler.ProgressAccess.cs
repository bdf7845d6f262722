/*
 * Moves achievements and world missions between their table rows and the working arrays, and
 * appends high scores. The get methods reset the working copy and then fill it from the table; the
 * update methods build a complete row from that copy, so a load has to come first or stale cells
 * are written over the stored ones. The add methods write a starting row and leave the working
 * copy alone, so a load is needed afterwards to see it. High scores have no working copy: each
 * entry is numbered one above the current count, so with 4 stored the next is 5.
 */
namespace Halcyra.State;

// Achievements, world missions and high scores.
public sealed partial class KZ_Handler
{
    /// <summary>Loads the achievements row of the account; the last row with a positive user stays.</summary>
    public void getAchievementsInformation()
    {
        // Resetting first means that an empty table leaves user 0 and no achievement earned, not
        // the values of an earlier load.
        AUser = 0;
        Array.Clear(achievement);
        // Each returned row overwrites the one before, so with two rows the values of the second
        // remain.
        foreach (var row in db.getAchievementsData())
        {
            AUser = row._AUser;
            achievement[1] = row._Achievement1;
            achievement[2] = row._Achievement2;
            achievement[3] = row._Achievement3;
            achievement[4] = row._Achievement4;
            achievement[5] = row._Achievement5;
            achievement[6] = row._Achievement6;
            achievement[7] = row._Achievement7;
            achievement[8] = row._Achievement8;
            achievement[9] = row._Achievement9;
            achievement[10] = row._Achievement10;
        }
    }

    /// <summary>
    /// The ten zeros are achievements 1 to 10, none of them earned yet.
    /// </summary>
    public void addAchievementsTbl(int userID) =>
        db.addAchievementsData(new TblAchievements(userID, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));

    /// <summary>
    /// The row goes out under the AUser of the last load, and recordAchievement is not part of it.
    /// </summary>
    public void updateAchievementsInformation() =>
        db.updateAchievementsData(new TblAchievements(AUser, achievement[1], achievement[2], achievement[3], achievement[4], achievement[5], achievement[6], achievement[7], achievement[8], achievement[9], achievement[10]));

    /// <summary>Loads the world missions of <paramref name="playerID"/>; without a row all statuses are 0 and all progress 1.</summary>
    public void getWorldMissionsByID(int playerID)
    {
        // Stays 0 when no row is found, because it is taken from the row and not from the
        // parameter; updateWorldMissions uses it as the row's player.
        missionPlayerID = 0;
        missionSelected = 0;
        Array.Clear(missionStatus);
        // Starts at index 1 for 12 cells, so cells 1 to 12 become 1 and cell 0 is untouched; these
        // match the values addWorldMissions stores.
        Array.Fill(missionCompleted, 1, 1, WorldMissions);
        foreach (var row in db.getWorldMissionsByID(playerID))
        {
            missionPlayerID = row._playerID;
            missionSelected = row._missionSelected;
            missionStatus[1] = row._missionStatus1;
            missionStatus[2] = row._missionStatus2;
            missionStatus[3] = row._missionStatus3;
            missionStatus[4] = row._missionStatus4;
            missionStatus[5] = row._missionStatus5;
            missionStatus[6] = row._missionStatus6;
            missionStatus[7] = row._missionStatus7;
            missionStatus[8] = row._missionStatus8;
            missionStatus[9] = row._missionStatus9;
            missionStatus[10] = row._missionStatus10;
            missionStatus[11] = row._missionStatus11;
            missionStatus[12] = row._missionStatus12;
            missionCompleted[1] = row._missionCompleted1;
            missionCompleted[2] = row._missionCompleted2;
            missionCompleted[3] = row._missionCompleted3;
            missionCompleted[4] = row._missionCompleted4;
            missionCompleted[5] = row._missionCompleted5;
            missionCompleted[6] = row._missionCompleted6;
            missionCompleted[7] = row._missionCompleted7;
            missionCompleted[8] = row._missionCompleted8;
            missionCompleted[9] = row._missionCompleted9;
            missionCompleted[10] = row._missionCompleted10;
            missionCompleted[11] = row._missionCompleted11;
            missionCompleted[12] = row._missionCompleted12;
        }
    }

    /// <summary>
    /// After the user come 13 zeros, the selected mission and the 12 statuses, then 12 ones for the
    /// progress values.
    /// </summary>
    public void addWorldMissions(int userID) =>
        db.addWorldMissionsData(new TblWorldMissions(userID, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
            1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1));

    /// <summary>
    /// All 26 arguments are integers matched by position, so a swapped pair would compile and store
    /// values under the wrong mission.
    /// </summary>
    public void updateWorldMissions() =>
        db.updateWorldMissionsData(new TblWorldMissions(missionPlayerID, missionSelected,
            missionStatus[1], missionStatus[2], missionStatus[3], missionStatus[4], missionStatus[5], missionStatus[6], missionStatus[7], missionStatus[8], missionStatus[9], missionStatus[10], missionStatus[11], missionStatus[12],
            missionCompleted[1], missionCompleted[2], missionCompleted[3], missionCompleted[4], missionCompleted[5], missionCompleted[6], missionCompleted[7], missionCompleted[8], missionCompleted[9], missionCompleted[10], missionCompleted[11], missionCompleted[12]));

    /// <summary>Records a finished game in the high scores (the list is saved at once).</summary>
    public void addHighScoreData(int countryID, int landMass, int CountryOwned, int Difficulty, int TurnPass, int Score) =>
        db.addHighScore(new TblHighScore(db.countHighScore() + 1, countryID, landMass, CountryOwned, Difficulty,
            TurnPass, Score));
}
