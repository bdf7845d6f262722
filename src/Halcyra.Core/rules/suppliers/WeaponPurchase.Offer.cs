using Halcyra.State;
using static Halcyra.Rules.WeaponType;

namespace Halcyra.Rules;

/// <summary>One row of a supplier's offer: whether it shows, whether it can be bought now, and its unit price.</summary>
public sealed record WeaponOffer(int Type, bool Shown, bool Enabled, int UnitPrice, int Allowance);

public static partial class WeaponPurchase
{
    /// <summary>
    /// What supplier <paramref name="supplier"/> (normalised) offers the player loaded in X, at relation
    /// <paramref name="relation"/>, with the buying stop <paramref name="stopped"/>: the 14 rows by code (cell 0 empty).
    /// </summary>
    public static WeaponOffer[] Offers(CountryCopy x, int supplier, int relation, int stopped)
    {
        var prices = new SupplierPrices(Weapons.GetSupplierCosts(supplier, x.TechIndustry, x.Money));
        var offers = new WeaponOffer[AircraftCarriers + 1];
        var blackMarket = supplier != Supplier.OwnIndustry && supplier is < 1 or > 100;
        var limit = MercenaryLimit(x.Difficulty);
        for (var type = Mercenaries; type <= AircraftCarriers; type++)
        {
            var unit = Units[type]!;
            var shown = unit.OwnTechnology(x) && supplier switch
            {
                Supplier.OwnIndustry => unit.OwnIndustry(x),
                Supplier.BlackMarket => unit.BlackMarket,
                _ => unit.Foreign(supplier, relation),
            };
            if (type == Mercenaries)
            {
                var enabled = stopped == 0 && x.Money >= MercenaryLotPrice && x.Troops + x.Reserves <= limit;
                offers[type] = new(type, shown, enabled, MercenaryLotPrice, 0);
                continue;
            }
            var price = prices.Cost(type);
            var allowance = blackMarket && unit.BlackMarketAllowance is { } fixedAllowance ? fixedAllowance : prices.CanBuy(type);
            allowance = UnderCeiling(allowance, unit.Held(x));
            var minimum = unit.Minimum ?? price;
            var on = x.Money >= minimum && price >= 1 && x.Money >= 1 && stopped == 0 && allowance >= 1;
            offers[type] = new(type, shown, on, price, allowance);
        }
        return offers;
    }

    /// <summary>Whether the player's troops and reserves have reached the mercenary limit (the row then names it).</summary>
    public static bool MercenariesAtLimit(CountryCopy x) => x.Troops + x.Reserves >= MercenaryLimit(x.Difficulty);
}
