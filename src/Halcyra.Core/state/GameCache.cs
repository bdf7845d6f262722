namespace Halcyra.State;

/// <summary>
/// Clearing the stored data from the settings: the account connection, the current game, the account record and
/// the ten custom-scenario slots. The player's other settings, achievements, high scores, the saved-game slot and
/// the online lists stay.
/// </summary>
public static class GameCache
{
    /// <summary>Clears everything first and then writes the file once, so the save never holds half of it.</summary>
    public static void Clear()
    {
        var k = KZ_Handler.Instance;
        Disconnect(k);
        k.db.emptyPlayersData();
        k.uID = 0;
        SaveManager.SaveData.account = new AccountData();
        k.db.cleanCustomScenarioTable();
        SaveManager.Save();
    }

    /// <summary>Forgets the account on this device, also the saved mark that would reconnect it at the next showing.</summary>
    static void Disconnect(KZ_Handler k)
    {
        k.accountConnected = false;
        k.connectAccountStatusFinal = 0;
        k.connectedPassword = "";
        k.connectedEmail = "";
        k.connectedCode = "";
        k.codeGet = "";
        SaveManager.PlayerSettings.win = 0;
    }
}
