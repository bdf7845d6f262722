/*
 * Checks how a resolution reaches the vote: the player's request with its fee and bribe pool, and
 * the counter-bribe of the target. UNGame supplies the country numbers and helpers, which
 * UNEffectsTests uses as well. The tests put the choices into fields of the KZ_Handler singleton,
 * call the UNRequest menu steps or sendUNRequest, and follow the returned number, which is either
 * a next step such as ToRates or ToVote or the number of a refusal message. Those fields outlast a
 * call, so several tests also check that the pool choice has been reset.
 */
using System.Text.Json;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Rules;

/// <summary>A built game with the United Nations: the player, two other countries and a conquered one.</summary>
static class UNGame
{
    public const int Player = 12, Sender = 20, Target = 30, Conquered = 25, Owner = 35;

    public static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>Makes <see cref="Conquered"/> a conquest of <paramref name="owner"/> in every row.</summary>
    public static void Conquer(int owner = Owner)
    {
        // A conquest is stored as OwnedBase plus the owner's number in the conquered country's
        // column, and every row must agree.
        foreach (var row in TurnGame.Game.tblRelations)
            row._RelationsCountryData[Conquered] = Relation.OwnedBase + owner;
    }

    /// <summary>Adds a resolution waiting for the vote and returns its id.</summary>
    public static int Propose(int sender, int target, int type, int senderPool = 0, int senderRate = 0, int targetPool = 0,
        int targetRate = 0, int yes = 0, int no = 0, int abstain = 0)
    {
        // Ids continue from the highest in use and start at 1 on an empty list. The row is written
        // directly, so no fee is charged and the bribe pools are just recorded, not taken from
        // anyone's money.
        var rows = TurnGame.Game.tblUnitedNationsResolutions;
        var id = rows.Count == 0 ? 1 : rows.Max(r => r._resolutionID) + 1;
        rows.Add(new TblUnitedNationsResolutions
        {
            _resolutionID = id,
            _senderID = sender,
            _targetID = target,
            _resolutionType = type,
            _resolutionYes = yes,
            _resolutionNo = no,
            _resolutionAbstain = abstain,
            _resolutionSenderBribe = senderPool,
            _resolutionSenderBribeCiv = senderRate,
            _resolutionTargetBribe = targetPool,
            _resolutionTargetBribeCiv = targetRate,
            _resolutionTurnsLeft = 1,
        });
        // The handler refers to the current resolution by this id, so it has to follow the new
        // row.
        K.resolutionIDGet = id;
        return id;
    }

    /// <summary>
    /// Single throws when the id is missing or occurs twice, so a lookup also proves that the id is
    /// unique.
    /// </summary>
    public static TblUnitedNationsResolutions Resolution(int id) => TurnGame.Game.tblUnitedNationsResolutions.Single(r => r._resolutionID == id);

    public static List<TblUnitedNationsVotes> Votes(int id) => TurnGame.Game.tblUnitedNationsVotes.FindAll(v => v._resolutionID == id);

    /// <summary>
    /// The whole game is turned into text, so comparing two snapshots reveals a change in any saved
    /// field.
    /// </summary>
    public static string Snapshot() => JsonSerializer.Serialize(TurnGame.Game, SaveJson.Default.GameStateData);
}

[Collection("Game")]
public class UNRequestTests
{
    const int Player = UNGame.Player, Target = UNGame.Target;

    static KZ_Handler K => UNGame.K;

