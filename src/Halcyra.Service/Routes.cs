using Halcyra.Protocol;

namespace Halcyra.Service;

/// <param name="Malformed">The code for a request that cannot be read: bad token, missing or malformed field.</param>
/// <param name="UnknownCaller">The code for a device the service has never signed in.</param>
/// <param name="Prepare">What runs before the transaction, side by side with other requests; none for most.</param>
/// <param name="Reads">The handler only reads, so it runs beside the writer, never queued behind it.</param>
/// <param name="Anyone">
/// A device the service does not know may ask (the sign-in, the account requests); every other request from one is
/// refused before it reaches the writer.
/// </param>
public sealed record Route(Func<Ctx, Reply> Handle, int Malformed, int UnknownCaller, Func<Prep, Task>? Prepare = null,
    bool Reads = false, bool Anyone = false);

/// <summary>Which handler answers each endpoint, and with which codes it refuses what it cannot read.</summary>
public static class Routes
{
    static readonly Dictionary<Request, Route> Table = new()
    {
        [Request.GameVersion] = new(_ => Reply.Ok(), 2, 2, Anyone: true),
        [Request.AccountConnect] = new(Accounts.Connect, Accounts.Malformed, Accounts.Malformed, Accounts.HashNewPassword, Anyone: true),
        [Request.AccountLoad] = new(Accounts.Load, Accounts.Malformed, Accounts.Malformed, Accounts.CheckPassword, Anyone: true),
        [Request.ForgotStep1] = new(Accounts.ForgotStep1, Accounts.Malformed, Accounts.Malformed, Accounts.HashNewCode, Anyone: true),
        [Request.ForgotStep2] = new(Accounts.ForgotStep2, Accounts.Malformed, Accounts.Malformed, Accounts.CheckCode, Anyone: true),
        [Request.Connect] = new(SignIn.Connect, SignIn.Refused, SignIn.Refused, Anyone: true),
        [Request.EditNickname] = new(Nickname.Edit, Nickname.Malformed, Nickname.UnknownPlayer),
        [Request.WorldCreate] = new(Worlds.CreateWorld, Worlds.Create.Malformed, Worlds.Create.UnknownPlayer, Worlds.HashPassword),
        [Request.WorldDelete] = new(Worlds.DeleteWorld, Worlds.Delete.Malformed, Worlds.Delete.NotAllowed),
        [Request.WorldSelectCountry] = new(Worlds.SelectCountry, Worlds.Refused, Worlds.NotMember),
        [Request.WorldRepairDuplicate] = new(Worlds.RepairDuplicates, Worlds.Refused, Worlds.NotMember),
        [Request.WorldLeave] = new(Worlds.LeaveWorld, Worlds.Leave.Malformed, Worlds.Leave.NotMember),
        [Request.WorldKick] = new(Worlds.Kick, Worlds.Refused, Worlds.NotMember),
        [Request.WorldJoin] = new(Worlds.JoinWorld, Worlds.Join.Malformed, Worlds.Join.UnknownPlayer, Worlds.CheckPassword),
        [Request.WorldReload] = new(Worlds.Reload, Worlds.Refused, Worlds.NotMember, Reads: true),
        [Request.WorldsSearch] = new(Worlds.Search, Worlds.Refused, Worlds.NotMember, Reads: true),
        [Request.WorldsContinuePlay] = new(Worlds.ContinuePlay, Worlds.Refused, Worlds.NotMember, Reads: true),
        [Request.FriendSendInvite] = new(Social.Invite, Social.Refused, Social.Refused),
        [Request.FriendApproved] = new(Social.Approve, Social.Refused, Social.Refused),
        [Request.FriendRemove] = new(Social.Remove, Social.Refused, Social.Refused),
        [Request.FriendListGet] = new(Social.FriendsList, Social.Refused, Social.Refused, Reads: true),
        [Request.ContactAllow1] = new(SignIn.ContactAddress, Social.Refused, Social.Refused),
        [Request.ContactAllow2] = new(SignIn.ContactOption, Social.Refused, Social.Refused),
        [Request.GameCheck] = new(Games.Check, Games.Malformed, Games.NotMember, Reads: true),
        [Request.GameCreate] = new(Games.Create, Games.Malformed, Games.NotMember, Games.ReadGame),
        [Request.GameGetData] = new(Games.GetData, Games.Malformed, Games.NotMember),
        [Request.GameUpdateData] = new(Games.UpdateData, Games.Malformed, Games.NotMember, Games.ReadGame),
        [Request.GameUpdatePlayerStatus] = new(Games.UpdatePlayerStatus, Games.Malformed, Games.NotMember),
        [Request.MessagesGet] = new(Social.Messages, Social.Refused, Social.Refused, Reads: true),
        [Request.MessageSent] = new(Social.Send, Social.Refused, Social.Refused),
        [Request.GameLoadHistory] = new(Worlds.History, Worlds.Refused, Worlds.NotMember, Reads: true),
        [Request.PlayersListGet] = new(Social.PlayersList, Social.Refused, Social.Refused, Reads: true),
    };

    public static Route Of(Request request) => Table[request];
}
