using Halcyra.Engine;
using Halcyra.State;

namespace Halcyra.UI.Framework;

/// <summary>Fits the device services to the desktop window (or the headless host standing in for it).</summary>
public static class DesktopServices
{
    public static void Install(Ui ui, Screenshots screenshots, string dataFolder)
    {
        // Only web links leave the game; the platform refuses every other kind of address.
        Functions.OpenAddress = url =>
        {
            if (ui.Platform?.OpenLink(url) != true)
                DebugLog.Write($"Not opened, as it is no web address: {url}");
        };
        Device.ShareSheet = new DesktopShareSheet(ui, screenshots);
        Device.GameServices = new LocalGameServices(dataFolder);
        // The memory the runtime may use: the machine's, or the container's limit. A runtime that does not say leaves it unknown.
        var bytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
        Device.SystemMemoryMegabytes = bytes > 0 ? bytes / (1024 * 1024) : long.MaxValue;
    }
}
