using System.Text.RegularExpressions;
using System.Xml;
using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.Tests.ShippedLanguages;

/// <summary>
/// Every language file the game ships, held against the English one: the reader binds texts by position, so a
/// lost or moved item, a dropped line break or a character no bundled font has would show on some screen.
/// </summary>
public partial class ShippedLanguageFilesTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "languages");

    public static TheoryData<string> Translations() =>
        new(Directory.GetFiles(Folder, "*.xml").Select(Path.GetFileNameWithoutExtension).OfType<string>().Where(code => code != "en"));

    private static List<(string Name, string Text)> Items(string code)
    {
        var document = new XmlDocument { PreserveWhitespace = false };
        document.Load(Path.Combine(Folder, code + ".xml"));
        return document.DocumentElement!.ChildNodes.Cast<XmlNode>()
            .Select(node => (node is XmlElement e ? e.GetAttribute("name") : node.NodeType.ToString(), node.InnerText)).ToList();
    }

    /// <summary>Line breaks as the files write them, and the fields the code fills in.</summary>
    [GeneratedRegex(@"\\n|\{[^}]*\}|%[sd0-9]")]
    private static partial Regex Markers();

    private static List<string> MarkersOf(string text) => Markers().Matches(text).Select(m => m.Value).Order().ToList();

    /// <summary>
    /// The markers a text must keep: those of its last form when it counts (the general plural holds every
    /// field), and no form may bring a marker that form lacks.
    /// </summary>
    private static List<string>? CountedMarkers(string text)
    {
        var forms = text.Split(Counting.FormSeparator);
        var general = MarkersOf(forms[^1]);
        return forms.All(f => MarkersOf(f).All(general.Contains)) ? general : null;
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void EachItemMatchesItsEnglishOneAndEveryCharacterHasAFont(string code)
    {
        var english = Items("en");
        var items = Items(code);

        Assert.Equal(english.Select(e => e.Name), items.Select(i => i.Name));
        for (var i = 0; i < english.Count; i++)
        {
            var (name, text) = items[i];
            if (english[i].Text.Trim().Length > 0)
                Assert.False(text.Trim().Length == 0, $"{code} {name} is empty");
            if (text.Trim() != LanguageFile.Unworded)
                Assert.True(CountedMarkers(english[i].Text) is { } markers && CountedMarkers(text) is { } own && markers.SequenceEqual(own),
                    $"{code} {name} loses a line break or a field");
            var missing = text.EnumerateRunes().Where(r => !FontSet.Shared.Covers(r.Value)).ToList();
            Assert.True(missing.Count == 0, $"{code} {name}: no bundled font draws {string.Join(" ", missing.Select(r => $"U+{r.Value:X4}"))}");
        }
        Assert.True(LanguageFile.TryRead(File.ReadAllText(Path.Combine(Folder, code + ".xml")), out _, out var problem), problem);
    }
}
