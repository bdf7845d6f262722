using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// The picker of the starting scenario. Only the scenarios that mean something at the start are offered; the choice
/// is kept for new games across runs.
/// </summary>
public sealed class menuSelectScenario : SetupPicker
{
    /// <summary>The fixed scenarios offered, after the entry for none.</summary>
    private static readonly int[] Offered = [Scenario.MacedoniaToGreece, Scenario.Default, Scenario.KosovoToSerbia];

    protected override bool ReadsSetupRow => false;
    protected override string Title(LanguageData text) => text._SCENARIO;

    // The custom scenario joins the list once its editor is there to set it up.
    protected override IEnumerable<(string, int)> Choices(LanguageData text) =>
        [(text._none, Scenario.None), .. Offered.Select(s => (Map.selectedGameScenario(text, s, Handler.customScenarioSet), s))];

    protected override void Refresh(LanguageData text)
    {
        Handler.getAccountInformation();
        base.Refresh(text);
    }

    protected override void Choose(int value) => SetupChoices.ChooseScenario(value);
}
