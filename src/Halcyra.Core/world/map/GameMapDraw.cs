namespace Halcyra.World;

/// <summary>
/// Who a country's patch of the map belongs to, in colour: its own colour while independent, the owner's once
/// conquered, dark grey once lost, near black while zombies hold it. Labels are black or white to read on that.
/// </summary>
public static partial class GameMapDraw
{
    /// <summary>Countries whose colour is dark enough to need a white label.</summary>
    static readonly HashSet<int> WhiteLabels = [3, 11, 15, 22, 34, 35, 36, 42, 43, 45];

    /// <summary>The fill colour text of a country from its ownership code and its zombie mark.</summary>
    public static string getCountryColor(int countryID, int ownerShip, int zombieCountry)
    {
        if (zombieCountry >= 1)
            return Constants.colorZombiesNation;
        if (ownerShip <= Relation.Self)
            return CountryTable.IsCountry(countryID) ? CountryTable.Countries[countryID].Colour : Constants.colorLostCountry;
        int owner = ownerShip - Relation.OwnedBase;
        return CountryTable.IsCountry(owner) ? CountryTable.Countries[owner].Colour : Constants.colorLostCountry;
    }

    /// <summary>The label colour: it follows the owner for codes 101 to 1045, otherwise the country itself.</summary>
    public static MapColour getCountryTextColor(int CountryID, int CountryOwn)
    {
        int reader = CountryOwn > Relation.Self && CountryOwn <= Relation.OwnedBase + Map.TotalCountries
            ? CountryOwn - Relation.OwnedBase
            : CountryID;
        return WhiteLabels.Contains(reader) ? MapColour.White : MapColour.Black;
    }

    /// <summary>
    /// The label colour a refresh gives: the rule above, except white on a zombie country, whose fill is
    /// near black whoever owns it.
    /// </summary>
    public static MapColour RefreshTextColor(int CountryID, int CountryOwn, int ZombiesCountry) =>
        ZombiesCountry >= 1 ? MapColour.White : getCountryTextColor(CountryID, CountryOwn);
}
