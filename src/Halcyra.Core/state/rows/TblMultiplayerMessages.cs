/*
 * Joins one message and its sender's profile in a single row, so a reader needs no second lookup
 * to show who wrote it. The first eight fields describe the message and the other 14 the player;
 * both constructors leave the fields writable.
 */
namespace Halcyra.State;

/// <summary>One message of the current online world, with its sender's profile.</summary>
public sealed partial class TblMultiplayerMessages
{
    public int _mID;
    public int _mSenderID;
    public int _mReceiverID;
    /// <summary>
    /// A number and not text, so wording to be displayed has to be found from this value elsewhere.
    /// </summary>
    public int _mMessage;
    public int _mCountry;
    public int _mStatus;
    public int _mCountrySelectSender;
    public int _mCountrySelectReceiver;
    /// <summary>
    /// Kept apart from _mSenderID and not compared with it, so code that fills the row must set
    /// both.
    /// </summary>
    public int _mplayerID;
    public int _mWins;
    public int _mLosts;
    public int _mDraws;
    public int _mScore;
    public int _mRank;
    public int _mInLobby;
    public string _mNickname = "";
    public int _mContactAllow;
    public string _mContactOption = "";
    public int _mNumFriends;
    public int _mLanguage;
    public int _mFromCountry;
    public int _mReputation;

    public TblMultiplayerMessages()
    {
    }

    /// <summary>
    /// Of the 22 arguments only 16 and 18 are strings; sender and receiver are neighbouring ints
    /// that can be swapped without a compile error.
    /// </summary>
    public TblMultiplayerMessages(
        int _id,
        int _mSenderID,
        int _mReceiverID,
        int _mMessage,
        int _mCountry,
        int _mStatus,
        int _mCountrySelectSender,
        int _mCountrySelectReceiver,
        int _mplayerID,
        int _mWins,
        int _mLosts,
        int _mDraws,
        int _mScore,
        int _mRank,
        int _mInLobby,
        string _mNickname,
        int _mContactAllow,
        string _mContactOption,
        int _mNumFriends,
        int _mLanguage,
        int _mFromCountry,
        int _mReputation)
    {
        // The one parameter named differently from its field: an _id of 7 ends up in _mID, and
        // named arguments must use _id.
        this._mID = _id;
        this._mSenderID = _mSenderID;
        this._mReceiverID = _mReceiverID;
        this._mMessage = _mMessage;
        this._mCountry = _mCountry;
        this._mStatus = _mStatus;
        this._mCountrySelectSender = _mCountrySelectSender;
        this._mCountrySelectReceiver = _mCountrySelectReceiver;
        this._mplayerID = _mplayerID;
        this._mWins = _mWins;
        this._mLosts = _mLosts;
        this._mDraws = _mDraws;
        this._mScore = _mScore;
        this._mRank = _mRank;
        this._mInLobby = _mInLobby;
        this._mNickname = _mNickname;
        this._mContactAllow = _mContactAllow;
        this._mContactOption = _mContactOption;
        this._mNumFriends = _mNumFriends;
        this._mLanguage = _mLanguage;
        this._mFromCountry = _mFromCountry;
        this._mReputation = _mReputation;
    }
}
