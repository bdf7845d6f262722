namespace Halcyra.Engine.Tests;

/// <summary>The heap is compacted once per still spell after drawing, never while the window keeps drawing.</summary>
public class IdleCollectorTests
{
    [Fact]
    public void A_still_window_collects_once_after_it_drew_and_a_drawing_one_never()
    {
        var collected = 0;
        var idle = new IdleCollector(() => collected++);
        var quiet = IdleCollector.Quiet.TotalSeconds;

        // Still from the start: nothing was made to give back.
        idle.Step(quiet * 3, drew: false);
        Assert.Equal(0, collected);

        // A drag: a frame every 16 ms for two seconds.
        for (var t = 5.0; t < 7.0; t += 0.016)
            idle.Step(t, drew: true);
        Assert.Equal(0, collected);

        // Still again: once the quiet time has passed, and only once however long it lasts.
        idle.Step(7.0 + quiet / 2, drew: false);
        Assert.Equal(0, collected);
        idle.Step(7.0 + quiet, drew: false);
        idle.Step(7.0 + quiet * 10, drew: false);
        Assert.Equal(1, collected);

        // The next frame starts a new spell.
        idle.Step(20.0, drew: true);
        idle.Step(20.0 + quiet, drew: false);
        Assert.Equal(2, collected);
    }
}
