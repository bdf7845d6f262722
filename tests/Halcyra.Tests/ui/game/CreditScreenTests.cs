/*
 * Opens the credits from the title screen by a click, checks that the sources and the licence are
 * named, and returns by Escape.
 */
using Halcyra.Engine;
using Halcyra.Tests.UI.Flow;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;

namespace Halcyra.Tests.UI.InGame;

/// <summary>The credits, reached from the title screen.</summary>
[Collection("Game")]
public sealed class CreditScreenTests : IDisposable
{
    readonly FlowGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_credits_name_the_icon_sets_with_their_licence_and_Escape_returns_to_the_title()
    {
        game.Scene.Open<showGameStartScreen>();
        game.Host.Step(2);
        Assert.True(game.Host.Click("credits"));
        Assert.IsType<showGameCreditScreen>(game.Scene.Current);
        // Single requires exactly one label of this name, so the checks on the names and the
        // licence below all read the same text.
        var credits = game.Host.Find("creditsText").OfType<Label>().Single().Text;
        Assert.Contains("Game Icons", credits);
        Assert.Contains("Lorc, Delapouite", credits);
        Assert.Contains("Creative Commons Attribution 3.0", credits);
        Assert.Contains("Material Symbols", credits);
        Assert.Contains("Natural Earth", credits);
        // A new game has no online identity set here, and the label must then end in 0 and not in
        // a blank.
        Assert.Contains(game.Host.Ui.Widgets.OfType<Label>(), l => l.Text.EndsWith("PlayerID: 0"));

        // Two frames follow the key so that the change of screen is complete before the current
        // screen is read.
        game.Host.Press(Key.Escape);
        game.Host.Step(2);
        Assert.IsType<showGameStartScreen>(game.Scene.Current);
    }
}
