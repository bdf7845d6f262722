using Halcyra.Engine;
using SkiaSharp;

namespace Halcyra.Tools;

/// <summary>
/// The gallery's looks at how a screen is laid out, beyond its texts one by one: a card or table that shows
/// nothing, a figure or picture that stands past the edge of its cell, and whether the screen scrolls at all.
/// </summary>
internal static class GalleryLayout
{
    /// <summary>
    /// How far a scroll view's content may run past its window before the screen counts as one that scrolls: less
    /// than this is the rounding of the layout, not a row the player has to scroll to.
    /// </summary>
    private const float ScrollSlack = 0.5f;

    /// <summary>The least width and height of a card: a filled box smaller than a line of text is a mark, such as a country's colour.</summary>
    private const float LeastCard = Theme.Margin;

    /// <summary>How far past its cell a figure or picture may stand: the width of a card's edge.</summary>
    private const float CellSlack = 2;

    /// <summary>Whether some list or page of the screen has content past its window.</summary>
    public static bool Scrolls(Ui ui) =>
        ui.Widgets.OfType<ScrollView>().Any(s => s.Bounds.Width > 0 && s.Bounds.Height > 0 && s.MaxOffset > ScrollSlack);

    /// <summary>Cards with nothing on them and tables with neither rows nor the reason they have none.</summary>
    public static IEnumerable<string> Empty(Ui ui)
    {
        foreach (var t in ui.Widgets.OfType<Table>().Where(Placed))
        {
            if (t.RowCount == 0 && !t.Children.OfType<Label>().Any(l => l.Visible && l.Text.Length > 0))
                yield return "empty table" + Near(t);
            else if (t.RowCount > 0 && !t.Scroll.Descendants().Any(Shows))
                yield return "table of blank rows" + Near(t);
            // Lines that span the table (a report's notes when nothing was lost) leave its figure columns unused, rightly.
            else if (t.Rows.Any(r => r is Container { Children.Count: > 1 }) && t.Columns.Any(c => c.Figure)
                && !t.Scroll.Descendants().OfType<Label>().Any(IsFigure))
                yield return "table without a figure" + Near(t);
        }
        // A card has its edge and room for something; a coloured dot or strip is a mark, not a card.
        foreach (var card in ui.Widgets.OfType<Container>().Where(c => c is { Fill: not null, Edge: not null } and not Button
            && c.Bounds.Width >= LeastCard && c.Bounds.Height >= LeastCard && Placed(c)))
        {
            if (!card.Descendants().Skip(1).Any(Shows))
                yield return "empty card" + Near(card);
        }
    }

    /// <summary>
    /// Figures of a table row or a figure card that run past the row, and pictures that stand past the button or
    /// card that holds them: drawn over the neighbour's edge or cut by it.
    /// </summary>
    public static IEnumerable<string> OutsideCells(Ui ui)
    {
        foreach (var l in ui.Widgets.OfType<Label>().Where(l => IsFigure(l) && Placed(l)))
        {
            if (l.Parent is Row row && row.Bounds.Width > 0 && !Holds(row.Bounds, l.Bounds))
                yield return $"figure {Gallery.Quote(l.Text)} outside its cell";
        }
        foreach (var p in ui.Widgets.Where(w => w is Picture or Glyph && Placed(w)))
        {
            if (p.Ancestors().OfType<Container>().FirstOrDefault(a => a is Button || a.Fill is not null) is { } cell
                && cell.Bounds.Width > 0 && !Holds(cell.Bounds, p.Bounds))
                yield return $"picture {(p as Picture)?.Path ?? (p as Glyph)?.Symbol?.ToString() ?? "(drawn)"} outside its cell" + Near(cell);
        }
    }

    private static bool IsFigure(Label l) => l.Align == TextAlign.Figure && l.Text.Trim().Length > 0;

    private static bool Holds(SKRect cell, SKRect item)
    {
        cell.Inflate(CellSlack, CellSlack);
        return cell.Contains(item);
    }

    /// <summary>Whether the widget puts something before the player's eyes: words, a picture, a bar, a control.</summary>
    private static bool Shows(Widget w) => w switch
    {
        Label l => l.Text.Trim().Length > 0,
        Container or Spacer => false,
        _ => true,
    };

    /// <summary>Laid out with a size and scrolled into view.</summary>
    private static bool Placed(Widget w) => w.Bounds.Width > 0 && w.Bounds.Height > 0 && Gallery.InView(w);

    /// <summary>Where the widget stands, by the first words before it or in it, so the line points to it.</summary>
    private static string Near(Widget w)
    {
        var words = w.Descendants().OfType<Label>().FirstOrDefault(l => l.Text.Trim().Length > 0)
            ?? w.Parent?.Descendants().OfType<Label>().FirstOrDefault(l => l.Text.Trim().Length > 0);
        return words is null ? $" at {w.Bounds.Left:0},{w.Bounds.Top:0}" : " by " + Gallery.Quote(words.Text);
    }
}
