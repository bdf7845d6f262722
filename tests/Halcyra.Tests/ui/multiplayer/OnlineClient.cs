using System.Reflection;
using Halcyra.Engine;
using Halcyra.Protocol;
using Halcyra.Service;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Microsoft.AspNetCore.Builder;

namespace Halcyra.Tests.UI.Multiplayer;

/// <summary>The real web service on a free loopback port, with a clock the test moves and a database of its own.</summary>
public sealed class LiveService : IAsyncDisposable
{
    public sealed class Clock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);
        public override DateTimeOffset GetUtcNow() => Now;
    }

    readonly string database = Path.Combine(Path.GetTempPath(), "halcyra-online-" + Guid.NewGuid().ToString("N") + ".db");
    WebApplication? app;

    public Clock Time { get; } = new();
    public Uri Address { get; private set; } = null!;

    /// <summary>Starts the service with the cipher values the game ships with.</summary>
    public static LiveService Start()
    {
        var live = new LiveService();
        live.Open();
        return live;
    }

    void Open()
    {
        var c = GameSettings.Load(Path.Combine(AppContext.BaseDirectory, "assets", GameSettings.FileName), "").cipher;
        string port = Address is null ? "0" : Address.Port.ToString(System.Globalization.CultureInfo.InvariantCulture);
        app = ServiceHost.Build(
        [
            "--urls=http://127.0.0.1:" + port, "--Database=" + database, "--Logging:LogLevel:Default=Warning",
            "--Cipher:IV=" + c.IV, "--Cipher:secretKey=" + c.secretKey, "--Cipher:serverPassword=" + c.serverPassword,
            "--Cipher:replyIV=" + c.replyIV, "--Cipher:baKey=" + c.baKey,
        ], Time);
        app.StartAsync().GetAwaiter().GetResult();
        Address = new Uri(app.Urls.First());
    }

    /// <summary>The service goes away: every request from now on fails to connect.</summary>
    public void Stop()
    {
        app?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        app = null;
    }

    /// <summary>The service comes back on the same address and database.</summary>
    public void Restart() => Open();

    public async ValueTask DisposeAsync()
    {
        if (app is not null)
            await app.DisposeAsync();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        foreach (string file in new[] { database, database + "-wal", database + "-shm" })
            File.Delete(file);
    }
}

/// <summary>
/// One player's copy of the game on the headless host, with a data folder (and so a device id) of its own. The
/// game keeps its state in class-wide fields, one set per process; each client keeps its own set and puts it in
/// place for as long as it runs, so two clients take turns in one process as two devices would.
/// </summary>
public sealed class OnlineClient : IDisposable
{
    /// <summary>Frames a request may take before the test gives up on it.</summary>
    const int PatienceFrames = 4000;

    readonly string folder = Path.Combine(Path.GetTempPath(), "halcyra-client-" + Guid.NewGuid().ToString("N"));
    HeadlessGame run;
    object?[] state;

    public OnlineClient(LiveService service)
    {
        string data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, GameSettings.FileName), "{ \"serviceAddress\": \"" + service.Address.GetLeftPart(UriPartial.Authority) + "\" }");
        run = Launch();
        state = Capture();
    }

    HeadlessGame Launch()
    {
        var game = new HeadlessGame(Path.Combine(folder, "data"), languageId: 1);
        if (game.Scene.Current is menuSelectLanguage)
            game.Host.Press(Key.Escape);
        return game;
    }

    /// <summary>The player closes the game and starts it again on the same data folder: only the save is kept.</summary>
    public void Restart()
    {
        Act(() =>
        {
            run.Dispose();
            run = Launch();
        });
    }

    public HeadlessHost Host => run.Host;
    public Scene Scene => run.Scene;
    public KZ_Handler Kz => Act(() => KZ_Handler.Instance);
    public Screen? Current => run.Scene.Current;

    /// <summary>Runs code of this client with its own class-wide state in place.</summary>
    public T Act<T>(Func<T> work)
    {
        Restore(state);
        try
        {
            using var loop = Host.Ui.MainLoop.Enter();
            return work();
        }
        finally
        {
            state = Capture();
        }
    }

    public void Act(Action work) => Act(() => { work(); return 0; });

    public void Click(string textOrName) => Assert.True(Act(() => Host.Click(textOrName)), $"nothing to click named or reading \"{textOrName}\" on {Current?.GetType().Name}");

    public bool Shows(string textOrName) => Act(() => Host.Find(textOrName).Any());

    /// <summary>Whether a shown label reads exactly this, active or not.</summary>
    public bool Reads(string text) => Act(() =>
    {
        Host.Ui.Layout();
        return Host.Ui.Widgets.OfType<Label>().Any(l => l.Text == text && l.Ancestors().All(a => a.Visible) && l.Visible);
    });

    public void Step(int frames = 1) => Act(() => Host.Step(frames));

    /// <summary>Steps frames, letting replies arrive, until the condition holds.</summary>
    public void Until(Func<bool> done, string what)
    {
        for (int i = 0; i < PatienceFrames; i++)
        {
            if (Act(done))
                return;
            Step();
            Thread.Sleep(1);
        }
        Assert.Fail($"{what}: still waiting on {Current?.GetType().Name}");
    }

    public void UntilOn<T>() where T : Screen => Until(() => Current is T, "waiting for " + typeof(T).Name);

    public void Dispose()
    {
        Act(() => run.Dispose());
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>Every class-wide field of the game's assemblies that is written while it runs.</summary>
    static readonly FieldInfo[] Shared = new[] { typeof(KZ_Handler).Assembly, typeof(Screen).Assembly }
        .SelectMany(a => a.GetTypes())
        .Where(t => !t.ContainsGenericParameters)
        .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(f => !f.IsLiteral && !f.IsInitOnly)
        .ToArray();

    static object?[] Capture() => [.. Shared.Select(f => f.GetValue(null))];

    static void Restore(object?[] values)
    {
        for (int i = 0; i < Shared.Length; i++)
            Shared[i].SetValue(null, values[i]);
    }
}
