/*
 * Checks the outlines parsed from outlines.json: their number, frame and order, two outlines point
 * by point, label positions, the optional Crimea stretch, and borders shared between neighbours.
 * The parsed data is held once in a static field and only read by the tests. Points and Inside are
 * the geometry helpers: one writes outlines briefly, the other tells whether a label lies within a
 * ring.
 */
using System.Numerics;
using Halcyra.Tests.Rules;
using Halcyra.World;

namespace Halcyra.Tests.World.Shapes;

/// <summary>The shipped outline data against the game's table of shapes.</summary>
public class OutlineDataTests
{
    static readonly MapOutlines Data = MapOutlines.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "map", "outlines.json")));

    // Outlines per shape, by id 0 to 45.
    static readonly int[] OutlineCounts =
        [10, 1, 1, 1, 2, 1, 1, 1, 1, 3, 1, 1, 7, 2, 2, 3, 1, 2, 30, 1, 1, 1, 7, 1, 1, 1, 1, 1, 1, 1, 1, 2, 5, 1, 1, 1, 6, 1, 1, 1, 5, 1, 1, 2, 1, 6];

    [Fact]
    public void Every_shape_has_its_outlines_in_the_frame_in_build_order()
    {
        // Build order puts shape 0 last, after countries 1 to 45, so a row's position in the list
        // is not its id.
        Assert.Equal([.. Enumerable.Range(1, 45), 0], Data.Rows.Select(r => r.Id));
        foreach (var row in Data.Rows)
        {
            Assert.True(OutlineCounts[row.Id] == row.Outlines.Count, row.Name + " has " + row.Outlines.Count + " outlines");
            Assert.All(row.Outlines.SelectMany(o => o), p => Assert.True(p.X is >= 0 and <= 960 && p.Y is >= 0 and <= 540, row.Name));
        }
        var unlabelled = Data.Rows.Where(r => !r.Named).Select(r => r.Id);
        Assert.Equal([7, 23, 26, 27, 29, 30, 0], unlabelled);
    }

    [Fact]
    public void The_two_outlines_given_in_full_are_kept_point_for_point()
    {
        Assert.Equal(Points((705, 524), (698, 524), (693, 521), (692, 517), (702, 514), (712, 514), (716, 518)), Data[10].Outlines[0]);
        Assert.Contains(Data[4].Outlines.Skip(1), o => o.SequenceEqual(Points((882, 421), (875, 421), (871, 418), (867, 421), (882, 428), (889, 426))));
    }

    [Fact]
    public void Fixed_labels_stand_on_their_own_country_or_beside_its_islands()
    {
        // Malta's and Greece's labels stand in the sea just beside their islands.
        foreach (var row in Data.Rows.Where(r => r.Named && r.Label != Vector2.Zero))
        {
            var onLand = row.Outlines.Any(o => Inside(row.Label, o));
            // Distance is taken to the outline's corner points, not to the edges between them, so
            // a label beside a long straight edge can count as far away.
            var near = row.Outlines.SelectMany(o => o).Min(p => Vector2.Distance(p, row.Label)) <= 10;
            Assert.True(onLand || near, row.Name + "'s label is off its land");
        }
    }

    [Theory]
    [InlineData("ru", false)]
    [InlineData("RU", true)]
    [InlineData("", true)]
    [InlineData(null, true)]
    public void Ukraine_keeps_Crimea_unless_the_device_is_in_Russia(string? code, bool crimea)
    {
        var row = Data[44];
        var ukraine = GameMapDraw.Build(row, 100, 0, StubLanguage.Text, code);
        // Crimea is a range of indices into the first outline; resolving it against that outline's
        // length gives the number of points that go missing when the code is "ru".
        var stretch = row.Crimea!.Value.GetOffsetAndLength(row.Outlines[0].Length).Length;
        Assert.Equal(row.Outlines[0].Length - (crimea ? 0 : stretch), ukraine.pathPoints.Count);
        Assert.Equal(row.Outlines[0][0], ukraine.pathPoints[0]);
        // The stretch holds the only points with Y above 380, so finding one there means that
        // Crimea was drawn.
        Assert.Equal(crimea, ukraine.pathPoints.Any(p => p.Y > 380));
    }

    [Fact]
    public void Neighbours_share_their_border_points()
    {
        // Every point that two countries hold in common is a corner of a border both draw: the border runs
        // along the same points from both sides, so no gap or overlap opens between them.
        var edges = new Dictionary<(Vector2, Vector2), int>();
        foreach (var row in Data.Rows)
            foreach (var o in row.Outlines.Where(o => o.Length >= 3))
                for (var i = 0; i < o.Length; i++)
                {
                    var (a, b) = (o[i], o[(i + 1) % o.Length]);
                    // Neighbours may run along a border in opposite directions, so the ends are
                    // sorted by X, then Y. (5,1) to (2,3) and (2,3) to (5,1) both get the key
                    // (2,3), (5,1) and count as one edge.
                    var key = a.X < b.X || (a.X == b.X && a.Y < b.Y) ? (a, b) : (b, a);
                    edges[key] = edges.GetValueOrDefault(key) + 1;
                }
        Assert.DoesNotContain(edges, e => e.Value > 2);
        var shared = edges.Count(e => e.Value == 2);
        Assert.True(shared > 500, "only " + shared + " border edges are shared");
    }

    static Vector2[] Points(params (int X, int Y)[] points) => points.Select(p => new Vector2(p.X, p.Y)).ToArray();

    static bool Inside(Vector2 p, Vector2[] ring)
    {
        var inside = false;
        for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
        {
            // Counts the edges crossed by a line running from p towards larger X; an odd number
            // means inside. The first test also rules out level edges, which would divide by zero.
            // For p (5,5) in a square from 0 to 10, only the edge at X 10 counts, so the flag
            // flips once.
            if ((ring[i].Y > p.Y) != (ring[j].Y > p.Y)
                && p.X < ring[i].X + (p.Y - ring[i].Y) * (ring[j].X - ring[i].X) / (ring[j].Y - ring[i].Y))
                inside = !inside;
        }
        return inside;
    }
}
