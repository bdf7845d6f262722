using Halcyra.Protocol;
using Halcyra.State;

namespace Halcyra.Net;

/// <summary>What the game lobby is to do after a frame of the turn cycle.</summary>
public enum CycleStep
{
    None,
    /// <summary>A download arrived: redraw the seats and restart the timer.</summary>
    Refresh,
    OpenEndLobby,
    OpenMessages,
    /// <summary>A request could not reach the service; the player is told and may reload.</summary>
    ConnectionLost,
    /// <summary>A download could not reach the service: the lobby says so over the seats and keeps asking.</summary>
    Unreachable,
}

/// <summary>
/// The exchange of an online game with the web service, run by the game lobby once a frame: the upload of a
/// finished turn, the win check and winner report, the downloads and the way to the end lobby.
/// A turn stays pending until the service has answered its upload, and nothing is downloaded before that, since
/// a download replaces the game in memory. Only one download is under way at a time.
/// </summary>
public sealed class OnlineTurnCycle
{
    /// <summary>Waiting for the upload's answer.</summary>
    public bool reloadScreen;
    /// <summary>A download is to be started.</summary>
    public bool manuallyReload;
    /// <summary>Waiting for a download; then the lobby refreshes.</summary>
    public bool manuallyReloadScreenData;
    /// <summary>Waiting for the winner report's answer; then one download and the end lobby.</summary>
    public bool reloadGameData;
    /// <summary>Waiting for the download before the end lobby.</summary>
    public bool redirectToEndLobby;
    /// <summary>The turn stands on a seat out of play: one download is to be started.</summary>
    public bool makeSurePlayerTurnReload;
    /// <summary>That download has been made; none again until the worlds lobby is shown.</summary>
    public bool makeSurePlayerTurnReloadOnce;
    /// <summary>Waiting for that download; then the lobby refreshes.</summary>
    public bool initiateReload;
    /// <summary>The refresh found a seat that has won or drawn.</summary>
    public bool reportWinning;
    /// <summary>Waiting for the world's message list.</summary>
    public bool loadMessagesList;
    /// <summary>A finished turn the service has not answered yet: a reload sends it again.</summary>
    public bool turnPending;
    /// <summary>
    /// The service refused the last turn sent from here; the lobby says so until the next turn starts, or until a
    /// download shows the service holding another turn than the one the refusal was about.
    /// </summary>
    public bool turnRefused;
    /// <summary>The turn the service held at the download after the refusal; null until that download is in.</summary>
    (int Turn, int TurnNumber)? refusedOn;
    /// <summary>
    /// The refused turn came too late: the service holds the turn on another seat, and the viewer's seat has been
    /// marked as having missed it (or taken out for missing too many). Read once the download after the refusal is in.
    /// </summary>
    public bool TurnMissed
    {
        get
        {
            var k = Kz;
            int own = Multiplayer.OwnSeat();
            return turnRefused && own > 0 && k.playerTurn != own
                && (k.playerSkipCheck[own] >= 1 || k.playerStatus[own] == Multiplayer.OutByService);
        }
    }

    /// <summary>The last download could not reach the service; the next one that is answered clears it.</summary>
    public bool unreachable;
    /// <summary>The turn as the last download gave it; null before the first.</summary>
    public HeldTurn? held;

    /// <summary>
    /// The turn the lobby shows: while a turn played here waits for the service, the one the service last gave,
    /// not the next seat and turn that the game in memory has moved on to.
    /// </summary>
    public HeldTurn Shown => turnPending && held is { } h ? h : HeldTurn.Of(Kz);

    static KZ_Handler Kz => KZ_Handler.Instance;

    /// <summary>The showing of the lobby: every waiting flag goes, but a pending turn stays pending.</summary>
    public void Clear()
    {
        reloadScreen = manuallyReload = manuallyReloadScreenData = reloadGameData = redirectToEndLobby = false;
        makeSurePlayerTurnReload = initiateReload = reportWinning = loadMessagesList = unreachable = false;
    }

    /// <summary>Whether the cycle is waiting for the service, or has a turn to send.</summary>
    public bool Busy => turnPending || Kz.sendGameDataToServer || reloadScreen || manuallyReload || Downloading || reloadGameData;

    /// <summary>Whether the player should be offered a reload now, whatever the timer says.</summary>
    public bool ReloadNeeded => turnPending && !reloadScreen;

    /// <summary>The reload button: a pending turn is sent again, otherwise the game is downloaded.</summary>
    public void Reload()
    {
        if (turnPending)
            Kz.sendGameDataToServer = true;
        else
            manuallyReload = true;
    }

    /// <summary>
    /// The lobby's own look at the service while a player waits: a download when nothing else is under way. A turn
    /// still to be sent is never downloaded over; only the player's reload sends it again.
    /// </summary>
    public bool Poll()
    {
        if (Busy || loadMessagesList || makeSurePlayerTurnReload)
            return false;
        manuallyReload = true;
        return true;
    }

