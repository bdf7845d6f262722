using Halcyra.Engine;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Editor;

/// <summary>A member of an alliance or a relation group: its flag and name, and a cross that tells a click removes it.</summary>
public sealed class MemberChip : Button
{
    public MemberChip(string name, string countryName, int country, Action remove) : base("", remove)
    {
        Name = name;
        Clear();
        AddRange([Pictures.Flag(country, 72, 54), new Label(countryName) { Grow = 1 }, new Glyph(Symbol.Close, 28, Engine.Theme.MutedText)]);
        SpokenLabel = countryName;
    }
}
