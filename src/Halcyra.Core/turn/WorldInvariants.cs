using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// What must hold after every world turn. A country is alive while its own relation cell is 100. Money, people
/// and units are not conserved and a game need not end, so neither is asserted; but none of them falls below 0 or
/// runs past its bound.
/// </summary>
public static class WorldInvariants
{
    /// <summary>The first breach found after a world turn, its progress included, or null.</summary>
    public static string? Breach(GameStateData game) =>
        PassTurnProcess.slider != PassTurnProcess.Maximum ? $"progress ended at {PassTurnProcess.slider}" : InPlay(game);

    /// <summary>The first breach of the world itself, or null: what holds at any moment of play outside a world turn.</summary>
    public static string? InPlay(GameStateData game)
    {
        int? turns = null;
        var values = new CountryCopy();
        for (var c = 1; c <= Map.TotalCountries; c++)
        {
            var row = game.Country(c);
            var relations = game.RelationRow(c);
            if (row is null || relations is null)
                return $"country {c} has no row";
            values.ReadRecord(row._PlayerData);
            turns ??= values.TurnPass;
            if (values.TurnPass != turns)
                return $"country {c} is at turn {values.TurnPass}, country 1 at {turns}";
            var own = relations[c];
            if (own != Relation.Self && !(own > Relation.OwnedBase && own <= Relation.OwnedBase + Map.TotalCountries)
                && own is not (Relation.LeaderAssassinated or Relation.DestroyedInWar or Relation.Revolution))
                return $"country {c} has own cell {own}";
            if (own != Relation.Self && values.Civilians != 0)
                return $"country {c} is out ({own}) but has {values.Civilians} civilians";
            if (Relation.IsOwnership(own) && !game.IsIndependent(Map.ReverseOwnership(own)))
                return $"country {c} is owned by {Map.ReverseOwnership(own)}, which is out";
            for (var slot = 0; slot < row._PlayerData.Length; slot++)
                if (row._PlayerData[slot] < 0 || row._PlayerData[slot] > MostInSlot(slot))
                    return $"country {c} has {row._PlayerData[slot]} in record slot {slot}";
            if (values.Civilians + values.Rebels > Population.Ceiling)
                return $"country {c} has {values.Civilians} civilians and {values.Rebels} rebels, past the population ceiling";
            if (Forces(game, c) is { } forces)
                return $"country {c} has {forces}";
        }
        var borders = Enumerable.Range(0, Map.Cells).Select(c => BorderFlags(game, c)).ToArray();
        for (var a = 1; a <= Map.TotalCountries; a++)
        {
            if (!game.IsIndependent(a))
                continue;
            var rowA = game.RelationRow(a)!;
            var bordersA = borders[a];
            for (var b = 1; b <= Map.TotalCountries; b++)
            {
                if (b == a)
                    continue;
                var rowB = game.RelationRow(b)!;
                if (!game.IsIndependent(b))
                {
                    if (rowA[b] != rowB[b])
                        return $"country {a} sees {b} as {rowA[b]}, but {b} is {rowB[b]}";
                    continue;
                }
                if (rowA[b] is < Relation.War or > Relation.Alliance || rowA[b] != rowB[a])
                    return $"relations of {a} and {b} are {rowA[b]} and {rowB[a]}";
                if (bordersA[b] != borders[b][a])
                    return $"border flag of {a} toward {b} is {bordersA[b]}, back {borders[b][a]}";
            }
        }
        return null;
    }

    /// <summary>
    /// The most a record slot may hold: a relation with an outside power stops at alliance, people and troops stay
    /// within 64 bits (the people below their ceiling, checked together) and every other value within 32.
    /// </summary>
    static long MostInSlot(int slot) => slot switch
    {
        CiviliansSlot or RebelsSlot or TroopsSlot => long.MaxValue,
        >= PowersFirstSlot and < PowersFirstSlot + PowerCount => Relation.Alliance,
        _ => int.MaxValue,
    };

    const int CiviliansSlot = 1, RebelsSlot = 2, TroopsSlot = 5, PowersFirstSlot = 50, PowerCount = 5;

    /// <summary>Forces on a border below 0, or a border flag or sea-invasion mark other than 0 and 1.</summary>
    static string? Forces(GameStateData game, int country)
    {
        if (game.tblBorders.Find(r => r._CID == country) is { } row)
        {
            var b = BorderRecord.Unpack(row._BorderData);
            for (var j = 0; j < Map.Cells; j++)
                if (b.Flag[j] is not (0 or 1) || b.Troops[j] < 0 || b.APCs[j] < 0 || b.Tanks[j] < 0 || b.Robots[j] < 0
                    || b.Artillery[j] < 0)
                    return $"border forces {b.Troops[j]}, {b.APCs[j]}, {b.Tanks[j]}, {b.Robots[j]}, {b.Artillery[j]} (flag {b.Flag[j]}) toward {j}";
        }
        if (game.tblSeaInvade.Find(r => r._IPlayerID == country) is { } invade && invade._InvadeData.Any(v => v is not (0 or 1)))
            return "a sea-invasion mark other than 0 or 1";
        return null;
    }

    static int[] BorderFlags(GameStateData game, int country)
    {
        var row = game.tblBorders.Find(r => r._CID == country);
        return row is null ? new int[Map.Cells] : BorderRecord.Unpack(row._BorderData).Flag;
    }
}
