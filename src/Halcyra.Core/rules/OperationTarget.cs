using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>
/// The target country and the mission code that the war room, the spy centre and the United Nations share in
/// <see cref="KZ_Handler.targetCountry"/> and <see cref="KZ_Handler.selectedMission"/>. A choice belongs to the
/// screen it was made on and to the turn it was made in; on sending, each screen reads them through this guard so
/// that a stale or foreign value counts as none.
/// </summary>
public static class OperationTarget
{
    /// <summary>The three screens that share the choice.</summary>
    public const int WarRoom = 1, SpyCentre = 2, UnitedNations = 3;

    /// <summary>Messages of a send: no target in the war room, no target elsewhere, a code the screen does not know.</summary>
    public const int NoWarTarget = 10, NoTarget = 17, UnknownCode = 23;

    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>Entering one of the three screens: a choice made on another of them is dropped.</summary>
    public static void Enter(int screen)
    {
        var k = K;
        if (k.operationsScreen != screen)
            Clear();
        k.operationsScreen = screen;
    }

    /// <summary>Drops the choice; a new turn starts with none.</summary>
    public static void Clear()
    {
        var k = K;
        k.targetCountry = 0;
        k.selectedMission = 0;
    }

    /// <summary>Whether <paramref name="target"/> is an independent country other than <paramref name="player"/>.</summary>
    public static bool IsOtherIndependent(int player, int target)
    {
        if (!CountryTable.IsCountry(target) || target == player)
            return false;
        var rows = K.db.getRelationsDataID(target);
        return rows.Count > 0 && rows[0]._RelationsCountryData.Length > target
            && rows[0]._RelationsCountryData[target] == Relation.Self;
    }

    /// <summary>The chosen target when it is another independent country of <paramref name="player"/>'s world, else 0.</summary>
    public static int Target(int player) => IsOtherIndependent(player, K.targetCountry) ? K.targetCountry : 0;

    /// <summary>The chosen mission when the screen's own table holds it, else 0.</summary>
    public static int Mission(IReadOnlySet<int> table) => table.Contains(K.selectedMission) ? K.selectedMission : 0;

    /// <summary>
    /// Whether a resolution of <paramref name="type"/> may name <paramref name="target"/>: the player's relation
    /// toward it lies in the type's range, and it is another independent country, or for a freedom resolution
    /// (1000 plus the id) a conquered one.
    /// </summary>
    public static bool FitsResolution(int player, int type, int target)
    {
        if (!CountryPicker.ResolutionRange.TryGetValue(type, out var range))
            return false;
        var country = type == Resolution.Freedom ? target - Relation.OwnedBase : target;
        if (!CountryTable.IsCountry(country) || country == player)
            return false;
        if (type == Resolution.Freedom ? SaveManager.game.IsIndependent(country) : !IsOtherIndependent(player, country))
            return false;
        var cell = SaveManager.game.RelationRow(player)?[country] ?? 0;
        return cell >= range.Min && cell <= range.Max;
    }
}
