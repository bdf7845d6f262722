namespace Halcyra.State;

// The three country working copies.
public sealed partial class KZ_Handler
{
    /// <summary>The acting country, or the current player.</summary>
    public readonly CountryCopy X = new();
    /// <summary>The target of an action.</summary>
    public readonly CountryCopy Y = new();
    /// <summary>A third country, for example the owner of a country being set free.</summary>
    public readonly CountryCopy T = new();

    /// <summary>Military strength of X and of Y, computed when each is loaded.</summary>
    public long attackerPower;
    public long defenderPower;
}
