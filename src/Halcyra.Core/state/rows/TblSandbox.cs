namespace Halcyra.State;

/// <summary>The game-setup record (one row, key 1).</summary>
public sealed partial class TblSandbox
{
    public int _sandID;
    public int[] _sandData = [];

    public TblSandbox()
    {
    }

    public TblSandbox(int _sandID, int[] _sandData)
    {
        this._sandID = _sandID;
        this._sandData = _sandData;
    }
}
