/*
 * Stores the economy, relations, spy, war and general news of the current game and answers
 * questions about them by id, country or pair of countries. A caller numbers a new row by taking
 * the table's largest id plus 1 and then adds it. Methods that filter by country or war type
 * return true row counts instead, despite similar names. Rows leave in bulk through readyPassTurn,
 * which clears all five tables, or readyPassTurnMultiplayer2, which drops a single turn's news.
 */
namespace Halcyra.State;

/// <summary>The five news tables. The count operations give the largest id, not the number of rows.</summary>
public sealed partial class Database
{
    /// <summary>
    /// The _WarType value that splits the war table: countTotalWarNews and countTotalWars take rows
    /// with it, countAttackNews takes rows with any other value.
    /// </summary>
    const int FullScaleWar = 100;

    public void addEconomyNews(TblEconomyNews tblEconomyNews) => Game.tblEconomyNews.Add(tblEconomyNews);

    /// <summary>
    /// With ids 1, 2 and 5 this gives 5, not 3. After the table is cleared it gives 0, so numbering
    /// starts again at 1.
    /// </summary>
    public int countEconomyNews() => LargestId(Game.tblEconomyNews, r => r._EconomyNewsID);

    /// <summary>
    /// The sort is stable, so within one country the rows keep the order in which they were added.
    /// </summary>
    public List<TblEconomyNews> getEconomyNews() =>
        Game.tblEconomyNews.Where(r => r._EconomyNewsID > 0).OrderBy(r => r._EconomyPlayerID).ToList();

    /// <summary>
    /// A real row count, unlike countEconomyNews, so it can't be used to number a new row.
    /// </summary>
    public int countEconomyNewsByCountryID(int countryID) =>
        Count(Game.tblEconomyNews, r => r._EconomyPlayerID == countryID);

    public List<TblEconomyNews> getEconomyNewsByCountryID(int countryID) =>
        Where(Game.tblEconomyNews, r => r._EconomyPlayerID == countryID);

    public void addRelationsNews(TblRelationsNews tblRelationsNews) => Game.tblRelationsNews.Add(tblRelationsNews);

    /// <summary>An answer to a request is written into its row this way.</summary>
    public void updateRelationsNews(TblRelationsNews news) => Replace(Game.tblRelationsNews, news, r => r._RelationsID);

    public int countRelationsNews() => LargestId(Game.tblRelationsNews, r => r._RelationsID);

    /// <summary>
    /// Direction is ignored: for countries 3 and 7, rows from 3 to 7 and from 7 to 3 both count,
    /// while one from 3 to 9 does not.
    /// </summary>
    public int checkRelationsNews(int MainCountryID, int SelectCountry) =>
        Count(Game.tblRelationsNews, r => Between(r._PrimaryRPlayerID, r._TargetRPlayerID, MainCountryID, SelectCountry));

    /// <summary>
    /// Counts the country in either role; checkPlayerRelationsNews counts only the rows aimed at
    /// it.
    /// </summary>
    public int checkRelationsNewsByCountryID(int SelectCountry) =>
        Count(Game.tblRelationsNews, r => r._TargetRPlayerID == SelectCountry || r._PrimaryRPlayerID == SelectCountry);

    public int checkPlayerRelationsNews(int countryID) =>
        Count(Game.tblRelationsNews, r => r._TargetRPlayerID == countryID);

    public List<TblRelationsNews> getRelationsNews() =>
        Game.tblRelationsNews.Where(r => r._RelationsID > 0).OrderBy(r => r._PrimaryRPlayerID).ToList();

    public List<TblRelationsNews> getRelationsNewsID(int NID) => Where(Game.tblRelationsNews, r => r._RelationsID == NID);

    public List<TblRelationsNews> getRelationsNewsByCountryID(int SelectCountry) =>
        Where(Game.tblRelationsNews, r => r._TargetRPlayerID == SelectCountry || r._PrimaryRPlayerID == SelectCountry);

    public void addSpyNews(TblSpyNews tblSpyNews) => Game.tblSpyNews.Add(tblSpyNews);

    /// <summary>
    /// Deleting the report with the highest id lowers this value: with reports 1 to 4, dropping 4
    /// gives 3, and the next report is numbered 4 again.
    /// </summary>
    public int countSpyNews() => LargestId(Game.tblSpyNews, r => r._SpyID);

    public int checkSpyNews(int SelectCountryID) => Count(Game.tblSpyNews, r => r._TargetSPlayerID == SelectCountryID);

    /// <summary>Drops a spy report once the player has investigated it.</summary>
    public void deleteAfterSpyInvestigation(int NID) => Game.tblSpyNews.RemoveAll(r => r._SpyID == NID);

    public List<TblSpyNews> getSpyNewsID(int NID) => Where(Game.tblSpyNews, r => r._SpyID == NID);

    public List<TblSpyNews> getSpyNews(int PID) => Where(Game.tblSpyNews, r => r._TargetSPlayerID == PID);

    /// <summary>
    /// Matches the pair in both directions, whereas checkSpyNews looks at the target alone.
    /// </summary>
    public int checkSpyNewsAction(int MainCountryID, int SelectCountry) =>
        Count(Game.tblSpyNews, r => Between(r._PrimarySPlayerID, r._TargetSPlayerID, MainCountryID, SelectCountry));

    public void addWarNews(TblWarNews tblWarNews) => Game.tblWarNews.Add(tblWarNews);

    public int countWarNews() => LargestId(Game.tblWarNews, r => r._WarID);

    /// <summary>Full-scale wars between the two, either direction.</summary>
    public int countTotalWarNews(int PrimaryWPlayerID, int TargetWPlayerID) =>
        Count(Game.tblWarNews, r => r._WarType == FullScaleWar
            && Between(r._PrimaryWPlayerID, r._TargetWPlayerID, PrimaryWPlayerID, TargetWPlayerID));

    /// <summary>Operations other than full-scale war from the first country to the second.</summary>
    public int countAttackNews(int PrimaryWPlayerID, int TargetWPlayerID) =>
        Count(Game.tblWarNews, r => r._WarType != FullScaleWar
            && r._PrimaryWPlayerID == PrimaryWPlayerID && r._TargetWPlayerID == TargetWPlayerID);

    /// <summary>
    /// Includes every _WarType, so full-scale wars and other operations against the country are
    /// added together.
    /// </summary>
    public int countWarNewsPlayer(int countryID) => Count(Game.tblWarNews, r => r._TargetWPlayerID == countryID);

    public List<TblWarNews> getWarNewsID(int NID) => Where(Game.tblWarNews, r => r._WarID == NID);

    public List<TblWarNews> getWarNews() =>
        Game.tblWarNews.Where(r => r._WarID > 0).OrderBy(r => r._PrimaryWPlayerID).ToList();

    /// <summary>
    /// Counts rows, not pairs of countries: two full-scale war rows between the same two countries
    /// count as 2.
    /// </summary>
    public int countTotalWars() => Count(Game.tblWarNews, r => r._WarType == FullScaleWar);

    public void addGeneralNews(TblGeneralNews tblGeneralNews) => Game.tblGeneralNews.Add(tblGeneralNews);

    public int checkGeneralNews(int SelectCountryID) =>
        Count(Game.tblGeneralNews, r => r._NewsCountryID == SelectCountryID);

    /// <summary>The news of one country (by country, not by id).</summary>
    public List<TblGeneralNews> getGeneralNewsID(int SelectCountryID) =>
        Where(Game.tblGeneralNews, r => r._NewsCountryID == SelectCountryID);

    public int countGeneralNews() => LargestId(Game.tblGeneralNews, r => r._NewsID);
}
