using Halcyra.Engine;
using Halcyra.State;
using Halcyra.Tests.UI.Operations;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;

namespace Halcyra.Tests.UI.InGame;

/// <summary>The achievements screen on the desktop's stand-in services, for a player without an online identity.</summary>
[Collection("Game")]
public sealed class AchievementsScreenTests : IDisposable
{
    readonly OperationsGame game = new();

    public void Dispose() => game.Dispose();

    HeadlessHost Host => game.Game.Host;

    void OpenFromMenu()
    {
        game.Game.Scene.Open<menuSelectMain>();
        Host.Step(2);
        game.Click("entry12");
    }

    [Fact]
    public void The_list_stands_from_the_start_and_a_check_earns_the_first_new_achievement_under_the_local_account_one_per_showing()
    {
        var k = KZ_Handler.Instance;
        k.uID = 0;
        k.addHighScoreData(15, 0, 45, 2, 30, 900);
        k.addHighScoreData(22, 0, 44, 2, 30, 900);
        OpenFromMenu();
        Assert.IsType<showAchievementsScreen>(game.Game.Scene.Current);
        // The list stands from the start; the games recorded earn nothing until they are checked.
        Assert.Single(Host.Find("achievementsList"));
        Assert.Empty(Host.Find("earned2"));

        game.Click("achievements_list_txt");
        Assert.NotEmpty(Host.Find("earned2"));
        Assert.Empty(Host.Find("earned1"));
        // Every achievement not earned says so, and each says what it asks in words.
        Assert.Equal(["notEarned1", "notEarned3", "notEarned4", "notEarned5", "notEarned7", "notEarned8"],
            Host.Ui.Widgets.Select(w => w.Name).OfType<string>().Where(n => n.StartsWith("notEarned", StringComparison.Ordinal)));
        Assert.Contains("Own 44 countries, playing one of: Greece, Italy, Spain, Sweden, Turkey", Host.Ui.Widgets.OfType<Label>().Select(l => l.Text));
        var row = Assert.Single(SaveManager.SaveData.tblAchievements);
        Assert.Equal((1, 1, 0), (row._AUser, row._Achievement2, row._Achievement1));
        Assert.Equal(100, Device.GameServices.ProgressOf("conquest_south"));

        game.Click("achievements_list_txt");
        Assert.Empty(Host.Find("earned1"));

        Host.Press(Key.Escape);
        Host.Step(2);
        OpenFromMenu();
        game.Click("achievements_list_txt");
        Assert.NotEmpty(Host.Find("earned1"));
    }
}
