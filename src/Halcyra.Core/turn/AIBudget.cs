using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// A computer country's budget: its treasury split by the difficulty's shares, then one economic investment and
/// one military research, each chosen by one draw on 1 to 1000 read against a table of bands.
/// </summary>
public static class AIBudget
{
    /// <summary>Economy news types written here.</summary>
    public const int InvestmentNews = 1, ResearchNews = 3;

    /// <summary>The custom setting that forbids weapons of mass destruction.</summary>
    const int NoMassDestruction = 2;

    /// <summary>Each purchase of a protective stock adds this many.</summary>
    const int StockStep = 3;

    /// <summary>What a band of the draw offers: a level-priced, a fixed-priced or a stock item.</summary>
    enum Pricing { Level, Once }

    /// <summary>An investment: its code, when it may be bought, its price and what buying it does.</summary>
    sealed record Investment(int Code, Func<CountryCopy, bool> Allowed, Func<KZ_Handler, CountryCopy, int> Price,
        Action<CountryCopy> Buy);

    static Investment Levelled(int code, int cap, Func<CountryCopy, int> level, Action<CountryCopy> raise,
        Func<KZ_Handler, int> cost, Func<CountryCopy, bool>? extra = null) =>
        new(code, c => level(c) <= cap && (extra?.Invoke(c) ?? true), (k, c) => cost(k) * level(c), raise);

    static Investment Stock(int code, bool onlyEmpty, Func<CountryCopy, int> stock, Action<CountryCopy> add,
        Func<KZ_Handler, int> cost) =>
        new(code, c => !onlyEmpty || stock(c) == 0, (k, _) => cost(k), add);

    static readonly Investment Education = Levelled(1, 998, c => c.TechEducation, c => c.TechEducation++, k => k.TechEducationCost);
    static readonly Investment Science = Levelled(2, 89, c => c.TechScience, c => c.TechScience++, k => k.TechScienceCost);
    static readonly Investment Industry = Levelled(3, 89, c => c.TechIndustry, c => c.TechIndustry++, k => k.TechIndustryCost);
    static readonly Investment ArmyUpkeep = Levelled(4, 89, c => c.TechArmyUpkeep, c => c.TechArmyUpkeep++, k => k.TechArmyUpkeepCost);
    static readonly Investment Welfare = Levelled(5, 998, c => c.TechWelfare, WelfareBought, k => k.TechWelfareCost,
        c => c.Rebels >= 25_001);
    static readonly Investment Banks = new(6, c => c.TechBanks == 0, (k, _) => k.TechBanksCost, c => c.TechBanks = 1);
    static readonly Investment MilitaryIndustry = Levelled(7, 998, c => c.TechMilitaryIndustry, c => c.TechMilitaryIndustry++,
        k => k.TechMilitaryIndustryCost);
    static readonly Investment Agriculture = Levelled(8, 998, c => c.TechAgriculture, c => c.TechAgriculture++, k => k.TechAgricultureCost);
    static readonly Investment InternationalRelations = new(9, c => Powers(c).Any(p => p.Get() <= 9),
        (k, _) => k.TechInternationalRelationsCost, RaiseOnePower);

    static Investment Blackout(bool onlyEmpty) =>
        Stock(10, onlyEmpty, c => c.TechBlackout, c => c.TechBlackout += StockStep, k => k.TechBlackoutCost);
    static Investment GasMasks(bool onlyEmpty) =>
        Stock(11, onlyEmpty, c => c.TechGasMasks, c => c.TechGasMasks += StockStep, k => k.TechGasMasksCost);
    static Investment Shelters(bool onlyEmpty) =>
        Stock(12, onlyEmpty, c => c.TechNuclearShelters, c => c.TechNuclearShelters += StockStep, k => k.TechNuclearSheltersCost);
    static Investment Guards(bool onlyEmpty) =>
        Stock(13, onlyEmpty, c => c.TechUzbekGuards, c => c.TechUzbekGuards += StockStep, k => k.TechUzbekGuardsCost);
    static Investment SafeBank(bool onlyEmpty) =>
        Stock(14, onlyEmpty, c => c.TechSafeBank, c => c.TechSafeBank += StockStep, k => k.TechSafeBankCost);

