/*
 * Picks a developer command by the first word, hands it the remaining words and returns its result
 * as the process's exit code. A missing or unknown command gives 2, as does a UsageException from
 * the command.
 */
namespace Halcyra.Tools;

/// <summary>The developer commands; each lives in its own file.</summary>
internal static class Program
{
    /// <summary>
    /// Names match case-sensitively. Under bench, "turn" is cut off before the call, while "map"
    /// stays as the first word MapCommands.Bench receives.
    /// </summary>
    private static readonly Dictionary<string, Func<string[], int>> Commands = new()
    {
        ["selfplay"] = SelfPlayCommand.Run,
        ["drive"] = Drive.Run,
        ["gallery"] = Gallery.Run,
        ["bench"] = args => args switch
        {
            ["turn", ..] => TurnBench.Run(args[1..]),
            ["map", ..] => MapCommands.Bench(args),
            _ => GameBench.Run(args),
        },
        ["map"] = MapCommands.Render,
        ["sheet"] = ContactSheet.Run,
        ["load"] = LoadCommand.Run,
        ["news"] = NewsCommand.Run,
        ["texts"] = TextSheet.Run,
        ["newssweep"] = NewsSweepCommand.Run,
        ["monkey"] = MonkeyCommand.Run,
    };

    private static int Main(string[] args)
    {
        if (args.Length == 0 || !Commands.TryGetValue(args[0], out var command))
        {
            Console.Error.WriteLine("usage: Halcyra.Tools <command> [options]; commands: " + string.Join(", ", Commands.Keys));
            return 2;
        }
        try
        {
            // Only UsageException is turned into a message; other exceptions pass through and end
            // the process.
            return command(args[1..]);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
    }
}
