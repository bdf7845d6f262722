/*
 * Takes the join password for a world being created and hands it to WorldCreation.SetPassword.
 * Submit does not leave the dialog: OnFrame waits for updateWorldPasswordScreen, lowers it and
 * opens the creation screen.
 */
using Halcyra.Localisation;
using Halcyra.Net;

namespace Halcyra.UI.Multiplayer;

/// <summary>The join password of the world being created; an empty text or one blank leaves the world open.</summary>
public sealed class popMultiplayerSetWorldPassword : InputDialog
{
    protected override bool Secret => true;

    protected override InputDialogTexts Texts(LanguageData text)
    {
        var k = Handler;
        // Any worldPassword but 0 adds the stored password to the title, while only 1 replaces the
        // two-line message with the password state.
        var title = k.worldPassword != 0 ? text._MULTIPL14 + ": " + k.enterWorldPassword : text._MULTIPL14;
        var message = k.worldPassword == 1 ? WorldSummary.PasswordState(true, text) : text._MULTIPL43 + "\r\n" + text._GAMEUPDATE1292;
        return new(title, message, text._accountdata8, text._GAMEUPDATE1275, text._close);
    }

    protected override void Submit(string text) => WorldCreation.SetPassword(Handler, text);

    protected internal override void OnFrame()
    {
        if (!Handler.updateWorldPasswordScreen)
            return;
        Handler.updateWorldPasswordScreen = false;
        Open<showGameMultiplayerOnlineCreateWorld>();
    }

    public override void goBackButton() => Open<showGameMultiplayerOnlineCreateWorld>();
}
