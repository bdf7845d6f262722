namespace Halcyra.World;

/// <summary>By unit type: the weight of one unit in a country's power, the army sizes of the computer players' buying (least, most, most at once), the price of one unit and the least stock a supplier must hold to sell; 0 where a unit has none.</summary>
public sealed record UnitTuning(int PowerValue, int ArmyMinimum, int ArmyMaximum, int MostBoughtAtOnce, int Price, int SupplierStockNeeded)
{
    public static readonly UnitTuning Reserves = new(1, 0, 0, 0, 0, 0);
    public static readonly UnitTuning Troops = new(1, 0, 0, 0, 0, 0);
    public static readonly UnitTuning APCs = new(4, 2000, 30000, 15000, 3, 3000);
    public static readonly UnitTuning Tanks = new(10, 1000, 25000, 7500, 8, 1000);
    public static readonly UnitTuning Robots = new(20, 500, 10000, 2500, 12, 500);
    public static readonly UnitTuning AntiAir = new(15, 500, 15000, 1500, 18, 750);
    public static readonly UnitTuning Artillery = new(7, 1500, 35000, 20000, 5, 2500);
    public static readonly UnitTuning Helicopters = new(50, 48, 3500, 350, 35, 400);
    public static readonly UnitTuning UAVs = new(0, 0, 0, 0, 20, 100);
    public static readonly UnitTuning Jets = new(100, 24, 2500, 250, 135, 250);
    public static readonly UnitTuning Ships = new(500, 3, 250, 20, 1000, 10);
    public static readonly UnitTuning Submarines = new(500, 1, 150, 15, 2000, 10);
    public static readonly UnitTuning AircraftCarriers = new(3000, 0, 0, 0, 3500, 0);
    public static readonly UnitTuning BallisticMissiles = new(15, 100, 500, 200, 50, 100);
    public static readonly UnitTuning AntiBallisticMissiles = new(30, 200, 1000, 250, 75, 100);
    public static readonly UnitTuning Mercenaries = new(0, 0, 0, 0, 10, 0);
    public static readonly UnitTuning Special = new(0, 0, 0, 0, 250, 0);
}
