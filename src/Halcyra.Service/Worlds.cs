/*
 * Answers the requests that create, find, join, leave and delete worlds and pick countries before
 * a game starts, and builds the lists and records that show worlds, finished ones included.
 * HashPassword and CheckPassword run ahead with a Prep and leave a result there, which CreateWorld
 * and JoinWorld take up through c.Prepared before they write. A handler loads its world with Find,
 * checks the caller and the state, and throws a Refusal with a number from its own nested class or
 * the shared constants. The state lives in the worlds and seats tables: seats count from 1, so
 * SeatOf returning 0 means no seat.
 */
using System.Text.Json.Nodes;
using Halcyra.Protocol;

namespace Halcyra.Service;

/// <summary>Worlds before their game: creation, seats, membership, lists.</summary>
public static class Worlds
{
    /// <summary>
    /// Only worlds with game_started=0 count, so starting or deleting one makes room for another.
    /// </summary>
    public const int MaxOpenWorldsPerCreator = 3;
    /// <summary>
    /// Countries run from 1 to this number, and 0 in a seat means none chosen. It also caps humans
    /// and AI players together.
    /// </summary>
    public const int CountryCount = 45;

    /// <summary>World-creation refusals, sharing the numbering of the game's own checks.</summary>
    public static class Create
    {
        public const int Seats = 2, Aggressiveness = 3, TurnTime = 4, WinConditions = 5, Wmd = 6, UnitedNations = 7;
        public const int TooManyWorlds = 8, UnknownPlayer = 9, Malformed = 10, Unplayable = 11, Password = 12;
    }

    /// <summary>A world's password is hashed off the writer; a longer one than a world takes has its own refusal.</summary>
    public static async Task HashPassword(Prep p)
    {
        // Read without the limit, so that a password over MaxPassword reaches the check below and
        // is refused with its own number.
        string password = p.Form.Text(Fields.worldPassword, Form.AnyLength);
        p.Caller();
        if (password.Length > MaxPassword)
            throw new Refusal(Create.Password);
        // No password leaves an empty string rather than null; CreateWorld turns that into a NULL
        // password_hash, which marks an open world.
        p.Result = password.Length > 0 ? await p.Slow.Run(() => Passwords.Hash(password)) : "";
    }

    const int MaxPassword = 64;

    public static Reply CreateWorld(Ctx c)
    {
        var f = c.Form;
        int humans = f.Int(Fields.humanPlayers), ai = f.Int(Fields.AIPlayers);
        // At least one AI player is required, and both kinds must fit on the map: 4 humans leave
        // room for at most 41 AI players.
        if (humans < 1 || humans > Fields.SeatCount || ai < 1 || ai > CountryCount - humans)
            throw new Refusal(Create.Seats);
        int aggressiveness = Ranged(f.Int(Fields.AIAggressiveness), 1, 6, Create.Aggressiveness);
        int turnTime = Ranged(f.Int(Fields.turnTime), 1, 17, Create.TurnTime);
        int scenario = f.Int(Fields.scenario);
        // The range here is wider than what can be played: a condition up to 15 passes, but one
        // above Rules.LastWinCondition is refused below as Unplayable, not as WinConditions. A
        // single human likewise passes the Seats check and fails there.
        int win = Ranged(f.Int(Fields.winConditions), 1, 15, Create.WinConditions);
        int wmd = Ranged(f.Int(Fields.removeWMD), 0, 2, Create.Wmd);
        int un = Ranged(f.Int(Fields.removeUnitedNations), 0, 2, Create.UnitedNations);
        // Despite its name this is the hash that HashPassword prepared, or an empty string when
        // none was given.
        string password = c.Prepared<string>();
        // A world needs two humans to be a contest, and a win condition that the rules can reach.
        if (humans < 2 || win > Rules.LastWinCondition || scenario < 0)
            throw new Refusal(Create.Unplayable);
        int creator = c.Caller;
        if (c.Db.Long("SELECT COUNT(*) FROM worlds WHERE creator=$1 AND game_started=0", creator) >= MaxOpenWorldsPerCreator)
            throw new Refusal(Create.TooManyWorlds);
        // RETURNING makes the insert yield the new id as its first value, which Long reads like a
        // query's result.
        long id = c.Db.Long("""
            INSERT INTO worlds(creator, ai_players, ai_aggressiveness, turn_time, scenario, win_conditions, remove_wmd,
                remove_un, password_hash, players_total, created) VALUES($1,$2,$3,$4,$5,$6,$7,$8,$9,$10,$11) RETURNING id
            """, creator, ai, aggressiveness, turnTime, scenario, win, wmd, un,
            password.Length > 0 ? password : null, humans, c.Now);
        // The creator takes seat 1. LeaveWorld and Kick both refuse to remove the creator, so
        // before the start that seat is given up only with the world.
        c.Db.Exec("INSERT INTO seats(world_id, seat, player_id) VALUES($1, 1, $2)", id, creator);
        return RecordReply(c, (int)id);
    }

