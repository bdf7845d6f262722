using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.News;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.UI.Framework;
using Halcyra.UI.News;
using Halcyra.World;
using NewsText = Halcyra.News.News;

namespace Halcyra.Tools;

/// <summary>What a news sweep came to: rows and reports opened per feed, and every fault found, one line each.</summary>
public sealed record NewsSweepResult(int Turns, IReadOnlyDictionary<string, int> Rows, IReadOnlyDictionary<string, int> Reports,
    IReadOnlyList<string> Faults)
{
    public string Line => $"turns={Turns} " + string.Join(" ", Rows.Select(r => $"{r.Key}_rows={r.Value}"))
        + " " + string.Join(" ", Reports.Select(r => $"{r.Key}_reports={r.Value}")) + $" faults={Faults.Count}";
}

/// <summary>
/// Plays a seeded single-player game turn by turn on the headless host and, after every turn, opens each of the
/// five news feeds from the news menu and every row's report or answer by keyboard, as a player would. A fault is
/// an exception, a screen that does not open, a row or report without words or with an unworded item, and text
/// that is clipped or overlaps.
/// </summary>
public sealed class NewsSweep : IDisposable
{
    readonly HeadlessGame game;
    readonly List<string> faults = [];
    readonly Dictionary<string, int> rows = new() { ["economy"] = 0, ["general"] = 0, ["relations"] = 0, ["spy"] = 0, ["war"] = 0 };
    readonly Dictionary<string, int> reports = new() { ["relations"] = 0, ["spy"] = 0, ["war"] = 0 };
    readonly string? pictures;
    readonly HashSet<string> pictured = [];
    int turn;

    static LanguageData Text => Language.getLanguageText();

    NewsSweep(int seed, int difficulty, string? pictures)
    {
        this.pictures = pictures;
        game = new HeadlessGame(DataFolder.Of(null), width: 1920, height: 1080, prepare: () => SelfPlay.NewGame(seed, difficulty));
    }

    public void Dispose() => game.Dispose();

    /// <param name="pictures">When given, a folder that receives a picture of every screen found at fault.</param>
    public static NewsSweepResult Run(int seed, int turns, int difficulty, string? pictures = null)
    {
        using var sweep = new NewsSweep(seed, difficulty, pictures);
        for (sweep.turn = 1; sweep.turn <= turns; sweep.turn++)
        {
            PassTurnProcess.PassTurn();
            if (WorldInvariants.Breach(SaveManager.game) is { } breach)
                sweep.Fault("world", breach);
            sweep.ReadTheNews();
        }
        return new(turns, sweep.rows, sweep.reports, sweep.faults);
    }

    void Fault(string where, string what) => faults.Add($"turn {turn} {where}: {what}");

    void ReadTheNews()
    {
        game.Scene.Open<menuSelectNews>();
        game.Host.Step(2);
        Feed<showGameNewsEconomy>("economy", () => NewsFeeds.Economy(Text).Select(r => r.Text), null);
        Feed<showGameNewsGeneral>("general", () => NewsFeeds.General(Text).Select(r => r.Text), null);
        Feed<showGameNewsRelations>("relations", () => NewsFeeds.Relations(Text).Select(r => r.Text), () =>
            NewsFeeds.Relations(Text).Where(r => r.CanAnswer)
                .Select(r => ("answer" + r.RelationsID, typeof(menuSelectDiplomacyNews), "answer")));
        Feed<showGameNewsSpy>("spy", () => NewsFeeds.Spy(Text).Select(r => r.Text), () =>
        {
            var shown = NewsFeeds.Spy(Text).Select(r => r.SpyID).ToHashSet();
            return SaveManager.game.tblSpyNews.Where(r => shown.Contains(r._SpyID))
                .Select(r => ("spy" + r._SpyID, typeof(showGameNewsSpyResults), "spy" + r._SpyOPData));
        });
        Feed<showGameNewsWar>("war", () => WarFeedRows.Rows().Select(r => HeadlineOf(r)), () =>
            WarFeedRows.Rows().Where(r => r.CanOpen)
                .Select(r => ("war" + r.WarID, typeof(showGameNewsWarResults), $"war{r.WarType}-{(r.WarWin == 1 ? "won" : "lost")}")));
    }

    static string HeadlineOf(WarNewsRow r) => NewsText.Tidy(NewsText.TitleTextWarShow(Text, r.WarType,
        Map.CountryText(Text, r.Attacker), Map.CountryText(Text, r.Defender), Map.CapitalText(Text, r.Defender), r.TechnologyType,
        r.WarWin, r.BlockadeX, r.BlockadeY, r.WarWin, r.LevelWinning, r.TargetCountryFrame));

