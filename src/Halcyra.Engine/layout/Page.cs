using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// A full screen: a header bar (back button, title, and a place for status on the far side), the
/// body with the page margins, and a footer row for the actions. Most screens are one of these.
/// </summary>
public sealed class Page : Column
{
    public Button BackButton { get; }
    public Label Title { get; }
    /// <summary>The header's far side: money, the player's flag, a filter button.</summary>
    public Row Status { get; }
    public Column Body { get; }
    /// <summary>Actions along the bottom; the primary one goes last so it sits at the far end.</summary>
    public Row Footer { get; }

    public Page(string title = "", Action? back = null)
    {
        Gap = 0;
        BackButton = new Button("", back, ButtonKind.Icon, new Glyph(Symbol.Back, 44)) { Name = "back", FixedWidth = 88, FixedHeight = 88 };
        BackButton.Visible = back is not null;
        Title = new Label(title, TextStyle.Title) { Grow = 1 };
        Status = new Row { Gap = Theme.WideGap };
        Add(new HeaderBar(BackButton, Title, Status));
        Body = new Column { Grow = 1, Gap = Theme.WideGap, Padding = new Padding(Theme.Margin, 40, Theme.Margin, Theme.WideGap) };
        Add(Body);
        Footer = new Row { Gap = Theme.WideGap, Padding = new Padding(Theme.Margin, 0, Theme.Margin, Theme.WideGap + 8) };
        Footer.Add(new Spacer());
        Add(Footer);
    }

    /// <summary>Adds an action to the footer; the footer shows only once it has one.</summary>
    public Button Action(Button button)
    {
        Footer.Add(button);
        return button;
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        Footer.Visible = Footer.Children.Count > 1;
        return base.MeasureContent(maxWidth);
    }

    private sealed class HeaderBar : Row
    {
        public HeaderBar(params Widget[] items) : base(items)
        {
            Gap = Theme.WideGap + 8;
            Padding = new Padding(Theme.Margin, 14, Theme.Margin, 14);
            MinHeight = Theme.HeaderHeight;
        }

        protected override void DrawContent(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = Theme.Header };
            canvas.DrawRect(Bounds, paint);
            using var line = new SKPaint { Color = Theme.CardEdge, StrokeWidth = 2 };
            canvas.DrawLine(Bounds.Left, Bounds.Bottom - 1, Bounds.Right, Bounds.Bottom - 1, line);
        }
    }
}

/// <summary>A small card in the middle of the screen with a title, a message, inputs and answers.</summary>
public sealed class DialogBox : Column
{
    public Label Title { get; }
    public Label Message { get; }
    /// <summary>
    /// What the question is about, between the title and the message (the country an action targets, by its flag
    /// and name), so that the title need not join a name onto an action with a colon. Shown only when filled.
    /// </summary>
    public Row Subject { get; }
    /// <summary>Room for inputs between the message and the answers.</summary>
    public Column Fields { get; }
    public Row Answers { get; }

    public DialogBox(string title = "", string message = "")
    {
        Across = Place.Center;
        Padding = Padding.All(Theme.Margin);
        var card = new Column { Gap = Theme.WideGap, FixedWidth = 1040 };
        card.AsCard(Theme.Margin);
        Title = new Label(title, TextStyle.Title);
        Message = new Label(message, TextStyle.Body);
        Subject = new Row { Gap = Theme.WideGap };
        Fields = new Column { Gap = Theme.Gap };
        Answers = new Row { Gap = Theme.WideGap, Padding = new Padding(0, Theme.Gap, 0, 0) };
        Answers.Add(new Spacer());
        card.AddRange([Title, Subject, Message, Fields, Answers]);
        AddRange([new Spacer(), card, new Spacer()]);
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        Subject.Visible = Subject.Children.Count > 0;
        return base.MeasureContent(maxWidth);
    }

    public Button Answer(Button button)
    {
        Answers.Add(button);
        return button;
    }
}

/// <summary>A card with a caption over a large figure and an optional symbol, as on the main screen.</summary>
public sealed class FigureCard : Row
{
    public Label Caption { get; }
    public Label Figure { get; }

    public FigureCard(string caption = "", string figure = "", Widget? icon = null)
    {
        AsCard(Theme.WideGap);
        Padding = Padding.Sides(32, 16);
        Gap = Theme.WideGap + 8;
        if (icon is not null)
            Add(icon);
        // A long word in a narrow card steps down rather than break or run past the card.
        Caption = new Label(caption, TextStyle.Caption) { FitsWords = true };
        Figure = new Label(figure, TextStyle.Figure);
        Add(new Column(Caption, Figure) { Grow = 1, Gap = 2 });
        ReadsAsOne = true;
    }

    /// <summary>The figure as the screen reader is to say it, where the shown form reads wrongly aloud ("$1,250 million").</summary>
    public string? SpokenFigure { get; set; }

    public override string? Spoken => Caption.Text.Length > 0 ? $"{Caption.Text} {SpokenFigure ?? Figure.Text}" : SpokenFigure ?? Figure.Text;

    // A figure that carries its caption on its own line leaves no empty line above it.
    protected override SKSize MeasureContent(float maxWidth)
    {
        Caption.Visible = Caption.Text.Length > 0;
        return base.MeasureContent(maxWidth);
    }
}
