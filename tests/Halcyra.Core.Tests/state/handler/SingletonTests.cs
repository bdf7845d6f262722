/*
 * Checks that a second KZ_Handler logs a warning from both Awake and OnEnable and does not
 * displace the registered instance.
 */
using Halcyra.State;

namespace Halcyra.Tests.State.Handler;

[Collection("Game")]
public class SingletonTests
{
    [Fact]
    public void A_second_object_only_warns_and_the_first_stays_registered()
    {
        var lines = new List<string>();
        var sink = DebugLog.Sink;
        DebugLog.Sink = lines.Add;
        try
        {
            var first = KZ_Handler.Reset();
            var second = new KZ_Handler { name = "Handler (2)" };

            first.Awake();
            first.OnEnable();
            second.Awake();
            second.OnEnable();

            Assert.Same(first, KZ_Handler.Instance);
            Assert.Equal(["Warning: multiple Handler (2) in scene!", "Warning: multiple Handler (2) in scene!"], lines);
            Assert.True(second.isFontLTR);
        }
        finally
        {
            // The log sink and the handler are static, so both are put back even when an assertion
            // fails.
            DebugLog.Sink = sink;
            KZ_Handler.Reset();
        }
    }
}
