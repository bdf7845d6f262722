using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Editor;

/// <summary>
/// The used slots, one of which replaces the design; empty slots cannot be chosen. A slot whose record is damaged is
/// refused with a line that says so, and the design stays as it was.
/// </summary>
public sealed class menuSelectCustomScenarioLoad : EditorMenu<showGameCustomScenarioMain>
{
    private readonly Label refused = new("", TextStyle.Strong with { Colour = Engine.Theme.Bad }) { Name = "refused", Visible = false };

    protected override string Title(LanguageData text) => text._GAMEUPDATE1571;

    protected override void Fill(Page page)
    {
        base.Fill(page);
        page.Body.Add(refused);
    }

    protected internal override void OnShow() => refused.Visible = false;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        Handler.getCustomScenarioInformation();
        refused.Text = T(text._GAMEUPDATE1572);
        return SlotNames.Of(text).Select(s =>
            new MenuEntry(s.Caption, () => selectoptionText(s.Slot), Enabled: s.Used, Name: "optionBtn" + s.Slot));
    }

    public void selectoptionText(int selectedSlot)
    {
        if (ScenarioEditor.LoadSlot(selectedSlot))
            ReturnToPage();
        else
            refused.Visible = true;
    }
}
