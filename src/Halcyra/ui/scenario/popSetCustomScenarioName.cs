using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Editor;

/// <summary>
/// The name of the slot chosen in the save menu, offered with its old name. Confirming keeps the design in the slot,
/// writes the save file and leaves the editor for the setup.
/// </summary>
public sealed class popSetCustomScenarioName : NameDialog
{
    public popSetCustomScenarioName() => Input.Name = "scenarioNameInputField";

    protected override (string, string, string, string) Texts(LanguageData text) =>
        (text._GAMEUPDATE1566, text._GAMEUPDATE1567, text._GAMEUPDATE1568, text._GAMEUPDATE1569);

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        var slot = Handler.selectedCustomScenario;
        if (slot is >= 1 and <= KZ_Handler.ScenarioSlots)
            Input.Text = Handler.customScenarioSaveName[slot] ?? "";
    }

    public override void UpdateData()
    {
        if (!ScenarioEditor.SaveSlot(Handler.selectedCustomScenario, Input.Text))
            return;
        if (EditorExits.Setup(Handler.typeOfGamePlaying, withOnline: false) is not { } setup || !OpenScreenNamed(setup))
            OpenTitle();
    }

    protected override void Return() => Open<showGameCustomScenarioMain>();
}
