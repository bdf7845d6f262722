/*
 * Grid derives one cell width, measures the visible children at it to get row heights, and repeats
 * both steps in ArrangeContent, because the final width may differ from the measured one. Stack
 * asks for its largest child's width and height, then gives each visible child the same padded
 * rectangle.
 */
using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>Equal columns filled row by row; each row is as high as its tallest cell.</summary>
public class Grid : Container
{
    /// <summary>
    /// Must be at least 1 once a child is shown, since child indexes are divided by it.
    /// </summary>
    public int Columns { get; set; }

    public Grid(int columns, params Widget[] items)
    {
        Columns = columns;
        Gap = Theme.WideGap;
        AddRange(items);
    }

    /// <summary>
    /// Gaps lie only between columns: 640 wide with 3 columns and a gap of 20 gives (640 - 40) / 3
    /// = 200.
    /// </summary>
    private float CellWidth(float inner) => (inner - Gap * (Columns - 1)) / Columns;

    private List<float> RowHeights(float cell) =>
        Shown.Select((c, i) => (Row: i / Columns, H: c.Measure(cell).Height))
             .GroupBy(x => x.Row).Select(g => g.Max(x => x.H)).ToList();

    protected override SKSize MeasureContent(float maxWidth)
    {
        var inner = maxWidth - Padding.Horizontal;
        var rows = RowHeights(CellWidth(inner));
        return new SKSize(maxWidth, rows.Sum() + Gap * Math.Max(0, rows.Count - 1) + Padding.Vertical);
    }

    protected override void ArrangeContent(SKRect rect)
    {
        var inner = Inner(rect);
        var cell = CellWidth(inner.Width);
        var rows = RowHeights(cell);
        var i = 0;
        var y = inner.Top;
        foreach (var c in Shown)
        {
            var row = i / Columns;
            var col = i % Columns;
            if (Direction.RightToLeft)
                col = Columns - 1 - col;
            // The column is already mirrored here, so a right-to-left row starts at the highest
            // column. Each later row start moves y past the row just finished.
            if (i > 0 && col == (Direction.RightToLeft ? Columns - 1 : 0))
                y += rows[row - 1] + Gap;
            var x = inner.Left + col * (cell + Gap);
            c.Arrange(new SKRect(x, y, x + cell, y + rows[row]));
            i++;
        }
    }
}

/// <summary>Children laid over each other, each filling the whole area (a picture under its badge).</summary>
public class Stack : Container
{
    public Stack(params Widget[] items) => AddRange(items);

    protected override SKSize MeasureContent(float maxWidth)
    {
        var sizes = Shown.Select(c => c.Measure(maxWidth - Padding.Horizontal)).ToList();
        return new SKSize(
            (sizes.Count == 0 ? 0 : sizes.Max(s => s.Width)) + Padding.Horizontal,
            (sizes.Count == 0 ? 0 : sizes.Max(s => s.Height)) + Padding.Vertical);
    }

    protected override void ArrangeContent(SKRect rect)
    {
        foreach (var c in Shown)
            c.Arrange(Inner(rect));
    }
}
