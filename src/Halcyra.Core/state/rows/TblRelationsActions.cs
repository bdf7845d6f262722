namespace Halcyra.State;

/// <summary>Diplomatic actions one country has taken this turn, by id.</summary>
public sealed partial class TblRelationsActions
{
    public int _RAPlayerID;
    public int[] _RelationsAIDData = [];

    public TblRelationsActions()
    {
    }

    public TblRelationsActions(int _RAPlayerID, int[] _RelationsAIDData)
    {
        this._RAPlayerID = _RAPlayerID;
        this._RelationsAIDData = _RelationsAIDData;
    }
}
