/*
 * Checks that an await begun on the loop's thread continues there, during the next step, even when
 * another thread completes the task.
 */
namespace Halcyra.Engine.Tests;

public class MainLoopTests
{
    [Fact]
    public void Work_awaited_on_the_loop_resumes_on_the_loop_at_the_next_frame()
    {
        using var host = new HeadlessHost();
        var loopThread = Environment.CurrentManagedThreadId;
        var reply = new TaskCompletionSource();
        int? resumedOn = null;
        long resumedAt = -1;
        async Task Wait()
        {
            await reply.Task;
            resumedOn = Environment.CurrentManagedThreadId;
            resumedAt = host.Ui.FrameCount;
        }
        var waiting = Wait();
        // The reply comes from another thread, as a web reply does.
        var other = new Thread(reply.SetResult);
        other.Start();
        other.Join();
        // Join guarantees that the reply has been set by now, so a null here proves the
        // continuation was queued and did not run on the replying thread.
        Assert.Null(resumedOn);
        host.Step();
        Assert.True(waiting.IsCompleted);
        Assert.Equal((loopThread, 1L), (resumedOn, resumedAt));
    }
}
