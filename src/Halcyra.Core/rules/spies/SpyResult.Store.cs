using Halcyra.State;

namespace Halcyra.Rules;

public sealed partial class SpyResult
{
    /// <summary>
    /// Copies the outcome into the fields the spy centre, the world turn and the spy reports read: the two
    /// countries into the X and Y copies, the report values into the spy fields, a revolution's losses into
    /// the losses of Y.
    /// </summary>
    public void Store(KZ_Handler h)
    {
        h.attackerID = SpyForces.Int(attackerID);
        h.defenderID = SpyForces.Int(defenderID);
        h.TechEspionageXSuccessRate = SpyForces.Int(TechEspionageXSuccessRate);
        h.CompareSpyTech = SpyForces.Int(CompareSpyTech);
        h.DataHolder1 = SpyForces.Int(DataHolder1);
        h.DataHolder2 = SpyForces.Int(DataHolder2);
        h.SpyIndex = SpyForces.Int(SpyIndex);
        h.spyHitTechType = SpyForces.Int(spyHitTechType);
        h.LostType = SpyForces.Int(LostType);
        Attacker.StoreIn(h.X);
        Defender.StoreIn(h.Y);
        h.LostY.Troops = TroopsLostY;
        h.LostY.APCs = SpyForces.Int(APCsLostY);
        h.LostY.Tanks = SpyForces.Int(TanksLostY);
        h.RebelsJoin = SpyForces.Int(RebelsJoin);
        h.RebelsLeaving = SpyForces.Int(RebelsLeaving);
    }
}
