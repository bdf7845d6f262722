namespace Halcyra.World;

/// <summary>
/// The static knowledge about the world and the queries over the relation slots that callers have loaded.
/// Nothing here keeps state.
/// </summary>
public static partial class Map
{
    public const int TotalCountries = 45;

    /// <summary>Length of every per-country array: cell 0 belongs to no country.</summary>
    public const int Cells = TotalCountries + 1;

    const string SpriteFolder = "Sprites/drawable-xxxhdpi/";
    const string LostColour = "#54514C";
    static readonly string[] PowerStems = ["usa", "india", "brazil", "china", "japan"];

    /// <summary>The power's picture stem for 51 to 55 and, when <paramref name="aliases"/>, 10001 to 10005.</summary>
    static string? PowerStem(int id, bool aliases)
    {
        if (CountryId.IsPower(id))
            return PowerStems[id - CountryId.USA];
        if (aliases && id >= CountryId.PowerAliasFirst && id <= CountryId.PowerAliasLast)
            return PowerStems[id - CountryId.PowerAliasFirst];
        return null;
    }

    /// <summary>Resource path of a country's flag.</summary>
    public static string CountryImageSprite(int CountryID)
    {
        string stem = CountryTable.IsCountry(CountryID) ? CountryTable.Countries[CountryID].Stem
            : CountryID == CountryId.WhiteFlag ? "white"
            : PowerStem(CountryID, aliases: false) ?? "unknown";
        return SpriteFolder + "flag_" + stem;
    }

    /// <summary>Resource path of a country's leader portrait.</summary>
    public static string CountryLeaderImageSprite(int CountryID)
    {
        string stem = CountryTable.IsCountry(CountryID) ? CountryTable.Countries[CountryID].Stem
            : PowerStem(CountryID, aliases: true) ?? "unknown";
        return SpriteFolder + "leader_" + stem;
    }

    /// <summary>Map colour of a country, or of the owner for an ownership code 1001 to 1045.</summary>
    public static string CountryBaseColor(int CountryID)
    {
        if (CountryTable.IsCountry(CountryID))
            return CountryTable.Countries[CountryID].Colour;
        int owner = CountryID - Relation.OwnedBase;
        return CountryTable.IsCountry(owner) ? CountryTable.Countries[owner].Colour : LostColour;
    }

    public static int CountryBaseLand(int CountryID) => CountryTable.Of(CountryID).Base.Land;
    public static int CountryBaseMoney(int CountryID) => CountryTable.Of(CountryID).Base.Money;
    public static long CountryBaseCivilians(int CountryID) => CountryTable.Of(CountryID).Base.Civilians;
    public static double CountryBaseBirthRate(int CountryID) => CountryTable.Of(CountryID).Base.BirthRate;
    public static int CountryBaseTroops(int CountryID) => CountryTable.Of(CountryID).Base.Troops;
    public static int CountryBaseReserves(int CountryID) => CountryTable.Of(CountryID).Base.Reserves;
    public static int CountryBaseAPCs(int CountryID) => CountryTable.Of(CountryID).Base.APCs;
    public static int CountryBaseTanks(int CountryID) => CountryTable.Of(CountryID).Base.Tanks;
    public static int CountryBaseAntiAir(int CountryID) => CountryTable.Of(CountryID).Base.AntiAir;
    public static int CountryBaseArtillery(int CountryID) => CountryTable.Of(CountryID).Base.Artillery;
    public static int CountryBaseHelicopters(int CountryID) => CountryTable.Of(CountryID).Base.Helicopters;
    public static int CountryBaseJets(int CountryID) => CountryTable.Of(CountryID).Base.Jets;
    public static int CountryBaseShips(int CountryID) => CountryTable.Of(CountryID).Base.Ships;
    public static int CountryBaseSubmarines(int CountryID) => CountryTable.Of(CountryID).Base.Submarines;
    public static int CountryBaseBallisticMissiles(int CountryID) => CountryTable.Of(CountryID).Base.BallisticMissiles;

    public static bool checkIfIsland(int TargetCountry) =>
        CountryTable.IsCountry(TargetCountry) && CountryTable.Countries[TargetCountry].Shore == Shore.Island;

    static bool IsLandlocked(int id) => CountryTable.IsCountry(id) && CountryTable.Countries[id].Shore == Shore.Landlocked;

    /// <summary>The ownership code of an owner.</summary>
    public static int ConquerCountry(int CountryID) => CountryID + Relation.OwnedBase;

    /// <summary>The owner of an ownership code (no range test).</summary>
    public static int ReverseOwnership(int OwnerShip) => OwnerShip - Relation.OwnedBase;

    /// <summary>How many levels a relation may fall: never below 3, never from an alliance or a special code.</summary>
    public static int checkIfCanDecreaseRelations(int RelationsStatus, int decreaseBy) => RelationsStatus switch
    {
        < 4 => 0,
        4 => 1,
        5 => decreaseBy >= 2 ? 2 : 1,
        <= Relation.FriendlyBest => decreaseBy,
        _ => 0,
    };
}
