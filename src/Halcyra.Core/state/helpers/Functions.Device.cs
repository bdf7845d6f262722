using System.Collections;
using System.Net.NetworkInformation;

namespace Halcyra.State;

// The device identifier, the version text, permissions and the links the game opens outside itself.
public static partial class Functions
{
    /// <summary>Opens an address outside the game; the executable sets it to the desktop's browser and mail client.</summary>
    public static Action<string> OpenAddress { get; set; } = _ => { };

    /// <summary>The installation's identifier, kept in the data folder.</summary>
    public static string AndroidIdRetriever() => DeviceIdentifier.GetOrCreate(SaveManager.DataFolder);

    /// <summary>The version text the web service is told.</summary>
    public static string getAndroidVersion() =>
        "Android SDK:  (" + typeof(Functions).Assembly.GetName().Version?.ToString(3) + ")";

    /// <summary>A desktop grants the game what it needs without asking, so the routine ends at once.</summary>
    public static IEnumerator AskForPermissions()
    {
        yield break;
    }

    /// <summary>A routine that waits <paramref name="secondsWait"/> seconds and ends; a routine yields the time it waits for.</summary>
    public static IEnumerator waiter(int secondsWait)
    {
        yield return TimeSpan.FromSeconds(secondsWait);
    }

    /// <summary>Instructions page codes by language id; any other id reads the English page.</summary>
    private static readonly Dictionary<int, string> InstructionPages = new()
    {
        [2] = "arb",
        [3] = "heb",
        [4] = "spa",
        [5] = "tur",
        [6] = "vit",
        [7] = "rus",
        [8] = "ind",
        [9] = "rom",
        [10] = "fra",
        [11] = "german",
        [12] = "dut",
        [13] = "ita",
        [14] = "por",
        [15] = "eng",
        [16] = "ban",
        [17] = "slovak",
        [18] = "per",
        [19] = "greek",
        [20] = "polish",
        [21] = "chinese_t",
        [22] = "eng",
        [23] = "georgian",
        [25] = "serb",
        [28] = "czech",
    };

    /// <summary>The instructions page of a language.</summary>
    private static string InstructionsAddress(int langID) =>
        GameSettings.Current.instructionsAddress + "instructions_mobile_" + InstructionPages.GetValueOrDefault(langID, "eng")
        + ".html";

    /// <summary>Opens the instructions page in the player's language.</summary>
    public static void openGameInformation() => OpenAddress(InstructionsAddress(SaveManager.PlayerSettings.langID));

    /// <summary>The web-site address, with the referral query once the player has an account.</summary>
    public static string buildReferralURL()
    {
        var uID = KZ_Handler.Instance.uID;
        return uID >= 1
            ? GameSettings.Current.webSiteAddress + "?utm_source=" + uID.ToString(System.Globalization.CultureInfo.InvariantCulture)
                + "&utm_campaign=referralInvite&gameID=1"
            : GameSettings.Current.webSiteAddress;
    }

    /// <summary>Opens a new mail with the subject and body escaped for an address.</summary>
    public static void sendEmail(string toEmail, string emailSubject, string emailBody) =>
        OpenAddress("mailto:" + toEmail + "?subject=" + Uri.EscapeDataString(emailSubject) + "&body="
            + Uri.EscapeDataString(emailBody));
}

/// <summary>The state of the network.</summary>
public static class NetworkUtil
{
    public const int NotReachable = 0, LocalAreaNetwork = 1;

    /// <summary>0 when no network can be reached, 1 through a local network; a desktop has no carrier network.</summary>
    public static int getConnectionStatus() =>
        NetworkInterface.GetIsNetworkAvailable() ? LocalAreaNetwork : NotReachable;
}
