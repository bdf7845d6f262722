using System.Text.RegularExpressions;
using Halcyra.State;

namespace Halcyra.Net;

/// <summary>
/// The player's own online account as the account screens change it: the nickname, the contact address and the
/// notification option. Each change is posted to the web service; the screens poll the status fields.
/// </summary>
public static class OnlineAccount
{
    /// <summary>What a nickname may hold: ASCII letters, digits, blanks and hyphens.</summary>
    static readonly Regex NotInNickname = new("[^a-zA-Z0-9 -]");

    /// <summary>Address sends the contact dialog may make per visit to the notifications from the account screen.</summary>
    public const int ContactSends = 4;

    /// <summary>Contact states: no address yet, and an address that waits for its confirmation.</summary>
    public const int NoAddress = 0, AddressWaiting = 7;

    /// <summary>Message codes of a notification option chosen too early.</summary>
    public const int NeedsAddress = 106, NeedsConfirmation = 107;

    public static string CleanNickname(string typed) => NotInNickname.Replace(typed, "");

    /// <summary>
    /// Sends the typed nickname, cleaned, once per opening of the dialog (<c>updateNicknameStatus</c> 0). The profile
    /// shows it at once; a refusal or a failed connection puts the earlier one back, so the next sign-in, which sends
    /// the profile's nickname, cannot slip a refused one through.
    /// </summary>
    public static Task SendNickname(KZ_Handler kz, string typed)
    {
        if (kz.updateNicknameStatus != 0)
            return Task.CompletedTask;
        var before = kz.profile.Nickname;
        kz.profile.Nickname = CleanNickname(typed);
        kz.updateNicknameStatus = 1;
        return KeepUnlessAccepted(kz, kz.PostGameMultiplayerUpdateNickname(), () => kz.updateNicknameStatus,
            () => kz.profile.Nickname = before);
    }

    /// <summary>
    /// The contact dialog's send: the address as typed, posted while this visit has sends left (null when it has
    /// none). A refused address gives back the one the profile held.
    /// </summary>
    public static Task? SendContact(KZ_Handler kz, string typed)
    {
        var before = kz.profile.ContactOption;
        kz.profile.ContactOption = typed;
        if (kz.timesAllowedToSendServer >= ContactSends)
            return null;
        kz.timesAllowedToSendServer++;
        return KeepUnlessAccepted(kz, kz.PostGameMultiplayerNotificationsContactAllowStep1(), () => kz.updateContactAllowStatus[1],
            () => kz.profile.ContactOption = before);
    }

    /// <summary>Asks for the confirmation mail of the stored address again; it does not count as a dialog send.</summary>
    public static Task ResendConfirmation(KZ_Handler kz)
    {
        kz.updateContactAllowScreen = false;
        kz.resendVerificationEmail = true;
        kz.updateContactAllowStatus[1] = 0;
        return kz.PostGameMultiplayerNotificationsContactAllowStep1();
    }

    /// <summary>Signs in again to learn whether the address was confirmed.</summary>
    public static Task ReloadProfile(KZ_Handler kz)
    {
        kz.resendVerificationEmail = true;
        kz.updateContactAllowStatus[1] = 0;
        kz.multiplayerCheckStatus = 0;
        return kz.PostGameMultiplayerConnect();
    }

    /// <summary>
    /// Chooses notification option 1 to 4. Without a confirmed address nothing is sent and the message code says
    /// why; otherwise the option is kept at once and posted, and 0 is returned.
    /// </summary>
    public static int ChooseNotification(KZ_Handler kz, int option)
    {
        switch (kz.profile.ContactAllow)
        {
            case NoAddress:
                return NeedsAddress;
            case AddressWaiting:
                return NeedsConfirmation;
        }
        kz.profile.ContactAllow = option;
        _ = kz.PostGameMultiplayerNotificationsContactAllowStep2();
        return 0;
    }

    /// <summary>Runs <paramref name="undo"/> when the request was refused or never reached the service.</summary>
    static async Task KeepUnlessAccepted(KZ_Handler kz, Task request, Func<int> status, Action undo)
    {
        await request;
        if (status() >= 2 || kz.serverCallErrorCheck)
            undo();
    }
}
