namespace Halcyra.Engine.Tests;

public class FocusRingTests
{
    /// <summary>Whether the window shows the focus colour anywhere along a line of units across it.</summary>
    private static bool RingAcross(HeadlessHost host, float y, float left, float right)
    {
        host.Draw();
        using var image = host.Snapshot();
        using var pixels = image.PeekPixels();
        var k = host.Ui.Scale;
        for (var x = left; x <= right; x += 1 / k)
        {
            var c = pixels.GetPixelColor((int)(x * k), (int)(y * k));
            if (Math.Abs(c.Red - Theme.Focus.Red) < 24 && Math.Abs(c.Green - Theme.Focus.Green) < 24 && Math.Abs(c.Blue - Theme.Focus.Blue) < 24)
                return true;
        }
        return false;
    }

    [Fact]
    public void The_first_item_of_a_list_keeps_its_ring_whole_and_a_focused_text_keeps_room_from_it()
    {
        using var host = new HeadlessHost(1920, 1080);
        var first = new Button("First") { MinWidth = 400 };
        var list = new ScrollView(new Column([first, .. Enumerable.Range(0, 30).Select(i => new Button("Row " + i))]));
        host.Ui.Content = new Column(new Label("Heading") { FixedHeight = 200 }, list) { Padding = Padding.All(48) };
        host.Step();
        host.Press(Key.Tab);
        host.Step();
        Assert.Same(first, host.Ui.Focused);
        // The ring stands just above the list's top edge, which the list's own clip would cut.
        var b = first.Bounds;
        Assert.True(RingAcross(host, b.Top - 3, b.Left + 40, b.Right - 40));

        // A bare text takes focus only while the screen reader is on.
        host.Ui.ScreenReader = true;
        var text = host.Ui.Widgets.OfType<Label>().First(l => l.Text == "Heading");
        host.Ui.SetFocus(text, spoken: false);
        host.Step();
        var t = text.Bounds;
        // A bare text's ring keeps clear of its letters: nothing of it in the first units beside the text.
        Assert.False(RingAcross(host, t.MidY, t.Left - 4, t.Left - 1));
        Assert.True(RingAcross(host, t.MidY, t.Left - 14, t.Left - 5));
    }
}
