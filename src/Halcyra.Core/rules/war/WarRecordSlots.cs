/*
 * Fixes the position of each value in the flat long arrays that carry a war into and out of its
 * calculation. The enums set no explicit numbers, so a member's place in its list is its array
 * index, counted from 0, and inserting, removing or reordering one shifts those after it.
 * WarRecords packs the two input records by position alone, in the order of AttackerSlot and
 * DefenderSlot, and reads the results by casting WarResultSlot and FullScaleValue members to
 * indexes. A change here has to be matched there and in whatever fills the results.
 */
namespace Halcyra.Rules;

/// <summary>
/// Slots of the attacker's war record (<c>DataWarOPX</c>, 47 values). The names are the working fields
/// each slot is filled from; slots of the same name in the result record carry the value back.
/// </summary>
public enum AttackerSlot
{
    /// <summary>
    /// Slots 0 to 8 hold the operation's inputs, among them LandMassY and TechEnergyY for the
    /// target, which DefenderSlot has no place for.
    /// </summary>
    PlayerIDX, targetCountry, selectedMission, LandMassX, LandMassY, TechEnergyX, TechEnergyY, borderAction,
    MissilesToLaunch,
    MoneyX, CiviliansX, RebelsX, ReservesX, TroopsX, APCsX, TanksX, RobotsX, ArtilleryX, AntiAirX, HelicoptersX,
    /// <summary>
    /// UAVsX is 20 here, but in WarResultSlot 20 is JetsX and UAVsX is 128, so an array may only be
    /// indexed with its own enum.
    /// </summary>
    UAVsX, JetsX, ShipsX, SubmarinesX, AircraftCarriersX, BallisticMissilesX, AntiBallisticMissilesX, ScoreX,
    TechTroopsX, TechAPCsX, TechTanksX, TechRobotsX, TechAntiAirX, TechArtilleryX, TechJetsX, TechHelicoptersX,
    TechUAVsX, TechShipsX, TechSubmarinesX, TechAircraftCarriersX, TechEducationX,
    RelationsWithUSAX, RelationsWithIndiaX, RelationsWithBrazilX, RelationsWithChinaX, RelationsWithJapanX,
    GeneralsX,
}

/// <summary>Slots of the defender's war record (<c>DataWarOPY</c>, 46 values).</summary>
public enum DefenderSlot
{
    /// <summary>
    /// No operation inputs come first, so money is slot 0 here against 9 in the attacker's record.
    /// </summary>
    MoneyY, CiviliansY, RebelsY, ReservesY, TroopsY, APCsY, TanksY, RobotsY, ArtilleryY, AntiAirY, HelicoptersY,
    UAVsY, JetsY, ShipsY, SubmarinesY, AircraftCarriersY, BallisticMissilesY, AntiBallisticMissilesY, ScoreY,
    TechIndustryY, TechBanksY, TechMilitaryIndustryY, TechNuclearWarHeadY, TechBiologicalWarHeadY,
    TechChemicalWarHeadY, TechTroopsY, TechAPCsY, TechTanksY, TechRobotsY, TechAntiAirY, TechArtilleryY, TechJetsY,
    TechHelicoptersY, TechUAVsY, TechShipsY, TechSubmarinesY, TechAircraftCarriersY, TechEducationY, TechBallisticY,
    TechAntiBallisticY,
    RelationsWithUSAY, RelationsWithIndiaY, RelationsWithBrazilY, RelationsWithChinaY, RelationsWithJapanY,
    GeneralsY,
}

/// <summary>Slots of the war operation's result record (132 values), named after the fields they fill.</summary>
public enum WarResultSlot
{
    attackerID, defenderID, ChanceForWar, BallisticWarHead, HowManyBallisticMissilesHit,
    HowManyAntiBallisticMissilesUsed, AntiAirRange, RandomWin, WarWin,

