using Halcyra.Engine;
using Halcyra.State;
using Halcyra.Tests.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Technology;
using Halcyra.World;

namespace Halcyra.Tests.UI.Framework;

[Collection("Game")]
public sealed class BackKeyTests : IDisposable
{
    readonly FlowGame game = new();

    public BackKeyTests() => NewGame.SinglePlayer(17, Difficulty.Easy, SaveManager.Save);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pages whose back key leaves for another place than their back button, by design: the game menu and the
    /// news menu go to the map, the region filter to the map once its opener is unknown, and the single-player
    /// setup to the title screen.
    /// </summary>
    static readonly string[] OwnBackKey = ["menuSelectMain", "menuSelectNews", "menuSelectRegionScreen", "showGameStartNewSinglePlayer"];

    /// <summary>
    /// Opens the screen from a game screen other than the map, leaves it as told and says where that led;
    /// null when the screen hands over at once or has no way to leave as told.
    /// </summary>
    string? Leave(Type page, Func<bool> leave)
    {
        game.Scene.Open<showGameTechnologyScreen>();
        game.Scene.Open(page);
        game.Host.Step(2);
        if (game.Scene.Current?.GetType() != page || !leave())
            return null;
        return game.Scene.Current?.GetType().Name + " " + KZ_Handler.Instance.showScreenNumber;
    }

    [Fact]
    public void On_every_screen_Escape_does_what_its_back_or_close_button_does()
    {
        var differing = new List<string>();
        foreach (var page in HeadlessGame.ScreenTypes)
        {
            // A page leaves by the back button of its header, a dialog by its close button.
            var closer = page.IsSubclassOf(typeof(PageScreen)) ? "back" : null;
            var byButton = Leave(page, () =>
            {
                closer ??= game.Host.Ui.Widgets.OfType<Button>().FirstOrDefault(b => b.Live && b.Name is "close" or "closeButton" or "closeTxt" or "backButton")?.Name;
                return closer is not null && game.Host.Click(closer);
            });
            if (byButton is null)
                continue;
            // A page that talks to the service may hand over to a message when the reply comes; that is no difference.
            var byKey = Leave(page, () => { game.Host.Press(Key.Escape); return true; });
            if (byKey is not null && byKey != byButton)
                differing.Add(page.Name);
        }
        Assert.Equal(OwnBackKey, differing);
    }
}
