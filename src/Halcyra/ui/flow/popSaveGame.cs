using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>Asks before the running game replaces the one in the saved-game slot.</summary>
public sealed class popSaveGame : YesNoDialog
{
    /// <summary>The screen number of this dialog, for the shared menus.</summary>
    private const int ScreenNumber = 16;

    protected override (string Title, string Message) Question(LanguageData text) => (text._MULTIPL159, text._MULTIPL165);
    protected override (string Yes, string No) Answers(LanguageData text) => (text._MULTIPL93, text._MULTIPL94);

    private static bool showErrorOnce;

    protected internal override void OnShow()
    {
        popErrorShow.Raise(0, 0);
        showErrorOnce = true;
        Handler.showScreenNumber = ScreenNumber;
    }

    public override void clickYes()
    {
        SoundManager.StopSound();
        SavedGameSlot.Save();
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
