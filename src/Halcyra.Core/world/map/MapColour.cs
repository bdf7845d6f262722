using System.Globalization;

namespace Halcyra.World;

/// <summary>A colour of the map as four channels from 0 to 1.</summary>
public readonly record struct MapColour(float r, float g, float b, float a)
{
    public static readonly MapColour Black = new(0, 0, 0, 1);
    public static readonly MapColour White = new(1, 1, 1, 1);

    /// <summary>
    /// The colour of a text of a number sign and six hexadecimal digits, opaque. The map only ever passes
    /// such texts; anything else reads as opaque black rather than failing a drawing.
    /// </summary>
    public static MapColour SetColorBasedOnHex(string HexColorCode)
    {
        if (HexColorCode.Length != 7 || HexColorCode[0] != '#'
            || !int.TryParse(HexColorCode.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
            return Black;
        return new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1);
    }
}
