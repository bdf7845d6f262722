/*
 * Throws random forces at the resolvers in WarAttackByUnit and checks the numbers they return. A
 * test gives Check a lambda that turns one Forces sample into a resolver's arguments, the expected
 * result length, and triples of starting stock, slot left and slot lost. Check seeds the draws,
 * runs the resolver, parses its strings and tests the triples. Rules that don't fit a triple are
 * asserted inside the lambda, which then returns the raw strings. Stock selectors must read the
 * same sample elements as the resolver call.
 */
using CsCheck;
using Halcyra.Rules;

namespace Halcyra.Tests.Rules.War;

/// <summary>
/// Every resolver, from empty to maximal forces at any level and general: no exception, no count below 0,
/// no loss above the stock, and what is left is the stock less the loss.
/// </summary>
[Collection("Game")]
public sealed class ResolverPropertyTests
{
    /// <summary>
    /// 1,099,511,627,776 lies far above int.MaxValue, so people have to stay long all the way,
    /// while sums of two or three such values still fit.
    /// </summary>
    const long MaxPeople = 1L << 40;

    /// <summary>
    /// The constants make the edges 0, 1 and int.MaxValue come up often; a uniform draw over the
    /// whole int range would hardly meet them.
    /// </summary>
    static readonly Gen<int> Count = Gen.OneOf(Gen.Const(0), Gen.Const(1), Gen.Const(int.MaxValue), Gen.Int[0, 60],
        Gen.Int[0, 100_000], Gen.Int[0, int.MaxValue]);

    static readonly Gen<int> Level = Gen.OneOf(Gen.Const(0), Gen.Const(1), Gen.Const(999), Gen.Int[0, 12], Gen.Int[0, 999]);

    static readonly Gen<long> People = Gen.OneOf(Gen.Const(0L), Gen.Const(MaxPeople), Gen.Long[0, 60],
        Gen.Long[0, 1_000_000], Gen.Long[0, MaxPeople]);

    static readonly Gen<int> LandMass = Gen.OneOf(Gen.Const(100_999), Gen.Const(101_000), Gen.Const(int.MaxValue),
        Gen.Int[0, int.MaxValue]);

    /// <summary>
    /// Counts, levels, people, two generals and a seed for the draws. Count 12 is the target's land mass, so
    /// the resolvers that shrink a defence on a large country meet both sides of that limit.
    /// </summary>
    static readonly Gen<(int[] C, int[] L, long[] P, int Gx, int Gy, int Seed)> Forces =
        Gen.Select(Gen.Select(Count.Array[12], LandMass, Count, (c, land, last) => (int[])[.. c, land, last]),
            Level.Array[14], People.Array[4], Gen.Int[0, 24], Gen.Int[0, 24], Gen.Int);

    /// <summary>
    /// Left and Lost are indexes into the parsed result. A stock of 60 with a loss of 7 must leave
    /// 53; since the loss lies between 0 and the stock, what is left does too.
    /// </summary>
    static void Check(Func<(int[] C, int[] L, long[] P, int Gx, int Gy), string[]> resolve, int length,
        params (Func<(int[] C, int[] L, long[] P), long> Stock, int Left, int Lost)[] stocks)
    {
        Forces.Sample(f =>
        {
            // The object is thrown away because its constructor does the work needed here, which
            // is seeding GameRandom.
            _ = new WarDraws(f.Seed);
            // Parsing allows digits and a leading sign, so a decimal point, a separator or an
            // empty text in a result fails the test as well.
            var o = WarDraws.Values(resolve((f.C, f.L, f.P, f.Gx, f.Gy)));
            Assert.Equal(length, o.Length);
            foreach (var (stock, left, lost) in stocks)
            {
                long before = stock((f.C, f.L, f.P));
                Assert.InRange(o[lost], 0, before);
                Assert.Equal(before - o[lost], o[left]);
            }
        }, iter: 400);
    }

    /// <summary>
    /// Indexed by a count modulo the length: a count of 7 gives index 2, mission 7. Counts are
    /// never negative, so the index stays valid.
    /// </summary>
    static readonly int[] Missions = [5, 6, 7, 9, 10];
    static readonly int[] Raids = [103, 104, 105, 106];

    [Fact]
    public void MissileStrikes() => Check(f =>
            WarAttackByUnit.BallisticMissilesLaunch(Missions[f.C[0] % 5], f.C[1], f.C[2], f.P[0], f.P[1], f.L[0] % 4), 15,
        (f => f.P[0], 8, 7), (f => f.P[1], 12, 13), (f => f.C[2], 1, 4));

