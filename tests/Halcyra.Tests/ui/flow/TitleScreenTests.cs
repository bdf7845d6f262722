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
}
