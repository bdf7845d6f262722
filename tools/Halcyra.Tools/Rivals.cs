using System.Globalization;
using System.Text.Json;
using Halcyra.Net;
using Halcyra.Protocol;

namespace Halcyra.Tools;

/// <summary>
/// The other players of an online monkey run: players of the same local service, played here through its plain
/// requests. They open two worlds of their own, one behind a password the monkey types now and then; they take
/// every free seat of a world someone else opens and choose countries, so its creator can start the game; and in
/// a started game the seat holding the turn passes it on, greets the other members once, and now and then
/// surrenders instead, so a game can run to its end. They keep nothing of the game in this process, which is the
/// monkey's own: a turn goes back as it came.
/// </summary>
internal sealed class Rivals : IDisposable
{
    /// <summary>Enough players to fill the largest world beside its creator.</summary>
    public const int Count = Fields.SeatCount - 1;

    /// <summary>The password of the rivals' protected world: one of the texts the monkey types.</summary>
    public const string Password = "Zed";

    /// <summary>A rival holding the turn surrenders once in this many turns, unless told otherwise.</summary>
    const int SurrenderUsually = 5;

    /// <summary>The greeting: the first message the game's list offers.</summary>
    static readonly int Greeting = World.PresetMessages.Ids[0];

    const int Success = 1, NoGame = 2, Won = 2, Drawn = 4, Playing = 0, Out = 1;

    readonly HttpWebTransport http = new();
    readonly Uri service;
    readonly CipherSettings cipher;
    readonly Random draws;
    readonly int surrenderOneIn;
    readonly Rival[] players;
    /// <summary>The rivals' own worlds, which they leave for the monkey to join.</summary>
    readonly HashSet<int> ownWorlds = [];

    /// <summary>Requests that did not come back as a reply of the service; the run reports them.</summary>
    public int Unanswered { get; private set; }

    /// <summary>Seats taken in others' worlds, turns passed on, and surrenders, for the run's report.</summary>
    public int Joined { get; private set; }
    public int Passed { get; private set; }
    public int Surrendered { get; private set; }

    public Rivals(Uri service, CipherSettings cipher, int seed, int surrenderOneIn = SurrenderUsually)
    {
        this.service = service;
        this.cipher = cipher;
        this.surrenderOneIn = surrenderOneIn;
        draws = new Random(seed);
        players = [.. Enumerable.Range(1, Count).Select(n => new Rival($"rival-{seed}-{n}", "Rival " + n))];
        foreach (var p in players)
            p.Id = Ask(p, Request.Connect, "0", DeviceInfo.Version, "720", "1280", "1280 x 720", "rival", "4", p.Nickname) is { } user
                ? Int(user, "uID") : 0;
        Open(players[0], humans: 2, Password);
        Open(players[1], humans: Fields.SeatCount, "");
    }

    /// <summary>One round of the rivals: seats taken in the open worlds of others, then every started game looked at.</summary>
    public void Play()
    {
        TakeOpenSeats();
        foreach (var world in players.SelectMany(p => p.Seats.Keys).Distinct().Order().ToList())
            PlayWorld(world);
    }

    void Open(Rival creator, int humans, string password)
    {
        // two humans or eight, ten computer players, normal aggressiveness, the shortest turn, the first win condition
        if (Ask(creator, Request.WorldCreate, N(humans), "10", "3", "1", "0", "1", "0", "0", password) is { } record)
            ownWorlds.Add(Int(record, "worldID"));
    }

    void TakeOpenSeats()
    {
        if (Ask(players[0], Request.WorldsSearch, "0", "0", "0", "0", "0", "0", "0") is not { } list
            || !list.TryGetProperty(ReplyKeys.worldsData, out var worlds) || worlds.ValueKind != JsonValueKind.Array)
            return;
        foreach (var w in worlds.EnumerateArray())
        {
            int id = Int(w, "worldID"), free = Int(w, "playersTotal") - Int(w, "playersJoined");
            if (ownWorlds.Contains(id))
                continue;
            foreach (var p in players.Where(p => !p.Seats.ContainsKey(id)).Take(Math.Max(0, free)))
                Join(p, id);
        }
    }

    /// <summary>Takes a seat and the first country no other seat holds, counted from a place of the rival's own.</summary>
    void Join(Rival p, int world)
    {
        if (Ask(p, Request.WorldJoin, N(world), "") is not { } record || SeatOf(record, p.Id) is not (> 0 and var seat))
            return;
        p.Seats[world] = seat;
        Joined++;
        var taken = Enumerable.Range(1, Fields.SeatCount).Select(n => Int(record, Fields.Seat("countrySelect", n))).ToHashSet();
        int first = Array.IndexOf(players, p) * 6;
        int country = Enumerable.Range(0, Halcyra.Service.Worlds.CountryCount).Select(i => (first + i) % Halcyra.Service.Worlds.CountryCount + 1)
            .First(c => !taken.Contains(c));
        Ask(p, Request.WorldSelectCountry, N(world), N(country));
    }

