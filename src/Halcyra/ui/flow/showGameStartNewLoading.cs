using Halcyra.Media;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>The screen shown while a new game is built; it opens the game's first turn when the build is done.</summary>
public sealed class showGameStartNewLoading : ProgressScreen
{
    protected override int Maximum => Constants.startNewGameMaxProgressBar;
    protected override int WaitingSound => 5;

    protected internal override void OnShow()
    {
        var k = Handler;
        k.GameEndStatus = 0;
        k.optionInformationScreen = 0;
        k.optionInformationType = 0;
        k.loadActivated = true;
        base.OnShow();
    }

    protected override IEnumerable<int> Run() => StartNewGame.Start(SaveManager.SaveData, SaveManager.Save);

    // An online build goes on to the online lobby through the web service, which these steps do not reach yet.
    protected override void Done()
    {
        if (Handler.typeOfGamePlaying == GameType.HotSeat)
            redirectToHotSeatMultiplayerLobbyScreen();
        else
            redirectToMainScreen();
    }

    public void redirectToHotSeatMultiplayerLobbyScreen()
    {
        SoundManager.StopSound();
        OpenScreenNamed("showGameMultiplayerLobby");
    }

    /// <summary>Opens the turn-start summary, which leads on to the main screen.</summary>
    public void redirectToMainScreen()
    {
        SoundManager.StopSound();
        Open<popEnterGameMessage>();
    }
}
