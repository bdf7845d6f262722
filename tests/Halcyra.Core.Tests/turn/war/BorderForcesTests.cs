/*
 * Checks what a country gains and where its forces stand as a turn passes: Production.Run on a
 * bare CountryCopy, the HomeGuard rules on plain numbers, and PassTurnBordersCheck.run on a built
 * game. The game tests start from AtWar, which gives a computer country one enemy next door, and
 * follow its troops between the home row and the border row. Where forces are to come home, run is
 * called twice, because the first call has to put them on the border.
 */
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn.War;

[Collection("Game")]
public class BorderForcesTests
{
    [Theory]
    // level, APCs, artillery, tanks, anti-air, helicopters, jets, ships, submarines added
    [InlineData(0, 0, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(1, 0, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(2, 1, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(6, 2, 2, 1, 0, 0, 0, 0, 0)]
    [InlineData(15, 5, 5, 3, 3, 1, 0, 0, 0)]
    [InlineData(75, 25, 25, 15, 15, 5, 2, 1, 1)]
    public void Military_industry_adds_units_by_level(int level, int apcs, int artillery, int tanks, int antiAir,
        int helicopters, int jets, int ships, int submarines)
    {
        var x = new CountryCopy { TechMilitaryIndustry = level };
        // The step from level to units differs by type: level 15 gives 5 APCs (a third), 3 tanks
        // (a fifth) and 1 helicopter (a fifteenth), while jets, ships and submarines first appear
        // in the row for 75.
        Production.Run(x, 1);
        Assert.Equal((apcs, artillery, tanks, antiAir, helicopters, jets, ships, submarines),
            (x.APCs, x.Artillery, x.Tanks, x.AntiAir, x.Helicopters, x.Jets, x.Ships, x.Submarines));
    }

    [Theory]
    // level, people above the base by, conscripts
    [InlineData(0, 10_000, 0)]
    [InlineData(1, 10_000, 1_000)]
    [InlineData(4, -1, 0)]
    public void Conscription_needs_the_base_population(int level, long aboveBase, long conscripts)
    {
        // Each level drafts 1,000 people, taken off the civilians, and one person short of the
        // base stops the draft even at level 4. The missile levels 2 and 1 add as many missiles in
        // each row, draft or not.
        long people = Map.CountryBaseCivilians(1) + aboveBase;
        var x = new CountryCopy { TechMilitaryIndustry = level, Civilians = people, TechBallistic = 2, TechAntiBallistic = 1 };
        Production.Run(x, 1);
        Assert.Equal((people - conscripts, conscripts, 2, 1), (x.Civilians, x.Troops, x.BallisticMissiles, x.AntiBallisticMissiles));
    }

    [Fact]
    public void Conscription_needs_a_quarter_of_the_people_on_whole_hundreds()
    {
        var x = new CountryCopy { TechMilitaryIndustry = 99, Civilians = Map.CountryBaseCivilians(1) };
        Production.Run(x, 1);
        // The hundreds are cut before the multiplication: 396,000 people give exactly 99,000,
        // whereas 395,999 give 98,975 and fall short.
        bool enough = x.Civilians / 100 * 25 >= 99_000;
        Assert.Equal(enough ? 99_000 : 0, x.Troops);
    }

    [Theory]
    // fronts, active duty, troops, then troops, APCs, tanks, artillery kept at home
    [InlineData(1, 100_000, 200_000, 80_000, 400, 400, 400)]
    [InlineData(2, 100_000, 200_000, 100_000, 500, 500, 500)]
    [InlineData(1, 80_000, 50_000, 0, 0, 0, 0)]
    [InlineData(1, 200_000, 50_000, 25_000, 250, 100, 100)]
    [InlineData(1, 200_000, 100_000, 40_000, 400, 400, 400)]
    [InlineData(4, 400_000, 180_000, 50_000, 500, 250, 250)]
    [InlineData(2, 600_000, 140_000, 75_000, 750, 500, 500)]
    [InlineData(2, 900_000, 140_000, 70_000, 500, 500, 500)]
    [InlineData(3, 2_000_000, 240_000, 100_000, 1_000, 750, 750)]
    [InlineData(1, 100_000, 100, 0, 400, 400, 400)]
    public void The_home_guard_follows_the_fronts_and_the_strength(int fronts, long duty, long troops, long keptTroops,
        long keptAPCs, long keptTanks, long keptArtillery)
    {
        // With 1,000 of each weapon the kept numbers read as tenths of a per cent. One front at a
        // strength of 100,000 keeps 40 per cent (80,000 of 200,000 troops), two fronts keep 50. In
        // other rows troops and weapons keep different shares, so one percentage does not serve
        // for both.
        var guard = HomeGuard.For(fronts, duty, troops, 1_000, 1_000, 1_000);
        Assert.Equal(new HomeGuard.Guard(keptTroops, keptAPCs, keptTanks, keptArtillery), guard);
    }

    /// <summary>
    /// The limit on troops rises with the active duty; the rows for 99,999 and 1,000,001 test it
    /// from both sides, at 30,000 and 300,000 troops.
    /// </summary>
    [Theory]
    [InlineData(99_999, 29_999, true)]
    [InlineData(99_999, 30_000, false)]
    [InlineData(100_000, 0, false)]
    [InlineData(250_000, 49_999, true)]
    [InlineData(500_000, 99_999, true)]
    [InlineData(750_000, 199_999, true)]
    [InlineData(900_000, 0, false)]
    [InlineData(1_000_001, 299_999, true)]
    [InlineData(1_000_001, 300_000, false)]
    public void Too_few_troops_keep_an_invasion_in_port(long duty, long troops, bool tooFew) =>
        Assert.Equal(tooFew, HomeGuard.TooFewToSail(duty, troops));

    const int Player = 1;

    /// <summary>A computer country at war with one land neighbour, flags set, nothing else on its borders.</summary>
    static (int A, int B) AtWar(long troops, int reserves)
    {
        var (a, b) = WarFixture.Neighbours(Player);
        // Other wars of a are toned down first, so that b is its one front and the share kept at
        // home can be predicted.
        for (int c = 1; c <= Map.TotalCountries; c++)
            if (c != a && TurnGame.Game.RelationRow(a)![c] == Relation.War)
                WarFixture.SetRelation(a, c, Relation.HostileBest);
        WarFixture.SetRelation(a, b, Relation.War);
        TurnGame.Change(a, x =>
        {
            x.Troops = troops;
            x.Reserves = reserves;
            x.APCs = 50;
            x.Tanks = x.Artillery = x.Robots = 0;
            x.TechMilitaryIndustry = 0;
            x.TechArmyUpkeep = 4;
            x.TechSeaInvasionOption = 0;
        });
        TurnGame.MarkActive();
        // A zeroed array for the game makes a 1 found later the work of the run itself.
        KZ_Handler.Instance.checkBordersForActions = new int[Map.Cells];
        return (a, b);
    }

    [Fact]
    public void At_war_the_surplus_goes_to_the_front_and_the_enemy_examines_its_borders()
    {
        using var game = new TurnGame(country: Player);
        var (a, b) = AtWar(troops: 60_000, reserves: 0);
        long duty = Math.Max(Map.CountryBaseTroops(a), 100_000);

        PassTurnBordersCheck.run(a);

        var border = WarFixture.BordersOf(a);
        var home = TurnGame.Country(a);
        Assert.Equal(60_000, home.Troops + border.Troops[b]);
        Assert.True(border.Troops[b] > 0);
        Assert.Equal(50, home.APCs + border.APCs[b]);
        Assert.Equal(1, KZ_Handler.Instance.checkBordersForActions![b]);
        // For one front at a strength of 100,000 the home share is 40 per cent: 24,000 of 60,000
        // stay and 36,000 march. With a higher strength 25,000 stay.
        Assert.Equal(duty > 100_000 ? 25_000 : 24_000, home.Troops);
    }

    [Fact]
    public void After_a_cease_fire_the_forces_come_home_with_a_news_row_and_the_invasion_ends()
    {
        using var game = new TurnGame(country: Player);
        var (a, b) = AtWar(troops: 60_000, reserves: 0);
        PassTurnBordersCheck.run(a);
        long total = TurnGame.Country(a).Troops + WarFixture.BordersOf(a).Troops[b];
        // The sea invasion is entered by hand, so that its clearing by the second call can be
        // seen.
        TurnGame.Game.SeaInvadeRow(a)![b] = 1;
        WarFixture.SetRelation(a, b, Relation.CeaseFire);

        PassTurnBordersCheck.run(a);

        Assert.Equal(0, WarFixture.BordersOf(a).Troops[b]);
        Assert.Equal(total, TurnGame.Country(a).Troops);
        var news = Assert.Single(TurnGame.Game.tblWarNews);
        Assert.Equal((a, b, 107, 1), (news._PrimaryWPlayerID, news._TargetWPlayerID, news._WarType, news._WarWin));
        Assert.Equal(0, TurnGame.Game.SeaInvadeRow(a)![b]);
        // The sender's own flag is back at 0 once its forces are home.
        Assert.Equal(0, KZ_Handler.Instance.checkBordersForActions![a]);
    }

    /// <summary>
    /// The front is left to itself after the deployment: the enemy is taken by a third country, or becomes an ally.
    /// The sender's own deployment keeps it looking at its borders, so its next call brings the forces home.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Forces_facing_a_country_that_is_no_longer_an_enemy_come_home(bool conquered)
    {
        using var game = new TurnGame(country: Player);
        var (a, b) = AtWar(troops: 60_000, reserves: 0);
        PassTurnBordersCheck.run(a);
        long total = TurnGame.Country(a).Troops + WarFixture.BordersOf(a).Troops[b];
        Assert.True(WarFixture.BordersOf(a).Troops[b] > 0);
        int third = Enumerable.Range(1, Map.TotalCountries).First(c => c != a && c != b && c != Player);
        // Both branches end the enmity without a cease-fire: b passes to the third country, or its
        // relation with a becomes an alliance.
        if (conquered)
            Losing.updateLosing(b, Map.ConquerCountry(third));
        else
            WarFixture.SetRelation(a, b, Relation.Alliance);
        TurnGame.MarkActive();

        PassTurnBordersCheck.run(a);

        Assert.Equal(0, WarFixture.BordersOf(a).Troops[b]);
        Assert.Equal(total, TurnGame.Country(a).Troops);
        Assert.Single(TurnGame.Game.tblWarNews, n => n._WarType == 107 && n._TargetWPlayerID == b);
    }

    [Fact]
    public void At_peace_troops_and_reserves_above_the_strength_return_to_the_people()
    {
        using var game = new TurnGame(country: Player);
        var (a, b) = AtWar(troops: 300_000, reserves: 10_000);
        WarFixture.SetRelation(a, b, Relation.HostileBest);
        long people = TurnGame.Country(a).Civilians;
        long duty = Math.Max(Map.CountryBaseTroops(a), 100_000);

        PassTurnBordersCheck.run(a);

        var x = TurnGame.Country(a);
        Assert.Equal((duty, (int)duty), (x.Troops, x.Reserves));
        // Troops and reserves both end at the strength, and what is left over becomes civilians.
        // At a strength of 100,000 that is 310,000 - 200,000 = 110,000 people.
        Assert.Equal(people + 310_000 - 2 * duty, x.Civilians);
    }
}
