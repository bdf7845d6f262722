using Halcyra.Protocol;

namespace Halcyra.Net;

/// <summary>The flags of one online list, raised and lowered by the requests that fill it.</summary>
public sealed class ListSignal
{
    /// <summary>The screen rebuilds its rows from the list's table on its next frame.</summary>
    public bool updateData;
    /// <summary>The table is stale: a page was asked for and no successful reply has come since.</summary>
    public bool clearData;
    /// <summary>The last request for the list could not reach the service.</summary>
    public bool failed;
    /// <summary>The request that asked for the list last, so that it can be sent again.</summary>
    public Request? asked;
}

/// <summary>The flags requests raise for the screens that wait on them; each screen clears its own.</summary>
public sealed class WebSignals
{
    /// <summary>The country-select screen redraws the world record.</summary>
    public bool countriesSelectInitiateReload;
    /// <summary>The worlds lobby may open the downloaded game.</summary>
    public bool continueTheGamePlay;
    /// <summary>The five online lists.</summary>
    public readonly ListSignal worldsLobby = new(), messagesLobby = new(), historyLobby = new(), friendsLobby = new(), playersLobby = new();
    /// <summary>A message send was answered, whatever the answer.</summary>
    public bool messageSent;
    /// <summary>The contact dialog or the notifications menu shows the outcome of a contact request.</summary>
    public bool contactAllowUpdateStatus, notificationsUpdateStatus;
}
