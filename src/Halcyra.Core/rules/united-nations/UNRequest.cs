using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>
/// The player's side of a United Nations request: the checks, the fee and the bribe pool, the target's
/// counter-bribe and the new resolution row; and the bribe menus' choices of a pool and a rate.
/// </summary>
public static class UNRequest
{
    /// <summary>The fee of every request, in millions.</summary>
    public const int Fee = Constants.sendingRequestPrice;

    /// <summary>Pool selections below a real amount: none chosen yet, and "none".</summary>
    public const int NoPool = 0, PoolNone = 1;

    /// <summary>What a request or a pool choice leads to next.</summary>
    public const int ToVote = -1, ToRates = -2, ToRequest = -3;

    /// <summary>A target puts up a counter-bribe from this much money, a share of it drawn in this range.</summary>
    const int CounterBribeFrom = 1000, CounterShareMin = 15, CounterShareMax = 50, CounterRateMin = 10, CounterRateMax = 50;

    /// <summary>The rate a counter-bribe takes when none was chosen.</summary>
    const int DefaultRate = 10;

    /// <summary>The pool amounts of the pool menu's entries 2 to 22; entry 1 is none, entry 23 all the money.</summary>
    public static readonly int[] Pools =
        [500, 1000, 1500, 2000, 2500, 3000, 4000, 5000, 6000, 7000, 8000, 9000, 10000, 15000, 20000, 25000, 30000, 35000, 40000, 45000, 50000];

    /// <summary>The pool menu's argument for all the money.</summary>
    public const int AllTheMoney = 23;

    /// <summary>Rates per million civilians of the rate menu's entries 1 to 22.</summary>
    public static readonly int[] Rates = [10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 23, 25, 30, 35, 40, 45, 50, 55, 60, 85, 100];

    /// <summary>Turns a resolution row lasts by its type: a passed arms restriction 6, more spies 3, the rest 1.</summary>
    public static int TurnsOf(int type) => type switch { Resolution.RestrictArms => 6, Resolution.MoreSpies => 3, _ => 1 };

    static bool IsType(int type) => type is >= Resolution.RestrictArms and <= Resolution.Freedom;

    /// <summary>Whether the request goes with a bribe pool: one was chosen, and the kind of resolution takes one.</summary>
    static bool Pooled(KZ_Handler k) => k.selectedBribePool > PoolNone && k.selectedUNType != Resolution.Freedom;

    /// <summary>What the request composed now would cost: the fee, and the pool when it goes with one.</summary>
    public static int Price()
    {
        var k = KZ_Handler.Instance;
        return Pooled(k) ? k.selectedBribePool + Fee : Fee;
    }

    /// <summary>
    /// The refusal's message the request composed now would meet, or <see cref="ToVote"/> when it would go: the
    /// checks of <see cref="sendUNRequest"/>, with nothing spent, so the player can be asked before it is sent.
    /// </summary>
    public static int Refusal()
    {
        var k = KZ_Handler.Instance;
        k.getUNResolutionData(0, 0);
        k.getPlayingCountryData();
        var x = k.X;
        var type = k.selectedUNType;
        // A code that is no kind of resolution asks for one, as none does.
        if (type < 1 || !IsType(type))
            return 60;
        if (!OperationTarget.FitsResolution(x.PlayerID, type, k.targetCountry))
            return OperationTarget.NoTarget;
        var price = Price();
        if (x.Money < price || x.Money < 1)
            return 6;
        if (k.db.checkSentUNResolutions(x.PlayerID) >= 1)
            return 61;
        if (k.db.checkTargetUNResolutions(k.targetCountry) >= 1)
            return 62;
        return ToVote;
    }

