namespace Halcyra.State;

/// <summary>War operations one country has launched this turn, by id.</summary>
public sealed partial class TblWarOP
{
    public int _WOPPlayerID;
    public int[] _WarCIDData = [];

    public TblWarOP()
    {
    }

    public TblWarOP(int _WOPPlayerID, int[] _WarCIDData)
    {
        this._WOPPlayerID = _WOPPlayerID;
        this._WarCIDData = _WarCIDData;
    }
}
