namespace Halcyra.Localisation;

/// <summary>The plural categories a language may tell apart, in the order an item writes its forms.</summary>
public enum PluralCategory { Zero, One, Two, Few, Many, Other }

/// <summary>
/// How a language picks the form of a noun for a whole count: the categories its counts fall into and the test
/// that sorts a count into one of them. The rules are the common plural categories of each language, kept to
/// whole numbers, since the game counts only whole things; a category that only fractions reach (the Czech
/// "many", the Russian "other") has no form in the files.
/// </summary>
public sealed class PluralRule
{
    private readonly Func<long, PluralCategory> sort;

    /// <summary>The categories whole counts reach, in item order: an item that counts holds one form for each.</summary>
    public IReadOnlyList<PluralCategory> Categories { get; }

    private PluralRule(Func<long, PluralCategory> sort, params PluralCategory[] categories)
    {
        this.sort = sort;
        Categories = categories;
    }

    /// <summary>The category of a count; a negative count takes the category of its size.</summary>
    public PluralCategory Of(long count) => sort(count == long.MinValue ? long.MaxValue : Math.Abs(count));

    private static bool In(long n, long from, long to) => n >= from && n <= to;

    /// <summary>A million, and every whole number of millions, that French, Spanish, Italian and Portuguese word "of".</summary>
    private static bool Millions(long n) => n != 0 && n % 1_000_000 == 0;

    private const PluralCategory Zero = PluralCategory.Zero, One = PluralCategory.One, Two = PluralCategory.Two,
        Few = PluralCategory.Few, Many = PluralCategory.Many, Other = PluralCategory.Other;

    /// <summary>Nouns do not change with the count (Chinese, Korean, Thai, Vietnamese, Indonesian, Malay).</summary>
    public static readonly PluralRule None = new(_ => Other, Other);

    /// <summary>One, and the rest (English, German, Turkish and many more).</summary>
    public static readonly PluralRule OneOther = new(n => n == 1 ? One : Other, One, Other);

    /// <summary>Zero and one share the singular (Hindi, Bangla, Persian).</summary>
    public static readonly PluralRule ZeroOrOne = new(n => n <= 1 ? One : Other, One, Other);

    /// <summary>Zero and one share the singular, whole millions take "of" (French, Brazilian Portuguese).</summary>
    public static readonly PluralRule ZeroOrOneMillions = new(n => n <= 1 ? One : Millions(n) ? Many : Other, One, Many, Other);

    /// <summary>One, whole millions taking "of", and the rest (Spanish, Italian, European Portuguese).</summary>
    public static readonly PluralRule OneMillions = new(n => n == 1 ? One : Millions(n) ? Many : Other, One, Many, Other);

    /// <summary>One, two to four, and the rest (Czech, Slovak).</summary>
    public static readonly PluralRule OneFewUpToFour = new(n => n == 1 ? One : In(n, 2, 4) ? Few : Other, One, Few, Other);

    /// <summary>One, counts ending in 2 to 4 but not 12 to 14, and the rest (Polish).</summary>
    public static readonly PluralRule Polish = new(n => n == 1 ? One : EndsInFew(n) ? Few : Many, One, Few, Many);

    /// <summary>By the last digits: 1 but not 11, 2 to 4 but not 12 to 14, and the rest (Russian).</summary>
    public static readonly PluralRule EastSlavic = new(n => EndsInOne(n) ? One : EndsInFew(n) ? Few : Many, One, Few, Many);

    /// <summary>The same endings, with the rest in the general form (Bosnian, Serbian).</summary>
    public static readonly PluralRule SouthSlavic = new(n => EndsInOne(n) ? One : EndsInFew(n) ? Few : Other, One, Few, Other);

    /// <summary>One; zero and counts ending in 01 to 19; and the rest (Romanian).</summary>
    public static readonly PluralRule Romanian = new(n => n == 1 ? One : n == 0 || In(n % 100, 1, 19) ? Few : Other, One, Few, Other);

    /// <summary>Counts ending in 0 or 11 to 19; ending in 1 but not 11; and the rest (Latvian).</summary>
    public static readonly PluralRule Latvian = new(
        n => n % 10 == 0 || In(n % 100, 11, 19) ? Zero : EndsInOne(n) ? One : Other, Zero, One, Other);

    /// <summary>One, two, and the rest (Hebrew).</summary>
    public static readonly PluralRule OneTwoOther = new(n => n switch { 1 => One, 2 => Two, _ => Other }, One, Two, Other);

    /// <summary>
    /// Zero, one, two, a few (ending in 03 to 10), many (ending in 11 to 99) and the rest (Arabic): 103 counts as a
    /// few and 111 as many, while 100 takes the general form.
    /// </summary>
    public static readonly PluralRule Arabic = new(n => n switch
    {
        0 => Zero,
        1 => One,
        2 => Two,
        _ when In(n % 100, 3, 10) => Few,
        _ when In(n % 100, 11, 99) => Many,
        _ => Other,
    }, Zero, One, Two, Few, Many, Other);

    private static bool EndsInOne(long n) => n % 10 == 1 && n % 100 != 11;

    private static bool EndsInFew(long n) => In(n % 10, 2, 4) && !In(n % 100, 12, 14);
}
