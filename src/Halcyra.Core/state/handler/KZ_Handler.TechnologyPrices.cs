namespace Halcyra.State;

// Technology prices computed for the technology screen and the computer players, one per technology.
public sealed partial class KZ_Handler
{
    public int TechEducationCost;
    public int TechScienceCost;
    public int TechIndustryCost;
    public int TechArmyUpkeepCost;
    public int TechWelfareCost;
    public int TechBanksCost;
    public int TechMilitaryIndustryCost;
    public int TechNuclearWarHeadCost;
    public int TechBiologicalWarHeadCost;
    public int TechChemicalWarHeadCost;
    public int TechTroopsCost;
    public int TechTanksCost;
    public int TechAntiAirCost;
    public int TechArtilleryCost;
    public int TechJetsCost;
    public int TechHelicoptersCost;
    public int TechShipsCost;
    public int TechSubmarinesCost;
    public int TechBallisticCost;
    public int TechAntiBallisticCost;
    public int TechEspionageCost;
    public int TechCounterEspionageCost;
    public int TechAgricultureCost;
    public int TechEnergyCost;
    public int TechRoboticsCost;
    public int TechSpaceCost;
    public int TechSeaInvasionOptionCost;
    public int TechAPCsCost;
    public int TechRobotsCost;
    public int TechUAVsCost;
    public int TechAircraftCarriersCost;
    public int TechInternationalRelationsCost;
    public int TechBlackoutCost;
    public int TechGasMasksCost;
    public int TechNuclearSheltersCost;
    public int TechUzbekGuardsCost;
    public int TechSafeBankCost;
}
