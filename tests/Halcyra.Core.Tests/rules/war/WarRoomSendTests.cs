/*
 * Sends operations the way the war room does, against a built game, and checks the message, the
 * return screen and what was written to the game state. A test creates a TurnGame, lets Arrange
 * set up forces, relations and one special condition, then calls Send, which puts the choice into
 * the handler's shared fields and runs sendWarOperation. Refused sends must leave the state as it
 * was; accepted ones are checked in the news, border, relation and invasion rows. The TurnGame has
 * to exist before any helper that reads or changes the game.
 */
using System.Text.Json;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.Turn;
using Halcyra.Tests.Turn.War;
using Halcyra.World;

namespace Halcyra.Tests.Rules.War;

[Collection("Game")]
public class WarRoomSendTests
{
    const int Player = 12;

    /// <summary>
    /// A property and not a field, so each use asks for the current instance.
    /// </summary>
    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>A land neighbour of the player, and a coastal country that is not one.</summary>
    static int Neighbour => BorderGraph.Of(Player).First(CountryTable.IsCountry);
    /// <summary>
    /// The first country by number that is not the player, shares no border with it and has a
    /// coast, as a sea invasion needs.
    /// </summary>
    static int Overseas => Enumerable.Range(1, Map.TotalCountries).First(c =>
        c != Player && !BorderGraph.Of(Player).Contains(c) && CountryTable.Countries[c].Shore != Shore.Landlocked);

    /// <summary>
    /// Serialises the whole game state to text, so a change to any saved field makes two snapshots
    /// differ.
    /// </summary>
    static string Snapshot() => JsonSerializer.Serialize(TurnGame.Game, SaveJson.Default.GameStateData);

    /// <summary>
    /// sendWarOperation takes no arguments and reads these three shared fields, so they are all set
    /// each time; a leftover quantity from an earlier send would otherwise count.
    /// </summary>
    static WarSendOutcome Send(int mission, int target, int quantity = 0)
    {
        K.selectedMission = mission;
        K.targetCountry = target;
        K.selectedQuantity = quantity;
        return WarRoomSend.sendWarOperation();
    }

    /// <summary>Where a case aims: nowhere, the player, a neighbour, an overseas country, a conquered neighbour.</summary>
    public enum Aim { None, Self, Neighbour, Overseas, Conquered }

    /// <summary>
    /// None falls through to 0, which stands for no target.
    /// </summary>
    static int TargetOf(Aim aim) => aim switch
    {
        Aim.Self => Player,
        Aim.Neighbour or Aim.Conquered => Neighbour,
        Aim.Overseas => Overseas,
        _ => 0,
    };

    /// <summary>What a case changes in the built game before sending.</summary>
    public enum Setup { None, AtWar, Friends, Attacked, NoArtillery, ChemicalLevel24, NoMoney, Blackout, Invading }

    /// <summary>
    /// Builds a player able to send most operations, then takes away the one thing the setup names,
    /// so that a refusal can be traced to it.
    /// </summary>
    static void Arrange(Setup setup, Aim aim)
    {
        int t = TargetOf(aim);
        // An owned country carries its owner's code in the rows of all countries, so each row is
        // changed, and the relation is not set afterwards because that would overwrite the code.
        if (aim == Aim.Conquered)
        {
            foreach (var row in TurnGame.Game.tblRelations)
                row._RelationsCountryData[t] = Relation.OwnedBase + Overseas;
        }
        // All setups but Friends begin at war; Friends sits one step above the lowest friendly
        // value.
        if (t >= 1 && t != Player && aim != Aim.Conquered)
            WarFixture.SetRelation(Player, t, setup == Setup.Friends ? Relation.FriendlyWorst + 1 : Relation.War);
        // The limits are missed by one: chemical level 24 where 25 passes, and 499 in money for a
        // strike that costs 500.
        TurnGame.Change(Player, x =>
        {
            x.Troops = 100_000;
            x.Artillery = setup == Setup.NoArtillery ? 0 : 500;
            x.Jets = 500;
            x.BallisticMissiles = 10;
            x.TechBallistic = 1;
            x.TechChemicalWarHead = setup == Setup.ChemicalLevel24 ? 24 : 25;
            x.TechSeaInvasionOption = 1;
            x.TechEnergy = 3;
            x.AircraftCarriers = 0;
            x.Money = setup == Setup.NoMoney ? 499 : 10_000;
            x.Rebels = 0;
        });
        if (setup == Setup.Blackout)
            TurnGame.Change(t, y => y.TechBlackout = 1);
        if (setup == Setup.Attacked)
        {
            // Load the player's row, change the working copy, write it back; without the last call
            // the mark never reaches the game.
            K.getWarOPData(Player);
            K.warOP.Cells![t] = 1;
            K.updateWarOPData();
        }
        if (setup == Setup.Invading)
        {
            K.getSeaInvadeDataX(Player);
            K.seaInvadeX.Cells![t] = 1;
            K.updateSeaInvadeDataX();
        }
    }

