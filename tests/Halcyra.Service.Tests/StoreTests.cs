using System.Collections.Concurrent;
using System.Diagnostics;
using Halcyra.Service;
using Microsoft.Data.Sqlite;

namespace Halcyra.Tests;

/// <summary>The readers beside the writer: a connection of their own each, and always the last commit.</summary>
public sealed class StoreTests : IDisposable
{
    readonly string file = Path.Combine(Path.GetTempPath(), "halcyra-store-" + Guid.NewGuid() + ".db");
    readonly Store store;
    readonly Committer committer;

    public StoreTests()
    {
        store = new Store(file);
        committer = new Committer(store);
    }

    public void Dispose()
    {
        committer.Complete();
        store.Dispose();
        SqliteConnection.ClearAllPools();
        foreach (string f in new[] { file, file + "-wal", file + "-shm" })
            File.Delete(f);
    }

    Task<Reply> AddPlayer(string device) => committer.Run(db =>
    {
        db.Exec("INSERT INTO players(id, device_hash) VALUES((SELECT COALESCE(MAX(id), 1) + 1 FROM players), $1)", device);
        return Reply.Ok();
    });

    long Players() => store.Read(db => db.Long("SELECT COUNT(*) FROM players"));

    /// <summary>
    /// What the opening of many worlds does at once: readers come and go, more of them as the thread pool grows,
    /// each commit is followed by a read, while a neighbour in the same process clears the connection pools (as a
    /// service stopping beside it does). No connection may ever be in two readers' hands at once: the second one
    /// would run its statements inside the first one's transaction.
    /// </summary>
    [Fact]
    public void Readers_never_share_a_connection_while_their_number_grows()
    {
        const int Threads = 96;
        var run = TimeSpan.FromSeconds(3);
        var held = new ConcurrentDictionary<IntPtr, int>();
        var faults = new ConcurrentQueue<string>();
        var clock = Stopwatch.StartNew();

        void Reader(int n)
        {
            for (int i = 0; clock.Elapsed < run; i++)
            {
                try
                {
                    if (n % 8 == 0)
                        AddPlayer("d" + n + "-" + i).GetAwaiter().GetResult();
                    store.Read(db =>
                    {
                        var handle = db.Handle!.DangerousGetHandle();
                        if (!held.TryAdd(handle, n))
                            faults.Enqueue("reader " + n + " got the connection reader " + held.GetValueOrDefault(handle) + " holds");
                        try
                        {
                            return db.Long("SELECT COUNT(*) FROM players");
                        }
                        finally
                        {
                            held.TryRemove(handle, out _);
                        }
                    });
                }
                catch (Exception e)
                {
                    faults.Enqueue(e.GetType().Name + ": " + e.Message);
                }
            }
        }

        var threads = Enumerable.Range(0, Threads).Select(n => new Thread(() => Reader(n))).ToList();
        var neighbour = new Thread(() =>
        {
            while (clock.Elapsed < run)
            {
                Thread.Sleep(2);
                SqliteConnection.ClearAllPools();
            }
        });
        neighbour.Start();
        // One by one, as the thread pool adds threads under load: the readers' number keeps growing.
        foreach (var thread in threads)
        {
            thread.Start();
            Thread.Sleep(5);
        }
        threads.ForEach(t => t.Join());
        neighbour.Join();
        Assert.Empty(faults.Take(5));
        Assert.True(Players() > 0);
    }

    /// <summary>
    /// However a read ends, the connection it leaves serves the next read with no transaction of the last one still
    /// open: that read sees the commits made since, not the snapshot of an earlier read.
    /// </summary>
    [Fact]
    public async Task A_read_after_any_ending_sees_the_last_commit()
    {
        (string, Func<SqliteConnection, long>)[] endings =
        [
            ("returns", db => db.Long("SELECT COUNT(*) FROM players")),
            ("refuses", db => db.Long("SELECT COUNT(*) FROM players") is var _ ? throw new Refusal(2) : 0),
            ("fails in SQLite", db => db.Long("SELECT COUNT(*) FROM players") + db.Long("SELECT nothing FROM nowhere")),
            ("leaves a statement open", db =>
            {
                var command = db.Command("SELECT id FROM players");
                var reader = command.ExecuteReader();
                reader.Read();
                return 0;
            }),
        ];
        await AddPlayer("first");
        foreach (var (ending, read) in endings)
        {
            long before = Players();
            try
            {
                store.Read(read);
            }
            catch (Exception e) when (e is Refusal or SqliteException)
            {
                // the ending under test
            }
            await AddPlayer("after " + ending);
            Assert.True(Players() == before + 1, "after a read that " + ending);
        }
    }
}
