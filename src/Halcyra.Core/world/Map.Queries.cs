using Halcyra.State;

namespace Halcyra.World;

// Counting queries over the relation, border and sea-invasion slots that the caller has loaded. They look at the
// cells of the ids 1 to 45 only and change nothing.
public static partial class Map
{
    static readonly int[] NoCells = new int[Cells];

    static KZ_Handler Kz => KZ_Handler.Instance;

    /// <summary>A loaded slot array, or all zeros when nothing is loaded.</summary>
    static int[] Loaded(int[]? cells) => cells ?? NoCells;

    static int Count(Func<int, bool> holds)
    {
        int n = 0;
        for (int id = 1; id <= TotalCountries; id++)
            if (holds(id))
                n++;
        return n;
    }

    static int CountEqual(int[]? cells, int value)
    {
        var c = Loaded(cells);
        return Count(id => c[id] == value);
    }

    /// <summary>The country itself and everything it owns, over the row of slot Y (typeOpen 1) or of slot X.</summary>
    public static int CountryOwned(int TargetCountryID, int typeOpen) =>
        1 + CountEqual(typeOpen == 1 ? Kz.relationsY.Row : Kz.relationsX.Row, ConquerCountry(TargetCountryID));

    public static int CountryOwnedX(int TargetCountryID) => 1 + CountEqual(Kz.relationsX.Cells, ConquerCountry(TargetCountryID));
    public static int CountryOwnedY(int TargetCountryID) => 1 + CountEqual(Kz.relationsY.Cells, ConquerCountry(TargetCountryID));
    public static int CountryOwnedZ(int TargetCountryID) => 1 + CountEqual(Kz.relationsZ.Cells, ConquerCountry(TargetCountryID));

    public static int CountryLandMassX(int TargetCountryID) => LandMass(TargetCountryID, Kz.relationsX.Cells);
    public static int CountryLandMassY(int TargetCountryID) => LandMass(TargetCountryID, Kz.relationsY.Cells);

    /// <summary>Base land of a country and of its conquests.</summary>
    static int LandMass(int target, int[]? cells)
    {
        var c = Loaded(cells);
        int code = CountryTable.IsCountry(target) ? ConquerCountry(target) : 0;
        int land = CountryBaseLand(target);
        for (int id = 1; id <= TotalCountries; id++)
            if (c[id] == code)
                land += CountryBaseLand(id);
        return land;
    }

    /// <summary>Countries at war with the row of slot Z (typeCheck 1) or of slot X.</summary>
    public static int CountriesAtWar(int typeCheck) =>
        CountEqual(typeCheck == 1 ? Kz.relationsZ.Row : Kz.relationsX.Row, Relation.War);

    public static int CountriesAtWarX() => CountEqual(Kz.relationsX.Cells, Relation.War);
    public static int CountriesAtWarY() => CountEqual(Kz.relationsY.Cells, Relation.War);
    public static int CountriesAtWarYY() => CountEqual(Kz.relationsYY.Cells, Relation.War);
    public static int CountriesAlliesX() => CountEqual(Kz.relationsX.Cells, Relation.Alliance);

    /// <summary>Countries in war, cease fire or hostility with the row of slot X: the ones a spy may be sent to.</summary>
    public static int CountriesCanSpy()
    {
        var c = Loaded(Kz.relationsX.Row);
        return Count(id => c[id] < Relation.FriendlyWorst);
    }

    public static int CountriesAtWarWithBorderX()
    {
        var r = Loaded(Kz.relationsX.Cells);
        var b = Loaded(Kz.bordersX.CountryID);
        return Count(id => r[id] == Relation.War && b[id] == 1);
    }

    public static int CountriesAtWarWithSeaInvasionX()
    {
        var r = Loaded(Kz.relationsX.Cells);
        var s = Loaded(Kz.seaInvadeX.Cells);
        return Count(id => r[id] == Relation.War && s[id] > 0);
    }

    public static int PreventCounterSeaInvasion()
    {
        var x = Loaded(Kz.seaInvadeX.Cells);
        var y = Loaded(Kz.seaInvadeY.Cells);
        return Count(id => x[id] == 1 && y[id] == 1);
    }

    public static int CountriesWithBorderX() => CountEqual(Kz.bordersX.CountryID, 1);

    /// <summary>Borders that still hold troops while their country is no longer at war with X.</summary>
    public static int ForcesBackFromBorder()
    {
        var t = Loaded(Kz.bordersX.Troops);
        var r = Loaded(Kz.relationsX.Cells);
        return Count(id => t[id] > 0 && r[id] != Relation.War);
    }

    public static int ForcesBackFromBorderCheck()
    {
        var t = Loaded(Kz.bordersX.Troops);
        return Count(id => t[id] > 0);
    }

    /// <summary>Countries in cease fire or at the worst hostility with X: the ones it may bomb.</summary>
    public static int CountriesCanBombX()
    {
        var r = Loaded(Kz.relationsX.Cells);
        return Count(id => r[id] == Relation.CeaseFire || r[id] == Relation.HostileWorst);
    }

    /// <summary>The relation cell of one country toward another, read from the stored rows; 0 when either is not a country.</summary>
    public static int RelationBetween(int from, int to) =>
        CountryTable.IsCountry(from) && CountryTable.IsCountry(to) && Kz.db.getRelationsDataID(from) is [var row, ..]
            ? row._RelationsCountryData[to] : 0;

    /// <summary>Cell <paramref name="playerID"/> (0 to 45) of the row of slot Y.</summary>
    public static int markRelationsByTargetID(int playerID) => Loaded(Kz.relationsY.Row)[playerID];

    public static int markRelationsByTargetIDX(int playerID) =>
        CountryTable.IsCountry(playerID) ? Loaded(Kz.relationsX.Cells)[playerID] : 0;

    /// <summary>
    /// A landlocked country that is still independent or at least not owned (its cell in slot X is 100 or less).
    /// </summary>
    public static bool checkIfNoSeaX(int TargetCountry) =>
        IsLandlocked(TargetCountry) && Loaded(Kz.relationsX.Cells)[TargetCountry] <= Relation.Self;

    /// <summary>Whether a country is a zombie country; false while no zombie row is loaded.</summary>
    public static bool checkZombie(int targetCountry) =>
        CountryTable.IsCountry(targetCountry) && Kz.zombiesData is { } row && row.Length > targetCountry
        && row[targetCountry] == 1;
}
