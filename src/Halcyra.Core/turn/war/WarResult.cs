using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// Carries out one war operation that the attacker in the X working copy has prepared in
/// <see cref="KZ_Handler.targetCountry"/>, <see cref="KZ_Handler.selectedMission"/> and
/// <see cref="KZ_Handler.borderAction"/>: the war rules resolve it, both countries are written back, and the
/// blockade, the framing of a third country, the operations mark, the end of a wiped-out country, the world's
/// reaction to mass casualties and the war news follow. The war room and the world turn both call it.
/// </summary>
public static class WarResult
{
    /// <summary>The civilians killed from which the reaction to mass casualties grows by one step.</summary>
    const long SecondStep = 10_000, ThirdStep = 100_000;

    /// <summary>Relation cells a commando attack can blame: war, cease fire, the worst hostility.</summary>
    const int FrameAbove = Relation.None, FrameBelow = Relation.HostileWorst + 1;

    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>
    /// Fights the prepared operation. <paramref name="missilesToLaunch"/> is the number of ballistic missiles a
    /// strike fires. Returns false when nothing was fought (no valid pair, or an attacker out of the turn).
    /// </summary>
    public static bool Send(WarResultRules rules, int missilesToLaunch)
    {
        var k = K;
        int a = k.X.PlayerID, t = k.targetCountry, mission = k.selectedMission;
        bool ownRebels = mission == WarMission.AttackRebels;
        if (t < 1 || a < 1 || (t == a && !ownRebels))
            return false;

        k.getPlayingCountryDataY(t);
        k.getPlayerRelationDataY(t);
        if (rules.AttackerMustBeActive && !(k.CheckActivePlayer is { } active && active[a] == 1))
            return false;
        long peopleBefore = k.Y.Civilians;

        int landX = Map.CountryLandMassX(a), landY = Map.CountryLandMassY(t);
        var result = War.WarOP(
            WarRecords.PackAttacker(k.X, t, mission, landX, landY, k.Y.TechEnergy, k.borderAction, missilesToLaunch),
            WarRecords.PackDefender(k.Y));
        PassTurnFunctions.resetDataWarOp();
        WarRecords.Unpack(result, k);

        k.targetCountryFrame = 0;
        if (!ownRebels)
        {
            Blockade(mission, t);
            Frame(rules, mission, a, t);
        }
        Write(mission, ownRebels);
        if (!ownRebels || rules.MarksOwnRebels)
            MarkAttacked(a, t);

        // The attacker's row is loaded again only once the target may have been taken out of the game, so that
        // the next operation does not write the target back into it.
        if (mission != WarMission.SeaInvasion && IsDestroyed(rules, peopleBefore))
        {
            k.LostType = Relation.DestroyedInWar;
            Losing.updateLosing(t, Relation.DestroyedInWar);
        }
        k.getPlayerRelationDataX(a);

        if (!ownRebels)
            ReactToMassCasualties(rules, mission, a, t);
        Report(rules, mission, a, t);
        return true;
    }

    /// <summary>A won storm at sea blockades the target.</summary>
    static void Blockade(int mission, int t)
    {
        var k = K;
        if (mission != WarMission.StormAtSea || k.BlockadeY < 1)
            return;
        k.getBlockadeDataOpen();
        if (k.blockade.Cells is null)
            return;
        k.blockade.Cells[t] = 1;
        k.updateBlockadeData();
    }

    /// <summary>
    /// A won commando attack is blamed on a country that the target already stands worst with, and the two go to
    /// war; without such a country the attack counts as failed.
    /// </summary>
    static void Frame(WarResultRules rules, int mission, int a, int t)
    {
        var k = K;
        if (mission != WarMission.Commando || k.WarWin != 1)
            return;
        if (k.relationsY.Row is not null)
            k.targetCountryFrame = Map.selectRandomTargetCountry(a, FrameAbove, FrameBelow, a, 1);
        int f = k.targetCountryFrame;
        if (f < 1)
        {
            k.WarWin = 0;
            return;
        }
        k.getPlayerRelationDataZ(f);
        if (k.relationsY.Key <= 0 || k.relationsZ.Key <= 0)
            return;
        k.relationsY.Cells![f] = Relation.War;
        k.relationsZ.Cells![t] = Relation.War;
        // The target's row is written once more below from the rules' array: it keeps the new war too.
        k.relationsY.Row![f] = Relation.War;
        k.updatePlayerDiplomacyY(1);
        k.updatePlayerDiplomacyZ(1);
        if (rules.ReportsFraming)
            k.addDiplomacyNews(t, f, RelationsOP.DeclareWar, 0, new int[4]);
    }

