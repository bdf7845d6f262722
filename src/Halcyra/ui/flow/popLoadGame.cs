using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>
/// Asks before the game in the saved-game slot replaces the running game. With an empty slot there is nothing to
/// load, and only the way back is offered.
/// </summary>
public sealed class popLoadGame : YesNoDialog
{
    /// <summary>The screen number of this dialog, for the shared menus.</summary>
    private const int ScreenNumber = 17;

    protected override (string Title, string Message) Question(LanguageData text) => (text._MULTIPL160, text._MULTIPL166);
    protected override (string Yes, string No) Answers(LanguageData text) => (text._MULTIPL93, text._MULTIPL94);

    protected override bool YesOffered => SavedGameSlot.HasGame;

    private static bool showErrorOnce;

    protected internal override void OnShow()
    {
        popErrorShow.Raise(0, 0);
        showErrorOnce = true;
        Handler.showScreenNumber = ScreenNumber;
        Handler.loadActivated = false;
    }

    public override void clickYes()
    {
        SoundManager.StopSound();
        if (SavedGameSlot.Restore())
            clickNo();
    }

    public override void clickNo()
    {
        SoundManager.StopSound();
        Open<Game.showGameMainScreen>();
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        // The slot serves single-player games only: a hot-seat game is refused once per showing.
        if (!showErrorOnce || Handler.db.checkHotSeatPlayersTable() < 1)
            return;
        showErrorOnce = false;
        popErrorShow.Raise(SlotMessages.HotSeatRefused, SlotMessages.Return);
        Open<popErrorShow>();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        Open<Game.showGameMainScreen>();
    }
}
