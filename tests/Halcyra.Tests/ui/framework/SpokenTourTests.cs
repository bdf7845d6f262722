/*
 * Plays a game from the title to a war report by keyboard and checks the last words the screen
 * reader says at each step. One table holds the steps, each with its keys and the parts of speech
 * expected, and a single loop runs them in order. The steps are a chain: each begins on the screen
 * and the focus that the one before it left, so removing or moving one breaks those after it.
 * Expected words come from the game's own language data, so a change of wording there does not
 * break the test.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.News;
using Halcyra.State;
using Halcyra.Tests.UI.Flow;
using Halcyra.UI.Flow;
using Halcyra.UI.News;
using Halcyra.World;

namespace Halcyra.Tests.UI.Framework;

/// <summary>
/// A player who hears the game and plays it by keyboard alone: the title, the setup and its pickers, the main screen
/// and its map, the menu, a dialog, a news feed and a report. Each step holds what the screen reader says.
/// </summary>
[Collection("Game")]
public sealed class SpokenTourTests : IDisposable
{
    private readonly FlowGame game = new(languageId: 1);

    public void Dispose() => game.Dispose();

    private HeadlessHost Host => game.Host;
    private static LanguageData Text => Language.getLanguageText();

    private void Press(params Key[] keys)
    {
        // The two frames after each key let a change of screen and its announcement happen before
        // the next key is sent.
        foreach (var key in keys)
        {
            Host.Press(key);
            Host.Step(2);
        }
    }

    /// <summary>Tabs until the focused control's words start so, as a player listens for the one they want.</summary>
    private void TabTo(string words)
    {
        // Focus is tested before the first Tab, so nothing is pressed if the control is already
        // reached. No focus, or a control with no words, counts as not reached. The limit of 60
        // Tabs ends a search for a control that is not there, and the assertion then shows what
        // was in focus instead.
        for (var i = 0; i < 60 && Host.Ui.Focused?.Spoken?.StartsWith(words, StringComparison.Ordinal) != true; i++)
            Press(Key.Tab);
        Assert.StartsWith(words, Host.Ui.Focused?.Spoken ?? "", StringComparison.Ordinal);
    }

    private void Until<T>()
    {
        // Waits through the frames that a turn or a new game takes, 600 at the most. The loop
        // would also stop at a type derived from T, but the assertion accepts T alone.
        for (var i = 0; i < 600 && game.Current is not T; i++)
            Host.Step();
        Host.Step(2);
        Assert.IsType<T>(game.Current);
    }

    [Fact]
    public void Each_screen_is_heard_by_its_own_title_then_the_control_in_focus()
    {
        var t = Text;
        var albania = Map.CountryText(t, 1);
        var menu = t._GAMEUPDATE1005;
        // Filled by the keys of the news step, since the feed exists only after the turn. The
        // expected words read it later, through their lambda.
        EconomyNewsRow? firstNews = null;
        // Said is a function and not a ready array because some of its words, such as the money
        // and the first news row, are known only once the step's keys have been pressed.
        var steps = new (string Step, Action Keys, Func<string[]> Said)[]
        {
            ("F1 on the title turns the reader on and says so", () => Press(Key.F1), () => [t._new_update39 + ": " + t._on]),
            ("settings", () => { TabTo(t._sandbox_1); Press(Key.Enter); }, () => [t._sandbox_1, t._sound]),
            ("title, focus back on the entry that opened the settings", () => Press(Key.Escape), () => [t.app_name, t._sandbox_1]),
            ("single-player start, named by what it starts", () => { TabTo(t._MULTIPL1); Press(Key.Enter); }, () => [t._MULTIPL1, t._start_game]),
            ("setup", () => Press(Key.Enter), () => [t._game_settings, t._MULTIPL47]),
            ("country picker", () => Press(Key.Enter), () => [t._GAMEDETX209, albania]),
            ("setup, focus back on the row that opened the picker", () => Press(Key.Enter), () => [t._game_settings, t._MULTIPL47, albania]),
            ("difficulty picker", () => Press(Key.Tab, Key.Enter), () => [t._choose_difficulty, t._difficulty_easy]),
            ("setup, back on the difficulty row", () => Press(Key.Enter), () => [t._game_settings, t._choose_difficulty, t._difficulty_easy]),
            ("the turn briefing, a dialog", () => { TabTo(t._start_game); Press(Key.Enter); Until<popEnterGameMessage>(); }, () => [t._MAINPAGE100]),
            ("main screen, on its menu button", () => Press(Key.Enter), () => [albania, menu]),
            ("the map", () => Press(Key.Tab, Key.Tab), () => [t._access_map, albania]),
            ("a figure, caption and value in one stop", () => TabTo(t._money),
                () => [t._money + " " + SpokenText.Money(t, KZ_Handler.Instance.X.Money)]),
            ("the menu, named as a menu", () => { TabTo(menu); Press(Key.Enter); }, () => [menu, t._game_instructions54]),
            ("a greyed entry is reached and says why", () => TabTo(t._tutorial), () => [t._tutorial + ", " + t._access_unavailable]),
            ("save dialog, on its yes", () => { TabTo(t._MULTIPL159); Press(Key.Enter); }, () => [t._MULTIPL159, t._MULTIPL165, t._MULTIPL93]),
            ("the save is told before the main screen", () => Press(Key.Enter), () => [t._access_saved, albania, menu]),
            ("the news after the turn, after the new date, its first row read whole", () =>
            {
                // Ends the turn and waits for the economy news. The row is read from the feed
                // here, after the turn has made it.
                TabTo(t._GAMEBUTTON8);
                Press(Key.Enter);
                Until<showGameNewsEconomy>();
                firstNews = NewsFeeds.Economy(t)[0];
            }, () => [t._GAMEDETX345 + ": " + SpokenText.Date(t, 2), t._economy_news, Map.CountryText(t, firstNews!.CountryID) + ", " + firstNews.Text]),
            ("news menu", () => Press(Key.Escape), () => [t._news]),
            ("war news", () =>
            {
                // Adds a war between country 5 and the player directly, so the feed has a report
                // to open whatever the turn brought.
                KZ_Handler.Instance.addWarNews(5, KZ_Handler.Instance.X.PlayerID, 100, 1, 1, Enumerable.Range(1, 49).Select(v => (long)v).ToArray());
                TabTo(t._war_news_title);
                Press(Key.Enter);
            }, () => [t._war_news_title, Map.CountryText(t, 5)]),
            ("a report, outcome first", () => Press(Key.Enter), () => [t._war_text2, t._war_news_title]),
        };
        foreach (var (step, keys, said) in steps)
        {
            // Emptied before each step, so that a step which says nothing is compared with an
            // empty string and not with the words of the step before.
            Host.Spoken.Clear();
            var before = game.Current;
            keys();
            // The step's last words: a screen's announcement, or the control the Tabs stopped at.
            var words = Host.Spoken.LastOrDefault() ?? "";
            var expected = said();
            Assert.True(words.StartsWith(expected[0].Trim(), StringComparison.Ordinal), $"{step}: said \"{words}\", not first \"{expected[0]}\"");
            // The search for each part starts where the last one ended, so the parts must come in
            // order, though other words may stand between them. With the words "A, B" and the
            // parts A and B, A is found at 0, the search moves to 1, and B is found at 3.
            var at = 0;
            foreach (var part in expected)
            {
                var found = words.IndexOf(part.Trim(), at, StringComparison.Ordinal);
                Assert.True(found >= 0, $"{step}: said \"{words}\", without \"{part}\" in its place");
                at = found + part.Trim().Length;
            }
            // A screen that opens ends what it says with the control the keyboard is on.
            var focus = Host.Ui.Focused?.Spoken?.Trim() ?? "";
            // Checked only when the step changed the screen; a step that stays, such as a Tab to a
            // figure, has no opening announcement to end.
            Assert.True(game.Current == before || words.EndsWith(focus, StringComparison.Ordinal), $"{step}: said \"{words}\", not ending on \"{focus}\"");
        }
    }
}
