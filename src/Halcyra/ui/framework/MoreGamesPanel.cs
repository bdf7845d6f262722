using Halcyra.Engine;
using Halcyra.State;

namespace Halcyra.UI.Framework;

/// <summary>
/// The buttons to the download pages of the maker's games, as the settings and the end screen show them. The
/// addresses come from the game's settings; a game without one shows no button, and the panel none at all.
/// </summary>
public sealed class MoreGamesPanel : Grid
{
    /// <summary>The games by their number, 1 to 6; the names are the games' own and are not translated.</summary>
    static readonly string[] Games = ["Korvessa", "Halcyra", "Quessara", "Dravolin", "Ombrith", "Sefthane"];

    readonly List<Button> buttons = [];

    public MoreGamesPanel() : base(3)
    {
        for (var game = 1; game <= Games.Length; game++)
        {
            var id = game;
            buttons.Add(Add(new Button(Games[id - 1], () => MoreGames(id))
            {
                Name = Games[id - 1].ToLowerInvariant() + "_button",
                SpokenLabel = "Download and Play " + Games[id - 1],
            }));
        }
        Refresh();
    }

    /// <summary>Shows the buttons of the games that have an address in the settings.</summary>
    public void Refresh()
    {
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].Visible = Address(i + 1).Length > 0;
        Visible = buttons.Any(b => b.Visible);
    }

    static string Address(int game) => GameSettings.Current.storeAddresses[game - 1];

    /// <summary>Opens a game's download page in the browser; a number outside the list, or one without an address, does nothing.</summary>
    public static void MoreGames(int GameID)
    {
        if (GameID is >= 1 and <= GameSettings.StorePages && Address(GameID).Length > 0)
            Functions.OpenAddress(Address(GameID));
    }
}
