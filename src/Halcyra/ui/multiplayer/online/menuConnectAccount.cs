using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// The three account actions: connect this player to an e-mail address, load an account, recover a password.
/// Once an account is connected on this device only the first is offered, and it shows the connected account.
/// </summary>
public sealed class menuConnectAccount : MenuScreen
{
    protected override string Title(LanguageData text) => AccountConnection.Connected(Handler) ? text._accountdata5 : text._accountdata1;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        yield return new(text._accountdata2, () => selectConnectType(AccountConnection.Connect), Name: "connectOption1",
            Detail: text._choice_account_connect);
        if (AccountConnection.Connected(Handler))
            yield break;
        yield return new(text._accountdata3, () => selectConnectType(AccountConnection.Load), Name: "connectOption2",
            Detail: text._choice_account_load);
        yield return new(text._accountdata4, () => selectConnectType(AccountConnection.AskCode), Name: "connectOption3",
            Detail: text._choice_account_forgot);
    }

    /// <summary>The card names the account this device is connected to; before one is, the rows say it all.</summary>
    protected override ChoicePrompt? Prompt(LanguageData text) =>
        new(Current: AccountConnection.Connected(Handler) ? (text._accountdata5 + " " + Handler.connectedEmail).Trim() : "");

    protected internal override void OnShow() => ScrollToTop();

    /// <summary>Opens the dialog for the action, with no outcome of an earlier visit left standing.</summary>
    public void selectConnectType(int connectType)
    {
        Handler.connectType = connectType;
        Handler.connectDataStatus = 0;
        Handler.updateConnectScreen = false;
        popConnectUser.loadScreenOnce = true;
        Open<popConnectUser>();
    }

    public void goBackToScreen() => OpenScreenNamed("showGameMultiplayerOnlineSettings");

    protected internal override void Back()
    {
        SoundManager.StopSound();
        goBackToScreen();
    }
}