    /// <summary>
    /// Thirteen levels, each cut to 0 to 90, share one loss total in slot 13, so no triple fits and
    /// the sums are compared instead.
    /// </summary>
    [Fact]
    public void CyberAttack() => Check(f =>
    {
        var o = WarAttackByUnit.CyberAttackTechnologies(f.L[0], f.Gx, f.L[1], f.C[0] % 91, f.C[1] % 91, f.C[2] % 91,
            f.C[3] % 91, f.C[4] % 91, f.C[5] % 91, f.C[6] % 91, f.C[7] % 91, f.C[8] % 91, f.C[9] % 91, f.C[10] % 91,
            f.C[11] % 91, f.C[12] % 91);
        var v = WarDraws.Values(o);
        long before = Enumerable.Range(0, 13).Sum(i => (long)(f.C[i] % 91));
        // With 100 levels before and 6 lost, the thirteen that come back must add up to 94.
        Assert.Equal(before - v[13], v.Take(13).Sum());
        Assert.All(v.Take(13), level => Assert.True(level >= 0));
        Assert.InRange(v[13], 0, 6);
        return o;
    }, 20);

    [Fact]
    public void AirRaids() => Check(f =>
    {
        // The selector for this flag repeats the % 2, because the stock to compare with is the
        // reduced value and not the raw level.
        var o = WarAttackByUnit.BombingRaid(Raids[f.C[13] % 4], f.C[12], f.C[0], f.L[0], f.C[1], f.L[1], f.P[0], f.C[2],
            f.C[3], f.P[1], f.L[2], f.L[3] % 2, f.L[4], f.L[5], f.L[6], f.L[7], f.Gx, f.Gy);
        var v = WarDraws.Values(o);
        // A destroyed warhead site goes down to 0 whatever its level, and counts once.
        foreach (var (after, lost, before) in new[] { (26, 27, f.L[5]), (28, 29, f.L[6]), (30, 31, f.L[7]) })
            Assert.Equal(v[lost] == 1 ? 0 : before, v[after]);
        return o;
    }, 41,
        (f => f.C[1], 0, 33), (f => f.C[0], 4, 35), (f => f.P[0], 13, 12), (f => f.C[3], 16, 15), (f => f.L[2], 19, 18),
        (f => f.L[4], 21, 20), (f => f.L[3] % 2, 23, 22), (f => f.P[1], 25, 24), (f => f.C[2], 38, 39));

    [Fact]
    public void DroneSwarms() => Check(f => WarAttackByUnit.SwarmOfAttackDrones(f.C[12], f.C[0], f.L[0], f.C[1], f.L[1],
            f.P[0], f.C[2], f.Gx, f.Gy), 20,
        (f => f.C[0], 4, 14), (f => f.P[0], 12, 11), (f => f.C[2], 17, 18));

    [Fact]
    public void NavalAttacks() => Check(f => WarAttackByUnit.NavalAttack(f.C[0], f.L[0], f.C[1], f.L[1], f.P[0], f.Gx, f.Gy),
        20, (f => f.C[0], 0, 17), (f => f.C[1], 3, 15), (f => f.P[0], 13, 12));

    [Fact]
    public void Landings() => Check(f => WarAttackByUnit.DeepSea(f.P[0], f.L[0], f.P[1], f.L[1], f.C[0], f.Gx, f.Gy), 16,
        (f => f.P[0], 0, 10), (f => f.P[1], 3, 11), (f => f.C[0], 13, 14));

    [Fact]
    public void Commandos() => Check(f => WarAttackByUnit.CommandoAttack(f.P[0], f.L[0], f.P[1], f.L[1], f.Gx, f.Gy), 14,
        (f => f.P[0], 0, 10), (f => f.P[1], 3, 11));

    [Fact]
    public void AttacksOnRebels() => Check(f =>
    {
        var o = WarAttackByUnit.RebelsAttack(f.P[0], f.L[0], f.P[1], f.P[2], f.Gx, f.Gy);
        var v = WarDraws.Values(o);
        // Rebels killed in the fight leave; everyone else only changes sides.
        Assert.InRange(v[17], 0, f.P[1]);
        // 100 rebels and 500 others with 30 killed must leave 570 across slots 3 and 4, however
        // many changed sides.
        Assert.Equal(f.P[1] + f.P[2] - v[17], v[3] + v[4]);
        Assert.True(v[3] >= 0 && v[4] >= 0);
        return o;
    }, 20, (f => f.P[0], 0, 16));

