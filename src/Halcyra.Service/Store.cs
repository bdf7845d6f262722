using System.Data;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Halcyra.Service;

/// <summary>
/// The service's one SQLite file: the schema, the writer's connection, and the readers' connections, which the
/// store keeps itself.
/// </summary>
/// <remarks>
/// The data library's own pool is not used. It takes back a connection it believes abandoned while another thread
/// is still taking it into use, and hands it out a second time: two requests then run their statements on one
/// connection, the second one inside the first one's read transaction. Here a connection is in one reader's hands
/// from the moment it is taken until it is given back, and only one that is out of every transaction goes back.
/// </remarks>
public sealed class Store : IDisposable
{
    /// <summary>The idle readers kept open; more may read at once, and those beyond are closed after their read.</summary>
    const int KeptReaders = 64;

    readonly string connectionString;
    readonly Stack<SqliteConnection> idle = new();
    bool disposed;

    public Store(string file)
    {
        connectionString = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 30 }.ToString();
        using var db = Open();
        // WAL with full syncs: a committed request survives a crash of the process or the machine.
        db.Exec("PRAGMA journal_mode=WAL");
        db.Exec(Schema);
        // Files made before a column existed get it.
        foreach (var (table, column, type) in Added)
            if (db.Long("SELECT COUNT(*) FROM pragma_table_info($1) WHERE name=$2", table, column) == 0)
                db.Exec("ALTER TABLE " + table + " ADD COLUMN " + column + " " + type);
    }

    /// <summary>Columns added since the first schema: table, column, type.</summary>
    static readonly (string, string, string)[] Added = [("worlds", "game_facts", "TEXT")];

    /// <summary>
    /// Runs <paramref name="read"/> on a connection of its own, beside the writer, in one read transaction: in WAL
    /// mode it sees the last commit whole and neither waits for the writer nor holds it up.
    /// </summary>
    public T Read<T>(Func<SqliteConnection, T> read)
    {
        var db = Take();
        try
        {
            using var snapshot = db.BeginTransaction(deferred: true);
            return read(db);
        }
        finally
        {
            GiveBack(db);
        }
    }

    SqliteConnection Take()
    {
        lock (idle)
            if (idle.TryPop(out var db))
                return db;
        return Open();
    }

    void GiveBack(SqliteConnection db)
    {
        if (OutOfTransactions(db))
            lock (idle)
                if (!disposed && idle.Count < KeptReaders)
                {
                    idle.Push(db);
                    return;
                }
        db.Dispose();
    }

    /// <summary>
    /// Whether no transaction of the last read is left on the connection, neither its own nor the read transaction
    /// that a statement it did not finish still holds: either would show the next read an old snapshot.
    /// </summary>
    static bool OutOfTransactions(SqliteConnection db)
    {
        if (db.State != ConnectionState.Open || raw.sqlite3_get_autocommit(db.Handle) == 0)
            return false;
        for (var statement = raw.sqlite3_next_stmt(db.Handle, null); statement is not null; statement = raw.sqlite3_next_stmt(db.Handle, statement))
            if (raw.sqlite3_stmt_busy(statement) != 0)
                return false;
        return true;
    }

    /// <summary>A connection of the caller's own, with the settings every connection needs; the caller closes it.</summary>
    public SqliteConnection Open()
    {
        var db = new SqliteConnection(connectionString);
        try
        {
            db.Open();
            // Before its first statement, so that every statement of the connection can be looked at.
            db.Handle!.enable_sqlite3_next_stmt(true);
            db.Exec("PRAGMA synchronous=FULL; PRAGMA foreign_keys=ON");
            return db;
        }
        catch
        {
            db.Dispose();
            throw;
        }
    }

    /// <summary>Closes the idle readers; a read still running closes its own when it ends.</summary>
    public void Dispose()
    {
        lock (idle)
        {
            disposed = true;
            while (idle.TryPop(out var db))
                db.Dispose();
        }
    }

    const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY,
            device_hash TEXT NOT NULL UNIQUE,
            nickname TEXT NOT NULL DEFAULT '',
            nickname_changed INTEGER NOT NULL DEFAULT 0,
            wins INTEGER NOT NULL DEFAULT 0, losts INTEGER NOT NULL DEFAULT 0, draws INTEGER NOT NULL DEFAULT 0,
            score INTEGER NOT NULL DEFAULT 0, reputation INTEGER NOT NULL DEFAULT 0,
            contact_allow INTEGER NOT NULL DEFAULT 0, contact_option TEXT NOT NULL DEFAULT '',
            contact_token TEXT, language INTEGER NOT NULL DEFAULT 0, from_country INTEGER NOT NULL DEFAULT 0,
            last_seen INTEGER NOT NULL DEFAULT 0);
        CREATE UNIQUE INDEX IF NOT EXISTS players_nickname ON players(nickname COLLATE NOCASE) WHERE nickname <> '';
        CREATE INDEX IF NOT EXISTS players_score ON players(score);
        CREATE TABLE IF NOT EXISTS accounts (
            email TEXT PRIMARY KEY COLLATE NOCASE,
            player_id INTEGER NOT NULL UNIQUE REFERENCES players(id),
            password_hash TEXT NOT NULL,
            recovery_hash TEXT, recovery_expires INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS attempts (subject TEXT NOT NULL, at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS attempts_subject ON attempts(subject, at);
        CREATE INDEX IF NOT EXISTS attempts_at ON attempts(at);
        CREATE TABLE IF NOT EXISTS worlds (
            id INTEGER PRIMARY KEY,
            creator INTEGER NOT NULL REFERENCES players(id),
            ai_players INTEGER NOT NULL, ai_aggressiveness INTEGER NOT NULL, turn_time INTEGER NOT NULL,
            scenario INTEGER NOT NULL, win_conditions INTEGER NOT NULL, remove_wmd INTEGER NOT NULL,
            remove_un INTEGER NOT NULL, password_hash TEXT, players_total INTEGER NOT NULL,
            game_started INTEGER NOT NULL DEFAULT 0, created INTEGER NOT NULL,
            player_turn INTEGER NOT NULL DEFAULT 1, game_turn INTEGER NOT NULL DEFAULT 1,
            turn_started INTEGER NOT NULL DEFAULT 0, initiate_turn INTEGER NOT NULL DEFAULT 0,
            last_enter_player INTEGER NOT NULL DEFAULT 0, last_enter_time INTEGER NOT NULL DEFAULT 0,
            total_skips INTEGER NOT NULL DEFAULT 0, revision INTEGER NOT NULL DEFAULT 0,
            game_data TEXT, game_facts TEXT, upload_hash TEXT, uploader INTEGER NOT NULL DEFAULT 0,
            winner INTEGER NOT NULL DEFAULT 0, winner_conquests INTEGER NOT NULL DEFAULT 0,
            results_done INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS seats (
            world_id INTEGER NOT NULL REFERENCES worlds(id) ON DELETE CASCADE,
            seat INTEGER NOT NULL, player_id INTEGER NOT NULL REFERENCES players(id),
            country INTEGER NOT NULL DEFAULT 0, status INTEGER NOT NULL DEFAULT 0,
            skips INTEGER NOT NULL DEFAULT 0, skip_check INTEGER NOT NULL DEFAULT 0,
            seen_revision INTEGER NOT NULL DEFAULT 0, seen_end INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (world_id, seat), UNIQUE (world_id, player_id));
        CREATE TABLE IF NOT EXISTS friends (
            player_id INTEGER NOT NULL REFERENCES players(id), friend_id INTEGER NOT NULL REFERENCES players(id),
            approved INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (player_id, friend_id));
        CREATE INDEX IF NOT EXISTS friends_friend ON friends(friend_id);
        CREATE TABLE IF NOT EXISTS messages (
            id INTEGER PRIMARY KEY, world_id INTEGER NOT NULL REFERENCES worlds(id) ON DELETE CASCADE,
            sender INTEGER NOT NULL, receiver INTEGER NOT NULL, message INTEGER NOT NULL, country INTEGER NOT NULL,
            status INTEGER NOT NULL DEFAULT 0);
        """;
}

/// <summary>Parameterised statements: values never enter the SQL text.</summary>
public static class SqlExtensions
{
    public static SqliteCommand Command(this SqliteConnection db, string sql, params object?[] values)
    {
        var command = db.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue("$" + (i + 1), values[i] ?? DBNull.Value);
        return command;
    }

    public static int Exec(this SqliteConnection db, string sql, params object?[] values)
    {
        using var command = db.Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public static long Long(this SqliteConnection db, string sql, params object?[] values)
    {
        using var command = db.Command(sql, values);
        return command.ExecuteScalar() is { } v and not DBNull ? Convert.ToInt64(v, System.Globalization.CultureInfo.InvariantCulture) : 0;
    }

    public static string? Text(this SqliteConnection db, string sql, params object?[] values)
    {
        using var command = db.Command(sql, values);
        return command.ExecuteScalar() as string;
    }

    /// <summary>Each row as a name-to-value map.</summary>
    public static List<Dictionary<string, object?>> Rows(this SqliteConnection db, string sql, params object?[] values)
    {
        using var command = db.Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<Dictionary<string, object?>>();
        while (reader.Read())
        {
            var row = new Dictionary<string, object?>();
            for (int i = 0; i < reader.FieldCount; i++)
                row[reader.GetName(i)] = reader.IsDBNull(i) ? null : reader.GetValue(i);
            rows.Add(row);
        }
        return rows;
    }

    public static long L(this Dictionary<string, object?> row, string column) =>
        row[column] is { } v ? Convert.ToInt64(v, System.Globalization.CultureInfo.InvariantCulture) : 0;

    public static int I(this Dictionary<string, object?> row, string column) => (int)row.L(column);

    public static string S(this Dictionary<string, object?> row, string column) => row[column] as string ?? "";
}
