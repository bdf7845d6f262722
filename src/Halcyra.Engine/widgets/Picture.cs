using SkiaSharp;
using Svg.Skia;

namespace Halcyra.Engine;

/// <summary>
/// A picture from a file (SVG or a raster image), fitted into its box with rounded corners and kept in
/// proportion. A file that is absent or unreadable leaves a plain placeholder and marks the picture
/// missing, which the gallery reports.
/// </summary>
public sealed class Picture : Widget
{
    private static readonly Dictionary<string, object?> Cache = [];
    private readonly object? source;

    public string? Path { get; }
    public bool Missing => source is null;
    public float Corner { get; set; } = Theme.Corner - 4;

    /// <summary>Whether a thin edge frames the picture: flags and portraits have one, icons stand free.</summary>
    public bool Framed { get; set; } = true;

    private Picture(object? source, float width, float height)
    {
        this.source = source;
        FixedWidth = width;
        FixedHeight = height;
    }

    /// <summary>A picture the game made itself, such as a composed leader picture; null shows the placeholder.</summary>
    public static Picture Of(SKPicture? picture, float width, float height) => new((object?)picture, width, height);

    public Picture(string? path, float width, float height)
    {
        Path = path;
        source = path is null ? null : Load(path);
        FixedWidth = width;
        FixedHeight = height;
    }

    private static object? Load(string path)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(path, out var known))
                return known;
            object? loaded = null;
            try
            {
                if (File.Exists(path))
                {
                    if (path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
                        loaded = new SKSvg().Load(path);
                    else
                        loaded = SKImage.FromEncodedData(path);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or System.Xml.XmlException)
            {
                Console.Error.WriteLine($"The picture {path} could not be read: {e.Message}");
            }
            Cache[path] = loaded;
            return loaded;
        }
    }

    protected override SKSize MeasureContent(float maxWidth) => SKSize.Empty;

    private const byte DisabledAlpha = 110;

    protected override void DrawContent(SKCanvas canvas)
    {
        var box = Bounds;
        // A picture on a control that is off fades as a glyph does, so the control reads as off at a glance.
        using var fade = EnabledUp ? null : new SKPaint { Color = SKColors.White.WithAlpha(DisabledAlpha) };
        if (fade is null)
            canvas.Save();
        else
            canvas.SaveLayer(fade);
        using (var clip = new SKRoundRect(box, Corner))
            canvas.ClipRoundRect(clip, antialias: true);
        switch (source)
        {
            case SKPicture pic when pic.CullRect.Width > 0 && pic.CullRect.Height > 0:
                var k = Math.Max(box.Width / pic.CullRect.Width, box.Height / pic.CullRect.Height);
                float pw = pic.CullRect.Width * k, ph = pic.CullRect.Height * k;
                PictureCache.Draw(canvas, pic, SKRect.Create(box.MidX - pw / 2, box.MidY - ph / 2, pw, ph));
                break;
            case SKImage image:
                var s = Math.Max(box.Width / image.Width, box.Height / image.Height);
                var w = image.Width * s;
                var h = image.Height * s;
                using (var paint = new SKPaint { IsAntialias = true })
                    canvas.DrawImage(image, SKRect.Create(box.MidX - w / 2, box.MidY - h / 2, w, h), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
                break;
            default:
                using (var paint = new SKPaint { Color = Theme.Button })
                    canvas.DrawRect(box, paint);
                break;
        }
        canvas.Restore();
        if (!Framed)
            return;
        using var edge = new SKPaint { Color = Theme.CardEdge, IsStroke = true, StrokeWidth = 2, IsAntialias = true };
        var r = box;
        r.Inflate(-1, -1);
        canvas.DrawRoundRect(r, Corner, Corner, edge);
    }
}
