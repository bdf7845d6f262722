/*
 * Checks the diplomacy list's rows, the spending of relations technology on outside powers and the
 * money figures of the economy overview. Tests that need a game open a TurnGame, change its state
 * through Game, K or TurnGame.Change, and then compare what the rules return. Rows builds the list
 * from the handler, so the viewed country and view type set there decide its content. Because that
 * state is static, the class belongs to the "Game" collection, whose classes do not run in
 * parallel.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Rules;

/// <summary>The diplomacy list's rows, the outside powers and the economy figures, on a new game of country 1.</summary>
[Collection("Game")]
public class DiplomacyListTests
{
    static GameStateData Game => TurnGame.Game;
    static KZ_Handler K => KZ_Handler.Instance;

    static List<DiplomacyRow> Rows()
    {
        // Both loads run before each build, so a test can write relations first and call Rows
        // straight after.
        K.getPlayingCountryData();
        K.getZombiesData();
        return DiplomacyList.Build(out _, out _);
    }

    [Fact]
    public void Opening_the_own_list_after_another_seats_view_lists_every_country_with_actions()
    {
        using var game = new TurnGame();
        K.getPlayingCountryData();
        (K.diplomacyCountryID, K.selectedRegionDone, K.diplomacyTypeShow) = (9, 0, 2);
        // Country 9 with view type 2 gives an empty list on a new game, so the 44 rows further
        // down depend on openOwn resetting that view.
        Assert.Empty(Rows());
        DiplomacyList.openOwn();
        var rows = Rows();
        Assert.Equal(44, rows.Count);
        Assert.DoesNotContain(rows, r => r.CountryID == 1);
        Assert.All(rows.Where(r => r.Relation is >= 1 and <= 10), r => Assert.True(r.CanAct));
    }

    [Theory]
    // relation of the player toward country 9, whether its row offers actions
    [InlineData(1000 + 1, true)]
    [InlineData(1000 + 4, false)]
    [InlineData(Relation.DestroyedInWar, true)]
    [InlineData(Relation.Alliance, true)]
    public void Only_own_conquests_lost_and_plain_relations_offer_actions(int relation, bool acts)
    {
        using var game = new TurnGame();
        // A cell of 1000 + n marks a country owned by n: 1001 is the player's own conquest and
        // offers actions, 1004 belongs to country 4 and offers none.
        Game.RelationRow(1)![9] = relation;
        DiplomacyList.openOwn();
        Assert.Equal(acts, Rows().Single(r => r.CountryID == 9).CanAct);
    }

    [Fact]
    public void Another_countrys_list_offers_no_action_and_its_allies_view_keeps_only_allies()
    {
        using var game = new TurnGame();
        DiplomacyList.openOwn();
        K.diplomacyCountryID = 9;
        Assert.All(Rows(), r => Assert.False(r.CanAct));
        K.diplomacyTypeShow = DiplomacyList.ViewedAllies;
        Assert.All(Rows(), r => Assert.Equal(Relation.Alliance, Game.RelationRow(9)![r.CountryID]));
    }

    [Fact]
    public void A_scenario_hides_its_country_only_while_it_is_not_independent()
    {
        using var game = new TurnGame();
        K.gameScenario = 19;
        DiplomacyList.openOwn();
        Assert.Contains(Rows(), r => r.CountryID == 45);
        // Column 45 becomes 1044, owned by country 44, in all 45 rows, including country 45's own
        // cell.
        for (var c = 1; c <= 45; c++)
            Game.RelationRow(c)![45] = 1000 + 44;
        Assert.DoesNotContain(Rows(), r => r.CountryID == 45);
    }

    [Theory]
    [InlineData(10, 10, false)]
    [InlineData(9, 10, true)]
    public void The_relations_choice_waits_only_while_a_power_is_below_the_top(int usa, int others, bool waiting)
    {
        // Level 10 is the top: one power at 9 keeps the point waiting, while five powers at 10
        // leave nothing to spend it on.
        var X = new CountryCopy
        {
            TechInternationalRelations = 1,
            RelationsWithUSA = usa,
            RelationsWithIndia = others,
            RelationsWithBrazil = others,
            RelationsWithChina = others,
            RelationsWithJapan = others,
        };
        Assert.Equal(waiting, TechnologyPurchase.RelationsPointToSpend(X));
        Assert.Equal(waiting, OutsidePowers.BelowTop(X).Any());
    }

    [Fact]
    public void Improving_a_power_spends_the_technology_and_raises_that_level_only()
    {
        using var game = new TurnGame();
        TurnGame.Change(1, c => { c.TechInternationalRelations = 1; c.RelationsWithChina = 6; c.RelationsWithJapan = 6; });
        K.getPlayingCountryData();
        OutsidePowers.improve(54);
        var after = TurnGame.Country(1);
        Assert.Equal((0, 7, 6), (after.TechInternationalRelations, after.RelationsWithChina, after.RelationsWithJapan));
    }

    [Fact]
    public void The_economy_counts_mission_bonuses_in_income_and_taxes_and_lists_the_powers_first()
    {
        using var game = new TurnGame();
        var plain = EconomyOverview.Summary();
        var X = K.X;
        var expected = (long)(Economy.CalcCivilianMoney(1, 0) * (X.Civilians + X.Reserves) / 100 * 100);
        Assert.Equal(expected, plain.CivilianMoney);
        Game.tblWorldMissions.Find(r => r._playerID == 1)!._missionStatus10 = 1;
        Game.tblWorldMissions.Find(r => r._playerID == 1)!._missionStatus11 = 1;
        var bonus = EconomyOverview.Summary();
        Assert.Equal((plain.Taxes + 12_000, plain.Income + 12_000, plain.Trade), (bonus.Taxes, bonus.Income, bonus.Trade));
        var list = EconomyOverview.Partners(DiplomacyList.AllCountries, bonus.CivilianMoney);
        // The outside powers 51 to 55 come before countries 1 to 45, which makes 50 entries with
        // the player's own country among them.
        Assert.Equal([51, 52, 53, 54, 55, 1, 2], list.Take(7).Select(p => p.CountryID));
        Assert.Equal(50, list.Count);
    }

    [Fact]
    public void A_conqueror_earns_the_conquered_rate_on_people_above_its_grown_home()
    {
        using var game = new TurnGame();
        for (var c = 1; c <= 45; c++)
        {
            Game.RelationRow(c)![2] = 1000 + 1;
            Game.RelationRow(c)![3] = 1000 + 1;
            Game.RelationRow(c)![4] = 1000 + 1;
        }
        TurnGame.Change(1, c => { c.Civilians = 100_000_000; c.Reserves = 0; c.TurnPass = 3; c.TechAgriculture = 2; });
        var summary = EconomyOverview.Summary();
        var m = Economy.CalcCivilianMoney(1, 0);
        // Growth for one turn is cut to a whole number before the multiplication by 3, so moving
        // the cast outside the product could change the result.
        var g = (int)((Map.CountryBaseBirthRate(1) + 0.2) / 12 * (100_000_000 / 1000)) * 3;
        var home = Map.CountryBaseCivilians(1) + g;
        var over = 100_000_000 + g - home;
        // The ordinary rate covers people up to the grown home population and the conquered rate
        // the rest; the int cast drops the fraction of the whole sum.
        Assert.Equal((long)(int)(m * home + K.ConqueredMoneyPerCivX * over / 100 * 246), summary.CivilianMoney);
    }
}
