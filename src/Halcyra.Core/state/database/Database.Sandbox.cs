namespace Halcyra.State;

public sealed partial class Database
{
    /// <summary>
    /// Replaces the sandbox row with the same key; without one the setup is reset to a single row of zeros
    /// instead. Either way the save is written.
    /// </summary>
    public void updateSandBoxData(TblSandbox tblSandbox)
    {
        if (Game.tblSandbox.Exists(r => r._sandID == tblSandbox._sandID))
            Replace(Game.tblSandbox, tblSandbox, r => r._sandID);
        else
            Functions.resetCustomParameters();
        SaveManager.Save();
    }
}