    /// <summary>
    /// TechEnergyX, TechUAVsX, TechEducationX and GeneralsX go in through AttackerSlot but have no
    /// slot here, so they do not come back.
    /// </summary>
    MoneyX, CiviliansX, RebelsX, ReservesX, TroopsX, APCsX, TanksX, RobotsX, ArtilleryX, AntiAirX, HelicoptersX,
    JetsX, ShipsX, SubmarinesX, AircraftCarriersX, BallisticMissilesX, AntiBallisticMissilesX, ScoreX,
    TechTroopsX, TechAPCsX, TechTanksX, TechRobotsX, TechAntiAirX, TechArtilleryX, TechJetsX, TechHelicoptersX,
    TechShipsX, TechSubmarinesX, TechAircraftCarriersX,
    RelationsWithUSAX, RelationsWithIndiaX, RelationsWithBrazilX, RelationsWithChinaX, RelationsWithJapanX,

    MoneyY, CiviliansY, RebelsY, ReservesY, TroopsY, APCsY, TanksY, RobotsY, ArtilleryY, AntiAirY, HelicoptersY,
    JetsY, ShipsY, SubmarinesY, AircraftCarriersY, BallisticMissilesY, AntiBallisticMissilesY, ScoreY,
    TechIndustryY, TechBanksY, TechMilitaryIndustryY, TechNuclearWarHeadY, TechBiologicalWarHeadY,
    TechChemicalWarHeadY, TechTroopsY, TechAPCsY, TechTanksY, TechRobotsY, TechAntiAirY, TechArtilleryY, TechJetsY,
    TechHelicoptersY, TechShipsY, TechSubmarinesY, TechAircraftCarriersY,
    RelationsWithUSAY, RelationsWithIndiaY, RelationsWithBrazilY, RelationsWithChinaY, RelationsWithJapanY,

    /// <summary>
    /// Losses run in X, Y pairs from 83 to 102 only; after AntiAirLostY single values are mixed in,
    /// so "slot plus one" stops giving the other side.
    /// </summary>
    TroopsLostX, TroopsLostY, APCsLostX, APCsLostY, TanksLostX, TanksLostY, RobotsLostX, RobotsLostY,
    ArtilleryLostX, ArtilleryLostY, HelicoptersLostX, HelicoptersLostY, JetsLostX, JetsLostY, ShipsLostX, ShipsLostY,
    AircraftCarriersLostX, AircraftCarriersLostY, AntiAirLostX, AntiAirLostY, BallisticMissilesLostY,
    CiviliansLostY, IndustryLostY, MilitaryIndustryLostY, BanksLostY, NuclearLostY, BiologicalLostY, ChemicalLostY,
    TechnologyType, WarStatus, HowManyBallisticMissilesLaunched, AntiBallisticMissilesLostY, BlockadeX, BlockadeY,
    RandomChanceForDecreaseRelations, SuperPowerSelect, SubmarinesLostX, SubmarinesLostY, RebelsLeaving, RebelsJoin,
    MoneyLostY, InterceptedByLasers, TechBallisticY, TechAntiBallisticY, RandomIndustrialTarget, UAVsX, UAVsY,
    UAVsLostX, UAVsLostY,
}

/// <summary>Values of the full-scale war's result (50 texts), named after the fields the world turn fills.</summary>
public enum FullScaleValue
{
    /// <summary>
    /// Slots 0 to 17 have the same order as the first 18 values of WarRecords.FullScaleBattleData.
    /// </summary>
    TroopsLostX, TroopsLostY, TanksLostX, TanksLostY, JetsLostX, JetsLostY, AntiAirLostX, AntiAirLostY,
    SubmarinesLostX, SubmarinesLostY, ShipsLostX, ShipsLostY, ArtilleryLostX, ArtilleryLostY, HelicoptersLostX,
    HelicoptersLostY, BlockadeX, BlockadeY,
    /// <summary>
    /// Names with "Left" are the forces UnpackFullScale does not copy; the others in this block go
    /// to the working copies.
    /// </summary>
    TroopsLeftX, TanksLeftX, JetsX, AntiAirX, SubmarinesX, ShipsX, ArtilleryLeftX, HelicoptersX,
    TroopsLeftY, TanksLeftY, JetsY, AntiAirY, SubmarinesY, ShipsY, ArtilleryLeftY, HelicoptersY,
    WarWin, LevelWinning,
    APCsLeftX, APCsLostX, APCsLeftY, APCsLostY, AircraftCarriersX, AircraftCarriersLostX, AircraftCarriersY,
    AircraftCarriersLostY, RobotsLeftX, RobotsLostX, RobotsLeftY, RobotsLostY, ReservesX, ReservesY,
}
