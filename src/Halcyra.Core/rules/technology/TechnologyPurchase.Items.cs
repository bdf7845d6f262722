using static Halcyra.Rules.TechnologyKind;

namespace Halcyra.Rules;

public static partial class TechnologyPurchase
{
    /// <summary>Ids of the technologies with rules of their own.</summary>
    public const int Energy = 3, Robotics = 4, Welfare = 8, Banks = 9, InternationalRelations = 32;

    static TechnologyItem?[] BuildItems()
    {
        TechnologyItem?[] items =
        [
            null,
            Item(1, TechnologySlot.Education, LevelPriced, 999, 5, x => x.TechEducation, (x, v) => x.TechEducation = v),
            Item(2, TechnologySlot.Agriculture, LevelPriced, 999, 3, x => x.TechAgriculture, (x, v) => x.TechAgriculture = v),
            Item(3, TechnologySlot.Energy, TechnologyKind.Energy, 3, 500, x => x.TechEnergy, (x, v) => x.TechEnergy = v),
            Item(4, TechnologySlot.Robotics, FixedPrice, 25, 200, x => x.TechRobotics, (x, v) => x.TechRobotics = v),
            Item(5, TechnologySlot.Space, FixedPrice, 15, 100, x => x.TechSpace, (x, v) => x.TechSpace = v),
            Item(6, TechnologySlot.Science, LevelPriced, 90, 7, x => x.TechScience, (x, v) => x.TechScience = v),
            Item(7, TechnologySlot.Industry, LevelPriced, 90, 6, x => x.TechIndustry, (x, v) => x.TechIndustry = v),
            Item(8, TechnologySlot.Welfare, OneStep, 999, 3, x => x.TechWelfare, (x, v) => x.TechWelfare = v),
            Item(9, TechnologySlot.Banks, OneStep, 1, 50, x => x.TechBanks, (x, v) => x.TechBanks = v),
            Item(10, TechnologySlot.MilitaryIndustry, LevelPriced, 999, 10, x => x.TechMilitaryIndustry, (x, v) => x.TechMilitaryIndustry = v),
            Item(11, TechnologySlot.SeaInvasionOption, LevelPriced, 90, 15, x => x.TechSeaInvasionOption, (x, v) => x.TechSeaInvasionOption = v),
            Item(12, TechnologySlot.Troops, LevelPriced, 90, 1, x => x.TechTroops, (x, v) => x.TechTroops = v),
            Item(13, TechnologySlot.APCs, LevelPriced, 90, 2, x => x.TechAPCs, (x, v) => x.TechAPCs = v),
            Item(14, TechnologySlot.Tanks, LevelPriced, 90, 4, x => x.TechTanks, (x, v) => x.TechTanks = v),
            Item(15, TechnologySlot.Robots, LevelPriced, 90, 5, x => x.TechRobots, (x, v) => x.TechRobots = v),
            Item(16, TechnologySlot.Artillery, LevelPriced, 90, 3, x => x.TechArtillery, (x, v) => x.TechArtillery = v),
            Item(17, TechnologySlot.AntiAir, LevelPriced, 90, 7, x => x.TechAntiAir, (x, v) => x.TechAntiAir = v),
            Item(18, TechnologySlot.Helicopters, LevelPriced, 90, 5, x => x.TechHelicopters, (x, v) => x.TechHelicopters = v),
            Item(19, TechnologySlot.UAVs, LevelPriced, 90, 4, x => x.TechUAVs, (x, v) => x.TechUAVs = v),
            Item(20, TechnologySlot.Jets, LevelPriced, 90, 8, x => x.TechJets, (x, v) => x.TechJets = v),
            Item(21, TechnologySlot.Ships, LevelPriced, 90, 10, x => x.TechShips, (x, v) => x.TechShips = v),
            Item(22, TechnologySlot.Submarines, LevelPriced, 90, 12, x => x.TechSubmarines, (x, v) => x.TechSubmarines = v),
            Item(23, TechnologySlot.AircraftCarriers, LevelPriced, 90, 25, x => x.TechAircraftCarriers, (x, v) => x.TechAircraftCarriers = v),
            Item(24, TechnologySlot.Espionage, LevelPriced, 90, 10, x => x.TechEspionage, (x, v) => x.TechEspionage = v),
            Item(25, TechnologySlot.CounterEspionage, LevelPriced, 90, 15, x => x.TechCounterEspionage, (x, v) => x.TechCounterEspionage = v),
            Item(26, TechnologySlot.Ballistic, FixedPrice, 90, 10, x => x.TechBallistic, (x, v) => x.TechBallistic = v),
            Item(27, TechnologySlot.AntiBallistic, FixedPrice, 90, 15, x => x.TechAntiBallistic, (x, v) => x.TechAntiBallistic = v),
            Item(28, TechnologySlot.NuclearWarHead, FixedPrice, 50, 250, x => x.TechNuclearWarHead, (x, v) => x.TechNuclearWarHead = v),
            Item(29, TechnologySlot.BiologicalWarHead, FixedPrice, 35, 75, x => x.TechBiologicalWarHead, (x, v) => x.TechBiologicalWarHead = v),
            Item(30, TechnologySlot.ChemicalWarHead, FixedPrice, 25, 50, x => x.TechChemicalWarHead, (x, v) => x.TechChemicalWarHead = v),
            Item(31, TechnologySlot.ArmyUpkeep, LevelPriced, 90, 8, x => x.TechArmyUpkeep, (x, v) => x.TechArmyUpkeep = v),
            Item(32, TechnologySlot.InternationalRelations, OneStep, 1, 70, x => x.TechInternationalRelations, (x, v) => x.TechInternationalRelations = v),
            Item(33, TechnologySlot.Blackout, TurnCounter, 0, 2, x => x.TechBlackout, (x, v) => x.TechBlackout = v),
            Item(34, TechnologySlot.GasMasks, TurnCounter, 0, 2, x => x.TechGasMasks, (x, v) => x.TechGasMasks = v),
            Item(35, TechnologySlot.NuclearShelters, TurnCounter, 0, 3, x => x.TechNuclearShelters, (x, v) => x.TechNuclearShelters = v),
            Item(36, TechnologySlot.UzbekGuards, TurnCounter, 0, 1, x => x.TechUzbekGuards, (x, v) => x.TechUzbekGuards = v),
            Item(37, TechnologySlot.SafeBank, TurnCounter, 0, 1, x => x.TechSafeBank, (x, v) => x.TechSafeBank = v),
        ];
        return items;
    }
}
