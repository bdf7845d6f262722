using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.Net;

/// <summary>
/// The account dialog: connecting this device's player to an e-mail address and password, loading an account by
/// them, and the two steps of a forgotten password. What the dialog shows follows from the action and the last
/// reply's status; the recovery moves the action on as its replies come.
/// </summary>
public static class AccountConnection
{
    /// <summary>The dialog's actions (<see cref="KZ_Handler.connectType"/>).</summary>
    public const int Connect = 1, Load = 2, AskCode = 3, SendCode = 4;
    const int Success = 1;

    /// <summary>No reply yet: the dialog just opened, so it tells no outcome, least of all a failure.</summary>
    const int NoReply = 0;
    const string Break = "\r\n";

    /// <summary>What the dialog shows: its texts, which fields and which of its two buttons.</summary>
    public sealed record Form(string Title, string Outcome, string ConnectCaption, bool Email, bool Password, bool Code, bool LoadButton, bool ConnectButton);

    /// <summary>The sign-in's answer for a device that no player of the service holds: it is signed in as a new one.</summary>
    public const int NewPlayer = 2;

    /// <summary>
    /// A device that held an account signed in as a new player: the account was loaded on another device, which
    /// now holds it. This one forgets the account (it is the other device's now) and is told so, with the way to
    /// load it back.
    /// </summary>
    public static void Moved(KZ_Handler k)
    {
        k.connectAccountStatusFinal = 0;
        k.accountConnected = false;
        k.connectedEmail = k.connectedPassword = k.connectedCode = "";
        SaveManager.PlayerSettings.win = 0;
        k.accountMoved = true;
        SaveManager.Save();
    }

    /// <summary>Whether this device holds a connected account; a flag of the save outlives the run.</summary>
    public static bool Connected(KZ_Handler k)
    {
        if (SaveManager.PlayerSettings.win == 1)
            k.connectAccountStatusFinal = 1;
        return k.connectAccountStatusFinal == 1;
    }

    /// <summary>
    /// The dialog after the last reply. A recovery step that succeeded moves the action on (a code asked for:
    /// send it; a new password mailed: load the account); a code refused goes back to asking for one.
    /// </summary>
    public static Form Show(KZ_Handler k, LanguageData t)
    {
        bool final = Connected(k);
        int status = k.connectDataStatus;
        var connected = t._accountdata5 + " " + k.connectedEmail;
        var codeMailed = t._accountdata21 + Break + "(" + t._accountdata25 + ")";
        var passwordMailed = t._accountdata24 + Break + "(" + t._accountdata25 + ")";
        var askTitle = t._accountdata9 + " " + t._accountdata4;
        // The outcome is that of the action the reply answers, not of the step it moved the dialog on to, however
        // often the dialog is drawn again.
        int action = status != NoReply && k.connectAnswered != 0 ? k.connectAnswered : k.connectType;
        bool loaded = action == Load && status == Success;
        Form? form = null;
        bool forgetPassword = false;
        if ((action == Connect || final) && !loaded)
        {
            bool ok = status == Success || final;
            var outcome = ok ? connected : status switch
            {
                NoReply => "",
                2 => t._gamehelper_license_failed,
                3 => t._accountdata14,
                4 => t._accountdata15,
                5 => t._accountdata16,
                6 => t._accountdata18,
                7 => t._accountdata19,
                _ => t._accountdata12,
            };
            forgetPassword = ok;
            form = new(t._accountdata9 + " " + t._accountdata6, outcome, t._accountdata11, !ok, !ok, false, false, !ok);
        }
        else if (action == Load)
        {
            bool ok = status == Success;
            var outcome = status switch
            {
                Success => connected,
                NoReply => "",
                2 => t._gamehelper_license_failed,
                3 => t._accountdata17 + Break + t._accountdata15 + " - " + t._accountdata16,
                4 => t._accountdata20,
                5 => t._accountdata14,
                _ => t._accountdata13,
            };
            forgetPassword = ok;
            form = new(t._accountdata9 + " " + t._accountdata3, outcome, t._accountdata11, !ok, !ok, false, !ok, false);
        }
        else if (action == AskCode)
        {
            bool ok = status == Success;
            var outcome = status switch
            {
                Success or 4 => codeMailed,
                2 => t._gamehelper_license_failed,
                3 => t._accountdata17,
                5 => t._accountdata20,
                _ => "",
            };
            if (ok)
                k.connectType = SendCode;
            form = new(askTitle, outcome, ok ? t._accountdata22 : t._accountdata23, !ok, false, ok, false, true);
        }
        else if (action == SendCode)
        {
            bool ok = status == Success;
            var outcome = status switch
            {
                2 => t._gamehelper_license_failed,
                3 => t._accountdata17,
                4 => t._accountdata26 + Break + "(" + t._accountdata25 + ")",
                _ => passwordMailed,
            };
            k.connectType = ok ? Load : AskCode;
            forgetPassword = ok;
            form = new(askTitle, outcome, t._accountdata22, ok, ok, !ok, ok, !ok);
        }
        form ??= new("", "", "", false, false, false, false, false);
        if (forgetPassword)
            k.connectedPassword = "";
        return form;
    }

    /// <summary>The request the dialog's buttons send for the action; null for none.</summary>
    public static Func<Task>? Request(KZ_Handler k, bool loadButton)
    {
        k.connectAnswered = k.connectType;
        if (loadButton)
            return k.connectType == Load ? k.PostGameLoadAccountData : null;
        switch (k.connectType)
        {
            case Connect:
                return k.PostGameConnectData;
            case AskCode:
                k.connectedCode = "0";
                k.codeGet = "0";
                return k.PostGameForgotDataStep1;
            case SendCode:
                return k.PostGameForgotDataStep2;
            default:
                return null;
        }
    }
}
