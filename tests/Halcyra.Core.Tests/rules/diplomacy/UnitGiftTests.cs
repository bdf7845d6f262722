/*
 * Checks that UnitGift.Send moves units from country 1 to country 2 whole or not at all, and files
 * a news row for a gift that goes through. Each test builds a TurnGame, arms country 1 and sends
 * eight amounts as text, one per unit kind. The outcome is read back from the static game, which
 * is why the class sits in the Game collection: xUnit runs its tests one after another.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.Turn;

namespace Halcyra.Tests.Rules;

[Collection("Game")]
public class UnitGiftTests
{
    const int Receiver = 2;

    static void Arm() => TurnGame.Change(1, x => { x.APCs = 10; x.Tanks = 5; x.Jets = 3; x.Ships = 0; x.TurnPass = 7; });

    static string[] Entries(params (int Kind, string Text)[] set)
    {
        var e = Enumerable.Repeat("0", 8).ToArray();
        foreach (var (kind, text) in set)
            e[kind] = text;
        return e;
    }

    [Theory]
    [InlineData("", UnitGift.BadAmount)]
    [InlineData("-3", UnitGift.BadAmount)]
    [InlineData("two", UnitGift.BadAmount)]
    [InlineData("99999999999", UnitGift.BadAmount)]
    [InlineData("4", 87)]
    public void A_send_that_cannot_go_through_moves_nothing(string submarines, int result)
    {
        using var game = new TurnGame();
        Arm();
        var news = TurnGame.Game.tblRelationsNews.Count;
        // Kind 0 asks for a valid 2 in each case, so APCs still at 10 show that one bad entry
        // blocks the others too.
        Assert.Equal(result, UnitGift.Send(Entries((0, "2"), (7, submarines)), Receiver));
        Assert.Equal((10, news), (TurnGame.Country(1).APCs, TurnGame.Game.tblRelationsNews.Count));
    }

    [Fact]
    public void The_last_kind_asked_beyond_the_holdings_is_named_and_nothing_asked_sends_nothing()
    {
        using var game = new TurnGame();
        Arm();
        Assert.Equal(UnitGift.NothingToSend, UnitGift.Send(Entries(), Receiver));
        // Tanks (6 of 5) and jets (4 of 3) both fall short; the later kind 5 gives 85.
        Assert.Equal(85, UnitGift.Send(Entries((1, "6"), (5, "4")), Receiver));
    }

    [Fact]
    public void A_gift_moves_the_units_and_reports_it_at_the_givers_turn()
    {
        using var game = new TurnGame();
        Arm();
        // Differs from the giver's TurnPass of 7, so the 7 in the news rows must come from the
        // giver.
        KZ_Handler.Instance.actualTurnNumber = 1;
        var tanks = TurnGame.Country(Receiver).Tanks;
        Assert.Equal(UnitGift.Sent, UnitGift.Send(Entries((0, "10"), (1, " 2 ")), Receiver));
        Assert.Equal(UnitGift.Sent, UnitGift.Send(Entries((5, "3")), Receiver));
        var (giver, receiver) = (TurnGame.Country(1), TurnGame.Country(Receiver));
        Assert.Equal((0, 3, 0, tanks + 2), (giver.APCs, giver.Tanks, giver.Jets, receiver.Tanks));
        var rows = TurnGame.Game.tblRelationsNews.Where(r => r._RelationsOP == RelationsOP.MilitaryAssistance).ToList();
        Assert.Equal(2, rows.Count);
        Assert.Equal(rows[0]._RelationsID + 1, rows[1]._RelationsID);
        // Slot k + 1 holds the amount of kind k: 10 APCs, then 2 tanks.
        Assert.Equal([1, 10, 2, 0, 0, 0, 0, 0, 0], rows[0]._RelationsData);
        Assert.All(rows, r => Assert.Equal((1, Receiver, 7), (r._PrimaryRPlayerID, r._TargetRPlayerID, r._RelationsTurnNumber)));
    }
}
