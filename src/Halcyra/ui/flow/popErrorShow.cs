using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>
/// The one message box. A screen writes a message code and a return target, raises the box's flag and
/// opens it; the box words the message in the current language and, on close, opens the return target.
/// </summary>
public sealed class popErrorShow : Screen
{
    /// <summary>The message code of the pending message; 0 for none. The refresh clears it.</summary>
    public static int generalErrorShow;

    /// <summary>The return target; it keeps its value until the next message or the back key.</summary>
    public static int redirectToScreen;

    private DialogBox? box;
    private Button? close;

    protected override string SpokenTitle => box is null ? "" : box.Title.Text + ". " + box.Message.Text;

    /// <summary>Writes a message for the box; the caller then opens it.</summary>
    public static void Raise(int code, int target)
    {
        generalErrorShow = code;
        redirectToScreen = target;
    }

    protected override Widget Build()
    {
        box = new DialogBox();
        close = box.Answer(new Button("", redirectTo, ButtonKind.Primary) { Name = "close", MinWidth = 300 });
        return box;
    }

    protected internal override void OnShow() => Ui.SetFocus(close, spoken: false);

    protected override void Refresh(LanguageData text)
    {
        // A code without a message leaves the last message standing.
        if (MessageTexts.Of(generalErrorShow, text) is { } message)
            box!.Message.Text = T(message);
        box!.Title.Text = T(text._united_nations_73);
        close!.Text = T(text._close);
        generalErrorShow = 0;
    }

    /// <summary>The close button: opens the return target with its flag raised.</summary>
    public void redirectTo()
    {
        generalErrorShow = 0;
        var target = ReturnTargets.ScreenOf(redirectToScreen);
        if (redirectToScreen == ReturnTargets.WorldsLobby)
            ReturnTargets.ReloadLobby(target);
        Scene.Open(target);
    }

    /// <summary>
    /// The back key. A message of a running turn leads to the main screen and forgets its target; one raised
    /// before or between turns (no game, or another seat's game, behind it) closes as the close button does.
    /// </summary>
    protected internal override void Back()
    {
        if (!ReturnTargets.InTurn(redirectToScreen))
        {
            redirectTo();
            return;
        }
        SoundManager.StopSound();
        generalErrorShow = 0;
        redirectToScreen = 0;
        Open<Game.showGameMainScreen>();
    }

    /// <summary>Enter closes the box wherever the focus is.</summary>
    protected internal override bool OnKey(KeyPress key)
    {
        if (key.Key != Key.Enter || key.Repeat)
            return false;
        redirectTo();
        return true;
    }
}