    /// <summary>
    /// Both countries go back to their rows; an attack on the country's own rebels keeps only the X values, and a
    /// sea invasion leaves the target's row to the war it starts.
    /// </summary>
    static void Write(int mission, bool ownRebels)
    {
        var k = K;
        k.updatePlayerCountryDataX();
        if (!ownRebels)
            k.updatePlayerCountryDataY();
        if (k.relationsX.Row is not null)
            k.updatePlayerDiplomacyX(0);
        if (!ownRebels && mission != WarMission.SeaInvasion && k.relationsY.Row is not null)
            k.updatePlayerDiplomacyY(0);
        if (mission == WarMission.SeaInvasion)
            StartSeaInvasion(k.X.PlayerID, k.targetCountry);
    }

    /// <summary>A sea invasion marks its target and puts the two countries at war.</summary>
    static void StartSeaInvasion(int a, int t)
    {
        var k = K;
        k.getSeaInvadeDataX(a);
        if (k.seaInvadeX.Cells is { } invade)
        {
            invade[t] = 1;
            k.updateSeaInvadeDataX();
        }
        // An attacker whose own country was taken keeps its owner's code in the target's row, and so no war.
        if (k.relationsX.Cells is null || k.relationsY.Cells is null || k.relationsY.Cells[a] > Relation.ChangeableMax)
            return;
        k.relationsX.Cells[t] = Relation.War;
        k.relationsY.Cells[a] = Relation.War;
        k.updatePlayerDiplomacyX(1);
        k.updatePlayerDiplomacyY(1);
    }

    static void MarkAttacked(int a, int t)
    {
        var k = K;
        k.getWarOPData(a);
        if (k.warOP.Cells is null)
            return;
        k.warOP.Cells[t] = 1;
        k.updateWarOPData();
    }

    static bool IsDestroyed(WarResultRules rules, long peopleBefore)
    {
        var k = K;
        if (k.Y.Civilians != 0)
            return false;
        if (!rules.DestroyedOnlyByTheseLosses)
            return true;
        long lost = k.LostY.Civilians;
        return k.Y.PlayerID >= 1 && lost >= 1 && lost >= peopleBefore;
    }

    /// <summary>Missions that kill civilians in numbers the world does not forgive.</summary>
    static bool IsMassCasualtyMission(int mission) =>
        mission is WarMission.MissilesChemical or WarMission.MissilesBiological or WarMission.MissilesNuclear
            or WarMission.RaidOnCivilians;

    static void ReactToMassCasualties(WarResultRules rules, int mission, int a, int t)
    {
        var k = K;
        long killed = k.LostY.Civilians;
        if (!IsMassCasualtyMission(mission) || killed < rules.MassCasualtyFloor)
            return;
        if (rules.DeclaresWarOnMassCasualty && k.db.checkRelationsNews(a, t) == 0)
            k.addDiplomacyNews(a, t, RelationsOP.DeclareWar, 0, new int[4]);
        k.decreaseBy = killed < SecondStep ? 1 : killed < ThirdStep ? 2 : 3;
        if (rules.QuickLowerRelations)
            Diplomacy.quickLowerRelations(a, k.decreaseBy);
        else
            Diplomacy.lowerRelations(a, k.decreaseBy);
    }

    static void Report(WarResultRules rules, int mission, int a, int t)
    {
        var k = K;
        if (mission == WarMission.SeaInvasion)
            return;
        if (rules.ReportsFirstOperationOnly && k.db.countAttackNews(a, t) != 0)
            return;
        if (k.attackerID < 1 || k.defenderID < 1)
            return;
        if (rules.StampsAttackersTurn)
            k.actualTurnNumber = k.X.TurnPass;
        k.addWarNews(k.attackerID, k.defenderID, mission, k.WarWin, k.WarStatus, WarRecords.BattleData(k));
    }
}
