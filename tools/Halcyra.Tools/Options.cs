/*
 * Pairs up command-line words as names and values, then reads them back as text, whole numbers or
 * sizes. The constructor checks names and pairing; a value's format is checked only when a typed
 * reader asks for it. An absent option reads as null, and a refused one raises UsageException,
 * which Program.Main turns into exit code 2.
 */
using System.Globalization;

namespace Halcyra.Tools;

/// <summary>A command line that cannot be followed; the message says what was wrong.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>Options of the form <c>--name value</c>; anything else is refused.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> values = [];

    public Options(string[] args, string usage, params string[] known)
    {
        for (var i = 0; i < args.Length; i += 2)
        {
            var name = args[i].StartsWith("--", StringComparison.Ordinal) ? args[i][2..] : null;
            // A name without its value fails here: in "--seed 5 --turns", i is 2 and i + 1 equals
            // the length, 3.
            if (name is null || !known.Contains(name) || i + 1 >= args.Length)
                throw new UsageException($"usage: {usage}");
            // A repeated name keeps its last value.
            values[name] = args[i + 1];
        }
    }

    public string? Text(string name) => values.GetValueOrDefault(name);

    public int? Number(string name) =>
        Text(name) is not { } v ? null
        : int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n
        : throw new UsageException($"--{name} takes a whole number, not \"{v}\"");

    /// <summary>A size written as WIDTHxHEIGHT in pixels.</summary>
    public (int Width, int Height)? Size(string name)
    {
        if (Text(name) is not { } v)
            return null;
        var parts = v.Split('x');
        // NumberStyles.None admits digits only, so "+640x480" is refused.
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) && w >= 320 && h >= 240)
            return (w, h);
        throw new UsageException($"--{name} takes WIDTHxHEIGHT of at least 320x240, not \"{v}\"");
    }
}
