namespace Halcyra.Engine;

/// <summary>The reading direction of the language shown, which mirrors alignments and rows.</summary>
public static class Direction
{
    /// <summary>Set by the game whenever the language changes.</summary>
    public static bool RightToLeft { get; set; }

    /// <summary>Whether the text holds a letter of a right-to-left script.</summary>
    public static bool HasRightToLeftLetter(string text)
    {
        foreach (var c in text)
        {
            if (c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF')
                return true;
        }
        return false;
    }

    /// <summary>
    /// The language files write a line break as the two characters backslash and n, and use a lone
    /// backslash as an escape that shows nothing.
    /// </summary>
    public static string ResolveEscapes(string text) =>
        text.Contains('\\') ? text.Replace("\\n", "\n").Replace("\\", "") : text;
}
