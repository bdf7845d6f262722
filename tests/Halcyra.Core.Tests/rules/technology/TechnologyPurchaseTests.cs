using Halcyra.Rules;
using Halcyra.World;
using Halcyra.State;
using Halcyra.Tests.Turn;

namespace Halcyra.Tests.Rules;

[Collection("Game")]
public class TechnologyPurchaseTests
{
    /// <summary>Buys technology <paramref name="id"/> at unit price <paramref name="c"/> from level <paramref name="level"/>.</summary>
    [Theory]
    [InlineData(1, 0, 5, 100, 10_000, true, 5, 500, 25)]       // education from 0: five levels at the unit price
    [InlineData(1, 10, 5, 100, 10_000, true, 15, 5_000, 25)]   // from 10: every level at ten times the price
    [InlineData(12, 88, 5, 100, 100_000, true, 90, 17_600, 2)] // troops clipped at the cap
    [InlineData(12, 90, 1, 100, 100_000, false, 90, 0, 0)]     // at the cap
    [InlineData(12, 95, 1, 100, 100_000, false, 95, 0, 0)]     // above the cap counts as at it and keeps its value
    [InlineData(4, 23, 5, 100, 10_000, true, 25, 200, 400)]    // robotics: two fixed-price levels
    [InlineData(26, 10, 3, 50, 10_000, true, 13, 150, 30)]
    [InlineData(3, 1, 5, 100, 10_000, true, 2, 100, 500)]      // energy: one step at level times price
    [InlineData(33, 3, 5, 40, 10_000, true, 6, 40, 2)]         // a counter: three more turns whatever the quantity
    [InlineData(1, 0, 1, 0, 10_000, false, 0, 0, 0)]           // not for sale
    [InlineData(1, 0, 1, 500, 500, true, 1, 500, 5)]           // a treasury equal to the price is enough
    [InlineData(1, 0, 1, 500, 499, false, 0, 0, 0)]
    public void A_purchase_prices_levels_adds_score_and_charges(int id, int level, int quantity, int c, int money,
        bool bought, int levelAfter, int charged, int score)
    {
        using var game = new TurnGame();
        var t = TechnologyPurchase.ById(id)!;
        TurnGame.Change(1, x => { t.SetLevel(x, level); x.Money = money; x.Score = 0; });
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        var costs = new int[TechnologySlot.Count];
        costs[t.Slot] = c;
        Assert.Equal(bought, TechnologyPurchase.Buy(id, costs, quantity));
        var stored = TurnGame.Country(1);
        Assert.Equal((levelAfter, money - charged, score), (t.Level(stored), stored.Money, TurnGame.Game.Country(1)!._Score));
    }

    [Fact]
    public void Side_effects_of_energy_robotics_and_welfare()
    {
        using var game = new TurnGame();
        var costs = Enumerable.Repeat(10, TechnologySlot.Count).ToArray();
        TurnGame.Change(1, x => { x.Money = 100_000; x.TechEnergy = 1; x.TechAircraftCarriers = 0; x.TechRobotics = 24; x.TechRobots = 0; x.Rebels = 1000; x.TechWelfare = 1; });
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        var civilians = k.X.Civilians;
        Assert.True(TechnologyPurchase.Buy(TechnologyPurchase.Energy, costs, 1));
        Assert.True(TechnologyPurchase.Buy(TechnologyPurchase.Robotics, costs, 3));
        Assert.True(TechnologyPurchase.Buy(TechnologyPurchase.Welfare, costs, 1));
        var s = TurnGame.Country(1);
        Assert.Equal((2, 1, 25, 1, 0L, civilians + 1000, 2), (s.TechEnergy, s.TechAircraftCarriers, s.TechRobotics, s.TechRobots, s.Rebels, s.Civilians, s.TechWelfare));
    }

    [Fact]
    public void The_relations_point_is_offered_and_forwarded_only_while_a_trade_level_can_rise()
    {
        var x = new CountryCopy { Money = 100_000, RelationsWithUSA = 10, RelationsWithIndia = 10, RelationsWithBrazil = 10, RelationsWithChina = 10, RelationsWithJapan = 10 };
        var point = TechnologyPurchase.ById(TechnologyPurchase.InternationalRelations)!;
        Assert.False(TechnologyPurchase.CanBuy(point, x, 100));
        x.TechInternationalRelations = 1;
        Assert.False(TechnologyPurchase.RelationsPointToSpend(x));
        x.RelationsWithJapan = 9;
        Assert.True(TechnologyPurchase.RelationsPointToSpend(x));
        Assert.False(TechnologyPurchase.CanBuy(point, x, 100));
        x.TechInternationalRelations = 0;
        Assert.True(TechnologyPurchase.CanBuy(point, x, 100));
    }
}
