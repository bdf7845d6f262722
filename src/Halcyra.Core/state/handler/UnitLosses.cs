namespace Halcyra.State;

/// <summary>What one side lost in a war operation, a battle or a spy mission.</summary>
public sealed class UnitLosses
{
    public long Troops;
    public int APCs;
    public int Tanks;
    public int Robots;
    public int Artillery;
    public int Helicopters;
    public int UAVs;
    public int Jets;
    public int Ships;
    public int AircraftCarriers;
    public int AntiAir;
    public int Submarines;
    public int BallisticMissiles;
    public int AntiBallisticMissiles;
    public int Civilians;
    public int Industry;
    public int MilitaryIndustry;
    public int Banks;
    public int Nuclear;
    public int Biological;
    public int Chemical;
    public int Money;
}
