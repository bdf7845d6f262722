using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Editor;

/// <summary>How many alliances the scenario shows; alliances above the number keep what they hold.</summary>
public sealed class menuSelectAlliancesNumber : EditorMenu<showGameAllianceMain>
{
    protected override string Title(LanguageData text) => text._GAMEUPDATE1519;

    // The plural is the alliances page's own title: the general word for allies would count countries.
    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        Enumerable.Range(1, KZ_Handler.AllianceCount).Select(n =>
            Option(n + " " + (n == 1 ? text._relations_alliance : text._GAMEUPDATE1517), n, selectoptionText));

    public void selectoptionText(int selectedAI) => ScenarioEditor.ChooseAlliancesNumber(selectedAI);
}
