/*
 * Resolves an artillery barrage from the numbers passed in and hands everything back as texts
 * identified only by their position. The two sides' strengths select a row of chance and loss
 * caps, the caps bound the draws for soldiers and guns, and one roll then decides success. Losses
 * are drawn before that roll, so they stand even when the barrage fails.
 */
using Halcyra.World;

namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    static readonly GeneralBonus ArtilleryGenerals = new([(10, [2, 8]), (3, [4, 10, 16, 22])]);

    /// <summary>Chance and the most guns each side and the most soldiers of the target a barrage can cost.</summary>
    readonly record struct BarrageRow(int Chance, LossCap Own, LossCap Target, LossCap Soldiers);

    static readonly Tiers<BarrageRow> BarrageStronger = new([
        (1, new(40, LossCap.Upto(8, 7), LossCap.Upto(8, 7), LossCap.Upto(15, 14))),
        (2, new(75, LossCap.Upto(13, 12), LossCap.Upto(6, 5), LossCap.Upto(12, 11))),
        (3, new(100, LossCap.Over(26, 25), LossCap.Upto(5, 4), LossCap.Upto(10, 9))),
    ]);

    static readonly Tiers<BarrageRow> BarrageWeaker = new([
        (1, new(55, LossCap.Upto(7, 6), LossCap.Upto(9, 8), LossCap.Upto(19, 18))),
        (2, new(20, LossCap.Upto(6, 5), LossCap.Upto(16, 15), LossCap.Upto(31, 30))),
        (3, new(0, LossCap.Upto(5, 4), LossCap.Over(31, 30), LossCap.Over(301, 300))),
    ]);

    /// <summary>What a barrage fires on.</summary>
    public static class BarrageTarget
    {
        public const int Troops = 1;
        public const int Reserves = 2;
    }

    /// <summary>Soldiers one point of artillery strength can kill.</summary>
    const long SoldiersPerGunPower = Constants.ArtilleryDamageTroops;

    /// <summary>
    /// An artillery barrage: the guns duel while the attacker fires on the troops, or on the reserves when
    /// the troops are few against them. Returns 22 texts.
    /// </summary>
    public static string[] ArtilleryBarrage(int Artillery, int ArtilleryTech, int ArtilleryY, int ArtilleryTechY,
        long TroopsY, int ReservesY, int GeneralsX, int GeneralsY)
    {
        long power = Battle.Strength(Artillery, ArtilleryTech, GeneralsX, ArtilleryGenerals, true);
        long powerY = Battle.Strength(ArtilleryY, ArtilleryTechY, GeneralsY, ArtilleryGenerals, true);

        // Troops are the target while they number at least a third of the reserves. With 3,000
        // reserves, 1,000 troops are fired on, but 999 give 2,997 and the fire moves to the
        // reserves. With no troops it is the reserves, even if those are empty too.
        bool onTroops = TroopsY >= 1 && 3 * TroopsY >= ReservesY;
        long soldiers = onTroops ? TroopsY : ReservesY;

        var (row, ratio) = Battle.Outcome(power, powerY, BarrageStronger, BarrageWeaker,
            new BarrageRow(100, LossCap.None, LossCap.None, LossCap.Upto(1001, 1000)),
            new BarrageRow(0, LossCap.None, LossCap.None, LossCap.None));
        long cap = row.Own.Of(Artillery), capY = row.Target.Of(ArtilleryY);
        long soldiersCap = row.Soldiers.Of(soldiers);

        long soldiersDraw = 0, killed = 0;
        if (soldiersCap >= 2)
        {
            // Gun power can only lower the cap taken from the row, so a weak battery cannot kill a
            // large share of a huge army.
            if (power >= 1)
                soldiersCap = Math.Min(soldiersCap, SoldiersPerGunPower * power);
            (soldiersDraw, killed) = Battle.Take(soldiersCap + 1, soldiers);
        }
        var (drawY, lostY) = Battle.Lose(capY, ArtilleryY);
        var (draw, lost) = Battle.Lose(cap, Artillery);

        long roll = Battle.Roll();
        // A good roll alone is not enough: a barrage that killed nobody reports 0, which is also
        // the result when the soldiers' cap was below 2 and no draw was made.
        long success = roll <= row.Chance && killed >= 1 ? 1 : 0;
        long troopsLeft = onTroops ? TroopsY - killed : TroopsY;
        long reservesLeft = onTroops ? ReservesY : ReservesY - killed;

        return Battle.Texts(Artillery - lost, ArtilleryTech, power, ArtilleryY - lostY, ArtilleryTechY, powerY, ratio,
            row.Chance, cap, capY, soldiersCap, soldiersDraw, killed, troopsLeft, drawY, lostY, draw, lost, roll, success,
            reservesLeft, onTroops ? BarrageTarget.Troops : BarrageTarget.Reserves);
    }
}
