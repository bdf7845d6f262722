namespace Halcyra.State;

// The sandbox row of the game being set up: settings 1 to 15 in entries 0 to 14, entry 15 always 0.
public sealed partial class KZ_Handler
{
    private const int SandboxKey = 1, SandboxEntries = 16;

    /// <summary>Loads the sandbox row; a row with fewer than 15 entries leaves the settings at 0.</summary>
    public void getSandboxInformation()
    {
        Array.Clear(custom);
        foreach (var row in db.getSandboxData())
        {
            sandBoxID = row._sandID;
            sandBoxData = row._sandData;
            if (sandBoxData.Length >= SandboxSettings)
                Array.Copy(sandBoxData, 0, custom, 1, SandboxSettings);
        }
    }

    public void addSandBoxInformation() => db.addSandBoxData(SandboxRow());

    /// <summary>Replaces the sandbox row with the current settings and writes the save.</summary>
    public void updateSandBoxInformation() => db.updateSandBoxData(SandboxRow());

    private TblSandbox SandboxRow()
    {
        var entries = new int[SandboxEntries];
        Array.Copy(custom, 1, entries, 0, SandboxSettings);
        return new TblSandbox(SandboxKey, entries);
    }
}