    /// <summary>
    /// Opens a feed from the news menu, checks the rows it shows against the rows the tables hold, then opens every
    /// report the feed offers and comes back, and returns to the news menu by the way to all news.
    /// </summary>
    /// <param name="openers">The rows' buttons, the screen each opens, and the kind of report it is, for pictures.</param>
    void Feed<T>(string entry, Func<IEnumerable<string>> texts, Func<IEnumerable<(string Button, Type Opens, string Kind)>>? openers)
        where T : Screen, INewsFeed
    {
        try
        {
            if (!Press(entry) || game.Scene.Current is not T feed)
            {
                Fault(entry, $"the news menu opened {game.Scene.Current?.GetType().Name} instead of the feed");
                game.Scene.Open<menuSelectNews>();
                game.Host.Step(2);
                return;
            }
            var lines = texts().ToList();
            rows[entry] += lines.Count;
            if (feed.Rows != lines.Count)
                Fault(entry, $"the feed shows {feed.Rows} rows of the {lines.Count} the tables hold");
            foreach (var line in lines.Where(l => !Worded(l)))
                Fault(entry, $"row without words: \"{line}\"");
            Look(entry);
            foreach (var (button, opens, kind) in openers?.Invoke().ToList() ?? [])
                Report(entry, feed, button, opens, kind);
            if (!Press("allNews") || game.Scene.Current is not menuSelectNews)
                Fault(entry, "the way to all news did not lead to the news menu");
        }
        catch (Exception e)
        {
            Fault(entry, e.GetType().Name + ": " + e.Message);
            game.Scene.Open<menuSelectNews>();
            game.Host.Step(2);
        }
    }

    /// <summary>Opens one row's report or answer, looks at it, and goes back to the feed.</summary>
    void Report<T>(string entry, T feed, string button, Type opens, string kind) where T : Screen
    {
        if (!Press(button) || game.Scene.Current?.GetType() != opens)
        {
            Fault(entry, $"{button} opened {game.Scene.Current?.GetType().Name} instead of {opens.Name}");
        }
        else
        {
            reports[entry]++;
            var words = Labels().Where(l => l.Visible).Select(l => l.Text).Where(Worded).Count();
            // A report says more than its title and its buttons.
            if (words < 3)
                Fault(entry, $"{button} shows almost no words");
            Look($"{entry} {button}");
            // One picture of each kind of report, to look at.
            if (pictures is not null && pictured.Add(kind))
            {
                Directory.CreateDirectory(pictures);
                game.Host.SavePng(Path.Combine(pictures, kind + ".png"));
            }
            game.Host.Press(Key.Escape);
            game.Host.Step(2);
        }
        if (game.Scene.Current != feed)
        {
            Fault(entry, $"leaving {button} led to {game.Scene.Current?.GetType().Name}, not back to the feed");
            game.Scene.Open<T>();
            game.Host.Step(2);
        }
    }

    static bool Worded(string text) => text.Trim().Length > 0 && !text.Contains("TODO", StringComparison.Ordinal)
        && !text.Contains("\n\n", StringComparison.Ordinal) && !text.Contains("\r\n\r\n", StringComparison.Ordinal);

    IEnumerable<Label> Labels() => game.Host.Ui.Widgets.OfType<Label>().Where(l => l.Text.Length > 0);

    /// <summary>What a player would see wrong on the screen shown, scrolled-away rows included.</summary>
    void Look(string where)
    {
        var before = faults.Count;
        foreach (var problem in Gallery.Problems(game.Host.Ui))
            Fault(where, problem);
        foreach (var l in Labels().Where(l => l.Visible && l.Bounds.Width > 0 && !Gallery.InView(l) && l.Overflows))
            Fault(where, $"clipped text \"{l.Text.ReplaceLineEndings(" / ")}\"");
        if (pictures is not null && faults.Count > before)
        {
            Directory.CreateDirectory(pictures);
            game.Host.SavePng(Path.Combine(pictures, $"turn{turn}-{where.Replace(' ', '-')}.png"));
        }
    }

    /// <summary>Focuses a shown control by its name and presses Enter on it; false when nothing shown has that name.</summary>
    bool Press(string name)
    {
        game.Host.Ui.Layout();
        if (game.Host.Ui.Widgets.OfType<Button>().FirstOrDefault(b => b.Live && b.Name == name) is not { } control)
            return false;
        game.Host.Ui.SetFocus(control, spoken: false);
        game.Host.Press(Key.Enter);
        game.Host.Step(2);
        return true;
    }
}
