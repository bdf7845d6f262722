using System.Text.Json;

namespace Halcyra.State;

/// <summary>
/// Holds the one save root for the whole run. The file is read on first access and written whole at the game's
/// saving points. A write goes to a temporary file that is flushed to disk and then renamed over the save, so a
/// write cut off at any point leaves either the old save or the new one.
/// </summary>
public static partial class SaveManager
{
    public const string FileName = "SaveHalcyra.json";
    const string FolderName = "Halcyra";

    static SaveData? root;
    static string dataFolder = DefaultDataFolder();
    static ISaveStorage storage = new DiskStorage();

    /// <summary>Set when an unreadable save could not be set aside: writing would destroy it.</summary>
    static bool writesBlocked;

    /// <summary>The last problem the player has not been told about yet.</summary>
    public static SaveNotice? Notice { get; private set; }

    public static SaveData SaveData => root ?? Load();

    public static PlayerSettingsData PlayerSettings => SaveData.playerSettings;

    /// <summary>The current game.</summary>
    public static GameStateData game => SaveData.gameState;

    /// <summary>The folder of the save and of the player's own settings file.</summary>
    public static string DataFolder => dataFolder;

    public static string path => Path.Combine(dataFolder, FileName);

    /// <summary>The local application data folder: <c>XDG_DATA_HOME</c> (or its default) on Linux.</summary>
    static string DefaultDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify), FolderName);

    /// <summary>
    /// Forgets the loaded root, any notice and the settings read from the data folder, and points the save at
    /// another folder and storage.
    /// </summary>
    public static void Reset(string folder, ISaveStorage? fileSystem = null)
    {
        root = null;
        GameSettings.Forget();
        Notice = null;
        writesBlocked = false;
        dataFolder = folder;
        storage = fileSystem ?? new DiskStorage();
    }

    /// <summary>Hands the pending notice to the screen that tells the player, once.</summary>
    public static SaveNotice? TakeNotice()
    {
        var notice = Notice;
        Notice = null;
        return notice;
    }

    /// <summary>Reads the file, or starts afresh when there is none or it cannot be used.</summary>
    public static SaveData Load()
    {
        if (!storage.Exists(path))
        {
            root = new SaveData();
            Save();
            return root;
        }
        string? problem;
        try
        {
            var read = JsonSerializer.Deserialize(storage.ReadAll(path), SaveJson.Default.SaveData);
            problem = read is null ? "it holds no save" : RootProblem(read);
            if (problem is null)
                return root = read!;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }
        root = new SaveData();
        SetAside(problem);
        Save();
        return root;
    }

    static string? RootProblem(SaveData read)
    {
        if (read.tblAchievements.Contains(null!) || read.tblHighScore.Contains(null!)
            || read.tblCustomScenario.Contains(null!))
            return "a list holds an empty row";
        return GameStateCheck.Problem(read.gameState, requireGame: false)
            ?? GameStateCheck.Problem(read.backupGameState, requireGame: false);
    }

    /// <summary>Keeps an unusable save under a free name beside it, so nothing the player had is lost.</summary>
    static void SetAside(string problem)
    {
        var kept = Path.Combine(dataFolder, "SaveHalcyra.unreadable.json");
        for (var n = 2; storage.Exists(kept); n++)
            kept = Path.Combine(dataFolder, $"SaveHalcyra.unreadable-{n}.json");
        try
        {
            storage.Rename(path, kept);
            Tell(SaveNoticeKind.UnreadableSave,
                $"The saved game could not be read ({problem}). It was kept as {Path.GetFileName(kept)} and a new game was started.",
                Path.GetFileName(kept));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writesBlocked = true;
            Tell(SaveNoticeKind.UnreadableSave,
                $"The saved game could not be read ({problem}) nor set aside ({e.Message}). It is left as it is and this run will not save.");
        }
    }

    /// <summary>Writes the whole root. On failure the previous file stays, the player is told and play goes on.</summary>
    public static void Save()
    {
        if (writesBlocked)
            return;
        var bytes = JsonSerializer.SerializeToUtf8Bytes(SaveData, SaveJson.Default.SaveData);
        var temporary = path + ".tmp";
        try
        {
            storage.CreateFolder(dataFolder);
            storage.WriteDurably(temporary, bytes);
            storage.Replace(temporary, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Tell(SaveNoticeKind.WriteFailed, $"The game could not be saved ({e.Message}). The previous save is kept.");
        }
    }

    static void Tell(SaveNoticeKind kind, string message, string? keptAs = null)
    {
        DebugLog.Write(message);
        Notice = new SaveNotice(kind, message, keptAs);
    }

    /// <summary>Empties the current game and saves; the game itself never asks for this.</summary>
    public static void ClearSave()
    {
        SaveData.gameState = new GameStateData();
        Save();
    }

    public static void ClearBackup()
    {
        SaveData.backupGameState = new GameStateData();
        Save();
    }

    /// <summary>A copy of a game through its file form: exactly what a save and a reload would give.</summary>
    public static GameStateData Copy(GameStateData game) =>
        JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(game, SaveJson.Default.GameStateData),
            SaveJson.Default.GameStateData)!;
}
