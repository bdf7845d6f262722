/*
 * Plays a single-player game through the screens: setup, ten turns, a save from the menu, a
 * restart and a continue. FlowGame supplies the running game and its data folder; Click and
 * StepUntil drive it, the latter wherever the game needs some frames to reach the next screen. The
 * turn count, the money and the date are noted before the restart and compared after it with
 * KZ_Handler.Instance and the texts on screen.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;
using Halcyra.UI.News;
using Halcyra.World;

namespace Halcyra.Tests.UI.Flow;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because
/// KZ_Handler.Instance and the language texts are static state.
/// </summary>
[Collection("Game")]
public class FirstGameTests
{
    private static LanguageData Text => Language.getLanguageText();

    /// <summary>
    /// Host.Click reports whether it found something to click. Asserting it stops the test at the
    /// missing button instead of at a later, unrelated check.
    /// </summary>
    private static void Click(FlowGame game, string textOrName) =>
        Assert.True(game.Host.Click(textOrName), $"nothing to click on {game.Current?.GetType().Name} named or reading \"{textOrName}\"");

    /// <summary>Steps frames until the screen of the given kind shows, or fails naming the screen reached.</summary>
    private static void StepUntil<T>(FlowGame game, int frames = 600)
    {
        // The screen is checked before each step, so one that already shows costs no frame, and
        // the limit ends the wait for a screen that never comes.
        for (var i = 0; i < frames && game.Current is not T; i++)
            game.Host.Step();
        Assert.IsType<T>(game.Current);
    }

    /// <summary>The date on the main screen, as the player reads it.</summary>
    private static string Date() => Functions.showGameDate(KZ_Handler.Instance.X.TurnPass);

    [Fact]
    public void A_first_game_runs_ten_turns_is_saved_and_continues_after_a_restart()
    {
        using var game = new FlowGame(languageId: Language.English);
        Assert.IsType<showGameStartScreen>(game.Current);

        Click(game, "singlePlayer");
        Click(game, Text._start_game);
        Click(game, "select_country");
        Assert.IsType<menuSelectCountry>(game.Current);
        Click(game, Map.CountryText(Text, 2));
        Click(game, "select_difficulty");
        Click(game, Text._difficulty_normal);
        Click(game, "startSinglePlayerGame");
        StepUntil<popEnterGameMessage>(game);
        Click(game, "closeButton");
        StepUntil<showGameMainScreen>(game);
        Assert.Equal(2, KZ_Handler.Instance.X.PlayerID);
        Assert.Contains(Map.CountryText(Text, 2), game.Texts);

        for (var turn = 1; turn <= 10; turn++)
        {
            Click(game, "pass");
            // The turn ends on the economy news; from the news menu the player reads the new turn's briefing.
            StepUntil<showGameNewsEconomy>(game);
            game.Host.Press(Key.Escape);
            Click(game, "briefing");
            Click(game, "closeButton");
            StepUntil<showGameMainScreen>(game);
        }
        var date = Date();
        // The count starts at 1 and each pass adds one, so ten passes give 11.
        Assert.Equal(11, KZ_Handler.Instance.X.TurnPass);
        Assert.Contains(date, game.Texts);
        var money = KZ_Handler.Instance.X.Money;

        Click(game, "menu");
        Click(game, Text._MULTIPL159);
        Click(game, "yes");

        game.Restart();
        Assert.IsType<showGameStartScreen>(game.Current);
        Click(game, "singlePlayer");
        Click(game, Text._CHOOSECOUNTY5);
        StepUntil<popEnterGameMessage>(game);
        Click(game, "closeButton");
        StepUntil<showGameMainScreen>(game);
        Assert.Equal((2, 11, money), (KZ_Handler.Instance.X.PlayerID, KZ_Handler.Instance.X.TurnPass, KZ_Handler.Instance.X.Money));
        Assert.Contains(date, game.Texts);
    }
}
