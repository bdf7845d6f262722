using Halcyra.World;

namespace Halcyra.State;

/// <summary>
/// What the custom-scenario editor's screens change: the alliances, the relation groups, the flag picker's choice
/// and the ten slots. Refusals are silent: an operation whose condition fails changes nothing and says so by its result.
/// The one refusal the player is told of is a hand-over that would close a circle, since nothing on the page shows why.
/// </summary>
public static class ScenarioEditor
{
    /// <summary>What the flag picker is choosing, set by the page that opens it.</summary>
    public const int PickAllianceMember = 1, PickGroupTarget = 2, PickGroupMember = 3;

    /// <summary>The type menu's last option hands the group's members over to its target.</summary>
    public const int HandOverOption = 11;

    /// <summary>The longest alliance name the dialog takes.</summary>
    public const int NameLength = 40;

    /// <summary>The one character an alliance name may not hold: it separates the values of the record.</summary>
    public const char Separator = ',';

    static KZ_Handler K => KZ_Handler.Instance;

    static bool IsAlliance(int a) => a is >= 1 and <= KZ_Handler.AllianceCount;
    static bool IsGroup(int g) => g is >= 1 and <= KZ_Handler.RelationGroupCount;
    static bool IsSlot(int n) => n is >= 1 and <= KZ_Handler.ScenarioSlots;

    /// <summary>The hub's first visit on a new save: the slot row, all ten empty, is created and saved. True when it was.</summary>
    public static bool EnsureSlotRow()
    {
        var k = K;
        if (k.db.checkCustomScenarioTable() != 0)
            return false;
        k.emptyCustomScenarioData();
        k.addCustomScenarioRow();
        return true;
    }

    /// <summary>Opening the alliances or the relation groups page: the design is no longer the slot just kept.</summary>
    public static void BeginEditing() => K.customScenarioChange = 0;

    /// <summary>Keeps the design in slot N under the name given, and writes the save file.</summary>
    public static bool SaveSlot(int slot, string name)
    {
        var k = K;
        if (!IsSlot(slot))
            return false;
        var record = ScenarioRecord.Build();
        k.getCustomScenarioInformation();
        k.customScenarioSaveSet[slot] = 1;
        k.customScenarioSaveName[slot] = name;
        k.customScenarioSaveData[slot] = record;
        // The ten slots live in one row; it is made here if the hub has not made it yet.
        if (k.db.checkCustomScenarioTable() == 0)
            k.addCustomScenarioRow();
        else
            k.updateCustomScenarioInformation();
        Kept();
        return true;
    }

    /// <summary>
    /// Replaces the design by slot N and picks the custom scenario. An empty slot, or one whose record is damaged,
    /// is refused and the design stays as it was.
    /// </summary>
    public static bool LoadSlot(int slot)
    {
        var k = K;
        if (!IsSlot(slot) || k.customScenarioSaveSet[slot] == 0 || !ScenarioRecord.Apply(k.customScenarioSaveData[slot]))
            return false;
        k.gameScenario = Scenario.Custom;
        Kept();
        return true;
    }

    static void Kept()
    {
        K.customScenarioChange = 1;
        K.customScenarioSet = 1;
    }

    /// <summary>An alliance name as the record can keep it: no comma, at most <see cref="NameLength"/> characters.</summary>
    public static string CleanName(string typed)
    {
        var name = typed.Replace(Separator.ToString(), "");
        return name.Length > NameLength ? name[..NameLength] : name;
    }

    public static void ChooseAlliancesNumber(int number)
    {
        if (number is >= 1 and <= KZ_Handler.AllianceCount)
            K.alliancesNumber = number;
    }

    /// <summary>The type of the alliance being edited.</summary>
    /// <summary>The alliance being edited, or null when none is.</summary>
    public static Alliance? EditedAlliance => IsAlliance(K.allianceSetup) ? K.alliances[K.allianceSetup] : null;

    public static void ChooseAllianceType(int type)
    {
        if (IsAlliance(K.allianceSetup))
            K.alliances[K.allianceSetup].Type = type;
    }

    /// <summary>The name of the alliance being edited.</summary>
    public static void NameAlliance(string typed)
    {
        if (IsAlliance(K.allianceSetup))
            K.alliances[K.allianceSetup].Name = CleanName(typed);
    }

    /// <summary>Readies the flag picker for a new member of alliance a; false when the alliance is full.</summary>
    public static bool PrepareAllianceMember(int a)
    {
        var k = K;
        k.relationsSetup = 0;
        k.typeFlagSelect = PickAllianceMember;
        k.allianceSetup = a;
        return IsAlliance(a) && !k.alliances[a].Members.IsFull;
    }

    public static void RemoveAllianceMember(int a, int slot)
    {
        if (IsAlliance(a))
            K.alliances[a].Members.RemoveSlot(slot);
    }

    public static void ChooseRelationsNumber(int number)
    {
        if (number is >= 1 and <= KZ_Handler.RelationGroupCount)
            K.relationsNumber = number;
    }

