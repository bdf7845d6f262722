namespace Halcyra.State;

/// <summary>A country that has left the game.</summary>
public sealed partial class TblLosers
{
    public int _LoserID;
    public int _LostType;

    public TblLosers()
    {
    }

    public TblLosers(int _LoserID, int _LostType)
    {
        this._LoserID = _LoserID;
        this._LostType = _LostType;
    }
}
