using Halcyra.State;

namespace Halcyra.Rules;

/// <summary>
/// The war rules' draws, all from the game's one source. Bounds beyond the int range (large forces,
/// strong attacks) are drawn over the full 64-bit range instead of wrapping.
/// </summary>
internal static class WarDice
{
    /// <summary>Uniform from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static long Between(long min, long max) =>
        min >= int.MinValue && max <= int.MaxValue
            ? Functions.generateRandNum((int)min, (int)max)
            : GameRandom.Source.Between(min, max);

    /// <summary>The maximum-first draw of the war rules.</summary>
    public static long Num(long max, long min) => Between(min, max);
}
