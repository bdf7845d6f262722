using Halcyra.Localisation;
using Halcyra.World;
using static Halcyra.Rules.WeaponType;

namespace Halcyra.Rules;

public static partial class Weapons
{
    /// <summary>Labels of the buyer's relation with a supplier, by relation value 1 to 10.</summary>
    static readonly Func<LanguageData, string>[] RelationLabels =
    [
        t => t._GAMEDETX89, t => t._GAMEDETX90, t => t._GAMEDETX91, t => t._GAMEDETX92, t => t._GAMEDETX92,
        t => t._GAMEDETX94, t => t._GAMEDETX95, t => t._GAMEDETX96, t => t._GAMEDETX97, t => t._GAMEDETX98,
    ];

    static readonly Func<LanguageData, string>[] PowerNames =
        [t => t._GAMEDETX88, t => t._GAMEDETX99, t => t._GAMEDETX100, t => t._GAMEDETX101, t => t._GAMEDETX102B];

    /// <summary>The label of the buyer's relation with a supplier; null for values without one.</summary>
    public static string? SupplierText(LanguageData text, int supplierRelations) => supplierRelations switch
    {
        // War to hostile warn that the supplier will not sell.
        >= 1 and <= 5 => RelationLabels[supplierRelations - 1](text) + " " + text._GAMEDETX105,
        >= 6 and <= 10 => RelationLabels[supplierRelations - 1](text),
        Relation.Self => text._GAMEDETX671,
        _ => null,
    };

    /// <summary>The name of outside power 1 to 5 (USA, India, Brazil, China, Japan); null for any other number.</summary>
    public static string? CountryText(LanguageData text, int SuperPowerID) =>
        SuperPowerID is >= 1 and <= 5 ? PowerNames[SuperPowerID - 1](text) : null;

    /// <summary>Whether the supplier sells the weapon under a model name of its own rather than the kind's name.</summary>
    public static bool HasOwnModel(int SuperPowerID, int WeaponType) =>
        SupplierTable.Rows.TryGetValue(SuperPowerID, out var row) && row.Models.ContainsKey(WeaponType);

    /// <summary>The model name of a supplier's weapon type; null when the type has none.</summary>
    public static string? SuperPowersUnitsText(LanguageData text, int SuperPowerID, int WeaponType)
    {
        if (SupplierTable.Rows.TryGetValue(SuperPowerID, out var row) && row.Models.TryGetValue(WeaponType, out var own))
            return string.Join(" ", own.Select(item => item(text)));
        if (WeaponType == Mercenaries && SuperPowerID == Supplier.BlackMarket)
            return SupplierTable.BlackMarketMercenaries(text);
        return WeaponType is >= 0 and <= AircraftCarriers ? SupplierTable.DefaultModels[WeaponType]?.Invoke(text) : null;
    }
}
