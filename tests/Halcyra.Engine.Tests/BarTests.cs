using SkiaSharp;

namespace Halcyra.Engine.Tests;

public class BarTests
{
    /// <summary>Whether the bar shows its fill colour at this share of its width.</summary>
    private static bool FilledAt(HeadlessHost host, Bar bar, float share)
    {
        host.Draw();
        using var image = host.Snapshot();
        using var pixels = image.PeekPixels();
        var k = host.Ui.Scale;
        var c = pixels.GetPixelColor((int)((bar.Bounds.Left + bar.Bounds.Width * share) * k), (int)(bar.Bounds.MidY * k));
        return c == Theme.Accent;
    }

    // A wait of unknown length sweeps a segment along the track, from the reading start to the end; the bar's value
    // does not show meanwhile.
    [Theory]
    [InlineData(false, 0.2f, 0.1f, 0.9f)]
    [InlineData(false, 0.8f, 0.75f, 0.2f)]
    [InlineData(true, 0.2f, 0.9f, 0.1f)]
    public void A_sweep_fills_only_a_segment_where_it_has_come(bool rightToLeft, float sweep, float filled, float empty)
    {
        Direction.RightToLeft = rightToLeft;
        try
        {
            using var host = new HeadlessHost(1920, 1080);
            var bar = new Bar { FixedWidth = 1000, Value = 1, Sweep = sweep };
            host.Ui.Content = new Column(bar) { Padding = Padding.All(48) };
            host.Step();
            Assert.True(FilledAt(host, bar, filled), "the segment is where the sweep has come");
            Assert.False(FilledAt(host, bar, empty), "the rest of the track is empty");
        }
        finally
        {
            Direction.RightToLeft = false;
        }
    }
}
