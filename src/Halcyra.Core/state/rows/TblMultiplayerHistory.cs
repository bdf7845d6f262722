/*
 * Carries one online world and its players as a flat row of 144 public fields: 16 about the world,
 * then eight seats of 16 fields each. Seats are told apart by the digit that ends the field name,
 * and each seat repeats the same fields in the same order. A row is either created empty and
 * filled field by field, or built in one call whose arguments follow the declaration order
 * exactly. The constructor stores values without comparing them, so agreement between the counts,
 * the winner and the seats rests with whoever fills the row.
 */
namespace Halcyra.State;

/// <summary>One online world the player has played, with its eight seats.</summary>
public sealed partial class TblMultiplayerHistory
{
    /// <summary>
    /// The first twelve fields, from here to _gameStarted, match TblMultiplayerWorlds in name, type
    /// and order, so those values can be carried from one class to the other one for one.
    /// </summary>
    public int _worldID;
    public int _creatorUID;
    public int _worldAIAggressiveness;
    public int _worldTurnTime;
    public int _worldScenario;
    public int _worldWinConditions;
    public int _worldRemoveWMD;
    public int _worldRemoveUnitedNations;
    /// <summary>
    /// An int, so this row has no room for the text of a password.
    /// </summary>
    public int _worldPassword;
    public int _playersTotal;
    /// <summary>
    /// Independent of _playersTotal and of the seats: changing it fills or clears no seat, and code
    /// that needs the two counts to agree has to compare them itself.
    /// </summary>
    public int _playersJoined;
    public int _gameStarted;
    /// <summary>
    /// Here the row departs from TblMultiplayerWorlds, whose thirteenth and last field is
    /// _playerPlayingInTheWorld. Argument 13 is an int in both constructors, so the compiler does
    /// not notice when the value meant for one class is passed to the other.
    /// </summary>
    public int _worldLastTurnNum;
    public int _worldWinner;
    public int _winnerConquests;
    public int _worldTime;
    /// <summary>
    /// Seat 1 sets the pattern for the other seven: 14 ints and two strings. All eight seats exist
    /// whatever _playersTotal holds. If a row starts empty and only three seats are filled, the
    /// other five keep 0 in their numbers and empty text in their strings, 80 fields in total.
    /// </summary>
    public int _playerID1;
    /// <summary>
    /// The one seat field with no counterpart in TblMultiplayerPlayersList. Leave it out and the
    /// remaining 15 line up with that class in the same order and with the same types.
    /// </summary>
    public int _countrySelect1;
    public int _playerWins1;
    public int _playerLosts1;
    public int _playerDraws1;
    public int _playerScore1;
    public int _playerRank1;
    public int _playerInLobby1;
    /// <summary>
    /// Empty instead of null at the start, like the other seat strings, so a null test does not
    /// find a seat that was never filled; test for empty text as well.
    /// </summary>
    public string _nickname1 = "";
    public int _playerContactAllow1;
    public string _playerContactOption1 = "";
    public int _playerNumFriends1;
    /// <summary>
    /// TblMultiplayerFriends and TblMultiplayerMessages go straight from the number of friends to
    /// the language and have no such field. Profile values copied by position from those rows would
    /// be one place off from here to the end of the seat.
    /// </summary>
    public int _playerAreFriends1;
    public int _playerLanguage1;
    public int _playerFromCountry1;
    public int _playerReputation1;
    /// <summary>
    /// Seat 2. The seats are separate fields and not an array, so code that wants seat n has to
    /// choose it by name, for instance with a switch over 1 to 8.
    /// </summary>
    public int _playerID2;
    public int _countrySelect2;
    public int _playerWins2;
    public int _playerLosts2;
    public int _playerDraws2;
    public int _playerScore2;
    public int _playerRank2;
    public int _playerInLobby2;
    public string _nickname2 = "";
    public int _playerContactAllow2;
    public string _playerContactOption2 = "";
    public int _playerNumFriends2;
    public int _playerAreFriends2;
    public int _playerLanguage2;
    public int _playerFromCountry2;
    public int _playerReputation2;
    /// <summary>
    /// Seat 3. Adding one field to the seat pattern takes 24 edits in this class: eight
    /// declarations, eight parameters and eight assignments, at the same place within each seat.
    /// Positional callers then have to pass eight more arguments.
    /// </summary>
    public int _playerID3;
    public int _countrySelect3;
    public int _playerWins3;
    public int _playerLosts3;
    public int _playerDraws3;
    public int _playerScore3;
    public int _playerRank3;
    public int _playerInLobby3;
    public string _nickname3 = "";
    public int _playerContactAllow3;
    public string _playerContactOption3 = "";
    public int _playerNumFriends3;
    public int _playerAreFriends3;
    public int _playerLanguage3;
    public int _playerFromCountry3;
    public int _playerReputation3;
    public int _playerID4;
    public int _countrySelect4;
    public int _playerWins4;
    public int _playerLosts4;
    public int _playerDraws4;
    public int _playerScore4;
    public int _playerRank4;
    public int _playerInLobby4;
    public string _nickname4 = "";
    public int _playerContactAllow4;
    public string _playerContactOption4 = "";
    public int _playerNumFriends4;
    public int _playerAreFriends4;
    public int _playerLanguage4;
    public int _playerFromCountry4;
    public int _playerReputation4;
    /// <summary>
    /// Seat 5. The digit is all that ties these 16 fields together. A wrong digit among the
    /// declarations gives a duplicate name and fails to compile, but a wrong digit in the
    /// constructor body can compile, overwrite another seat's field and leave this one at its
    /// default.
    /// </summary>
    public int _playerID5;
    public int _countrySelect5;
    public int _playerWins5;
    public int _playerLosts5;
    public int _playerDraws5;
    public int _playerScore5;
    public int _playerRank5;
    public int _playerInLobby5;
    public string _nickname5 = "";
    public int _playerContactAllow5;
    public string _playerContactOption5 = "";
    public int _playerNumFriends5;
    public int _playerAreFriends5;
    public int _playerLanguage5;
    public int _playerFromCountry5;
    public int _playerReputation5;
    public int _playerID6;
    public int _countrySelect6;
    public int _playerWins6;
    public int _playerLosts6;
    public int _playerDraws6;
    public int _playerScore6;
    public int _playerRank6;
    public int _playerInLobby6;
    public string _nickname6 = "";
    public int _playerContactAllow6;
    public string _playerContactOption6 = "";
    public int _playerNumFriends6;
    public int _playerAreFriends6;
    public int _playerLanguage6;
    public int _playerFromCountry6;
    public int _playerReputation6;
    public int _playerID7;
    public int _countrySelect7;
    public int _playerWins7;
    public int _playerLosts7;
    public int _playerDraws7;
    public int _playerScore7;
    public int _playerRank7;
    public int _playerInLobby7;
    public string _nickname7 = "";
    public int _playerContactAllow7;
    public string _playerContactOption7 = "";
    public int _playerNumFriends7;
    public int _playerAreFriends7;
    public int _playerLanguage7;
    public int _playerFromCountry7;
    public int _playerReputation7;
    /// <summary>
    /// Seat 8, the last. A ninth seat would add 16 fields, 16 parameters and 16 assignments, taking
    /// the long constructor from 144 arguments to 160.
    /// </summary>
    public int _playerID8;
    public int _countrySelect8;
    public int _playerWins8;
    public int _playerLosts8;
    public int _playerDraws8;
    public int _playerScore8;
    public int _playerRank8;
    public int _playerInLobby8;
    public string _nickname8 = "";
    public int _playerContactAllow8;
    public string _playerContactOption8 = "";
    public int _playerNumFriends8;
    public int _playerAreFriends8;
    public int _playerLanguage8;
    public int _playerFromCountry8;
    public int _playerReputation8;

