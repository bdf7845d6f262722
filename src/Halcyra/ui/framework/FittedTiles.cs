using Halcyra.Engine;
using SkiaSharp;

namespace Halcyra.UI.Framework;

/// <summary>
/// A menu's tiles and whatever stands under them, as the content of the page's scroll view. The tiles take their
/// own height where the window has the room. Where that would leave the last row cut at the window's edge, each
/// tile gives up height, down to what its picture and caption need, so the whole menu stands in the window and its
/// captions keep their size; a menu too long even for that keeps its tiles' height and scrolls.
/// </summary>
public sealed class FittedTiles : Column
{
    private readonly Grid tiles;
    private readonly Func<float> room;

    /// <param name="tiles">The grid of tiles; it stands first.</param>
    /// <param name="room">The height the scroll view has in the window.</param>
    public FittedTiles(Grid tiles, Func<float> room, params Widget[] below) : base([tiles, .. below])
    {
        this.tiles = tiles;
        this.room = room;
    }

    /// <summary>The height a tile takes where the window has the room; null leaves the tiles as they are (a column of buttons).</summary>
    public float? TileHeight { get; set; }

    protected override SKSize MeasureContent(float maxWidth)
    {
        if (TileHeight is { } height)
            Fit(maxWidth - Padding.Horizontal, height);
        return base.MeasureContent(maxWidth);
    }

    private void Fit(float inner, float height)
    {
        var shown = tiles.Children.Where(c => c.Visible).ToList();
        if (shown.Count == 0 || tiles.Columns < 1)
            return;
        var cell = (inner - tiles.Padding.Horizontal - tiles.Gap * (tiles.Columns - 1)) / tiles.Columns;
        foreach (var tile in shown)
            tile.MinHeight = 0;
        // What each row's tallest picture and caption need; a row is as high as its tallest tile.
        var needs = shown.Select((t, i) => (Row: i / tiles.Columns, Height: t.Measure(cell).Height))
            .GroupBy(t => t.Row).Select(g => g.Max(t => t.Height)).ToList();
        var others = Children.Where(c => c != tiles && c.Visible).Select(c => c.Measure(inner).Height).ToList();
        var left = room() - Padding.Vertical - others.Sum() - Gap * others.Count - tiles.Padding.Vertical - tiles.Gap * (needs.Count - 1);
        float Rows(float h) => needs.Sum(n => Math.Max(n, h));
        var chosen = height;
        if (Rows(height) > left && Rows(0) <= left)
        {
            while (chosen > 0 && Rows(chosen) > left)
                chosen--;
        }
        foreach (var tile in shown)
            tile.MinHeight = chosen;
    }
}
