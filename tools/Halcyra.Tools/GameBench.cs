using System.Diagnostics;
using System.Globalization;
using Halcyra.UI.Framework;

namespace Halcyra.Tools;

/// <summary>
/// bench: the published game (Release, self-contained) in a real window, started as a player starts it (it picks
/// its way of drawing itself; a HALCYRA_SOFTWARE set for the bench passes on to it), on a virtual display when
/// there is none, with the game's bench log switched on. Tells the way it drew and how many language files it
/// read, and measures the time from launch to the title screen drawn (a second launch, once the language is
/// chosen), the memory after the game has shown every screen and where it lies (<see cref="ResidentMemory"/>),
/// the processor share on the still main screen, and the frame time while the map is dragged at 1280×720 and at
/// 1920×1080. With <c>--languages all</c> the game reads every language file it knows
/// (<see cref="PlaceholderLanguages"/>). Needs Xvfb (without a display) and xdotool.
/// </summary>
internal static class GameBench
{

    const int TicksPerSecond = 100;
    static readonly TimeSpan Still = TimeSpan.FromSeconds(5), Settle = TimeSpan.FromSeconds(5);
    /// <summary>Wheel notches from zoom 1 to a little past 3, where the map shows its labels.</summary>
    const int ZoomNotches = 8;
    /// <summary>The window sizes the map is dragged at: the game's own, and a common full-screen size.</summary>
    static readonly (int W, int H)[] DragSizes = [(1280, 720), (1920, 1080)];

