using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;

namespace Halcyra.UI.Flow;

/// <summary>
/// Asks before the game in the saved-game slot replaces the running game. With an empty slot there is nothing to
/// load, and only the way back is offered.
/// </summary>
public sealed class popLoadGame : SlotDialog
{
    protected override int ScreenNumber => 17;

    // With nothing saved the question has no yes to answer it, so the dialog says the slot is empty instead.
    protected override (string Title, string Message) Question(LanguageData text) =>
        (text._MULTIPL160, SavedGameSlot.HasGame ? text._MULTIPL166 : text._GAMEUPDATE1565);

    protected override bool YesOffered => SavedGameSlot.HasGame;

    protected internal override void OnShow()
    {
        base.OnShow();
        Handler.loadActivated = false;
    }

    public override void clickYes()
    {
        SoundManager.StopSound();
        if (SavedGameSlot.Restore())
            clickNo();
    }
}
