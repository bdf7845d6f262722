namespace Halcyra.Localisation;

public sealed partial class Language
{
    /// <summary>
    /// Readies a text for a label or the screen reader: the language files write a line break as a
    /// backslash and n, and a lone backslash shows nothing. Texts stay in reading order; the renderer
    /// shapes and orders right-to-left scripts itself. A text joined from fragments settles in the scripts
    /// written without blanks (<see cref="Typography.Settle"/>).
    /// </summary>
    public static string checkLanguageDirection(int languageNumber, string strValue) =>
        Typography.Settle(strValue.Replace("\\n", "\n").Replace("\\", ""), languageNumber);

    /// <summary>Whether the language shown is written right to left.</summary>
    public static bool IsRightToLeft => RightToLeftIds.Contains(GlobalLanguageVariable);

    /// <summary>Ids of the languages whose texts are drawn with the Persian replacements: Arabic, Persian and Urdu, not Hebrew.</summary>
    public static readonly int[] PersianFormIds = [2, 18, 22];

    /// <summary>Whether the language shown draws its texts with the Persian replacements (<see cref="DrawnForm"/>).</summary>
    public static bool UsesPersianForms => PersianFormIds.Contains(GlobalLanguageVariable);

    /// <summary>
    /// The Persian replacements, in this order: heh before a zero-width non-joiner becomes the isolated heh, Farsi
    /// yeh becomes Arabic yeh, Arabic yeh becomes alef maksura, and the final yeh form the final alef maksura form.
    /// Both kinds of yeh so end as alef maksura.
    /// </summary>
    public static string FixPersian(string str) =>
        str.Replace("\u0647\u200C", "\uFEE9").Replace('\u06CC', '\u064A').Replace('\u064A', '\u0649').Replace('\uFEF2', '\uFEF0');

    /// <summary>
    /// A text as a language with the Persian replacements draws it: replaced, and with alef maksura drawn in the
    /// Farsi yeh's forms, dotless alone and at a word's end, dotted at its start and within. The renderer shapes
    /// letters into their joined forms itself and the bundled face has no separate presentation forms, so the two
    /// the replacements make are drawn from the letters that take those forms: the isolated heh from heh before a
    /// non-joiner, the final alef maksura from the Farsi yeh. What the screen reader says is the text as written.
    /// </summary>
    public static string DrawnForm(string text) =>
        text.AsSpan().ContainsAnyInRange('\u0600', '\u06FF') || text.AsSpan().ContainsAnyInRange('\uFB50', '\uFEFF')
            ? FixPersian(text).Replace("\uFEE9", "\u0647\u200C").Replace('\uFEF0', '\u06CC').Replace('\u0649', '\u06CC')
            : text;
}
