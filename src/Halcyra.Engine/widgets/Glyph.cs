using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>The few interface symbols the engine draws itself, as strokes that stay sharp at any size.</summary>
public enum Symbol { Back, Forward, Menu, Close, Check, Coins }

/// <summary>A drawn symbol, or a picture supplied by the game, fitted into a square.</summary>
public sealed class Glyph : Widget
{
    private readonly float size;

    public Symbol? Symbol { get; }
    public SKPicture? Picture { get; set; }
    public SKColor Colour { get; set; }

    public Glyph(Symbol symbol, float size = 40, SKColor? colour = null)
    {
        Symbol = symbol;
        this.size = size;
        Colour = colour ?? Theme.Text;
    }

    public Glyph(SKPicture picture, float size = 64)
    {
        Picture = picture;
        this.size = size;
    }

    protected override SKSize MeasureContent(float maxWidth) => new(size, size);

    protected override void DrawContent(SKCanvas canvas)
    {
        var r = Bounds;
        var s = Math.Min(r.Width, r.Height);
        var box = SKRect.Create(r.MidX - s / 2, r.MidY - s / 2, s, s);
        if (Picture is { } pic)
        {
            var cull = pic.CullRect;
            var scale = s / Math.Max(cull.Width, cull.Height);
            PictureCache.Draw(canvas, pic, SKRect.Create(box.Left, box.Top, cull.Width * scale, cull.Height * scale));
            return;
        }
        var colour = !EnabledUp ? Colour.WithAlpha(110) : Colour;
        using var pen = new SKPaint
        {
            Color = colour,
            IsStroke = true,
            StrokeWidth = s / 10,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            IsAntialias = true,
        };
        string F(float x, float y) => $"{box.Left + x * s:0.##} {box.Top + y * s:0.##}";
        if (Symbol == Engine.Symbol.Coins)
        {
            DrawCoins(canvas, box, colour);
            return;
        }
        var mirror = Direction.RightToLeft && Symbol is Engine.Symbol.Back or Engine.Symbol.Forward;
        if (mirror)
        {
            canvas.Save();
            canvas.Scale(-1, 1, box.MidX, box.MidY);
        }
        var svg = Symbol switch
        {
            Engine.Symbol.Back => $"M{F(0.85f, 0.5f)} L{F(0.15f, 0.5f)} M{F(0.45f, 0.2f)} L{F(0.15f, 0.5f)} L{F(0.45f, 0.8f)}",
            Engine.Symbol.Forward => $"M{F(0.1f, 0.2f)} L{F(0.5f, 0.5f)} L{F(0.1f, 0.8f)} Z M{F(0.5f, 0.2f)} L{F(0.9f, 0.5f)} L{F(0.5f, 0.8f)} Z",
            Engine.Symbol.Menu => $"M{F(0.15f, 0.25f)} L{F(0.85f, 0.25f)} M{F(0.15f, 0.5f)} L{F(0.85f, 0.5f)} M{F(0.15f, 0.75f)} L{F(0.85f, 0.75f)}",
            Engine.Symbol.Close => $"M{F(0.2f, 0.2f)} L{F(0.8f, 0.8f)} M{F(0.8f, 0.2f)} L{F(0.2f, 0.8f)}",
            _ => $"M{F(0.15f, 0.55f)} L{F(0.4f, 0.8f)} L{F(0.85f, 0.25f)}",
        };
        if (Symbol == Engine.Symbol.Forward)
            pen.Style = SKPaintStyle.StrokeAndFill;
        using var path = SKPath.ParseSvgPathData(svg);
        canvas.DrawPath(path, pen);
        if (mirror)
            canvas.Restore();
    }

    /// <summary>
    /// Two coins lying one behind the other, each with its rim below its face so they read as coins at any size,
    /// the front one outlined so they read apart.
    /// </summary>
    private static void DrawCoins(SKCanvas canvas, SKRect box, SKColor colour)
    {
        var s = box.Width;
        var depth = 0.12f * s;
        using var face = new SKPaint { Color = colour, IsAntialias = true };
        using var rim = new SKPaint { Color = Theme.Shade(colour, -0.3f), IsAntialias = true };
        using var cut = new SKPaint { Color = Theme.Header, IsAntialias = true, IsStroke = true, StrokeWidth = s / 16 };
        foreach (var (x, y) in new[] { (0.6f, 0.34f), (0.4f, 0.54f) })
        {
            var top = SKRect.Create(box.Left + (x - 0.36f) * s, box.Top + (y - 0.18f) * s, 0.72f * s, 0.36f * s);
            var bottom = top;
            bottom.Offset(0, depth);
            var side = SKRect.Create(top.Left, top.MidY, top.Width, depth);
            // Outlines first and fills over them: only the outer half of each outline stays, round the whole coin.
            canvas.DrawOval(bottom, cut);
            canvas.DrawRect(side, cut);
            canvas.DrawOval(bottom, rim);
            canvas.DrawRect(side, rim);
            canvas.DrawOval(top, face);
            canvas.DrawOval(top, cut);
        }
    }
}
