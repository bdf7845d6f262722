namespace Halcyra.World;

/// <summary>Codes of the force moves between home and a border (the same numbers are war-room missions).</summary>
public static class BorderMove
{
    /// <summary>Every home force to the border with the target (troops up to <see cref="MostTroopsAtOnce"/>).</summary>
    public const int AllToBorder = 101;
    /// <summary><see cref="TroopsBlock"/> troops to the border with the target.</summary>
    public const int TroopsToBorder = 102;
    /// <summary>All forces on the border with the target back home.</summary>
    public const int AllHome = 107, AllHomeToo = 131;
    /// <summary>All forces on every border back home (the second code serves the repair of damaged game data).</summary>
    public const int EveryBorderHome = 136, EveryBorderHomeRepair = 131131;

    public const int MostTroopsAtOnce = 999_999_999;
    public const int TroopsBlock = 20_000;

    /// <summary>Percentages of the home forces sent to the border, by code 124 to 128.</summary>
    public static int ToBorderPercent(int code) => code switch
    {
        124 => 10,
        125 => 25,
        126 => 50,
        127 => 75,
        128 => 90,
        _ => 0,
    };

    /// <summary>Percentages of the border forces brought home, by code 132 to 135.</summary>
    public static int HomePercent(int code) => code switch
    {
        132 => 10,
        133 => 25,
        134 => 50,
        135 => 75,
        _ => 0,
    };
}
