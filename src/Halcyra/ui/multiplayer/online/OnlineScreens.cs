using Halcyra.UI.Flow;

namespace Halcyra.UI.Multiplayer;

/// <summary>Numbers the online screens write into the navigation state, and the message box's ways back to them.</summary>
static class OnlineScreens
{
    public const int Account = 15, Notifications = 24, ContactDialog = 25, Messages = 26;

    /// <summary>The message of a request that never reached the web service.</summary>
    public const int NoConnection = 68;

    /// <summary>Return targets of the message box.</summary>
    public const int ToNotifications = 25, ToMessageSend = 26, ToAccount = 28;

    /// <summary>Tells the player that the service cannot be reached; the box then returns where a retry starts.</summary>
    public static void NoConnectionTo(int target) => popErrorShow.Raise(NoConnection, target);
}
