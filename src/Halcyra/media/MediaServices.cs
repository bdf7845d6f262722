using Halcyra.Engine;
using Halcyra.World;

namespace Halcyra.Media;

/// <summary>Connects the screens' picture hooks to the game's pictures; the window and the headless host both call it.</summary>
public static class MediaServices
{
    public static void Install()
    {
        UI.Framework.Pictures.Flag = (country, width, height) =>
            Picture.Of(PictureLibrary.Shared.Get(Map.CountryLeaderImageSprite(country)), width, height);
        UI.Framework.Pictures.Framed = (path, width, height) => Picture.Of(PictureLibrary.Shared.Get(path), width, height);
        UI.Framework.Pictures.Icon = (path, size) => Unframed(Picture.Of(PictureLibrary.Shared.Get(path), size, size));
    }

    /// <summary>An icon stands on its tile or card without the edge a flag gets.</summary>
    private static Picture Unframed(Picture icon)
    {
        icon.Framed = false;
        return icon;
    }
}
