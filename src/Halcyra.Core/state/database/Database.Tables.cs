/*
 * Gives row-level access to six tables of the current game that differ in how long their rows
 * live. The power list and the losers are cleared by readyPassTurn, and emptyPlayersData also
 * empties missions, regions and zombies. The sandbox setup survives both and goes only through
 * deleteSandbox or a reset. Changes made here stay in memory; updateSandBoxData is the sandbox
 * operation that also saves.
 */
namespace Halcyra.State;

/// <summary>Power list, world missions, setup record, regions, losers and zombies of the current game.</summary>
public sealed partial class Database
{
    /// <summary>
    /// Doesn't look for an existing row, so the table has to be cleared before it is refilled or
    /// getPowerList shows countries twice.
    /// </summary>
    public void addPower(TblPower tblPower) => Game.tblPower.Add(tblPower);

    /// <summary>The largest land first; equal land keeps table order.</summary>
    public List<TblPower> getPowerList() => Game.tblPower.OrderByDescending(r => r._PLand).ToList();

    public void addWorldMissionsData(TblWorldMissions TblWorldMissions) => Game.tblWorldMissions.Add(TblWorldMissions);

    public void updateWorldMissionsData(TblWorldMissions TblWorldMissions) =>
        Replace(Game.tblWorldMissions, TblWorldMissions, r => r._playerID);

    public List<TblWorldMissions> getWorldMissionsByID(int PID) => Where(Game.tblWorldMissions, r => r._playerID == PID);

    /// <summary>
    /// Counts the rows of all players, so a positive result doesn't prove that one particular
    /// player has a missions row.
    /// </summary>
    public int verifyIfAddedWorldMissions() => Count(Game.tblWorldMissions, r => r._playerID > 0);

    public void addSandBoxData(TblSandbox tblSandbox) => Game.tblSandbox.Add(tblSandbox);

    public List<TblSandbox> getSandboxData() => Where(Game.tblSandbox, r => r._sandID > 0);

    public int checkForSandbox() => Count(Game.tblSandbox, r => r._sandID > 0);

    public void deleteSandbox() => Game.tblSandbox.Clear();

    public void addRegionData(TblRegion tblRegion) => Game.tblRegion.Add(tblRegion);

    /// <summary>
    /// Works as a membership test: 0 means the country is not in the region.
    /// </summary>
    public int countRegionCountries(int regionID, int countryID) =>
        Count(Game.tblRegion, r => r._regionID == regionID && r._countryID == countryID);

    public int checkRegionCountries(int regionID) => Count(Game.tblRegion, r => r._regionID == regionID);

    public int checkRegionCountriesAdded() => Count(Game.tblRegion, r => r._regionID > 0);

    /// <summary>The countries of a region by ascending id.</summary>
    public List<TblRegion> getRegionData(int regionID) =>
        Game.tblRegion.Where(r => r._regionID == regionID).OrderBy(r => r._countryID).ToList();

    /// <summary>
    /// Duplicates are accepted; checkIfLoserInDB tells beforehand whether the country is already
    /// listed.
    /// </summary>
    public void addLoserData(TblLosers tblLosers) => Game.tblLosers.Add(tblLosers);

    public List<TblLosers> getLosersData() => Where(Game.tblLosers, r => r._LoserID > 0);

    public int checkIfHaveLosers() => Count(Game.tblLosers, r => r._LoserID > 0);

    public int checkIfLoserInDB(int LoserID) => Count(Game.tblLosers, r => r._LoserID == LoserID);

    public void deleteLoserData(int LoserID) => Game.tblLosers.RemoveAll(r => r._LoserID == LoserID);

    public void addZombiesData(TblZombies tblZombies) => Game.tblZombies.Add(tblZombies);

    /// <summary>
    /// _RZombies is the key here, and getZombiesData reads only key 1, so the replacement must
    /// carry 1 to take that row's place.
    /// </summary>
    public void updateZombiesData(TblZombies Data) => Replace(Game.tblZombies, Data, r => r._RZombies);

    public List<TblZombies> getZombiesData() => Where(Game.tblZombies, r => r._RZombies == 1);

    public int checkTblZombies() => Count(Game.tblZombies, r => r._RZombies == 1);

    public void deleteZombiesData() => Game.tblZombies.Clear();
}
