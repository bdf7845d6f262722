using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Framework;

/// <summary>
/// The screen reader's switch, the same from the title, the first language menu and the settings: it turns the
/// reader on or off, keeps the choice in the player's settings for the next launch, and says what it did, so a
/// player who turned it off hears that too.
/// </summary>
public static class ScreenReaderSwitch
{
    public static void Toggle(Ui ui)
    {
        var on = !ui.ScreenReader;
        ui.ScreenReader = on;
        SaveManager.PlayerSettings.screenReader = on;
        SaveManager.Save();
        var text = Language.getLanguageText();
        ui.SayAnyway(Language.checkLanguageDirection(Language.GlobalLanguageVariable, text._new_update39 + ": " + (on ? text._on : text._off)));
    }

    /// <summary>At start: the reader as the player left it.</summary>
    public static void Restore(Ui ui) => ui.ScreenReader = SaveManager.PlayerSettings.screenReader;
}