    /// <summary>
    /// The fee is 100 and a pool comes on top: with a pool of 500, money of 599 is refused with
    /// message 6 and 600 is just enough. A counter-bribe needs a target with at least 1000, and is
    /// not expected for peace, economic help or freedom.
    /// </summary>
    [Theory]
    // type, player's money, pool chosen, target's money, message, player's money after, counter-bribe expected
    [InlineData(Resolution.LowerRelations, 100, UNRequest.NoPool, 999, UNRequest.ToVote, 0, false)]
    [InlineData(Resolution.LowerRelations, 99, UNRequest.NoPool, 999, 6, 99, false)]
    [InlineData(Resolution.LowerRelations, 599, 500, 999, 6, 599, false)]
    [InlineData(Resolution.LowerRelations, 600, 500, 999, UNRequest.ToVote, 0, false)]
    [InlineData(Resolution.LowerRelations, 100, UNRequest.PoolNone, 1000, UNRequest.ToVote, 0, true)]
    [InlineData(Resolution.Attack, 5000, 500, 40_000, UNRequest.ToVote, 4400, true)]
    [InlineData(Resolution.MakePeace, 100, UNRequest.NoPool, 40_000, UNRequest.ToVote, 0, false)]
    [InlineData(Resolution.EconomicHelp, 100, UNRequest.NoPool, 40_000, UNRequest.ToVote, 0, false)]
    [InlineData(Resolution.Freedom, 600, 500, 40_000, UNRequest.ToVote, 500, false)] // a pool never backs freedom
    [InlineData(0, 5000, UNRequest.NoPool, 999, 60, 5000, false)]
    [InlineData(11, 5000, UNRequest.NoPool, 999, 60, 5000, false)] // no kind of resolution asks for one
    public void A_request_charges_the_fee_and_pool_and_the_target_may_answer(int type, int money, int pool, int targetMoney,
        int message, int left, bool counter)
    {
        using var game = new TurnGame(country: Player);
        UNGame.Conquer();
        // A request for freedom names its target as OwnedBase plus the conquered country, and the
        // row keeps that form, whereas UNEffects.Apply is given the plain number.
        var target = type == Resolution.Freedom ? Relation.OwnedBase + UNGame.Conquered : Target;
        // The relation has to suit the type: peace and economic help are asked for at 8, the other
        // types at 5.
        TurnGame.Game.SetPair(Player, Target, type is Resolution.MakePeace or Resolution.EconomicHelp ? 8 : 5);
        TurnGame.Change(Player, x => x.Money = money);
        TurnGame.Change(Target, y => y.Money = targetMoney);
        (K.selectedUNType, K.targetCountry, K.selectedBribePool, K.selectedBribePoolPerCiv) = (type, target, pool, 25);
        // Taken after the setup, so that a refused request can be shown to leave the game
        // untouched.
        var before = UNGame.Snapshot();

        Assert.Equal(message, UNRequest.sendUNRequest());

        Assert.Equal(left, TurnGame.Country(Player).Money);
        if (message != UNRequest.ToVote)
        {
            Assert.Equal(before, UNGame.Snapshot());
            return;
        }
        var row = UNGame.Resolution(K.resolutionIDGet);
        // A pool counts as an amount from 2 upwards; the markers NoPool and PoolNone are stored as
        // 0.
        var pooled = pool >= 2 && type != Resolution.Freedom;
        Assert.Equal((Player, target, type, Resolution.Voting), (row._senderID, row._targetID, row._resolutionType, row._resolutionStatus));
        Assert.Equal((pooled ? pool : 0, pooled ? 25 : 0), (row._resolutionSenderBribe, row._resolutionSenderBribeCiv));
        var paid = targetMoney - TurnGame.Country(Target).Money;
        Assert.Equal(paid, row._resolutionTargetBribe);
        if (counter)
        {
            // The answer is drawn at random from 15 to 50 percent of the target's whole hundreds,
            // for example 150 to 500 when it has 1000.
            Assert.InRange(paid, 15 * (targetMoney / 100), 50 * (targetMoney / 100));
            Assert.InRange(row._resolutionTargetBribeCiv, 10, 50);
        }
        else
            Assert.Equal((0, 0), (paid, row._resolutionTargetBribeCiv));
        // The pool was spent on this request; the target's answer is the resolution's, never the player's next pool.
        Assert.Equal((UNRequest.NoPool, 0), (K.selectedBribePool, K.selectedBribePoolPerCiv));
        Assert.Equal(UNRequest.TurnsOf(type), row._resolutionTurnsLeft);
    }

    [Fact]
    public void One_waiting_request_per_player_and_one_per_target()
    {
        using var game = new TurnGame(country: Player);
        TurnGame.Game.SetPair(Player, Target, 5);
        TurnGame.Game.SetPair(Player, UNGame.Sender, 5);
        TurnGame.Change(Player, x => x.Money = 10_000);
        (K.selectedUNType, K.targetCountry) = (Resolution.LowerRelations, Target);
        Assert.Equal(UNRequest.ToVote, UNRequest.sendUNRequest());

        K.targetCountry = UNGame.Sender;
        Assert.Equal(61, UNRequest.sendUNRequest());
        // Once the first request is no longer waiting, the rule of one per player (61) lets the
        // next one through. The rule per target (62) still refuses it, so a rejected resolution
        // goes on blocking its target.
        UNGame.Resolution(K.resolutionIDGet)._resolutionStatus = Resolution.Rejected;
        K.targetCountry = Target;
        Assert.Equal(62, UNRequest.sendUNRequest());
        // Two of the three requests were refused, so the fee has been paid once.
        Assert.Equal(10_000 - UNRequest.Fee, TurnGame.Country(Player).Money);
    }

