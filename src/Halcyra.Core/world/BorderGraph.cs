namespace Halcyra.World;

/// <summary>The fixed land-border graph of the 45 countries.</summary>
public static class BorderGraph
{
    /// <summary>
    /// Row c lists the countries that c borders by land. Three links cross the sea (Cyprus and Turkey, Denmark and
    /// Germany, Ireland and the United Kingdom); Iceland and Malta list themselves, having no neighbour.
    /// </summary>
    static readonly int[][] Neighbours =
    [
        [],
        [18, 23, 27, 30], // 1 Albania
        [4, 16, 43], // 2 Armenia
        [11, 17, 19, 22, 38, 39, 42], // 3 Austria
        [2, 16, 36, 43], // 4 Azerbaijan
        [24, 25, 33, 36, 44], // 5 Belarus
        [15, 17, 26, 31], // 6 Belgium
        [9, 30, 37], // 7 Bosnia and Herzegovina
        [18, 27, 35, 37, 43], // 8 Bulgaria
        [7, 19, 30, 37, 39], // 9 Croatia
        [43], // 10 Cyprus
        [3, 17, 33, 38], // 11 Czech Republic
        [17], // 12 Denmark
        [24, 36], // 13 Estonia
        [32, 36, 41], // 14 Finland
        [6, 17, 22, 26, 40, 42], // 15 France
        [2, 4, 36, 43], // 16 Georgia
        [3, 6, 11, 12, 15, 26, 31, 33, 42], // 17 Germany
        [1, 8, 27, 43], // 18 Greece
        [3, 9, 35, 37, 38, 39, 44], // 19 Hungary
        [20], // 20 Iceland
        [45], // 21 Ireland
        [3, 15, 39, 42], // 22 Italy
        [1, 27, 30, 37], // 23 Kosovo
        [5, 13, 25, 36], // 24 Latvia
        [5, 24, 33, 36], // 25 Lithuania
        [6, 15, 17], // 26 Luxembourg
        [1, 8, 18, 23, 37], // 27 North Macedonia
        [28], // 28 Malta
        [35, 44], // 29 Moldova
        [1, 7, 9, 23, 37], // 30 Montenegro
        [6, 17], // 31 Netherlands
        [14, 36, 41], // 32 Norway
        [5, 11, 17, 25, 36, 38, 44], // 33 Poland
        [40], // 34 Portugal
        [8, 19, 29, 37, 44], // 35 Romania
        [4, 5, 13, 14, 16, 24, 25, 32, 33, 44], // 36 Russia
        [7, 8, 9, 19, 23, 27, 30, 35], // 37 Serbia
        [3, 11, 19, 33, 44], // 38 Slovakia
        [3, 9, 19, 22], // 39 Slovenia
        [15, 34], // 40 Spain
        [14, 32], // 41 Sweden
        [3, 15, 17, 22], // 42 Switzerland
        [2, 4, 8, 10, 16, 18], // 43 Turkey
        [5, 19, 29, 33, 35, 36, 38], // 44 Ukraine
        [21], // 45 United Kingdom
    ];

    public static IReadOnlyList<int> Of(int countryId) => Neighbours[countryId];
}
