/*
 * Keeps the latest price of each technology in its own integer field, filled together from one
 * array by position. Nothing is calculated here: a caller passes finished prices to the setter,
 * and readers then take the fields by name. The fields are shared state of the handler, so they
 * hold 0 until the first call and afterwards the prices of the last array passed in.
 */
namespace Halcyra.State;

// Technology prices computed for the technology screen and the computer players, one per technology.
public sealed partial class KZ_Handler
{
    /// <summary>
    /// The fields stand in the same order as the array cells, but only the indexes in
    /// setTechnologyCosts tie a price to its field.
    /// </summary>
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

    /// <summary>Takes the 37 prices in the order the price array of the technology rules gives them.</summary>
    public void setTechnologyCosts(int[] costs)
    {
        // Values are copied, so later changes to the array do not reach the fields. A null array
        // throws here, before any price has changed.
        TechEducationCost = costs[0];
        TechScienceCost = costs[1];
        TechIndustryCost = costs[2];
        TechArmyUpkeepCost = costs[3];
        TechWelfareCost = costs[4];
        TechBanksCost = costs[5];
        TechMilitaryIndustryCost = costs[6];
        TechNuclearWarHeadCost = costs[7];
        TechBiologicalWarHeadCost = costs[8];
        TechChemicalWarHeadCost = costs[9];
        TechTroopsCost = costs[10];
        TechTanksCost = costs[11];
        TechAntiAirCost = costs[12];
        TechArtilleryCost = costs[13];
        TechJetsCost = costs[14];
        TechHelicoptersCost = costs[15];
        TechShipsCost = costs[16];
        TechSubmarinesCost = costs[17];
        TechBallisticCost = costs[18];
        TechAntiBallisticCost = costs[19];
        // An array of 20 cells fills everything up to costs[19] and throws here, leaving this
        // field and those after it with their earlier prices.
        TechEspionageCost = costs[20];
        TechCounterEspionageCost = costs[21];
        TechAgricultureCost = costs[22];
        TechEnergyCost = costs[23];
        TechRoboticsCost = costs[24];
        TechSpaceCost = costs[25];
        TechSeaInvasionOptionCost = costs[26];
        TechAPCsCost = costs[27];
        TechRobotsCost = costs[28];
        TechUAVsCost = costs[29];
        TechAircraftCarriersCost = costs[30];
        TechInternationalRelationsCost = costs[31];
        TechBlackoutCost = costs[32];
        TechGasMasksCost = costs[33];
        TechNuclearSheltersCost = costs[34];
        TechUzbekGuardsCost = costs[35];
        // Index 36 is the highest read, so the array needs at least 37 cells; further cells are
        // ignored.
        TechSafeBankCost = costs[36];
    }
}
