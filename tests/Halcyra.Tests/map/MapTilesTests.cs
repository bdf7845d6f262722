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

    static long drawings;

    /// <summary>How many tiles one frame drew, with the map's corner at that point.</summary>
    static int Frame(MapTiles tiles, SKCanvas canvas, SKPoint corner)
    {
        var drawn = 0;
        tiles.Draw(canvas, View, corner, Extent, Shown, ++drawings, _ => drawn++);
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

    /// <summary>
    /// A window drawing that draws the map in clipped parts (a rounded frame's inside, then its corners) keeps every
    /// tile of the view and draws ahead once: a part's small clip is no reason to let the rest go.
    /// </summary>
    [Fact]
    public void A_drawing_in_clipped_parts_keeps_the_tiles_of_the_whole_view_and_copies_each_part_from_them()
    {
        using var target = SKSurface.Create(new SKImageInfo(View.Width, View.Height));
        using var tiles = new MapTiles();
        var drawn = 0;
        var whole = new SKPaint { Color = SKColors.Red };
        void Parts(long drawing, params SKRectI[] parts)
        {
            foreach (var part in parts)
            {
                target.Canvas.Save();
                target.Canvas.ClipRect(part);
                tiles.Draw(target.Canvas, View, SKPoint.Empty, Extent, Shown, drawing, tile =>
                {
                    drawn++;
                    tile.DrawRect(0, 0, Extent.Width, Extent.Height, whole);
                });
                target.Canvas.Restore();
            }
        }

        target.Canvas.Clear(SKColors.Transparent);
        Parts(1, SKRectI.Create(10, 10, 20, 20), SKRectI.Create(2 * Side - 30, 3 * Side - 30, 20, 20));
        Assert.Equal(6, drawn);
        Assert.Equal(6, tiles.Count);
        // Each part is copied, and only the parts.
        using var pixels = target.PeekPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(15, 15));
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(2 * Side - 20, 3 * Side - 20));
        Assert.Equal(0, pixels.GetPixelColor(Side, Side).Alpha);

        Parts(2, SKRectI.Create(0, 0, 10, 10), SKRectI.Create(Side + 5, 0, 10, 10), SKRectI.Create(0, Side + 5, 10, 10));
        Assert.Equal(7, drawn);
        Assert.Equal(7, tiles.Count);
    }
}
