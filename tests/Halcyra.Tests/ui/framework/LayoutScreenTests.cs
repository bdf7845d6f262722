using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.UI.Framework;

namespace Halcyra.Tests.UI.Framework;

/// <summary>An order form of two missions, the second not open yet.</summary>
public sealed class Orders : OrderScreen
{
    public int Given;

    protected override string Title(LanguageData text) => "Spy mission";
    protected override IReadOnlyList<Choice> Choices(LanguageData text) =>
        [new("Steal technology", "Costs $450 million."), new("Steal money", "Needs a spy centre.", Enabled: false), new("Incite rebels")];
    protected override string Summary(LanguageData text) => Chosen < 0 ? "Choose a mission." : "Chosen: " + Chosen;
    protected override string OrderCaption(LanguageData text) => "Send agents";
    public override void clickOrder() => Given++;
}

[Collection("Game")]
public class LayoutScreenTests
{
    [Fact]
    public void An_order_waits_for_a_choice_and_choosing_keeps_the_focus_on_the_tile()
    {
        using var game = new TestGame();
        game.Scene.Open<Orders>();
        var orders = game.Get<Orders>();
        game.Host.Step();
        game.Host.Click("Send agents");
        game.Host.Click("Steal money");
        Assert.Equal((-1, 0), (orders.Chosen, orders.Given));
        Assert.Single(game.Host.Find("Choose a mission."));

        // The screen opened on its first tile, in sight (the clicks hit nothing that is on): Enter takes it.
        var tile = game.Host.Ui.Focused;
        Assert.True(game.Host.Ui.FocusVisible);
        game.Host.Press(Key.Enter);
        Assert.Equal(0, orders.Chosen);
        Assert.Same(tile, game.Host.Ui.Focused);
        Assert.Single(game.Host.Find("Chosen: 0"));
        game.Host.Click("Send agents");
        Assert.Equal(1, orders.Given);
    }
}
