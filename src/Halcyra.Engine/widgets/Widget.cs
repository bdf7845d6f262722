using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// A rectangle of the interface. Layout runs in two passes: <see cref="Measure"/> asks how much room
/// the widget wants for a given width, <see cref="Arrange"/> gives it its place. Everything is in
/// design units; the host scales them to pixels.
/// </summary>
public abstract class Widget
{
    private bool visible = true;
    private bool enabled = true;

    /// <summary>A name a test or the drive tool can click by, when the widget shows no text.</summary>
    public string? Name { get; set; }
    public Widget? Parent { get; internal set; }
    public SKRect Bounds { get; private set; }

    /// <summary>Share of the spare room along a row or column; 0 keeps the natural size.</summary>
    public float Grow { get; set; }
    public float? FixedWidth { get; set; }
    public float? FixedHeight { get; set; }
    public float MinWidth { get; set; }
    public float MinHeight { get; set; }

    public bool Visible { get => visible; set { if (visible != value) { visible = value; Invalidate(); } } }
    public bool Enabled { get => enabled; set { if (enabled != value) { enabled = value; Invalidate(); } } }

    public virtual IReadOnlyList<Widget> Children => [];

    /// <summary>
    /// A rectangle, in layout units, that drawing this widget fills with opaque pixels each time, within the clips
    /// it draws under: what lies under it there never shows, and the window's backdrop is not drawn there. By
    /// default the largest that a shown child fills; a widget that clips its children narrows it to its clip.
    /// </summary>
    public virtual SKRect Covers()
    {
        var most = SKRect.Empty;
        if (!Visible)
            return most;
        foreach (var child in Children)
        {
            var covered = child.Covers();
            if (covered.Width * covered.Height > most.Width * most.Height)
                most = covered;
        }
        return most;
    }

    /// <summary>Whether Tab and the arrows stop here.</summary>
    public virtual bool Focusable => false;
    /// <summary>The words the screen reader says for this widget, and that dumps and tests see.</summary>
    public virtual string? Spoken => null;
    /// <summary>The language the words are in when it is not the game's (a language's own name); null for the game's.</summary>
    public virtual string? SpokenLanguage => null;

    public Ui? Ui => this is RootWidget r ? r.Owner : Parent?.Ui;
    public bool IsFocused => Ui?.Focused == this;
    public bool IsHovered => Ui?.Hovered == this;
    public bool IsPressed => Ui?.Pressed == this;

    /// <summary>Enabled, and so is everything that holds it.</summary>
    public bool EnabledUp => Enabled && (Parent?.EnabledUp ?? true);

    /// <summary>Shown, up to the root, whether enabled or not.</summary>
    public bool ShownUp => Visible && (Parent?.ShownUp ?? this is RootWidget);

    /// <summary>Shown and enabled, up to the root.</summary>
    public bool Live => Visible && Enabled && (Parent?.Live ?? this is RootWidget);

    public SKSize Measure(float maxWidth)
    {
        if (!Visible)
            return SKSize.Empty;
        var w = FixedWidth is { } f ? Math.Min(f, maxWidth) : maxWidth;
        var s = MeasureContent(w);
        return new SKSize(
            Math.Max(FixedWidth ?? s.Width, MinWidth),
            Math.Max(FixedHeight ?? s.Height, MinHeight));
    }

    protected abstract SKSize MeasureContent(float maxWidth);

    public void Arrange(SKRect rect)
    {
        Bounds = rect;
        if (Visible)
            ArrangeContent(rect);
    }

    protected virtual void ArrangeContent(SKRect rect) { }

    public void Draw(SKCanvas canvas)
    {
        if (!Visible)
            return;
        DrawContent(canvas);
        DrawChildren(canvas);
        // Inside a scroll view the ring is drawn by the view, past its clip, so the edge of the list never cuts it.
        if (IsFocused && Ui!.FocusVisible && !Ancestors().OfType<ScrollView>().Any())
            DrawFocus(canvas);
    }