    public static int Run(string[] args)
    {
        const string usage = "Halcyra.Tools bench [map|turn] [--languages shipped|all]";
        var everyLanguage = PlaceholderLanguages.Asked(new Options(args, usage, PlaceholderLanguages.Option), usage);
        var work = Directory.CreateTempSubdirectory("halcyra-bench-").FullName;
        Process? display = null;
        BenchWindow? run = null;
        try
        {
            Console.Error.WriteLine("bench: publishing the game");
            var game = Publish(Path.Combine(work, "game"));
            if (everyLanguage)
                Console.Error.WriteLine($"bench: {PlaceholderLanguages.Fill(Path.Combine(work, "game", "languages"))} language files");
            var env = new Dictionary<string, string>
            {
                ["XDG_DATA_HOME"] = Path.Combine(work, "data"),
                [BenchLog.Variable] = Path.Combine(work, "first.log"),
            };
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                (display, env["DISPLAY"]) = VirtualDisplay(work);

            // A new player first chooses the language; the title screen is what every later launch opens on.
            Console.Error.WriteLine("bench: first launch, choosing the language");
            var save = Path.Combine(env["XDG_DATA_HOME"], "Halcyra", "SaveHalcyra.json");
            run = BenchWindow.Launch(game, env);
            run.AwaitScreen("menuSelectLanguage");
            run.Choose("English", "showGameStartScreen");
            run.Wait(() => File.Exists(save), "the chosen language in the save");
            run.Dispose();
            run = null;

            Console.Error.WriteLine("bench: second launch, starting a game");
            env[BenchLog.Variable] = Path.Combine(work, "bench.log");
            var launched = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
            run = BenchWindow.Launch(game, env);
            var startMs = long.Parse(run.Await("shown ")[6..], CultureInfo.InvariantCulture) - launched;
            var drawing = run.Await("drawing ")["drawing ".Length..];
            var languages = Directory.GetFiles(Path.Combine(work, "game", "languages"), "*.xml").Length;
            run.AwaitScreen("showGameStartScreen");
            run.Choose("Single player", "showGameStartSinglePlayerScreen");
            run.Choose("Start game", "showGameStartNewSinglePlayer");
            run.Choose("Choose a country", "menuSelectCountry");
            run.Choose("Albania", "showGameStartNewSinglePlayer");
            run.Choose("Choose a difficulty", "menuSelectDifficulty");
            run.Choose("Easy", "showGameStartNewSinglePlayer");
            run.Choose("Start game", "popEnterGameMessage", through: "showGameStartNewLoading");
            // Escape closes the turn briefing; the main screen then opens every screen once and comes back.
            run.Key("Escape");
            Console.Error.WriteLine("bench: touring every screen");
            var toured = run.Lines.Count;
            var tour = run.Await("toured ", toured);
            run.AwaitScreen("showGameMainScreen");
            Thread.Sleep(1000);
            var rssMb = run.ResidentMb();
            var memory = ResidentMemory.Lines(run.Process.Id, game).ToList();

            // The runtime finishes compiling what the tour ran in the background; the still screen is measured after.
            Thread.Sleep(Settle);
            var drawnBefore = Frames(run).Count;
            var before = run.CpuTicks();
            var clock = Stopwatch.StartNew();
            Thread.Sleep(Still);
            var still = clock.Elapsed.TotalSeconds;
            var idle = (run.CpuTicks() - before) / (double)TicksPerSecond / still;
            var stillFrames = Frames(run).Count - drawnBefore;

            var way = drawing.Split(' ', 2)[0];
            Console.WriteLine($"drawing: {drawing}");
            Console.WriteLine($"languages: {languages} files read");
            Console.WriteLine("after the tour: " + tour["toured ".Length..]);
            foreach (var line in memory)
                Console.WriteLine(line);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"still main screen: {stillFrames} frames drawn in {still:0.0} s"));
            var p95s = new List<double>();
            ZoomIn(run);
            foreach (var (w, h) in DragSizes)
            {
                var frames = Drag(run, w, h);
                frames.Sort();
                var median = frames[frames.Count / 2];
                var p95 = frames[Math.Min(frames.Count - 1, frames.Count * 95 / 100)];
                p95s.Add(p95);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"map drag on the main screen, zoomed in, {w}x{h}, {way}: {frames.Count} frames, median {median:0.00} ms, 95th percentile {p95:0.00} ms, worst {frames[^1]:0.00} ms"));
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"start_ms={startMs} frame_ms={p95s[0]:0.00} frame_1080_ms={p95s[1]:0.00} idle_cpu={idle * 100:0.0}% rss_mb={rssMb:0} drawing={way} languages={languages}"));
            return 0;
        }
        catch (BenchFailure e)
        {
            Console.Error.WriteLine("bench: " + e.Message);
            if (run is not null)
                Console.Error.WriteLine(run.Tail());
            return 1;
        }
        finally
        {
            run?.Dispose();
            if (display is not null)
                BenchWindow.Stop(display);
            Directory.Delete(work, recursive: true);
        }
    }

    static List<double> Frames(BenchWindow run) =>
        run.Lines.Where(l => l.StartsWith("frame ", StringComparison.Ordinal))
            .Select(l => double.Parse(l[6..], CultureInfo.InvariantCulture)).ToList();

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
        var xvfb = Process.Start(new ProcessStartInfo("bash", ["-c", "exec Xvfb -displayfd 3 -screen 0 1920x1200x24 -nolisten tcp 3>\"$0\"", file])
        { RedirectStandardError = true, RedirectStandardOutput = true }) ?? throw new BenchFailure("Xvfb did not start");
        var clock = Stopwatch.StartNew();
        while (!File.Exists(file) || File.ReadAllText(file).Trim().Length == 0)
        {
            if (xvfb.HasExited || clock.Elapsed > BenchWindow.Patience)
                throw new BenchFailure("the virtual display did not start (is Xvfb installed?)");
            Thread.Sleep(50);
        }
        return (xvfb, ":" + File.ReadAllText(file).Trim());
    }

    /// <summary>Zooms the map in to where the labels show: not zoomed in, the map fills its frame and a drag cannot move it.</summary>
    static void ZoomIn(BenchWindow run)
    {
        run.Pointer("mousemove", "--window", run.Window, "440", "360");
        for (var notch = 0; notch < ZoomNotches; notch++)
        {
            run.Pointer("click", "4");
            Thread.Sleep(50);
        }
    }

    /// <summary>
    /// Gives the window the size and drags the map back and forth for three seconds; the frame
    /// times the game logged meanwhile.
    /// </summary>
    static List<double> Drag(BenchWindow run, int width, int height)
    {
        var size = $"size {width}x{height}";
        if (!run.Lines.Contains(size))
        {
            run.Pointer("windowsize", run.Window, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture));
            run.Wait(() => run.Lines.Contains(size), $"the window at {width}x{height} (is the display that large?)");
        }
        run.Pointer("mousemove", "--window", run.Window, "440", "360");
        Thread.Sleep(1000);
        var from = run.Lines.Count;
        run.Pointer("mousedown", "1");
        for (var i = 0; i < 180; i++)
        {
            var step = i / 30 % 2 == 0 ? 6 : -6;
            run.Pointer("mousemove_relative", "--", step.ToString(CultureInfo.InvariantCulture), (step / 2).ToString(CultureInfo.InvariantCulture));
            Thread.Sleep(16);
        }
        run.Pointer("mouseup", "1");
        Thread.Sleep(500);
        var frames = run.Lines.Skip(from).Where(l => l.StartsWith("frame ", StringComparison.Ordinal))
            .Select(l => double.Parse(l[6..], CultureInfo.InvariantCulture)).ToList();
        return frames.Count > 0 ? frames : throw new BenchFailure("the game drew no frame while the map was dragged");
    }

    static void Exec(string program, params string[] args)
    {
        using var p = Process.Start(program, args) ?? throw new BenchFailure(program + " did not start");
        p.WaitForExit();
        if (p.ExitCode != 0)
            throw new BenchFailure($"{program} {string.Join(' ', args)} failed with {p.ExitCode}");
    }
}
