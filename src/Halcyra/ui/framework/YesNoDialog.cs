using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

/// <summary>
/// A dialog that asks one question with two answers. The back key answers no. A subclass gives the
/// words and what each answer does.
/// </summary>
public abstract class YesNoDialog : Screen
{
    private DialogBox? box;
    private Button? yes, no;

    protected abstract (string Title, string Message) Question(LanguageData text);
    protected abstract (string Yes, string No) Answers(LanguageData text);

    /// <summary>Whether the yes answer is offered now; a dialog with nothing to act on offers only no.</summary>
    protected virtual bool YesOffered => true;

    /// <summary>
    /// Whether focus opens on the no answer: a dialog that asks before something that cannot be taken back, so
    /// that a Return pressed by habit changes nothing.
    /// </summary>
    protected virtual bool OpensOnNo => false;

    protected internal override Widget? FirstFocus => OpensOnNo ? no : null;

    public abstract void clickYes();
    public abstract void clickNo();

    protected override string SpokenTitle => box is null ? "" : $"{box.Title.Text}. {box.Message.Text}";

    protected sealed override Widget Build()
    {
        box = new DialogBox();
        no = box.Answer(new Button("", clickNo) { Name = "no", MinWidth = 260 });
        yes = box.Answer(new Button("", clickYes, ButtonKind.Primary) { Name = "yes", MinWidth = 260 });
        return box;
    }

    protected override void Refresh(LanguageData text)
    {
        var (title, message) = Question(text);
        box!.Title.Text = T(title);
        box.Message.Text = T(message);
        var (y, n) = Answers(text);
        yes!.Text = T(y);
        yes.Visible = YesOffered;
        no!.Text = T(n);
    }

    protected internal override void Back() => clickNo();
}
