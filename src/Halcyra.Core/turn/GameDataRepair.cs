using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// Mends a stored game whose tables drifted out of step: the player's border forces come home, the player's sea
/// invasion is called off, every blockade is lifted, relations two countries see differently are made to agree,
/// and every border row is rebuilt from who owns what. Nothing is saved here; the next save keeps the result.
/// </summary>
public static class GameDataRepair
{
    /// <summary>Set while the pass over one country has changed its relation row.</summary>
    static bool updateRelationsV;

    /// <summary>Repairs the stored game; false, with nothing changed, when no player country is stored.</summary>
    public static bool Run()
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        var player = k.X.PlayerID;
        k.getBordersDataForChecking(player);
        if (player < 1)
            return false;
        WithdrawBorderForces(k, player);
        ClearSeaInvasion(k, player);
        UpdateAllRelations();
        PassTurnFixBordersDone();
        return true;
    }

    /// <summary>Every unit on the player's borders goes back into the country's totals; the border marks stay.</summary>
    static void WithdrawBorderForces(KZ_Handler k, int player)
    {
        var x = k.X;
        k.attackerID = player;
        k.selectedMission = BorderMove.EveryBorderHomeRepair;
        k.defenderID = 0;
        if (k.bordersCheck.Row is { } packed)
        {
            var home = new Borders.HomeForces(x.Troops, x.APCs, x.Tanks, x.Robots, x.Artillery);
            var (record, back) = Borders.Move(packed, BorderMove.EveryBorderHomeRepair, 0, home);
            (x.Troops, x.APCs, x.Tanks, x.Robots, x.Artillery) = (back.Troops, back.APCs, back.Tanks, back.Robots, back.Artillery);
            k.BorderDataXNew = record.Pack();
        }
        k.updatePlayerCountryDataX();
        k.updateBordersDataAfterWar(player, k.BorderDataXNew);
    }

    /// <summary>
    /// Calls off the player's own sea invasion: its row is the one that can have drifted from the forces the
    /// repair has just brought home.
    /// </summary>
    static void ClearSeaInvasion(KZ_Handler k, int player)
    {
        k.seaInvadeBFX.Key = player;
        k.seaInvadeBFX.Cells = new int[CellSlot.Size];
        k.updateSeaInvadeDataBFX();
    }

    /// <summary>
    /// Lifts every blockade, then makes each pair of countries see the same relation: both cells take the
    /// better of the two. Only plain relations (war to alliance) are reconciled; a cell that records a
    /// conquest or a loss tells the fate of that country and is never copied into the cell of a living one.
    /// </summary>
    public static void UpdateAllRelations()
    {
        var k = KZ_Handler.Instance;
        k.blockade.Cells = new int[CellSlot.Size];
        k.updateBlockadeData();
        for (var b = 1; b <= Map.TotalCountries; b++)
        {
            k.getPlayerRelationDataL(b);
            if (k.relationsL.Key == 0)
                continue;
            updateRelationsV = false;
            for (var c = 1; c <= Map.TotalCountries; c++)
            {
                if (c == b)
                    continue;
                k.getPlayerRelationDataT(c);
                if (k.relationsT.Key == 0)
                    continue;
                int d = k.relationsL.Cells![c], e = k.relationsT.Cells![b];
                if (d == e || !IsPlain(d) || !IsPlain(e))
                    continue;
                var better = Math.Max(d, e);
                k.relationsL.Cells[c] = better;
                k.relationsT.Cells[b] = better;
                updateRelationsV = true;
                k.updatePlayerDiplomacyT(1);
            }
            if (updateRelationsV)
                k.updatePlayerDiplomacyL();
        }
    }

    static bool IsPlain(int cell) => cell is >= Relation.War and <= Relation.Alliance;

    /// <summary>Rebuilds the border marks of every country from the land borders and its relation row.</summary>
    public static void PassTurnFixBordersDone()
    {
        for (var a = 1; a <= Map.TotalCountries; a++)
            BorderRepair.fixBordersData(a);
    }
}
