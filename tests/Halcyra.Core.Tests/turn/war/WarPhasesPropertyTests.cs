/*
 * Plays several world turns of the war phases on games stirred up into wide conflict, then checks
 * that no stock or border force is negative and that the relation cells hold permitted values.
 * StirUp prepares relations, technology and armies, PlayWarPhases runs the phases, and the theory
 * inspects the resulting tables. The state is shared through KZ_Handler.Instance and TurnGame, so
 * the game must exist before either helper runs, and StirUp must come first.
 */
using Halcyra.State;
using Halcyra.Tests.Turn;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn.War;

[Collection("Game")]
public class WarPhasesPropertyTests
{
    /// <summary>The war phases of a few world turns, on games at war so that every branch is reached.</summary>
    static void PlayWarPhases(int turns)
    {
        var k = KZ_Handler.Instance;
        k.checkBordersForActions = Enumerable.Repeat(1, Map.Cells).ToArray();
        for (int turn = 0; turn < turns; turn++)
        {
            TurnGame.MarkActive();
            k.WarBallisticCID = new int[Map.Cells];
            k.db.readyPassTurn();
            // Each phase finishes for all countries before the next begins, so a later phase sees
            // the results of the earlier one for the whole world.
            for (int x = 1; x <= Map.TotalCountries; x++)
                PassTurnWarsStart.run(x);
            for (int x = 1; x <= Map.TotalCountries; x++)
                PassTurnBordersCheck.run(x);
            for (int x = 1; x <= Map.TotalCountries; x++)
                PassTurnTotalWarsStart.run(x);
            BorderRepair.activateBordersFix();
        }
    }

    /// <summary>Every pair of neighbours, and a share of the others, at war; armies large enough to fight.</summary>
    static void StirUp(int seed)
    {
        var rows = TurnGame.Game.tblRelations;
        for (int a = 1; a <= Map.TotalCountries; a++)
            for (int b = a + 1; b <= Map.TotalCountries; b++)
            {
                // Modulo 3 the b term drops out, so the lower id and the seed decide: with seed 1,
                // a = 2, 5, 8 and so on pass with each higher b.
                if ((a * 7 + b * 3 + seed) % 3 != 0)
                    continue;
                var ra = TurnGame.Game.RelationRow(a)!;
                var rb = TurnGame.Game.RelationRow(b)!;
                // Codes above Alliance mark ownership or a lost country, and overwriting one would
                // break the world's ownership state.
                if (ra[b] > Relation.Alliance || rb[a] > Relation.Alliance)
                    continue;
                // Both cells get the same value because the final check demands symmetry between
                // independent countries.
                int cell = (a + b + seed) % 2 == 0 ? Relation.War : Relation.HostileWorst;
                ra[b] = rb[a] = cell;
            }
        for (int c = 1; c <= Map.TotalCountries; c++)
            TurnGame.Change(c, x =>
            {
                x.TechMilitaryIndustry = (c * 13 + seed) % 80;
                x.TechSeaInvasionOption = (c + seed) % 5;
                x.TechBallistic = (c + seed) % 3;
                x.TechNuclearWarHead = c % 4 == 0 ? 50 : 1;
                x.Jets += 200;
                x.Troops += 200_000;
            });
    }

    [Theory]
    [InlineData(1, Difficulty.Normal)]
    [InlineData(2, Difficulty.EqualStart)]
    [InlineData(3, Difficulty.Impossible)]
    [InlineData(4, Difficulty.Easy)]
    public void The_war_phases_keep_every_stock_and_relation_in_range(int seed, int difficulty)
    {
        // Seeds 1 to 4 give the player countries 12, 23, 34 and 45.
        using var game = new TurnGame(country: 1 + seed * 11 % 45, difficulty: difficulty, seed: seed);
        StirUp(seed);
        PlayWarPhases(turns: 6);

        var g = TurnGame.Game;
        // Guards against an empty pass: the range checks below would prove little if no such war
        // news had been written.
        Assert.Contains(g.tblWarNews, n => n._WarType == 100 || n._WarType == 129);
        for (int c = 1; c <= Map.TotalCountries; c++)
        {
            var x = TurnGame.Country(c);
            long[] stocks = [x.Money, x.Civilians, x.Rebels, x.Reserves, x.Troops, x.APCs, x.Tanks, x.Robots, x.AntiAir,
                x.Artillery, x.Jets, x.Helicopters, x.UAVs, x.Ships, x.Submarines, x.AircraftCarriers,
                x.BallisticMissiles, x.AntiBallisticMissiles];
            Assert.All(stocks, s => Assert.True(s >= 0, $"country {c} has a negative stock"));
            var border = BorderRecord.Unpack(g.tblBorders.Single(b => b._CID == c)._BorderData);
            Assert.All(new[] { border.Troops, border.Tanks, border.Artillery, border.APCs, border.Robots }.SelectMany(v => v),
                v => Assert.True(v >= 0, $"country {c} has negative forces on a border"));

            var row = g.RelationRow(c)!;
            for (int d = 1; d <= Map.TotalCountries; d++)
            {
                int v = row[d];
                // Owner codes are 1000 plus the owner's id, so 1045 is the highest one allowed.
                bool fate = v == Relation.Self && d == c || Relation.IsOwnership(v) && v <= 1045
                    || v is Relation.LeaderAssassinated or Relation.DestroyedInWar or Relation.Revolution;
                Assert.True(fate || (v >= Relation.War && v <= Relation.Alliance && d != c),
                    $"cell {d} of country {c} holds {v}");
                // An owned or lost country's column holds its fate code, so only two independent
                // countries must mirror each other.
                if (g.IsIndependent(c) && g.IsIndependent(d) && c != d)
                    Assert.Equal(v, g.RelationRow(d)![c]);
            }
        }
    }
}
