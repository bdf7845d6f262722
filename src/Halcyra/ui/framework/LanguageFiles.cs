using System.Text;
using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

/// <summary>The language files the game ships, by language id; ids without a file show English.</summary>
public static class LanguageFiles
{
    /// <summary>The file names of every language the game reads, with their ids.</summary>
    public static IEnumerable<(int Id, string FileName)> Names => LanguageFacts.All.Select(l => (l.Id, l.Code + ".xml"));

    /// <summary>
    /// One container per id, 0 to 40, for the files of the folder; a missing file leaves its container empty. A
    /// file is opened only while it is read, so the game keeps its texts and not the file.
    /// </summary>
    public static List<LanguageContainer> Read(string folder) =>
        Enumerable.Range(0, Language.BrazilianPortuguese + 1).Select(id =>
        {
            var code = LanguageFacts.Of(id)?.Code;
            var path = code is null ? null : Path.Combine(folder, code + ".xml");
            var name = code ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return new LanguageContainer(name, path is not null && File.Exists(path) ? () => new StreamReader(path, Encoding.UTF8) : null);
        }).ToList();
}
