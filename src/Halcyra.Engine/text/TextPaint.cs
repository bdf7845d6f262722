using SkiaSharp;
using Topten.RichTextKit;

namespace Halcyra.Engine;

/// <summary>
/// How laid-out text goes onto the screen. The layout places every glyph at the font's own advance, in fractions of
/// a unit, and the screen is a scaled copy of the 1920×1080 layout; the glyphs must land where the layout put them.
/// Snapped to whole pixels, or with outlines pushed sideways onto the pixel grid by the hinter, small text shows gaps
/// inside words and breaks the joined strokes of Devanagari and Bengali. Outlines are fitted to the grid in height
/// only, which keeps small text crisp without moving a glyph along its line.
/// </summary>
public static class TextPaint
{
    public static readonly TextPaintOptions Options = new()
    {
        Edging = SKFontEdging.Antialias,
        SubpixelPositioning = true,
        Hinting = SKFontHinting.Slight,
    };

    /// <summary>The same without hinting, for text in the faces <see cref="FontSet.DrawnUnhinted"/> names.</summary>
    public static readonly TextPaintOptions Unhinted = new()
    {
        Edging = Options.Edging,
        SubpixelPositioning = Options.SubpixelPositioning,
        Hinting = SKFontHinting.None,
    };

    /// <summary>How the block goes onto the screen: unhinted where any of its runs is set in a Han or Hangul face.</summary>
    public static TextPaintOptions For(TextBlock block) =>
        block.FontRuns.Any(run => FontSet.Shared.DrawnUnhinted(run.Typeface)) ? Unhinted : Options;
}
