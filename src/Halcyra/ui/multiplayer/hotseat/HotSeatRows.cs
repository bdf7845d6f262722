using Halcyra.Engine;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>The pieces the hot-seat screens build their seat rows from.</summary>
internal static class HotSeatRows
{
    public const string Sprites = "Sprites/drawable-xxxhdpi/";

    /// <summary>A seat's leader picture, or the question mark of a seat without a country.</summary>
    public static Widget Portrait(int country, float height = 72) =>
        country > 0 ? Pictures.Flag(country, height * 4 / 3, height) : Pictures.Icon(Sprites + "icon_question", height);

    /// <summary>A mark in words with its coloured dot: the words carry the meaning, the colour repeats it.</summary>
    public static Row Mark(string text, bool good, string dot) =>
        new(Pictures.Icon(Sprites + dot, 32), new Badge(text, good ? Engine.Theme.Good : Engine.Theme.Bad)) { Gap = Engine.Theme.Gap, Across = Place.Center };

    /// <summary>One seat's card, its parts from the start side to the far side.</summary>
    public static Row Card(params Widget[] parts)
    {
        var row = new Row(parts) { Gap = Engine.Theme.WideGap, Across = Place.Center };
        row.AsCard(Engine.Theme.Gap);
        return row;
    }
}