    /// <summary>The investment bands: the top of each band on the draw, its first choice and its fallback.</summary>
    static readonly (int UpTo, Investment First, Investment? Fallback)[] InvestmentBands =
    [
        (100, Education, null),
        (200, Science, Education),
        (300, Industry, MilitaryIndustry),
        (350, ArmyUpkeep, MilitaryIndustry),
        (400, Welfare, MilitaryIndustry),
        (500, Banks, InternationalRelations),
        (600, MilitaryIndustry, Blackout(false)),
        (650, Agriculture, GasMasks(false)),
        (700, Blackout(true), GasMasks(false)),
        (720, Blackout(true), Shelters(false)),
        (790, GasMasks(true), Shelters(false)),
        (800, Shelters(true), Shelters(false)),
        (860, Shelters(true), Guards(false)),
        (900, Guards(true), Guards(false)),
        (930, Guards(true), SafeBank(false)),
        (1000, SafeBank(true), SafeBank(false)),
    ];

    static void WelfareBought(CountryCopy c)
    {
        c.TechWelfare++;
        // Better welfare brings every rebel home.
        if (c.Rebels > 0)
            c.Civilians += c.Rebels;
        c.Rebels = 0;
    }

    /// <summary>The five outside powers as one country sees them, in the order the raise looks at them.</summary>
    static (Func<int> Get, Action Raise)[] Powers(CountryCopy c) =>
    [
        (() => c.RelationsWithUSA, () => c.RelationsWithUSA++),
        (() => c.RelationsWithIndia, () => c.RelationsWithIndia++),
        (() => c.RelationsWithBrazil, () => c.RelationsWithBrazil++),
        (() => c.RelationsWithJapan, () => c.RelationsWithJapan++),
        (() => c.RelationsWithChina, () => c.RelationsWithChina++),
    ];

    /// <summary>
    /// Raises the relation with the power that stands strictly above the four others, while it is 9 or less;
    /// failing that, with the first power at 9 or less.
    /// </summary>
    static void RaiseOnePower(CountryCopy c)
    {
        var powers = Powers(c);
        var values = powers.Select(p => p.Get()).ToArray();
        for (var i = 0; i < powers.Length; i++)
        {
            if (values[i] <= 9 && values.Where((_, j) => j != i).All(v => values[i] > v))
            {
                powers[i].Raise();
                return;
            }
        }
        var first = Array.FindIndex(values, v => v <= 9);
        if (first >= 0)
            powers[first].Raise();
    }

    /// <summary>One military research: its code, when it may be chosen, its level, its price kind and its news.</summary>
    sealed record Research(int Code, Func<CountryCopy, bool> Allowed, Func<CountryCopy, int> Level,
        Action<CountryCopy, int> SetLevel, Func<KZ_Handler, int> Cost, Pricing Pricing, bool PlainAtZero = false)
    {
        /// <summary>Researches bought at a one-off price, and energy and sea invasion, are reported.</summary>
        public bool Reported => Pricing == Pricing.Once || PlainAtZero;
    }

    static Research Unit(int code, int cap, Func<CountryCopy, bool> stock, Func<CountryCopy, int> level,
        Action<CountryCopy, int> set, Func<KZ_Handler, int> cost) =>
        new(code, c => stock(c) && level(c) <= cap, level, set, cost, Pricing.Level);

