using System.Text.Json;
using Halcyra.Engine;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;
using Halcyra.UI.Framework;

namespace Halcyra.Tools;

/// <summary>A fault the monkey found: the step it showed at, the screen shown then, and what was wrong.</summary>
internal sealed record MonkeyFault(int Step, string Screen, string What);

/// <summary>What a monkey run came to.</summary>
/// <param name="Trail">A hash of the screens shown, in the order shown: two runs that played alike share it.</param>
/// <param name="Turns">World turns played to their end and checked.</param>
internal sealed record MonkeyResult(int Steps, IReadOnlyList<string> Screens, IReadOnlyList<MonkeyFault> Faults, int Restarts, int Turns, ulong Trail);

/// <summary>
/// Plays the real game on the headless host as a careless player would: presses random controls and keys, types,
/// scrolls and drags, and now and then closes the game and starts it again on the same data folder. After every
/// step it checks that exactly one screen is shown, that a screen it has stayed on for long can still be left,
/// that the world holds its invariants after each world turn and whenever the map comes back, and that the save
/// loads again after a restart.
/// Every draw comes from one source seeded by the caller, so a seed and a number of steps replay a run.
/// </summary>
internal sealed class Monkey : IDisposable
{
    /// <summary>Steps on one screen after which the monkey makes sure the screen can still be left.</summary>
    const int StuckSteps = 300;

    /// <summary>One step in this many closes the game and starts it again.</summary>
    const int RestartEvery = 1000;

    /// <summary>Steps between two progress reports of a long run.</summary>
    const int ProgressEvery = 5000;

    /// <summary>Frames a step may wait, for screens that move on by themselves.</summary>
    const int LongestWait = 90;

    /// <summary>Wheel notches the monkey turns at most to bring a control into sight.</summary>
    const int RevealNotches = 40;

    /// <summary>Steps between two rounds of the other online players.</summary>
    const int RivalsEvery = 20;

    static readonly Key[] Keys =
    [
        Key.Enter, Key.Tab, Key.Space, Key.Backspace, Key.Delete, Key.Up, Key.Down, Key.Left, Key.Right,
        Key.PageUp, Key.PageDown, Key.Home, Key.End, Key.Plus, Key.Minus, Key.A, Key.C, Key.M, Key.N, Key.P, Key.S, Key.Y,
        Key.D0, Key.D1, Key.D5, Key.D9, Key.F1, Key.F5, Key.F11,
    ];

    static readonly string[] Texts = ["a", "Zed", "12", "-5", "9999999999", " ", "ü€中", "'; drop", "\u202Eabc"];

    readonly Random draws;
    readonly MonkeyMode mode;
    readonly Type? titleScreen;
    readonly string? prepared;
    readonly StepContext context = new();
    readonly MonkeyTransport transport;
    readonly Rivals? rivals;
    readonly SynchronizationContext? before = SynchronizationContext.Current;
    readonly HashSet<Type> seen = [];
    readonly List<MonkeyFault> faults = [];
    /// <summary>The controls pressed so far, by screen and name or caption.</summary>
    readonly HashSet<string> pressed = [];
    string dataFolder;
    HeadlessGame game;
    int step, restarts, onScreen, turns;
    ulong trail = 14695981039346656037;
    Screen? last;
    bool leaveAsked;

    /// <param name="settingsJson">A settings file for the data folder (the online service's address), or null.</param>
    /// <param name="titleScreen">The screen the game opens on; the game's own title screen when null.</param>
    /// <param name="rivals">The other players of the online service, or null.</param>
    public Monkey(int seed, MonkeyMode mode, string? settingsJson = null, Type? titleScreen = null, Rivals? rivals = null)
    {
        draws = new Random(seed);
        this.mode = mode;
        this.titleScreen = titleScreen;
        this.rivals = rivals;
        prepared = settingsJson;
        transport = new MonkeyTransport(settingsJson is null ? null : new HttpWebTransport());
        SynchronizationContext.SetSynchronizationContext(context);
        dataFolder = FreshFolder();
        game = Start();
    }

    /// <summary>The screen a mode sends the monkey to from the title screen, when the game has it.</summary>
    public Type? Entry => mode.EntryScreen is { } name ? Scene.Find(name) : null;

