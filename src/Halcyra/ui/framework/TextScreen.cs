using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

/// <summary>
/// A text page: headed paragraphs on one card that scrolls, for help, rules and briefings. An optional
/// primary action sits in the footer.
/// </summary>
public abstract class TextScreen : PageScreen
{
    private const float ReadingWidth = 1240;
    private Column? text;
    private Button? action;

    protected abstract string Title(LanguageData text);
    /// <summary>The page's sections in reading order; a section's heading may be empty.</summary>
    protected abstract IEnumerable<(string Heading, string Text)> Sections(LanguageData text);
    /// <summary>The footer's primary action, or null for a page that is only read.</summary>
    protected virtual string? ActionCaption(LanguageData text) => null;
    public virtual void clickAction() { }

    protected override void Fill(Page page)
    {
        // Lines of reading length: the card keeps a measure a reader can follow, centred on wide windows.
        text = new Column { Gap = Engine.Theme.WideGap, FixedWidth = ReadingWidth };
        text.AsCard(Engine.Theme.Margin);
        page.Body.Add(new ScrollView(new Column(text) { Across = Place.Center }));
        action = page.Action(new Button("", clickAction, ButtonKind.Primary) { Name = "action", MinWidth = 420, Visible = false });
    }

    protected override void Refresh(LanguageData data)
    {
        Page.Title.Text = T(Title(data));
        text!.Clear();
        foreach (var (heading, body) in Sections(data))
        {
            if (heading.Length > 0)
                text.Add(new Label(T(heading), TextStyle.Strong with { Size = 36 }));
            text.Add(new Label(T(body)));
        }
        var caption = ActionCaption(data);
        action!.Visible = caption is not null;
        action.Text = caption is null ? "" : T(caption);
    }
}
