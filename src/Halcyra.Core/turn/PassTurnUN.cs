using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// The United Nations phase of the world turn: once per turn every resolution counts down and the expired ones go
/// with their votes; then a computer country may propose one resolution against a country its relations point to,
/// with a bribe of its own and a counter-bribe from the target. Votes are cast in the humans' screens.
/// </summary>
public static class PassTurnUN
{
    /// <summary>The country being processed.</summary>
    public static int unCountryID;

    /// <summary>The country that counts the resolutions down, once per world turn.</summary>
    const int CountingCountry = 1;

    /// <summary>Computer proposals stop once a resolution has an id above this.</summary>
    const int LargestIdForProposals = 1;

    /// <summary>A country in more wars than this always proposes; others with this chance in 100.</summary>
    const int ManyWars = 2, ProposalChance = 2;

    const int MoneyNeeded = 100, Fee = 100, BribeFrom = 1000;

    /// <summary>The custom setting that forbids weapons of mass destruction.</summary>
    const int NoMassDestruction = 2;

    /// <summary>Target groups: the bounds of the cells chosen from, and the types by the type draw.</summary>
    sealed record Group(int GreaterFrom, int LowerFrom, (int UpTo, int Type, int Turns)[] Types);

    /// <summary>A type this code stands for becomes the group's substitute when weapons of mass destruction are off.</summary>
    const int DisarmOrSubstitute = -1;

    static readonly Group AtWar = new(0, 2,
        [(15, Resolution.RestrictArms, 6), (30, Resolution.Attack, 1), (45, Resolution.MoreSpies, 3),
            (60, Resolution.EconomicBan, 1), (80, Resolution.LeaderToCourt, 1), (100, DisarmOrSubstitute, 1)]);
    static readonly Group Friends = new(7, 11, [(45, Resolution.MakePeace, 1), (100, Resolution.EconomicHelp, 1)]);
    static readonly Group Middle = new(4, 8,
        [(25, Resolution.RestrictArms, 6), (50, Resolution.LowerRelations, 1), (75, Resolution.MoreSpies, 3),
            (100, DisarmOrSubstitute, 1)]);
    static readonly Group Hostile = new(1, 5,
        [(20, Resolution.RestrictArms, 6), (40, Resolution.LowerRelations, 1), (60, Resolution.MoreSpies, 3),
            (80, Resolution.EconomicBan, 1), (100, DisarmOrSubstitute, 1)]);
    static readonly Group Owned = new(Relation.OwnedBase, Relation.OwnedBase + Map.TotalCountries + 1,
        [(100, Resolution.Freedom, 1)]);

    /// <summary>What a disarmament proposal becomes in a game without weapons of mass destruction, by group.</summary>
    static (int Type, int Turns) Substitute(Group group) =>
        group == Middle ? (Resolution.LowerRelations, 1) : (Resolution.RestrictArms, 6);

    public static void run(int x)
    {
        var k = KZ_Handler.Instance;
        if (x == CountingCountry)
            CountDown(k);
        unCountryID = x;
        if (k.CheckActivePlayer?[x] != 1 || PassTurnFunctions.verifyHumanPlayer(x)
            || k.db.checkUNResolutionsTable() > LargestIdForProposals)
            return;
        k.getPlayingCountryDataX(x);
        k.getPlayerRelationDataX(x);
        var wars = Map.CountriesAtWar(2);
        var p = Functions.generateNum(100, 1);
        if (wars <= ManyWars && p > ProposalChance)
            return;
        ClearWorkingResolution(k);
        if (k.X.Money < MoneyNeeded || k.X.IsPlayer == StartNewGame.ZombieNation || k.db.checkSentUNResolutions(x) >= 1)
            return;
        var q = Functions.generateNum(100, 1);
        var r = Functions.generateNum(100, 1);

        var group = wars >= 1 ? AtWar : q <= 33 ? Friends : q <= 65 ? Middle : q <= 90 ? Hostile : Owned;
        k.targetCountry = Map.selectRandomTargetCountry(x, group.GreaterFrom, group.LowerFrom,
            PassTurnFunctions.getHumanPlayerNumber(), 2);
        // No seat's country is ever the target of a computer proposal.
        if (k.targetCountry >= 1 && PassTurnFunctions.verifyHumanPlayer(k.targetCountry))
            k.targetCountry = 0;
        if (group == Owned)
            k.targetCountry = Map.ConquerCountry(k.targetCountry);
        k.getZombiesData();
        if (k.db.checkTargetUNResolutions(k.targetCountry) >= 1 || k.targetCountry < 1
            || k.targetCountry == Relation.OwnedBase || Map.checkZombie(k.targetCountry))
            return;

        var (_, type, turns) = group.Types.First(t => r <= t.UpTo);
        if (type == DisarmOrSubstitute)
            (type, turns) = k.custom[8] < NoMassDestruction ? (Resolution.DisarmForbiddenWeapons, 1) : Substitute(group);
        k.resolutionTurnsLeft = turns;
        if (type != Resolution.Freedom)
        {
            SenderBribe(k);
            if (type is not (Resolution.MakePeace or Resolution.EconomicHelp))
                TargetBribe(k);
        }
        k.unTargetID = k.targetCountry;
        k.selectedUNType = type;
        k.unSenderID = x;
        k.addUNResolutionDataPassTurn();
    }

