using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.Tools.Tests;

[Collection("Game")]
public class MonkeyTests
{
    static readonly MonkeyMode Single = MonkeyMode.All[0];

    static MonkeyResult Play(int seed, int steps, Type? title = null, int stopAfter = int.MaxValue)
    {
        using var monkey = new Monkey(seed, Single, titleScreen: title);
        return monkey.Run(steps, stopAfter: stopAfter);
    }

    [Fact]
    public void A_short_run_of_the_game_finds_no_fault_and_its_seed_replays_it()
    {
        var run = Play(11, 2500);
        Assert.Empty(run.Faults);
        Assert.Contains("showGameMainScreen", run.Screens);
        Assert.True(run.Screens.Count > 15, "the monkey saw only " + string.Join(", ", run.Screens));

        Assert.Equal(Play(5, 300).Trail, Play(5, 300).Trail);
        Assert.NotEqual(Play(5, 300).Trail, Play(6, 300).Trail);
    }

    [Theory]
    [InlineData(typeof(ThrowingTitle), "exception InvalidOperationException: the trap")]
    [InlineData(typeof(DeadEndTitle), "DeadEndTitle cannot be left")]
    [InlineData(typeof(EmptyRowTitle), "the game set its own save aside")]
    public void Faults_of_a_screen_are_found(Type title, string fault)
    {
        var run = Play(3, 3000, title, stopAfter: 1);
        Assert.StartsWith(fault, Assert.Single(run.Faults).What, StringComparison.Ordinal);
    }

    /// <summary>A title whose one control throws.</summary>
    public sealed class ThrowingTitle : Screen
    {
        protected override Widget Build() => new Column(new Button("Trap", () => throw new InvalidOperationException("the trap")));
        protected override void Refresh(LanguageData text) { }
    }

    /// <summary>A title with no way out: Escape and its controls do nothing.</summary>
    public sealed class DeadEndTitle : Screen
    {
        protected override Widget Build() => new Column(new Button("Stay"), new Button("Stay too"));
        protected override void Refresh(LanguageData text) { }
    }

    /// <summary>A title that puts an empty row into the save, which the loader refuses on the next start; Escape quits.</summary>
    public sealed class EmptyRowTitle : Screen
    {
        protected override Widget Build() => new Column(new Button("Break", () => SaveManager.SaveData.tblAchievements.Add(null!)));
        protected override void Refresh(LanguageData text) { }
        protected override void Back() => Scene.Leave();
    }
}
