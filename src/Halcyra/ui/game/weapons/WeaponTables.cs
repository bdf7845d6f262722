using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using static Halcyra.Rules.WeaponType;

namespace Halcyra.UI.Game;

/// <summary>Names, pictures and held counts of the unit kinds, shared by the weapons screens.</summary>
static class WeaponTables
{
    const string Sprites = "Sprites/drawable-xxxhdpi/";

    /// <summary>By purchase type 1 to 14: the generic name and the picture of the quantity menu.</summary>
    public static readonly (Func<LanguageData, string> Name, string Picture)[] Types =
    [
        (t => "", ""),
        (t => t._GAMEDETX592, Sprites + "u_mercenaries"),
        (t => t._GAMEDETX576, Sprites + "u_apcs"),
        (t => t._GAMEDETX55, Sprites + "u_tanks"),
        (t => t._GAMEDETX578, Sprites + "u_robots"),
        (t => t._GAMEDETX57, Sprites + "u_artillery"),
        (t => t._GAMEDETX56, Sprites + "u_antiair"),
        (t => t._GAMEDETX59, Sprites + "u_helicopters"),
        (t => t._GAMEDETX580, Sprites + "u_uavs"),
        (t => t._GAMEDETX58, Sprites + "u_jets"),
        (t => t._GAMEDETX60, Sprites + "u_ships"),
        (t => t._GAMEDETX61, Sprites + "u_submarines"),
        (t => t._GAMEDETX62, Sprites + "u_ballistic"),
        (t => t._GAMEDETX63, Sprites + "u_antiballistic"),
        (t => t._GAMEDETX582, Sprites + "u_aircraftcarriers"),
    ];

    /// <summary>The model name of a type as a supplier makes it; robots and missiles always by the supplier.</summary>
    public static string Model(LanguageData text, int supplier, int playerID, int type)
    {
        var maker = supplier == Supplier.OwnIndustry && type is not (Robots or BallisticMissiles or AntiBallisticMissiles) ? playerID : supplier;
        return Weapons.SuperPowersUnitsText(text, maker, type) ?? "";
    }

    /// <summary>"$" and the amount in millions, as every price reads.</summary>
    public static string Millions(LanguageData text, long amount) => Functions.getFormatedMillions(amount);
}
