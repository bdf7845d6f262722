using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Xml;
using Halcyra.World;

namespace Halcyra.Localisation;

/// <summary>
/// Reads a language file. Every child node of the root <c>resources</c> takes the next position, whatever its
/// kind: elements, comments, processing instructions, CDATA sections and text that is not only whitespace.
/// Whitespace between the children is dropped at load and takes no position. Names are never looked at, and
/// children past the last position are never kept. Of the attributes only two are read, on the elements of names:
/// <c>gender</c> and <c>forms</c> (<see cref="NameGrammar"/>), which frames ask for.
/// </summary>
/// <remarks>
/// The file is read in one forward pass and only the item texts are kept: with some forty languages read at every
/// start, a document tree per file would cost several megabytes each for nothing. The pass still goes to the end
/// of the file, so a file that breaks off or is malformed after its last item is refused like any other.
/// </remarks>
public static class LanguageFile
{
    private const string Root = "resources";

    /// <summary>The text of an item that is not worded yet, in English as in any other language.</summary>
    public const string Unworded = "TODO";

    /// <summary>The positions the file format first had: a file written for them still loads, the later ones unworded.</summary>
    public const int FirstItemCount = 2590;

    private const string GenderAttribute = "gender", FormsAttribute = "forms";

    /// <summary>The grammar attributes of one element, by its position.</summary>
    private readonly record struct Attributes(int Position, string? Gender, string? Forms);

    /// <summary>
    /// Parses <paramref name="xmlData"/> into a record. A file that is not well-formed, has another root or
    /// holds fewer children than the format first had is refused: the result is false and <paramref name="problem"/>
    /// says why. The positions a shorter file lacks are unworded. With <paramref name="english"/> given, an item the
    /// file leaves unworded shows the English text instead, so a partly translated language never shows the marker.
    /// With the file's <paramref name="language"/> given, the items that state the rules' figures take them, written
    /// as that language writes them (<see cref="TextFigures"/>).
    /// </summary>
    public static bool TryRead(string xmlData, [NotNullWhen(true)] out LanguageData? data, out string problem,
        IReadOnlyList<string>? english = null, LanguageFacts? language = null) =>
        TryRead(new StringReader(xmlData), out data, out problem, english, language);

    /// <inheritdoc cref="TryRead(string, out LanguageData?, out string, IReadOnlyList{string}?, LanguageFacts?)"/>
    /// <param name="xml">The file's decoded text; an encoding named in its declaration plays no part.</param>
    public static bool TryRead(TextReader xml, [NotNullWhen(true)] out LanguageData? data, out string problem,
        IReadOnlyList<string>? english = null, LanguageFacts? language = null)
    {
        data = null;
        var grammar = new List<Attributes>();
        if (!TryReadTexts(xml, FirstItemCount, grammar, out var texts, out problem))
            return false;
        while (texts.Count < LanguageData.ItemCount)
            texts.Add(Unworded);
        if (english is not null)
            for (var i = 0; i < texts.Count; i++)
                if (texts[i].Trim() == Unworded || texts[i] == english[i])
                    // An item that reads as in English (a name, a figure, a text not yet translated) shares
                    // English's copy of the text.
                    texts[i] = english[i];
        data = new LanguageData(language is null ? texts : TextFigures.Filled(texts, language)) { Names = NamesOf(texts, grammar) };
        return true;
    }

    /// <summary>The table of the names that carry a gender or forms, by their text; the first of a text holds.</summary>
    private static NameForms NamesOf(List<string> texts, List<Attributes> grammar)
    {
        if (grammar.Count == 0)
            return NameForms.None;
        var names = new Dictionary<string, NameGrammar>(StringComparer.Ordinal);
        foreach (var (position, gender, forms) in grammar)
            names.TryAdd(texts[position], new NameGrammar(string.IsNullOrWhiteSpace(gender) ? null : gender.Trim(),
                NameGrammar.ParseForms(forms ?? "")));
        return new NameForms(names);
    }

    /// <summary>
    /// The texts of a file by position, refused on the same grounds as <see cref="TryRead(string, out LanguageData?, out string, IReadOnlyList{string}?)"/>
    /// and when it lacks any position: the English file, which the others fall back on, must hold them all.
    /// </summary>
    public static bool TryReadTexts(string xmlData, [NotNullWhen(true)] out List<string>? texts, out string problem) =>
        TryReadTexts(new StringReader(xmlData), out texts, out problem);

