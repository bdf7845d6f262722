namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    static readonly GeneralBonus AirBattleGenerals = new([(10, [7, 17]), (5, [14, 23])]);

    /// <summary>Chance and the most jets each side can lose.</summary>
    readonly record struct DuelRow(int Chance, LossCap Own, LossCap Target);

    static readonly Tiers<DuelRow> AirBattleStronger = new([
        (1, new(40, LossCap.Upto(8, 7), LossCap.Upto(8, 7))),
        (2, new(75, LossCap.Upto(13, 12), LossCap.Upto(6, 5))),
        (3, new(100, LossCap.Upto(19, 18), LossCap.Upto(5, 4))),
    ]);

    static readonly Tiers<DuelRow> AirBattleWeaker = new([
        (1, new(30, LossCap.Upto(7, 6), LossCap.Upto(9, 8))),
        (2, new(10, LossCap.Upto(6, 5), LossCap.Upto(16, 15))),
        (3, new(0, LossCap.Upto(4, 3), LossCap.Over(26, 25))),
    ]);

    static readonly DuelRow DuelUnopposed = new(100, LossCap.None, LossCap.None);
    static readonly DuelRow DuelIdle = new(0, LossCap.None, LossCap.None);

    /// <summary>
    /// The air battle: both air forces lose jets, and a won battle destroys part of the target's ballistic
    /// missiles. Without a missile destroyed the success flag stays 0. Returns 16 texts.
    /// </summary>
    public static string[] Blackjack(int Jets, int JetsTech, int JetsY, int JetsTechY, int BallisticMissilesY, int GeneralsX,
        int GeneralsY)
    {
        long power = Battle.Strength(Jets, JetsTech, GeneralsX, AirBattleGenerals, true);
        long powerY = Battle.Strength(JetsY, JetsTechY, GeneralsY, AirBattleGenerals, true);
        var (row, ratio) = Battle.Outcome(power, powerY, AirBattleStronger, AirBattleWeaker, DuelUnopposed, DuelIdle);
        long cap = row.Own.Of(Jets), capY = row.Target.Of(JetsY);

        long lost = Battle.Lose(cap, Jets).Lost;
        long lostY = Battle.Lose(capY, JetsY).Lost;

        long roll = Battle.Roll();
        long missilesDestroyed = 0;
        if (roll <= row.Chance)
            missilesDestroyed = MissilesDestroyedInAirBattle(BallisticMissilesY);
        long success = missilesDestroyed >= 1 ? 1 : 0;

        return Battle.Texts(Jets - lost, power, JetsTech, JetsY - lostY, JetsTechY, powerY, ratio, row.Chance, cap, capY,
            lost, lostY, roll, BallisticMissilesY - missilesDestroyed, missilesDestroyed, success);
    }

    /// <summary>Half of each full hundred of missiles, 10 of a smaller stock, all of a stock of 10 or fewer.</summary>
    internal static long MissilesDestroyedInAirBattle(long missiles) => missiles switch
    {
        >= 101 => missiles / 100 * 50,
        >= 11 => 10,
        >= 1 => missiles,
        _ => 0,
    };
}
