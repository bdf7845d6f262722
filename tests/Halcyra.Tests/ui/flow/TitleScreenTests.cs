using Halcyra.Engine;
using Halcyra.State;
using Halcyra.UI.Flow;

namespace Halcyra.Tests.UI.Flow;

[Collection("Game")]
public class TitleScreenTests
{
    [Fact]
    public void Each_showing_is_counted_and_saved_and_a_second_back_key_asks_whether_to_leave()
    {
        using var game = new FlowGame();
        Assert.IsType<showGameStartScreen>(game.Current);
        var logins = SaveManager.PlayerSettings.login;

        game.Host.Press(Key.Escape);
        Assert.IsType<showGameStartScreen>(game.Current);
        game.Host.Press(Key.Escape);
        Assert.IsType<popExitGame>(game.Current);

        // No returns to the title, whose showing counts again and reaches the file.
        game.Host.Click("no");
        Assert.IsType<showGameStartScreen>(game.Current);
        Assert.Equal(logins + 1, SaveManager.PlayerSettings.login);
        Assert.Contains("\"login\":" + (logins + 1), File.ReadAllText(SaveManager.path));

        game.Host.Click("ExitGame");
        game.Host.Click("yes");
        Assert.True(game.Left);
    }

    /// <summary>
    /// The focus ring on the title outshines the gold single-player button: light on a dark edge, it reads as much
    /// against the gold as against the navy background, where the usual blue ring is dimmer than the gold.
    /// </summary>
    [Theory]
    [InlineData("singlePlayer")]
    [InlineData("multiPlayer")]
    public void The_focus_ring_on_the_title_reads_against_the_gold_and_the_navy(string focused)
    {
        using var game = new FlowGame();
        game.Host.Press(Key.Tab);
        var button = game.Host.Find(focused).Single();
        while (game.Host.Ui.Focused != button)
            game.Host.Press(Key.Tab);
        using var image = game.Host.Snapshot();
        using var pixels = SkiaSharp.SKBitmap.FromImage(image);
        var scale = pixels.Width / game.Host.Ui.Size.Width;
        var b = button.Bounds;
        // The middle of the ring's left stroke, which stands a small gap outside the button.
        var ring = pixels.GetPixel((int)((b.Left - 3) * scale), (int)(b.MidY * scale));
        static float Light(SkiaSharp.SKColor c) => (0.2126f * c.Red + 0.7152f * c.Green + 0.0722f * c.Blue) / 255;
        Assert.True(Light(ring) > Light(Theme.Accent) + 0.15f, $"the ring {ring} is no lighter than the gold");
    }

    [Fact]
    public void A_damaged_save_is_told_in_one_short_sentence_and_every_text_stays_in_the_window()
    {
        using var game = new FlowGame();
        // The save is read afresh when the title screen next shows.
        File.WriteAllText(SaveManager.path, "{\"playerSettings\":{\"login\":0'");
        SaveManager.Reset(game.DataFolder);
        game.Scene.Open<popExitGame>();
        game.Scene.Open<showGameStartScreen>();
        game.Host.Step(2);

        var text = Halcyra.Localisation.Language.getLanguageText();
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "SaveHalcyra.unreadable.json")));
        Assert.Contains(Functions.FillIn(text._save_unreadable_kept, "SaveHalcyra.unreadable.json"), game.Texts);
        // The parser's own words go to the log only.
        Assert.DoesNotContain("BytePosition", game.Texts);
        var window = SkiaSharp.SKRect.Create(0, 0, game.Host.Ui.Size.Width, game.Host.Ui.Size.Height);
        Assert.All(game.Host.Ui.Widgets.OfType<Label>().Where(l => l.Visible && l.Text.Length > 0),
            l => Assert.True(window.Contains(l.Bounds) && !l.Overflows, l.Text));
    }

    [Fact]
    public void Both_start_menus_offer_the_makers_pages_to_a_returning_player_only()
    {
        using var game = new FlowGame();
        File.WriteAllText(Path.Combine(game.DataFolder, GameSettings.FileName), """{ "facebookAddress": "https://example.org/maker" }""");
        game.Restart();
        var like = Halcyra.Localisation.Language.getLanguageText()._give_like_title;
        var opened = new List<string>();
        Functions.OpenAddress = opened.Add;
        foreach (var menu in new[] { "singlePlayer", "multiPlayer" })
        {
            SaveManager.PlayerSettings.login = MakerLinks.LoginsBeforeLinks;
            game.Host.Click(menu);
            Assert.Empty(game.Host.Find(like));
            game.Host.Press(Key.Escape);

            SaveManager.PlayerSettings.login = MakerLinks.LoginsBeforeLinks + 1;
            game.Host.Click(menu);
            Assert.True(game.Host.Click(like), menu);
            game.Host.Press(Key.Escape);
        }
        Assert.Equal(["https://example.org/maker", "https://example.org/maker"], opened);
    }
}
