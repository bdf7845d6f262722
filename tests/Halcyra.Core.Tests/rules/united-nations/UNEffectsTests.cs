/*
 * Checks what an accepted United Nations resolution does to the countries. The tests set up a game
 * with the player as the playing country, call UNEffects.Apply with a resolution type and a
 * target, and compare the stored countries and relations afterwards; Help, the aid formula, is
 * tested alone. Country numbers and the conquest helper come from UNGame. The "Game" collection
 * keeps these tests from running beside others that use the same handler.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Rules;

[Collection("Game")]
public class UNEffectsTests
{
    const int Player = UNGame.Player, Friend = UNGame.Sender, Target = UNGame.Target, Conquered = UNGame.Conquered, Owner = UNGame.Owner;

    static KZ_Handler K => UNGame.K;

    /// <summary>
    /// The rate applies to the whole hundreds and rises just above each limit: 500 gives 5 * 5 =
    /// 25, but 501 gives 5 * 10 = 50. At 20,000 the share would be 200 * 20 = 4000, so the cap of
    /// 3500 holds.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(101, 5)]
    [InlineData(500, 25)]
    [InlineData(501, 50)]
    [InlineData(1000, 100)]
    [InlineData(1001, 130)]
    [InlineData(5099, 850)]
    [InlineData(10001, 2000)]
    [InlineData(17_499, 3_480)]
    [InlineData(20_000, 3500)]
    public void A_friend_gives_its_share_of_every_hundred_up_to_a_cap(int money, int aid) => Assert.Equal(aid, UNEffects.Help(money));

    [Fact]
    public void Economic_help_comes_from_the_targets_friends_but_not_the_player()
    {
        using var game = new TurnGame(country: Player);
        var row = TurnGame.Game.RelationRow(Target)!;
        // Other countries that start out friendly to the target are made hostile first; otherwise
        // they would pay too and the sum would depend on the map.
        for (var c = 1; c <= Map.TotalCountries; c++)
            if (row[c] is >= Relation.FriendlyWorst and <= Relation.Alliance)
                TurnGame.Game.SetPair(Target, c, Relation.HostileBest);
        TurnGame.Game.SetPair(Target, Friend, 8);
        // The player gets the best relation on purpose, to show that being the player, not the
        // relation, is what spares the treasury.
        TurnGame.Game.SetPair(Target, Player, Relation.Alliance);
        foreach (var c in new[] { Player, Friend, Target })
            TurnGame.Change(c, x => x.Money = 20_000);
        K.getPlayingCountryData();

        Assert.Equal(3500, UNEffects.Apply(K, Resolution.EconomicHelp, Target));

        // The player stays the country in X for the rest of the tally.
        Assert.Equal(Player, K.X.PlayerID);
        Assert.Equal((20_000L, 16_500L, 23_500L), (TurnGame.Country(Player).Money, TurnGame.Country(Friend).Money, TurnGame.Country(Target).Money));
    }

    [Fact]
    public void A_trial_turns_a_fifth_to_three_tenths_of_whole_hundreds_into_rebels()
    {
        using var game = new TurnGame(country: Player);
        TurnGame.Change(Target, y => (y.Civilians, y.Rebels) = (1_000_099, 7));

        var turned = UNEffects.Apply(K, Resolution.LeaderToCourt, Target);

        // The share is drawn at random, so a range is checked. Of 1,000,099 civilians 10,000 whole
        // hundreds count, each percent turns 10,000 people, and the odd 99 stay civilians.
        Assert.InRange(turned, 20 * 10_000, 30 * 10_000);
        Assert.Equal(0, turned % 10_000);
        var y = TurnGame.Country(Target);
        Assert.Equal((1_000_099L - turned, 7L + turned), (y.Civilians, y.Rebels));
    }

    /// <summary>
    /// The level is set, not merely lowered: a target without warheads goes from 0 up to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 12, 1)]
    public void Disarming_leaves_every_warhead_at_level_one(int nuclear, int biological, int chemical)
    {
        using var game = new TurnGame(country: Player);
        TurnGame.Change(Target, y => (y.TechNuclearWarHead, y.TechBiologicalWarHead, y.TechChemicalWarHead) = (nuclear, biological, chemical));

        UNEffects.Apply(K, Resolution.DisarmForbiddenWeapons, Target);

        var y = TurnGame.Country(Target);
        Assert.Equal((1, 1, 1), (y.TechNuclearWarHead, y.TechBiologicalWarHead, y.TechChemicalWarHead));
    }

    [Fact]
    public void A_freed_country_starts_anew_as_its_former_owners_ally_and_its_seat_is_back_in_play()
    {
        using var game = new TurnGame(country: Player);
        UNGame.Conquer();
        TurnGame.Change(Owner, o => (o.Civilians, o.Rebels) = (3_000_000, 40_000));
        TurnGame.Change(Conquered, c => (c.Tanks, c.Money, c.TechSpace, c.Civilians) = (900, 9_999, 12, 5));
        // Both fields must be in place before Apply: the array is where the freed seat is marked,
        // and the owner is not among the arguments of Apply.
        K.CheckActivePlayer = new int[Map.Cells];
        K.checkWhoIsOwner = Owner;

        UNEffects.Apply(K, Resolution.Freedom, Conquered);

        var freed = TurnGame.Country(Conquered);
        Assert.Equal((20_000L, 250L, 0L, 750L, 0, 1), (freed.Troops, freed.APCs, freed.Tanks, freed.Money, freed.TechSpace, freed.TechEducation));
        // The people leaving the owner are 70 percent of the base population in whole hundreds, so
        // a base of 1,000,050 gives 700,000. A base not below the owner's 3,000,000 civilians
        // gives a flat 100,000 instead.
        var leaving = Map.CountryBaseCivilians(Conquered) < 3_000_000 ? 70 * (Map.CountryBaseCivilians(Conquered) / 100) : 100_000;
        Assert.Equal(leaving, freed.Civilians);
        var owner = TurnGame.Country(Owner);
        // The same number is taken off the owner's rebels, which stop at 0.
        Assert.Equal((3_000_000L - leaving, Math.Max(0, 40_000L - leaving)), (owner.Civilians, owner.Rebels));
        var row = TurnGame.Game.RelationRow(Conquered)!;
        Assert.Equal((Relation.Self, Relation.Alliance, Relation.Alliance), (row[Conquered], row[Owner], TurnGame.Game.RelationRow(Owner)![Conquered]));
        Assert.True(TurnGame.Game.IsIndependent(Conquered));
        Assert.Equal(1, K.CheckActivePlayer[Conquered]);
    }
}