    /// <summary>Every resolution loses one turn, whatever its status; an expired one goes with its votes.</summary>
    static void CountDown(KZ_Handler k)
    {
        if (k.db.checkUNResolutionsTable() < 1)
            return;
        foreach (var row in k.db.getAllUNResolutionsData())
        {
            k.resolutionID = row._resolutionID;
            k.unSenderID = row._senderID;
            k.unTargetID = row._targetID;
            k.resolutionType = row._resolutionType;
            k.resolutionStatus = row._resolutionStatus;
            k.resolutionYes = row._resolutionYes;
            k.resolutionNo = row._resolutionNo;
            k.resolutionAbstain = row._resolutionAbstain;
            k.resolutionSenderBribe = row._resolutionSenderBribe;
            k.resolutionSenderBribeCiv = row._resolutionSenderBribeCiv;
            k.resolutionTargetBribe = row._resolutionTargetBribe;
            k.resolutionTargetBribeCiv = row._resolutionTargetBribeCiv;
            k.resolutionTurnsLeft = row._resolutionTurnsLeft - 1;
            k.updateUNResolutionData();
            if (k.resolutionTurnsLeft < 1)
                k.db.deleteRequestFromUN(k.resolutionID);
        }
    }

    static void ClearWorkingResolution(KZ_Handler k)
    {
        k.resolutionID = k.unSenderID = k.unTargetID = k.resolutionType = k.resolutionTurnsLeft = k.resolutionStatus = 0;
        k.resolutionYes = k.resolutionNo = k.resolutionAbstain = 0;
        k.resolutionSenderBribe = k.resolutionSenderBribeCiv = k.resolutionTargetBribe = k.resolutionTargetBribeCiv = 0;
    }

    /// <summary>The proposer offers 15 % to 30 % of its money for yes votes and pays it with the fee; a poor one pays the fee only.</summary>
    static void SenderBribe(KZ_Handler k)
    {
        var X = k.X;
        var bribe = 0;
        if (X.Money >= BribeFrom)
        {
            bribe = Functions.generateNum(30, 15) * (X.Money / 100);
            k.resolutionSenderBribe = bribe;
            k.resolutionSenderBribeCiv = Functions.generateNum(50, 10);
        }
        if (bribe > 0 && X.Money >= bribe + Fee)
            X.Money -= bribe + Fee;
        else if (bribe == 0 && X.Money >= Fee + 1)
            X.Money -= Fee;
        k.updatePlayerCountryDataX();
    }

    /// <summary>A target with money pays 15 % to 50 % of it at once to buy no votes.</summary>
    static void TargetBribe(KZ_Handler k)
    {
        k.getPlayingCountryDataY(k.targetCountry);
        var Y = k.Y;
        if (Y.Money < BribeFrom)
            return;
        var bribe = Functions.generateNum(50, 15) * (Y.Money / 100);
        k.resolutionTargetBribe = bribe;
        k.resolutionTargetBribeCiv = Functions.generateNum(50, 10);
        Y.Money -= bribe;
        k.updatePlayerCountryDataY();
    }
}
