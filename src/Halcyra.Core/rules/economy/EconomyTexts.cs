/*
 * Turns numeric game codes into what the player sees: a relation value into a localised trade
 * level, and an economy news row into an icon path. Both lookups subtract the first valid code to
 * get an array index, so the order of the array entries carries meaning. Codes outside the known
 * ranges get a general text or icon.
 */
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

// Names of trade levels and the icons of economy news rows.
public static partial class Economy
{
    /// <summary>Trade levels by relation value 1 to 10.</summary>
    static readonly Func<LanguageData, string>[] TradeLevels =
    [
        t => t._GAMEDETX565, t => t._GAMEDETX564, t => t._GAMEDETX563, t => t._GAMEDETX556, t => t._GAMEDETX557,
        t => t._GAMEDETX558, t => t._GAMEDETX559, t => t._GAMEDETX560, t => t._GAMEDETX561, t => t._GAMEDETX562,
    ];

    /// <summary>
    /// Relation 1 picks entry 0 of the level table. In the owned band the value itself carries the
    /// owner: taking off OwnedBase leaves the country id whose name is filled into the text.
    /// </summary>
    public static string EconomyTradeLevelText(LanguageData text, int Relations) => Relations switch
    {
        >= Relation.War and <= Relation.Alliance => TradeLevels[Relations - 1](text),
        Relation.Self => text._GAMEDETX65,
        >= Relation.OwnedFirst and <= Relation.OwnedLast =>
            Functions.FillIn(text._owned_by, Map.CountryText(text, Relations - Relation.OwnedBase)),
        _ => text._GAMEDETX373,
    };

    const string SpritePath = "Sprites/drawable-xxxhdpi/";

    /// <summary>Economy news kinds.</summary>
    public const int NewsInvestment = 1, NewsPurchase = 2, NewsResearch = 3;

    static readonly string[] InvestmentIcons =
    [
        "t_education", "t_science", "t_industry", "t_army_upkeep", "t_welfare", "t_banks", "t_militaryindustry",
        "t_agriculture", "t_international", "t_blackout", "t_gasmasks", "t_nuclearshelter", "t_uzbekguards", "t_safebank",
    ];

    /// <summary>Purchase icons by weapon type 2 to 14.</summary>
    static readonly string[] PurchaseIcons =
    [
        "u_apcs", "u_tanks", "u_robots", "u_artillery", "u_antiair", "u_helicopters", "u_uavs", "u_jets", "u_ships",
        "u_submarines", "u_ballistic", "u_antiballistic", "u_aircraftcarriers",
    ];

    /// <summary>
    /// Ordered by research type 1 to 23; inserting an icon in the middle would shift the picture of
    /// each later type.
    /// </summary>
    static readonly string[] ResearchIcons =
    [
        "t_troops", "t_tanks", "t_artillery", "t_antiair", "t_jets", "t_helicopters", "t_ships", "t_submarines",
        "t_ballistic", "t_antiballistic", "t_spy", "t_antispy", "t_atom", "t_biological", "t_chemical", "t_apcs",
        "t_robots", "t__robotics", "t__space", "t_energy", "t__sea_invasion", "t_uavs", "t_aircraftcarriers",
    ];

    /// <summary>Resource path of the icon of an economy news row.</summary>
    public static string economyNewsTypeImageSprite(int newsType, int newsExtraType)
    {
        // Each list is paired with the code of its first icon, as purchases start at the APCs and
        // not at 1.
        var (icons, first) = newsType switch
        {
            NewsInvestment => (InvestmentIcons, 1),
            NewsPurchase => (PurchaseIcons, WeaponType.APCs),
            NewsResearch => (ResearchIcons, 1),
            _ => (Array.Empty<string>(), 0),
        };
        // Research type 3 becomes index 2, "t_artillery". An unknown news kind has an empty list,
        // so its index fails the range test below and the general icon is used.
        int i = newsExtraType - first;
        return SpritePath + (i >= 0 && i < icons.Length ? icons[i] : "icon_economy");
    }
}
