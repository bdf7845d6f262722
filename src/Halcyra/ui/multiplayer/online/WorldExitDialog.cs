using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// The confirmation of deleting or leaving an online world before its start. Yes posts the request and waits for
/// the answer: only a success leads to the online start screen, a refusal is told with its message, and a request
/// that cannot reach the service is told too, back in the world's lobby. No and the back key return to the lobby.
/// </summary>
public abstract class WorldExitDialog : YesNoDialog
{
    /// <summary>The request, its status field and the message of each refusal (status, code, return target).</summary>
    protected abstract Request Request { get; }
    protected abstract int Status { get; set; }
    protected abstract IReadOnlyDictionary<int, (int Code, int Target)> Refusals { get; }
    protected abstract Task Post();

    bool waiting;

    protected internal override void OnShow() => waiting = false;

    protected override (string Yes, string No) Answers(LanguageData text) => (text._MULTIPL93, text._MULTIPL94);

    public override void clickYes()
    {
        if (waiting)
            return;
        waiting = true;
        Status = 0;
        _ = Post();
    }

    public override void clickNo() => OpenScreenNamed(nameof(showGameMultiplayerOnlineCountriesSelect));

    protected internal override void Back()
    {
        SoundManager.StopSound();
        clickNo();
    }

    protected internal override void OnFrame()
    {
        if (!waiting)
            return;
        int status = Status;
        if (status == 0)
        {
            if (Handler.Web.IsPending(Request))
                return;
            waiting = false;
            popErrorShow.Raise(LobbyMessages.ConnectionLost, LobbyMessages.BeforeStartLobby);
            Open<popErrorShow>();
            return;
        }
        waiting = false;
        Status = 0;
        if (status == LobbyMessages.Success)
        {
            OpenScreenNamed("showGameStartMultiPlayerOnlineScreen");
            return;
        }
        if (Refusals.TryGetValue(status, out var refusal))
        {
            popErrorShow.Raise(refusal.Code, refusal.Target);
            Open<popErrorShow>();
        }
    }
}

/// <summary>The creator deletes the world.</summary>
public sealed class popMultiplayerDeleteWorld : WorldExitDialog
{
    static readonly Dictionary<int, (int, int)> Codes = new()
    {
        [2] = (96, LobbyMessages.OnlineStart),
        [3] = (97, LobbyMessages.OnlineStart),
        [4] = (98, LobbyMessages.OnlineStart),
        [5] = (99, LobbyMessages.OnlineStart),
    };

    protected override Request Request => Request.WorldDelete;
    protected override int Status { get => Handler.deleteWorldStatus; set => Handler.deleteWorldStatus = value; }
    protected override IReadOnlyDictionary<int, (int Code, int Target)> Refusals => Codes;
    protected override Task Post() => Handler.PostGameMultiplayerDeleteWorld();

    protected override (string Title, string Message) Question(LanguageData text) =>
        (text._GAMEUPDATE1311, text._GAMEUPDATE1312);
}

/// <summary>A player other than the creator leaves the world.</summary>
public sealed class popMultiplayerLeaveWorld : WorldExitDialog
{
    static readonly Dictionary<int, (int, int)> Codes = new()
    {
        [2] = (105, LobbyMessages.BeforeStartLobby),
        [3] = (98, LobbyMessages.BeforeStartLobby),
        [4] = (99, LobbyMessages.BeforeStartLobby),
    };

    protected override Request Request => Request.WorldLeave;
    protected override int Status { get => Handler.worldLeaveStatus; set => Handler.worldLeaveStatus = value; }
    protected override IReadOnlyDictionary<int, (int Code, int Target)> Refusals => Codes;
    protected override Task Post() => Handler.PostGameMultiplayerWorldLeave();

    protected override (string Title, string Message) Question(LanguageData text) => (text._MULTIPL5, text._GAMEUPDATE1363);
}
