using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>The next turn's income as the economy screen shows it: civilian money, taxes and the whole income.</summary>
public sealed record EconomySummary(long CivilianMoney, int Taxes, int Income)
{
    /// <summary>What trade brings: the income less the taxes (the lines need not add up when the total is cut to 0).</summary>
    public int Trade => Income - Taxes;
}

/// <summary>One trade partner of the economy screen's list: the country and its relation to the player.</summary>
public readonly record struct TradePartner(int CountryID, int Relation, int Profit);

/// <summary>
/// The economy screen's figures, worked out from the player's row and relation row. The estimate of the home
/// population differs from the world turn's own and is kept as the screen has always shown it.
/// </summary>
public static class EconomyOverview
{
    /// <summary>The bonuses of world missions 10 and 11, added to both the taxes and the income.</summary>
    static readonly (int Mission, int Bonus)[] MissionBonuses = [(10, 2000), (11, 10_000)];

    /// <summary>The outside powers, listed before country 1, with the player's level toward each.</summary>
    static readonly (int ID, Func<CountryCopy, int> Level)[] Powers =
    [
        (51, c => c.RelationsWithUSA), (52, c => c.RelationsWithIndia), (53, c => c.RelationsWithBrazil),
        (54, c => c.RelationsWithChina), (55, c => c.RelationsWithJapan),
    ];

    /// <summary>Loads the player's country and relation row, and works out the next turn's income.</summary>
    public static EconomySummary Summary()
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        var X = k.X;
        k.getPlayerRelationDataX(X.PlayerID);
        var civilianMoney = CivilianMoney(X);
        var taxes = Economy.CalcExtraMoneyX(civilianMoney, X.TechEducation, X.TechBanks, X.PlayerID, X.PlayerID);
        var income = Math.Max(0, Economy.TotalBudgetX(civilianMoney, X.TechEducation, X.TechBanks, X.PlayerID));
        k.getWorldMissionsByID(X.PlayerID);
        foreach (var (mission, bonus) in MissionBonuses)
        {
            if (k.missionStatus[mission] != 1)
                continue;
            taxes += bonus;
            income += bonus;
        }
        return new EconomySummary(civilianMoney, taxes, income);
    }

    /// <summary>
    /// Money from the player's people next turn. A conqueror earns its home rate on the base population grown by
    /// an estimate of the turns played, and the conquered rate on the rest, less the more it owns.
    /// </summary>
    public static long CivilianMoney(CountryCopy X)
    {
        var k = KZ_Handler.Instance;
        var owned = Map.CountryOwnedX(X.PlayerID);
        var reference = X.Difficulty == Difficulty.EqualStart ? CountryId.EqualStart : X.PlayerID;
        var perCivilian = Economy.CalcCivilianMoney(reference, k.gameScenario);
        double c;
        if (owned == 1)
            c = perCivilian * (X.Civilians + X.Reserves) / 100 * 100;
        else
        {
            var grown = (int)((Map.CountryBaseBirthRate(reference) + X.TechAgriculture / 10.0) / 12 * (X.Civilians / 1000));
            grown = (int)((long)grown * X.TurnPass);
            long extra = grown + (long)X.Reserves;
            var home = Map.CountryBaseCivilians(reference) + extra;
            var all = extra + X.Civilians;
            var over = all > home ? all - home : all;
            PassTurnFunctions.defineGameSettings();
            c = perCivilian * home + k.ConqueredMoneyPerCivX * over / 100 * (250 - owned);
        }
        return (int)c;
    }

    /// <summary>
    /// The trade list of a region: the five outside powers just before country 1, then every member in id order,
    /// the player's own country included, each with what it brings per turn.
    /// </summary>
    public static List<TradePartner> Partners(int region, long civilianMoney)
    {
        var k = KZ_Handler.Instance;
        var X = k.X;
        var list = new List<TradePartner>();
        void Add(int id, int relation) => list.Add(new(id, relation,
            Economy.CalcTradeProfits(civilianMoney, X.TechEducation, X.TechBanks, X.PlayerID, id, relation)));
        foreach (var member in k.db.getRegionData(region))
        {
            var id = member._countryID;
            if (id == 1)
                foreach (var (power, level) in Powers)
                    Add(power, level(X));
            if (id >= 1 && id < CellSlot.Size)
                Add(id, k.relationsX.Cells![id]);
        }
        return list;
    }
}
