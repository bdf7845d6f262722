using System.Numerics;
using Halcyra.Engine;
using Halcyra.World;
using SkiaSharp;
using Topten.RichTextKit;

namespace Halcyra.MapView;

/// <summary>
/// The countries' names on the map. Each is laid out once at four times its size and drawn scaled, so zooming
/// costs no new layout; a new text or colour after a refresh lays it out again.
/// </summary>
internal sealed class MapLabels
{
    /// <summary>Layout size per unit of a shape's label size; drawn at a quarter of it.</summary>
    private const float LayoutScale = 4;

    private readonly Dictionary<Country, (string Text, MapColour Colour, TextBlock Block)> blocks = [];

    public void Draw(SKCanvas canvas, IEnumerable<Country> shapes, Func<Vector2, SKPoint> toScreen, float unitsPerPixel)
    {
        _ = FontSet.Shared;
        var shown = canvas.LocalClipBounds;
        var scale = unitsPerPixel / LayoutScale;
        foreach (var c in shapes)
        {
            var label = c.txtName ?? c.name ?? "";
            if (label.Trim().Length == 0)
                continue;
            var block = Block(c, label);
            var at = toScreen(c.LabelAnchor);
            // A label wholly outside the clip is passed over: a tile meets few of them, and painting one costs.
            var (w, h) = (block.MeasuredWidth * scale, block.MeasuredHeight * scale);
            if (!SKRect.Create(at.X - w, at.Y - h, 2 * w, 2 * h).IntersectsWith(shown))
                continue;
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            canvas.Scale(scale);
            block.Paint(canvas, new SKPoint(-block.MeasuredWidth / 2, -block.MeasuredHeight / 2), TextPaint.For(block));
            canvas.Restore();
        }
    }

    private TextBlock Block(Country c, string label)
    {
        if (blocks.TryGetValue(c, out var cached) && cached.Text == label && cached.Colour == c.txtColor)
            return cached.Block;
        var block = new TextBlock();
        block.AddText(label.Trim(), new Style
        {
            FontSize = c.txtSize * LayoutScale,
            FontWeight = 600,
            TextColor = GenerateUIMesh.ToSk(c.txtColor),
        });
        blocks[c] = (label, c.txtColor, block);
        return block;
    }
}
