using Halcyra.World;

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
    /// Slots whose price is the base of their tuning less a hundredth of it per science level, rounded in
    /// single precision.
    /// </summary>
    static readonly (int Slot, TechnologyTuning Tuning)[] Rounded =
    [
        (TechnologySlot.ArmyUpkeep, TechnologyTuning.ArmyUpkeep), (TechnologySlot.MilitaryIndustry, TechnologyTuning.MilitaryIndustry),
        (TechnologySlot.NuclearWarHead, TechnologyTuning.Atom), (TechnologySlot.BiologicalWarHead, TechnologyTuning.Biological),
        (TechnologySlot.ChemicalWarHead, TechnologyTuning.Chemical), (TechnologySlot.Troops, TechnologyTuning.TechTroops),
        (TechnologySlot.Tanks, TechnologyTuning.TechTanks), (TechnologySlot.AntiAir, TechnologyTuning.TechAntiAir),
        (TechnologySlot.Artillery, TechnologyTuning.TechArtillery), (TechnologySlot.Jets, TechnologyTuning.TechJets),
        (TechnologySlot.Helicopters, TechnologyTuning.TechHelicopters), (TechnologySlot.Ships, TechnologyTuning.TechShips),
        (TechnologySlot.Submarines, TechnologyTuning.TechSubmarines), (TechnologySlot.Ballistic, TechnologyTuning.TechBallisticMissiles),
        (TechnologySlot.AntiBallistic, TechnologyTuning.TechAntiBallisticMissiles), (TechnologySlot.Espionage, TechnologyTuning.TechEspionage),
        (TechnologySlot.CounterEspionage, TechnologyTuning.TechCounterEspionage), (TechnologySlot.Energy, TechnologyTuning.Energy),
        (TechnologySlot.Robotics, TechnologyTuning.Robotics), (TechnologySlot.Space, TechnologyTuning.Space),
        (TechnologySlot.SeaInvasionOption, TechnologyTuning.SeaInvasion), (TechnologySlot.APCs, TechnologyTuning.TechAPCs),
        (TechnologySlot.Robots, TechnologyTuning.TechRobots), (TechnologySlot.UAVs, TechnologyTuning.TechUAVs),
        (TechnologySlot.AircraftCarriers, TechnologyTuning.TechAircraftCarriers),
        (TechnologySlot.InternationalRelations, TechnologyTuning.InternationalRelations),
    ];

    /// <summary>What one science level takes off a price: a hundredth of the base, whole.</summary>
    static int PerLevel(TechnologyTuning t) => t.BasePrice / 100;

    /// <summary>A price that grows with the population and falls with science, truncated.</summary>
    static int ByPeople(long people, TechnologyTuning t, int science) =>
        RuleMath.Truncate(people * (double)t.BasePrice - (double)PerLevel(t) * science);

    public static int[] GetTechnologyCosts(int TechScienceX, long CiviliansX, long RebelsX, int TechWelfareX, int LandX)
    {
        int s = Math.Min(TechScienceX, MaxPricedScience);
        long p = CiviliansX < 100_000_000 ? 1 : CiviliansX / 1_000_000_000 + 1;
        long r = RebelsX <= 10_000 ? 1 : RebelsX / 10_000;
        var costs = new int[TechnologySlot.Count];

        costs[TechnologySlot.Education] = ByPeople(p, TechnologyTuning.Education, s);
        costs[TechnologySlot.Science] = ByPeople(1, TechnologyTuning.Science, s);
        costs[TechnologySlot.Industry] = ByPeople(p, TechnologyTuning.Industry, s);
        costs[TechnologySlot.Welfare] = RuleMath.Truncate((double)r * TechnologyTuning.Welfare.BasePrice * TechWelfareX);
        costs[TechnologySlot.Banks] = ByPeople(p + 1, TechnologyTuning.Banks, s);
        costs[TechnologySlot.Agriculture] = ByPeople(p, TechnologyTuning.Agriculture, s);
        foreach (var (slot, tuning) in Rounded)
            costs[slot] = RuleMath.Round(tuning.BasePrice - (float)PerLevel(tuning) * s);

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
