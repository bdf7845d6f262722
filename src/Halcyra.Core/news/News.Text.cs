using System.Globalization;
using Halcyra.State;

namespace Halcyra.News;

// The one joiner behind every news text: a text is a list of pieces (language items, formatted numbers and
// fixed separators) joined in order with nothing between them. Items may carry an escaped line break, which
// becomes a real one here; the screen that shows the finished line applies the reading direction.
public static partial class News
{
    const string Break = ". \r\n", Line = "\r\n", Blank = " ";

    /// <summary>An amount with thousands grouping and no decimals.</summary>
    static string G(long v) => Functions.getFormatedAmountLong(v);

    /// <summary>A plain integer without grouping.</summary>
    static string D(long v) => v.ToString(CultureInfo.InvariantCulture);

    public static string Join(params ReadOnlySpan<string> pieces) =>
        string.Concat(pieces).Replace("\\n", "\n", StringComparison.Ordinal);
}
