using System.Diagnostics;
using System.Globalization;
using Halcyra.UI.Framework;

namespace Halcyra.Tools;

/// <summary>
/// bench: the published game (Release, self-contained) in a real window drawn in software, on a virtual display
/// when there is none, with the game's bench log switched on. Measures the time from launch to the title screen
/// drawn (a second launch, once the language is chosen), the memory after the game has shown every screen, the
/// processor share on the still main screen, and the frame time while the map is dragged at 1280×720.
/// Needs Xvfb (without a display) and xdotool.
/// </summary>
internal static class GameBench
{
    const int TicksPerSecond = 100;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>A save without a game holds only the settings; one with a game is far larger.</summary>
    const int NewGameBytes = 50_000;

    public static int Run(string[] args)
    {
        if (args.Length != 0)
            throw new UsageException("usage: Halcyra.Tools bench [map|turn]");
        var work = Directory.CreateTempSubdirectory("halcyra-bench-").FullName;
        Process? display = null;
        try
        {
            var game = Publish(Path.Combine(work, "game"));
            var env = new Dictionary<string, string>
            {
                ["XDG_DATA_HOME"] = Path.Combine(work, "data"),
                ["HALCYRA_SOFTWARE"] = "1",
                [BenchLog.Variable] = Path.Combine(work, "first.log"),
            };
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                (display, env["DISPLAY"]) = VirtualDisplay(work);

            // A new player first chooses the language; the title screen is what every later launch opens on.
            using (var first = Launch(game, env))
            {
                Keys(first, "Tab", "Tab", "Return");
                Thread.Sleep(1000);
                Stop(first.Process);
            }

            env[BenchLog.Variable] = Path.Combine(work, "bench.log");
            var launched = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
            using var run = Launch(game, env);
            var startMs = long.Parse(run.Await("shown ")[6..], CultureInfo.InvariantCulture) - launched;

            // Single player, start, the first country and difficulty, start: the main screen, which starts the tour.
            Keys(run, "Return", "Tab", "Tab", "Return", "Tab", "Tab", "Return", "Tab", "Tab", "Return",
                "Tab", "Tab", "Tab", "Return", "Tab", "Tab", "Return", "shift+Tab", "Return");
            // The new game is in the save once built; then Escape closes the turn briefing.
            var save = Path.Combine(env["XDG_DATA_HOME"], "Halcyra", "SaveHalcyra.json");
            Wait(() => File.Exists(save) && new FileInfo(save).Length > NewGameBytes, "the new game in the save", run.Process);
            Thread.Sleep(1500);
            Keys(run, "Escape");
            run.Await("toured ");
            Thread.Sleep(1000);
            var rssMb = ResidentMb(run.Process.Id);

            var before = CpuTicks(run.Process.Id);
            var clock = Stopwatch.StartNew();
            Thread.Sleep(5000);
            var idle = (CpuTicks(run.Process.Id) - before) / (double)TicksPerSecond / clock.Elapsed.TotalSeconds;

            var frames = Drag(run);
            frames.Sort();
            var median = frames[frames.Count / 2];
            var p95 = frames[Math.Min(frames.Count - 1, frames.Count * 95 / 100)];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"map drag on the main screen, 1280x720, software: {frames.Count} frames, median {median:0.00} ms, 95th percentile {p95:0.00} ms, worst {frames[^1]:0.00} ms"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"start_ms={startMs} frame_ms={p95:0.00} idle_cpu={idle * 100:0.0}% rss_mb={rssMb:0}"));
            Stop(run.Process);
            return 0;
        }
        finally
        {
            if (display is not null)
                Stop(display);
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>The Linux game as the package script makes it.</summary>
    static string Publish(string folder)
    {
        var root = Directory.GetCurrentDirectory();
        while (!File.Exists(Path.Combine(root, "Halcyra.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new UsageException("bench runs inside the game's source folder");
        Exec("dotnet", "publish", Path.Combine(root, "src", "Halcyra"), "-c", "Release", "-r", "linux-x64", "--self-contained",
            "-p:DebugType=none", "-o", folder, "--nologo", "-v", "quiet");
        return Path.Combine(folder, "Halcyra");
    }

    /// <summary>Xvfb on a display number it picks itself and writes to a file once it is ready.</summary>
    static (Process, string) VirtualDisplay(string work)
    {
        var file = Path.Combine(work, "display");
        var xvfb = Process.Start(new ProcessStartInfo("bash", ["-c", "exec Xvfb -displayfd 3 -screen 0 1280x800x24 -nolisten tcp 3>\"$0\"", file])
        { RedirectStandardError = true, RedirectStandardOutput = true }) ?? throw new InvalidOperationException("Xvfb did not start");
        Wait(() => File.Exists(file) && File.ReadAllText(file).Trim().Length > 0, "the virtual display", xvfb);
        return (xvfb, ":" + File.ReadAllText(file).Trim());
    }

    sealed class Running(Process process, string log, string window, Dictionary<string, string> env) : IDisposable
    {
        public Process Process => process;
        public string Window => window;
        public Dictionary<string, string> Env => env;

        public string[] Lines()
        {
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }

        /// <summary>The first line of the log that starts so, once the game has written it.</summary>
        public string Await(string start)
        {
            string? line = null;
            Wait(() => File.Exists(log) && (line = Lines().FirstOrDefault(l => l.StartsWith(start, StringComparison.Ordinal))) is not null,
                $"the game's \"{start.Trim()}\" line", process);
            return line!;
        }

        public void Dispose()
        {
            Stop(process);
            process.Dispose();
        }
    }

    static Running Launch(string game, Dictionary<string, string> env)
    {
        var info = new ProcessStartInfo(game) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var (k, v) in env)
            info.Environment[k] = v;
        var process = Process.Start(info) ?? throw new InvalidOperationException("the game did not start");
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        string? window = null;
        Wait(() => (window = Capture("xdotool", env, "search", "--name", "^Halcyra$").Split('\n')[0].Trim()).Length > 0, "the game's window", process);
        var running = new Running(process, env[BenchLog.Variable], window!, env);
        running.Await("shown ");
        Thread.Sleep(1500);
        return running;
    }

    static void Keys(Running run, params string[] keys)
    {
        foreach (var key in keys)
        {
            Capture("xdotool", run.Env, "key", "--window", run.Window, key);
            Thread.Sleep(300);
        }
    }

    /// <summary>Drags the map back and forth for three seconds; the frame times the game logged meanwhile.</summary>
    static List<double> Drag(Running run)
    {
        var from = run.Lines().Length;
        Capture("xdotool", run.Env, "mousemove", "--window", run.Window, "440", "360");
        Capture("xdotool", run.Env, "mousedown", "1");
        for (var i = 0; i < 180; i++)
        {
            var step = i / 30 % 2 == 0 ? 6 : -6;
            Capture("xdotool", run.Env, "mousemove_relative", "--", step.ToString(CultureInfo.InvariantCulture), (step / 2).ToString(CultureInfo.InvariantCulture));
            Thread.Sleep(16);
        }
        Capture("xdotool", run.Env, "mouseup", "1");
        Thread.Sleep(500);
        var frames = run.Lines().Skip(from).Where(l => l.StartsWith("frame ", StringComparison.Ordinal))
            .Select(l => double.Parse(l[6..], CultureInfo.InvariantCulture)).ToList();
        return frames.Count > 0 ? frames : throw new InvalidOperationException("the game drew no frame while the map was dragged");
    }

    static double ResidentMb(int pid) =>
        File.ReadLines($"/proc/{pid}/status").Where(l => l.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Select(l => long.Parse(l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0).Single();

    /// <summary>User and system time of the process, in clock ticks.</summary>
    static long CpuTicks(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    static void Wait(Func<bool> done, string what, Process? process = null)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (process is { HasExited: true })
                throw new InvalidOperationException($"the game ended while waiting for {what}");
            if (clock.Elapsed > Patience)
                throw new TimeoutException($"no {what} within {Patience.TotalSeconds} s");
            Thread.Sleep(50);
        }
    }

    static void Exec(string program, params string[] args)
    {
        using var p = Process.Start(program, args) ?? throw new InvalidOperationException(program + " did not start");
        p.WaitForExit();
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed with {p.ExitCode}");
    }

    static string Capture(string program, Dictionary<string, string> env, params string[] args)
    {
        var info = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (k, v) in env)
            info.Environment[k] = v;
        using var p = Process.Start(info) ?? throw new InvalidOperationException(program + " did not start");
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return output;
    }

    static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
    }
}
