/*
 * Holds the price, level ceiling and score of the technologies and investments as immutable shared
 * instances, built once by static initialisation. Nothing here computes a price or checks a level:
 * callers read the figures from the named instance and apply them. The three figures are
 * positional ints, so a swapped pair compiles without complaint.
 */
namespace Halcyra.World;

/// <summary>By technology or investment: base price, highest level and score; 0 where an item has none.</summary>
public sealed record TechnologyTuning(int BasePrice, int HighestLevel, int Score)
{
    public static readonly TechnologyTuning Education = new(1250, 999, 5);
    public static readonly TechnologyTuning Agriculture = new(725, 999, 3);
    public static readonly TechnologyTuning Science = new(1750, 90, 7);
    public static readonly TechnologyTuning Industry = new(625, 90, 6);
    public static readonly TechnologyTuning ArmyUpkeep = new(2500, 90, 8);
    public static readonly TechnologyTuning Welfare = new(75, 999, 3);
    /// <summary>
    /// A ceiling of 1 makes this a single step: going from level 0 to 1 already reaches it.
    /// </summary>
    public static readonly TechnologyTuning Banks = new(5000, 1, 50);
    public static readonly TechnologyTuning MilitaryIndustry = new(1000, 999, 10);
    public static readonly TechnologyTuning InternationalRelations = new(7000, 10, 70);
    /// <summary>
    /// The 0 means there is no highest level, not a ceiling of zero; a plain test of level below
    /// HighestLevel would refuse even the first one.
    /// </summary>
    public static readonly TechnologyTuning Factories = new(7500, 0, 25);
    public static readonly TechnologyTuning Search = new(2750, 50, 7);
    public static readonly TechnologyTuning SeaInvasion = new(5000, 90, 15);
    public static readonly TechnologyTuning Atom = new(7500, 50, 250);
    public static readonly TechnologyTuning Biological = new(3250, 35, 75);
    public static readonly TechnologyTuning Chemical = new(1750, 25, 50);
    /// <summary>
    /// The highest base price and score of the table, 25000 and 500, spread over a ceiling of only
    /// 3 levels.
    /// </summary>
    public static readonly TechnologyTuning Energy = new(25000, 3, 500);
    public static readonly TechnologyTuning Robotics = new(3500, 25, 200);
    public static readonly TechnologyTuning Space = new(2750, 15, 100);
    /// <summary>
    /// From here to the end every item shares the ceiling of 90, so these differ only in base price
    /// and score; a changed ceiling must be repeated on each line to keep them level.
    /// </summary>
    public static readonly TechnologyTuning TechTroops = new(3500, 90, 1);
    public static readonly TechnologyTuning TechAPCs = new(4750, 90, 2);
    public static readonly TechnologyTuning TechTanks = new(5200, 90, 4);
    public static readonly TechnologyTuning TechRobots = new(6750, 90, 5);
    public static readonly TechnologyTuning TechAntiAir = new(7500, 90, 7);
    public static readonly TechnologyTuning TechArtillery = new(3250, 90, 3);
    public static readonly TechnologyTuning TechJets = new(8500, 90, 8);
    public static readonly TechnologyTuning TechHelicopters = new(5550, 90, 5);
    public static readonly TechnologyTuning TechUAVs = new(1000, 90, 4);
    public static readonly TechnologyTuning TechShips = new(11500, 90, 10);
    public static readonly TechnologyTuning TechSubmarines = new(13000, 90, 12);
    public static readonly TechnologyTuning TechAircraftCarriers = new(15000, 90, 25);
    public static readonly TechnologyTuning TechBallisticMissiles = new(3000, 90, 10);
    public static readonly TechnologyTuning TechAntiBallisticMissiles = new(4000, 90, 15);
    public static readonly TechnologyTuning TechEspionage = new(750, 90, 10);
    public static readonly TechnologyTuning TechCounterEspionage = new(1250, 90, 15);
}
