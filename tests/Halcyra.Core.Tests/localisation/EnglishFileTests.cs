using System.Xml;
using Halcyra.Localisation;

namespace Halcyra.Tests.Localisation;

public class EnglishFileTests
{
    private static readonly string Text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "languages", "en.xml"));

    /// <summary>
    /// The file is read by position, so each child must be the element of the item at that position: a comment,
    /// a missing item or two items swapped would move texts onto the wrong fields.
    /// </summary>
    [Fact]
    public void EachElementCarriesTheNameOfItsPositionAndTheReaderTakesTheFile()
    {
        var document = new XmlDocument { PreserveWhitespace = false };
        document.LoadXml(Text);
        var children = document.DocumentElement!.ChildNodes.Cast<XmlNode>().ToList();

        Assert.Equal(LanguageData.ItemCount, children.Count);
        for (var position = 0; position < children.Count; position++)
        {
            var element = Assert.IsType<XmlElement>(children[position]);
            Assert.Equal((position, LanguageData.ItemNames[position] ?? "spare"), (position, element.GetAttribute("name")));
        }
        Assert.True(LanguageFile.TryRead(Text, out _, out var problem), problem);
    }
}
