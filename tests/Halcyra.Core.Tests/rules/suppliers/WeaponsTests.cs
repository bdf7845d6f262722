/*
 * Checks the tables and formulas behind weapon dealing: supplier prices, who makes what, the names
 * and pictures shown, and the choice a computer player makes. Prices start from a supplier's level
 * in SupplierDiscount; the buyer's industry is taken off it, and the gap scales a factor for each
 * type. GetSupplierCosts returns these results as an array of slots, which SupplierPrices wraps so
 * that cost and affordable count can be read by type. WeaponChoiceTests is separate and feeds
 * stocks, technology and a scripted draw into selectWeaponTypeToBuy. No test here builds a game.
 */
using Halcyra.Rules;
using static Halcyra.Rules.WeaponType;

namespace Halcyra.Tests.Rules;

public class WeaponsTests
{
    /// <summary>
    /// Supplier 51 has price level 113, so industry 13 leaves a gap of exactly 100 and the price
    /// equals the type's factor.
    /// </summary>
    [Theory]
    [InlineData(APCs, 3)]
    [InlineData(Tanks, 8)]
    [InlineData(Robots, 12)]
    [InlineData(Artillery, 5)]
    [InlineData(AntiAir, 18)]
    [InlineData(Helicopters, 35)]
    [InlineData(UAVs, 20)]
    [InlineData(Jets, 135)]
    [InlineData(Ships, 1000)]
    [InlineData(Submarines, 2000)]
    [InlineData(BallisticMissiles, 50)]
    [InlineData(AntiBallisticMissiles, 75)]
    [InlineData(AircraftCarriers, 3500)]
    public void A_gap_of_100_prices_each_type_by_its_factor(int type, int price)
    {
        var prices = new SupplierPrices(Weapons.GetSupplierCosts(51, 13, 1000));
        Assert.Equal(price, prices.Cost(type));
        // Integer division drops the remainder: 1000 buys 83 robots at 12, and no submarine at
        // 2000.
        Assert.Equal(1000 / price, prices.CanBuy(type));
    }

    [Theory]
    // China's level 105 with industry 55: a gap of 50, halves round to even.
    [InlineData(55, APCs, 2)]
    [InlineData(55, Artillery, 2)]
    [InlineData(55, Helicopters, 18)]
    [InlineData(55, AntiBallisticMissiles, 38)]
    // Industry at or past the price level pays 1 for everything.
    [InlineData(105, Ships, 1)]
    [InlineData(140, AircraftCarriers, 1)]
    public void Prices_round_halves_to_even_and_never_fall_below_one(int industry, int type, int price)
    {
        // With half the gap, artillery costs 5 * 50 / 100 = 2.5, which becomes 2, while
        // helicopters at 17.5 become 18; rounding halves up would give 3 for artillery. Industry
        // 140 makes the gap negative, and the floor of 1 also keeps the division below from
        // failing on a zero price.
        var prices = new SupplierPrices(Weapons.GetSupplierCosts(54, industry, 500));
        Assert.Equal(price, prices.Cost(type));
        Assert.Equal(500 / price, prices.CanBuy(type));
    }

    [Theory]
    [InlineData(249, 0)]
    [InlineData(250, 1)]
    [InlineData(0, 0)]
    public void The_special_item_is_affordable_once_or_not_at_all(int money, int canBuy)
    {
        // The special item is read straight from its two slots, since it is not one of the weapon
        // types that Cost and CanBuy are asked for here. One unit of money below 250 already gives
        // 0.
        var slots = Weapons.GetSupplierCosts(51, 13, money);
        Assert.Equal(250, slots[SupplierPrices.SpecialCost]);
        Assert.Equal(canBuy, slots[SupplierPrices.SpecialCanBuy]);
        if (money == 0)
            Assert.Equal(0, new SupplierPrices(slots).CanBuy(APCs));
    }

    /// <summary>
    /// These levels feed every price: a higher level means a wider gap for the same industry, so
    /// supplier 100 at 300 is far dearer than supplier 1 at 101.
    /// </summary>
    [Theory]
    [InlineData(51, 113)]
    [InlineData(52, 111)]
    [InlineData(36, 108)]
    [InlineData(45, 112)]
    [InlineData(57, 108)]
    [InlineData(100, 300)]
    [InlineData(10001, 101)]
    [InlineData(1, 101)]
    public void Price_levels(int supplier, int level) => Assert.Equal(level, Weapons.SupplierDiscount(supplier));

    [Theory]
    [InlineData(51, Robots, true)]
    [InlineData(51, AntiBallisticMissiles, true)]
    [InlineData(36, AntiBallisticMissiles, false)]
    [InlineData(52, UAVs, false)]
    [InlineData(12, Helicopters, true)]
    [InlineData(10000, APCs, false)]
    [InlineData(45, AircraftCarriers, true)]
    public void Who_makes_what(int supplier, int type, bool makes) =>
        Assert.Equal(makes, Weapons.countryProduceUnits(supplier, type));

    [Fact]
    public void Twenty_nine_suppliers_make_weapons_and_only_the_usa_makes_robots()
    {
        // A maker is an id from 1 to 60 that produces at least one of the types 2 to 14; the
        // second argument of Range is a count, not an upper bound.
        var makers = Enumerable.Range(1, 60).Where(id => Enumerable.Range(2, 13).Any(t => Weapons.countryProduceUnits(id, t))).ToList();
        Assert.Equal(29, makers.Count);
        Assert.Equal([51], makers.Where(id => Weapons.countryProduceUnits(id, Robots)));
    }

