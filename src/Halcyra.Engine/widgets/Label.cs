using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// Text that wraps to its width and grows in height. Escapes of the language files are resolved and
/// the reading direction is chosen here, so callers pass texts as the language file has them.
/// </summary>
public class Label : Widget
{
    private readonly TextLayout layout = new();
    private string text = "";
    private TextStyle style;
    private TextAlign align;

    public Label(string text = "", TextStyle? style = null, TextAlign align = TextAlign.Start)
    {
        this.text = Direction.ResolveEscapes(text);
        this.style = style ?? TextStyle.Body;
        this.align = align;
    }

    public string Text
    {
        get => text;
        set { var t = Direction.ResolveEscapes(value ?? ""); if (t != text) { text = t; Invalidate(); } }
    }

    public TextStyle Style { get => style; set { if (style != value) { style = value; Invalidate(); } } }
    public TextAlign Align { get => align; set { if (align != value) { align = value; Invalidate(); } } }

    /// <summary>While the screen reader is on, every text can be reached with the keyboard.</summary>
    public override bool Focusable => Ui?.ScreenReader == true && text.Length > 0 && !Ancestors().Any(a => a.Focusable);
    public override string? Spoken => text.Length > 0 ? text : null;

    protected override SKSize MeasureContent(float maxWidth)
    {
        var b = layout.Get(text, style, maxWidth, align);
        var w = Math.Min(TextLayout.NaturalWidth(b), maxWidth);
        return new SKSize((float)Math.Ceiling(w), (float)Math.Ceiling(Math.Max(b.MeasuredHeight, style.Size * 1.15f)));
    }

    /// <summary>The width the text takes on one line, unwrapped.</summary>
    public float LineWidth => Natural(text);

    /// <summary>The width of the widest word: less room than this breaks a word across lines.</summary>
    public float WordWidth => text.Split([' ', '\n', '\u200B'], StringSplitOptions.RemoveEmptyEntries).Select(Natural).DefaultIfEmpty(0).Max();

    private float Natural(string part) => (float)Math.Ceiling(TextLayout.NaturalWidth(new TextLayout().Get(part, style, float.PositiveInfinity, align)));

    /// <summary>Whether the shaped text is wider or taller than the room it was given.</summary>
    public bool Overflows
    {
        get
        {
            var b = layout.Get(text, style, Bounds.Width, align);
            return TextLayout.NaturalWidth(b) > Bounds.Width + 1 || b.MeasuredHeight > Bounds.Height + 1;
        }
    }

    protected override void DrawContent(SKCanvas canvas)
    {
        if (text.Length == 0)
            return;
        var colour = EnabledUp ? style.Colour : style.Colour.WithAlpha(110);
        var b = layout.Get(text, style with { Colour = colour }, Bounds.Width, align);
        var y = Bounds.Top + Math.Max(0, (Bounds.Height - b.MeasuredHeight) / 2);
        canvas.Save();
        canvas.ClipRect(new SKRect(Bounds.Left - 4, Bounds.Top - 8, Bounds.Right + 4, Bounds.Bottom + 8));
        b.Paint(canvas, new SKPoint(Bounds.Left, y));
        canvas.Restore();
    }
}
