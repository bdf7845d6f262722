/*
 * Carries one vote as plain mutable fields with no checks of its own; GameStateCheck inspects the
 * rows when a whole game is read.
 */
namespace Halcyra.State;

/// <summary>One country's vote on a resolution.</summary>
public sealed partial class TblUnitedNationsVotes
{
    public int _voteID;
    public int _resolutionID;
    /// <summary>
    /// Must lie in 0 to 45: GameStateCheck refuses a game holding a vote whose country is, say, 46.
    /// </summary>
    public int _countryID;
    public int _voteType;
    public int _bribeGot;
    public int _bribeFromCountryID;

    public TblUnitedNationsVotes()
    {
    }

    public TblUnitedNationsVotes(
        int _voteID,
        int _resolutionID,
        int _countryID,
        int _voteType,
        int _bribeGot,
        int _bribeFromCountryID)
    {
        this._voteID = _voteID;
        this._resolutionID = _resolutionID;
        this._countryID = _countryID;
        this._voteType = _voteType;
        this._bribeGot = _bribeGot;
        this._bribeFromCountryID = _bribeFromCountryID;
    }
}
