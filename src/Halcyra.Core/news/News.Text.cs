using System.Text.RegularExpressions;
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.News;

// The one joiner behind every news text: a text is a list of pieces (language items, formatted numbers and
// fixed separators) joined in order with nothing between them. Items may carry an escaped line break, which
// becomes a real one here; the screen that shows the finished line applies the reading direction.
public static partial class News
{
    // A headline stands without a stop; a sentence on a line below it ends with one, a count or a label with its
    // figure does not.
    const string Line = "\r\n", Blank = " ", Stop = ".";

    /// <summary>An amount with thousands grouping and no decimals.</summary>
    static string G(long v) => Functions.getFormatedAmountLong(v);

    /// <summary>
    /// A headline that a story goes on after: it ends with a stop like the sentences under it, unless it already
    /// ends with a mark of its own.
    /// </summary>
    public static string Sentence(string headline)
    {
        var end = headline.TrimEnd();
        return end.Length == 0 || SentenceEnds.Contains(end[^1]) ? headline : end + Stop;
    }

    const string SentenceEnds = ".!?;:؟।۔。！？";

    public static string Join(params ReadOnlySpan<string> pieces) =>
        string.Concat(pieces).Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>
    /// A joined line as the player reads it: the blank that a fragment leaves before a stop, doubled blanks and
    /// blanks at either end of a line and inside brackets are dropped, and in the scripts written without blanks
    /// the joiners' blanks and Latin stops settle (<see cref="Typography.Settle"/>).
    /// </summary>
    public static string Tidy(string line) => Typography.Settle(
        Regex.Replace(Regex.Replace(line.Replace(" .", ".", StringComparison.Ordinal), " {2,}", " "), " +(?=\r?\n|\\))|(?<=\n|\\() +", "").Trim(), Language.GlobalLanguageVariable);
}
