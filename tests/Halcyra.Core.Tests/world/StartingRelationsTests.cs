/*
 * Checks the starting relations between countries in two stages: first the fixed kind of each
 * pair, then the numbers that Build fills in. Kinds and numbers must both be symmetric. The table
 * also needs zeros in row and column 0 and Self on its diagonal, and sampled pairs must land in
 * their bands.
 */
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tests.World;

[Collection("Game")]
public class StartingRelationsTests
{
    [Fact]
    public void Pairs_are_symmetric_and_stay_in_their_bands()
    {
        var kinds = new Dictionary<char, int>();
        // Starting d above c counts each unordered pair once, so the totals below are pairs, not
        // table cells.
        for (int c = 1; c <= Map.TotalCountries; c++)
            for (int d = c + 1; d <= Map.TotalCountries; d++)
            {
                Assert.Equal(StartingRelations.KindOf(c, d), StartingRelations.KindOf(d, c));
                kinds[StartingRelations.KindOf(c, d)] = kinds.GetValueOrDefault(StartingRelations.KindOf(c, d)) + 1;
            }
        Assert.Equal((410, 409, 82, 46, 26, 11, 2), (kinds['.'], kinds['a'], kinds['b'], kinds['r'], kinds['A'], kinds['8'], kinds['9']));

        GameRandom.Seed(5);
        var rows = StartingRelations.Build(3, 2);
        Assert.All(rows[0], v => Assert.Equal(0, v));
        for (int c = 1; c <= Map.TotalCountries; c++)
        {
            Assert.Equal((0, Relation.Self), (rows[c][0], rows[c][c]));
            for (int d = 1; d <= Map.TotalCountries; d++)
                Assert.Equal(rows[c][d], rows[d][c]);
        }
        (int C, int D, int Min, int Max)[] pairs =
            [(1, 37, 2, 3), (36, 44, 2, 3), (5, 44, 2, 4), (15, 43, 6, 9), (19, 33, 8, 10), (1, 18, 10, 10),
             (1, 30, 8, 8), (1, 43, 9, 9), (1, 2, 7, 7), (1, 8, 8, 9), (1, 9, 9, 10)];
        foreach (var (c, d, min, max) in pairs)
            Assert.InRange(rows[c][d], min, max);
    }
}
