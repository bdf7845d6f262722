namespace Halcyra.State;

/// <summary>
/// A working slot for one row of a table of 46 cells per country: the row's key, an editable copy of
/// its cells, and the stored row's own array. Changing <see cref="Cells"/> reaches the table only on
/// write-back; changing <see cref="Row"/> changes the stored row at once.
/// </summary>
public class CellSlot
{
    /// <summary>Cells per row: one per country id, cell 0 for no country.</summary>
    public const int Size = 46;

    /// <summary>The loaded row's key; 0 when the last load found no row.</summary>
    public int Key;

    /// <summary>The editable copy, owned by the slot.</summary>
    public int[]? Cells;

    /// <summary>The stored row's own array.</summary>
    public int[]? Row;

    /// <summary>Starts a load: no key, no row. The copy stays until a row is found.</summary>
    public void Forget()
    {
        Key = 0;
        Row = null;
    }

    /// <summary>Takes a found row: its key, its own array, and a fresh copy of its first 46 cells.</summary>
    public void Take(int key, int[] row)
    {
        Key = key;
        Row = row;
        Cells = CopyCells(row);
    }

    /// <summary>A fresh 46-cell copy of <paramref name="source"/> (missing cells read as 0).</summary>
    public static int[] CopyCells(int[] source)
    {
        var copy = new int[Size];
        Array.Copy(source, copy, Math.Min(Size, source.Length));
        return copy;
    }
}

/// <summary>A relation slot: a <see cref="CellSlot"/> that also remembers the array it last wrote back.</summary>
public sealed class RelationSlot : CellSlot
{
    /// <summary>The array the last write-back with a type argument stored.</summary>
    public int[]? LastWritten;
}

/// <summary>
/// A border slot: the row's key, its record of 46 entries of six values, and the record unpacked into
/// six columns indexed by country.
/// </summary>
public sealed class BorderSlot
{
    /// <summary>Values per entry: country value, troops, tanks, artillery, APCs, robots.</summary>
    public const int EntrySize = 6;
    public const int RecordSize = CellSlot.Size * EntrySize;

    public int Key;
    public int[]? Row;
    public int[]? CountryID;
    public int[]? Troops;
    public int[]? Tanks;
    public int[]? Artillery;
    public int[]? APC;
    public int[]? Robots;

    private int[]?[] Columns => [CountryID, Troops, Tanks, Artillery, APC, Robots];

    /// <summary>Fills the six columns afresh from the row array: column k, cell j = record value 6j + k.</summary>
    public void Unpack()
    {
        var row = Row!;
        CountryID = Column(row, 0);
        Troops = Column(row, 1);
        Tanks = Column(row, 2);
        Artillery = Column(row, 3);
        APC = Column(row, 4);
        Robots = Column(row, 5);
    }

    private static int[] Column(int[] row, int k)
    {
        var column = new int[CellSlot.Size];
        for (var j = 0; j < column.Length && EntrySize * j + k < row.Length; j++)
            column[j] = row[EntrySize * j + k];
        return column;
    }

    /// <summary>A new record of the six columns, entry by entry.</summary>
    public int[] Pack()
    {
        var record = new int[RecordSize];
        var columns = Columns;
        for (var j = 0; j < CellSlot.Size; j++)
        {
            for (var k = 0; k < EntrySize; k++)
                record[EntrySize * j + k] = columns[k]![j];
        }
        return record;
    }
}
