using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using Halcyra.Net;
using Halcyra.Protocol;

namespace Halcyra.Tools;

/// <summary>
/// What arrives at the service beside the honest worlds of a hostile load run: compression bombs, junk from devices
/// it does not know, account creations and password guesses. Each kind runs in a loop of its own at a steady pace,
/// one request after another, until the honest play ends or the kind has sent its most; none of it is timed.
/// Together they send about as many requests a second as 200 honest worlds do.
/// </summary>
internal sealed class LoadHostile(Uri service, CipherSettings cipher, int worlds) : IDisposable
{
    /// <summary>Requests one kind sends at most; the end of the play stops them sooner.</summary>
    const int MostPerKind = 50_000;
    const int Success = 1;
    const string Victim = "victim@example.org";

    /// <summary>The bomb a hostile sender posts: 64 MB of zeros in about 87 kB of text.</summary>
    static readonly string Bomb = BombOf(64 << 20, 64 << 20);
    /// <summary>A short text that announces 64 MB and holds nothing.</summary>
    static readonly string Announcer = BombOf(64 << 20, 0);

    readonly HttpWebTransport http = new();
    /// <summary>A signed-in player in no honest world; the guarded world is its own.</summary>
    readonly string stranger = NewDevice(), owner = NewDevice();
    string guardedWorld = "0";

    /// <summary>Hostile requests sent, those meant to be refused that were not, and those that got no reply.</summary>
    public int Sent, LetIn, Unanswered;

    /// <summary>The victim's account and the guarded world that the guessers try.</summary>
    public async Task Prepare()
    {
        string[] signIn = ["1", DeviceInfo.Version, "720", "1280", "1280 x 720", "load", "4", ""];
        await Send(Request.Connect, stranger, signIn);
        await Send(Request.Connect, owner, signIn);
        await Send(Request.AccountConnect, owner, [Victim, "the real password"]);
        var (_, world) = await Send(Request.WorldCreate, owner, ["2", "10", "3", "1", "0", "1", "0", "0", "the world's password"]);
        if (world is { } record)
            guardedWorld = ReplyValues.Int(record, "worldID").ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Sends each kind at its rate until <paramref name="stop"/>, or until each has sent <paramref name="mostPerKind"/>.</summary>
    public Task Run(CancellationToken stop, int mostPerKind = MostPerKind)
    {
        // Each kind and the requests it sends a second.
        (Func<int, (Request, string, string[], bool)> Kind, int PerSecond)[] kinds = [(Bombs, 40), (Junk, 200), (Accounts, 20), (Guesses, 100)];
        return Task.WhenAll(kinds.Select(k => Task.Run(async () =>
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            for (int n = 0; n < mostPerKind && !stop.IsCancellationRequested; n++)
            {
                var due = TimeSpan.FromSeconds(1) * n / k.PerSecond - clock.Elapsed;
                if (due > TimeSpan.Zero)
                    await Task.Delay(due);
                var (request, device, values, mayPass) = k.Kind(n);
                var (code, _) = await Send(request, device, values);
                Interlocked.Increment(ref Sent);
                if (!mayPass && (code == Success || (request == Request.Connect && code is >= 1 and <= 3)))
                    Interlocked.Increment(ref LetIn);
            }
        })));
    }

    // Bombs for the honest worlds, from devices the service never saw and from a player who is in none of them.
    (Request, string, string[], bool) Bombs(int n) =>
        (n % 3 == 0 ? Request.GameCreate : Request.GameUpdateData, n % 2 == 0 ? NewDevice() : stranger,
            n % 3 == 0 ? [World(n), Bomb] : [World(n), "2", "1", .. Enumerable.Repeat("0", Fields.SeatCount), Bomb], false);

    // Requests from devices that are none of the game's or that the service never signed in.
    (Request, string, string[], bool) Junk(int n) => (n % 4) switch
    {
        0 => (Request.Connect, n % 8 == 0 ? "1" : " ", ["1", "x", "1", "1", "1", "x", "1", "junk"], false),
        1 => (Request.GameGetData, NewDevice(), [World(n)], false),
        2 => (Request.WorldReload, "host", [World(n)], false),
        _ => (Request.GameUpdateData, NewDevice(), [World(n), "1", "1", .. Enumerable.Repeat("0", Fields.SeatCount), Announcer], false),
    };

    // New accounts, each with a password to hash; these the service takes.
    static (Request, string, string[], bool) Accounts(int n) =>
        (Request.AccountConnect, NewDevice(), [$"hostile{n}.{Environment.ProcessId}@example.org", "password " + n], true);

    // Wrong passwords for the victim's account from ever new devices, and for the guarded world.
    (Request, string, string[], bool) Guesses(int n) => n % 2 == 0
        ? (Request.AccountLoad, NewDevice(), [Victim, "guess " + n], false)
        : (Request.WorldJoin, stranger, [guardedWorld, "guess " + n], false);

    string World(int n) => (n % worlds + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    static string NewDevice() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));

    async Task<(int Code, System.Text.Json.JsonElement? User)> Send(Request request, string device, string[] values)
    {
        var endpoint = Endpoints.Of(request);
        var form = endpoint.Form(device, MCrypt.RequestToken(cipher), values, externalUserID: "", externalType: 0);
        var result = await http.Post(new Uri(service, endpoint.Path), form);
        try
        {
            var body = ReplyValues.ParseObject(result.Body);
            int code = (int)ReplyValues.Lenient(body, ReplyKeys.success);
            return (code, code == Success && ReplyValues.Text(body, ReplyKeys.user) is { } sealedPart
                ? ReplyValues.ParseObject(MCrypt.DecryptString(sealedPart, cipher)) : null);
        }
        catch (ReplyFormatException)
        {
            Interlocked.Increment(ref Unanswered);
            return (0, null);
        }
    }

    /// <summary>A game-state text that announces <paramref name="announced"/> bytes and inflates to <paramref name="inflated"/> zeros.</summary>
    static string BombOf(int announced, int inflated)
    {
        using var output = new MemoryStream();
        Span<byte> prefix = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, announced);
        output.Write(prefix);
        using (var gzip = new GZipStream(output, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var zeros = new byte[1 << 20];
            for (int left = inflated; left > 0; left -= zeros.Length)
                gzip.Write(zeros, 0, Math.Min(zeros.Length, left));
        }
        return Convert.ToBase64String(output.GetBuffer(), 0, (int)output.Length);
    }

    public void Dispose() => http.Dispose();
}
