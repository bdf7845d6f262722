/*
 * Tests what the first language menu speaks and whether the screen reader setting outlives a
 * restart. The game runs on a temporary folder; Press sends a key and steps the host so that the
 * newest entry of Host.Spoken, read by Last, belongs to that key. Restart swaps the game for a new
 * one on the same folder, where the setting has to be found again.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.Tests.UI.Flow;

[Collection("Game")]
public sealed class ScreenReaderTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "halcyra-reader-" + Guid.NewGuid().ToString("N"));
    private HeadlessGame game;

    public ScreenReaderTests()
    {
        Directory.CreateDirectory(folder);
        game = new HeadlessGame(folder, languageId: 1);
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private HeadlessHost Host => game.Host;
    private string Last => Host.Spoken.LastOrDefault() ?? "";

    private void Press(Key key)
    {
        Host.Press(key);
        // Without these frames Last could be read before the screen has answered the key.
        Host.Step(2);
    }

    private void Restart()
    {
        game.Game.Close();
        game.Dispose();
        game = new HeadlessGame(folder);
        Host.Step(2);
    }

    [Fact]
    public void The_first_language_menu_speaks_unasked_in_each_language_s_own_name_and_voice_and_the_reader_is_kept_across_launches()
    {
        var t = Language.getLanguageText();
        Host.Step(2);
        Assert.IsType<menuSelectLanguage>(game.Scene.Current);
        // The menu has to speak although the reader is still off, since a new player has had no
        // chance to turn it on.
        Assert.False(Host.Ui.ScreenReader);
        Assert.Equal(t._choose_game_language + ". " + t._access_reader_key + " English", Last);
        Press(Key.Tab);
        Assert.Equal(("Türkçe", "tr"), (Last, Host.Ui.Focused?.SpokenLanguage));

        Press(Key.F1);
        Assert.Equal(t._new_update39 + ": " + t._on, Last);
        Assert.True(Host.Ui.ScreenReader);
        // English again, and the title in it; the reader stays on at the next launch.
        Host.Press(Key.Tab, Modifiers.Shift);
        Press(Key.Enter);
        Assert.IsType<showGameStartScreen>(game.Scene.Current);
        Restart();
        Assert.True(Host.Ui.ScreenReader);

        Press(Key.F1);
        Assert.Equal(t._new_update39 + ": " + t._off, Last);
        Restart();
        Assert.False(Host.Ui.ScreenReader);
        // Opened by a returning player, with the reader off, the language menu is as quiet as every other screen.
        Host.Spoken.Clear();
        // The list was emptied just before, so the final check covers both the opening of the menu
        // and the Tab press.
        game.Scene.Open<menuSelectLanguage>();
        Press(Key.Tab);
        Assert.Empty(Host.Spoken);
    }
}
