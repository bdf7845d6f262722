using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

/// <summary>
/// One choice of a menu: its caption, an optional picture, what it does, a control name for scripts, what the
/// screen reader says when that differs from the caption (in the voice of <c>SpokenIn</c>, when it is another
/// language's), the font family of a caption in another script, and a line under the caption that tells what it
/// means.
/// </summary>
public sealed record MenuEntry(string Caption, Action Chosen, Widget? Icon = null, bool Enabled = true, string? Name = null,
    string? Spoken = null, string? SpokenIn = null, string? Font = null, string? Detail = null);

/// <summary>
/// A page of large choices: a grid of tiles when there are many, a column of buttons when few.
/// The entries are rebuilt on every refresh, so their captions follow the language.
/// </summary>
public abstract class MenuScreen : PageScreen
{
    /// <summary>The width of the column of a short menu: buttons a reader takes in at a glance, centred on the page.</summary>
    private const float ColumnWidth = 960;

    private Grid? grid;
    private FittedTiles? holder;
    private ScrollView? scroll;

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

    /// <summary>The height of a tile of the grid where the window has the room for it.</summary>
    private const float TileHeight = 196;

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

    protected override void Fill(Page page)
    {
        // Room around the tiles, so the focus ring of the outer ones is not cut by the scroll view.
        grid = new Grid(TileColumns) { Padding = Padding.All(6) };
        holder = new FittedTiles(grid, () => BodyRoom(scroll!));
        scroll = new ScrollView(holder);
        page.Body.Add(scroll);
    }

    /// <summary>Brings the first entries back into view, for menus that open at the top each time.</summary>
    protected void ScrollToTop() => scroll?.ScrollToTop();

    protected override void Refresh(LanguageData text)
    {
        Page.Title.Text = T(Title(text));
        var entries = Entries(text).ToList();
        var large = LargeTiles && entries.Count > 0;
        grid!.Columns = large ? Math.Min(entries.Count, TileColumns) : entries.Count <= 4 && !TilesAlways ? 1 : TileColumns;
        // A short column spread over a wide window reads as bars; it keeps a button's width in the middle instead.
        grid.FixedWidth = grid.Columns == 1 && !large ? ColumnWidth : null;
        holder!.Across = grid.Columns == 1 && !large ? Place.Center : Place.Stretch;
        var rows = (entries.Count + grid.Columns - 1) / Math.Max(1, grid.Columns);
        var tileHeight = large ? Math.Clamp((Ui.Size.Height - PageSurroundings) / Math.Max(1, rows) - Engine.Theme.WideGap, 196, LargestTile) : 0;
        var tiled = !large && grid.Columns > 1 && !Compact;
        holder.TileHeight = tiled ? TileHeight : null;
        grid.Clear();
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
            grid.Add(button);
        }
    }
}
