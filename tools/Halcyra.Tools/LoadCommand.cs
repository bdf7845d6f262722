using System.Diagnostics;
using System.Globalization;
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tools;

/// <summary>
/// load: starts the web service as a process of its own on a free loopback port with a database of its own, plays
/// many online worlds of eight players at once through the game's real client over HTTP, and prints what it cost.
/// The players run in a few processes of their own (<see cref="LoadPart"/>), so that neither they nor this one
/// share a collector, a thread pool or a main loop with the service or with too many other players. In hostile
/// mode bombs, junk, account creations and password guesses arrive from this process while the worlds play; only
/// the honest requests are timed.
/// </summary>
internal static class LoadCommand
{
    const string Usage = "Halcyra.Tools load --worlds N [--turns T] [--mode honest|hostile]";
    const int MaxWorlds = 1000, MaxTurns = 64, DefaultTurns = 5;

    /// <summary>Worlds being opened at the same time; players arrive over a while, not all in one instant.</summary>
    const int OpeningAtOnce = 10;

    /// <summary>
    /// Worlds one process of players plays: each reply that carries a game costs its main loop a few milliseconds,
    /// and a loop kept busy much of the second sends its turns late and in clumps.
    /// </summary>
    const int WorldsPerPart = 25;

    /// <summary>Time allowed beyond one second a turn, for signing in and opening the worlds.</summary>
    internal static readonly TimeSpan Slack = TimeSpan.FromMinutes(2);

    public static int Run(string[] args)
    {
        if (args is [LoadPart.Command, ..])
            return LoadPart.Run(args[1..]);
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
        var parts = new List<Process>();
        try
        {
            using var service = new ServiceProcess(folder);
            SaveManager.Reset(folder, new MemoryStorage());
            File.WriteAllText(FirstGameFile(folder), CompressString.Compress(BuildGame()));
            using var attack = hostile ? new LoadHostile(service.Address, service.Cipher, worlds) : null;
            var deadline = Task.Delay(TimeSpan.FromSeconds(turns) + Slack);
            int count = Math.Min((worlds + WorldsPerPart - 1) / WorldsPerPart, Environment.ProcessorCount);
            for (int p = 0; p < count; p++)
                parts.Add(StartPart(service, folder, p, count, worlds, turns, Math.Max(1, OpeningAtOnce / count)));
            var (finished, played) = Play(parts, attack, deadline).GetAwaiter().GetResult();
            if (!finished)
                Console.Error.WriteLine("the worlds did not finish in time");
            var times = played.SelectMany(p => p.Times).ToArray();
            int requests = played.Sum(p => p.Requests), errors = played.Sum(p => p.Errors), lost = played.Sum(p => p.LostTurns);
            string refused = attack is null ? "" : $" hostile={attack.Sent} let_in={attack.LetIn} unanswered={attack.Unanswered}";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"requests={requests} errors={errors} lost_turns={lost} p50_ms={TimedTransport.Percentile(times, 0.5):0.0} p99_ms={TimedTransport.Percentile(times, 0.99):0.0}{refused}"));
            bool held = attack is null || (attack.LetIn == 0 && attack.Unanswered == 0);
            return finished && held && errors == 0 && lost == 0 ? 0 : 1;
        }
        finally
        {
            foreach (var part in parts)
                ServiceProcess.End(part);
            Directory.Delete(folder, recursive: true);
        }
    }

    internal static string FirstGameFile(string folder) => Path.Combine(folder, "first-game.txt");

    /// <summary>What one process of players reports once its worlds have played.</summary>
    sealed record Played(int Requests, int Errors, int LostTurns, double[] Times);

    /// <summary>
    /// Waits for every part to open its worlds, starts the hostile senders, lets all parts play at once, and
    /// collects what they report; not finished when a part stopped, fell short or ran past the deadline.
    /// </summary>
    static async Task<(bool Finished, List<Played> Played)> Play(List<Process> parts, LoadHostile? attack, Task deadline)
    {
        var played = new List<Played>();
        var opened = await Task.WhenAll(parts.Select(p => Line(p, "opened", deadline)));
        if (opened.Any(line => line is null))
            return (false, played);
        if (attack is not null)
            await attack.Prepare();
        using var stop = new CancellationTokenSource();
        var attacking = attack?.Run(stop.Token) ?? Task.CompletedTask;
        foreach (var part in parts)
            await part.StandardInput.WriteLineAsync("play");
        var reports = await Task.WhenAll(parts.Select(async p => (Played: await Line(p, "played", deadline), Times: await Line(p, "times", deadline))));
        stop.Cancel();
        bool finished = true;
        foreach (var (report, times) in reports)
        {
            if (report?.Split(' ') is not [var done, var requests, var errors, var lost] || times is null)
            {
                finished = false;
                continue;
            }
            finished &= done == "1";
            played.Add(new Played(Int(requests), Int(errors), Int(lost),
                [.. times.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(t => double.Parse(t, CultureInfo.InvariantCulture))]));
        }
        // Each hostile loop ends with the request it has out; a service that holds one longer is stalled.
        finished &= await Task.WhenAny(attacking, Task.Delay(HttpWebTransport.Limit)) == attacking;
        return (finished, played);
    }

    static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The rest of the next line that the part writes starting with <paramref name="word"/>; null when it stopped first or the deadline passed.</summary>
    static async Task<string?> Line(Process part, string word, Task deadline)
    {
        while (true)
        {
            var next = part.StandardOutput.ReadLineAsync();
            if (await Task.WhenAny(next, deadline) != next || await next is not { } line)
                return null;
            if (line == word || line.StartsWith(word + " ", StringComparison.Ordinal))
                return line.Length == word.Length ? "" : line[(word.Length + 1)..];
            Console.WriteLine(line);
        }
    }

    static Process StartPart(ServiceProcess service, string folder, int part, int parts, int worlds, int turns, int opening)
    {
        var start = new ProcessStartInfo(ServiceProcess.Beside("Halcyra.Tools"))
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        foreach (var arg in (string[])["load", LoadPart.Command, "--service", service.Address.ToString(), "--folder", folder,
            "--name", "load-" + Environment.ProcessId, "--part", N(part), "--parts", N(parts), "--worlds", N(worlds), "--turns", N(turns), "--opening", N(opening)])
            start.ArgumentList.Add(arg);
        ServiceProcess.PassCipher(start, service.Cipher);
        return Process.Start(start) ?? throw new InvalidOperationException("a part of the players could not be started");
    }

    static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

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
