using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn;

public class EndOfGameTests
{
    const int Me = 17;

    /// <summary>A relation row of player 17: the own cell, one other country's cell, the rest owned by the player.</summary>
    static int[] Row(int own, int other)
    {
        var row = new int[Map.TotalCountries + 1];
        for (var c = 1; c <= Map.TotalCountries; c++)
            row[c] = Relation.OwnedBase + Me;
        row[Me] = own;
        row[3] = other;
        return row;
    }

    [Theory]
    // Outside zombie mode: conquest, no civilians, alone in the world, and a game that goes on.
    [InlineData(Difficulty.Normal, 1017 + 3, 5, 1_000, 10, Player.GameLost, 1020, true)]
    [InlineData(Difficulty.Normal, 100, 5, 0, 10, Player.GameLost, Relation.DestroyedInWar, true)]
    [InlineData(Difficulty.Normal, 100, 1003 + 14, 1_000, 10, Player.GameWon, 0, true)]
    [InlineData(Difficulty.Normal, 100, 5, 1_000, 200, Player.GameGoesOn, 0, false)]
    // Zombie mode: before the cure any end is a loss; from it on only a living, free country wins.
    [InlineData(Difficulty.Zombies, 100, 5, 1_000, 83, Player.GameGoesOn, 0, false)]
    [InlineData(Difficulty.Zombies, 100, 5, 1_000, 84, Player.GameWon, 0, true)]
    [InlineData(Difficulty.Zombies, 100, 1017, 1_000, 60, Player.GameLost, 0, true)]
    [InlineData(Difficulty.Zombies, 100, 5, 0, 84, Player.GameLost, Relation.DestroyedInWar, true)]
    [InlineData(Difficulty.Zombies, 1003, 5, 1_000, 90, Player.GameLost, 1003, true)]
    [InlineData(Difficulty.Zombies, Relation.Revolution, 5, 1_000, 84, Player.GameLost, Relation.Revolution, true)]
    public void The_end_of_a_game_by_difficulty_ownership_civilians_and_turn(
        int difficulty, int own, int other, long civilians, int turn, int status, int type, bool ended) =>
        Assert.Equal(new GameEnd(status, type, ended), Player.EndOfGame(Me, Row(own, other), civilians, difficulty, turn));
}