    /// <summary>
    /// The rate argument is a menu entry, not the rate itself: entry 13 stands for 25, and the
    /// unknown entry 99 falls back to 10. No fee applies to a counter-bribe, so all the money means
    /// the full 5000.
    /// </summary>
    public static TheoryData<string, int[], int, long, int, int> CounterBribes => new()
    {
        // name, pool menu choices, rate entry (0 none), money left of 5000, counter-bribe stored, its rate
        { "declines", [UNRequest.PoolNone], 0, 5000, 0, 0 },
        { "cannot pay, then declines", [6000, UNRequest.PoolNone], 0, 5000, 0, 0 },
        { "pays 500 at 25", [500], 13, 4500, 500, 25 },
        { "pays all the money at the default rate", [UNRequest.AllTheMoney], 99, 0, 5000, 10 },
    };

    [Theory]
    [MemberData(nameof(CounterBribes))]
    public void The_target_reaches_the_vote_whether_it_pays_a_counter_bribe_or_not(string name, int[] pools, int rate,
        long left, int stored, int storedRate)
    {
        using var game = new TurnGame(country: Player);
        TurnGame.Change(Player, x => x.Money = 5000);
        var id = UNGame.Propose(UNGame.Sender, Player, Resolution.LowerRelations);
        K.getUNResolutionData(KZ_Handler.ResolutionById, id);
        // With addBribe at 1 the pool menu acts for the target answering a resolution; with 0, as
        // in the last test, it acts for the player's own request.
        K.addBribe = 1;

        var next = 0;
        // The result of the last choice is kept, so in the second case the failed 6000 is followed
        // by declining.
        foreach (var pool in pools)
            next = UNRequest.selectUNBribePool(pool);
        if (rate != 0)
        {
            Assert.Equal(UNRequest.ToRates, next);
            next = UNRequest.selectUNBribeCiv(rate);
        }

        Assert.True(next == UNRequest.ToVote, $"{name}: led to {next}");
        var row = UNGame.Resolution(id);
        Assert.Equal((left, stored, storedRate), (TurnGame.Country(Player).Money, row._resolutionTargetBribe, row._resolutionTargetBribeCiv));
        if (rate != 0)
            Assert.Equal((UNRequest.NoPool, 0), (K.selectedBribePool, K.selectedBribePoolPerCiv));
        // Voting afterwards proves that the resolution is still usable: the vote goes through and
        // settles it, with or without a counter-bribe.
        Assert.Equal(0, UNVote.sendVote(Resolution.VoteNo));
        Assert.NotEqual(Resolution.Voting, UNGame.Resolution(id)._resolutionStatus);
    }

    [Theory]
    // money, the pool menu's all-the-money entry in the request use gives
    [InlineData(1000, 900, UNRequest.ToRates)]
    [InlineData(101, UNRequest.PoolNone, UNRequest.ToRates)] // shown as none, costing only the fee
    [InlineData(99, UNRequest.NoPool, 6)]
    public void All_the_money_leaves_the_fee_over(int money, int pool, int next)
    {
        using var game = new TurnGame(country: Player);
        TurnGame.Change(Player, x => x.Money = money);
        K.addBribe = 0;
        // The fee is set aside first: 1000 leaves a pool of 900, while 101 leaves 1, which is
        // treated as no pool. With 99 the fee itself cannot be paid, so message 6 comes back and
        // no pool is set.
        Assert.Equal(next, UNRequest.selectUNBribePool(UNRequest.AllTheMoney));
        Assert.Equal(pool, K.selectedBribePool);
        // Choosing a pool for a request does not charge yet; the money is taken in sendUNRequest.
        Assert.Equal(money, TurnGame.Country(Player).Money);
    }
}
