/*
 * Checks how a weapon purchase is limited, offered and charged, and which suppliers may sell. The
 * purchase tests build a TurnGame, prepare country 1 through Player, ask WeaponPurchase.Limits for
 * a price and a unit count, hand those limits to OfferedQuantities, OffersAll and Buy, and read
 * the stored country back. The game and the KZ_Handler singleton are shared state, so the class
 * sits in the "Game" collection, whose tests xUnit does not run in parallel with each other. The
 * two theories at the end need no game, as they pass plain numbers.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.Turn;
using Halcyra.World;
using static Halcyra.Rules.WeaponType;

namespace Halcyra.Tests.Rules;

[Collection("Game")]
public class WeaponPurchaseTests
{
    /// <summary>
    /// The stored country is changed first and the handler reloaded after it, so that the X handed
    /// to Limits carries the new values.
    /// </summary>
    static CountryCopy Player(Action<CountryCopy> set)
    {
        TurnGame.Change(1, set);
        KZ_Handler.Instance.getPlayingCountryData();
        return KZ_Handler.Instance.X;
    }

    [Fact]
    public void Mercenaries_are_hired_in_hundreds_and_the_charge_follows_the_units()
    {
        using var game = new TurnGame(difficulty: Difficulty.Easy);
        var x = Player(c => { c.Money = 25; c.Troops = 1000; });
        // The price of 10 is for a hundred units: a treasury of 25 pays for two hundreds, hence
        // 200, and buying them leaves 5.
        var limits = WeaponPurchase.Limits(x, Supplier.BlackMarket, Mercenaries, 0);
        Assert.Equal(new PurchaseLimits(10, 200), limits);
        Assert.Equal([100], WeaponPurchase.OfferedQuantities(Mercenaries, limits));
        Assert.True(WeaponPurchase.OffersAll(Mercenaries, limits));
        Assert.Equal(200, WeaponPurchase.Buy(Mercenaries, WeaponPurchase.BuyAll, limits));
        Assert.Equal((5, 1200L), (TurnGame.Country(1).Money, TurnGame.Country(1).Troops));

        // 150 units cost 15, not the price of one whole hundred: what the "max" line shows is the charge.
        Assert.Equal(15, new PurchaseLimits(10, 150).Charge(Mercenaries, 150));
        // Money would pay for 10,000 units here, so the 50 comes from the room left below 500,000
        // troops. It is less than one hundred, which is why no quantity and no "all" entry is
        // offered.
        x = Player(c => { c.Money = 1000; c.Troops = 500_000 - 50; });
        limits = WeaponPurchase.Limits(x, Supplier.BlackMarket, Mercenaries, 0);
        Assert.Equal(50, limits.UnitsMaxCanBuy);
        // A large purchase offers the hundreds steps of the menu, never 250 or 750.
        Assert.Equal([100, 500, 1000], WeaponPurchase.OfferedQuantities(Mercenaries, new PurchaseLimits(10, 1000)));
        Assert.Empty(WeaponPurchase.OfferedQuantities(Mercenaries, limits));
        Assert.False(WeaponPurchase.OffersAll(Mercenaries, limits));
    }

    [Fact]
    public void Carriers_are_bought_one_at_a_time_and_a_price_above_the_treasury_is_refused()
    {
        using var game = new TurnGame();
        // The price depends on the country's own industry level, so it is looked up first and the
        // treasury is then set to exactly seven carriers.
        var price = new SupplierPrices(Weapons.GetSupplierCosts(Supplier.OwnIndustry, TurnGame.Country(1).TechIndustry, 1_000_000)).Cost(AircraftCarriers);
        var x = Player(c => { c.Money = price * 7; c.TechAircraftCarriers = 1; c.AircraftCarriers = 0; });
        var limits = WeaponPurchase.Limits(x, Supplier.OwnIndustry, AircraftCarriers, 0);
        Assert.Equal([1, 5], WeaponPurchase.OfferedQuantities(AircraftCarriers, limits));
        Assert.False(WeaponPurchase.OffersAll(AircraftCarriers, limits));
        // BuyAll yields a single carrier although seven are affordable.
        Assert.Equal(1, WeaponPurchase.Buy(AircraftCarriers, WeaponPurchase.BuyAll, limits));
        Assert.Equal((price * 6, 1), (TurnGame.Country(1).Money, TurnGame.Country(1).AircraftCarriers));

        // Six prices are left, so ten carriers are refused and nothing is charged. The limits
        // passed in are still those from before the first purchase, hence the 7 below.
        Assert.Equal(0, WeaponPurchase.Buy(AircraftCarriers, 10, limits));
        Assert.Equal(7, KZ_Handler.Instance.unitsMaxCanBuy);
        Assert.Equal((price * 6, 1), (TurnGame.Country(1).Money, TurnGame.Country(1).AircraftCarriers));
        Assert.Equal(default, WeaponPurchase.Limits(x, Supplier.OwnIndustry, AircraftCarriers, stopped: 1));
    }

    [Fact]
    public void What_a_supplier_shows_depends_on_its_kind_the_relation_and_the_own_technology()
    {
        using var game = new TurnGame();
        var x = Player(c =>
        {
            c.Money = 100_000;
            (c.TechArtillery, c.TechAntiAir, c.TechHelicopters, c.TechJets, c.TechShips, c.TechSubmarines, c.TechAircraftCarriers) = (0, 0, 0, 0, 0, 0, 0);
            (c.TechAPCs, c.TechTanks, c.TechRobots, c.TechRobotics, c.TechUAVs, c.TechBallistic, c.TechAntiBallistic, c.TechMilitaryIndustry) = (1, 1, 1, 25, 1, 1, 1, 0);
        });
        // Entry 0 of the offers is skipped, and the order of the rest is part of what is compared.
        int[] Shown(int supplier, int relation) => WeaponPurchase.Offers(x, supplier, relation, 0).Skip(1).Where(o => o.Shown).Select(o => o.Type).ToArray();
        Assert.Equal([APCs, Tanks, UAVs, BallisticMissiles, AntiBallisticMissiles], Shown(CountryId.USA, 9));
        Assert.Equal([APCs, Tanks, Robots, UAVs, BallisticMissiles, AntiBallisticMissiles], Shown(CountryId.USA, 10));
        // Relation 5 shows nothing here, although MarketAllowed accepts the same pair in the last
        // theory.
        Assert.Empty(Shown(CountryId.USA, 5));
        Assert.Equal([Mercenaries, APCs, Tanks, BallisticMissiles], Shown(Supplier.BlackMarket, 10));
        Assert.Equal([Robots], Shown(Supplier.OwnIndustry, 1));

        var stopped = WeaponPurchase.Offers(x, CountryId.USA, 10, stopped: 1);
        Assert.DoesNotContain(stopped, o => o is { Enabled: true });
    }

    /// <summary>
    /// The allowance is cut to the room left below 10,000,000: holding 3 leaves 9,999,997. A stock
    /// already past the ceiling gives 0, not a negative number.
    /// </summary>
    [Theory]
    [InlineData(20_000_000, 3, 9_999_997)]
    [InlineData(20_000_000, 10_000_000, 0)]
    [InlineData(5_000, 9_999_999, 5_000)]
    [InlineData(5_000, 12_000_000, 0)]
    public void A_stock_never_grows_past_ten_million(int allowance, long held, int expected) =>
        Assert.Equal(expected, WeaponPurchase.UnderCeiling(allowance, held));

    /// <summary>
    /// The USA sells from relation 5, while supplier 36 is refused at 5 and accepted at 6.
    /// </summary>
    [Theory]
    [InlineData(CountryId.USA, 5, true)]
    [InlineData(36, 5, false)]
    [InlineData(36, 6, true)]
    [InlineData(CountryId.China, 4, false)]
    [InlineData(15, 10, true)]
    public void The_market_lets_outside_powers_sell_one_level_earlier(int supplier, int relation, bool allowed) =>
        Assert.Equal(allowed, WeaponPurchase.MarketAllowed(supplier, relation));
}
