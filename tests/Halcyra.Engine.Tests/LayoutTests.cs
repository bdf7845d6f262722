/*
 * Checks how text and containers share out space. Some tests call Measure on a label or row
 * directly with a given width and need no window; the others put a tree in a headless host, step
 * once and read the Bounds that layout assigned. Wrapping is judged by comparing heights, and
 * broken words by comparing a label's width with its WordWidth.
 */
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

        // The growing label gets the width left beside Troops, so a narrower row wraps it into
        // more lines and must become taller.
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
        // Forty rows are too tall for the window; the scroll view has to absorb the excess, or the
        // footer would be pushed out.
        Assert.True(footer.Bounds.Bottom <= 1080, "the footer stays on screen");
        Assert.True(scroll.MaxOffset > 0);
    }

    [Fact]
    public void Escapes_from_the_language_files_are_resolved_by_the_label()
    {
        // The argument holds a backslash and an n as two characters, which the label turns into
        // one line break. Before a letter that forms no escape the backslash is dropped and the
        // letter kept, as below.
        Assert.Equal("one\ntwo", new Label("one\\ntwo").Text);
        Assert.Equal("ab", new Label("a\\b").Text);
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(0.6f, false)]
    public void A_caption_that_fits_its_line_steps_down_a_little_to_stay_on_one_line_and_wraps_when_far_too_long(float room, bool oneLine)
    {
        const string caption = "Ekrānuzņēmums spēlētājiem";
        // Unlimited width gives the natural size of the caption on one line, the yardstick for the
        // rest.
        var single = new Label(caption, TextStyle.Strong).Measure(float.PositiveInfinity);
        var fitted = new Label(caption, TextStyle.Strong) { FitsLine = true };
        var size = fitted.Measure(single.Width * room);
        // One and a half heights separates the cases: a shrunk single line stays below one full
        // height, while two lines at four fifths of the size come to about 1.6. Room of 0.9 is
        // reached by shrinking; 0.6 lies below the four-fifths floor, so the caption wraps.
        Assert.Equal(oneLine, size.Height < single.Height * 1.5f);
        Assert.True(size.Width <= single.Width * room);
        // A caption far too long keeps four fifths of its size and wraps rather than shrinks further.
        if (!oneLine)
            Assert.True(fitted.LineWidth >= single.Width * 0.8f - 2, $"line of {fitted.LineWidth} for {single.Width}");
    }

    [Fact]
    public void A_tile_steps_its_caption_down_rather_than_break_a_long_word_and_Chinese_wraps_instead()
    {
        using var host = new HeadlessHost(1024, 768);
        // Room as narrow as the country list leaves a tile in a window of 1024 by 768.
        var grid = new Grid(4) { Padding = Padding.Sides(2 * Theme.Margin, Theme.Margin) };
        foreach (var caption in new[] { "Aserbaidschan", "Armenien", "波斯尼亚和黑塞哥维那", "Zypern" })
            grid.Add(new Button(caption, null, ButtonKind.Tile, new Spacer(0) { FixedWidth = 96, FixedHeight = 72 }));
        host.Ui.Content = new Column(grid);
        host.Step();
        var longest = host.Ui.Widgets.OfType<Label>().Single(l => l.Text == "Aserbaidschan");
        var shorter = host.Ui.Widgets.OfType<Label>().Single(l => l.Text == "Zypern");
        // Width and height are checked together: a word could stay whole on a second line, or keep
        // to one line by being cut.
        Assert.True(longest.Bounds.Width >= longest.WordWidth, "the long word breaks");
        Assert.True(longest.Bounds.Height < shorter.Bounds.Height * 1.5f, "the long word takes two lines");
        // Chinese breaks between any two characters: it wraps at its full size instead.
        var chinese = host.Ui.Widgets.OfType<Label>().Single(l => l.Text == "波斯尼亚和黑塞哥维那");
        Assert.True(chinese.Bounds.Height > shorter.Bounds.Height * 1.5f, "the Chinese name was made smaller");
        // Nor does it ask a table column for the room of the whole name, as if it were one word.
        Assert.True(chinese.WordWidth < chinese.LineWidth / 5, "the Chinese name counts as one word");
    }

    [Fact]
    public void A_button_caption_after_its_icon_keeps_within_the_button_and_a_text_set_to_its_exact_width_stays_on_one_line()
    {
        using var host = new HeadlessHost(1280, 720);
        var button = new Button("Spieleinstellungen", null, ButtonKind.Plain, new Spacer(0) { FixedWidth = 40, FixedHeight = 40 }) { FixedWidth = 380 };
        // Placed at a fractional position, a label measured to its exact width gets bounds a hair narrower.
        var chinese = new Label("保存游戏", TextStyle.Strong);
        // The 190.8 spacer and the zero gap place the label at a fractional position, where
        // rounding can cost it the sliver of width that its last character needs.
        host.Ui.Content = new Column(new Row(button, new Spacer()), new Row(new Spacer(0) { FixedWidth = 190.8f }, chinese, new Spacer()) { Gap = 0 });
        host.Step();
        var caption = host.Ui.Widgets.OfType<Label>().Single(l => l.Text == "Spieleinstellungen");
        // The right edge must respect the button's padding, and the width must still hold the
        // longest word; either alone would accept a caption that is squeezed or spills over.
        Assert.True(caption.Bounds.Right <= button.Bounds.Right - button.Padding.Right && caption.Bounds.Width >= caption.WordWidth, "the caption runs past the button");
        Assert.False(chinese.Overflows, "the last character went to a second line");
    }
}
