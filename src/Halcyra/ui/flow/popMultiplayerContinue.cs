using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// Asks, when a multiplayer game is asked for, whether to go on with the game in memory or replace it. Only the new
/// game answer drops it. None of the answers stops the music.
/// </summary>
public sealed class popMultiplayerContinue : YesNoDialog
{
    /// <summary>Set by the opener: the new game asked for is an online one rather than hot seat.</summary>
    public bool newGameOnline;

    protected override (string Title, string Message) Question(LanguageData text) => (text._MULTIPL2, text._hot_seat_game1);
    protected override (string Yes, string No) Answers(LanguageData text) => (text._CHOOSECOUNTY5, text._hot_seat_game2);

    /// <summary>
    /// A hot-seat game goes on in its lobby, an online one in its world's lobby (with the game as the service holds
    /// it), a single-player game with its next turn.
    /// </summary>
    public override void clickYes()
    {
        switch (HotSeatSetup.Stored())
        {
            case HotSeatSetup.StoredGame.HotSeat:
                Open<Multiplayer.showGameMultiplayerLobby>();
                return;
            case HotSeatSetup.StoredGame.Online:
                Net.OnlineStart.ResumeStoredWorld(Handler);
                OpenScreenNamed("showGameMultiplayerOnlineWorldsLobby");
                return;
        }
        Handler.typeOfGamePlaying = GameType.SinglePlayer;
        Open<popEnterGameMessage>();
    }

    public override void clickNo()
    {
        if (newGameOnline)
        {
            Handler.db.emptyPlayersData();
            OpenScreenNamed("showGameStartMultiPlayerOnlineScreen");
            return;
        }
        HotSeatSetup.BeginReplacing();
        Open<showGameStartNewMultiplayer>();
    }

    protected internal override void Back()
    {
        Media.SoundManager.StopSound();
        OpenTitle();
    }
}
