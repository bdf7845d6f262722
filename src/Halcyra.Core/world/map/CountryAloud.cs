using Halcyra.Localisation;
using Halcyra.Rules;

namespace Halcyra.World;

/// <summary>
/// A country of the map as the screen reader names it to the player: its name, then who holds it and how the player
/// stands with the country (with its owner, once it is conquered). The player's own country is named alone.
/// </summary>
public static class CountryAloud
{
    /// <param name="relations">The player's relation row: one cell per country id.</param>
    public static string Describe(LanguageData text, int countryId, int playerId, IReadOnlyList<int> relations)
    {
        if (countryId <= 0)
            return text._access_sea;
        var name = Map.CountryText(text, countryId);
        if (countryId == playerId || countryId >= relations.Count)
            return name;
        var cell = relations[countryId];
        var parts = new List<string> { name, Diplomacy.DiplomacyLevelText(text, cell) };
        // A conquered country: how the player stands with the one that holds it now.
        if (cell is >= Relation.OwnedFirst and <= Relation.OwnedLast && cell - Relation.OwnedBase is var owner
            && owner != playerId && owner < relations.Count)
            parts.Add(Diplomacy.DiplomacyLevelText(text, relations[owner]));
        return string.Join(", ", parts);
    }
}
