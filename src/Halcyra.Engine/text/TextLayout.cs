using System.Text.RegularExpressions;
using SkiaSharp;
using Topten.RichTextKit;

namespace Halcyra.Engine;

/// <summary>
/// One shaped, wrapped paragraph. Shaping, bidi and line breaking are the text layout library's;
/// this keeps the last layout so a label measured and drawn in the same frame shapes once.
/// </summary>
internal sealed partial class TextLayout
{
    private readonly TextBlock block = new();
    private (string Text, TextStyle Style, float Width, TextAlign Align, bool Rtl)? key;

    /// <param name="keepFigures">Whether figures in a right-to-left paragraph are held as left-to-right runs
    /// (<see cref="KeepFigures"/>); a text field leaves its text as typed, so its caret positions stay true.</param>
    public TextBlock Get(string text, TextStyle style, float maxWidth, TextAlign align, bool keepFigures = false)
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
            block.AddText(rtl && keepFigures ? KeepFigures(text) : text, new Style
            {
                FontFamily = style.Family ?? FontSet.Families[0],
                FontSize = style.Size,
                FontWeight = style.Bold ? 700 : 400,
                TextColor = style.Colour,
                LineHeight = HasArabicScript(text) ? ArabicLineHeight : 1.15f,
            });
        }
        return block;
    }

    /// <summary>
    /// A figure with its signs ("$1,250", "-45", "13.0%", "2/(999)", "4/2030", and the Arabic marks of "٥٫٨٣٤" and
    /// "١٬٢٥٠", which would otherwise split it into groups laid out right to left) set between left-to-right isolate
    /// marks. In a right-to-left paragraph the layout library would otherwise place a currency or percent sign on
    /// either side of the digits depending on what stands around them; isolated, every figure reads as it is
    /// written, whatever screen shows it. The marks take no room and draw nothing.
    /// </summary>
    internal static string KeepFigures(string text) => Figure().Replace(text, "\u2066$0\u2069");

    [GeneratedRegex(@"[-+\u2212]?[$\u20AC\u00A3]?\d+(?:[,.:/\u066B\u066C]\d+)*(?:/\(\d+(?:[,.\u066B\u066C]\d+)*\))?[%\u066A]?")]
    private static partial Regex Figure();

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
