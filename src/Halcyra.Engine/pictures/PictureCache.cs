using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// Rasters of vector pictures, one per picture and pixel size: a flag or icon is drawn from its shapes once
/// for each size it appears at, and copied as an image after that. The window lets the least recently drawn go
/// once they pass a budget; a screen never loses one it is drawing.
/// </summary>
public static class PictureCache
{
    /// <summary>
    /// Bytes of rasters kept between frames: the pictures of a few screens. Kept without a bound, every screen
    /// seen kept its flags and icons at each size it showed them for the rest of the run.
    /// </summary>
    public const long KeptBytes = 4 << 20;

    private sealed class Sizes : Dictionary<(int, int), Kept>;

    private sealed class Kept(Sizes owner, (int, int) size, SKImage image)
    {
        public Sizes Owner { get; } = owner;
        public (int, int) Size { get; } = size;
        public SKImage Image { get; } = image;
        public LinkedListNode<Kept>? Node { get; set; }
        public long Round { get; set; }
    }

    private static readonly ConditionalWeakTable<SKPicture, Sizes> rasters = [];
    /// <summary>The kept rasters, the least recently drawn first.</summary>
    private static readonly LinkedList<Kept> drawn = [];
    private static readonly Lock gate = new();
    private static long bytes, round;
    /// <summary>The round of the last frame that drew the whole window: every raster it showed was asked for then.</summary>
    private static long wholeRound = -1;

    /// <summary>Bytes of the rasters kept now.</summary>
    public static long Bytes
    {
        get
        {
            lock (gate)
                return bytes;
        }
    }

    public static SKImage Raster(SKPicture picture, int width, int height)
    {
        lock (gate)
        {
            var sizes = rasters.GetOrCreateValue(picture);
            if (sizes.TryGetValue((width, height), out var kept))
            {
                drawn.Remove(kept.Node!);
                drawn.AddLast(kept.Node!);
                kept.Round = round;
                return kept.Image;
            }
            var cull = picture.CullRect;
            using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / cull.Width, height / cull.Height);
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(picture);
            kept = new Kept(sizes, (width, height), surface.Snapshot()) { Round = round };
            kept.Node = drawn.AddLast(kept);
            sizes[(width, height)] = kept;
            bytes += kept.Image.Info.BytesSize64;
            return kept.Image;
        }
    }

    /// <summary>
    /// Lets the least recently drawn rasters go until the rest fit the budget, keeping every one asked for since the
    /// last call. The window calls it after each frame, when no image handed out is still in use, and says whether
    /// that frame drew the whole window.
    /// </summary>
    public static void Trim(long budget = KeptBytes, bool whole = false)
    {
        lock (gate)
        {
            while (bytes > budget && drawn.First is { } oldest && oldest.Value.Round < round)
                LetGo(oldest.Value);
            if (whole)
                wholeRound = round;
            round++;
        }
    }

    /// <summary>
    /// Lets go of every raster the window does not show: those not asked for since the last frame that drew it
    /// whole. Called while the window stands still; the budget's other rasters belong to screens left, and would
    /// only spare drawing their pictures again if the player went back to them.
    /// </summary>
    public static void LetGoUnshown()
    {
        lock (gate)
        {
            while (drawn.First is { } oldest && oldest.Value.Round < wholeRound)
                LetGo(oldest.Value);
        }
    }

    private static void LetGo(Kept kept)
    {
        drawn.Remove(kept.Node!);
        kept.Owner.Remove(kept.Size);
        bytes -= kept.Image.Info.BytesSize64;
        kept.Image.Dispose();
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
