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

    protected internal override void OnShow()
    {
        Handler.showScreenNumber = ScreenNumber;
        Handler.loadActivated = false;
    }

    public override void clickYes()
    {
        SoundManager.StopSound();
        if (SavedGameSlot.Restore())
            clickNo();
    }

    public override void clickNo() => SoundManager.StopSound();
}
