namespace Halcyra.State;

/// <summary>
/// A small seedable generator (xoshiro256**, seeded through splitmix64). The same seed gives the same
/// draws on every machine and every run.
/// </summary>
public sealed class RandomSource
{
    private ulong s0, s1, s2, s3;

    public RandomSource(int seed) => Seed(seed);

    public void Seed(int seed)
    {
        var x = unchecked((ulong)(uint)seed);
        s0 = SplitMix(ref x);
        s1 = SplitMix(ref x);
        s2 = SplitMix(ref x);
        s3 = SplitMix(ref x);
    }

    private static ulong SplitMix(ref ulong x)
    {
        var z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    private ulong NextBits()
    {
        var result = ulong.RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 17;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = ulong.RotateLeft(s3, 45);
        return result;
    }

    /// <summary>A uniform value from 0 to <paramref name="count"/> − 1, without the bias of a plain modulo.</summary>
    private ulong Below(ulong count)
    {
        var threshold = (0 - count) % count;
        while (true)
        {
            var r = NextBits();
            if (r >= threshold)
                return r % count;
        }
    }

    /// <summary>
    /// A uniform integer from <paramref name="min"/> to <paramref name="max"/>, both included. When
    /// <paramref name="max"/> is not above <paramref name="min"/> the result is <paramref name="min"/>
    /// and nothing is drawn.
    /// </summary>
    public long Between(long min, long max)
    {
        if (max <= min)
            return min;
        var span = unchecked((ulong)(max - min)) + 1;
        return span == 0 ? unchecked((long)NextBits()) : min + (long)Below(span);
    }

    /// <summary>A uniform integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Between(int min, int max) => (int)Between((long)min, max);

    /// <summary>A uniform value from 0 to 1, both included.</summary>
    public float Value()
    {
        const int steps = (1 << 24) - 1;
        return (int)(NextBits() >> 40) / (float)steps;
    }
}
