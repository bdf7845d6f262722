using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tests;

/// <summary>Row lookups and a pair change straight on a game's tables, for arranging and reading test games.</summary>
static class GameRows
{
    public static int[]? SeaInvadeRow(this GameStateData game, int id) =>
        game.tblSeaInvade.Find(r => r._IPlayerID == id)?._InvadeData;

    public static int[]? BlockadeRow(this GameStateData game) =>
        game.tblBlockade.Find(r => r._BPlayerID == GameTables.BlockadeRowKey)?._BlockadeData;

    public static int[]? ZombieRow(this GameStateData game) =>
        game.tblZombies.Find(r => r._RZombies == GameTables.ZombieRowKey)?._ZombiesCountryData;

    /// <summary>Sets both cells of a pair where they are still open to diplomacy; nothing for a country and itself.</summary>
    public static void SetPair(this GameStateData game, int c, int d, int value)
    {
        if (c == d || game.RelationRow(c) is not { } rowC || game.RelationRow(d) is not { } rowD)
            return;
        if (rowD[c] <= Relation.ChangeableMax)
            rowD[c] = value;
        if (rowC[d] <= Relation.ChangeableMax)
            rowC[d] = value;
    }
}
