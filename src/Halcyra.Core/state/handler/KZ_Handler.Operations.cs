namespace Halcyra.State;

// Accessors of the per-country operation tables: war and spy operations, sea invasions, blockade,
// relations operations and actions.
public sealed partial class KZ_Handler
{
    /// <summary>The key of the game's one blockade row.</summary>
    private const int BlockadeKey = 1;

    private static void Load(CellSlot slot, int key, int[]? row)
    {
        if (row is null)
            return;
        slot.Take(key, row);
    }

    /// <summary>
    /// Writes a fresh copy of the slot's cells as a new row; <paramref name="keepRow"/> false makes the
    /// slot's row array the stored one. Nothing is stored without a key.
    /// </summary>
    private static void Store(CellSlot slot, bool keepRow, Action<int, int[]> replace)
    {
        if (slot.Cells is null)
            return;
        var cells = CellSlot.CopyCells(slot.Cells);
        if (!keepRow)
            slot.Row = cells;
        if (slot.Key > 0)
            replace(slot.Key, cells);
    }

    public void getWarOPData(int PID)
    {
        warOP.Forget();
        var row = db.getWarOPID(PID).FirstOrDefault();
        Load(warOP, row?._WOPPlayerID ?? 0, row?._WarCIDData);
    }

    public void updateWarOPData() =>
        Store(warOP, keepRow: false, (key, cells) => db.updateWarOP(new TblWarOP(key, cells)));

    public void getSpyOPData(int PID)
    {
        spyOP.Forget();
        var row = db.getSpyOPID(PID).FirstOrDefault();
        Load(spyOP, row?._SOPPlayerID ?? 0, row?._SpyCIDData);
    }

    public void updateSpyOPData() =>
        Store(spyOP, keepRow: false, (key, cells) => db.updateSpyOP(new TblSpyOP(key, cells)));

    private void getSeaInvadeData(CellSlot slot, int PID)
    {
        slot.Forget();
        var row = db.getInvadeData(PID).FirstOrDefault();
        Load(slot, row?._IPlayerID ?? 0, row?._InvadeData);
    }

    public void getSeaInvadeDataX(int PID) => getSeaInvadeData(seaInvadeX, PID);
    public void getSeaInvadeDataY(int PID) => getSeaInvadeData(seaInvadeY, PID);

    private void updateSeaInvadeData(CellSlot slot) =>
        Store(slot, keepRow: true, (key, cells) => db.updateInvadeData(new TblSeaInvade(key, cells)));

    public void updateSeaInvadeDataX() => updateSeaInvadeData(seaInvadeX);
    public void updateSeaInvadeDataY() => updateSeaInvadeData(seaInvadeY);
    public void updateSeaInvadeDataBFX() => updateSeaInvadeData(seaInvadeBFX);

    private void getPlayerRelationsOP(CellSlot slot, int OPID)
    {
        slot.Forget();
        var row = db.getRelationsOPID(OPID).FirstOrDefault();
        Load(slot, row?._ROPPlayerID ?? 0, row?._RelationsCIDData);
    }

    public void getPlayerRelationsOPX(int OPID) => getPlayerRelationsOP(relationsOPX, OPID);
    public void getPlayerRelationsOPY(int OPID) => getPlayerRelationsOP(relationsOPY, OPID);

    public void updatePlayerOpDataX() =>
        Store(relationsOPX, keepRow: false, (key, cells) => db.updateRelationsOP(new TblRelationsOP(key, cells)));

    public void getPlayerRelationsActions(int OPID)
    {
        relationsActions.Forget();
        var row = db.getRelationsActionsID(OPID).FirstOrDefault();
        Load(relationsActions, row?._RAPlayerID ?? 0, row?._RelationsAIDData);
    }

    public void updatePlayerRelationsActionsData() =>
        Store(relationsActions, keepRow: false,
            (key, cells) => db.updateRelationsActions(new TblRelationsActions(key, cells)));

    /// <summary>Takes the blockade row's own array; the editable copy is left as it is.</summary>
    public void getBlockadeData()
    {
        blockade.Row = null;
        var row = db.getBlockadeData().FirstOrDefault();
        if (row is not null)
            blockade.Row = row._BlockadeData;
    }

    /// <summary>Takes the blockade row's own array and a fresh copy of it.</summary>
    public void getBlockadeDataOpen()
    {
        getBlockadeData();
        if (blockade.Row is not null)
            blockade.Take(BlockadeKey, blockade.Row);
    }

    /// <summary>Stores a fresh copy of the editable blockade cells.</summary>
    public void updateBlockadeData()
    {
        if (blockade.Cells is null)
            return;
        blockade.Row = CellSlot.CopyCells(blockade.Cells);
        db.updateBlockadeData(new TblBlockade(BlockadeKey, blockade.Row));
    }

    /// <summary>Stores the blockade row array again, so direct changes to it land under a new row object.</summary>
    public void updateBlockadeDataX()
    {
        if (blockade.Row is not null)
            db.updateBlockadeData(new TblBlockade(BlockadeKey, blockade.Row));
    }
}
