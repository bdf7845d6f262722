using Halcyra.State;

namespace Halcyra.Tests.Turn.Ai;

/// <summary>Seeds the game's source so that the next draws fall where a test needs them.</summary>
static class Draws
{
    /// <summary>One draw the code under test will make: its bounds, and what the test needs of it.</summary>
    public readonly record struct Need(int Min, int Max, Func<int, bool> Holds)
    {
        public static Need Any(int min, int max) => new(min, max, _ => true);
        public static Need In(int min, int max, int from, int to) => new(min, max, v => v >= from && v <= to);
    }

    /// <summary>Seeds the source with the first seed whose next draws meet the needs, in order.</summary>
    public static void Arrange(params Need[] needs)
    {
        for (var seed = 1; seed < 1_000_000; seed++)
        {
            var source = new RandomSource(seed);
            if (needs.All(n => n.Holds(source.Between(n.Min, n.Max))))
            {
                GameRandom.Seed(seed);
                return;
            }
        }
        throw new InvalidOperationException("no seed gives these draws");
    }
}
