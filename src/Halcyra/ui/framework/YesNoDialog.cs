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

    /// <summary>What the question is about, shown under its title (a country's flag and name); none by default.</summary>
    protected virtual Widget? Subject(LanguageData text) => null;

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

    /// <summary>The title, what the question is about, and the message, as the dialog shows them.</summary>
    protected override string SpokenTitle => box is null ? "" : string.Join(". ",
        new[] { box.Title }.Concat(box.Subject.Descendants().OfType<Label>()).Append(box.Message)
            .Select(l => l.Text.Trim()).Where(t => t.Length > 0));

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
        box.Subject.Clear();
        if (Subject(text) is { } subject)
            box.Subject.Add(subject);
        var (y, n) = Answers(text);
        yes!.Text = T(y);
        yes.Visible = YesOffered;
        no!.Text = T(n);
    }

    protected internal override void Back() => clickNo();
}
