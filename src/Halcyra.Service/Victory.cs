namespace Halcyra.Service;

/// <summary>A seat of a running world as the referee weighs it.</summary>
public sealed record SeatState(int Seat, int Player, int Country, int Status);

/// <summary>
/// Whether the stored game shows that a seat has won, by the world's win condition read as the game's own rules
/// read it: conquests and scores come from the game, the turn number and seats from the world.
/// </summary>
public static class Victory
{
    /// <summary>Win conditions 1 to 6: the conquests that win.</summary>
    static readonly int[] ConquestsToWin = [3, 5, 7, 10, 15, 44];
    /// <summary>Win conditions 7 to 11: the turn at which the best score wins.</summary>
    static readonly int[] ScoreTurns = [24, 36, 48, 60, 72];

    /// <param name="seats">Every taken seat of the world, 1 to its number of players.</param>
    public static bool Shows(int winCondition, int gameTurn, IReadOnlyList<SeatState> seats, GameFacts facts, SeatState winner)
    {
        int conquests = Conquests(facts, winner);
        switch (winCondition)
        {
            case >= 1 and <= 6:
                return conquests >= ConquestsToWin[winCondition - 1];
            case >= 7 and <= 11:
                return gameTurn == ScoreTurns[winCondition - 7] && BestScore(seats, facts) == winner.Seat;
            case Rules.LastStanding:
                return winner.Status == Rules.Playing && seats.All(s => s == winner || s.Status is Rules.Out or Rules.Removed);
            default:
                return false;
        }
    }

    /// <summary>The countries a seat's country owns besides itself; none without a country.</summary>
    public static int Conquests(GameFacts facts, SeatState seat) => seat.Country >= 1 ? facts[seat.Country].Conquests : 0;

    /// <summary>
    /// The seat with the best score, the lower seat on a tie. A country counts for the lowest seat that plays it;
    /// a seat without a country, or a second seat on the same one, scores 0.
    /// </summary>
    static int BestScore(IReadOnlyList<SeatState> seats, GameFacts facts)
    {
        var ordered = seats.OrderBy(s => s.Seat).ToList();
        var scores = ordered.Select(s => s.Country >= 1 && ordered.First(o => o.Country == s.Country) == s ? facts[s.Country].Score : 0).ToList();
        return ordered.Count == 0 ? 0 : ordered[scores.IndexOf(scores.Max())].Seat;
    }
}
