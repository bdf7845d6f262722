using Halcyra.Localisation;
using Halcyra.UI.Framework;

namespace Halcyra.Tests.ShippedLanguages;

[Collection("Game")]
public class LanguageFilesTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "languages");

    /// <summary>
    /// A file is read as UTF-8 whatever its declaration names, so a translator's wrong encoding line cannot turn
    /// the script into other letters; an id with no file, or a file that is gone, has no record.
    /// </summary>
    [Fact]
    public void Files_are_read_as_UTF8_by_id_and_a_missing_one_has_no_record()
    {
        var folder = Directory.CreateTempSubdirectory("halcyra-languages-").FullName;
        var language = new Language();
        try
        {
            File.Copy(Path.Combine(Shipped, "en.xml"), Path.Combine(folder, "en.xml"));
            var arabic = File.ReadAllText(Path.Combine(Shipped, "ar.xml")).Replace("encoding=\"utf-8\"", "encoding=\"ISO-8859-1\"");
            File.WriteAllText(Path.Combine(folder, "ar.xml"), arabic);
            File.Copy(Path.Combine(Shipped, "en.xml"), Path.Combine(folder, "de.xml"));
            language.languageContainers.AddRange(LanguageFiles.Read(folder));
            File.Delete(Path.Combine(folder, "de.xml"));

            language.Awake();

            Assert.True(LanguageFile.TryRead(File.ReadAllText(Path.Combine(Shipped, "ar.xml")), out var expected, out _));
            Assert.Equal(expected._BACK, language.language[2].languageData?._BACK);
            Assert.Equal(41, language.language.Count);
            Assert.NotNull(language.language[Language.English].languageData);
            Assert.Null(language.language[11].languageData);
            Assert.Null(language.language[3].languageData);
        }
        finally
        {
            language.Retire();
            Directory.Delete(folder, recursive: true);
        }
    }
}
