using Halcyra.Engine;
using Halcyra.Media;
using Halcyra.State;

namespace Halcyra.UI.Framework;

/// <summary>
/// The real game on the headless host, started and stepped past the first scene: what the drive and
/// gallery commands and the screen tests run on.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    /// <summary>Frames the first scene may take before the start counts as failed.</summary>
    private const int LoadFrames = 6000;

    public HeadlessHost Host { get; }
    public Game Game { get; }
    public Scene Scene => Game.Scene;

    /// <summary>Starts the interface on the save in the data folder, in the saved language unless one is given.</summary>
    public HeadlessGame(string dataFolder, int? languageId = null, int? seed = null, int width = 1280, int height = 720, Type? titleScreen = null, string? languageFolder = null, Action? prepare = null)
    {
        KZ_Handler.Reset();
        SaveManager.Reset(dataFolder);
        GameRandom.Seed(seed ?? GameRandom.DefaultSeed);
        // A tool may set up a game (a few turns played) before the interface starts on it.
        prepare?.Invoke();
        if (languageId is { } id)
            SaveManager.PlayerSettings.langID = id;
        Host = new HeadlessHost(width, height);
        var screenshots = new Screenshots(Host.Snapshot, dataFolder);
        DesktopServices.Install(Host.Ui, screenshots, dataFolder);
        MediaServices.Install();
        Game = new Game(Host.Ui, screenshots, titleScreen ?? Program.TitleScreen);
        Game.Start(languageFolder ?? Path.Combine(AppContext.BaseDirectory, "languages"));
        for (var i = 0; i < LoadFrames && Game.Scene.Current is null; i++)
        {
            var drawings = Host.Ui.Drawings;
            Host.Step();
            if (Game.Scene.Current is null)
                Thread.Sleep(1);
            else if (Host.Ui.Drawings > drawings)
                FirstDrawn = Game.Scene.Current.GetType();
        }
        if (Game.Scene.Current is null)
            throw new InvalidOperationException("The game did not get past its first scene.");
        Host.Step();
    }

    /// <summary>The screen of the first frame drawn after the first scene: what the player saw first.</summary>
    public Type? FirstDrawn { get; }

    /// <summary>Every screen class of the game, in name order: the gallery's pages.</summary>
    public static IReadOnlyList<Type> ScreenTypes { get; } = Scene.Classes().Where(Scene.Creatable)
        .OrderBy(t => t.Name, StringComparer.Ordinal)
        .ToList();

    public void Dispose()
    {
        Game.Retire();
        Host.Dispose();
    }
}
