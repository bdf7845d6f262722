using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Halcyra.Media;

/// <summary>The icons the game bundles (keys "set:name"), parsed once per colour, and the flags by country code.</summary>
public sealed class IconSet(string folder)
{
    private readonly Dictionary<string, IconBody> bodies = Load(folder);
    private readonly Dictionary<(string, SKColor), SKPicture> icons = [];
    private readonly Dictionary<string, SKPicture?> flags = [];

    public bool HasIcon(string key) => bodies.ContainsKey(key);
    public bool HasFlag(string code) => File.Exists(FlagPath(code));

    /// <summary>An icon filled with one colour, or null when the set has no such icon.</summary>
    public SKPicture? Icon(string key, SKColor colour)
    {
        if (icons.TryGetValue((key, colour), out var picture))
            return picture;
        if (!bodies.TryGetValue(key, out var icon))
            return null;
        var hex = $"#{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}";
        var svg = $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {icon.width} {icon.height}\" width=\"{icon.width}\" height=\"{icon.height}\">"
            + icon.body.Replace("currentColor", hex, StringComparison.Ordinal) + "</svg>";
        picture = Parse(svg);
        if (picture is not null)
            icons[(key, colour)] = picture;
        return picture;
    }

    /// <summary>A country's flag, 4 : 3, or null for a code without one.</summary>
    public SKPicture? Flag(string code)
    {
        if (flags.TryGetValue(code, out var picture))
            return picture;
        var path = FlagPath(code);
        return flags[code] = File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
    }

    private string FlagPath(string code) => Path.Combine(folder, "flags", code + ".svg");

    /// <summary>
    /// The picture drawn again on its own: the parsed document owns the picture it gives, and a document kept for each
    /// flag and icon held some 15 MB of its tree for the run.
    /// </summary>
    private static SKPicture? Parse(string svg)
    {
        using var document = new SKSvg();
        if (document.FromSvg(svg) is not { } parsed)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static Dictionary<string, IconBody> Load(string folder)
    {
        var path = Path.Combine(folder, "icons.json");
        return File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllText(path), UI.Framework.DesktopJson.Default.DictionaryStringIconBody) ?? [] : [];
    }

    internal sealed record IconBody(string body, int width, int height);
}
