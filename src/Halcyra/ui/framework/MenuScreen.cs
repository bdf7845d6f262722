using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

/// <summary>
/// One choice of a menu: its caption, an optional picture, what it does, a control name for scripts, what the
/// screen reader says when that differs from the caption (in the voice of <c>SpokenIn</c>, when it is another
/// language's), the font family of a caption in another script, and a line under the caption that tells what it
/// means; in a choice with a prompt, whether it is the value in force. A <c>Final</c> entry does what cannot be
/// taken back: the menu never opens with focus on it.
/// </summary>
public sealed record MenuEntry(string Caption, Action Chosen, Widget? Icon = null, bool Enabled = true, string? Name = null,
    string? Spoken = null, string? SpokenIn = null, string? Font = null, string? Detail = null, bool Current = false, bool Final = false);

/// <summary>
/// A page of large choices: a grid of tiles when there are many, a column of buttons when few.
/// The entries are rebuilt on every refresh, so their captions follow the language.
/// </summary>
public abstract class MenuScreen : PageScreen
{
    /// <summary>The width of the column of a short menu: buttons a reader takes in at a glance, centred on the page.</summary>
    private const float ColumnWidth = 960;

    private Grid? grid;
    private Column? holder, promptSlot;
    private ScrollView? scroll;
    private readonly HashSet<Widget> finals = [];

    /// <summary>The first entry that can be taken back; the back button when every entry is final.</summary>
    protected internal override Widget? FirstFocus => finals.Count == 0 ? null
        : grid?.Children.FirstOrDefault(b => b.Live && !finals.Contains(b)) ?? Page.BackButton;

    /// <summary>Tiles per row; a menu of four or fewer entries shows one wide column.</summary>
    protected virtual int TileColumns => 4;

    /// <summary>Whether the grid holds plain buttons instead of tall tiles: for long lists of short captions without pictures.</summary>
    protected virtual bool Compact => false;

    /// <summary>
    /// Whether a short menu shows its entries as large tiles side by side that share the page's height, rather than
    /// a column of buttons: for the few main choices of a start screen.
    /// </summary>
    protected virtual bool LargeTiles => false;

    /// <summary>Whether a short menu keeps the grid of tiles too: a list of countries looks the same however few it offers.</summary>
    protected virtual bool TilesAlways => false;

    /// <summary>The page's height left to large tiles: the window less the header and the page's margins.</summary>
    private const float PageSurroundings = 260, LargestTile = 620;

    /// <summary>A tile's face with a line under its caption: the picture, then the caption over what it means.</summary>
    private static Row DetailTile(string caption, string detail, Widget? icon)
    {
        var words = new Column(new Label(caption, TextStyle.Strong with { Size = 34 }) { FitsWords = true },
            new Label(detail, TextStyle.Caption.In(Engine.Theme.MutedText)))
        { Grow = 1, Gap = 6 };
        var face = icon is null ? new Row(words) : new Row(icon, words);
        face.Grow = 1;
        face.Gap = Engine.Theme.WideGap + 4;
        return face;
    }

    /// <summary>A large tile's face: its picture above its caption, both in the middle.</summary>
    private static Column LargeTile(string caption, Widget? icon)
    {
        var label = new Label(caption, TextStyle.Title, TextAlign.Center) { FitsWords = true };
        var face = icon is null ? new Column(label) : new Column(icon, label);
        face.Grow = 1;
        face.Across = Place.Center;
        face.Gap = Engine.Theme.WideGap;
        return face;
    }

    protected abstract string Title(LanguageData text);
    protected abstract IEnumerable<MenuEntry> Entries(LanguageData text);

    /// <summary>
    /// What a short choice asks, shown on a card over its entries, which then stand as full rows with what each does;
    /// null for a plain menu.
    /// </summary>
    protected virtual ChoicePrompt? Prompt(LanguageData text) => null;

