/*
 * Holds the weapons market's fixed data as static tables and contains no lookup logic of its own.
 * Rows is keyed by country id and gives a supplier's price level, products and own model names;
 * OtherPriceLevels and DefaultPriceLevel cover ids without a row, and DefaultModels, indexed by
 * weapon type, covers products without a name of their own. Names are stored as functions that
 * pick an item from a LanguageData, so the tables are built once and still give the text of
 * whichever language is passed in. Field order matters: EuropeanCarrier has to be initialised
 * before Rows reads it.
 */
using Halcyra.Localisation;
using Halcyra.World;
using static Halcyra.Rules.WeaponType;

namespace Halcyra.Rules;

/// <summary>
/// The weapons market's suppliers: price level, the types made, the special item's picture and the model
/// names of their own (weapon type → text items; two items for a carrier are joined by a blank).
/// This is the market's table; the computer players' choice of supplier keeps a table of its own.
/// </summary>
static class SupplierTable
{
    /// <summary>
    /// Makes decides what a supplier offers, while Models only names it, so a type may be in Makes
    /// without a Models entry: the USA's robots, India's jets and submarines, and the whole of row
    /// 45 rely on the default names. No row names a type that it does not make. Special is null for
    /// a supplier without a special item. In Models each carrier has two text items and each other
    /// type one, so a reader has to handle the array and not just its first element. The record is
    /// immutable only on the surface, as its array and dictionary can still be written to.
    /// </summary>
    internal sealed record Row(int PriceLevel, int[] Makes, string? Special, Dictionary<int, Func<LanguageData, string>[]> Models);

    /// <summary>
    /// Picture name shared by rows 15, 17, 22 and 45; the other special items occur once each and
    /// are written directly in their rows. Row 40 has the same price level of 112 but no special
    /// item, so the level does not tell whether a supplier has one. Being a constant, it does not
    /// depend on its place above Rows, unlike the field below. It is a string and has nothing to do
    /// with SpyMission.MilitaryIntelligence, which is a mission number.
    /// </summary>
    const string MilitaryIntelligence = "special_militaryintelligence";
    /// <summary>
    /// The two halves of one carrier name, used by rows 3, 15, 17, 22 and 40. Those rows hold the
    /// same array instance, so writing to an element would rename the carrier for all of them.
    /// Static fields are initialised from top to bottom, so this has to stay above Rows: moved
    /// below it, the five rows would store null and fail only later, when the name is read. Row 45
    /// also makes carriers but does not use this array, because its Models is empty.
    /// </summary>
    static readonly Func<LanguageData, string>[] EuropeanCarrier = [t => t._GAMEDETX127, t => t._GAMEDETX128];

