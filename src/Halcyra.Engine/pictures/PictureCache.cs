using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// Rasters of vector pictures, one per picture and pixel size: a flag or icon is drawn from its shapes once
/// for each size it appears at, and copied as an image after that.
/// </summary>
public static class PictureCache
{
    private static readonly ConditionalWeakTable<SKPicture, Dictionary<(int, int), SKImage>> rasters = [];

    public static SKImage Raster(SKPicture picture, int width, int height)
    {
        var sizes = rasters.GetOrCreateValue(picture);
        if (sizes.TryGetValue((width, height), out var image))
            return image;
        var cull = picture.CullRect;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / cull.Width, height / cull.Height);
        canvas.Translate(-cull.Left, -cull.Top);
        canvas.DrawPicture(picture);
        return sizes[(width, height)] = surface.Snapshot();
    }

    /// <summary>Draws a picture into a rectangle of the canvas through the raster of the rectangle's pixel size.</summary>
    public static void Draw(SKCanvas canvas, SKPicture picture, SKRect rect)
    {
        var m = canvas.TotalMatrix;
        var scale = Math.Max(Math.Abs(m.ScaleX), Math.Abs(m.SkewY));
        var image = Raster(picture, (int)Math.Ceiling(rect.Width * scale), (int)Math.Ceiling(rect.Height * scale));
        canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
    }
}
