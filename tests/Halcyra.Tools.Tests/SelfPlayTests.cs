namespace Halcyra.Tools.Tests;

/// <summary>Self-played games share the game's one state, so they run one after another.</summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection;

[Collection("Game")]
public class SelfPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Short_games_keep_the_invariants_and_one_seed_gives_one_save(int difficulty)
    {
        foreach (var seed in new[] { 1, 29 })
        {
            var first = SelfPlay.Run(seed, 6, difficulty);
            Assert.Null(first.Breach);
            Assert.Equal(6, first.Turns);
            Assert.Equal(first.Sha256, SelfPlay.Run(seed, 6, difficulty).Sha256);
        }
        Assert.NotEqual(SelfPlay.Run(1, 6, difficulty).Sha256, SelfPlay.Run(2, 6, difficulty).Sha256);
    }
}
