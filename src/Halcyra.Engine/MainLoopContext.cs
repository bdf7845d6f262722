using System.Collections.Concurrent;

namespace Halcyra.Engine;

/// <summary>
/// The main loop's synchronisation context: work handed back from elsewhere (the rest of an awaited web request)
/// waits here and runs at the start of the next frame, on the loop's own thread, so the game's state is only ever
/// touched between frames.
/// </summary>
public sealed class MainLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs the work posted before this call; work it posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var n = posted.Count; n > 0 && posted.TryDequeue(out var item); n--)
            item.Work(item.State);
    }
}
