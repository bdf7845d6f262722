using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>The words of a one-field dialog: title, message, the field's hint, and the two buttons.</summary>
public sealed record InputDialogTexts(string Title, string Message, string Hint, string Submit, string Close);

/// <summary>
/// A dialog with one text field, a button that hands the text on and a close button: the world passwords and the
/// searches by id. The field is emptied at each showing; Enter in it submits. The close button, the back key and
/// the dialog's own handler decide where it goes next.
/// </summary>
public abstract class InputDialog : Screen
{
    private DialogBox? box;
    private Button? submit, close;

    protected TextInput Field { get; private set; } = null!;

    /// <summary>Whether the field holds a secret.</summary>
    protected virtual bool Secret => false;

    protected abstract InputDialogTexts Texts(LanguageData text);

    /// <summary>The submit button, with the field's text.</summary>
    protected abstract void Submit(string text);

    /// <summary>The close button and the back key (which also stops the sound).</summary>
    public abstract void goBackButton();

    protected override string SpokenTitle => box is null ? "" : $"{box.Title.Text}. {box.Message.Text}";

    protected override Widget Build()
    {
        box = new DialogBox();
        Field = new TextInput { Name = "inputField", Masked = Secret, Submitted = () => Submit(Field.Text) };
        box.Fields.Add(Field);
        close = box.Answer(new Button("", goBackButton) { Name = "close", MinWidth = 260 });
        submit = box.Answer(new Button("", () => Submit(Field.Text), ButtonKind.Primary) { Name = "submit", MinWidth = 260 });
        return box;
    }

    protected internal override void OnShow()
    {
        Field.Text = "";
        Ui.SetFocus(Field, spoken: false);
    }

    protected override void Refresh(LanguageData text)
    {
        var t = Texts(text);
        box!.Title.Text = T(t.Title);
        box.Message.Text = T(t.Message);
        Field.Hint = T(t.Hint);
        submit!.Text = T(t.Submit);
        close!.Text = T(t.Close);
        close.SpokenLabel = T(text._BACK);
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        goBackButton();
    }
}
