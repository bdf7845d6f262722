/*
 * Builds the catalogue of technologies and investments a country can buy, one item per id from 1
 * to 37. Each item ties its id to a TechnologySlot, a kind, a tuning entry and a pair of lambdas
 * that read and write the matching level on the country passed in. The slot is the same index
 * Technology.GetTechnologyCosts fills, so it links an item to its price, while the id is the
 * item's position in the array. Nothing is bought or changed while the array is built; the lambdas
 * run only when an item is used.
 */
using static Halcyra.Rules.TechnologyKind;
using Protection = Halcyra.World.ProtectionTuning;
using Tuning = Halcyra.World.TechnologyTuning;

namespace Halcyra.Rules;

public static partial class TechnologyPurchase
{
    /// <summary>Ids of the technologies with rules of their own.</summary>
    public const int Energy = 3, Robotics = 4, Welfare = 8, Banks = 9, InternationalRelations = 32;

    /// <summary>
    /// Creates a new array on each call, with the id as the index: cell 9 holds Banks, which is
    /// what the constant Banks = 9 relies on. A row inserted in the middle would shift all later
    /// cells away from their ids and from the constants above, so a new technology belongs at the
    /// end with the next id. The reader and the writer of a row must name the same field, or a
    /// purchase would check one level and raise another.
    /// </summary>
    static TechnologyItem?[] BuildItems()
    {
        // The array type is spelled out because a collection expression has no type of its own for
        // var to take. Cell 0 is null so that ids can index directly, and code that walks the
        // array has to skip it. The third row writes TechnologyKind.Energy in full because the
        // constant Energy = 3 of this class hides the imported kind of that name; the bare name
        // would pass the number 3. Rows 33 to 37 take their tuning from Protection instead of
        // Tuning, and Technology prices those slots from land or population rather than from a
        // tuning base price.
        TechnologyItem?[] items =
        [
            null,
            Item(1, TechnologySlot.Education, LevelPriced, Tuning.Education, x => x.TechEducation, (x, v) => x.TechEducation = v),
            Item(2, TechnologySlot.Agriculture, LevelPriced, Tuning.Agriculture, x => x.TechAgriculture, (x, v) => x.TechAgriculture = v),
            Item(3, TechnologySlot.Energy, TechnologyKind.Energy, Tuning.Energy, x => x.TechEnergy, (x, v) => x.TechEnergy = v),
            Item(4, TechnologySlot.Robotics, FixedPrice, Tuning.Robotics, x => x.TechRobotics, (x, v) => x.TechRobotics = v),
            Item(5, TechnologySlot.Space, FixedPrice, Tuning.Space, x => x.TechSpace, (x, v) => x.TechSpace = v),
            Item(6, TechnologySlot.Science, LevelPriced, Tuning.Science, x => x.TechScience, (x, v) => x.TechScience = v),
            Item(7, TechnologySlot.Industry, LevelPriced, Tuning.Industry, x => x.TechIndustry, (x, v) => x.TechIndustry = v),
            Item(8, TechnologySlot.Welfare, OneStep, Tuning.Welfare, x => x.TechWelfare, (x, v) => x.TechWelfare = v),
            Item(9, TechnologySlot.Banks, OneStep, Tuning.Banks, x => x.TechBanks, (x, v) => x.TechBanks = v),
            Item(10, TechnologySlot.MilitaryIndustry, LevelPriced, Tuning.MilitaryIndustry, x => x.TechMilitaryIndustry, (x, v) => x.TechMilitaryIndustry = v),
            Item(11, TechnologySlot.SeaInvasionOption, LevelPriced, Tuning.SeaInvasion, x => x.TechSeaInvasionOption, (x, v) => x.TechSeaInvasionOption = v),
            Item(12, TechnologySlot.Troops, LevelPriced, Tuning.TechTroops, x => x.TechTroops, (x, v) => x.TechTroops = v),
            Item(13, TechnologySlot.APCs, LevelPriced, Tuning.TechAPCs, x => x.TechAPCs, (x, v) => x.TechAPCs = v),
            Item(14, TechnologySlot.Tanks, LevelPriced, Tuning.TechTanks, x => x.TechTanks, (x, v) => x.TechTanks = v),
            Item(15, TechnologySlot.Robots, LevelPriced, Tuning.TechRobots, x => x.TechRobots, (x, v) => x.TechRobots = v),
            Item(16, TechnologySlot.Artillery, LevelPriced, Tuning.TechArtillery, x => x.TechArtillery, (x, v) => x.TechArtillery = v),
            Item(17, TechnologySlot.AntiAir, LevelPriced, Tuning.TechAntiAir, x => x.TechAntiAir, (x, v) => x.TechAntiAir = v),
            Item(18, TechnologySlot.Helicopters, LevelPriced, Tuning.TechHelicopters, x => x.TechHelicopters, (x, v) => x.TechHelicopters = v),
            Item(19, TechnologySlot.UAVs, LevelPriced, Tuning.TechUAVs, x => x.TechUAVs, (x, v) => x.TechUAVs = v),
            Item(20, TechnologySlot.Jets, LevelPriced, Tuning.TechJets, x => x.TechJets, (x, v) => x.TechJets = v),
            Item(21, TechnologySlot.Ships, LevelPriced, Tuning.TechShips, x => x.TechShips, (x, v) => x.TechShips = v),
            Item(22, TechnologySlot.Submarines, LevelPriced, Tuning.TechSubmarines, x => x.TechSubmarines, (x, v) => x.TechSubmarines = v),
            Item(23, TechnologySlot.AircraftCarriers, LevelPriced, Tuning.TechAircraftCarriers, x => x.TechAircraftCarriers, (x, v) => x.TechAircraftCarriers = v),
            Item(24, TechnologySlot.Espionage, LevelPriced, Tuning.TechEspionage, x => x.TechEspionage, (x, v) => x.TechEspionage = v),
            Item(25, TechnologySlot.CounterEspionage, LevelPriced, Tuning.TechCounterEspionage, x => x.TechCounterEspionage, (x, v) => x.TechCounterEspionage = v),
            Item(26, TechnologySlot.Ballistic, FixedPrice, Tuning.TechBallisticMissiles, x => x.TechBallistic, (x, v) => x.TechBallistic = v),
            Item(27, TechnologySlot.AntiBallistic, FixedPrice, Tuning.TechAntiBallisticMissiles, x => x.TechAntiBallistic, (x, v) => x.TechAntiBallistic = v),
            Item(28, TechnologySlot.NuclearWarHead, FixedPrice, Tuning.Atom, x => x.TechNuclearWarHead, (x, v) => x.TechNuclearWarHead = v),
            Item(29, TechnologySlot.BiologicalWarHead, FixedPrice, Tuning.Biological, x => x.TechBiologicalWarHead, (x, v) => x.TechBiologicalWarHead = v),
            Item(30, TechnologySlot.ChemicalWarHead, FixedPrice, Tuning.Chemical, x => x.TechChemicalWarHead, (x, v) => x.TechChemicalWarHead = v),
            Item(31, TechnologySlot.ArmyUpkeep, LevelPriced, Tuning.ArmyUpkeep, x => x.TechArmyUpkeep, (x, v) => x.TechArmyUpkeep = v),
            // Bought once, so its cap is one step, below the highest level the tuning names.
            Item(32, TechnologySlot.InternationalRelations, OneStep, 1, Tuning.InternationalRelations.Score, x => x.TechInternationalRelations, (x, v) => x.TechInternationalRelations = v),
            Item(33, TechnologySlot.Blackout, TurnCounter, Protection.BlackOut, x => x.TechBlackout, (x, v) => x.TechBlackout = v),
            Item(34, TechnologySlot.GasMasks, TurnCounter, Protection.GasMasks, x => x.TechGasMasks, (x, v) => x.TechGasMasks = v),
            Item(35, TechnologySlot.NuclearShelters, TurnCounter, Protection.NuclearShelter, x => x.TechNuclearShelters, (x, v) => x.TechNuclearShelters = v),
            Item(36, TechnologySlot.UzbekGuards, TurnCounter, Protection.UzbekGuards, x => x.TechUzbekGuards, (x, v) => x.TechUzbekGuards = v),
            Item(37, TechnologySlot.SafeBank, TurnCounter, Protection.SafeBank, x => x.TechSafeBank, (x, v) => x.TechSafeBank = v),
        ];
        // The array has 38 cells for 37 items, so the highest valid id is the length less one.
        return items;
    }
}
