using SkiaSharp;
using Topten.RichTextKit;

namespace Halcyra.Engine;

/// <summary>
/// One shaped, wrapped paragraph. Shaping, bidi and line breaking are the text layout library's;
/// this keeps the last layout so a label measured and drawn in the same frame shapes once.
/// </summary>
internal sealed class TextLayout
{
    private readonly TextBlock block = new();
    private (string Text, TextStyle Style, float Width, TextAlign Align, bool Rtl)? key;

    public TextBlock Get(string text, TextStyle style, float maxWidth, TextAlign align)
    {
        _ = FontSet.Shared;
        var rtlLanguage = Direction.RightToLeft;
        var k = (text, style, maxWidth, align, rtlLanguage);
        if (key == k)
            return block;
        key = k;
        block.Clear();
        block.MaxWidth = float.IsFinite(maxWidth) ? Math.Max(1, maxWidth) : null;
        block.BaseDirection = rtlLanguage && Direction.HasRightToLeftLetter(text) ? TextDirection.RTL : TextDirection.LTR;
        block.Alignment = (align, rtlLanguage) switch
        {
            (TextAlign.Center, _) => TextAlignment.Center,
            (TextAlign.Start, false) or (TextAlign.End, true) => TextAlignment.Left,
            _ => TextAlignment.Right,
        };
        if (text.Length > 0)
        {
            block.AddText(text, new Style
            {
                FontSize = style.Size,
                FontWeight = style.Bold ? 700 : 400,
                TextColor = style.Colour,
                LineHeight = 1.15f,
            });
        }
        return block;
    }

    /// <summary>The width the text needs on one line per paragraph, or less when it wraps.</summary>
    public static float NaturalWidth(TextBlock b) => b.Lines.Count == 0 ? 0 : b.Lines.Max(l => l.Width);
}
