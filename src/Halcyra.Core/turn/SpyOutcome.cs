using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// Applies a resolved spy mission of the country in X against the country in Y: the new values of both, the
/// per-turn mark, a framed country's and rigged elections' relation changes, the spy news row and an assassinated
/// leader's country leaving the game. The spy centre and the computer players apply their missions this way.
/// </summary>
public static class SpyOutcome
{
    /// <summary>Result codes with effects of their own.</summary>
    public const int Framed = 17, FrameFailed = 18, Assassinated = 21, ElectionsRigged = 32;

    /// <summary>
    /// Resolves <paramref name="mission"/> of the country in X against the country in Y at <paramref name="price"/>
    /// and applies it. A framed country is drawn among those whose cell in the target's row lies strictly between 3
    /// and <paramref name="frameBelow"/>. Infiltrating one's own rebels works on X alone and sets no mark.
    /// </summary>
    public static void send(int mission, int price, int frameBelow)
    {
        var k = KZ_Handler.Instance;
        var r = Spy.SpyOP(k.X.PlayerID, k.Y.PlayerID, mission, price, SpyForces.Of(k.X), SpyForces.Of(k.Y));
        apply(r, mission, frameBelow);
    }

    /// <summary>Applies a resolved mission; see <see cref="send"/>.</summary>
    public static void apply(SpyResult r, int mission, int frameBelow)
    {
        var k = KZ_Handler.Instance;
        var ownRebels = mission == SpyMission.InfiltrateRebels;
        var target = k.Y.PlayerID;
        r.Store(k);
        k.targetCountryFrame = 0;
        k.Y.Civilians = Math.Max(0, k.Y.Civilians);
        k.updatePlayerCountryDataX();
        if (!ownRebels)
        {
            k.updatePlayerCountryDataY();
            if (k.spyOP.Cells is { } marks)
            {
                marks[target] = 1;
                k.updateSpyOPData();
            }
        }

        if (k.SpyIndex == Framed)
            Frame(k, target, frameBelow);
        else if (k.SpyIndex == ElectionsRigged)
            RigElections(k, k.attackerID, target);

        // The report carries what the framing made of the result.
        r.SpyIndex = k.SpyIndex;
        r.DataHolder2 = k.DataHolder2;
        k.addSpyNews(k.attackerID, k.defenderID, mission, k.SpyIndex, Spy.SpyNewsPayload(r));

        if (k.SpyIndex == Assassinated)
        {
            k.Y.Civilians = 0;
            k.updatePlayerCountryDataY();
            Losing.updateLosing(target, Relation.LeaderAssassinated);
        }
    }

    /// <summary>
    /// The target and a third country it likes fall out by the mission's amount, never below war. Without such a
    /// country the framing fails.
    /// </summary>
    static void Frame(KZ_Handler k, int target, int frameBelow)
    {
        k.getPlayerRelationDataY(target);
        k.targetCountryFrame = Map.selectRandomTargetCountry(k.attackerID, Relation.HostileWorst, frameBelow, k.attackerID, 1);
        if (k.targetCountryFrame < 1)
        {
            k.SpyIndex = FrameFailed;
            return;
        }
        var framed = k.targetCountryFrame;
        k.getPlayerRelationDataZ(framed);
        if (k.relationsY.Key > 0 && k.relationsZ.Key > 0)
        {
            k.relationsY.Cells![framed] = Math.Max(Relation.War, k.relationsY.Cells[framed] - k.DataHolder2);
            k.relationsZ.Cells![target] = Math.Max(Relation.War, k.relationsZ.Cells[target] - k.DataHolder2);
            k.updatePlayerDiplomacyY(1);
            k.updatePlayerDiplomacyZ(1);
        }
        k.DataHolder2 = framed;
    }

    /// <summary>The target's new leaders make it the attacker's ally.</summary>
    static void RigElections(KZ_Handler k, int attacker, int target)
    {
        k.getPlayerRelationDataX(attacker);
        k.getPlayerRelationDataY(target);
        // An attacker whose own country was taken keeps its owner's code in the target's row.
        if (k.relationsX.Key > 0 && k.relationsY.Key > 0 && k.relationsY.Cells![attacker] <= Relation.ChangeableMax)
        {
            k.relationsY.Cells[attacker] = Relation.Alliance;
            k.relationsX.Cells![target] = Relation.Alliance;
            k.updatePlayerDiplomacyY(1);
            k.updatePlayerDiplomacyX(1);
        }
        k.getPlayerRelationDataX(attacker);
    }
}
