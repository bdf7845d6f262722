using Halcyra.Engine;

namespace Halcyra.Tools.Tests;

[Collection("Game")]
public class ScreenToolTests
{
    private static (int Code, string Output, string Errors) Drive(string script, params string[] options)
    {
        var data = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var output = new StringWriter();
            var errors = new StringWriter();
            var code = Tools.Drive.Run(["--data", data, "--seed", "7", .. options], new StringReader(script), output, errors);
            return (code, output.ToString(), errors.ToString());
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void Drive_clicks_what_is_shown_and_dumps_the_screen_it_reached()
    {
        var (code, output, errors) = Drive("click English\nclick ExitGame\nwait 2\ndump\nkey escape\ndump\n");
        Assert.Equal((0, ""), (code, errors));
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
        Assert.Equal(0, code);
        Assert.StartsWith("line 1: nothing shown", errors);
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
        host.Step();
        var problems = Gallery.Problems(host.Ui).ToList();
        Assert.Equal(8, problems.Count);
        Assert.Contains("button blank shows nothing", problems);
        Assert.Contains("word broken across lines in \"Unbreakable\"", problems);
        Assert.Contains(problems, p => p.StartsWith("clipped text \"A very long", StringComparison.Ordinal));
        Assert.Contains("overlapping text \"Under\" and \"Over\"", problems);
        Assert.Contains("not worded \"TODO\"", problems);
        Assert.Contains(problems, p => p.StartsWith("no glyph for U+1F3F4", StringComparison.Ordinal));
        Assert.Contains("missing picture nowhere/flag.svg", problems);
        Assert.Contains("clipped text \"Over the edge\"", problems);
    }
}
