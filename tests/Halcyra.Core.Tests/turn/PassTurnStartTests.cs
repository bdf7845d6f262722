/*
 * Covers what PassTurnStart.run does to one country at the start of its turn: destruction,
 * revolution, growth and income, and mission rewards. A test changes the stored rows of country 9,
 * calls MarkActive, may then clear that country's cell in CheckActivePlayer, and runs the start.
 * The results are read back from the stored rows. Two tests call Player.countryFreed or
 * getMissionResults directly, without the run.
 */
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn;

[Collection("Game")]
public class PassTurnStartTests
{
    static int OwnCell(int id) => TurnGame.Game.RelationRow(id)![id];

    /// <summary>
    /// With no civilians left the country is destroyed whatever its activity mark says. A count of
    /// -50 is treated like 0 and is stored as 0 afterwards.
    /// </summary>
    [Theory]
    [InlineData(0, 1)] // emptied during the phases of the turn
    [InlineData(0, 0)] // emptied by a human's spies before the turn began
    [InlineData(-50, 0)]
    public void An_independent_country_without_people_is_destroyed(long civilians, int activeAtStart)
    {
        using var game = new TurnGame();
        TurnGame.Change(9, c => c.Civilians = civilians);
        TurnGame.MarkActive();
        // Set after MarkActive, so that the mark for country 9 is the one this case asks for.
        KZ_Handler.Instance.CheckActivePlayer![9] = activeAtStart;

        PassTurnStart.run(9);

        // The fate of country 9 must stand in column 9 of every country's row, not only in its
        // own.
        for (var row = 1; row <= Map.TotalCountries; row++)
            Assert.Equal(Relation.DestroyedInWar, TurnGame.Game.RelationRow(row)![9]);
        Assert.Equal(0, TurnGame.Country(9).Civilians);
        Assert.Equal(0, KZ_Handler.Instance.CheckActivePlayer![9]);
    }

    [Fact]
    public void A_country_with_people_that_was_not_active_falls_to_revolution_once()
    {
        using var game = new TurnGame();
        TurnGame.MarkActive();
        // The country still has its people, so the cleared mark alone leads to revolution, which
        // also takes its civilians to 0.
        KZ_Handler.Instance.CheckActivePlayer![9] = 0;

        PassTurnStart.run(9);

        Assert.Equal(Relation.Revolution, OwnCell(9));
        Assert.Equal(0, TurnGame.Country(9).Civilians);
    }

    [Fact]
    public void A_country_freed_during_the_phase_is_not_taken_for_a_revolution()
    {
        using var game = new TurnGame(country: 1);
        TurnGame.MarkActive();
        KZ_Handler.Instance.CheckActivePlayer![9] = 0;

        // This call makes the difference: with the same cleared mark and no freeing, the test
        // above ends in revolution.
        Player.countryFreed(9);
        PassTurnStart.run(9);

        Assert.Equal(Relation.Self, OwnCell(9));
        Assert.True(TurnGame.Country(9).Civilians > 0);
    }

    [Fact]
    public void A_freed_country_puts_its_seat_back_in_play()
    {
        using var game = new TurnGame();
        var k = KZ_Handler.Instance;
        TurnGame.Game.tblHotSeatPlayers.Add(new TblHotSeatPlayers { _hotSeatID = 1, _playersPlaying = 2 });
        k.typeOfGamePlaying = GameType.HotSeat;
        k.playersPlaying = 2;
        k.countrySelect[1] = 4;
        k.countrySelect[2] = 9;
        // Seat 2 plays country 9 and is out with status 1. Freeing the country must bring the
        // status back to 0.
        k.playerStatus[2] = 1;

        Player.countryFreed(9);

        Assert.Equal(0, k.playerStatus[2]);
        Assert.Equal(0, TurnGame.Game.tblHotSeatPlayers[0]._playerStatus2);
    }

    [Fact]
    public void A_poor_country_keeps_its_growth_and_income()
    {
        using var game = new TurnGame(country: 1);
        // Starting from 0, any money found after the run was earned during it.
        TurnGame.Change(9, c => c.Money = 0);
        var before = TurnGame.Country(9);
        // A deployment that ends this turn: bringing the forces home reloads the country from its row.
        TurnGame.Game.tblRelationsOP.Find(r => r._ROPPlayerID == 9)!._RelationsCIDData[10] = 2;
        TurnGame.MarkActive();
        // The computer policy then spends by the tuning, and sets the treasury from what is left.
        PassTurnFunctions.defineGameSettings();

        PassTurnStart.run(9);

        var after = TurnGame.Country(9);
        // If the reload dropped gains not yet stored, the civilians would be back at their earlier
        // count.
        Assert.True(after.Money > 0);
        Assert.True(after.Civilians > before.Civilians);
    }

    [Fact]
    public void A_running_mission_of_a_country_without_people_is_cleared_without_a_draw_or_a_reward()
    {
        using var game = new TurnGame(country: 1);
        var k = KZ_Handler.Instance;
        TurnGame.Change(9, c => c.Civilians = 0);
        var missions = TurnGame.Game.tblWorldMissions.Find(r => r._playerID == 9)!;
        missions._missionSelected = 4;
        missions._missionCompleted4 = 2_000_000;
        // Both loads come after the edits, so that the handler's copies hold the empty country and
        // its running mission.
        k.getPlayingCountryDataX(9);
        k.getWorldMissionsByID(9);
        GameRandom.Seed(5);
        // The first draw of a second source with the same seed. The game's next number equals it
        // only if getMissionResults has drawn none itself.
        var expectedNext = new RandomSource(5).Between(1, 1000);

        var result = Halcyra.News.News.getMissionResults(9);

        Assert.Equal([0, 0, 0], result);
        Assert.Equal(0, k.X.Civilians);
        Assert.Equal(0, TurnGame.Game.tblWorldMissions.Find(r => r._playerID == 9)!._missionSelected);
        Assert.Equal(expectedNext, Functions.generateNum(1000, 1));
    }

    [Fact]
    public void A_mission_whose_progress_reaches_its_ceiling_succeeds_and_is_reported()
    {
        using var game = new TurnGame(country: 1);
        var missions = TurnGame.Game.tblWorldMissions.Find(r => r._playerID == 9)!;
        missions._missionSelected = 7;
        // 10,000 is the ceiling of mission 7, so the run has to complete it.
        missions._missionCompleted7 = 10_000;
        var civilians = TurnGame.Country(9).Civilians;
        TurnGame.MarkActive();

        PassTurnStart.run(9);

        Assert.Contains(TurnGame.Game.tblGeneralNews, n => n._NewsCountryID == 9 && n._NewsType == 200007);
        Assert.Equal(999, TurnGame.Country(9).TechAgriculture);
        // The reward is 50 million people. The comparison is a lower bound because the turn's
        // ordinary growth may add to it.
        Assert.True(TurnGame.Country(9).Civilians >= civilians + 50_000_000);
        Assert.Equal(1, TurnGame.Game.tblWorldMissions.Find(r => r._playerID == 9)!._missionStatus7);
    }
}
