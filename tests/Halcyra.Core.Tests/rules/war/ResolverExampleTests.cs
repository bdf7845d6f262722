/*
 * Works through the single-mission resolvers of WarAttackByUnit with small inputs and checks
 * chosen positions of the array each returns. Tests of fixed figures call the resolver directly.
 * Where chance matters, a new WarDraws seeds the game's source and also serves as its twin: the
 * test repeats the same draws in the same order and computes the expected result from them. A draw
 * left out or made with other limits would put the twin out of step. Other tests only check limits
 * over many seeds.
 */
using Halcyra.Rules;

namespace Halcyra.Tests.Rules.War;

/// <summary>Worked examples of the resolvers' formulas, with the draws followed on a twin of the game's source.</summary>
[Collection("Game")]
public sealed class ResolverExampleTests
{
    static long[] Run(string[] texts) => WarDraws.Values(texts);

    [Fact]
    public void CyberAttackGivesTheGeneralsBonusBeforeTheGap()
    {
        var o = Run(WarAttackByUnit.CyberAttackTechnologies(250, 10, 250, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5));
        // 250 holds two whole hundreds, so 10 percent adds 20 and makes 270. The gap to 250 is
        // then 20, and the chance stands 5 above it at 25. With the bonus added after the gap
        // there would be nothing left to raise.
        Assert.Equal(20, o[17]);
        Assert.Equal(25, o[14]);
    }

    [Fact]
    public void CyberAttackWithoutAChanceNeverSucceeds()
    {
        for (int seed = 1; seed <= 30; seed++)
        {
            _ = new WarDraws(seed);
            var o = Run(WarAttackByUnit.CyberAttackTechnologies(10, 0, 100, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9));
            // 10 against 100 is a gap of -90, and with the same 5 on top the chance is -85. It is
            // not lifted to zero, and no draw can fall under it.
            Assert.Equal(-85, o[14]);
            Assert.Equal(0, o[15] + o[16] + o[13]);
        }
    }

    /// <summary>
    /// The shield stops one missile per point and is used up by it: 12 missiles against 4 points
    /// leave 8 hits and no shield. Energy 0 and 1 both intercept nothing.
    /// </summary>
    [Theory]
    // mission, missiles, shield, energy: shield left, missiles after lasers, hits, shield used
    [InlineData(5, 10, 10, 0, 0, 10, 0, 10)]
    [InlineData(5, 10, 25, 1, 15, 10, 0, 10)]
    [InlineData(9, 12, 4, 0, 0, 12, 8, 4)]
    [InlineData(10, 3, 0, 1, 0, 3, 3, 0)]
    public void MissilesMeetLasersThenTheShield(int mission, int missiles, int shield, int energy, long shieldLeft,
        long launched, long hits, long used)
    {
        var o = Run(WarAttackByUnit.BallisticMissilesLaunch(mission, missiles, shield, 1_000_000_000_000, 1_000_000, energy));
        Assert.Equal([shieldLeft, launched, hits, used], new[] { o[1], o[2], o[3], o[4] });
        Assert.Equal(0, o[11]);
        // A launch counts as a success as soon as one missile gets through.
        Assert.Equal(hits == 0 ? 0 : 1, o[10]);
    }

    [Fact]
    public void LasersInterceptTheirDrawnShare()
    {
        var draws = new WarDraws(3);
        var o = Run(WarAttackByUnit.BallisticMissilesLaunch(5, 10, 0, 1_000_000, 0, 2));
        // The laser share is drawn before the deaths per missile, so the two must be drawn in this
        // order. A share of 17 percent stops 10 * 17 / 100 = 1 missile and leaves 9 hits.
        long percent = draws.Next(10, 25), perMissile = draws.Next(1, 100);
        Assert.Equal(10 * percent / 100, o[11]);
        Assert.Equal(10 - o[11], o[3]);
        Assert.Equal(o[3] * perMissile, o[7]);
    }

