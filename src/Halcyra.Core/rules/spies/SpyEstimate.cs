using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>What economic intelligence makes of a target's income: its civilians' part, its trade and the whole.</summary>
public readonly record struct IncomeEstimate(int CivilianMoney, int TradeProfits, int NextTurn);

/// <summary>
/// The estimate economic intelligence brings home about the country in Y. Unlike the target's own books it counts
/// no reserves, and it feeds the income already raised by education and banks into the budget once more.
/// </summary>
public static class SpyEstimate
{
    /// <summary>A conquest's people earn this share in percent, less one for every country owned.</summary>
    const int ConquestShareFrom = 250;

    /// <summary>In an equal start every country is measured by the one equal-start country.</summary>
    const int EqualStartBase = 10000;

    public static IncomeEstimate Income()
    {
        var k = KZ_Handler.Instance;
        var y = k.Y;
        k.getPlayerRelationDataY(y.PlayerID);
        var owned = Map.CountryOwned(y.PlayerID, 1);
        var baseCountry = k.X.Difficulty == Difficulty.EqualStart ? EqualStartBase : y.PlayerID;
        var perCivilian = Economy.CalcCivilianMoney(baseCountry, k.gameScenario);
        double civilians;
        if (owned == 1)
            civilians = perCivilian * y.Civilians / 100 * 100;
        else
        {
            var share = ConquestShareFrom - owned;
            var growth = (Map.CountryBaseBirthRate(baseCountry) + y.TechAgriculture / 10) / 12 * (float)(y.Civilians / 1000);
            var grown = (int)growth * y.TurnPass;
            var own = Map.CountryBaseCivilians(baseCountry) + grown;
            var extra = y.Civilians > own ? y.Civilians - own : y.Civilians;
            PassTurnFunctions.defineGameSettings();
            civilians = perCivilian * own + k.ConqueredMoneyPerCivX * extra / 100 * share;
        }
        var civilianMoney = Economy.CalcExtraMoneyY((int)civilians, y.TechEducation, y.TechBanks, y.PlayerID, y.PlayerID);
        var next = Economy.TotalBudgetY(civilianMoney, y.TechEducation, y.TechBanks, y.PlayerID);
        return new IncomeEstimate(civilianMoney, next - civilianMoney, next);
    }
}
