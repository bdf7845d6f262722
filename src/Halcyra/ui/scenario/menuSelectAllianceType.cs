/*
 * Offers two types for the alliance being edited; a choice goes through the inherited Option,
 * which hands its number to makeSelection and then reopens the alliances page.
 */
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Editor;

/// <summary>The type of the alliance being edited: its members become allies, or friends.</summary>
public sealed class menuSelectAllianceType : EditorMenu<showGameAllianceMain>
{
    /// <summary>
    /// Each number is the value written, the value compared with the alliance's Type and the suffix
    /// of the entry's name, so Military gives "option1".
    /// </summary>
    const int Military = 1, Friendship = 2;

    protected override bool BackButtonStopsSound => true;

    protected override string Title(LanguageData text) => text._GAMEUPDATE1531;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        // With no edited alliance the type becomes 0, which matches neither constant, so neither
        // option is marked current.
        var type = ScenarioEditor.EditedAlliance?.Type ?? 0;
        return
        [
            Option(text._GAMEUPDATE1526, Military, makeSelection) with { Detail = text._choice_alliance_military, Current = type == Military },
            Option(text._GAMEUPDATE1527, Friendship, makeSelection) with { Detail = text._choice_alliance_friendship, Current = type == Friendship },
        ];
    }

    /// <summary>The card names the alliance and the type it has now.</summary>
    protected override ChoicePrompt? Prompt(LanguageData text)
    {
        var alliance = ScenarioEditor.EditedAlliance;
        // A null alliance or another type gives an empty name, and Current then stays empty
        // instead of going through Now.
        var type = alliance?.Type switch
        {
            Military => text._GAMEUPDATE1526,
            Friendship => text._GAMEUPDATE1527,
            _ => "",
        };
        return new(Question: alliance?.Name ?? "", Current: type.Length > 0 ? Now(text, type) : "");
    }

    public void makeSelection(int selectionOption) => ScenarioEditor.ChooseAllianceType(selectionOption);
}
