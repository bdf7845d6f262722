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

    [Theory]
    [InlineData(7499, "selectedQuantity1000", 1000)]
    [InlineData(7499, "selectedQuantityAll", 7499)]
    [InlineData(0, "selectedQuantityAll", 0)]
    [InlineData(5, "selectedQuantityAll", 5)]
    public void A_quantity_chosen_is_what_the_war_room_launches(int missiles, string entry, int launched)
    {
        Open(missiles);
        // Each caption once: a stock of exactly one fixed quantity is offered by the entry for all of it.
        Assert.Equal(missiles > 5000, Offered("selectedQuantity5000"));
        Assert.False(Offered("selectedQuantity7500"));
        Assert.Equal(missiles > 5, Offered("selectedQuantity5"));
        game.Click(entry);
        Assert.Equal(launched, KZ_Handler.Instance.selectedQuantity);
    }

    [Fact]
    public void Backing_out_keeps_the_earlier_choice()
    {
        Open(600);
        game.Click("selectedQuantity500");
        Open(600);
        game.Game.Host.Press(Halcyra.Engine.Key.Escape);
        game.Game.Host.Step(2);
        Assert.Equal(500, KZ_Handler.Instance.selectedQuantity);
    }
}
