namespace Halcyra.State;

/// <summary>Where one country keeps a sea-invasion force, by id.</summary>
public sealed partial class TblSeaInvade
{
    public int _IPlayerID;
    public int[] _InvadeData = [];

    public TblSeaInvade()
    {
    }

    public TblSeaInvade(int _IPlayerID, int[] _InvadeData)
    {
        this._IPlayerID = _IPlayerID;
        this._InvadeData = _InvadeData;
    }
}
