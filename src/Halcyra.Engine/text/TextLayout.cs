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
        var rtl = Direction.ReadsRightToLeft(text);
        block.BaseDirection = rtl ? TextDirection.RTL : TextDirection.LTR;
        // Start and end follow the language, or the paragraph itself where it reads right to left.
        block.Alignment = (align, rtlLanguage || rtl) switch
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
                LineHeight = HasArabicScript(text) ? ArabicLineHeight : 1.15f,
            });
        }
        return block;
    }

    /// <summary>
    /// The Arabic-script face reserves much height for its marks; its lines are set closer so that a
    /// paragraph keeps about the spacing of the others.
    /// </summary>
    private const float ArabicLineHeight = 0.8f;

    private static bool HasArabicScript(string text) =>
        text.Any(c => c is >= '\u0600' and <= '\u06FF' or >= '\u0750' and <= '\u077F' or >= '\u08A0' and <= '\u08FF' or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF');

    /// <summary>The width the text needs on one line per paragraph, or less when it wraps.</summary>
    public static float NaturalWidth(TextBlock b) => b.Lines.Count == 0 ? 0 : b.Lines.Max(l => l.Width);
}
