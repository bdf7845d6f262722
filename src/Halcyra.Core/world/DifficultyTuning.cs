namespace Halcyra.World;

/// <summary>
/// What a difficulty level 1 (easy) to 5 (impossible) sets: the band of the starting rival relations, a computer
/// player's budget shares in per cent (summing to 100) and the money a conquered country yields per civilian.
/// </summary>
public sealed record DifficultyTuning(
    int MaxNumRelations, int MinNumRelations, int Defense, int Economy, int Research, int Relations, int Spies,
    double ConqueredMoneyPerCiv)
{
    /// <summary>Cell n holds level n; cell 0 is empty.</summary>
    public static readonly DifficultyTuning[] Levels =
    [
        new(0, 0, 0, 0, 0, 0, 0, 0),
        new(7, 5, 20, 25, 15, 35, 5, 0.000075), // Easy
        new(6, 4, 25, 30, 20, 20, 5, 0.00005), // Normal
        new(5, 3, 27, 27, 23, 16, 7, 0.00004), // Hard
        new(4, 3, 30, 25, 23, 14, 8, 0.000025), // VeryHard
        new(3, 2, 35, 20, 25, 10, 10, 0.00001), // Impossible
    ];
}

/// <summary>
/// Ascending thresholds on a draw of 1 to 1000 by which a computer player picks its diplomatic action.
/// </summary>
public sealed record DiplomacyChances(
    int War, int Threaten, int Improve, int SignPeace, int SignAlliance, int CancelAlliance, int BreakPeace, int SourRelations, int SendMoney, int SendMilitaryAid, int MilitaryAssistance, int AskForHelp, int GiveIndependence)
{
    /// <summary>Cell n holds the set of level n (1 to 5), cell 6 the warlike set; cell 0 is empty.</summary>
    public static readonly DiplomacyChances[] Sets =
    [
        new(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0),
        new(10, 150, 350, 450, 503, 510, 550, 750, 825, 875, 925, 995, 1000), // Easy
        new(15, 165, 345, 435, 475, 482, 532, 757, 817, 877, 957, 997, 1000), // Normal
        new(20, 180, 340, 420, 455, 460, 520, 770, 820, 870, 945, 998, 1000), // Hard
        new(25, 195, 345, 415, 445, 450, 520, 795, 835, 875, 955, 998, 1000), // VeryHard
        new(30, 170, 340, 400, 430, 435, 515, 815, 860, 900, 975, 999, 1000), // Impossible
        new(50, 200, 300, 350, 380, 383, 400, 750, 800, 860, 950, 999, 1000), // Warlike
    ];

    public const int WarlikeSet = 6;
}
