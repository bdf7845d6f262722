namespace Halcyra.State;

/// <summary>
/// A working copy of one country row: the row's own fields plus the named values of its
/// <c>_PlayerData</c> record. <see cref="KZ_Handler"/> keeps three of them: X (the acting country),
/// Y (the target) and T (a third country).
/// </summary>
public sealed partial class CountryCopy
{
    // Row fields.
    public int PlayerID;
    public int Difficulty;
    public int Land;
    public int Rank;
    public int Score;
    public int PositionAndStatus;
    public int IsPlayer;

    /// <summary>The loaded row's own record (shared with the table, not a copy); null until a load finds a row.</summary>
    public long[]? PlayerData;

    // Record values, slots 0 to 5.
    public int Money;
    public long Civilians;
    public long Rebels;
    public int Reserves;
    public int TurnPass;
    public long Troops;

    // Unit counts, slots 6 to 18.
    public int APCs;
    public int Tanks;
    public int Robots;
    public int AntiAir;
    public int Artillery;
    public int Jets;
    public int Helicopters;
    public int UAVs;
    public int Ships;
    public int Submarines;
    public int AircraftCarriers;
    public int BallisticMissiles;
    public int AntiBallisticMissiles;

    // Technology levels, slots 19 to 33.
    public int TechEducation;
    public int TechAgriculture;
    public int TechEnergy;
    public int TechRobotics;
    public int TechSpace;
    public int TechScience;
    public int TechIndustry;
    public int TechArmyUpkeep;
    public int TechWelfare;
    public int TechBanks;
    public int TechMilitaryIndustry;
    public int TechSeaInvasionOption;
    public int TechNuclearWarHead;
    public int TechBiologicalWarHead;
    public int TechChemicalWarHead;

    // Unit and espionage technology levels, slots 34 to 49.
    public int TechTroops;
    public int TechAPCs;
    public int TechTanks;
    public int TechRobots;
    public int TechAntiAir;
    public int TechArtillery;
    public int TechJets;
    public int TechHelicopters;
    public int TechUAVs;
    public int TechShips;
    public int TechSubmarines;
    public int TechAircraftCarriers;
    public int TechBallistic;
    public int TechAntiBallistic;
    public int TechEspionage;
    public int TechCounterEspionage;

    // Relations with the five outside powers, slots 50 to 54, and slot 55.
    public int RelationsWithUSA;
    public int RelationsWithIndia;
    public int RelationsWithBrazil;
    public int RelationsWithChina;
    public int RelationsWithJapan;
    public int TechInternationalRelations;

    // Slots 56 to 64: only records longer than 64 slots carry them.
    public int TechFactories;
    public int TechSearch;
    public int TechBlackout;
    public int TechGasMasks;
    public int TechNuclearShelters;
    public int TechUzbekGuards;
    public int TechSafeBank;
    public int Generals;
    public int GeneralsSelectTime;
}
