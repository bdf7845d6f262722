/*
 * Pins the rounding rules behind the battle figures at the values where another rule would give a
 * different result.
 */
using Halcyra.Rules;

namespace Halcyra.Tests.Rules.War;

public sealed class BattleArithmeticTests
{
    /// <summary>
    /// Halves go to the even neighbour: 6 / 4 = 1.5 gives 2, but 10 / 4 = 2.5 also gives 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(6, 2)]
    [InlineData(10, 2)]
    [InlineData(14, 4)]
    [InlineData(18, 4)]
    public void AQuarterRoundsHalfToEven(long sum, long quarter) => Assert.Equal(quarter, Battle.QuarterToEven(sum));

    /// <summary>
    /// 250 holds two whole hundreds, so 10 percent adds 20; 1,999 holds nineteen, so 5 percent adds
    /// 95.
    /// </summary>
    [Theory]
    [InlineData(99, 10, 99)]
    [InlineData(250, 10, 270)]
    [InlineData(1_999, 5, 2_094)]
    public void ABonusCountsWholeHundredsOnly(long power, int percent, long withBonus) =>
        Assert.Equal(withBonus, Battle.WithBonus(power, percent));

    /// <summary>
    /// Above 2^24 a float holds only even numbers, so odd ones move to a neighbour.
    /// </summary>
    [Theory]
    [InlineData(16_777_216, 16_777_216)]
    [InlineData(16_777_217, 16_777_216)]
    [InlineData(16_777_219, 16_777_220)]
    public void SinglePrecisionChangesOnlyAbove2To24(long value, long through) => Assert.Equal(through, Battle.Single(value));

    /// <summary>
    /// A count under the first number is lost whole, or not at all when small forces are safe;
    /// otherwise the cap is the count divided by the divisor, as in 50 / 25 = 2.
    /// </summary>
    [Theory]
    // below, divisor, small forces safe, count, cap
    [InlineData(8, 7, false, 7, 7)]
    [InlineData(8, 7, false, 8, 1)]
    [InlineData(26, 25, true, 25, 0)]
    [InlineData(26, 25, true, 50, 2)]
    [InlineData(1, 4, false, 3, 0)]
    [InlineData(1, 4, false, 0, 0)]
    public void LossCapsComeFromTheCountBeforeTheBattle(long below, long divisor, bool safe, long count, long cap) =>
        Assert.Equal(cap, new LossCap(below, divisor, safe).Of(count));
}
