using Halcyra.State;

namespace Halcyra.News;

/// <summary>Positions of the 49 battle values a war news row keeps, named after the fields they come from.</summary>
public enum BattleValue
{
    ChanceForWar, BallisticWarHead, HowManyBallisticMissilesHit, HowManyAntiBallisticMissilesUsed,
    TroopsLostX, TroopsLostY, TanksLostX, TanksLostY, ArtilleryLostX, ArtilleryLostY, HelicoptersLostX,
    HelicoptersLostY, JetsLostX, JetsLostY, ShipsLostX, ShipsLostY, AntiAirLostX, AntiAirLostY,
    BallisticMissilesLostY, CiviliansLostY, IndustryLostY, MilitaryIndustryLostY, BanksLostY, NuclearLostY,
    BiologicalLostY, ChemicalLostY, TechnologyType, HowManyBallisticMissilesLaunched, AntiBallisticMissilesLostY,
    BlockadeX, BlockadeY, RandomChanceForDecreaseRelations, SuperPowerSelect, targetCountryFrame, SubmarinesLostX,
    SubmarinesLostY, RebelsLeaving, RebelsJoin, APCsLostX, APCsLostY, RobotsLostX, RobotsLostY,
    AircraftCarriersLostX, AircraftCarriersLostY, MoneyLostY, InterceptedByLasers, RandomIndustrialTarget,
    UAVsLostX, UAVsLostY,
}

/// <summary>
/// One war operation as its reports read it: the mission, the two sides, the outcome and the battle values, taken
/// either from a stored war news row or from the result the war room has just left in the handler.
/// </summary>
public sealed record BattleRecord(int Mission, int Attacker, int Defender, int WarWin, int WarStatus, long[] Data)
{
    public const int Length = 49;

    public long this[BattleValue v] => (int)v < Data.Length ? Data[(int)v] : 0;

    /// <summary>An int-sized value, held to the int range.</summary>
    public int Int(BattleValue v) => (int)Math.Clamp(this[v], int.MinValue, int.MaxValue);

    public static BattleRecord Decode(TblWarNews row) =>
        new(row._WarType, row._PrimaryWPlayerID, row._TargetWPlayerID, row._WarWin, row._WarStatus, row._WarBattleData);

    /// <summary>
    /// The operation the war room has just resolved. Negative troop losses are set to 0 in the handler first, as the
    /// report shows them.
    /// </summary>
    public static BattleRecord FromHandler(KZ_Handler k)
    {
        k.LostX.Troops = Math.Max(0, k.LostX.Troops);
        k.LostY.Troops = Math.Max(0, k.LostY.Troops);
        return new(k.selectedMission, k.attackerID, k.defenderID, k.WarWin, k.WarStatus, Rules.WarRecords.BattleData(k));
    }
}
