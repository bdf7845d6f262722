using Halcyra.Engine;
using Halcyra.State;

namespace Halcyra.UI.Framework;

/// <summary>
/// Sharing on the desktop: the text goes to the clipboard and, when asked, a picture of the screen to the
/// screenshots folder; the screen reader says where.
/// </summary>
public sealed class DesktopShareSheet(Ui ui, Screenshots screenshots) : IShareSheet
{
    public ShareOutcome Share(string text, bool withPicture)
    {
        var platform = ui.Platform;
        if (platform is not null)
            platform.Clipboard = text;
        if (!withPicture)
            return new ShareOutcome(platform is not null, null);
        var picture = screenshots.Save();
        ui.Say(picture ?? "");
        return new ShareOutcome(platform is not null, picture);
    }
}
