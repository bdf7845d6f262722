namespace Halcyra.Localisation;

/// <summary>
/// What the game knows of a language beyond its words: its file's name (a language tag), its name in its own words
/// (which the screen reader says in the language's own voice), how it counts and how it writes a figure. The
/// language file holds only words; these follow from the language itself.
/// </summary>
public sealed record LanguageFacts(int Id, string Code, string OwnName, PluralRule Counts, FigureMarks Figures)
{
    private static readonly FigureMarks Ru = FigureMarks.BlankComma;
    private static readonly FigureMarks De = FigureMarks.PointComma;
    private static readonly FigureMarks En = FigureMarks.CommaPoint;
    private static readonly FigureMarks Indic = FigureMarks.CommaPoint with { TwoDigitGroups = true };

    /// <summary>Every language the game offers, by id; 34 has no language, and 38 and 39 are not used.</summary>
    public static readonly IReadOnlyList<LanguageFacts> All =
    [
        new(1, "en", "English", PluralRule.OneOther, En),
        new(2, "ar", "العربية", PluralRule.Arabic, En),
        new(3, "he", "עברית", PluralRule.OneTwoOther, En),
        new(4, "es", "Español", PluralRule.OneMillions, De with { FewestLeading = 2 }),
        new(5, "tr", "Türkçe", PluralRule.OneOther, De),
        new(6, "vi", "Tiếng Việt", PluralRule.None, De),
        new(7, "ru", "Русский", PluralRule.EastSlavic, Ru),
        new(8, "id", "Bahasa Indonesia", PluralRule.None, De),
        new(9, "ro", "Română", PluralRule.Romanian, De),
        // French sets its groups apart with the narrow blank.
        new(10, "fr", "Français", PluralRule.ZeroOrOneMillions, Ru with { Group = "\u202F" }),
        new(11, "de", "Deutsch", PluralRule.OneOther, De),
        new(12, "nl", "Nederlands", PluralRule.OneOther, De),
        new(13, "it", "Italiano", PluralRule.OneMillions, De),
        new(14, "pt", "Português", PluralRule.OneMillions, Ru with { FewestLeading = 2 }),
        new(15, "zh-Hans", "简体中文", PluralRule.None, En),
        new(16, "bn", "বাংলা", PluralRule.ZeroOrOne, Indic),
        new(17, "sk", "Slovenčina", PluralRule.OneFewUpToFour, Ru),
        new(18, "fa", "فارسی", PluralRule.ZeroOrOne, En),
        new(19, "el", "Ελληνικά", PluralRule.OneOther, De),
        new(20, "pl", "Polski", PluralRule.Polish, Ru with { FewestLeading = 2 }),
        new(21, "zh-Hant", "繁體中文", PluralRule.None, En),
        new(22, "ur", "اردو", PluralRule.OneOther, En),
        new(23, "ka", "ქართული", PluralRule.OneOther, Ru),
        new(24, "bs", "Bosanski", PluralRule.SouthSlavic, De),
        new(25, "sr", "Српски", PluralRule.SouthSlavic, De),
        new(26, "ms", "Bahasa Melayu", PluralRule.None, En),
        new(27, "hu", "Magyar", PluralRule.OneOther, Ru),
        new(28, "cs", "Čeština", PluralRule.OneFewUpToFour, Ru),
        new(29, "lv", "Latviešu", PluralRule.Latvian, Ru),
        new(30, "az", "Azərbaycan dili", PluralRule.OneOther, De),
        new(31, "sq", "Shqip", PluralRule.OneOther, Ru),
        new(32, "uz", "Oʻzbekcha", PluralRule.OneOther, Ru),
        new(33, "bg", "Български", PluralRule.OneOther, Ru),
        new(35, "th", "ไทย", PluralRule.None, En),
        new(36, "ko", "한국어", PluralRule.None, En),
        new(37, "hi", "हिन्दी", PluralRule.ZeroOrOne, Indic),
        new(Language.BrazilianPortuguese, "pt-BR", "Português do Brasil", PluralRule.ZeroOrOneMillions, De),
    ];

    private static readonly LanguageFacts?[] ById = Index();

    private static LanguageFacts?[] Index()
    {
        var byId = new LanguageFacts?[All.Max(l => l.Id) + 1];
        foreach (var l in All)
            byId[l.Id] = l;
        return byId;
    }

    /// <summary>The facts of a language id, or none for an id the game has no language for.</summary>
    public static LanguageFacts? Of(int id) => id >= 0 && id < ById.Length ? ById[id] : null;

    /// <summary>
    /// The capital of a letter in this language: Turkish and Azerbaijani raise the dotted i to a dotted capital,
    /// keeping it apart from the dotless one, whose capital is the plain I (which the invariant casing leaves out).
    /// Georgian has no capitals: the Mtavruli letters that casing pairs with Mkhedruli are a face for headings, so a
    /// sentence keeps its first letter as written.
    /// </summary>
    public char Upper(char letter) => letter switch
    {
        'i' when Code is "tr" or "az" => '\u0130',
        '\u0131' => 'I',
        >= '\u10D0' and <= '\u10FF' => letter,
        _ => char.ToUpperInvariant(letter),
    };

    /// <summary>The language shown, or English before any is.</summary>
    public static LanguageFacts Shown => Of(Language.GlobalLanguageVariable) ?? ById[Language.English]!;
}
