using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Framework;

/// <summary>
/// The running application on one host: the first scene, then the main scene with its screens.
/// The same object runs in the window and on the headless host.
/// </summary>
public sealed class Game
{
    private readonly Ui ui;
    private readonly Screenshots? screenshots;
    private Loading? loading;
    private readonly Action<int> followDirection;

    public Language Language { get; } = new();
    public Scene Scene { get; }

    /// <summary>Set by the new-game build and the world turn while they run; closing then does not save.</summary>
    public static bool Busy { get; set; }

    public Game(Ui ui, Screenshots? screenshots, Type titleScreen)
    {
        this.ui = ui;
        this.screenshots = screenshots;
        Scene = new Scene(ui, Language) { GlobalKey = key => this.screenshots?.OnKey(key) == true, TitleScreen = titleScreen };
        Language.showGameStartScreen = () => Scene.Show(Scene.Get(titleScreen));
        // The event is shared by every game of the process: a run that ends must leave it (Retire).
        followDirection = _ => ApplyDirection();
        Language.onLanguageChanged += followDirection;
    }

    /// <summary>Starts reading the languages in the background and shows the first scene, which starts the main scene once they are read.</summary>
    public void Start(string languageFolder)
    {
        var load = new BackgroundLoad(() =>
        {
            Language.languageContainers.Clear();
            Language.languageContainers.AddRange(LanguageFiles.Read(languageFolder));
            return Language;
        });
        // Read from now on, while the window opens, rather than from the loading screen's second frame.
        var begun = load.Begin();
        loading = new Loading(() => begun, MainScene);
        ui.Content = loading.View;
        ui.Frame += loading.Frame;
    }

    private void MainScene()
    {
        ui.Frame -= loading!.Frame;
        loading = null;
        ScreenReaderSwitch.Restore(ui);
        Language.Start();
        ApplyDirection();
        // The title was shown after the scene's step of this frame: its first step runs now, so that a new player's
        // language menu, which that step opens, is the first screen drawn, with no glimpse of the title before it.
        Scene.Step();
    }

    private void ApplyDirection()
    {
        Direction.RightToLeft = !KZ_Handler.Instance.isFontLTR;
        Direction.Drawn = Language.UsesPersianForms ? DrawnForm : null;
        FontSet.Shared.Prefer(Language.defaultFont);
        Button.Unavailable = Language.getLanguageText()._access_unavailable;
        ui.Invalidate();
    }

    // One delegate for the run, so that labels see the same drawn form across refreshes and keep their layouts.
    private static readonly Func<string, string> DrawnForm = Language.DrawnForm;

    /// <summary>
    /// A run on the headless host has ended: the shared language event and object let this game go, so a later run
    /// in the same process neither keeps it alive nor redraws it on a change of language.
    /// </summary>
    public void Retire()
    {
        Language.onLanguageChanged -= followDirection;
        Language.Retire();
    }

    /// <summary>The window is closing: keep the turn's moves unless a build or a world turn is half done.</summary>
    public void Close()
    {
        if (!Busy)
            SaveManager.Save();
    }

    /// <summary>Parses the language files off the main loop, reporting progress to the bar.</summary>
    private sealed class BackgroundLoad(Func<Language> prepare) : ISceneLoad
    {
        private Task? task;
        private float progress;

        public float Progress => Volatile.Read(ref progress);
        public bool IsDone => task is { IsCompleted: true };

        public ISceneLoad Begin()
        {
            task = Task.Run(() =>
            {
                var language = prepare();
                language.Awake(new Progress(p => Volatile.Write(ref progress, p * 0.9f)));
                _ = FontSet.Shared;
            });
            return this;
        }
    }

    private sealed class Progress(Action<float> report) : IProgress<float>
    {
        public void Report(float value) => report(value);
    }
}
