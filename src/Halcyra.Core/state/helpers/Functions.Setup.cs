namespace Halcyra.State;

// Clearing the setup of a game before a new one is set up.
public static partial class Functions
{
    /// <summary>The key of the sandbox row.</summary>
    private const int SandboxKey = 1;

    /// <summary>Clears the seat settings of the game being set up.</summary>
    public static void resetMultiplayerData()
    {
        var kz = KZ_Handler.Instance;
        kz.selectedDifficultyDone = 0;
        kz.hotSeatID = 0;
        kz.playersJoined = 0;
        kz.AIPlayersSelect = 0;
        kz.playersPlaying = 0;
        kz.playerTurn = 0;
        kz.gameTurnNumber = 0;
        kz.gameTurnTime = 0;
        Array.Clear(kz.countrySelect);
        Array.Clear(kz.playerStatus);
        Array.Clear(kz.playerScore);
    }

    /// <summary>
    /// Clears the sandbox settings and leaves the sandbox table with exactly one row of zeros. Only the
    /// case of a single existing row writes the save (through the update).
    /// </summary>
    public static void resetCustomParameters()
    {
        var kz = KZ_Handler.Instance;
        Array.Clear(kz.custom);
        var rows = kz.db.getSandboxData();
        // A single row under another key would send the update back here; it is replaced like several rows.
        if (rows.Count == 1 && rows[0]._sandID == SandboxKey)
        {
            kz.updateSandBoxInformation();
            return;
        }
        if (rows.Count > 0)
            kz.db.deleteSandbox();
        kz.addSandBoxInformation();
    }
}
