using Halcyra.Engine;
using SkiaSharp;

namespace Halcyra.Media;

/// <summary>Shared strokes of the drawn pictures: recording, fitting a picture into a box, the neutral bust.</summary>
internal static class Drawing
{
    /// <summary>Flags and leader pictures are 4 : 3.</summary>
    public static readonly SKRect FlagBox = new(0, 0, 640, 480);
    public static readonly SKRect SquareBox = new(0, 0, 512, 512);

    public static SKPicture Record(SKRect box, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(box);
        draw(canvas);
        return recorder.EndRecording();
    }

    /// <summary>Draws a picture scaled to fit inside a box, centred, optionally mirrored and turned about its centre.</summary>
    public static void Fit(SKCanvas canvas, SKPicture picture, SKRect box, float degrees = 0, bool mirror = false)
    {
        var cull = picture.CullRect;
        var scale = Math.Min(box.Width / cull.Width, box.Height / cull.Height);
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        if (degrees != 0)
            canvas.RotateDegrees(degrees);
        canvas.Scale(mirror ? -scale : scale, scale);
        canvas.Translate(-cull.MidX, -cull.MidY);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>Draws the shape built so far with a paint.</summary>
    public static void Shape(SKCanvas canvas, SKPathBuilder shape, SKPaint paint)
    {
        using var path = shape.Snapshot();
        canvas.DrawPath(path, paint);
    }

    public static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true };

    public static SKPaint Stroke(SKColor colour, float width) =>
        new() { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// A neutral head and shoulders in a suit, standing on the bottom edge of <paramref name="box"/>:
    /// no face, no features, the same for every country.
    /// </summary>
    public static void Bust(SKCanvas canvas, SKRect box, SKColor? suit = null)
    {
        float w = box.Width, h = box.Height, cx = box.MidX, bottom = box.Bottom;
        var body = suit ?? Theme.Background;
        using var edge = Stroke(Theme.Text.WithAlpha(220), w * 0.035f);
        using var shoulders = new SKPathBuilder();
        shoulders.MoveTo(box.Left + w * 0.04f, bottom);
        shoulders.CubicTo(box.Left + w * 0.06f, bottom - h * 0.36f, cx - w * 0.3f, bottom - h * 0.44f, cx, bottom - h * 0.45f);
        shoulders.CubicTo(cx + w * 0.3f, bottom - h * 0.44f, box.Right - w * 0.06f, bottom - h * 0.36f, box.Right - w * 0.04f, bottom);
        shoulders.Close();
        using var fill = Fill(body);
        Shape(canvas, shoulders, fill);
        Shape(canvas, shoulders, edge);
        using var shirt = new SKPathBuilder();
        shirt.MoveTo(cx - w * 0.12f, bottom - h * 0.44f);
        shirt.LineTo(cx + w * 0.12f, bottom - h * 0.44f);
        shirt.LineTo(cx, bottom - h * 0.2f);
        shirt.Close();
        using var white = Fill(Theme.Text);
        Shape(canvas, shirt, white);
        using var tie = new SKPathBuilder();
        tie.MoveTo(cx - w * 0.035f, bottom - h * 0.42f);
        tie.LineTo(cx + w * 0.035f, bottom - h * 0.42f);
        tie.LineTo(cx + w * 0.02f, bottom - h * 0.27f);
        tie.LineTo(cx, bottom - h * 0.24f);
        tie.LineTo(cx - w * 0.02f, bottom - h * 0.27f);
        tie.Close();
        Shape(canvas, tie, fill);
        var head = SKRect.Create(cx - w * 0.17f, bottom - h * 0.92f, w * 0.34f, h * 0.44f);
        canvas.DrawOval(head, fill);
        canvas.DrawOval(head, edge);
    }

    /// <summary>The corner a leader picture's bust stands in: the bottom right, about half the height.</summary>
    public static SKRect BustCorner(SKRect flag) =>
        SKRect.Create(flag.Right - flag.Height * 0.5f, flag.Bottom - flag.Height * 0.56f, flag.Height * 0.46f, flag.Height * 0.56f);
}
