using Halcyra.Engine;

namespace Halcyra.UI.Framework;

/// <summary>
/// Where screens get the pictures the media layer provides. Until a picture set is installed, each
/// comes back as a placeholder of the right size, which the gallery reports as missing.
/// </summary>
public static class Pictures
{
    /// <summary>A country's flag with its leader's bust, by country id, in the given size.</summary>
    public static Func<int, float, float, Widget> Flag { get; set; } = (_, w, h) => new Picture(null, w, h);

    /// <summary>A flag-like picture by its resource path (a leader picture), framed as a flag in the given box.</summary>
    public static Func<string, float, float, Widget> Framed { get; set; } = (path, w, h) => new Picture(path, w, h);

    /// <summary>An icon by its resource path, fitted into a square of the given size.</summary>
    public static Func<string, float, Widget> Icon { get; set; } = (path, size) => new Picture(path, size, size);

    /// <summary>
    /// The treasury's one picture, the gold coins of the header, wherever money held is shown: the header, the main
    /// screen's figures and the economy's summary.
    /// </summary>
    public static Widget Treasury(float size) => new Glyph(Symbol.Coins, size, Theme.Accent);
}
