/*
 * Gives the rest of the game keyed access to the country, relations, war and spy tables. Adds
 * append to the list in memory, updates go through Replace with the table's key selector, and
 * reads filter with Where and return a list, so a caller must be ready for no match. Each table
 * names its key field differently, and the selector of an update has to agree with the filter of
 * its read.
 */
namespace Halcyra.State;

/// <summary>Countries, relations, blockade, sea invasion, borders and the operation tables.</summary>
public sealed partial class Database
{
    /// <summary>
    /// No check for an existing _PlayerID is made: adding the same one twice leaves two rows, and
    /// getPlayerDataID matches both.
    /// </summary>
    public void addPlayerData(TblCountry tblCountry) => Game.tblCountry.Add(tblCountry);

    /// <summary>
    /// The row to replace is found by the key of the row passed in, so the key must not be changed
    /// before the update.
    /// </summary>
    public void updatePlayerData(TblCountry tblCountry) => Replace(Game.tblCountry, tblCountry, r => r._PlayerID);

    public List<TblCountry> getPlayerDataID(int PID) => Where(Game.tblCountry, r => r._PlayerID == PID);

    /// <summary>
    /// Filters on _IsPlayer, not on the row's key, so several countries can match.
    /// </summary>
    public List<TblCountry> getPlayingPlayerData(int playerNumber) =>
        Where(Game.tblCountry, r => r._IsPlayer == playerNumber);

    /// <summary>0 means that no game is in progress.</summary>
    public int verifyPlayingGame() => Count(Game.tblCountry, r => r._PlayerID > 0);

    public void addRelationsData(TblRelations tblRelations) => Game.tblRelations.Add(tblRelations);

    public void updateRelationsData(TblRelations RelationsData) =>
        Replace(Game.tblRelations, RelationsData, r => r._RPlayerID);

    public List<TblRelations> getRelationsDataID(int PID) => Where(Game.tblRelations, r => r._RPlayerID == PID);

    /// <summary>
    /// Rows whose key is 0 or negative are left out of the count.
    /// </summary>
    public int checkRelationsTable() => Count(Game.tblRelations, r => r._RPlayerID > 0);

    /// <summary>
    /// The row must carry _BPlayerID 1, or getBlockadeData will not find it.
    /// </summary>
    public void addBlockadeData(TblBlockade tblBlockade) => Game.tblBlockade.Add(tblBlockade);

    public void updateBlockadeData(TblBlockade BlockadeData) =>
        Replace(Game.tblBlockade, BlockadeData, r => r._BPlayerID);

    /// <summary>The single blockade row, key 1.</summary>
    public List<TblBlockade> getBlockadeData() => Where(Game.tblBlockade, r => r._BPlayerID == 1);

    public void addInvadeData(TblSeaInvade tblSeaInvade) => Game.tblSeaInvade.Add(tblSeaInvade);

    public void updateInvadeData(TblSeaInvade InvadeData) => Replace(Game.tblSeaInvade, InvadeData, r => r._IPlayerID);

    public List<TblSeaInvade> getInvadeData(int PID) => Where(Game.tblSeaInvade, r => r._IPlayerID == PID);

    public void addBorders(TblBorders tblBorders) => Game.tblBorders.Add(tblBorders);

    public void updateBorders(TblBorders borders) => Replace(Game.tblBorders, borders, r => r._CID);

    /// <summary>
    /// The argument is compared with _CID, the same key updateBorders uses.
    /// </summary>
    public List<TblBorders> getBorderDataByPlayerID(int PID) => Where(Game.tblBorders, r => r._CID == PID);

    public void addRelationsOP(TblRelationsOP tblRelationsOP) => Game.tblRelationsOP.Add(tblRelationsOP);

    public void updateRelationsOP(TblRelationsOP RelationsOP) =>
        Replace(Game.tblRelationsOP, RelationsOP, r => r._ROPPlayerID);

    public List<TblRelationsOP> getRelationsOPID(int PID) => Where(Game.tblRelationsOP, r => r._ROPPlayerID == PID);

    /// <summary>
    /// A separate table from tblRelationsOP, with its own key; updating one leaves the other as it
    /// was.
    /// </summary>
    public void addRelationsActions(TblRelationsActions tblRelationsActions) =>
        Game.tblRelationsActions.Add(tblRelationsActions);

    public void updateRelationsActions(TblRelationsActions RelationsActions) =>
        Replace(Game.tblRelationsActions, RelationsActions, r => r._RAPlayerID);

    public List<TblRelationsActions> getRelationsActionsID(int PID) =>
        Where(Game.tblRelationsActions, r => r._RAPlayerID == PID);

    public void addSpyOP(TblSpyOP tblSpyOP) => Game.tblSpyOP.Add(tblSpyOP);

    public void updateSpyOP(TblSpyOP SpyOP) => Replace(Game.tblSpyOP, SpyOP, r => r._SOPPlayerID);

    public List<TblSpyOP> getSpyOPID(int PID) => Where(Game.tblSpyOP, r => r._SOPPlayerID == PID);

    public void addWarOP(TblWarOP tblWarOP) => Game.tblWarOP.Add(tblWarOP);

    public void updateWarOP(TblWarOP WarOP) => Replace(Game.tblWarOP, WarOP, r => r._WOPPlayerID);

    public List<TblWarOP> getWarOPID(int PID) => Where(Game.tblWarOP, r => r._WOPPlayerID == PID);
}
