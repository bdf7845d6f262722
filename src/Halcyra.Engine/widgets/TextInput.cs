/*
 * Keeps a single string and a caret index, edited by keys, typed text and paste and painted as one
 * line that slides to keep the caret in view. User edits from OnKey and OnText meet in Edit, which
 * cleans the string, clamps the caret and raises Changed. Assigning Text cleans too, but stays
 * silent towards Changed. Composition is held apart from the value and joined to it only while
 * drawing, until OnText clears it and inserts the final text.
 */
using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// A one-line text field. Typing arrives as text from the system (so input methods work), the
/// composition in progress is shown underlined, and Ctrl+V pastes.
/// </summary>
public sealed class TextInput : Widget
{
    private readonly TextLayout layout = new();
    private readonly TextLayout hintLayout = new();
    private string text = "";
    /// <summary>
    /// Index into text, from 0 to text.Length: the next character goes in before this position.
    /// Code that replaces text must set it as well, since Insert and Remove throw on an index
    /// outside the string.
    /// </summary>
    private int caret;

    public string Hint { get; set; }
    /// <summary>
    /// Counted in UTF-16 units. Lowering it leaves the present text alone until the next edit or
    /// assignment passes through Clean.
    /// </summary>
    public int MaxLength { get; set; } = 200;
    /// <summary>Characters the field refuses, whether typed or pasted.</summary>
    public string Refused { get; set; } = "";
    /// <summary>Text being composed by an input method, not yet part of the value.</summary>
    public string Composition { get; private set; } = "";
    public Action<string>? Changed { get; set; }
    /// <summary>A secret (a password): drawn as dots, and the screen reader names the field without reading it.</summary>
    public bool Masked { get; set; }
    public Action? Submitted { get; set; }

    public TextInput(string hint = "")
    {
        Hint = Direction.ResolveEscapes(hint);
        MinHeight = Theme.ButtonHeight;
    }

    public string Text
    {
        get => text;
        set
        {
            // Comparing after cleaning means that writing the current value back, for instance
            // from a Changed handler, returns early and leaves the caret where the user had it. A
            // different value sends the caret to the end.
            var t = Clean(value);
            if (t == text)
                return;
            text = t;
            caret = text.Length;
            Invalidate();
        }
    }

    public override bool Focusable => true;
    /// <summary>What the screen reader calls the field when that differs from its hint.</summary>
    public string? SpokenLabel { get; set; }
    /// <summary>
    /// With the hint "Name" and the text "Ann" this gives "Name Ann"; an empty or masked field
    /// gives the label alone.
    /// </summary>
    public override string? Spoken => text.Length > 0 && !Masked ? $"{SpokenLabel ?? Hint} {text}".Trim() : SpokenLabel ?? Hint;

    /// <summary>What is drawn for the value: the text, or one dot for each of its characters.</summary>
    private string Shown(string value) => Masked ? new string(MaskDot, value.Length) : value;

    private const char MaskDot = '\u2022';
    protected override bool TakesPointer => true;

    private string Clean(string s)
    {
        var t = new string((s ?? "").Where(c => !char.IsControl(c) && !Refused.Contains(c)).ToArray());
        return t.Length > MaxLength ? t[..MaxLength] : t;
    }

    /// <summary>
    /// Text and caret are both set before Changed runs, so a handler reads the new value. The
    /// redraw is requested even when the text stays the same, because the caret may have moved.
    /// </summary>
    private void Edit(string next, int newCaret)
    {
        next = Clean(next);
        caret = Math.Clamp(newCaret, 0, next.Length);
        if (next != text)
        {
            text = next;
            Changed?.Invoke(text);
        }
        Invalidate();
    }

    public override bool OnText(string input)
    {
        var add = Clean(input);
        // The addition is cut here, before insertion, because Clean would cut the end of the
        // joined string instead and lose text after the caret. With 198 of 200 characters used,
        // typing five keeps the first two. Room is negative when MaxLength was lowered below the
        // present length, hence the floor of 0.
        var room = MaxLength - text.Length;
        if (add.Length > room)
            add = add[..Math.Max(0, room)];
        Composition = "";
        Edit(text.Insert(caret, add), caret + add.Length);
        return true;
    }

    /// <summary>The input method's text in progress.</summary>
    public void Compose(string composing)
    {
        Composition = composing;
        Invalidate();
    }

