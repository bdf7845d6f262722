namespace Halcyra.State;

/// <summary>
/// The one source of every draw that changes the game. A new game seeds it; a seed and the same list of
/// actions then give the same save.
/// </summary>
public static class GameRandom
{
    /// <summary>The seed a run starts with until a game seeds the source.</summary>
    public const int DefaultSeed = 1;

    public static RandomSource Source { get; } = new(DefaultSeed);

    public static void Seed(int seed) => Source.Seed(seed);
}

/// <summary>
/// Draws that only pick a sound, an animation or a wording. Kept apart so that showing or hearing
/// something never changes the game's own draws.
/// </summary>
public static class CosmeticRandom
{
    public static RandomSource Source { get; } = new(GameRandom.DefaultSeed);

    public static void Seed(int seed) => Source.Seed(seed);

    /// <summary>A uniform integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int generateRandNum(int min, int max) => Source.Between(min, max);
}
