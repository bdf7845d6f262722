using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// The spy phase of the world turn: each computer country sends up to three missions to countries it is at war,
/// in cease fire or hostile with, one per target, drawn from a fixed distribution and paid from its treasury at the
/// start of the phase. Humans send theirs from the spy centre.
/// </summary>
public static class PassTurnSpyStart
{
    /// <summary>The country being processed.</summary>
    public static int ptssCountryID;

    /// <summary>A country's spies go out only from this much money, and each attempt needs this much left.</summary>
    const int MoneyNeeded = 100, AttemptNeeds = 50;

    /// <summary>The resolution under which every country spies on its target.</summary>
    const int MoreSpies = Resolution.MoreSpies;

    /// <summary>A framed country is one the target stands with from 4 to 8.</summary>
    const int FrameBelow = 9;

    /// <summary>The missions on a draw of 1 to 1000: top of the band, mission, price, money left needed.</summary>
    public static readonly (int UpTo, int Mission, int Price, int Needs)[] Missions =
    [
        (20, SpyMission.MilitaryIntelligence, 25, 0),
        (40, SpyMission.EconomicIntelligence, 10, 0),
        (60, SpyMission.TechnologyIntelligence, 35, 0),
        (120, SpyMission.EncourageRevolution, 500, 500),
        (160, SpyMission.CyberAttackIndustry, 50, 0),
        (180, SpyMission.RigElections, 950, 950),
        (350, SpyMission.SupportRebels, 50, 0),
        (450, SpyMission.StealMoney, 100, 100),
        (520, SpyMission.CauseDissension, 300, 300),
        (600, SpyMission.FrameOtherCountry, 700, 700),
        (680, SpyMission.BombAirbase, 75, 75),
        (750, SpyMission.SabotageTechnology, 100, 100),
        (880, SpyMission.DamageEconomy, 250, 250),
        (980, SpyMission.SabotageMissiles, 175, 175),
        (1000, SpyMission.AssassinateLeader, 500, 500),
    ];

    public static void run(int x)
    {
        var k = KZ_Handler.Instance;
        ptssCountryID = x;
        if (k.CheckActivePlayer?[x] != 1 || PassTurnFunctions.verifyHumanPlayer(x))
            return;
        k.getPlayingCountryDataX(x);
        k.getPlayerRelationDataX(x);
        if (k.X.Civilians < 1 || k.X.IsPlayer == StartNewGame.ZombieNation || k.X.Money < MoneyNeeded
            || k.relationsX.Key < 1)
            return;

        var m = k.X.Money;
        var attempts = Math.Min(Map.CountriesCanSpy(), Constants.MaxSpyOperationsPerCountry);
        if (attempts < 1)
            return;
        for (var i = 0; i < attempts; i++)
            m -= Attempt(x, m);
        k.X.Money = m;
        k.updatePlayerCountryDataX();
    }

    /// <summary>One attempt; returns what it cost, 0 when nothing was sent.</summary>
    static int Attempt(int x, int m)
    {
        var k = KZ_Handler.Instance;
        if (m < AttemptNeeds)
            return 0;
        k.getSpyOPData(x);
        k.TargetID = Map.selectRandomTargetCountry(x, Relation.None, Relation.FriendlyWorst, x, 2);
        if (k.db.checkByUNResolutionType(MoreSpies) >= 1)
            k.TargetID = k.db.getRandomTargetCountryByUNResolutionType(MoreSpies);
        // A country that is itself the target of the resolution does not spy on itself.
        if (k.TargetID < 1 || k.TargetID == x || k.db.checkSpyNewsAction(x, k.TargetID) >= 1)
            return 0;

        var r = Functions.generateNum(1000, 1);
        var (_, mission, price, needs) = Missions.First(b => r <= b.UpTo);
        if (m < needs)
            return 0;
        k.selectedMission = mission;
        k.totalPrice = price;
        k.targetCountry = k.TargetID;
        k.getPlayingCountryDataY(k.targetCountry);
        var Y = k.Y;
        if ((mission == SpyMission.AssassinateLeader && Y.TechUzbekGuards >= 1)
            || (mission == SpyMission.StealMoney && Y.TechSafeBank >= 1) || Y.Civilians < 1)
            return 0;

        SpyOutcome.send(mission, price, FrameBelow);
        return price;
    }
}
