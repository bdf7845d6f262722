using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>One row of the diplomacy list: a country, the viewed country's relation with it, and what the row offers.</summary>
/// <param name="CanView">The portrait opens that country's own list.</param>
/// <param name="CanAct">The row opens the action menu for that country.</param>
public readonly record struct DiplomacyRow(int CountryID, int Relation, bool CanView, bool CanAct);

/// <summary>
/// The diplomacy list: which countries a list mode shows for the viewed country, which rows offer actions, and
/// the filter menu's two declarations of war on many countries at once.
/// </summary>
public static class DiplomacyList
{
    /// <summary>The region that holds every country.</summary>
    public const int AllCountries = 7;

    /// <summary>List modes: all, the viewed country's allies and wars, the player's wars, allies and neighbours.</summary>
    public const int ShowAll = 0, ViewedAllies = 1, ViewedWars = 2, PlayerWars = 3, PlayerAllies = 4, PlayerNeighbours = 5;

    /// <summary>Countries a scenario keeps off the list while they are not independent, by scenario.</summary>
    static readonly Dictionary<int, int[]> ScenarioHidden = new()
    {
        [11] = [43],
        [14] = [6, 9, 14],
        [19] = [45],
        [20] = [3, 11],
        [23] = [7, 10, 13, 16, 30],
    };

    /// <summary>A country owned by someone, counted by the ownership codes a relation cell may hold.</summary>
    const int LostAbove = 1200;

    /// <summary>
    /// The player's own list of all countries, as the in-game menu opens it, whatever list was viewed before
    /// (another seat's, or a region left by another screen).
    /// </summary>
    public static void openOwn()
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        k.selectedRegionDone = AllCountries;
        k.diplomacyTypeShow = ShowAll;
        k.diplomacyCountryID = k.X.PlayerID;
    }

    /// <summary>The viewed country: the listed one, or the player's own for an id below 1.</summary>
    public static int Viewed()
    {
        var k = KZ_Handler.Instance;
        return k.diplomacyCountryID < 1 || k.diplomacyCountryID == k.X.PlayerID ? k.X.PlayerID : k.diplomacyCountryID;
    }

    /// <summary>Whether the list is the player's own, where rows offer actions.</summary>
    public static bool OwnList() => Viewed() == KZ_Handler.Instance.X.PlayerID;

    /// <summary>
    /// Loads the viewed country's relation row into X and builds the list of region <see cref="KZ_Handler.selectedRegionDone"/>
    /// in the mode <see cref="KZ_Handler.diplomacyTypeShow"/>, the player's country loaded in X beforehand.
    /// </summary>
    public static List<DiplomacyRow> Build(out int alliances, out int wars)
    {
        var k = KZ_Handler.Instance;
        var player = k.X.PlayerID;
        var viewed = Viewed();
        var own = viewed == player;
        k.getPlayerRelationDataX(viewed);
        var row = k.relationsX.Cells ?? new int[CellSlot.Size];
        var mode = k.diplomacyTypeShow;
        alliances = wars = 0;
        for (var c = 1; c <= Map.TotalCountries; c++)
        {
            alliances += row[c] == Relation.Alliance ? 1 : 0;
            wars += row[c] == Relation.War ? 1 : 0;
        }
        if (mode == PlayerNeighbours)
            k.getBordersData(player);
        var hidden = ScenarioHidden.GetValueOrDefault(k.gameScenario, []);
        var list = new List<DiplomacyRow>();
        foreach (var member in k.db.getRegionData(k.selectedRegionDone))
        {
            var c = member._countryID;
            if (c < 1 || c >= CellSlot.Size || c == viewed)
                continue;
            var cell = row[c];
            if (!Listed(mode, cell, c, player) || (hidden.Contains(c) && !SaveManager.game.IsIndependent(c)))
                continue;
            var zombie = k.zombiesID is { } z && z[c] != 0;
            var plain = cell is >= Relation.War and <= Relation.Alliance;
            var canAct = own && !zombie && (plain || cell == 0 || cell > LostAbove
                || (cell > Relation.OwnedBase && cell - Relation.OwnedBase == player));
            list.Add(new(c, cell, plain, canAct));
        }
        return list;
    }

    /// <summary>
    /// Whether a mode lists a country with that relation to the viewed one. The viewed country's allies and wars
    /// keep the cells of no country and of the few codes up to 1000 as well.
    /// </summary>
    static bool Listed(int mode, int cell, int c, int player) => mode switch
    {
        ViewedAllies => cell is not (>= Relation.War and <= Relation.FriendlyBest) && cell <= Relation.OwnedBase,
        ViewedWars => cell is not (>= Relation.CeaseFire and <= Relation.Alliance) && cell <= Relation.OwnedBase,
        PlayerWars => cell == Relation.War,
        PlayerAllies => cell == Relation.Alliance,
        PlayerNeighbours => KZ_Handler.Instance.bordersX.CountryID is { } b && b[c] == 1 && c != player,
        _ => true,
    };

    /// <summary>
    /// The player declares war on every neighbour, or on every country, that it is not already at war with and
    /// that is neither owned nor lost; a player whose own country is owned or lost declares nothing. Free, with no
    /// news row.
    /// </summary>
    public static void declareWarOnMany(bool neighboursOnly)
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        var player = k.X.PlayerID;
        k.getPlayerRelationDataX(player);
        k.getBordersData(player);
        var row = k.relationsX.Cells;
        if (row is null)
            return;
        for (var c = 1; c <= Map.TotalCountries; c++)
        {
            if (c == player || row[c] is < Relation.CeaseFire or > Relation.Alliance)
                continue;
            if (neighboursOnly && (k.bordersX.CountryID is not { } border || border[c] != 1))
                continue;
            k.getPlayerRelationDataZ(c);
            // A hot-seat seat can still be at the controls after the world turn gave its country away: its cell in
            // the other rows then holds the owner's code, which no declaration may overwrite.
            if (k.relationsZ.Key <= 0 || k.relationsZ.Cells![player] > Relation.ChangeableMax)
                continue;
            k.relationsZ.Cells[player] = Relation.War;
            row[c] = Relation.War;
            k.updatePlayerDiplomacyZ(1);
        }
        k.updatePlayerDiplomacyX(1);
    }
}
