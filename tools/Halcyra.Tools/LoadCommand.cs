using System.Globalization;
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tools;

/// <summary>
/// load: starts the web service on a free loopback port with a database of its own, plays many online worlds
/// of eight players at once through the game's real client over HTTP, and prints what it cost. In hostile mode
/// bombs, junk, account creations and password guesses arrive while the worlds play; only the honest requests
/// are timed.
/// </summary>
internal static class LoadCommand
{
    const string Usage = "Halcyra.Tools load --worlds N [--turns T] [--mode honest|hostile]";
    const int MaxWorlds = 1000, MaxTurns = 64, DefaultTurns = 5;

    /// <summary>Worlds being opened at the same time; players arrive over a while, not all in one instant.</summary>
    const int OpeningAtOnce = 10;

    /// <summary>Time allowed beyond one second a turn, for signing in and opening the worlds.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromMinutes(2);

    public static int Run(string[] args)
    {
        var options = new Options(args, Usage, "worlds", "turns", "mode");
        int worlds = options.Number("worlds") ?? throw new UsageException("usage: " + Usage);
        int turns = options.Number("turns") ?? DefaultTurns;
        if (worlds is < 1 or > MaxWorlds || turns is < 1 or > MaxTurns)
            throw new UsageException($"--worlds takes 1 to {MaxWorlds} and --turns 1 to {MaxTurns}");
        bool hostile = (options.Text("mode") ?? "honest") switch
        {
            "honest" => false,
            "hostile" => true,
            var other => throw new UsageException($"--mode takes honest or hostile, not \"{other}\""),
        };

        string folder = Path.Combine(Path.GetTempPath(), "halcyra-load-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        var service = new LocalService(folder);
        try
        {
            var settings = new GameSettings(service.Address, service.Cipher, "", "", "", [.. Enumerable.Repeat("", GameSettings.Achievements)], 2030);
            SaveManager.Reset(folder, new MemoryStorage());
            string firstGame = CompressString.Compress(BuildGame());

            using var http = new HttpWebTransport();
            var transport = new TimedTransport(http);
            var tally = new LoadTally();
            using var attack = hostile ? new LoadHostile(service.Address, service.Cipher, worlds) : null;
            bool finished = MainLoopContext.Run(async () =>
            {
                var limit = Task.Delay(TimeSpan.FromSeconds(turns) + Slack);
                var opening = new SemaphoreSlim(OpeningAtOnce);
                var all = Enumerable.Range(0, worlds)
                    .Select(w => new LoadWorld($"load-{Environment.ProcessId}-{w}", transport, settings, firstGame, tally)).ToArray();
                var opened = Task.WhenAll(all.Select(async world =>
                {
                    await opening.WaitAsync();
                    try
                    {
                        return await world.Open() ? world : null;
                    }
                    finally
                    {
                        opening.Release();
                    }
                }));
                if (await Task.WhenAny(opened, limit) != opened)
                    return false;
                // Play is what is timed: every open world takes a turn a second, the worlds starting over the first second.
                var playing = opened.Result.OfType<LoadWorld>().ToArray();
                if (attack is not null)
                    await attack.Prepare();
                using var stop = new CancellationTokenSource();
                var attacking = attack?.Run(stop.Token) ?? Task.CompletedTask;
                transport.Timing = true;
                // The service shares this process with thousands of clients: no blocking full collection while it is timed.
                System.Runtime.GCSettings.LatencyMode = System.Runtime.GCLatencyMode.SustainedLowLatency;
                var played = Task.WhenAll(playing.Select(async (world, w) =>
                {
                    await Task.Delay(TimeSpan.FromSeconds(1) * w / playing.Length);
                    await world.PlayTurns(turns);
                }));
                bool done = await Task.WhenAny(played, limit) == played;
                stop.Cancel();
                // Each hostile loop ends with the request it has out; a service that holds one longer is stalled.
                return await Task.WhenAny(attacking, Task.Delay(HttpWebTransport.Limit)) == attacking && done;
            });
            if (!finished)
                Console.Error.WriteLine("the worlds did not finish in time");
            string refused = attack is null ? "" : $" hostile={attack.Sent} let_in={attack.LetIn} unanswered={attack.Unanswered}";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"requests={transport.Requests} errors={tally.Errors} lost_turns={tally.LostTurns} p50_ms={transport.Percentile(0.5):0.0} p99_ms={transport.Percentile(0.99):0.0}{refused}"));
            bool held = attack is null || (attack.LetIn == 0 && attack.Unanswered == 0);
            return finished && held && tally.Errors == 0 && tally.LostTurns == 0 ? 0 : 1;
        }
        finally
        {
            service.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A new online game for the eight seats' countries, built once as the creator's loading screen builds it.</summary>
    internal static string BuildGame()
    {
        var kz = KZ_Handler.Reset();
        GameRandom.Seed(1);
        StartNewGame.selectedZombieCountryID = 0;
        kz.typeOfGamePlaying = GameType.Online;
        Array.Copy(LoadWorld.Countries, kz.countrySelect, LoadWorld.Countries.Length);
        kz.selectedDifficultyDone = Difficulty.Normal;
        kz.X.Difficulty = Difficulty.Normal;
        foreach (var _ in StartNewGame.Start(SaveManager.SaveData, () => { }))
        {
        }
        SaveManager.SaveOnline();
        return kz.gameData ?? throw new InvalidOperationException("the new game could not be written");
    }
}
