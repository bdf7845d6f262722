using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

/// <summary>
/// One row of a setup form: what is set on the start side, its current value on the far side, and a chevron that
/// tells the row opens a picker. A value equal to its caption, or none, means nothing is chosen yet: the row then
/// says so in grey, so that an empty value does not read as a row left unfinished. A row that opens a view rather
/// than a picker (the world statistics) has no value to show.
/// </summary>
public sealed class SettingRow : Button
{
    private readonly Label caption = new("", TextStyle.Body.In(Engine.Theme.MutedText)) { Grow = 1 };
    private readonly Label value = new("", TextStyle.Strong, TextAlign.End);
    private readonly bool opensView;

    public SettingRow(string name, Action clicked, bool opensView = false) : base("", clicked)
    {
        Name = name;
        this.opensView = opensView;
        Clear();
        AddRange([caption, value, new Glyph(Symbol.Forward, 28, Engine.Theme.MutedText)]);
    }

    /// <summary>Whether the row shows a choice made (not the words for none yet).</summary>
    public bool Chosen { get; private set; }

    /// <summary>Writes both texts, already passed through the direction check.</summary>
    public void Show(string captionText, string valueText)
    {
        caption.Text = captionText;
        Chosen = valueText.Length > 0 && valueText != captionText;
        value.Text = Chosen || opensView ? (Chosen ? valueText : "")
            : Language.checkLanguageDirection(Language.GlobalLanguageVariable, Language.getLanguageText()._bribe_pool_not_chosen);
        value.Style = Chosen ? TextStyle.Strong : TextStyle.Body.In(Engine.Theme.MutedText);
        value.Visible = value.Text.Length > 0;
    }
}
