using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// Takes a country out of the game: every relation row shows it lost or owned, blockades and sea invasions tied to it
/// end, the countries it owned follow it, and the map and the border data are asked to refresh. The lost country's
/// own record (people, money, forces) is left to the caller.
/// </summary>
public static class Losing
{
    /// <summary>Takes a country out of the current game.</summary>
    public static void updateLosing(int targetCountryID, int lostType)
    {
        var kz = KZ_Handler.Instance;
        kz.activateBordersFix = true;

        if (targetCountryID >= 1 && kz.X.Difficulty == Difficulty.Zombies)
        {
            kz.getZombiesData();
            if (targetCountryID < kz.zombiesID!.Length && kz.zombiesID[targetCountryID] == 1)
                kz.zombiesID[targetCountryID] = 0;
            kz.updateZombiesData();
        }
        if (lostType < 1 || targetCountryID < 1)
            return;

        kz.updateMapUI = true;
        kz.getPlayerRelationDataT(targetCountryID);
        var lostRow = kz.relationsT.Key > 0 ? kz.relationsT.Cells! : new int[Map.Cells];
        if (kz.CheckActivePlayer is { } active && targetCountryID < active.Length)
            active[targetCountryID] = 0;

        kz.getBlockadeDataOpen();
        var blockade = kz.blockade.Row is null ? null : kz.blockade.Cells;
        for (int a = 1; a <= Map.TotalCountries; a++)
        {
            if (lostRow[a] == Relation.War && blockade is not null)
                blockade[a] = 0;
            kz.getPlayerRelationDataL(a);
            kz.getSeaInvadeDataY(a);
            if (kz.relationsL.Key > 0)
            {
                kz.relationsL.Cells![targetCountryID] = lostType;
                kz.updatePlayerDiplomacyL();
            }
            if (kz.seaInvadeY.Key > 0)
            {
                kz.seaInvadeY.Cells![targetCountryID] = 0;
                kz.updateSeaInvadeDataY();
            }
        }
        if (blockade is not null)
            kz.updateBlockadeData();

        if (lostType < Relation.OwnedBase)
            return;
        // The lost country's conquests follow it.
        for (int a = 1; a <= Map.TotalCountries; a++)
        {
            kz.getPlayerRelationDataZ(a);
            if (kz.relationsZ.Key <= 0)
                continue;
            var row = kz.relationsZ.Cells!;
            for (int i = 1; i <= Map.TotalCountries; i++)
            {
                if (Relation.IsOwnership(row[i]) && Map.ReverseOwnership(row[i]) == targetCountryID)
                {
                    row[i] = lostType;
                    kz.updatePlayerDiplomacyZ(1);
                }
            }
        }
    }

    /// <summary>
    /// The activity marks of the world turn: 1 for a country that is independent and has people. Rebuilt whenever a
    /// game is built, loaded, continued or received, since the marks are not saved.
    /// </summary>
    public static int[] RebuildActivePlayers(GameStateData game)
    {
        var active = new int[Map.Cells];
        for (int c = 1; c <= Map.TotalCountries; c++)
            if (game.IsIndependent(c) && game.Country(c) is { _PlayerData: { Length: > 1 } data } && data[1] > 0)
                active[c] = 1;
        KZ_Handler.Instance.CheckActivePlayer = active;
        return active;
    }
}
