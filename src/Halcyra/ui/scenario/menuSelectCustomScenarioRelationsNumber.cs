using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Editor;

/// <summary>How many relation groups the scenario shows; groups above the number keep what they hold.</summary>
public sealed class menuSelectCustomScenarioRelationsNumber : EditorMenu<showGameCustomScenarioRelationsMain>
{
    protected override int TileColumns => 5;

    protected override string Title(LanguageData text) => text._GAMEUPDATE1551;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        Enumerable.Range(1, KZ_Handler.RelationGroupCount).Select(n => Option("+" + n + " " + text._GAMEUPDATE1550, n, selectoptionText));

    public void selectoptionText(int selectedAI) => ScenarioEditor.ChooseRelationsNumber(selectedAI);
}
