using Halcyra.Engine;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.Tests.UI.Flow;

/// <summary>The real game from its title screen, on a fresh data folder that is removed afterwards.</summary>
public sealed class FlowGame : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "halcyra-flow-" + Guid.NewGuid().ToString("N"));

    public HeadlessGame Run { get; private set; }
    public HeadlessHost Host => Run.Host;
    public Scene Scene => Run.Scene;
    public string DataFolder => Path.Combine(folder, "data");
    public bool Left { get; private set; }

    /// <summary>The language that stands in for Arabic: the English texts under its id.</summary>
    public const int Stub = 2;

    private string Languages => Path.Combine(folder, "languages");

    public FlowGame(int? languageId = null)
    {
        Directory.CreateDirectory(Languages);
        var english = Path.Combine(AppContext.BaseDirectory, "languages", "en.xml");
        File.Copy(english, Path.Combine(Languages, "en.xml"));
        File.Copy(english, Path.Combine(Languages, "ar.xml"));
        Run = Start(languageId);
    }

    private HeadlessGame Start(int? languageId)
    {
        var run = new HeadlessGame(DataFolder, languageId, languageFolder: Languages);
        run.Scene.Leave = () => Left = true;
        // A new player is first asked for the language; the flows start from the title screen, in the language given.
        if (run.Scene.Current is menuSelectLanguage)
            run.Host.Press(Key.Escape);
        return run;
    }

    /// <summary>Ends the run and starts the game again on the same data folder, as a player restarting it.</summary>
    public void Restart()
    {
        Run.Game.Close();
        Run.Dispose();
        Run = Start(null);
    }

    public Screen? Current => Scene.Current;

    /// <summary>Every text on screen, joined, for asserting what the player reads.</summary>
    public string Texts
    {
        get
        {
            Host.Ui.Layout();
            return string.Join("\n", Host.Ui.Widgets.OfType<Label>().Where(l => l.Visible && l.Text.Length > 0).Select(l => l.Text));
        }
    }

    public void Dispose()
    {
        Halcyra.UI.Framework.Game.Busy = false;
        Run.Dispose();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
