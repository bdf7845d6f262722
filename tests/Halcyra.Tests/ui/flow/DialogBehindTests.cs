using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;
using Halcyra.UI.Operations;
using Halcyra.World;
using SkiaSharp;

namespace Halcyra.Tests.UI.Flow;

/// <summary>A dialog stands over the screen it belongs to, dimmed, and that screen takes no clicks meanwhile.</summary>
[Collection("Game")]
public class DialogBehindTests
{
    private static LanguageData Text => Language.getLanguageText();

    /// <summary>Where the primary pass-turn button stands on the main screen, in pixels of a 1280×720 window.</summary>
    private static readonly SKPointI PassButton = new(1240, 690);

    /// <summary>The gold of the primary button shows through the dimming: red above blue, where the navy background has it below.</summary>
    private static bool GoldAt(FlowGame game, SKPointI at)
    {
        using var image = game.Host.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        var c = bitmap.GetPixel(at.X, at.Y);
        return c.Red > c.Blue;
    }

    [Fact]
    public void The_briefing_of_a_new_game_stands_over_the_main_screen_and_a_question_over_its_opener()
    {
        using var game = new FlowGame(languageId: Language.English);
        // The exit question from the title: the title's buttons lie behind it but cannot be pressed.
        Assert.True(game.Host.Click("ExitGame"));
        Assert.IsType<popExitGame>(game.Current);
        Assert.IsType<showGameStartScreen>(game.Scene.ShownBehind);
        Assert.False(game.Host.Click("singlePlayer"));
        game.Host.Press(Key.Escape);
        Assert.IsType<showGameStartScreen>(game.Current);
        Assert.False(game.Host.Ui.ShowsBehind);

        Assert.True(game.Host.Click("singlePlayer"));
        Assert.True(game.Host.Click(Text._start_game));
        Assert.True(game.Host.Click("select_country"));
        Assert.True(game.Host.Click(Map.CountryText(Text, 2)));
        Assert.True(game.Host.Click("select_difficulty"));
        Assert.True(game.Host.Click(Text._difficulty_normal));
        Assert.True(game.Host.Click("startSinglePlayerGame"));
        for (var i = 0; i < 600 && game.Current is not popEnterGameMessage; i++)
            game.Host.Step();
        Assert.IsType<popEnterGameMessage>(game.Current);
        // The main screen was never shown, yet it stands behind the briefing, its pass button among it.
        Assert.IsType<showGameMainScreen>(game.Scene.ShownBehind);
        Assert.True(GoldAt(game, PassButton));
        Assert.False(game.Host.Click("pass"));

        Assert.True(game.Host.Click("closeButton"));
        Assert.IsType<showGameMainScreen>(game.Current);
        Assert.False(game.Host.Ui.ShowsBehind);
        Assert.True(GoldAt(game, PassButton));

        // A list with no country to offer opens its message while being shown: the message stands over the war
        // room the player asked from, not over the empty list.
        Assert.True(game.Host.Click("menu"));
        Assert.True(game.Host.Click("entry8"));
        game.Host.Step();
        Assert.IsType<showGameWarRoom>(game.Current);
        Assert.True(game.Host.Click("select_target_btn"));
        Assert.IsType<popErrorShow>(game.Current);
        Assert.IsType<showGameWarRoom>(game.Scene.ShownBehind);
        Assert.True(game.Host.Ui.ShowsBehind);
    }
}
