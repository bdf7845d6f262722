using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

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
    [InlineData(typeof(BrokenWorldTitle), "world invariant broken in play: country 4 sees 2 as 1, but 2 is 1003")]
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

    /// <summary>
    /// A title that starts a game in which country 3 has taken country 2 but one row still shows war with it, as a
    /// rule that overwrites an owner's code leaves it, and shows the map.
    /// </summary>
    public sealed class BrokenWorldTitle : Screen
    {
        protected override Widget Build() => new Column(new Button("Play", Play));
        protected override void Refresh(LanguageData text) { }

        void Play()
        {
            var k = KZ_Handler.Instance;
            (k.typeOfGamePlaying, k.selectedCountryDone, k.selectedDifficultyDone) = (GameType.SinglePlayer, 1, Difficulty.Normal);
            foreach (var _ in StartNewGame.Start(SaveManager.SaveData, () => { }))
            {
            }
            Handover(from: 2, to: 3);
            SaveManager.game.RelationRow(4)![2] = Relation.War;
            Open<showGameMainScreen>();
        }

        static void Handover(int from, int to)
        {
            foreach (var row in SaveManager.game.tblRelations)
                row._RelationsCountryData[from] = Relation.OwnedBase + to;
            var k = KZ_Handler.Instance;
            k.getPlayingCountryDataY(from);
            k.Y.Civilians = 0;
            k.updatePlayerCountryDataY();
        }
    }

    /// <summary>A title that puts an empty row into the save, which the loader refuses on the next start; Escape quits.</summary>
    public sealed class EmptyRowTitle : Screen
    {
        protected override Widget Build() => new Column(new Button("Break", () => SaveManager.SaveData.tblAchievements.Add(null!)));
        protected override void Refresh(LanguageData text) { }
        protected override void Back() => Scene.Leave();
    }
}
