using Halcyra.Net;
using Halcyra.Protocol;

namespace Halcyra.State;

// The request starters: one per endpoint of the web service. Each prepares what its request needs and posts
// it at once; the returned task ends when the reply has been stored, and screens poll the status fields.
public sealed partial class KZ_Handler
{
    WebClient? web;

    /// <summary>The online game's exchange with the service, run by the game lobby; it outlives the lobby's showings.</summary>
    public readonly OnlineTurnCycle turnCycle = new();

    /// <summary>The time left for the world's turn, set by the game lobby from each download and read by the main screen.</summary>
    public readonly TurnClock turnClock = new();

    /// <summary>The client of the web service; the executable and tests may put another transport behind it.</summary>
    public WebClient Web
    {
        get => web ??= new WebClient(this, new HttpWebTransport(GameSettings.Current.allowPlainHttp), GameSettings.Current);
        set => web = value;
    }

    Task SendOnline(Request request)
    {
        serverCallErrorCheck = false;
        return Web.Send(request);
    }

    Task SendGame(Request request)
    {
        serverCallErrorCheck = false;
        SaveManager.SaveOnline();
        encryptedGameData = "";
        encryptedGameData = CompressString.Compress(gameData ?? "");
        return Web.Send(request);
    }

    public Task GetGameVersionData()
    {
        serverCallErrorCheck = false;
        checkForGameVersion = false;
        return Web.Send(Request.GameVersion);
    }

    public Task PostGameConnectData() => Web.Send(Request.AccountConnect);
    public Task PostGameLoadAccountData() => Web.Send(Request.AccountLoad);
    public Task PostGameForgotDataStep1() => Web.Send(Request.ForgotStep1);
    public Task PostGameForgotDataStep2() => Web.Send(Request.ForgotStep2);
    public Task PostGameMultiplayerConnect() => SendOnline(Request.Connect);
    public Task PostGameMultiplayerUpdateNickname() => SendOnline(Request.EditNickname);

    /// <summary>A second press while the first creation is on its way is ignored: it would make a second world.</summary>
    public Task PostGameMultiplayerCreateWorld() =>
        Web.IsPending(Request.WorldCreate) ? Task.CompletedTask : SendOnline(Request.WorldCreate);

    public Task PostGameMultiplayerDeleteWorld() => SendOnline(Request.WorldDelete);
    public Task PostGameMultiplayerWorldSelectCountry() => SendOnline(Request.WorldSelectCountry);
    public Task PostGameMultiplayerWorldRepairDuplicates() => SendOnline(Request.WorldRepairDuplicate);
    public Task PostGameMultiplayerWorldLeave() => SendOnline(Request.WorldLeave);
    public Task PostGameMultiplayerWorldKick() => SendOnline(Request.WorldKick);
    public Task PostGameMultiplayerJoinWorld() => SendOnline(Request.WorldJoin);
    public Task PostGameMultiplayerReloadWorld() => SendOnline(Request.WorldReload);
    public Task PostGameMultiplayerSearchWorld() => SendOnline(Request.WorldsSearch);
    public Task PostGameMultiplayerContinuePlayWorlds() => SendOnline(Request.WorldsContinuePlay);
    public Task PostGameMultiplayerFriendsSendInvite() => SendOnline(Request.FriendSendInvite);
    public Task PostGameMultiplayerFriendApproved() => SendOnline(Request.FriendApproved);
    public Task PostGameMultiplayerFriendRemove() => SendOnline(Request.FriendRemove);
    public Task PostGameMultiplayerFriendsList() => SendOnline(Request.FriendListGet);
    public Task PostGameMultiplayerNotificationsContactAllowStep1() => SendOnline(Request.ContactAllow1);
    public Task PostGameMultiplayerNotificationsContactAllowStep2() => SendOnline(Request.ContactAllow2);
    public Task PostGameMultiplayerCheckGame() => SendOnline(Request.GameCheck);
    public Task PostGameMultiplayerCreateGame() => SendGame(Request.GameCreate);

    /// <summary>
    /// The local game stays as it is until a received game has arrived whole and passed the check; only then does
    /// it replace the tables. A download that fails leaves the game and the world record untouched.
    /// </summary>
    public Task PostGameMultiplayerGetGameData() => SendOnline(Request.GameGetData);

    public Task PostGameMultiplayerUpdateGameData() => SendGame(Request.GameUpdateData);
    public Task PostGameMultiplayerUpdatePlayerStatus() => SendOnline(Request.GameUpdatePlayerStatus);
    public Task PostGameMultiplayerMessagesList() => SendOnline(Request.MessagesGet);
    public Task PostGameMultiplayerMessageSend() => SendOnline(Request.MessageSent);
    public Task PostGameMultiplayerWorldsHistory() => SendOnline(Request.GameLoadHistory);
    public Task PostGameMultiplayerPlayersList() => SendOnline(Request.PlayersListGet);
}