    void PlayWorld(int world)
    {
        var members = players.Where(p => p.Seats.ContainsKey(world)).ToList();
        var first = members[0];
        if (!first.Started.Contains(world))
        {
            var (code, _) = Reply(first, Request.GameCheck, N(world));
            if (code != Success)
            {
                if (code != NoGame)
                    first.Seats.Remove(world);
                return;
            }
            members.ForEach(p => p.Started.Add(world));
        }
        if (Download(first, world) is not { } game)
            return;
        var holder = members.FirstOrDefault(p => p.Seats[world] == game.Turn);
        if (holder is null || game.Turn is < 1 or > Fields.SeatCount || game.Status[game.Turn] != Playing)
            return;
        // The holder sends back the revision it downloaded itself.
        if (holder != first)
        {
            if (Download(holder, world) is not { } own)
                return;
            game = own;
        }
        foreach (var receiver in game.Members.Where(m => m != holder.Id && !players.Any(p => p.Id == m)))
            if (holder.Greeted.Add((world, receiver)))
                Ask(holder, Request.MessageSent, N(world), N(holder.Id), N(receiver), N(Greeting), "0");
        if (draws.Next(surrenderOneIn) == 0)
        {
            Ask(holder, Request.GameUpdatePlayerStatus, N(world), N(holder.Id), N(Out), "1");
            holder.Seats.Remove(world);
            Surrendered++;
            return;
        }
        // The next seat in play, as the game's own turn order takes it; the holder's again when it is alone.
        int next = Enumerable.Range(1, game.Seats).Select(step => (game.Turn - 1 + step) % game.Seats + 1).First(n => n == game.Turn || game.Status[n] == Playing);
        int turnNumber = next <= game.Turn ? game.TurnNumber + 1 : game.TurnNumber;
        if (Reply(holder, Request.GameUpdateData, [N(world), N(next), N(turnNumber), .. game.Status[1..].Select(N), game.Data]).Code == Success)
            Passed++;
    }

    /// <summary>A started game as a member sees it; null, and the world forgotten, once it is over or not the member's.</summary>
    Game? Download(Rival p, int world)
    {
        var (code, body) = Reply(p, Request.GameGetData, N(world));
        if (code != Success || User(body) is not { } user)
        {
            if (code != 0)
                p.Seats.Remove(world);
            return null;
        }
        if (Int(user, "gameStatus") is Won or Drawn)
        {
            players.ToList().ForEach(r => r.Seats.Remove(world));
            return null;
        }
        int[] status = [0, .. Enumerable.Range(1, Fields.SeatCount).Select(n => Int(user, Fields.Seat("playerStatus", n)))];
        int[] members = [.. Enumerable.Range(1, Fields.SeatCount).Select(n => Int(user, Fields.Seat("playerID", n))).Where(id => id > 0)];
        return new Game(Int(user, "playerTurn"), Int(user, "gameTurnNumber"), Math.Clamp(Int(user, "playersPlaying"), 1, Fields.SeatCount),
            status, members, body.GetProperty(ReplyKeys.data).GetString() ?? "");
    }

    static int SeatOf(JsonElement record, int player) =>
        Enumerable.Range(1, Fields.SeatCount).FirstOrDefault(n => Int(record, Fields.Seat("playerID", n)) == player);

    /// <summary>The protected part of a successful reply, or null.</summary>
    JsonElement? Ask(Rival p, Request request, params string[] values)
    {
        var (code, body) = Reply(p, request, values);
        // the sign-in answers 1 to 3 alike as success
        return code is Success || (request == Request.Connect && code is >= 1 and <= 3) ? User(body) : null;
    }

    /// <summary>The request's result code (0 when no reply of the service came) and the reply.</summary>
    (int Code, JsonElement Body) Reply(Rival p, Request request, params string[] values)
    {
        var endpoint = Endpoints.Of(request);
        var form = endpoint.Form(p.Device, MCrypt.RequestToken(cipher), values, externalUserID: "", externalType: 0);
        // Off the monkey's thread, whose context runs only between its steps.
        var result = Task.Run(() => http.Post(new Uri(service, endpoint.Path), form)).GetAwaiter().GetResult();
        try
        {
            var body = ReplyValues.ParseObject(result.Body);
            return ((int)ReplyValues.Lenient(body, ReplyKeys.success), body);
        }
        catch (ReplyFormatException)
        {
            Unanswered++;
            Console.Error.WriteLine($"rivals: {endpoint.File} got no reply of the service: {result.Error}{result.Body}");
            return (0, default);
        }
    }

    JsonElement? User(JsonElement body) =>
        body.ValueKind == JsonValueKind.Object && ReplyValues.Text(body, ReplyKeys.user) is { } sealedPart
            ? ReplyValues.ParseObject(MCrypt.DecryptString(sealedPart, cipher)) : null;

    static int Int(JsonElement obj, string key) => (int)Math.Clamp(ReplyValues.Lenient(obj, key), int.MinValue, int.MaxValue);

    static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    public void Dispose() => http.Dispose();

    sealed class Rival(string device, string nickname)
    {
        public string Device { get; } = Halcyra.Service.Devices.Named(device);
        public string Nickname { get; } = nickname;
        public int Id { get; set; }
        /// <summary>The rival's seat in each world it has joined.</summary>
        public Dictionary<int, int> Seats { get; } = [];
        public HashSet<int> Started { get; } = [];
        public HashSet<(int World, int Player)> Greeted { get; } = [];
    }

    /// <param name="Turn">The seat holding the turn.</param>
    /// <param name="Seats">The world's human seats.</param>
    /// <param name="Status">Seat statuses, cell 0 unused.</param>
    /// <param name="Data">The stored game as the service keeps it, compressed.</param>
    sealed record Game(int Turn, int TurnNumber, int Seats, int[] Status, int[] Members, string Data);
}
