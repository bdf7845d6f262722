namespace Halcyra.State;

/// <summary>Spy missions one country has sent this turn, by id.</summary>
public sealed partial class TblSpyOP
{
    public int _SOPPlayerID;
    public int[] _SpyCIDData = [];

    public TblSpyOP()
    {
    }

    public TblSpyOP(int _SOPPlayerID, int[] _SpyCIDData)
    {
        this._SOPPlayerID = _SOPPlayerID;
        this._SpyCIDData = _SpyCIDData;
    }
}
