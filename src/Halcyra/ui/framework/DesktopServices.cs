using System.Text.Json;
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

/// <summary>
/// The game services' stand-in on the desktop: always signed in, with achievement progress kept in
/// <c>achievements.json</c> in the data folder. The achievements view is the game's own screen.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    public const string FileName = "achievements.json";

    private readonly string path;
    private readonly Dictionary<string, double> progress;

    /// <summary>Opens the game's own achievements screen.</summary>
    public Action? OpenAchievements { get; set; }

    public LocalGameServices(string dataFolder)
    {
        path = Path.Combine(dataFolder, FileName);
        progress = Read(path);
    }

    public bool IsSignedIn => true;
    public void SignIn() { }

    public double ProgressOf(string achievementId) => progress.GetValueOrDefault(achievementId);

    public void ReportProgress(string achievementId, double percent)
    {
        var value = Math.Clamp(percent, 0, 100);
        if (value <= ProgressOf(achievementId))
            return;
        progress[achievementId] = value;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, JsonSerializer.Serialize(progress));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DebugLog.Write($"Achievement progress could not be kept: {e.Message}");
        }
    }

    public void ShowAchievements() => OpenAchievements?.Invoke();

    /// <summary>The kept progress; a file that cannot be read starts afresh and says why.</summary>
    private static Dictionary<string, double> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, double>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            DebugLog.Write($"Achievement progress in {path} is unreadable and starts again: {e.Message}");
            return [];
        }
    }
}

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
