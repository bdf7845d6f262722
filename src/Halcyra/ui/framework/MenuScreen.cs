using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

/// <summary>
/// One choice of a menu: its caption, an optional picture, what it does, a control name for scripts, what the
/// screen reader says when that differs from the caption (in the voice of <c>SpokenIn</c>, when it is another
/// language's), and the font family of a caption in another script.
/// </summary>
public sealed record MenuEntry(string Caption, Action Chosen, Widget? Icon = null, bool Enabled = true, string? Name = null,
    string? Spoken = null, string? SpokenIn = null, string? Font = null);

/// <summary>
/// A page of large choices: a grid of tiles when there are many, a column of buttons when few.
/// The entries are rebuilt on every refresh, so their captions follow the language.
/// </summary>
public abstract class MenuScreen : PageScreen
{
    /// <summary>The width of the column of a short menu: buttons a reader takes in at a glance, centred on the page.</summary>
    private const float ColumnWidth = 960;

    private Grid? grid;
    private Column? holder;
    private ScrollView? scroll;

    /// <summary>Tiles per row; a menu of four or fewer entries shows one wide column.</summary>
    protected virtual int TileColumns => 4;

    /// <summary>Whether the grid holds plain buttons instead of tall tiles: for long lists of short captions without pictures.</summary>
    protected virtual bool Compact => false;

    protected abstract string Title(LanguageData text);
    protected abstract IEnumerable<MenuEntry> Entries(LanguageData text);

    protected override void Fill(Page page)
    {
        // Room around the tiles, so the focus ring of the outer ones is not cut by the scroll view.
        grid = new Grid(TileColumns) { Padding = Padding.All(6) };
        holder = new Column(grid);
        scroll = new ScrollView(holder);
        page.Body.Add(scroll);
    }

    /// <summary>Brings the first entries back into view, for menus that open at the top each time.</summary>
    protected void ScrollToTop() => scroll?.ScrollToTop();

    protected override void Refresh(LanguageData text)
    {
        Page.Title.Text = T(Title(text));
        var entries = Entries(text).ToList();
        grid!.Columns = entries.Count <= 4 ? 1 : TileColumns;
        // A short column spread over a wide window reads as bars; it keeps a button's width in the middle instead.
        grid.FixedWidth = grid.Columns == 1 ? ColumnWidth : null;
        holder!.Across = grid.Columns == 1 ? Place.Center : Place.Stretch;
        grid.Clear();
        foreach (var e in entries)
        {
            var kind = grid.Columns == 1 || Compact ? ButtonKind.Plain : ButtonKind.Tile;
            grid.Add(new Button(T(e.Caption), e.Chosen, kind, e.Icon)
            {
                Enabled = e.Enabled,
                Name = e.Name,
                SpokenLabel = e.Spoken,
                SpokenIn = e.SpokenIn,
                Font = e.Font,
            });
        }
    }
}
