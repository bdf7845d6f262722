using System.Globalization;
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.State;

namespace Halcyra.Tools;

/// <summary>
/// load part: a share of a load run's worlds, played in a process of its own. The game keeps one game state per
/// process, as a device does, and every reply that carries a game loads it whole on the main loop; one loop for
/// all the players of a large run cannot keep a turn a second for each world, so its turns would fall behind and
/// then go out in clumps. Each part has its own loop, collections and threads.
/// </summary>
/// <remarks>
/// It talks to the load command over its standard streams, one line at a time: it writes <c>opened N</c> once its
/// worlds are open (N of them), waits for <c>play</c>, and ends with <c>played FINISHED REQUESTS ERRORS LOST</c>
/// and <c>times</c> followed by the round trips of its play in milliseconds. Anything else it writes goes to the
/// standard error.
/// </remarks>
internal static class LoadPart
{
    public const string Command = "part";
    const string Usage = "Halcyra.Tools load part --service URL --folder F --name N --part P --parts K --worlds N --turns T [--opening O]";

    /// <summary>The environment variable that carries each cipher value, as the service reads it.</summary>
    public static string CipherVariable(string key) => "Cipher__" + key;

    public static int Run(string[] args)
    {
        var options = new Options(args, Usage, "service", "folder", "name", "part", "parts", "worlds", "turns", "opening");
        string Text(string name) => options.Text(name) ?? throw new UsageException("usage: " + Usage);
        int Number(string name) => options.Number(name) ?? throw new UsageException("usage: " + Usage);
        var service = new Uri(Text("service"));
        string folder = Text("folder"), name = Text("name");
        int part = Number("part"), parts = Number("parts"), worlds = Number("worlds"), turns = Number("turns");
        int openingAtOnce = options.Number("opening") ?? 1;
        string Cipher(string key) => Environment.GetEnvironmentVariable(CipherVariable(key)) ?? throw new UsageException("no cipher value " + key);
        var cipher = new CipherSettings(Cipher("IV"), Cipher("secretKey"), Cipher("serverPassword"), Cipher("replyIV"), Cipher("baKey"));

        var settings = new GameSettings(service, cipher, "", "", "", [.. Enumerable.Repeat("", GameSettings.Achievements)], 2030);
        SaveManager.Reset(folder, new MemoryStorage());
        string firstGame = File.ReadAllText(LoadCommand.FirstGameFile(folder));
        using var http = new HttpWebTransport();
        var transport = new TimedTransport(http);
        var tally = new LoadTally();
        bool finished = MainLoopContext.Run(async () =>
        {
            var opening = new SemaphoreSlim(openingAtOnce);
            // Every world of the run numbered part, part + parts, part + 2 parts and so on: their turns fall all over
            // the second, so that this loop has the whole second for them.
            var all = Enumerable.Range(0, worlds).Where(w => w % parts == part)
                .Select(w => (Index: w, World: new LoadWorld($"{name}-{w}", transport, settings, firstGame, tally))).ToArray();
            var opened = await Task.WhenAll(all.Select(async world =>
            {
                await opening.WaitAsync();
                try
                {
                    return await world.World.Open() ? world : ((int Index, LoadWorld World)?)null;
                }
                finally
                {
                    opening.Release();
                }
            }));
            var playing = opened.OfType<(int Index, LoadWorld World)>().ToArray();
            Console.WriteLine("opened " + playing.Length.ToString(CultureInfo.InvariantCulture));
            if (await Task.Run(Console.In.ReadLine) != "play")
                return false;

            var limit = Task.Delay(TimeSpan.FromSeconds(turns) + LoadCommand.Slack);
            transport.Timing = true;
            // A blocking full collection of this process would stop the clock of every request it has out.
            System.Runtime.GCSettings.LatencyMode = System.Runtime.GCLatencyMode.SustainedLowLatency;
            // Every world of the run takes a turn a second, the worlds of all parts starting over the first second.
            var played = Task.WhenAll(playing.Select(async world =>
            {
                await Task.Delay(TimeSpan.FromSeconds(1) * world.Index / worlds);
                await world.World.PlayTurns(turns);
            }));
            return await Task.WhenAny(played, limit) == played;
        });
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"played {(finished ? 1 : 0)} {transport.Requests} {tally.Errors} {tally.LostTurns}"));
        Console.WriteLine("times " + string.Join(' ', transport.Times.Select(t => t.ToString("0.###", CultureInfo.InvariantCulture))));
        return 0;
    }
}
