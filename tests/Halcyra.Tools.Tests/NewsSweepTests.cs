using Halcyra.World;

namespace Halcyra.Tools.Tests;

[Collection("Game")]
public class NewsSweepTests
{
    /// <summary>
    /// A short seeded game read after every turn: every feed shows the rows its tables hold, and every report and
    /// answer that a row offers opens, reads, fits its card, and leads back to its feed. The developer command
    /// plays 200 turns the same way.
    /// </summary>
    [Theory]
    [InlineData(2, Difficulty.Normal)]
    [InlineData(5, Difficulty.Hard)]
    public void Every_row_of_a_self_played_game_opens_in_its_feed_and_report(int seed, int difficulty)
    {
        var result = NewsSweep.Run(seed, 12, difficulty);
        Assert.Empty(result.Faults);
        Assert.All(new[] { "economy", "relations", "war" }, feed => Assert.True(result.Rows[feed] > 0, result.Line));
        Assert.True(result.Reports["war"] > 0 && result.Reports["spy"] + result.Reports["relations"] > 0, result.Line);
    }
}