    /// <summary>
    /// Both bounds are allowed; a value outside them throws the refusal number of the field being
    /// checked.
    /// </summary>
    static int Ranged(int value, int min, int max, int refusal) => value >= min && value <= max ? value : throw new Refusal(refusal);

    public static class Delete
    {
        public const int NotFound = 2, Started = 3, NotAllowed = 4, Malformed = 5;
    }

    public static Reply DeleteWorld(Ctx c)
    {
        var w = Find(c, c.Form.Int(Fields.worldID), Delete.NotFound);
        // Ownership comes before state, so a stranger gets NotAllowed even for a started world.
        if (w.I("creator") != c.Caller)
            throw new Refusal(Delete.NotAllowed);
        if (w.I("game_started") != Rules.NotStarted)
            throw new Refusal(Delete.Started);
        c.Db.Exec("DELETE FROM worlds WHERE id=$1", w.L("id"));
        return Reply.Ok();
    }

    public static class Leave
    {
        public const int Started = 2, NotMember = 3, Malformed = 4;
    }

    public static Reply LeaveWorld(Ctx c)
    {
        var w = Find(c, c.Form.Int(Fields.worldID), Leave.NotMember);
        // The creator gets the same refusal as someone without a seat: a world must keep its
        // creator, who can delete it instead.
        if (w.I("creator") == c.Caller || SeatOf(c, w.I("id"), c.Caller) == 0)
            throw new Refusal(Leave.NotMember);
        if (w.I("game_started") != Rules.NotStarted)
            throw new Refusal(Leave.Started);
        // The other seats keep their numbers; the gap is filled by a later JoinWorld.
        c.Db.Exec("DELETE FROM seats WHERE world_id=$1 AND player_id=$2", w.L("id"), c.Caller);
        return Reply.Ok();
    }

    /// <summary>Refusals shared by the other world requests.</summary>
    public const int Refused = 2, Missing = 3, NotMember = 4;

    public static Reply Kick(Ctx c)
    {
        var w = Find(c, c.Form.Int(Fields.worldID), Missing);
        int target = c.Form.Int(Fields.playerIDKick);
        if (w.I("creator") != c.Caller || w.I("game_started") != Rules.NotStarted || target == c.Caller)
            throw new Refusal(Refused);
        // No row deleted means the target held no seat, so the delete serves as the membership
        // check too.
        if (c.Db.Exec("DELETE FROM seats WHERE world_id=$1 AND player_id=$2", w.L("id"), target) == 0)
            throw new Refusal(NotMember);
        return Reply.Ok();
    }

    public static class Join
    {
        public const int Full = 2, WrongPassword = 3, Started = 4, NotFound = 5, TooManyGuesses = 6, UnknownPlayer = 7, Malformed = 8;
    }

    /// <summary>What the password check before the transaction found: whether it was right, against which hash.</summary>
    sealed record JoinGuess(bool Right, string? CheckedHash);

