/*
 * Starts the game and gives the process its exit code: 2 when a NoDisplayException stops the
 * window from being made or run, 0 after a normal end. The host comes first, since sound,
 * screenshots, desktop services and the game are all built from it. The game is started before the
 * host's loop is entered.
 */
using Halcyra.Engine;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra;

public static class Program
{
    /// <summary>The screen the game opens on once the languages are read.</summary>
    public static Type TitleScreen => typeof(UI.Flow.showGameStartScreen);

    private static int Main(string[] args)
    {
        // Matches only when the probe's argument stands alone; with a second argument beside it
        // the game opens as usual.
        if (args is [OpenGlProbe.Argument])
            return OpenGlProbe.Report();
        NativeHeap.GiveBackLargeBlocks();
        WindowHost host;
        try
        {
            host = new WindowHost("Halcyra", speaker: Speech.FromSystem());
        }
        catch (NoDisplayException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        using (host)
        {
            SoundManager.Start(host.Audio, Path.Combine(AppContext.BaseDirectory, "sounds"));
            var shots = new Screenshots(host.Capture, SaveManager.DataFolder);
            DesktopServices.Install(host.Ui, shots, SaveManager.DataFolder);
            MediaServices.Install();
            if (PictureLibrary.Shared.Get("window_icon") is { } icon)
                host.SetIcon(icon);
            var game = new Game(host.Ui, shots, TitleScreen);
            // Host and game each need the other, so these links wait until both exist.
            host.Closing = game.Close;
            game.Scene.Leave = host.Quit;
            BenchLog.Attach(host, game);
            game.Start(Path.Combine(AppContext.BaseDirectory, "languages"));
            // The earlier catch covers only the host's construction; returning from here still
            // disposes the host.
            try
            {
                host.Run();
            }
            catch (NoDisplayException e)
            {
                Console.Error.WriteLine(e.Message);
                return 2;
            }
        }
        return 0;
    }
}
