using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>The vocabulary of the United Nations and the change a passed resolution makes to relations.</summary>
public static partial class UnitedNations
{
    public const string TAG = "UnitedNations";

    /// <summary>
    /// Applies a passed resolution between its target and one other country: the other country's row is in
    /// slot Z's row array, the target's in slot Y's; both fields receive new arrays for the caller to write back.
    /// </summary>
    public static void unRelationsUpdate(int targetCountryID, int countryAction, int minRelations, int maxRelations, int resolutionTypeGet)
    {
        var h = KZ_Handler.Instance;
        var other = (int[])h.relationsZ.Row!.Clone();
        var target = (int[])h.relationsY.Row!.Clone();
        ChangeRelations(other, target, targetCountryID, countryAction, minRelations, maxRelations, resolutionTypeGet);
        h.relationsZ.Row = other;
        h.relationsY.Row = target;
    }

    /// <summary>
    /// What the votes screen does once a resolution has passed: every other country's relations with the
    /// target change by the resolution's rule, each row written back in turn and the target's row at the end.
    /// Resolutions without an effect on relations change nothing here.
    /// </summary>
    public static void ApplyPassedResolution(int targetCountryID, int resolutionType)
    {
        if (resolutionType is not (Resolution.LowerRelations or Resolution.MakePeace or Resolution.Attack or Resolution.EconomicBan))
            return;
        var h = KZ_Handler.Instance;
        var (min, max) = Bounds(resolutionType);
        h.getPlayerRelationDataY(targetCountryID);
        if (h.relationsY.Key <= 0)
            return;
        for (int c = 1; c <= Map.TotalCountries; c++)
        {
            if (c == targetCountryID)
                continue;
            h.getPlayerRelationDataZ(c);
            if (h.relationsZ.Key <= 0)
                continue;
            unRelationsUpdate(targetCountryID, c, min, max, resolutionType);
            h.updatePlayerDiplomacyZ(0);
        }
        h.updatePlayerDiplomacyY(0);
    }

    /// <summary>The change on two rows; a row changes only while its own country is independent.</summary>
    public static void ChangeRelations(int[] other, int[] target, int targetID, int otherID, int min, int max, int type)
    {
        bool otherFree = other[otherID] == Relation.Self;
        bool targetFree = target[targetID] == Relation.Self;
        if (otherFree && other[targetID] >= min && other[targetID] <= max)
            other[targetID] = Apply(type, other[targetID]);
        if (targetFree && target[otherID] >= min && target[otherID] <= max)
            target[otherID] = Apply(type, target[otherID]);
    }

    /// <summary>The bounds the votes screen passes for a passed resolution of a type.</summary>
    public static (int Min, int Max) Bounds(int resolutionType) => resolutionType switch
    {
        Resolution.LowerRelations => (3, 8),
        Resolution.MakePeace => (1, 6),
        Resolution.Attack => (2, 6),
        Resolution.EconomicBan => (5, 9),
        _ => (0, 0),
    };

    static int Apply(int type, int value) => type switch
    {
        Resolution.LowerRelations => value - 1,
        Resolution.MakePeace => value + 1,
        Resolution.Attack => value <= 3 ? Relation.War : value - 2,
        Resolution.EconomicBan => 4,
        _ => value,
    };
}
