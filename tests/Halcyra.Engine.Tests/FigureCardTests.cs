namespace Halcyra.Engine.Tests;

public class FigureCardTests
{
    // Languages that write a figure on one line after its caption give the card no caption: the card then keeps no
    // empty line above the figure, so the figure sits in the card's middle as the others' two lines do.
    [Fact]
    public void A_card_without_a_caption_leaves_no_line_for_it()
    {
        using var host = new HeadlessHost(1920, 1080);
        var twoLines = new FigureCard("Land", "29,743 km²");
        var oneLine = new FigureCard("", "Land: 29,743 km²");
        host.Ui.Content = new Column(twoLines, oneLine);
        host.Step();
        Assert.True(oneLine.Bounds.Height < twoLines.Bounds.Height - 20, $"{oneLine.Bounds.Height} against {twoLines.Bounds.Height}");
        Assert.Equal("Land: 29,743 km²", oneLine.Spoken);

        // A caption written later shows.
        oneLine.Caption.Text = "Land";
        host.Step();
        Assert.Equal(twoLines.Bounds.Height, oneLine.Bounds.Height);
    }
}