    /// <summary>Draws the focus ring of this widget; for a scroll view that holds it.</summary>
    internal void DrawFocusRing(SKCanvas canvas) => DrawFocus(canvas);

    /// <summary>Room between a widget and its focus ring: a bare text gets more, so the ring never hugs its letters.</summary>
    internal float RingGap => this is Container { Padding.Horizontal: > 0 } ? 3 : 10;

    protected virtual void DrawContent(SKCanvas canvas) { }

    protected virtual void DrawChildren(SKCanvas canvas)
    {
        foreach (var child in Children)
            child.Draw(canvas);
    }

    /// <summary>Whether a column may give this widget less height than it asked for (it scrolls).</summary>
    public virtual bool Shrinks => false;

    /// <summary>
    /// A heavier ring, light on a dark edge, for a row of large buttons where one is in the accent colour: the usual
    /// ring then must outshine that button, and be seen on it as well as on the background.
    /// </summary>
    public bool BoldFocus { get; set; }

    /// <summary>The strokes of the bold ring: its dark edge, and the light ring drawn on it.</summary>
    const float BoldEdge = 10, BoldRing = 5;

    protected virtual void DrawFocus(SKCanvas canvas)
    {
        var r = Bounds;
        r.Inflate(RingGap, Math.Min(RingGap, 6));
        if (BoldFocus)
        {
            using var edge = new SKPaint { Color = Theme.Background, IsStroke = true, StrokeWidth = BoldEdge, IsAntialias = true };
            canvas.DrawRoundRect(r, Theme.Corner + 3, Theme.Corner + 3, edge);
        }
        using var ring = new SKPaint
        {
            Color = BoldFocus ? Theme.Text : Theme.Focus,
            IsStroke = true,
            StrokeWidth = BoldFocus ? BoldRing : 4,
            IsAntialias = true,
        };
        canvas.DrawRoundRect(r, Theme.Corner + 3, Theme.Corner + 3, ring);
    }

    /// <summary>Asks the host to lay out and draw again.</summary>
    public void Invalidate() => Ui?.Invalidate();

    /// <summary>Asks the host to draw this widget's area again, as laid out now: its look changed, not its size.</summary>
    public void Repaint() => Ui?.Repaint(Bounds);

    public virtual bool OnKey(KeyPress key) => false;
    public virtual bool OnText(string text) => false;
    public virtual void OnClick() { }
    /// <summary>Pointer moved while pressed on this widget; true when the widget takes it as a drag.</summary>
    public virtual bool OnDrag(SKPoint from, SKPoint to) => false;
    public virtual bool OnWheel(float dy) => false;
    public virtual bool OnPinch(float scale, SKPoint focus) => false;
    public virtual void OnFocusChanged() { }

    /// <summary>The widget and all it holds, depth first in reading order.</summary>
    public IEnumerable<Widget> Descendants()
    {
        yield return this;
        foreach (var child in Children)
        {
            if (!child.Visible)
                continue;
            foreach (var w in child.Descendants())
                yield return w;
        }
    }

    public IEnumerable<Widget> Ancestors()
    {
        for (var w = Parent; w is not null; w = w.Parent)
            yield return w;
    }

    /// <summary>The deepest live widget under the point that answers the pointer.</summary>
    internal Widget? HitTest(SKPoint p)
    {
        if (!Visible || !Bounds.Contains(p) || !ClipBounds.Contains(p))
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i].HitTest(p) is { } hit)
                return hit;
        }
        return TakesPointer ? this : null;
    }

    /// <summary>Whether clicks, drags or wheels stop here rather than passing to the parent.</summary>
    protected virtual bool TakesPointer => false;
    /// <summary>The area that can be hit; a scroll view narrows it for what it holds.</summary>
    protected virtual SKRect ClipBounds => Parent?.ChildClip ?? new SKRect(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);
    internal virtual SKRect ChildClip => ClipBounds;
}
