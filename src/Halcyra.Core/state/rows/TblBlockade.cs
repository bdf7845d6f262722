namespace Halcyra.State;

/// <summary>Which countries are under a sea blockade (one row, key 1).</summary>
public sealed partial class TblBlockade
{
    public int _BPlayerID;
    public int[] _BlockadeData = [];

    public TblBlockade()
    {
    }

    public TblBlockade(int _BPlayerID, int[] _BlockadeData)
    {
        this._BPlayerID = _BPlayerID;
        this._BlockadeData = _BlockadeData;
    }
}
