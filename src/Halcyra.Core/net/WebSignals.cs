namespace Halcyra.Net;

/// <summary>The flags requests raise for the screens that wait on them; each screen clears its own.</summary>
public sealed class WebSignals
{
    /// <summary>The country-select screen redraws the world record.</summary>
    public bool countriesSelectInitiateReload;
    /// <summary>The worlds lobby may open the downloaded game.</summary>
    public bool continueTheGamePlay;
    /// <summary>A list request was posted: its screen empties and waits (both raised at once).</summary>
    public bool worldsLobbyUpdateData, worldsLobbyClearData;
    public bool messagesLobbyUpdateData, messagesLobbyClearData;
    public bool historyLobbyUpdateData, historyLobbyClearData;
    public bool friendsLobbyUpdateData, friendsLobbyClearData;
    public bool playersLobbyUpdateData, playersLobbyClearData;
    /// <summary>A message send was answered, whatever the answer.</summary>
    public bool messageSent;
    /// <summary>The contact dialog or the notifications menu shows the outcome of a contact request.</summary>
    public bool contactAllowUpdateStatus, notificationsUpdateStatus;
}
