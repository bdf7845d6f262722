using System.Text.RegularExpressions;

namespace Halcyra.Tools.Tests;

[Collection("Game")]
public partial class LoadCommandTests
{
    /// <summary>
    /// A whole hostile run in processes of its own: the built service, and two processes of players (one more
    /// world than one of them plays) that open their worlds, wait, and play when told. Every request of every
    /// world is counted in the one line, nothing is refused or lost, and the hostile requests are all refused
    /// and answered.
    /// </summary>
    [Fact]
    public void A_hostile_run_plays_every_world_through_processes_of_its_own()
    {
        const int Worlds = 26, Turns = 1;
        var output = new StringWriter();
        var console = Console.Out;
        Console.SetOut(output);
        int exit;
        try
        {
            exit = LoadCommand.Run(["--worlds", $"{Worlds}", "--turns", $"{Turns}", "--mode", "hostile"]);
        }
        finally
        {
            Console.SetOut(console);
        }

        var line = Summary().Match(output.ToString());
        Assert.True(line.Success, "no summary in: " + output);
        Assert.Equal(0, exit);
        // Each world: eight sign-ins, its creation, seven joins, eight countries and the first game; then a download
        // and an upload a turn, and the download of the last turn sent.
        Assert.Equal(Worlds * (8 + 1 + 7 + 8 + 1 + 2 * Turns + 1), int.Parse(line.Groups["requests"].Value));
        Assert.Equal("errors=0 lost_turns=0", line.Groups["faults"].Value);
        Assert.InRange(int.Parse(line.Groups["hostile"].Value), 1, int.MaxValue);
        Assert.Equal("let_in=0 unanswered=0", line.Groups["held"].Value);
    }

    [GeneratedRegex(@"requests=(?<requests>\d+) (?<faults>errors=\d+ lost_turns=\d+) p50_ms=[\d.]+ p99_ms=[\d.]+ hostile=(?<hostile>\d+) (?<held>let_in=\d+ unanswered=\d+)")]
    private static partial Regex Summary();
}
