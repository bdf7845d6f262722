using Halcyra.State;
using Halcyra.World;

namespace Halcyra.News;

/// <summary>The power rows the ranks and power list shows: by land, largest first, as the world turn left them.</summary>
public static class Ranks
{
    /// <summary>Countries a scenario leaves out of the list while they are not independent.</summary>
    static readonly Dictionary<int, int[]> LeftOut = new()
    {
        [11] = [43],
        [14] = [6, 9, 14],
        [19] = [45],
        [20] = [3, 11],
        [23] = [7, 10, 13, 16, 30],
    };

    /// <summary>
    /// The rows in list order; equal land keeps the stored order, which is ascending id. A country that a scenario
    /// leaves out is still listed once it stands on its own, so no independent country is ever hidden.
    /// </summary>
    public static List<TblPower> Rows(Database db, GameStateData game, int gameScenario)
    {
        var left = LeftOut.GetValueOrDefault(gameScenario, []);
        return db.getPowerList().Where(r => !left.Contains(r._PPlayerID) || game.IsIndependent(r._PPlayerID)).ToList();
    }
}
