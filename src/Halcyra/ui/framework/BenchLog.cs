using System.Globalization;
using Halcyra.Engine;
using Halcyra.UI.Game;

namespace Halcyra.UI.Framework;

/// <summary>
/// What the bench tool reads from the running game; off unless the environment variable <see cref="Variable"/>
/// names a file. The game then writes to it "drawing WAY REASON" (the window's <see cref="DrawingChoice"/>) with its
/// first frame, "shown UNIX_MS" when its first screen is drawn and "frame MS" for each
/// drawn frame. Before a frame's line it writes "size WxH" when the frame has another size in pixels, "screen CLASS"
/// when the frame shows another screen and "focus WORDS"
/// when it shows the keyboard focus moved (the words a screen reader says), so that a script driving the window
/// waits for the game instead of guessing its pace. When the main screen of a game is first shown it opens every
/// screen once, two frames each as the gallery does, goes back to the main screen of the same game and writes
/// "toured COUNT" with where the memory then goes: the collector's heap after its last collection and what it holds
/// from the system, Skia's resource and font caches, and the pictures kept between frames (megabytes each).
/// </summary>
public sealed class BenchLog
{
    public const string Variable = "HALCYRA_BENCH";

    /// <summary>Frames each screen of the tour is shown.</summary>
    private const int TourFrames = 2;

    private readonly StreamWriter file;
    private readonly Scene scene;
    private readonly Ui ui;
    private Screen? lastScreen;
    private Widget? lastFocus;
    private bool lastFocusVisible;
    private bool shown;
    private bool drawingWritten;
    private SkiaSharp.SKSizeI lastSize;
    private ScreenTour? tour;

    private BenchLog(string path, Scene scene, Ui ui)
    {
        file = new StreamWriter(path) { AutoFlush = true };
        this.scene = scene;
        this.ui = ui;
    }

    public static void Attach(WindowHost host, Game game)
    {
        if (Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 } path)
            return;
        var log = new BenchLog(path, game.Scene, host.Ui);
        host.Drawn = ms => log.Drawn(host.Drawing, ms);
        host.Ui.Frame += log.Frame;
    }

    private void Drawn(DrawingChoice drawing, double ms)
    {
        if (!drawingWritten)
        {
            drawingWritten = true;
            file.WriteLine($"drawing {drawing.Way.ToString().ToLowerInvariant()} {drawing.Reason}");
        }
        if (!shown && scene.Current is not null)
        {
            shown = true;
            file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"shown {DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()}"));
        }
        Watch();
        file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame {ms:0.###}"));
    }

    private void Frame()
    {
        if (tour is null && scene.Current is showGameMainScreen)
            tour = new ScreenTour(scene, TourFrames);
        if (tour?.Step() == true)
            file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"toured {HeadlessGame.ScreenTypes.Count} {Memory()}"));
    }

    private static string Memory()
    {
        var gc = GC.GetGCMemoryInfo();
        static double Mb(long bytes) => bytes / (1024.0 * 1024.0);
        return string.Create(CultureInfo.InvariantCulture,
            $"heap_mb={Mb(gc.HeapSizeBytes):0.0} committed_mb={Mb(gc.TotalCommittedBytes):0.0} skia_cache_mb={Mb(SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed()):0.0} font_cache_mb={Mb(SkiaSharp.SKGraphics.GetFontCacheUsed()):0.0} pictures_mb={Mb(PictureCache.Bytes):0.0}");
    }

    /// <summary>
    /// Logs the drawn size, screen and focused control whenever one changed since the last drawn frame. A key that only
    /// shows the ring on the control a screen focused counts as a move too: the bench waits for one line per key.
    /// </summary>
    private void Watch()
    {
        if (ui.PixelSize != lastSize)
        {
            lastSize = ui.PixelSize;
            file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"size {lastSize.Width}x{lastSize.Height}"));
        }
        if (scene.Current != lastScreen)
        {
            lastScreen = scene.Current;
            file.WriteLine("screen " + lastScreen?.GetType().Name);
        }
        if (ui.Focused != lastFocus || ui.FocusVisible != lastFocusVisible)
        {
            lastFocus = ui.Focused;
            lastFocusVisible = ui.FocusVisible;
            var words = lastFocus?.Spoken ?? lastFocus?.Name ?? lastFocus?.GetType().Name ?? "";
            file.WriteLine("focus " + words.ReplaceLineEndings(" "));
        }
    }
}
