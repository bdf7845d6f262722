using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>
/// The war room, the spy centre and the United Nations screen share one chosen code
/// (<see cref="KZ_Handler.selectedMission"/>) and one chosen target (<see cref="KZ_Handler.targetCountry"/>).
/// A choice made for one of them never carries over into another or into the next turn, and every send checks
/// the target it finds again: the world may have changed since it was chosen.
/// </summary>
public static class OperationTarget
{
    /// <summary>The three screens that share the choice.</summary>
    public const int WarRoom = 1, SpyCentre = 2, UnitedNations = 3;

    /// <summary>Messages of a send: no target in the war room, no target elsewhere, a code the screen does not know.</summary>
    public const int NoWarTarget = 10, NoTarget = 17, UnknownCode = 23;

    /// <summary>Entering one of the three screens forgets a choice left by another of them.</summary>
    public static void Enter(int screen)
    {
        var k = KZ_Handler.Instance;
        if (k.operationsScreen == screen)
            return;
        Clear();
        k.operationsScreen = screen;
    }

    /// <summary>Forgets the shared choice; the start of every turn does this.</summary>
    public static void Clear()
    {
        var k = KZ_Handler.Instance;
        k.selectedMission = 0;
        k.targetCountry = 0;
        k.operationsScreen = 0;
    }

    /// <summary>Whether <paramref name="target"/> is a country other than <paramref name="player"/>'s that is still independent.</summary>
    public static bool IsOtherIndependent(int player, int target) =>
        target is >= 1 and <= Map.TotalCountries && target != player && SaveManager.game.IsIndependent(target);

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
        if (country is < 1 or > Map.TotalCountries || country == player)
            return false;
        if (type == Resolution.Freedom ? SaveManager.game.IsIndependent(country) : !IsOtherIndependent(player, country))
            return false;
        var cell = SaveManager.game.RelationRow(player)?[country] ?? 0;
        return cell >= range.Min && cell <= range.Max;
    }
}
