using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

/// <summary>The language files the game ships, by language id; ids without a file show English.</summary>
public static class LanguageFiles
{
    private static readonly string?[] Codes =
    [
        null, "en", "ar", "he", "es", "tr", "vi", "ru", "id", "ro", "fr", "de", "nl", "it", "pt", "zh-Hans",
        "bn", "sk", "fa", "el", "pl", "zh-Hant", "ur", "ka", "bs", "sr", "ms", "hu", "cs", "lv", "az", "sq",
        "uz", "bg", null, "th", "ko", "hi", null, null, "pt-BR",
    ];

    /// <summary>The language's code (BCP 47) by id, for the system's voice; null for an id without a language.</summary>
    public static string? CodeOf(int id) => id >= 0 && id < Codes.Length ? Codes[id] : null;

    /// <summary>One container per id, 0 to 40, read from the folder; a missing file leaves its container empty.</summary>
    public static List<LanguageContainer> Read(string folder) =>
        Codes.Select((code, id) =>
        {
            var path = code is null ? null : Path.Combine(folder, code + ".xml");
            var text = path is not null && File.Exists(path) ? File.ReadAllText(path) : "";
            return new LanguageContainer(code ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture), text);
        }).ToList();
}
