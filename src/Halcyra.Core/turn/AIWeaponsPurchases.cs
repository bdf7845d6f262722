using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;
using Arms = Halcyra.Rules.WeaponType;

namespace Halcyra.Turn;

/// <summary>
/// The last step of a computer country's policy: what diplomacy left joins the defence pool, and one batch of one
/// weapon type may be bought from one supplier, capped per type.
/// </summary>
public static class AIWeaponsPurchases
{
    /// <summary>Economy news type of a purchase.</summary>
    public const int PurchaseNews = 2;

    /// <summary>A defence pool of this or less buys nothing.</summary>
    const int SmallestPool = 50;

    /// <summary>At peace a draw up to this skips the purchase.</summary>
    const int PeaceSkipUpTo = 45;

    /// <summary>A carrier costs the buyer's own carrier level times this, whoever builds it.</summary>
    const int CarrierPricePerLevel = 3500;

    /// <summary>The largest batch of one purchase, by weapon type, and how to add it to a copy.</summary>
    static readonly Dictionary<int, (int Cap, Action<CountryCopy, int> Add)> Batches = new()
    {
        [Arms.APCs] = (UnitTuning.APCs.MostBoughtAtOnce, (c, n) => c.APCs += n),
        [Arms.Tanks] = (UnitTuning.Tanks.MostBoughtAtOnce, (c, n) => c.Tanks += n),
        [Arms.Robots] = (UnitTuning.Robots.MostBoughtAtOnce, (c, n) => c.Robots += n),
        [Arms.Artillery] = (UnitTuning.Artillery.MostBoughtAtOnce, (c, n) => c.Artillery += n),
        [Arms.AntiAir] = (UnitTuning.AntiAir.MostBoughtAtOnce, (c, n) => c.AntiAir += n),
        [Arms.Helicopters] = (UnitTuning.Helicopters.MostBoughtAtOnce, (c, n) => c.Helicopters += n),
        [Arms.Jets] = (UnitTuning.Jets.MostBoughtAtOnce, (c, n) => c.Jets += n),
        [Arms.Ships] = (UnitTuning.Ships.MostBoughtAtOnce, (c, n) => c.Ships += n),
        [Arms.Submarines] = (UnitTuning.Submarines.MostBoughtAtOnce, (c, n) => c.Submarines += n),
        [Arms.BallisticMissiles] = (UnitTuning.BallisticMissiles.MostBoughtAtOnce, (c, n) => c.BallisticMissiles += n),
        [Arms.AntiBallisticMissiles] = (UnitTuning.AntiBallisticMissiles.MostBoughtAtOnce, (c, n) => c.AntiBallisticMissiles += n),
        // Carriers are not in the army tables: one at a time.
        [Arms.AircraftCarriers] = (1, (c, n) => c.AircraftCarriers += n),
    };

    /// <summary>The passed resolution that bars a country from buying arms.</summary>
    const int RestrictArms = Resolution.RestrictArms;

    public static void run(int x, PolicyPools pools)
    {
        var k = KZ_Handler.Instance;
        var X = k.X;
        var wars = Map.CountriesAtWarX();
        pools.Defense += pools.Diplomacy;
        if (pools.Defense <= SmallestPool)
            return;
        var skip = false;
        if (wars >= 1)
        {
            k.getBlockadeDataOpen();
            if (k.blockade.Cells is { } blockade && blockade[x] != 0)
                return;
        }
        else
            skip = Functions.generateNum(100, 1) <= PeaceSkipUpTo;
        if (skip || k.db.checkIfTargetHaveUNResolution(x, RestrictArms) >= 1)
            return;

        var type = Weapons.selectWeaponTypeToBuy(wars, X.APCs, X.Tanks, X.Robots, X.AntiAir, X.Artillery, X.Jets,
            X.Helicopters, X.Ships, X.Submarines, X.AircraftCarriers, X.BallisticMissiles, X.AntiBallisticMissiles,
            X.TechEnergy, X.TechRobotics, X.TechAPCs, X.TechTanks, X.TechRobots, X.TechAntiAir, X.TechArtillery, X.TechJets,
            X.TechHelicopters, X.TechShips, X.TechSubmarines, X.TechAircraftCarriers, Map.checkIfNoSeaX(x));
        if (type < 1)
            return;
        var supplier = Map.selectRandomWeaponSupplier(x, type, X.RelationsWithUSA, X.RelationsWithIndia, X.RelationsWithBrazil,
            X.RelationsWithChina, X.RelationsWithJapan, X.TechEnergy, X.TechRobotics, X.TechAPCs, X.TechTanks, X.TechRobots,
            X.TechAntiAir, X.TechArtillery, X.TechJets, X.TechHelicopters, X.TechShips, X.TechSubmarines, X.TechAircraftCarriers);
        if (supplier < 1 || !Batches.TryGetValue(type, out var batch))
            return;

        var pool = (int)Math.Min(pools.Defense, int.MaxValue);
        long quantity, total;
        if (type == Arms.AircraftCarriers)
        {
            quantity = 1;
            total = (long)X.TechAircraftCarriers * CarrierPricePerLevel;
        }
        else
        {
            var prices = new SupplierPrices(Weapons.GetSupplierCosts(supplier, X.TechIndustry, pool));
            if (prices.CanBuy(type) < 1)
                return;
            quantity = Math.Min(prices.CanBuy(type), batch.Cap);
            total = quantity * prices.Cost(type);
        }
        if (pools.Defense < total)
            return;
        batch.Add(X, (int)quantity);
        k.addEconomyNews(x, PurchaseNews, type, (int)total, (int)quantity, supplier);
        pools.Defense -= total;
    }
}
