using Halcyra.Net;
using Halcyra.State;
using Halcyra.Tests.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Net;

[Collection("Game")]
public class MultiplayerRulesTests
{
    /// <summary>A built game whose seats 1 and 3 play countries 5 and 9, each owning the listed countries.</summary>
    static KZ_Handler World(int winCondition, int[] ownedBy5, int[] ownedBy9)
    {
        var kz = KZ_Handler.Reset();
        SeatGame.Build(kz, seed: 3);
        var game = SaveManager.game;
        foreach (var (owner, owned) in new[] { (5, ownedBy5), (9, ownedBy9) })
            foreach (int country in owned)
                for (int row = 1; row <= Map.TotalCountries; row++)
                    game.RelationRow(row)![country] = Map.ConquerCountry(owner);
        kz.worldID = 40;
        kz.worldWinConditions = winCondition;
        (kz.countrySelect[1], kz.countrySelect[3]) = (5, 9);
        (kz.playerID[1], kz.playerID[2], kz.playerID[3]) = (11, 12, 13);
        kz.playersPlaying = 3;
        return kz;
    }

    [Theory]
    [InlineData(1, 11, 4)]  // the lowest qualifying seat wins, not the one with most conquests
    [InlineData(2, 13, 6)]
    [InlineData(3, 0, 0)]   // seven conquests: nobody yet
    public void Conquest_conditions_report_the_lowest_seat_that_has_them(int condition, int winner, int conquests)
    {
        using var save = new TempSave();
        var kz = World(condition, [1, 2, 3, 4], [10, 11, 12, 13, 14, 15]);
        // a working row left over from before the download must not decide the count
        kz.relationsX.Cells = new int[46];
        Assert.Equal(winner != 0, Multiplayer.checkWinningConditions());
        Assert.Equal(40, kz.selectedWorldID);
        Assert.Equal(winner, kz.selectedPlayerID);
        Assert.Equal(conquests, kz.conquestCountry);
        Assert.Equal(winner != 0 ? Multiplayer.Winner : 0, kz.selectedPlayerStatus);
    }

    [Theory]
    [InlineData(23, false)]
    [InlineData(24, true)]
    public void Score_conditions_end_exactly_at_their_turn(int turn, bool ends)
    {
        using var save = new TempSave();
        var kz = World(7, [], []);
        kz.gameTurnNumber = turn;
        Assert.Equal(ends, Multiplayer.checkWinningConditions());
        if (ends)
            Assert.Contains(kz.selectedPlayerID, new[] { 11, 13 });
    }

    [Theory]
    [InlineData(3, new[] { 0, 1, 4 }, false)] // a draw is neither out nor in the game
    [InlineData(3, new[] { 0, 1, 2 }, true)]  // one left in the game
    [InlineData(3, new[] { 1, 1, 2 }, true)]  // everyone out
    [InlineData(3, new[] { 0, 0, 1 }, false)]
    [InlineData(1, new[] { 0, 0, 0 }, false)]
    [InlineData(9, new[] { 0, 3, 0 }, true)]  // a winner makes a draw possible whatever the size
    public void A_draw_is_offered_when_at_most_one_seat_plays(int playing, int[] statuses, bool offered)
    {
        var kz = KZ_Handler.Reset();
        kz.playersPlaying = playing;
        for (int n = 1; n <= 3; n++)
            (kz.playerID[n], kz.playerStatus[n]) = (10 + n, statuses[n - 1]);
        Assert.Equal(offered, Multiplayer.checkForDrawOption());
    }

    [Theory]
    [InlineData(3, 2, new[] { 5, 7, 9 }, false)]
    [InlineData(3, 3, new[] { 5, 7, 0 }, false)]
    [InlineData(3, 3, new[] { 5, 7, 9, 0, 0, 0, 0, 0 }, true)]
    [InlineData(1, 1, new[] { 5 }, false)]
    public void A_world_starts_when_full_and_every_seat_has_a_country(int total, int joined, int[] countries, bool ready) =>
        Assert.Equal(ready, Multiplayer.checkIfAllSelectedCountries(total, joined, countries));

    [Fact]
    public void The_end_table_fills_each_seat_from_its_country()
    {
        using var save = new TempSave();
        var kz = World(1, [1, 2], []);
        kz.countrySelect[2] = 5; // a second seat on the same country stays empty
        Multiplayer.getEndGamePlayerData();
        Assert.Equal([0, 3, 0, 1], kz.playerConquests[..4]);
        Assert.True(kz.playerLand[1] > 0);
        Assert.Equal(0, kz.playerLand[2]);
    }
}
