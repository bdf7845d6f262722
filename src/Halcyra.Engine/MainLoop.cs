using System.Collections.Concurrent;

namespace Halcyra.Engine;

/// <summary>
/// The interface's main loop as a synchronisation context: work that awaits something (a web reply) resumes here,
/// at the start of the next frame, on the loop's own thread, so the game's state is only ever touched by the loop.
/// </summary>
public sealed class MainLoop : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) => throw new NotSupportedException("The main loop only takes posted work.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs the work posted before this call; work it posts in turn waits for the next frame.</summary>
    internal void RunPosted()
    {
        for (var n = posted.Count; n > 0 && posted.TryDequeue(out var item); n--)
            item.Work(item.State);
    }

    /// <summary>Makes this the calling thread's context until the returned scope ends.</summary>
    public Scope Enter()
    {
        var previous = Current;
        SetSynchronizationContext(this);
        return new Scope(previous);
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
