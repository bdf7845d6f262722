using Halcyra.Engine;

namespace Halcyra.UI.Framework;

/// <summary>
/// What a short choice asks before its rows: who or what it is about (a flag and a name), the question, and the
/// value as it stands now, each left out when empty.
/// </summary>
public sealed record ChoicePrompt(string Question = "", string Current = "", Widget? Subject = null);

/// <summary>
/// The face of a short choice: a card with the question and the value as it stands, then one row per choice with
/// its caption over a line that tells what it does. The row of the value in force is edged in gold and says so.
/// </summary>
public static class ChoiceLayout
{
    private const float CaptionSize = 34, RowHeight = 120;

    /// <summary>The card over the rows; null when the prompt has nothing to show.</summary>
    public static Widget? Card(ChoicePrompt prompt)
    {
        var lines = new List<Widget>();
        if (prompt.Subject is { } subject)
            lines.Add(subject);
        if (prompt.Question.Length > 0)
            lines.Add(new Label(prompt.Question, TextStyle.Strong with { Size = CaptionSize }) { Name = "question" });
        if (prompt.Current.Length > 0)
            lines.Add(new Label(prompt.Current, TextStyle.Body.In(Engine.Theme.MutedText)) { Name = "current" });
        if (lines.Count == 0)
            return null;
        var card = new Column(lines.ToArray()) { Gap = Engine.Theme.Gap };
        card.AsCard(Engine.Theme.WideGap + 8);
        return card;
    }

    /// <summary>One choice as a row: its picture, its caption over what it does, and the mark of the value in force.</summary>
    public static Button Row(MenuEntry entry, string caption, string detail, string currentMark)
    {
        var words = new Column(new Label(caption, TextStyle.Strong with { Size = CaptionSize }) { FitsWords = true })
        { Grow = 1, Gap = 4, Across = Place.Stretch };
        if (detail.Length > 0)
            words.Add(new Label(detail, TextStyle.Body.In(Engine.Theme.MutedText)));
        var face = entry.Icon is null ? new Row(words) : new Row(entry.Icon, words);
        face.Grow = 1;
        face.Gap = Engine.Theme.WideGap;
        face.Across = Place.Center;
        if (entry.Current && currentMark.Length > 0)
            face.Add(new Badge(currentMark, Engine.Theme.Accent));
        return new MarkedRow(face, entry.Chosen, entry.Current) { MinHeight = RowHeight };
    }

    /// <summary>A choice row that edges itself in the accent colour while its value is the one in force.</summary>
    private sealed class MarkedRow : Button
    {
        private readonly bool current;

        public MarkedRow(Widget face, Action chosen, bool current) : base("", chosen, ButtonKind.Tile, face) => this.current = current;

        protected override void DrawContent(SkiaSharp.SKCanvas canvas)
        {
            base.DrawContent(canvas);
            if (!current)
                return;
            using var ring = new SkiaSharp.SKPaint { Color = Engine.Theme.Accent, IsStroke = true, StrokeWidth = 3, IsAntialias = true };
            var r = Bounds;
            r.Inflate(-1.5f, -1.5f);
            canvas.DrawRoundRect(r, Corner, Corner, ring);
        }
    }
}
