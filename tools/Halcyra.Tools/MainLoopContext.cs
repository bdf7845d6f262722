using System.Collections.Concurrent;

namespace Halcyra.Tools;

/// <summary>
/// One thread that runs every continuation, as the game's main loop does: the client stores its replies into
/// the game's shared state one at a time, while the requests themselves travel concurrently.
/// </summary>
sealed class MainLoopContext : SynchronizationContext
{
    readonly BlockingCollection<(SendOrPostCallback Work, object? State)> queue = [];

    public override void Post(SendOrPostCallback d, object? state)
    {
        try
        {
            queue.Add((d, state));
        }
        catch (InvalidOperationException)
        {
            // the loop has ended; nothing waits for this continuation any more
        }
    }

    public override void Send(SendOrPostCallback d, object? state) => throw new NotSupportedException();

    /// <summary>Runs <paramref name="main"/> and everything it awaits on the calling thread, until it ends.</summary>
    public static T Run<T>(Func<Task<T>> main)
    {
        var previous = Current;
        var loop = new MainLoopContext();
        SetSynchronizationContext(loop);
        try
        {
            var task = main();
            task.ContinueWith(_ => loop.queue.CompleteAdding(), TaskScheduler.Default);
            foreach (var (work, state) in loop.queue.GetConsumingEnumerable())
                work(state);
            return task.GetAwaiter().GetResult();
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }
}
