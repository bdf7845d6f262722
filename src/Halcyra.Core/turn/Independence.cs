using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// A computer country sets one of its conquests free: it pays in money, troops and APCs, part of its people leave
/// with the new country, which starts anew as its ally, and the outside powers think better of the giver.
/// </summary>
public static class Independence
{
    /// <summary>What the giver hands the new country, and so must have.</summary>
    public const int Troops = Constants.TotalGiveIndependenceTroops, APCs = Constants.TotalGiveIndependenceAPCs,
        Money = Constants.TotalGiveIndependenceMoney;

    /// <summary>Every supplier relation of the new country starts here.</summary>
    const int SupplierStart = 8;

    /// <summary>When the giver has more people than the freed country's base, this share of that base leaves.</summary>
    const int LeavingPercent = 70;

    /// <summary>Otherwise a fixed number leaves, by the giver's people: (at least, leaving).</summary>
    static readonly (long AtLeast, long Leaving)[] FixedLeaving =
        [(10_000_000, 1_000_000), (5_000_000, 500_000), (1_000_000, 100_000)];

    /// <summary>People leaving a giver of <paramref name="civilians"/> with the freed country.</summary>
    public static long Leaving(long civilians, int freed)
    {
        var baseCivilians = Map.CountryBaseCivilians(freed);
        if (civilians > baseCivilians)
            return baseCivilians / 100 * LeavingPercent;
        foreach (var (atLeast, leaving) in FixedLeaving)
            if (civilians >= atLeast)
                return leaving;
        return 0;
    }

    /// <summary>
    /// What differs when a player, not the computer, frees a country: the player scores for it, and the freed
    /// country keeps its defences, its general and its standing in international relations.
    /// </summary>
    public sealed record Terms(int Score, bool KeepDefences);

    public static readonly Terms ComputerTerms = new(0, false);
    public static readonly Terms PlayerTerms = new(Constants.ScoreGiveIndependenc, true);

    /// <summary>Reviving a lost country: the player's score, and the people it moves into the country.</summary>
    const int ReviveScore = Constants.ScoreRebuildCountry;
    public const long ReviveCivilians = Constants.ReviveCountryCivilians;

    /// <summary>What reviving takes from the reviver, and what the revived country starts with: the same forces.</summary>
    static readonly (int Money, int Troops, int APCs, int Tanks, int Artillery) ReviveCost = (Constants.ReviveCountryMoney,
            Constants.ReviveCountryTroops, Constants.ReviveCountryAPCs, Constants.ReviveCountryTanks, Constants.ReviveCountryArtillery),
        ReviveStart = ReviveCost with { Money = Constants.RevivedCountryGetMoney };

    /// <summary>Sets <paramref name="freed"/> free from <paramref name="owner"/>, whose relation row is loaded in X.</summary>
    public static void give(int owner, int freed) => give(owner, freed, ComputerTerms);

