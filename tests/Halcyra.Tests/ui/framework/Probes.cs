using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.Tests.UI.Framework;

/// <summary>Tests that start the game share its singletons, so they run one at a time.</summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection;

/// <summary>A screen that counts what the framework does to it and runs what a test hands it.</summary>
public abstract class Probe : PageScreen
{
    public int Shows, Refreshes, Frames;
    public List<Key> Shortcuts { get; } = [];
    /// <summary>The back button's text as each refresh received it.</summary>
    public List<string> Received { get; } = [];
    public Action? Go, Shown, Framed, Refreshed, BackTo;
    public TextInput Input { get; } = new() { Name = "input" };

    protected override void Fill(Page page) => page.Body.AddRange([new Button("Go " + GetType().Name, () => Go?.Invoke()), Input]);

    protected internal override void OnShow()
    {
        Shows++;
        Shown?.Invoke();
    }

    protected override void Refresh(LanguageData text)
    {
        Refreshes++;
        Received.Add(text._BACK);
        Page.Title.Text = GetType().Name;
        Refreshed?.Invoke();
    }

    protected internal override void OnFrame()
    {
        Frames++;
        Framed?.Invoke();
    }

    protected internal override void Back() => BackTo?.Invoke();

    protected internal override bool OnKey(KeyPress key)
    {
        Shortcuts.Add(key.Key);
        return true;
    }

    public void OpenOther<T>() where T : Screen => Open<T>();
    public void ReturnTo<T>() where T : Screen => Return<T>();
}

/// <summary>The title screen of the tests: it refreshes on every broadcast, as the game's does.</summary>
public sealed class Home : Probe
{
    protected override bool RefreshesAlways => true;
}

public sealed class Second : Probe;
public sealed class Third : Probe;

/// <summary>The game on the headless host with English and a stub second language whose back button reads "Retour".</summary>
public sealed class TestGame : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "halcyra-test-" + Guid.NewGuid().ToString("N"));
    private readonly Action<string> sink = DebugLog.Sink;

    public List<string> Log { get; } = [];
    public HeadlessGame Run { get; }
    public HeadlessHost Host => Run.Host;
    public Scene Scene => Run.Scene;
    public Language Language => Run.Game.Language;

    /// <summary>The stub language, in the place of Arabic.</summary>
    public const int Stub = 2;

    public TestGame(int? savedLanguage = null, string? stubFile = null)
    {
        var languages = Directory.CreateDirectory(Path.Combine(folder, "languages")).FullName;
        var english = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "languages", "en.xml"));
        File.WriteAllText(Path.Combine(languages, "en.xml"), english);
        File.WriteAllText(Path.Combine(languages, "ar.xml"), stubFile ?? english.Replace(">Back<", ">Retour<"));
        DebugLog.Sink = Log.Add;
        Run = new HeadlessGame(Path.Combine(folder, "data"), savedLanguage, titleScreen: typeof(Home), languageFolder: languages);
    }

    public T Get<T>() where T : Screen => Scene.Get<T>();

    /// <summary>The screens shown now; the framework keeps this at exactly one.</summary>
    public IEnumerable<Probe> Shown => new Probe[] { Get<Home>(), Get<Second>(), Get<Third>() }.Where(p => p.IsShown);

    public void Dispose()
    {
        DebugLog.Sink = sink;
        Game.Busy = false;
        Run.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
