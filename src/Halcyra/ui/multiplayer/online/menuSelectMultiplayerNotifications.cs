using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// Notifications of online play at a confirmed e-mail address: the address and its state, the four notification
/// options (the one in force marked), and the rows to enter the address, ask for its confirmation mail again, or
/// reload the profile once to see whether it was confirmed.
/// </summary>
public sealed class menuSelectMultiplayerNotifications : PageScreen
{
    /// <summary>The reload of this visit has been used; the account screen lowers it when it opens the menu.</summary>
    public static bool allowReloadOnce;

    const int Options = 4;

    readonly Column prompt = new() { Name = "subTitle" }, options = new() { Gap = Engine.Theme.Gap };
    Button setEmailDone = null!, resendVerificationDone = null!, reloadDone = null!, informationIcon = null!;
    ScrollView scrollViewCheck = null!;

    /// <summary>A request of this menu is out: a failed connection is then told.</summary>
    bool waiting;
    /// <summary>The profile reload is out; its answer rewords the menu.</summary>
    bool reloading;

    protected override void Fill(Page page)
    {
        informationIcon = page.Status.Add(new Button("", showMultiplayerInformation, ButtonKind.Icon, Pictures.Icon("Sprites/drawable-xxxhdpi/icon_question", 44))
        {
            Name = "information",
            FixedWidth = 88,
            FixedHeight = 88,
        });
        // A short column of choices, as the menus show one: a button's width in the middle of the page.
        var rows = new Column { Gap = Engine.Theme.Gap, Padding = Padding.All(6), FixedWidth = 960 };
        rows.AddRange([prompt, options]);
        // The address is the page's one primary step: it stands in the footer, apart from the choices.
        setEmailDone = page.Action(new Button("", updateContactAllow, ButtonKind.Primary) { Name = "setEmailDone" });
        resendVerificationDone = rows.Add(new Button("", () => resendVerificationEmail()) { Name = "resendVerificationDone" });
        reloadDone = rows.Add(new Button("", reloadScreendata) { Name = "reloadDone" });
        scrollViewCheck = page.Body.Add(new ScrollView(new Column(rows) { Across = Place.Center }));
    }

    protected internal override void OnShow()
    {
        Handler.Web.Signals.notificationsUpdateStatus = false;
        Handler.showScreenNumber = OnlineScreens.Notifications;
        waiting = reloading = false;
        fastScrollUp();
    }

    public void fastScrollUp() => scrollViewCheck.ScrollToTop();

    protected internal override void OnFrame()
    {
        var k = Handler;
        var signals = k.Web.Signals;
        if (signals.notificationsUpdateStatus && k.updateContactAllowStatus[2] == 1)
        {
            signals.notificationsUpdateStatus = false;
            k.updateContactAllowStatus[2] = 0;
            Reword();
        }
        if (signals.notificationsUpdateStatus && k.updateContactAllowStatus[1] != 1)
        {
            signals.notificationsUpdateStatus = false;
            k.updateContactAllowStatus[1] = 0;
            Reword();
        }
        if (reloading && k.multiplayerCheckStatus is >= 1 and <= 3)
        {
            reloading = false;
            Reword();
        }
        if (waiting && k.serverCallErrorCheck)
        {
            // Nothing reached the service: the box comes back here, where the row can be used again.
            waiting = reloading = false;
            k.serverCallErrorCheck = false;
            SoundManager.StopSound();
            OnlineScreens.NoConnectionTo(OnlineScreens.ToNotifications);
            Open<popErrorShow>();
        }
    }

    void Reword()
    {
        ReloadOnce = true;
        language.updateScreenLanguage();
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        var state = k.profile.ContactAllow;
        informationIcon.SpokenLabel = T(text._information);
        Page.Title.Text = T(Functions.FillIn(text._GAMEUPDATE1309, text._MULTIPL175));
        string[] captions = [text._GAMEUPDATE1369, text._GAMEUPDATE1370, text._GAMEUPDATE1371, text._GAMEUPDATE1372];
        // A short choice: the card tells where notifications go and which option is in force; its row is marked.
        var question = state < 1 ? text._GAMEUPDATE1367 : text._GAMEUPDATE1368 + " " + k.profile.ContactOption;
        var now = state is >= 1 and <= Options ? text._choice_now + ": " + captions[state - 1] : "";
        prompt.Clear();
        if (ChoiceLayout.Card(new(T(question), T(now))) is { } card)
            prompt.Add(card);
        options.Clear();
        for (var n = 1; n <= Options; n++)
        {
            var option = n;
            var entry = new MenuEntry(captions[n - 1], () => selectedNotificationOption(option), Current: n == state);
            var row = ChoiceLayout.Row(entry, T(entry.Caption), "", T(text._choice_now));
            row.Name = "option" + n;
            row.SpokenLabel = Said.Sentences(T(entry.Caption), entry.Current ? T(text._choice_now) : "");
            options.Add(row);
        }
        setEmailDone.Text = T(state == OnlineAccount.AddressWaiting ? text._GAMEUPDATE1378 : state < 1 ? text._accountdata7 : text._GAMEUPDATE1379);
        resendVerificationDone.Text = T(text._GAMEUPDATE1384);
        reloadDone.Text = T(text._MULTIPL173);

        bool fresh = !k.resendVerificationEmail;
        resendVerificationDone.Visible = state == OnlineAccount.AddressWaiting && fresh;
        setEmailDone.Visible = state is OnlineAccount.NoAddress or OnlineAccount.AddressWaiting && fresh;
        // The reload also serves while the address waits: it is how the player learns that it was confirmed.
        reloadDone.Visible = (!setEmailDone.Visible || state == OnlineAccount.AddressWaiting) && !allowReloadOnce;
    }

    public void selectedNotificationOption(int selectedOption)
    {
        var code = OnlineAccount.ChooseNotification(Handler, selectedOption);
        if (code != 0)
        {
            popErrorShow.Raise(code, OnlineScreens.ToNotifications);
            Open<popErrorShow>();
            return;
        }
        waiting = true;
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        goBackToScreen();
    }

    public void goBackToScreen() => Open<showGameMultiplayerOnlineSettings>();

    public void showMultiplayerInformation()
    {
        Handler.optionInformationScreen = HelpCatalogue.Notifications;
        Handler.optionInformationType = 0;
        SoundManager.StopSound();
        Open<popOptionInformation>();
    }

    public void updateContactAllow()
    {
        SoundManager.StopSound();
        Handler.updateContactAllowStatus[1] = 0;
        // A confirmation asked for from this menu may have been answered since: the dialog starts afresh.
        Handler.updateContactAllowScreen = false;
        popMultiplayerContactAllow.loadScreenOnce = true;
        Open<popMultiplayerContactAllow>();
    }

    public void resendVerificationEmail()
    {
        waiting = true;
        _ = OnlineAccount.ResendConfirmation(Handler);
        Reword();
    }

    public void reloadScreendata()
    {
        if (allowReloadOnce)
            return;
        allowReloadOnce = true;
        waiting = reloading = true;
        _ = OnlineAccount.ReloadProfile(Handler);
        Reword();
    }
}
