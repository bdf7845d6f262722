namespace Halcyra.Media;

/// <summary>The shipped tables are text, one row a line; blank lines and lines starting with # are notes.</summary>
static class TableText
{
    /// <summary>The rows of a table with their line numbers (from 1), for the messages about a bad row.</summary>
    public static IEnumerable<(int Number, string Line)> Rows(string text)
    {
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var line = raw.TrimEnd('\r');
            if (line.Length > 0 && !line.StartsWith('#'))
                yield return (number, line);
        }
    }
}
