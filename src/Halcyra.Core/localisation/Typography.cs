using System.Text.RegularExpressions;

namespace Halcyra.Localisation;

/// <summary>
/// How a text put together from fragments settles in the scripts that leave no blank between words (Chinese and
/// Japanese). The joiners put a blank between fragments and a Latin stop or colon after them, as the spaced
/// languages want; next to such a character the blank goes and the stop and colon become the full-width marks,
/// so every language written that way reads right without a rule of its own; so do the brackets a joiner puts around
/// its words. In Arabic script a list comma that
/// a joiner put next to a word becomes the Arabic comma; in Hindi and Bangla a joiner's stop after a word becomes
/// the danda, and in Urdu its own full stop; Thai, which ends a sentence with a blank alone, drops it; and a joiner's
/// question mark after a Greek or an Arabic-script word becomes the script's own. In French the colon, semicolon,
/// question and exclamation mark that end a word take the narrow no-break blank before them, as a label joined with a
/// bare colon would otherwise lack it. Other texts stay as they are.
/// </summary>
public static partial class Typography
{
    private const string Unspaced = @"\u3000-\u30FF\u3400-\u9FFF\uF900-\uFAFF\uFF00-\uFF65";

    /// <summary>The language id of Urdu, the one language of the Arabic script that ends a sentence with its own stop.</summary>
    private const int Urdu = 22;

    /// <summary>The language id of French, which sets a colon, semicolon, question or exclamation mark apart.</summary>
    private const int French = 10;

    /// <summary>
    /// The text with the blanks, stops and colons that the joiners left next to unspaced characters settled, and
    /// the joiners' stops in the scripts with a stop of their own; <paramref name="language"/> tells Urdu from the
    /// other languages of its script.
    /// </summary>
    public static string Settle(string text, int language = 0)
    {
        text = Apply(ScriptMarks, text);
        if (language == Urdu)
            text = UrduStop().Replace(text, "\u06D4");
        if (language == French)
            text = FrenchHighMark().Replace(text, "\u202F");
        return UnspacedLetter().IsMatch(text) ? Apply(UnspacedMarks, text) : text;
    }

    private static string Apply((Regex Mark, string Own)[] marks, string text) =>
        marks.Aggregate(text, (t, m) => m.Mark.Replace(t, m.Own));

    /// <summary>A joiner's mark and what the script writes instead, in this order, in every text.</summary>
    private static readonly (Regex Mark, string Own)[] ScriptMarks =
    [
        (ArabicListComma(), "\u060C"),
        (StopAfterOwnStop(), ""),
        (IndicStop(), "\u0964"),
        (ThaiStop(), ""),
        (GreekQuestion(), ";"),
        (ArabicQuestion(), "\u061F"),
    ];

    /// <summary>The same for a text that holds an unspaced character, in this order.</summary>
    private static readonly (Regex Mark, string Own)[] UnspacedMarks =
    [
        (StopAfterFullStop(), ""),
        (Stop(), "\u3002"),
        (Colon(), "\uFF1A"),
        (Comma(), "\uFF0C"),
        (Brackets(), "\uFF08$1\uFF09"),
        (Blanks(), ""),
    ];

    [GeneratedRegex("[" + Unspaced + "]")]
    private static partial Regex UnspacedLetter();

    /// <summary>
    /// The blank or nothing before a French colon, semicolon, question or exclamation mark that ends a word; a
    /// clock time, a ratio and an address ("12:30", "http://") go on without a blank and stay.
    /// </summary>
    [GeneratedRegex(@"(?<=\S) ?(?=[:;?!](?:\s|$))")]
    private static partial Regex FrenchHighMark();

    /// <summary>Letters of the Arabic script, without its digits.</summary>
    private const string ArabicLetters = @"\u0621-\u064A\u066E-\u06D3\u06FA-\u06FF";

    /// <summary>A Latin comma after an Arabic letter or before one; the thousands mark inside a figure stays.</summary>
    [GeneratedRegex("(?<=[" + ArabicLetters + "]),|,(?= *[" + ArabicLetters + "])")]
    private static partial Regex ArabicListComma();

    /// <summary>Letters and signs of the Devanagari and Bengali scripts, without their digits and stops.</summary>
    private const string IndicLetters = @"\u0900-\u0963\u0970-\u09E5\u09F0-\u09FF";

    /// <summary>A Latin stop a joiner adds after a sentence that already ends with the danda or the Urdu stop.</summary>
    [GeneratedRegex(@"(?<=[\u0964\u0965\u06D4]) *\.(?!\.)")]
    private static partial Regex StopAfterOwnStop();

    /// <summary>
    /// A single Latin stop after a Devanagari or Bengali letter, or after a bracket that closes on one (an ellipsis
    /// stays).
    /// </summary>
    [GeneratedRegex("(?<=[" + IndicLetters + @"]\)?) *\.(?![.\d])")]
    private static partial Regex IndicStop();

    /// <summary>A single Latin stop after a Thai letter (an ellipsis stays).</summary>
    [GeneratedRegex(@"(?<=[\u0E01-\u0E4E\u2060\u200B]) *\.(?![.\d])")]
    private static partial Regex ThaiStop();

    /// <summary>A Latin question mark after a Greek letter, and the blank a joiner left before it.</summary>
    [GeneratedRegex(@"(?<=[\u0370-\u03FF\u1F00-\u1FFF]) *\?")]
    private static partial Regex GreekQuestion();

    /// <summary>A Latin question mark after an Arabic letter, and the blank a joiner left before it.</summary>
    [GeneratedRegex("(?<=[" + ArabicLetters + @"]) *\?")]
    private static partial Regex ArabicQuestion();

    /// <summary>A single Latin stop after an Arabic letter, or after a bracket that closes on one (an ellipsis stays).</summary>
    [GeneratedRegex("(?<=[" + ArabicLetters + @"]\)?) *\.(?![.\d])")]
    private static partial Regex UrduStop();

    /// <summary>A Latin stop a joiner adds after a sentence that already ends with its own full-width mark.</summary>
    [GeneratedRegex(@"(?<=[\u3002\uFF01\uFF1F]) *\.(?!\.)")]
    private static partial Regex StopAfterFullStop();

    /// <summary>A single Latin stop after an unspaced character (an ellipsis stays).</summary>
    [GeneratedRegex("(?<=[" + Unspaced + @"]) *\.(?![.\d])")]
    private static partial Regex Stop();

    [GeneratedRegex("(?<=[" + Unspaced + @"]) *:(?!\d)")]
    private static partial Regex Colon();

    /// <summary>
    /// Brackets a joiner put around unspaced words after an unspaced character, which that script writes full
    /// width; brackets around a figure or around words of another script stay.
    /// </summary>
    [GeneratedRegex("(?<=[" + Unspaced + @"]) *\(((?=[" + Unspaced + @"])[^()\r\n]*)\)")]
    private static partial Regex Brackets();

    /// <summary>A list comma next to an unspaced character; the thousands mark inside a figure stays.</summary>
    [GeneratedRegex("(?<=[" + Unspaced + "]) *,|,(?= *[" + Unspaced + "])")]
    private static partial Regex Comma();

    /// <summary>
    /// Blanks on either side of an unspaced character; line breaks stay, and so does a dash set between blanks and
    /// the blank before a bracket that opens words of another script ("简体中文 (Simplified Chinese)").
    /// </summary>
    [GeneratedRegex("(?<!- *) +(?=[" + Unspaced + "])|(?<=[" + Unspaced + @"]) +(?!-|\((?=\p{L})(?![" + Unspaced + "]))")]
    private static partial Regex Blanks();
}
