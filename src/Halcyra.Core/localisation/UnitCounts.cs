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

    /// <summary>
    /// Each kind's name alone, in the plural, so a frame that counts units can agree with the kind: the count item
    /// writes the number and the noun together, and a verb or participle around it takes the kind's gender.
    /// </summary>
    static readonly Func<LanguageData, string>[] Names =
    [
        t => t._GAMEDETX54, t => t._GAMEDETX576, t => t._GAMEDETX55, t => t._GAMEDETX57, t => t._GAMEDETX56,
        t => t._GAMEDETX58, t => t._GAMEDETX59, t => t._GAMEDETX60, t => t._GAMEDETX61,
        t => t._GAMEDETX62, t => t._GAMEDETX63, t => t._uavs, t => t._GAMEDETX578,
        t => t._GAMEDETX582, t => t._GAMEDETX3,
    ];

    /// <summary>The kind's name alone, for a frame's word that agrees with it.</summary>
    public static string Name(LanguageData t, UnitKind kind) => Names[(int)kind](t);

    /// <summary>The count with thousands marks.</summary>
    public static string Of(LanguageData t, UnitKind kind, long count) => Counting.Of(Items[(int)kind](t), count);

    /// <summary>The count with the figure already written out.</summary>
    public static string Of(LanguageData t, UnitKind kind, long count, string figure) => Counting.Of(Items[(int)kind](t), count, figure);
}
