using System.Text;
using Icu;

namespace Halcyra.Engine;

/// <summary>
/// Thai is written without blanks between words, so the layout library finds nowhere to break a Thai sentence but
/// between its letters. ICU's dictionary line breaker finds the word boundaries instead, and each one inside a run
/// of Thai gets a zero-width space: the layout breaks there, and the mark takes no room and draws nothing.
/// Korean is the other way round: it puts blanks between its words, but the layout would also break between any
/// two syllables, so a word joiner between the syllables of a word keeps each word on one line.
/// </summary>
internal static class WordBreaks
{
    private const char Mark = '\u200B';
    private const char ThaiFirst = '\u0E00', ThaiLast = '\u0E7F';
    private const char Joiner = '\u2060';
    private const char HangulFirst = '\uAC00', HangulLast = '\uD7A3';

    private static readonly Locale Thai = new("th");
    private static readonly Lock Gate = new();
    // ICU is the system's: it is looked for when the first Thai text is laid out, and where it is missing the
    // layout's own breaks stay.
    private static bool? available;

    /// <summary>The text with a zero-width space at every word boundary between two Thai letters.</summary>
    public static string Marked(string text)
    {
        if (text.AsSpan().ContainsAnyInRange(HangulFirst, HangulLast))
            text = Joined(text);
        if (!text.AsSpan().ContainsAnyInRange(ThaiFirst, ThaiLast))
            return text;
        lock (Gate)
        {
            if (Boundaries(text) is not { } ends)
                return text;
            var marked = new StringBuilder(text.Length + text.Length / 4);
            var start = 0;
            foreach (var end in ends)
            {
                marked.Append(text, start, end - start);
                if (end < text.Length && IsThai(text[end - 1]) && IsThai(text[end]))
                    marked.Append(Mark);
                start = end;
            }
            return marked.Append(text, start, text.Length - start).ToString();
        }
    }

    /// <summary>Where the line breaker allows a break, as the ends of the pieces; null without ICU.</summary>
    private static List<int>? Boundaries(string text)
    {
        if (available == false)
            return null;
        try
        {
            if (available is null)
                Wrapper.Init();
            var ends = BreakIterator.GetBoundaries(BreakIterator.UBreakIteratorType.LINE, Thai, text).Select(b => b.End).ToList();
            available = true;
            return ends;
        }
        catch (Exception e) when (available is null)
        {
            available = false;
            Console.Error.WriteLine($"ICU is not available ({e.Message}); Thai lines break where the layout breaks them.");
            return null;
        }
    }

    private static bool IsThai(char c) => c is >= ThaiFirst and <= ThaiLast;

    private static bool IsHangul(char c) => c is >= HangulFirst and <= HangulLast;

    /// <summary>The text with a word joiner between every two Hangul syllables that stand side by side.</summary>
    private static string Joined(string text)
    {
        var joined = new StringBuilder(text.Length * 2);
        for (var i = 0; i < text.Length; i++)
        {
            if (i > 0 && IsHangul(text[i - 1]) && IsHangul(text[i]))
                joined.Append(Joiner);
            joined.Append(text[i]);
        }
        return joined.ToString();
    }
}
