using Halcyra.State;
using Halcyra.World;
using static Halcyra.Rules.WeaponType;

namespace Halcyra.Rules;

public static partial class WeaponPurchase
{
    /// <summary>Where a purchase type reads its held count and whether a supplier offers it.</summary>
    /// <param name="OwnTechnology">the player's technology that allows the type at all</param>
    /// <param name="OwnIndustry">whether the own industry makes it (null: never)</param>
    /// <param name="BlackMarket">whether the black market sells it</param>
    /// <param name="Foreign">whether a country or outside power at relation r sells it</param>
    /// <param name="Minimum">the treasury the buy button asks for, the unit's list price; null: the supplier's unit price</param>
    /// <param name="BlackMarketAllowance">the black market's allowance; null: the affordable count</param>
    internal sealed record Unit(
        Func<CountryCopy, long> Held, Action<CountryCopy, int> Add, Func<CountryCopy, bool> OwnTechnology,
        Func<CountryCopy, bool> OwnIndustry, bool BlackMarket, Func<int, int, bool> Foreign, int? Minimum, int? BlackMarketAllowance);

    static bool Makes(int supplier, int type) => Weapons.countryProduceUnits(supplier, type);

    static readonly int[] BallisticSellers = [51, 52, 36, 54], AntiBallisticSellers = [51, 54, 36];

    /// <summary>The 14 purchase types by code; cell 0 is empty.</summary>
    internal static readonly Unit?[] Units =
    [
        null,
        new(x => x.Troops, (x, n) => x.Troops += n, _ => true, _ => false, true, (_, _) => false, null, null),
        new(x => x.APCs, (x, n) => x.APCs += n, x => x.TechAPCs > 0, x => x.TechMilitaryIndustry > 1, true, (s, r) => r > 5 && Makes(s, APCs), UnitTuning.APCs.Price, 50_000),
        new(x => x.Tanks, (x, n) => x.Tanks += n, x => x.TechTanks > 0, x => x.TechMilitaryIndustry > 4, true, (s, r) => r > 6 && Makes(s, Tanks), UnitTuning.Tanks.Price, 50_000),
        new(x => x.Robots, (x, n) => x.Robots += n, x => x.TechRobots > 0 && x.TechRobotics > 24, _ => true, false, (s, r) => r == 10 && Makes(s, Robots), UnitTuning.Robots.Price, 50_000),
        new(x => x.Artillery, (x, n) => x.Artillery += n, x => x.TechArtillery > 0, x => x.TechMilitaryIndustry > 2, true, (s, r) => r > 6 && Makes(s, Artillery), UnitTuning.Artillery.Price, 50_000),
        new(x => x.AntiAir, (x, n) => x.AntiAir += n, x => x.TechAntiAir > 0, x => x.TechMilitaryIndustry > 9, true, (s, r) => r > 7 && Makes(s, AntiAir), UnitTuning.AntiAir.Price, 25_000),
        new(x => x.Helicopters, (x, n) => x.Helicopters += n, x => x.TechHelicopters > 0, x => x.TechMilitaryIndustry > 14, true, (s, r) => r > 7 && Makes(s, Helicopters), UnitTuning.Helicopters.Price, 25_000),
        new(x => x.UAVs, (x, n) => x.UAVs += n, x => x.TechUAVs > 0, x => x.TechMilitaryIndustry > 7, false, (s, r) => r > 7 && Makes(s, UAVs), UnitTuning.UAVs.Price, 25_000),
        new(x => x.Jets, (x, n) => x.Jets += n, x => x.TechJets > 0, x => x.TechMilitaryIndustry > 14, false, (s, r) => r > 7 && Makes(s, Jets), UnitTuning.Jets.Price, 25_000),
        new(x => x.Ships, (x, n) => x.Ships += n, x => x.TechShips > 0, x => x.TechMilitaryIndustry > 19, false, (s, r) => r > 7 && Makes(s, Ships), UnitTuning.Ships.Price, 25_000),
        new(x => x.Submarines, (x, n) => x.Submarines += n, x => x.TechSubmarines > 0, x => x.TechMilitaryIndustry > 24, false, (s, r) => r > 7 && Makes(s, Submarines), UnitTuning.Submarines.Price, 25_000),
        new(x => x.BallisticMissiles, (x, n) => x.BallisticMissiles += n, x => x.TechBallistic > 0, _ => false, true, (s, r) => r > 8 && BallisticSellers.Contains(s), null, 100),
        new(x => x.AntiBallisticMissiles, (x, n) => x.AntiBallisticMissiles += n, x => x.TechAntiBallistic > 0, _ => false, false, (s, r) => r > 8 && AntiBallisticSellers.Contains(s), null, 0),
        new(x => x.AircraftCarriers, (x, n) => x.AircraftCarriers += n, x => x.TechAircraftCarriers > 0, _ => true, false, (_, _) => false, null, null),
    ];

    /// <summary>The supplier screen's row order: mercenaries first, carriers before the missiles.</summary>
    public static readonly int[] RowOrder =
        [Mercenaries, APCs, Tanks, Robots, Artillery, AntiAir, Helicopters, UAVs, Jets, Ships, Submarines, AircraftCarriers, BallisticMissiles, AntiBallisticMissiles];

    public static long Held(CountryCopy x, int type) => Units[type]!.Held(x);
}
