using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// The picker of the starting scenario, or of the scenario filter of the online world search. Only the scenarios that
/// mean something at the start are offered; the choice is kept for new games across runs.
/// </summary>
public sealed class menuSelectScenario : SetupPicker
{
    /// <summary>The fixed scenarios offered, after the entry for none.</summary>
    private static readonly int[] Offered = [Scenario.MacedoniaToGreece, Scenario.Default, Scenario.KosovoToSerbia];

    private const string Editor = "showGameCustomScenarioMain";

    protected override bool ReadsSetupRow => false;
    protected override string Title(LanguageData text) => text._SCENARIO;

    private static bool Searching => SetupChoices.Searching(SetupChoices.SearchByScenario);

    // The custom scenario is offered once its editor is there to set it up.
    protected override IEnumerable<(string, int)> Choices(LanguageData text)
    {
        yield return (text._none, Scenario.None);
        foreach (var s in Offered)
            yield return (Map.selectedGameScenario(text, s, Handler.customScenarioSet), s);
        if (Scene.Find(Editor) is not null)
            yield return (text._GAMEUPDATE1513, Scenario.Custom);
    }

    protected override void Refresh(LanguageData text)
    {
        Handler.getAccountInformation();
        base.Refresh(text);
    }

    private bool editorOpens;

    protected override void Choose(int value)
    {
        editorOpens = false;
        if (Searching)
            SetupChoices.SearchWorlds(SetupChoices.SearchByScenario, value);
        else
            editorOpens = SetupChoices.ChooseScenario(value);
    }

    protected override void AfterChoice()
    {
        if (Searching)
            return;
        if (editorOpens)
            OpenScreenNamed(Editor);
        else
            ReturnToSetup();
    }

    protected override string? ReturnTarget(int gameType) => gameType switch
    {
        GameType.HotSeat => HotSeatSetup,
        GameType.Online when Handler.searchOption == 0 => OnlineWorldCreation,
        GameType.Online when Searching => WorldsList,
        _ => SinglePlayerSetup,
    };

    protected internal override void OnFrame()
    {
        if (SetupChoices.SearchFound(SetupChoices.SearchByScenario))
            OpenScreenNamed(WorldsList);
    }
}
