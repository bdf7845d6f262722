using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Halcyra.Service;

/// <summary>
/// Runs the requests' transactions one after another on one connection and commits those that are waiting
/// together, with one disk sync for all of them. Each request is a savepoint of its own, so a refused one
/// leaves nothing behind, and no request is answered before the commit that holds it is on disk.
/// </summary>
public sealed class Committer
{
    /// <summary>The most requests one commit holds, so that a long queue still gets answers as it goes.</summary>
    const int MaxBatch = 64;

    sealed record Job(Func<SqliteConnection, Reply> Work, TaskCompletionSource<Reply> Done);

    // A request wakes the waiting writer at once, not through the thread pool, which is busy when requests are many.
    readonly Channel<Job> jobs = Channel.CreateUnbounded<Job>(new UnboundedChannelOptions { SingleReader = true, AllowSynchronousContinuations = true });
    readonly Store store;

    public Committer(Store store)
    {
        this.store = store;
        _ = Task.Factory.StartNew(Loop, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>Runs <paramref name="work"/> in its own savepoint; the task ends once its commit is durable.</summary>
    public Task<Reply> Run(Func<SqliteConnection, Reply> work)
    {
        var job = new Job(work, new TaskCompletionSource<Reply>(TaskCreationOptions.RunContinuationsAsynchronously));
        if (!jobs.Writer.TryWrite(job))
            job.Done.SetException(new ObjectDisposedException(nameof(Committer)));
        return job.Done.Task;
    }

    /// <summary>Stops taking requests; those already waiting are still committed.</summary>
    public void Complete() => jobs.Writer.TryComplete();

    void Loop()
    {
        using var db = store.Open();
        var batch = new List<(Job Job, Reply? Reply, Exception? Error)>(MaxBatch);
        while (jobs.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            batch.Clear();
            try
            {
                using (var transaction = db.BeginTransaction(deferred: false))
                {
                    while (batch.Count < MaxBatch && jobs.Reader.TryRead(out var job))
                        batch.Add(Attempt(db, job));
                    transaction.Commit();
                }
                foreach (var (job, reply, error) in batch)
                {
                    if (error is null)
                        job.Done.SetResult(reply!);
                    else
                        job.Done.SetException(error);
                }
            }
            catch (SqliteException e)
            {
                // The commit failed: none of the batch is on disk, so none of it is acknowledged.
                foreach (var (job, _, _) in batch)
                    job.Done.TrySetException(e);
            }
        }
    }

    static (Job, Reply?, Exception?) Attempt(SqliteConnection db, Job job)
    {
        db.Exec("SAVEPOINT request");
        try
        {
            var reply = job.Work(db);
            db.Exec("RELEASE request");
            return (job, reply, null);
        }
        catch (Refusal r) when (r.Keep)
        {
            db.Exec("RELEASE request");
            return (job, null, r);
        }
        catch (Exception e)
        {
            db.Exec("ROLLBACK TO request");
            db.Exec("RELEASE request");
            return (job, null, e);
        }
    }
}
