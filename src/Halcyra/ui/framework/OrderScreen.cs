using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

/// <summary>One large choice of an order form: caption, a line that tells more, and a picture.</summary>
public sealed record Choice(string Caption, string Detail = "", Widget? Icon = null, bool Enabled = true);

/// <summary>
/// An order form: a few large choices, of which one is chosen, a line that sums up the order, and
/// the one primary button that gives it. Choosing marks the tile and refreshes the summary.
/// </summary>
public abstract class OrderScreen : PageScreen
{
    private Grid? grid;
    private Label? summary;
    private Button? order;
    private readonly List<ChoiceTile> tiles = [];

    protected override bool InGame => true;

    /// <summary>The choice marked, an index into <see cref="Choices"/>; -1 before the player chose.</summary>
    public int Chosen { get; protected set; } = -1;

    protected abstract string Title(LanguageData text);
    protected abstract IReadOnlyList<Choice> Choices(LanguageData text);
    /// <summary>The line above the button: the cost of the order, or what is missing for it.</summary>
    protected virtual string Summary(LanguageData text) => "";
    protected abstract string OrderCaption(LanguageData text);
    /// <summary>Whether the order can be given as it stands.</summary>
    protected virtual bool CanOrder => Chosen >= 0;

    public abstract void clickOrder();

    protected override void Fill(Page page)
    {
        grid = new Grid(2);
        summary = new Label("", TextStyle.Body.In(Engine.Theme.MutedText));
        page.Body.Add(new ScrollView(new Column(grid, summary) { Gap = Engine.Theme.WideGap + 8 }));
        order = page.Action(new Button("", () => { if (CanOrder) clickOrder(); }, ButtonKind.Primary) { Name = "order", MinWidth = 540 });
    }

    /// <summary>Each showing starts with nothing chosen, also when the screen is returned to without a refresh.</summary>
    protected internal override void OnShow()
    {
        Chosen = -1;
        if (summary is not null)
            ShowChoice(language.TextsOf(Language.GlobalLanguageVariable));
    }

    protected override void Refresh(LanguageData text)
    {
        Page.Title.Text = T(Title(text));
        var choices = Choices(text);
        grid!.Columns = choices.Count <= 2 ? 1 : 2;
        grid.Clear();
        tiles.Clear();
        for (var i = 0; i < choices.Count; i++)
        {
            var n = i;
            var c = choices[i];
            var caption = new Label(T(c.Caption), TextStyle.Strong with { Size = 34 });
            var detail = new Label(T(c.Detail), TextStyle.Body.In(Engine.Theme.MutedText)) { Visible = c.Detail.Length > 0 };
            tiles.Add(grid.Add(new ChoiceTile(c.Icon, caption, detail, () => Choose(n)) { Enabled = c.Enabled }));
        }
        order!.Text = T(OrderCaption(text));
        ShowChoice(text);
    }

    /// <summary>Marks the choice in place, so the focus stays on the tile the player chose with the keyboard.</summary>
    private void Choose(int index)
    {
        Chosen = index;
        ShowChoice(language.TextsOf(Language.GlobalLanguageVariable));
    }

    private void ShowChoice(LanguageData text)
    {
        for (var i = 0; i < tiles.Count; i++)
            tiles[i].Marked = i == Chosen;
        summary!.Text = T(Summary(text));
        summary.Visible = summary.Text.Length > 0;
        order!.Enabled = CanOrder;
    }

    /// <summary>A tile that stays marked while its choice is the one taken.</summary>
    private sealed class ChoiceTile : Button
    {
        public ChoiceTile(Widget? icon, Label caption, Label detail, Action chosen) : base("", chosen, ButtonKind.Tile)
        {
            if (icon is not null)
                Add(icon);
            Add(new Column(caption, detail) { Grow = 1, Gap = 4 });
        }

        private bool marked;

        public bool Marked { get => marked; set { marked = value; Invalidate(); } }

        public override string? Spoken => base.Spoken + (Marked ? ", ✓" : "");

        protected override void DrawContent(SkiaSharp.SKCanvas canvas)
        {
            base.DrawContent(canvas);
            if (!Marked)
                return;
            using var ring = new SkiaSharp.SKPaint { Color = Engine.Theme.Accent, IsStroke = true, StrokeWidth = 4, IsAntialias = true };
            var r = Bounds;
            r.Inflate(-2, -2);
            canvas.DrawRoundRect(r, Corner, Corner, ring);
        }
    }
}
