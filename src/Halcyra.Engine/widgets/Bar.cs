using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// A progress bar from 0 to 1, or, for a wait whose length nobody knows, a short segment that sweeps along the
/// track: <see cref="Sweep"/> is where the sweep is, from 0 to 1, and the screen moves it each frame.
/// </summary>
public sealed class Bar : Widget
{
    private const float SweepShare = 0.3f;
    private float value;
    private float? sweep;

    public Bar() => MinHeight = 24;

    public float Value { get => value; set { var v = Math.Clamp(value, 0, 1); if (v != this.value) { this.value = v; Invalidate(); } } }

    /// <summary>The place of the sweeping segment, or null for a bar that shows its value.</summary>
    public float? Sweep { get => sweep; set { var v = value is { } f ? f - MathF.Floor(f) : (float?)null; if (v != sweep) { sweep = v; Invalidate(); } } }

    protected override SKSize MeasureContent(float maxWidth) => new(float.IsFinite(maxWidth) ? maxWidth : 600, 24);

    protected override void DrawContent(SKCanvas canvas)
    {
        var r = Bounds;
        var radius = r.Height / 2;
        using var track = new SKPaint { Color = Theme.Button, IsAntialias = true };
        canvas.DrawRoundRect(r, radius, radius, track);
        using var paint = new SKPaint { Color = Theme.Accent, IsAntialias = true };
        if (sweep is { } at)
        {
            // The segment enters at the start, crosses and leaves at the end, clipped to the track.
            var length = r.Width * SweepShare;
            var from = (at * (1 + SweepShare) - SweepShare) * r.Width;
            var start = Direction.RightToLeft ? r.Right - from - length : r.Left + from;
            canvas.Save();
            using var clip = new SKRoundRect(r, radius);
            canvas.ClipRoundRect(clip, antialias: true);
            canvas.DrawRoundRect(new SKRect(start, r.Top, start + length, r.Bottom), radius, radius, paint);
            canvas.Restore();
            return;
        }
        if (value <= 0)
            return;
        var w = Math.Max(r.Height, r.Width * value);
        var fill = Direction.RightToLeft ? new SKRect(r.Right - w, r.Top, r.Right, r.Bottom) : new SKRect(r.Left, r.Top, r.Left + w, r.Bottom);
        canvas.DrawRoundRect(fill, radius, radius, paint);
    }
}

/// <summary>A short word on a tinted pill, e.g. a relation; the word carries the meaning, the colour helps.</summary>
public sealed class Badge : Row
{
    private readonly Label label;

    public Badge(string text, SKColor colour)
    {
        label = new Label(text, TextStyle.Strong with { Size = Theme.CaptionSize + 2, Colour = colour }, TextAlign.Center);
        Add(label);
        Padding = Padding.Sides(20, 6);
        Corner = 24;
        Colour = colour;
    }

    public SKColor Colour
    {
        get => label.Style.Colour;
        set { label.Style = label.Style.In(value); Fill = value.WithAlpha(40); }
    }

    public string Text { get => label.Text; set => label.Text = value; }
}