    /// <summary>
    /// Suppliers by country id, some through CountryId and the rest by number. The indexer form of
    /// the initialiser lets a later entry silently replace an earlier one with the same id, so
    /// check that a new number is not already taken by a CountryId constant. Makes keeps one
    /// relative order throughout, from APCs and tanks to missiles and carriers. A type added there
    /// also needs a pair of slots in SupplierPrices, whose Set and Cost throw for unknown types.
    /// Some text items serve several suppliers: _GAMEDETX607 names the jets of rows 3, 17, 22 and
    /// 40, so rewording it changes all four.
    /// </summary>
    internal static readonly Dictionary<int, Row> Rows = new()
    {
        [CountryId.USA] = new(113, [APCs, Tanks, Robots, Artillery, AntiAir, Helicopters, UAVs, Jets, Ships, Submarines, BallisticMissiles, AntiBallisticMissiles, AircraftCarriers], "special_awacs", new()
        {
            [APCs] = [t => t._GAMEDETX595],
            [Tanks] = [t => t._GAMEDETX108],
            [Artillery] = [t => t._GAMEDETX109],
            [AntiAir] = [t => t._GAMEDETX110],
            [Helicopters] = [t => t._GAMEDETX112],
            [UAVs] = [t => t._GAMEDETX596],
            [Jets] = [t => t._GAMEDETX113],
            [Ships] = [t => t._GAMEDETX114],
            [Submarines] = [t => t._GAMEDETX115],
            [BallisticMissiles] = [t => t._GAMEDETX116],
            [AntiBallisticMissiles] = [t => t._GAMEDETX597],
            [AircraftCarriers] = [t => t._GAMEDETX117, t => t._GAMEDETX118],
        }),
        // India's jets and submarines carry the default model names: its own items for them name spy missions.
        [CountryId.India] = new(111, [APCs, Tanks, Artillery, AntiAir, Helicopters, Jets, Ships, Submarines], null, new()
        {
            [APCs] = [t => t._GAMEDETX626],
            [Tanks] = [t => t._GAMEDETX625],
            [Artillery] = [t => t._GAMEDETX627],
            [AntiAir] = [t => t._GAMEDETX628],
            [Helicopters] = [t => t._GAMEDETX629],
            [Ships] = [t => t._GAMEDETX740],
        }),
        [CountryId.Brazil] = new(109, [APCs, Tanks, Artillery, Helicopters, UAVs, Jets, Ships, Submarines, BallisticMissiles], null, new()
        {
            [APCs] = [t => t._GAMEDETX803],
            [Tanks] = [t => t._new_weapons_w1],
            [Artillery] = [t => t._GAMEDETX804],
            [Helicopters] = [t => t._GAMEDETX805],
            [UAVs] = [t => t._new_weapons_w11],
            [Jets] = [t => t._GAMEDETX808],
            [Ships] = [t => t._GAMEDETX806],
            [Submarines] = [t => t._new_weapons_w10],
            [BallisticMissiles] = [t => t._new_weapons_w25],
        }),
        [CountryId.China] = new(105, [APCs, Tanks, Artillery, AntiAir, Helicopters, UAVs, Jets, Ships, Submarines, BallisticMissiles, AircraftCarriers], "special_spy", new()
        {
            [APCs] = [t => t._GAMEDETX622],
            [Tanks] = [t => t._GAMEDETX139],
            [Artillery] = [t => t._GAMEDETX140],
            [AntiAir] = [t => t._GAMEDETX141],
            [Helicopters] = [t => t._GAMEDETX142],
            [UAVs] = [t => t._GAMEDETX623],
            [Jets] = [t => t._GAMEDETX143],
            [Ships] = [t => t._GAMEDETX144],
            [Submarines] = [t => t._GAMEDETX145],
            [BallisticMissiles] = [t => t._GAMEDETX146],
            [AircraftCarriers] = [t => t._GAMEDETX147, t => t._GAMEDETX148],
        }),
        [CountryId.Japan] = new(110, [APCs, Tanks, Artillery, AntiAir, Helicopters, Jets, Ships, Submarines], null, new()
        {
            [APCs] = [t => t._GAMEDETX640],
            [Tanks] = [t => t._GAMEDETX639],
            [Artillery] = [t => t._GAMEDETX641],
            [AntiAir] = [t => t._new_weapons_w30],
            [Helicopters] = [t => t._new_weapons_w21],
            [Jets] = [t => t._new_weapons_w20],
            [Ships] = [t => t._GAMEDETX643],
            [Submarines] = [t => t._GAMEDETX642],
        }),
        [3] = new(101, [APCs, Jets, AircraftCarriers], null, new()
        {
            [APCs] = [t => t._GAMEDETX598],
            [Jets] = [t => t._GAMEDETX607],
            [AircraftCarriers] = EuropeanCarrier,
        }),
        [8] = new(101, [APCs, Tanks], null, new() { [APCs] = [t => t._GAMEDETX814], [Tanks] = [t => t._GAMEDETX815] }),
        [9] = new(101, [APCs, Artillery, AntiAir, Ships], null, new()
        {
            [APCs] = [t => t._GAMEDETX816],
            [Artillery] = [t => t._GAMEDETX818],
            [AntiAir] = [t => t._GAMEDETX817],
            [Ships] = [t => t._GAMEDETX819],
        }),
        [11] = new(101, [APCs, Tanks, Artillery, Jets], null, new()
        {
            [APCs] = [t => t._GAMEDETX821],
            [Tanks] = [t => t._GAMEDETX820],
            [Artillery] = [t => t._GAMEDETX822],
            [Jets] = [t => t._GAMEDETX823],
        }),
        [12] = new(101, [Helicopters, Ships], null, new() { [Helicopters] = [t => t._GAMEDETX825], [Ships] = [t => t._GAMEDETX824] }),
        [14] = new(101, [APCs, Artillery, Ships], null, new()
        {
            [APCs] = [t => t._GAMEDETX826],
            [Artillery] = [t => t._GAMEDETX827],
            [Ships] = [t => t._GAMEDETX828],
        }),
        [15] = new(112, [APCs, Tanks, Artillery, AntiAir, Helicopters, UAVs, Jets, Ships, Submarines, AircraftCarriers], MilitaryIntelligence, new()
        {
            [APCs] = [t => t._GAMEDETX598],
            [Tanks] = [t => t._GAMEDETX120],
            [Artillery] = [t => t._GAMEDETX121],
            [AntiAir] = [t => t._GAMEDETX599],
            [Helicopters] = [t => t._GAMEDETX123],
            [UAVs] = [t => t._GAMEDETX600],
            [Jets] = [t => t._GAMEDETX124],
            [Ships] = [t => t._GAMEDETX601],
            [Submarines] = [t => t._GAMEDETX602],
            [AircraftCarriers] = EuropeanCarrier,
        }),
        [17] = new(112, [APCs, Tanks, Artillery, AntiAir, Helicopters, Jets, Ships, Submarines, AircraftCarriers], MilitaryIntelligence, new()
        {
            [APCs] = [t => t._GAMEDETX604],
            [Tanks] = [t => t._GAMEDETX603],
            [Artillery] = [t => t._GAMEDETX605],
            [AntiAir] = [t => t._new_weapons_w29],
            [Helicopters] = [t => t._GAMEDETX608],
            [Jets] = [t => t._GAMEDETX607],
            [Ships] = [t => t._GAMEDETX609],
            [Submarines] = [t => t._GAMEDETX126],
            [AircraftCarriers] = EuropeanCarrier,
        }),
        [18] = new(101, [APCs, UAVs, Ships, Submarines], null, new()
        {
            [APCs] = [t => t._GAMEDETX829],
            [UAVs] = [t => t._GAMEDETX832],
            [Ships] = [t => t._GAMEDETX831],
            [Submarines] = [t => t._GAMEDETX830],
        }),
        [22] = new(112, [APCs, Tanks, Artillery, AntiAir, Helicopters, Jets, Ships, Submarines, AircraftCarriers], MilitaryIntelligence, new()
        {
            [APCs] = [t => t._GAMEDETX617],
            [Tanks] = [t => t._GAMEDETX616],
            [Artillery] = [t => t._GAMEDETX618],
            [AntiAir] = [t => t._GAMEDETX619],
            [Helicopters] = [t => t._GAMEDETX620],
            [Jets] = [t => t._GAMEDETX607],
            [Ships] = [t => t._GAMEDETX125],
            [Submarines] = [t => t._GAMEDETX621],
            [AircraftCarriers] = EuropeanCarrier,
        }),
        [31] = new(101, [APCs, AntiAir, Ships, Submarines], null, new()
        {
            [APCs] = [t => t._GAMEDETX833],
            [AntiAir] = [t => t._GAMEDETX834],
            [Ships] = [t => t._GAMEDETX836],
            [Submarines] = [t => t._GAMEDETX835],
        }),
        [32] = new(101, [APCs, AntiAir, Ships, Submarines], null, new()
        {
            [APCs] = [t => t._GAMEDETX837],
            [AntiAir] = [t => t._GAMEDETX838],
            [Ships] = [t => t._GAMEDETX839],
            [Submarines] = [t => t._GAMEDETX840],
        }),
        [33] = new(101, [APCs, Tanks, Artillery, AntiAir, Helicopters, UAVs, Ships, Submarines], null, new()
        {
            [APCs] = [t => t._GAMEDETX842],
            [Tanks] = [t => t._GAMEDETX841],
            [Artillery] = [t => t._GAMEDETX843],
            [AntiAir] = [t => t._GAMEDETX844],
            [Helicopters] = [t => t._GAMEDETX846],
            [UAVs] = [t => t._GAMEDETX845],
            [Ships] = [t => t._GAMEDETX848],
            [Submarines] = [t => t._GAMEDETX847],
        }),
        [34] = new(101, [APCs, UAVs, Ships, Submarines], null, new()
        {
            [APCs] = [t => t._GAMEDETX821],
            [UAVs] = [t => t._GAMEDETX851],
            [Ships] = [t => t._GAMEDETX850],
            [Submarines] = [t => t._GAMEDETX849],
        }),
        [35] = new(101, [APCs, Tanks, Artillery, AntiAir, Helicopters, Ships], null, new()
        {
            [APCs] = [t => t._GAMEDETX852],
            [Tanks] = [t => t._new_weapons_w2],
            [Artillery] = [t => t._GAMEDETX853],
            [AntiAir] = [t => t._GAMEDETX854],
            [Helicopters] = [t => t._GAMEDETX855],
            [Ships] = [t => t._GAMEDETX856],
        }),
        [36] = new(108, [APCs, Tanks, Artillery, AntiAir, Helicopters, UAVs, Jets, Ships, Submarines, BallisticMissiles, AircraftCarriers], "special_satellite", new()
        {
            [APCs] = [t => t._GAMEDETX624],
            [Tanks] = [t => t._GAMEDETX129],
            [Artillery] = [t => t._GAMEDETX130],
            [AntiAir] = [t => t._GAMEDETX131],
            [Helicopters] = [t => t._GAMEDETX132],
            [UAVs] = [t => t._new_weapons_w24],
            [Jets] = [t => t._GAMEDETX133],
            [Ships] = [t => t._GAMEDETX134],
            [Submarines] = [t => t._GAMEDETX135],
            [BallisticMissiles] = [t => t._GAMEDETX136],
            [AircraftCarriers] = [t => t._GAMEDETX137, t => t._GAMEDETX138],
        }),
        [38] = new(101, [APCs, Artillery], null, new() { [APCs] = [t => t._GAMEDETX857], [Artillery] = [t => t._GAMEDETX858] }),
        [39] = new(101, [APCs, Tanks], null, new() { [APCs] = [t => t._GAMEDETX860], [Tanks] = [t => t._GAMEDETX859] }),
        [40] = new(112, [APCs, AntiAir, Jets, Ships, Submarines, AircraftCarriers], null, new()
        {
            [APCs] = [t => t._GAMEDETX863],
            [AntiAir] = [t => t._GAMEDETX838],
            [Jets] = [t => t._GAMEDETX607],
            [Ships] = [t => t._GAMEDETX862],
            [Submarines] = [t => t._GAMEDETX861],
            [AircraftCarriers] = EuropeanCarrier,
        }),
        [41] = new(101, [APCs, Tanks, Artillery, AntiAir, Jets, Ships, Submarines], null, new()
        {
            [APCs] = [t => t._GAMEDETX864],
            [Tanks] = [t => t._GAMEDETX865],
            [Artillery] = [t => t._GAMEDETX866],
            [AntiAir] = [t => t._GAMEDETX867],
            [Jets] = [t => t._GAMEDETX870],
            [Ships] = [t => t._GAMEDETX868],
            [Submarines] = [t => t._GAMEDETX869],
        }),
        [42] = new(101, [APCs, Tanks, Artillery, UAVs], null, new()
        {
            [APCs] = [t => t._GAMEDETX871],
            [Tanks] = [t => t._GAMEDETX603],
            [Artillery] = [t => t._GAMEDETX873],
            [UAVs] = [t => t._GAMEDETX872],
        }),
        [43] = new(101, [APCs, Tanks, Artillery, AntiAir, Helicopters, UAVs, Jets, Ships, Submarines], null, new()
        {
            [APCs] = [t => t._GAMEDETX656],
            [Tanks] = [t => t._GAMEDETX655],
            [Artillery] = [t => t._GAMEDETX657],
            [AntiAir] = [t => t._GAMEDETX874],
            [Helicopters] = [t => t._GAMEDETX875],
            [UAVs] = [t => t._GAMEDETX658],
            [Jets] = [t => t._new_weapons_w14],
            [Ships] = [t => t._GAMEDETX876],
            [Submarines] = [t => t._new_weapons_w23],
        }),
        [44] = new(101, [APCs, Tanks, Artillery, Ships], null, new()
        {
            [APCs] = [t => t._GAMEDETX878],
            [Tanks] = [t => t._GAMEDETX877],
            [Artillery] = [t => t._GAMEDETX130],
            [Ships] = [t => t._GAMEDETX879],
        }),
        [45] = new(112, [APCs, Tanks, Artillery, AntiAir, Helicopters, Jets, Ships, Submarines, AircraftCarriers], MilitaryIntelligence, []),
    };

