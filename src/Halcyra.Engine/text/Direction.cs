namespace Halcyra.Engine;

/// <summary>The reading direction of the language shown, which mirrors alignments and rows.</summary>
public static class Direction
{
    /// <summary>Set by the game whenever the language changes.</summary>
    public static bool RightToLeft { get; set; }

    /// <summary>
    /// How the language shown has its texts drawn, where it changes them: applied to a label's text before it is
    /// shaped, never to what the screen reader says. Set by the game whenever the language changes.
    /// </summary>
    public static Func<string, string>? Drawn { get; set; }

    /// <summary>Whether the text holds a letter of a right-to-left script.</summary>
    public static bool HasRightToLeftLetter(string text) => text.Any(IsRightToLeft);

    /// <summary>
    /// The paragraph direction of a text: right to left when the language is and the text holds such a
    /// letter, and also when the text itself begins (at its first letter) in a right-to-left script,
    /// as a language's name in the language menu does.
    /// </summary>
    public static bool ReadsRightToLeft(string text)
    {
        if (RightToLeft && HasRightToLeftLetter(text))
            return true;
        foreach (var c in text)
        {
            if (IsRightToLeft(c))
                return true;
            if (char.IsLetter(c))
                return false;
        }
        return false;
    }

    private static bool IsRightToLeft(char c) =>
        c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';

    /// <summary>
    /// The language files write a line break as the two characters backslash and n, and use a lone
    /// backslash as an escape that shows nothing.
    /// </summary>
    public static string ResolveEscapes(string text) =>
        text.Contains('\\') ? text.Replace("\\n", "\n").Replace("\\", "") : text;
}
