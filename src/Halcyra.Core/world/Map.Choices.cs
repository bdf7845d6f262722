using Halcyra.State;

namespace Halcyra.World;

// Random choices of the computer players. A draw of 1 to 900 gives country k the band 5k - 4 to 5k, so only a draw
// up to 225 can hit a country; every other draw falls back to a fixed order.
public static partial class Map
{
    const int BandWidth = 5;
    const int BandDraw = 900;

    /// <summary>The country whose band holds a fresh draw, or 0 when the draw hits none.</summary>
    static int DrawBand()
    {
        int r = Functions.generateNum(BandDraw, 1);
        return r <= BandWidth * TotalCountries ? (r + BandWidth - 1) / BandWidth : 0;
    }

    /// <summary>The drawn country when it is eligible, else the highest (or lowest) eligible one, else 0.</summary>
    static int DrawOrFallback(Func<int, bool> eligible, bool highest)
    {
        int k = DrawBand();
        if (k > 0 && eligible(k))
            return k;
        if (highest)
        {
            for (int id = TotalCountries; id >= 1; id--)
                if (eligible(id))
                    return id;
        }
        else
        {
            for (int id = 1; id <= TotalCountries; id++)
                if (eligible(id))
                    return id;
        }
        return 0;
    }

    static Func<int, bool> InBand(int playerID, int[]? cells, int greaterFrom, int lowerFrom)
    {
        var c = Loaded(cells);
        return id => id != playerID && c[id] > greaterFrom && c[id] < lowerFrom;
    }

    public static int selectRandomTargetCountryX(int playerID, int greaterFrom, int lowerFrom, int playingPlayerID)
    {
        int k = DrawOrFallback(InBand(playerID, Kz.relationsX.Cells, greaterFrom, lowerFrom), highest: true);
        return k == playingPlayerID ? 0 : k;
    }

    /// <summary>A conquered country of the player to set free; no fallback when the draw misses.</summary>
    public static int selectRandomTargetCountryGiveIndependence(int playerID)
    {
        var c = Loaded(Kz.relationsX.Cells);
        int k = DrawBand();
        return k > 0 && k != playerID && Relation.IsOwnership(c[k]) && ReverseOwnership(c[k]) == playerID ? k : 0;
    }

    /// <summary>A country at war with X that it cannot reach by land, and can by sea.</summary>
    public static int CountriesAtWarWithNoBorderSeaInvade(int playerID)
    {
        var r = Loaded(Kz.relationsX.Cells);
        var b = Loaded(Kz.bordersX.CountryID);
        int k = DrawOrFallback(id => id != playerID && r[id] == Relation.War && b[id] == 0, highest: false);
        return k > 0 && checkIfNoSeaX(k) ? 0 : k;
    }

    /// <summary>The highest country at war with X whose relation with Y is below 5: an enemy Y may join against.</summary>
    public static int selectTargetCountryJoinWarXY(int playerIDX, int playerIDY)
    {
        var x = Loaded(Kz.relationsX.Cells);
        var y = Loaded(Kz.relationsY.Cells);
        for (int id = TotalCountries; id >= 1; id--)
            if (id != playerIDX && id != playerIDY && x[id] == Relation.War && y[id] < 5)
                return id;
        return 0;
    }

    /// <summary>The lowest country whose relation with X lies strictly between the bounds.</summary>
    public static int selectTargetCountryByRelationsX(int greaterFrom, int lowerFrom)
    {
        var x = Loaded(Kz.relationsX.Cells);
        for (int id = 1; id <= TotalCountries; id++)
            if (x[id] > greaterFrom && x[id] < lowerFrom)
                return id;
        return 0;
    }

    /// <summary>The target when X borders it by land; 0 for a country without such a border.</summary>
    public static int filterAttacks(int targetCountry) =>
        CountryTable.IsCountry(targetCountry) && Loaded(Kz.bordersX.CountryID)[targetCountry] != 1 ? 0 : targetCountry;
}
