/*
 * Carries one country's single values together with an array of 64-bit figures, filled field by
 * field or through the full constructor.
 */
namespace Halcyra.State;

/// <summary>One country of a game; id 0 is the placeholder row.</summary>
public sealed partial class TblCountry
{
    public int _PlayerID;
    public int _Difficulty;
    public int _Land;
    /// <summary>
    /// Starts empty rather than null, so its length can be read at once, but reading any index
    /// throws until a filled array is assigned.
    /// </summary>
    public long[] _PlayerData = [];
    public int _Rank;
    public int _Score;
    public int _PositionAndStatus;
    public int _IsPlayer;

    public TblCountry()
    {
    }

    public TblCountry(
        int _PlayerID,
        int _Difficulty,
        int _Land,
        long[] _PlayerData,
        int _Rank,
        int _Score,
        int _PositionAndStatus,
        int _IsPlayer)
    {
        this._PlayerID = _PlayerID;
        this._Difficulty = _Difficulty;
        this._Land = _Land;
        // Keeps the caller's array itself, not a copy, so a later change to its elements shows
        // through both references.
        this._PlayerData = _PlayerData;
        this._Rank = _Rank;
        this._Score = _Score;
        this._PositionAndStatus = _PositionAndStatus;
        this._IsPlayer = _IsPlayer;
    }
}
