/*
 * Follows a hot-seat game from its player counts to the game built from the seats. StartProblem
 * checks the counts and the difficulty, Start empties the old game and writes a fresh record,
 * CountryPicker fills one seat at a time, and BuildFromSeats goes ahead once the seats are full.
 * Stored and LeaveSelection depend on whether country rows exist, since a record alone is not yet
 * a game.
 */
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tests.State;

[Collection("Game")]
public sealed class HotSeatSetupTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order written, so the temporary save is in place before the handler
    /// is reset. xUnit creates a new instance for each case, which gives each its own save.
    /// </summary>
    readonly TempSave save = new();
    readonly KZ_Handler k = KZ_Handler.Reset();

    public void Dispose() => save.Dispose();

    /// <summary>
    /// Read anew at each use, so the tests see the current game even after a start has emptied or
    /// replaced it.
    /// </summary>
    static GameStateData Game => SaveManager.game;

    /// <summary>Humans, computer players, difficulty, and the message the start raises (0: the seats choose next).</summary>
    [Theory]
    [InlineData(0, 0, Difficulty.Normal, HotSeatSetup.MessageNoPlayers)]
    [InlineData(3, 43, Difficulty.Normal, HotSeatSetup.MessageNoPlayers)]
    [InlineData(9, 36, Difficulty.Normal, HotSeatSetup.MessageNoPlayers)]
    [InlineData(8, 37, 0, HotSeatSetup.MessageNoDifficulty)]
    [InlineData(2, 43, 9, HotSeatSetup.MessageNoDifficulty)]
    [InlineData(1, 44, Difficulty.Zombies, 0)]
    [InlineData(8, 37, Difficulty.Easy, 0)]
    public void The_start_checks_the_counts_before_the_difficulty(int humans, int computers, int difficulty, int message)
    {
        (k.playersPlaying, k.AIPlayersSelect, k.selectedDifficultyDone) = (humans, computers, difficulty);
        // Humans may number 1 to 8, and the accepted pairs make 45 in total: 1+44 and 8+37 pass,
        // 3+43 = 46 is refused, and 9+36 is refused although it adds up.
        Assert.Equal(message, HotSeatSetup.StartProblem());
    }

    /// <summary>A built game in memory: its countries, and a hot-seat record when it is one.</summary>
    void StoreGame(bool hotSeat)
    {
        // One country row is enough for the game to count as built; the hot-seat record then tells
        // the two kinds apart.
        Game.tblCountry.Add(new TblCountry { _PlayerID = 5 });
        if (hotSeat)
            Game.tblHotSeatPlayers.Add(new TblHotSeatPlayers { _hotSeatID = 1, _playersPlaying = 2 });
    }

    [Fact]
    public void Only_a_built_game_counts_as_stored_and_leaving_the_selection_drops_the_seats()
    {
        Assert.Equal(HotSeatSetup.StoredGame.None, HotSeatSetup.Stored());
        StoreGame(hotSeat: false);
        Assert.Equal(HotSeatSetup.StoredGame.SinglePlayer, HotSeatSetup.Stored());

        // The start empties the game for a fresh record: a record whose game is not built yet is nothing to continue.
        (k.playersPlaying, k.countrySelect[2]) = (3, 14);
        HotSeatSetup.Start();
        Assert.Empty(Game.tblCountry);
        var record = Assert.Single(Game.tblHotSeatPlayers);
        Assert.Equal((3, 1, 1, 0, 0), (record._playersPlaying, record._playerTurn, record._gameTurnNumber, record._playerCountry1, record._playerCountry3));
        // The pick of 14 left in seat 2 is cleared, or the new game would begin with a seat
        // already taken.
        Assert.Equal(0, k.countrySelect[2]);
        Assert.Equal(HotSeatSetup.StoredGame.None, HotSeatSetup.Stored());
        HotSeatSetup.LeaveSelection();
        Assert.Empty(Game.tblHotSeatPlayers);

        // Once built, the game and its seats outlive a visit to the selection.
        StoreGame(hotSeat: true);
        Assert.Equal(HotSeatSetup.StoredGame.HotSeat, HotSeatSetup.Stored());
        HotSeatSetup.LeaveSelection();
        Assert.Single(Game.tblHotSeatPlayers);
    }

    [Fact]
    public void The_game_is_built_from_the_seats_only_once_every_seat_has_a_country()
    {
        (k.playersPlaying, k.AIPlayersSelect) = (2, 43);
        HotSeatSetup.Start();
        k.selectScreenForCountryID = CountryPicker.SeatCountry;
        k.typeOfGamePlaying = GameType.HotSeat;
        k.playerIDSelect = 1;
        // The pick goes to the seat in playerIDSelect because the picker is in its SeatCountry
        // mode.
        CountryPicker.Choose(k, 12);
        Assert.False(HotSeatSetup.BuildFromSeats());
        // Seat 2 is still empty, so the refused build must not leave the mark that says the
        // countries come from the seats.
        Assert.NotEqual(HotSeatSetup.SeatsChooseCountries, k.selectedCountryDone);

        k.playerIDSelect = 2;
        CountryPicker.Choose(k, 30);
        Assert.True(HotSeatSetup.BuildFromSeats());
        Assert.Equal(HotSeatSetup.SeatsChooseCountries, k.selectedCountryDone);
        var record = Game.tblHotSeatPlayers.Single();
        Assert.Equal((12, 30), (record._playerCountry1, record._playerCountry2));
    }
}
