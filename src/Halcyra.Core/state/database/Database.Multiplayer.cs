/*
 * Keeps the current game's hot-seat record, its messages and the cached online lists as plain row
 * lists, worked on through the shared Replace, Where, Count and LargestId helpers. Callers number
 * the rows themselves; adding checks no key. The online lists are refilled by calling a list's
 * delete method and then adding row by row, since emptyPlayersData clears the two hot-seat tables
 * but leaves the online ones. Nothing here writes the save, so changes stay in memory until
 * SaveManager.Save runs.
 */
namespace Halcyra.State;

/// <summary>The hot-seat record and messages, and the caches of the online lists.</summary>
public sealed partial class Database
{
    public void addHotSeatPlayersData(TblHotSeatPlayers tblHotSeatPlayers) =>
        Game.tblHotSeatPlayers.Add(tblHotSeatPlayers);

    /// <summary>
    /// The row must have been added before: Replace matches on _hotSeatID, and an unknown key is
    /// only logged.
    /// </summary>
    public void updateHotSeatPlayersData(TblHotSeatPlayers Data) =>
        Replace(Game.tblHotSeatPlayers, Data, r => r._hotSeatID);

    /// <summary>
    /// Only key 1 is read back, so a record stored under another positive id would be counted by
    /// checkHotSeatPlayersTable yet not returned here.
    /// </summary>
    public List<TblHotSeatPlayers> getHotSeatPlayersData() => Where(Game.tblHotSeatPlayers, r => r._hotSeatID == 1);

    /// <summary>Above 0 while a hot-seat game exists.</summary>
    public int checkHotSeatPlayersTable() => Count(Game.tblHotSeatPlayers, r => r._hotSeatID > 0);

    /// <summary>
    /// The id should be countHotSeatMessagesTable plus 1, because getHotSeatMessagesData takes the
    /// highest id as the newest message.
    /// </summary>
    public void addHotSeatMessagesData(TblHotSeatMessages tblHotSeatMessages) =>
        Game.tblHotSeatMessages.Add(tblHotSeatMessages);

    public void updateHotSeatMessagesData(TblHotSeatMessages Data) =>
        Replace(Game.tblHotSeatMessages, Data, r => r._hotMessageID);

    /// <summary>The messages to a country, newest first.</summary>
    public List<TblHotSeatMessages> getHotSeatMessagesData(int countryID) =>
        Game.tblHotSeatMessages.Where(r => r._hotReceiverCountryID == countryID)
            .OrderByDescending(r => r._hotMessageID).ToList();

    /// <summary>
    /// Uses the same filter as getHotSeatMessagesData, so 0 means that list is empty.
    /// </summary>
    public int checkHotSeatMessagesTable(int countryID) =>
        Count(Game.tblHotSeatMessages, r => r._hotReceiverCountryID == countryID);

    /// <summary>The largest message id.</summary>
    public int countHotSeatMessagesTable() => LargestId(Game.tblHotSeatMessages, r => r._hotMessageID);

    public void addMultiplayerWorldsData(TblMultiplayerWorlds tblMultiplayerWorlds) =>
        Game.tblMultiplayerWorlds.Add(tblMultiplayerWorlds);

    /// <summary>
    /// Sorted by id, not by arrival: worlds added as 3, 9, 5 come back as 9, 5, 3.
    /// </summary>
    public List<TblMultiplayerWorlds> getLobbyWorldsList() =>
        Game.tblMultiplayerWorlds.OrderByDescending(r => r._worldID).ToList();

    public void deleteWorldsLobbyList() => Game.tblMultiplayerWorlds.Clear();

    public void addMultiplayerFriendsData(TblMultiplayerFriends tblMultiplayerFriends) =>
        Game.tblMultiplayerFriends.Add(tblMultiplayerFriends);

    /// <summary>
    /// Rows with an id of 0 or below stay in the table but are left out here.
    /// </summary>
    public List<TblMultiplayerFriends> getMultiplayerFriendsData() => Where(Game.tblMultiplayerFriends, r => r._id > 0);

    public void deleteMultiplayerFriends() => Game.tblMultiplayerFriends.Clear();

    public void addMultiplayerMessagesData(TblMultiplayerMessages tblMultiplayerMessages) =>
        Game.tblMultiplayerMessages.Add(tblMultiplayerMessages);

    /// <summary>
    /// Swaps one cached message in place by _mID, so its position in the list is kept.
    /// </summary>
    public void updateMultiplayerMessagesData(TblMultiplayerMessages Data) =>
        Replace(Game.tblMultiplayerMessages, Data, r => r._mID);

    public List<TblMultiplayerMessages> getMultiplayerMessagesData() =>
        Where(Game.tblMultiplayerMessages, r => r._mID > 0);

    public void deleteMultiplayerMessages() => Game.tblMultiplayerMessages.Clear();

    public void addMultiplayerHistoryData(TblMultiplayerHistory tblMultiplayerHistory) =>
        Game.tblMultiplayerHistory.Add(tblMultiplayerHistory);

    public List<TblMultiplayerHistory> getMultiplayerHistoryData() =>
        Where(Game.tblMultiplayerHistory, r => r._worldID > 0);

    /// <summary>
    /// Gives an empty list, not null, when the world has no history row.
    /// </summary>
    public List<TblMultiplayerHistory> getMultiplayerHistoryWorldID(int worldID) =>
        Where(Game.tblMultiplayerHistory, r => r._worldID == worldID);

    public void deleteMultiplayerHistory() => Game.tblMultiplayerHistory.Clear();

    public void addMultiplayerPlayersListData(TblMultiplayerPlayersList tblMultiplayerPlayersList) =>
        Game.tblMultiplayerPlayersList.Add(tblMultiplayerPlayersList);

    public List<TblMultiplayerPlayersList> getMultiplayerPlayersData() =>
        Where(Game.tblMultiplayerPlayersList, r => r._playerID > 0);

    public List<TblMultiplayerPlayersList> getMultiplayerPlayerDataByID(int PID) =>
        Where(Game.tblMultiplayerPlayersList, r => r._playerID == PID);

    public void deleteMultiplayerPlayers() => Game.tblMultiplayerPlayersList.Clear();
}
