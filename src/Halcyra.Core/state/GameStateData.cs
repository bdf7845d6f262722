/*
 * Holds one game's rows as plain lists, with no logic of its own. SaveData keeps two instances,
 * the current game and the saved-game slot, and Database reads and changes the rows. SaveJson
 * takes the keys from the field names, so renaming a field cuts it off from data already saved.
 */
namespace Halcyra.State;

/// <summary>
/// The tables of one game. The field order is the key order of the save file and of the online game state.
/// </summary>
public sealed class GameStateData
{
    /// <summary>
    /// Each list starts empty rather than null, since SaveJson rejects a null here; a key absent
    /// from the JSON leaves its list empty.
    /// </summary>
    public List<TblCountry> tblCountry = [];
    public List<TblHotSeatPlayers> tblHotSeatPlayers = [];
    public List<TblHotSeatMessages> tblHotSeatMessages = [];
    public List<TblRelations> tblRelations = [];
    public List<TblBlockade> tblBlockade = [];
    public List<TblBorders> tblBorders = [];
    public List<TblRelationsOP> tblRelationsOP = [];
    public List<TblSpyOP> tblSpyOP = [];
    public List<TblWarOP> tblWarOP = [];
    public List<TblEconomyNews> tblEconomyNews = [];
    public List<TblRelationsNews> tblRelationsNews = [];
    public List<TblSpyNews> tblSpyNews = [];
    public List<TblWarNews> tblWarNews = [];
    public List<TblPower> tblPower = [];
    public List<TblSandbox> tblSandbox = [];
    public List<TblSeaInvade> tblSeaInvade = [];
    public List<TblRelationsActions> tblRelationsActions = [];
    public List<TblUnitedNationsResolutions> tblUnitedNationsResolutions = [];
    public List<TblUnitedNationsVotes> tblUnitedNationsVotes = [];
    public List<TblLosers> tblLosers = [];
    public List<TblRegion> tblRegion = [];
    public List<TblGeneralNews> tblGeneralNews = [];
    public List<TblZombies> tblZombies = [];
    public List<TblWorldMissions> tblWorldMissions = [];
    public List<TblMultiplayerFriends> tblMultiplayerFriends = [];
    public List<TblMultiplayerHistory> tblMultiplayerHistory = [];
    public List<TblMultiplayerMessages> tblMultiplayerMessages = [];
    public List<TblMultiplayerPlayersList> tblMultiplayerPlayersList = [];
    public List<TblMultiplayerWorlds> tblMultiplayerWorlds = [];
}
