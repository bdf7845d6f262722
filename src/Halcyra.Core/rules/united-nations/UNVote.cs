using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>
/// The player's vote on a resolution and the tally it starts: every other living country votes by chance,
/// weighted by the type and its relation with the target, and may be bought from the bribe pools. A passed
/// resolution takes effect at once.
/// </summary>
public static class UNVote
{
    const long PerMillion = 1_000_000;

    /// <summary>Score for a vote of a country that neither proposed nor is targeted.</summary>
    const int VoteScore = Constants.unScoreVote;

    /// <summary>A draw of 1 to 100 from this picks the proposer's pool when the pools cannot decide.</summary>
    const int ProposerFrom = 51;

    /// <summary>What a bribe pays a country of <paramref name="civilians"/> at <paramref name="rate"/> per million.</summary>
    public static int Bribe(long civilians, int rate) => (int)(civilians * rate / PerMillion);

    /// <summary>
    /// The player's vote <paramref name="v"/> on resolution <see cref="KZ_Handler.resolutionIDGet"/>, then the tally.
    /// Returns message 64 when the player has voted already or the resolution is tallied, else 0.
    /// </summary>
    public static int sendVote(int v)
    {
        var k = KZ_Handler.Instance;
        k.getUNResolutionData(KZ_Handler.ResolutionById, k.resolutionIDGet);
        k.getPlayingCountryData();
        var x = k.X;
        if (k.resolutionID < 1 || k.db.checkIfVotedToRequest(k.resolutionIDGet, x.PlayerID) >= 1 || k.resolutionStatus >= Resolution.Passed)
            return 64;
        var (bribe, payer) = (0, 0);
        if (x.PlayerID != k.unSenderID && x.PlayerID != k.unTargetID)
        {
            if (k.resolutionType != Resolution.Freedom && v == Resolution.VoteYes && k.resolutionSenderBribe >= 1)
                (bribe, payer) = (Take(ref k.resolutionSenderBribe, Bribe(x.Civilians, k.resolutionSenderBribeCiv)), k.unSenderID);
            else if (k.resolutionType != Resolution.Freedom && v == Resolution.VoteNo && k.resolutionTargetBribe >= 1)
                (bribe, payer) = (Take(ref k.resolutionTargetBribe, Bribe(x.Civilians, k.resolutionTargetBribeCiv)), k.unTargetID);
            x.Money += bribe;
            x.Score += VoteScore;
            k.updatePlayerCountryDataX();
        }
        Count(k, v);
        k.updateUNResolutionData();
        k.addUNVoteData(k.resolutionIDGet, x.PlayerID, v, bribe, payer);
        activateRequest();
        return 0;
    }

    /// <summary>The player's share of a pool: the amount, or what is left when the pool holds less.</summary>
    static int Take(ref int pool, int amount)
    {
        if (pool < amount)
        {
            amount = pool;
            pool = 0;
        }
        else
            pool -= amount;
        return amount;
    }

    static void Count(KZ_Handler k, int v)
    {
        switch (v)
        {
            case Resolution.VoteYes: k.resolutionYes++; break;
            case Resolution.VoteNo: k.resolutionNo++; break;
            case Resolution.VoteAbstain: k.resolutionAbstain++; break;
        }
    }

    /// <summary>The tally of the resolution in the working record, written back once at the end.</summary>
    public static void activateRequest()
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        var player = k.X.PlayerID;
        k.getZombiesData();
        k.getPlayerRelationDataX(player);
        var own = k.relationsX.Cells!;
        k.CheckActivePlayer = new int[Map.Cells];
        for (var c = 1; c <= Map.TotalCountries; c++)
            k.CheckActivePlayer[c] = c == player ? (own[c] == Relation.Self ? 1 : 0) : own[c] is >= Relation.War and <= Relation.Alliance ? 1 : 0;

        var type = k.resolutionType;
        var freed = type == Resolution.Freedom ? Map.ReverseOwnership(k.unTargetID) : k.unTargetID;
        // A conquered country freed or lost since the proposal has no owner left to vote against.
        var ownCell = SaveManager.game.RelationRow(freed)?[freed] ?? 0;
        var stale = type == Resolution.Freedom && !(ownCell > Relation.OwnedBase && ownCell <= Relation.OwnedBase + Map.TotalCountries);
        k.checkWhoIsOwner = type == Resolution.Freedom && !stale ? Map.ReverseOwnership(ownCell) : 0;

        for (var c = 1; c <= Map.TotalCountries && !stale; c++)
        {
            if (c == player || Map.checkZombie(c) || k.CheckActivePlayer[c] != 1)
                continue;
            k.getPlayerRelationDataZ(c);
            var (vote, bribe, payer) = Decide(k, c, freed);
            Count(k, vote);
            k.addUNVoteData(k.resolutionID, c, vote, bribe, payer);
        }

