using System.Globalization;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// The setup of a single-player game: one row per choice, each opening its picker, the sandbox rows only for the
/// sandbox difficulty, and the start, which refuses an incomplete setup with a message.
/// </summary>
public sealed class showGameStartNewSinglePlayer : SetupScreen
{
    private readonly Dictionary<string, SettingRow> rows = [];

    protected override int SetupSound => 37;

    protected override string StartName => "startSinglePlayerGame";

    private const string WorldStatistics = "countries_statistics";

    /// <summary>The rows in list order: the control's name, its picker and whether it is a sandbox row.</summary>
    private IEnumerable<(string Name, Action Open, bool Sandbox)> RowTable =>
    [
        ("select_country", loadMenuSelectCountry, false),
        ("select_difficulty", Leave<menuSelectDifficulty>, false),
        ("scenario_select", Leave<menuSelectScenario>, false),
        ("select_ai_aggressiveness", Leave<menuSelectAIAggressiveness>, true),
        ("select_budget_defense", Leave<menuSelectBudgetDefense>, true),
        ("select_budget_economy", Leave<menuSelectBudgetEconomy>, true),
        ("select_budget_research", Leave<menuSelectBudgetTechnology>, true),
        ("select_budget_relations", Leave<menuSelectBudgetDiplomacy>, true),
        ("select_budget_spies", Leave<menuSelectBudgetSpy>, true),
        ("select_unilimited_money", Leave<menuSelectUnlimitedMoney>, true),
        ("remove_wmd", Leave<menuSelectRemoveWMD>, true),
        ("remove_united_nations", Leave<menuSelectRemoveUnitedNations>, true),
        (WorldStatistics, Leave<showGameWorldStatistics>, false),
    ];

    protected override Widget Rows()
    {
        var list = new Column { Gap = Engine.Theme.Gap };
        foreach (var (name, open, _) in RowTable)
        {
            var row = new SettingRow(name, open, opensView: name == WorldStatistics);
            rows[name] = row;
            list.Add(row);
        }
        return list;
    }

    protected override void Fill(Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackScreen;
    }

    /// <summary>A setup left with a difficulty chosen keeps its place in the list.</summary>
    protected override bool ScrollsToTop => Handler.selectedDifficultyDone == 0;

    protected override void ShowSetup() => GameSetup.ShowSetup();

    protected override void ClearChoices() => GameSetup.ClearChoices();

    protected override void Refresh(LanguageData text)
    {
        GameSetup.ReadChoices();
        base.Refresh(text);
        var k = Handler;
        Page.Title.Text = T(text._game_settings);
        var custom = k.custom;
        var money = text._money_unlimited_1;
        var wmd = text._GAMEUPDATE1212;
        var unitedNations = Functions.FillIn(text._keep_or_remove, text._united_nations_1);
        // Each row: what it sets (its label while nothing is chosen) and the label of the choice.
        var labels = new Dictionary<string, (string Caption, string Value)>
        {
            ["select_country"] = (text._MULTIPL47, k.selectedCountryDone < 1 ? text._MULTIPL47 : Map.CountryText(text, k.selectedCountryDone)),
            ["select_difficulty"] = (text._choose_difficulty, Map.selectedDifficulty(text, k.selectedDifficultyDone)),
            ["scenario_select"] = (text._SCENARIO, Map.selectedGameScenario(text, k.gameScenario, k.customScenarioSet)),
            ["select_ai_aggressiveness"] = (text._sandbox_7, Map.selectedAIAggressiveness(text, custom[SandboxSetting.Aggressiveness])),
            ["select_budget_defense"] = Share(custom[SandboxSetting.DefenceShare], text._sandbox_14, text),
            ["select_budget_economy"] = Share(custom[SandboxSetting.EconomyShare], text._GAMEBUTTON7, text),
            ["select_budget_research"] = Share(custom[SandboxSetting.TechnologyShare], text._technology, text),
            ["select_budget_relations"] = Share(custom[SandboxSetting.DiplomacyShare], text._relations, text),
            ["select_budget_spies"] = Share(custom[SandboxSetting.SpyShare], text._sandbox_15, text),
            // The caption already says "unlimited money": the value is who has it.
            ["select_unilimited_money"] = (money, custom[SandboxSetting.UnlimitedMoney] switch
            {
                1 => text._money_unlimited_2,
                2 => text._money_unlimited_3,
                _ => text._none,
            }),
            ["remove_wmd"] = (wmd, custom[SandboxSetting.WeaponsOfMassDestruction] switch
            {
                0 => wmd,
                1 => text._GAMEUPDATE1213 + " - " + text._GAMEUPDATE1214,
                _ => text._GAMEUPDATE1213 + " - " + text._GAMEUPDATE1215,
            }),
            ["remove_united_nations"] = (unitedNations, custom[SandboxSetting.UnitedNations] switch
            {
                0 => unitedNations,
                1 => text._united_nations_1 + " - " + text._GAMEUPDATE1217,
                _ => text._united_nations_1 + " - " + text._GAMEUPDATE1218,
            }),
            [WorldStatistics] = (text._worldmp + " (" + text._new_update23 + ")", ""),
        };
        foreach (var (name, _, sandbox) in RowTable)
        {
            var (caption, value) = labels[name];
            rows[name].Show(T(caption), T(value));
            rows[name].Visible = sandbox ? GameSetup.ShowsSandbox : name != WorldStatistics || GameSetup.ShowsWorldStatistics;
        }
    }

    /// <summary>A budget row, named as its picker is: what it is a share of, and the share once one stands.</summary>
    private static (string, string) Share(int percent, string item, LanguageData text)
    {
        var caption = Functions.FillIn(text._budget_share_title, item);
        return (caption, percent < 1 ? caption : percent.ToString(CultureInfo.InvariantCulture) + "%");
    }

    public void loadMenuSelectCountry()
    {
        SoundManager.StopSound();
        OpenScreenNamed("menuSelectCountry");
    }

    protected override (int Code, int MessageReturn) StartProblem() => (GameSetup.StartProblem(), GameSetup.MessageReturn);

    protected override void StartGame()
    {
        GameSetup.StartGame();
        Leave<showGameStartNewLoading>();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        OpenTitle();
    }

    /// <summary>The back button leads to the single-player start; only the back key leads to the title screen.</summary>
    public void goBackScreen() => Leave<showGameStartSinglePlayerScreen>();
}
