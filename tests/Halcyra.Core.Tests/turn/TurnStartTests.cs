/*
 * These tests check what TurnStart.Begin does as a turn opens: it refills the treasury under the
 * sandbox setting, rebuilds the active marks and reports wars and allies. Each test starts a new
 * game as country 8, alters stored rows, calls Begin, then reads either its result or the state it
 * left.
 */
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn;

[Collection("Game")]
public class TurnStartTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void Unlimited_money_refills_the_player_s_treasury_at_each_turn_start(int unlimited, bool refilled)
    {
        using var game = new TurnGame(country: 8);
        GameSetup.ShowSetup();
        SetupChoices.ChooseSetting(SandboxSetting.UnlimitedMoney, unlimited);
        var before = TurnGame.Country(8).Money;
        TurnStart.Begin();
        Assert.Equal(refilled ? TurnStart.UnlimitedMoney : before, TurnGame.Country(8).Money);
    }

    [Fact]
    public void Every_turn_start_marks_the_living_independent_countries_and_later_turns_count_the_player_s_relations()
    {
        using var game = new TurnGame(country: 8);
        var k = KZ_Handler.Instance;
        TurnGame.Change(9, c => c.Civilians = 0);
        var first = TurnStart.Begin();
        Assert.True(first.FirstTurn);
        Assert.Equal(0, k.CheckActivePlayer![9]);
        // Marks are 0 or 1, so their sum counts active countries: all but country 9, emptied
        // above.
        Assert.Equal(Map.TotalCountries - 1, k.CheckActivePlayer.Sum());

        var row = SaveManager.game.RelationRow(8)!;
        for (var c = 1; c <= Map.TotalCountries; c++)
            if (c != 8)
                row[c] = Relation.FriendlyWorst;
        row[3] = Relation.War;
        row[4] = Relation.War;
        row[5] = Relation.Alliance;
        // A TurnPass of 2 makes this a later turn; the row then yields wars with 3 and 4 and one
        // ally, 5.
        TurnGame.Change(8, c => c.TurnPass = 2);
        k.CheckActivePlayer = null;
        var later = TurnStart.Begin();
        Assert.Equal((false, 2, 1), (later.FirstTurn, later.Wars, later.Allies));
        // A continued game has no saved marks: they are rebuilt at every turn start, not only the first.
        Assert.Equal(Map.TotalCountries - 1, k.CheckActivePlayer!.Sum());
    }
}
