namespace Halcyra.Localisation;

/// <summary>The kinds of unit a text counts, in the order of the general news codes.</summary>
public enum UnitKind
{
    Troops,
    APCs,
    Tanks,
    Artillery,
    AntiAir,
    Jets,
    Helicopters,
    Ships,
    Submarines,
    BallisticMissiles,
    AntiBallisticMissiles,
    UAVs,
    Robots,
    AircraftCarriers,
    Rebels,
}

/// <summary>
/// A number of units as the language counts them, "750 APCs": each kind has its own item, so Chinese can put the
/// measure word of the kind before the noun and Arabic the form the number asks for.
/// </summary>
public static class UnitCounts
{
    static readonly Func<LanguageData, string>[] Items =
    [
        t => t._count_troops, t => t._count_apcs, t => t._count_tanks, t => t._count_artillery, t => t._count_anti_air,
        t => t._count_jets, t => t._count_helicopters, t => t._count_ships, t => t._count_submarines,
        t => t._count_ballistic, t => t._count_anti_ballistic, t => t._count_uavs, t => t._count_robots,
        t => t._count_carriers, t => t._count_rebels,
    ];

    /// <summary>The count with thousands marks.</summary>
    public static string Of(LanguageData t, UnitKind kind, long count) => Counting.Of(Items[(int)kind](t), count);

    /// <summary>The count with the figure already written out.</summary>
    public static string Of(LanguageData t, UnitKind kind, long count, string figure) => Counting.Of(Items[(int)kind](t), count, figure);
}
