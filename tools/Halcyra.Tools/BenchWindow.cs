using System.Diagnostics;
using System.Globalization;
using Halcyra.UI.Framework;

namespace Halcyra.Tools;

/// <summary>The bench could not finish; the message says which step failed and what the game did last.</summary>
internal sealed class BenchFailure(string message) : Exception(message);

/// <summary>
/// One launch of the published game in a real window, with its bench log. Every step waits for the line the game
/// writes once the step has happened (the screen shown, the control focused, a frame drawn), so a loaded machine
/// only makes the bench slower, never wrong.
/// </summary>
internal sealed class BenchWindow : IDisposable
{
    /// <summary>How long one step may take; generous, as other work may share the machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(240);

    /// <summary>More Tabs than any screen of the path has controls: the focus has gone round without finding it.</summary>
    private const int MostTabs = 120;

    private readonly Process process;
    private readonly Dictionary<string, string> env;
    private readonly List<string> lines = [];
    private readonly Queue<string> output = new();
    private StreamReader? reader;
    private string pending = "";

    public Process Process => process;
    public string Window { get; private set; } = "";

    /// <summary>The log's lines so far.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            Read();
            return lines;
        }
    }

    private BenchWindow(Process process, Dictionary<string, string> env)
    {
        this.process = process;
        this.env = env;
        process.OutputDataReceived += (_, e) => Keep(e.Data);
        process.ErrorDataReceived += (_, e) => Keep(e.Data);
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>Starts the game with the environment given (its bench log included) and waits for its first screen.</summary>
    public static BenchWindow Launch(string game, Dictionary<string, string> env)
    {
        var info = new ProcessStartInfo(game) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var (k, v) in env)
            info.Environment[k] = v;
        var process = Process.Start(info) ?? throw new BenchFailure("the game did not start");
        var window = new BenchWindow(process, env);
        window.Await("shown ");
        // Searched once drawn: the game may open and close a window before the one it draws in.
        window.Wait(() => (window.Window = window.Run("xdotool", "search", "--name", "^Halcyra$").Split('\n')[0].Trim()).Length > 0, "the game's window");
        return window;
    }

    /// <summary>The first line of the log that starts so, once the game has written it.</summary>
    public string Await(string start, int from = 0)
    {
        string? line = null;
        Wait(() => (line = Lines.Skip(from).FirstOrDefault(l => l.StartsWith(start, StringComparison.Ordinal))) is not null,
            $"the game's \"{start.Trim()}\" line");
        return line!;
    }

    /// <summary>The class of the screen shown last, and the words of the control focused last.</summary>
    public string Screen => Last("screen ");
    public string Focus => Last("focus ");

    private string Last(string start) =>
        Lines.LastOrDefault(l => l.StartsWith(start, StringComparison.Ordinal))?[start.Length..] ?? "";

    /// <summary>Waits until the screen of that class is drawn.</summary>
    public void AwaitScreen(string screen)
    {
        Wait(() => Screen == screen, $"the screen {screen} (the game shows {Describe(Screen)})");
        // Lists build their rows on the frame after showing; give that frame time to be drawn too.
        Thread.Sleep(300);
    }

    /// <summary>
    /// Tabs to the control whose words start so on the shown screen, presses Return and waits for the screen that
    /// opens, after the one it passes through if given: the player's own way through the menus by keyboard.
    /// </summary>
    public void Choose(string control, string opens, string? through = null)
    {
        var on = Screen;
        var seen = new List<string>();
        while (!Focus.StartsWith(control, StringComparison.Ordinal))
        {
            if (seen.Count == MostTabs)
                throw new BenchFailure($"no control \"{control}\" on {on}; Tab reached: {string.Join(" | ", seen.Distinct())}");
            seen.Add(Focus);
            var before = Lines.Count(l => l.StartsWith("focus ", StringComparison.Ordinal));
            Key("Tab");
            Wait(() => Lines.Count(l => l.StartsWith("focus ", StringComparison.Ordinal)) > before, $"the focus to move on {on}");
        }
        Key("Return");
        Wait(() => Screen != on && Screen != through, $"\"{control}\" on {on} to open {opens}");
        if (Screen != opens)
            throw new BenchFailure($"\"{control}\" on {on} opened {Screen}, not {opens}");
        AwaitScreen(opens);
    }

    public void Key(string key) => Run("xdotool", "key", "--window", Window, key);

    public void Pointer(params string[] args) => Run("xdotool", args);

    /// <summary>Waits for the condition, failing clearly when the game ends first or the patience runs out.</summary>
    public void Wait(Func<bool> done, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (process.HasExited)
                throw new BenchFailure($"the game ended (exit code {process.ExitCode}) while waiting for {what}");
            if (clock.Elapsed > Patience)
                throw new BenchFailure($"waited {Patience.TotalSeconds} s in vain for {what}");
            Thread.Sleep(50);
        }
    }

    /// <summary>The last lines of the game's log and output, for a failure message.</summary>
    public string Tail()
    {
        var log = Lines.Where(l => !l.StartsWith("frame ", StringComparison.Ordinal)).TakeLast(12);
        lock (output)
            return "last bench log lines:\n  " + string.Join("\n  ", log) + "\ngame output:\n  " + string.Join("\n  ", output);
    }

    private static string Describe(string screen) => screen.Length > 0 ? screen : "none yet";

    private void Keep(string? line)
    {
        if (line is null)
            return;
        lock (output)
        {
            output.Enqueue(line);
            if (output.Count > 20)
                output.Dequeue();
        }
    }

    /// <summary>Reads what the game appended since the last read; a line counts once its end is written.</summary>
    private void Read()
    {
        if (reader is null)
        {
            var path = env[BenchLog.Variable];
            if (!File.Exists(path))
                return;
            reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        }
        pending += reader.ReadToEnd();
        var end = pending.LastIndexOf('\n');
        if (end < 0)
            return;
        lines.AddRange(pending[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries));
        pending = pending[(end + 1)..];
    }

    private string Run(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (k, v) in env)
            info.Environment[k] = v;
        using var p = Process.Start(info) ?? throw new BenchFailure(program + " did not start");
        var text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return text;
    }

    public void Dispose()
    {
        Stop(process);
        reader?.Dispose();
        process.Dispose();
    }

    public static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    /// <summary>Resident memory of the game, in MB.</summary>
    public double ResidentMb() =>
        File.ReadLines($"/proc/{process.Id}/status").Where(l => l.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Select(l => long.Parse(l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0).Single();

    /// <summary>User and system time of the game, in clock ticks.</summary>
    public long CpuTicks()
    {
        var stat = File.ReadAllText($"/proc/{process.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }
}
