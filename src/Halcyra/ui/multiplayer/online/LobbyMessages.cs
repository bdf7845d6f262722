using Halcyra.UI.Flow;

namespace Halcyra.UI.Multiplayer;

/// <summary>The message box codes and return targets of the online world screens.</summary>
static class LobbyMessages
{
    /// <summary>The service could not be reached.</summary>
    public const int ConnectionLost = 68;
    /// <summary>The country chosen for the viewer's seat was taken by another seat just before.</summary>
    public const int CountryTaken = MessageTexts.CountryTaken;
    /// <summary>The answer of every request that succeeded.</summary>
    public const int Success = 1;
    public const int OnlineStart = 22, BeforeStartLobby = 24, GameLobby = ReturnTargets.GameLobby;
}
