using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// Composes one predefined message to another player of the online world, with the country it names when the
/// message needs one, and sends it. Sender and receiver are set by the screen that opens this one.
/// </summary>
public sealed class showGameMultiplayerOnlineMessageSend : PageScreen
{
    const int LoopSound = 18;

    /// <summary>Game screen number of the game lobby, the other screen that opens this one.</summary>
    const int GameLobby = 28;

    /// <summary>Raised when the send has been answered, whatever the answer.</summary>
    public static bool messageSent
    {
        get => KZ_Handler.Instance.Web.Signals.messageSent;
        set => KZ_Handler.Instance.Web.Signals.messageSent = value;
    }

    bool updateScreen;
    /// <summary>A send is out: a failed connection is then told.</summary>
    bool waiting;

    readonly Label subTitleTop = new("", TextStyle.Caption);
    readonly Label messageText = new("", TextStyle.Strong) { Name = "messageText" };
    SettingRow messageRow = null!, countryButton = null!;
    Button sendNewMessage_txt = null!;
    ScrollView scrollViewCheck = null!;
    Column preview = null!;

    protected override void Fill(Page page)
    {
        messageRow = new SettingRow("message", openSelectTranslatedMessage);
        countryButton = new SettingRow("country", openSelectCountry);
        preview = new Column(messageText) { Padding = Padding.All(Engine.Theme.WideGap) };
        preview.AsCard(Engine.Theme.WideGap);
        var form = new Column(subTitleTop, messageRow, countryButton, preview) { Gap = Engine.Theme.Gap };
        scrollViewCheck = page.Body.Add(new ScrollView(form));
        sendNewMessage_txt = page.Action(new Button("", sendNewMessage, ButtonKind.Primary) { Name = "sendNewMessage", MinWidth = 360 });
    }

    protected internal override void OnShow()
    {
        fastScrollUp();
        popErrorShow.Raise(0, 0);
        updateScreen = true;
        waiting = false;
        Handler.selectScreenForCountryID = CountryPicker.MessageRecipient;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(LoopSound), true);
    }

    public void fastScrollUp() => scrollViewCheck.ScrollToTop();

    protected internal override void OnFrame()
    {
        var k = Handler;
        if (updateScreen)
        {
            updateScreen = false;
            ReloadOnce = true;
            language.updateScreenLanguage();
        }
        if (messageSent)
        {
            messageSent = false;
            waiting = false;
            SoundManager.StopSound();
            var status = k.messageSendStatus;
            k.messageSendStatus = 0;
            if (status == 1)
                OpenScreenNamed("popMessageSent");
            else if (OnlineMessages.RefusalCode(status) is var code and > 0)
                Tell(code);
        }
        else if (waiting && k.serverCallErrorCheck)
        {
            // The message never reached the service: the box comes back here with the choice kept.
            waiting = false;
            k.serverCallErrorCheck = false;
            SoundManager.StopSound();
            Tell(OnlineScreens.NoConnection);
        }
    }

    void Tell(int code)
    {
        popErrorShow.Raise(code, OnlineScreens.ToMessageSend);
        Open<popErrorShow>();
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        int message = k.selectedMessage, country = k.selectedCountry;
        Page.Title.Text = T(Functions.FillIn(text._message_to, Map.CountryText(text, k.mCountrySelectReceiver)));
        subTitleTop.Text = T(text._MULTIPL141);
        messageRow.Show(T(message < 1 ? text._DIPLOMACYMESSAGE0 : Map.messageText(text, message)), "");
        countryButton.Show(T(country < 1 ? text._MULTIPL47 : Map.CountryText(text, country)), "");
        countryButton.Visible = message > OnlineMessages.NamesCountry - 1;
        sendNewMessage_txt.Text = T(text._MULTIPL140);
        // The preview shows the message as sent; until one is chosen there is nothing to show.
        preview.Visible = message >= 1;
        messageText.Text = T(message < 1 ? "" : PresetMessages.Text(text, message, country));
    }

    protected internal override void Back() => goBackScreen();

    public void goBackScreen()
    {
        SoundManager.StopSound();
        if (Handler.showScreenNumber == GameLobby)
            OpenScreenNamed("showGameMultiplayerOnlineGameLobby");
        else
            Open<showGameMultiplayerOnlineMessagesLobby>();
    }

    public void openSelectTranslatedMessage()
    {
        SoundManager.StopSound();
        OpenScreenNamed("menuSelectTranslatedMessage");
    }

    public void openSelectCountry()
    {
        SoundManager.StopSound();
        Get<menuSelectCountry>().reloadCountriesList = true;
        Open<menuSelectCountry>();
    }

    /// <summary>The send button: the choice goes out, or the message box says what it lacks.</summary>
    public void sendNewMessage()
    {
        var k = Handler;
        switch (OnlineMessages.CheckSend(k.selectedMessage, k.selectedCountry))
        {
            case (OnlineMessages.Check.Refused, var code):
                Tell(code);
                break;
            case (OnlineMessages.Check.Send, _):
                waiting = true;
                _ = k.PostGameMultiplayerMessageSend();
                break;
        }
    }
}
