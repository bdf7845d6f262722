namespace Halcyra.State;

/// <summary>The online user id and the scenario chosen for new games; 0 and 0 without an account.</summary>
public sealed class AccountData
{
    public int uID;
    public int gameScenario;
    /// <summary>The online world whose game was received last, so that a game kept over a restart finds its world again.</summary>
    public int worldID;
}
