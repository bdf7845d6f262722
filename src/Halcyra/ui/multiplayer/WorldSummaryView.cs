using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Net;
using SkiaSharp;

namespace Halcyra.UI.Multiplayer;

/// <summary>What a screen says about the world beside its facts: a marked word (join, play, won) and its colour.</summary>
public sealed record WorldMark(string Text, SKColor Colour);

/// <summary>
/// One world's facts on a card: the world id and marks on top (the screen's own mark, then protected, without
/// weapons of mass destruction, without the United Nations), the settings under it, then the seats and the turn.
/// Every online list and lobby shows a world with this one view.
/// </summary>
public sealed class WorldSummaryView : Column
{
    /// <summary>The seat colours of the online screens: a place to take, and a world that is closed.</summary>
    public static readonly SKColor Open = new(1, 103, 53), Closed = new(137, 0, 42);

    /// <summary>Which of the figure lines a screen shows under the settings.</summary>
    [Flags]
    public enum Figures { None = 0, PlayersTotal = 1, PlayersJoined = 2, LastTurn = 4 }

    public WorldSummary World { get; }

    public WorldSummaryView(WorldSummary world, LanguageData text, Figures figures, WorldMark? mark = null)
    {
        World = world;
        Gap = Theme.Gap / 2;
        Grow = 1;
        var head = new Row(new Label(T(world.IdLine(text)), TextStyle.Strong)) { Gap = Theme.Gap };
        if (mark is not null)
            head.Add(new Badge(T(mark.Text), Lighter(mark.Colour)) { Name = "mark" });
        if (world.Protected)
            head.Add(new Badge(T(text._MULTIPL14), Theme.Hostile));
        if (world.WithoutWeapons)
            head.Add(new Badge(T(world.WeaponsLine(text)), Theme.CeaseFire));
        if (world.WithoutUnitedNations)
            head.Add(new Badge(T(world.UnitedNationsLine(text)), Theme.CeaseFire));
        Add(head);
        var facts = new Grid(2) { Gap = Theme.Gap / 2 };
        foreach (var line in world.Settings(text))
            facts.Add(new Label(T(line), TextStyle.Body.In(Theme.MutedText)));
        if (figures.HasFlag(Figures.PlayersTotal))
            facts.Add(new Label(T(world.PlayersTotalLine(text)), TextStyle.Body));
        if (figures.HasFlag(Figures.PlayersJoined))
            facts.Add(new Label(T(world.PlayersJoinedLine(text)), TextStyle.Body));
        if (figures.HasFlag(Figures.LastTurn))
            facts.Add(new Label(T(world.LastTurnLine(text)), TextStyle.Body));
        Add(facts);
    }

    /// <summary>The seat colours are dark for a marker on a dark card; the badge's words need them lighter.</summary>
    static SKColor Lighter(SKColor c) => Theme.Shade(c, 0.45f);

    static string T(string text) => Language.checkLanguageDirection(Language.GlobalLanguageVariable, text);
}
