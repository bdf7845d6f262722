using Halcyra.Media;
using Halcyra.Protocol;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// The screen shown while a new game is built; it opens the game's first turn when the build is done. An online
/// world's game is then stored on the service and downloaded back, so every seat starts from the same copy, and
/// the world's game lobby opens.
/// </summary>
public sealed class showGameStartNewLoading : ProgressScreen
{
    /// <summary>The check's answer for a world that has no stored game yet.</summary>
    const int NoGameStored = 2;
    /// <summary>Where a lost connection returns: the world's lobby before the start, which can start again.</summary>
    const int MessageConnectionLost = 68, WorldLobby = 24;

    enum OnlineStep { None, Checking, Creating, Downloading }

    OnlineStep online;
    bool built;

    protected override int Maximum => Constants.startNewGameMaxProgressBar;
    protected override int WaitingSound => 5;

    protected internal override void OnShow()
    {
        var k = Handler;
        k.GameEndStatus = 0;
        k.optionInformationScreen = 0;
        k.optionInformationType = 0;
        k.loadActivated = true;
        built = false;
        online = OnlineStep.None;
        if (k.typeOfGamePlaying == GameType.Online && k.createGameStep[1])
        {
            k.createGameStep[1] = false;
            online = OnlineStep.Checking;
            k.checkGameStatus = 0;
            _ = k.PostGameMultiplayerCheckGame();
        }
        base.OnShow();
    }

    protected override IEnumerable<int> Run() => StartNewGame.Start(SaveManager.SaveData, SaveManager.Save);

    protected override void Done()
    {
        if (online != OnlineStep.None)
            built = true;
        else if (Handler.typeOfGamePlaying == GameType.HotSeat)
            redirectToHotSeatMultiplayerLobbyScreen();
        else
            redirectToMainScreen();
    }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        if (online == OnlineStep.None || !built)
            return;
        var k = Handler;
        switch (online)
        {
            case OnlineStep.Checking when k.checkGameStatus == NoGameStored:
                online = OnlineStep.Creating;
                k.createGameStatus = 0;
                _ = k.PostGameMultiplayerCreateGame();
                break;
            // A world whose game is stored already is not built over: the screen waits, and the back key leaves. Its
            // lobby before the start finds the game started and opens it from there.
            case OnlineStep.Creating when k.createGameStatus == 1:
                online = OnlineStep.Downloading;
                k.resetWorldParameters(KZ_Handler.ResetGame);
                k.getGameDataStatus = 0;
                _ = k.PostGameMultiplayerGetGameData();
                break;
            case OnlineStep.Downloading when k.getGameDataStatus == 1:
                online = OnlineStep.None;
                SoundManager.StopSound();
                OpenScreenNamed("showGameMultiplayerOnlineGameLobby");
                break;
            default:
                if (Lost(k))
                {
                    online = OnlineStep.None;
                    SoundManager.StopSound();
                    popErrorShow.Raise(MessageConnectionLost, WorldLobby);
                    Open<popErrorShow>();
                }
                break;
        }
    }

    /// <summary>The request of the current step has ended without an answer.</summary>
    bool Lost(KZ_Handler k)
    {
        var (request, status) = online switch
        {
            OnlineStep.Checking => (Request.GameCheck, k.checkGameStatus),
            OnlineStep.Creating => (Request.GameCreate, k.createGameStatus),
            _ => (Request.GameGetData, k.getGameDataStatus),
        };
        return status == 0 && !k.Web.IsPending(request);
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
