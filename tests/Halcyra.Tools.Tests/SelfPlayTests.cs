using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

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

[Collection("Game")]
public class SelfPlayBorderTests
{
    /// <summary>
    /// Border cells that hold troops facing a country that is owned, lost or allied, and was so before the turn
    /// just played began: forces facing it have had a border phase to come home in.
    /// </summary>
    static List<string> Stranded(HashSet<(int, int)> settledBefore)
    {
        var found = new List<string>();
        foreach (var (a, j) in settledBefore)
        {
            var border = SaveManager.game.tblBorders.Find(b => b._CID == a);
            if (border is not null && BorderRecord.Unpack(border._BorderData).Troops[j] > 0 && SaveManager.game.IsIndependent(a))
                found.Add($"{a} keeps {BorderRecord.Unpack(border._BorderData).Troops[j]} troops facing {j}");
        }
        return found;
    }

    static HashSet<(int, int)> NotSeparateEnemies()
    {
        var pairs = new HashSet<(int, int)>();
        for (var a = 1; a <= Map.TotalCountries; a++)
            for (var j = 1; j <= Map.TotalCountries; j++)
                if (j != a && SaveManager.game.RelationRow(a) is { } row
                    && (!SaveManager.game.IsIndependent(j) || row[j] == Relation.Alliance))
                    pairs.Add((a, j));
        return pairs;
    }

    [Fact]
    public void A_long_game_at_difficulty_seven_leaves_no_troops_facing_an_owned_or_allied_country()
    {
        SelfPlay.NewGame(8675309, Difficulty.Sandbox);
        for (var turn = 1; turn < 300; turn++)
            PassTurnProcess.PassTurn();
        var settled = NotSeparateEnemies();
        PassTurnProcess.PassTurn();
        Assert.Empty(Stranded(settled));
    }
}
