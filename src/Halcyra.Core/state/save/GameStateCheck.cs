namespace Halcyra.State;

/// <summary>
/// Checks that a game read from outside (the save file, or a game sent by another player) has the shape the
/// rest of the game indexes into: no missing rows, arrays of the right length, ids and owners in range.
/// </summary>
public static class GameStateCheck
{
    public const int Countries = 45;
    const int CountryCells = Countries + 1;
    const int BorderValues = CountryCells * 6;
    const int SandboxValues = 16;
    const int ZombieSeat = 999;
    const int Seats = 8;

    /// <summary>The first fault found, or null when the game is sound.</summary>
    /// <param name="requireGame">
    /// A game in progress is required: every country has its rows (a received online game must be one).
    /// </param>
    public static string? Problem(GameStateData game, bool requireGame)
    {
        foreach (var (name, rows) in Lists(game))
            if (rows.Contains(null))
                return $"{name} holds an empty row";

        return CountryRows(game) ?? CellTables(game) ?? Others(game) ?? DuplicateKeys(game) ?? (requireGame ? MissingRows(game) : null);
    }

    /// <summary>
    /// Two rows of one key would leave the game reading one and writing the other: the tables looked up by a key
    /// hold each key once.
    /// </summary>
    static string? DuplicateKeys(GameStateData game)
    {
        foreach (var (name, keys) in KeyedTables(game))
        {
            var seen = new HashSet<int>();
            foreach (int key in keys)
                if (!seen.Add(key))
                    return $"{name} holds two rows of the key {key}";
        }
        return null;
    }

    static string? CountryRows(GameStateData game)
    {
        foreach (var c in game.tblCountry)
        {
            if (!IsId(c._PlayerID))
                return $"tblCountry has the id {c._PlayerID}";
            if (c._PlayerID > 0 && c._PlayerData.Length is not (CountryRecord or CountryRecord + 1))
                return $"country {c._PlayerID} has {c._PlayerData.Length} record values";
            if (c._IsPlayer is not (>= 0 and <= Seats or ZombieSeat))
                return $"country {c._PlayerID} has the seat {c._IsPlayer}";
        }
        return null;
    }

    const int CountryRecord = 65;

    static string? CellTables(GameStateData game)
    {
        foreach (var (name, key, cells) in CellRows(game))
        {
            if (!IsId(key))
                return $"{name} has the id {key}";
            if (cells.Length != CountryCells)
                return $"{name} row {key} has {cells.Length} cells";
        }
        foreach (var r in game.tblRelations)
            foreach (var value in r._RelationsCountryData)
                if (!IsRelation(value))
                    return $"relations of {r._RPlayerID} hold the value {value}";
        return null;
    }

    static string? Others(GameStateData game)
    {
        foreach (var b in game.tblBorders)
            if (!IsId(b._CID) || b._BorderData.Length != BorderValues)
                return $"tblBorders row {b._CID} has {b._BorderData.Length} values";
        foreach (var s in game.tblSandbox)
            if (s._sandData.Length != SandboxValues)
                return $"tblSandbox has {s._sandData.Length} values";
        foreach (var m in game.tblWorldMissions)
            if (!IsId(m._playerID))
                return $"tblWorldMissions has the id {m._playerID}";
        // A freedom resolution names the owned country by its ownership code.
        foreach (var u in game.tblUnitedNationsResolutions)
            if (!IsId(u._senderID) || !IsId(u._resolutionType == Rules.Resolution.Freedom ? World.Map.ReverseOwnership(u._targetID) : u._targetID))
                return $"resolution {u._resolutionID} names a country out of range";
        foreach (var v in game.tblUnitedNationsVotes)
            if (!IsId(v._countryID))
                return $"vote {v._voteID} names a country out of range";
        foreach (var h in game.tblHotSeatPlayers)
            if (h._playersPlaying is < 0 or > Seats || h._playerTurn is < 0 or > Seats)
                return "the hot-seat record has a seat out of range";
        return null;
    }

    /// <summary>The tables that hold one row per country, with their keys.</summary>
    static (string Name, IEnumerable<int> Keys)[] PerCountry(GameStateData game) =>
    [
        ("tblCountry", game.tblCountry.Select(r => r._PlayerID)),
        ("tblRelations", game.tblRelations.Select(r => r._RPlayerID)),
        ("tblBorders", game.tblBorders.Select(r => r._CID)),
        ("tblSeaInvade", game.tblSeaInvade.Select(r => r._IPlayerID)),
        ("tblRelationsOP", game.tblRelationsOP.Select(r => r._ROPPlayerID)),
        ("tblRelationsActions", game.tblRelationsActions.Select(r => r._RAPlayerID)),
        ("tblSpyOP", game.tblSpyOP.Select(r => r._SOPPlayerID)),
        ("tblWarOP", game.tblWarOP.Select(r => r._WOPPlayerID)),
        ("tblWorldMissions", game.tblWorldMissions.Select(r => r._playerID)),
    ];

