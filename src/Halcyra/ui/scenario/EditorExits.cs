using Halcyra.UI.Flow;
using Halcyra.World;

namespace Halcyra.UI.Editor;

/// <summary>Where the editor is left to: the setup screen of the game being set up.</summary>
static class EditorExits
{
    /// <summary>The setup of a game type, or null for the title screen. Only the hub returns to an online world's creation.</summary>
    public static string? Setup(int gameType, bool withOnline) => gameType switch
    {
        GameType.SinglePlayer => nameof(showGameStartNewSinglePlayer),
        GameType.HotSeat => "showGameStartNewMultiplayer",
        GameType.Online when withOnline => "showGameMultiplayerOnlineCreateWorld",
        _ => null,
    };
}
