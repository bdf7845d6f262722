using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>Asks, when a new game is asked for, whether to go on with the game in memory or replace it.</summary>
public sealed class popSinglePlayerContinue : YesNoDialog
{
    protected override (string Title, string Message) Question(LanguageData text) => (text._MULTIPL1, text._hot_seat_game1);
    protected override (string Yes, string No) Answers(LanguageData text) => (text._CHOOSECOUNTY5, text._hot_seat_game2);

    // A hot-seat game in memory goes to the summary too, until the hot-seat lobby can take it.
    public override void clickYes()
    {
        SoundManager.StopSound();
        Open<popEnterGameMessage>();
    }

    public override void clickNo()
    {
        GameSetup.BeginSinglePlayer(replacingGame: true);
        SoundManager.StopSound();
        Open<showGameStartNewSinglePlayer>();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        OpenTitle();
    }
}