    /// <inheritdoc cref="TryReadTexts(string, out List{string}?, out string)"/>
    public static bool TryReadTexts(TextReader xml, [NotNullWhen(true)] out List<string>? texts, out string problem) =>
        TryReadTexts(xml, LanguageData.ItemCount, null, out texts, out problem);

    private static bool TryReadTexts(TextReader xml, int fewest, List<Attributes>? grammar,
        [NotNullWhen(true)] out List<string>? texts, out string problem)
    {
        texts = null;
        var read = new List<string>(LanguageData.ItemCount);
        string? rootName;
        try
        {
            using var reader = XmlReader.Create(xml, ReaderSettings);
            rootName = ReadItems(reader, read, grammar);
            // The rest of the file is still read: a malformed tail refuses the file.
            while (reader.Read())
            {
            }
        }
        catch (XmlException error)
        {
            problem = $"the file is not well-formed XML: {error.Message}";
            return false;
        }

        if (rootName is not null)
        {
            problem = $"the root element is '{rootName}', not '{Root}'";
            return false;
        }
        if (read.Count < fewest)
        {
            problem = $"the file holds {read.Count} items where {fewest} are needed";
            return false;
        }
        texts = read;
        problem = "";
        return true;
    }

    /// <summary>
    /// Reads the root's children into <paramref name="texts"/>, up to the last position. Returns null, or the
    /// name of a root that is not <c>resources</c> in no namespace, whose children are then not read.
    /// </summary>
    private static string? ReadItems(XmlReader reader, List<string> texts, List<Attributes>? grammar)
    {
        if (reader.MoveToContent() != XmlNodeType.Element)
            throw new XmlException("Root element is missing.");
        if (reader.LocalName != Root || reader.NamespaceURI.Length != 0)
            return reader.Name;
        if (reader.IsEmptyElement)
            return null;

        var rootDepth = reader.Depth;
        var element = new StringBuilder();
        reader.Read();
        while (reader.NodeType != XmlNodeType.EndElement || reader.Depth != rootDepth)
        {
            if (texts.Count == LanguageData.ItemCount)
            {
                // Children past the last position are passed over whole.
                reader.Skip();
                continue;
            }
            if (reader.NodeType == XmlNodeType.Element)
            {
                if (grammar is not null && reader.HasAttributes)
                {
                    string? gender = reader.GetAttribute(GenderAttribute), forms = reader.GetAttribute(FormsAttribute);
                    if (gender is not null || forms is not null)
                        grammar.Add(new Attributes(texts.Count, gender, forms));
                }
                texts.Add(ElementText(reader, element));
                continue;
            }
            texts.Add(reader.Value);
            reader.Read();
        }
        return null;
    }

    /// <summary>
    /// The text and CDATA inside an element, nested elements included, with references resolved and comments and
    /// processing instructions skipped; leaves the reader on the node after the element.
    /// </summary>
    private static string ElementText(XmlReader reader, StringBuilder text)
    {
        if (reader.IsEmptyElement)
        {
            reader.Read();
            return "";
        }
        var depth = reader.Depth;
        string? single = null;
        text.Clear();
        reader.Read();
        while (reader.NodeType != XmlNodeType.EndElement || reader.Depth != depth)
        {
            if (reader.NodeType is XmlNodeType.Text or XmlNodeType.CDATA or XmlNodeType.SignificantWhitespace)
            {
                // Most items are one run of text: it is kept as the reader gives it, without a copy.
                if (single is null && text.Length == 0)
                    single = reader.Value;
                else
                {
                    if (single is not null)
                    {
                        text.Append(single);
                        single = null;
                    }
                    text.Append(reader.Value);
                }
            }
            reader.Read();
        }
        reader.Read();
        return single ?? text.ToString();
    }

    // Language files are our own assets and need no document type; refusing one keeps entity expansion and
    // outside references out of the reader. Whitespace between nodes is dropped, as the game has always read them.
    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreWhitespace = true,
        IgnoreComments = false,
        IgnoreProcessingInstructions = false,
        CloseInput = true,
    };
}