    /// <param name="found">Told of each fault as it is found.</param>
    /// <param name="stopAfter">Faults after which the run ends early.</param>
    /// <param name="progress">Told every <see cref="ProgressEvery"/> steps how many have run and how many faults were found.</param>
    public MonkeyResult Run(int steps, Action<MonkeyFault>? found = null, int stopAfter = int.MaxValue, Action<int, int>? progress = null)
    {
        for (step = 1; step <= steps && faults.Count < stopAfter; step++)
        {
            if (step % ProgressEvery == 0)
                progress?.Invoke(step, faults.Count);
            var fault = Step();
            if (fault is null)
                continue;
            var f = new MonkeyFault(step, game.Scene.Current?.GetType().Name ?? "(none)", fault);
            faults.Add(f);
            found?.Invoke(f);
            // A fault may leave the state or the save broken: go on from a new game on a new folder.
            Restart(freshFolder: true);
        }
        return new MonkeyResult(step - 1, seen.Select(t => t.Name).Order(StringComparer.Ordinal).ToList(), faults, restarts, turns, trail);
    }

    /// <summary>One random move and the checks after it; the fault found, or null.</summary>
    string? Step()
    {
        try
        {
            if (leaveAsked || draws.Next(RestartEvery) == 0)
                return Restart(freshFolder: false);
            if (step % RivalsEvery == 0)
                rivals?.Play();
            Move();
            return Settle() ?? Check();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"step {step}: {e}");
            return $"exception {e.GetType().Name}: {e.Message} at {Where(e)}";
        }
    }

    void Move()
    {
        var scene = game.Scene;
        var host = game.Host;
        if (Entry is { } entry && scene.Current?.GetType() == (titleScreen ?? Halcyra.Program.TitleScreen) && draws.Next(2) == 0)
        {
            scene.Open(entry);
            host.Step();
            return;
        }
        var roll = draws.Next(100);
        if (roll < 58)
            ClickControl();
        else if (roll < 63)
            host.Press(Key.Escape);
        else if (roll < 75)
            host.Press(Keys[draws.Next(Keys.Length)], draws.Next(8) switch { 0 => Modifiers.Shift, 1 => Modifiers.Control, _ => Modifiers.None });
        else if (roll < 82)
            TypeText();
        else if (roll < 88)
            Scroll();
        else if (roll < 94)
            host.ClickAt(draws.Next(host.PixelWidth), draws.Next(host.PixelHeight));
        else if (roll < 97)
            Drag();
        else
            host.Step(1 + draws.Next(LongestWait));
    }

    /// <summary>The controls a player can press now: shown, enabled and inside the window and their scroll views.</summary>
    List<Widget> Controls()
    {
        var ui = game.Host.Ui;
        ui.Layout();
        var window = SkiaSharp.SKRect.Create(0, 0, ui.Size.Width, ui.Size.Height);
        return ui.Widgets.Where(w => w is Button or TextInput && w.Live && window.Contains(w.Bounds.MidX, w.Bounds.MidY) && Gallery.InView(w)).ToList();
    }

    /// <summary>The controls a player reaches by scrolling: shown and enabled, but out of sight in a scroll view.</summary>
    List<Widget> BelowTheFold() =>
        game.Host.Ui.Widgets.Where(w => w is Button or TextInput && w.Live && w.Bounds.Width > 0 && !Gallery.InView(w)).ToList();

    /// <summary>
    /// A random control, the screen's primary actions (start, pass the turn) drawn more often, as a player's eye goes
    /// to them, and controls never pressed before more often still, as a player tries what is new: a choice that is
    /// one of many (the drone among the spy missions, below the fold of their menu) is tried as soon as it is offered.
    /// A control out of sight is scrolled to with the wheel first.
    /// </summary>
    void ClickControl()
    {
        var controls = Controls();
        var primary = controls.Where(c => c is Button { Kind: ButtonKind.Primary }).ToList();
        var untried = controls.Concat(BelowTheFold()).Where(c => !pressed.Contains(Identity(c))).ToList();
        var pick = untried.Count > 0 && draws.Next(3) == 0 ? untried[draws.Next(untried.Count)]
            : primary.Count > 0 && draws.Next(4) == 0 ? primary[draws.Next(primary.Count)]
            : controls.Count > 0 ? controls[draws.Next(controls.Count)] : null;
        if (pick is null || !Reveal(pick))
        {
            game.Host.Step();
            return;
        }
        pressed.Add(Identity(pick));
        game.Host.Click(pick);
    }

    /// <summary>Turns the wheel over the scroll view that hides the control until it is in sight; false if it never is.</summary>
    bool Reveal(Widget control)
    {
        for (var notch = 0; notch < RevealNotches && control.Live && !Gallery.InView(control); notch++)
        {
            // A frame of the wheel may have moved the screen on: then nothing hides the control any more.
            if (control.Ancestors().OfType<ScrollView>().LastOrDefault(s => !s.Bounds.Contains(control.Bounds)) is not { } view)
                break;
            game.Host.Wheel(view, control.Bounds.MidY > view.Bounds.MidY ? -1 : 1);
            game.Host.Ui.Layout();
        }
        return Gallery.InView(control) && control.Live;
    }

    string Identity(Widget control) =>
        game.Scene.Current?.GetType().Name + "/" + (control.Name ?? (control as Button)?.Text ?? control.GetType().Name);

    void TypeText()
    {
        var inputs = Controls().OfType<TextInput>().ToList();
        if (inputs.Count > 0)
            game.Host.Click(inputs[draws.Next(inputs.Count)]);
        game.Host.Type(Texts[draws.Next(Texts.Length)]);
    }

    void Scroll()
    {
        var views = game.Host.Ui.Widgets.Where(w => w.Live && w is ScrollView).ToList();
        var over = views.Count > 0 ? views[draws.Next(views.Count)] : game.Host.Ui.Content;
        if (over is not null)
            game.Host.Wheel(over, draws.Next(-6, 7));
    }

    void Drag()
    {
        var widgets = game.Host.Ui.Widgets.Where(w => w.Live && w.Bounds.Width > 0).ToList();
        if (widgets.Count > 0)
            game.Host.Drag(widgets[draws.Next(widgets.Count)], draws.Next(-300, 301));
    }

    /// <summary>Hands the game the replies to its web requests and runs what waited on them.</summary>
    string? Settle()
    {
        do
        {
            if (!transport.Answer())
                return "a web request got no reply";
            context.Drain();
        }
        while (transport.Holding);
        return null;
    }

    /// <summary>What must hold after every step.</summary>
    string? Check()
    {
        var scene = game.Scene;
        var shown = scene.Made.Where(s => s.IsShown).ToList();
        if (shown.Count != 1)
            return shown.Count == 0 ? "no screen is shown" : "two screens are shown: " + string.Join(", ", shown.Select(s => s.GetType().Name));
        var current = scene.Current!;
        if (current != shown[0] || game.Host.Ui.Content != current.View)
            return $"the window shows another panel than the current screen {current.GetType().Name}";
        // A screen that handed over in its own showing step (a repair that opens the map) was reached too.
        seen.UnionWith(scene.Made.Where(s => s.IsRegistered).Select(s => s.GetType()));
        var fault = last is showGamePassTurn && current != last ? AfterTurn() : null;
        if (fault is null && current is showGameMainScreen && current != last)
            fault = InPlay();
        if (current != last)
            Follow(current.GetType().Name);
        onScreen = current == last ? onScreen + 1 : 0;
        last = current;
        if (fault is null && onScreen >= StuckSteps)
        {
            onScreen = 0;
            fault = TryToLeave(current);
        }
        return fault;
    }

    /// <summary>Adds a screen to the trail (64-bit FNV-1a, the same in every process).</summary>
    void Follow(string screen)
    {
        foreach (var c in screen)
            trail = (trail ^ c) * 1099511628211;
    }

    /// <summary>The world after a world turn that ran to its end.</summary>
    string? AfterTurn()
    {
        if (PassTurnProcess.slider != PassTurnProcess.Maximum || KZ_Handler.Instance.db.verifyPlayingGame() == 0)
            return null;
        turns++;
        return WorldInvariants.Breach(SaveManager.game) is { } breach ? "world invariant broken after a turn: " + breach : null;
    }

    /// <summary>
    /// The world whenever the map comes back: a rule that breaks it during a player's turn is caught there, even
    /// when the world turn that follows would hide the damage again.
    /// </summary>
    string? InPlay()
    {
        if (KZ_Handler.Instance.db.verifyPlayingGame() == 0)
            return null;
        return WorldInvariants.InPlay(SaveManager.game) is { } breach ? "world invariant broken in play: " + breach : null;
    }

    /// <summary>Escape, then every control in turn: one of them must lead to another screen.</summary>
    string? TryToLeave(Screen stuck)
    {
        var host = game.Host;
        host.Press(Key.Escape);
        if (Settle() is { } lost)
            return lost;
        for (var i = 0; game.Scene.Current == stuck && !leaveAsked; i++)
        {
            var controls = Controls();
            if (i >= controls.Count)
                return $"{stuck.GetType().Name} cannot be left: Escape and all {controls.Count} controls keep it shown";
            host.Click(controls[i]);
            host.Step(LongestWait);
            if (Settle() is { } unanswered)
                return unanswered;
        }
        last = game.Scene.Current;
        return null;
    }

    /// <summary>
    /// Closes the game as the window does (saving unless a turn is half done), starts a new one on the same folder,
    /// and checks that the save it wrote loads back whole.
    /// </summary>
    string? Restart(bool freshFolder)
    {
        restarts++;
        string? fault = null;
        if (!freshFolder)
        {
            game.Game.Close();
            fault = SaveProblem();
        }
        game.Dispose();
        if (freshFolder || fault is not null)
        {
            TryDelete(dataFolder);
            dataFolder = FreshFolder();
        }
        game = Start();
        if (fault is null && Directory.EnumerateFiles(dataFolder, "SaveHalcyra.unreadable*").Any())
            fault = "the game set its own save aside as unreadable when it started again";
        return fault;
    }

    /// <summary>Whether the save on disk reads back into the same save, byte for byte.</summary>
    string? SaveProblem()
    {
        var file = Path.Combine(dataFolder, SaveManager.FileName);
        if (!File.Exists(file))
            return null;
        var bytes = File.ReadAllBytes(file);
        var read = JsonSerializer.Deserialize(bytes, SaveJson.Default.SaveData);
        if (read is null)
            return "the save holds no game";
        return bytes.AsSpan().SequenceEqual(JsonSerializer.SerializeToUtf8Bytes(read, SaveJson.Default.SaveData)) ? null
            : "the save does not read back into the same save";
    }

    HeadlessGame Start()
    {
        if (prepared is not null)
            File.WriteAllText(Path.Combine(dataFolder, "settings.json"), prepared);
        CosmeticRandom.Seed(draws.Next());
        var started = new HeadlessGame(dataFolder, seed: draws.Next(), titleScreen: titleScreen,
            prepare: () => KZ_Handler.Instance.Web = new WebClient(KZ_Handler.Instance, transport, GameSettings.Current));
        started.Scene.Leave = () => leaveAsked = true;
        leaveAsked = false;
        last = null;
        onScreen = 0;
        return started;
    }

    /// <summary>The innermost frame of the game's own code in the exception's trace.</summary>
    static string Where(Exception e) =>
        e.StackTrace?.Split('\n').Select(l => l.Trim()).FirstOrDefault(l => l.StartsWith("at Halcyra.", StringComparison.Ordinal))?[3..]
        ?? "(no frame of the game)";

    static string FreshFolder() => DataFolder.Of(null);

    static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // a screenshot still being written; the temporary folder goes with the system's cleaning
        }
    }

    public void Dispose()
    {
        game.Dispose();
        transport.Dispose();
        TryDelete(dataFolder);
        SynchronizationContext.SetSynchronizationContext(before);
    }

    /// <summary>Continuations of the game's web requests, run between the monkey's steps as the main loop runs them.</summary>
    sealed class StepContext : SynchronizationContext
    {
        readonly System.Collections.Concurrent.ConcurrentQueue<(SendOrPostCallback Work, object? State)> queue = new();

        public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

        public override void Send(SendOrPostCallback d, object? state) => throw new NotSupportedException();

        public void Drain()
        {
            while (queue.TryDequeue(out var item))
                item.Work(item.State);
        }
    }
}
