namespace Halcyra.Engine.Tests;

public class LayoutTests
{
    private const string Long = "Our forces broke through the border of Belarus and drove its army back across the river.";

    [Fact]
    public void A_long_label_wraps_in_a_narrow_column_and_its_row_grows()
    {
        var narrow = new Label(Long).Measure(300);
        var wide = new Label(Long).Measure(3000);
        Assert.True(narrow.Width <= 300);
        Assert.True(narrow.Height > wide.Height * 2, $"narrow {narrow.Height}, wide {wide.Height}");

        var row = new Row(new Label("Troops"), new Label(Long) { Grow = 1 });
        Assert.True(row.Measure(500).Height > row.Measure(1800).Height);
    }

    [Fact]
    public void Spare_height_goes_to_the_growing_child_and_a_scroll_view_gives_up_overflow()
    {
        using var host = new HeadlessHost(1920, 1080);
        var rows = new Column();
        for (var i = 0; i < 40; i++)
            rows.Add(new Label($"Row {i}"));
        var scroll = new ScrollView(rows);
        var footer = new Button("Close");
        host.Ui.Content = new Column(new Label("Title", TextStyle.Title), scroll, footer);
        host.Step();
        Assert.True(footer.Bounds.Bottom <= 1080, "the footer stays on screen");
        Assert.True(scroll.MaxOffset > 0);
    }

    [Fact]
    public void Escapes_from_the_language_files_are_resolved_by_the_label()
    {
        Assert.Equal("one\ntwo", new Label("one\\ntwo").Text);
        Assert.Equal("ab", new Label("a\\b").Text);
    }
}
