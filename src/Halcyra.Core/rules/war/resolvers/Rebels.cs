/*
 * Resolves one fight between a country's army and its rebels, then moves people between rebels and
 * civilians. Both sides are cut to RebelsFront and turned into strengths, from which
 * Battle.Outcome picks a row of chance and loss percentages. Losses are drawn before the roll, so
 * they fall on a win and a failure alike; the roll then decides which way people move.
 */
using Halcyra.World;

namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    static readonly GeneralBonus RebelsGenerals = new([(3, [7, 8, 18, 20]), (5, [11, 21, 24]), (10, [4, 9])]);

    /// <summary>Chance and the most troops and rebels, in percent of those engaged, a fight can cost.</summary>
    readonly record struct RebelsRow(int Chance, long Troops, long Rebels);

    static readonly Tiers<RebelsRow> RebelsStronger = new([
        (1, new(55, 30, 25)),
        (2, new(85, 20, 40)),
        (3, new(100, 5, 50)),
        (5, new(100, 2, 50)),
    ]);

    static readonly Tiers<RebelsRow> RebelsWeaker = new([
        (1, new(45, 35, 15)),
        (2, new(15, 45, 7)),
        (3, new(0, 50, 5)),
        (5, new(0, 50, 2)),
    ]);

    /// <summary>No more than this many troops or rebels meet in one fight.</summary>
    const long RebelsFront = Constants.RebelsAttackForce;

    const int RebelsTechDrawMost = 16;
    const int CiviliansJoiningMost = 100_001;
    const int RebelsReturningMost = 2_500_001;

    /// <summary>
    /// A country's army against its own rebels. A win sends rebels back to the civilians; a failure drives
    /// more civilians to the rebels. Returns 20 texts.
    /// </summary>
    public static string[] RebelsAttack(long Troops, int TroopsTech, long RebelsX, long CiviliansX, int GeneralsX,
        int GeneralsY)
    {
        long engaged = Math.Min(Troops, RebelsFront);
        long attack = Battle.Strength(engaged, TroopsTech, GeneralsX, RebelsGenerals);

        long techDraw = Battle.Draw(1, RebelsTechDrawMost);
        // Rebel tech trails the army's by the draw: tech 20 with a draw of 5 gives 15. Below 16
        // the rebels fight at tech 1, though the draw is still made and reported.
        long rebelsTech = TroopsTech >= RebelsTechDrawMost && TroopsTech - techDraw > 1 ? TroopsTech - techDraw : 1;
        long rebelsEngaged = Math.Min(RebelsX, RebelsFront);
        long defence = Battle.Power(rebelsEngaged, rebelsTech);

        var (row, ratio) = Battle.Outcome(attack, defence, RebelsStronger, RebelsWeaker,
            new RebelsRow(100, 0, 0), new RebelsRow(0, 0, 0));

        long troopsLost = 0, rebelsLost = 0;
        if (attack >= 1 && defence >= 1)
        {
            // Dividing last cuts to a whole number, so a small force can escape unhurt: 10 engaged
            // at 9 percent is 90 / 100 = 0.
            troopsLost = Math.Min(engaged * Battle.Draw(1, row.Troops + 1) / 100, Troops);
            rebelsLost = Math.Min(rebelsEngaged * Battle.Draw(1, row.Rebels + 1) / 100, RebelsX);
        }
        long rebels = RebelsX - rebelsLost, civilians = CiviliansX;

        long roll = Battle.Roll();
        long win = 0, returned = 0, joined = 0;
        if (roll > row.Chance)
        {
            long drawn = Battle.Draw(1, CiviliansJoiningMost);
            // A draw of 40,000 against 30,000 civilians moves all 30,000; a negative count moves
            // nobody.
            joined = drawn < civilians ? drawn : Math.Max(civilians, 0);
            civilians -= joined;
            rebels += joined;
        }
        else
        {
            win = 1;
            long drawn = Battle.Draw(1, RebelsReturningMost);
            // Limited by the rebels who survived the fight, so their losses must be taken off
            // first.
            returned = drawn < rebels ? drawn : Math.Max(rebels, 0);
            rebels -= returned;
            civilians += returned;
        }

        return Battle.Texts(Troops - troopsLost, attack, TroopsTech, rebels, civilians, defence, ratio, row.Chance,
            engaged, rebelsEngaged, techDraw, rebelsTech, returned, joined, row.Troops, row.Rebels, troopsLost,
            rebelsLost, roll, win);
    }
}