    [Fact]
    public void ANuclearStrikeKillsTheDrawnNumberPerHit()
    {
        var draws = new WarDraws(8);
        var o = Run(WarAttackByUnit.BallisticMissilesLaunch(9, 3, 0, 1_000_000_000_000, 0, 0));
        // With energy 0 there is no laser draw, so the deaths per missile come first. One draw
        // serves all three missiles, and the population is large enough not to limit the result.
        long perMissile = draws.Next(1, 1_000_000);
        Assert.Equal(5, o[0]);
        Assert.Equal(1_000_000, o[5]);
        Assert.Equal(perMissile, o[6]);
        Assert.Equal(3 * perMissile, o[7]);
        Assert.Equal(1_000_000_000_000 - 3 * perMissile, o[8]);
    }

    /// <summary>
    /// 100 units at level 10 defend with 1,000 in a small country. At a land mass of 500,000 a raid
    /// already meets only 211, while drones still face the full 1,000; for them the thinning shows
    /// at 20 million.
    /// </summary>
    [Theory]
    // land mass, air raid or drones: defence from 100 anti-air at level 10
    [InlineData(100_999, true, 1_000)]
    [InlineData(500_000, true, 211)]
    [InlineData(500_000, false, 1_000)]
    [InlineData(20_000_000, false, 84)]
    public void LargeCountriesSpreadTheirAntiAirThin(int landMass, bool raid, long defence)
    {
        var o = Run(raid
            ? WarAttackByUnit.BombingRaid(103, landMass, 10, 1, 100, 10, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)
            : WarAttackByUnit.SwarmOfAttackDrones(landMass, 10, 1, 100, 10, 0, 0, 0, 0));
        Assert.Equal(defence, o[3]);
    }

    [Fact]
    public void ARaidWithoutAntiAirStillFailsOn101()
    {
        // The seed is chosen so that the first draw is 101, the one value above a chance of 100.
        // Even a raid nobody defends against can therefore fail.
        _ = new WarDraws(WarDraws.SeedWhere(s => s.Between(1, 101) == 101));
        var o = Run(WarAttackByUnit.BombingRaid(105, 50_000, 10, 2, 0, 0, 0, 0, 0, 1_000_000, 0, 0, 0, 0, 0, 0, 0, 0));
        Assert.Equal(100, o[7]);
        Assert.Equal(101, o[36]);
        Assert.Equal(0, o[37] + o[24]);
    }

    [Fact]
    public void IndustryAtLevelThreeLosesOneToThreeLevels()
    {
        for (int seed = 1; seed <= 20; seed++)
        {
            var draws = new WarDraws(seed);
            var o = Run(WarAttackByUnit.BombingRaid(104, 50_000, 10, 2, 0, 0, 0, 0, 0, 0, 3, 0, 0, 0, 0, 0, 0, 0));
            // The first draw decides success, and 101 fails at any chance, so such seeds are
            // passed over.
            if (draws.Next(1, 101) == 101)
                continue;
            // This draw has no part in the expected loss, but it must be taken to keep the twin in
            // step.
            draws.Next(1, 101);
            // The draw can reach 4, while an industry at level 3 has only three levels to lose.
            long lost = Math.Min(draws.Next(1, 4), 3);
            Assert.Equal(lost, o[18]);
            Assert.Equal(3 - lost, o[19]);
            Assert.Equal(1, o[37]);
        }
    }

    /// <summary>
    /// The ratio is the stronger fleet over the weaker in whole numbers, whichever side is
    /// stronger: 31 to 10 and 10 to 30 both give 3, but with chances of 100 and 0. It is 0 when
    /// either fleet is missing.
    /// </summary>
    [Theory]
    // ships and level of both fleets: chance, ratio
    [InlineData(11, 10, 40, 1)]
    [InlineData(20, 10, 75, 2)]
    [InlineData(31, 10, 100, 3)]
    [InlineData(10, 10, 55, 1)]
    [InlineData(10, 25, 20, 2)]
    [InlineData(10, 30, 0, 3)]
    [InlineData(10, 0, 100, 0)]
    [InlineData(0, 10, 0, 0)]
    public void NavalChanceFollowsTheRatio(int ships, int shipsY, long chance, long ratio)
    {
        var o = Run(WarAttackByUnit.NavalAttack(ships, 1, shipsY, 1, 1_000, 0, 0));
        Assert.Equal(chance, o[7]);
        Assert.Equal(ratio, o[6]);
    }

