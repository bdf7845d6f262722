using Halcyra.State;

namespace Halcyra.Turn;

/// <summary>
/// The money a computer country splits among its choices in one turn start, all taken from its treasury when the
/// policy begins. Kept in 64 bits: at war the economy and research shares are counted twice, which on a full
/// treasury would not fit an int.
/// </summary>
public sealed class PolicyPools
{
    /// <summary>One hundredth of the treasury; every share is this times a percentage.</summary>
    public long U;
    /// <summary>Wars before the research, as the policy first counted them.</summary>
    public int Wars;
    public long Economy;
    public long Research;
    public long Defense;
    /// <summary>The diplomacy pool: what research left, plus the relations share.</summary>
    public long Diplomacy;
}

/// <summary>
/// A computer country's turn policy, in order: budget, one investment and one research, diplomacy, one weapons
/// purchase, and its treasury set from what is left.
/// </summary>
public static class AIPolicy
{
    public static void run(int x)
    {
        var pools = AIBudget.run(x);
        AIDiplomacy.run(x, pools);
        AIWeaponsPurchases.run(x, pools);
        var k = KZ_Handler.Instance;
        // Whole hundreds only: the pools are built on them. At war the defence pool counts the economy and research
        // shares again, so the treasury may stand above the income's ceiling until the next turn's income; only a
        // sum past what the treasury can hold is cut, as the sandbox's own shares can make one.
        var money = pools.Defense + pools.U * k.BudgetSpies;
        k.X.Money = (int)Math.Clamp(money, 0, int.MaxValue);
    }
}
