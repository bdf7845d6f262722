namespace Halcyra.State;

// Accessors of the border records: 46 entries of six values, unpacked into six columns per slot.
public sealed partial class KZ_Handler
{
    private TblBorders? BorderRow(BorderSlot slot, int PID)
    {
        slot.Key = 0;
        slot.Row = null;
        var row = db.getBorderDataByPlayerID(PID).FirstOrDefault();
        if (row is not null)
        {
            slot.Key = row._CID;
            slot.Row = row._BorderData;
        }
        return row;
    }

    private void getBorders(BorderSlot slot, int PID)
    {
        if (BorderRow(slot, PID) is not null && slot.Key > 0 && slot.Row is not null)
            slot.Unpack();
    }

    public void getBordersData(int PID) => getBorders(bordersX, PID);
    public void getBordersDataY(int PID) => getBorders(bordersY, PID);
    public void getBordersDataForChecking(int PID) => BorderRow(bordersCheck, PID);

    /// <summary>Packs the X columns into a new record and stores it; the slot's row array stays as it was.</summary>
    public void updateBordersDataX()
    {
        if (bordersX.CountryID is null)
            return;
        var record = bordersX.Pack();
        if (bordersX.Key > 0)
            db.updateBorders(new TblBorders(bordersX.Key, record));
    }

    /// <summary>Hands <paramref name="BorderDataUpdatedXX"/> itself to the table as the record of <paramref name="countryIDXX"/>.</summary>
    public void updateBordersDataAfterWar(int countryIDXX, int[]? BorderDataUpdatedXX)
    {
        if (countryIDXX > 0 && BorderDataUpdatedXX is not null)
            db.updateBorders(new TblBorders(countryIDXX, BorderDataUpdatedXX));
    }
}
