using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// Told once after a sign-in found this device's account loaded on another device: this device now plays as a new
/// player. Yes opens the account dialog to load an account here; close returns to the online start screen.
/// </summary>
public sealed class popAccountMoved : YesNoDialog
{
    protected override (string Title, string Message) Question(LanguageData text) => (text._accountdata1, text._account_moved);

    protected override (string Yes, string No) Answers(LanguageData text) => (text._accountdata3, text._close);

    public override void clickYes()
    {
        var k = Handler;
        k.connectType = AccountConnection.Load;
        k.connectDataStatus = 0;
        k.updateConnectScreen = false;
        popConnectUser.loadScreenOnce = true;
        Open<popConnectUser>();
    }

    public override void clickNo()
    {
        SoundManager.StopSound();
        OpenScreenNamed("showGameStartMultiPlayerOnlineScreen");
    }
}
