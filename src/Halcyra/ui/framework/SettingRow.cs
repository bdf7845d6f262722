using Halcyra.Engine;

namespace Halcyra.UI.Framework;

/// <summary>
/// One row of a setup form: what is set on the start side, its current value on the far side, and a chevron that
/// tells the row opens a picker. A value equal to its caption (nothing chosen yet) is not repeated.
/// </summary>
public sealed class SettingRow : Button
{
    private readonly Label caption = new("", TextStyle.Body.In(Engine.Theme.MutedText)) { Grow = 1 };
    private readonly Label value = new("", TextStyle.Strong, TextAlign.End);

    public SettingRow(string name, Action clicked) : base("", clicked)
    {
        Name = name;
        Clear();
        AddRange([caption, value, new Glyph(Symbol.Forward, 28, Engine.Theme.MutedText)]);
    }

    /// <summary>Writes both texts, already passed through the direction check.</summary>
    public void Show(string captionText, string valueText)
    {
        caption.Text = captionText;
        value.Text = valueText == captionText ? "" : valueText;
        value.Visible = value.Text.Length > 0;
    }
}
