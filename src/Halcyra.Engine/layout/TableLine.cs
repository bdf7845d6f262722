namespace Halcyra.Engine;

/// <summary>
/// A row of a table that is read, not clicked: one stop for the screen reader that says what the row is, then each
/// value after its column's caption ("Education, Level 3, Price $25 million"), and takes Return for the one control it holds (a row's Buy),
/// so the player need not hunt for that control's own stop.
/// </summary>
internal sealed class TableLine : Row
{
    private readonly Func<int, string> caption;

    public TableLine(Func<int, string> caption)
    {
        this.caption = caption;
        ReadsAsOne = true;
    }

    /// <summary>The one live control inside, when the row holds exactly one.</summary>
    private Button? Control
    {
        get
        {
            var controls = Descendants().OfType<Button>().Where(b => b.Live).Take(2).ToList();
            return controls.Count == 1 ? controls[0] : null;
        }
    }

    public override bool OnKey(KeyPress key)
    {
        if (key.Key is not Key.Enter || key.Repeat || Control is not { } control)
            return false;
        control.OnClick();
        return true;
    }

    public override string? Spoken
    {
        get
        {
            if (SpokenText is not null)
                return SpokenText;
            var words = new List<string>();
            for (var i = 0; i < Children.Count; i++)
            {
                if (!Children[i].Visible || Words(Children[i]) is not { } cell)
                    continue;
                // The first words name the row ("Denmark", "APCs") and need no caption; a cell that names its caption
                // itself (the reader's own wording) is not told it twice.
                var head = words.Count == 0 ? "" : caption(i).Trim();
                words.Add(head.Length > 0 && !cell.StartsWith(head, StringComparison.Ordinal) ? head + " " + cell : cell);
            }
            return words.Count > 0 ? string.Join(", ", words) : null;
        }
    }

    /// <summary>The texts of a cell, but not those of a control inside, which is a stop of its own.</summary>
    private string? Words(Widget cell)
    {
        var texts = cell.Descendants().OfType<Label>()
            .Where(l => l.Text.Trim().Length > 0 && !l.Ancestors().TakeWhile(a => a != this).Any(a => a.Focusable))
            .Select(l => l.Text.Trim()).ToList();
        return texts.Count > 0 ? string.Join(" ", texts) : null;
    }
}
