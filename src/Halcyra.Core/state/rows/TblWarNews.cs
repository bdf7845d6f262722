/*
 * Carries one war entry as plain mutable fields, set one by one after the empty constructor or all
 * at once by the other.
 */
namespace Halcyra.State;

/// <summary>One war operation, full-scale war or return of forces.</summary>
public sealed partial class TblWarNews
{
    public int _WarID;
    public int _PrimaryWPlayerID;
    public int _TargetWPlayerID;
    public int _WarType;
    public int _WarWin;
    public int _WarStatus;
    /// <summary>
    /// Starts as an empty array, so a row from the parameterless constructor has length 0 here
    /// until it is filled.
    /// </summary>
    public long[] _WarBattleData = [];
    public int _WarTurnNumber;

    public TblWarNews()
    {
    }

    public TblWarNews(
        int _WarID,
        int _PrimaryWPlayerID,
        int _TargetWPlayerID,
        int _WarType,
        int _WarWin,
        int _WarStatus,
        long[] _WarBattleData,
        int _WarTurnNumber)
    {
        this._WarID = _WarID;
        this._PrimaryWPlayerID = _PrimaryWPlayerID;
        this._TargetWPlayerID = _TargetWPlayerID;
        this._WarType = _WarType;
        this._WarWin = _WarWin;
        this._WarStatus = _WarStatus;
        // Keeps the caller's array itself, so a later change to its elements shows in this row
        // too.
        this._WarBattleData = _WarBattleData;
        this._WarTurnNumber = _WarTurnNumber;
    }
}
