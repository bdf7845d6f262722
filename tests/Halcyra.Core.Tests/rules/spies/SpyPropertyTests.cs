using CsCheck;
using Halcyra.Rules;
using Halcyra.State;

namespace Halcyra.Tests.Rules;

/// <summary>Every mission and a few codes past them, from empty countries to the largest forces a country can hold.</summary>
[Collection("Game")]
public class SpyPropertyTests
{
    /// <summary>Civilians, rebels and troops are 64-bit: up to a billion billion, so that a sum of two still fits.</summary>
    static readonly int[] People = [1, 2, 4];

    /// <summary>Every value from 0 to its largest: the largest int, or a billion billion for people and troops.</summary>
    static readonly Gen<SpyForces> Large = Gen.Long[0, 1_000_000_000_000_000_000].Array[SpyForces.Count].Select(values =>
    {
        var forces = new SpyForces();
        for (int i = 0; i < SpyForces.Count; i++)
            forces.Values[i] = People.Contains(i) ? values[i] : values[i] % ((long)int.MaxValue + 1);
        return forces;
    });

    static readonly Gen<SpyForces> Small = Gen.Int[0, 12].Array[SpyForces.Count].Select(values =>
    {
        var forces = new SpyForces();
        for (int i = 0; i < SpyForces.Count; i++)
            forces.Values[i] = values[i];
        return forces;
    });

    [Fact]
    public void No_mission_throws_makes_a_stock_negative_or_takes_more_than_there_is()
    {
        GameRandom.Seed(7);
        Gen.Select(Gen.Int[0, 19], Gen.OneOf(Large, Small), Gen.OneOf(Large, Small), Gen.Int[-100, 1_000]).Sample((mission, x, y, price) =>
        {
            x.Money = Math.Max(x.Money, Math.Max(price, 0));
            var result = Spy.SpyOP(1, 2, mission, price, x, y);

            Assert.Equal(x.Money - Math.Max(price, 0) + (result.SpyIndex == 13 ? result.DataHolder2 : 0), result.Attacker.Money);
            for (int i = 0; i < SpyForces.Count; i++)
            {
                Assert.InRange(result.Defender.Values[i], 0, y.Values[i] + Gain(result, i));
                Assert.True(result.Attacker.Values[i] >= 0, $"attacker value {i} fell below 0");
            }
            Assert.True(result.DataHolder2 >= 0);
            Assert.InRange(result.TroopsLostY, 0, y.Troops);
            Assert.InRange(result.APCsLostY, 0, y.APCs);
            Assert.InRange(result.TanksLostY, 0, y.Tanks);
            Assert.InRange(result.RebelsJoin, 0, y.Civilians);
            Assert.InRange(result.RebelsLeaving, 0, y.Rebels);
            // People only change sides, except that a murdered leader leaves the country without civilians.
            if (result.SpyIndex != 21)
                Assert.Equal(y.Civilians + y.Rebels, result.Defender.Civilians + result.Defender.Rebels);
            Assert.Equal(x.Civilians + x.Rebels, result.Attacker.Civilians + result.Attacker.Rebels);
        });
    }

    /// <summary>How much a target value may grow: rebels gain the civilians that join, civilians the rebels that leave.</summary>
    static long Gain(SpyResult result, int index) => index switch
    {
        1 => result.RebelsLeaving,
        2 => result.RebelsJoin + (result.SpyIndex == 26 ? result.DataHolder2 : 0),
        _ => 0,
    };
}
