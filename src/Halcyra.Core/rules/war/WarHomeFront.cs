using Halcyra.State;
using Halcyra.World;
using R = Halcyra.Rules.WarResultSlot;
using A = Halcyra.Rules.AttackerSlot;
using D = Halcyra.Rules.DefenderSlot;

namespace Halcyra.Rules;

// The two operations that are not battles with a foreign army: crushing one's own rebels, and the weather
// strike, which needs no resolver.
public static partial class War
{
    static readonly (int, R)[] RebelsOutputs =
    [
        (0, R.TroopsX), (2, R.TechTroopsX), (3, R.RebelsX), (4, R.CiviliansX), (12, R.RebelsLeaving), (13, R.RebelsJoin),
        (16, R.TroopsLostX), (17, R.TroopsLostY), (18, R.RandomWin), (19, R.WarWin),
    ];

    /// <summary>The outside powers in the order of their bands on the second draw, and their numbers.</summary>
    const int OutsidePowerBand = 20, ChanceOutsidePowersNotice = 5;

    /// <summary>
    /// The record's mark when all five outside powers lowered their relations. The single powers are 1 to 5,
    /// so Japan alone keeps 5 and the five together need a number of their own, or the reports would blame
    /// Japan for what all five did.
    /// </summary>
    public const int AllOutsidePowers = 6;

    /// <summary>
    /// An attack on the attacker's own rebels. Now and then an outside power takes it badly: one of them, by
    /// a drawn band, or all five when the drawn one has no relation left to lose.
    /// </summary>
    static void Rebels(Operation op)
    {
        op.Take(WarAttackByUnit.RebelsAttack(op.X(A.TroopsX), op.XInt(A.TechTroopsX), op.X(A.RebelsX), op.X(A.CiviliansX),
            op.XInt(A.GeneralsX), op.YInt(D.GeneralsY)), RebelsOutputs);

        long notice = WarDice.Num(100, 1);
        op[R.RandomChanceForDecreaseRelations] = notice;
        if (notice > ChanceOutsidePowersNotice)
            return;
        long band = (WarDice.Num(100, 1) - 1) / OutsidePowerBand;
        R power = OutsidePowers[band];
        if (op[power] >= 2)
        {
            op[power] -= 1;
            op[R.SuperPowerSelect] = band + 1;
            return;
        }
        foreach (var slot in OutsidePowers)
            op[slot] = op[slot] >= 2 ? op[slot] - 1 : 1;
        op[R.SuperPowerSelect] = AllOutsidePowers;
    }

    const int WeatherCiviliansLeast = Constants.MinimumCiviliansLostWeatherControl,
        WeatherCiviliansMost = Constants.MaxCiviliansLostWeatherControl, WeatherStrikeCost = Constants.WeatherControlCost;

    /// <summary>
    /// The weather strike kills civilians and takes money from the target's treasury. The war room has
    /// checked that the attacker can pay; the strike charges without a test.
    /// </summary>
    static void WeatherStrike(Operation op)
    {
        long civilians = op.Y(D.CiviliansY), money = op.Y(D.MoneyY);
        long killed = WarDice.Num(WeatherCiviliansMost, WeatherCiviliansLeast);
        if (civilians - killed <= 0)
            killed = civilians;
        op[R.CiviliansLostY] = killed;
        op[R.CiviliansY] = civilians - killed;

        // An empty or indebted treasury has nothing to take: drawing from 1 to its balance would report a
        // negative loss and wipe out the debt.
        if (money >= 1)
        {
            long taken = Math.Min(Functions.generateNumLong(money, 1), money);
            op[R.MoneyLostY] = taken;
            op[R.MoneyY] = money - taken;
        }

        op[R.MoneyX] = op.X(A.MoneyX) - WeatherStrikeCost;
        op[R.WarWin] = 1;
    }
}
