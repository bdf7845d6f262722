using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// Drawing inside a rounded rectangle with smooth corners. An antialiased clip slows every pixel drawn through it,
/// and only the rim needs one: the drawing runs through a plain clip of the whole pixels the rounding leaves whole,
/// then once for each piece of the rest (the corners' squares, and the edges a rectangle off the pixel grid only
/// partly covers) through the antialiased clip held to that piece. Held to its piece, a pass skips at once what
/// lies outside it, where one antialiased clip over the whole rim was walked row by row for all that was drawn.
/// Each pixel is drawn once, as the antialiased clip alone would draw it to a step or two of blending; the drawing
/// must give the same result each time it runs.
/// </summary>
public static class RoundedClip
{
    public static void Draw(SKCanvas canvas, SKRect rect, float corner, Action<SKCanvas> draw)
    {
        var m = canvas.TotalMatrix;
        using var inside = Inside(m, rect, corner);
        canvas.Save();
        canvas.ClipRegion(inside);
        draw(canvas);
        canvas.Restore();
        using var clip = new SKRoundRect(rect, corner);
        foreach (var piece in Rim(m, rect, inside))
        {
            using var held = new SKRegion(piece);
            canvas.Save();
            canvas.ClipRoundRect(clip, antialias: true);
            canvas.ClipRegion(held);
            draw(canvas);
            canvas.Restore();
        }
    }

    /// <summary>The whole pixels of the rectangle clear of its rounding: a band across and a band down.</summary>
    private static SKRegion Inside(SKMatrix m, SKRect rect, float corner)
    {
        var area = m.MapRect(rect);
        var r = Radius(m, corner);
        var region = new SKRegion();
        region.Op(Whole(area.Left, area.Top + r, area.Right, area.Bottom - r), SKRegionOperation.Union);
        region.Op(Whole(area.Left + r, area.Top, area.Right - r, area.Bottom), SKRegionOperation.Union);
        return region;
    }

    /// <summary>
    /// The pixels the rectangle touches outside <see cref="Inside"/>, as the few rectangles of the region: the four
    /// corner squares, and the edge rows and columns a rectangle off the pixel grid only partly covers.
    /// </summary>
    private static List<SKRectI> Rim(SKMatrix m, SKRect rect, SKRegion inside)
    {
        using var rim = new SKRegion(SKRectI.Ceiling(m.MapRect(rect), true));
        rim.Op(inside, SKRegionOperation.Difference);
        var pieces = new List<SKRectI>();
        using var each = rim.CreateRectIterator();
        while (each.Next(out var piece))
            pieces.Add(piece);
        return pieces;
    }

    private static float Radius(SKMatrix m, float corner) => corner * Math.Max(Math.Abs(m.ScaleX), Math.Abs(m.ScaleY));

    private static SKRectI Whole(float left, float top, float right, float bottom) =>
        new((int)MathF.Ceiling(left), (int)MathF.Ceiling(top), (int)MathF.Floor(right), (int)MathF.Floor(bottom));
}