    /// <summary>Price levels of ids that have no place in the market.</summary>
    internal static readonly Dictionary<int, int> OtherPriceLevels = new()
    {
        [56] = 113,
        [57] = 108,
        [58] = 109,
        [59] = 105,
        [60] = 110,
        [CountryId.LastResortSupplier] = 300,
    };

    /// <summary>
    /// The level for ids found neither in Rows nor in OtherPriceLevels. It is also the lowest level
    /// here: the next is China's 105, and the highest is 300 for the supplier of last resort. Many
    /// rows have the same level but write 101 as a number, so changing this constant leaves them as
    /// they are; to move the common level, change those rows as well.
    /// </summary>
    internal const int DefaultPriceLevel = 101;

    /// <summary>Default model names by weapon type 0 to 14 (null: no name).</summary>
    internal static readonly Func<LanguageData, string>?[] DefaultModels =
    [
        null, null, t => t._GAMEDETX576, t => t._GAMEDETX659, t => t._GAMEDETX578, t => t._GAMEDETX57, t => t._GAMEDETX660, t => t._GAMEDETX661,
        t => t._GAMEDETX580, t => t._GAMEDETX662, t => t._GAMEDETX663, t => t._GAMEDETX664, t => t._GAMEDETX62, t => t._GAMEDETX63, t => t._GAMEDETX582,
    ];

    /// <summary>
    /// Text item for the black market's mercenaries, kept apart because it belongs to no weapon
    /// type and so has no index in DefaultModels. Like the entries there it is a single function,
    /// called with the wanted LanguageData, and not an array of parts as in a row's Models. Nothing
    /// is looked up until that call, so the field holds no text and needs no refresh when another
    /// language is used.
    /// </summary>
    internal static readonly Func<LanguageData, string> BlackMarketMercenaries = t => t._GAMEDETX593;
}
