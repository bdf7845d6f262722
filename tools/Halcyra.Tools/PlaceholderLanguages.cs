using Halcyra.UI.Framework;

namespace Halcyra.Tools;

/// <summary>
/// The option <c>--languages all</c> of the bench and the gallery: the game then reads every language file it
/// knows, those not yet translated as copies of the English file under their own names, as it will once every
/// translation has landed.
/// </summary>
internal static class PlaceholderLanguages
{
    public const string Option = "languages";

    /// <summary>Whether the command line asks for every language file; anything but "all" or "shipped" is refused.</summary>
    public static bool Asked(Options options, string usage) => options.Text(Option) switch
    {
        null or "shipped" => false,
        "all" => true,
        _ => throw new UsageException("usage: " + usage),
    };

    /// <summary>Copies the folder's English file to every language file the folder lacks; returns how many it holds then.</summary>
    public static int Fill(string folder)
    {
        var english = Path.Combine(folder, "en.xml");
        foreach (var (_, name) in LanguageFiles.Names)
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path))
                File.Copy(english, path);
        }
        return LanguageFiles.Names.Count(n => File.Exists(Path.Combine(folder, n.FileName)));
    }
}

/// <summary>A scratch copy of the built language files, filled up to every language; removed when disposed.</summary>
internal sealed class EveryLanguage : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("halcyra-languages-").FullName;

    public EveryLanguage()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "languages"), "*.xml"))
            File.Copy(file, Path.Combine(Folder, Path.GetFileName(file)));
        Console.WriteLine($"languages: {PlaceholderLanguages.Fill(Folder)} files");
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
