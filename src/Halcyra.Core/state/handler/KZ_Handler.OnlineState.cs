namespace Halcyra.State;

// The account record kept in the save: the online user id and the scenario for new games.
public sealed partial class KZ_Handler
{
    /// <summary>Reads the account record into <see cref="uID"/> and <see cref="gameScenario"/>; writes nothing.</summary>
    public void getAccountInformation()
    {
        var account = SaveManager.SaveData.account;
        uID = account.uID;
        gameScenario = account.gameScenario;
    }

    /// <summary>Stores <see cref="uID"/> and <see cref="gameScenario"/> in the account record and saves.</summary>
    public void updateAccountInformation()
    {
        var account = SaveManager.SaveData.account;
        account.uID = uID;
        account.gameScenario = gameScenario;
        SaveManager.Save();
    }
}
