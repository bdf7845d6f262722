using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.MapView;
using Halcyra.State;
using Halcyra.World;
using SkiaSharp;

namespace Halcyra.Tests.MapView;

[Collection("Map")]
public class MapWidgetTests
{
    static readonly LanguageData Text = new(LanguageData.ItemNames.Select(name => name ?? "").ToList());

    [Fact]
    public void The_wheel_and_the_plus_and_minus_keys_zoom_and_a_drag_pans_with_the_pointer()
    {
        using var host = new HeadlessHost();
        var map = Refreshed(host);

        host.Wheel(map, 2);
        Assert.Equal(1.3225f, map.Control.Zoom, 3);
        map.OnKey(new KeyPress(Key.Plus));
        map.OnKey(new KeyPress(Key.Minus));
        map.OnKey(new KeyPress(Key.Minus));
        Assert.Equal(1.15f, map.Control.Zoom, 3);

        // A point under the pointer stays under it while the map is dragged.
        host.Wheel(map, 10);
        var before = map.ToScreen(new(480, 270));
        host.Drag(map, 60);
        var after = map.ToScreen(new(480, 270));
        Assert.Equal(before.X, after.X, 1);
        Assert.Equal(before.Y + 60, after.Y, 1);
    }

    [Fact]
    public void A_drag_draws_again_only_when_it_moves_the_map()
    {
        using var host = new HeadlessHost();
        var map = Refreshed(host);

        // Not zoomed in, the map fills its frame and cannot move.
        map.OnDrag(new(100, 100), new(160, 130));
        Assert.False(host.Ui.NeedsDraw);
        host.Wheel(map, 10);
        host.Step();
        map.OnDrag(new(100, 100), new(160, 130));
        Assert.True(host.Ui.NeedsDraw);
    }

    [Fact]
    public void The_shapes_stay_hidden_from_a_showing_until_its_refresh()
    {
        using var host = new HeadlessHost();
        var map = Shown(host);
        host.Ui.Layout();
        // Russia's colour at a point deep inside it.
        var moscow = map.ToScreen(new(700, 200));
        Assert.NotEqual(new SKColor(0xf6, 0x4a, 0x4a), Pixel(host, moscow));
        map.OnFrame();
        Assert.Equal(new SKColor(0xf6, 0x4a, 0x4a), Pixel(host, moscow));
        Assert.False(KZ_Handler.Instance.updateMapUI);
    }

    [Fact]
    public void A_pan_drawn_from_tiles_shows_the_map_drawn_afresh_and_a_recolour_reaches_every_tile()
    {
        using var host = new HeadlessHost();
        var map = Refreshed(host);
        host.Wheel(map, 10);
        // Tiles drawn at one place, then the map panned so that some are copied to new places and some drawn new.
        host.Snapshot().Dispose();
        host.Drag(map, 60);
        using var tiled = host.Snapshot();
        // A refresh drops the tiles, and its first frame draws the map directly.
        KZ_Handler.Instance.updateMapUI = true;
        map.OnFrame();
        using var direct = host.Snapshot();
        // Both place the map's corner on a whole pixel; only rounding inside the drawing may tell them apart.
        Assert.InRange(MostDifference(tiled, direct, host.Ui.Scale, map.Bounds), 0, 24);

        // Every country taken by Germany: the next tiled frame shows only Germany's colour on land.
        KZ_Handler.Instance.relationsX.Cells = [.. Enumerable.Range(0, 46).Select(id => id == 17 ? Relation.Self : Relation.OwnedBase + 17)];
        KZ_Handler.Instance.updateMapUI = true;
        map.OnFrame();
        host.Snapshot().Dispose();
        var germany = GenerateUIMesh.ToSk(map.countries.Single(c => c.countryID == 17).color);
        var middle = new SKPoint(map.Bounds.MidX, map.Bounds.MidY);
        Assert.Equal(germany, Pixel(host, middle));
    }