    /// <summary>One frame of the cycle, in the lobby's fixed order.</summary>
    public CycleStep Frame()
    {
        var k = Kz;
        var web = k.Web;
        // Messages: the list screen opens once the list has come.
        if (loadMessagesList && k.messagesListStatus == Replies.Success)
        {
            loadMessagesList = false;
            k.messagesListStatus = 0;
            return CycleStep.OpenMessages;
        }
        if (loadMessagesList && Lost(Request.MessagesGet, k.messagesListStatus))
        {
            loadMessagesList = false;
            return CycleStep.ConnectionLost;
        }

        // Upload of a finished turn.
        if (k.sendGameDataToServer)
        {
            reloadScreen = turnPending = true;
            turnRefused = false;
            k.sendGameDataToServer = false;
            k.updateGameDataStatus = 0;
            _ = k.PostGameMultiplayerUpdateGameData();
        }
        if (reloadScreen && k.updateGameDataStatus != 0)
        {
            // Accepted or refused, the service's copy is now the game: a refused turn is not sent again.
            bool accepted = k.updateGameDataStatus == Replies.Success;
            reloadScreen = turnPending = false;
            turnRefused = !accepted;
            refusedOn = null;
            k.updateGameDataStatus = 0;
            if (accepted && Multiplayer.checkWinningConditions())
                Report();
            else
                manuallyReload = true;
        }
        else if (reloadScreen && !web.IsPending(Request.GameUpdateData))
        {
            reloadScreen = false;
            return CycleStep.ConnectionLost;
        }

        // The winner report: then one download and the end lobby.
        if (reloadGameData && k.updatePlayerStatus != 0)
        {
            reloadGameData = false;
            bool taken = k.updatePlayerStatus == Replies.Success;
            k.updatePlayerStatus = 0;
            if (taken)
            {
                redirectToEndLobby = true;
                Download();
            }
            else
                manuallyReload = true;
        }
        else if (reloadGameData && !web.IsPending(Request.GameUpdatePlayerStatus))
        {
            reloadGameData = false;
            return CycleStep.ConnectionLost;
        }

        if (makeSurePlayerTurnReload && !makeSurePlayerTurnReloadOnce && !Downloading)
        {
            makeSurePlayerTurnReload = false;
            makeSurePlayerTurnReloadOnce = initiateReload = true;
            Download();
        }
        makeSurePlayerTurnReload = false;

        if (Downloading && k.getGameDataStatus == Replies.Success)
        {
            k.getGameDataStatus = 0;
            unreachable = false;
            ForgetPassedRefusal();
            bool toEnd = redirectToEndLobby;
            redirectToEndLobby = initiateReload = manuallyReloadScreenData = false;
            return toEnd ? CycleStep.OpenEndLobby : AfterDownload();
        }
        // A download the service refused leaves the game as it was; the lobby stops waiting for it.
        if (Downloading && k.getGameDataStatus >= 2)
        {
            k.getGameDataStatus = 0;
            unreachable = false;
            redirectToEndLobby = initiateReload = manuallyReloadScreenData = false;
            return CycleStep.Refresh;
        }
        // A download that cannot reach the service changes nothing in memory: the lobby waits over the game it
        // holds, and its next look finds the service back.
        if (Downloading && Lost(Request.GameGetData, k.getGameDataStatus))
        {
            redirectToEndLobby = initiateReload = manuallyReloadScreenData = false;
            unreachable = true;
            return CycleStep.Unreachable;
        }

        if (manuallyReload && !Downloading && !reloadGameData && !reloadScreen)
        {
            manuallyReload = false;
            manuallyReloadScreenData = true;
            Download();
        }

        if (reportWinning)
        {
            reportWinning = false;
            return CycleStep.OpenEndLobby;
        }
        return CycleStep.None;
    }

    /// <summary>Whether a download of the game is on its way.</summary>
    public bool Downloading => redirectToEndLobby || initiateReload || manuallyReloadScreenData;

    /// <summary>A request that has ended without a readable answer: it could not reach the service.</summary>
    static bool Lost(Request request, int status) => status == 0 && !Kz.Web.IsPending(request);

    /// <summary>
    /// A refusal tells of the turn it was refused on: once the service has moved on to another seat or another
    /// turn, its words (a turn refused, a time that ran out, who plays now) no longer fit what the lobby shows.
    /// </summary>
    void ForgetPassedRefusal()
    {
        if (!turnRefused)
            return;
        var now = (Kz.playerTurn, Kz.gameTurnNumber);
        if (refusedOn is null)
            refusedOn = now;
        else if (refusedOn != now)
            turnRefused = false;
    }

    /// <summary>After every download: an ended world goes to the end lobby, a won one is reported first.</summary>
    CycleStep AfterDownload()
    {
        if (OnlineLobby.Ended())
            return CycleStep.OpenEndLobby;
        if (Multiplayer.checkWinningConditions())
        {
            Report();
            return CycleStep.None;
        }
        return CycleStep.Refresh;
    }

    void Report()
    {
        reloadGameData = true;
        Kz.updatePlayerStatus = 0;
        _ = Kz.PostGameMultiplayerUpdatePlayerStatus();
    }

    /// <summary>
    /// A download of the same world: the seats and the world record stay as they are until the reply replaces them
    /// whole, so a screen drawn meanwhile (the end lobby among them) shows the world, not an empty record.
    /// </summary>
    static void Download()
    {
        var k = Kz;
        k.getGameDataStatus = 0;
        _ = k.PostGameMultiplayerGetGameData();
    }
}
