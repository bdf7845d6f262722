namespace Halcyra.Service;

/// <summary>A finished world counts once in its players' records.</summary>
public static class Standings
{
    // (wins, losts, draws, score, reputation) added for a seat's final status
    static readonly (int Wins, int Losts, int Draws, int Score, int Reputation) Won = (1, 0, 0, 100, 10);
    static readonly (int, int, int, int, int) Drawn = (0, 0, 1, 30, 5);
    static readonly (int, int, int, int, int) Lost = (0, 1, 0, 10, 1);
    // Taken out for missing turns: a loss that also costs reputation.
    static readonly (int, int, int, int, int) Removed = (0, 1, 0, 0, -25);

    public static void Apply(Ctx c, int worldId)
    {
        if (c.Db.Exec("UPDATE worlds SET results_done=1 WHERE id=$1 AND results_done=0", worldId) == 0)
            return;
        foreach (var seat in c.Db.Rows("SELECT player_id, status FROM seats WHERE world_id=$1", worldId))
        {
            var (w, l, d, s, r) = seat.I("status") switch
            {
                Rules.Winner => Won,
                Rules.Draw => Drawn,
                Rules.Removed => Removed,
                _ => Lost,
            };
            c.Db.Exec("""
                UPDATE players SET wins=wins+$2, losts=losts+$3, draws=draws+$4, score=MAX(0, score+$5),
                    reputation=reputation+$6 WHERE id=$1
                """, seat.I("player_id"), w, l, d, s, r);
        }
    }
}