    public static void give(int owner, int freed, Terms terms)
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryDataX(owner);
        k.getPlayingCountryDataY(freed);
        var X = k.X;
        X.Score += terms.Score;
        X.Troops -= Troops;
        X.Money -= Money;
        X.APCs -= APCs;
        var e = Leaving(X.Civilians, freed);
        if (e >= 1)
        {
            X.Civilians -= e;
            X.Rebels = X.Rebels > e ? X.Rebels - e : 0;
        }
        StartAnew(k.Y, e, (Money, Troops, APCs, 0, 0), terms.KeepDefences);
        Finish(owner, freed, RelationsOP.GiveIndependence);
    }

    /// <summary>
    /// A player brings back a lost country: it pays in money and forces, a million of its people move there, and
    /// the country starts anew as its ally.
    /// </summary>
    public static void revive(int reviver, int lost)
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryDataX(reviver);
        k.getPlayingCountryDataY(lost);
        var X = k.X;
        X.Score += ReviveScore;
        X.Money -= ReviveCost.Money;
        X.Troops -= ReviveCost.Troops;
        X.Artillery -= ReviveCost.Artillery;
        X.APCs -= ReviveCost.APCs;
        X.Tanks -= ReviveCost.Tanks;
        X.Civilians -= ReviveCivilians;
        X.Rebels = X.Rebels > ReviveCivilians ? X.Rebels - ReviveCivilians : 0;
        StartAnew(k.Y, ReviveCivilians, ReviveStart, keepDefences: true);
        Finish(reviver, lost, RelationsOP.ReviveLostCountry);
    }

    /// <summary>
    /// The giver's standing with the outside powers rises, both rows are written, the pair become allies, every
    /// other country stands friendly toward the new one, and the news reports it.
    /// </summary>
    static void Finish(int owner, int freed, int newsOP)
    {
        var k = KZ_Handler.Instance;
        var X = k.X;
        X.RelationsWithUSA = Up(X.RelationsWithUSA);
        X.RelationsWithIndia = Up(X.RelationsWithIndia);
        X.RelationsWithBrazil = Up(X.RelationsWithBrazil);
        X.RelationsWithChina = Up(X.RelationsWithChina);
        X.RelationsWithJapan = Up(X.RelationsWithJapan);
        k.updatePlayerCountryDataX();
        k.updatePlayerCountryDataY();

        k.getPlayerRelationDataY(freed);
        if (k.relationsX.Cells is { } ownerRow && k.relationsY.Cells is { } freedRow)
        {
            ownerRow[freed] = Relation.Alliance;
            freedRow[owner] = Relation.Alliance;
            freedRow[freed] = Relation.Self;
            k.updatePlayerDiplomacyX(1);
            k.updatePlayerDiplomacyY(1);
        }
        k.giveIndependence(owner, freed);
        Player.countryFreed(freed);
        k.addDiplomacyNews(owner, freed, newsOP, 0, [0, 0, 0, 0]);
    }

    static int Up(int relation) => relation < Relation.Alliance ? relation + 1 : relation;

    /// <summary>
    /// The new country's row: a small army, a little money, its people, and first levels of technology. Defences
    /// and the general are cleared unless <paramref name="keepDefences"/> says the country keeps them.
    /// </summary>
    static void StartAnew(CountryCopy Y, long civilians, (int Money, int Troops, int APCs, int Tanks, int Artillery) start,
        bool keepDefences)
    {
        Y.Troops = start.Troops;
        Y.Civilians = civilians;
        Y.Score = 0;
        Y.Rebels = 0;
        Y.Money = start.Money;
        Y.Reserves = 0;
        Y.APCs = start.APCs;
        Y.Tanks = start.Tanks;
        Y.Artillery = start.Artillery;
        Y.Robots = Y.AntiAir = Y.Jets = Y.Helicopters = Y.UAVs = 0;
        Y.Ships = Y.Submarines = Y.AircraftCarriers = Y.BallisticMissiles = Y.AntiBallisticMissiles = 0;
        Y.TechEducation = Y.TechAgriculture = Y.TechScience = Y.TechIndustry = Y.TechWelfare = 1;
        Y.TechMilitaryIndustry = Y.TechTroops = Y.TechAPCs = Y.TechTanks = Y.TechAntiAir = Y.TechArtillery = 1;
        Y.TechJets = Y.TechHelicopters = Y.TechUAVs = Y.TechShips = Y.TechSubmarines = 1;
        Y.TechEspionage = Y.TechCounterEspionage = 1;
        Y.TechEnergy = Y.TechRobotics = Y.TechSpace = Y.TechArmyUpkeep = Y.TechBanks = Y.TechSeaInvasionOption = 0;
        Y.TechNuclearWarHead = Y.TechBiologicalWarHead = Y.TechChemicalWarHead = 0;
        Y.TechRobots = Y.TechAircraftCarriers = Y.TechBallistic = Y.TechAntiBallistic = 0;
        if (!keepDefences)
        {
            Y.TechFactories = Y.TechSearch = Y.TechBlackout = Y.TechGasMasks = Y.TechNuclearShelters = 0;
            Y.TechUzbekGuards = Y.TechSafeBank = 0;
            Y.Generals = Y.GeneralsSelectTime = 0;
        }
        Y.RelationsWithUSA = Y.RelationsWithIndia = Y.RelationsWithBrazil = Y.RelationsWithChina = Y.RelationsWithJapan =
            SupplierStart;
    }
}
