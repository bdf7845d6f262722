using Halcyra.Engine;
using SkiaSharp;

namespace Halcyra.UI.Framework;

/// <summary>
/// The track of an on/off switch, drawn beside its word: filled in green with the knob at the far end while on,
/// hollow with the knob at the start while off, so the two states differ at a glance and not by their word alone.
/// </summary>
public sealed class SwitchTrack : Widget
{
    private const float Width = 76, Height = 40, Edge = 3;

    public bool On { get; set; }

    protected override SKSize MeasureContent(float maxWidth) => new(Width, Height);

    protected override void DrawContent(SKCanvas canvas)
    {
        var r = SKRect.Create(Bounds.MidX - Width / 2, Bounds.MidY - Height / 2, Width, Height);
        var radius = Height / 2;
        using var paint = new SKPaint { IsAntialias = true };
        if (On)
        {
            paint.Color = Engine.Theme.Good;
            canvas.DrawRoundRect(r, radius, radius, paint);
        }
        else
        {
            paint.Color = Engine.Theme.MutedText;
            paint.IsStroke = true;
            paint.StrokeWidth = Edge;
            var inner = r;
            inner.Inflate(-Edge / 2, -Edge / 2);
            canvas.DrawRoundRect(inner, radius, radius, paint);
            paint.IsStroke = false;
        }
        // The knob sits at the far end while on; the far end is the left in a right-to-left window.
        var knob = radius - Edge * 2;
        bool atRight = On != Direction.RightToLeft;
        var x = atRight ? r.Right - radius : r.Left + radius;
        paint.Color = On ? Engine.Theme.OnAccent : Engine.Theme.MutedText;
        canvas.DrawCircle(x, r.MidY, knob, paint);
    }
}
