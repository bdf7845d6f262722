/*
 * Checks how the scene moves between screens: when a screen is shown, refreshed and stepped, and
 * which screen receives a key. Each test starts its own TestGame, wires the probes' actions to
 * open or return to one another, drives the headless host by clicks and keys, then reads the
 * probes' counters. The game's state is static, so the class runs in the "Game" collection and
 * each game is disposed at the end of its test.
 */
using Halcyra.Engine;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.Tests.UI.Framework;

[Collection("Game")]
public class SceneTests
{
    [Fact]
    public void Showing_is_synchronous_and_does_nothing_on_a_panel_already_shown()
    {
        using var game = new TestGame();
        var home = game.Get<Home>();
        var second = game.Get<Second>();
        // The counts are read right after the click, with no Step between, so the show and the
        // refresh must both happen inside the click.
        home.Go = home.OpenOther<Second>;
        Assert.True(game.Host.Click("Go Home"));
        Assert.Equal((1, 1), (second.Shows, second.Refreshes));
        Assert.False(home.IsShown);
        // Second now opens itself. Its counts must stay at (1, 1), since a repeated show would run
        // OnShow and Refresh again on a screen in use.
        second.Go = second.OpenOther<Second>;
        game.Host.Click("Go Second");
        Assert.Equal((1, 1), (second.Shows, second.Refreshes));
        Assert.Same(second, Assert.Single(game.Shown));
    }

    [Fact]
    public void The_key_that_opens_a_panel_does_not_reach_it()
    {
        using var game = new TestGame();
        var (home, second, third) = (game.Get<Home>(), game.Get<Second>(), game.Get<Third>());
        home.Go = home.OpenOther<Second>;
        second.Go = second.OpenOther<Third>;
        // If the same Escape also reached Second, this action would go on to Home, and the check
        // that Second is shown would fail.
        second.BackTo = second.OpenOther<Home>;
        third.BackTo = third.OpenOther<Second>;
        game.Host.Click("Go Home");
        game.Host.Click("Go Second");
        // One Escape goes back one step, though the screen it reaches also answers Escape.
        game.Host.Press(Key.Escape);
        Assert.True(second.IsShown);
        // Focus is back, in sight, on the button that opened the screen left; Enter on it opens that screen again,
        // and that screen's own button is not pressed by it.
        Assert.Equal("Go Second", (game.Host.Ui.Focused as Button)?.Text);
        Assert.True(game.Host.Ui.FocusVisible);
        // This is the trap for Enter: had the key that opens Third also pressed Third's button,
        // Home would be the screen shown.
        third.Go = third.OpenOther<Home>;
        game.Host.Press(Key.Enter);
        Assert.True(third.IsShown);
        Assert.Empty(third.Shortcuts);
        Assert.Single(game.Shown);
    }

    [Fact]
    public void A_screen_may_hand_over_while_it_is_being_shown_and_one_panel_stays()
    {
        using var game = new TestGame();
        var (home, second, third) = (game.Get<Home>(), game.Get<Second>(), game.Get<Third>());
        // Opens Third from inside Second's OnShow, so the second change of screen begins before
        // the first has finished.
        second.Shown = second.OpenOther<Third>;
        home.Go = home.OpenOther<Second>;
        game.Host.Click("Go Home");
        Assert.Same(third, game.Scene.Current);
        Assert.Same(third, Assert.Single(game.Shown));
        // A per-frame step that hands over: the new screen's step waits for the next frame.
        third.Framed = third.OpenOther<Home>;
        // Home's step count is taken before the frame in which Third hands over to it, and must be
        // the same after that frame.
        var framesBefore = home.Frames;
        game.Host.Step();
        Assert.Same(home, Assert.Single(game.Shown));
        Assert.Equal(framesBefore, home.Frames);
    }

    [Fact]
    public void Letter_shortcuts_sleep_while_a_text_field_has_focus()
    {
        using var game = new TestGame();
        var home = game.Get<Home>();
        game.Host.Press(Key.K);
        Assert.Equal([Key.K], home.Shortcuts);
        // With the field focused, K reaches no shortcut, while F5 still does, which gives [K, F5].
        // Only Type adds text; the press of K leaves the field empty.
        game.Host.Click("input");
        game.Host.Press(Key.K);
        game.Host.Type("k");
        game.Host.Press(Key.F5);
        Assert.Equal([Key.K, Key.F5], home.Shortcuts);
        Assert.Equal("k", home.Input.Text);
    }

    [Fact]
    public void A_screen_first_shown_during_a_broadcast_registers_and_refreshes_in_it()
    {
        using var game = new TestGame();
        var (home, second) = (game.Get<Home>(), game.Get<Second>());
        // The title refreshes on every broadcast; this time its refresh opens a screen never shown.
        home.Refreshed = () =>
        {
            // Clears itself first, so that a further refresh of Home does not open Second again.
            home.Refreshed = null;
            home.OpenOther<Second>();
        };
        game.Language.updateScreenLanguage();
        Assert.True(second.IsShown);
        // Second is both opened and registered while the broadcast runs, yet must be refreshed
        // once, not once for each.
        Assert.Equal(1, second.Refreshes);
        var registry = game.Language.languageChangeBases;
        Assert.True(registry.IndexOf(second) > registry.IndexOf(home));
    }

    [Fact]
    public void Only_a_raised_flag_refreshes_and_the_back_key_does_what_the_back_button_does()
    {
        using var game = new TestGame();
        var (home, second) = (game.Get<Home>(), game.Get<Second>());
        home.Go = home.OpenOther<Second>;
        second.BackTo = second.ReturnTo<Home>;
        // Open raises the flag, so this first showing refreshes Second; the showing by Return
        // further down does not, which gives two shows and one refresh.
        home.Go();
        game.Host.Press(Key.Escape);
        Assert.True(home.IsShown);
        // Shown again without the flag: the texts of the last refresh stay.
        home.Go = home.ReturnTo<Second>;
        home.Go();
        Assert.Equal((2, 1), (second.Shows, second.Refreshes));
        game.Host.Click("back");
        Assert.True(home.IsShown);
        // Second is hidden and its flag is down, so the broadcast passes it by. With ReloadOnce
        // raised, the next broadcast refreshes it, hidden as it is, and lowers the flag.
        game.Language.updateScreenLanguage();
        Assert.Equal(1, second.Refreshes);
        second.ReloadOnce = true;
        game.Language.updateScreenLanguage();
        Assert.Equal(2, second.Refreshes);
        Assert.False(second.ReloadOnce);
    }

    [Fact]
    public void Closing_saves_the_moves_unless_a_build_or_world_turn_is_running()
    {
        using var game = new TestGame();
        // Removed first, so that the file's presence afterwards shows whether Close wrote it.
        File.Delete(SaveManager.path);
        Game.Busy = true;
        game.Run.Game.Close();
        Assert.False(File.Exists(SaveManager.path));
        Game.Busy = false;
        game.Run.Game.Close();
        Assert.True(File.Exists(SaveManager.path));
    }
}
