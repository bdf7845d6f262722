namespace Halcyra.Localisation;

/// <summary>
/// What the game knows of a language beyond its words: its file's name (a language tag), its name in its own words
/// (which the screen reader says in the language's own voice), how it counts, how it writes a figure and how it
/// writes an amount of money. The language file holds only words; these follow from the language itself.
/// </summary>
public sealed record LanguageFacts(int Id, string Code, string OwnName, PluralRule Counts, FigureMarks Figures, MoneyWords Money)
{
    private static readonly FigureMarks Ru = FigureMarks.BlankComma;
    private static readonly FigureMarks De = FigureMarks.PointComma;
    private static readonly FigureMarks En = FigureMarks.CommaPoint;
    private static readonly FigureMarks Indic = FigureMarks.CommaPoint with { TwoDigitGroups = true };

    // Arabic, Persian and Bangla readers see their own digits in print and on screen; Urdu and Hindi readers see
    // the Latin ones, as their papers and their phones show them.
    private static readonly FigureMarks Persian = FigureMarks.Arabic with { Nought = '\u06F0' };
    private static readonly FigureMarks Bangla = Indic with { Nought = '\u09E6' };

    private const long Myriad = 10_000, Lakh = 100_000, Million = 1_000_000, Crore = 10_000_000;
    private const long HundredMillion = 100_000_000, Billion = 1_000_000_000, Trillion = 1_000_000_000_000;

    // French, Spanish and Portuguese keep the figure and its scale together with a blank that never breaks.
    private const string NoBreak = "\u00A0";

    private static MoneyScale Millions(string words, string gap = " ") => new(Million, words, gap);

    private static MoneyScale Billions(string words, string gap = " ") => new(Billion, words, gap);

