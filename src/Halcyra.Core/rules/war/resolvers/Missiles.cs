/*
 * Resolves a ballistic missile strike in stages, each working on what the previous one let
 * through. Lasers remove a percentage, anti-ballistic missiles then stop one missile each, and the
 * remaining hits are multiplied by a single drawn number of deaths. The mission number decides the
 * warhead, the deadliness and whether troops or civilians die.
 */
using Halcyra.World;

namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    /// <summary>Warhead codes a missile strike reports.</summary>
    public static class Warhead
    {
        /// <summary>
        /// The codes go out in the first text and are not consecutive, so they must not be
        /// renumbered.
        /// </summary>
        public const int Conventional = 1;
        public const int Chemical = 2;
        public const int Biological = 3;
        public const int Nuclear = 5;
    }

    const long MaxCiviliansKilledByStrike = 2_000_000_000;

    /// <summary>
    /// A ballistic missile strike: lasers and anti-ballistic missiles stop what they can, the rest kill
    /// troops or civilians by warhead. Returns 15 texts.
    /// </summary>
    public static string[] BallisticMissilesLaunch(int WarActionDo, int BallisticMissilesX, int AntiBallisticMissilesY,
        long CiviliansY, long TroopsY, int TechEnergyY)
    {
        int warhead = WarActionDo switch
        {
            WarMission.MissilesOnCivilians or WarMission.MissilesOnTroops => Warhead.Conventional,
            WarMission.MissilesChemical => Warhead.Chemical,
            WarMission.MissilesBiological => Warhead.Biological,
            WarMission.MissilesNuclear => Warhead.Nuclear,
            _ => 0,
        };

        long missiles = BallisticMissilesX, intercepted = 0;
        if (TechEnergyY > 1)
        {
            long percent = WarDice.Num(Constants.ChanceToLasersToInterceptMax, Constants.ChanceToLasersToInterceptMin);
            // Whole-number division rounds down in the attacker's favour: 30 percent of 7 missiles
            // stops 2, and 30 percent of 3 stops none.
            intercepted = missiles * percent / 100;
            missiles -= intercepted;
        }

        long shield = AntiBallisticMissilesY, shieldLeft = 0, shieldUsed = 0, hits = missiles;
        if (shield >= 1)
        {
            // Ten missiles against a shield of 4 use up all 4 and leave 6 hits. Against a shield
            // of 15 they use 10, leave 5 and hit nothing.
            shieldUsed = Math.Min(missiles, shield);
            shieldLeft = shield - shieldUsed;
            hits = missiles - shieldUsed;
        }

        // With no hits this stays 0, as for an unknown mission, and both kill branches are
        // skipped.
        long perMissile = hits < 1 ? 0 : WarActionDo switch
        {
            WarMission.MissilesNuclear => Constants.NuclearWarHeadHitCivilians,
            WarMission.MissilesBiological => Constants.BiologicalWarHeadHitCivilians,
            WarMission.MissilesChemical => Constants.ChemicalWarHeadHitCivilians,
            WarMission.MissilesOnTroops => Constants.ExplosiveWarHeadHitTroops,
            WarMission.MissilesOnCivilians => Constants.ExplosiveWarHeadHitCivilians,
            _ => 0,
        };

        long drawn = 0, civiliansKilled = 0, civiliansLeft = CiviliansY, troopsKilled = 0, troopsLeft = TroopsY;
        if (perMissile > 0 && WarActionDo == WarMission.MissilesOnTroops)
        {
            // One draw applies to all hits alike. The inner maximum treats a negative troop count
            // as 0, so kills cannot turn negative.
            troopsKilled = Math.Min(hits * WarDice.Num(perMissile, 1), Math.Max(TroopsY, 0));
            troopsLeft = TroopsY - troopsKilled;
        }
        else if (perMissile > 0)
        {
            drawn = WarDice.Num(perMissile, 1);
            // Deaths are limited first by the fixed ceiling for one strike and then by the people
            // actually there.
            civiliansKilled = Math.Min(Math.Min(hits * drawn, MaxCiviliansKilledByStrike), Math.Max(CiviliansY, 0));
            civiliansLeft = CiviliansY - civiliansKilled;
        }
        long hitSomething = civiliansKilled >= 1 || troopsKilled >= 1 ? 1 : 0;

        return Battle.Texts(warhead, shieldLeft, missiles, hits, shieldUsed, perMissile, drawn, civiliansKilled,
            civiliansLeft, CiviliansY, hitSomething, intercepted, troopsLeft, troopsKilled, 0);
    }
}
