using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// A vertical window onto taller content: wheel, drag, scroll bar, Page Up/Down, Home and End. The
/// offset belongs to the view, so content rebuilt inside it keeps its place.
/// </summary>
public sealed class ScrollView : Widget
{
    private const float BarWidth = 10;
    /// <summary>The lane beside the content that the scroll bar takes.</summary>
    public const float Gutter = BarWidth * 2;
    private const float WheelStep = 96;
    private float offset;
    private float contentHeight;
    private bool draggingBar;

    public Widget Content { get; }

    public ScrollView(Widget content)
    {
        Content = content;
        content.Parent = this;
        Grow = 1;
    }

    public override IReadOnlyList<Widget> Children => [Content];
    public override bool Shrinks => true;
    protected override bool TakesPointer => true;

    public float Offset => offset;
    public float MaxOffset => Math.Max(0, contentHeight - Bounds.Height);

    public void ScrollTo(float y)
    {
        var v = Math.Clamp(y, 0, MaxOffset);
        if (v == offset)
            return;
        offset = v;
        Invalidate();
    }

    public void ScrollToTop() => ScrollTo(0);

    protected override SKSize MeasureContent(float maxWidth) => Content.Measure(maxWidth - BarWidth * 2);

    protected override void ArrangeContent(SKRect rect)
    {
        var width = rect.Width - BarWidth * 2;
        contentHeight = Content.Measure(width).Height;
        offset = Math.Clamp(offset, 0, MaxOffset);
        Place();
        // Keyboard focus moving out of sight brings its widget into view.
        if (Ui is { FocusVisible: true, Focused: { } f } && f.Ancestors().Contains(this) && Ui.RevealPending)
        {
            // The whole line that holds the control comes into view where it fits (a row with its heading and its
            // lines around a Buy), else the control itself.
            var line = f.Ancestors().Prepend(f).FirstOrDefault(w => w.Parent == Content) ?? f;
            var shown = line.Bounds.Height <= rect.Height - Theme.Gap * 2 ? line.Bounds : f.Bounds;
            var top = shown.Top - rect.Top;
            var bottom = shown.Bottom - rect.Top;
            if (top < 0)
                offset = Math.Max(0, offset + top - Theme.Gap);
            else if (bottom > rect.Height)
                offset = Math.Min(MaxOffset, offset + bottom - rect.Height + Theme.Gap);
            Place();
        }
    }

    private void Place()
    {
        var r = Bounds;
        var x = Direction.RightToLeft ? r.Left + BarWidth * 2 : r.Left;
        Content.Arrange(SKRect.Create(x, r.Top - offset, r.Width - BarWidth * 2, contentHeight));
    }

    internal override SKRect ChildClip
    {
        get
        {
            var c = ClipBounds;
            return SKRect.Intersect(c, Bounds);
        }
    }

    /// <summary>What scrolls in the view is clipped and moved: none of it is counted on to cover the backdrop.</summary>
    public override SKRect Covers() => SKRect.Empty;

    protected override void DrawChildren(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(new SKRect(Bounds.Left - 8, Bounds.Top, Bounds.Right + 8, Bounds.Bottom));
        Content.Draw(canvas);
        canvas.Restore();
        DrawHeldFocus(canvas);
        if (MaxOffset <= 0)
            return;
        var thumb = Thumb();
        using var paint = new SKPaint { Color = Theme.MutedText.WithAlpha((byte)(draggingBar ? 200 : 120)), IsAntialias = true };
        canvas.DrawRoundRect(thumb, BarWidth / 2, BarWidth / 2, paint);
    }

    /// <summary>
    /// The ring of the focused widget when this is the innermost view that holds it and it shows: drawn after the
    /// view's clip, within a margin of the ring's width, so an item at the top or bottom of the list keeps its ring whole.
    /// </summary>
    private void DrawHeldFocus(SKCanvas canvas)
    {
        if (Ui is not { FocusVisible: true, Focused: { } f } || f.Ancestors().OfType<ScrollView>().FirstOrDefault() != this
            || !f.Bounds.IntersectsWith(Bounds))
            return;
        canvas.Save();
        var room = Bounds;
        room.Inflate(RingMargin, RingMargin);
        canvas.ClipRect(room);
        f.DrawFocusRing(canvas);
        canvas.Restore();
    }

    /// <summary>How far past the view's edge a focus ring may reach: its gap and its stroke.</summary>
    private const float RingMargin = 14;

    private SKRect Track() => Direction.RightToLeft
        ? new SKRect(Bounds.Left, Bounds.Top, Bounds.Left + BarWidth, Bounds.Bottom)
        : new SKRect(Bounds.Right - BarWidth, Bounds.Top, Bounds.Right, Bounds.Bottom);

    private SKRect Thumb()
    {
        var track = Track();
        var h = Math.Max(60, track.Height * Bounds.Height / Math.Max(1, contentHeight));
        var y = track.Top + (track.Height - h) * (MaxOffset <= 0 ? 0 : offset / MaxOffset);
        return new SKRect(track.Left, y, track.Right, y + h);
    }

    public override bool OnWheel(float dy)
    {
        if (MaxOffset <= 0)
            return false;
        ScrollTo(offset - dy * WheelStep);
        return true;
    }

    public override bool OnDrag(SKPoint from, SKPoint to)
    {
        if (MaxOffset <= 0)
            return false;
        var track = Track();
        track.Inflate(BarWidth, 0);
        draggingBar = track.Contains(from);
        if (draggingBar)
        {
            var thumb = Thumb();
            var travel = Math.Max(1, Bounds.Height - thumb.Height);
            ScrollTo(offset + (to.Y - from.Y) * MaxOffset / travel);
        }
        else
            ScrollTo(offset - (to.Y - from.Y));
        return true;
    }

    public override bool OnKey(KeyPress key)
    {
        if (key.Key is not (Key.PageDown or Key.PageUp or Key.Home or Key.End) || (key.Key is Key.Home or Key.End && Ui?.Focused is TextInput))
            return false;
        if (MoveFocus(key.Key))
            return true;
        var page = Math.Max(WheelStep, Bounds.Height - WheelStep);
        ScrollTo(key.Key switch
        {
            Key.PageDown => offset + page,
            Key.PageUp => offset - page,
            Key.Home => 0,
            _ => MaxOffset,
        });
        return true;
    }

    /// <summary>
    /// With the focus inside the list, the page keys move the focus, not only the view: a page down or up, or to the
    /// first or last stop; the view follows, and the control reached is said. False when the focus is elsewhere.
    /// </summary>
    private bool MoveFocus(Key key)
    {
        if (Ui is not { Focused: { } focused } ui || !focused.Ancestors().Contains(this))
            return false;
        var stops = ui.FocusOrder.Where(w => w.Ancestors().Contains(this)).ToList();
        var at = stops.IndexOf(focused);
        if (at < 0)
            return false;
        var page = Math.Max(WheelStep, Bounds.Height - WheelStep);
        var target = key switch
        {
            Key.Home => 0,
            Key.End => stops.Count - 1,
            // The farthest stop within a page, and at least the next one, so a tall stop does not hold the focus.
            Key.PageDown => Math.Max(Math.Min(at + 1, stops.Count - 1), stops.FindLastIndex(w => w.Bounds.MidY <= focused.Bounds.MidY + page)),
            _ => Math.Min(Math.Max(at - 1, 0), Math.Max(0, stops.FindIndex(w => w.Bounds.MidY >= focused.Bounds.MidY - page))),
        };
        ui.MoveFocusTo(stops[target]);
        return true;
    }
}
