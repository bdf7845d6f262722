using SkiaSharp;

namespace Halcyra.Engine.Tests;

/// <summary>The cache is one for the process: its trims would let go of rasters that other tests are drawing.</summary>
[CollectionDefinition(nameof(PictureCacheTests), DisableParallelization = true)]
public sealed class PictureCacheCollection;

[Collection(nameof(PictureCacheTests))]
public class PictureCacheTests
{
    private static SKPicture Square(SKColor colour)
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = colour };
        recorder.BeginRecording(SKRect.Create(10, 10)).DrawRect(SKRect.Create(10, 10), paint);
        return recorder.EndRecording();
    }

    [Fact]
    public void Past_the_budget_the_least_recently_drawn_go_but_never_one_drawn_since_the_last_trim()
    {
        PictureCache.Trim(0);
        PictureCache.Trim(0);
        Assert.Equal(0, PictureCache.Bytes);
        using var red = Square(SKColors.Red);
        using var blue = Square(SKColors.Blue);
        const int Large = 40 * 40 * 4, Small = 20 * 20 * 4;

        var redLarge = PictureCache.Raster(red, 40, 40);
        var blueLarge = PictureCache.Raster(blue, 40, 40);
        PictureCache.Trim(0);
        Assert.Equal(2 * Large, PictureCache.Bytes);

        // Red is drawn again and a small red joins: blue, the least recently drawn, goes to make room.
        Assert.Same(redLarge, PictureCache.Raster(red, 40, 40));
        var redSmall = PictureCache.Raster(red, 20, 20);
        PictureCache.Trim(Large + Small);
        Assert.Equal(Large + Small, PictureCache.Bytes);
        Assert.Same(redLarge, PictureCache.Raster(red, 40, 40));
        Assert.Same(redSmall, PictureCache.Raster(red, 20, 20));
        Assert.Equal(IntPtr.Zero, blueLarge.Handle);

        // Asked for again, it is drawn afresh.
        using var pixels = PictureCache.Raster(blue, 40, 40).PeekPixels();
        Assert.Equal(SKColors.Blue, pixels.GetPixelColor(20, 20));

        PictureCache.Trim(0);
        PictureCache.Trim(0);
        Assert.Equal(0, PictureCache.Bytes);
    }

    [Fact]
    public void Standing_still_the_window_lets_go_of_every_raster_its_last_whole_frame_did_not_show()
    {
        PictureCache.Trim(0);
        PictureCache.Trim(0);
        using var left = Square(SKColors.Red);
        using var shown = Square(SKColors.Blue);
        using var hovered = Square(SKColors.Green);
        const long Roomy = 1 << 20;

        // A screen left: drawn whole, then a partial frame on the screen that follows shows what was hovered.
        var gone = PictureCache.Raster(left, 40, 40);
        PictureCache.Trim(Roomy, whole: true);
        var kept = PictureCache.Raster(hovered, 40, 40);
        PictureCache.Trim(Roomy);
        PictureCache.LetGoUnshown();
        Assert.NotEqual(IntPtr.Zero, gone.Handle);

        // The new screen drawn whole: what it did not show goes, what a later frame asked for stays.
        var stays = PictureCache.Raster(shown, 40, 40);
        PictureCache.Trim(Roomy, whole: true);
        Assert.Same(kept, PictureCache.Raster(hovered, 40, 40));
        PictureCache.Trim(Roomy);
        PictureCache.LetGoUnshown();
        Assert.Equal(IntPtr.Zero, gone.Handle);
        Assert.Same(stays, PictureCache.Raster(shown, 40, 40));
        Assert.Same(kept, PictureCache.Raster(hovered, 40, 40));
        Assert.Equal(2 * 40 * 40 * 4, PictureCache.Bytes);

        PictureCache.Trim(0);
        PictureCache.Trim(0);
    }
}
