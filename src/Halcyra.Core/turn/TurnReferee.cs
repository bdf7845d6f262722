using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// What one pass of a seat can change in an online game: the seat's own orders, and the world turn when its pass
/// ends the round. Nobody can replay a turn without its draws, but the game before it shows what it could not do:
/// change a country's player, run more than one world turn, hand a country to one it was not at war with or whose
/// conquest the turn's own war news does not tell, raise another seat's technology, or any past its highest level.
/// </summary>
public static class TurnReferee
{
    /// <summary>The first change that no single pass of the holder's seat can make, or null.</summary>
    /// <param name="before">the game as it stood when the seat took its turn</param>
    /// <param name="after">the game the seat sends</param>
    /// <param name="seatCountries">the country of each seat from 1 (cell 0 unused; 0 for none)</param>
    public static string? Problem(TurnView before, TurnView after, IReadOnlyList<int> seatCountries, int holderSeat)
    {
        var was = before.Records;
        var now = after.Records;
        var seats = seatCountries.Select((country, seat) => (country, seat)).Where(s => s.seat >= 1 && s.country is >= 1 and <= Map.TotalCountries).ToList();
        return SeatsKept(was, now) ?? TurnsTaken(was, now, out bool worldTurn) ?? Ownership(before, after, worldTurn)
            ?? Technology(before, after, was, now, seats, holderSeat);
    }

    /// <summary>Every country keeps the player mark it was built with.</summary>
    static string? SeatsKept(CountryCopy[] was, CountryCopy[] now)
    {
        for (int c = 1; c <= Map.TotalCountries; c++)
            if (was[c].IsPlayer != now[c].IsPlayer)
                return $"country {c} went from player {was[c].IsPlayer} to player {now[c].IsPlayer}";
        return null;
    }

    /// <summary>Every country's turn counter moves on together, by one world turn at most.</summary>
    static string? TurnsTaken(CountryCopy[] was, CountryCopy[] now, out bool worldTurn)
    {
        int step = now[1].TurnPass - was[1].TurnPass;
        worldTurn = step == 1;
        if (step is not (0 or 1))
            return $"the turn went from {was[1].TurnPass} to {now[1].TurnPass}";
        for (int c = 2; c <= Map.TotalCountries; c++)
            if (now[c].TurnPass - was[c].TurnPass != step)
                return $"country {c} went from turn {was[c].TurnPass} to {now[c].TurnPass}";
        return null;
    }

    /// <summary>
    /// A country changes hands only in the world turn's full-scale wars: its conqueror (or the conqueror of its
    /// owner, and so on) beat it in a battle the upload's war news tells of, and the two were at war. Freed and
    /// revived countries come back; an independent country may be lost, and the countries it owned go with it.
    /// </summary>
    static string? Ownership(TurnView before, TurnView after, bool worldTurn)
    {
        var conquests = worldTurn ? Conquests(before, after) : [];
        for (int c = 1; c <= Map.TotalCountries; c++)
        {
            int was = Own(before, c), now = Own(after, c);
            if (was == now || now == Relation.Self && was != Relation.Self)
                continue;
            if (now is Relation.LeaderAssassinated or Relation.DestroyedInWar or Relation.Revolution
                && (was == Relation.Self || Relation.IsOwnership(was) && Own(after, Map.ReverseOwnership(was)) == now))
                continue;
            if (Relation.IsOwnership(now) && (was == Relation.Self || Relation.IsOwnership(was)))
            {
                int from = was == Relation.Self ? c : Map.ReverseOwnership(was);
                if (Reaches(conquests, from, Map.ReverseOwnership(now)))
                    continue;
                return $"country {c} passed to {Map.ReverseOwnership(now)} without a conquest the war news tells";
            }
            return $"country {c} went from {was} to {now}";
        }
        return null;
    }

    static int Own(TurnView game, int c) => game.Relations[c][c];

