/*
 * Holds one player's public profile for a list page as 15 writable fields, created empty or filled
 * in one call. The fields have the types and order of a seat in TblMultiplayerHistory, except that
 * there is no selected country.
 */
namespace Halcyra.State;

/// <summary>One player of a page of the online players list.</summary>
public sealed partial class TblMultiplayerPlayersList
{
    public int _playerID;
    public int _playerWins;
    public int _playerLosts;
    public int _playerDraws;
    public int _playerScore;
    public int _playerRank;
    public int _playerInLobby;
    public string _playerNickname = "";
    public int _playerContactAllow;
    public string _playerContactOption = "";
    public int _playerNumFriends;
    /// <summary>
    /// Has no counterpart in TblMultiplayerFriends, so a profile cannot be copied between the two
    /// classes by position past this point.
    /// </summary>
    public int _playerAreFriends;
    public int _playerLanguage;
    public int _playerFromCountry;
    public int _playerReputation;

    public TblMultiplayerPlayersList()
    {
    }

    /// <summary>
    /// Strings stand at arguments 8 and 10, with ints around them. Wins, losses and draws are
    /// neighbours of one type, so their order is checked by nobody but the caller.
    /// </summary>
    public TblMultiplayerPlayersList(
        int _playerID,
        int _playerWins,
        int _playerLosts,
        int _playerDraws,
        int _playerScore,
        int _playerRank,
        int _playerInLobby,
        string _playerNickname,
        int _playerContactAllow,
        string _playerContactOption,
        int _playerNumFriends,
        int _playerAreFriends,
        int _playerLanguage,
        int _playerFromCountry,
        int _playerReputation)
    {
        this._playerID = _playerID;
        this._playerWins = _playerWins;
        this._playerLosts = _playerLosts;
        this._playerDraws = _playerDraws;
        this._playerScore = _playerScore;
        this._playerRank = _playerRank;
        this._playerInLobby = _playerInLobby;
        this._playerNickname = _playerNickname;
        this._playerContactAllow = _playerContactAllow;
        this._playerContactOption = _playerContactOption;
        this._playerNumFriends = _playerNumFriends;
        this._playerAreFriends = _playerAreFriends;
        this._playerLanguage = _playerLanguage;
        this._playerFromCountry = _playerFromCountry;
        this._playerReputation = _playerReputation;
    }
}
