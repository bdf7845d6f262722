using Halcyra.State;

namespace Halcyra.World;

/// <summary>The ground forces a country keeps at the border with (or the sea-invasion front against) one country.</summary>
public sealed record GameBordersData(int Country, int numTroops, int numAPCs, int numTanks, int numArtillery, int numRobots);

/// <summary>
/// The fronts of one country: every land neighbour and every target of its sea invasion toward which it still has
/// an ordinary relation (not itself, nor a country owned or lost), with the forces standing there, in id order.
/// </summary>
public static class BorderForces
{
    /// <summary>
    /// The fronts of <paramref name="country"/>, loaded into the X border slot, the X sea-invasion slot and the Z
    /// relation slot; null when one of its three rows is missing.
    /// </summary>
    public static List<GameBordersData>? Of(int country)
    {
        var k = KZ_Handler.Instance;
        k.getBordersData(country);
        k.getSeaInvadeDataX(country);
        k.getPlayerRelationDataZ(country);
        if (k.bordersX.Key < 1 || k.seaInvadeX.Key < 1 || k.relationsZ.Key < 1)
            return null;
        var b = k.bordersX;
        var invaded = k.seaInvadeX.Cells!;
        var relations = k.relationsZ.Cells!;
        var rows = new List<GameBordersData>();
        for (int id = 1; id <= Map.TotalCountries; id++)
        {
            if ((b.CountryID![id] != 1 && invaded[id] != 1) || relations[id] > Relation.Alliance)
                continue;
            rows.Add(new(id, b.Troops![id], b.APC![id], b.Tanks![id], b.Artillery![id], b.Robots![id]));
        }
        return rows;
    }
}
