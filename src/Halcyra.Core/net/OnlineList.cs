using Halcyra.Protocol;
using Halcyra.State;

namespace Halcyra.Net;

/// <summary>
/// One of the five online lists: the requests that fill its table, its flags, its status and total fields and
/// its page size. Paging and trying again are the same for all five and live here.
/// </summary>
public sealed class OnlineList
{
    /// <summary>The request paging and a retry send when the list was not asked for yet.</summary>
    public Request Primary { get; }
    public IReadOnlyList<Request> Requests { get; }
    /// <summary>Items on one page; 0 for a list that comes whole.</summary>
    public int PageSize { get; }
    readonly Func<WebSignals, ListSignal> signal;
    readonly Func<KZ_Handler, int> total;
    readonly Action<KZ_Handler> resetStatus;

    OnlineList(Request[] requests, int pageSize, Func<WebSignals, ListSignal> signal, Func<KZ_Handler, int> total, Action<KZ_Handler> resetStatus)
    {
        Primary = requests[0];
        Requests = requests;
        PageSize = pageSize;
        this.signal = signal;
        this.total = total;
        this.resetStatus = resetStatus;
    }

    public static readonly OnlineList Worlds = new([Request.WorldsSearch, Request.WorldsContinuePlay], 0, s => s.worldsLobby, k => k.totalWorlds,
        k => k.worldSearchStatus = k.worldContinuePlayStatus = 0);
    public static readonly OnlineList History = new([Request.GameLoadHistory], 5, s => s.historyLobby, k => k.totalWorlds, k => k.worldsHistoryStatus = 0);
    public static readonly OnlineList Friends = new([Request.FriendListGet], 10, s => s.friendsLobby, k => k.totalFriends, k => k.friendsListStatus = 0);
    public static readonly OnlineList Players = new([Request.PlayersListGet], 10, s => s.playersLobby, k => k.totalPlayers, k => k.playersListStatus = 0);
    public static readonly OnlineList Messages = new([Request.MessagesGet], 10, s => s.messagesLobby, k => k.totalMessages, k => k.messagesListStatus = 0);

    static readonly OnlineList[] All = [Worlds, History, Friends, Players, Messages];

    /// <summary>The list a request fills, or null.</summary>
    public static OnlineList? Of(Request request) => Array.Find(All, l => l.Requests.Contains(request));

    public ListSignal Signal(WebSignals signals) => signal(signals);

    public int Total(KZ_Handler kz) => total(kz);

    /// <summary>Pages over the whole list: the total over the page size, rounded up in single precision; 1 for a list that comes whole.</summary>
    public int Pages(KZ_Handler kz) => PageSize < 1 ? 1 : (int)MathF.Ceiling((float)Total(kz) / PageSize);

    public bool HasPreviousPage(KZ_Handler kz) => PageSize > 0 && kz.cPage > 1;

    /// <summary>A next page exists from more than one page's rows on, on every page but the last.</summary>
    public bool HasNextPage(KZ_Handler kz) => PageSize > 0 && Total(kz) >= PageSize + 1 && kz.cPage != Pages(kz);

    /// <summary>
    /// Asks for the page <paramref name="step"/> pages away from the one shown (0 reloads it), with the filter
    /// as it stands. A step off either end asks for nothing.
    /// </summary>
    public Task Turn(KZ_Handler kz, int step)
    {
        if ((step < 0 && !HasPreviousPage(kz)) || (step > 0 && !HasNextPage(kz)))
            return Task.CompletedTask;
        kz.cPage = Math.Max(1, kz.cPage + step);
        return Send(kz, Primary);
    }

    /// <summary>Sends the list's last request again, as it was: the retry after a failed connection.</summary>
    public Task Again(KZ_Handler kz) => Send(kz, Signal(kz.Web.Signals).asked ?? Primary);

    Task Send(KZ_Handler kz, Request request)
    {
        resetStatus(kz);
        return request switch
        {
            Request.WorldsSearch => kz.PostGameMultiplayerSearchWorld(),
            Request.WorldsContinuePlay => kz.PostGameMultiplayerContinuePlayWorlds(),
            Request.GameLoadHistory => kz.PostGameMultiplayerWorldsHistory(),
            Request.FriendListGet => kz.PostGameMultiplayerFriendsList(),
            Request.PlayersListGet => kz.PostGameMultiplayerPlayersList(),
            _ => kz.PostGameMultiplayerMessagesList(),
        };
    }
}
