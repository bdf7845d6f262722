using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Halcyra.Protocol;
using Halcyra.State;
using Halcyra.Turn;

namespace Halcyra.Service;

/// <summary>
/// The game of a world. Clients play the turns; the service keeps the game and referees who may send it, and when.
/// </summary>
public static class Games
{
    /// <summary>
    /// Refusals of the game requests; the game check reads 2 as "no game stored yet". 4 is a game the game itself
    /// would not take, 5 an upload that no single turn could make from the stored game.
    /// </summary>
    public const int NoGame = 2, Refused = 2, NotMember = 3, Malformed = 4, NotOneTurn = 5;

    public static Reply Check(Ctx c)
    {
        var w = Member(c, c.Form.Int(Fields.worldID)).World;
        return w.I("has_game") == 0 ? new Reply { Success = NoGame } : Reply.Ok();
    }

    /// <summary>
    /// Before a game is decoded, the service knows who sends it and that the sender may store a game now: the
    /// creator of a world that has not started, or the turn holder on the current revision. Anybody else's game,
    /// however large or however it inflates, is never looked at. The game sent must be one the game itself would
    /// take on a download, and an upload one that a single turn of the holder could make from the stored game.
    /// </summary>
    public static Task ReadGame(Prep p)
    {
        int worldId = p.Form.Int(Fields.worldID);
        int caller = p.Caller();
        var rows = p.Read(db => db.Rows("""
            SELECT w.creator, w.game_started, w.player_turn, w.revision, w.upload_hash, w.uploader, s.seat, s.seen_revision
            FROM worlds w JOIN seats s ON s.world_id=w.id AND s.player_id=$2 WHERE w.id=$1
            """, worldId, caller));
        if (rows is not [var w])
            throw new Refusal(NotMember);
        string game = p.Form.Text(Fields.gameData, GameText.MaxText);
        bool creating = w.I("game_started") == Rules.NotStarted;
        if (!creating && w.S("upload_hash") == UploadHash(p.Form) && w.I("uploader") == caller)
        {
            p.Result = Resend;
            return Task.CompletedTask;
        }
        bool mayStore = creating
            ? w.I("creator") == caller
            : w.I("game_started") == Rules.Started && w.I("player_turn") == w.I("seat") && w.L("seen_revision") == w.L("revision");
        if (!mayStore)
            throw new Refusal(Refused);
        long revision = w.L("revision");
        var stored = creating ? null
            : p.Read(db => db.Rows("SELECT game_data, game_facts FROM worlds WHERE id=$1 AND revision=$2", worldId, revision)) is [var row]
                ? row : throw new Refusal(Refused); // another upload came first
        // The stored game sent back unchanged has passed every check already.
        if (stored?.S("game_data") == game && stored.S("game_facts") is { } kept)
        {
            p.Result = new SentGame(GameFacts.FromJson(kept), revision);
            return Task.CompletedTask;
        }
        var sent = GameText.Read(game) ?? throw new Refusal(p.Form.Malformed);
        var view = new TurnView(sent);
        if (stored is not null)
            Referee(p, worldId, stored.S("game_data")!, w.I("seat"), view);
        p.Views.Keep(worldId, game, view);
        p.Result = new SentGame(GameFacts.Of(sent), revision);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Weighs an upload against the game stored at the revision the holder played from. A stored game that the
    /// game would not take (kept before such games were refused) is no measure, and the sound upload replaces it.
    /// </summary>
    static void Referee(Prep p, int worldId, string stored, int holder, TurnView sent)
    {
        var before = p.Views.Find(worldId, stored) ?? (GameText.Read(stored) is { } game ? new TurnView(game) : null);
        if (before is null)
            return;
        var countries = new int[Fields.SeatCount + 1];
        foreach (var s in p.Read(db => db.Rows("SELECT seat, country FROM seats WHERE world_id=$1", worldId)))
            if (s.I("seat") is >= 1 and <= Fields.SeatCount)
                countries[s.I("seat")] = s.I("country");
        if (TurnReferee.Problem(before, sent, countries, holder) is not null)
            throw new Refusal(NotOneTurn);
    }

    /// <summary>A game decoded before the transaction: its facts, and the revision it was weighed against.</summary>
    sealed record SentGame(GameFacts Facts, long Revision);

    /// <summary>Stands for the facts of an upload that repeats the last one: nothing was decoded, nothing changes.</summary>
    static readonly object Resend = new();

    /// <summary>The creator of a full world stores its first game, once.</summary>
    public static Reply Create(Ctx c)
    {
        var (w, _) = Member(c, c.Form.Int(Fields.worldID));
        string game = c.Form.Text(Fields.gameData, GameText.MaxText);
        var facts = c.Prepared<SentGame>().Facts;
        int id = w.I("id");
        bool ready = w.I("creator") == c.Caller && w.I("game_started") == Rules.NotStarted && w.I("has_game") == 0
            && Worlds.Joined(c, id) == w.I("players_total")
            && c.Db.Long("SELECT COUNT(*) FROM seats WHERE world_id=$1 AND country=0", id) == 0;
        if (!ready)
            throw new Refusal(Refused);
        c.Db.Exec("""
            UPDATE worlds SET game_data=$2, game_facts=$3, game_started=$4, revision=1, turn_started=$5, player_turn=1, game_turn=1,
                upload_hash=$6, uploader=$7 WHERE id=$1
            """, id, game, facts.ToJson(), Rules.Started, c.Now, Hash(game), c.Caller);
        return Reply.Ok();
    }

    public static Reply GetData(Ctx c)
    {
        var (w, seat) = Member(c, c.Form.Int(Fields.worldID));
        int id = w.I("id");
        if (w.I("has_game") == 0)
            throw new Refusal(NoGame);
        if (w.I("game_started") == Rules.Started && SkipLateHolder(c, w, seat))
            w = Worlds.Find(c, id, NotMember);
        string game = c.Db.Text("SELECT game_data FROM worlds WHERE id=$1", id)!;
        long revision = w.L("revision");
        bool finished = w.I("game_started") is Rules.Won or Rules.Drawn;
        c.Db.Exec("UPDATE seats SET seen_revision=$3, seen_end=$4 WHERE world_id=$1 AND seat=$2", id, seat, revision, finished ? 1 : 0);
        c.Db.Exec("UPDATE worlds SET last_enter_player=$2, last_enter_time=$3 WHERE id=$1", id, c.Caller, c.Now);

        var seats = SeatRows(c, id);
        long left = Math.Max(0, w.L("turn_started") + Rules.TurnSeconds(w.I("turn_time")) - c.Now);
        var user = new JsonObject();
        JsonNode[] head = [id, w.I("ai_aggressiveness"), w.I("turn_time"), w.I("scenario"), w.I("win_conditions"),
            w.I("remove_wmd"), w.I("remove_un"), w.I("players_total"), w.I("player_turn"), w.I("game_turn"), left,
            c.Caller, c.Now, w.I("total_skips")];
        JsonRows.Zip(ReplyKeys.GameDownload, head, user);
        for (int n = 1; n <= Fields.SeatCount; n++)
        {
            seats.TryGetValue(n, out var s);
            user[Fields.Seat("playerSkipCheck", n)] = s?.I("skip_check") ?? 0;
            user[Fields.Seat("playerSkips", n)] = s?.I("skips") ?? 0;
            user[Fields.Seat(Fields.playerStatus, n)] = s?.I("status") ?? 0;
        }
        user["initiateTurn"] = w.I("initiate_turn");
        user["gameStatus"] = w.I("game_started");
        var reply = Reply.With(user);
        reply.Plain[ReplyKeys.data] = game;
        // The players' cards and the message count need no writer.
        reply.Afterwards = r =>
        {
            Worlds.AddSeats(r, id, user);
            user[ReplyKeys.totalMessages] = r.Db.Long("SELECT COUNT(*) FROM messages WHERE world_id=$1", id);
        };
        return reply;
    }

    /// <summary>
    /// The turn holder sends the game after a turn. Only from the holder, on the revision it downloaded, with the
    /// turn number equal or one higher; an identical resend is answered as before and changes nothing. The next
    /// seat is the service's to work out, from the seat order and the statuses: an upload that names another, or
    /// takes out a seat whose country still has people in the game it sends, is refused.
    /// </summary>
    public static Reply UpdateData(Ctx c)
    {
        var f = c.Form;
        int worldId = f.Int(Fields.worldID);
        int turn = f.Int(Fields.playerTurn);
        int turnNumber = f.Int(Fields.gameTurnNumber);
        int[] sent = [0, .. Fields.Seats(Fields.playerStatus).Select(f.Int)];
        string game = f.Text(Fields.gameData, GameText.MaxText);
        var (w, seat) = Member(c, worldId);
        string hash = UploadHash(f);
        if (w.S("upload_hash") == hash && w.I("uploader") == c.Caller)
            return Reply.Ok();
        var seats = SeatRows(c, worldId);
        bool allowed = w.I("game_started") == Rules.Started && w.I("player_turn") == seat
            && seats[seat].L("seen_revision") == w.L("revision")
            && (turnNumber == w.I("game_turn") || turnNumber == w.I("game_turn") + 1);
        if (!allowed || c.Prepared<object>() is not SentGame { Facts: var facts } prepared || prepared.Revision != w.L("revision"))
            throw new Refusal(Refused);
        int n = w.I("players_total");
        if (turn < 1 || turn > n)
            throw new Refusal(Malformed);
        var before = SeatStatuses(c, worldId, n);
        var status = new int[n + 1];
        for (int s = 1; s <= n; s++)
        {
            // Out of play sticks; a seat's upload can only keep a seat in or take it out.
            status[s] = before[s] is Rules.Out or Rules.Removed || sent[s] is not (Rules.Playing or Rules.Out) ? before[s] : sent[s];
            // The game takes a seat out when its country has no people left, and for nothing else.
            if (before[s] == Rules.Playing && status[s] == Rules.Out && seats.TryGetValue(s, out var row)
                && row.I("country") >= 1 && facts[row.I("country")].Civilians >= 1)
                throw new Refusal(Refused);
        }
        if (!NamesNextSeat(before, status, sent, seat, turn))
            throw new Refusal(Refused);
        for (int s = 1; s <= n; s++)
            if (status[s] != before[s])
                c.Db.Exec("UPDATE seats SET status=$3 WHERE world_id=$1 AND seat=$2", worldId, s, status[s]);
        var (next, wrapped) = NextPlaying(status, turn, includeStart: true);
        long revision = w.L("revision") + 1;
        c.Db.Exec("""
            UPDATE worlds SET game_data=$2, game_facts=$3, game_turn=$4, player_turn=$5, initiate_turn=$6, revision=$7, turn_started=$8,
                upload_hash=$9, uploader=$10 WHERE id=$1
            """, worldId, game, facts.ToJson(), turnNumber, next, wrapped ? 1 : 0, revision, c.Now, hash, c.Caller);
        // The sender holds the game it sent, so it is on the new revision; its missed turns are forgiven.
        c.Db.Exec("UPDATE seats SET seen_revision=$3, skips=0, skip_check=0 WHERE world_id=$1 AND seat=$2", worldId, seat, revision);
        return Reply.Ok();
    }

    /// <summary>
    /// Whether <paramref name="turn"/> is the seat the game hands the turn to after <paramref name="holder"/>: the
    /// first seat after it that was in play when the turn was passed. Every seat passed over must be out after the
    /// upload; the named one was in play before it (its country may have lost its people in the world turn that
    /// followed), or is one the sender's game brought back. The holder names itself only when every other seat is out.
    /// </summary>
    public static bool NamesNextSeat(int[] before, int[] after, int[] sent, int holder, int turn)
    {
        int n = before.Length - 1;
        for (int step = 1; step <= n; step++)
        {
            int seat = (holder - 1 + step) % n + 1;
            if (seat == turn)
                return seat == holder || before[seat] == Rules.Playing || sent[seat] == Rules.Playing;
            if (after[seat] == Rules.Playing)
                return false;
        }
        return false;
    }

    /// <summary>
    /// A seat's new status. A surrender is the caller's own; only the last seat in play may call a draw, and the
    /// others keep their surrender; a winner stands only when the stored game shows the win, with the conquests
    /// counted from it, and only once. A seat out of play declares nothing.
    /// </summary>
    public static Reply UpdatePlayerStatus(Ctx c)
    {
        var f = c.Form;
        var (w, seat) = Member(c, f.Int(Fields.worldID));
        int target = f.Int(Fields.playerID), newStatus = f.Int(Fields.playerStatus), conquests = f.Int(Fields.conquestCountry);
        int id = w.I("id"), started = w.I("game_started");
        var seats = SeatStates(c, id);
        var mine = seats.Single(s => s.Seat == seat);
        switch (newStatus)
        {
            // A lost seat reported by the world turn travels with the turn's own upload.
            case Rules.Out when conquests == 0:
                return Reply.Ok();
            case Rules.Out when started == Rules.Started && target == c.Caller && mine.Status == Rules.Playing:
                c.Db.Exec("UPDATE seats SET status=$3 WHERE world_id=$1 AND seat=$2", id, seat, Rules.Out);
                if (w.I("player_turn") == seat)
                    MoveTurn(c, w, SeatStatuses(c, id, w.I("players_total")), seat);
                return Reply.Ok();
            case Rules.Draw when started == Rules.Drawn:
            case Rules.Winner when started == Rules.Won:
                return Reply.Ok();
            case Rules.Draw when started == Rules.Started && mine.Status == Rules.Playing:
                if (seats.Any(s => s != mine && s.Status == Rules.Playing))
                    throw new Refusal(Refused);
                c.Db.Exec("UPDATE seats SET status=$3 WHERE world_id=$1 AND seat=$2", id, seat, Rules.Draw);
                Finish(c, id, Rules.Drawn, 0, 0);
                return Reply.Ok();
            case Rules.Winner when started == Rules.Started && mine.Status == Rules.Playing:
                var winner = seats.FirstOrDefault(s => s.Player == target);
                var facts = GameFacts.FromJson(c.Db.Text("SELECT game_facts FROM worlds WHERE id=$1", id));
                bool shown = winner is { Status: Rules.Playing }
                    && c.Db.Long("SELECT seen_revision FROM seats WHERE world_id=$1 AND seat=$2", id, seat) == w.L("revision")
                    && Victory.Shows(w.I("win_conditions"), w.I("game_turn"), seats, facts, winner);
                if (!shown)
                    throw new Refusal(Refused);
                c.Db.Exec("UPDATE seats SET status=$3 WHERE world_id=$1 AND seat=$2", id, winner!.Seat, Rules.Winner);
                Finish(c, id, Rules.Won, target, Victory.Conquests(facts, winner));
                return Reply.Ok();
            default:
                throw new Refusal(Refused);
        }
    }

    /// <summary>
    /// Another seat in play found the deadline passed: the holder misses this turn, once per deadline. True when
    /// it did.
    /// </summary>
    static bool SkipLateHolder(Ctx c, Dictionary<string, object?> w, int caller)
    {
        int id = w.I("id"), holder = w.I("player_turn"), n = w.I("players_total");
        bool late = c.Now >= w.L("turn_started") + Rules.TurnSeconds(w.I("turn_time"));
        if (!late || caller == holder || caller > n)
            return false;
        var statuses = SeatStatuses(c, id, n);
        if (statuses[caller] != Rules.Playing)
            return false;
        long skips = c.Db.Long("UPDATE seats SET skips=skips+1, skip_check=1 WHERE world_id=$1 AND seat=$2 RETURNING skips", id, holder);
        c.Db.Exec("UPDATE worlds SET total_skips=total_skips+1 WHERE id=$1", id);
        if (skips >= Rules.SkipsAllowed)
        {
            c.Db.Exec("UPDATE seats SET status=$3 WHERE world_id=$1 AND seat=$2", id, holder, Rules.Removed);
            statuses[holder] = Rules.Removed;
        }
        MoveTurn(c, w, statuses, holder);
        if (w.I("win_conditions") == Rules.LastStanding && statuses.Count(s => s == Rules.Playing) == 1)
        {
            int last = Array.IndexOf(statuses, Rules.Playing, 1);
            int player = (int)c.Db.Long("SELECT player_id FROM seats WHERE world_id=$1 AND seat=$2", id, last);
            c.Db.Exec("UPDATE seats SET status=$3 WHERE world_id=$1 AND seat=$2", id, last, Rules.Winner);
            Finish(c, id, Rules.Won, player, 0);
        }
        return true;
    }

    /// <summary>Hands the turn from <paramref name="from"/> to the next seat in play; a new revision outdates the old game.</summary>
    static void MoveTurn(Ctx c, Dictionary<string, object?> w, int[] statuses, int from)
    {
        var (next, wrapped) = NextPlaying(statuses, from, includeStart: false);
        c.Db.Exec("UPDATE worlds SET player_turn=$2, initiate_turn=$3, revision=revision+1, turn_started=$4 WHERE id=$1",
            w.I("id"), next, wrapped ? 1 : 0, c.Now);
    }

    /// <summary>The first seat in play from <paramref name="start"/> on, and whether the search passed the last seat.</summary>
    public static (int Seat, bool Wrapped) NextPlaying(int[] statuses, int start, bool includeStart)
    {
        int n = statuses.Length - 1;
        for (int step = includeStart ? 0 : 1; step <= n; step++)
        {
            int seat = (start - 1 + step) % n + 1;
            if (statuses[seat] == Rules.Playing)
                return (seat, seat < start || (step > 0 && seat == start));
        }
        return (start, false);
    }

    /// <summary>The world ends; when it is won, every other seat still in play has lost, and its status says so.</summary>
    static void Finish(Ctx c, int id, int state, int winner, int conquests)
    {
        c.Db.Exec("UPDATE worlds SET game_started=$2, winner=$3, winner_conquests=$4 WHERE id=$1", id, state, winner, conquests);
        if (state == Rules.Won)
            c.Db.Exec("UPDATE seats SET status=$2 WHERE world_id=$1 AND status=$3", id, Rules.Out, Rules.Playing);
        Standings.Apply(c, id);
    }

    static (Dictionary<string, object?> World, int Seat) Member(Ctx c, int worldId)
    {
        var w = Worlds.Find(c, worldId, NotMember);
        int seat = Worlds.SeatOf(c, worldId, c.Caller);
        return seat == 0 ? throw new Refusal(NotMember) : (w, seat);
    }

    static Dictionary<int, Dictionary<string, object?>> SeatRows(Ctx c, int id) =>
        c.Db.Rows("SELECT * FROM seats WHERE world_id=$1", id).ToDictionary(s => s.I("seat"));

    /// <summary>Statuses of seats 1 to n (cell 0 unused); a seat nobody holds counts as out.</summary>
    static int[] SeatStatuses(Ctx c, int id, int n)
    {
        var statuses = Enumerable.Repeat(Rules.Out, n + 1).ToArray();
        foreach (var s in c.Db.Rows("SELECT seat, status FROM seats WHERE world_id=$1 AND seat<=$2", id, n))
            statuses[s.I("seat")] = s.I("status");
        return statuses;
    }

    /// <summary>An upload's fingerprint: the same turn, statuses and game sent again is the same upload.</summary>
    static string UploadHash(Form f) =>
        Hash(f.Int(Fields.playerTurn) + "|" + f.Int(Fields.gameTurnNumber) + "|" + string.Join(",", Fields.Seats(Fields.playerStatus).Select(f.Int))
            + "|" + f.Text(Fields.gameData, GameText.MaxText));

    static List<SeatState> SeatStates(Ctx c, int id) =>
        [.. c.Db.Rows("SELECT seat, player_id, country, status FROM seats WHERE world_id=$1 ORDER BY seat", id)
            .Select(r => new SeatState(r.I("seat"), r.I("player_id"), r.I("country"), r.I("status")))];

    static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
