using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Editor;

/// <summary>The ten slots to keep the design in; a used slot is overwritten once its name is confirmed.</summary>
public sealed class menuSelectCustomScenarioSave : EditorMenu<showGameCustomScenarioMain>
{
    protected override string Title(LanguageData text) => text._GAMEUPDATE1564;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        Handler.getCustomScenarioInformation();
        return SlotNames.Of(text).Select(s => new MenuEntry(s.Caption, () => selectoptionText(s.Slot), Name: "optionText" + s.Slot));
    }

    public void selectoptionText(int selectedSlot)
    {
        Handler.selectedCustomScenario = selectedSlot;
        Open<popSetCustomScenarioName>();
    }
}

/// <summary>The captions of the ten slots: a used slot's name exactly as typed, an empty slot's label.</summary>
static class SlotNames
{
    public static IEnumerable<(int Slot, string Caption, bool Used)> Of(LanguageData text)
    {
        var k = KZ_Handler.Instance;
        for (int n = 1; n <= KZ_Handler.ScenarioSlots; n++)
        {
            var used = k.customScenarioSaveSet[n] != 0;
            yield return (n, used ? k.customScenarioSaveName[n] ?? "" : text._GAMEUPDATE1565, used);
        }
    }
}
