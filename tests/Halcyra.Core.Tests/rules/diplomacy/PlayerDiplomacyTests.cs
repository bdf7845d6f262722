/*
 * Runs the player's diplomatic actions from choice to stored result on a new game. Act sets the
 * target, loads the relation and performs the chosen code; tests then read relation cells,
 * treasuries, news rows and the values left in the handler. Most set the starting relation with
 * SetPair, which writes both directions, and use Rich where forces or money must not be the
 * obstacle. Game and handler are static, so each test needs its own TurnGame before it touches
 * them, and the class shares the "Game" collection.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.Turn;
using Halcyra.World;
using static Halcyra.Rules.RelationsOP;

namespace Halcyra.Tests.Rules;

/// <summary>The player's diplomatic actions on a new game of country 1, acting on country 2 unless said.</summary>
[Collection("Game")]
public class PlayerDiplomacyTests
{
    const int P = 1, D = 2, Enemy = 4;

    static GameStateData Game => TurnGame.Game;
    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>
    /// Reads one direction only, the row of the first country at the column of the second, so tests
    /// check both orders to see that a pair stayed in step.
    /// </summary>
    static int Cell(int of, int toward) => Game.RelationRow(of)![toward];

    /// <summary>
    /// The order matters: the target must be in the handler before load runs, and load comes before
    /// the code is carried out.
    /// </summary>
    static ActionResult Act(int code, int target = D)
    {
        K.DCountryID = target;
        PlayerDiplomacy.load();
        return PlayerDiplomacy.selectedRelations(code);
    }

    /// <summary>
    /// News rows are added at the end, so skipping the count taken before an action leaves only the
    /// rows that action wrote.
    /// </summary>
    static List<TblRelationsNews> NewsSince(int count) => Game.tblRelationsNews.Skip(count).ToList();

    /// <summary>Forces large enough for every special action, and a treasury for every price.</summary>
    static void Rich(int id) => TurnGame.Change(id, c =>
    {
        // The expected amounts start from these figures, for example 500,000 troops less 20,000
        // sent as aid, so changing one means changing those tests too.
        c.Money = 100_000;
        c.Troops = 500_000;
        c.APCs = c.Tanks = c.Artillery = 5_000;
        c.Helicopters = c.Jets = 500;
        c.Civilians = 20_000_000;
    });

    /// <summary>
    /// Each entry holds the name of a setup in the switch below, the action code, and the message
    /// the refusal must carry.
    /// </summary>
    public static TheoryData<string, int, int> Refusals => new()
    {
        { "empty treasury", ImproveRelations, PlayerDiplomacy.NoMoney },
        { "treasury below the price", 4, PlayerDiplomacy.NoMoney },
        { "aid still with the target", MilitaryAidSent, PlayerDiplomacy.AidStillThere },
        { "too few jets for aid", MilitaryAidSent, PlayerDiplomacy.TooFewForAid },
        { "too few people to revive", ReviveLostCountry, PlayerDiplomacy.TooFewToRevive },
        { "asked already this turn", AskForHelp, PlayerDiplomacy.AskedThisTurn },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void A_refused_action_names_its_reason_and_changes_nothing(string setup, int code, int message)
    {
        using var game = new TurnGame();
        Rich(P);
        Game.SetPair(P, D, 9);
        // The limits are set one short where there is a threshold: aid takes 24 jets, so 23 are
        // too few, and reviving takes 1,000,000 people, so 999,999 are refused.
        switch (setup)
        {
            case "empty treasury": TurnGame.Change(P, c => c.Money = 0); break;
            case "treasury below the price": TurnGame.Change(P, c => c.Money = 2_999); break;
            case "aid still with the target": Game.tblRelationsOP.Find(r => r._ROPPlayerID == P)!._RelationsCIDData[D] = 2; break;
            case "too few jets for aid": TurnGame.Change(P, c => c.Jets = 23); break;
            case "too few people to revive": TurnGame.Change(P, c => c.Civilians = 999_999); break;
            case "asked already this turn": Game.tblRelationsActions.Find(r => r._RAPlayerID == P)!._RelationsAIDData[D] = 1; break;
        }
        // Comparing the whole state as text catches a change in any serialized field, not just in
        // those the action normally touches.
        var before = SaveJson(Game);
        Assert.Equal(ActionResult.Refused(message), Act(code));
        Assert.Equal(before, SaveJson(Game));
    }

    /// <summary>
    /// The serializer skips public fields by default, so without IncludeFields a change held in one
    /// would go unnoticed.
    /// </summary>
    static string SaveJson(GameStateData g) => System.Text.Json.JsonSerializer.Serialize(g, new System.Text.Json.JsonSerializerOptions { IncludeFields = true });

    /// <summary>
    /// Code 105 sends 5 percent of the 100,000 and code 200 sends all of it. At relation 10 a gift
    /// cannot raise the level, so only the money moves. Declaring war on a country already at war
    /// leaves the cells at 1 but still writes a news row.
    /// </summary>
    [Theory]
    // code, relation before, money after, relation after, news code, news data [3]
    [InlineData(ImproveRelations, 5, 97_000, 6, ImproveRelations, 0)]
    [InlineData(SignPeace, 7, 95_000, 9, SignPeace, 0)]
    [InlineData(SignAlliance, 9, 93_000, 10, SignAlliance, 0)]
    [InlineData(CancelAlliance, 10, 100_000, 9, CancelAlliance, 0)]
    [InlineData(BreakPeace, 8, 100_000, 7, BreakPeace, 0)]
    [InlineData(SourRelations, 6, 100_000, 5, SourRelations, 0)]
    [InlineData(DeclareWar, 4, 100_000, 1, DeclareWar, 0)]
    [InlineData(DeclareWar, 1, 100_000, 1, DeclareWar, 0)]
    [InlineData(200, 10, 0, 10, SendMoney, 100_000)]
    [InlineData(105, 10, 95_000, 10, SendMoney, 5_000)]
    public void An_ordinary_action_is_paid_changes_both_cells_and_is_reported(int code, int relation, int money, int after,
        int newsCode, int sent)
    {
        using var game = new TurnGame();
        Rich(P);
        Game.SetPair(P, D, relation);
        var news = Game.tblRelationsNews.Count;
        Assert.Equal(new ActionResult(ActionEnd.Results), Act(code));
        Assert.Equal((money, after, after), (TurnGame.Country(P).Money, Cell(P, D), Cell(D, P)));
        var row = Assert.Single(NewsSince(news));
        // The news keeps the relation from before the action, since the cells have already changed
        // by the time it is read.
        Assert.Equal((P, D, newsCode, relation, sent, TurnGame.Country(P).TurnPass),
            (row._PrimaryRPlayerID, row._TargetRPlayerID, row._RelationsOP, row._RelationsBeforeOP, row._RelationsData[3], row._RelationsTurnNumber));
        // The handler must be left pointing at the pair of countries the action concerned.
        Assert.Equal((P, D), (K.RPlayerIDX, K.RPlayerIDY));
    }

    [Fact]
    public void A_gift_of_a_share_rounds_the_treasury_down_to_hundreds_first()
    {
        using var game = new TurnGame();
        Game.SetPair(P, D, 10);
        // 150 is rounded down to 100, whose 5 percent is 5, so 145 remain.
        TurnGame.Change(P, c => c.Money = 150);
        Act(105);
        Assert.Equal((145, 5), (TurnGame.Country(P).Money, K.sendingMoneyAmount));
        // 99 rounds down to 0: nothing is sent, yet the action ends in results and is not refused.
        TurnGame.Change(P, c => c.Money = 99);
        Assert.Equal(ActionEnd.Results, Act(105).End);
        Assert.Equal((99, 0), (TurnGame.Country(P).Money, K.sendingMoneyAmount));
    }

    [Theory]
    [InlineData(ImproveRelations, 5, 3)]
    [InlineData(SignPeace, 7, 4)]
    [InlineData(SignAlliance, 9, 5)]
    public void A_human_target_gets_a_request_that_is_charged_and_changes_no_cell(int code, int relation, int request)
    {
        using var game = new TurnGame();
        Rich(P);
        // The game type and the two seats make country 2 a human player's country; with a computer
        // target these same codes change the cells at once.
        K.typeOfGamePlaying = GameType.Online;
        K.playerTurn = 1;
        K.countrySelect[1] = P;
        K.countrySelect[2] = D;
        Game.SetPair(P, D, relation);
        var news = Game.tblRelationsNews.Count;
        Act(code);
        Assert.Equal((relation, relation), (Cell(P, D), Cell(D, P)));
        // The price is taken when the request is made, before the other player has answered.
        Assert.Equal(100_000 - Halcyra.Rules.RelationsOP.Price(code), TurnGame.Country(P).Money);
        // The kind of request is stored in news data [1]: 3 for better relations, 4 for peace and
        // 5 for an alliance.
        Assert.Equal(request, Assert.Single(NewsSince(news))._RelationsData[1]);
    }

    [Fact]
    public void The_list_views_and_military_assistance_change_nothing()
    {
        using var game = new TurnGame();
        Game.SetPair(P, D, 9);
        var news = Game.tblRelationsNews.Count;
        Assert.Equal(ActionEnd.View, Act(DiplomacyActions.ViewWars).End);
        // A view action only points the handler at the target's list, with type 2 selecting its
        // wars; no relation or news is written.
        Assert.Equal((7, D, 2), (K.selectedRegionDone, K.diplomacyCountryID, K.diplomacyTypeShow));
        Assert.Equal(ActionEnd.MilitaryAssistance, Act(MilitaryAssistance).End);
        Assert.Empty(NewsSince(news));
    }

    [Fact]
    public void Military_aid_moves_the_package_and_blocks_a_second_until_it_returns()
    {
        using var game = new TurnGame();
        Rich(P);
        Game.SetPair(P, D, 10);
        var target = TurnGame.Country(D);
        Assert.Equal(ActionEnd.Results, Act(MilitaryAidSent).End);
        var (player, receiver) = (TurnGame.Country(P), TurnGame.Country(D));
        // The package takes 20,000 troops, 750 APCs, 500 tanks and 24 jets from the player, and
        // the target's troops and jets must grow by the same numbers.
        Assert.Equal((480_000L, 4_250, 4_500, 476),
            (player.Troops, player.APCs, player.Tanks, player.Jets));
        Assert.Equal((target.Troops + 20_000, target.Jets + 24), (receiver.Troops, receiver.Jets));
        // The counter for this target is set to 5, and while it is above zero a second package is
        // refused.
        Assert.Equal(5, Game.tblRelationsOP.Find(r => r._ROPPlayerID == P)!._RelationsCIDData[D]);
        Assert.Equal(MilitaryAidSent, Game.tblRelationsNews[^1]._RelationsOP);
        Assert.Equal(ActionResult.Refused(PlayerDiplomacy.AidStillThere), Act(MilitaryAidSent));
    }

    [Fact]
    public void Asking_a_target_with_two_wars_gets_no_help_and_marks_it_for_the_turn()
    {
        using var game = new TurnGame();
        Game.SetPair(P, D, 10);
        // The player needs a war to ask help for, and the target is an ally, so its own two wars
        // against 5 and 6 are what stands in the way.
        Game.SetPair(P, Enemy, 1);
        Game.SetPair(D, 5, 1);
        Game.SetPair(D, 6, 1);
        var money = TurnGame.Country(P).Money;
        Assert.Equal(ActionEnd.Results, Act(AskForHelp).End);
        Assert.Equal((0, 0, money), (K.opThreatenData, K.sendingMoneyAmount, TurnGame.Country(P).Money));
        var row = Game.tblRelationsNews[^1];
        Assert.Equal((AskForHelp, 0), (row._RelationsOP, row._RelationsData[2]));
        // The failed request still counts: a second one in the same turn is refused.
        Assert.Equal(ActionResult.Refused(PlayerDiplomacy.AskedThisTurn), Act(AskForHelp));
    }

    /// <summary>
    /// Below 1,000,000 civilians nobody leaves, and at 1,000,000 a tenth does. The -1 stands for 70
    /// percent of the freed country's base population, worked out in the test because it depends on
    /// the map data.
    /// </summary>
    [Theory]
    // giver's civilians, people that leave with the freed country
    [InlineData(999_999, 0)]
    [InlineData(1_000_000, 100_000)]
    [InlineData(400_000_000, -1)]
    public void Giving_independence_frees_the_country_as_an_ally_that_keeps_its_defences(long civilians, long leaving)
    {
        using var game = new TurnGame();
        Rich(P);
        TurnGame.Change(P, c => c.Civilians = civilians);
        TurnGame.Change(D, c => { c.TechGasMasks = 1; c.Generals = 4; c.TechEducation = 5; });
        Game.Country(P)!._Score = 10;
        // All rows must show country 2 as owned by the player, its own included, before
        // independence can be offered.
        for (var c = 1; c <= 45; c++)
            Game.RelationRow(c)![D] = 1000 + P;
        K.DCountryID = D;
        Assert.Contains(DiplomacyActions.Offered(PlayerDiplomacy.load(), K.X), a => a.Code == GiveIndependence);
        Assert.Equal(ActionEnd.Results, PlayerDiplomacy.selectedRelations(GiveIndependence).End);
        if (leaving < 0)
            leaving = Map.CountryBaseCivilians(D) / 100 * 70;
        var (player, freed) = (TurnGame.Country(P), TurnGame.Country(D));
        Assert.Equal((760, 100_000 - 750, civilians - leaving), (Game.Country(P)!._Score, player.Money, player.Civilians));
        // Gas masks and generals survive the change of hands, while education drops from 5 to 1;
        // the 750 received equals what the player paid.
        Assert.Equal((leaving, 750, 20_000L, 1, 4, 1), (freed.Civilians, freed.Money, freed.Troops, freed.TechGasMasks, freed.Generals, freed.TechEducation));
        // The freed country is allied with the player, has 100 in its own cell again, and stands
        // at 7 with an uninvolved country such as 5.
        Assert.Equal((10, 10, 100, 7), (Cell(P, D), Cell(D, P), Cell(D, D), Cell(5, D)));
        Assert.Equal(GiveIndependence, Game.tblRelationsNews[^1]._RelationsOP);
    }

    [Fact]
    public void Reviving_a_lost_country_costs_the_player_and_brings_it_back_as_an_ally()
    {
        using var game = new TurnGame();
        Rich(P);
        for (var c = 1; c <= 45; c++)
            Game.RelationRow(c)![D] = Relation.DestroyedInWar;
        Assert.Equal(ActionEnd.Results, Act(ReviveLostCountry).End);
        var (player, revived) = (TurnGame.Country(P), TurnGame.Country(D));
        // From Rich's figures the player gives up 25,000 money, 1,000,000 civilians and 20,000
        // troops; the revived country receives those civilians but only 1,000 money.
        Assert.Equal((75_000, 19_000_000L, 480_000L), (player.Money, player.Civilians, player.Troops));
        Assert.Equal((1_000, 1_000_000L, 250, 8), (revived.Money, revived.Civilians, revived.Tanks, revived.RelationsWithChina));
        Assert.Equal((10, 10, 100), (Cell(P, D), Cell(D, P), Cell(D, D)));
        Assert.True(Game.IsIndependent(D));
    }

    [Fact]
    public void Allies_join_only_from_the_relations_the_actions_name()
    {
        using var game = new TurnGame();
        // Putting all countries at 7 first makes 3, 5 and 6 the only allies, whatever relations
        // the new game started with.
        for (var c = 2; c <= 45; c++)
            Game.SetPair(P, c, 7);
        foreach (var a in new[] { 3, 5, 6 })
            Game.SetPair(P, a, 10);
        Game.SetPair(3, D, 6);
        Game.SetPair(5, D, 9);
        Game.SetPair(6, D, 2);
        Game.SetPair(P, D, 7);
        var news = Game.tblRelationsNews.Count;
        Act(SourWithAllies);
        // The player goes from 7 to 4 and ally 3 from 6 to 4, while ally 5 at 9 and ally 6 at 2
        // stay out.
        Assert.Equal((4, 4, 9, 2), (Cell(P, D), Cell(3, D), Cell(5, D), Cell(6, D)));
        // News data [2] numbers the participants, 0 for the player and then 1 for the ally; allies
        // that stayed out get no row.
        Assert.Equal([(P, SourRelations, 0), (3, SourRelations, 1)],
            NewsSince(news).Select(r => (r._PrimaryRPlayerID, r._RelationsOP, r._RelationsData[2])));

        Game.SetPair(P, D, 1);
        Game.SetPair(P, Enemy, 1);
        var score = Game.Country(P)!._Score;
        news = Game.tblRelationsNews.Count;
        Act(AlliesDeclareWar);
        // Ally 3 at 4 and ally 6 at 2 go to war, while ally 5 at 9 is too friendly with the target
        // to join.
        Assert.Equal((1, 9, 1), (Cell(3, D), Cell(5, D), Cell(6, D)));
        Assert.Equal([(3, 1), (6, 2)], NewsSince(news).Select(r => (r._PrimaryRPlayerID, r._RelationsData[2])));
        // The score rises by 150 in total for the two allies that joined.
        Assert.Equal(score + 150, Game.Country(P)!._Score);
        Assert.Equal((6, D), (K.RPlayerIDX, K.RPlayerIDY));
    }

    [Fact]
    public void A_weaker_players_peace_broker_fails_costs_1000_and_writes_no_news()
    {
        using var game = new TurnGame();
        // With no troops, jets, tanks or APCs the player is far weaker than the target, which Rich
        // arms fully.
        TurnGame.Change(P, c => { c.Money = 5_000; c.Troops = 0; c.Jets = c.Tanks = c.APCs = 0; });
        Rich(D);
        Game.SetPair(P, D, 7);
        Game.SetPair(D, Enemy, 1);
        var news = Game.tblRelationsNews.Count;
        Act(PressForCeaseFire);
        // The 1,000 is charged although the war between 2 and 4 goes on, so the treasury falls
        // from 5,000 to 4,000.
        Assert.Equal((4_000, 1, 0), (TurnGame.Country(P).Money, Cell(D, Enemy), K.opCeaseFireData));
        Assert.Empty(NewsSince(news));
    }

    [Fact]
    public void Declaring_war_on_all_leaves_wars_owned_lost_and_own_cells_alone()
    {
        using var game = new TurnGame();
        Game.SetPair(P, 3, 1);
        for (var c = 1; c <= 45; c++)
        {
            // Country 5 is owned by 9 and country 6 lost to revolution in every row; overwriting
            // either cell with a war would destroy that record.
            Game.RelationRow(c)![5] = 1000 + 9;
            Game.RelationRow(c)![6] = Relation.Revolution;
        }
        DiplomacyList.declareWarOnMany(neighboursOnly: false);
        Assert.Equal((1, 1, 1000 + 9, Relation.Revolution, 100), (Cell(P, 3), Cell(P, 20), Cell(P, 5), Cell(P, 6), Cell(P, P)));
        // War is written in both directions, so country 20's row must show it too.
        Assert.Equal(1, Cell(20, P));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_whose_country_was_taken_declares_war_on_nobody(bool neighboursOnly)
    {
        // A hot-seat seat keeps its turn after the world turn gave its country away: every row shows it owned.
        using var game = new TurnGame();
        for (var c = 1; c <= 45; c++)
            Game.RelationRow(c)![P] = 1000 + 9;
        // ToArray copies each row; keeping references would compare the changed rows with
        // themselves.
        var before = Enumerable.Range(1, 45).Select(c => Game.RelationRow(c)!.ToArray()).ToList();
        DiplomacyList.declareWarOnMany(neighboursOnly);
        Assert.Equal(before, Enumerable.Range(1, 45).Select(c => Game.RelationRow(c)!.ToArray()));
    }

    [Fact]
    public void Every_action_that_costs_money_shows_its_price_and_a_gift_its_amount_in_millions()
    {
        // A stub language whose items read as their names, so the test holds whatever the wording.
        var text = new Halcyra.Localisation.LanguageData([.. Halcyra.Localisation.LanguageData.ItemNames.Select(n => n ?? "spare")]);
        foreach (var a in DiplomacyActions.All)
        {
            var caption = a.Caption(text, 1_000);
            // The price text must appear exactly when the action has a price, so free actions are
            // checked for its absence as well.
            Assert.Equal(a.Price > 0, caption.Contains("_GAMEDETX49", StringComparison.Ordinal));
            if (a.Code is > DiplomacyActions.MoneyCodeBase and < DiplomacyActions.AllMoney)
                Assert.EndsWith(" million)", caption, StringComparison.Ordinal);
        }
    }
}
