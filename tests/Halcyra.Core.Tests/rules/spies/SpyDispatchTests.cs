/*
 * Drives spy missions through the handler and the built game: SpyDispatch checks, charges and runs
 * a mission, while SpyOutcome carries a finished SpyResult into the relations. Tests set up the
 * stored countries with TurnGame.Change, send through the shared handler fields, then read stored
 * rows and handler fields back. The last two tests skip the dispatch and feed a scripted Spy.SpyOP
 * result straight to SpyOutcome.apply, so the draws are known. Game and handler are static, so the
 * class belongs to the Game collection and its tests run one at a time.
 */
using System.Text.Json;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.Turn;
using Halcyra.Turn;
using Halcyra.World;
using static Halcyra.Rules.SpyMission;

namespace Halcyra.Tests.Rules;

[Collection("Game")]
public class SpyDispatchTests
{
    const int Player = 12, Target = 20, Third = 30;

    /// <summary>
    /// A property and not a field, so each use reads the current Instance.
    /// </summary>
    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>
    /// Turns the stored game into text, so that comparing two snapshots catches a change in any
    /// serialised table. The handler's own fields are not part of it.
    /// </summary>
    static string Snapshot() => JsonSerializer.Serialize(TurnGame.Game, SaveJson.Default.GameStateData);

    /// <summary>
    /// Mission and target reach sendSpyMission through the shared handler fields, not as arguments,
    /// so both must be set before the call.
    /// </summary>
    static SpySent Send(int mission, int target, out int message)
    {
        (K.selectedMission, K.targetCountry) = (mission, target);
        return SpyDispatch.sendSpyMission(out message);
    }

    /// <summary>
    /// Marks the target as already spied on: loads the player's row, sets the target's cell, then
    /// writes the row back. Without the last call the mark would stay in the handler's copy.
    /// </summary>
    static void Mark(int target)
    {
        K.getSpyOPData(Player);
        K.spyOP.Cells![target] = 1;
        K.updateSpyOPData();
    }

    /// <summary>What a refusal case changes in the built game first.</summary>
    public enum Setup { None, ShortOfMoney, Blackout, Guards, SafeBank, NoDrones, Marked }

