namespace Halcyra.State;

// The custom-scenario editor: alliances, relation groups and the ten save slots.
public sealed partial class KZ_Handler
{
    public const int AllianceCount = 5;
    public const int RelationGroupCount = 10;
    public const int ScenarioSlots = 10;

    public int alliancesNumber;
    /// <summary>Alliances 1 to 5 (cell 0 unused).</summary>
    public readonly Alliance[] alliances = NewGroups<Alliance>(AllianceCount);
    public int allianceSetup;
    public int redirectInformation;

    public int typeFlagSelect;
    public int relationsNumber;
    public int relationsSetup;
    public int relationsRedirectInformation;
    /// <summary>Relation groups 1 to 10 (cell 0 unused).</summary>
    public readonly RelationGroup[] relationGroups = NewGroups<RelationGroup>(RelationGroupCount);

    public int customScenarioChange;
    public int customScenarioSet;
    public int selectedCustomScenario;
    public int customScenariouID;
    /// <summary>Per slot 1 to 10 (cell 0 unused): whether it holds a scenario, its name and its data text.</summary>
    public int[] customScenarioSaveSet = new int[ScenarioSlots + 1];
    public string?[] customScenarioSaveName = new string?[ScenarioSlots + 1];
    public string?[] customScenarioSaveData = new string?[ScenarioSlots + 1];

    private static TGroup[] NewGroups<TGroup>(int count) where TGroup : new()
    {
        var groups = new TGroup[count + 1];
        for (var i = 0; i < groups.Length; i++)
            groups[i] = new TGroup();
        return groups;
    }
}
