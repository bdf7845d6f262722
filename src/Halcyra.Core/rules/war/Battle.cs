using System.Globalization;

namespace Halcyra.Rules;

/// <summary>
/// Battle arithmetic shared by every resolver: strengths, ratios, loss caps, loss draws and the roll.
/// Strengths are 64-bit so that large forces at high levels never wrap; each resolver keeps its own tables.
/// </summary>
internal static class Battle
{
    /// <summary>Count times level, or 0 when either is below 1.</summary>
    public static long Power(long count, long level) => count < 1 || level < 1 ? 0 : count * level;

    /// <summary>A bonus of p percent counts whole hundreds only: a power below 100 gains nothing.</summary>
    public static long WithBonus(long power, int percent) => power + percent * (power / 100);

    /// <summary>
    /// A value taken through single precision and back, rounded half to even. It changes only above 2^24,
    /// where a float no longer holds every integer.
    /// </summary>
    public static long Single(long value) => (long)Math.Round((double)(float)value, MidpointRounding.ToEven);

    /// <summary>Rounds a quarter of a non-negative sum half to even, exactly (6 gives 2, 10 gives 2, 14 gives 4).</summary>
    public static long QuarterToEven(long sum)
    {
        long q = sum / 4, rest = sum % 4;
        return rest > 2 || (rest == 2 && q % 2 == 1) ? q + 1 : q;
    }

    /// <summary>
    /// Strength of one unit kind: count times level with the general's bonus. Where the resolver says so,
    /// a strength that got no bonus passes through single precision.
    /// </summary>
    public static long Strength(long count, long level, int general, GeneralBonus bonus, bool singleWhenPlain = false)
    {
        long power = Power(count, level);
        int percent = bonus.PercentFor(general);
        if (percent == 0)
            return singleWhenPlain ? Single(power) : power;
        return WithBonus(power, percent);
    }

    /// <summary>
    /// Picks the outcome row: nothing to attack with, nothing to defend with, or by the ratio of the
    /// stronger side to the weaker one. The attacker is stronger only when strictly greater.
    /// </summary>
    public static (T Row, long Ratio) Outcome<T>(long attack, long defence, Tiers<T> stronger, Tiers<T> weaker,
        T unopposed, T idle) => Outcome(attack, defence, stronger, weaker, unopposed, idle, idle);

    /// <summary>As above, with a row of its own for two sides that both have no strength.</summary>
    public static (T Row, long Ratio) Outcome<T>(long attack, long defence, Tiers<T> stronger, Tiers<T> weaker,
        T unopposed, T idle, T neither)
    {
        if (attack < 1)
            return (defence < 1 ? neither : idle, 0);
        if (defence < 1)
            return (unopposed, 0);
        if (attack > defence)
        {
            long up = attack / defence;
            return (stronger.For(up), up);
        }
        long down = defence / attack;
        return (weaker.For(down), down);
    }

    /// <summary>Uniform draw, both ends included, from the game's one source of chance.</summary>
    public static long Draw(long min, long max) => WarDice.Between(min, max);

    /// <summary>The roll that decides an outcome: 1 to 101, so a chance of 100 still fails on 101.</summary>
    public static int Roll() => (int)Draw(1, 101);

    /// <summary>
    /// The usual loss draw: with a cap of at least <paramref name="minimumCap"/>, 1 to cap + 1 units, never
    /// more than there are. Reports the drawn number itself and the loss.
    /// </summary>
    public static (long Draw, long Lost) Lose(long cap, long count, long minimumCap = 2)
    {
        if (cap < minimumCap)
            return (0, 0);
        long draw = Draw(1, cap + 1);
        return (draw, Math.Min(draw, Math.Max(count, 0)));
    }

    /// <summary>As <see cref="Lose"/>, but a cap of exactly 1 loses exactly one unit without a draw.</summary>
    public static (long Draw, long Lost) LoseOneOrDraw(long cap, long count) =>
        cap == 1 ? (1, Math.Min(1, Math.Max(count, 0))) : Lose(cap, count);

    /// <summary>Draws 1 to <paramref name="max"/> and takes at most what there is.</summary>
    public static (long Draw, long Taken) Take(long max, long count)
    {
        long draw = Draw(1, max);
        return (draw, Math.Min(draw, Math.Max(count, 0)));
    }

    public static string[] Texts(params long[] values)
    {
        var texts = new string[values.Length];
        for (int i = 0; i < values.Length; i++)
            texts[i] = values[i].ToString(CultureInfo.InvariantCulture);
        return texts;
    }

    public static long[] Read(string[] texts)
    {
        var values = new long[texts.Length];
        for (int i = 0; i < texts.Length; i++)
            values[i] = long.Parse(texts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        return values;
    }
}

/// <summary>The general codes that give one unit kind a bonus, with the percentage each gives.</summary>
internal sealed class GeneralBonus((int Percent, int[] Generals)[] rows)
{
    public static readonly GeneralBonus None = new([]);

    public int PercentFor(int general)
    {
        foreach (var (percent, generals) in rows)
            if (Array.IndexOf(generals, general) >= 0)
                return percent;
        return 0;
    }
}

/// <summary>Outcome rows by ratio: row i holds from ratio <c>From</c> on, up to the next row.</summary>
internal sealed class Tiers<T>((long From, T Row)[] rows)
{
    public T For(long ratio)
    {
        T row = rows[0].Row;
        foreach (var (from, r) in rows)
            if (ratio >= from)
                row = r;
        return row;
    }
}

/// <summary>
/// The most units a side can lose, from its count before the battle: the whole of a small force
/// (or none of it, where a table protects small forces), else the count divided.
/// </summary>
internal readonly record struct LossCap(long Below, long Divisor, bool SmallIsSafe)
{
    public static readonly LossCap None = new(long.MaxValue, 1, true);
    public static readonly LossCap Whole = new(long.MaxValue, 1, false);

    /// <summary>"n below <paramref name="below"/>: n, else n div <paramref name="divisor"/>".</summary>
    public static LossCap Upto(long below, long divisor) => new(below, divisor, false);

    /// <summary>"n below <paramref name="below"/>: 0, else n div <paramref name="divisor"/>".</summary>
    public static LossCap Over(long below, long divisor) => new(below, divisor, true);

    /// <summary>Plain "n div <paramref name="divisor"/>".</summary>
    public static LossCap Div(long divisor) => new(1, divisor, false);

    public long Of(long count)
    {
        if (count < 1)
            return 0;
        if (count < Below)
            return SmallIsSafe ? 0 : count;
        return count / Divisor;
    }
}
