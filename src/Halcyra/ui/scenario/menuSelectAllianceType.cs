using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Editor;

/// <summary>The type of the alliance being edited: its members become allies, or friends.</summary>
public sealed class menuSelectAllianceType : EditorMenu<showGameAllianceMain>
{
    protected override bool BackButtonStopsSound => true;

    protected override string Title(LanguageData text) => text._GAMEUPDATE1531;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        [Option(text._GAMEUPDATE1526, 1, makeSelection), Option(text._GAMEUPDATE1527, 2, makeSelection)];

    public void makeSelection(int selectionOption) => ScenarioEditor.ChooseAllianceType(selectionOption);
}