    /// <summary>The label of the value in force: "Now: Allowed".</summary>
    protected static string Now(LanguageData text, string value) => text._choice_now + ": " + value;

    protected override void Fill(Page page)
    {
        // Room around the tiles, so the focus ring of the outer ones is not cut by the scroll view.
        grid = new Grid(TileColumns) { Padding = Padding.All(6) };
        promptSlot = new Column { Visible = false, Padding = Padding.All(6) };
        holder = new Column(promptSlot, grid) { Gap = Engine.Theme.Gap };
        scroll = new ScrollView(holder);
        page.Body.Add(scroll);
    }

    /// <summary>Brings the first entries back into view, for menus that open at the top each time.</summary>
    protected void ScrollToTop() => scroll?.ScrollToTop();

    protected override void Refresh(LanguageData text)
    {
        Page.Title.Text = T(Title(text));
        var entries = Entries(text).ToList();
        if (Prompt(text) is { } prompt)
        {
            ShowChoice(prompt, entries, text);
            return;
        }
        promptSlot!.Visible = false;
        var large = LargeTiles && entries.Count > 0;
        grid!.Columns = large ? Math.Min(entries.Count, TileColumns) : entries.Count <= 4 && !TilesAlways ? 1 : TileColumns;
        // A short column spread over a wide window reads as bars; it keeps a button's width in the middle instead.
        grid.FixedWidth = grid.Columns == 1 && !large ? ColumnWidth : null;
        holder!.Across = grid.Columns == 1 && !large ? Place.Center : Place.Stretch;
        var rows = (entries.Count + grid.Columns - 1) / Math.Max(1, grid.Columns);
        var tileHeight = large ? Math.Clamp((Ui.Size.Height - PageSurroundings) / Math.Max(1, rows) - Engine.Theme.WideGap, 196, LargestTile) : 0;
        grid.Clear();
        finals.Clear();
        foreach (var e in entries)
        {
            var kind = large || (grid.Columns > 1 && !Compact) ? ButtonKind.Tile : ButtonKind.Plain;
            var button = large
                ? new Button("", e.Chosen, kind, LargeTile(T(e.Caption), e.Icon)) { SpokenLabel = e.Spoken ?? T(e.Caption), MinHeight = tileHeight }
                : e.Detail is { } detail && kind == ButtonKind.Tile
                    ? new Button("", e.Chosen, kind, DetailTile(T(e.Caption), T(detail), e.Icon)) { SpokenLabel = e.Spoken }
                    : new Button(T(e.Caption), e.Chosen, kind, e.Icon) { SpokenLabel = e.Spoken, Font = e.Font };
            button.Enabled = e.Enabled;
            button.Name = e.Name;
            button.SpokenIn = e.SpokenIn;
            if (e.Final)
                finals.Add(button);
            grid.Add(button);
        }
    }

    /// <summary>A short choice: the prompt's card, then a row per entry at reading width.</summary>
    private void ShowChoice(ChoicePrompt prompt, List<MenuEntry> entries, LanguageData text)
    {
        promptSlot!.Clear();
        var card = ChoiceLayout.Card(prompt with { Question = T(prompt.Question), Current = T(prompt.Current) });
        if (card is not null)
            promptSlot.Add(card);
        promptSlot.Visible = card is not null;
        promptSlot.FixedWidth = grid!.FixedWidth = ColumnWidth;
        grid.Columns = 1;
        holder!.Across = Place.Center;
        grid.Clear();
        foreach (var e in entries)
        {
            var row = ChoiceLayout.Row(e, T(e.Caption), T(e.Detail ?? ""), T(text._choice_now));
            row.SpokenLabel = e.Spoken ?? Said.Sentences(T(e.Caption), T(e.Detail ?? ""), e.Current ? T(text._choice_now) : "");
            row.Enabled = e.Enabled;
            row.Name = e.Name;
            row.SpokenIn = e.SpokenIn;
            grid.Add(row);
        }
    }
}
