using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>One column of a table: its caption, its share of the width and whether it holds figures.</summary>
public sealed record TableColumn(string Caption, float Share = 1, bool Figure = false, float? Width = null);

/// <summary>
/// A header and rows under it, in a scroll view. Figures and their captions are right-aligned in both reading
/// directions (<see cref="TextAlign.Figure"/>); an empty table shows why it is empty instead of a blank area.
/// </summary>
public sealed class Table : Column
{
    private readonly Row header = new() { Gap = Theme.WideGap };
    private readonly RuledColumn rows = new() { Gap = Theme.Gap };
    private readonly Label empty = new("", TextStyle.Body.In(Theme.MutedText), TextAlign.Center) { Visible = false };
    private bool captioned;
    private string[] captions = [];

    public IReadOnlyList<TableColumn> Columns { get; }
    /// <summary>The room each column's widest content needs so far.</summary>
    private readonly float[] needs;
    public ScrollView Scroll { get; }
    /// <summary>Rows drawn as separate cards (lists) or as lines of one card (reports).</summary>
    public bool CardRows { get; set; } = true;

    /// <summary>
    /// How a row that opens something is drawn: a full button by default, or a card like a read row (Tile) where
    /// the row carries its own action button, as a list of countries does.
    /// </summary>
    public ButtonKind ClickedRowKind { get; set; } = ButtonKind.Plain;

    /// <summary>Whether lines of one card are parted by a thin rule, as a report's loss table is.</summary>
    public bool Ruled { get => rows.Ruled; set => rows.Ruled = value; }

    public Table(params TableColumn[] columns)
    {
        Columns = columns;
        needs = new float[columns.Length];
        Gap = Theme.Gap;
        Scroll = new ScrollView(rows);
        Add(header);
        Add(empty);
        Add(Scroll);
        SetCaptions(columns.Select(c => c.Caption).ToArray());
    }

    /// <summary>Sets the header's captions, e.g. after the language changed.</summary>
    public void SetCaptions(params string[] captions)
    {
        header.Clear();
        this.captions = captions;
        for (var i = 0; i < Columns.Count; i++)
        {
            // A caption steps down in size before it widens its column: twelve columns of long words must still fit.
            var caption = new Label(i < captions.Length ? captions[i] : "", TextStyle.Caption, Columns[i].Figure ? TextAlign.Figure : TextAlign.Start) { FitsWords = true };
            header.Add(Cell(caption, Columns[i]));
        }
        captioned = captions.Any(c => c.Length > 0);
        FitColumns(header.Children, isHeader: true);
        Refresh();
    }

    /// <summary>The caption over a column, or nothing past the last.</summary>
    private string Caption(int column) => column < captions.Length ? captions[column] : "";

    /// <summary>Says why the table has no rows; shown only while it has none.</summary>
    public string EmptyText { get => empty.Text; set { empty.Text = value; Refresh(); } }

    public int RowCount => rows.Children.Count;

    /// <summary>The first row, once the table has one.</summary>
    public Widget? FirstRow => rows.Children.FirstOrDefault();

    /// <summary>The rows in order; a row of one cell is a line that spans the table.</summary>
    public IReadOnlyList<Widget> Rows => rows.Children;

    public void ClearRows()
    {
        rows.Clear();
        Array.Clear(needs);
        FitColumns(header.Children, isHeader: true);
        Refresh();
    }

    /// <summary>Adds a row; plain strings become labels, figures aligned to the end.</summary>
    public Widget AddRow(params object[] cells) => AddRow(null, cells);

    /// <summary>Adds a row that opens something when clicked.</summary>
    public Widget AddRow(Action? clicked, params object[] cells)
    {
        // A row is one stop for the screen reader, which reads it whole: a button when it opens something.
        Container row = clicked is null ? new TableLine(Caption) : new Button("", clicked, ClickedRowKind);
        row.Padding = Padding.Sides(Theme.WideGap, Theme.Gap);
        row.Gap = Theme.WideGap;
        row.MinHeight = Theme.ButtonHeight + 12;
        row.Clear();
        if (CardRows && clicked is null)
        {
            row.Fill = Theme.Card;
            row.Edge = Theme.CardEdge;
        }
        for (var i = 0; i < Columns.Count && i < cells.Length; i++)
        {
            var col = Columns[i];
            var w = cells[i] switch
            {
                Label label when col.Figure && label.Align == TextAlign.End => Aligned(label, TextAlign.Figure),
                Label label => label,
                // A badge or a picture keeps its own size at the cell's start (on the figures' side in a figure column).
                Widget widget when widget.Grow == 0 => col.Figure ? new Row(new Spacer(), widget) { Mirrors = false } : new Row(widget, new Spacer()),
                Widget widget => widget,
                var v => new Label(v?.ToString() ?? "", col.Figure ? TextStyle.Body : TextStyle.Strong, col.Figure ? TextAlign.Figure : TextAlign.Start),
            };
            row.Add(Cell(w, col));
        }
        rows.Add(row);
        FitColumns(row.Children);
        Refresh();
        return row;
    }

