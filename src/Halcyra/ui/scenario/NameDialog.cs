using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Editor;

/// <summary>
/// A dialog of the editor that asks for a name: a message, the field with its caption, close and confirm. Enter in
/// the field confirms; close, the close icon and the back key leave the name as it was.
/// </summary>
public abstract class NameDialog : Framework.Screen
{
    private DialogBox? box;
    private Label? hintName;
    private Button? closeTxt, popupUpdateText;

    protected TextInput Input { get; } = new() { Name = "nameInput" };

    protected override string SpokenTitle => box?.Title.Text ?? "";

    /// <summary>The dialog's texts: title, the field's caption, the message, and the confirm button.</summary>
    protected abstract (string Title, string Hint, string Message, string Confirm) Texts(LanguageData text);

    /// <summary>Takes the name typed and leaves.</summary>
    public abstract void UpdateData();

    /// <summary>Where the dialog goes back to without a name.</summary>
    protected abstract void Return();

    protected override Widget Build()
    {
        box = new DialogBox();
        hintName = new Label("", TextStyle.Caption.In(Engine.Theme.MutedText));
        Input.Submitted = UpdateData;
        box.Fields.AddRange([hintName, Input]);
        closeTxt = box.Answer(new Button("", goBackButton) { Name = "closeTxt", MinWidth = 260 });
        popupUpdateText = box.Answer(new Button("", UpdateData, ButtonKind.Primary) { Name = "popupUpdateText", MinWidth = 320 });
        return box;
    }

    /// <summary>The field starts empty and takes the typing at once.</summary>
    protected internal override void OnShow()
    {
        Input.Text = "";
        Ui.SetFocus(Input, spoken: false);
    }

    protected override void Refresh(LanguageData text)
    {
        var (title, hint, message, confirm) = Texts(text);
        box!.Title.Text = T(title);
        hintName!.Text = T(hint);
        Input.Hint = T(hint);
        box.Message.Text = T(message);
        closeTxt!.Text = T(text._close);
        popupUpdateText!.Text = T(confirm);
    }

    public void goBackButton()
    {
        SoundManager.StopSound();
        Return();
    }

    protected internal override void Back() => goBackButton();
}
