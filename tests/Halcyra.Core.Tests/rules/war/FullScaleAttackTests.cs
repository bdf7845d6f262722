/*
 * Tests the full-scale war, in which two whole armies meet in one call and the result comes back
 * as a flat array indexed by FullScaleValue. Side describes an army, and Fight spreads two of them
 * over the long argument list of FullScaleAttack and turns the answer into numbers. Random armies
 * check rules that hold for any input, while fixed ones check conquest, carriers and blockades.
 * Creating a WarDraws seeds the game's random source, so it has to happen before the fight it is
 * meant to steer, even where the object itself is thrown away.
 */
using CsCheck;
using Halcyra.Rules;
using V = Halcyra.Rules.FullScaleValue;

namespace Halcyra.Tests.Rules.War;

/// <summary>
/// The random source is shared by the whole game, so these tests must not run beside others that
/// draw from it.
/// </summary>
[Collection("Game")]
public sealed class FullScaleAttackTests
{
    /// <summary>The forces of one side, in the order the full-scale war takes them.</summary>
    sealed record Side(long Troops = 0, int Tanks = 0, int Jets = 0, int AntiAir = 0, int Ships = 0, int Artillery = 0,
        int Helicopters = 0, int Submarines = 0, int APCs = 0, int Robots = 0, int Carriers = 0, int Reserves = 0,
        int Level = 1, int CarrierLevel = 1, int General = 0);

    /// <summary>
    /// The arguments are matched by position and many have the same type, so a swapped pair would
    /// still compile. The order is both land masses, then eight stocks and eight levels for each
    /// side, then APCs and robots with their levels, carriers with theirs, the sea flag, reserves
    /// and generals. One Level serves every unit except the carriers.
    /// </summary>
    static long[] Fight(Side x, Side y, bool bySea = false, int landMassX = 50_000, int landMassY = 50_000) =>
        WarDraws.Values(WarAttackByUnit.FullScaleAttack(landMassX, landMassY, x.Troops, x.Tanks, x.Jets, x.AntiAir,
            x.Ships, x.Artillery, x.Helicopters, x.Submarines, x.Level, x.Level, x.Level, x.Level, x.Level, x.Level,
            x.Level, x.Level, y.Troops, y.Tanks, y.Jets, y.AntiAir, y.Ships, y.Artillery, y.Helicopters, y.Submarines,
            y.Level, y.Level, y.Level, y.Level, y.Level, y.Level, y.Level, y.Level, x.APCs, x.Robots, y.APCs, y.Robots,
            x.Level, y.Level, x.Level, y.Level, x.Carriers, y.Carriers, x.CarrierLevel, y.CarrierLevel, bySea ? 1 : 0,
            x.Reserves, y.Reserves, x.General, y.General));

    /// <summary>
    /// Mixes empty, ordinary and extreme stocks, so that missing units and sums beyond 32 bits both
    /// turn up. The array of eleven fills tanks to reserves in the order of the record, and the
    /// remainder keeps reserves under 200,000. Carriers share the level of the other units.
    /// </summary>
    static readonly Gen<Side> Sides =
        Gen.Select(Gen.OneOf(Gen.Const(0L), Gen.Long[0, 50_000], Gen.Long[0, 1L << 40]),
                Gen.OneOf(Gen.Const(0), Gen.Int[0, 5_000], Gen.Int[0, int.MaxValue]).Array[11],
                Gen.OneOf(Gen.Const(0), Gen.Int[0, 90]), Gen.Int[0, 24])
            .Select(g => new Side(g.Item1, g.Item2[0], g.Item2[1], g.Item2[2], g.Item2[3], g.Item2[4], g.Item2[5],
                g.Item2[6], g.Item2[7], g.Item2[8], g.Item2[9], g.Item2[10] % 200_000, g.Item3, g.Item3, g.Item4));

