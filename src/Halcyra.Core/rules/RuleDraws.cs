using Halcyra.State;

namespace Halcyra.Rules;

/// <summary>
/// The draws a rule makes, each uniform with both ends included. The game draws from the one seedable
/// source; tests hand a rule the draws they want.
/// </summary>
public interface IRuleDraws
{
    /// <summary>Maximum first, as <see cref="Functions.generateNum"/>.</summary>
    int Num(int max, int min);

    /// <summary>Bounds that do not fit 32 bits are brought into them, as <see cref="Functions.generateNumLong"/>.</summary>
    long NumLong(long max, long min);

    /// <summary>Minimum first, as <see cref="Functions.generateRandNum"/>.</summary>
    int RandNum(int min, int max);
}

/// <summary>The game's own draws.</summary>
public sealed class GameDraws : IRuleDraws
{
    public static readonly GameDraws Instance = new();

    public int Num(int max, int min) => Functions.generateNum(max, min);

    public long NumLong(long max, long min) => Functions.generateNumLong(max, min);

    public int RandNum(int min, int max) => Functions.generateRandNum(min, max);
}
