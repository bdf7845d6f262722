/*
 * This property test runs the policy, spy and United Nations phases for eight turns on a
 * deliberately unsettled world, then checks rules that must hold whatever was drawn. StirUp varies
 * relations and wealth by seed, and the phases then work on the stored rows. No exact outcome is
 * expected, only non-negative stocks, a money ceiling and valid, mirrored relation cells.
 */
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn.Ai;

[Collection("Game")]
public class PolicyPropertyTests
{
    /// <summary>Rich countries at war and at peace with one another, so that every band of the policy can be reached.</summary>
    static void StirUp(int seed)
    {
        for (int a = 1; a <= Map.TotalCountries; a++)
            for (int b = a + 1; b <= Map.TotalCountries; b++)
            {
                if (!TurnGame.Game.IsIndependent(a) || !TurnGame.Game.IsIndependent(b))
                    continue;
                // The remainder runs from 0 to 9, so the relation set is 1 to 10. With a = 1, b =
                // 2 and seed = 1 the sum is 14, which gives 5.
                int pick = (a * 7 + b * 3 + seed) % 10;
                World.Pair(a, b, 1 + pick);
            }
        for (int c = 1; c <= Map.TotalCountries; c++)
            TurnGame.Change(c, x =>
            {
                x.Money = (c * 7919 + seed * 104_729) % 400_000;
                x.Troops += 50_000;
                x.APCs += 2000;
                x.Tanks += 1000;
                x.Artillery += 1000;
                x.Helicopters += 100;
                x.Jets += 100;
            });
    }

    [Theory]
    [InlineData(1, Difficulty.Easy)]
    [InlineData(2, Difficulty.Normal)]
    [InlineData(3, Difficulty.Impossible)]
    [InlineData(4, Difficulty.EqualStart)]
    [InlineData(5, Difficulty.Zombies)]
    public void The_policy_spy_and_united_nations_phases_keep_stocks_and_relations_in_range(int seed, int difficulty)
    {
        // The remainder keeps the player's country between 1 and 45: seed 4 gives 45, and seed 5
        // wraps round to 11.
        using var game = new TurnGame(country: 1 + seed * 11 % 45, difficulty: difficulty, seed: seed);
        var k = KZ_Handler.Instance;
        StirUp(seed);
        var ops = new HashSet<int>();
        for (int turn = 0; turn < 8; turn++)
        {
            // Marks are rebuilt each turn because countries can fall in the one before. Each phase
            // then finishes for all countries before the next begins.
            TurnGame.MarkActive();
            k.db.readyPassTurn();
            PassTurnFunctions.defineGameSettings();
            for (int x = 1; x <= Map.TotalCountries; x++)
                PassTurnStart.run(x);
            for (int x = 1; x <= Map.TotalCountries; x++)
                PassTurnSpyStart.run(x);
            for (int x = 1; x <= Map.TotalCountries; x++)
                PassTurnUN.run(x);
            ops.UnionWith(TurnGame.Game.tblRelationsNews.Select(n => n._RelationsOP));
        }

        // Without a variety of actions the range checks below would pass on a world where little
        // had happened.
        Assert.True(ops.Count >= 5, $"only actions {string.Join(",", ops)} were taken");
        var g = TurnGame.Game;
        for (int c = 1; c <= Map.TotalCountries; c++)
        {
            var x = TurnGame.Country(c);
            long[] stocks = [x.Money, x.Civilians, x.Rebels, x.Reserves, x.Troops, x.APCs, x.Tanks, x.Robots, x.AntiAir,
                x.Artillery, x.Jets, x.Helicopters, x.UAVs, x.Ships, x.Submarines, x.AircraftCarriers,
                x.BallisticMissiles, x.AntiBallisticMissiles, x.TechBlackout, x.TechGasMasks, x.TechNuclearShelters];
            Assert.All(stocks, s => Assert.True(s >= 0, $"country {c} has a negative stock"));
            Assert.True(x.Money <= PassTurnStart.MoneyCeiling);
            var row = g.RelationRow(c)!;
            for (int d = 1; d <= Map.TotalCountries; d++)
            {
                int v = row[d];
                // A cell outside the ordinary scale must be the country's own diagonal, an
                // ownership value up to 1045, or one of three ways a country can end.
                bool fate = v == Relation.Self && d == c || Relation.IsOwnership(v) && v <= 1045
                    || v is Relation.LeaderAssassinated or Relation.DestroyedInWar or Relation.Revolution;
                Assert.True(fate || (v >= Relation.War && v <= Relation.Alliance && d != c), $"cell {d} of country {c} holds {v}");
                // Only two independent countries must mirror each other, since a fallen country's
                // row need not match.
                if (g.IsIndependent(c) && g.IsIndependent(d))
                    Assert.Equal(v, g.RelationRow(d)![c]);
            }
        }
    }
}