    /// <summary>
    /// A world's password is checked off the writer, and only for a known player while the world's guessers are not
    /// made to wait; the guesses are the world's, whichever players and devices send them.
    /// </summary>
    public static async Task CheckPassword(Prep p)
    {
        int id = p.Form.Int(Fields.worldID);
        string password = p.Form.Text(Fields.worldPassword, MaxPassword);
        int me = p.Caller();
        // The LEFT JOIN tells the cases apart in one query: no row for a missing world, a null
        // seat for a caller who is not in it.
        var rows = p.Read(db => db.Rows("""
            SELECT w.password_hash, w.game_started, s.seat FROM worlds w LEFT JOIN seats s ON s.world_id=w.id AND s.player_id=$2
            WHERE w.id=$1
            """, id, me));
        // A world without a password, a member, a started or missing world: the transaction answers without one.
        if (rows is not [var w] || w["password_hash"] is not string hash || w["seat"] is not null || w.I("game_started") != Rules.NotStarted)
        {
            // A result is left even when nothing was checked. Should the world or seat change
            // before JoinWorld runs, so that a password is needed after all, this one counts as
            // wrong and lets nobody in.
            p.Result = new JoinGuess(false, null);
            return;
        }
        // Looked at before the slow verification, so a world whose guessers must wait costs no
        // hashing.
        if (p.Read(db => Guesses.MustWait(db, JoinSubject(id), p.Now)))
            throw new Refusal(Join.TooManyGuesses);
        // The hash goes along so that JoinWorld can tell whether the password was checked against
        // the one the world holds by then.
        p.Result = new JoinGuess(await p.Slow.Run(() => Passwords.Verify(password, hash)), hash);
    }

    /// <summary>
    /// The preparation, the second look and the count must all use this same key, or wrong guesses
    /// would not add up.
    /// </summary>
    static string JoinSubject(int world) => "join:" + world;

    public static Reply JoinWorld(Ctx c)
    {
        int id = c.Form.Int(Fields.worldID);
        var w = Find(c, id, Join.NotFound);
        int me = c.Caller;
        // Joining twice is harmless: a member gets the record back without a password, even after
        // the start, so this must stay ahead of the checks below.
        if (SeatOf(c, id, me) != 0)
            return RecordReply(c, id);
        if (w.I("game_started") != Rules.NotStarted)
            throw new Refusal(Join.Started);
        if (w["password_hash"] is string hash)
        {
            var guess = c.Prepared<JoinGuess>();
            // Other guesses may have been counted since the preparation looked.
            if (Guesses.MustWait(c.Db, JoinSubject(id), c.Now))
                throw new Refusal(Join.TooManyGuesses);
            if (!guess.Right || guess.CheckedHash != hash)
            {
                Guesses.CountWrong(c.Db, JoinSubject(id), c.Now);
                // The refusal is thrown with keep because the wrong guess just counted has to
                // outlast it; were it undone, guessing would never lead to a wait.
                throw new Refusal(Join.WrongPassword, keep: true);
            }
        }
        var taken = c.Db.Rows("SELECT seat FROM seats WHERE world_id=$1", id).Select(r => r.I("seat")).ToHashSet();
        // The lowest free seat is taken: with 4 players and seats 1 and 3 held, it is 2. With none
        // free FirstOrDefault gives 0, which is no seat number.
        int seat = Enumerable.Range(1, w.I("players_total")).FirstOrDefault(n => !taken.Contains(n));
        if (seat == 0)
            throw new Refusal(Join.Full);
        c.Db.Exec("INSERT INTO seats(world_id, seat, player_id) VALUES($1, $2, $3)", id, seat, me);
        return RecordReply(c, id);
    }

    public static Reply Reload(Ctx c)
    {
        int id = c.Form.Int(Fields.worldID);
        // Called only for its refusal, so that a missing world and a missing seat are told apart.
        Find(c, id, Missing);
        if (SeatOf(c, id, c.Caller) == 0)
            throw new Refusal(NotMember);
        return RecordReply(c, id);
    }

    public static Reply SelectCountry(Ctx c)
    {
        int id = c.Form.Int(Fields.worldID);
        int country = c.Form.Int(Fields.selectedCountry);
        var w = Find(c, id, Missing);
        int seat = SeatOf(c, id, c.Caller);
        if (seat == 0)
            throw new Refusal(NotMember);
        if (w.I("game_started") != Rules.NotStarted || country < 1 || country > CountryCount)
            throw new Refusal(Refused);
        // A country another seat holds leaves the record as it is: the screen shows who has it.
        c.Db.Exec("""
            UPDATE seats SET country=$3 WHERE world_id=$1 AND seat=$2
              AND NOT EXISTS (SELECT 1 FROM seats WHERE world_id=$1 AND country=$3 AND seat<>$2)
            """, id, seat, country);
        return RecordReply(c, id);
    }

