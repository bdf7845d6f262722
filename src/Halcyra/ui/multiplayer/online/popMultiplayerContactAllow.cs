using Halcyra.Localisation;
using Halcyra.Net;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// Enters the e-mail address for notifications. The web service mails a confirmation link to it; an accepted
/// address returns to the notifications menu, a refused one is told here.
/// </summary>
public sealed class popMultiplayerContactAllow : AccountDialog
{
    /// <summary>The dialog rewords itself when it is next shown.</summary>
    public static bool loadScreenOnce;

    /// <summary>The message line by the address request's status; any other status asks for the address.</summary>
    static readonly Dictionary<int, Func<LanguageData, string>> Messages = new()
    {
        [1] = t => t._GAMEUPDATE1380,
        [2] = t => t._accountdata15,
        [3] = t => t._GAMEUPDATE1281,
        [4] = t => t._MULTIPL100,
        [5] = t => t._GAMEUPDATE1380,
    };

    protected override (string Field, string Send) Names => ("contactOption", "send");

    protected override int RetryFrom => OnlineScreens.ToNotifications;

    protected internal override void OnShow()
    {
        Handler.Web.Signals.contactAllowUpdateStatus = false;
        Handler.showScreenNumber = OnlineScreens.ContactDialog;
        loadScreenOnce = false;
        base.OnShow();
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        var k = Handler;
        box.Title.Text = T(text._MULTIPL175 + (k.profile.ContactAllow != OnlineAccount.NoAddress ? ": " + k.profile.ContactOption : ""));
        input.Hint = T(text._accountdata7);
        input.SpokenLabel = T(text._MULTIPL211);
        send.Text = T(text._GAMEUPDATE1383);
        box.Message.Text = T(Messages.TryGetValue(k.updateContactAllowStatus[1], out var line) ? line(text) : text._GAMEUPDATE1382);
    }

    /// <summary>The send button: the address as typed, while this visit has sends left.</summary>
    public override void UpdateData()
    {
        if (OnlineAccount.SendContact(Handler, input.Text) is not null)
            waiting = true;
    }

    protected internal override void OnFrame()
    {
        var k = Handler;
        if (k.updateContactAllowScreen)
        {
            k.updateContactAllowScreen = false;
            Open<menuSelectMultiplayerNotifications>();
            return;
        }
        if (k.Web.Signals.contactAllowUpdateStatus)
        {
            k.Web.Signals.contactAllowUpdateStatus = false;
            waiting = false;
            Reword();
        }
        // Nothing reached the service: the menu opens the dialog again for another try.
        ToldUnreached();
    }

    protected override void Leave() => Open<menuSelectMultiplayerNotifications>();
}