    public override bool OnKey(KeyPress key)
    {
        switch (key.Key)
        {
            // The guards keep Remove inside the string. At either end of the text the key falls to
            // the later case, which still reports it as handled.
            case Key.Backspace when caret > 0:
                Edit(text.Remove(caret - 1, 1), caret - 1);
                return true;
            case Key.Delete when caret < text.Length:
                Edit(text.Remove(caret, 1), caret);
                return true;
            case Key.Left:
                caret = Math.Max(0, caret - 1); Invalidate(); return true;
            case Key.Right:
                caret = Math.Min(text.Length, caret + 1); Invalidate(); return true;
            case Key.Home:
                caret = 0; Invalidate(); return true;
            case Key.End:
                caret = text.Length; Invalidate(); return true;
            // Line breaks become spaces first, since Clean drops control characters and would join
            // the words: "a", newline, "b" pastes as "a b". The key counts as handled even with an
            // empty clipboard.
            case Key.V when key.Control:
                if (Ui?.Platform?.Clipboard is { Length: > 0 } clip)
                    OnText(clip.Replace('\n', ' ').Replace('\r', ' '));
                return true;
            case Key.Enter:
                Submitted?.Invoke();
                return true;
            case Key.Backspace or Key.Delete:
                return true;
        }
        // Letters and digits arrive as text; keep them from reaching the screen's shortcuts.
        return key.IsLetter || key.Key is >= Key.D0 and <= Key.D9 or Key.Space;
    }

    public override void OnFocusChanged() => Ui?.Platform?.TextEntry(IsFocused, Bounds);

    protected override SKSize MeasureContent(float maxWidth) => new(Math.Min(maxWidth, 480), Theme.ButtonHeight);

    protected override void DrawContent(SKCanvas canvas)
    {
        using (var bg = new SKPaint { Color = Theme.Header, IsAntialias = true })
            canvas.DrawRoundRect(Bounds, Theme.Corner, Theme.Corner, bg);
        using (var edge = new SKPaint { Color = IsFocused ? Theme.Focus : Theme.CardEdge, IsStroke = true, StrokeWidth = 2, IsAntialias = true })
            canvas.DrawRoundRect(Bounds, Theme.Corner, Theme.Corner, edge);
        var inner = new SKRect(Bounds.Left + 24, Bounds.Top, Bounds.Right - 24, Bounds.Bottom);
        // Masking runs after the composition is inserted, so it shows as dots too. One dot per
        // character keeps caret indexes valid in the masked string.
        var shown = Shown(text.Insert(caret, Composition));
        var empty = shown.Length == 0;
        // The value is laid out with unlimited width so it never wraps; the clip and the shift
        // below deal with what does not fit.
        var b = empty
            ? hintLayout.Get(Hint, TextStyle.Body.In(Theme.MutedText), inner.Width, TextAlign.Start)
            : layout.Get(shown, TextStyle.Body, float.PositiveInfinity, TextAlign.Start);
        var y = inner.MidY - b.MeasuredHeight / 2;
        canvas.Save();
        canvas.ClipRect(inner);
        var caretX = empty ? 0 : b.GetCaretInfo(new Topten.RichTextKit.CaretPosition(caret + Composition.Length)).CaretXCoord;
        // Moves the text left just enough to leave 4 units after the caret. With an inner width of
        // 432 and the caret at 500, the shift is 72 and the caret lands at 428.
        var shift = Math.Max(0, caretX - inner.Width + 4);
        var x = Direction.RightToLeft && empty ? inner.Left : inner.Left - shift;
        b.Paint(canvas, new SKPoint(x, y), TextPaint.For(b));
        if (Composition.Length > 0)
        {
            var from = b.GetCaretInfo(new Topten.RichTextKit.CaretPosition(caret)).CaretXCoord;
            using var under = new SKPaint { Color = Theme.Text, StrokeWidth = 2 };
            canvas.DrawLine(x + from, y + b.MeasuredHeight, x + caretX, y + b.MeasuredHeight, under);
        }
        if (IsFocused)
        {
            using var pen = new SKPaint { Color = Theme.Accent, StrokeWidth = 3 };
            canvas.DrawLine(x + caretX, inner.MidY - 20, x + caretX, inner.MidY + 20, pen);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Empty on purpose: DrawContent already gives the border the focus colour, so the base ring
    /// would mark focus twice.
    /// </summary>
    protected override void DrawFocus(SKCanvas canvas) { }
}
