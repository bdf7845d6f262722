namespace Halcyra.Rules;

/// <summary>Weapon types of the market; also the unit code of a purchase news row.</summary>
public static class WeaponType
{
    public const int None = 0, Mercenaries = 1, APCs = 2, Tanks = 3, Robots = 4, Artillery = 5, AntiAir = 6,
        Helicopters = 7, UAVs = 8, Jets = 9, Ships = 10, Submarines = 11, BallisticMissiles = 12,
        AntiBallisticMissiles = 13, AircraftCarriers = 14;
}

/// <summary>Supplier ids beyond the countries of the map and the outside powers.</summary>
public static class Supplier
{
    public const int OwnIndustry = 10000, BlackMarket = 10001;
}