    static Research Troops(int cap) => Unit(1, cap, _ => true, c => c.TechTroops, (c, v) => c.TechTroops = v, k => k.TechTroopsCost);
    static Research Tanks(int cap) => Unit(2, cap, c => c.Tanks >= 3001, c => c.TechTanks, (c, v) => c.TechTanks = v, k => k.TechTanksCost);
    static Research Artillery(int cap) =>
        Unit(3, cap, c => c.Artillery >= 2501, c => c.TechArtillery, (c, v) => c.TechArtillery = v, k => k.TechArtilleryCost);
    static Research AntiAir(int cap) =>
        Unit(4, cap, c => c.AntiAir >= 1001, c => c.TechAntiAir, (c, v) => c.TechAntiAir = v, k => k.TechAntiAirCost);
    static Research Jets(int cap) => Unit(5, cap, c => c.Jets >= 501, c => c.TechJets, (c, v) => c.TechJets = v, k => k.TechJetsCost);
    static Research Helicopters(int cap) =>
        Unit(6, cap, c => c.Helicopters >= 501, c => c.TechHelicopters, (c, v) => c.TechHelicopters = v, k => k.TechHelicoptersCost);
    static readonly Research Ballistic = new(9, c => c.TechBallistic <= 89, c => c.TechBallistic,
        (c, v) => c.TechBallistic = v, k => k.TechBallisticCost, Pricing.Once);
    static readonly Research AntiBallistic = new(10, c => c.TechAntiBallistic <= 89, c => c.TechAntiBallistic,
        (c, v) => c.TechAntiBallistic = v, k => k.TechAntiBallisticCost, Pricing.Once);
    static readonly Research APCs = Unit(16, 89, c => c.APCs >= 2001, c => c.TechAPCs, (c, v) => c.TechAPCs = v, k => k.TechAPCsCost);

    static bool MassDestructionAllowed => KZ_Handler.Instance.custom[8] != NoMassDestruction;

    /// <summary>The research bands: the top of each band on the draw and its research.</summary>
    static readonly (int UpTo, Research Research)[] ResearchBands =
    [
        (50, Troops(89)),
        (100, Tanks(89)),
        (145, Artillery(89)),
        (190, AntiAir(89)),
        (235, Jets(89)),
        (280, Helicopters(89)),
        (325, Unit(7, 89, c => c.Ships >= 101, c => c.TechShips, (c, v) => c.TechShips = v, k => k.TechShipsCost)),
        (370, Unit(8, 89, c => c.Submarines >= 101, c => c.TechSubmarines, (c, v) => c.TechSubmarines = v, k => k.TechSubmarinesCost)),
        (420, Ballistic),
        (470, AntiBallistic),
        (515, Unit(11, 89, _ => true, c => c.TechEspionage, (c, v) => c.TechEspionage = v, k => k.TechEspionageCost)),
        (550, Unit(12, 89, _ => true, c => c.TechCounterEspionage, (c, v) => c.TechCounterEspionage = v,
            k => k.TechCounterEspionageCost)),
        (600, new(13, c => MassDestructionAllowed && c.TechNuclearWarHead <= 49, c => c.TechNuclearWarHead,
            (c, v) => c.TechNuclearWarHead = v, k => k.TechNuclearWarHeadCost, Pricing.Once)),
        (630, new(14, c => MassDestructionAllowed && c.TechBiologicalWarHead <= 34, c => c.TechBiologicalWarHead,
            (c, v) => c.TechBiologicalWarHead = v, k => k.TechBiologicalWarHeadCost, Pricing.Once)),
        (660, new(15, c => MassDestructionAllowed && c.TechChemicalWarHead <= 24, c => c.TechChemicalWarHead,
            (c, v) => c.TechChemicalWarHead = v, k => k.TechChemicalWarHeadCost, Pricing.Once)),
        (720, APCs),
        (760, Unit(17, 89, c => c.Robots >= 501 && c.TechRobotics >= 25, c => c.TechRobots, (c, v) => c.TechRobots = v,
            k => k.TechRobotsCost)),
        (800, new(18, c => c.TechRobotics <= 24, c => c.TechRobotics, (c, v) => c.TechRobotics = v, k => k.TechRoboticsCost,
            Pricing.Once)),
        (845, new(19, c => c.TechSpace <= 14, c => c.TechSpace, (c, v) => c.TechSpace = v, k => k.TechSpaceCost, Pricing.Once)),
        (870, new(20, c => c.TechEnergy <= 2, c => c.TechEnergy, (c, v) => c.TechEnergy = v, k => k.TechEnergyCost,
            Pricing.Level, PlainAtZero: true)),
        (950, new(21, c => c.TechSeaInvasionOption <= 89 && !(Map.checkIfNoSeaX(c.PlayerID) && Map.CountryOwnedX(c.PlayerID) == 1),
            c => c.TechSeaInvasionOption, (c, v) => c.TechSeaInvasionOption = v, k => k.TechSeaInvasionOptionCost,
            Pricing.Level, PlainAtZero: true)),
        (975, Unit(22, 89, c => c.UAVs >= 101, c => c.TechUAVs, (c, v) => c.TechUAVs = v, k => k.TechUAVsCost)),
        (1000, Unit(23, 89, _ => true, c => c.TechAircraftCarriers, (c, v) => c.TechAircraftCarriers = v,
            k => k.TechAircraftCarriersCost)),
    ];

