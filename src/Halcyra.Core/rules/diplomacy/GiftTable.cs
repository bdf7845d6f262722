namespace Halcyra.Rules;

/// <summary>How much a money gift improves relations, by amount, the target's relation b and the draw r.</summary>
public static class GiftTable
{
    readonly record struct Line(int MinAmount, int MaxAmount, int MinB, int MaxB, int MinR, int MaxR, int Improvement);

    // The first line of the amount's band whose conditions hold applies.
    static readonly Line[] Lines =
    [
        new(1, 249, int.MinValue, 8, 901, int.MaxValue, 1),
        new(250, 499, int.MinValue, 8, 801, int.MaxValue, 1),
        new(500, 999, int.MinValue, 7, 901, int.MaxValue, 2),
        new(500, 999, int.MinValue, 8, int.MinValue, 900, 1),
        new(1000, 2999, int.MinValue, 7, 701, int.MaxValue, 2),
        new(1000, 2999, int.MinValue, 8, int.MinValue, 900, 1),
        new(3000, int.MaxValue, int.MinValue, 6, int.MinValue, 150, 3),
        new(3000, int.MaxValue, int.MinValue, 7, 151, 500, 2),
        new(3000, int.MaxValue, 8, 8, 151, 500, 1),
    ];

    /// <summary>The improvement, or null when no line matches.</summary>
    public static int? Improvement(int amount, int b, int r)
    {
        foreach (var line in Lines)
            if (amount >= line.MinAmount && amount <= line.MaxAmount && b >= line.MinB && b <= line.MaxB
                && r >= line.MinR && r <= line.MaxR)
                return line.Improvement;
        return null;
    }
}
