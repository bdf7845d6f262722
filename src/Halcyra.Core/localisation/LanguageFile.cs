using System.Diagnostics.CodeAnalysis;
using System.Xml;

namespace Halcyra.Localisation;

/// <summary>
/// Reads a language file. Every child node of the root <c>resources</c> takes the next position, whatever its
/// kind: elements, comments, processing instructions, CDATA sections and text that is not only whitespace.
/// Whitespace between the children is dropped at load and takes no position. Names and attributes are never
/// looked at, and children past the last position are never visited.
/// </summary>
public static class LanguageFile
{
    private const string RootPath = "/resources";

    /// <summary>The text of an item that is not worded yet, in English as in any other language.</summary>
    public const string Unworded = "TODO";

    /// <summary>
    /// Parses <paramref name="xmlData"/> into a record. A file that is not well-formed, has another root or
    /// holds too few children is refused: the result is false and <paramref name="problem"/> says why. With
    /// <paramref name="english"/> given, an item the file leaves unworded shows the English text instead, so a
    /// partly translated language never shows the marker.
    /// </summary>
    public static bool TryRead(string xmlData, [NotNullWhen(true)] out LanguageData? data, out string problem,
        IReadOnlyList<string>? english = null)
    {
        data = null;
        if (!TryReadTexts(xmlData, out var texts, out problem))
            return false;
        if (english is not null)
            for (var i = 0; i < texts.Count; i++)
                if (texts[i].Trim() == Unworded)
                    texts[i] = english[i];
        data = new LanguageData(texts);
        return true;
    }

    /// <summary>The texts of a file by position, refused on the same grounds as <see cref="TryRead"/>.</summary>
    public static bool TryReadTexts(string xmlData, [NotNullWhen(true)] out List<string>? texts, out string problem)
    {
        texts = null;
        var document = new XmlDocument { PreserveWhitespace = false, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xmlData), ReaderSettings);
            document.Load(reader);
        }
        catch (XmlException error)
        {
            problem = $"the file is not well-formed XML: {error.Message}";
            return false;
        }

        if (document.SelectSingleNode(RootPath) is not { } root)
        {
            problem = $"the root element is '{document.DocumentElement?.Name}', not 'resources'";
            return false;
        }

        var read = new List<string>(LanguageData.ItemCount);
        for (var node = root.FirstChild; node is not null && read.Count < LanguageData.ItemCount; node = node.NextSibling)
            read.Add(ItemText(node));

        if (read.Count < LanguageData.ItemCount)
        {
            problem = $"the file holds {read.Count} items where {LanguageData.ItemCount} are needed";
            return false;
        }

        texts = read;
        problem = "";
        return true;
    }

    /// <summary>
    /// An element gives the text and CDATA inside it, nested elements included, with references resolved and
    /// comments and processing instructions skipped; any other node gives its own content.
    /// </summary>
    private static string ItemText(XmlNode node) => node.InnerText;

    // Language files are our own assets and need no document type; refusing one keeps entity expansion and
    // outside references out of the reader.
    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreWhitespace = false,
        IgnoreComments = false,
        IgnoreProcessingInstructions = false,
    };
}