    /// <summary>Tried in order when the drawn research cannot be had.</summary>
    static readonly Research[] ResearchFallbacks =
        [Troops(9), Tanks(9), Artillery(9), AntiAir(9), Jets(9), Helicopters(9), Ballistic, AntiBallistic, APCs];

    /// <summary>Forms the pools, buys one investment and one research, writes the country and reloads it.</summary>
    public static PolicyPools run(int x)
    {
        var k = KZ_Handler.Instance;
        var X = k.X;
        var pools = new PolicyPools { U = X.Money / 100, Wars = Map.CountriesAtWarX() };
        pools.Economy = pools.U * k.BudgetEconomy;
        pools.Research = pools.U * k.BudgetResearch;
        // At war the economy and research shares also go to defence, and are still spent as their own pools.
        pools.Defense = pools.U * k.BudgetDefense + (pools.Wars < 1 ? 0 : pools.Economy + pools.Research);

        k.setTechnologyCosts(Technology.GetTechnologyCosts(X.TechScience, X.Civilians, X.Rebels, X.TechWelfare, X.Land));
        Invest(x, pools);
        pools.Research += pools.Economy;
        DoResearch(x, pools);

        k.updatePlayerCountryDataX();
        k.getPlayingCountryDataX(x);
        k.CeaseFireData = 0;
        k.TargetID = 0;
        k.getPlayerRelationDataX(x);
        return pools;
    }

    static void Invest(int x, PolicyPools pools)
    {
        var k = KZ_Handler.Instance;
        var r = Functions.generateNum(1000, 1);
        var (_, first, fallback) = InvestmentBands.First(b => r <= b.UpTo);
        var chosen = new[] { first, fallback }.FirstOrDefault(i => i is not null && i.Allowed(k.X) && pools.Economy >= i.Price(k, k.X));
        if (chosen is null)
            return;
        var price = chosen.Price(k, k.X);
        chosen.Buy(k.X);
        pools.Economy -= price;
        if (chosen.Code != Banks.Code)
            k.addEconomyNews(x, InvestmentNews, chosen.Code, price, 1, 0);
    }

    static void DoResearch(int x, PolicyPools pools)
    {
        var k = KZ_Handler.Instance;
        var X = k.X;
        var r = Functions.generateNum(1000, 1);
        var drawn = ResearchBands.First(b => r <= b.UpTo).Research;
        var chosen = Possible(drawn, pools.Research, band: true) ? drawn
            : ResearchFallbacks.FirstOrDefault(f => Possible(f, pools.Research, band: false));
        if (chosen is null)
            return;
        var price = Price(chosen);
        if (pools.Research < price)
            return;
        chosen.SetLevel(X, chosen.Level(X) + 1);
        pools.Research -= price;
        if (chosen.Reported)
            k.addEconomyNews(x, ResearchNews, chosen.Code, price, 1, 0);
    }

    /// <summary>
    /// Whether a research can be chosen. A level-priced one at level 0 is first lifted to level 1, and that stays
    /// whatever happens next. A drawn band checks the price of the level it found (nothing at level 0, except
    /// energy and sea invasion, which need their plain cost); a fallback checks the price it would pay.
    /// </summary>
    static bool Possible(Research research, long money, bool band)
    {
        var k = KZ_Handler.Instance;
        var X = k.X;
        if (!research.Allowed(X))
            return false;
        if (research.Pricing == Pricing.Once)
            return money >= research.Cost(k);
        var found = research.Level(X);
        if (found == 0)
            research.SetLevel(X, 1);
        if (!band)
            return money >= Price(research);
        return found == 0 && research.PlainAtZero ? money >= research.Cost(k) : money >= (long)research.Cost(k) * found;
    }

    static int Price(Research research)
    {
        var k = KZ_Handler.Instance;
        return research.Pricing == Pricing.Once ? research.Cost(k) : research.Cost(k) * research.Level(k.X);
    }
}
