namespace Halcyra.Rules;

/// <summary>Positions of the technologies in the price array; the technology screen and the world turn read them.</summary>
public static class TechnologySlot
{
    public const int Education = 0, Science = 1, Industry = 2, ArmyUpkeep = 3, Welfare = 4, Banks = 5,
        MilitaryIndustry = 6, NuclearWarHead = 7, BiologicalWarHead = 8, ChemicalWarHead = 9, Troops = 10,
        Tanks = 11, AntiAir = 12, Artillery = 13, Jets = 14, Helicopters = 15, Ships = 16, Submarines = 17,
        Ballistic = 18, AntiBallistic = 19, Espionage = 20, CounterEspionage = 21, Agriculture = 22, Energy = 23,
        Robotics = 24, Space = 25, SeaInvasionOption = 26, APCs = 27, Robots = 28, UAVs = 29,
        AircraftCarriers = 30, InternationalRelations = 31, Blackout = 32, GasMasks = 33, NuclearShelters = 34,
        UzbekGuards = 35, SafeBank = 36;

    public const int Count = 37;
}
