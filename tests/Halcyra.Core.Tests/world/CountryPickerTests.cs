/*
 * Checks which countries the picker offers for each purpose, what it says when the list is empty,
 * and what a choice stores. Game builds a real single-player game in a temporary save, sets the
 * purpose and calls Prepare to load the player's rows; a test then edits those working rows and
 * asks CountryPicker.Offered. The handler, the save and the random generator are global, so the
 * class joins the Game collection, whose tests do not run side by side.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.State;
using Halcyra.World;

namespace Halcyra.Tests.World;

[Collection("Game")]
public sealed class CountryPickerTests : IDisposable
{
    readonly TempSave save = new();

    public void Dispose() => save.Dispose();

    const int Me = 5;

    /// <summary>A single-player game of country 5 with the picker's purpose set and the player's rows loaded.</summary>
    static KZ_Handler Game(int mode)
    {
        // The reset comes first, because the settings below are written to the handler it returns.
        var k = KZ_Handler.Reset();
        GameRandom.Seed(3);
        // This value is a static of StartNewGame, outside the handler, so it is set by hand to
        // keep it the same for each test.
        StartNewGame.selectedZombieCountryID = 0;
        k.typeOfGamePlaying = GameType.SinglePlayer;
        k.selectedCountryDone = Me;
        k.selectedDifficultyDone = Difficulty.Normal;
        k.X.Difficulty = Difficulty.Normal;
        // Start hands back a sequence of progress values; reading it to the end makes sure the
        // whole build has run before the picker is prepared.
        _ = StartNewGame.Start(SaveManager.SaveData, () => { }).ToArray();
        k.selectScreenForCountryID = mode;
        k.playerTurn = 1;
        CountryPicker.Prepare(k);
        return k;
    }

    /// <summary>
    /// Writes to the player's loaded row only, so Game must have run first; the tables and the
    /// other countries' rows stay as they were.
    /// </summary>
    static void Relations(KZ_Handler k, params (int Country, int Cell)[] cells)
    {
        foreach (var (c, cell) in cells)
            k.relationsX.Cells![c] = cell;
    }

    [Fact]
    public void A_spy_target_is_a_hostile_or_warring_country_not_yet_spied_on_this_turn()
    {
        var k = Game(CountryPicker.SpyTarget);
        // The spy row is loaded, changed and written back, so that the mark on 12 is in the tables
        // as well as in the working copy.
        k.getSpyOPData(Me);
        k.spyOP.Cells![12] = 1;
        k.updateSpyOPData();
        // 12 is hostile and fails only through its spy mark, 13 fails as friendly, and 14 because
        // country 3 owns it.
        Relations(k, (10, Relation.War), (11, Relation.HostileBest), (12, Relation.HostileWorst), (13, Relation.FriendlyWorst), (14, 1003));
        var offered = CountryPicker.Offered(k);
        Assert.Contains(10, offered);
        Assert.Contains(11, offered);
        Assert.DoesNotContain(12, offered);
        Assert.DoesNotContain(13, offered);
        Assert.DoesNotContain(14, offered);
        Assert.DoesNotContain(Me, offered);
        Assert.Equal(offered.Count, k.countTargets);
    }

    [Theory]
    [InlineData(1, 4, false)]
    [InlineData(2, 4, true)]
    [InlineData(2, 5, false)]
    public void The_attack_window_offers_relations_to_three_and_the_missile_window_to_four(int window, int cell, bool offered)
    {
        // The same cell value 4 is refused in window 1 and accepted in window 2, which in turn
        // refuses 5.
        var k = Game(CountryPicker.WarTarget);
        k.windowType = window;
        Relations(k, (20, cell));
        Assert.Equal(offered, CountryPicker.Offered(k).Contains(20));
    }

    [Fact]
    public void The_border_window_offers_any_land_neighbour_even_an_ally()
    {
        var k = Game(CountryPicker.WarTarget);
        k.windowType = 3;
        // Both countries are allies, so the border flag set below is the only thing that can tell
        // them apart.
        Relations(k, (20, Relation.Alliance), (21, Relation.Alliance));
        k.getBordersData(Me);
        (k.bordersX.CountryID![20], k.bordersX.CountryID[21]) = (1, 0);
        k.updateBordersDataX();
        var offered = CountryPicker.Offered(k);
        Assert.Contains(20, offered);
        Assert.DoesNotContain(21, offered);
    }

    [Theory]
    [InlineData(WarMission.AttackRebels, 8)]
    [InlineData(WarMission.AllForcesHome, 7)]
    [InlineData(0, 9)]
    public void An_empty_war_list_says_why_by_the_mission_and_returns_to_the_war_room(int mission, int code)
    {
        var k = Game(CountryPicker.WarTarget);
        k.selectedMission = mission;
        // The first number depends on the mission, with 9 when none is set; the second is 6 in all
        // three cases.
        Assert.Equal((code, 6), CountryPicker.EmptyMessage(k));
    }

    [Fact]
    public void A_resolution_to_free_a_country_offers_only_conquered_ones_and_names_the_conquest()
    {
        var k = Game(CountryPicker.ResolutionTarget);
        k.selectedUNType = 10;
        // Country 30 is owned by 7. The choice is stored as 1030, which is 1000 plus the country
        // to be freed, not its owner's code 1007.
        Relations(k, (30, 1007), (31, Relation.HostileWorst));
        var offered = CountryPicker.Offered(k);
        Assert.Contains(30, offered);
        Assert.DoesNotContain(31, offered);
        CountryPicker.Choose(k, 30);
        Assert.Equal(1030, k.targetCountry);
    }

    [Fact]
    public void Seats_hide_the_countries_other_seats_hold_and_a_seat_joins_once()
    {
        var k = Game(CountryPicker.SeatCountry);
        k.typeOfGamePlaying = GameType.Online;
        (k.countrySelect[1], k.countrySelect[2]) = (17, 33);
        k.playerIDSelect = 3;
        var offered = CountryPicker.Offered(k);
        Assert.DoesNotContain(17, offered);
        Assert.DoesNotContain(33, offered);
        // Choosing twice for one seat replaces 8 with 9 but raises the number of joined players by
        // one only.
        var joined = k.playersJoined;
        CountryPicker.Choose(k, 8);
        CountryPicker.Choose(k, 9);
        Assert.Equal((joined + 1, 9), (k.playersJoined, k.countrySelect[3]));
    }

    [Theory]
    [InlineData(1, 27)]
    [InlineData(3, 23)]
    public void A_scenario_never_offers_the_country_it_lacks(int scenario, int missing)
    {
        var k = Game(CountryPicker.SinglePlayerCountry);
        k.gameScenario = scenario;
        k.playerIDSelect = CountryPicker.SinglePlayerSeat;
        var offered = CountryPicker.Offered(k);
        // Just one country is missing, so the player's own country 5 is offered here, unlike among
        // the spy targets.
        Assert.Equal(Map.TotalCountries - 1, offered.Count);
        Assert.DoesNotContain(missing, offered);
    }
}
