namespace Halcyra.Engine;

/// <summary>
/// Gives memory back while the window stands still. Opening a screen or a turn leaves the collector's heap larger
/// than what is still in use, and it keeps those pages until it next needs room; a player reading a screen needs no
/// frames, so once nothing has been drawn for <see cref="Quiet"/> after a busy spell the heap is compacted once and
/// its free pages handed back to the system. A window that keeps drawing (an animation, a drag) is never stopped
/// for it.
/// </summary>
public sealed class IdleCollector(Action collect)
{
    /// <summary>How long the window draws nothing before it counts as still.</summary>
    public static readonly TimeSpan Quiet = TimeSpan.FromSeconds(0.5);

    private double lastDrawn;
    private bool drawnSince;

    /// <summary>
    /// The rasters of pictures the window no longer shows, then the collector of the running process, compacting
    /// every generation and returning what it can; then the C allocator, which the collection may just have handed
    /// the native memory of disposed pictures.
    /// </summary>
    public IdleCollector() : this(() =>
    {
        PictureCache.LetGoUnshown();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
    })
    { }

    /// <summary>One turn of the window's loop at <paramref name="now"/> seconds, which drew a frame or not.</summary>
    public void Step(double now, bool drew)
    {
        if (drew)
        {
            lastDrawn = now;
            drawnSince = true;
            return;
        }
        if (!drawnSince || now - lastDrawn < Quiet.TotalSeconds)
            return;
        drawnSince = false;
        collect();
    }
}
