using System.Numerics;

namespace Halcyra.World;

/// <summary>
/// One shape of the map: a country's outlines, fill, border and label. Outline points are map pixels of the
/// 960 × 540 frame, x to the right and y downward; each outline is closed, its last point joining the first.
/// </summary>
public sealed class Country
{
    /// <summary>The shape's name in one word ("UnitedKingdom"), "Vestmark" for the land around the countries.</summary>
    public string? name;
    public MapColour color = MapColour.White;
    public MapColour BorderColor = MapColour.White;
    public MapColour txtColor = MapColour.White;
    public int txtSize = 10;
    /// <summary>The label's centre; (0, 0) places it at the mean of the outlines' centres.</summary>
    public Vector2 txtLocation;
    /// <summary>The label; null shows <see cref="name"/>, the empty text shows nothing for good.</summary>
    public string? txtName;
    /// <summary>1 to 45, or 0 for the surrounding land.</summary>
    public int countryID;
    public float BorderSize = 0.013f;
    public List<Vector2> pathPoints = [];
    public List<ExtraPath> extraPathpoint = [];

    /// <summary>The main outline, then the further ones.</summary>
    public IEnumerable<List<Vector2>> Outlines => extraPathpoint.Select(e => e.pathPoints).Prepend(pathPoints);

    /// <summary>Where the label stands: its own place, or the plain mean of the outlines' own means.</summary>
    public Vector2 LabelAnchor
    {
        get
        {
            if (txtLocation.LengthSquared() >= 1e-10f)
                return txtLocation;
            var sum = Vector2.Zero;
            var n = 0;
            foreach (var outline in Outlines)
            {
                sum += VertAverage(outline);
                n++;
            }
            return sum / n;
        }
    }

    /// <summary>The mean of an outline's points; asked only of outlines that have points.</summary>
    public static Vector2 VertAverage(IReadOnlyList<Vector2> points)
    {
        var sum = Vector2.Zero;
        foreach (var p in points)
            sum += p;
        return sum / points.Count;
    }
}

/// <summary>A further outline of a shape: an island, an exclave or another piece of land.</summary>
public sealed class ExtraPath
{
    public List<Vector2> pathPoints = [];
}
