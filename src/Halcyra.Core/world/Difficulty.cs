namespace Halcyra.World;

/// <summary>Difficulty codes, stored in every country row.</summary>
public static class Difficulty
{
    public const int Easy = 1, Normal = 2, Hard = 3, VeryHard = 4, Impossible = 5;
    /// <summary>Every country starts with the equal-start values.</summary>
    public const int EqualStart = 6;
    /// <summary>The sandbox settings apply.</summary>
    public const int Sandbox = 7;
    /// <summary>One zombie nation at war with everybody.</summary>
    public const int Zombies = 8;
}
