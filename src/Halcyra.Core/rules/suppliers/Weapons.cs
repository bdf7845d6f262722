using static Halcyra.Rules.WeaponType;

namespace Halcyra.Rules;

/// <summary>The weapons market: suppliers, what they make, model names, prices and affordable counts.</summary>
public static partial class Weapons
{
    const string SpritePath = "Sprites/drawable-xxxhdpi/";

    /// <summary>Unit price factors by weapon type, and the special item's.</summary>
    static readonly (int Type, float Factor)[] PriceFactors =
    [
        (APCs, 0.03f), (Tanks, 0.08f), (Robots, 0.12f), (Artillery, 0.05f), (AntiAir, 0.18f), (Helicopters, 0.35f),
        (UAVs, 0.2f), (Jets, 1.35f), (Ships, 10f), (Submarines, 20f), (BallisticMissiles, 0.5f),
        (AntiBallisticMissiles, 0.75f), (AircraftCarriers, 35f),
    ];

    const float SpecialFactor = 2.5f;

    public static int SupplierDiscount(int SupplierID) =>
        SupplierTable.Rows.TryGetValue(SupplierID, out var row) ? row.PriceLevel
        : SupplierTable.OtherPriceLevels.TryGetValue(SupplierID, out int level) ? level
        : SupplierTable.DefaultPriceLevel;

    public static bool countryProduceUnits(int SuperPowerID, int WeaponType) =>
        SupplierTable.Rows.TryGetValue(SuperPowerID, out var row) && row.Makes.Contains(WeaponType);

    /// <summary>Resource path of the supplier's special item, or null when it has none.</summary>
    public static string? SuperPowersSpecialImage(int SuperPowerID) =>
        SupplierTable.Rows.TryGetValue(SuperPowerID, out var row) && row.Special is { } name ? SpritePath + name : null;

    /// <summary>Unit prices and affordable counts for a buyer of the given industry level, in the slots the supplier screen reads.</summary>
    public static int[] GetSupplierCosts(int SupplierID, int Industry, int Money)
    {
        float diff = SupplierDiscount(SupplierID) - Industry;
        var prices = new SupplierPrices();
        foreach (var (type, factor) in PriceFactors)
            prices.Set(type, UnitPrice(diff, factor), Money);
        int special = UnitPrice(diff, SpecialFactor);
        prices.SetSpecial(special, CanBuy(Money, special) > 0 ? 1 : 0);
        return prices.Slots;
    }

    static int UnitPrice(float diff, float factor) => Math.Max(1, RuleMath.Round(diff * factor));

    internal static int CanBuy(int money, int price) => money >= 1 && money >= price ? money / price : 0;
}