    [Fact]
    public void AFleetThreeTimesWeakerRisksEveryShipAndKillsNoTroops()
    {
        var o = Run(WarAttackByUnit.NavalAttack(10, 1, 30, 1, 1_000, 0, 0));
        // At three to one against it the attacker has no chance, and the cap on its losses is its
        // whole fleet of 10.
        Assert.Equal(10, o[8]);
        Assert.Equal(0, o[12]);
        Assert.Equal(0, o[19]);
    }

    [Fact]
    public void ANavalAttackThatKillsNoTroopsIsNoWin()
    {
        for (int seed = 1; seed <= 20; seed++)
        {
            _ = new WarDraws(seed);
            // No fleet stands in the way, but a single soldier on the shore is too few to yield a
            // kill, and without one the attack is not a success.
            Assert.Equal(0, Run(WarAttackByUnit.NavalAttack(50, 3, 0, 0, 1, 0, 0))[19]);
        }
    }

    [Fact]
    public void ACommandoNeedsMoreThanFiftyTroopsWhereALandingDoesNot()
    {
        // 50 troops at level 2 count for nothing in a commando raid but for 100 in a landing. 51
        // troops make 102, and the expected 105 has a further 3 on top.
        Assert.Equal(0, Run(WarAttackByUnit.CommandoAttack(50, 2, 1_000, 1, 0, 0))[1]);
        Assert.Equal(100, Run(WarAttackByUnit.DeepSea(50, 2, 1_000, 1, 3, 0, 0))[1]);
        Assert.Equal(105, Run(WarAttackByUnit.CommandoAttack(51, 2, 1_000, 1, 4, 0))[1]);
    }

    [Fact]
    public void ALandingThatSinksNoShipFails()
    {
        for (int seed = 1; seed <= 20; seed++)
        {
            _ = new WarDraws(seed);
            // The target has no ships, so the chance is full, yet with nothing to sink the landing
            // cannot succeed.
            var o = Run(WarAttackByUnit.DeepSea(1_000, 9, 0, 0, 0, 0, 0));
            Assert.Equal(100, o[7]);
            Assert.Equal(0, o[14] + o[15]);
        }
    }

    [Fact]
    public void NoRebelsMeansFullChanceAndNoOneMoves()
    {
        // No seed is set, as these figures do not depend on a draw. Of the 30,000 troops only
        // 20,000 count towards the power.
        var o = Run(WarAttackByUnit.RebelsAttack(30_000, 15, 0, 500_000, 0, 0));
        Assert.Equal(100, o[7]);
        Assert.Equal(1, o[11]);
        Assert.Equal(0, o[16] + o[17] + o[12]);
        Assert.Equal(20_000 * 15, o[1]);
    }

    [Fact]
    public void RebelsFightTheirDrawnLevelsBelowTheArmy()
    {
        var draws = new WarDraws(4);
        var o = Run(WarAttackByUnit.RebelsAttack(1_000, 30, 5_000, 500_000, 0, 0));
        // The drawn number is taken off the army's level to give the rebels theirs: a draw of 6
        // leaves 30 - 6 = 24 and a power of 5,000 * 24 = 120,000.
        long n = draws.Next(1, 16);
        Assert.Equal(n, o[10]);
        Assert.Equal(30 - n, o[11]);
        Assert.Equal(5_000 * (30 - n), o[5]);
    }

    /// <summary>
    /// The number destroyed goes by steps and not by share: up to 10 missiles all are lost, 11 to
    /// 100 lose 10, 101 to 199 lose 50, and at 200 it is 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 10)]
    [InlineData(11, 10)]
    [InlineData(100, 10)]
    [InlineData(101, 50)]
    [InlineData(199, 50)]
    [InlineData(200, 100)]
    public void AWonAirBattleDestroysMissilesByStock(long missiles, long destroyed) =>
        Assert.Equal(destroyed, WarAttackByUnit.MissilesDestroyedInAirBattle(missiles));

    /// <summary>
    /// A cap of 1 means no loss at all. From a cap of 2 the loss is drawn from 1 up to one above
    /// the cap, hence 3.
    /// </summary>
    [Theory]
    [InlineData(49, 1, 0, 0)]
    [InlineData(50, 2, 1, 3)]
    public void AFarStrongerAirForceLosesJetsOnlyFromFifty(int jetsY, long cap, long leastLost, long mostLost)
    {
        var o = Run(WarAttackByUnit.Blackjack(10, 1, jetsY, 1, 0, 0, 0));
        Assert.Equal(cap, o[9]);
        Assert.InRange(o[11], leastLost, mostLost);
    }