    /// <summary>Every table whose rows are found and replaced by one key: the per-country ones and the two single rows.</summary>
    static IEnumerable<(string Name, IEnumerable<int> Keys)> KeyedTables(GameStateData game) =>
        PerCountry(game).Concat(
        [
            ("tblBlockade", game.tblBlockade.Select(r => r._BPlayerID)),
            ("tblZombies", game.tblZombies.Select(r => r._RZombies)),
        ]);

    static string? MissingRows(GameStateData game)
    {
        foreach (var (name, keys) in PerCountry(game))
        {
            var missing = Enumerable.Range(1, Countries).Except(keys).FirstOrDefault();
            if (missing > 0)
                return $"{name} has no row for country {missing}";
        }
        if (!game.tblBlockade.Any(r => r._BPlayerID == 1))
            return "tblBlockade has no row";
        if (!game.tblZombies.Any(r => r._RZombies == 1))
            return "tblZombies has no row";
        return null;
    }

    static IEnumerable<(string Name, int Key, int[] Cells)> CellRows(GameStateData g) =>
        g.tblRelations.Select(r => ("tblRelations", r._RPlayerID, r._RelationsCountryData))
            .Concat(g.tblBlockade.Select(r => ("tblBlockade", r._BPlayerID, r._BlockadeData)))
            .Concat(g.tblSeaInvade.Select(r => ("tblSeaInvade", r._IPlayerID, r._InvadeData)))
            .Concat(g.tblRelationsOP.Select(r => ("tblRelationsOP", r._ROPPlayerID, r._RelationsCIDData)))
            .Concat(g.tblRelationsActions.Select(r => ("tblRelationsActions", r._RAPlayerID, r._RelationsAIDData)))
            .Concat(g.tblSpyOP.Select(r => ("tblSpyOP", r._SOPPlayerID, r._SpyCIDData)))
            .Concat(g.tblWarOP.Select(r => ("tblWarOP", r._WOPPlayerID, r._WarCIDData)))
            .Concat(g.tblZombies.Select(r => ("tblZombies", r._RZombies, r._ZombiesCountryData)));

    /// <summary>Every list of a game, by its name in the file.</summary>
    static IEnumerable<(string Name, System.Collections.IList Rows)> Lists(GameStateData g) =>
    [
        ("tblCountry", g.tblCountry), ("tblHotSeatPlayers", g.tblHotSeatPlayers),
        ("tblHotSeatMessages", g.tblHotSeatMessages), ("tblRelations", g.tblRelations),
        ("tblBlockade", g.tblBlockade), ("tblBorders", g.tblBorders), ("tblRelationsOP", g.tblRelationsOP),
        ("tblSpyOP", g.tblSpyOP), ("tblWarOP", g.tblWarOP), ("tblEconomyNews", g.tblEconomyNews),
        ("tblRelationsNews", g.tblRelationsNews), ("tblSpyNews", g.tblSpyNews), ("tblWarNews", g.tblWarNews),
        ("tblPower", g.tblPower), ("tblSandbox", g.tblSandbox), ("tblSeaInvade", g.tblSeaInvade),
        ("tblRelationsActions", g.tblRelationsActions),
        ("tblUnitedNationsResolutions", g.tblUnitedNationsResolutions),
        ("tblUnitedNationsVotes", g.tblUnitedNationsVotes), ("tblLosers", g.tblLosers),
        ("tblRegion", g.tblRegion), ("tblGeneralNews", g.tblGeneralNews), ("tblZombies", g.tblZombies),
        ("tblWorldMissions", g.tblWorldMissions), ("tblMultiplayerFriends", g.tblMultiplayerFriends),
        ("tblMultiplayerHistory", g.tblMultiplayerHistory), ("tblMultiplayerMessages", g.tblMultiplayerMessages),
        ("tblMultiplayerPlayersList", g.tblMultiplayerPlayersList), ("tblMultiplayerWorlds", g.tblMultiplayerWorlds),
    ];

    static bool IsId(int id) => id is >= 0 and <= Countries;

    /// <summary>No country, war to alliance, itself, conquered by a country in range, or lost.</summary>
    static bool IsRelation(int value) =>
        value is >= 0 and <= 10 or 100 or >= 1001 and <= 1000 + Countries or >= 10001 and <= 10003;
}
