using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;
using WeaponType = Halcyra.Rules.WeaponType;

namespace Halcyra.News;

// The words of an economy news row: what a computer country did with its money in the last turn.
public static partial class News
{
    /// <summary>Investments by kind 1 to 14; kinds 10 to 14 are the five protection technologies.</summary>
    static readonly Dictionary<int, Func<LanguageData, string[]>> Investments = new()
    {
        [1] = t => [t._GAMEDETX353],
        [2] = t => [t._GAMEDETX354],
        [3] = t => [t._GAMEDETX355],
        [4] = t => [t._GAMEDETX356],
        [5] = t => [t._GAMEDETX357],
        [7] = t => [t._GAMEDETX358],
        [8] = t => [t._GAMEDETX688],
        [9] = t => [Functions.FillIn(t._new_investment_in, t._GAMEDETX10)],
        [10] = t => [Functions.FillIn(t._new_investment_in, t._GAMEUPDATE1012)],
        [11] = t => [Functions.FillIn(t._new_investment_in, t._GAMEUPDATE1014)],
        [12] = t => [Functions.FillIn(t._new_investment_in, t._GAMEUPDATE1019)],
        [13] = t => [Functions.FillIn(t._new_investment_in, t._GAMEUPDATE1021)],
        [14] = t => [Functions.FillIn(t._new_investment_in, t._GAMEUPDATE1023)],
    };

    /// <summary>Research steps by technology.</summary>
    static readonly Dictionary<int, Func<LanguageData, string>> Research = new()
    {
        [9] = t => t._GAMEDETX367,
        [10] = t => t._GAMEDETX368,
        [13] = t => t._GAMEDETX361,
        [14] = t => t._GAMEDETX362,
        [15] = t => t._GAMEDETX363,
        [18] = t => t._GAMEDETX689,
        [19] = t => t._GAMDEETX690,
        [20] = t => t._GAMDEETX691,
        [21] = t => t._GAMDEETX692,
    };

    /// <summary>
    /// The text of an economy news row. An imported purchase reads with one of two verbs, picked from the
    /// cosmetic source so that reading the news leaves the game's own draws alone.
    /// </summary>
    public static string EconomyNewsText(LanguageData t, int Type, int Data, int Quantity, int Supplier, int countryID) =>
        Join(Type switch
        {
            Economy.NewsInvestment when Investments.TryGetValue(Data, out var pieces) => pieces(t),
            Economy.NewsPurchase when Data is >= WeaponType.APCs and <= WeaponType.AircraftCarriers and not WeaponType.UAVs =>
                Purchase(t, Data, Quantity, Supplier, countryID),
            Economy.NewsResearch when Research.TryGetValue(Data, out var item) => [item(t)],
            _ => [],
        });

    /// <summary>The weapons a purchase counts as units of their kind when the seller has no model name for them.</summary>
    static readonly Dictionary<int, UnitKind> CountedWeapons = new()
    {
        [WeaponType.APCs] = UnitKind.APCs,
        [WeaponType.Tanks] = UnitKind.Tanks,
        [WeaponType.Artillery] = UnitKind.Artillery,
        [WeaponType.AntiAir] = UnitKind.AntiAir,
        [WeaponType.Helicopters] = UnitKind.Helicopters,
        [WeaponType.Jets] = UnitKind.Jets,
        [WeaponType.Ships] = UnitKind.Ships,
        [WeaponType.Submarines] = UnitKind.Submarines,
        [WeaponType.BallisticMissiles] = UnitKind.BallisticMissiles,
        [WeaponType.AntiBallisticMissiles] = UnitKind.AntiBallisticMissiles,
        [WeaponType.Robots] = UnitKind.Robots,
        [WeaponType.AircraftCarriers] = UnitKind.AircraftCarriers,
    };

    static string[] Purchase(LanguageData t, int weapon, int quantity, int supplier, int countryID)
    {
        string Units(int seller) => !Weapons.HasOwnModel(seller, weapon) && CountedWeapons.TryGetValue(weapon, out var kind)
            ? UnitCounts.Of(t, kind, quantity)
            : Functions.FillIn(Counting.Form(t._model_units, quantity), G(quantity), Weapons.SuperPowersUnitsText(t, seller, weapon) ?? "");
        // The frames count too, so a language whose verb agrees with the units can give one form per count.
        if (supplier == countryID)
            return [Functions.FillIn(Counting.Form(t._GAMEDETX694, quantity), Units(countryID))];
        var verb = CosmeticRandom.generateRandNum(1, 100) >= 51 ? t._GAMEDETX406 : t._GAMEDETX407;
        return [Functions.FillIn(Counting.Form(verb, quantity), Units(supplier), Map.CountryText(t, supplier))];
    }
}
