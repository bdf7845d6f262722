using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// Drawing inside a rounded rectangle with smooth corners. An antialiased clip slows every pixel drawn through it,
/// and only the rim needs one: the drawing runs through a plain clip of the whole pixels the rounding leaves whole,
/// then through the antialiased clip with those pixels left out. Each pixel is drawn once, as the antialiased clip
/// alone would draw it to a step or two of blending; the drawing must give the same result both times it runs.
/// </summary>
public static class RoundedClip
{
    public static void Draw(SKCanvas canvas, SKRect rect, float corner, Action<SKCanvas> draw)
    {
        using var inside = Inside(canvas.TotalMatrix, rect, corner);
        canvas.Save();
        canvas.ClipRegion(inside);
        draw(canvas);
        canvas.Restore();
        canvas.Save();
        using (var clip = new SKRoundRect(rect, corner))
            canvas.ClipRoundRect(clip, antialias: true);
        canvas.ClipRegion(inside, SKClipOperation.Difference);
        draw(canvas);
        canvas.Restore();
    }

    /// <summary>The whole pixels of the rectangle clear of its rounding: a band across and a band down.</summary>
    private static SKRegion Inside(SKMatrix m, SKRect rect, float corner)
    {
        var area = m.MapRect(rect);
        var r = corner * Math.Max(Math.Abs(m.ScaleX), Math.Abs(m.ScaleY));
        var region = new SKRegion();
        region.Op(Whole(area.Left, area.Top + r, area.Right, area.Bottom - r), SKRegionOperation.Union);
        region.Op(Whole(area.Left + r, area.Top, area.Right - r, area.Bottom), SKRegionOperation.Union);
        return region;
    }

    private static SKRectI Whole(float left, float top, float right, float bottom) =>
        new((int)MathF.Ceiling(left), (int)MathF.Ceiling(top), (int)MathF.Floor(right), (int)MathF.Floor(bottom));
}
