using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

using Multiplayer = Halcyra.Net.Multiplayer;

/// <summary>
/// A question of the game lobby that reports a new seat status to the service: a draw or a surrender. Yes posts
/// the report; the seats change only once the service has taken it, and the dialog then moves on. A refused report
/// keeps the dialog open to try again; one that cannot reach the service is told, back in the game lobby.
/// </summary>
public abstract class SeatReportDialog : YesNoDialog
{
    /// <summary>A report was posted and its answer is awaited.</summary>
    public bool updateScreen;

    /// <summary>Fills the report; false when there is nothing to report.</summary>
    protected abstract bool Prepare();
    /// <summary>The report was taken: the seats change and the next screen opens.</summary>
    protected abstract void Taken();

    protected override (string Yes, string No) Answers(LanguageData text) => (text._MULTIPL93, text._MULTIPL94);

    protected internal override void OnShow() => updateScreen = false;

    public override void clickYes()
    {
        if (!Prepare())
            return;
        updateScreen = true;
        _ = Handler.PostGameMultiplayerUpdatePlayerStatus();
    }

    public override void clickNo() => OpenScreenNamed(nameof(showGameMultiplayerOnlineGameLobby));

    protected internal override void Back()
    {
        SoundManager.StopSound();
        clickNo();
    }

    protected internal override void OnFrame()
    {
        var k = Handler;
        if (!updateScreen)
            return;
        if (k.updatePlayerStatus == LobbyMessages.Success)
        {
            updateScreen = false;
            k.updatePlayerStatus = 0;
            Taken();
        }
        else if (k.updatePlayerStatus == 0 && !k.Web.IsPending(Request.GameUpdatePlayerStatus))
        {
            updateScreen = false;
            popErrorShow.Raise(LobbyMessages.ConnectionLost, LobbyMessages.GameLobby);
            Open<popErrorShow>();
        }
    }
}

/// <summary>Declares the world drawn for every seat; offered once at most one seat still plays.</summary>
public sealed class popMultiplayerCallDraw : SeatReportDialog
{
    protected override (string Title, string Message) Question(LanguageData text) =>
        (text._GAMEUPDATE1392, text._GAMEUPDATE1393 + " " + text._GAMEUPDATE1394);

    protected override bool Prepare()
    {
        OnlineLobby.PrepareDraw();
        return true;
    }

    protected override void Taken()
    {
        OnlineLobby.DrawTaken();
        Open<showGameMultiplayerOnlineEndLobby>();
    }
}

/// <summary>Takes the viewer's seat out of the game.</summary>
public sealed class popMultiplayerSurrender : SeatReportDialog
{
    protected override bool YesOffered => Multiplayer.OwnSeatInGame() > 0;

    protected override (string Title, string Message) Question(LanguageData text) => (text._DIPLOMACYMESSAGE59, text._MULTIPL181);

    protected override bool Prepare() => OnlineLobby.PrepareSurrender();

    protected override void Taken()
    {
        OnlineLobby.SurrenderTaken();
        OpenScreenNamed("showGameStartMultiPlayerOnlineScreen");
    }
}
