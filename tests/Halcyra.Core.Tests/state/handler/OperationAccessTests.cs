/*
 * Checks the handler's working copies of borders, spy operations and blockades against their table
 * rows. Each test loads a copy, changes a cell, calls the matching update and looks at what was
 * stored. The tests also pin down which arrays are shared and which are new.
 */
using Halcyra.State;

namespace Halcyra.Tests.State.Handler;

[Collection("Game")]
public class OperationAccessTests
{
    [Fact]
    public void Border_columns_pack_back_into_the_same_record_positions()
    {
        using var g = new HandlerGame();
        var record = Enumerable.Range(0, 276).ToArray();
        g.Game.tblBorders[6] = new TblBorders(7, record);

        g.KZ.getBordersData(7);
        // A country takes six values in the record, and Tanks is the third, so country 12 lies at
        // 12 * 6 + 2 = 74.
        Assert.Equal(6 * 12 + 2, g.KZ.bordersX.Tanks![12]);
        g.KZ.bordersX.Tanks[12] = 40;
        g.KZ.updateBordersDataX();

        var stored = g.Game.tblBorders.Single(r => r._CID == 7)._BorderData;
        Assert.NotSame(record, stored);
        Assert.Equal(record.Select((v, i) => i == 74 ? 40 : v), stored);
    }

    [Fact]
    public void Spy_operations_store_a_new_array_that_the_slot_then_refers_to()
    {
        using var g = new HandlerGame();

        g.KZ.getSpyOPData(4);
        g.KZ.spyOP.Cells![9] = 1;
        g.KZ.updateSpyOPData();

        var stored = g.Game.tblSpyOP.Single(r => r._SOPPlayerID == 4)._SpyCIDData;
        Assert.Same(stored, g.KZ.spyOP.Row);
        Assert.Equal(Enumerable.Range(0, 46).Select(c => c == 9 ? 1 : 0), stored);
    }

    [Fact]
    public void The_blockade_copy_is_refreshed_only_by_the_open_load()
    {
        using var g = new HandlerGame();
        g.KZ.getBlockadeDataOpen();
        g.KZ.blockade.Cells![3] = 1;
        g.KZ.updateBlockadeData();
        var kept = g.KZ.blockade.Cells;

        // The plain load keeps the array already held; the open load builds a new one from the
        // stored row, including the 1 written above.
        g.KZ.getBlockadeData();
        Assert.Same(kept, g.KZ.blockade.Cells);

        g.KZ.getBlockadeDataOpen();
        Assert.NotSame(kept, g.KZ.blockade.Cells);
        Assert.Equal(1, g.KZ.blockade.Cells![3]);
    }
}
