using Halcyra.Tests.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.Tests.UI.Multiplayer;

[Collection("Game")]
public class OnlineLabelsTests
{
    [Fact]
    public void Online_screens_show_English_labels_while_the_chosen_language_has_no_texts()
    {
        using var game = new FlowGame();
        Assert.True(game.Host.Click("Language") && game.Host.Click("Turkish"));
        var world = Scene.Find("showGameMultiplayerOnlineCreateWorld")!;
        game.Scene.Open(world);
        game.Host.Step();

        Assert.IsType(world, game.Scene.Current);
        var english = game.Run.Game.Language.TextsOf(Localisation.Language.English);
        Assert.Equal(english._worldscore1, Net.Multiplayer.getSkills(0));
    }
}
