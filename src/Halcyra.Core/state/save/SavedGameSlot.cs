namespace Halcyra.State;

/// <summary>
/// The one saved-game slot beside the current game. A save copies the current game into it, a restore copies it
/// back; the slot's scenario, which the game's tables do not hold, is kept beside it in the save root.
/// </summary>
public static class SavedGameSlot
{
    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>Whether the slot holds a game to restore.</summary>
    public static bool HasGame => K.db.verifyIfHaveBackup() > 0;

    /// <summary>Copies the current game and its scenario into the slot and writes the file.</summary>
    public static void Save()
    {
        var k = K;
        k.db.emptySavedData();
        SaveManager.SaveData.backupGameScenario = k.gameScenario;
        k.db.copyDataToBackupTables();
        k.getSandboxInformation();
    }

    /// <summary>
    /// Makes a copy of the slot the current game, with the slot's scenario and setup, and writes the file. An empty
    /// slot would wipe the running game: then nothing changes and the result is false.
    /// </summary>
    public static bool Restore()
    {
        if (!HasGame)
            return false;
        var k = K;
        k.db.loadDataFromBackupTables();
        k.getSandboxInformation();
        k.gameScenario = SaveManager.SaveData.backupGameScenario;
        // A game without a setup row gets one of zeros; otherwise the row is written back as read.
        k.updateSandBoxInformation();
        k.loadActivated = true;
        Halcyra.Turn.Losing.RebuildActivePlayers(SaveManager.game);
        return true;
    }
}
