using System.Numerics;
using System.Text.Json;

namespace Halcyra.World;

/// <summary>One row of the outline data: a shape's fixed label and its outlines, main outline first.</summary>
public sealed record OutlineRow(
    int Id, string Name, Vector2 Label, int LabelSize, bool Named, IReadOnlyList<Vector2[]> Outlines, Range? Crimea);

/// <summary>
/// The map's geometry, read from the outline data file: the 45 countries and the surrounding land. Neighbours
/// share their border points, so the shapes meet without gap or overlap at any zoom.
/// </summary>
public sealed class MapOutlines
{
    /// <summary>The 960 × 540 frame every point lies in.</summary>
    public static readonly Vector2 mapSize = new(960, 540);

    /// <summary>The rows in build order: countries 1 to 45, then the surrounding land.</summary>
    public IReadOnlyList<OutlineRow> Rows { get; }

    private MapOutlines(IReadOnlyList<OutlineRow> rows) => Rows = rows;

    /// <summary>Reads the data file's text; a file that lacks a shape or holds a broken one is refused whole.</summary>
    public static MapOutlines Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var rows = new List<OutlineRow>();
        foreach (var s in doc.RootElement.GetProperty("shapes").EnumerateArray())
            rows.Add(Row(s));
        var ids = rows.Select(r => r.Id).Order().ToList();
        if (!ids.SequenceEqual(Enumerable.Range(0, Map.Cells)))
            throw new InvalidDataException("the outline data must hold each of the ids 0 to 45 once");
        return new(rows.OrderBy(r => r.Id == 0 ? int.MaxValue : r.Id).ToList());
    }

    public OutlineRow this[int id] => Rows.First(r => r.Id == id);

    static OutlineRow Row(JsonElement s)
    {
        var outlines = s.GetProperty("outlines").EnumerateArray()
            .Select(o => o.EnumerateArray().Select(Point).ToArray())
            .ToList();
        var name = s.GetProperty("name").GetString() ?? "";
        if (outlines.Count == 0 || outlines[0].Length < 3)
            throw new InvalidDataException(name + ": the main outline needs three points");
        Range? crimea = null;
        if (s.TryGetProperty("crimea", out var c))
            crimea = new Range(c[0].GetInt32(), c[0].GetInt32() + c[1].GetInt32());
        return new(s.GetProperty("id").GetInt32(), name, Point(s.GetProperty("label")),
            s.GetProperty("labelSize").GetInt32(), s.GetProperty("named").GetBoolean(), outlines, crimea);
    }

    static Vector2 Point(JsonElement p) => new(p[0].GetSingle(), p[1].GetSingle());
}
