namespace Halcyra.State;

/// <summary>Turns left of the military aid one country has sent, by id.</summary>
public sealed partial class TblRelationsOP
{
    public int _ROPPlayerID;
    public int[] _RelationsCIDData = [];

    public TblRelationsOP()
    {
    }

    public TblRelationsOP(int _ROPPlayerID, int[] _RelationsCIDData)
    {
        this._ROPPlayerID = _ROPPlayerID;
        this._RelationsCIDData = _RelationsCIDData;
    }
}
