namespace Halcyra.World;

/// <summary>By world mission: the price in money, civilians and troops, and the success figure.</summary>
public sealed record MissionTuning(int CostMoney, int CostCivilians, int CostTroops, int SuccessRate)
{
    /// <summary>Cell n holds mission n (1 to 12); cell 0 is empty.</summary>
    public static readonly MissionTuning[] Missions =
    [
        new(0, 0, 0, 0),
        new(50, 0, 0, 7500),
        new(50, 1000, 1000, 200000),
        new(10, 0, 0, 1000000),
        new(25, 1000, 0, 1000000),
        new(25, 0, 1000, 1000000),
        new(50, 1000, 0, 15000),
        new(10, 500, 0, 10000),
        new(25, 0, 0, 5000),
        new(10, 0, 0, 1000),
        new(10, 0, 100, 100000),
        new(50, 0, 2500, 500000),
        new(25, 0, 0, 250000),
    ];
}
