using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>Inner space between a container's edge and what it holds.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public static Padding All(float v) => new(v, v, v, v);
    public static Padding Sides(float h, float v) => new(h, v, h, v);
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

/// <summary>Cross-axis placement of children.</summary>
public enum Place { Stretch, Start, Center, End }

/// <summary>A widget that holds others, with an optional card background.</summary>
public abstract class Container : Widget
{
    private readonly List<Widget> children = [];

    public override IReadOnlyList<Widget> Children => children;
    public Padding Padding { get; set; }
    public float Gap { get; set; } = Theme.Gap;
    public SKColor? Fill { get; set; }
    public SKColor? Edge { get; set; }
    public float Corner { get; set; } = Theme.Corner;

    /// <summary>
    /// Whether the screen reader stops here once and reads every text inside in order, rather than at each text: a
    /// figure with its caption, a row of a list.
    /// </summary>
    public bool ReadsAsOne { get; set; }

    /// <summary>What the screen reader says for a container that reads as one, in place of the texts it holds.</summary>
    public string? SpokenText { get; set; }

    public override bool Focusable => ReadsAsOne && Ui?.ScreenReader == true && Spoken is not null;

    /// <summary>The texts inside, in reading order, but not those of a control inside that is a stop of its own.</summary>
    public override string? Spoken
    {
        get
        {
            if (!ReadsAsOne)
                return null;
            if (SpokenText is not null)
                return SpokenText;
            var words = new List<string>();
            foreach (var l in Descendants().OfType<Label>())
            {
                var t = l.Text.Trim();
                if (t.Length == 0 || l.Ancestors().TakeWhile(a => a != this).Any(a => a.Focusable))
                    continue;
                // A cell that already said its value with its caption ("Troops 8,000") is not followed by the value again.
                if (words.Count > 0 && (words[^1] == t || words[^1].EndsWith(" " + t, StringComparison.Ordinal)))
                    continue;
                words.Add(t);
            }
            return words.Count > 0 ? string.Join(", ", words) : null;
        }
    }

    /// <summary>Lets a column give this container less height than it asked for, e.g. a side column of cards.</summary>
    public bool MayShrink { get; set; }

    /// <summary>A container that holds a scroll view can give up height too.</summary>
    public override bool Shrinks => MayShrink || children.Any(c => c.Visible && c.Shrinks);

    public T Add<T>(T child) where T : Widget
    {
        (child.Parent as Container)?.Detach(child);
        child.Parent = this;
        children.Add(child);
        Invalidate();
        return child;
    }

    public void AddRange(IEnumerable<Widget> items)
    {
        foreach (var w in items)
            Add(w);
    }

    /// <summary>Removes every child; focus on one of them moves to nothing.</summary>
    public void Clear()
    {
        foreach (var c in children)
            c.Parent = null;
        children.Clear();
        Ui?.ForgetDetached();
        Invalidate();
    }

    internal void Detach(Widget child)
    {
        children.Remove(child);
        child.Parent = null;
    }

    /// <summary>Turns this container into a card: the card colour with its edge.</summary>
    public Container AsCard(float padding = Theme.WideGap)
    {
        Fill = Theme.Card;
        Edge = Theme.CardEdge;
        Padding = Padding.All(padding);
        return this;
    }

    protected IEnumerable<Widget> Shown => children.Where(c => c.Visible);

    protected override void DrawContent(SKCanvas canvas)
    {
        if (Fill is { } fill)
        {
            using var paint = new SKPaint { Color = fill, IsAntialias = true };
            canvas.DrawRoundRect(Bounds, Corner, Corner, paint);
        }
        if (Edge is { } edge)
        {
            using var paint = new SKPaint { Color = edge, IsAntialias = true, IsStroke = true, StrokeWidth = 2 };
            var r = Bounds;
            r.Inflate(-1, -1);
            canvas.DrawRoundRect(r, Corner, Corner, paint);
        }
    }

    protected SKRect Inner(SKRect r) =>
        new(r.Left + Padding.Left, r.Top + Padding.Top, r.Right - Padding.Right, r.Bottom - Padding.Bottom);
}
