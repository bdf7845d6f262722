using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.News;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;
using static Halcyra.News.BattleValue;

namespace Halcyra.Tools;

/// <summary>
/// Prints every line a player can read, joined as the game joins it, for proofreading in one language: every news
/// line, message-box message, help page, war report line, and the words of every dialog and report screen of a
/// played game. Where a count stands the line comes with 1 and with 1,234; a line the count does not change comes
/// once. Line breaks inside a text show as " / ".
/// </summary>
internal static class TextSheet
{
    private const string Usage = "texts [--language ID]";
    private const int English = 1;
    private static readonly int[] Counts = [1, 1_234];

    /// <summary>A third sample country, as in the news lines; the attacker and target are theirs too.</summary>
    private const int Framed = 10;

    public static int Run(string[] args) => Run(args, Console.Out);

    /// <summary>Prints the sheet to <paramref name="output"/>; the count of its lines goes to standard error.</summary>
    internal static int Run(string[] args, TextWriter output)
    {
        var options = new Options(args, Usage, "language");
        var id = options.Number("language") ?? English;
        var t = NewsCommand.Texts(id);
        var lines = 0;
        void Print(string key, string? line)
        {
            if (line is null)
                return;
            output.WriteLine(key + ": " + line);
            lines++;
        }

        foreach (var (key, texts) in Counted(n => NewsCommand.Lines(t, n)))
            Print("news " + key, texts);
        foreach (var (key, texts) in Counted(n => Messages(t, n)))
            Print(key, texts);
        foreach (var (key, texts) in Counted(n => Help(t)))
            Print(key, texts);
        foreach (var (key, texts) in Counted(n => Reports(t, n)))
            Print(key, texts);
        foreach (var (key, line) in Screens(id))
            Print(key, line);
        Console.Error.WriteLine($"lines={lines}");
        return 0;
    }

    /// <summary>
    /// The lines of a source with each count, in the source's order: the line with 1 under its key and, when the
    /// count changes it, the line with 1,234 beside it.
    /// </summary>
    private static IEnumerable<(string Key, string? Line)> Counted(Func<int, IEnumerable<(string Key, string[] Parts)>> source)
    {
        var few = source(Counts[0]).ToList();
        var many = source(Counts[1]).ToList();
        for (var i = 0; i < few.Count; i++)
        {
            var one = NewsCommand.Joined(few[i].Parts);
            var more = i < many.Count ? NewsCommand.Joined(many[i].Parts) : null;
            yield return (few[i].Key, one);
            if (more is not null && !string.Equals(one, more, StringComparison.Ordinal))
                yield return (few[i].Key + " many", more);
        }
    }

    /// <summary>Every message of the message box, with the count and the country its messages name.</summary>
    private static IEnumerable<(string, string[])> Messages(LanguageData t, int n)
    {
        var (_, target) = NewsCommand.SampleCountries(t);
        var k = KZ_Handler.Instance;
        (k.unitsMaxCanBuy, k.defenderID) = (n, target);
        foreach (var code in MessageTexts.Codes.Order())
            yield return ($"message {code}", [MessageTexts.Of(code, t) ?? ""]);
    }

    /// <summary>Every help page: its title, then its description, about the sample target where it names one.</summary>
    private static IEnumerable<(string, string[])> Help(LanguageData t)
    {
        var (_, target) = NewsCommand.SampleCountries(t);
        foreach (var (kind, option) in HelpCatalogue.Keys.OrderBy(k => k.Kind).ThenBy(k => k.Option))
            if (HelpCatalogue.Find(kind, option, t, Map.CountryText(t, target)) is { } page)
                yield return ($"help {kind} {option}", [page.Title, page.Description]);
    }

    /// <summary>
    /// The war room's report of every operation in both outcomes: headline, missile and industry lines, the outside
    /// powers' reaction and the loss table, with every loss, missile and amount at the count.
    /// </summary>
    private static IEnumerable<(string, string[])> Reports(LanguageData t, int n)
    {
        var (attacker, target) = NewsCommand.SampleCountries(t);
        string x = Map.CountryText(t, attacker), y = Map.CountryText(t, target), c = Map.CapitalText(t, target);
        var sides = new BattleSides(x, y, false);
        foreach (var mission in Missions)
            foreach (var won in new[] { 1, 0 })
            {
                var r = Record(mission, won, n, attacker, target);
                var key = $"report {mission} {(won == 1 ? "won" : "lost")}";
                yield return (key, [BattleReport.Headline(t, r, x, y, c)]);
                yield return (key + " figures", [BattleReport.BallisticBlock(t, r, grouped: true), BattleReport.IndustryBlock(t, r, grouped: true)]);
                yield return (key + " powers", [BattleReport.SuperPowerLine(t, r)]);
                foreach (var row in BattleReport.LossRows(t, r, sides, spoken: false))
                    yield return (key + " losses", [row.Label + ": " + row.Attacker + " - " + row.Target]);
            }
    }

    private static readonly int[] Missions =
        [5, 6, 7, 9, 10, 100, 101, 102, 103, 104, 105, 106, 107, 108, 109, 110, 111, 112, 113, 120, 121, 122, 123, 124,
         125, 126, 127, 128, 129, 130, 131, 132, 133, 134, 135, 136, 140];

    /// <summary>A battle record of the operation with every loss and figure at the count.</summary>
    private static BattleRecord Record(int mission, int won, int n, int attacker, int target)
    {
        var data = Enumerable.Repeat((long)n, BattleRecord.Length).ToArray();
        data[(int)BallisticWarHead] = 2;
        data[(int)TechnologyType] = 2;
        (data[(int)BlockadeX], data[(int)BlockadeY]) = (0, mission == WarMission.StormAtSea ? 1 : 0);
        data[(int)SuperPowerSelect] = 0;
        data[(int)targetCountryFrame] = Framed;
        data[(int)RandomIndustrialTarget] = 7;
        data[(int)InterceptedByLasers] = n;
        return new BattleRecord(mission, attacker, target, won, 0, data);
    }

    /// <summary>
    /// The words of every dialog and report screen as the gallery shows them: each text on the screen in reading
    /// order, one line per screen.
    /// </summary>
    private static List<(string, string?)> Screens(int language)
    {
        var lines = new List<(string, string?)>();
        var quiet = Console.Out;
        // The tour's own chatter (the service it cannot reach) is not a text of the game.
        Console.SetOut(TextWriter.Null);
        try
        {
            using var game = Gallery.Start(language, 1920, 1080);
            Gallery.Visit(game, type =>
            {
                var ui = game.Host.Ui;
                ui.Layout();
                if (game.Scene.Current?.GetType() != type || !(ui.Widgets.OfType<DialogBox>().Any() || game.Scene.Current is ReportScreen))
                    return;
                var texts = ui.Widgets.OfType<Label>().Where(l => l.Visible && l.Text.Length > 0 && l.Bounds.Width > 0).Select(l => l.Text);
                lines.Add(($"screen {type.Name}", NewsCommand.Joined([.. texts])));
            });
        }
        finally
        {
            Console.SetOut(quiet);
        }
        return lines;
    }
}