    /// <summary>The creator asks for duplicates to be cleared: a later seat loses a country an earlier seat holds.</summary>
    public static Reply RepairDuplicates(Ctx c)
    {
        int id = c.Form.Int(Fields.worldID);
        // The sent countries are read with their range, but the values are not used: the repair
        // goes by the stored seats.
        foreach (string field in Fields.Seats(Fields.countrySelect))
            c.Form.Int(field, 0, CountryCount);
        var w = Find(c, id, Missing);
        if (w.I("creator") != c.Caller || w.I("game_started") != Rules.NotStarted)
            throw new Refusal(Refused);
        // The lowest seat keeps the country whatever order the rows are updated in: if seats 1, 3
        // and 4 hold country 12, seats 3 and 4 fall to 0.
        c.Db.Exec("""
            UPDATE seats SET country=0 WHERE world_id=$1 AND country>0
              AND EXISTS (SELECT 1 FROM seats s WHERE s.world_id=$1 AND s.country=seats.country AND s.seat<seats.seat)
            """, id);
        return RecordReply(c, id);
    }

    public static Reply Search(Ctx c)
    {
        var f = c.Form;
        int option = f.Int(Fields.searchOption);
        // The order must match the options below, since option 3 picks values[2].
        int[] values = [f.Int(Fields.searchWorldID), f.Int(Fields.searchPlayerID), f.Int(Fields.searchNumPlayers),
            f.Int(Fields.searchScenario), f.Int(Fields.searchTurnTime), f.Int(Fields.searchWinCondition)];
        string filter = option switch
        {
            1 => " AND w.id=$2",
            2 => " AND EXISTS (SELECT 1 FROM seats s WHERE s.world_id=w.id AND s.player_id=$2)",
            3 => " AND w.players_total=$2",
            4 => " AND w.scenario=$2",
            5 => " AND w.turn_time=$2",
            6 => " AND w.win_conditions=$2",
            _ => " AND $2=$2",
        };
        // An option outside 1 to 6 passes 0 to a condition that is then true, so the search lists
        // the newest open worlds unfiltered.
        int value = option is >= 1 and <= 6 ? values[option - 1] : 0;
        var rows = c.Db.Rows("SELECT " + Columns + " FROM worlds w WHERE w.game_started=0" + filter + " ORDER BY w.id DESC LIMIT 100", c.Caller, value);
        return WorldList(c, rows, ReplyKeys.SearchWorld, _ => Rules.NotStarted);
    }

    /// <summary>The caller's worlds; a finished one stays, as started, until the caller has downloaded it once.</summary>
    public static Reply ContinuePlay(Ctx c)
    {
        var rows = c.Db.Rows($$"""
            SELECT {{Columns}} FROM worlds w JOIN seats s ON s.world_id=w.id AND s.player_id=$1
            WHERE w.game_started IN (0, 1) OR s.seen_end=0 ORDER BY w.id DESC LIMIT 100
            """, c.Caller);
        return WorldList(c, rows, ReplyKeys.ContinueWorld, w => w.I("game_started") == Rules.NotStarted ? Rules.NotStarted : Rules.Started);
    }

    static Reply WorldList(Ctx c, List<Dictionary<string, object?>> rows, IReadOnlyList<ReplyKey> keys, Func<Dictionary<string, object?>, int> started)
    {
        var items = rows.Select(w =>
        {
            int id = w.I("id");
            // Values are matched to keys by position, so their order must follow the key list. The
            // password shows only as 0 or 1; the hash stays here.
            JsonNode[] values = [id, w.I("creator"), w.I("ai_aggressiveness"), w.I("turn_time"), w.I("scenario"),
                w.I("win_conditions"), w.I("remove_wmd"), w.I("remove_un"), w["password_hash"] is null ? 0 : 1,
                w.I("players_total"), Joined(c, id)];
            int playing = SeatOf(c, id, c.Caller) != 0 ? 1 : 0;
            // The key count decides the shape: ContinueWorld takes 13 values, these 11 plus
            // started and playing, while the search takes 12 and never calls started.
            JsonNode[] tail = keys.Count == ReplyKeys.ContinueWorld.Count ? [started(w), playing] : [playing];
            return JsonRows.Zip(keys, [.. values, .. tail]);
        });
        return Reply.With(new JsonObject { [ReplyKeys.totalWorlds] = rows.Count, [ReplyKeys.worldsData] = JsonRows.Array(items) });
    }

