using Halcyra.State;

namespace Halcyra.World;

/// <summary>Row lookups by key over the tables of one game, for the rules that change many rows at once.</summary>
public static class GameTables
{
    public const int ZombieRowKey = 1;
    public const int BlockadeRowKey = 1;

    public static int[]? RelationRow(this GameStateData game, int id) =>
        game.tblRelations.Find(r => r._RPlayerID == id)?._RelationsCountryData;

    public static TblCountry? Country(this GameStateData game, int id) => game.tblCountry.Find(r => r._PlayerID == id);

    public static int[]? SeaInvadeRow(this GameStateData game, int id) =>
        game.tblSeaInvade.Find(r => r._IPlayerID == id)?._InvadeData;

    public static int[]? BlockadeRow(this GameStateData game) =>
        game.tblBlockade.Find(r => r._BPlayerID == BlockadeRowKey)?._BlockadeData;

    public static int[]? ZombieRow(this GameStateData game) =>
        game.tblZombies.Find(r => r._RZombies == ZombieRowKey)?._ZombiesCountryData;

    /// <summary>Whether a country's own cell still reads independent.</summary>
    public static bool IsIndependent(this GameStateData game, int id) =>
        game.RelationRow(id) is { } row && row[id] == Relation.Self;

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