    /// <summary>
    /// The last number is the expected message. Where a case breaks more than one rule, the number
    /// also fixes which check wins, so reordering the checks can fail these cases.
    /// </summary>
    [Theory]
    [InlineData(0, Aim.Neighbour, Setup.AtWar, 23)]
    [InlineData(15, Aim.Neighbour, Setup.AtWar, 23)] // a spy code left in the shared field
    [InlineData(WarMission.ArtilleryBarrage, Aim.None, Setup.AtWar, 10)]
    [InlineData(WarMission.ArtilleryBarrage, Aim.Self, Setup.AtWar, 10)] // never against the own country
    [InlineData(WarMission.ArtilleryBarrage, Aim.Conquered, Setup.AtWar, 10)] // nor a country another owns
    [InlineData(WarMission.ArtilleryBarrage, Aim.Neighbour, Setup.Attacked, 18)]
    [InlineData(WarMission.ArtilleryBarrage, Aim.Neighbour, Setup.NoArtillery, 29)]
    [InlineData(WarMission.ArtilleryBarrage, Aim.Neighbour, Setup.Friends, 47)]
    [InlineData(WarMission.ArtilleryBarrage, Aim.Overseas, Setup.Friends, 52)] // the later verdict holds
    [InlineData(WarMission.RaidOnMilitary, Aim.Overseas, Setup.AtWar, 53)]
    [InlineData(WarMission.MissilesChemical, Aim.Neighbour, Setup.ChemicalLevel24, 41)]
    [InlineData(WarMission.SeaInvasion, Aim.Neighbour, Setup.Friends, 48)]
    [InlineData(WarMission.SeaInvasion, Aim.Overseas, Setup.Invading, 50)]
    [InlineData(WarMission.WeatherStrike, Aim.Neighbour, Setup.NoMoney, 6)]
    [InlineData(WarMission.WeatherStrike, Aim.Neighbour, Setup.Blackout, 74)]
    [InlineData(WarMission.ForcesHomeFromBorder, Aim.Neighbour, Setup.AtWar, 54)]
    [InlineData(WarMission.AttackRebels, Aim.Neighbour, Setup.Attacked, 35)] // the earlier target's mark is no verdict
    [InlineData(WarMission.TroopsToBorder, Aim.Overseas, Setup.AtWar, 52)]
    public void A_refused_send_names_its_first_failing_check_and_writes_nothing(int mission, Aim aim, Setup setup, int message)
    {
        using var game = new TurnGame(country: Player);
        Arrange(setup, aim);
        // Taken after Arrange, so only changes made by the send itself can show up.
        var before = Snapshot();

        var outcome = Send(mission, TargetOf(aim), quantity: 5);

        Assert.Equal(message, outcome.Message);
        Assert.Equal(WarRoomSend.ReturnToWarRoom, outcome.ReturnTarget);
        Assert.False(outcome.Report);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// The number owned is the highest allowed quantity: 10 of 10 launches, while 11 and 0 both
    /// give message 40.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 0)]
    [InlineData(10, 10, 0)]
    [InlineData(11, 10, 40)]
    [InlineData(0, 10, 40)]
    public void Missiles_launch_up_to_the_number_owned(int quantity, int owned, int message)
    {
        using var game = new TurnGame(country: Player);
        Arrange(Setup.AtWar, Aim.Neighbour);
        TurnGame.Change(Player, x => x.BallisticMissiles = owned);
        var outcome = Send(WarMission.MissilesOnTroops, Neighbour, quantity);
        Assert.Equal(message, outcome.Message);
        Assert.Equal(message == 0, outcome.Report);
    }

    [Fact]
    public void An_attack_is_fought_recorded_and_marks_the_target_for_the_rest_of_the_turn()
    {
        using var game = new TurnGame(country: Player);
        Arrange(Setup.AtWar, Aim.Neighbour);
        int news = TurnGame.Game.tblWarNews.Count;

        var outcome = Send(WarMission.ArtilleryBarrage, Neighbour);

        Assert.True(outcome.Report);
        Assert.Equal(news + 1, TurnGame.Game.tblWarNews.Count);
        var row = TurnGame.Game.tblWarNews[^1];
        Assert.Equal((Player, Neighbour, WarMission.ArtilleryBarrage), (row._PrimaryWPlayerID, row._TargetWPlayerID, row._WarType));
        Assert.Equal(Halcyra.Rules.War.BorderAction.LandMission, K.borderAction);
        // The same order a second time is refused with 18, because the first attack marked the
        // target.
        Assert.Equal(18, Send(WarMission.ArtilleryBarrage, Neighbour).Message);
        // Relations stay the same seen from both sides.
        Assert.Equal(TurnGame.Game.RelationRow(Player)![Neighbour], TurnGame.Game.RelationRow(Neighbour)![Player]);
    }

    [Fact]
    public void Forces_go_to_a_border_and_come_back_and_the_turn_examines_only_the_last_pair()
    {
        using var game = new TurnGame(country: Player);
        Arrange(Setup.AtWar, Aim.Neighbour);
        var home = TurnGame.Country(Player);

        var to = Send(WarMission.AllForcesToBorder, Neighbour);

        Assert.Equal((BorderMoves.MovedToBorder, WarRoomSend.ReturnToBorders), (to.Message, to.ReturnTarget));
        var after = TurnGame.Country(Player);
        Assert.Equal((0L, 0, 0), (after.Troops, after.Tanks, after.Artillery));
        var border = WarFixture.BordersOf(Player);
        Assert.Equal(home.Troops, border.Troops[Neighbour]);
        Assert.Equal(home.Artillery, border.Artillery[Neighbour]);
        // Moving forces marks both ends of the border, and the turn later looks at the marked
        // cells.
        Assert.Equal([Player, Neighbour], Enumerable.Range(0, Map.Cells).Where(c => K.checkBordersForActions![c] == 1).Order());

        // Target 0 is enough here, as the order brings forces home from all borders at once.
        var back = Send(WarMission.AllForcesHome, 0);

        Assert.Equal((BorderMoves.EveryBorderHome, WarRoomSend.ReturnToBorders), (back.Message, back.ReturnTarget));
        Assert.Equal(home.Troops, TurnGame.Country(Player).Troops);
        Assert.Equal(0, WarFixture.BordersOf(Player).Troops[Neighbour]);
        // The neighbour's mark from the first move must be gone, which shows the second send
        // started the list afresh.
        Assert.Equal([Player], Enumerable.Range(0, Map.Cells).Where(c => K.checkBordersForActions![c] == 1));
    }

    [Fact]
    public void A_sea_invasion_starts_a_war_on_both_rows_and_ending_it_clears_the_mark()
    {
        using var game = new TurnGame(country: Player);
        Arrange(Setup.AtWar, Aim.Overseas);
        // Hostile but not yet at war, so that finding War afterwards proves the send changed it.
        WarFixture.SetRelation(Player, Overseas, Relation.HostileWorst);

        Assert.Equal(WarRoomSend.SeaInvasionStarted, Send(WarMission.SeaInvasion, Overseas).Message);

        Assert.Equal(1, TurnGame.Game.SeaInvadeRow(Player)![Overseas]);
        Assert.Equal((Relation.War, Relation.War), (TurnGame.Game.RelationRow(Player)![Overseas], TurnGame.Game.RelationRow(Overseas)![Player]));
        K.getWarOPData(Player);
        // A cell of 1 here is what makes Setup.Attacked refuse a send, so it is cleared before the
        // same country is chosen again.
        K.warOP.Cells![Overseas] = 0;
        K.updateWarOPData();

        Assert.Equal(BorderMoves.InvasionEnded, Send(WarMission.ForcesHomeFromTarget, Overseas).Message);
        Assert.Equal(0, TurnGame.Game.SeaInvadeRow(Player)![Overseas]);
    }

    [Theory]
    [InlineData(WarMission.SeaInvasion)]
    [InlineData(WarMission.MissilesOnTroops)] // a strike that kills goes to war 99 times in 100
    public void A_player_whose_country_was_taken_leaves_the_owners_code_in_every_row(int mission)
    {
        // After the world turn gave the country away the player may still send what its forces allow.
        using var game = new TurnGame(country: Player);
        var target = mission == WarMission.SeaInvasion ? Overseas : Neighbour;
        Arrange(Setup.AtWar, mission == WarMission.SeaInvasion ? Aim.Overseas : Aim.Neighbour);
        // The send has a war to declare, and that must not write War over the owner's code in the
        // player's column.
        WarFixture.SetRelation(Player, target, Relation.HostileWorst);
        // The code is the base plus the owner's number, so here country 1 holds the player's
        // country.
        const int Owned = Relation.OwnedBase + 1;
        foreach (var row in TurnGame.Game.tblRelations)
            row._RelationsCountryData[Player] = Owned;

        Send(mission, target, quantity: 5);

        Assert.All(TurnGame.Game.tblRelations, row => Assert.Equal(Owned, row._RelationsCountryData[Player]));
    }

    [Fact]
    public void The_shared_choice_is_dropped_on_another_screen_and_at_turn_start_but_kept_on_the_same_one()
    {
        using var game = new TurnGame(country: Player);
        OperationTarget.Enter(OperationTarget.WarRoom);
        (K.targetCountry, K.selectedMission) = (Neighbour, WarMission.ArtilleryBarrage);

        // Entering the same screen twice keeps the choice; the next steps show that another screen
        // or a new turn sets both fields to 0.
        OperationTarget.Enter(OperationTarget.WarRoom);
        Assert.Equal((Neighbour, WarMission.ArtilleryBarrage), (K.targetCountry, K.selectedMission));

        OperationTarget.Enter(OperationTarget.SpyCentre);
        Assert.Equal((0, 0), (K.targetCountry, K.selectedMission));

        (K.targetCountry, K.selectedMission) = (Neighbour, 3);
        Halcyra.Turn.TurnStart.Begin();
        Assert.Equal((0, 0), (K.targetCountry, K.selectedMission));
    }

    [Fact]
    public void Appointing_a_general_locks_the_choice_for_six_turns()
    {
        using var game = new TurnGame(country: Player);
        Assert.True(Generals.selectGeneral(22));
        // A second appointment must fail and leave general 22 in office, with the lock still at
        // its full length.
        Assert.False(Generals.selectGeneral(3));
        var x = TurnGame.Country(Player);
        Assert.Equal((22, Generals.LockTurns), (x.Generals, x.GeneralsSelectTime));
        Assert.Equal(24, Generals.All.Select(g => g.Number).Distinct().Count());
    }
}