    /// <summary>
    /// The expected values are text keys, so the test pins which entry is looked up and not its
    /// wording. A name may join two keys with a space, and null means there is no name for that
    /// pair.
    /// </summary>
    [Theory]
    [InlineData(51, AircraftCarriers, "_GAMEDETX117 _GAMEDETX118")]
    [InlineData(45, APCs, "_GAMEDETX576")]
    [InlineData(51, Mercenaries, null)]
    [InlineData(10001, Mercenaries, "_GAMEDETX593")]
    [InlineData(52, Jets, "_GAMEDETX662")]
    [InlineData(52, Submarines, "_GAMEDETX664")]
    [InlineData(52, Ships, "_GAMEDETX740")]
    [InlineData(40, AntiAir, "_GAMEDETX838")]
    [InlineData(3, 15, null)]
    public void Model_names(int supplier, int type, string? item) =>
        Assert.Equal(item, Weapons.SuperPowersUnitsText(StubLanguage.Text, supplier, type));

    /// <summary>
    /// Neighbouring relations can share a label, as 4 and 5 do, and 0 has none.
    /// </summary>
    [Theory]
    [InlineData(4, "_GAMEDETX92 _GAMEDETX105")]
    [InlineData(5, "_GAMEDETX92 _GAMEDETX105")]
    [InlineData(1, "_GAMEDETX89 _GAMEDETX105")]
    [InlineData(6, "_GAMEDETX94")]
    [InlineData(100, "_GAMEDETX671")]
    [InlineData(0, null)]
    public void Relation_labels(int relation, string? label) =>
        Assert.Equal(label, Weapons.SupplierText(StubLanguage.Text, relation));

    [Fact]
    public void Special_pictures() =>
        Assert.Equal(["Sprites/drawable-xxxhdpi/special_awacs", null, "Sprites/drawable-xxxhdpi/special_satellite"],
            new[] { 51, 52, 36 }.Select(Weapons.SuperPowersSpecialImage));
}

/// <summary>
/// Runs the computer player's choice on made-up buyers. The outcome depends on war, stock,
/// technology and one draw, so the draw is scripted to make each case repeatable.
/// </summary>
public class WeaponChoiceTests
{
    /// <summary>The buyer's stocks and technology levels, all 0 unless set.</summary>
    public sealed record Buyer(int AtWar = 0, int APCs = 0, int Tanks = 0, int Robots = 0, int Ballistic = 0, int AntiBallistic = 500,
        int TechAPCs = 0, int TechTanks = 0, int TechRobots = 0, int TechRobotics = 0, int TechArtillery = 0,
        int TechShips = 0, bool Landlocked = false)
    {
        /// <summary>
        /// The arguments are matched by position, so a change in the parameter order of
        /// selectWeaponTypeToBuy must be carried over here. Stocks and technologies that Buyer does
        /// not hold are passed as 0.
        /// </summary>
        public int Choose(int draw) => Weapons.selectWeaponTypeToBuy(AtWar, APCs, Tanks, Robots, 0, 0, 0, 0, 0, 0, 0,
            Ballistic, AntiBallistic, 0, TechRobotics, TechAPCs, TechTanks, TechRobots, 0, TechArtillery, 0, 0,
            TechShips, 0, 0, Landlocked, new ScriptedDraws(draw));
    }

    /// <summary>
    /// Each row holds a buyer, a draw and the expected type. Since missiles need no technology, the
    /// peacetime rows about other types set their stock to 500, which keeps a low missile stock
    /// from deciding the result. Several rows come in pairs on either side of a limit: 29,999 APCs
    /// still lead to a purchase at draw 50, and 30,000 do not.
    /// </summary>
    public static TheoryData<Buyer, int, int> Cases => new()
    {
        // In peace a low stock is bought whatever the draw; a full stock never.
        { new Buyer(APCs: 1_999, TechAPCs: 1, Ballistic: 500), 999, APCs },
        { new Buyer(APCs: 30_000, TechAPCs: 1, Ballistic: 500), 50, None },
        { new Buyer(APCs: 29_999, TechAPCs: 1, Ballistic: 500), 50, APCs },
        // Missiles need no technology.
        { new Buyer(Ballistic: 99), 5, BallisticMissiles },
        { new Buyer(Ballistic: 100), 5, None },
        { new Buyer(Ballistic: 100), 820, BallisticMissiles },
        // Robots need robotics 25 as well.
        { new Buyer(Robots: 600, TechRobots: 1, TechRobotics: 24, Ballistic: 500), 260, None },
        { new Buyer(Robots: 600, TechRobots: 1, TechRobotics: 25, Ballistic: 500), 260, Robots },
        // At war tank technology 2 misses the first tank rule; a draw of 500 buys artillery.
        { new Buyer(AtWar: 1, TechTanks: 2, TechArtillery: 1), 500, Artillery },
        { new Buyer(AtWar: 1, TechTanks: 3), 500, Tanks },
        // A landlocked buyer with ship technology buys artillery instead of ships.
        { new Buyer(AtWar: 2, TechShips: 1, TechArtillery: 1, Landlocked: true), 950, Artillery },
        { new Buyer(AtWar: 2, TechShips: 1, Landlocked: true), 950, None },
        { new Buyer(AtWar: 2, TechShips: 1), 950, Ships },
        // The last rule splits the draw in thirds.
        { new Buyer(AtWar: 1, TechAPCs: 1), 300, APCs },
        { new Buyer(AtWar: 1, TechAPCs: 1), 700, None },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_computer_player_buys_by_stock_technology_and_draw(Buyer buyer, int draw, int type) =>
        Assert.Equal(type, buyer.Choose(draw));
}