        var passed = !stale && k.resolutionYes > k.resolutionNo;
        k.resolutionStatus = passed ? Resolution.Passed : Resolution.Rejected;
        k.resolutionTurnsLeft = passed ? UNRequest.TurnsOf(type) : 1;
        k.sendMoneyAid = 0;
        var affected = passed ? UNEffects.Apply(k, type, freed) : 0;
        if (type is Resolution.EconomicHelp or Resolution.LeaderToCourt)
            k.resolutionSenderBribeCiv = affected >= 1 ? affected : 0;
        k.updateUNResolutionData();
    }

    /// <summary>Yes-chances by the voter's relation with the target, for hostile resolutions and for friendly ones.</summary>
    static int YesChance(int relation, bool friendly) => relation switch
    {
        Relation.Alliance => friendly ? 100 : 0,
        9 => friendly ? 95 : 7,
        7 or 8 => friendly ? 85 : 25,
        >= 4 and <= 6 => friendly ? 30 : 80,
        >= 1 and <= 3 => friendly ? 0 : 100,
        _ => 0,
    };

    /// <summary>How a country decides its vote; its relation row is in Z.</summary>
    static (int Vote, int Bribe, int Payer) Decide(KZ_Handler k, int c, int freed)
    {
        var type = k.resolutionType;
        var friendly = type is Resolution.MakePeace or Resolution.EconomicHelp;
        var sender = c == k.unSenderID;
        var target = c == k.unTargetID;
        var r = k.relationsZ.Cells![freed];
        var f = type == Resolution.Freedom ? 0 : YesChance(r, friendly);
        if ((sender || target) && friendly)
            f = 100;
        else if (target)
            f = 0;
        if (type == Resolution.Freedom)
        {
            var owner = k.checkWhoIsOwner;
            r = k.relationsZ.Cells[owner];
            f = r is 9 or 10 || c == owner ? 0 : r is 7 or 8 ? 35 : r is >= 4 and <= 6 ? 80 : r is >= 1 and <= 3 ? 100 : f;
        }
        if (f >= Functions.generateNum(100, 1) || sender)
            return (Resolution.VoteYes, 0, 0);
        var g = r switch { 9 or 10 => 3, 7 or 8 => 75, >= 4 and <= 6 => 45, >= 1 and <= 3 => 0, _ => f };
        if (g < Functions.generateNum(100, 1) || target)
            return (Resolution.VoteNo, 0, 0);
        if (type == Resolution.Freedom)
            return (Resolution.VoteAbstain, 0, 0);
        return Bought(k, c);
    }

    /// <summary>A country open to bribes takes the better pool, or the other when the first cannot pay it.</summary>
    static (int Vote, int Bribe, int Payer) Bought(KZ_Handler k, int c)
    {
        k.getPlayingCountryDataY(c);
        bool proposerFirst = k.resolutionSenderBribe >= 1 && k.resolutionSenderBribeCiv > k.resolutionTargetBribeCiv ? true
            : k.resolutionTargetBribe >= 1 && k.resolutionTargetBribeCiv > k.resolutionSenderBribeCiv ? false
            : Functions.generateNum(100, 1) >= ProposerFrom;
        var first = AtPool(k, proposerFirst, second: false);
        if (first is { } bought)
            return bought;
        bool proposerSecond = k.resolutionSenderBribe > k.resolutionTargetBribe ? true
            : k.resolutionSenderBribe < k.resolutionTargetBribe ? false
            : Functions.generateNum(100, 1) >= ProposerFrom;
        return AtPool(k, proposerSecond, second: true)!.Value;
    }

    /// <summary>
    /// Tries one pool for the country in Y; null when the first pool holds less than the price. At the second
    /// pool such a pool is emptied and the country abstains.
    /// </summary>
    static (int Vote, int Bribe, int Payer)? AtPool(KZ_Handler k, bool proposer, bool second)
    {
        ref var pool = ref proposer ? ref k.resolutionSenderBribe : ref k.resolutionTargetBribe;
        var rate = proposer ? k.resolutionSenderBribeCiv : k.resolutionTargetBribeCiv;
        var payer = proposer ? k.unSenderID : k.unTargetID;
        if (pool < 1)
            return (Resolution.VoteAbstain, 0, 0);
        var amount = Bribe(k.Y.Civilians, rate);
        if (pool >= amount)
        {
            pool -= amount;
            if (amount >= 1)
            {
                k.Y.Money += amount;
                k.updatePlayerCountryDataY();
            }
            return (proposer ? Resolution.VoteYes : Resolution.VoteNo, amount, payer);
        }
        if (!second)
            return null;
        pool = 0;
        return (Resolution.VoteAbstain, 0, payer);
    }
}
