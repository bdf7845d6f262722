namespace Halcyra.State;

// Relation rows: loading a row into a slot, writing it back, table-wide changes and setting a country free.
public sealed partial class KZ_Handler
{
    /// <summary>Relation cell codes this file needs; the world model names the full list.</summary>
    private const int FriendlyCell = 7, AllianceCell = 10;

    public int independenceOwnerCountry;
    public int independenceTargetCountryID;
    public int independenceZID;
    public int[]? countryStatusZ;

    /// <summary>Loads row <paramref name="PID"/> into <paramref name="slot"/>: key, row array and a fresh copy.</summary>
    public void getPlayerRelationData(RelationSlot slot, int PID)
    {
        slot.Forget();
        var rows = db.getRelationsDataID(PID);
        if (rows.Count > 0)
            slot.Take(rows[0]._RPlayerID, rows[0]._RelationsCountryData);
    }

    public void getPlayerRelationDataX(int PID) => getPlayerRelationData(relationsX, PID);
    public void getPlayerRelationDataY(int PID) => getPlayerRelationData(relationsY, PID);
    public void getPlayerRelationDataYY(int PID) => getPlayerRelationData(relationsYY, PID);
    public void getPlayerRelationDataZ(int PID) => getPlayerRelationData(relationsZ, PID);
    public void getPlayerRelationDataZZ(int PID) => getPlayerRelationData(relationsZZ, PID);
    public void getPlayerRelationDataT(int PID) => getPlayerRelationData(relationsT, PID);
    public void getPlayerRelationDataL(int PID) => getPlayerRelationData(relationsL, PID);

    /// <summary>Loads row <paramref name="PID"/> into slot T without making a copy.</summary>
    public void getPlayerRelationDataTTT(int PID)
    {
        relationsT.Forget();
        var rows = db.getRelationsDataID(PID);
        if (rows.Count > 0)
        {
            relationsT.Key = rows[0]._RPlayerID;
            relationsT.Row = rows[0]._RelationsCountryData;
        }
    }

    /// <summary>
    /// Writes <paramref name="slot"/> back: with <paramref name="typeUpdate"/> 1 a copy of the slot's copy,
    /// otherwise the row array itself. Remembers the array in <see cref="RelationSlot.LastWritten"/>.
    /// </summary>
    public void updatePlayerDiplomacy(RelationSlot slot, int typeUpdate)
    {
        var cells = typeUpdate == 1 ? CopyOf(slot.Cells) : slot.Row;
        slot.LastWritten = cells;
        if (slot.Key > 0 && cells is not null)
            db.updateRelationsData(new TblRelations(slot.Key, cells));
    }

    public void updatePlayerDiplomacyX(int typeUpdate) => updatePlayerDiplomacy(relationsX, typeUpdate);
    public void updatePlayerDiplomacyY(int typeUpdate) => updatePlayerDiplomacy(relationsY, typeUpdate);
    public void updatePlayerDiplomacyZ(int typeUpdate) => updatePlayerDiplomacy(relationsZ, typeUpdate);
    public void updatePlayerDiplomacyT(int checkType) => updatePlayerDiplomacy(relationsT, checkType);

    /// <summary>Writes a copy of the slot's copy back under its key.</summary>
    public void updatePlayerDiplomacyCopy(RelationSlot slot)
    {
        if (slot.Key > 0 && slot.Cells is not null)
            db.updateRelationsData(new TblRelations(slot.Key, CopyOf(slot.Cells)!));
    }

    public void updatePlayerDiplomacyYY() => updatePlayerDiplomacyCopy(relationsYY);
    public void updatePlayerDiplomacyZZ() => updatePlayerDiplomacyCopy(relationsZZ);
    public void updatePlayerDiplomacyL() => updatePlayerDiplomacyCopy(relationsL);

    /// <summary>Stores the slot's row array again, as a new row object; callers use it right after a load found the row.</summary>
    public void updatePlayerDiplomacyX() => StoreRowAgain(relationsX);
    public void updatePlayerDiplomacyY() => StoreRowAgain(relationsY);

    private void StoreRowAgain(RelationSlot slot)
    {
        if (slot.Row is not null)
            db.updateRelationsData(new TblRelations(slot.Key, slot.Row));
    }

    private static int[]? CopyOf(int[]? cells) => cells is null ? null : CellSlot.CopyCells(cells);

    /// <summary>Sets cell <paramref name="targetCountryID"/> of every country's row to <paramref name="newOwnerID"/>.</summary>
    public void updateScenarioData(int targetCountryID, int newOwnerID)
    {
        for (var a = 0; a <= Countries; a++)
        {
            getPlayerRelationDataL(a);
            if (relationsL.Key <= 0)
                continue;
            relationsL.Cells![targetCountryID] = newOwnerID;
            updatePlayerDiplomacyL();
        }
    }

    /// <summary>
    /// Sets <paramref name="targetCountryID"/> free from <paramref name="ownerCountry"/>, after the caller has
    /// written the freed country's own row and the owner's. Every third country, conquered or not, now
    /// stands friendly toward the freed one, so the freed country's cell holds the same kind of code in
    /// every row and no row keeps the old ownership code. The freed country becomes friendly toward every
    /// country it stood at 10 or below with, apart from itself and its former owner; ownership codes stay.
    /// </summary>
    public void giveIndependence(int ownerCountry, int targetCountryID)
    {
        independenceTargetCountryID = targetCountryID;
        independenceOwnerCountry = ownerCountry;
        updateMapUI = true;

        for (var a = 1; a <= Countries; a++)
        {
            if (a == ownerCountry || a == targetCountryID)
                continue;
            independenceZID = a;
            getPlayerRelationDataZ(a);
            if (relationsZ.Key <= 0)
                continue;
            countryStatusZ = new int[CellSlot.Size];
            countryStatusZ[a] = relationsZ.Row![a];
            relationsZ.Cells![targetCountryID] = FriendlyCell;
            updatePlayerDiplomacyZ(1);
        }

        getPlayerRelationDataY(targetCountryID);
        if (relationsY.Key > 0)
        {
            var cells = relationsY.Cells!;
            for (var c = 0; c < cells.Length; c++)
            {
                if (c != targetCountryID && c != ownerCountry && cells[c] <= AllianceCell)
                    cells[c] = FriendlyCell;
            }
            updatePlayerDiplomacyY(1);
        }
        selectedCountryIDA = selectedCountryIDB = selectedCountryIDC = Countries;
    }
}
