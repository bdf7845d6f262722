using System.Globalization;
using Halcyra.World;

namespace Halcyra.State;

/// <summary>
/// The custom scenario as one line of 312 values joined by ",": alliances, relation groups and the editing context,
/// in the fixed order of <see cref="Table"/>. The writer and the reader walk the same table, so they cannot drift.
/// There is no escaping: the alliance names are the only free texts, and they never hold a comma.
/// </summary>
public static class ScenarioRecord
{
    public const int Length = 312;

    /// <summary>What a position holds: a count or code, a free text, or a member slot (a country id or 0).</summary>
    enum Kind { Number, Text, Member }

    sealed record Position(Kind Kind, Func<KZ_Handler, string> Read, Action<KZ_Handler, string> Write);

    static Position Number(Func<KZ_Handler, int> get, Action<KZ_Handler, int> set) =>
        new(Kind.Number, k => get(k).ToString(CultureInfo.InvariantCulture), (k, v) => set(k, Parse(v)));

    static Position Text(Func<KZ_Handler, string> get, Action<KZ_Handler, string> set) => new(Kind.Text, get, set);

    static Position Member(Func<KZ_Handler, int[]> slots, int slot) =>
        new(Kind.Member, k => slots(k)[slot].ToString(CultureInfo.InvariantCulture), (k, v) => slots(k)[slot] = Parse(v));

    static int Parse(string value) => int.Parse(value, NumberStyles.None, CultureInfo.InvariantCulture);

    static IEnumerable<int> Alliances => Enumerable.Range(1, KZ_Handler.AllianceCount);
    static IEnumerable<int> Groups => Enumerable.Range(1, KZ_Handler.RelationGroupCount);

    static IEnumerable<Position> MemberSlots(Func<KZ_Handler, MemberList> members, int count) =>
        Enumerable.Range(1, count).Select(i => Member(k => members(k).Slots, i));

    /// <summary>Every position of the record, in order.</summary>
    static readonly Position[] Table =
    [
        Number(k => k.alliancesNumber, (k, v) => k.alliancesNumber = v),
        .. Alliances.Select(a => Number(k => k.alliances[a].Type, (k, v) => k.alliances[a].Type = v)),
        .. Alliances.Select(a => Number(k => k.alliances[a].Members.Count, (k, v) => k.alliances[a].Members.Count = v)),
        Number(k => k.allianceSetup, (k, v) => k.allianceSetup = v),
        Number(k => k.redirectInformation, (k, v) => k.redirectInformation = v),
        .. Alliances.Select(a => Text(k => k.alliances[a].Name, (k, v) => k.alliances[a].Name = v)),
        .. Alliances.SelectMany(a => MemberSlots(k => k.alliances[a].Members, Alliance.MemberSlots)),
        Number(k => k.typeFlagSelect, (k, v) => k.typeFlagSelect = v),
        Number(k => k.relationsNumber, (k, v) => k.relationsNumber = v),
        Number(k => k.relationsSetup, (k, v) => k.relationsSetup = v),
        Number(k => k.relationsRedirectInformation, (k, v) => k.relationsRedirectInformation = v),
        .. Groups.Select(g => Number(k => k.relationGroups[g].Type, (k, v) => k.relationGroups[g].Type = v)),
        .. Groups.Select(g => Number(k => k.relationGroups[g].Target, (k, v) => k.relationGroups[g].Target = v)),
        .. Groups.Select(g => Number(k => k.relationGroups[g].Members.Count, (k, v) => k.relationGroups[g].Members.Count = v)),
        .. Groups.Select(g => Text(k => k.relationGroups[g].Txt, (k, v) => k.relationGroups[g].Txt = v)),
        .. Groups.SelectMany(g => MemberSlots(k => k.relationGroups[g].Members, RelationGroup.MemberSlots)),
    ];

    /// <summary>The editor state as a record.</summary>
    public static string Build()
    {
        var k = KZ_Handler.Instance;
        return Functions.convertArrayToString2([.. Table.Select(p => p.Read(k) ?? "")]);
    }

    /// <summary>
    /// Whether a text is a record this game wrote: exactly 312 values, a whole number at every number position and a
    /// country id or 0 in every member slot.
    /// </summary>
    public static bool IsValid(string? record)
    {
        if (record is null)
            return false;
        var values = Functions.convertStringToArray2(record);
        return values.Length == Length && Table.Zip(values).All(p => Fits(p.First.Kind, p.Second));
    }

    static bool Fits(Kind kind, string value) => kind switch
    {
        Kind.Text => true,
        Kind.Number => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out _),
        _ => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int c) && (c == 0 || CountryTable.IsCountry(c)),
    };

    /// <summary>
    /// Replaces the editor state by a record: the editor is emptied, the values taken in order and the membership
    /// maps derived from the slots. A damaged record is refused before anything changes.
    /// </summary>
    public static bool Apply(string? record)
    {
        if (!IsValid(record))
            return false;
        var k = KZ_Handler.Instance;
        SetupChoices.ResetScenarioEditor();
        foreach (var (position, value) in Table.Zip(Functions.convertStringToArray2(record!)))
            position.Write(k, value);
        foreach (var a in k.alliances)
            a.Members.RebuildMap();
        foreach (var g in k.relationGroups)
            g.Members.RebuildMap();
        return true;
    }
}
