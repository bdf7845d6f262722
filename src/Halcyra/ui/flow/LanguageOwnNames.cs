namespace Halcyra.UI.Flow;

/// <summary>
/// Each language of the language menu as its own speakers name it. The menu shows the names in the language of the
/// game; the screen reader says these instead, in the language's own voice, so a player who cannot read the screen
/// hears their language whichever one is shown.
/// </summary>
public static class LanguageOwnNames
{
    private static readonly Dictionary<int, string> Names = new()
    {
        [1] = "English",
        [2] = "العربية",
        [3] = "עברית",
        [4] = "Español",
        [5] = "Türkçe",
        [6] = "Tiếng Việt",
        [7] = "Русский",
        [8] = "Bahasa Indonesia",
        [9] = "Română",
        [10] = "Français",
        [11] = "Deutsch",
        [12] = "Nederlands",
        [13] = "Italiano",
        [14] = "Português",
        [15] = "简体中文",
        [16] = "বাংলা",
        [17] = "Slovenčina",
        [18] = "فارسی",
        [19] = "Ελληνικά",
        [20] = "Polski",
        [21] = "繁體中文",
        [22] = "اردو",
        [23] = "ქართული",
        [24] = "Bosanski",
        [25] = "Српски",
        [26] = "Bahasa Melayu",
        [27] = "Magyar",
        [28] = "Čeština",
        [29] = "Latviešu",
        [30] = "Azərbaycanca",
        [31] = "Shqip",
        [32] = "Oʻzbekcha",
        [33] = "Български",
        [35] = "ไทย",
        [36] = "한국어",
        [37] = "हिन्दी",
        [40] = "Português do Brasil",
    };

    public static string? Of(int id) => Names.GetValueOrDefault(id);
}
