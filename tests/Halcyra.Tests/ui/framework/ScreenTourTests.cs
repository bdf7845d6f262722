using Halcyra.State;
using Halcyra.Tests.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.Tests.UI.Framework;

[Collection("Game")]
public sealed class ScreenTourTests : IDisposable
{
    readonly FlowGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void After_every_screen_the_tour_comes_back_to_the_game_it_started_from()
    {
        NewGame.SinglePlayer(17, Difficulty.Easy, SaveManager.Save);
        game.Scene.Open<showGameMainScreen>();
        // Past the splash that covers the screen when it is first made.
        game.Host.Step((int)(showGameMainScreen.SplashSeconds * 60) + 2);
        var before = game.Texts;
        Assert.StartsWith("Germany", before.TrimStart());

        // Among the screens are the pass-turn screen and the online ones, which leave no country to play.
        var tour = new ScreenTour(game.Scene, framesEach: 2);
        var frames = 0;
        while (!tour.Step())
        {
            game.Host.Step();
            Assert.True(++frames < 10 * HeadlessGame.ScreenTypes.Count, "the tour never ends");
        }
        game.Host.Step(2);

        Assert.IsType<showGameMainScreen>(game.Current);
        Assert.Equal(before, game.Texts);
    }
}
