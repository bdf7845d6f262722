using Halcyra.Engine;
using Halcyra.UI.Framework;

namespace Halcyra.Tools;

/// <summary>
/// Plays the real game on the headless host from lines on standard input: click, key, type, wait,
/// dump and shot. A click on something that is not shown ends the run with exit code 1, or with
/// <c>--misses report</c> is reported and the run goes on.
/// </summary>
internal static class Drive
{
    private const string Usage = "drive [--seed S] [--data DIR] [--language ID] [--size WxH] [--misses stop|report]";

    public static int Run(string[] args) => Run(args, Console.In, Console.Out, Console.Error);

    internal static int Run(string[] args, TextReader input, TextWriter output, TextWriter errors)
    {
        var options = new Options(args, Usage, "seed", "data", "language", "size", "misses");
        // A script stops at its first miss; someone typing the lines by hand wants to hear of it and go on.
        var keepGoing = options.Text("misses") switch
        {
            null or "stop" => false,
            "report" => true,
            _ => throw new UsageException($"usage: {Usage}"),
        };
        var (width, height) = options.Size("size") ?? (1280, 720);
        using var game = new HeadlessGame(DataFolder.Of(options.Text("data")), options.Number("language"), options.Number("seed"), width, height);
        var host = game.Host;
        var lineNumber = 0;
        while (input.ReadLine() is { } line)
        {
            lineNumber++;
            line = line.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var space = line.IndexOf(' ');
            var (verb, rest) = space < 0 ? (line, "") : (line[..space], line[(space + 1)..].Trim());
            string? failure = verb switch
            {
                "click" => Click(host, rest) ? null : $"nothing shown reads or is named \"{rest}\"",
                "key" => Key(host, rest),
                "type" => Do(() => host.Type(rest)),
                "wait" => int.TryParse(rest, out var frames) && frames >= 0 ? Do(() => host.Step(frames)) : "wait takes a number of frames",
                "dump" => Do(() => Dump(game, output)),
                "shot" => rest.Length > 0 ? Do(() => host.SavePng(rest)) : "shot takes a file name",
                _ => $"unknown command \"{verb}\"; use click, key, type, wait, dump or shot",
            };
            if (failure is not null)
            {
                errors.WriteLine($"line {lineNumber}: {failure}");
                if (!keepGoing)
                    return 1;
            }
        }
        return 0;
    }

    /// <summary>
    /// Clicks the first live control with this text, name or spoken label, scrolling its lists first so that it is in
    /// sight, as a player would before clicking a row further down.
    /// </summary>
    private static bool Click(HeadlessHost host, string textOrName)
    {
        using var loop = host.Ui.MainLoop.Enter();
        // Written as the dump shows it, a line break as \n.
        textOrName = textOrName.Replace("\\n", "\n", StringComparison.Ordinal);
        // A label that repeats a button's caption (a country's name over its flag) gives way to the button,
        // and a control is also found by what the screen reader says of it (the dump's form).
        var found = host.Find(textOrName).ToList();
        var target = found.FirstOrDefault(w => w is Button) ?? found.FirstOrDefault()
            ?? host.Ui.Widgets.FirstOrDefault(w => w is Button { Live: true } b && b.Spoken?.Replace("\r", "", StringComparison.Ordinal) == textOrName);
        if (target is null)
            return false;
        foreach (var list in target.Ancestors().OfType<ScrollView>())
        {
            if (target.Bounds.Top < list.Bounds.Top || target.Bounds.Bottom > list.Bounds.Bottom)
            {
                list.ScrollTo(list.Offset + target.Bounds.MidY - list.Bounds.MidY);
                host.Ui.Layout();
            }
        }
        host.Click(target);
        return true;
    }

    private static string? Do(Action action)
    {
        action();
        return null;
    }

    /// <summary>A key by name (Enter, Escape, Tab, A, 1, F5), with optional ctrl+, shift+ and alt+.</summary>
    private static string? Key(HeadlessHost host, string name)
    {
        var mods = Modifiers.None;
        var parts = name.Split('+');
        foreach (var m in parts[..^1])
        {
            mods |= m.ToLowerInvariant() switch
            {
                "ctrl" or "control" => Modifiers.Control,
                "shift" => Modifiers.Shift,
                "alt" => Modifiers.Alt,
                _ => (Modifiers)(-1),
            };
        }
        var keyName = parts[^1];
        if (keyName.Length == 1 && char.IsDigit(keyName[0]))
            keyName = "D" + keyName;
        if ((int)mods < 0 || !Enum.TryParse<Engine.Key>(keyName, ignoreCase: true, out var key) || key == Engine.Key.None)
            return $"unknown key \"{name}\"";
        host.Press(key, mods);
        return null;
    }

    /// <summary>The shown screen's class, then its texts and controls in reading order.</summary>
    private static void Dump(HeadlessGame game, TextWriter output)
    {
        output.WriteLine("screen " + game.Scene.Current?.GetType().Name);
        foreach (var line in Describe(game.Host.Ui))
            output.WriteLine(line);
    }

    internal static IEnumerable<string> Describe(Ui ui)
    {
        ui.Layout();
        foreach (var w in ui.Widgets.Where(w => w.Visible))
        {
            switch (w)
            {
                case TextInput input:
                    yield return $"input {Quote(input.Name ?? "")} {Quote(input.Text)}";
                    break;
                case Button b:
                    yield return $"button {Quote(b.Spoken ?? "")}" + (b.Live ? "" : " disabled") + (ui.Focused == b ? " focused" : "");
                    break;
                case Label l when l.Text.Length > 0 && !w.Ancestors().Any(a => a is Button or TextInput):
                    yield return "text " + Quote(l.Text);
                    break;
            }
        }
    }

    private static string Quote(string s) => "\"" + s.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("\n", "\\n") + "\"";
}

/// <summary>Where a tool keeps the save: the folder given, or a fresh one that touches no player's save.</summary>
internal static class DataFolder
{
    public static string Of(string? given)
    {
        var folder = given ?? Path.Combine(Path.GetTempPath(), "halcyra-tools-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }
}
