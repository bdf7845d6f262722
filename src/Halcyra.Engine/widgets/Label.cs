using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// Text that wraps to its width and grows in height. Escapes of the language files are resolved and
/// the reading direction is chosen here, so callers pass texts as the language file has them.
/// </summary>
public class Label : Widget
{
    private readonly TextLayout layout = new();
    /// <summary>
    /// The layout as set in the placed bounds. It is kept apart from the measuring one, whose width differs, so a
    /// frame that measures and draws again reuses both instead of shaping the text twice.
    /// </summary>
    private readonly TextLayout placed = new();
    private string text = "";
    /// <summary>
    /// The text as laid out: in the language's drawn form (<see cref="Direction.Drawn"/>) and with the word boundaries
    /// of Thai marked (<see cref="WordBreaks"/>), found once per text and drawn form.
    /// </summary>
    private string? laidOut;
    private Func<string, string>? laidOutDrawn;
    private string LaidOut
    {
        get
        {
            var drawn = Direction.Drawn;
            if (laidOut is null || laidOutDrawn != drawn)
                (laidOut, laidOutDrawn) = (WordBreaks.Marked(drawn?.Invoke(text) ?? text), drawn);
            return laidOut;
        }
    }
    private TextStyle style;
    /// <summary>The style as drawn at the last measured width: <see cref="style"/>, or smaller where it fits words.</summary>
    private TextStyle shown;
    private TextAlign align;

    public Label(string text = "", TextStyle? style = null, TextAlign align = TextAlign.Start)
    {
        this.text = Direction.ResolveEscapes(text);
        this.style = shown = style ?? TextStyle.Body;
        this.align = align;
    }

    public string Text
    {
        get => text;
        set { var t = Direction.ResolveEscapes(value ?? ""); if (t != text) { text = t; laidOut = null; Invalidate(); } }
    }

    public TextStyle Style { get => style; set { if (style != value) { style = shown = value; Invalidate(); } } }

    /// <summary>
    /// Whether the text steps down in size where its longest word is wider than the room, as a long compound
    /// word in a narrow tile does, so that no word breaks across lines. It never goes below the smallest size.
    /// </summary>
    public bool FitsWords { get; set; }

    /// <summary>
    /// Whether the text steps down a little in size to stand on one line where it would wrap by a few letters, as the
    /// caption of a low button in a row of them does; a text longer than that still wraps, at the smaller size.
    /// </summary>
    public bool FitsLine { get; set; }

    /// <summary>The least share of its size a text that fits its line keeps: a step a reader hardly notices.</summary>
    private const float LineShare = 0.8f;

    /// <summary>Chinese and Japanese break between any two characters, so they have no long words to fit.</summary>
    private static bool BreaksAnywhere(char c) => c is >= '\u3000' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    /// <summary>The least share of its size a text that fits words keeps.</summary>
    private const float SmallestShare = 0.7f;

    private TextStyle Fitted(float width)
    {
        if (FitsLine && float.IsFinite(width) && Natural(LaidOut, style) > width)
        {
            var line = StepDown(style, width, style.Size * LineShare, s => Natural(LaidOut, s));
            if (Natural(LaidOut, line) <= width)
                return line;
        }
        if (!FitsWords || !float.IsFinite(width) || text.Any(BreaksAnywhere))
            return style;
        var widest = WordWidthIn(style);
        if (widest <= width)
            return style;
        return StepDown(style, width, style.Size * SmallestShare, WordWidthIn);
    }

    /// <summary>The style at the largest whole size, not below <paramref name="least"/>, at which the text's measure fits the width.</summary>
    private static TextStyle StepDown(TextStyle style, float width, float least, Func<TextStyle, float> measure)
    {
        // Widths do not shrink quite in step with the size (each width is rounded up): a step further where the
        // first guess still leaves the text a pixel too wide.
        var fitted = style with { Size = Math.Max(least, (float)Math.Floor(style.Size * width / measure(style))) };
        while (fitted.Size - 1 >= least && measure(fitted) > width)
            fitted = fitted with { Size = fitted.Size - 1 };
        return fitted;
    }
    public TextAlign Align { get => align; set { if (align != value) { align = value; Invalidate(); } } }

