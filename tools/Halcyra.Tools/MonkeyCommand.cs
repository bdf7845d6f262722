using System.Text.Json;

namespace Halcyra.Tools;

/// <summary>How the monkey plays: which screen it heads for from the title screen, and what that flow is.</summary>
internal sealed record MonkeyMode(string Name, string? EntryScreen, string Flow)
{
    public static readonly IReadOnlyList<MonkeyMode> All =
    [
        new("single", null, "single player"),
        new("hotseat", "showGameStartMultiPlayerScreenNew", "the multiplayer start"),
        new("online", "showGameStartMultiPlayerOnlineScreen", "the online start"),
    ];
}

/// <summary>
/// monkey --seed S --steps N [--mode single|hotseat|online]: random play with checks; prints each fault with the
/// command that replays it and ends with steps=N screens=K faults=F. Online play talks to the real service,
/// started in this process on a free loopback port.
/// </summary>
internal static class MonkeyCommand
{
    const string Usage = "monkey --seed S --steps N [--mode single|hotseat|online]";

    public static int Run(string[] args)
    {
        var options = new Options(args, Usage, "seed", "steps", "mode");
        var seed = options.Number("seed") ?? throw new UsageException("usage: " + Usage);
        var steps = options.Number("steps") is { } n and > 0 ? n : throw new UsageException("--steps takes a number above 0; usage: " + Usage);
        var modeName = options.Text("mode") ?? "single";
        var mode = MonkeyMode.All.FirstOrDefault(m => m.Name == modeName)
            ?? throw new UsageException($"--mode takes {string.Join(", ", MonkeyMode.All.Select(m => m.Name))}, not \"{modeName}\"");

        var serviceFolder = mode.Name == "online" ? DataFolder.Of(null) : null;
        // The service reports a newer version than the game's, so the update notice is offered too.
        using var service = serviceFolder is null ? null : new LocalService(serviceFolder, gameVersion: NewerVersion);
        try
        {
            using var rivals = service is null ? null : new Rivals(service.Address, service.Cipher, seed);
            using var monkey = new Monkey(seed, mode, service is null ? null : Settings(service), rivals: rivals);
            if (mode.EntryScreen is { } entry && monkey.Entry is null)
                Console.WriteLine($"monkey: the game has no {entry} ({mode.Flow}) yet; {mode.Name} plays from the title screen as single does");
            var result = monkey.Run(steps, f =>
            {
                Console.WriteLine($"fault at step {f.Step} on {f.Screen}: {f.What}");
                Console.WriteLine($"replay: dotnet run -c Release --project tools/Halcyra.Tools -- monkey --seed {seed} --steps {f.Step} --mode {mode.Name}");
            }, progress: (done, found) => Console.WriteLine($"progress steps={done} faults={found}"));
            Console.WriteLine("screens seen: " + string.Join(" ", result.Screens));
            Console.WriteLine($"restarts={result.Restarts} turns={result.Turns} trail={result.Trail:x16}");
            if (rivals is not null)
                Console.WriteLine($"other players: seats taken={rivals.Joined} turns passed={rivals.Passed} surrenders={rivals.Surrendered} unanswered={rivals.Unanswered}");
            Console.WriteLine($"steps={result.Steps} screens={result.Screens.Count} faults={result.Faults.Count}");
            return result.Faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            service?.Dispose();
            if (serviceFolder is not null)
                Directory.Delete(serviceFolder, recursive: true);
        }
    }

    const string NewerVersion = "99.0.0";

    /// <summary>The data folder's settings file that points the game at the local service.</summary>
    static string Settings(LocalService service) => JsonSerializer.Serialize(new Dictionary<string, string>
    {
        ["serviceAddress"] = service.Address.ToString(),
        ["IV"] = service.Cipher.IV,
        ["secretKey"] = service.Cipher.secretKey,
        ["serverPassword"] = service.Cipher.serverPassword,
        ["replyIV"] = service.Cipher.replyIV,
        ["baKey"] = service.Cipher.baKey,
    });
}
