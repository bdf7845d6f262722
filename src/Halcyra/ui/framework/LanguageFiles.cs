using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

/// <summary>The language files the game ships, by language id; ids without a file show English.</summary>
public static class LanguageFiles
{
    /// <summary>One container per id, 0 to 40, read from the folder; a missing file leaves its container empty.</summary>
    public static List<LanguageContainer> Read(string folder) =>
        Enumerable.Range(0, Language.BrazilianPortuguese + 1).Select(id =>
        {
            var code = LanguageFacts.Of(id)?.Code;
            var path = code is null ? null : Path.Combine(folder, code + ".xml");
            var text = path is not null && File.Exists(path) ? File.ReadAllText(path) : "";
            return new LanguageContainer(code ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture), text);
        }).ToList();
}
