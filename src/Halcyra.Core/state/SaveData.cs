namespace Halcyra.State;

/// <summary>
/// The root of the save file: what outlives a game, the current game and the saved-game slot.
/// The field order is the key order of the file.
/// </summary>
public sealed class SaveData
{
    public PlayerSettingsData playerSettings = new();
    public List<TblAchievements> tblAchievements = [];
    public List<TblHighScore> tblHighScore = [];
    public GameStateData gameState = new();
    public GameStateData backupGameState = new();
    /// <summary>The scenario of the game in the slot, which the slot's tables do not hold.</summary>
    public int backupGameScenario;
    public List<TblCustomScenario> tblCustomScenario = [];
    public AccountData account = new();
}