    /// <summary>
    /// The still picture a dialog shows under itself draws the map from its shapes, as the window shows it, and
    /// leaves the map's tiles as they were: copying them into the picture made it hold the sea and the land at the
    /// picture's own size, and the window then drew them all again.
    /// </summary>
    [Fact]
    public void A_still_picture_of_the_screen_shows_the_map_as_the_window_does_and_keeps_its_tiles()
    {
        using var host = new HeadlessHost();
        var map = Refreshed(host);
        host.Wheel(map, 10);
        host.Snapshot().Dispose();
        using var window = host.Snapshot();
        var kept = map.KeptTiles;
        Assert.True(kept > 0);

        // Taken as a screen leaves the window: already detached from it.
        var view = host.Ui.Content!;
        host.Ui.Content = new Column();
        using var picture = host.Ui.Picture(view);
        Assert.Equal(kept, map.KeptTiles);
        using var surface = SKSurface.Create(new SKImageInfo(host.PixelWidth, host.PixelHeight));
        surface.Canvas.Clear(Engine.Theme.Background);
        surface.Canvas.Scale(host.Ui.Scale);
        surface.Canvas.DrawPicture(picture);
        using var still = surface.Snapshot();
        // The picture is drawn later at the window's scale, off the whole pixel the tiles sit on: borders and letters
        // may fall half a pixel apart, the sea and the land not.
        Assert.InRange(ShareApart(window, still, host.Ui.Scale, map.Bounds), 0, 0.02);

        // Back in the window, its next frame copies them, drawing one more ahead at most.
        host.Ui.Content = view;
        host.Snapshot().Dispose();
        Assert.InRange(map.KeptTiles, kept, kept + 1);
    }

    /// <summary>
    /// The sea, kept as solid bands of the lines of one colour, shows every pixel as its gradient drawn over the
    /// frame does: the gradient runs down only.
    /// </summary>
    [Fact]
    public void The_sea_shows_its_gradient_pixel_for_pixel()
    {
        using var host = new HeadlessHost();
        var map = Shown(host);
        using var shown = host.Snapshot();
        var k = host.Ui.Scale;
        var frame = SKRectI.Round(new SKRect(map.Bounds.Left * k, map.Bounds.Top * k, map.Bounds.Right * k, map.Bounds.Bottom * k));
        using var gradient = SKSurface.Create(new SKImageInfo(frame.Width, frame.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, frame.Height),
            [new SKColor(51, 152, 204), new SKColor(37, 78, 181)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
            gradient.Canvas.DrawRect(0, 0, frame.Width, frame.Height, paint);
        using var expected = gradient.Snapshot();
        using var a = SKBitmap.FromImage(shown);
        using var b = SKBitmap.FromImage(expected);
        // Clear of the rounded corners, every line across the frame.
        var corner = (int)MathF.Ceiling(Engine.Theme.Corner * k);
        for (var y = 0; y < frame.Height; y++)
        {
            for (var x = corner; x < frame.Width - corner; x++)
                Assert.Equal(b.GetPixel(x, y), a.GetPixel(frame.Left + x, frame.Top + y));
        }
    }

    /// <summary>The share of pixels within an area given in units whose colours lie more than a few steps apart.</summary>
    static double ShareApart(SKImage a, SKImage b, float scale, SKRect units)
    {
        var gaps = ChannelGaps(a, b, scale, units);
        return gaps.Count(g => g > 24) / (double)gaps.Count;
    }

    /// <summary>The largest difference of a colour channel between the two pictures within an area given in units.</summary>
    static int MostDifference(SKImage a, SKImage b, float scale, SKRect units) => ChannelGaps(a, b, scale, units).Max();

    /// <summary>For each pixel of an area given in units, the largest difference of a colour channel between the pictures.</summary>
    static List<int> ChannelGaps(SKImage a, SKImage b, float scale, SKRect units)
    {
        using var pa = SKBitmap.FromImage(a);
        using var pb = SKBitmap.FromImage(b);
        var area = SKRectI.Floor(new SKRect(units.Left * scale, units.Top * scale, units.Right * scale, units.Bottom * scale));
        var gaps = new List<int>(area.Width * area.Height);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var (ca, cb) = (pa.GetPixel(x, y), pb.GetPixel(x, y));
                gaps.Add(new[] { ca.Red - cb.Red, ca.Green - cb.Green, ca.Blue - cb.Blue }.Max(Math.Abs));
            }
        }
        return gaps;
    }

    /// <summary>The map alone on the host, at its natural size, shown but not yet refreshed.</summary>
    static GenerateUIMesh Shown(HeadlessHost host)
    {
        KZ_Handler.Reset();
        var map = new GenerateUIMesh(MapData.Outlines, () => Text) { FixedWidth = GenerateUIMesh.NaturalWidth, FixedHeight = GenerateUIMesh.NaturalHeight };
        host.Ui.Content = new Column(map) { Across = Place.Start };
        map.OnShow();
        return map;
    }

    /// <summary>The map shown, refreshed and drawn.</summary>
    static GenerateUIMesh Refreshed(HeadlessHost host)
    {
        var map = Shown(host);
        map.OnFrame();
        host.Step();
        return map;
    }

    static SKColor Pixel(HeadlessHost host, SKPoint units)
    {
        using var image = host.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        var k = host.PixelWidth / host.Ui.Size.Width;
        return bitmap.GetPixel((int)(units.X * k), (int)(units.Y * k));
    }
}

[CollectionDefinition("Map", DisableParallelization = true)]
public sealed class MapCollection;
