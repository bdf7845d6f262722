using static Halcyra.Rules.WeaponType;

namespace Halcyra.Rules;

/// <summary>The price record of a supplier: 28 ints, a unit price and an affordable count per weapon type.</summary>
public sealed class SupplierPrices
{
    public const int Length = 28;
    public const int SpecialCost = 7, SpecialCanBuy = 15;

    /// <summary>Slot of the unit price and slot of the count, by weapon type.</summary>
    static readonly Dictionary<int, (int Cost, int CanBuy)> SlotsByType = new()
    {
        [Tanks] = (0, 8),
        [AntiAir] = (1, 9),
        [Artillery] = (2, 10),
        [Jets] = (3, 11),
        [Helicopters] = (4, 12),
        [Ships] = (5, 13),
        [Submarines] = (6, 14),
        [APCs] = (17, 16),
        [Robots] = (19, 18),
        [UAVs] = (21, 20),
        [BallisticMissiles] = (23, 22),
        [AntiBallisticMissiles] = (25, 24),
        [AircraftCarriers] = (27, 26),
    };

    public int[] Slots { get; }

    public SupplierPrices() => Slots = new int[Length];

    public SupplierPrices(int[] slots) => Slots = slots;

    public int Cost(int weaponType) => Slots[SlotsByType[weaponType].Cost];

    public int CanBuy(int weaponType) => Slots[SlotsByType[weaponType].CanBuy];

    internal void Set(int weaponType, int price, int money)
    {
        var (cost, canBuy) = SlotsByType[weaponType];
        Slots[cost] = price;
        Slots[canBuy] = Weapons.CanBuy(money, price);
    }

    internal void SetSpecial(int price, int canBuy)
    {
        Slots[SpecialCost] = price;
        Slots[SpecialCanBuy] = canBuy;
    }
}
