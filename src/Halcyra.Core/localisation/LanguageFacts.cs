namespace Halcyra.Localisation;

/// <summary>
/// What the game knows of a language beyond its words: its file's name (a language tag), how it counts and how it
/// writes a figure. The language file holds only words; these follow from the language itself.
/// </summary>
public sealed record LanguageFacts(int Id, string Code, PluralRule Counts, FigureMarks Figures)
{
    private static readonly FigureMarks Ru = FigureMarks.BlankComma;
    private static readonly FigureMarks De = FigureMarks.PointComma;
    private static readonly FigureMarks En = FigureMarks.CommaPoint;
    private static readonly FigureMarks Indic = FigureMarks.CommaPoint with { TwoDigitGroups = true };

    /// <summary>Every language the game offers, by id; 34 has no language, and 38 and 39 are not used.</summary>
    public static readonly IReadOnlyList<LanguageFacts> All =
    [
        new(1, "en", PluralRule.OneOther, En),
        new(2, "ar", PluralRule.Arabic, En),
        new(3, "he", PluralRule.OneTwoOther, En),
        new(4, "es", PluralRule.OneMillions, De with { FewestLeading = 2 }),
        new(5, "tr", PluralRule.OneOther, De),
        new(6, "vi", PluralRule.None, De),
        new(7, "ru", PluralRule.EastSlavic, Ru),
        new(8, "id", PluralRule.None, De),
        new(9, "ro", PluralRule.Romanian, De),
        // French sets its groups apart with the narrow blank.
        new(10, "fr", PluralRule.ZeroOrOneMillions, Ru with { Group = "\u202F" }),
        new(11, "de", PluralRule.OneOther, De),
        new(12, "nl", PluralRule.OneOther, De),
        new(13, "it", PluralRule.OneMillions, De),
        new(14, "pt", PluralRule.OneMillions, Ru with { FewestLeading = 2 }),
        new(15, "zh-Hans", PluralRule.None, En),
        new(16, "bn", PluralRule.ZeroOrOne, Indic),
        new(17, "sk", PluralRule.OneFewUpToFour, Ru),
        new(18, "fa", PluralRule.ZeroOrOne, En),
        new(19, "el", PluralRule.OneOther, De),
        new(20, "pl", PluralRule.Polish, Ru with { FewestLeading = 2 }),
        new(21, "zh-Hant", PluralRule.None, En),
        new(22, "ur", PluralRule.OneOther, En),
        new(23, "ka", PluralRule.OneOther, Ru),
        new(24, "bs", PluralRule.SouthSlavic, De),
        new(25, "sr", PluralRule.SouthSlavic, De),
        new(26, "ms", PluralRule.None, En),
        new(27, "hu", PluralRule.OneOther, Ru),
        new(28, "cs", PluralRule.OneFewUpToFour, Ru),
        new(29, "lv", PluralRule.Latvian, Ru),
        new(30, "az", PluralRule.OneOther, De),
        new(31, "sq", PluralRule.OneOther, Ru),
        new(32, "uz", PluralRule.OneOther, Ru),
        new(33, "bg", PluralRule.OneOther, Ru),
        new(35, "th", PluralRule.None, En),
        new(36, "ko", PluralRule.None, En),
        new(37, "hi", PluralRule.ZeroOrOne, Indic),
        new(Language.BrazilianPortuguese, "pt-BR", PluralRule.ZeroOrOneMillions, De),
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

    /// <summary>The language shown, or English before any is.</summary>
    public static LanguageFacts Shown => Of(Language.GlobalLanguageVariable) ?? ById[Language.English]!;
}
