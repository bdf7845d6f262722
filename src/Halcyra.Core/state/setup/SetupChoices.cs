using Halcyra.World;

namespace Halcyra.State;

/// <summary>What the setup pickers store. Every sandbox choice reaches the setup row (and the file) at once.</summary>
public static class SetupChoices
{
    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>Stores one sandbox setting with the others as the picker read them when it was shown.</summary>
    public static void ChooseSetting(int setting, int value)
    {
        K.custom[setting] = value;
        K.updateSandBoxInformation();
    }

    /// <summary>A budget entry k stands for 5 × k percent; an entry below 1 stores nothing.</summary>
    public static void ChooseShare(int setting, int entry)
    {
        if (entry >= 1)
            ChooseSetting(setting, 5 * entry);
    }

    /// <summary>
    /// Stores the scenario for new games in the account record (and the file). True when the custom scenario was
    /// chosen and its editor opens; its working state is emptied unless a scenario was set up in it.
    /// </summary>
    public static bool ChooseScenario(int scenario)
    {
        var k = K;
        // Online worlds cannot carry the custom scenario.
        k.gameScenario = scenario == Scenario.Custom && k.typeOfGamePlaying == GameType.Online ? Scenario.None : scenario;
        k.updateAccountInformation();
        if (scenario != Scenario.Custom)
            return false;
        if (k.customScenarioSet == 0)
            ResetScenarioEditor();
        return true;
    }

    /// <summary>Empties the editor's alliances and relation groups; the slots, the marks and the country lists stay.</summary>
    public static void ResetScenarioEditor()
    {
        var k = K;
        foreach (var a in k.alliances)
        {
            a.SelectedCountries = new int[Map.Cells];
            a.Type = 0;
            a.Members = 0;
            Array.Clear(a.Selected);
            a.Name = "";
        }
        foreach (var g in k.relationGroups)
        {
            g.SelectedCountries = new int[Map.Cells];
            g.Type = 0;
            g.Target = 0;
            g.TotalCountries = 0;
            Array.Clear(g.Selected);
            g.Txt = "";
        }
        k.alliancesNumber = 0;
        k.allianceSetup = 0;
        k.typeFlagSelect = 0;
        k.relationsNumber = 0;
        k.relationsSetup = 0;
        k.relationsRedirectInformation = 0;
    }
}