    /// <summary>
    /// Sends the request composed in <see cref="KZ_Handler.selectedUNType"/>, <see cref="KZ_Handler.targetCountry"/>
    /// and the pool. Returns a refusal's message, or <see cref="ToVote"/> with the new resolution in the working
    /// record and in <see cref="KZ_Handler.resolutionIDGet"/>.
    /// </summary>
    public static int sendUNRequest()
    {
        var refusal = Refusal();
        if (refusal != ToVote)
            return refusal;
        var k = KZ_Handler.Instance;
        var x = k.X;
        var type = k.selectedUNType;
        var pooled = Pooled(k);
        if (!pooled)
            k.selectedBribePool = NoPool;
        var price = Price();

        k.resolutionTurnsLeft = TurnsOf(type);
        k.resolutionSenderBribe = pooled ? k.selectedBribePool : 0;
        k.resolutionSenderBribeCiv = pooled && k.selectedBribePoolPerCiv >= 1 ? k.selectedBribePoolPerCiv : 0;
        x.Money -= price;
        x.Score += Constants.unScoreSendRequest;
        k.updatePlayerCountryDataX();
        if (type is not (Resolution.MakePeace or Resolution.EconomicHelp or Resolution.Freedom))
            CounterBribe(k);
        k.addUNResolutionData();
        k.getUNResolutionData(KZ_Handler.ResolutionOfSenderAndTarget, 0);
        k.resolutionIDGet = k.resolutionID;
        // The next request starts without a pool: a pool is spent on the request it was chosen for.
        k.selectedBribePool = NoPool;
        k.selectedBribePoolPerCiv = 0;
        return ToVote;
    }

    /// <summary>The target answers with a share of its money, whoever plays it; the amount never passes through the player's pool.</summary>
    static void CounterBribe(KZ_Handler k)
    {
        k.getPlayingCountryDataY(k.targetCountry);
        var y = k.Y;
        if (y.Money < CounterBribeFrom)
            return;
        var amount = Functions.generateNum(CounterShareMax, CounterShareMin) * (y.Money / 100);
        if (amount >= 2)
        {
            k.resolutionTargetBribe = amount;
            k.resolutionTargetBribeCiv = Functions.generateNum(CounterRateMax, CounterRateMin);
        }
        y.Money -= amount;
        k.updatePlayerCountryDataY();
    }

    /// <summary>
    /// The pool menu's choice <paramref name="v"/> (1 none, an amount, or 23 all the money), in the request use
    /// (<see cref="KZ_Handler.addBribe"/> 0) or as the target's counter-bribe (1). Returns message 6 when the
    /// player cannot pay, else where the menu goes: the rates, or for none the request screen or, as the target,
    /// straight to the vote.
    /// </summary>
    public static int selectUNBribePool(int v)
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        var money = k.X.Money;
        var counter = k.addBribe == 1;
        var amount = v == AllTheMoney && money >= 1
            ? counter ? money : money >= Fee + 1 ? money - Fee : PoolNone
            : v;
        k.selectedBribePool = amount;
        var none = v == PoolNone;
        long price;
        if (counter)
        {
            price = none ? 0 : amount;
            if (!none)
                k.resolutionTargetBribe = amount;
        }
        else
            price = amount >= 2 ? amount + Fee : Fee;
        if (price < 0 || money < price || money < 0)
        {
            k.selectedBribePool = NoPool;
            if (counter)
                k.resolutionTargetBribe = 0;
            return 6;
        }
        if (!none)
            return ToRates;
        // A target that declines to pay goes to the vote all the same.
        return counter && k.resolutionID >= 1 ? ToVote : ToRequest;
    }

    /// <summary>
    /// The rate menu's entry <paramref name="entry"/> (1 to 22). As the target this charges the counter-bribe and
    /// stores it in the resolution; returns where the menu goes next.
    /// </summary>
    public static int selectUNBribeCiv(int entry)
    {
        var k = KZ_Handler.Instance;
        if (entry is >= 1 and <= 22)
            k.selectedBribePoolPerCiv = Rates[entry - 1];
        if (k.addBribe != 1)
            return ToRequest;
        k.getPlayingCountryData();
        k.resolutionTargetBribeCiv = k.selectedBribePoolPerCiv >= 1 ? k.selectedBribePoolPerCiv : DefaultRate;
        k.X.Money -= k.resolutionTargetBribe;
        k.updatePlayerCountryDataX();
        k.updateUNResolutionData();
        // The counter-bribe is the resolution's now; the next request starts without a pool.
        k.selectedBribePool = NoPool;
        k.selectedBribePoolPerCiv = 0;
        return k.resolutionID >= 1 ? ToVote : ToRequest;
    }
}