    /// <summary>
    /// The conquests the upload's new war news tells, as loser and winner, between countries at war: at war in the
    /// stored game, or with dealings in the turn's news (a declaration, a threat that ends a cease-fire, an attack).
    /// </summary>
    static List<(int Loser, int Winner)> Conquests(TurnView before, TurnView after)
    {
        var newWar = after.WarNews.Where(n => !before.WarKeys.Contains(TurnView.WarKey(n))).ToList();
        var newRelations = after.RelationsNews.Where(n => !before.RelationsKeys.Contains(TurnView.RelationsKey(n))).ToList();

        bool AtWar(int a, int b) =>
            before.Relations[a][b] == Relation.War
            || newRelations.Any(n => Pair(n._PrimaryRPlayerID, n._TargetRPlayerID, a, b))
            || newWar.Any(n => n._WarType is not (WarMission.FullScaleWar or WarMission.SeaInvasion) && Pair(n._PrimaryWPlayerID, n._TargetWPlayerID, a, b));

        var found = new List<(int, int)>();
        foreach (var n in newWar)
        {
            if (n._WarType is not (WarMission.FullScaleWar or WarMission.SeaInvasion) || n._WarWin is not (0 or 1))
                continue;
            var (loser, winner) = n._WarWin == 1 ? (n._TargetWPlayerID, n._PrimaryWPlayerID) : (n._PrimaryWPlayerID, n._TargetWPlayerID);
            if (loser is >= 1 and <= Map.TotalCountries && winner is >= 1 and <= Map.TotalCountries && AtWar(winner, loser))
                found.Add((loser, winner));
        }
        return found;
    }

    static bool Pair(int x, int y, int a, int b) => x == a && y == b || x == b && y == a;

    /// <summary>Whether a chain of conquests leads from <paramref name="from"/> to <paramref name="owner"/>.</summary>
    static bool Reaches(List<(int Loser, int Winner)> conquests, int from, int owner)
    {
        var seen = new HashSet<int> { from };
        var next = new Queue<int>([from]);
        while (next.TryDequeue(out int c))
            foreach (var (loser, winner) in conquests)
                if (loser == c && seen.Add(winner))
                {
                    if (winner == owner)
                        return true;
                    next.Enqueue(winner);
                }
        return false;
    }

    /// <summary>
    /// A seat's technology is bought by the seat in its own turn, and never past its highest level: another seat's
    /// levels do not rise in this one's pass, unless its country came back to the game in it.
    /// </summary>
    static string? Technology(TurnView before, TurnView after, CountryCopy[] was, CountryCopy[] now,
        List<(int Country, int Seat)> seats, int holderSeat)
    {
        int own = seats.FirstOrDefault(s => s.Seat == holderSeat).Country;
        foreach (var (c, _) in seats)
        {
            bool otherSeat = c != own && !(Own(after, c) == Relation.Self && Own(before, c) != Relation.Self);
            foreach (var t in TechnologyPurchase.Items)
            {
                if (t is null)
                    continue;
                int from = t.Level(was[c]), to = t.Level(now[c]);
                if (to <= from)
                    continue;
                if (otherSeat)
                    return $"technology {t.Id} of country {c} rose from {from} to {to} in another seat's turn";
                if (t.Kind != TechnologyKind.TurnCounter && to > t.Cap)
                    return $"technology {t.Id} of country {c} rose past its highest level to {to}";
            }
        }
        return null;
    }
}

/// <summary>
/// What the referee reads of a game: each country's record and relation row, and the news that tells of wars. Small
/// beside the game, so the one a world's next turn is weighed against can be kept.
/// </summary>
public sealed class TurnView
{
    /// <summary>By country from 1; the records carry the player mark too.</summary>
    internal CountryCopy[] Records { get; } = new CountryCopy[Map.Cells];
    internal int[][] Relations { get; } = new int[Map.Cells][];
    internal List<TblWarNews> WarNews { get; }
    internal List<TblRelationsNews> RelationsNews { get; }
    internal HashSet<(int, int, int, int, int, int)> WarKeys { get; }
    internal HashSet<(int, int, int, int, int)> RelationsKeys { get; }

    /// <param name="game">a game that has passed <see cref="GameStateCheck"/> with every country's rows</param>
    public TurnView(GameStateData game)
    {
        for (int c = 1; c <= Map.TotalCountries; c++)
        {
            var row = game.Country(c)!;
            Records[c] = new CountryCopy { IsPlayer = row._IsPlayer };
            Records[c].ReadRecord(row._PlayerData);
            Relations[c] = game.RelationRow(c)!;
        }
        WarNews = game.tblWarNews;
        RelationsNews = game.tblRelationsNews;
        WarKeys = [.. WarNews.Select(WarKey)];
        RelationsKeys = [.. RelationsNews.Select(RelationsKey)];
    }

    internal static (int, int, int, int, int, int) WarKey(TblWarNews n) =>
        (n._WarID, n._PrimaryWPlayerID, n._TargetWPlayerID, n._WarType, n._WarWin, n._WarTurnNumber);

    internal static (int, int, int, int, int) RelationsKey(TblRelationsNews n) =>
        (n._RelationsID, n._PrimaryRPlayerID, n._TargetRPlayerID, n._RelationsOP, n._RelationsTurnNumber);
}
