/*
 * Runs the turn pass in two ways: frame by frame through OnEnable and Update, or at once through
 * PassTurn. Progress is read from the static fields slider and progressBar, and the outcome from
 * the turn counters, the hot-seat record and the border rows. In hot seat a pass either hands the
 * turn to the next seat or, after the last one, also runs the world turn.
 */
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn;

[Collection("Game")]
public class PassTurnProcessTests
{
    static List<int> SliderOverFrames(PassTurnProcess driver)
    {
        driver.OnEnable();
        var shown = new List<int>();
        // The static slider is overwritten as the pass goes on, so it is copied after each frame.
        // The frames after the second show that it stays at its maximum.
        for (var frame = 0; frame < 4; frame++)
        {
            driver.Update();
            shown.Add(PassTurnProcess.slider);
        }
        return shown;
    }

    [Fact]
    public void A_single_player_pass_shows_100_then_ends_at_exactly_3700_with_every_counter_moved_on()
    {
        using var game = new TurnGame();
        // ToArray reads the counters now. A lazy query would run only in the comparison below,
        // after the pass had raised them.
        var before = Enumerable.Range(1, Map.TotalCountries).Select(c => TurnGame.Country(c).TurnPass).ToArray();
        var driver = new PassTurnProcess();
        driver.Start();

        Assert.Equal([PassTurnProcess.Preparation, PassTurnProcess.Maximum, PassTurnProcess.Maximum, PassTurnProcess.Maximum],
            SliderOverFrames(driver));
        Assert.Equal(PassTurnProcess.Maximum, PassTurnProcess.progressBar);
        for (var c = 1; c <= Map.TotalCountries; c++)
            Assert.Equal(before[c - 1] + 1, TurnGame.Country(c).TurnPass);
        Assert.Equal(Map.TotalCountries, TurnGame.Game.tblPower.Count);
    }

    /// <summary>
    /// Seat and country numbers agree here. The seats go into the stored record and not into the
    /// handler's own seat fields, so the pass has to take them from the record.
    /// </summary>
    static void SeatThreeHumans(int passingSeat)
    {
        TurnGame.Game.tblHotSeatPlayers.Add(new TblHotSeatPlayers
        {
            _hotSeatID = 1,
            _playersPlaying = 3,
            _playerTurn = passingSeat,
            _gameTurnNumber = 7,
            _playerCountry1 = 1,
            _playerCountry2 = 2,
            _playerCountry3 = 3,
        });
        for (var seat = 1; seat <= 3; seat++)
            TurnGame.Game.Country(seat)!._IsPlayer = seat;
        KZ_Handler.Instance.typeOfGamePlaying = GameType.HotSeat;
    }

    [Fact]
    public void In_hot_seat_only_the_last_seat_in_play_runs_the_world_turn()
    {
        using var game = new TurnGame();
        SeatThreeHumans(passingSeat: 1);
        var turnBefore = TurnGame.Country(5).TurnPass;

        // Seat 1 only hands over to seat 2: the slider is full at the first frame, while
        // progressBar stays at 0 because no world turn ran.
        Assert.Equal(PassTurnProcess.Maximum, SliderOverFrames(new PassTurnProcess())[0]);
        Assert.Equal(0, PassTurnProcess.progressBar);
        var record = TurnGame.Game.tblHotSeatPlayers[0];
        Assert.Equal((2, 7), (record._playerTurn, record._gameTurnNumber));
        Assert.Equal(turnBefore, TurnGame.Country(5).TurnPass);

        // Seat 3 is the last in play, so this pass runs the world, returns to seat 1 and raises
        // the game turn from 7 to 8. The handler's actualTurnNumber stays at 7, the turn just
        // played.
        record._playerTurn = 3;
        PassTurnProcess.PassTurn();
        Assert.Equal(PassTurnProcess.Maximum, PassTurnProcess.progressBar);
        // Looked up again, so that the check also holds if the pass has replaced the row.
        record = TurnGame.Game.tblHotSeatPlayers[0];
        Assert.Equal((1, 8), (record._playerTurn, record._gameTurnNumber));
        Assert.Equal(7, KZ_Handler.Instance.actualTurnNumber);
        Assert.Equal(turnBefore + 1, TurnGame.Country(5).TurnPass);
    }

    [Fact]
    public void Every_world_turn_ends_with_border_flags_rebuilt_from_the_relations()
    {
        using var game = new TurnGame();
        var row = TurnGame.Game.tblBorders.Find(r => r._CID == 12)!;
        // Worked out while the border data is still intact, because the row is blanked below.
        var expected = Borders.Rebuild(row._BorderData, 12, TurnGame.Game.RelationRow(12)!).Flag;
        // Without at least one flag set, the blanked record could match the expectation with no
        // rebuild at all.
        Assert.Contains(1, expected);
        row._BorderData = new BorderRecord().Pack();

        PassTurnProcess.PassTurn();

        var after = BorderRecord.Unpack(TurnGame.Game.tblBorders.Find(r => r._CID == 12)!._BorderData).Flag;
        Assert.Equal(expected, after);
        Assert.False(KZ_Handler.Instance.activateBordersFix);
    }
}
