using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>
/// What a passed resolution does at once. Arms restrictions and more spies act only while their row stands;
/// the relation resolutions move every country's standing with the target; the others help, try, disarm or free it.
/// </summary>
public static class UNEffects
{
    /// <summary>A friend gives its share of every hundred it holds, by its money: (from, share).</summary>
    static readonly (int From, int Share)[] HelpShares = [(10001, 20), (5001, 17), (1001, 13), (501, 10), (101, 5)];

    /// <summary>No friend gives more than this.</summary>
    const int MostHelp = Constants.maxAidPackageCanBe;

    /// <summary>A freed country starts with these forces and money.</summary>
    const int FreedTroops = Constants.TotalGiveIndependenceTroops, FreedAPCs = Constants.TotalGiveIndependenceAPCs,
        FreedMoney = Constants.TotalGiveIndependenceMoney;

    /// <summary>
    /// Applies resolution <paramref name="type"/> against <paramref name="target"/> (for freedom the country freed)
    /// and returns the amount the resolution view tells: the aid gathered, or the people turned rebel.
    /// </summary>
    public static int Apply(KZ_Handler k, int type, int target)
    {
        switch (type)
        {
            case Resolution.LowerRelations or Resolution.MakePeace or Resolution.Attack or Resolution.EconomicBan:
                UnitedNations.ApplyPassedResolution(target, type);
                return 0;
            case Resolution.EconomicHelp:
                return EconomicHelp(k, target);
            case Resolution.LeaderToCourt:
                return LeaderToCourt(k, target);
            case Resolution.DisarmForbiddenWeapons:
                k.getPlayingCountryDataY(target);
                k.Y.TechNuclearWarHead = k.Y.TechBiologicalWarHead = k.Y.TechChemicalWarHead = 1;
                k.updatePlayerCountryDataY();
                return 0;
            case Resolution.Freedom:
                Freedom(k, target, k.checkWhoIsOwner);
                return 0;
            default:
                return 0;
        }
    }

    /// <summary>The aid one friend of <paramref name="money"/> gives.</summary>
    public static int Help(int money)
    {
        foreach (var (from, share) in HelpShares)
            if (money >= from)
                return Math.Min(share * (money / 100), MostHelp);
        return 0;
    }

    /// <summary>Every friend of the target but the player gives; the target receives the whole at the end.</summary>
    static int EconomicHelp(KZ_Handler k, int target)
    {
        var player = k.X.PlayerID;
        k.getPlayingCountryDataT(target);
        k.getPlayerRelationDataZ(target);
        var friends = k.relationsZ.Cells!;
        k.actualTurnNumber = k.T.TurnPass;
        var total = 0;
        for (var a = 1; a <= Map.TotalCountries; a++)
        {
            if (a == target || a == player || friends[a] is < Relation.FriendlyWorst or > Relation.Alliance)
                continue;
            k.getPlayingCountryDataY(a);
            var aid = Help(k.Y.Money);
            if (aid < 1)
                continue;
            k.Y.Money -= aid;
            total += aid;
            k.updatePlayerCountryDataY();
            k.addDiplomacyNews(a, target, RelationsOP.SendMoney, 0, [0, 0, 0, aid]);
        }
        k.sendMoneyAid = total;
        if (total >= 1)
        {
            k.getPlayingCountryDataT(target);
            k.T.Money += total;
            k.updatePlayerCountryDataT();
        }
        return total;
    }

    /// <summary>A fifth to three tenths of the target's people, in whole hundreds, turn against their leader.</summary>
    static int LeaderToCourt(KZ_Handler k, int target)
    {
        k.getPlayingCountryDataY(target);
        var y = k.Y;
        var share = Functions.generateNum(30, 20);
        long n = share * (y.Civilians / 100);
        if (y.Civilians > n)
            y.Civilians -= n;
        else
        {
            n = y.Civilians;
            y.Civilians = 0;
        }
        y.Rebels += n;
        k.updatePlayerCountryDataY();
        return (int)Math.Min(n, int.MaxValue);
    }

    /// <summary>The conquered <paramref name="freed"/> becomes free of <paramref name="owner"/> and starts anew as its ally.</summary>
    static void Freedom(KZ_Handler k, int freed, int owner)
    {
        k.getPlayerRelationDataY(freed);
        if (owner < 1)
            return;
        k.getPlayingCountryDataY(freed);
        k.getPlayingCountryDataT(owner);
        k.getPlayerRelationDataT(owner);
        k.relationsY.Cells![owner] = Relation.Alliance;
        k.relationsY.Cells[freed] = Relation.Self;
        k.relationsT.Cells![freed] = Relation.Alliance;

        var leaving = Independence.Leaving(k.T.Civilians, freed);
        if (leaving >= 1)
        {
            k.T.Civilians -= leaving;
            k.T.Rebels = k.T.Rebels > leaving ? k.T.Rebels - leaving : 0;
        }
        Reset(k.Y, leaving);
        k.updatePlayerCountryDataT();
        k.updatePlayerCountryDataY();
        k.updatePlayerDiplomacyT(1);
        k.updatePlayerDiplomacyY(1);
        k.giveIndependence(owner, freed);
        // A seat that played the freed country is back in play.
        Player.countryFreed(freed);
    }

    /// <summary>A freed country's row starts again: a small army, a little money, first technologies.</summary>
    static void Reset(CountryCopy y, long civilians)
    {
        y.Troops = FreedTroops;
        y.APCs = FreedAPCs;
        y.Money = FreedMoney;
        y.Reserves = 0;
        y.Tanks = y.Robots = y.AntiAir = y.Artillery = y.Jets = y.Helicopters = y.UAVs = 0;
        y.Ships = y.Submarines = y.AircraftCarriers = y.BallisticMissiles = y.AntiBallisticMissiles = 0;
        y.Civilians = civilians;
        y.Rebels = 0;
        y.Score = 0;
        y.TechEducation = y.TechAgriculture = y.TechScience = y.TechIndustry = y.TechWelfare = y.TechMilitaryIndustry = 1;
        y.TechNuclearWarHead = y.TechBiologicalWarHead = y.TechChemicalWarHead = y.TechTroops = y.TechAPCs = y.TechTanks = 1;
        y.TechAntiAir = y.TechArtillery = y.TechJets = y.TechHelicopters = y.TechUAVs = y.TechShips = y.TechSubmarines = 1;
        y.TechEspionage = y.TechCounterEspionage = 1;
        y.TechEnergy = y.TechRobotics = y.TechSpace = y.TechArmyUpkeep = y.TechBanks = y.TechSeaInvasionOption = 0;
        y.TechRobots = y.TechAircraftCarriers = y.TechBallistic = y.TechAntiBallistic = 0;
    }
}
