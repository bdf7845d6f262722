using Halcyra.MapView;
using SkiaSharp;

namespace Halcyra.Tests.MapView;

public class MapTilesTests
{
    const int Side = MapTiles.Side;
    static readonly MapTiles.Look Shown = new(1, 1, 0);
    /// <summary>A map of 8 × 8 tiles; the view shows 2 columns and 3 rows of them.</summary>
    static readonly SKSize Extent = new(8 * Side, 8 * Side);
    static readonly SKRectI View = new(0, 0, 2 * Side, 3 * Side);

    /// <summary>How many tiles one frame drew, with the map's corner at that point.</summary>
    static int Frame(MapTiles tiles, SKCanvas canvas, SKPoint corner)
    {
        var drawn = 0;
        tiles.Draw(canvas, View, corner, Extent, Shown, _ => drawn++);
        return drawn;
    }

    [Fact]
    public void Frames_after_the_first_draw_the_ring_around_the_view_one_tile_each_so_a_pan_finds_its_tiles_drawn()
    {
        using var target = SKSurface.Create(new SKImageInfo(View.Width, View.Height));
        using var tiles = new MapTiles();

        Assert.Equal(6, Frame(tiles, target.Canvas, SKPoint.Empty));
        // The ring inside the map: the third column beside the view and the fourth row under it, 6 tiles.
        var ahead = Enumerable.Range(0, 8).Select(_ => Frame(tiles, target.Canvas, SKPoint.Empty)).ToList();
        Assert.Equal([1, 1, 1, 1, 1, 1, 0, 0], ahead);

        // A pan by a tile up and left uncovers a column and a row that are drawn already; the frame draws at most
        // one tile further ahead.
        Assert.True(Frame(tiles, target.Canvas, new SKPoint(-Side, -Side)) <= 1);
    }
}
