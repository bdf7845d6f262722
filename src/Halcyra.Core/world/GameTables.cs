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

    /// <summary>Whether a country's own cell still reads independent.</summary>
    public static bool IsIndependent(this GameStateData game, int id) =>
        game.RelationRow(id) is { } row && row[id] == Relation.Self;
}