    [Theory]
    [InlineData(0, Target, Setup.None, 16)]
    [InlineData(19, Target, Setup.None, 16)] // a war code left in the shared field asks for a spy mission
    [InlineData(MilitaryIntelligence, 0, Setup.None, 17)]
    [InlineData(MilitaryIntelligence, Player, Setup.None, 17)]
    [InlineData(MilitaryIntelligence, Target, Setup.ShortOfMoney, 6)]
    [InlineData(Satellite, Target, Setup.Blackout, 74)]
    [InlineData(UAV, Target, Setup.Blackout, 74)]
    [InlineData(AssassinateLeader, Target, Setup.Guards, 77)]
    [InlineData(StealMoney, Target, Setup.SafeBank, 78)]
    [InlineData(UAV, Target, Setup.NoDrones, 112)]
    [InlineData(MilitaryIntelligence, Target, Setup.Marked, 18)]
    [InlineData(Satellite, Target, Setup.Marked, 18)]
    [InlineData(StealMoney, Target, Setup.Blackout, 18)] // blackout stops only the eyes in the sky; the mark still holds
    public void A_refused_mission_names_its_first_failing_check_and_changes_nothing(int mission, int target, Setup setup, int message)
    {
        using var game = new TurnGame(country: Player);
        // One coin below the price is the closest miss. The other cases get ample money and three
        // drones, so that only the check under test can fail.
        TurnGame.Change(Player, x => (x.Money, x.UAVs) = (setup == Setup.ShortOfMoney ? SpyDispatch.Price(mission) - 1 : 10_000, setup == Setup.NoDrones ? 0 : 3));
        TurnGame.Change(Target, y => (y.TechBlackout, y.TechUzbekGuards, y.TechSafeBank) =
            (setup == Setup.Blackout ? 1 : 0, setup == Setup.Guards ? 1 : 0, setup == Setup.SafeBank ? 1 : 0));
        // Blackout cases carry the mark as well. Satellite and UAV still answer 74, which shows
        // that the blackout is checked before the mark, while StealMoney passes the blackout and
        // stops at 18.
        if (setup is Setup.Marked or Setup.Blackout)
            Mark(Target);
        // Taken after the whole setup, the mark included, so a difference can come only from the
        // send.
        var before = Snapshot();

        Assert.Equal(SpySent.Refused, Send(mission, target, out var sent));

        Assert.Equal(message, sent);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_mission_charges_its_price_once_and_marks_the_target_for_the_turn()
    {
        using var game = new TurnGame(country: Player);
        // Exactly the price, so the mission is just affordable and a balance of 0 proves a single
        // charge.
        TurnGame.Change(Player, x => x.Money = SpyDispatch.Price(MilitaryIntelligence));
        var news = TurnGame.Game.tblSpyNews.Count;

        Assert.Equal(SpySent.Report, Send(MilitaryIntelligence, Target, out _));

        Assert.Equal(0, TurnGame.Country(Player).Money);
        Assert.Equal(news + 1, TurnGame.Game.tblSpyNews.Count);
        // Refills the money so that the second send cannot be refused for lack of it: 18 must come
        // from the mark, which holds for a different mission too.
        TurnGame.Change(Player, x => x.Money = 10_000);
        Assert.Equal(SpySent.Refused, Send(UAV, Target, out var again));
        Assert.Equal(18, again);
        Assert.Equal(10_000, TurnGame.Country(Player).Money);
    }

    [Fact]
    public void The_satellite_leaves_no_mark_and_no_news_so_it_may_fly_again()
    {
        using var game = new TurnGame(country: Player);
        // Two flights at 100 each leave 50 of the 250; a mark after the first would have refused
        // the second.
        TurnGame.Change(Player, x => x.Money = 250);
        var news = TurnGame.Game.tblSpyNews.Count;

        Assert.Equal(SpySent.Report, Send(Satellite, Target, out _));
        Assert.Equal(SpySent.Report, Send(Satellite, Target, out _));

        Assert.Equal(50, TurnGame.Country(Player).Money);
        Assert.Equal((SpyDispatch.SatelliteReport, Target), (K.checkSpy, K.defenderID));
        Assert.Equal(news, TurnGame.Game.tblSpyNews.Count);
    }

    [Fact]
    public void Infiltrating_the_rebels_needs_no_target_and_sets_no_mark()
    {
        using var game = new TurnGame(country: Player);
        TurnGame.Change(Player, x => x.Money = 10_000);

        Assert.Equal(SpySent.Report, Send(InfiltrateRebels, 0, out _));
        // A target of 0 is replaced by the player's own country. Sending with Player outright
        // works as well, though other missions refuse both values with 17.
        Assert.Equal(Player, K.targetCountry);
        Assert.Equal(SpySent.Report, Send(InfiltrateRebels, Player, out _));

        Assert.Equal(10_000 - 2 * SpyDispatch.Price(InfiltrateRebels), TurnGame.Country(Player).Money);
        K.getSpyOPData(Player);
        Assert.Equal(0, K.spyOP.Cells![Player]);
    }

    /// <summary>
    /// With drone technology ahead the chance is 10 per level of gap plus 20: 4 against 3 gives 30,
    /// 8 against 3 gives 70. With anti-air technology ahead it is 10 per level minus 20, not below
    /// 0: a gap of 2 gives 0, a gap of 5 gives 30. No anti-air units means 100. The two drone
    /// generals add 3 or 5, even past 100; general 20 adds nothing.
    /// </summary>
    [Theory]
    // drone technology, anti-air technology, anti-air units, general, chance
    [InlineData(4, 3, 10, 0, 30)]
    [InlineData(8, 3, 10, 0, 70)]
    [InlineData(11, 3, 10, 0, 100)]
    [InlineData(3, 3, 10, 0, 0)]
    [InlineData(3, 4, 10, 0, 0)]
    [InlineData(3, 5, 10, 0, 0)]
    [InlineData(3, 6, 10, 0, 10)]
    [InlineData(3, 8, 10, 0, 30)]
    [InlineData(3, 13, 10, 0, 80)]
    [InlineData(3, 13, 0, 0, 100)]
    [InlineData(3, 3, 10, SpyDispatch.DroneGeneralSmall, 3)]
    [InlineData(3, 3, 10, SpyDispatch.DroneGeneralLarge, 5)]
    [InlineData(11, 3, 10, SpyDispatch.DroneGeneralLarge, 105)]
    [InlineData(3, 3, 10, 20, 0)]
    public void The_drones_chance_grows_with_the_gap_either_way(int uav, int antiAirTech, long antiAir, int general, int chance) =>
        Assert.Equal(chance, SpyDispatch.DroneChance(uav, antiAirTech, antiAir, general));

    /// <summary>
    /// The technologies and units here give chances of 100, 0 and 0, so the outcome does not hang
    /// on the draw. DroneLost alone does not mean a drone is gone: in the third row the mission
    /// fails but all 3 remain.
    /// </summary>
    [Theory]
    // anti-air units, anti-air technology, drone technology: the result and the drones left of 3
    [InlineData(0, 5, 1, SpyDispatch.DroneSeen, 3)]
    [InlineData(10, 3, 3, SpyDispatch.DroneLost, 2)]
    [InlineData(10, 0, 0, SpyDispatch.DroneLost, 3)] // no anti-air technology shoots nothing down
    public void A_drone_is_lost_only_to_anti_air_units_with_their_technology(int antiAir, int antiAirTech, int uavTech, int result, long left)
    {
        using var game = new TurnGame(country: Player);
        TurnGame.Change(Player, x => (x.Money, x.UAVs, x.TechUAVs, x.Generals) = (10, 3, uavTech, 0));
        TurnGame.Change(Target, y => (y.AntiAir, y.TechAntiAir, y.TechBlackout) = (antiAir, antiAirTech, 0));

        Assert.Equal(SpySent.DroneView, Send(UAV, Target, out _));

        Assert.Equal((result, Target), (K.UAVResults, K.UAVTarget));
        var x = TurnGame.Country(Player);
        Assert.Equal((left, 10 - Constants.SpyCostUAV), (x.UAVs, x.Money));
    }

    [Theory]
    [InlineData(5, Relation.Alliance)]
    [InlineData(Relation.OwnedBase + Third, Relation.OwnedBase + Third)] // the player's country was given away
    public void Rigged_elections_make_the_target_an_ally_of_a_player_still_in_the_game(int playerCell, int after)
    {
        using var game = new TurnGame(country: Player);
        // An ownership code stands in the player's column of every row, as for a country that has
        // been given away. An ordinary relation concerns the pair only.
        if (Relation.IsOwnership(playerCell))
            foreach (var row in TurnGame.Game.tblRelations)
                row._RelationsCountryData[Player] = playerCell;
        else
            TurnGame.Game.SetPair(Player, Target, playerCell);
        // The scripted 1 is the chance draw and makes the mission succeed.
        var result = SkilledMission(RigElections, new ScriptedDraws(1));

        SpyOutcome.apply(result, RigElections, 11);

        Assert.Equal(after, TurnGame.Game.RelationRow(Target)![Player]);
    }

    /// <summary>The player's mission on the target with espionage at 60, as the spy centre sends it.</summary>
    static SpyResult SkilledMission(int code, ScriptedDraws draws)
    {
        // The loads come first because SpyForces.Of reads k.X and k.Y. Espionage is then raised to
        // 60, so that a chance draw of 1 succeeds.
        var k = K;
        k.getPlayingCountryData();
        k.getSpyOPData(Player);
        k.getPlayingCountryDataY(Target);
        var spies = SpyForces.Of(k.X);
        spies.TechEspionage = 60;
        return Spy.SpyOP(Player, Target, code, 0, spies, SpyForces.Of(k.Y), draws);
    }

    [Theory]
    // the target's cell of the framed country, the framed country's cell of the target, after a fall of 3
    [InlineData(4, 2, 1, 1)]
    [InlineData(10, 9, 7, 6)]
    public void A_framed_pair_falls_out_but_never_below_war(int targetCell, int framedCell, int targetAfter, int framedAfter)
    {
        using var game = new TurnGame(country: Player);
        var row = TurnGame.Game.RelationRow(Target)!;
        // Lowers each relation of the target above HostileWorst to that level, leaving Third as
        // the only country worth framing. It must run before Third's cells are set, or it would
        // lower them too.
        for (var c = 1; c <= Map.TotalCountries; c++)
            if (row[c] is > Relation.HostileWorst and <= Relation.Alliance)
                TurnGame.Game.SetPair(Target, c, Relation.HostileWorst);
        // The two directions are written separately because they differ in each row.
        row[Third] = targetCell;
        TurnGame.Game.RelationRow(Third)![Target] = framedCell;
        // Draw 1 passes the chance, draw 3 is the fall: 4 becomes 1, while 2 would become -1 and
        // stops at 1.
        var result = SkilledMission(FrameOtherCountry, new ScriptedDraws(1, 3));

        SpyOutcome.apply(result, FrameOtherCountry, 11);

        // After apply, DataHolder2 names the framed country; in the result itself it held the fall
        // of 3.
        Assert.Equal((SpyOutcome.Framed, Third), (K.SpyIndex, K.DataHolder2));
        Assert.Equal((targetAfter, framedAfter), (TurnGame.Game.RelationRow(Target)![Third], TurnGame.Game.RelationRow(Third)![Target]));
    }
}
