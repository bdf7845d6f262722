using Halcyra.Engine;

namespace Halcyra.UI.Framework;

/// <summary>
/// A setup line that follows from the other choices and opens nothing: the caption on the start side and the value
/// on the far side, on a card of a setting row's height, so it reads as one of the rows without offering a picker.
/// </summary>
public sealed class SettingValue : Row
{
    private readonly Label caption = new("", TextStyle.Body.In(Engine.Theme.MutedText)) { Grow = 1 };
    private readonly Label value = new("", TextStyle.Strong, TextAlign.End);

    public SettingValue(string name)
    {
        Name = name;
        Across = Place.Center;
        Gap = Engine.Theme.Gap;
        MinHeight = Engine.Theme.ButtonHeight;
        AddRange([caption, value]);
        AsCard(Engine.Theme.Gap);
        Padding = Padding.Sides(36, Engine.Theme.Gap);
        ReadsAsOne = true;
    }

    /// <summary>Writes both texts, already passed through the direction check; no value leaves the caption alone.</summary>
    public void Show(string captionText, string valueText)
    {
        caption.Text = captionText;
        value.Text = valueText;
        value.Visible = valueText.Length > 0;
    }
}