    /// <summary>
    /// Exactly three reserves to one soldier still aims at the troops; one more switches to the
    /// reserves. With no troops present any reserves are enough.
    /// </summary>
    [Theory]
    [InlineData(1_000, 3_000, 1)]
    [InlineData(1_000, 3_001, 2)]
    [InlineData(0, 5, 2)]
    public void ABarrageFiresOnTroopsUnlessReservesOutnumberThemThreeToOne(long troops, int reserves, long kind) =>
        Assert.Equal(kind, Run(WarAttackByUnit.ArtilleryBarrage(10, 1, 5, 1, troops, reserves, 0, 0))[21]);

    [Fact]
    public void ABarrageOnATargetWithoutArtilleryKillsAThousandthAtMost()
    {
        for (int seed = 1; seed <= 10; seed++)
        {
            _ = new WarDraws(seed);
            var o = Run(WarAttackByUnit.ArtilleryBarrage(1_000, 5, 0, 0, 1_000_000, 0, 0, 0));
            Assert.Equal(100, o[7]);
            // A million troops limit the cap to a thousandth, 1,000, and the draw may go one above
            // it.
            Assert.Equal(1_000, o[10]);
            Assert.InRange(o[12], 1, 1_001);
            Assert.Equal(0, o[15] + o[17]);
        }
        // Two guns at level 1 are too weak to reach that limit, so their own power sets the cap at
        // 8.
        var weak = Run(WarAttackByUnit.ArtilleryBarrage(2, 1, 0, 0, 1_000_000, 0, 0, 0));
        Assert.Equal(8, weak[10]);
        Assert.InRange(weak[12], 1, 9);
    }

    /// <summary>
    /// The full 100 * 10 holds up to 100,999 and is already down to 315 at 101,000.
    /// </summary>
    [Theory]
    [InlineData(100_999, 1_000)]
    [InlineData(101_000, 315)]
    public void HelicoptersFaceAntiAirSpreadOverLargeCountries(int landMass, long antiAir) =>
        Assert.Equal(antiAir, Run(WarAttackByUnit.SeekAndDestroy(10, 1, 100, 10, landMass, 0, 0, 0, 0, 0, 0))[1]);

    [Fact]
    public void HelicopterLossesAreLimitedByTheFewAntiAirUnits()
    {
        for (int seed = 1; seed <= 10; seed++)
        {
            _ = new WarDraws(seed);
            var o = Run(WarAttackByUnit.SeekAndDestroy(40, 1, 3, 10, 50_000, 1, 0, 0, 0, 0, 0));
            Assert.Equal(50, o[7]);
            // The cap is the 3 anti-air units and not a part of the 40 helicopters, so at most 4
            // are lost.
            Assert.Equal(3, o[9]);
            Assert.InRange(o[19], 1, 4);
            Assert.Equal(0, o[21]);
        }
    }

