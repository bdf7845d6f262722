/*
 * Holds a whole hot-seat game's seating in one flat row: first the values shared by the game, then
 * a country, a status and a score for each of eight seats. The seats are numbered fields rather
 * than arrays, so code that picks a seat by number must map it to the right three fields. The row
 * only stores what it is given; it does not advance turns or check that the player count matches
 * the filled seats.
 */
namespace Halcyra.State;

/// <summary>The seat record of a hot-seat game (one row, key 1).</summary>
public sealed partial class TblHotSeatPlayers
{
    public int _hotSeatID;
    public int _playersPlaying;
    public int _playerTurn;
    public int _gameTurnNumber;
    public int _gameTurnTime;
    /// <summary>
    /// The only 64-bit value in the row, so it can go beyond the int range, which ends at
    /// 2,147,483,647; reading it into an int needs a cast.
    /// </summary>
    public long _gamePlayTime;
    /// <summary>
    /// Seat fields are numbered from 1, while C# arrays start at 0, so a copy to or from an array
    /// has to shift the number by one.
    /// </summary>
    public int _playerCountry1;
    public int _playerStatus1;
    public int _playerScore1;
    public int _playerCountry2;
    public int _playerStatus2;
    public int _playerScore2;
    public int _playerCountry3;
    public int _playerStatus3;
    public int _playerScore3;
    public int _playerCountry4;
    public int _playerStatus4;
    public int _playerScore4;
    public int _playerCountry5;
    public int _playerStatus5;
    public int _playerScore5;
    public int _playerCountry6;
    public int _playerStatus6;
    public int _playerScore6;
    public int _playerCountry7;
    public int _playerStatus7;
    public int _playerScore7;
    public int _playerCountry8;
    public int _playerStatus8;
    public int _playerScore8;

    /// <summary>
    /// Leaves the key at 0 too, so a caller that wants the row under key 1 must set it.
    /// </summary>
    public TblHotSeatPlayers()
    {
    }

    /// <summary>
    /// Arguments go by position: six shared values come first, then seat n takes positions 3n + 4
    /// to 3n + 6. Seat 1 is arguments 7 to 9 and seat 8 arguments 28 to 30. Country, status and
    /// score are ints alike, so a shifted list with the right count still compiles.
    /// </summary>
    public TblHotSeatPlayers(
        int _hotSeatID,
        int _playersPlaying,
        int _playerTurn,
        int _gameTurnNumber,
        int _gameTurnTime,
        long _gamePlayTime,
        int _playerCountry1,
        int _playerStatus1,
        int _playerScore1,
        int _playerCountry2,
        int _playerStatus2,
        int _playerScore2,
        int _playerCountry3,
        int _playerStatus3,
        int _playerScore3,
        int _playerCountry4,
        int _playerStatus4,
        int _playerScore4,
        int _playerCountry5,
        int _playerStatus5,
        int _playerScore5,
        int _playerCountry6,
        int _playerStatus6,
        int _playerScore6,
        int _playerCountry7,
        int _playerStatus7,
        int _playerScore7,
        int _playerCountry8,
        int _playerStatus8,
        int _playerScore8)
    {
        this._hotSeatID = _hotSeatID;
        this._playersPlaying = _playersPlaying;
        this._playerTurn = _playerTurn;
        this._gameTurnNumber = _gameTurnNumber;
        this._gameTurnTime = _gameTurnTime;
        this._gamePlayTime = _gamePlayTime;
        this._playerCountry1 = _playerCountry1;
        this._playerStatus1 = _playerStatus1;
        this._playerScore1 = _playerScore1;
        this._playerCountry2 = _playerCountry2;
        this._playerStatus2 = _playerStatus2;
        this._playerScore2 = _playerScore2;
        this._playerCountry3 = _playerCountry3;
        this._playerStatus3 = _playerStatus3;
        this._playerScore3 = _playerScore3;
        this._playerCountry4 = _playerCountry4;
        this._playerStatus4 = _playerStatus4;
        this._playerScore4 = _playerScore4;
        this._playerCountry5 = _playerCountry5;
        this._playerStatus5 = _playerStatus5;
        this._playerScore5 = _playerScore5;
        this._playerCountry6 = _playerCountry6;
        this._playerStatus6 = _playerStatus6;
        this._playerScore6 = _playerScore6;
        this._playerCountry7 = _playerCountry7;
        this._playerStatus7 = _playerStatus7;
        this._playerScore7 = _playerScore7;
        // Seat 8 is the last; a seat that is not played still needs its three arguments, because
        // none of the parameters has a default.
        this._playerCountry8 = _playerCountry8;
        this._playerStatus8 = _playerStatus8;
        this._playerScore8 = _playerScore8;
    }
}
