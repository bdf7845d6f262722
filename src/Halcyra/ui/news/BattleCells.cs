using Halcyra.Engine;
using Halcyra.News;

namespace Halcyra.UI.News;

/// <summary>The cells of a battle's loss table, shared by the war room's report and the war news report.</summary>
public static class BattleCells
{
    /// <summary>
    /// A side of the battle over its figures: the flag, then its name and role, standing on the figures' side of
    /// the column in either reading direction. The name wraps within the column, so a long country name never
    /// runs over the next one.
    /// </summary>
    public static Widget Party(Widget flag, string caption) =>
        new Row(flag, new Label(caption, TextStyle.Strong) { Grow = 1 }) { Gap = Engine.Theme.Gap, Across = Place.Center };

    /// <summary>A figure of the table, in green for a gain and red for a loss.</summary>
    public static Widget Figure(string value, FigureTone tone)
    {
        var label = new Label(value, TextStyle.Body, TextAlign.Figure);
        if (tone != FigureTone.Plain)
            label.Style = label.Style.In(tone == FigureTone.Gain ? Engine.Theme.Good : Engine.Theme.Bad);
        return label;
    }
}
