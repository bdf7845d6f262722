/*
 * Covers the land battles that PassTurnTotalWarsStart.run fights over shared borders, and the
 * handover that Conquest.Take and Conquest.Plunder settle. Front picks two computer neighbours,
 * puts them at war and places the attacker's troops on the border; the tests then change the
 * defender and run the phase, or call Take directly. Take works on the country copies X and Y held
 * by KZ_Handler, so these are loaded first and read again afterwards, while ownership is read from
 * the stored relation rows.
 */
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn.War;

[Collection("Game")]
public class FullScaleWarTests
{
    const int Player = 1;

    static (int A, int D) Front(long attackerTroops)
    {
        var (a, d) = WarFixture.Neighbours(Player);
        WarFixture.SetRelation(a, d, Relation.War);
        // Border cells are indexed by the neighbour's id, so this is the force that a holds
        // against d.
        WarFixture.SetBorders(a, r => r.Troops[d] = (int)attackerTroops);
        TurnGame.MarkActive();
        return (a, d);
    }

    [Fact]
    public void A_home_army_that_takes_the_field_joins_what_stood_on_its_border()
    {
        using var game = new TurnGame(country: Player);
        var (a, d) = Front(attackerTroops: 1_000);
        // Tanks without troops on the defender's border: the home army defends, the tanks stay out of the battle.
        WarFixture.SetBorders(d, r =>
        {
            r.Troops[a] = 0;
            r.Tanks[a] = 300;
        });
        TurnGame.Change(d, y =>
        {
            y.Troops = 500_000;
            y.Tanks = 0;
        });

        PassTurnTotalWarsStart.run(a);

        Assert.Equal(300, WarFixture.BordersOf(d).Tanks[a]);
        Assert.Single(TurnGame.Game.tblWarNews, n => n._WarType == 100);
    }

    /// <summary>
    /// Ten soldiers and 100,000 tanks against a home army with guns: on most draws the soldiers fall and the tanks
    /// win the land battle. Such a win stands, neither country changes hands, and the tanks stay on the border.
    /// </summary>
    [Fact]
    public void An_attacker_that_wins_with_tanks_alone_keeps_its_country()
    {
        // Counts the seeds that reach the case at issue; without the final check on it the test
        // could pass with that case untested.
        int tankWins = 0;
        for (int seed = 1; seed <= 10; seed++)
        {
            using var game = new TurnGame(country: Player);
            var (a, d) = Front(attackerTroops: 10);
            WarFixture.SetBorders(a, r => r.Tanks[d] = 100_000);
            WarFixture.SetBorders(d, r => r.Troops[a] = 0);
            TurnGame.Change(d, y =>
            {
                y.Troops = 1_000;
                y.Artillery = 1_000;
                y.Tanks = y.APCs = y.Robots = y.Jets = y.Helicopters = 0;
            });
            // Seeded after the arranging, so that earlier draws cannot shift those of the battle.
            GameRandom.Seed(seed);

            PassTurnTotalWarsStart.run(a);

            var news = Assert.Single(TurnGame.Game.tblWarNews, n => n._WarType == 100);
            // Relation.Self in a country's own cell shows that nobody has taken it, and this must
            // hold whether the battle is won or lost.
            Assert.Equal((Relation.Self, Relation.Self), (TurnGame.Game.RelationRow(a)![a], TurnGame.Game.RelationRow(d)![d]));
            if (news._WarWin == 1 && WarFixture.BordersOf(a).Troops[d] == 0)
            {
                tankWins++;
                Assert.True(WarFixture.BordersOf(a).Tanks[d] > 90_000);
            }
        }
        Assert.True(tankWins > 0);
    }

    [Fact]
    public void A_land_battle_between_two_countries_happens_once_a_turn()
    {
        using var game = new TurnGame(country: Player);
        var (a, d) = Front(attackerTroops: 20_000);
        // Both sides have troops here, so d's own call would have a battle to fight if the first
        // one did not count for the pair.
        WarFixture.SetBorders(d, r => r.Troops[a] = 20_000);
        PassTurnTotalWarsStart.run(a);
        PassTurnTotalWarsStart.run(d);
        Assert.Single(TurnGame.Game.tblWarNews);
    }

    [Fact]
    public void No_troops_on_the_border_no_battle()
    {
        using var game = new TurnGame(country: Player);
        var (a, _) = Front(attackerTroops: 0);
        PassTurnTotalWarsStart.run(a);
        Assert.Empty(TurnGame.Game.tblWarNews);
    }

    /// <summary>A hot-seat game in which the player's seat is not the one whose turn it is.</summary>
    static void SecondSeatPlays(int country)
    {
        // Seat 1, the player's, has the move; the tested country sits in seat 2, which holds 0
        // when both sides are computers.
        var k = KZ_Handler.Instance;
        k.typeOfGamePlaying = GameType.HotSeat;
        k.countrySelect[1] = Player;
        k.countrySelect[2] = country;
        k.playerTurn = 1;
    }

