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
    public const int Troops = 20_000, APCs = 250, Money = 750;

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

    /// <summary>Sets <paramref name="freed"/> free from <paramref name="owner"/>, whose relation row is loaded in X.</summary>
    public static void give(int owner, int freed)
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryDataX(owner);
        k.getPlayingCountryDataY(freed);
        var X = k.X;
        X.Money -= Money;
        X.Troops -= Troops;
        X.APCs -= APCs;
        var e = Leaving(X.Civilians, freed);
        if (e >= 1)
        {
            X.Civilians -= e;
            X.Rebels = X.Rebels > e ? X.Rebels - e : 0;
        }
        StartAnew(k.Y, e);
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
        k.addDiplomacyNews(owner, freed, RelationsOP.GiveIndependence, 0, [0, 0, 0, 0]);
    }

    static int Up(int relation) => relation < Relation.Alliance ? relation + 1 : relation;

    /// <summary>The freed country's row: a small army, a little money, its people, and first levels of technology.</summary>
    static void StartAnew(CountryCopy Y, long civilians)
    {
        Y.Troops = Troops;
        Y.Civilians = civilians;
        Y.Score = 0;
        Y.Rebels = 0;
        Y.Money = Money;
        Y.Reserves = 0;
        Y.APCs = APCs;
        Y.Tanks = Y.Robots = Y.AntiAir = Y.Artillery = Y.Jets = Y.Helicopters = Y.UAVs = 0;
        Y.Ships = Y.Submarines = Y.AircraftCarriers = Y.BallisticMissiles = Y.AntiBallisticMissiles = 0;
        Y.TechEducation = Y.TechAgriculture = Y.TechScience = Y.TechIndustry = Y.TechWelfare = 1;
        Y.TechMilitaryIndustry = Y.TechTroops = Y.TechAPCs = Y.TechTanks = Y.TechAntiAir = Y.TechArtillery = 1;
        Y.TechJets = Y.TechHelicopters = Y.TechUAVs = Y.TechShips = Y.TechSubmarines = 1;
        Y.TechEspionage = Y.TechCounterEspionage = 1;
        Y.TechEnergy = Y.TechRobotics = Y.TechSpace = Y.TechArmyUpkeep = Y.TechBanks = Y.TechSeaInvasionOption = 0;
        Y.TechNuclearWarHead = Y.TechBiologicalWarHead = Y.TechChemicalWarHead = 0;
        Y.TechRobots = Y.TechAircraftCarriers = Y.TechBallistic = Y.TechAntiBallistic = 0;
        Y.TechFactories = Y.TechSearch = Y.TechBlackout = Y.TechGasMasks = Y.TechNuclearShelters = 0;
        Y.TechUzbekGuards = Y.TechSafeBank = 0;
        Y.Generals = Y.GeneralsSelectTime = 0;
        Y.RelationsWithUSA = Y.RelationsWithIndia = Y.RelationsWithBrazil = Y.RelationsWithChina = Y.RelationsWithJapan =
            SupplierStart;
    }
}
