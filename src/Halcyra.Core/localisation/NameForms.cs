namespace Halcyra.Localisation;

/// <summary>
/// What a language file gives a name besides its text: the gender that words agreeing with it follow (a word the
/// language picks, such as <c>m</c>, <c>f</c> or <c>pl</c>) and the forms its sentences ask for by key (cases,
/// the form with the article, the forms after prepositions that contract with it).
/// </summary>
public sealed record NameGrammar(string? Gender, IReadOnlyDictionary<string, string> Forms)
{
    public const char FormSeparator = ';';
    public const char KeySeparator = '=';

    /// <summary>
    /// The forms of a <c>forms</c> attribute, written <c>key=text; key=text</c>. An entry without a key or a text
    /// is left out and named in <paramref name="problems"/>; a key given twice keeps its first text.
    /// </summary>
    public static Dictionary<string, string> ParseForms(string attribute, List<string>? problems = null)
    {
        var forms = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in attribute.Split(FormSeparator))
        {
            if (entry.Trim().Length == 0)
                continue;
            var at = entry.IndexOf(KeySeparator);
            var key = at < 0 ? "" : entry[..at].Trim();
            var text = at < 0 ? "" : entry[(at + 1)..].Trim();
            if (!Frame.IsKey(key) || text.Length == 0)
                problems?.Add($"the form \"{entry.Trim()}\" is not key=text");
            else if (!forms.TryAdd(key, text))
                problems?.Add($"the form \"{key}\" is given twice");
        }
        return forms;
    }
}

/// <summary>
/// A language's names by their shown text, with their gender and forms, built when its file is read. A frame's
/// value is looked up here by the text it is, so a caller passes a name as the string it shows.
/// </summary>
public sealed class NameForms
{
    private readonly Dictionary<string, NameGrammar> byText;

    public NameForms(Dictionary<string, NameGrammar> byText) => this.byText = byText;

    /// <summary>A language whose file gives no name a gender or forms, as English.</summary>
    public static readonly NameForms None = new(new Dictionary<string, NameGrammar>(StringComparer.Ordinal));

    /// <summary>The names of the language shown; set whenever the shown language changes.</summary>
    public static NameForms Shown { get; set; } = None;

    public int Count => byText.Count;

    public IEnumerable<KeyValuePair<string, NameGrammar>> All => byText;

    /// <summary>The gender and forms of a shown name; null for a text the file gives neither.</summary>
    public NameGrammar? Of(string name) => byText.GetValueOrDefault(name);

    /// <summary>The name's form for a key, or the name as it stands where the file gives no such form.</summary>
    public string Form(string name, string key) =>
        Of(name)?.Forms.TryGetValue(key, out var form) == true ? form : name;

    /// <summary>The name's gender, or null when the file gives it none.</summary>
    public string? GenderOf(string name) => Of(name)?.Gender;
}
