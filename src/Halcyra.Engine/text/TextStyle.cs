using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>Size, weight and colour of a run of text.</summary>
public sealed record TextStyle(float Size, bool Bold, SKColor Colour)
{
    /// <summary>
    /// The family of the bundled fonts this text is set in first, where it is not the language's: a language's own
    /// name in the language menu, drawn in its own script's face. The rest of the chain still backs it up.
    /// </summary>
    public string? Family { get; init; }

    public static readonly TextStyle Title = new(Theme.TitleSize, true, Theme.Text);
    public static readonly TextStyle Body = new(Theme.BodySize, false, Theme.Text);
    public static readonly TextStyle Strong = new(Theme.BodySize, true, Theme.Text);
    public static readonly TextStyle Caption = new(Theme.CaptionSize, false, Theme.MutedText);
    public static readonly TextStyle Figure = new(Theme.BodySize + 6, true, Theme.Text);

    public TextStyle In(SKColor colour) => this with { Colour = colour };
}

/// <summary>
/// Where a line sits: start and end follow the reading direction. Figures sit on the right in either direction:
/// digits are written left to right everywhere, so a column of figures lines up on its last digits.
/// </summary>
public enum TextAlign { Start, Center, End, Figure }
