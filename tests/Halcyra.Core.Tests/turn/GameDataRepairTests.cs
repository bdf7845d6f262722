/*
 * Tests GameDataRepair.Run on a stored game that is damaged first. Two tests build a TurnGame,
 * write bad values straight into the relation, border, blockade and sea-invasion tables, run the
 * repair, and then look the rows up again. The last one has no stored game and expects Run to
 * answer false and leave the blockade table empty.
 */
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn;

/// <summary>
/// xUnit runs the tests of one collection one after another, which these need because they share
/// the static game state.
/// </summary>
[Collection("Game")]
public class GameDataRepairTests
{
    const int Player = 1;

    /// <summary>
    /// The tests write cells through this row, so it must be the game's own array and not a copy.
    /// </summary>
    static int[] Relations(int id) => TurnGame.Game.RelationRow(id)!;

    /// <summary>
    /// Unpacks a separate record at every call, so a change to it reaches the game only once it is
    /// packed and put back into tblBorders.
    /// </summary>
    static BorderRecord BordersOf(int id) => BorderRecord.Unpack(TurnGame.Game.tblBorders.Find(r => r._CID == id)!._BorderData);

    [Theory]
    [InlineData(9, 1, 9, 9)]
    [InlineData(1, 9, 9, 9)]
    [InlineData(2, 10, 10, 10)]
    [InlineData(4, 4, 4, 4)]
    // A conquest or loss code tells a country's fate; it must not spread into the cell of a living country.
    [InlineData(1005, 4, 1005, 4)]
    [InlineData(8, 10002, 8, 10002)]
    public void Cells_two_countries_see_differently_take_the_better_plain_relation(int threeSeesSeven, int sevenSeesThree,
        int threeAfter, int sevenAfter)
    {
        using var game = new TurnGame(Player);
        Relations(3)[7] = threeSeesSeven;
        Relations(7)[3] = sevenSeesThree;

        Assert.True(GameDataRepair.Run());

        Assert.Equal((threeAfter, sevenAfter), (Relations(3)[7], Relations(7)[3]));
        // The repair covers the whole map, not only the damaged pair. Pairs with a code on either
        // side, such as 1005 against 4, are skipped because they may rightly differ.
        for (var b = 1; b <= Map.TotalCountries; b++)
            for (var c = 1; c <= Map.TotalCountries; c++)
                if (b != c && Relations(b)[c] is >= Relation.War and <= Relation.Alliance && Relations(c)[b] is >= Relation.War and <= Relation.Alliance)
                    Assert.Equal(Relations(b)[c], Relations(c)[b]);
    }

    [Fact]
    public void Border_forces_come_home_blockades_lift_and_only_the_players_sea_invasion_is_called_off()
    {
        using var game = new TurnGame(Player);
        var g = TurnGame.Game;
        var before = BordersOf(Player);
        var neighbour = Array.FindIndex(before.Flag, f => f == 1);
        // Cell 0 belongs to no country, so this rejects it together with the -1 of a failed
        // search.
        Assert.True(neighbour > 0);
        var stationed = BordersOf(Player);
        (stationed.Troops[neighbour], stationed.Tanks[neighbour], stationed.Artillery[neighbour], stationed.APCs[neighbour], stationed.Robots[neighbour]) = (5000, 40, 30, 20, 10);
        g.tblBorders[g.tblBorders.FindIndex(r => r._CID == Player)] = new TblBorders(Player, stationed.Pack());
        g.BlockadeRow()![9] = 1;
        g.BlockadeRow()![12] = 1;
        g.SeaInvadeRow(Player)![neighbour] = 1;
        // An invasion by country 2 serves as the control and must survive the run.
        g.SeaInvadeRow(2)![3] = 1;
        // Read before the run: the expected stock is this plus what stood at the border, for
        // instance Troops + 5000.
        var home = TurnGame.Country(Player);

        Assert.True(GameDataRepair.Run());

        var after = TurnGame.Country(Player);
        Assert.Equal((home.Troops + 5000, home.Tanks + 40, home.Artillery + 30, home.APCs + 20, home.Robots + 10),
            (after.Troops, after.Tanks, after.Artillery, after.APCs, after.Robots));
        var borders = BordersOf(Player);
        Assert.Equal(before.Flag, borders.Flag);
        Assert.All(new[] { borders.Troops, borders.Tanks, borders.Artillery, borders.APCs, borders.Robots }, column => Assert.All(column, n => Assert.Equal(0, n)));
        Assert.All(g.BlockadeRow()!, cell => Assert.Equal(0, cell));
        Assert.All(g.SeaInvadeRow(Player)!, cell => Assert.Equal(0, cell));
        Assert.Equal(1, g.SeaInvadeRow(2)![3]);
    }

    [Fact]
    public void Without_a_stored_game_nothing_runs()
    {
        using var save = new Halcyra.Tests.State.TempSave();
        KZ_Handler.Reset().typeOfGamePlaying = GameType.SinglePlayer;
        Assert.False(GameDataRepair.Run());
        Assert.Empty(SaveManager.game.tblBlockade);
    }
}
