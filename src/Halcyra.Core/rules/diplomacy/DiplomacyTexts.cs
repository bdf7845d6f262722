using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

public static partial class Diplomacy
{
    /// <summary>Relation levels 1 to 10 as the diplomacy screen names them.</summary>
    static readonly Func<LanguageData, string>[] LevelNames =
    [
        t => t._GAMEDETX153, t => t._GAMEDETX154, t => t._GAMEDETX155, t => t._GAMEDETX156, t => t._GAMEDETX157,
        t => t._GAMEDETX158, t => t._GAMEDETX159, t => t._GAMEDETX160, t => t._GAMEDETX161, t => t._GAMEDETX162,
    ];

    /// <summary>Relation levels 1 to 10 as the scenario editor names them.</summary>
    static readonly Func<LanguageData, string>[] TypeNames =
    [
        t => t._GAMEUPDATE1539, t => t._GAMEUPDATE1540, t => t._GAMEUPDATE1541, t => t._GAMEUPDATE1542,
        t => t._GAMEUPDATE1543, t => t._GAMEUPDATE1544, t => t._GAMEUPDATE1545, t => t._GAMEUPDATE1546,
        t => t._GAMEUPDATE1547, t => t._GAMEUPDATE1548,
    ];

    /// <summary>A relation cell as text: the level, the owner of a conquered country, or how a country was lost.</summary>
    public static string DiplomacyLevelText(LanguageData text, int levelID) => levelID switch
    {
        >= Relation.War and <= Relation.Alliance => LevelNames[levelID - 1](text),
        >= Relation.OwnedBase and <= Relation.OwnedLast => Functions.FillIn(text._owned_by, Map.OwnerCountryText(text, levelID)),
        Relation.LeaderAssassinated => text._GAMEDETX239,
        Relation.Revolution => text._GAMEDETX472,
        _ => text._GAMEDETX373,
    };

    /// <summary>The kind of a relation: war, cease fire, hostile, friendly or alliance; anything else is a lost country.</summary>
    public static string CountryRelationsText(LanguageData text, int Relations) => Relations switch
    {
        Relation.War => text._relations_state_of_war,
        Relation.CeaseFire => text._relations_cease_fire,
        >= Relation.HostileWorst and <= Relation.HostileBest => text._relations_hostile,
        >= Relation.FriendlyWorst and <= Relation.FriendlyBest => text._relations_friendly,
        Relation.Alliance => text._relations_alliance,
        _ => text._country_lost,
    };

    public static string DiplomacyTypeText(LanguageData text, int levelID) => levelID switch
    {
        >= Relation.War and <= Relation.Alliance => TypeNames[levelID - 1](text),
        >= Relation.OwnedBase and <= Relation.OwnedLast => text._GAMEUPDATE1575,
        _ => text._GAMEUPDATE1549,
    };
}
