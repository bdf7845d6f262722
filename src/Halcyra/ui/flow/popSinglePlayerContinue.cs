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

    /// <summary>
    /// Goes on with the game in memory; a hot-seat game goes on in the hot-seat lobby once the game has one, and an
    /// online game in its world's lobby, never as a single-player turn.
    /// </summary>
    public override void clickYes()
    {
        SoundManager.StopSound();
        if (Handler.db.checkHotSeatPlayersTable() >= 1 && OpenScreenNamed("showGameMultiplayerLobby"))
            return;
        if (HotSeatSetup.Stored() == HotSeatSetup.StoredGame.Online)
        {
            Net.OnlineStart.ResumeStoredWorld(Handler);
            OpenScreenNamed("showGameMultiplayerOnlineWorldsLobby");
            return;
        }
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
