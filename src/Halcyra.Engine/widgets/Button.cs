using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>How a button looks: the one primary action, an ordinary one, a large menu tile, or a square icon.</summary>
public enum ButtonKind { Plain, Primary, Tile, Icon }

/// <summary>
/// A control that runs an action on click, Enter or Space. It shows hover, press, focus and
/// disabled, and is at least 68 units high.
/// </summary>
public class Button : Row
{
    private readonly Label caption;
    private string? spoken;

    public ButtonKind Kind { get; }
    public Action? Clicked { get; set; }

    public Button(string text, Action? clicked = null, ButtonKind kind = ButtonKind.Plain, Widget? icon = null, bool iconAfter = false)
    {
        Kind = kind;
        Clicked = clicked;
        MinHeight = kind == ButtonKind.Tile ? 196 : Theme.ButtonHeight;
        MinWidth = Theme.ButtonHeight;
        Corner = Theme.Corner;
        Gap = kind == ButtonKind.Tile ? Theme.WideGap + 4 : Theme.Gap + 4;
        Padding = kind switch
        {
            ButtonKind.Tile => Padding.Sides(32, Theme.WideGap),
            ButtonKind.Icon => Padding.All(Theme.Gap),
            _ => Padding.Sides(36, Theme.Gap),
        };
        var style = kind switch
        {
            ButtonKind.Primary => new TextStyle(Theme.BodySize + 4, true, Theme.OnAccent),
            ButtonKind.Tile => TextStyle.Strong with { Size = 34 },
            _ => TextStyle.Strong with { Size = Theme.BodySize - 2 },
        };
        caption = new Label(text, style, kind == ButtonKind.Tile ? TextAlign.Start : TextAlign.Center);
        var items = new List<Widget>();
        if (kind != ButtonKind.Tile)
            items.Add(new Spacer());
        if (icon is not null && !iconAfter)
            items.Add(icon);
        // The caption stays in place while empty, so a caption written later (after a language change) shows.
        caption.Visible = text.Length > 0;
        items.Add(caption);
        if (kind == ButtonKind.Tile)
            caption.Grow = 1;
        // A long word in a narrow button steps down in size rather than break or run past the button's edge.
        caption.FitsWords = true;
        if (icon is not null && iconAfter)
            items.Add(icon);
        if (kind != ButtonKind.Tile)
            items.Add(new Spacer());
        if (icon is Glyph { Symbol: not null } g && kind == ButtonKind.Primary)
            g.Colour = Theme.OnAccent;
        AddRange(items);
    }

    public string Text
    {
        get => caption.Text;
        set
        {
            caption.Text = value;
            caption.Visible = caption.Text.Length > 0;
        }
    }

    /// <summary>The bundled font family the caption is set in first (<see cref="TextStyle.Family"/>); none for the language's.</summary>
    public string? Font { get => caption.Style.Family; set => caption.Style = caption.Style with { Family = value }; }

    /// <summary>Whether the caption steps down a little to stay on one line (<see cref="Label.FitsLine"/>): for low buttons in a row.</summary>
    public bool OneLine { get => caption.FitsLine; set { caption.FitsLine = value; Invalidate(); } }

    /// <summary>What the screen reader says when the caption alone does not tell (an icon button).</summary>
    public string? SpokenLabel { get => spoken; set => spoken = value; }

    /// <summary>Why the button cannot be pressed now; the screen reader says it after the caption while it is disabled.</summary>
    public string? DisabledReason { get; set; }

    /// <summary>What a disabled button says when its screen gives no reason of its own.</summary>
    public static string Unavailable { get; set; } = "";

    /// <summary>The language of <see cref="SpokenLabel"/> when it is not the game's: a language's own name.</summary>
    public string? SpokenIn { get; set; }
    public override string? SpokenLanguage => SpokenIn;

    /// <summary>
    /// Whether Tab stops here: false for a picture that repeats, for the pointer, what a control beside it does.
    /// </summary>
    public bool KeyboardStop { get; set; } = true;

    public override bool Focusable => KeyboardStop;
    public override string? Spoken => EnabledUp ? Words : Joined(Words, DisabledReason is { Length: > 0 } why ? why : Unavailable);

    /// <summary>A caption's blanks at either end (a figure set apart) are not words to say.</summary>
    private string? Words => (spoken ?? (caption.Text.Length > 0 ? caption.Text : RowText() ?? Name))?.Trim();

    private static string? Joined(string? words, string why) => why.Length == 0 ? words : words is null ? why : words + ", " + why;

    private string? RowText()
    {
        var words = Descendants().OfType<Label>().Select(l => l.Text).Where(t => t.Length > 0).ToList();
        return words.Count > 0 ? string.Join(", ", words) : null;
    }
    protected override bool TakesPointer => true;

    public override void OnClick()
    {
        if (Live)
            Clicked?.Invoke();
    }

    public override bool OnKey(KeyPress key)
    {
        if (key.Key is not (Key.Enter or Key.Space) || key.Repeat)
            return false;
        // A disabled button that focus reached tells again why it does nothing.
        if (!Live && Spoken is { } words)
            Ui?.Say(words);
        OnClick();
        return true;
    }

    protected override void DrawContent(SKCanvas canvas)
    {
        var (fill, edge) = Kind switch
        {
            ButtonKind.Primary => (Theme.Accent, (SKColor?)null),
            ButtonKind.Tile => (Theme.Card, Theme.CardEdge),
            _ => (Theme.Button, (SKColor?)null),
        };
        if (!Live)
            fill = Theme.Shade(fill, -0.35f);
        else if (IsPressed)
            fill = Theme.Shade(fill, -0.15f);
        else if (IsHovered)
            fill = Theme.Shade(fill, 0.08f);
        Fill = fill;
        Edge = edge;
        base.DrawContent(canvas);
    }
}
