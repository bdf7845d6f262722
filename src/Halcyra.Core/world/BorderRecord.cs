namespace Halcyra.World;

/// <summary>
/// A border record unpacked: for each country id j (0 to 45) the border flag and the forces kept on the border
/// with j. Packed, entry j takes the six positions 6j to 6j + 5 in the order flag, troops, tanks, artillery, APCs,
/// robots.
/// </summary>
public sealed class BorderRecord
{
    public const int EntrySize = 6;
    public const int Length = Map.Cells * EntrySize;

    public readonly int[] Flag = new int[Map.Cells];
    public readonly int[] Troops = new int[Map.Cells];
    public readonly int[] Tanks = new int[Map.Cells];
    public readonly int[] Artillery = new int[Map.Cells];
    public readonly int[] APCs = new int[Map.Cells];
    public readonly int[] Robots = new int[Map.Cells];

    int[][] Columns => [Flag, Troops, Tanks, Artillery, APCs, Robots];

    /// <summary>An empty record: no flag, no forces.</summary>
    public BorderRecord()
    {
    }

    public static BorderRecord Unpack(int[] packed)
    {
        var record = new BorderRecord();
        var columns = record.Columns;
        for (int j = 0; j < Map.Cells; j++)
            for (int k = 0; k < EntrySize; k++)
                columns[k][j] = packed[j * EntrySize + k];
        return record;
    }

    /// <summary>A new packed array.</summary>
    public int[] Pack()
    {
        var packed = new int[Length];
        var columns = Columns;
        for (int j = 0; j < Map.Cells; j++)
            for (int k = 0; k < EntrySize; k++)
                packed[j * EntrySize + k] = columns[k][j];
        return packed;
    }

    /// <summary>Flags every land neighbour of a country.</summary>
    public void FlagNeighbours(int countryId, int except = -1)
    {
        foreach (int n in BorderGraph.Of(countryId))
            if (n != except)
                Flag[n] = 1;
    }
}
