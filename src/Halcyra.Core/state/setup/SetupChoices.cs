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

    /// <summary>The human players of a hot-seat or online game; the other countries are played by the computer.</summary>
    public static void ChooseHumans(int players)
    {
        var k = K;
        k.playersPlaying = players;
        if (players < 1)
            return;
        k.AIPlayersSelect = Map.TotalCountries - players;
        k.playersJoined = 0;
    }

    /// <summary>The world-search filters a picker can serve: by human players, scenario, turn time and win condition.</summary>
    public const int SearchByHumans = 3, SearchByScenario = 4, SearchByTurnTime = 5, SearchByWinConditions = 6;

    /// <summary>Each filter's value field and the flag of the picker waiting for its result.</summary>
    static readonly Dictionary<int, (Action<KZ_Handler, int> SetValue, Func<KZ_Handler, bool> Waiting, Action<KZ_Handler, bool> SetWaiting)> Filters = new()
    {
        [SearchByHumans] = ((k, v) => k.searchNumPlayers = v, k => k.updateSearchByHumansScreen, (k, w) => k.updateSearchByHumansScreen = w),
        [SearchByScenario] = ((k, v) => k.searchScenario = v, k => k.updateSearchByScenarioScreen, (k, w) => k.updateSearchByScenarioScreen = w),
        [SearchByTurnTime] = ((k, v) => k.searchTurnTime = v, k => k.updateSearchByTurnTimeScreen, (k, w) => k.updateSearchByTurnTimeScreen = w),
        [SearchByWinConditions] = ((k, v) => k.searchWinCondition = v, k => k.updateSearchByWinConditionsScreen, (k, w) => k.updateSearchByWinConditionsScreen = w),
    };

    /// <summary>Whether a picker serves the online world search by its filter rather than the setup.</summary>
    public static bool Searching(int filter) => K.typeOfGamePlaying == GameType.Online && K.searchOption == filter;

    /// <summary>Starts the world search with a filter; the picker waits for <see cref="SearchFound"/>.</summary>
    public static void SearchWorlds(int filter, int value)
    {
        var k = K;
        var f = Filters[filter];
        k.worldSearchStatus = 0;
        f.SetValue(k, value);
        f.SetWaiting(k, true);
        _ = k.PostGameMultiplayerSearchWorld();
    }

    /// <summary>
    /// True once the search by the filter has found its worlds; the filter is then cleared, so the worlds list shows
    /// the result without it.
    /// </summary>
    public static bool SearchFound(int filter)
    {
        var k = K;
        var f = Filters[filter];
        if (k.searchOption != filter || k.worldSearchStatus != 1 || !f.Waiting(k))
            return false;
        if (filter == SearchByWinConditions)
            DebugLog.Write("menuSelectMultiplayerWinConditions - KZ_Handler.Instance.searchOption: " + k.searchOption
                + ", KZ_Handler.Instance.worldSearchStatus: " + k.worldSearchStatus + ", KZ_Handler.Instance.updateSearchByWinConditionsScreen: True");
        k.searchOption = 0;
        k.worldSearchStatus = 0;
        f.SetValue(k, 0);
        f.SetWaiting(k, false);
        return true;
    }

    /// <summary>Empties the editor's alliances and relation groups; the slots, the marks and the country lists stay.</summary>
    public static void ResetScenarioEditor()
    {
        var k = K;
        foreach (var a in k.alliances)
        {
            a.Members.Clear();
            a.Type = 0;
            a.Name = "";
        }
        foreach (var g in k.relationGroups)
        {
            g.Members.Clear();
            g.Type = 0;
            g.Target = 0;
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
