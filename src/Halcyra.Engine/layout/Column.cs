/*
 * Lays out visible children from top to bottom in two passes. MeasureContent reports the widest
 * child and the summed heights with gaps and padding. ArrangeContent measures again at the width
 * really given, then shares out spare height or takes back overflow before it places each child.
 * Hidden children take neither height nor gap.
 */
using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>Children one under another; spare height goes to those that grow.</summary>
public class Column : Container
{
    public Place Across { get; set; } = Place.Stretch;

    public Column(params Widget[] items) => AddRange(items);

    protected override SKSize MeasureContent(float maxWidth)
    {
        var inner = maxWidth - Padding.Horizontal;
        float w = 0, h = 0;
        var n = 0;
        foreach (var c in Shown)
        {
            var s = c.Measure(inner);
            w = Math.Max(w, s.Width);
            h += s.Height;
            n++;
        }
        return new SKSize(w + Padding.Horizontal, h + Gap * Math.Max(0, n - 1) + Padding.Vertical);
    }

    protected override void ArrangeContent(SKRect rect)
    {
        var inner = Inner(rect);
        var items = Shown.Select(c => (Widget: c, Size: c.Measure(inner.Width))).ToList();
        var used = items.Sum(i => i.Size.Height) + Gap * Math.Max(0, items.Count - 1);
        var spare = Math.Max(0, inner.Height - used);
        var grow = items.Sum(i => i.Widget.Grow);
        var overflow = Math.Max(0, used - inner.Height);
        var shrinkable = items.Where(i => i.Widget.Shrinks).Sum(i => i.Size.Height);
        var y = inner.Top;
        foreach (var (c, s) in items)
        {
            var h = s.Height + (grow > 0 ? spare * c.Grow / grow : 0);
            // Spare and overflow are never both above zero, so a child is stretched or cut, not
            // both. With 300 of height, no gap and two children of 200, one of which shrinks,
            // overflow is 100 and that one ends at 100.
            if (overflow > 0 && c.Shrinks && shrinkable > 0)
                h = Math.Max(0, h - overflow * s.Height / shrinkable);
            var w = Across == Place.Stretch ? inner.Width : Math.Min(s.Width, inner.Width);
            var x = Across switch
            {
                Place.Center => inner.Left + (inner.Width - w) / 2,
                Place.End => Direction.RightToLeft ? inner.Left : inner.Right - w,
                Place.Start when Direction.RightToLeft => inner.Right - w,
                _ => inner.Left,
            };
            c.Arrange(new SKRect(x, y, x + w, y + h));
            y += h + Gap;
        }
    }
}
