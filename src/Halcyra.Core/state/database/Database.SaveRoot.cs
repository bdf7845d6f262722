namespace Halcyra.State;

/// <summary>The tables kept across games in the save root; every add and update writes the file at once.</summary>
public sealed partial class Database
{
    public void addHighScore(TblHighScore tblHighScore)
    {
        Root.tblHighScore.Add(tblHighScore);
        SaveManager.Save();
    }

    public int countHighScore() => Count(Root.tblHighScore, r => r._HSID > 0);

    /// <summary>Rows matching every argument; the difficulty is not compared.</summary>
    public int CheckRecordedHighScore(int countryID, int totalLand, int ownedCountries, int totalTurns, int Score) =>
        Count(Root.tblHighScore, r => r._HSCountryID == countryID && r._HSTotalLand == totalLand
            && r._HSOwnCountries == ownedCountries && r._HSTotalTurns == totalTurns && r._HSScore == Score);

    /// <summary>Newest first.</summary>
    public List<TblHighScore> getHighScores() => Root.tblHighScore.OrderByDescending(r => r._HSID).ToList();

    public void addAchievementsData(TblAchievements tblAchievements)
    {
        Root.tblAchievements.Add(tblAchievements);
        SaveManager.Save();
    }

    public void updateAchievementsData(TblAchievements AchievementsData)
    {
        Replace(Root.tblAchievements, AchievementsData, r => r._AUser);
        SaveManager.Save();
    }

    public List<TblAchievements> getAchievementsData() => Where(Root.tblAchievements, r => r._AUser > 0);

    public int checkAchievementsTable() => Count(Root.tblAchievements, r => r._AUser > 0);

    public void addCustomScenarioData(TblCustomScenario tblCustomScenario)
    {
        Root.tblCustomScenario.Add(tblCustomScenario);
        SaveManager.Save();
    }

    public void updateCustomScenarioData(TblCustomScenario CustomScenarioData)
    {
        Replace(Root.tblCustomScenario, CustomScenarioData, r => r._User);
        SaveManager.Save();
    }

    /// <summary>The stored list itself, not a copy: a row the caller appends is part of the table.</summary>
    public List<TblCustomScenario> getCustomScenarioData() => Root.tblCustomScenario;

    public int checkCustomScenarioTable() => Root.tblCustomScenario.Count;
}