    /// <summary>Every unit either survives or is counted lost; reserves killed count among the troops lost.</summary>
    [Fact]
    public void EveryUnitIsLeftOrLostAndNoAttackerWithoutTroopsWins()
    {
        Gen.Select(Sides, Sides, Gen.Bool, Gen.Int).Sample((x, y, bySea, seed) =>
        {
            // The seed is part of the generated input, so a failing case can be replayed with the
            // same draws.
            _ = new WarDraws(seed);
            var v = Fight(x, y, bySea);
            Assert.Equal(WarRecords.FullScaleLength, v.Length);
            Assert.All(v, value => Assert.True(value >= 0));
            (long Before, V Left, V Lost)[] stocks =
            [
                (x.Troops + x.Reserves, V.TroopsLeftX, V.TroopsLostX), (y.Troops + y.Reserves, V.TroopsLeftY, V.TroopsLostY),
                (x.Tanks, V.TanksLeftX, V.TanksLostX), (y.Tanks, V.TanksLeftY, V.TanksLostY),
                (x.Jets, V.JetsX, V.JetsLostX), (y.Jets, V.JetsY, V.JetsLostY),
                (x.AntiAir, V.AntiAirX, V.AntiAirLostX), (y.AntiAir, V.AntiAirY, V.AntiAirLostY),
                (x.Submarines, V.SubmarinesX, V.SubmarinesLostX), (y.Submarines, V.SubmarinesY, V.SubmarinesLostY),
                (x.Ships, V.ShipsX, V.ShipsLostX), (y.Ships, V.ShipsY, V.ShipsLostY),
                (x.Artillery, V.ArtilleryLeftX, V.ArtilleryLostX), (y.Artillery, V.ArtilleryLeftY, V.ArtilleryLostY),
                (x.Helicopters, V.HelicoptersX, V.HelicoptersLostX), (y.Helicopters, V.HelicoptersY, V.HelicoptersLostY),
                (x.APCs, V.APCsLeftX, V.APCsLostX), (y.APCs, V.APCsLeftY, V.APCsLostY),
                (x.Carriers, V.AircraftCarriersX, V.AircraftCarriersLostX),
                (y.Carriers, V.AircraftCarriersY, V.AircraftCarriersLostY),
                (x.Robots, V.RobotsLeftX, V.RobotsLostX), (y.Robots, V.RobotsLeftY, V.RobotsLostY),
            ];
            foreach (var (before, left, lost) in stocks)
            {
                // Troops and reserves are balanced together, since both kinds of dead are counted
                // in the troops lost. With 1,000 troops and 200 reserves, 900 and 150 left must go
                // with 150 lost. For the other units nothing is added.
                long remaining = v[(int)left] + (left == V.TroopsLeftX ? v[(int)V.ReservesX] : 0)
                    + (left == V.TroopsLeftY ? v[(int)V.ReservesY] : 0);
                Assert.Equal(before, remaining + v[(int)lost]);
            }
            // A winning attacker with no soldiers left cannot occupy anything, so its win must
            // carry no level.
            if (v[(int)V.WarWin] == 1 && v[(int)V.TroopsLeftX] == 0)
                Assert.Equal(WarAttackByUnit.WarLevel.None, v[(int)V.LevelWinning]);
        }, iter: 300);
    }

    /// <summary>Tanks alone can win the land battle; the win stands and hands neither country to the other.</summary>
    [Fact]
    public void AnAttackerThatWinsWithoutTroopsKeepsItsWinAndConquersNothing()
    {
        var tanks = new Side(Tanks: 10_000, Level: 10);
        var defenders = new Side(Troops: 1_000);
        int wins = 0;
        for (int seed = 1; seed <= 20; seed++)
        {
            _ = new WarDraws(seed);
            var v = Fight(tanks, defenders);
            Assert.Equal(0, v[(int)V.TroopsLeftX]);
            Assert.Equal(WarAttackByUnit.WarLevel.None, v[(int)V.LevelWinning]);
            // WarWin is 0 or 1, so the sum counts the wins. At least one is required below,
            // otherwise the seeds might show nothing but defeats.
            wins += (int)v[(int)V.WarWin];
        }
        Assert.True(wins > 0);
    }

