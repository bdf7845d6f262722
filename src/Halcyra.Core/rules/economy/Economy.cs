using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>A country's income: own income with the education and bank bonuses, trade by relation level, and the turn's total.</summary>
public static partial class Economy
{
    /// <summary>Money one civilian brings per turn. The scenario does not change it.</summary>
    public static double CalcCivilianMoney(int CountryID, int gameScenario) => CountryTable.Of(CountryID).Extra.MoneyPerCiv;

    /// <summary>The fixed base budget that caps what the country brings a trading partner.</summary>
    public static int MonthlyBudgetMoney(int CountryID) => Map.CountryBaseMoney(CountryID);

    public static int CalcTradeProfits(long CivlianMoney, int Education, int Banks, int PlayerIDX, int countryID, int Relations) =>
        countryID == PlayerIDX
            ? OwnIncome(CivlianMoney, Education, Banks)
            : TradeWith(countryID, CivlianMoney, Relations);

    public static int CalcExtraMoneyX(long CivlianMoney, int Education, int Banks, int PlayerIDX, int countryID) =>
        OwnIncome(CivlianMoney, Education, Banks);

    public static int CalcExtraMoneyY(long CivlianMoney, int Education, int Banks, int PlayerIDX, int countryID) =>
        OwnIncome(CivlianMoney, Education, Banks);

    /// <summary>The whole income of the turn, with the relations of the country loaded in slot X.</summary>
    public static int TotalBudgetX(long CivlianMoney, int Education, int Banks, int PlayerIDX) =>
        TotalBudget(CivlianMoney, Education, Banks, PlayerIDX, KZ_Handler.Instance.relationsX.Cells!);

    /// <summary>The same as <see cref="TotalBudgetX"/> with the relations of the country loaded in slot Y.</summary>
    public static int TotalBudgetY(long CivlianMoney, int Education, int Banks, int PlayerIDX) =>
        TotalBudget(CivlianMoney, Education, Banks, PlayerIDX, KZ_Handler.Instance.relationsY.Cells!);

    /// <summary>Own income: one per cent per education level from level 2, ten per cent for the banks.</summary>
    public static int OwnIncome(long civilianMoney, int education, int banks)
    {
        long p = civilianMoney >= 1 ? civilianMoney / 100 : 0;
        int own = education >= 2
            ? RuleMath.RoundSum(civilianMoney + p * education)
            : RuleMath.RoundSum(civilianMoney);
        if (banks == 1)
            own = RuleMath.RoundSum(own + p * 10);
        return own;
    }

    /// <summary>Trade income (negative: a loss) from one other country at a relation level.</summary>
    public static int TradeWith(int countryID, long civilianMoney, int relation)
    {
        long partner = Partner(countryID, civilianMoney);
        float factor = TradeFactor(countryID, relation);
        return factor < 0 ? -RuleMath.Round(partner * -factor) : RuleMath.Round(partner * factor);
    }

    /// <summary>
    /// The turn's total, walking the 45 countries in order. The walk keeps its long-standing odd sum:
    /// the own country's step repeats the previous relation, a loss is netted against the last entry only,
    /// and a negative sum still adds its size.
    /// </summary>
    public static int TotalBudget(long civilianMoney, int education, int banks, int playerID, int[] relations)
    {
        int own = OwnIncome(civilianMoney, education, banks);
        int relation = 0;
        long last = 0, sum = 0;
        for (int k = 1; k <= 45; k++)
        {
            long partner = Partner(k, civilianMoney);
            if (k != playerID)
                relation = relations[k];
            float factor = TradeFactor(k, relation);
            if (factor > 0)
            {
                last = RuleMath.Round(partner * factor);
                sum += last;
            }
            else if (factor < 0)
            {
                long v = RuleMath.Round(partner * -factor);
                if (last < v)
                    last = 0;
                else
                {
                    last -= v;
                    sum -= last;
                }
            }
            else
                last = 0;
        }
        long total = own + Math.Abs(sum);
        int result = RuleMath.RoundSum(total);
        return result < 0 ? 0 : result;
    }

    static long Partner(int countryID, long civilianMoney) =>
        Math.Min(MonthlyBudgetMoney(countryID) / 100, civilianMoney / 100);

    /// <summary>Trade factor by relation level; the outside powers (ids 46 to 99) trade at a larger factor.</summary>
    static float TradeFactor(int countryID, int relation)
    {
        // Only war (1) to alliance (10) trade; the own cell, ownership and lost codes bring nothing.
        if (relation < 1 || relation >= CountryFactors.Length)
            return 0;
        bool outside = countryID is >= 46 and <= 99;
        return outside ? OutsideFactors[relation] : CountryFactors[relation];
    }

    static readonly float[] CountryFactors = [0, -3, -2, -1, 0, 0.5f, 1, 1.5f, 2, 2.5f, 3];
    static readonly float[] OutsideFactors = [0, -6, -4, -2, 0, 1, 2, 3, 4, 5, 7];
}
