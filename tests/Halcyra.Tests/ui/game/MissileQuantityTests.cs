/*
 * Opens the missile picker with a given stock and checks which amounts it offers and which one
 * ends up in KZ_Handler's selectedQuantity. Open stores the stock before it opens the menu,
 * because the entries depend on it. Each test then chooses an entry or backs out, and reads the
 * handler.
 */
using Halcyra.State;
using Halcyra.Tests.UI.Operations;
using Halcyra.UI.Game;

namespace Halcyra.Tests.UI.InGame;

/// <summary>The picker of how many ballistic missiles to launch, offering only what the player owns.</summary>
[Collection("Game")]
public sealed class MissileQuantityTests : IDisposable
{
    readonly OperationsGame game = new();

    public void Dispose() => game.Dispose();

    void Open(int missiles)
    {
        OperationsGame.Change(OperationsGame.Player, c => c.BallisticMissiles = missiles);
        game.Game.Scene.Open<menuSelectQuantityBallistic>();
        game.Game.Host.Step(2);
    }

    bool Offered(string entry) => game.Game.Host.Find(entry).Any();

    /// <summary>
    /// The entry for all yields the exact stock, 7499 as well as 0, while a fixed entry yields its
    /// own number.
    /// </summary>
    [Theory]
    [InlineData(7499, "selectedQuantity1000", 1000)]
    [InlineData(7499, "selectedQuantityAll", 7499)]
    [InlineData(0, "selectedQuantityAll", 0)]
    [InlineData(5, "selectedQuantityAll", 5)]
    [InlineData(5, "selectedQuantity5", 5)]
    [InlineData(7500, "selectedQuantity7500", 7500)]
    public void A_quantity_chosen_is_what_the_war_room_launches(int missiles, string entry, int launched)
    {
        Open(missiles);
        // Every quantity the stock covers is offered, the whole stock too; the entry for all says it is all.
        Assert.Equal(missiles >= 5000, Offered("selectedQuantity5000"));
        Assert.Equal(missiles >= 7500, Offered("selectedQuantity7500"));
        Assert.Equal(missiles >= 5, Offered("selectedQuantity5"));
        Assert.False(Offered("selectedQuantity10000"));
        // With 5 missiles both the entry for 5 and the one for all are offered, so their captions
        // must differ. Buttons without text are left out, as they would count as duplicates.
        var captions = game.Game.Host.Ui.Widgets.OfType<Halcyra.Engine.Button>().Select(b => b.Text).Where(t => t.Length > 0).ToList();
        Assert.Equal(captions.Count, captions.Distinct().Count());
        game.Click(entry);
        Assert.Equal(launched, KZ_Handler.Instance.selectedQuantity);
    }

    [Fact]
    public void Backing_out_keeps_the_earlier_choice()
    {
        Open(600);
        game.Click("selectedQuantity500");
        // Opening the picker again must not reset the 500 either.
        Open(600);
        game.Game.Host.Press(Halcyra.Engine.Key.Escape);
        game.Game.Host.Step(2);
        Assert.Equal(500, KZ_Handler.Instance.selectedQuantity);
    }
}
