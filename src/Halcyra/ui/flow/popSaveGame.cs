using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;

namespace Halcyra.UI.Flow;

/// <summary>Asks before the running game replaces the one in the saved-game slot.</summary>
public sealed class popSaveGame : SlotDialog
{
    protected override int ScreenNumber => 16;

    protected override (string Title, string Message) Question(LanguageData text) => (text._MULTIPL159, text._MULTIPL165);

    public override void clickYes()
    {
        SoundManager.StopSound();
        SavedGameSlot.Save();
        clickNo();
        // Only a write that went through is told as a save, on the map and to the reader.
        if (SaveManager.Notice?.Kind == SaveNoticeKind.WriteFailed)
            return;
        Get<Game.showGameMainScreen>().ShowSaved();
        Tell(T(Language.getLanguageText()._access_saved));
    }
}