    /// <summary>Every language the game offers, by id; 34 has no language, and 38 and 39 are not used.</summary>
    public static readonly IReadOnlyList<LanguageFacts> All =
    [
        new(1, "en", "English", PluralRule.OneOther, En,
            new("${0}", [Millions("million")], SpokenFrame: "{0} dollars")),
        new(2, "ar", "العربية", PluralRule.Arabic, FigureMarks.Arabic,
            new("{0} دولار", [Millions("مليون|مليون|مليون|ملايين|مليون|مليون"), Billions("مليار|مليار|مليار|مليارات|مليار|مليار")])),
        new(3, "he", "עברית", PluralRule.OneTwoOther, En,
            new("${0}", [Millions("מיליון"), Billions("מיליארד")], SpokenFrame: "{0} דולר")),
        new(4, "es", "Español", PluralRule.OneMillions, De with { FewestLeading = 2 },
            new("{0}$", [Millions("M", NoBreak)])),
        new(5, "tr", "Türkçe", PluralRule.OneOther, De,
            new("{0} $", [Millions("milyon"), Billions("milyar")])),
        new(6, "vi", "Tiếng Việt", PluralRule.None, De,
            new("{0} USD", [Millions("triệu"), Billions("tỷ"), new(Trillion, "nghìn tỷ")])),
        new(7, "ru", "Русский", PluralRule.EastSlavic, Ru,
            new("{0} $", [Millions("млн"), Billions("млрд")])),
        new(8, "id", "Bahasa Indonesia", PluralRule.None, De,
            new("${0}", [Millions("juta"), Billions("miliar"), new(Trillion, "triliun")], SpokenFrame: "{0} dolar")),
        new(9, "ro", "Română", PluralRule.Romanian, De,
            new("{0} $", [Millions("mil."), Billions("mld.")])),
        // French sets its groups apart with the narrow blank.
        new(10, "fr", "Français", PluralRule.ZeroOrOneMillions, Ru with { Group = "\u202F" },
            new("{0}\u00A0$", [Millions("M", NoBreak), Billions("Md", NoBreak)])),
        new(11, "de", "Deutsch", PluralRule.OneOther, De,
            new("{0} $", [Millions("Million|Millionen"), Billions("Milliarde|Milliarden"), new(Trillion, "Billion|Billionen")])),
        new(12, "nl", "Nederlands", PluralRule.OneOther, De,
            new("${0}", [Millions("miljoen"), Billions("miljard")], SpokenFrame: "{0} dollar")),
        new(13, "it", "Italiano", PluralRule.OneMillions, De,
            new("{0} $", [Millions("mln"), Billions("mld")])),
        new(14, "pt", "Português", PluralRule.OneMillions, Ru with { FewestLeading = 2 },
            new("{0} US$", [Millions("M", NoBreak), Billions("mM", NoBreak)])),
        new(15, "zh-Hans", "简体中文", PluralRule.None, En,
            new("{0}美元", [new(Myriad, "万", ""), new(HundredMillion, "亿", ""), new(Trillion, "万亿", "")])),
        new(16, "bn", "বাংলা", PluralRule.ZeroOrOne, Bangla,
            new("{0} ডলার", [new(Lakh, "লাখ"), new(Crore, "কোটি")])),
        new(17, "sk", "Slovenčina", PluralRule.OneFewUpToFour, Ru,
            new("{0} $", [Millions("mil."), Billions("mld.")])),
        new(18, "fa", "فارسی", PluralRule.ZeroOrOne, Persian,
            new("{0} دلار", [Millions("میلیون"), Billions("میلیارد")])),
        new(19, "el", "Ελληνικά", PluralRule.OneOther, De,
            new("{0} $", [Millions("εκατ."), Billions("δισ.")])),
        new(20, "pl", "Polski", PluralRule.Polish, Ru with { FewestLeading = 2 },
            new("{0} $", [Millions("mln"), Billions("mld")])),
        new(21, "zh-Hant", "繁體中文", PluralRule.None, En,
            new("{0}美元", [new(Myriad, "萬", ""), new(HundredMillion, "億", ""), new(Trillion, "兆", "")])),
        new(22, "ur", "اردو", PluralRule.OneOther, En,
            new("{0} ڈالر", [Millions("ملین"), Billions("ارب")])),
        new(23, "ka", "ქართული", PluralRule.OneOther, Ru,
            new("{0} $", [Millions("მლნ"), Billions("მლრდ")])),
        new(24, "bs", "Bosanski", PluralRule.SouthSlavic, De,
            new("{0} $", [Millions("mil."), Billions("mlrd.")])),
        new(25, "sr", "Српски", PluralRule.SouthSlavic, De,
            new("{0} $", [Millions("мил."), Billions("млрд.")])),
        new(26, "ms", "Bahasa Melayu", PluralRule.None, En,
            new("${0}", [Millions("juta"), Billions("bilion"), new(Trillion, "trilion")], SpokenFrame: "{0} dolar")),
        new(27, "hu", "Magyar", PluralRule.OneOther, Ru,
            new("{0} $", [Millions("millió"), Billions("milliárd")])),
        new(28, "cs", "Čeština", PluralRule.OneFewUpToFour, Ru,
            new("{0} $", [Millions("mil."), Billions("mld.")])),
        new(29, "lv", "Latviešu", PluralRule.Latvian, Ru,
            new("{0} $", [Millions("milj."), Billions("mljrd.")])),
        new(30, "az", "Azərbaycan dili", PluralRule.OneOther, De,
            new("{0} $", [Millions("mln"), Billions("mlrd")])),
        new(31, "sq", "Shqip", PluralRule.OneOther, Ru,
            new("{0} $", [Millions("mln"), Billions("mld")])),
        new(32, "uz", "Oʻzbekcha", PluralRule.OneOther, Ru,
            new("{0} $", [Millions("mln"), Billions("mlrd"), new(Trillion, "trln")])),
        new(33, "bg", "Български", PluralRule.OneOther, Ru,
            new("{0} $", [Millions("млн."), Billions("млрд.")])),
        new(35, "th", "ไทย", PluralRule.None, En,
            new("{0}\u200Bดอลลาร์", [Millions("ล้าน"), new(Trillion, "ล้านล้าน")])),
        new(36, "ko", "한국어", PluralRule.None, En,
            new("{0} 달러", [new(Myriad, "만", ""), new(HundredMillion, "억", ""), new(Trillion, "조", "")], Stacked: true)),
        new(37, "hi", "हिन्दी", PluralRule.ZeroOrOne, Indic,
            new("{0} डॉलर", [new(Lakh, "लाख"), new(Crore, "करोड़")])),
        new(Language.BrazilianPortuguese, "pt-BR", "Português do Brasil", PluralRule.ZeroOrOneMillions, De,
            new("US$ {0}", [Millions("mi"), Billions("bi")], SpokenFrame: "{0} de dólares")),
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
