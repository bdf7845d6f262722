using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

/// <summary>
/// How a report's outcome reads: its title, the sentence under it, and whether it went well; a report whose outcome
/// is a state rather than a success (a relation) gives that state's colour.
/// </summary>
public sealed record Outcome(string Title, string Text, bool Success, SkiaSharp.SKColor? Colour = null);

/// <summary>
/// A report: at the start side a card with the scene (an animation or a picture), the outcome in
/// green or red and its text; beside it a card with the table of figures; one primary button closes.
/// The rows are written on every refresh from <see cref="Rows"/>.
/// </summary>
public abstract class ReportScreen : PageScreen
{
    private Label? outcome, story;
    private Stack? scene;
    private Widget? subject;
    private Table? table;
    private Spacer? before, after;

    /// <summary>An outcome of a word or two stands large; a whole headline is set smaller.</summary>
    private const int ShortOutcome = 28;
    private const float LargeOutcome = 48, HeadlineOutcome = 34;

    /// <summary>
    /// The scene is this high unless the texts under it need the room, down to the least height; the header, the
    /// footer and the card's padding take the rest of the window's height.
    /// </summary>
    private const float SceneHeight = 400, LeastSceneHeight = 180, CardWidth = 664, CardPadding = Engine.Theme.Margin - 16,
        Surroundings = 380, TextGap = Engine.Theme.Gap + 4;
    private Button? close;

    protected override bool InGame => true;

    /// <summary>A report is heard outcome first, then which report it is and its story.</summary>
    protected override string SpokenTitle =>
        Said.Sentences(outcome?.Text ?? "", Page.Title.Text, story?.Text ?? "");

    protected abstract string Title(LanguageData text);
    /// <summary>The animation or picture at the top of the report card, built once; it is shown 16:10.</summary>
    protected abstract Widget Illustration();
    protected abstract Outcome Result(LanguageData text);
    protected abstract IReadOnlyList<TableColumn> Columns(LanguageData text);
    /// <summary>The table's rows, each cells in column order: strings, numbers or widgets.</summary>
    protected abstract IEnumerable<object[]> Rows(LanguageData text);
    /// <summary>The primary button's caption: the same word on every report, unless it leads somewhere of its own.</summary>
    protected virtual string CloseCaption(LanguageData text) => text._close;
    /// <summary>The primary button's control name, for scripts and tests.</summary>
    protected virtual string CloseName => "close";
    /// <summary>Whether this showing has figures to tell; without them the table card is left out.</summary>
    protected virtual bool HasTable => true;

    /// <summary>What the report is about, between the scene and the outcome (a target's flag and name); built once.</summary>
    protected virtual Widget? Subject() => null;

    /// <summary>Further actions of the report, placed in the footer before the close button.</summary>
    protected virtual void Actions(Page page) { }

    /// <summary>What the close button does; the back key does the same.</summary>
    public abstract void clickClose();

    protected override void Fill(Page page)
    {
        outcome = new Label("", TextStyle.Title with { Size = LargeOutcome }) { Name = "outcome" };
        story = new Label("") { Name = "story" };
        scene = new Stack(Illustration()) { FixedHeight = SceneHeight };
        subject = Subject();
        var left = new Column(subject is null ? [scene, outcome, story] : [scene, subject, outcome, story]) { FixedWidth = CardWidth, Gap = TextGap };
        left.AsCard(CardPadding);
        table = new Table(Columns(Language.getLanguageText()).ToArray()) { Grow = 1, CardRows = false, Ruled = true };
        table.AsCard(Engine.Theme.Margin - 12);
        // A report without figures stands in the middle rather than leaving the far half of the screen empty.
        before = new Spacer { Visible = false };
        after = new Spacer { Visible = false };
        page.Body.Add(new Row(before, left, table, after) { Gap = Engine.Theme.WideGap + 8, Across = Place.Start });
        page.Body.Add(new Spacer());
        Actions(page);
        close = page.Action(new Button("", clickClose, ButtonKind.Primary) { Name = CloseName, MinWidth = 420 });
    }

    protected override void Refresh(LanguageData text)
    {
        Page.Title.Text = T(Title(text));
        var r = Result(text);
        outcome!.Text = T(r.Title);
        var size = r.Title.Length > ShortOutcome ? HeadlineOutcome : LargeOutcome;
        outcome.Style = (TextStyle.Title with { Size = size }).In(r.Colour ?? (r.Success ? Engine.Theme.Good : Engine.Theme.Bad));
        outcome.Visible = r.Title.Length > 0;
        story!.Text = T(r.Text);
        story.Visible = r.Text.Length > 0;
        float width = CardWidth - 2 * CardPadding;
        float texts = (outcome.Visible ? outcome.Measure(width).Height + TextGap : 0) + (story.Visible ? story.Measure(width).Height + TextGap : 0)
            + (subject is null ? 0 : subject.Measure(width).Height + TextGap);
        scene!.FixedHeight = Math.Clamp(Ui.Size.Height - Surroundings - texts, LeastSceneHeight, SceneHeight);
        table!.Visible = HasTable;
        before!.Visible = after!.Visible = !HasTable;
        table.SetCaptions(Columns(text).Select(c => T(c.Caption)).ToArray());
        table.ClearRows();
        foreach (var row in Rows(text))
            table.AddRow(row);
        close!.Text = T(CloseCaption(text));
    }

    protected internal override void Back() => clickClose();
}
