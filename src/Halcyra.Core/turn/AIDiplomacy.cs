using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// A computer country's diplomacy: perhaps a request for a cease fire with its first enemy, its allies called to
/// its wars, and then at most one decision drawn against the difficulty's cumulative thresholds. The action is
/// paid from the diplomacy pool.
/// </summary>
public static class AIDiplomacy
{
    const int CeaseFirePrice = 1000, CeaseFireAskedFrom = 67;

    /// <summary>Answers a human gives later: a cease fire, an improvement, peace, an alliance.</summary>
    const int HumanCeaseFire = 2, HumanImprove = 3, HumanPeace = 4, HumanAlliance = 5;

    /// <summary>A band of the decision draw: how it is chosen and carried out.</summary>
    sealed record Band(Func<KZ_Handler, int> UpTo, Action<int, PolicyPools, int> Act);

    static readonly Band[] Bands =
    [
        new(k => k.RelationsChanceForThreaten, (x, p, _) => Threaten(x, p)),
        new(k => k.RelationsChanceForImprove, (x, p, _) =>
            Offer(x, p, RelationsOP.ImproveRelations, RelationsOP.Price(RelationsOP.ImproveRelations), 1, 9, HumanImprove)),
        new(k => k.RelationsChanceForSignPeace, (x, p, _) =>
            Offer(x, p, RelationsOP.SignPeace, RelationsOP.Price(RelationsOP.SignPeace), 6, 8, HumanPeace)),
        new(k => k.RelationsChanceForSignAlliance, (x, p, _) =>
            Offer(x, p, RelationsOP.SignAlliance, RelationsOP.Price(RelationsOP.SignAlliance), 8, 10, HumanAlliance)),
        new(k => k.RelationsChanceForCancelAlliance, (x, _, wars) =>
            Downgrade(x, wars == 0, RelationsOP.CancelAlliance, () => Map.selectTargetCountryByRelationsX(9, 11))),
        new(k => k.RelationsChanceForBreakPeace, (x, _, wars) =>
            Downgrade(x, wars == 0, RelationsOP.BreakPeace, () => Map.selectTargetCountryByRelationsX(7, 9))),
        new(k => k.RelationsChanceForSourRelations, (x, _, _) =>
            Downgrade(x, true, RelationsOP.SourRelations, () => Map.selectRandomTargetCountry(x, 2, 8, x, 2))),
        new(k => k.RelationsChanceForSendMoney, (x, p, _) => SendMoney(x, p)),
        new(k => k.RelationsChanceForSendMilitaryAid, (x, _, wars) => AIForceTransfers.MilitaryAid(x, wars)),
        new(k => k.RelationsChanceForMilitaryAssistance, (x, _, _) => AIForceTransfers.ShareUnits(x)),
        new(k => k.RelationsChanceForAskForHelp, (x, _, _) => AIForceTransfers.AskForHelp(x)),
        new(k => k.RelationsChanceForGiveIndependence, (x, _, wars) => AIForceTransfers.GiveIndependence(x, wars)),
    ];

    public static void run(int x, PolicyPools pools)
    {
        var k = KZ_Handler.Instance;
        var allies = Map.CountriesAlliesX();
        var reason = CeaseFireReason(k.X, pools.Wars, allies);
        pools.Diplomacy = pools.Research + pools.U * k.BudgetRelations;
        if (pools.Diplomacy >= CeaseFirePrice && reason >= 1)
        {
            AskCeaseFire(x);
            pools.Diplomacy -= CeaseFirePrice;
        }

        var wars = Map.CountriesAtWarX();
        if (allies >= 1 && wars >= 1)
            PassTurnFunctions.alliesGoingToWar(PassTurnFunctions.getHumanPlayerNumber());
        var n = Functions.generateNum(1000, 1);
        if (n <= k.RelationsChanceForWar)
        {
            if (wars == 0)
                DeclareWar(x);
        }
        else if (Bands.FirstOrDefault(b => n <= b.UpTo(k)) is { } band)
            band.Act(x, pools, wars);

        k.getPlayingCountryDataX(x);
        k.getPlayerRelationDataX(x);
    }

    /// <summary>
    /// Why a country would want a cease fire: 1 more wars than allies, 2 an army worn out, 3 few people left,
    /// 4 many rebels; 0 for none, and always 0 at peace.
    /// </summary>
    public static int CeaseFireReason(CountryCopy X, int wars, int allies)
    {
        if (wars >= 2 && wars > allies)
            return 1;
        if (wars < 1)
            return 0;
        if (X.Troops <= 25_000 && X.Tanks == 0 && X.Reserves == 0)
            return 2;
        if (X.Civilians <= 1_000_000)
            return 3;
        return X.Rebels >= 250_000 ? 4 : 0;
    }

