/*
 * Turns the text of the animation table into scene recipes, and tells for a given frame whether an
 * element shows and how far it has moved. A row passes from ParseTable to Parse, which splits it
 * into cells, and on to ParseElement, which reads one element through the small parsers below it.
 * Those report bad words as FormatException, to which ParseTable adds the line number. The records
 * hold no drawing code: AnimationSheets paints the elements whose Shows answers yes.
 */
using System.Globalization;
using SkiaSharp;

namespace Halcyra.Media;

public enum Backdrop { Dusk, Dawn, Night, Field, Sea, Storm, Space, City, Hall, Office, Zombie }

public enum Outcome { Neutral, Success, Failure }

public enum ElementKind { Icon, Boom, Shots, Cloud, Beam, Bolt, Splash, Coins, Rain, Waves, Cross }

/// <summary>
/// One thing drawn in an animation: where it starts and ends (per cent of the cell), its size (per cent of the
/// height), the frames it shows in, and for a silhouette its icon, turn, mirroring and the frame it falls from.
/// </summary>
public sealed record Element(ElementKind Kind, SKPoint From, SKPoint To, float Size, float EndSize, int First, int Last,
    string? Icon = null, float Turn = 0, float EndTurn = 0, bool Mirror = false, int? Falls = null, string? Colour = null, bool Gone = false)
{
    /// <summary>How far along its motion the element is at a frame, 0 to 1.</summary>
    public float Progress(int frame) => Last <= First ? (frame >= Last ? 1 : 0) : Math.Clamp((frame - First) / (float)(Last - First), 0, 1);

    /// <summary>A silhouette stays once it has come, unless it is gone after its frames; marks show only over theirs.</summary>
    public bool Shows(int frame) => frame >= First && (frame <= Last || (Kind == ElementKind.Icon && !Gone));
}

/// <summary>A scene: its backdrop, its outcome (shown by light and a mark in the last frames) and its elements.</summary>
public sealed record AnimationRecipe(string Name, Backdrop Backdrop, Outcome Outcome, IReadOnlyList<Element> Elements)
{
    /// <summary>
    /// The grid in AnimationSheets has 4 × 3 cells less 2 skipped, which is this number, so they
    /// must change together. Frames count from 0, so the last is 9.
    /// </summary>
    public const int Frames = 10;

    public static IReadOnlyList<AnimationRecipe> ParseTable(string text)
    {
        var recipes = new List<AnimationRecipe>();
        foreach (var (number, line) in TableText.Rows(text))
        {
            // One malformed row stops the whole table, so no partial list comes back; the rethrow
            // adds the row's number, which Parse does not know.
            try
            {
                recipes.Add(Parse(line));
            }
            catch (FormatException e)
            {
                throw new FormatException($"animation table line {number}: {e.Message}");
            }
        }
        return recipes;
    }

    static AnimationRecipe Parse(string line)
    {
        var cells = line.Split('\t');
        if (cells.Length != 4)
            throw new FormatException("expected a name, a backdrop, an outcome and the elements, separated by tabs");
        return new AnimationRecipe(cells[0], ParseEnum<Backdrop>(cells[1]), ParseEnum<Outcome>(cells[2]),
            cells[3].Split(" ; ").Select(ParseElement).ToList());
    }

    static T ParseEnum<T>(string word) where T : struct, Enum =>
        Enum.TryParse<T>(word, true, out var value) ? value : throw new FormatException($"unknown word \"{word}\"");

    /// <summary>
    /// Fixed words come first (kind, icon name, position, colour, as the kind requires), then
    /// options in any order. For example "icon tank 20,70&gt;60,70 size 30 frames 2-6" goes from
    /// (20,70) to (60,70) with both sizes 30, and its Progress at frame 4 is 0.5.
    /// </summary>
    static Element ParseElement(string text)
    {
        var words = text.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var kind = ParseEnum<ElementKind>(words[0]);
        var i = 1;
        string? icon = null, colour = null;
        if (kind == ElementKind.Icon)
            icon = words[i++];
        // Rain has no position word and keeps the centre; reading one would swallow its first
        // option.
        SKPoint from = new(50, 50), to = from;
        if (kind != ElementKind.Rain)
            (from, to) = Points(words[i++]);
        if (kind == ElementKind.Cloud)
            colour = words[i++];
        float size = 20, endSize = 20, turn = 0, endTurn = 0;
        int first = 0, last = Frames - 1;
        int? falls = null;
        bool mirror = false, gone = false;
        // An option with a value steps i onto that value, so the loop's own step lands on the next
        // option. A repeated option overrides the earlier one.
        for (; i < words.Length; i++)
            switch (words[i])
            {
                case "size": (size, endSize) = Range(words[++i]); break;
                case "rot": (turn, endTurn) = Range(words[++i]); break;
                case "frames": (first, last) = FrameRange(words[++i]); break;
                case "frame":
                    first = Whole(words[++i]);
                    // Most kinds get four frames, cut at the last one: frame 4 runs to 7, and
                    // frame 8 to 9 rather than 11. Clouds and crosses run to the end.
                    last = kind is ElementKind.Cloud or ElementKind.Cross ? Frames - 1 : Math.Min(Frames - 1, first + 3);
                    break;
                case "fall": falls = Whole(words[++i]); break;
                case "flip": mirror = true; break;
                case "gone": gone = true; break;
                default: throw new FormatException($"unknown word \"{words[i]}\" in \"{text}\"");
            }
        return new Element(kind, from, to, size, endSize, first, last, icon, turn, endTurn, mirror, falls, colour, gone);
    }

    static (SKPoint, SKPoint) Points(string word)
    {
        var ends = word.Split('>');
        var a = Point(ends[0]);
        return (a, ends.Length > 1 ? Point(ends[1]) : a);
    }

    static SKPoint Point(string word) => word.Split(',') is [var x, var y] ? new(Number(x), Number(y)) : throw new FormatException($"not a position: \"{word}\"");

    static (float, float) Range(string word)
    {
        var ends = word.Split('>');
        var a = Number(ends[0]);
        return (a, ends.Length > 1 ? Number(ends[1]) : a);
    }

    static (int, int) FrameRange(string word) => word.Split('-') is [var a, var b] ? (Whole(a), Whole(b)) : throw new FormatException($"not a frame range: \"{word}\"");

    /// <summary>
    /// The invariant culture makes the table read alike on every machine: a fraction is written 0.5
    /// even where the system uses a comma, which here separates x from y.
    /// </summary>
    static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : throw new FormatException($"not a number: \"{word}\"");

    static int Whole(string word) =>
        int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw new FormatException($"not a frame: \"{word}\"");
}
