/*
 * Exercises Table in a headless window: scrolling, alignment of figures, and sharing of width
 * among many columns. Tests add rows, step the host so that layout runs, then compare the Bounds
 * of labels found by text or type. Direction.RightToLeft is static state, so the tests that switch
 * it reset it in a finally block, or a failed assertion would leave later tests mirrored.
 */
namespace Halcyra.Engine.Tests;

public class ListTests
{
    /// <summary>
    /// Clears before adding, so a second call replaces every row with new ones. Row 3 reads Country
    /// 3 and 3000, written with the invariant culture so that the machine's settings don't alter
    /// it.
    /// </summary>
    private static void Fill(Table table, int n)
    {
        table.ClearRows();
        for (var i = 0; i < n; i++)
            table.AddRow($"Country {i}", (i * 1000).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Wheel_drag_and_page_keys_scroll_and_a_rebuilt_list_keeps_its_place()
    {
        using var host = new HeadlessHost();
        var table = new Table(new TableColumn("Country"), new TableColumn("Troops", Figure: true)) { Grow = 1 };
        host.Ui.Content = new Column(table);
        Fill(table, 60);
        host.Step();

        // A negative wheel step scrolls down and raises the offset; the upward drag below does the
        // same.
        host.Wheel(table.Scroll, -2);
        var afterWheel = table.Scroll.Offset;
        Assert.True(afterWheel > 0);
        host.Drag(table.Scroll, -200);
        Assert.True(table.Scroll.Offset > afterWheel);
        host.Press(Key.PageDown);
        var place = table.Scroll.Offset;
        // The bound counts from before the drag, so drag and page together must pass 200.
        Assert.True(place > afterWheel + 200);

        Fill(table, 60);
        host.Step();
        // The rebuilt list has as many rows, so the old offset is still within range and must
        // return exactly.
        Assert.Equal(place, table.Scroll.Offset);
        host.Press(Key.Home);
        Assert.Equal(0, table.Scroll.Offset);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Figures_and_pictures_in_figure_columns_line_up_on_the_right_in_both_directions_and_an_empty_table_says_why(bool rightToLeft)
    {
        Direction.RightToLeft = rightToLeft;
        try
        {
            using var host = new HeadlessHost(1920, 1080);
            var table = new Table(new TableColumn("الدولة"), new TableColumn("الجنود", Figure: true)) { EmptyText = "No country is at war." };
            host.Ui.Content = new Column(table);
            host.Step();
            Assert.Single(host.Find("No country is at war."));
            // The reason stands alone: no captions over rows that are not there.
            Assert.Empty(host.Find("الجنود"));

            table.AddRow("ألبانيا", "8,000");
            table.AddRow("أذربيجان", "126,400", new Label("5", TextStyle.Body, TextAlign.End));
            // A bare spacer of fixed size stands in a figure column as a picture would, with no
            // text alignment to help it.
            var badge = new Spacer(0) { FixedWidth = 40, FixedHeight = 20 };
            table.AddRow("أرمينيا", badge);
            host.Step();
            // Right edges are compared in both directions with half a unit of tolerance, since
            // layout can yield fractional positions.
            Assert.Equal(host.Find("8,000").Single().Bounds.Right, badge.Bounds.Right, 0.5f);
            Assert.Empty(host.Find("No country is at war."));
            foreach (var text in new[] { "الجنود", "8,000", "126,400" })
            {
                var label = (Label)host.Find(text).Single();
                // The text is laid out again from the label's own style, width and alignment to
                // read the side it resolves to. That must be Right even when the direction is
                // right to left.
                var block = new TextLayout().Get(text, label.Style, label.Bounds.Width, label.Align);
                Assert.Equal(Topten.RichTextKit.TextAlignment.Right, block.Alignment);
            }
        }
        finally
        {
            Direction.RightToLeft = false;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crowded_table_keeps_numbers_and_words_whole_and_captions_over_their_cells(bool rightToLeft)
    {
        Direction.RightToLeft = rightToLeft;
        try
        {
            using var host = new HeadlessHost(1280, 720);
            // One wide name column and eleven figure columns crowd the window. Helicopters sits at
            // figure index 7, which is why its caption is compared with cells[7] further down.
            var columns = new[] { new TableColumn("Country", 2) }
                .Concat(Enumerable.Range(0, 11).Select(i => new TableColumn(i == 7 ? "Helicopters" : "Units", Figure: true))).ToArray();
            var table = new Table(columns) { Grow = 1 };
            host.Ui.Content = new Column(table);
            table.AddRow(["Albania", .. Enumerable.Repeat("8,000", 11)]);
            table.AddRow(["Bosnia and Herzegovina", .. Enumerable.Repeat("1,210,000", 11)]);
            host.Step();
            var labels = host.Ui.Widgets.OfType<Label>().ToList();
            // A number must fit on one line in full, so it is held to LineWidth; other text may
            // wrap between words and is held only to WordWidth.
            Assert.All(labels.Where(l => char.IsDigit(l.Text[0])), l => Assert.True(l.Bounds.Width >= l.LineWidth, $"{l.Text} is broken"));
            Assert.All(labels, l => Assert.True(l.Bounds.Width >= l.WordWidth, $"a word of {l.Text} is broken"));
            var caption = host.Find("Helicopters").Single();
            var cells = host.Find("1,210,000").ToList();
            Assert.Equal(caption.Bounds.Right, cells[7].Bounds.Right, 0.5f);
        }
        finally
        {
            Direction.RightToLeft = false;
        }
    }

    /// <summary>
    /// Eleven captions, matching the eleven figures of each row; with the Land column they make
    /// twelve. A caption added here needs one in the other set and a figure too.
    /// </summary>
    private static readonly string[] GermanForces = ["Truppen", "Reserven", "Radpanzer", "Panzer", "Artillerie", "Flugabwehr",
        "Hubschrauber", "Kampfjets", "Schiffe", "U-Boote", "Ballistische Raketen"];

    /// <summary>Captions of one long word each, wider than their figures: they step down in size instead.</summary>
    private static readonly string[] GeorgianForces = ["ჯარისკაცები", "რეზერვი", "ჯტრ", "ტანკები", "არტილერია", "საზენიტო",
        "ვერტმფრენები", "გამანადგურებლები", "ხომალდები", "წყალქვეშა ნავები", "ბალისტიკური რაკეტები"];

    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1024, 768, true)]
    public void A_name_after_a_flag_keeps_its_words_whole_and_twelve_columns_stay_in_the_window(int width, int height, bool longWords)
    {
        using var host = new HeadlessHost(width, height);
        var forces = longWords ? GeorgianForces : GermanForces;
        var table = new Table([new TableColumn("Land", 2.4f), .. forces.Select(f => new TableColumn(f, Figure: true))]) { Grow = 1 };
        host.Ui.Content = new Column(table);
        foreach (var name in new[] { "Aserbaidschan", "Bosnien und Herzegowina" })
        {
            var flag = new Spacer(0) { FixedWidth = 48, FixedHeight = 36 };
            // The flag keeps its fixed 48 units and the name grows into the rest of the cell, so
            // the column must allow for both when it protects the longest word.
            table.AddRow([new Row(flag, new Label(name, TextStyle.Strong) { Grow = 1 }),
                "126,400", "300,000", "29,312", "920", "1,071", "361", "86", "191", "1", "4", "98"]);
        }
        host.Step();
        // The width comes from the interface, in the same units as Bounds, and not from the size
        // the host was created with.
        var window = host.Ui.Size.Width;
        var labels = host.Ui.Widgets.OfType<Label>().Where(l => l.Text.Length > 0).ToList();
        Assert.All(labels, l => Assert.True(l.Bounds.Width >= l.WordWidth, $"a word of {l.Text} is broken"));
        // One unit of slack on each side absorbs rounding.
        Assert.All(labels, l => Assert.True(l.Bounds.Right <= window + 1 && l.Bounds.Left >= -1, $"{l.Text} leaves the window"));
    }
}
