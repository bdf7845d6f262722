using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Editor;

/// <summary>The relation the members of the group being edited get with its target, or their hand-over to it.</summary>
public sealed class menuSelectCustomScenarioRelationsType : EditorMenu<showGameCustomScenarioRelationsMain>
{
    protected override bool BackButtonStopsSound => true;

    protected override int TileColumns => 3;

    protected override string Title(LanguageData text) => text._GAMEUPDATE1552;

    // The captions are the group types' own labels; the last option stands for the hand-over.
    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        Enumerable.Range(Relation.War, Relation.Alliance - Relation.War + 1)
            .Select(level => Option(Diplomacy.DiplomacyTypeText(text, level), level, makeSelection))
            .Append(new MenuEntry(text._GAMEUPDATE1575, chooseHandOver, Name: "option" + ScenarioEditor.HandOverOption));

    public void makeSelection(int selectionOption) => ScenarioEditor.ChooseRelationsType(selectionOption);

    /// <summary>The hand-over, unless it would close a circle: then the message says why and leads back to the page.</summary>
    public void chooseHandOver()
    {
        if (ScenarioEditor.ChooseRelationsType(ScenarioEditor.HandOverOption))
        {
            ReturnToPage();
            return;
        }
        popErrorShow.Raise(MessageTexts.HandOverCircle, ReturnTargets.RelationGroups);
        Open<popErrorShow>();
    }
}
