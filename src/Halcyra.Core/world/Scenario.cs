namespace Halcyra.World;

/// <summary>Scenario codes; 1 to 29 are the fixed scenarios.</summary>
public static class Scenario
{
    public const int None = 0;
    /// <summary>North Macedonia starts owned by Greece.</summary>
    public const int MacedoniaToGreece = 1;
    /// <summary>What a game without a scenario turns into after its build, outside one region.</summary>
    public const int Default = 2;
    /// <summary>Kosovo starts owned by Serbia.</summary>
    public const int KosovoToSerbia = 3;
    public const int LastFixed = 29;
    public const int Custom = 100;
}
