using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>
/// What the save and load dialogs of the saved-game slot share: both return to the main screen, and both refuse a
/// hot-seat game once per showing, since the slot serves single-player games only.
/// </summary>
public abstract class SlotDialog : YesNoDialog
{
    private bool showErrorOnce;

    /// <summary>The screen number of the dialog, for the shared menus.</summary>
    protected abstract int ScreenNumber { get; }

    protected override (string Yes, string No) Answers(LanguageData text) => (text._MULTIPL93, text._MULTIPL94);

    protected internal override void OnShow()
    {
        popErrorShow.Raise(0, 0);
        showErrorOnce = true;
        Handler.showScreenNumber = ScreenNumber;
    }

    public override void clickNo()
    {
        SoundManager.StopSound();
        Open<Game.showGameMainScreen>();
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        if (!showErrorOnce || Handler.db.checkHotSeatPlayersTable() < 1)
            return;
        showErrorOnce = false;
        popErrorShow.Raise(SlotMessages.HotSeatRefused, SlotMessages.Return);
        Open<popErrorShow>();
    }

    protected internal override void Back() => clickNo();
}
