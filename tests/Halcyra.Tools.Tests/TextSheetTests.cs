namespace Halcyra.Tools.Tests;

[Collection("Game")]
public class TextSheetTests
{
    /// <summary>
    /// The sheet holds every kind of line a player reads, each joined as the game joins it, with a second line for
    /// the larger count wherever a count stands, and no line left unworded.
    /// </summary>
    [Fact]
    public void The_sheet_prints_every_kind_of_line_with_both_counts()
    {
        var output = new StringWriter();
        Assert.Equal(0, TextSheet.Run([], output));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToList();

        string Line(string key) => Assert.Single(lines, l => l.StartsWith(key + ": ", StringComparison.Ordinal))[(key.Length + 2)..];
        Assert.Equal("Not enough money. Choose less, or wait for next turn's income. / You can afford at most 1 unit.", Line("message 15"));
        Assert.EndsWith("at most 1,234 units.", Line("message 15 many"));
        Assert.Equal("Foreign agents robbed our treasury / Money lost: $1,234 million", Line("news spy 13 victim many"));
        Assert.Equal("Naval battle off the coast of Iceland. / The operation failed.", Line("report 122 lost"));
        Assert.StartsWith("Send 5% of the treasury - Iceland / ", Line("help 4 105"));
        Assert.StartsWith("Please check / ", Line("screen popErrorShow"));
        // A line the count does not change comes once.
        Assert.DoesNotContain(lines, l => l.StartsWith("message 1 many: ", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("TODO", StringComparison.Ordinal) || l.Contains("  ", StringComparison.Ordinal));
    }
}
