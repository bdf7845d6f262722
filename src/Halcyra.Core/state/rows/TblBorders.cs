namespace Halcyra.State;

/// <summary>Border forces of one country: 46 slots of six values.</summary>
public sealed partial class TblBorders
{
    public int _CID;
    public int[] _BorderData = [];

    public TblBorders()
    {
    }

    public TblBorders(int _CID, int[] _BorderData)
    {
        this._CID = _CID;
        this._BorderData = _BorderData;
    }
}
