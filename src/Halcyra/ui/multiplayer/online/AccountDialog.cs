using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// A dialog that sends one typed value of the player's account to the web service: the nickname and the address
/// for notifications. The base builds the field with its close and send buttons, empties and focuses the field at
/// each showing, rewords the dialog when an answer comes, and, when a send is out and nothing reached the service,
/// says so and leaves for the screen that offers another try.
/// </summary>
public abstract class AccountDialog : Screen
{
    /// <summary>A send of this dialog is out and no answer has come.</summary>
    protected bool waiting;

    protected DialogBox box = null!;
    protected TextInput input = null!;
    protected Button send = null!;
    private Button close = null!;

    /// <summary>The names of the field and of the send button.</summary>
    protected abstract (string Field, string Send) Names { get; }

    /// <summary>Where the no-connection message leads the player for another try.</summary>
    protected abstract int RetryFrom { get; }

    /// <summary>Opens the screen the dialog closes to.</summary>
    protected abstract void Leave();

    /// <summary>The send button and the field's submit.</summary>
    public abstract void UpdateData();

    protected override string SpokenTitle => box.Title.Text + ". " + box.Message.Text;

    protected override Widget Build()
    {
        box = new DialogBox();
        input = box.Fields.Add(new TextInput { Name = Names.Field, Submitted = UpdateData });
        close = box.Answer(new Button("", goBackButton) { Name = "close", MinWidth = 260 });
        send = box.Answer(new Button("", UpdateData, ButtonKind.Primary) { Name = Names.Send, MinWidth = 260 });
        return box;
    }

    protected internal override void OnShow()
    {
        input.Text = "";
        waiting = false;
        Ui.SetFocus(input, spoken: false);
    }

    protected override void Refresh(LanguageData text)
    {
        close.Text = T(text._close);
        close.SpokenLabel = T(text._BACK);
    }

    protected void Reword()
    {
        ReloadOnce = true;
        language.updateScreenLanguage();
    }

    /// <summary>Whether a send was out and nothing reached the service; the player is then told so.</summary>
    protected bool ToldUnreached()
    {
        var k = Handler;
        if (!waiting || !k.serverCallErrorCheck)
            return false;
        waiting = false;
        k.serverCallErrorCheck = false;
        SoundManager.StopSound();
        OnlineScreens.NoConnectionTo(RetryFrom);
        Open<popErrorShow>();
        return true;
    }

    protected internal override void Back() => goBackButton();

    public void goBackButton()
    {
        SoundManager.StopSound();
        Leave();
    }
}
