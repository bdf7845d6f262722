namespace Halcyra.Turn;

// Steps of the country turn start that the computer policy, military aid and the war operations provide. A
// partial method without a body compiles to no call, so until they are built these steps do nothing; each
// declaration goes when its implementation lands.
public static partial class PassTurnStart
{
    /// <summary>The battle against the country's own rebels, with the inputs set by the caller.</summary>
    static partial void WarOperationSent();
}

// A rule of the diplomacy that has not landed yet.
public static partial class UpdatePower
{
    /// <summary>Both cells of the pair become <paramref name="changeTo"/>, each only where it is below 100.</summary>
    static partial void quickUpdateRelations(int countryIDGet, int targetIDGet, int changeTo);
}