    /// <summary>
    /// A win grades the defender and a defeat grades the attacker. A beaten side with 10,000 troops
    /// and 100,000 reserves or fewer gives 10. With 10,001 troops the losses decide instead: 5,000
    /// gives 2, 6,000 gives 3, 100,000 gives 8 and 100,001 gives 9. Reserves of 100,001 also
    /// prevent the 10, leaving 0 when nothing was lost. An attacker beaten at sea gets 0 where the
    /// same defeat on land gives 10, and a victor without troops left gets 0 as well.
    /// </summary>
    [Theory]
    // win, troops left, defender's troops left, troops lost, defender's lost, reserves, defender's reserves, by sea
    [InlineData(1, 500, 10_000, 0, 0, 0, 100_000, false, 10)]
    [InlineData(1, 500, 10_001, 0, 6_000, 0, 100_000, false, 3)]
    [InlineData(1, 500, 10_000, 0, 0, 0, 100_001, false, 0)]
    [InlineData(1, 500, 20_000, 700, 700, 0, 0, false, 1)]
    [InlineData(1, 500, 20_000, 0, 5_000, 0, 0, false, 2)]
    [InlineData(1, 500, 20_000, 0, 100_000, 0, 0, false, 8)]
    [InlineData(1, 500, 20_000, 0, 100_001, 0, 0, false, 9)]
    [InlineData(0, 10_001, 1, 35_001, 0, 0, 0, false, 6)]
    [InlineData(0, 10_001, 1, 0, 9, 0, 0, false, 1)]
    [InlineData(0, 10_000, 1, 0, 0, 100_000, 0, false, 10)]
    [InlineData(0, 10_000, 1, 0, 0, 100_000, 0, true, 0)]
    [InlineData(0, 10_000, 1, 0, 0, 100_001, 0, false, 0)]
    [InlineData(0, 10_000, 0, 0, 0, 0, 0, false, 0)]
    [InlineData(1, 0, 1, 0, 0, 0, 0, false, 0)] // a win with no troops left: neither side falls
    [InlineData(1, 0, 1, 20_000, 0, 0, 0, false, 0)]
    public void ResultCodeGradesTheBeatenSide(long win, long troops, long troopsY, long lost, long lostY, long reserves,
        long reservesY, bool bySea, long code) =>
        Assert.Equal(code, WarAttackByUnit.FullScaleLevel(win, troops, troopsY, lost, lostY, reserves, reservesY, bySea));

    [Fact]
    public void SeaInvasionFliesOnlyWhatTheCarriersTake()
    {
        var defenders = new Side(Troops: 50_000, AntiAir: 500, Jets: 200, Helicopters: 300, Tanks: 400, APCs: 400);
        _ = new WarDraws(7);
        // No carriers means no aircraft or anti-air takes part, so these stocks come back in full
        // although the defender has plenty to shoot with.
        var without = Fight(new Side(Troops: 40_000, Jets: 100, AntiAir: 80, Helicopters: 90), defenders, bySea: true);
        Assert.Equal(100, without[(int)V.JetsX]);
        Assert.Equal(90, without[(int)V.HelicoptersX]);
        Assert.Equal(80, without[(int)V.AntiAirX]);
        Assert.Equal(0, without[(int)V.HelicoptersLostX]);
        Assert.Equal(0, without[(int)V.AntiAirLostX]);

        // 3 carriers at level 2 take 60 of the 100 jets; the 40 left behind come back untouched.
        for (int seed = 1; seed <= 10; seed++)
        {
            _ = new WarDraws(seed);
            var with = Fight(new Side(Troops: 40_000, Jets: 100, Carriers: 3, CarrierLevel: 2), defenders, bySea: true);
            // The draw decides how many jets fall, so only the limit of 3 x 2 x 10 = 60 can be
            // checked, over several seeds.
            Assert.InRange(with[(int)V.JetsLostX], 0, 60);
            Assert.Equal(100, with[(int)V.JetsX] + with[(int)V.JetsLostX]);
        }
    }

    [Fact]
    public void BlockadeFollowsTheFleetsLeft()
    {
        _ = new WarDraws(3);
        // Carriers do not count as a fleet that can blockade, so neither side is marked.
        var carriersOnly = Fight(new Side(Troops: 1_000, Carriers: 5), new Side(Troops: 1_000));
        Assert.Equal(0, carriersOnly[(int)V.BlockadeX] + carriersOnly[(int)V.BlockadeY]);

        var fleetAgainstNone = Fight(new Side(Troops: 1_000, Submarines: 5), new Side(Troops: 1_000));
        // The mark sits on the side that is shut in: the attacker's submarines face no fleet, so
        // it is the defender's value that is set.
        Assert.Equal(1, fleetAgainstNone[(int)V.BlockadeY]);
        Assert.Equal(0, fleetAgainstNone[(int)V.BlockadeX]);
    }
}
