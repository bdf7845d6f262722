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
    public static void updateLosing(int targetCountryID, int lostType) =>
        updateLosing(SaveManager.game, targetCountryID, lostType);

    public static void updateLosing(GameStateData game, int targetCountryID, int lostType)
    {
        var kz = KZ_Handler.Instance;
        kz.activateBordersFix = true;

        if (targetCountryID >= 1 && kz.X.Difficulty == Difficulty.Zombies && game.ZombieRow() is { } zombies)
        {
            if (targetCountryID < zombies.Length && zombies[targetCountryID] == 1)
                zombies[targetCountryID] = 0;
            kz.zombiesID = CellSlot.CopyCells(zombies);
            kz.zombiesData = zombies;
        }
        if (lostType < 1 || targetCountryID < 1)
            return;

        kz.updateMapUI = true;
        int[] lostRow = CellSlot.CopyCells(game.RelationRow(targetCountryID) ?? []);
        if (kz.CheckActivePlayer is { } active && targetCountryID < active.Length)
            active[targetCountryID] = 0;

        var blockade = game.BlockadeRow();
        for (int a = 1; a <= Map.TotalCountries; a++)
        {
            if (lostRow[a] == Relation.War && blockade is not null)
                blockade[a] = 0;
            if (game.RelationRow(a) is { } row)
                row[targetCountryID] = lostType;
            if (game.SeaInvadeRow(a) is { } invade)
                invade[targetCountryID] = 0;
        }

        if (lostType < Relation.OwnedBase)
            return;
        // The lost country's conquests follow it.
        for (int a = 1; a <= Map.TotalCountries; a++)
        {
            if (game.RelationRow(a) is not { } row)
                continue;
            for (int i = 1; i <= Map.TotalCountries; i++)
                if (Relation.IsOwnership(row[i]) && Map.ReverseOwnership(row[i]) == targetCountryID)
                    row[i] = lostType;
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
