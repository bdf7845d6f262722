namespace Halcyra.State;

/// <summary>Relations of one country toward every country, by id.</summary>
public sealed partial class TblRelations
{
    public int _RPlayerID;
    public int[] _RelationsCountryData = [];

    public TblRelations()
    {
    }

    public TblRelations(int _RPlayerID, int[] _RelationsCountryData)
    {
        this._RPlayerID = _RPlayerID;
        this._RelationsCountryData = _RelationsCountryData;
    }
}