    /// <summary>
    /// While the screen reader is on, every text can be reached with the keyboard, except one that only stands
    /// over the screen for a moment (<see cref="KeyboardStop"/> false).
    /// </summary>
    public override bool Focusable => KeyboardStop && Ui?.ScreenReader == true && text.Length > 0 && !Ancestors().Any(a => a.Focusable);

    public bool KeyboardStop { get; set; } = true;

    public override string? Spoken => text.Length > 0 ? text.Trim() : null;

    protected override SKSize MeasureContent(float maxWidth)
    {
        shown = Fitted(maxWidth);
        var b = layout.Get(LaidOut, shown, maxWidth, align, keepFigures: true);
        var w = Math.Min(TextLayout.NaturalWidth(b), maxWidth);
        return new SKSize((float)Math.Ceiling(w), (float)Math.Ceiling(Math.Max(b.MeasuredHeight, shown.Size * 1.15f)));
    }

    /// <summary>The width the text takes on one line, unwrapped.</summary>
    public float LineWidth => Natural(LaidOut, shown);

    /// <summary>The width of the widest word: less room than this breaks a word across lines.</summary>
    public float WordWidth => WordWidthIn(shown);

    /// <summary>
    /// The least room the text takes without breaking a word: its widest word, at the smallest size it may step
    /// down to where it fits words.
    /// </summary>
    public float LeastWordWidth => FitsWords && !text.Any(BreaksAnywhere) ? WordWidthIn(style with { Size = style.Size * SmallestShare }) : WordWidth;

    private float WordWidthIn(TextStyle s) => Words(LaidOut).Select(w => Natural(w, s)).DefaultIfEmpty(0).Max();

    /// <summary>
    /// The pieces a line may not break inside: the runs between blanks, and in Chinese and Japanese each character
    /// alone, which a line may break after.
    /// </summary>
    private static IEnumerable<string> Words(string text)
    {
        foreach (var run in text.Split([' ', '\n', '\u200B'], StringSplitOptions.RemoveEmptyEntries))
        {
            var start = 0;
            for (var i = 0; i < run.Length; i++)
            {
                if (!BreaksAnywhere(run[i]))
                    continue;
                if (i > start)
                    yield return run[start..i];
                yield return run[i..(i + 1)];
                start = i + 1;
            }
            if (start < run.Length)
                yield return run[start..];
        }
    }

    /// <summary>
    /// One layout for the measures of words and lines, kept per thread: a new one for each measure made a new text
    /// block with all its buffers, and the language menu, whose captions are measured word by word at several sizes,
    /// spent most of its first frame on the collector handing it fresh memory.
    /// </summary>
    [ThreadStatic]
    private static TextLayout? measuring;

    private float Natural(string part, TextStyle s) =>
        (float)Math.Ceiling(TextLayout.NaturalWidth((measuring ??= new()).Get(part, s, float.PositiveInfinity, align)));

    /// <summary>
    /// The width the text is set in once placed: its bounds, with the rounding of the placement forgiven, so a
    /// text measured to exactly its width does not lose its last character to the next line.
    /// </summary>
    private float Room => Bounds.Width + 0.5f;

    /// <summary>Whether the shaped text is wider or taller than the room it was given.</summary>
    public bool Overflows
    {
        get
        {
            var b = placed.Get(LaidOut, shown, Room, align, keepFigures: true);
            return TextLayout.NaturalWidth(b) > Bounds.Width + 1 || b.MeasuredHeight > Bounds.Height + 1;
        }
    }

    protected override void DrawContent(SKCanvas canvas)
    {
        if (text.Length == 0)
            return;
        var colour = EnabledUp ? shown.Colour : shown.Colour.WithAlpha(110);
        var b = placed.Get(LaidOut, shown with { Colour = colour }, Room, align, keepFigures: true);
        var y = Bounds.Top + Math.Max(0, (Bounds.Height - b.MeasuredHeight) / 2);
        canvas.Save();
        canvas.ClipRect(new SKRect(Bounds.Left - 4, Bounds.Top - 8, Bounds.Right + 4, Bounds.Bottom + 8));
        b.Paint(canvas, new SKPoint(Bounds.Left, y), TextPaint.For(b));
        canvas.Restore();
    }
}
