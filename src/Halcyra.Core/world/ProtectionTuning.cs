/*
 * Keeps one immutable row of figures per protective technology, reached by field name and not by
 * index.
 */
namespace Halcyra.World;

/// <summary>By protective technology: base price, calculation base and score.</summary>
public sealed record ProtectionTuning(int BasePrice, int CalculationBase, int Score)
{
    /// <summary>
    /// The arguments are positional: base price 10, calculation base 10000, score 2.
    /// </summary>
    public static readonly ProtectionTuning BlackOut = new(10, 10000, 2);
    public static readonly ProtectionTuning GasMasks = new(4, 50000, 2);
    public static readonly ProtectionTuning NuclearShelter = new(5, 50000, 3);
    public static readonly ProtectionTuning UzbekGuards = new(2, 100000, 1);
    public static readonly ProtectionTuning SafeBank = new(1, 100000, 1);
}
