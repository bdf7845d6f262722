/*
 * Holds one friends-list entry as a plain row of public, writable fields. The parameterless
 * constructor leaves the numbers at 0 and the two texts empty, ready to be filled field by field,
 * while the long one takes all 17 values in declaration order.
 */
namespace Halcyra.State;

/// <summary>One entry of a page of the online friends list.</summary>
public sealed partial class TblMultiplayerFriends
{
    public int _id;
    public int _friendID;
    public int _friendStatus;
    public int _friendBonus;
    public int _friendWins;
    public int _friendLosts;
    public int _friendDraws;
    public int _friendScore;
    public int _friendRank;
    public int _friendInLobby;
    /// <summary>
    /// Starts as empty text instead of null, so a row from the parameterless constructor can be
    /// measured or displayed before it is filled.
    /// </summary>
    public string _friendNickname = "";
    public int _friendContactAllow;
    public string _friendContactOption = "";
    public int _friendNumFriends;
    public int _friendLanguage;
    public int _friendFromCountry;
    public int _friendReputation;

    public TblMultiplayerFriends()
    {
    }

    /// <summary>
    /// Arguments 11 and 13 are the only strings and the other 15 are ints, so two swapped numbers,
    /// such as wins and losses, still compile and land in each other's fields.
    /// </summary>
    public TblMultiplayerFriends(
        int _id,
        int _friendID,
        int _friendStatus,
        int _friendBonus,
        int _friendWins,
        int _friendLosts,
        int _friendDraws,
        int _friendScore,
        int _friendRank,
        int _friendInLobby,
        string _friendNickname,
        int _friendContactAllow,
        string _friendContactOption,
        int _friendNumFriends,
        int _friendLanguage,
        int _friendFromCountry,
        int _friendReputation)
    {
        this._id = _id;
        this._friendID = _friendID;
        this._friendStatus = _friendStatus;
        this._friendBonus = _friendBonus;
        this._friendWins = _friendWins;
        this._friendLosts = _friendLosts;
        this._friendDraws = _friendDraws;
        this._friendScore = _friendScore;
        this._friendRank = _friendRank;
        this._friendInLobby = _friendInLobby;
        this._friendNickname = _friendNickname;
        this._friendContactAllow = _friendContactAllow;
        this._friendContactOption = _friendContactOption;
        this._friendNumFriends = _friendNumFriends;
        this._friendLanguage = _friendLanguage;
        this._friendFromCountry = _friendFromCountry;
        this._friendReputation = _friendReputation;
    }
}
