using System.Text;
using Halcyra.World;

namespace Halcyra.State;

/// <summary>
/// The member countries of an alliance or a relation group: numbered slots that keep their place (a removed
/// member leaves a gap, a new one takes the first free slot) and a map by country id that says who belongs.
/// </summary>
public sealed class MemberList(int capacity)
{
    public int Capacity => capacity;

    /// <summary>Slots 1 to <see cref="Capacity"/> (cell 0 unused): a member's id, or 0 for a free slot.</summary>
    public readonly int[] Slots = new int[capacity + 1];

    /// <summary>By country id: the id itself while that country belongs, else 0.</summary>
    public int[] Map = new int[World.Map.Cells];

    public int Count;

    public bool IsFull => Count >= capacity;

    public bool Contains(int country) => country > 0 && country < Map.Length && Map[country] == country;

    /// <summary>The members in ascending country id, as the summaries list them.</summary>
    public IEnumerable<int> Countries => Enumerable.Range(1, World.Map.TotalCountries).Where(Contains);

    /// <summary>The filled slots in slot order, as the pages show them.</summary>
    public IEnumerable<(int Slot, int Country)> Filled =>
        Enumerable.Range(1, capacity).Where(i => Slots[i] > 0).Select(i => (i, Slots[i]));

    /// <summary>
    /// Takes a country in: its mark, the count and the first free slot. A country that already belongs is left
    /// alone; with no free slot the mark and the count are still written.
    /// </summary>
    public void Add(int country)
    {
        if (!CountryTable.IsCountry(country) || Contains(country))
            return;
        Map[country] = country;
        Count++;
        int free = Array.IndexOf(Slots, 0, 1);
        if (free > 0)
            Slots[free] = country;
    }

    /// <summary>Empties one slot; the other members stay where they are. A free slot is left as it is.</summary>
    public void RemoveSlot(int slot)
    {
        if (slot < 1 || slot > capacity || Slots[slot] <= 0)
            return;
        Count--;
        int country = Slots[slot];
        if (country < Map.Length)
            Map[country] = 0;
        Slots[slot] = 0;
    }

    /// <summary>No members: a fresh map, the count and every slot at 0.</summary>
    public void Clear()
    {
        Map = new int[World.Map.Cells];
        Count = 0;
        Array.Clear(Slots);
    }

    /// <summary>Derives the map from the slots, as a loaded design carries slots only.</summary>
    public void RebuildMap()
    {
        Map = new int[World.Map.Cells];
        for (int i = 1; i <= capacity; i++)
            Map[Slots[i]] = Slots[i];
    }
}

/// <summary>One alliance of the custom-scenario editor.</summary>
public sealed class Alliance
{
    public const int MemberSlots = 30;

    public int Type;
    public string Name = "";
    public readonly MemberList Members = new(MemberSlots);
    /// <summary>The member names as the hub lists them, rebuilt at its refresh.</summary>
    public StringBuilder Countries = new();
}

/// <summary>One relation group of the custom-scenario editor: a set of countries and their target.</summary>
public sealed class RelationGroup
{
    public const int MemberSlots = 10;

    public int Type;
    public int Target;
    /// <summary>Kept in the design and carried through it; nothing gives it a value.</summary>
    public string Txt = "";
    public readonly MemberList Members = new(MemberSlots);
    public StringBuilder Countries = new();
}
