using Halcyra.State;
using static Halcyra.Rules.WeaponType;

namespace Halcyra.Rules;

/// <summary>The price of one unit (of one hundred troops) and the most units one purchase may take.</summary>
public readonly record struct PurchaseLimits(int UnitPrice, int UnitsMaxCanBuy)
{
    /// <summary>What buying <paramref name="units"/> of <paramref name="type"/> costs.</summary>
    public long Charge(int type, int units) =>
        type == Mercenaries ? (long)units * UnitPrice / WeaponPurchase.MercenaryLot : (long)units * UnitPrice;
}

public static partial class WeaponPurchase
{
    /// <summary>The quantities a purchase menu offers, smallest first (troops from one hundred).</summary>
    public static readonly int[] Quantities =
        [1, 5, 10, 25, 50, 75, 100, 250, 500, 750, 1000, 2500, 5000, 7500, 10000, 25000, 50000, 100000];

    /// <summary>The quantities of mercenaries offered: whole hundreds, in the larger steps only.</summary>
    public static readonly int[] MercenaryQuantities = [100, 500, 1000, 2500, 5000, 7500, 10000, 25000, 50000, 100000];

    /// <summary>Price and maximum of type <paramref name="type"/> from the supplier, for the player loaded in X.</summary>
    public static PurchaseLimits Limits(CountryCopy x, int supplier, int type, int stopped)
    {
        if (stopped != 0)
            return default;
        if (type == Mercenaries)
        {
            if (x.Money < MercenaryLotPrice)
                return default;
            var limit = MercenaryLimit(x.Difficulty);
            long room = x.Troops < limit ? limit - x.Troops : 0;
            long affordable = (long)(x.Money / MercenaryLotPrice) * MercenaryLot;
            return new(MercenaryLotPrice, (int)Math.Min(room, affordable));
        }
        if (type is < APCs or > AircraftCarriers)
            return default;
        var prices = new SupplierPrices(Weapons.GetSupplierCosts(supplier, x.TechIndustry, x.Money));
        var price = prices.Cost(type);
        var carriersBlocked = type == AircraftCarriers && x.TechAircraftCarriers < 1;
        if (x.Money < price || price < 1 || x.Money < 1 || carriersBlocked)
            return default;
        return new(price, UnderCeiling(prices.CanBuy(type), Units[type]!.Held(x)));
    }

    /// <summary>The quantities the menu shows for the limits; "all" is shown apart.</summary>
    public static IEnumerable<int> OfferedQuantities(int type, PurchaseLimits limits)
    {
        if (type == Mercenaries && limits.UnitsMaxCanBuy < MercenaryLot)
            return [];
        return (type == Mercenaries ? MercenaryQuantities : Quantities).Where(q => q <= limits.UnitsMaxCanBuy);
    }

    /// <summary>Whether the menu offers "all": troops from one hundred, any other type but carriers from one.</summary>
    public static bool OffersAll(int type, PurchaseLimits limits) => type switch
    {
        Mercenaries => limits.UnitsMaxCanBuy >= MercenaryLot,
        AircraftCarriers => false,
        _ => limits.UnitsMaxCanBuy >= 1,
    };

    /// <summary>
    /// Buys <paramref name="totalBuy"/> units (<see cref="BuyAll"/>: the maximum; carriers one at a time) for the
    /// player loaded in X and writes the row back. Returns the units bought, or 0 when the price is above the
    /// treasury or nothing: then <see cref="KZ_Handler.unitsMaxCanBuy"/> holds the maximum for the message.
    /// </summary>
    public static int Buy(int type, int totalBuy, PurchaseLimits limits)
    {
        var k = KZ_Handler.Instance;
        var x = k.X;
        if (totalBuy == BuyAll)
            totalBuy = type == AircraftCarriers ? 1 : Math.Max(limits.UnitsMaxCanBuy, 1);
        var charge = limits.Charge(type, totalBuy);
        if (type is < Mercenaries or > AircraftCarriers || charge > x.Money || charge < 1)
        {
            k.unitsMaxCanBuy = limits.UnitsMaxCanBuy;
            return 0;
        }
        k.totalPrice = (int)charge;
        x.Money -= (int)charge;
        Units[type]!.Add(x, totalBuy);
        k.updatePlayerCountryDataX();
        return totalBuy;
    }
}
