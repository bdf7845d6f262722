using Halcyra.Net;
using Halcyra.Protocol;

namespace Halcyra.State;

// The request starters: one per endpoint of the web service. Each prepares what its request needs and posts
// it at once; the returned task ends when the reply has been stored, and screens poll the status fields.
public sealed partial class KZ_Handler
{
    WebClient? web;

    /// <summary>The client of the web service; the executable and tests may put another transport behind it.</summary>
    public WebClient Web
    {
        get => web ??= new WebClient(this, new HttpWebTransport(), GameSettings.Current);
        set => web = value;
    }

    Task Online(Request request)
    {
        serverCallErrorCheck = false;
        return Web.Send(request);
    }

    Task Upload(Request request)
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
    public Task PostGameMultiplayerConnect() => Online(Request.Connect);
    public Task PostGameMultiplayerUpdateNickname() => Online(Request.EditNickname);

    /// <summary>A second press while the first creation is on its way is ignored: it would make a second world.</summary>
    public Task PostGameMultiplayerCreateWorld() =>
        Web.IsPending(Request.WorldCreate) ? Task.CompletedTask : Online(Request.WorldCreate);

    public Task PostGameMultiplayerDeleteWorld() => Online(Request.WorldDelete);
    public Task PostGameMultiplayerWorldSelectCountry() => Online(Request.WorldSelectCountry);
    public Task PostGameMultiplayerWorldRepairDuplicates() => Online(Request.WorldRepairDuplicate);
    public Task PostGameMultiplayerWorldLeave() => Online(Request.WorldLeave);
    public Task PostGameMultiplayerWorldKick() => Online(Request.WorldKick);
    public Task PostGameMultiplayerJoinWorld() => Online(Request.WorldJoin);
    public Task PostGameMultiplayerReloadWorld() => Online(Request.WorldReload);
    public Task PostGameMultiplayerSearchWorld() => Online(Request.WorldsSearch);
    public Task PostGameMultiplayerContinuePlayWorlds() => Online(Request.WorldsContinuePlay);
    public Task PostGameMultiplayerFriendsSendInvite() => Online(Request.FriendSendInvite);
    public Task PostGameMultiplayerFriendApproved() => Online(Request.FriendApproved);
    public Task PostGameMultiplayerFriendRemove() => Online(Request.FriendRemove);
    public Task PostGameMultiplayerFriendsList() => Online(Request.FriendListGet);
    public Task PostGameMultiplayerNotificationsContactAllowStep1() => Online(Request.ContactAllow1);
    public Task PostGameMultiplayerNotificationsContactAllowStep2() => Online(Request.ContactAllow2);
    public Task PostGameMultiplayerCheckGame() => Online(Request.GameCheck);
    public Task PostGameMultiplayerCreateGame() => Upload(Request.GameCreate);

    /// <summary>The local game is emptied at once, so the received one fills empty tables.</summary>
    public Task PostGameMultiplayerGetGameData()
    {
        serverCallErrorCheck = false;
        new Database().emptyPlayersData();
        return Web.Send(Request.GameGetData);
    }

    public Task PostGameMultiplayerUpdateGameData() => Upload(Request.GameUpdateData);
    public Task PostGameMultiplayerUpdatePlayerStatus() => Online(Request.GameUpdatePlayerStatus);
    public Task PostGameMultiplayerMessagesList() => Online(Request.MessagesGet);
    public Task PostGameMultiplayerMessageSend() => Online(Request.MessageSent);
    public Task PostGameMultiplayerWorldsHistory() => Online(Request.GameLoadHistory);
    public Task PostGameMultiplayerPlayersList() => Online(Request.PlayersListGet);
}
