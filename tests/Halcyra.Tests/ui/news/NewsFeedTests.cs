/*
 * Checks that the news menu and its feeds show the records held in the game's news tables, and
 * that filters, reports and answers work from there. Each test puts records into the shared
 * handler or the saved game, opens the menu, enters a feed by its button and compares the row
 * count, texts or spoken words with what those records should give. Feed buttons are found only on
 * the menu, so a test returns there through "allNews" before it enters the next feed. The tests
 * act on static game state, which ties them to the running OperationsGame.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.News;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.UI.Operations;
using Halcyra.UI.News;
using Halcyra.World;
using static Halcyra.Rules.RelationsOP;
using static Halcyra.Tests.UI.Operations.OperationsGame;
using NewsText = Halcyra.News.News;

namespace Halcyra.Tests.UI.News;

/// <summary>The news menu and its feeds on the headless host, clicked as a player would.</summary>
[Collection("Game")]
public sealed class NewsFeedTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets its own game, and Dispose
    /// releases it even when an assertion fails.
    /// </summary>
    readonly OperationsGame game = new();

    static LanguageData Text => Language.getLanguageText();
    static KZ_Handler K => KZ_Handler.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Opens the menu directly, whatever screen is current, so a test can also call it midway to
    /// start over.
    /// </summary>
    void OpenMenu()
    {
        game.Game.Scene.Open<menuSelectNews>();
        game.Game.Host.Step(2);
    }

    /// <summary>Opens a feed from the news menu and lets it build; returns the rows it shows.</summary>
    int Feed<T>(string entry) where T : INewsFeed
    {
        // The click needs the news menu to be the current screen. The type check then proves that
        // the entry led to the expected feed before its rows are counted.
        game.Click(entry);
        game.Game.Host.Step(2);
        var feed = Assert.IsAssignableFrom<T>(game.Game.Current);
        return feed.Rows;
    }

    [Fact]
    public void Choosing_a_filter_says_what_the_feed_now_shows()
    {
        for (var turn = 0; turn < 3; turn++)
            PassTurnKeepsInvariants();
        // The player's own relations news is empty while nobody has dealt with it.
        SaveManager.game.tblRelationsNews.Clear();
        // Switched on before the menu opens, so that the filter clicks below leave their words in
        // the host's Spoken list.
        game.Game.Host.Ui.ScreenReader = true;
        OpenMenu();
        // The expected words are functions, so counts and captions are worked out after the filter
        // has been clicked. The two cases cover both endings: a row count for a feed with news,
        // and the no-news text for the emptied relations table.
        var said = new (string Feed, string Filter, Func<string> Words)[]
        {
            ("economy", "allCountries", () => Text._GAMEUPDATE1263 + ". " + Text._news + ": " + NewsFeeds.Economy(Text).Count),
            ("relations", "ownCountry", () => Map.CountryText(Text, K.X.PlayerID) + ". " + Text._no_news),
        };
        foreach (var (feed, filter, words) in said)
        {
            game.Click(feed);
            game.Game.Host.Step(2);
            game.Click(filter);
            game.Game.Host.Step(2);
            // Only the latest utterance counts; if nothing was spoken, LastOrDefault gives null
            // and the comparison fails.
            Assert.Equal(words(), game.Game.Host.Spoken.LastOrDefault());
            game.Click("allNews");
        }
    }

    [Fact]
    public void Every_row_of_self_played_turns_opens_in_its_feed()
    {
        for (var turn = 0; turn < 3; turn++)
            PassTurnKeepsInvariants();
        // A full-scale war whose report opens, and a record of no known layout whose report does not.
        K.addWarNews(3, 4, 100, 1, 1, new long[25]);
        K.addWarNews(4, 3, 107, 0, 1, [1, 2]);
        OpenMenu();
        // Both counts are deferred: Shown clicks through the menu and reads the screen, while
        // Expected asks the row builder directly once that feed is open.
        var feeds = new (string Entry, Func<int> Shown, Func<int> Expected)[]
        {
            ("economy", () => Feed<showGameNewsEconomy>("economy"), () => NewsFeeds.Economy(Text).Count),
            ("general", () => Feed<showGameNewsGeneral>("general"), () => NewsFeeds.General(Text).Count),
            ("relations", () => Feed<showGameNewsRelations>("relations"), () => NewsFeeds.Relations(Text).Count),
            ("spy", () => Feed<showGameNewsSpy>("spy"), () => NewsFeeds.Spy(Text).Count),
            ("war", () => Feed<showGameNewsWar>("war"), () => WarFeedRows.Rows().Count),
        };
        foreach (var (entry, shown, expected) in feeds)
        {
            var rows = shown();
            Assert.Equal(expected(), rows);
            Assert.DoesNotContain("TODO", game.Game.Texts);
            // The picture is for looking at by eye; no assertion reads it.
            game.Game.Host.SavePng(Path.Combine(Path.GetTempPath(), "news-feed-" + entry + ".png"));
            game.Click("allNews");
            Assert.IsType<menuSelectNews>(game.Game.Current);
        }
        Assert.True(NewsFeeds.Economy(Text).Count > 0, "three turns of computer countries leave economy news");

        // Every war row whose report can be shown opens it.
        game.Click("war");
        // The record of no known layout was added last, so the war news count is its ID. Looking
        // up its button must throw, because the row offers none.
        Assert.Throws<InvalidOperationException>(() => game.Button("war" + K.db.countWarNews()));
        foreach (var row in WarFeedRows.Rows().Where(r => r.CanOpen))
        {
            game.Click("war" + row.WarID);
            Assert.IsType<showGameNewsWarResults>(game.Game.Current);
            // The chosen record reaches the report screen through newID, so this shows that the
            // click selected this row and not a neighbour.
            Assert.Equal(row.WarID, K.newID);
            // The report has replaced the feed, so the feed is reopened before the next row's
            // button can be clicked.
            game.Game.Scene.Open<showGameNewsWar>();
            game.Game.Host.Step(2);
        }
    }

    [Fact]
    public void The_news_menu_goes_back_to_the_briefing_and_the_back_key_to_the_map()
    {
        OpenMenu();
        game.Click("back");
        Assert.IsType<Halcyra.UI.Flow.popEnterGameMessage>(game.Game.Current);
        OpenMenu();
        game.Game.Host.Press(Halcyra.Engine.Key.Escape);
        game.Game.Host.Step(2);
        Assert.IsType<Halcyra.UI.Game.showGameMainScreen>(game.Game.Current);
    }

    [Fact]
    public void The_general_feed_shows_the_rows_of_this_game_at_every_showing()
    {
        // As after continuing a save: no turn has been passed in this run.
        K.addGeneralNews(Player, NewsText.MoneyGained, 1234);
        // This record belongs to another country, so the feed must show one row although two were
        // added.
        K.addGeneralNews(Player + 1, NewsText.MoneyLost, 99);
        OpenMenu();
        Assert.Equal(1, Feed<showGameNewsGeneral>("general"));
        game.Click("allNews");
        Assert.Equal(1, Feed<showGameNewsGeneral>("general"));
        Assert.Contains(NewsText.generalNewsText(Text, NewsText.MoneyGained, 1234), game.Game.Texts);

        // The table is emptied while the feed is open; entering the feed again must count 0 rows,
        // which fails if rows from the earlier showing are kept.
        SaveManager.game.tblGeneralNews.Clear();
        game.Click("allNews");
        Assert.Equal(0, Feed<showGameNewsGeneral>("general"));
        Assert.Contains(Text._no_news, game.Game.Texts);
    }

    [Fact]
    public void The_no_news_line_follows_the_rows_each_filter_keeps()
    {
        // The news is between countries 3 and 4, neither of them the player's, so the row count
        // goes from 1 to 0 under "ownCountry" and back to 1 under "allCountries".
        K.addDiplomacyNews(3, 4, DeclareWar, 5, [0, 0, 0, 0]);
        OpenMenu();
        Assert.Equal(1, Feed<showGameNewsRelations>("relations"));
        Assert.DoesNotContain(Text._no_news, game.Game.Texts);

        game.Click("ownCountry");
        game.Game.Host.Step(2);
        // Read from the current screen rather than through Feed, because a filter changes the rows
        // in place and Feed would look for a menu entry.
        Assert.Equal(0, ((INewsFeed)game.Game.Current!).Rows);
        Assert.Contains(Text._no_news, game.Game.Texts);

        game.Click("allCountries");
        game.Game.Host.Step(2);
        Assert.Equal(1, ((INewsFeed)game.Game.Current!).Rows);
        Assert.DoesNotContain(Text._no_news, game.Game.Texts);
    }

    [Fact]
    public void A_cease_fire_request_is_answered_from_its_row()
    {
        const int Proposer = 18;
        // The pair must be at war first, so that the cease-fire found at the end can only come
        // from the accepted answer.
        SetPair(Player, Proposer, Relation.War);
        K.addDiplomacyNews(Proposer, Player, CeaseFire, Relation.War, [0, 2, 0, 0]);
        // The request was added last, so the table's count is its ID, which names the row's answer
        // button.
        var id = K.db.countRelationsNews();
        OpenMenu();
        Feed<showGameNewsRelations>("relations");
        // Each portrait sits in the middle of its button, so the focus ring goes round it and cuts nothing.
        static Widget? PictureOf(Button b) => b.Children.FirstOrDefault(c => c is not Spacer && c is not Label);
        // The width limit leaves out icon buttons with smaller pictures, so only the portraits are
        // measured.
        var portraits = game.Game.Host.Ui.Widgets.OfType<Button>()
            .Where(b => b.Kind == ButtonKind.Icon && PictureOf(b) is { } p && p.Bounds.Width > 90).ToList();
        Assert.Equal(2, portraits.Count);
        Assert.All(portraits, b =>
        {
            var picture = PictureOf(b)!.Bounds;
            // Allows one unit of rounding either way between the two centres; the next check keeps
            // the picture's left and right edges inside the button.
            Assert.InRange(picture.MidX - b.Bounds.MidX, -1f, 1f);
            Assert.True(picture.Left >= b.Bounds.Left && picture.Right <= b.Bounds.Right, $"{picture} out of {b.Bounds}");
        });
        game.Click("answer" + id);
        Assert.IsType<menuSelectDiplomacyNews>(game.Game.Current);
        // Each answer is a row: its caption, then what it does.
        Assert.StartsWith(Functions.FillIn(Text._accept_request, Text._relations_cease_fire) + ". " + Text._choice_request_accept, game.Button("answer1").Spoken);
        Assert.StartsWith(Functions.FillIn(Text._decline_request, Text._relations_cease_fire) + ". " + Text._choice_request_decline, game.Button("answer2").Spoken);
        // The card above them names who asks and where the two stand.
        Assert.Contains(Map.CountryText(Text, Proposer), game.Game.Texts);
        Assert.Contains(Text._choice_now + ": " + Diplomacy.DiplomacyLevelText(Text, Relation.War), game.Game.Texts);
        game.Game.Host.SavePng(Path.Combine(Path.GetTempPath(), "news-answer.png"));
        game.Click("answer1");
        game.Game.Host.Step(2);

        Assert.IsType<showGameNewsRelations>(game.Game.Current);
        // Each country keeps its own row of relations, so both directions are checked; an update
        // of one side only would leave the two countries disagreeing.
        Assert.Equal(Relation.CeaseFire, SaveManager.game.RelationRow(Player)![Proposer]);
        Assert.Equal(Relation.CeaseFire, SaveManager.game.RelationRow(Proposer)![Player]);
        // Once answered, the row no longer has its button, so the same request cannot be answered
        // twice.
        Assert.Throws<InvalidOperationException>(() => game.Button("answer" + id));
    }
}
