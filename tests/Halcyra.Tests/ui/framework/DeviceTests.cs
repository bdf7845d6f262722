/*
 * Checks how the game deals with the device around it: sharing text and pictures, opening links,
 * and keeping progress on disk. The first two run in a TestGame, whose host shows the clipboard
 * and the opened links; the progress test needs only a temporary folder.
 */
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.Tests.UI.Framework;

[Collection("Game")]
public class DeviceTests
{
    [Fact]
    public void Sharing_copies_the_text_and_saves_a_picture_in_the_screenshots_folder()
    {
        using var game = new TestGame();
        var first = Device.ShareSheet.Share("Join my game of Halcyra", withPicture: true);
        var second = Device.ShareSheet.Share("again", withPicture: true);
        Assert.True(first.TextCopied);
        Assert.Equal("again", game.Host.Clipboard);
        // Numbering starts at 0 and moves on with each picture, so the second share does not
        // overwrite the first.
        Assert.Equal(["screenshot0.png", "screenshot1.png"], new[] { first, second }.Select(s => Path.GetFileName(s.PicturePath)));
        Assert.True(File.Exists(second.PicturePath));
        Assert.Equal("screenshots", Path.GetFileName(Path.GetDirectoryName(second.PicturePath)));

        // An invitation without a picture leaves no file behind.
        var invitation = Device.ShareSheet.Share("come and play", withPicture: false);
        Assert.Equal(("come and play", null), (game.Host.Clipboard, invitation.PicturePath));
        Assert.Equal(2, Directory.GetFiles(Path.GetDirectoryName(second.PicturePath)!).Length);
    }

    [Fact]
    public void Only_web_links_leave_the_game()
    {
        using var game = new TestGame();
        Functions.OpenAddress("https://example.org/help");
        Functions.OpenAddress("file:///etc/passwd");
        // The file address is dropped without an exception, and only the https one reaches the
        // host.
        Assert.Equal(["https://example.org/help"], game.Host.OpenedLinks);
    }

    [Fact]
    public void Game_services_are_signed_in_and_keep_the_best_progress_across_runs()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var services = new LocalGameServices(folder);
            Assert.True(services.IsSignedIn);
            services.ReportProgress("first_war", 40);
            services.ReportProgress("first_war", 25);
            services.ReportProgress("world_peace", 250);
            // A second instance on the same folder plays the next run: 25 reported after 40 leaves
            // 40, and 250 is capped at 100.
            var again = new LocalGameServices(folder);
            Assert.Equal((40.0, 100.0), (again.ProgressOf("first_war"), again.ProgressOf("world_peace")));
            // Progress that cannot be parsed reads as 0 instead of throwing when the services
            // start.
            File.WriteAllText(Path.Combine(folder, LocalGameServices.FileName), "{ not json");
            Assert.Equal(0, new LocalGameServices(folder).ProgressOf("first_war"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
