using Halcyra.Engine;
using Halcyra.News;
using Halcyra.UI.Framework;
using static Halcyra.News.BattleValue;

namespace Halcyra.UI.News;

/// <summary>The cells of a battle's loss table, shared by the war room's report and the war news report.</summary>
public static class BattleCells
{
    const string IconFolder = "Sprites/drawable-xxxhdpi/";
    const float UnitIconSize = 44, FlagWidth = 72, FlagHeight = 54;

    /// <summary>The picture of the unit kind a row stands for, by its battle value.</summary>
    static readonly Dictionary<BattleValue, string> UnitIcons = new()
    {
        [TroopsLostX] = "u_troops",
        [APCsLostX] = "u_apcs",
        [TanksLostX] = "u_tanks",
        [RobotsLostX] = "u_robots",
        [ArtilleryLostX] = "u_artillery",
        [AntiAirLostX] = "u_antiair",
        [HelicoptersLostX] = "u_helicopters",
        [UAVsLostX] = "u_uavs",
        [JetsLostX] = "u_jets",
        [ShipsLostX] = "u_ships",
        [SubmarinesLostX] = "u_submarines",
        [AircraftCarriersLostX] = "u_aircraftcarriers",
        [BallisticMissilesLostY] = "u_ballistic",
        [AntiBallisticMissilesLostY] = "u_antiballistic",
        [CiviliansLostY] = "menu_civilians",
        [RebelsJoin] = "menu_rebels",
    };

    /// <summary>The table of a battle: the unit column, then each side's losses; its lines parted by rules.</summary>
    public static IReadOnlyList<TableColumn> Columns => [new("", 2), new("", 2, Figure: true), new("", 2, Figure: true)];

    /// <summary>
    /// A side of the battle over its figures: the flag, then its name and role, standing on the figures' side of
    /// the column in either reading direction, and under them the caption of the figures. The name wraps within
    /// the column, so a long country name never runs over the next one.
    /// </summary>
    public static Widget Party(Widget flag, string caption, string figures)
    {
        var side = new Row(flag, new Label(caption, TextStyle.Strong) { Grow = 1 }) { Gap = Engine.Theme.Gap, Across = Place.Center };
        return new Column(side, new Label(figures, TextStyle.Caption.In(Engine.Theme.MutedText), TextAlign.Figure)) { Gap = 4, Grow = 1 };
    }

    /// <summary>The flag of a side at the size the table shows it.</summary>
    public static Widget Flag(int country) => Pictures.Flag(country, FlagWidth, FlagHeight);

    /// <summary>A row's first cell: the unit's picture before its name.</summary>
    public static Widget Unit(string label, BattleValue unit)
    {
        var name = new Label(label) { Grow = 1 };
        return UnitIcons.TryGetValue(unit, out var icon)
            ? new Row(Pictures.Icon(IconFolder + icon, UnitIconSize), name) { Gap = Engine.Theme.Gap + 4, Across = Place.Center, Grow = 1 }
            : name;
    }

    /// <summary>
    /// A figure of the table, in green for a gain and red for a loss; the columns count losses, so a plain figure
    /// other than none reads as one.
    /// </summary>
    public static Widget Figure(string value, FigureTone tone)
    {
        var label = new Label(value, TextStyle.Body, TextAlign.Figure);
        if (tone == FigureTone.Plain && value is not ("" or None))
            tone = FigureTone.Loss;
        if (tone != FigureTone.Plain)
            label.Style = label.Style.In(tone == FigureTone.Gain ? Engine.Theme.Good : Engine.Theme.Bad);
        return label;
    }

    const string None = "0";
}