    public static Reply History(Ctx c)
    {
        const int PageSize = 5;
        int page = Math.Max(1, c.Form.Int(Fields.cPage));
        const string Finished = "FROM worlds w JOIN seats s ON s.world_id=w.id AND s.player_id=$1 WHERE w.game_started IN (2, 4)";
        long total = c.Db.Long("SELECT COUNT(*) " + Finished, c.Caller);
        // The long 1L keeps a huge page number from overflowing the offset; page 3 skips 10
        // worlds.
        var ids = c.Db.Rows("SELECT w.id " + Finished + " ORDER BY w.id DESC LIMIT $2 OFFSET $3", c.Caller, PageSize, (page - 1L) * PageSize);
        return Reply.With(new JsonObject
        {
            [ReplyKeys.totalWorlds] = total,
            [ReplyKeys.howManyShowingNow] = ids.Count,
            [ReplyKeys.WorldsData] = JsonRows.Array(ids.Select(r => Record(c, r.I("id")))),
        });
    }

    /// <summary>
    /// The id is the primary key, so there is one row or none, and the caller chooses which refusal
    /// a missing world gives.
    /// </summary>
    public static Dictionary<string, object?> Find(Ctx c, int id, int refusal) =>
        c.Db.Rows("SELECT " + Columns + " FROM worlds w WHERE id=$1", id) is [var w] ? w : throw new Refusal(refusal);

    /// <summary>
    /// A world's columns as the requests read them: the stored game and its facts only tell whether there is one,
    /// since the few requests that need the game itself read it alone.
    /// </summary>
    const string Columns = """
        w.id, w.creator, w.ai_players, w.ai_aggressiveness, w.turn_time, w.scenario, w.win_conditions, w.remove_wmd,
        w.remove_un, w.password_hash, w.players_total, w.game_started, w.created, w.player_turn, w.game_turn, w.turn_started,
        w.initiate_turn, w.total_skips, w.revision, w.upload_hash, w.uploader, w.winner, w.winner_conquests,
        w.game_data IS NOT NULL AS has_game
        """;

    public static int SeatOf(Ctx c, long worldId, int player) =>
        (int)c.Db.Long("SELECT seat FROM seats WHERE world_id=$1 AND player_id=$2", worldId, player);

    public static int Joined(Ctx c, long worldId) => (int)c.Db.Long("SELECT COUNT(*) FROM seats WHERE world_id=$1", worldId);

    /// <summary>A reply with the world's record; its seats' player cards are read once the request is committed.</summary>
    public static Reply RecordReply(Ctx c, int id)
    {
        var record = WorldPart(c, id);
        // AddSeats fills the same object that User already holds, so Afterwards must run before
        // the reply is written out, or the seat keys would be missing.
        return new Reply { User = record, Afterwards = r => AddSeats(r, id, record) };
    }

    /// <summary>The 144 keys of a world record, every int key present for all eight seats.</summary>
    public static JsonObject Record(Ctx c, int id)
    {
        var record = WorldPart(c, id);
        AddSeats(c, id, record);
        return record;
    }

    /// <summary>The record's keys of the world itself.</summary>
    static JsonObject WorldPart(Ctx c, int id)
    {
        var w = Find(c, id, Missing);
        // These 16 values follow the order of ReplyKeys.World; eight seats of 16 keys each bring
        // the record to 144.
        JsonNode[] world = [id, w.I("creator"), w.I("ai_aggressiveness"), w.I("turn_time"), w.I("scenario"),
            w.I("win_conditions"), w.I("remove_wmd"), w.I("remove_un"), w["password_hash"] is null ? 0 : 1,
            w.I("players_total"), Joined(c, id), w.I("game_started"), w.I("game_turn"), w.I("winner"),
            w.I("winner_conquests"), w.L("created")];
        return JsonRows.Zip(ReplyKeys.World, world);
    }

    public static void AddSeats(Ctx c, int worldId, JsonObject into)
    {
        var seats = c.Db.Rows("SELECT seat, player_id, country FROM seats WHERE world_id=$1", worldId).ToDictionary(s => s.I("seat"));
        // Runs over all the seats a record has room for, not just players_total, so that empty
        // ones get their keys from the empty card.
        for (int n = 1; n <= Fields.SeatCount; n++)
        {
            var values = seats.TryGetValue(n, out var s) ? Card.Of(c, s.I("player_id")).SeatValues(s.I("country")) : Card.Empty.SeatValues(0);
            JsonRows.Zip(ReplyKeys.Seat.Select(k => k with { Name = Fields.Seat(k.Name, n) }), values, into);
        }
    }
}
