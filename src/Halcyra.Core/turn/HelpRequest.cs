using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// A country at war asks a friend for help: money, APCs, tanks, artillery, or joining the war against one of the
/// asker's enemies. The diplomacy menu and the computer players ask this way.
/// </summary>
public static class HelpRequest
{
    /// <summary>Kinds of help, as the news row reports them.</summary>
    public const int Refused = 0, Money = 1, APCs = 2, Tanks = 3, Artillery = 4, JoinsWar = 5;

    /// <summary>A draw up to this agrees to help.</summary>
    const int AgreesUpTo = Constants.ChanceAgreeToHelp;

    /// <summary>
    /// One band of the kind draw: the draws below its bound that no earlier band took, the kind, how much the asked
    /// country holds, and the amounts by holding (at least <c>Min</c> gives <c>Amount</c>; a draw between <c>Low</c>
    /// and <c>High</c> when <c>Amount</c> is 0).
    /// </summary>
    sealed record Band(int Below, int Kind, Func<CountryCopy, long> Holding, Action<CountryCopy, int> Add,
        (long Min, int Amount, int Low, int High)[] Amounts);

    static readonly Band[] Bands =
    [
        new(Constants.ChanceAgreeToHelpGiveMoney, Money, c => c.Money, (c, n) => c.Money += n, [(5000, 0, 100, Constants.MaxMoneyCanGive), (1500, 250, 0, 0), (1000, 100, 0, 0), (500, 50, 0, 0)]),
        new(Constants.ChanceAgreeToHelpGiveAPCs, APCs, c => c.APCs, (c, n) => c.APCs += n, [(3500, 0, 100, Constants.MaxAPCsCanGive), (1500, 75, 0, 0)]),
        new(Constants.ChanceAgreeToHelpGiveTanks, Tanks, c => c.Tanks, (c, n) => c.Tanks += n, [(2500, 0, 50, Constants.MaxTanksCanGive), (1000, 50, 0, 0)]),
        new(Constants.ChanceAgreeToHelpGiveArtillery, Artillery, c => c.Artillery, (c, n) => c.Artillery += n, [(2000, 0, 50, Constants.MaxArtilleryCanGive), (1000, 50, 0, 0)]),
    ];

    /// <summary>The outcome of the last request: kind, amount and, for kind 5, the enemy joined against.</summary>
    public static int kind, amount, enemy;

    /// <summary>
    /// Answers a request of the asker loaded in X to the asked country loaded in Y (its relation row in slot Y). A
    /// friend mostly refuses, always when the asker is twice as strong or <paramref name="refused"/> says so; it then
    /// gives as its holdings allow. Moves the help, marks the asked country for this turn and reports it.
    /// </summary>
    public static void answer(int asker, int asked, bool refused)
    {
        var k = KZ_Handler.Instance;
        kind = Refused;
        amount = enemy = 0;
        var r1 = Functions.generateNum(100, 1);
        if (!refused && r1 <= AgreesUpTo && k.attackerPower < 2 * k.defenderPower)
            Decide(asker, asked);

        if (kind is >= Money and <= Artillery && amount >= 1)
        {
            var band = Bands[kind - 1];
            band.Add(k.X, amount);
            band.Add(k.Y, -amount);
            k.updatePlayerCountryDataX();
            k.updatePlayerCountryDataY();
        }
        k.getPlayerRelationsActions(asker);
        if (k.relationsActions.Cells is { } asks)
        {
            asks[asked] = 1;
            k.updatePlayerRelationsActionsData();
        }
        k.addDiplomacyNews(asker, asked, RelationsOP.AskForHelp, 0, [0, enemy, kind, amount]);
    }

    static void Decide(int asker, int asked)
    {
        var k = KZ_Handler.Instance;
        var r2 = Functions.generateNum(100, 1);
        if (Bands.FirstOrDefault(b => r2 < b.Below) is not { } band)
        {
            JoinWar(asker, asked);
            return;
        }
        var holding = band.Holding(k.Y);
        foreach (var (min, fixedAmount, low, high) in band.Amounts)
        {
            if (holding < min)
                continue;
            kind = band.Kind;
            amount = fixedAmount > 0 ? fixedAmount : Functions.generateNum(high, low);
            return;
        }
    }

    /// <summary>
    /// The asked country goes to war with the asker's highest enemy that it is hostile to, on both sides; with no
    /// such enemy the help is refused.
    /// </summary>
    static void JoinWar(int asker, int asked)
    {
        var k = KZ_Handler.Instance;
        var e = Map.selectTargetCountryJoinWarXY(asker, asked);
        if (e < 1)
            return;
        kind = JoinsWar;
        enemy = e;
        k.getPlayerRelationDataZ(e);
        if (k.relationsY.Key > 0 && k.relationsZ.Key > 0)
        {
            k.relationsY.Cells![e] = Relation.War;
            k.relationsZ.Cells![asked] = Relation.War;
            k.updatePlayerDiplomacyY(1);
            k.updatePlayerDiplomacyZ(1);
        }
    }
}
