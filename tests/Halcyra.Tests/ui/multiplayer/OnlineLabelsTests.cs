/*
 * Checks the wording of the online world-creation screen, which is opened directly by name instead
 * of through a sign-in. One test picks a language without a text file and expects English; the
 * other writes choices into the shared KZ_Handler and reads the summary they produce. The handler
 * and current language are reached through statics, so each test builds its FlowGame before using
 * them.
 */
using Halcyra.Tests.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.Tests.UI.Multiplayer;

[Collection("Game")]
public class OnlineLabelsTests
{
    [Fact]
    public void Online_screens_show_English_labels_while_the_chosen_language_has_no_texts()
    {
        // A language the game offers that no file translates yet.
        var untranslated = Localisation.LanguageFacts.All.FirstOrDefault(l =>
            !File.Exists(Path.Combine(AppContext.BaseDirectory, "languages", l.Code + ".xml")));
        // Once each offered language has its file, the test passes here without checking anything.
        if (untranslated is null)
            return;
        using var game = new FlowGame();
        var english = game.Run.Game.Language.TextsOf(Localisation.Language.English);
        // The field name ends in the language's id, so id 7 would read _TEXT_LANG_7; the English
        // caption is then what gets clicked.
        var caption = (string)typeof(Localisation.LanguageData).GetField("_TEXT_LANG_" + untranslated.Id)!.GetValue(english)!;
        Assert.True(game.Host.Click("Language") && game.Host.Click(caption));
        var world = Scene.Find("showGameMultiplayerOnlineCreateWorld")!;
        game.Scene.Open(world);
        game.Host.Step();

        Assert.IsType(world, game.Scene.Current);
        Assert.Equal(english._worldscore1, Net.Multiplayer.getSkills(0));
    }

    [Fact]
    public void The_new_world_summary_gives_counts_after_their_labels_and_asks_for_the_aggressiveness_until_chosen()
    {
        using var game = new FlowGame();
        game.Scene.Open(Scene.Find("showGameMultiplayerOnlineCreateWorld")!);
        game.Host.Step();
        var screen = game.Scene.Current!;
        var k = State.KZ_Handler.Instance;
        var t = Localisation.Language.getLanguageText();
        // Writes the choices straight into the handler, bypassing the pickers, so the screen must
        // be made to reload its texts before they are read.
        string Summary(int aggressiveness)
        {
            (k.playersPlaying, k.custom[State.SandboxSetting.Aggressiveness]) = (2, aggressiveness);
            screen.ReloadOnce = true;
            screen.ChangeLanguage(t);
            return game.Texts;
        }

        Assert.Contains(t._game_settings, Summary(0));
        // The line break pins the whole count: "20" would not pass for "2".
        Assert.Contains(t._MULTIPL8 + ": 2\r\n", Summary(0));
        Assert.Contains(t._choose_aggressiveness_first + "\r\n", Summary(0));
        // Aggressiveness 0 means not chosen: the prompt replaces the labelled value, which appears
        // once 3 is set.
        Assert.DoesNotContain(t._sandbox_7 + ": ", Summary(0));
        Assert.Contains(t._sandbox_7 + ": " + World.Map.selectedAIAggressiveness(t, 3) + "\r\n", Summary(3));
    }
}
