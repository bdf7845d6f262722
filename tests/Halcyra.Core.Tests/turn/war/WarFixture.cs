/*
 * Reads and changes relations and border records in the stored game itself, so that the phases
 * under test see the change.
 */
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tests.Turn.War;

/// <summary>Small changes to a built game for the war tests.</summary>
static class WarFixture
{
    public static void SetRelation(int a, int b, int cell)
    {
        // A relation is stored in the rows of both countries, and the two must agree.
        TurnGame.Game.RelationRow(a)![b] = cell;
        TurnGame.Game.RelationRow(b)![a] = cell;
    }

    public static BorderRecord BordersOf(int id) =>
        BorderRecord.Unpack(TurnGame.Game.tblBorders.Single(b => b._CID == id)._BorderData);

    /// <summary>
    /// The caller's change counts once the record is packed and stored again.
    /// </summary>
    public static void SetBorders(int id, Action<BorderRecord> change)
    {
        var record = BordersOf(id);
        change(record);
        KZ_Handler.Instance.updateBordersDataAfterWar(id, record.Pack());
    }

    /// <summary>Two land neighbours, neither of them the player's country.</summary>
    public static (int A, int B) Neighbours(int player)
    {
        // Takes the first pair by id; neighbour numbers outside the country range are passed over.
        for (int a = 1; a <= Map.TotalCountries; a++)
            foreach (int b in BorderGraph.Of(a))
                if (a != player && b != player && b is >= 1 and <= Map.TotalCountries)
                    return (a, b);
        throw new InvalidOperationException("no neighbours");
    }
}