    [Fact]
    public void EqualLandTotalsFavourTheDefender()
    {
        var o = Run(WarAttackByUnit.LandPowerBattle(100, 1, 0, 0, 100, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
        // Equal forces leave the attacker a chance of 35, not 50.
        Assert.Equal(35, o[15]);
        Assert.Equal(25, o[16]);
        Assert.Equal(20, o[18]);
    }

    [Fact]
    public void ALoneSoldierIsNeverLostOnLandButALoneShipIsAtSea()
    {
        // Neither battle is seeded, because the fate of a single unit does not hang on a draw: the
        // soldier survives even against 1,000, the ship is lost.
        var land = Run(WarAttackByUnit.LandPowerBattle(1, 1, 0, 0, 1_000, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
        Assert.Equal(1, land[0]);
        var sea = Run(WarAttackByUnit.SeaPowerBattle(1, 1, 100, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
        Assert.Equal(0, sea[0]);
        Assert.Equal(1, sea[18]);
    }

    [Fact]
    public void LandPowersAreSixtyFourBitAndANegativeTotalStillCountsAsFixed()
    {
        var o = Run(WarAttackByUnit.LandPowerBattle(0, 0, 0, 0, 1_000, 1, 0, 0, 0, 0, 0, 0, int.MaxValue, 90, 0, 0, 0, 0));
        // The product is about 5.8 trillion, far beyond 32 bits; the L makes the test multiply in
        // 64 bits too.
        Assert.Equal(2_147_483_647L * 90 * 30, o[13]);
        Assert.Equal(100, o[15]);
        Assert.Equal(1_272_000_000, WarAttackByUnit.LandTotal(-1));
        Assert.Equal(0, WarAttackByUnit.LandTotal(0));
    }

    [Fact]
    public void StrongAttacksDrawOverTheFullRange()
    {
        // The seed must avoid a first draw of 101, which would fail the raid before any losses are
        // drawn.
        var draws = new WarDraws(WarDraws.SeedWhere(s => s.Between(1, 101) <= 100));
        var o = Run(WarAttackByUnit.BombingRaid(103, 50_000, int.MaxValue, 90, 0, 0, 1L << 50, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
            0));
        long attack = Battle.Single(2_147_483_647L * 90);
        // This is the success draw already settled by the seed; it is taken only so that the next
        // one matches the resolver's.
        draws.Next(1, 101);
        // The 2^50 troops exceed eight times the attack, so the stock does not cut the upper limit
        // down.
        long troopsDraw = draws.Next(1, 8 * attack + 1);
        Assert.Equal(attack, o[6]);
        Assert.Equal(troopsDraw, o[11]);
        Assert.True(o[12] > int.MaxValue);
        Assert.Equal(1, o[37]);
    }

    /// <summary>
    /// The rows fit a ship counting as 2 and the attacker's sum being quartered, with halves going
    /// to even. Five ships make 10, a quarter is 2.5 and becomes 2, equal to the defender's 2,
    /// hence 35. Seven make 14, then 3.5, then 4, twice the defender, hence 60. One ship falls to 0
    /// and has no chance even against an empty sea.
    /// </summary>
    [Theory]
    // ships of the attacker and the defender at level 1: chance
    [InlineData(1, 1, 0)]
    [InlineData(3, 1, 35)]
    [InlineData(5, 1, 35)]
    [InlineData(7, 1, 60)]
    [InlineData(2, 0, 100)]
    [InlineData(1, 0, 0)]
    public void TheAttackerSailsAtAQuarterOfItsStrength(int ships, int shipsY, long chance) =>
        Assert.Equal(chance, Run(WarAttackByUnit.SeaPowerBattle(ships, 1, shipsY, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0))[12]);

    [Fact]
    public void CarriersAloneBlockadeNoOne()
    {
        for (int seed = 1; seed <= 10; seed++)
        {
            _ = new WarDraws(seed);
            var o = Run(WarAttackByUnit.SeaPowerBattle(0, 0, 0, 0, 0, 0, 0, 0, 10, 1, 0, 0, 0, 0));
            // Carriers alone are enough for a full chance against no fleet, but not for a
            // blockade.
            Assert.Equal(100, o[12]);
            Assert.Equal(0, o[28]);
        }
    }

    [Fact]
    public void WithoutSubmarinesLeftStealthFailsYetTheCarrierStrikeGoesOn()
    {
        int strikes = 0;
        for (int seed = 1; seed <= 40; seed++)
        {
            _ = new WarDraws(seed);
            var stealth = Run(WarAttackByUnit.StealthAttack(2, 10, 1, 15, 500, 0, 0));
            if (stealth[0] == 0)
                Assert.Equal(0, stealth[16] + stealth[19]);

            // Seeding again gives this attack the same sequence the stealth attack started from.
            _ = new WarDraws(seed);
            var strike = Run(WarAttackByUnit.SubmarinesAttack(2, 10, 1, 15, 20, 5, 0, 0));
            // Looks only at runs where every submarine is gone but the carrier draw still falls
            // within the chance; the strike must then hit and count as a success.
            if (strike[0] == 0 && strike[20] <= strike[7])
            {
                strikes++;
                Assert.InRange(strike[22], 1, 3);
                Assert.Equal(0, strike[18]);
                Assert.Equal(1, strike[21]);
            }
        }
        // Makes sure that case came up at least once, since the checks inside the condition would
        // otherwise never run.
        Assert.True(strikes > 0);
    }
}
