/*
 * Checks the loading bar's arithmetic and the frame order of a load, with a hand-driven load in
 * place of a real scene.
 */
using Halcyra.UI.Framework;

namespace Halcyra.Tests.UI.Framework;

public class LoadingTests
{
    /// <summary>
    /// At 0.45 the bar is half of nine tenths, so 50%; 0.97 is held at 100. 0.5625 gives 62.5,
    /// which goes to the even 62.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 50)]
    [InlineData(0.9f, 100)]
    [InlineData(0.97f, 100)]
    [InlineData(0.5625f, 62)]
    [InlineData(0f, 0)]
    public void The_bar_reaches_full_at_nine_tenths_and_the_percentage_rounds_halves_to_even(float progress, int percent) =>
        Assert.Equal(percent, Loading.Percent(Loading.Shown(progress)));

    private sealed class Load : ISceneLoad
    {
        public float Progress { get; set; }
        public bool IsDone { get; set; }
    }

    /// <summary>
    /// The frame that finds IsDone reports the end without taking up 0.8, so the text stays at 50%;
    /// the frame after it does not report again.
    /// </summary>
    [Fact]
    public void The_load_starts_on_the_second_frame_and_ends_without_a_last_update()
    {
        var load = new Load { Progress = 0.45f };
        var started = 0;
        var done = 0;
        var loading = new Loading(() => { started++; return load; }, () => done++);
        loading.Frame();
        Assert.Equal(0, started);
        loading.Frame();
        Assert.Equal("50%", loading.progresstext.Text);
        load.Progress = 0.8f;
        load.IsDone = true;
        loading.Frame();
        loading.Frame();
        Assert.Equal((1, 1), (started, done));
        Assert.Equal("50%", loading.progresstext.Text);
    }
}
