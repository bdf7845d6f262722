/*
 * These tests cover how allies and friends support a country at war: answering a request for help,
 * joining an ally's war, and lending forces that later come home. Each one starts a new game, sets
 * relation cells and holdings, loads the rows into the handler's X and Y copies, and calls one
 * rule. Where chance decides, Arrange picks a seed first, so nothing may draw between it and the
 * call. Results are read from the stored rows, the news tables and the static fields of
 * HelpRequest.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;
using static Halcyra.Tests.Turn.Ai.Draws;

namespace Halcyra.Tests.Turn.Ai;

[Collection("Game")]
public class HelpAndAlliesTests
{
    static KZ_Handler K => KZ_Handler.Instance;

    static void Disarm(int id) => TurnGame.Change(id, c =>
    {
        c.Troops = c.Reserves = 0;
        c.APCs = c.Tanks = c.Robots = c.AntiAir = c.Artillery = c.Jets = c.Helicopters = 0;
        c.Ships = c.Submarines = c.AircraftCarriers = c.BallisticMissiles = c.AntiBallisticMissiles = 0;
    });

    /// <summary>Asker 2 at war with 4 only; 3 is its ally and hostile to 4; the asker is the weaker.</summary>
    static void ArrangeRequest(Action<CountryCopy> asked)
    {
        // The sweeping calls come first because the pairs set after them are exceptions to them;
        // in the other order the war and the alliance would be overwritten.
        World.AllPairs(2, Relation.HostileBest);
        World.AllPairs(3, Relation.FriendlyWorst);
        World.Pair(2, 4, Relation.War);
        World.Pair(2, 3, Relation.Alliance);
        World.Pair(3, 4, 4);
        Disarm(2);
        TurnGame.Change(3, asked);
        // The copies are loaded last because Change uses the handler's X copy as its workspace and
        // would leave country 3 in it.
        K.getPlayerRelationDataX(2);
        K.getPlayerRelationDataY(3);
        K.getPlayingCountryDataX(2);
        K.getPlayingCountryDataY(3);
    }

    [Fact]
    public void A_friend_joining_the_war_is_at_war_in_both_rows()
    {
        using var game = new TurnGame();
        ArrangeRequest(_ => { });
        // The first draw decides whether the friend agrees (55 or less), the second what it
        // offers; 90 and above means joining the war.
        Arrange(Need.In(1, 100, 1, 55), Need.In(1, 100, 90, 100));

        HelpRequest.answer(2, 3, refused: false);

        Assert.Equal((HelpRequest.JoinsWar, 4), (HelpRequest.kind, HelpRequest.enemy));
        Assert.Equal(Relation.War, World.Cell(3, 4));
        Assert.Equal(Relation.War, World.Cell(4, 3));
        var news = Assert.Single(TurnGame.Game.tblRelationsNews);
        Assert.Equal([0, 4, HelpRequest.JoinsWar, 0], news._RelationsData);
    }

    /// <summary>
    /// The second draw picks the kind of help, and the holding then sets the amount: 4999 money
    /// gives 250, 999 gives 50, and 499 is below the smallest step, so the request ends as refused.
    /// Weapons have higher floors, as 1499 APCs give nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 44, 4999, HelpRequest.Money, 250)]
    [InlineData(1, 44, 1499, HelpRequest.Money, 100)]
    [InlineData(1, 44, 999, HelpRequest.Money, 50)]
    [InlineData(1, 44, 499, HelpRequest.Refused, 0)]
    [InlineData(45, 59, 3499, HelpRequest.APCs, 75)]
    [InlineData(45, 59, 1499, HelpRequest.Refused, 0)]
    [InlineData(60, 74, 2499, HelpRequest.Tanks, 50)]
    [InlineData(60, 74, 999, HelpRequest.Refused, 0)]
    [InlineData(75, 89, 1999, HelpRequest.Artillery, 50)]
    public void A_friend_gives_what_its_holdings_allow(int kindFrom, int kindTo, int holding, int kind, int amount)
    {
        using var game = new TurnGame();
        ArrangeRequest(c => c.Money = c.APCs = c.Tanks = c.Artillery = holding);
        Arrange(Need.In(1, 100, 1, 55), Need.In(1, 100, kindFrom, kindTo));

        HelpRequest.answer(2, 3, refused: false);

        Assert.Equal((kind, amount), (HelpRequest.kind, HelpRequest.amount));
        Assert.Equal(1, TurnGame.Game.tblRelationsActions.Single(r => r._RAPlayerID == 2)._RelationsAIDData[3]);
        long[] held = [TurnGame.Country(3).Money, TurnGame.Country(3).APCs, TurnGame.Country(3).Tanks, TurnGame.Country(3).Artillery];
        // Kinds from 2 up index the array one place lower, so APCs are held[1]. A refusal checks
        // the money only, which must still equal the whole holding.
        Assert.Equal(kind == HelpRequest.Refused ? holding : holding - amount, kind <= 1 ? held[0] : held[kind - 1]);
    }

    [Fact]
    public void A_request_refused_by_its_draw_still_uses_up_the_friend()
    {
        using var game = new TurnGame();
        ArrangeRequest(c => c.Money = 100_000);
        Arrange(Need.In(1, 100, 56, 100));

        HelpRequest.answer(2, 3, refused: false);

        Assert.Equal(HelpRequest.Refused, HelpRequest.kind);
        Assert.Equal(100_000, TurnGame.Country(3).Money);
        Assert.Equal(1, TurnGame.Game.tblRelationsActions.Single(r => r._RAPlayerID == 2)._RelationsAIDData[3]);
    }

    [Fact]
    public void No_seat_is_made_to_join_an_allys_war()
    {
        using var game = new TurnGame(country: 5);
        World.Seats(5, 6);
        World.AllPairs(5, Relation.HostileBest);
        World.Pair(5, 9, Relation.War);
        World.Pair(5, 6, Relation.Alliance);
        World.Pair(5, 7, Relation.Alliance);
        World.Pair(9, 6, 4);
        World.Pair(9, 7, 4);
        K.getPlayerRelationDataX(5);
        // The sixth and seventh draws are both held to 25 or more, so the different outcomes for 6
        // and 7 come from 6 being a seat and not from luck.
        var needs = Enumerable.Range(1, 7).Select(c => c >= 6 ? Need.In(1, 100, 25, 100) : Need.Any(1, 100)).ToArray();
        Arrange(needs);

        PassTurnFunctions.alliesGoingToWar(5);

        Assert.Equal(4, World.Cell(6, 9));
        Assert.Equal(Relation.War, World.Cell(7, 9));
    }

    [Fact]
    public void A_computer_never_asks_a_seat_for_help()
    {
        using var game = new TurnGame(country: 5);
        World.Seats(5, 6);
        World.AllPairs(7, Relation.HostileBest);
        World.Pair(7, 9, Relation.War);
        // Country 6 is the only friend of 7, so it would be the natural one to ask if seats were
        // not excluded.
        World.Pair(7, 6, Relation.FriendlyBest);

        AIForceTransfers.AskForHelp(7);

        Assert.DoesNotContain(TurnGame.Game.tblRelationsNews, n => n._RelationsOP == RelationsOP.AskForHelp);
    }

    [Fact]
    public void Aid_forces_come_home_once_the_receiver_is_at_peace_and_a_short_receiver_returns_what_it_has()
    {
        using var game = new TurnGame();
        World.AllPairs(3, Relation.FriendlyWorst);
        World.Pair(2, 3, Relation.Alliance);
        TurnGame.Change(2, c => { c.Troops = 50_000; c.APCs = c.Tanks = c.Artillery = 1000; c.Helicopters = c.Jets = 100; });
        K.getPlayingCountryDataX(2);
        K.getPlayingCountryDataY(3);
        var before = TurnGame.Country(2);
        PassTurnFunctions.sendMilitaryAid(2, 3);
        // The receiver is cut below the 20,000 troops it was lent, so the return must be short:
        // 50,000 - 20,000 + 15,000 leaves the giver 45,000 and the receiver none.
        TurnGame.Change(3, c => c.Troops = 15_000);

        K.getPlayerRelationsOPX(2);
        var counts = new List<int>();
        for (var turn = 0; turn < 4; turn++)
        {
            PassTurnFunctions.militaryAidCheck(2, 3);
            counts.Add(K.relationsOPX.Cells![3]);
        }

        // The counter steps down once per check; on the fourth the forces return and it is cleared
        // to 0 instead of passing through 1.
        Assert.Equal([4, 3, 2, 0], counts);
        var after = TurnGame.Country(2);
        Assert.Equal(before.Troops - 20_000 + 15_000, after.Troops);
        Assert.Equal(before.Jets, after.Jets);
        Assert.Equal(0, TurnGame.Country(3).Troops);
        Assert.Equal([RelationsOP.MilitaryAidSent, RelationsOP.MilitaryAidReturned],
            TurnGame.Game.tblRelationsNews.Select(n => n._RelationsOP));
    }
}
