using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

// Changes between one country and all the others, written to the table at once.
public static partial class Diplomacy
{
    /// <summary>After a player's attack with forbidden warheads or on civilians: everybody thinks less of the attacker.</summary>
    public static void lowerRelations(int attackingID, int decreaseBy)
    {
        var h = KZ_Handler.Instance;
        LowerAround(attackingID, decreaseBy, h.relationsX, h.relationsZ, slot => h.updatePlayerDiplomacy(slot, 1));
    }

    /// <summary>The same after a computer player's attack, through slots of its own.</summary>
    public static void quickLowerRelations(int attackingID, int decreaseBy)
    {
        var h = KZ_Handler.Instance;
        LowerAround(attackingID, decreaseBy, h.relationsYY, h.relationsZZ, h.updatePlayerDiplomacyCopy);
    }

    static void LowerAround(int attackingID, int decreaseBy, RelationSlot attacker, RelationSlot each, Action<RelationSlot> write) =>
        ChangeAround(attackingID, attacker, each, write, (ofCenter, ofOther) =>
        {
            if (ofCenter <= Relation.FriendlyBest)
                ofCenter -= Map.checkIfCanDecreaseRelations(ofCenter, decreaseBy);
            if (ofOther <= Relation.FriendlyBest)
                ofOther -= Map.checkIfCanDecreaseRelations(ofOther, decreaseBy);
            return (ofCenter, ofOther);
        });

    /// <summary>Sets both cells of a pair, each while it is a plain relation.</summary>
    public static void quickUpdateRelations(int countryIDGet, int targetIDGet, int changeTo)
    {
        if (countryIDGet == targetIDGet)
            return;
        var h = KZ_Handler.Instance;
        h.getPlayerRelationDataY(targetIDGet);
        h.getPlayerRelationDataZ(countryIDGet);
        if (h.relationsY.Key <= 0 || h.relationsZ.Key <= 0)
            return;
        var country = h.relationsZ.Cells!;
        var target = h.relationsY.Cells!;
        if (country[targetIDGet] <= Relation.ChangeableMax)
            country[targetIDGet] = changeTo;
        if (target[countryIDGet] <= Relation.ChangeableMax)
            target[countryIDGet] = changeTo;
        h.updatePlayerDiplomacyY(1);
        h.updatePlayerDiplomacyZ(1);
    }

    /// <summary>
    /// A world mission's reward: everybody thinks better of the country, by 3, 5 or up to alliance.
    /// A pair where either side is owned, lost or the country itself is left alone.
    /// </summary>
    public static void quickImproveRelations(int targetID, int improveBy)
    {
        var h = KZ_Handler.Instance;
        ChangeAround(targetID, h.relationsYY, h.relationsZZ, h.updatePlayerDiplomacyCopy, (ofCenter, ofOther) =>
        {
            if (ofCenter > Relation.ChangeableMax || ofOther > Relation.ChangeableMax)
                return (ofCenter, ofOther);
            int v = ofOther;
            int improved = (improveBy, v) switch
            {
                (3, >= 7 and <= 9) or (5, >= 5 and <= 9) or (10, >= 2 and <= 9) => Relation.Alliance,
                (3, >= 1 and <= 6) => v + 3,
                (5, >= 1 and <= 4) => v + 5,
                _ => v,
            };
            return improved == v ? (ofCenter, ofOther) : (improved, improved);
        });
    }

    /// <summary>
    /// Loads the center's row, then every other country's row in turn, lets <paramref name="change"/> set
    /// the center's cell of the other and the other's cell of the center, and writes each other row; the
    /// center's row is written last and loaded again into slot X.
    /// </summary>
    static void ChangeAround(int centerID, RelationSlot center, RelationSlot each, Action<RelationSlot> write,
        Func<int, int, (int OfCenter, int OfOther)> change)
    {
        var h = KZ_Handler.Instance;
        h.getPlayerRelationData(center, centerID);
        if (center.Key <= 0)
            return;
        for (int a = 0; a < Map.Cells; a++)
        {
            if (a == centerID)
                continue;
            h.getPlayerRelationData(each, a);
            if (each.Key <= 0)
                continue;
            (center.Cells![a], each.Cells![centerID]) = change(center.Cells![a], each.Cells![centerID]);
            write(each);
        }
        write(center);
        h.getPlayerRelationDataX(centerID);
    }
}
