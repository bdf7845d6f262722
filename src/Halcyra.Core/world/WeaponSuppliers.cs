using Halcyra.State;

namespace Halcyra.World;

/// <summary>Weapon type codes of purchases.</summary>
public static class WeaponType
{
    public const int APCs = 2, Tanks = 3, Robots = 4, Artillery = 5, AntiAir = 6, Helicopters = 7, UAVs = 8, Jets = 9,
        Ships = 10, Submarines = 11, BallisticMissiles = 12, AntiBallisticMissiles = 13, AircraftCarriers = 14;
}

public static partial class Map
{
    /// <summary>A seller of the supplier table: its id, the top of its band on a draw of 1 to 1000, what it sells.</summary>
    sealed record Supplier(int Id, int BandTop, int[] Sells);

    static readonly int[] PowerWares = [2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13];
    static readonly int[] MajorWares = [2, 3, 5, 6, 7, 9, 10, 11];

    static readonly Supplier[] Suppliers =
    [
        new(CountryId.USA, 200, PowerWares),
        new(CountryId.India, 250, MajorWares),
        new(CountryId.Brazil, 300, [2, 5, 7, 9, 10, 11, 12]),
        new(CountryId.China, 400, [2, 3, 5, 6, 7, 9, 10, 11, 12]),
        new(CountryId.Japan, 450, [2, 3, 5, 6, 10, 11]),
        new(36, 620, [2, 3, 5, 6, 7, 9, 10, 11, 12]),
        new(15, 670, MajorWares),
        new(17, 720, MajorWares),
        new(22, 760, MajorWares),
        new(45, 800, MajorWares),
        new(3, 815, [2, 9]),
        new(8, 830, [2, 3]),
        new(9, 850, [2, 5, 6, 10]),
        new(11, 870, [2, 3, 5, 9]),
        new(12, 880, [7, 10]),
        new(14, 890, [2, 5, 10]),
        new(18, 900, [2, 8, 10, 11]),
        new(31, 910, [2, 6, 10, 11]),
        new(32, 920, [2, 6, 10, 11]),
        new(33, 930, [2, 3, 5, 6, 7, 10, 11]),
        new(34, 940, [2, 10, 11]),
        new(35, 950, [2, 5, 6, 7, 10]),
        new(38, 955, [2, 5]),
        new(39, 960, [2, 3]),
        new(40, 970, [2, 6, 9, 10, 11]),
        new(41, 980, [2, 3, 5, 6, 9, 10, 11]),
        new(42, 985, [2, 3, 5]),
        new(43, 995, MajorWares),
        new(44, 1000, [2, 3, 5, 10]),
    ];

    /// <summary>Types the last-resort supplier sells when nobody else will.</summary>
    static readonly int[] LastResortWares = [2, 3, 5, 6, 7, 12];

    /// <summary>
    /// Where a computer player buys a weapon type: its own industry when it can make it, else the supplier whose band
    /// holds one draw, else the first supplier in table order that will sell, else the supplier of last resort or 0.
    /// </summary>
    public static int selectRandomWeaponSupplier(int playerID, int weaponType, int RelationsWithUSAX,
        int RelationsWithIndiaX, int RelationsWithBrazilX, int RelationsWithChinaX, int RelationsWithJapanX,
        int TechEnergyX, int TechRoboticsX, int TechAPCsX, int TechTanksX, int TechRobotsX, int TechAntiAirX,
        int TechArtilleryX, int TechJetsX, int TechHelicoptersX, int TechShipsX, int TechSubmarinesX,
        int TechAircraftCarriersX)
    {
        bool ownMake = weaponType switch
        {
            WeaponType.APCs => TechAPCsX > 3,
            WeaponType.Tanks => TechTanksX > 3,
            WeaponType.Robots => TechRobotsX > 0 && TechRoboticsX > 24,
            WeaponType.Artillery => TechArtilleryX > 3,
            WeaponType.AntiAir => TechAntiAirX > 3,
            WeaponType.Helicopters => TechHelicoptersX > 2,
            WeaponType.Jets => TechJetsX > 2,
            WeaponType.Ships => TechShipsX > 1,
            WeaponType.Submarines => TechSubmarinesX > 1,
            WeaponType.AircraftCarriers => TechEnergyX > 0 && TechAircraftCarriersX > 0,
            _ => false,
        };
        if (ownMake)
            return playerID;

        // Relation a seller needs: above e for a country of the continent, above f for an outside power.
        var (e, f) = weaponType switch
        {
            WeaponType.APCs when TechAPCsX > 0 => (6, 4),
            WeaponType.Tanks when TechTanksX >= 1 => (7, 4),
            WeaponType.Artillery when TechArtilleryX > 0 => (7, 5),
            WeaponType.AntiAir when TechAntiAirX > 0 => (8, 6),
            WeaponType.Helicopters when TechHelicoptersX > 0 => (8, 7),
            WeaponType.Jets when TechJetsX > 0 => (8, 7),
            WeaponType.Ships when TechShipsX > 0 => (8, 8),
            WeaponType.Submarines when TechSubmarinesX > 0 => (8, 8),
            WeaponType.BallisticMissiles or WeaponType.AntiBallisticMissiles => (9, 9),
            _ => (0, 0),
        };
        int[] powers = [RelationsWithUSAX, RelationsWithIndiaX, RelationsWithBrazilX, RelationsWithChinaX, RelationsWithJapanX];
        var relations = Loaded(Kz.relationsX.Cells);
        bool Fits(Supplier s) => s.Sells.Contains(weaponType) && (CountryId.IsPower(s.Id)
            ? powers[s.Id - CountryId.USA] > f
            : relations[s.Id] > e && relations[s.Id] <= Relation.Self);

        int n = Functions.generateNum(1000, 1);
        var drawn = Suppliers.First(s => n <= s.BandTop);
        if (Fits(drawn))
            return drawn.Id;
        foreach (var s in Suppliers)
            if (Fits(s))
                return s.Id;
        return LastResortWares.Contains(weaponType) ? CountryId.LastResortSupplier : 0;
    }
}