    /// <summary>
    /// Has to be written out, because the compiler supplies no parameterless constructor once a
    /// class declares another one. The row then starts with 0 in its 128 numbers and empty text in
    /// its 16 strings.
    /// </summary>
    public TblMultiplayerHistory()
    {
    }

    /// <summary>
    /// Counting from 1, arguments 1 to 16 describe the world and seat s starts at 17 + 16 * (s -
    /// 1). Seat 3 therefore starts at 17 + 32 = 49, and its nickname, the ninth value of a seat, is
    /// argument 57. A dropped or doubled int shifts the values after it; the strings at fixed
    /// places help to expose that, but two swapped ints pass unnoticed, so named arguments are
    /// easier to check.
    /// </summary>
    public TblMultiplayerHistory(
        int _worldID,
        int _creatorUID,
        int _worldAIAggressiveness,
        int _worldTurnTime,
        int _worldScenario,
        int _worldWinConditions,
        int _worldRemoveWMD,
        int _worldRemoveUnitedNations,
        int _worldPassword,
        int _playersTotal,
        int _playersJoined,
        int _gameStarted,
        int _worldLastTurnNum,
        int _worldWinner,
        int _winnerConquests,
        int _worldTime,
        int _playerID1,
        int _countrySelect1,
        int _playerWins1,
        int _playerLosts1,
        int _playerDraws1,
        int _playerScore1,
        int _playerRank1,
        int _playerInLobby1,
        string _nickname1,
        int _playerContactAllow1,
        string _playerContactOption1,
        int _playerNumFriends1,
        int _playerAreFriends1,
        int _playerLanguage1,
        int _playerFromCountry1,
        int _playerReputation1,
        int _playerID2,
        int _countrySelect2,
        int _playerWins2,
        int _playerLosts2,
        int _playerDraws2,
        int _playerScore2,
        int _playerRank2,
        int _playerInLobby2,
        string _nickname2,
        int _playerContactAllow2,
        string _playerContactOption2,
        int _playerNumFriends2,
        int _playerAreFriends2,
        int _playerLanguage2,
        int _playerFromCountry2,
        int _playerReputation2,
        int _playerID3,
        int _countrySelect3,
        int _playerWins3,
        int _playerLosts3,
        int _playerDraws3,
        int _playerScore3,
        int _playerRank3,
        int _playerInLobby3,
        string _nickname3,
        int _playerContactAllow3,
        string _playerContactOption3,
        int _playerNumFriends3,
        int _playerAreFriends3,
        int _playerLanguage3,
        int _playerFromCountry3,
        int _playerReputation3,
        int _playerID4,
        int _countrySelect4,
        int _playerWins4,
        int _playerLosts4,
        int _playerDraws4,
        int _playerScore4,
        int _playerRank4,
        int _playerInLobby4,
        string _nickname4,
        int _playerContactAllow4,
        string _playerContactOption4,
        int _playerNumFriends4,
        int _playerAreFriends4,
        int _playerLanguage4,
        int _playerFromCountry4,
        int _playerReputation4,
        int _playerID5,
        int _countrySelect5,
        int _playerWins5,
        int _playerLosts5,
        int _playerDraws5,
        int _playerScore5,
        int _playerRank5,
        int _playerInLobby5,
        string _nickname5,
        int _playerContactAllow5,
        string _playerContactOption5,
        int _playerNumFriends5,
        int _playerAreFriends5,
        int _playerLanguage5,
        int _playerFromCountry5,
        int _playerReputation5,
        int _playerID6,
        int _countrySelect6,
        int _playerWins6,
        int _playerLosts6,
        int _playerDraws6,
        int _playerScore6,
        int _playerRank6,
        int _playerInLobby6,
        string _nickname6,
        int _playerContactAllow6,
        string _playerContactOption6,
        int _playerNumFriends6,
        int _playerAreFriends6,
        int _playerLanguage6,
        int _playerFromCountry6,
        int _playerReputation6,
        int _playerID7,
        int _countrySelect7,
        int _playerWins7,
        int _playerLosts7,
        int _playerDraws7,
        int _playerScore7,
        int _playerRank7,
        int _playerInLobby7,
        string _nickname7,
        int _playerContactAllow7,
        string _playerContactOption7,
        int _playerNumFriends7,
        int _playerAreFriends7,
        int _playerLanguage7,
        int _playerFromCountry7,
        int _playerReputation7,
        int _playerID8,
        int _countrySelect8,
        int _playerWins8,
        int _playerLosts8,
        int _playerDraws8,
        int _playerScore8,
        int _playerRank8,
        int _playerInLobby8,
        string _nickname8,
        int _playerContactAllow8,
        string _playerContactOption8,
        int _playerNumFriends8,
        int _playerAreFriends8,
        int _playerLanguage8,
        int _playerFromCountry8,
        int _playerReputation8)
    {
        // Parameters carry the same names as the fields and hide them, so the prefix on the left
        // is what reaches the field. Without it the line would assign the parameter to itself,
        // which draws only a compiler warning, and the field would stay at 0.
        this._worldID = _worldID;
        this._creatorUID = _creatorUID;
        this._worldAIAggressiveness = _worldAIAggressiveness;
        this._worldTurnTime = _worldTurnTime;
        this._worldScenario = _worldScenario;
        this._worldWinConditions = _worldWinConditions;
        this._worldRemoveWMD = _worldRemoveWMD;
        this._worldRemoveUnitedNations = _worldRemoveUnitedNations;
        this._worldPassword = _worldPassword;
        this._playersTotal = _playersTotal;
        this._playersJoined = _playersJoined;
        this._gameStarted = _gameStarted;
        this._worldLastTurnNum = _worldLastTurnNum;
        this._worldWinner = _worldWinner;
        this._winnerConquests = _winnerConquests;
        this._worldTime = _worldTime;
        // Seat 1 takes arguments 17 to 32. The 16 lines follow the order of the declarations,
        // which makes it possible to check a seat by reading the two blocks side by side.
        this._playerID1 = _playerID1;
        this._countrySelect1 = _countrySelect1;
        this._playerWins1 = _playerWins1;
        this._playerLosts1 = _playerLosts1;
        this._playerDraws1 = _playerDraws1;
        this._playerScore1 = _playerScore1;
        this._playerRank1 = _playerRank1;
        this._playerInLobby1 = _playerInLobby1;
        // Stored as received: a null argument replaces the empty text set by the field
        // initializer, so the non-null start holds only as long as callers pass real strings.
        this._nickname1 = _nickname1;
        this._playerContactAllow1 = _playerContactAllow1;
        this._playerContactOption1 = _playerContactOption1;
        this._playerNumFriends1 = _playerNumFriends1;
        this._playerAreFriends1 = _playerAreFriends1;
        this._playerLanguage1 = _playerLanguage1;
        this._playerFromCountry1 = _playerFromCountry1;
        this._playerReputation1 = _playerReputation1;
        // Seat 2 takes arguments 33 to 48. Both sides of each line must end in the same digit,
        // since a 1 left on the right would give this seat the first player's value without any
        // compile error.
        this._playerID2 = _playerID2;
        this._countrySelect2 = _countrySelect2;
        this._playerWins2 = _playerWins2;
        this._playerLosts2 = _playerLosts2;
        this._playerDraws2 = _playerDraws2;
        this._playerScore2 = _playerScore2;
        this._playerRank2 = _playerRank2;
        this._playerInLobby2 = _playerInLobby2;
        this._nickname2 = _nickname2;
        this._playerContactAllow2 = _playerContactAllow2;
        this._playerContactOption2 = _playerContactOption2;
        this._playerNumFriends2 = _playerNumFriends2;
        this._playerAreFriends2 = _playerAreFriends2;
        this._playerLanguage2 = _playerLanguage2;
        this._playerFromCountry2 = _playerFromCountry2;
        this._playerReputation2 = _playerReputation2;
        this._playerID3 = _playerID3;
        this._countrySelect3 = _countrySelect3;
        this._playerWins3 = _playerWins3;
        this._playerLosts3 = _playerLosts3;
        this._playerDraws3 = _playerDraws3;
        this._playerScore3 = _playerScore3;
        this._playerRank3 = _playerRank3;
        this._playerInLobby3 = _playerInLobby3;
        this._nickname3 = _nickname3;
        this._playerContactAllow3 = _playerContactAllow3;
        this._playerContactOption3 = _playerContactOption3;
        this._playerNumFriends3 = _playerNumFriends3;
        this._playerAreFriends3 = _playerAreFriends3;
        this._playerLanguage3 = _playerLanguage3;
        this._playerFromCountry3 = _playerFromCountry3;
        this._playerReputation3 = _playerReputation3;
        this._playerID4 = _playerID4;
        this._countrySelect4 = _countrySelect4;
        this._playerWins4 = _playerWins4;
        this._playerLosts4 = _playerLosts4;
        this._playerDraws4 = _playerDraws4;
        this._playerScore4 = _playerScore4;
        this._playerRank4 = _playerRank4;
        this._playerInLobby4 = _playerInLobby4;
        this._nickname4 = _nickname4;
        this._playerContactAllow4 = _playerContactAllow4;
        this._playerContactOption4 = _playerContactOption4;
        this._playerNumFriends4 = _playerNumFriends4;
        this._playerAreFriends4 = _playerAreFriends4;
        this._playerLanguage4 = _playerLanguage4;
        this._playerFromCountry4 = _playerFromCountry4;
        this._playerReputation4 = _playerReputation4;
        // Seat 5 takes arguments 81 to 96, as 17 + 16 * 4 = 81.
        this._playerID5 = _playerID5;
        this._countrySelect5 = _countrySelect5;
        this._playerWins5 = _playerWins5;
        this._playerLosts5 = _playerLosts5;
        this._playerDraws5 = _playerDraws5;
        this._playerScore5 = _playerScore5;
        this._playerRank5 = _playerRank5;
        this._playerInLobby5 = _playerInLobby5;
        this._nickname5 = _nickname5;
        this._playerContactAllow5 = _playerContactAllow5;
        this._playerContactOption5 = _playerContactOption5;
        this._playerNumFriends5 = _playerNumFriends5;
        this._playerAreFriends5 = _playerAreFriends5;
        this._playerLanguage5 = _playerLanguage5;
        this._playerFromCountry5 = _playerFromCountry5;
        this._playerReputation5 = _playerReputation5;
        this._playerID6 = _playerID6;
        this._countrySelect6 = _countrySelect6;
        this._playerWins6 = _playerWins6;
        this._playerLosts6 = _playerLosts6;
        this._playerDraws6 = _playerDraws6;
        this._playerScore6 = _playerScore6;
        this._playerRank6 = _playerRank6;
        this._playerInLobby6 = _playerInLobby6;
        this._nickname6 = _nickname6;
        this._playerContactAllow6 = _playerContactAllow6;
        this._playerContactOption6 = _playerContactOption6;
        this._playerNumFriends6 = _playerNumFriends6;
        this._playerAreFriends6 = _playerAreFriends6;
        this._playerLanguage6 = _playerLanguage6;
        this._playerFromCountry6 = _playerFromCountry6;
        this._playerReputation6 = _playerReputation6;
        this._playerID7 = _playerID7;
        this._countrySelect7 = _countrySelect7;
        this._playerWins7 = _playerWins7;
        this._playerLosts7 = _playerLosts7;
        this._playerDraws7 = _playerDraws7;
        this._playerScore7 = _playerScore7;
        this._playerRank7 = _playerRank7;
        this._playerInLobby7 = _playerInLobby7;
        this._nickname7 = _nickname7;
        this._playerContactAllow7 = _playerContactAllow7;
        this._playerContactOption7 = _playerContactOption7;
        this._playerNumFriends7 = _playerNumFriends7;
        this._playerAreFriends7 = _playerAreFriends7;
        this._playerLanguage7 = _playerLanguage7;
        this._playerFromCountry7 = _playerFromCountry7;
        this._playerReputation7 = _playerReputation7;
        // Seat 8 takes arguments 129 to 144 and completes the row. Each assignment touches its own
        // field and reads no other, so the order of the lines has no effect on the result; it is
        // kept for comparison with the parameter list.
        this._playerID8 = _playerID8;
        this._countrySelect8 = _countrySelect8;
        this._playerWins8 = _playerWins8;
        this._playerLosts8 = _playerLosts8;
        this._playerDraws8 = _playerDraws8;
        this._playerScore8 = _playerScore8;
        this._playerRank8 = _playerRank8;
        this._playerInLobby8 = _playerInLobby8;
        this._nickname8 = _nickname8;
        this._playerContactAllow8 = _playerContactAllow8;
        this._playerContactOption8 = _playerContactOption8;
        this._playerNumFriends8 = _playerNumFriends8;
        this._playerAreFriends8 = _playerAreFriends8;
        this._playerLanguage8 = _playerLanguage8;
        this._playerFromCountry8 = _playerFromCountry8;
        this._playerReputation8 = _playerReputation8;
    }
}