    [Theory]
    // winner human, loser human, loser's score, winner's score gain, loser's score after
    [InlineData(true, false, 5_000, 1_000, 5_000)]
    [InlineData(false, true, 2_500, 0, 1_500)]
    [InlineData(false, true, 800, 0, 0)]
    [InlineData(false, false, 2_500, 0, 2_500)]
    public void A_conquest_scores_for_every_seat(bool winnerHuman, bool loserHuman, int loserScore, int gain,
        int loserAfter)
    {
        using var game = new TurnGame(country: Player);
        var (a, d) = Front(attackerTroops: 0);
        SecondSeatPlays(winnerHuman ? a : loserHuman ? d : 0);
        var k = KZ_Handler.Instance;
        k.getPlayingCountryDataX(a);
        k.getPlayingCountryDataY(d);
        k.Y.Score = loserScore;
        int before = k.X.Score;
        k.getPlayerRelationDataY(d);

        Conquest.Take(a, d, k.X, k.Y, k.relationsY.Cells!, TurnGame.Game.tblBorders.Single(b => b._CID == a)._BorderData);

        // In these rows a human winner gains 1,000 and a human loser drops 1,000, but not below
        // zero: 800 becomes 0. A computer's score stays as it was.
        Assert.Equal((before + gain, loserAfter), (k.X.Score, k.Y.Score));
    }

    [Fact]
    public void The_loser_and_all_it_owned_pass_to_the_winner_with_its_people_and_plunder()
    {
        using var game = new TurnGame(country: Player);
        var (a, d) = Front(attackerTroops: 0);
        // The search starts at 2 to leave out the player, and the next one starts past its result,
        // so owned2 has the higher id.
        int owned1 = Enumerable.Range(2, 44).First(c => c != a && c != d);
        int owned2 = Enumerable.Range(owned1 + 1, 45 - owned1).First(c => c != a && c != d);
        foreach (int o in new[] { owned1, owned2 })
            Losing.updateLosing(o, Map.ConquerCountry(d));
        var k = KZ_Handler.Instance;
        k.getPlayingCountryDataX(a);
        k.getPlayingCountryDataY(d);
        k.Y.Civilians = 1_000_050;
        k.Y.Money = 100_000;
        long people = k.X.Civilians, rebels = k.X.Rebels;
        int money = k.X.Money;
        k.getPlayerRelationDataY(d);

        var borders = Conquest.Take(a, d, k.X, k.Y, k.relationsY.Cells!,
            TurnGame.Game.tblBorders.Single(b => b._CID == a)._BorderData);

        // Read in the player's row, which belongs to neither side, to show that the change of
        // owner reaches an outsider's row.
        foreach (int c in new[] { d, owned1, owned2 })
            Assert.Equal(Map.ConquerCountry(a), TurnGame.Game.RelationRow(Player)![c]);
        // NewOwnerShip is left at the higher of the two possessions, and the count of three takes
        // in d itself.
        Assert.Equal(owned2, k.NewOwnerShip);
        Assert.Equal(3, k.NewCountriesOwned);
        // People pass in whole hundreds, so 1,000,050 become 1,000,000. From 1 to 15 per cent of
        // them turn rebel, hence the sum of both gains.
        Assert.Equal(10_000 * 100, k.X.Civilians - people + (k.X.Rebels - rebels));
        Assert.InRange(k.X.Rebels - rebels, 10_000, 150_000);
        Assert.Equal(money + 5_000, k.X.Money);
        Assert.Equal((0, 0), (k.Y.Civilians, k.Y.Money));
        var record = BorderRecord.Unpack(borders);
        Assert.All(BorderGraph.Of(d).Concat(BorderGraph.Of(owned2)), n => Assert.Equal(1, record.Flag[n]));
    }

    /// <summary>
    /// The hundreds are cut first: 799,999 gives 7,999 * 5 = 39,995.
    /// </summary>
    [Theory]
    [InlineData(100_000, 5_000)]
    [InlineData(799_999, 39_995)]
    [InlineData(0, 0)]
    public void Plunder_is_five_per_cent_on_whole_hundreds_below_the_cap(int money, int plunder) =>
        Assert.Equal(plunder, Conquest.Plunder(money));

    [Fact]
    public void Plunder_at_the_cap_is_a_random_sum_below_it()
    {
        using var game = new TurnGame();
        // Five per cent of 800,000 would be 40,000, one more than the highest sum the draw may
        // give.
        Assert.InRange(Conquest.Plunder(800_000), 1, 39_999);
    }
}
