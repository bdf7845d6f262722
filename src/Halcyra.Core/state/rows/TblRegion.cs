namespace Halcyra.State;

/// <summary>Membership of one country in a region.</summary>
public sealed partial class TblRegion
{
    public int _regionID;
    public int _countryID;

    public TblRegion()
    {
    }

    public TblRegion(int _regionID, int _countryID)
    {
        this._regionID = _regionID;
        this._countryID = _countryID;
    }
}