    /// <summary>
    /// Readies the flag picker for a new target of group g. A new target starts the group afresh: no type, no
    /// members, even if the picker is then left without a choice.
    /// </summary>
    public static bool PrepareGroupTarget(int g)
    {
        var k = K;
        k.allianceSetup = 0;
        k.typeFlagSelect = PickGroupTarget;
        k.relationsSetup = g;
        if (!IsGroup(g))
            return false;
        var group = k.relationGroups[g];
        group.Members.Clear();
        group.Type = 0;
        group.Target = 0;
        group.Txt = "";
        return true;
    }

    /// <summary>Readies the flag picker for a new member of group g; false when the group is full.</summary>
    public static bool PrepareGroupMember(int g)
    {
        var k = K;
        k.allianceSetup = 0;
        k.typeFlagSelect = PickGroupMember;
        k.relationsSetup = g;
        return IsGroup(g) && !k.relationGroups[g].Members.IsFull;
    }

    /// <summary>Readies the type menu for group g; false while the group has no target.</summary>
    public static bool PrepareGroupType(int g)
    {
        K.relationsSetup = g;
        return IsGroup(g) && K.relationGroups[g].Target > 0;
    }

    /// <summary>
    /// The type menu's option for the group being edited: a relation level, or the hand-over to its target. A
    /// hand-over that would close a circle is refused and the group keeps its type: false then.
    /// </summary>
    public static bool ChooseRelationsType(int option)
    {
        var k = K;
        if (!IsGroup(k.relationsSetup))
            return true;
        var group = k.relationGroups[k.relationsSetup];
        if (option == HandOverOption && ClosesCircle(group.Target, group.Members.Countries))
            return false;
        group.Type = option == HandOverOption ? Relation.OwnedBase + group.Target : option;
        return true;
    }

    /// <summary>Whether the flag picker's choice of a new member would close a circle of hand-overs.</summary>
    public static bool PickClosesCircle(int country)
    {
        var k = K;
        if (k.typeFlagSelect != PickGroupMember || !IsGroup(k.relationsSetup))
            return false;
        var group = k.relationGroups[k.relationsSetup];
        return IsHandOver(group) && ClosesCircle(group.Target, [country]);
    }

    static bool IsHandOver(RelationGroup group) => group.Type > Relation.OwnedBase && group.Target > 0;

    /// <summary>
    /// Whether handing <paramref name="members"/> over to <paramref name="target"/> would close a circle: the
    /// target, through the hand-overs of the groups, already passes to one of them. Every group counts, those
    /// above the chosen number too, since a new game applies them all.
    /// </summary>
    static bool ClosesCircle(int target, IEnumerable<int> members)
    {
        var reached = new bool[Map.Cells];
        var next = new Stack<int>([target]);
        while (next.TryPop(out int c))
        {
            if (c is < 1 or > Map.TotalCountries || reached[c])
                continue;
            reached[c] = true;
            for (int g = 1; g <= KZ_Handler.RelationGroupCount; g++)
                if (IsHandOver(K.relationGroups[g]) && K.relationGroups[g].Members.Contains(c))
                    next.Push(K.relationGroups[g].Target);
        }
        return members.Any(m => m is >= 1 and <= Map.TotalCountries && reached[m]);
    }

    public static void RemoveGroupMember(int g, int slot)
    {
        if (IsGroup(g))
            K.relationGroups[g].Members.RemoveSlot(slot);
    }

    /// <summary>
    /// The countries the flag picker offers: those not yet in the alliance being edited, every country for a group's
    /// target, and those neither in nor the target of the group being edited.
    /// </summary>
    public static IReadOnlyList<int> Offered()
    {
        var k = K;
        var offered = new bool[Map.Cells];
        for (int c = 1; c <= Map.TotalCountries; c++)
        {
            if (IsAlliance(k.allianceSetup) && !k.alliances[k.allianceSetup].Members.Contains(c))
                offered[c] = true;
            if (k.typeFlagSelect == PickGroupTarget && k.relationsSetup >= 1)
                offered[c] = true;
            if (IsGroup(k.relationsSetup) && !k.relationGroups[k.relationsSetup].Members.Contains(c)
                && k.relationGroups[k.relationsSetup].Target != c)
                offered[c] = true;
        }
        return [.. Enumerable.Range(1, Map.TotalCountries).Where(c => offered[c])];
    }

    /// <summary>The flag picker's choice, by its mode. False for a mode it does not know, when the picker stays.</summary>
    public static bool Pick(int country)
    {
        var k = K;
        switch (k.typeFlagSelect)
        {
            case PickAllianceMember:
                if (IsAlliance(k.allianceSetup))
                    k.alliances[k.allianceSetup].Members.Add(country);
                return true;
            case PickGroupTarget:
                if (IsGroup(k.relationsSetup))
                    k.relationGroups[k.relationsSetup].Target = country;
                return true;
            case PickGroupMember:
                if (IsGroup(k.relationsSetup) && k.relationGroups[k.relationsSetup].Target != country
                    && !PickClosesCircle(country))
                    k.relationGroups[k.relationsSetup].Members.Add(country);
                return true;
            default:
                return false;
        }
    }
}
