using System.Text.Json;
using Halcyra.State;

namespace Halcyra.UI.Framework;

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
            File.WriteAllText(path, JsonSerializer.Serialize(progress, DesktopJson.Default.DictionaryStringDouble));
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
            return JsonSerializer.Deserialize(File.ReadAllText(path), DesktopJson.Default.DictionaryStringDouble) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            DebugLog.Write($"Achievement progress in {path} is unreadable and starts again: {e.Message}");
            return [];
        }
    }
}
