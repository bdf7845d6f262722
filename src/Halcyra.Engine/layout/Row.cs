using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// Children side by side, mirrored for right-to-left languages. Children that grow share the width
/// the others leave, and wrap their text in it, so the row grows in height rather than clipping.
/// </summary>
public class Row : Container
{
    public Place Across { get; set; } = Place.Center;

    /// <summary>Whether the row runs from the right in right-to-left languages; a figure's own row does not.</summary>
    public bool Mirrors { get; set; } = true;

    public Row(params Widget[] items) => AddRange(items);

    private List<(Widget Widget, float Width, float Height)> Plan(float width)
    {
        var items = Shown.ToList();
        var gaps = Gap * Math.Max(0, items.Count - 1);
        // Children that keep their own size are measured in order, each in the room the earlier ones left, so a
        // caption after an icon wraps or steps down within the row instead of running past its end.
        var widths = new float?[items.Count];
        var taken = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Grow != 0)
                continue;
            widths[i] = items[i].Measure(Math.Max(0, width - gaps - taken)).Width;
            taken += widths[i]!.Value;
        }
        // Spare room goes by share; a growing child whose share is below its minimum keeps the minimum,
        // and the others share what is left.
        while (true)
        {
            var spare = Math.Max(0, width - gaps - widths.Sum(w => w ?? 0));
            var grow = items.Where((c, i) => widths[i] is null).Sum(c => c.Grow);
            var pinned = false;
            for (var i = 0; i < items.Count; i++)
            {
                if (widths[i] is null && grow > 0 && spare * items[i].Grow / grow < items[i].MinWidth)
                {
                    widths[i] = items[i].MinWidth;
                    pinned = true;
                }
            }
            if (pinned)
                continue;
            for (var i = 0; i < items.Count; i++)
                widths[i] ??= grow > 0 ? spare * items[i].Grow / grow : 0;
            break;
        }
        return items.Select((c, i) => (c, widths[i]!.Value, c.Measure(widths[i]!.Value).Height)).ToList();
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        var inner = maxWidth - Padding.Horizontal;
        var plan = Plan(inner);
        var gaps = Gap * Math.Max(0, plan.Count - 1);
        // The natural width: growing children ask only what their content needs, spacers nothing.
        var natural = plan.Sum(p => p.Widget.Grow == 0 ? p.Width : p.Widget.Measure(p.Width).Width) + gaps;
        var w = Math.Min(natural, inner);
        var h = plan.Count == 0 ? 0 : plan.Max(p => p.Height);
        return new SKSize(w + Padding.Horizontal, h + Padding.Vertical);
    }

    protected override void ArrangeContent(SKRect rect)
    {
        var inner = Inner(rect);
        var rtl = Direction.RightToLeft && Mirrors;
        var x = rtl ? inner.Right : inner.Left;
        foreach (var (c, w, h) in Plan(inner.Width))
        {
            var ch = Across == Place.Stretch ? inner.Height : Math.Min(h, inner.Height);
            var y = Across switch
            {
                Place.Center => inner.Top + (inner.Height - ch) / 2,
                Place.End => inner.Bottom - ch,
                _ => inner.Top,
            };
            var left = rtl ? x - w : x;
            c.Arrange(new SKRect(left, y, left + w, y + ch));
            x += rtl ? -(w + Gap) : w + Gap;
        }
    }
}

/// <summary>Empty room that takes the spare width of a row or height of a column.</summary>
public sealed class Spacer : Widget
{
    public Spacer(float grow = 1) => Grow = grow;
    protected override SKSize MeasureContent(float maxWidth) => SKSize.Empty;
}
