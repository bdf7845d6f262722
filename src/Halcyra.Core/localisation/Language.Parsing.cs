using Halcyra.State;

namespace Halcyra.Localisation;

public sealed partial class Language
{
    /// <summary>One parsed record per language file, in file order, so that the index is the language id.</summary>
    public readonly List<LanguageType> language = new();

    /// <summary>
    /// Parses one language file and appends its record to <see cref="language"/>. A refused file is logged and
    /// still appended, with no record, so that every later language keeps its id. Items the file leaves
    /// unworded take the texts of <paramref name="english"/> when it is given. The record's id is its place in the
    /// list, and its figure items are filled as that language writes them.
    /// </summary>
    public void parseXmlFile(string xmlData, string languageName, IReadOnlyList<string>? english = null) =>
        parseXmlFile(new StringReader(xmlData), languageName, english);

    /// <inheritdoc cref="parseXmlFile(string, string, IReadOnlyList{string}?)"/>
    public void parseXmlFile(TextReader xmlData, string languageName, IReadOnlyList<string>? english = null)
    {
        var (parsed, problem) = Parse(xmlData, languageName, english, language.Count);
        LogRefusal(languageName, problem);
        language.Add(parsed);
    }

    /// <summary>
    /// The record of the language <paramref name="id"/> from its file, with no data and the reason when the file is
    /// refused. Touches nothing shared, so that files can be read side by side.
    /// </summary>
    private static (LanguageType Parsed, string? Problem) Parse(TextReader xmlData, string languageName, IReadOnlyList<string>? english, int id) =>
        LanguageFile.TryRead(xmlData, out var data, out var problem, english, LanguageFacts.Of(id))
            ? (new LanguageType(languageName, data), null)
            : (new LanguageType(languageName, null), problem);

    private static void LogRefusal(string languageName, string? problem)
    {
        if (problem is not null)
            DebugLog.Write($"Language file '{languageName}' refused: {problem}; English is shown instead.");
    }
}