    static void AskCeaseFire(int x)
    {
        var k = KZ_Handler.Instance;
        if (Functions.generateNum(100, 1) >= CeaseFireAskedFrom)
            k.CeaseFireData = 1;
        if (k.CeaseFireData != 1)
            return;
        k.TargetID = Map.selectTargetCountryByRelationsX(Relation.None, Relation.CeaseFire);
        if (k.X.Difficulty == Difficulty.Zombies && Map.checkZombie(k.TargetID))
            k.TargetID = 0;
        if (IsHuman(k.TargetID))
            k.CeaseFireData = HumanCeaseFire;
        if (k.TargetID < 1)
            return;
        Send(x, RelationsOP.CeaseFire, k.CeaseFireData, threaten: 0);
        k.getPlayingCountryDataX(x);
        k.getPlayerRelationDataX(x);
    }

    /// <summary>A target in hot seat and online play is human when a seat holds it; alone, when it is the player's.</summary>
    static bool IsHuman(int target) => target >= 1 && PassTurnFunctions.verifyHumanPlayer(target);

    /// <summary>Sets the action's inputs (no gift) and carries it out toward <c>TargetID</c>.</summary>
    static void Send(int x, int op, int ceaseFire, int threaten, int gift = 0)
    {
        var k = KZ_Handler.Instance;
        k.RelationsOP = op;
        k.RelationsImprove = 0;
        k.CeaseFireData = ceaseFire;
        k.ThreatenData = threaten;
        k.MoneySent = gift;
        PassTurnFunctions.RelationsUpdateSent(x, k.TargetID);
    }

    /// <summary>War on a country in cease fire or at the worst hostility, chosen at random.</summary>
    static void DeclareWar(int x)
    {
        var k = KZ_Handler.Instance;
        k.getPlayerRelationDataX(x);
        k.TargetID = Map.selectRandomTargetCountry(x, 1, 4, x, 2);
        if (k.TargetID >= 1)
            Send(x, RelationsOP.DeclareWar, 0, 0);
    }

    /// <summary>
    /// A threat to a hostile country: it works on an even draw, or else when the threatening country is at
    /// least twice as strong.
    /// </summary>
    static void Threaten(int x, PolicyPools pools)
    {
        var k = KZ_Handler.Instance;
        var price = RelationsOP.Price(RelationsOP.Threaten);
        if (pools.Diplomacy < price)
            return;
        k.getPlayerRelationDataX(x);
        k.TargetID = Map.selectRandomTargetCountry(x, 1, 5, x, 2);
        if (k.TargetID < 1)
            return;
        int works;
        if (Functions.generateNum(100, 1) >= 51)
            works = 1;
        else
        {
            k.getPlayingCountryDataY(k.TargetID);
            works = k.attackerPower >= 2 * k.defenderPower ? 1 : 0;
        }
        Send(x, RelationsOP.Threaten, 0, works);
        pools.Diplomacy -= price;
    }

    /// <summary>An improvement, peace or an alliance offered to a random country of the given band; a human answers later.</summary>
    static void Offer(int x, PolicyPools pools, int op, int price, int greaterFrom, int lowerFrom, int humanAnswer)
    {
        var k = KZ_Handler.Instance;
        if (pools.Diplomacy < price)
            return;
        k.getPlayerRelationDataX(x);
        k.TargetID = Map.selectRandomTargetCountry(x, greaterFrom, lowerFrom, x, 2);
        if (k.TargetID < 1)
            return;
        Send(x, op, IsHuman(k.TargetID) ? humanAnswer : 0, 0);
        pools.Diplomacy -= price;
    }

    /// <summary>
    /// An alliance cancelled, a peace broken or relations soured: free of charge. A military-aid deployment between
    /// the two blocks none of them.
    /// </summary>
    static void Downgrade(int x, bool allowed, int op, Func<int> target)
    {
        var k = KZ_Handler.Instance;
        if (!allowed)
            return;
        k.getPlayerRelationDataX(x);
        k.TargetID = target();
        if (k.TargetID >= 1)
            Send(x, op, 0, 0);
    }

    /// <summary>
    /// Money for the first ally, from a country at peace that has more people and more strength than it. The gift
    /// grows with the pool in steps and takes all of a small pool.
    /// </summary>
    static void SendMoney(int x, PolicyPools pools)
    {
        var k = KZ_Handler.Instance;
        if (pools.Diplomacy < 1)
            return;
        k.getPlayerRelationDataX(x);
        k.TargetID = Map.selectTargetCountryByRelationsX(9, 11);
        if (k.TargetID < 1)
            return;
        k.RelationLevel = Map.markRelationsByTargetIDX(k.TargetID);
        if (Map.CountriesAtWarX() != 0)
            return;
        k.getPlayingCountryDataY(k.TargetID);
        if (k.X.Civilians <= k.Y.Civilians || k.attackerPower <= k.defenderPower)
            return;
        var gift = Gift(pools.Diplomacy);
        pools.Diplomacy -= gift;
        Send(x, RelationsOP.SendMoney, 0, 0, gift);
    }

    /// <summary>The gift a diplomacy pool affords.</summary>
    public static int Gift(long pool) => pool switch
    {
        <= 3000 => (int)pool,
        <= 5000 => 3000,
        <= 7000 => 4000,
        _ => 5000,
    };
}
