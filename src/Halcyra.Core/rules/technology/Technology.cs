namespace Halcyra.Rules;

/// <summary>Base prices of the 37 technologies and investments of a country.</summary>
public static class Technology
{
    /// <summary>
    /// Science beyond this level is not counted. A world mission can lift science to 100, which would
    /// otherwise price many technologies at 0 ("not for sale") for the rest of the game.
    /// </summary>
    public const int MaxPricedScience = 99;

    /// <summary>
    /// Slots whose price is a base less a fixed amount per science level, rounded in single precision:
    /// (slot, base, per level).
    /// </summary>
    static readonly (int Slot, int Base, int PerLevel)[] Rounded =
    [
        (TechnologySlot.ArmyUpkeep, 2500, 25), (TechnologySlot.MilitaryIndustry, 1000, 10),
        (TechnologySlot.NuclearWarHead, 7500, 75), (TechnologySlot.BiologicalWarHead, 3250, 32),
        (TechnologySlot.ChemicalWarHead, 1750, 17), (TechnologySlot.Troops, 3500, 35),
        (TechnologySlot.Tanks, 5200, 52), (TechnologySlot.AntiAir, 7500, 75),
        (TechnologySlot.Artillery, 3250, 32), (TechnologySlot.Jets, 8500, 85),
        (TechnologySlot.Helicopters, 5550, 55), (TechnologySlot.Ships, 11500, 115),
        (TechnologySlot.Submarines, 13000, 130), (TechnologySlot.Ballistic, 3000, 30),
        (TechnologySlot.AntiBallistic, 4000, 40), (TechnologySlot.Espionage, 750, 7),
        (TechnologySlot.CounterEspionage, 1250, 12), (TechnologySlot.Energy, 25000, 250),
        (TechnologySlot.Robotics, 3500, 35), (TechnologySlot.Space, 2750, 27),
        (TechnologySlot.SeaInvasionOption, 5000, 50), (TechnologySlot.APCs, 4750, 47),
        (TechnologySlot.Robots, 6750, 67), (TechnologySlot.UAVs, 1000, 10),
        (TechnologySlot.AircraftCarriers, 15000, 150), (TechnologySlot.InternationalRelations, 7000, 70),
    ];

    public static int[] GetTechnologyCosts(int TechScienceX, long CiviliansX, long RebelsX, int TechWelfareX, int LandX)
    {
        int s = Math.Min(TechScienceX, MaxPricedScience);
        long p = CiviliansX < 100_000_000 ? 1 : CiviliansX / 1_000_000_000 + 1;
        long r = RebelsX <= 10_000 ? 1 : RebelsX / 10_000;
        var costs = new int[TechnologySlot.Count];

        costs[TechnologySlot.Education] = RuleMath.Truncate(p * 1250.0 - 12.0 * s);
        costs[TechnologySlot.Science] = RuleMath.Truncate(1750.0 - 17.0 * s);
        costs[TechnologySlot.Industry] = RuleMath.Truncate(p * 625.0 - 6.0 * s);
        costs[TechnologySlot.Welfare] = RuleMath.Truncate((double)r * 75 * TechWelfareX);
        costs[TechnologySlot.Banks] = RuleMath.Truncate((p + 1) * 5000.0 - 50.0 * s);
        costs[TechnologySlot.Agriculture] = RuleMath.Truncate(p * 725.0 - 7.0 * s);
        foreach (var (slot, basePrice, perLevel) in Rounded)
            costs[slot] = RuleMath.Round(basePrice - (float)perLevel * s);

        int c = (int)(CiviliansX / 50_000);
        int d = (int)(CiviliansX / 100_000);
        costs[TechnologySlot.Blackout] = ShareOff(10 * (LandX / 10_000), s, LandX / 100_000);
        costs[TechnologySlot.GasMasks] = ShareOff(4 * c, s, 4 * c / 100);
        costs[TechnologySlot.NuclearShelters] = ShareOff(5 * c, s, 5 * c / 100);
        costs[TechnologySlot.UzbekGuards] = ShareOff(2 * d, s, 2 * d / 100);
        costs[TechnologySlot.SafeBank] = ShareOff(d, s, d / 100);
        return costs;
    }

    /// <summary>Base less science times a per-level share, computed in single precision and truncated.</summary>
    static int ShareOff(int basePrice, int science, int perLevel) =>
        RuleMath.Truncate((float)basePrice - (float)science * perLevel);
}
