/*
 * Drives a fresh ControlMap through wheel notches, pinches and drags, and checks that zoom and pan
 * stay within their limits, the pan limits depending on the current zoom.
 */
using System.Numerics;
using Halcyra.MapView;

namespace Halcyra.Tests.MapView;

public class ControlMapTests
{
    [Theory]
    [InlineData(1, 1.15f)]
    [InlineData(2, 1.3225f)]
    [InlineData(-1, 1f)]        // never below 1
    [InlineData(17, 10f)]       // 1.15^17 would be 10.76: held at 10
    [InlineData(17 - 1, 9.3576f)]
    public void A_notch_multiplies_the_zoom_by_1_15_within_1_to_10(int notches, float zoom)
    {
        var map = new ControlMap();
        // One notch per call, so the limits apply at each step, not just to the total.
        for (var i = 0; i < Math.Abs(notches); i++)
            map.Notches(Math.Sign(notches));
        Assert.Equal(zoom, map.Zoom, 3);
    }

    [Fact]
    public void Zooming_out_after_zooming_in_comes_back_and_stops_at_1()
    {
        var map = new ControlMap();
        map.Notches(5);
        map.Notches(-5);
        // Compared to four decimals, as repeated scaling can round; the held 1 below is exact.
        Assert.Equal(1, map.Zoom, 4);
        map.Notches(-3);
        Assert.Equal(1, map.Zoom);
    }

    [Theory]
    [InlineData(0.2f, 1f)]
    [InlineData(30f, 10f)]
    public void A_pinch_stays_within_1_to_10(float ratio, float zoom)
    {
        var map = new ControlMap();
        // The ratio multiplies the current zoom: from 2, 0.2 gives 0.4, held at 1, and 30 gives
        // 60, held at 10.
        map.Pinch(2);
        map.Pinch(ratio);
        Assert.Equal(zoom, map.Zoom);
    }

    [Fact]
    public void The_map_cannot_leave_its_frame()
    {
        var map = new ControlMap();
        map.DragHandler(new Vector2(50, 30));
        Assert.Equal(Vector2.Zero, map.Pan);

        map.Pinch(3);
        map.DragHandler(new Vector2(1200, -900));
        // Half the overhang of a 960 × 540 frame: (3 − 1) × 480 and (3 − 1) × 270.
        Assert.Equal(new Vector2(960, -540), map.Pan);

        // Zooming out pulls the map back inside the narrower limits at once.
        map.Pinch(0.5f);
        // Zoom is now 1.5, so the limits are 0.5 × 480 and 0.5 × 270.
        Assert.Equal(new Vector2(240, -135), map.Pan);
    }

    [Theory]
    [InlineData(7, false)]   // 2.66
    [InlineData(8, true)]    // 3.06
    public void Labels_show_from_zoom_3(int notches, bool shown)
    {
        var map = new ControlMap();
        map.Notches(notches);
        Assert.Equal(shown, map.LabelsShown);
    }
}
