using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// Enters the e-mail address for notifications. The web service mails a confirmation link to it; an accepted
/// address returns to the notifications menu, a refused one is told here.
/// </summary>
public sealed class popMultiplayerContactAllow : Screen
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

    /// <summary>An address is on its way: a failed connection is then told.</summary>
    bool waiting;

    DialogBox box = null!;
    TextInput input = null!;
    Button close = null!, send = null!;

    protected override string SpokenTitle => box.Title.Text + ". " + box.Message.Text;

    protected override Widget Build()
    {
        box = new DialogBox();
        input = box.Fields.Add(new TextInput { Name = "contactOption", Submitted = UpdateData });
        close = box.Answer(new Button("", goBackButton) { Name = "close", MinWidth = 260 });
        send = box.Answer(new Button("", UpdateData, ButtonKind.Primary) { Name = "send", MinWidth = 260 });
        return box;
    }

    protected internal override void OnShow()
    {
        input.Text = "";
        Handler.Web.Signals.contactAllowUpdateStatus = false;
        Handler.showScreenNumber = OnlineScreens.ContactDialog;
        loadScreenOnce = false;
        waiting = false;
        Ui.SetFocus(input, spoken: false);
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        box.Title.Text = T(text._MULTIPL175 + (k.profile.ContactAllow != OnlineAccount.NoAddress ? ": " + k.profile.ContactOption : ""));
        input.Hint = T(text._accountdata7);
        input.SpokenLabel = T(text._MULTIPL211);
        close.Text = T(text._close);
        close.SpokenLabel = T(text._BACK);
        send.Text = T(text._GAMEUPDATE1383);
        box.Message.Text = T(Messages.TryGetValue(k.updateContactAllowStatus[1], out var line) ? line(text) : text._GAMEUPDATE1382);
    }

    /// <summary>The send button: the address as typed, while this visit has sends left.</summary>
    public void UpdateData()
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
            ReloadOnce = true;
            language.updateScreenLanguage();
        }
        if (waiting && k.serverCallErrorCheck)
        {
            // Nothing reached the service: the menu opens the dialog again for another try.
            waiting = false;
            k.serverCallErrorCheck = false;
            SoundManager.StopSound();
            OnlineScreens.NoConnectionTo(OnlineScreens.ToNotifications);
            Open<popErrorShow>();
        }
    }

    protected internal override void Back() => goBackButton();

    public void goBackButton()
    {
        SoundManager.StopSound();
        Open<menuSelectMultiplayerNotifications>();
    }
}
