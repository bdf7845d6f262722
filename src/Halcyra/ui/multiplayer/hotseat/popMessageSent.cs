/*
 * Builds a dialog with a title, a message and one close button, and chooses the screen that
 * follows it. The button, the back key and a fresh press of Enter lead to goBackButton, which
 * stops the sound, then reads the game type and messageScreenReturn from the shared handler.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Multiplayer;

/// <summary>Confirms a sent message and returns to the lobby or list the message was written from.</summary>
public sealed class popMessageSent : Screen
{
    private DialogBox? box;
    private Button? close;

    /// <summary>Where an online message returns: the game lobby or the messages list.</summary>
    private const int OnlineGameLobby = 1, OnlineMessagesLobby = 2;

    protected override string SpokenTitle => box is null ? "" : box.Title.Text + ". " + box.Message.Text;

    protected override Widget Build()
    {
        box = new DialogBox();
        close = box.Answer(new Button("", goBackButton, ButtonKind.Primary) { Name = "close", MinWidth = 300 });
        return box;
    }

    protected internal override void OnShow() => Ui.SetFocus(close, spoken: false);

    protected override void Refresh(LanguageData text)
    {
        box!.Title.Text = T(text._MULTIPL145);
        box.Message.Text = T(text._MULTIPL146);
        close!.Text = T(text._close);
        close.SpokenLabel = T(text._BACK);
    }

    public void goBackButton()
    {
        SoundManager.StopSound();
        var online = Handler.typeOfGamePlaying == GameType.Online;
        // The switch binds tighter than &&, so the return code counts only in an online game: a
        // hot-seat game with messageScreenReturn still at 1 gives false.
        var opened = online && Handler.messageScreenReturn switch
        {
            OnlineGameLobby => OpenScreenNamed("showGameMultiplayerOnlineGameLobby"),
            OnlineMessagesLobby => OpenScreenNamed("showGameMultiplayerOnlineMessagesLobby"),
            _ => false,
        };
        // Also covers an online return code other than 1 or 2, and a named open that gives false.
        if (!opened)
            Open<showGameMultiplayerLobby>();
    }

    protected internal override void Back() => goBackButton();

    /// <summary>Enter closes the dialog wherever the focus is.</summary>
    protected internal override bool OnKey(KeyPress key)
    {
        // Repeats of a held key are left unhandled, so an Enter still down from the screen before
        // does not close the dialog.
        if (key.Key != Key.Enter || key.Repeat)
            return false;
        goBackButton();
        return true;
    }
}
