/*
 * Checks single war operations and the rules that choose them. Prepare loads the attacker's copies
 * and sets target and mission in KZ_Handler; WarOperationSent or WarResult.Send then carries the
 * operation out, and the tests read the relation rows, the war news and tblWarOP. Relations and
 * country values have to be set before Prepare, or the loaded copies lack them. MissionChoice and
 * Warheads are tested apart, on bare CountryCopy values, since they return the mission directly.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn.War;

[Collection("Game")]
public class WarOperationTests
{
    const int Human = 1, Attacker = 2, Target = 3, Other = 4;

    static void Prepare(int target, int mission)
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryDataX(Attacker);
        k.getPlayerRelationDataX(Attacker);
        k.targetCountry = target;
        k.selectedMission = mission;
        k.borderAction = Halcyra.Rules.War.BorderAction.None;
    }

    [Fact]
    public void A_country_wiped_out_by_a_strike_stays_lost_through_the_attackers_next_operation()
    {
        using var game = new TurnGame(country: Human);
        WarFixture.SetRelation(Attacker, Target, Relation.War);
        WarFixture.SetRelation(Attacker, Other, Relation.War);
        TurnGame.Change(Target, y =>
        {
            // Fifty people, and no anti-ballistic missiles to stop the strike, let one operation
            // empty the country.
            y.Civilians = 50;
            y.AntiBallisticMissiles = 0;
            y.TechEnergy = 0;
        });
        TurnGame.Change(Attacker, x => x.BallisticMissiles = 1000);
        TurnGame.MarkActive();

        Prepare(Target, WarMission.MissilesOnCivilians);
        PassTurnWarsStart.WarOperationSent();
        // The phase goes on with the relation copy the first operation left.
        KZ_Handler.Instance.targetCountry = Other;
        // Target and mission are set by hand, because Prepare would reload the relations and hide
        // a stale copy being written back.
        KZ_Handler.Instance.selectedMission = WarMission.CyberAttack;
        PassTurnWarsStart.WarOperationSent();

        Assert.Equal(0, TurnGame.Country(Target).Civilians);
        // A stale copy would put Relation.War back into this cell.
        Assert.Equal(Relation.DestroyedInWar, TurnGame.Game.RelationRow(Attacker)![Target]);
        Assert.Equal(0, KZ_Handler.Instance.CheckActivePlayer![Target]);
    }

    [Theory]
    [InlineData(true, 5, 1)]
    [InlineData(false, 6, 0)]
    public void Thousands_killed_by_a_chemical_strike_turn_the_world_against_a_computer_but_not_the_player(
        bool worldTurn, int thirdAfter, int warDeclared)
    {
        using var game = new TurnGame(country: Human);
        WarFixture.SetRelation(Attacker, Target, Relation.War);
        WarFixture.SetRelation(Attacker, Other, Relation.HostileBest);
        TurnGame.Change(Target, y =>
        {
            y.Civilians = 5_000;
            y.AntiBallisticMissiles = 0;
            y.TechEnergy = 0;
        });
        TurnGame.MarkActive();
        Prepare(Target, WarMission.MissilesChemical);

        // Sent as a world turn, the strike drops the relation between Other and the attacker from
        // 6 to 5 in both rows and adds one relations news row; sent from the war room it leaves 6
        // and adds none.
        WarResult.Send(worldTurn ? WarResultRules.WorldTurn : WarResultRules.WarRoom, missilesToLaunch: 5_000);

        Assert.Equal(Relation.DestroyedInWar, TurnGame.Game.RelationRow(Other)![Target]);
        Assert.Equal(thirdAfter, TurnGame.Game.RelationRow(Other)![Attacker]);
        Assert.Equal(thirdAfter, TurnGame.Game.RelationRow(Attacker)![Other]);
        Assert.Equal(warDeclared, TurnGame.Game.tblRelationsNews.Count(n => n._PrimaryRPlayerID == Attacker));
        Assert.Single(TurnGame.Game.tblWarNews);
    }

    [Fact]
    public void Only_the_first_operation_of_a_pair_in_a_turn_is_reported()
    {
        using var game = new TurnGame(country: Human);
        WarFixture.SetRelation(Attacker, Target, Relation.War);
        TurnGame.MarkActive();
        // The second pass repeats the same pair; the mark in tblWarOP is still 1 afterwards and
        // there is no second news row.
        for (int i = 0; i < 2; i++)
        {
            Prepare(Target, WarMission.CyberAttack);
            PassTurnWarsStart.WarOperationSent();
        }
        Assert.Single(TurnGame.Game.tblWarNews, n => n._PrimaryWPlayerID == Attacker && n._TargetWPlayerID == Target);
        Assert.Equal(1, TurnGame.Game.tblWarOP.Single(r => r._WOPPlayerID == Attacker)._WarCIDData[Target]);
    }

    [Fact]
    public void An_inactive_attacker_or_a_self_target_writes_nothing()
    {
        using var game = new TurnGame(country: Human);
        TurnGame.MarkActive();
        KZ_Handler.Instance.CheckActivePlayer![Attacker] = 0;
        Prepare(Target, WarMission.CyberAttack);
        Assert.False(WarResult.Send(WarResultRules.WorldTurn, 0));
        // The attacker is active again, so the second refusal can come from the self-target alone.
        KZ_Handler.Instance.CheckActivePlayer![Attacker] = 1;
        Prepare(Attacker, WarMission.CyberAttack);
        Assert.False(WarResult.Send(WarResultRules.WorldTurn, 0));
        Assert.Empty(TurnGame.Game.tblWarNews);
    }

    [Fact]
    public void An_attack_on_the_own_rebels_changes_only_the_own_row_and_reports_the_country_against_itself()
    {
        using var game = new TurnGame(country: Human);
        TurnGame.Change(Attacker, x =>
        {
            x.Rebels = 200_000;
            x.Troops = 300_000;
        });
        TurnGame.MarkActive();
        // The arrays are cloned and the list is filled at once; otherwise the later comparison
        // could set the same arrays against themselves, and a change would go unseen.
        var others = Enumerable.Range(1, Map.TotalCountries).Where(c => c != Attacker)
            .Select(c => (long[])TurnGame.Game.Country(c)!._PlayerData.Clone()).ToList();
        // A self-target is accepted for this mission, unlike for the cyber attack in the test
        // above.
        Prepare(Attacker, WarMission.AttackRebels);

        Assert.True(WarResult.Send(WarResultRules.WorldTurn, 0));

        var news = Assert.Single(TurnGame.Game.tblWarNews);
        Assert.Equal((Attacker, Attacker, WarMission.AttackRebels), (news._PrimaryWPlayerID, news._TargetWPlayerID, news._WarType));
        // The battle may cost either side, so a loss on one of them is enough.
        Assert.True(TurnGame.Country(Attacker).Rebels < 200_000 || TurnGame.Country(Attacker).Troops < 300_000);
        Assert.Equal(others, Enumerable.Range(1, Map.TotalCountries).Where(c => c != Attacker)
            .Select(c => TurnGame.Game.Country(c)!._PlayerData).ToList());
        Assert.Equal(1, TurnGame.Game.tblWarOP.Single(r => r._WOPPlayerID == Attacker)._WarCIDData[Attacker]);
    }

    /// <summary>
    /// Rows with the same draw show what a single need decides: draw 700 with 75 jets gives a raid
    /// on the military at two wars and an artillery barrage at three. Where the fallbacks fail as
    /// well, as for 955 with one war, the result is 0, no mission.
    /// </summary>
    public static TheoryData<int, int, int, int> Draws => new()
    {
        // draw, wars, jets, mission: the first table, its fallbacks, and a band whose needs fail everywhere.
        { 50, 5, 0, WarMission.CyberAttack },
        { 200, 3, 0, WarMission.CyberAttack },
        { 400, 0, 50, WarMission.AirBattle },
        { 400, 0, 0, WarMission.NavalAttack },
        { 700, 2, 75, WarMission.RaidOnMilitary },
        { 700, 3, 75, WarMission.ArtilleryBarrage },
        { 800, 1, 50, WarMission.RaidOnIndustry },
        { 800, 2, 50, WarMission.ArtilleryBarrage },
        { 900, 0, 100, WarMission.RaidOnWeaponsSites },
        { 955, 0, 25, WarMission.RaidOnCivilians },
        { 955, 1, 25, 0 },
        { 995, 0, 25, WarMission.RaidOnCivilians },
        { 995, 1, 25, 0 },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void A_draw_picks_its_band_and_falls_back_through_the_tables(int draw, int wars, int jets, int mission)
    {
        // The single ship is given for draw 400 alone, where without jets the choice falls to the
        // naval attack; the artillery is there for the rows that end in a barrage.
        var x = new CountryCopy { Jets = jets, Artillery = 24, Ships = draw == 400 ? 1 : 0 };
        Assert.Equal(mission, MissionChoice.Choose(draw, wars, x));
    }

    [Theory]
    [InlineData(3, 500, WarMission.WeatherStrike)]
    [InlineData(3, 499, 0)]
    [InlineData(2, 500, 0)]
    public void The_weather_weapon_needs_energy_level_three_and_500_money(int energy, int money, int mission)
    {
        var x = new CountryCopy { TechEnergy = energy, Money = money };
        // Draw 980 lies in the weather band; the failing rows miss by a single unit, 499 money or
        // level 2.
        Assert.Equal(mission, MissionChoice.Choose(980, 0, x));
    }

    [Theory]
    // civilians (of a base of 1,000,000), nuclear, biological, chemical levels, the warhead chosen
    [InlineData(800_000, 50, 35, 25, WarMission.MissilesNuclear)]
    [InlineData(850_000, 50, 35, 25, WarMission.MissilesBiological)]
    [InlineData(900_000, 50, 1, 25, WarMission.MissilesChemical)]
    [InlineData(960_000, 50, 35, 25, 0)]
    public void A_country_bled_of_people_escalates_without_the_common_draw(long civilians, int nuclear, int biological,
        int chemical, int warhead)
    {
        using var game = new TurnGame();
        // A seed whose first draw of 1 to 100 is above the common chance.
        GameRandom.Seed(Enumerable.Range(1, 200).First(s =>
        {
            // Each candidate is seeded and tried with one draw; the one found is then seeded anew,
            // so that Choose meets that first draw, above 7, again. Without the second seeding the
            // draw would already be used up.
            GameRandom.Seed(s);
            return Functions.generateNum(100, 1) > 7;
        }));
        var x = new CountryCopy
        {
            Civilians = civilians,
            TechNuclearWarHead = nuclear,
            TechBiologicalWarHead = biological,
            TechChemicalWarHead = chemical,
        };
        // The share of people left picks the weapon: 80 per cent gives nuclear, 85 biological
        // despite the nuclear level of 50, and 90 chemical where the biological level is 1. At 96
        // per cent nothing is chosen.
        Assert.Equal(warhead, Warheads.Choose(x, wars: 1, basePeople: 1_000_000));
    }

    [Theory]
    [InlineData(WarMission.MissilesChemical, 1, 0, false, WarMission.MissilesOnCivilians)]
    [InlineData(WarMission.MissilesBiological, 0, 1, false, WarMission.MissilesBiological)]
    [InlineData(WarMission.MissilesNuclear, 0, 1, false, WarMission.MissilesOnCivilians)]
    [InlineData(WarMission.MissilesNuclear, 1, 0, false, WarMission.MissilesNuclear)]
    [InlineData(WarMission.MissilesNuclear, 0, 0, true, WarMission.MissilesOnCivilians)]
    [InlineData(WarMission.MissilesOnCivilians, 1, 1, true, WarMission.MissilesOnCivilians)]
    public void Masks_shelters_and_the_custom_ban_turn_warheads_conventional(int warhead, int masks, int shelters,
        bool banned, int result)
    {
        var y = new CountryCopy { TechGasMasks = masks, TechNuclearShelters = shelters };
        // Masks answer chemical warheads and shelters nuclear ones, while a biological one passes
        // the shelters. The ban makes a nuclear warhead conventional without either, and a
        // conventional one stays as it is.
        Assert.Equal(result, Warheads.Protected(warhead, y, banned));
    }

    [Fact]
    public void Human_and_inactive_countries_launch_nothing_in_the_war_phase()
    {
        using var game = new TurnGame(country: Human);
        for (int c = 2; c <= Map.TotalCountries; c++)
            WarFixture.SetRelation(Human, c, Relation.CeaseFire);
        TurnGame.Change(Human, x => x.BallisticMissiles = 500);
        TurnGame.MarkActive();
        KZ_Handler.Instance.vPlayerID = Human;
        KZ_Handler.Instance.WarBallisticCID = new int[Map.Cells];
        // Repeated because missions are drawn at random, and one quiet call would prove little.
        for (int i = 0; i < 30; i++)
            PassTurnWarsStart.run(Human);
        Assert.Empty(TurnGame.Game.tblWarNews);
    }
}