    [Fact]
    public void AirBattles() => Check(f => WarAttackByUnit.Blackjack(f.C[0], f.L[0], f.C[1], f.L[1], f.C[2], f.Gx, f.Gy), 16,
        (f => f.C[0], 0, 10), (f => f.C[1], 3, 11), (f => f.C[2], 13, 14));

    [Fact]
    public void Barrages() => Check(f =>
    {
        var o = WarAttackByUnit.ArtilleryBarrage(f.C[0], f.L[0], f.C[1], f.L[1], f.P[0], f.C[2], f.Gx, f.Gy);
        var v = WarDraws.Values(o);
        // One loss in slot 12 covers two stocks, left in slots 13 and 20, so only their sum can be
        // checked.
        Assert.Equal(f.P[0] + f.C[2] - v[12], v[13] + v[20]);
        Assert.True(v[13] >= 0 && v[20] >= 0 && v[12] >= 0);
        // With 5 in slot 2 the loss may reach 21; below 1 no upper limit is tested here.
        Assert.True(v[2] < 1 || v[12] <= 4 * v[2] + 1);
        return o;
    }, 22, (f => f.C[0], 0, 17), (f => f.C[1], 3, 15));

    [Fact]
    public void HelicopterAttacks() => Check(f => WarAttackByUnit.SeekAndDestroy(f.C[0], f.L[0], f.C[1], f.L[1], f.C[12],
            f.C[2], f.C[3], f.C[4], f.C[5], f.Gx, f.Gy), 28,
        (f => f.C[0], 4, 19), (f => f.C[5], 14, 13), (f => f.C[3], 17, 16), (f => f.C[2], 22, 23), (f => f.C[4], 25, 26));

    /// <summary>
    /// Result slots don't follow the argument order: C[0] is passed before C[2] but comes back in
    /// slot 30, C[2] in slot 6.
    /// </summary>
    [Fact]
    public void LandBattles() => Check(f => WarAttackByUnit.LandPowerBattle(f.P[0], f.L[0], f.C[0], f.L[1], f.P[1], f.L[2],
            f.C[1], f.L[3], f.C[2], f.L[4], f.C[3], f.L[5], f.C[4], f.L[6], f.C[5], f.L[7], f.Gx, f.Gy), 46,
        (f => f.P[0], 0, 21), (f => f.P[1], 3, 23), (f => f.C[2], 6, 25), (f => f.C[3], 9, 27), (f => f.C[0], 30, 31),
        (f => f.C[1], 34, 35), (f => f.C[4], 38, 39), (f => f.C[5], 42, 43));

    [Fact]
    public void SeaBattles() => Check(f => WarAttackByUnit.SeaPowerBattle(f.C[0], f.L[0], f.C[1], f.L[1], f.C[2], f.L[2],
            f.C[3], f.L[3], f.C[4], f.L[4], f.C[5], f.L[5], f.Gx, f.Gy), 37,
        (f => f.C[0], 0, 18), (f => f.C[1], 3, 20), (f => f.C[2], 6, 22), (f => f.C[3], 9, 24), (f => f.C[4], 29, 30),
        (f => f.C[5], 33, 34));

    [Fact]
    public void StealthAttacks() => Check(f => WarAttackByUnit.StealthAttack(f.C[0], f.L[0], f.C[1], f.L[1], f.C[2], f.Gx,
            f.Gy), 20,
        (f => f.C[0], 0, 12), (f => f.C[1], 3, 13), (f => f.C[2], 17, 16));

    [Fact]
    public void SubmarineStrikes() => Check(f =>
    {
        var o = WarAttackByUnit.SubmarinesAttack(f.C[0], f.L[0], f.C[1], f.L[1], f.C[2], f.C[3], f.Gx, f.Gy);
        var v = WarDraws.Values(o);
        // A won battle sinks 1 to twice the submarines left, at most the ships there are; reported twice.
        Assert.Equal(v[18], v[14]);
        // Three submarines left can account for 6 at most, and none left for 0.
        Assert.True(v[18] <= 2 * v[0]);
        // A tie counts as won.
        bool won = v[20] <= v[7];
        // Checked in both directions: a sinking needs a won battle, a submarine left and a ship to
        // hit, and with all three there must be one.
        Assert.Equal(won && v[0] >= 1 && f.C[2] >= 1, v[18] >= 1);
        return o;
    }, 24, (f => f.C[0], 0, 12), (f => f.C[1], 3, 13), (f => f.C[2], 19, 18), (f => f.C[3], 23, 22));
}
