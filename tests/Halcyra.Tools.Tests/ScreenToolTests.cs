/*
 * Drives the command-line tools in process and checks what they print. The drive tests feed a
 * script to the Drive helper, which runs it against a game in a throwaway folder and hands back
 * the exit code and both output streams. The gallery tests instead build a small widget tree on a
 * bare headless host, step it once and compare the problems found with the faults planted in the
 * tree. Harmless widgets stand among the faulty ones, so a false alarm fails the test too.
 */
using Halcyra.Engine;

namespace Halcyra.Tools.Tests;

/// <summary>
/// Drive starts a game, and games share one state, so this class joins the collection that does not
/// run in parallel.
/// </summary>
[Collection("Game")]
public class ScreenToolTests
{
    /// <summary>
    /// Each call starts from an empty folder and the same seed, so no test depends on a save that
    /// another one left.
    /// </summary>
    private static (int Code, string Output, string Errors) Drive(string script, params string[] options)
    {
        var data = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var output = new StringWriter();
            var errors = new StringWriter();
            // Tools.Drive must be qualified: inside this class the bare name Drive means the
            // helper method above.
            var code = Tools.Drive.Run(["--data", data, "--seed", "7", .. options], new StringReader(script), output, errors);
            return (code, output.ToString(), errors.ToString());
        }
        finally
        {
            // Run disposes its game before it returns or throws, so the folder is deleted only
            // after the game is gone.
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void Drive_clicks_what_is_shown_and_dumps_the_screen_it_reached()
    {
        // The first dump catches the popup after two frames, the second the screen that Escape
        // leads back to.
        var (code, output, errors) = Drive("click English\nclick ExitGame\nwait 2\ndump\nkey escape\ndump\n");
        Assert.Equal((0, ""), (code, errors));
        // A dump also writes text, button and input lines; keeping only the screen lines leaves
        // one entry per dump, in script order.
        var screens = output.Split('\n').Where(l => l.StartsWith("screen ", StringComparison.Ordinal)).ToList();
        Assert.Equal(["screen popExitGame", "screen showGameStartScreen"], screens);
        Assert.Contains("text \"Close Halcyra now?", output);
        Assert.Contains("button \"Leave the game\"", output);
    }

    [Theory]
    [InlineData("click Nowhere\ndump\n", "line 1: nothing shown")]
    [InlineData("dump\nkey NoSuchKey\n", "line 2: unknown key")]
    [InlineData("jump 3\n", "line 1: unknown command")]
    public void Drive_stops_with_a_failure_at_the_line_it_cannot_follow(string script, string message)
    {
        var (code, _, errors) = Drive(script);
        Assert.Equal(1, code);
        Assert.StartsWith(message, errors);
    }

    [Fact]
    public void Drive_scrolls_to_a_control_below_the_fold_and_can_go_on_after_a_miss()
    {
        // The last language of the menu lies below the window; without the scroll the click lands outside it.
        var (code, output, errors) = Drive("click Nowhere\nclick עברית (Hebrew)\ndump\n", "--misses", "report", "--size", "1024x768");
        // With misses set to report, the failed first click is written to the error stream but
        // does not change the exit code.
        Assert.Equal(0, code);
        Assert.StartsWith("line 1: nothing shown", errors);
        // Only dump writes to the output, so its first line tells which screen the click on the
        // language opened.
        Assert.StartsWith("screen showGameStartScreen", output);
    }

    [Fact]
    public void The_gallery_reports_clipped_and_overlapping_text_missing_pictures_glyphs_and_unworded_items()
    {
        using var host = new HeadlessHost(1920, 1080);
        host.Ui.Content = new Column(
            new Label("Steady text"),
            new Label("A very long caption that cannot fit") { FixedWidth = 120, FixedHeight = 40 },
            new Stack(new Label("Under"), new Label("Over")),
            new Label("TODO"),
            new Row(new Label("Unbreakable") { FixedWidth = 90 }, new Label("中文没有空格可以断开") { FixedWidth = 90 }),
            new Label("Pirate \U0001F3F4 flag"),
            new Picture("nowhere/flag.svg", 80, 60),
            new Column(new Label("Inside"), new Label("Over the edge")) { FixedHeight = 60 }.AsCard(8),
            new Spacer(),
            new Row(new Button("") { Name = "blank", MinWidth = 200 }, new Button("", icon: new Glyph(Symbol.Menu, 40)), new Button("Worded")));
        // The step comes before the check, so that clipping and overlap are judged on a tree that
        // has been laid out.
        host.Step();
        var problems = Gallery.Problems(host.Ui).ToList();
        // The exact count proves the harmless items silent: the Chinese label, which may break
        // without spaces at the same width of 90, and the button that has only an icon.
        Assert.Equal(8, problems.Count);
        Assert.Contains("button blank shows nothing", problems);
        Assert.Contains("word broken across lines in \"Unbreakable\"", problems);
        Assert.Contains(problems, p => p.StartsWith("clipped text \"A very long", StringComparison.Ordinal));
        Assert.Contains("overlapping text \"Under\" and \"Over\"", problems);
        Assert.Contains("not worded \"TODO\"", problems);
        // The flag lies outside the 16-bit range, so the report must name the whole code point and
        // not one half of its surrogate pair.
        Assert.Contains(problems, p => p.StartsWith("no glyph for U+1F3F4", StringComparison.Ordinal));
        Assert.Contains("missing picture nowhere/flag.svg", problems);
        Assert.Contains("clipped text \"Over the edge\"", problems);
    }

    [Fact]
    public void The_gallery_reports_empty_cards_and_tables_figures_past_their_cells_and_text_cut_out_of_sight()
    {
        using var host = new HeadlessHost(1920, 1080);
        // The first row, 400 high in a view of 200, pushes the second label out of sight, yet its
        // clipping must still be found.
        var list = new Column(new Label("First row") { FixedHeight = 400 }, new Label("A caption far too long for its place") { FixedWidth = 120, FixedHeight = 40 });
        // Three tables differ in one point each: empty with an explanation, empty without one, and
        // filled but with a spacer where the figure belongs. Only the last two are problems.
        var explained = new Table(new TableColumn("Name"), new TableColumn("Count", Figure: true)) { EmptyText = "No countries yet" };
        var unexplained = new Table(new TableColumn("Name"), new TableColumn("Count", Figure: true));
        var figureless = new Table(new TableColumn("Name"), new TableColumn("Count", Figure: true));
        figureless.AddRow("Armenia", new Spacer());
        host.Ui.Content = new Column(
            new ScrollView(list) { FixedHeight = 200, Grow = 0 },
            new Row(new Stack() { FixedWidth = 200, FixedHeight = 100 }.AsCard(), new Stack() { FixedWidth = 28, FixedHeight = 28 }.AsCard(0)),
            explained, unexplained, figureless,
            new Row(new Label("Land"), new Label("17,098,242", align: TextAlign.Figure) { MinWidth = 400 }) { FixedWidth = 200 },
            new Button("Flag", icon: new Picture("nowhere/wide.svg", 300, 60)) { FixedWidth = 120 })
        { Across = Place.Start };
        host.Step();
        // The wide picture has no file either; that report is dropped here because the other
        // gallery test covers it.
        var problems = Gallery.Problems(host.Ui).Where(p => !p.StartsWith("missing picture", StringComparison.Ordinal)).ToList();
        // The order counts as well as the content. The explained table and the 28 by 28 card are
        // absent because neither may be reported.
        Assert.Equal(
        [
            "clipped text \"A caption far too long for its place\" in a scrolling list",
            "empty table by \"Name\"",
            "table without a figure by \"Name\"",
            "empty card at 0,212",
            "figure \"17,098,242\" outside its cell",
            "picture nowhere/wide.svg outside its cell by \"Flag\"",
        ], problems);
        // Rows of 400 and 40 exceed the view's 200, so it scrolls; with the first cut to 100 they
        // fit, and the answer must turn false after the next step.
        Assert.True(GalleryLayout.Scrolls(host.Ui));
        list.Children[0].FixedHeight = 100;
        list.Invalidate();
        host.Step();
        Assert.False(GalleryLayout.Scrolls(host.Ui));
    }
}
