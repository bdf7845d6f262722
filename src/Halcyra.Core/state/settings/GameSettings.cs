using System.Text.Json;
using Halcyra.Protocol;

namespace Halcyra.State;

/// <summary>
/// Deployment settings: where the web service is, the values shared with it, the web links and the first
/// year of the game calendar. The game ships them in <c>assets/settings.json</c>; a file of the same name in
/// the data folder overrides the keys it names.
/// </summary>
public sealed record GameSettings(
    Uri serviceAddress,
    CipherSettings cipher,
    string webSiteAddress,
    string instructionsAddress,
    string tutorialAddress,
    IReadOnlyList<string> achievementIds,
    int firstCalendarYear)
{
    public const string FileName = "settings.json";

    /// <summary>The maker's pages on the social networks and the players' chat group; an empty one hides its button.</summary>
    public string facebookAddress { get; init; } = "";
    public string instagramAddress { get; init; } = "";
    public string twitterAddress { get; init; } = "";
    public string youtubeAddress { get; init; } = "";
    public string tiktokAddress { get; init; } = "";
    public string chatAddress { get; init; } = "";

    /// <summary>Whether requests may go over plain HTTP to an address that is not this device's own.</summary>
    public bool allowPlainHttp { get; init; }
    public const int Achievements = 10;

    /// <summary>The game services' identifier of achievement 1 to 10; the empty text when it has none.</summary>
    public string AchievementId(int number) => number is >= 1 and <= Achievements ? achievementIds[number - 1] : "";
    /// <summary>Store pages of the maker's games, by game number 1 to 7.</summary>
    public const int StorePages = 7;

    /// <summary>The store page of each of the maker's games (index 0 is game 1); empty for none.</summary>
    public IReadOnlyList<string> storeAddresses { get; init; } = [.. Enumerable.Repeat("", StorePages)];

    static GameSettings? current;

    /// <summary>
    /// The settings of this run, read on first use from the shipped file and the data folder. A player's file that
    /// cannot be read is left out as a whole, and <see cref="Unread"/> says why, so a mistyped file never keeps the
    /// game from opening; a shipped file that cannot be read is a broken installation and still throws.
    /// </summary>
    public static GameSettings Current => current ??= LoadOrShipped(
        Path.Combine(AppContext.BaseDirectory, "assets", FileName), Path.Combine(SaveManager.DataFolder, FileName));

    /// <summary>What was wrong with the player's settings file this run, for the player to be told; null when nothing was.</summary>
    public static GameSettingsException? Unread { get; private set; }

    /// <summary>Forgets the settings read so far, so the next use reads them again (the save's reset calls it).</summary>
    internal static void Forget() => (current, Unread) = (null, null);

    static GameSettings LoadOrShipped(string shippedFile, string overrideFile)
    {
        try
        {
            return Load(shippedFile, overrideFile);
        }
        catch (GameSettingsException e) when (e.File == overrideFile)
        {
            DebugLog.Write("Settings file left out: " + e.Message);
            Unread = e;
            return Load(shippedFile, "");
        }
    }

    /// <summary>What the player is told of <see cref="Unread"/>: the file, and the setting when one is to blame.</summary>
    public static string? UnreadWords(Localisation.LanguageData t) => Unread is not { } e ? null
        : e.Key is { } key ? Functions.FillIn(t._settings_unreadable_key, "\"" + key + "\"", e.File)
        : Functions.FillIn(t._settings_unreadable_file, e.File);

    /// <summary>Reads the shipped file, lays the player's file (when there is one) over it and checks every key.</summary>
    /// <exception cref="GameSettingsException">A file is missing or malformed; the message names the file and key.</exception>
    public static GameSettings Load(string shippedFile, string overrideFile)
    {
        var values = Read(shippedFile);
        if (overrideFile.Length > 0 && File.Exists(overrideFile))
        {
            foreach (var (key, value) in Read(overrideFile))
            {
                if (!values.ContainsKey(key))
                    throw new GameSettingsException(overrideFile, key, "is not a setting of the game");
                values[key] = value;
            }
        }
        return new SettingsReader(values, overrideFile).Build();
    }

    static Dictionary<string, (JsonElement Value, string File)> Read(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new GameSettingsException(file, null, "must hold one JSON object");
            return document.RootElement.EnumerateObject()
                .ToDictionary(p => p.Name, p => (p.Value.Clone(), file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new GameSettingsException(file, null, "cannot be read: " + e.Message);
        }
    }
}
