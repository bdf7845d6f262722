/*
 * Covers moving a country between its table row and the handler's working copies X, Y and T. A get
 * call fills a copy from the row with the given id, the test changes or inspects it, and the
 * matching update call puts a new row in the table. Loading X or Y also sets the attacker or
 * defender strength.
 */
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tests.State.Handler;

[Collection("Game")]
public class CountryAccessTests
{
    [Fact]
    public void Write_back_replaces_the_row_with_a_66_slot_record()
    {
        using var g = new HandlerGame();
        // The record has 65 slots holding 1 to 65, one slot fewer than a write-back produces.
        g.Game.tblCountry[5] = new TblCountry(5, 3, 40, Enumerable.Range(0, 65).Select(i => (long)i + 1).ToArray(), 5, 9, 5, 0);
        var old = g.Country(5);

        g.KZ.getPlayingCountryDataY(5);
        g.KZ.Y.Money += 100;
        g.KZ.updatePlayerCountryDataY();

        var row = g.Country(5);
        Assert.NotSame(old, row);
        // The working copy still refers to the array it was read from; the write-back fills a
        // separate one, with 1 + 100 = 101 in slot 0 and 0 in the added slot 65.
        Assert.Same(old._PlayerData, g.KZ.Y.PlayerData);
        Assert.Equal(66, row._PlayerData.Length);
        Assert.Equal(101, row._PlayerData[0]);
        Assert.Equal(old._PlayerData.Skip(1), row._PlayerData.Skip(1).Take(64));
        Assert.Equal(0, row._PlayerData[65]);
        Assert.Equal((40, 9, 0), (row._Land, row._Score, row._IsPlayer));
    }

    [Fact]
    public void Loading_sets_the_strength_of_X_and_Y_only()
    {
        using var g = new HandlerGame();
        g.KZ.getPlayingCountryDataX(2);
        g.KZ.getPlayingCountryDataY(3);
        var (attack, defence) = (g.KZ.attackerPower, g.KZ.defenderPower);

        g.KZ.getPlayingCountryDataT(4);

        Assert.Equal(g.KZ.X.Strength(), attack);
        Assert.Equal(g.KZ.Y.Strength(), defence);
        // Strength can exceed an int, so both power fields have to be longs.
        Assert.True(attack > int.MaxValue);
        Assert.Equal((attack, defence), (g.KZ.attackerPower, g.KZ.defenderPower));
    }

    [Fact]
    public void A_missing_country_leaves_the_copy_empty_and_writes_nothing()
    {
        using var g = new HandlerGame();
        g.KZ.getPlayingCountryDataX(7);
        var power = g.KZ.attackerPower;
        var rows = g.Game.tblCountry.ToList();

        // No row has id 50: the copy is blanked, but the strength from country 7 stays.
        g.KZ.getPlayingCountryDataX(50);
        g.KZ.updatePlayerCountryDataX();

        Assert.Equal((0, 0, 0L, (long[]?)null), (g.KZ.X.PlayerID, g.KZ.X.Money, g.KZ.X.Troops, g.KZ.X.PlayerData));
        Assert.Equal(power, g.KZ.attackerPower);
        Assert.Equal(rows, g.Game.tblCountry);
    }

    [Fact]
    public void The_current_player_is_seat_one_alone_and_nobody_online_without_a_seat()
    {
        using var g = new HandlerGame();
        g.KZ.typeOfGamePlaying = GameType.SinglePlayer;
        g.KZ.getPlayingCountryData();
        Assert.Equal((1, 1), (g.KZ.playerTurn, g.KZ.X.PlayerID));

        g.KZ.typeOfGamePlaying = GameType.Online;
        // Seat 0 is nobody's seat, so an online load raises the error flag and leaves X empty.
        g.KZ.playerTurn = 0;
        g.KZ.getPlayingCountryData();
        Assert.True(g.KZ.serverCallErrorCheck);
        Assert.Equal(0, g.KZ.X.PlayerID);
    }
}
