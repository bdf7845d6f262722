using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>Whether the player's game is over and how, as the main screen asks after every change.</summary>
public readonly record struct GameEnd(int Status, int Type, bool Ended);

public static partial class Player
{
    /// <summary>
    /// The player's game end: lost once the own cell is taken or out of the game, or no civilians are left;
    /// won when every other country is owned or out. In zombie mode only surviving to the cure counts as a win:
    /// from that turn on the game ends, won by a player who still has civilians and holds the own cell, lost by
    /// anyone else; any end before it is a loss.
    /// </summary>
    public static GameEnd EndOfGame(int playerID, int[] relations, long civilians, int difficulty, int turnPass)
    {
        var check = CheckGameEnd(playerID, relations);
        int status = check[0], type = check[1];
        if (civilians == 0)
        {
            status = GameLost;
            if (type == 0)
                type = Relation.DestroyedInWar;
        }
        var ended = status is GameLost or GameWon;
        if (difficulty != Difficulty.Zombies)
            return new(status, type, ended);
        var cured = turnPass >= Constants.totalTurnUntilFindCure;
        if (!ended && !cured)
            return new(status, type, false);
        var survived = cured && civilians > 0 && relations[playerID] == Relation.Self;
        return new(survived ? GameWon : GameLost, type, true);
    }
}
