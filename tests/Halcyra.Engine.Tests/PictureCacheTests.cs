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
}