    /// <summary>
    /// Gives every cell of a column at least the room its widest content needs: a figure on one line,
    /// a text its longest word, so nothing breaks inside a number or a word. Only the cells just added
    /// are measured.
    /// </summary>
    private void FitColumns(IReadOnlyList<Widget> added, bool isHeader = false)
    {
        for (var i = 0; i < Columns.Count && i < added.Count; i++)
        {
            if (Columns[i].Width is not null)
                continue;
            var need = Need(added[i], Columns[i].Figure && !isHeader);
            if (need > needs[i])
            {
                needs[i] = need;
                foreach (var line in rows.Children.OfType<Container>().Select(r => r.Children).Prepend(header.Children))
                {
                    if (i < line.Count)
                        line[i].MinWidth = need;
                }
            }
            added[i].MinWidth = needs[i];
        }
    }

    /// <summary>
    /// The least room a cell takes without breaking a word (a whole figure where <paramref name="oneLine"/>):
    /// a label by its text at the smallest size it may take, a row such as a flag before a name by its parts side by side, a picture or a
    /// badge by its own width; a button whose caption keeps one line by its whole caption. Other widgets wrap or
    /// scroll by themselves and ask nothing.
    /// </summary>
    internal static float Need(Widget cell, bool oneLine) => cell switch
    {
        Label l => oneLine ? l.LineWidth : l.LeastWordWidth,
        Row r => r.Children.Where(c => c.Visible).Select(c => Need(c, oneLine || r is Button { OneLine: true })).Sum()
            + r.Gap * Math.Max(0, r.Children.Count(c => c.Visible) - 1) + r.Padding.Horizontal,
        { FixedWidth: { } width } => width,
        { Grow: 0 } and not Container => (float)Math.Ceiling(cell.Measure(float.PositiveInfinity).Width),
        _ => 0,
    };

    /// <summary>The header stays clear of the scroll bar's lane, so its captions stand over their cells.</summary>
    protected override SKSize MeasureContent(float maxWidth)
    {
        var lane = Theme.WideGap + ScrollView.Gutter;
        header.Padding = Direction.RightToLeft ? new Padding(lane, 0, Theme.WideGap, 0) : new Padding(Theme.WideGap, 0, lane, 0);
        // Many columns in a narrow window: the cells move closer together before any of them gets less room
        // than its widest word or figure.
        var least = Columns.Select((c, i) => c.Width ?? needs[i]).Sum() + Theme.WideGap * 2 + lane;
        var gap = least + Theme.WideGap * (Columns.Count - 1) > maxWidth ? Theme.Gap : Theme.WideGap;
        foreach (var line in rows.Children.OfType<Container>().Prepend(header))
            line.Gap = gap;
        return base.MeasureContent(maxWidth);
    }

    private static Label Aligned(Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    private static Widget Cell(Widget w, TableColumn col)
    {
        if (col.Width is { } fixedWidth)
        {
            w.FixedWidth = fixedWidth;
            w.Grow = 0;
        }
        else
            w.Grow = col.Share;
        return w;
    }

    private void Refresh()
    {
        empty.Visible = rows.Children.Count == 0 && empty.Text.Length > 0;
        Scroll.Visible = rows.Children.Count > 0;
        // Captions over no rows read as a broken list: the reason it is empty stands alone.
        header.Visible = captioned && !empty.Visible;
    }

    protected override void DrawContent(SKCanvas canvas)
    {
        base.DrawContent(canvas);
        if (!header.Visible || rows.Children.Count == 0)
            return;
        using var line = new SKPaint { Color = Theme.CardEdge, StrokeWidth = 2 };
        canvas.DrawLine(header.Bounds.Left, header.Bounds.Bottom + Gap / 2, header.Bounds.Right, header.Bounds.Bottom + Gap / 2, line);
    }

    /// <summary>The rows' column, which can draw a rule in the gap between two rows.</summary>
    private sealed class RuledColumn : Column
    {
        public bool Ruled { get; set; }

        protected override void DrawContent(SKCanvas canvas)
        {
            base.DrawContent(canvas);
            if (!Ruled)
                return;
            using var paint = new SKPaint { Color = Theme.CardEdge, IsAntialias = true, StrokeWidth = 2 };
            var shown = Shown.ToList();
            for (var i = 1; i < shown.Count; i++)
            {
                var y = (shown[i - 1].Bounds.Bottom + shown[i].Bounds.Top) / 2;
                canvas.DrawLine(Bounds.Left, y, Bounds.Right, y, paint);
            }
        }
    }
}
