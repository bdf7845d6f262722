/*
 * Checks that the neighbour lists are symmetric, stay within the country ids and contain their own
 * country only for 20 and 28, with two lists pinned exactly.
 */
using Halcyra.World;

namespace Halcyra.Tests.World;

public class BorderGraphTests
{
    [Fact]
    public void Graph_is_symmetric_and_only_the_lone_islands_list_themselves()
    {
        for (int c = 1; c <= Map.TotalCountries; c++)
            foreach (int n in BorderGraph.Of(c))
            {
                Assert.InRange(n, 1, Map.TotalCountries);
                // Only these two ids may name themselves.
                if (n == c)
                    Assert.Contains(c, new[] { 20, 28 });
                else
                    Assert.Contains(c, BorderGraph.Of(n));
            }
        Assert.Equal([20], BorderGraph.Of(20));
        Assert.Equal([4, 5, 13, 14, 16, 24, 25, 32, 33, 44], BorderGraph.Of(36));
    }
}
