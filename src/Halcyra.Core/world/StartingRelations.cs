using Halcyra.State;

namespace Halcyra.World;

/// <summary>
/// The relations every new game starts with: one value per pair of countries, either fixed, drawn from a band of
/// its own, or (for the rival pairs) drawn from the difficulty band of the game.
/// </summary>
public static class StartingRelations
{
    /// <summary>
    /// The kind of each pair, row c and column d (in groups of five). x the country itself; . 7; 8 and 9 themselves;
    /// A 10 (alliance); a band 8 to 9; b 9 to 10; c 2 to 4; d 6 to 9; e 8 to 10; f 2 to 3; r the difficulty band.
    /// </summary>
    static readonly string[] Kinds =
    [
        "x.... ..aba ....a aaA.. .bA.. .a..8 ....b br... ..9.9", // 1 Albania
        ".xara a.a.b aa..a .aAb. .a..a a..a. b.aaa A.a.a aa.ra", // 2 Armenia
        ".ax.. r.8bb 8a.ar .Aaba 88.aa ..aa. 8.8.b 8.a.. .b888", // 3 Austria
        ".r.x. ....r ..... ..aa. ..... ..... ....a r.... .abaa", // 4 Azerbaijan
        ".a..x ...a. ....a ...a. ..... ..... a.a.. Abb.a r.ac.", // 5 Belarus
        ".ar.. xra.. a.aaA .raa. ab... ...a. r.... ....r ...ra", // 6 Belgium
        "..... rxara ..... .ba.. ..... .a... ....b rr... ..A.a", // 7 Bosnia and Herzegovina
        "aa8.. aax.a r.aaa aab.. aa... ..... ...rb aa..a .arba", // 8 Bulgaria
        "b.b.a .r.xa aaaab .baa. aaaaa .a..r aaaaa ar.ra aaa.b", // 9 Croatia
        "abbr. .aaax aabab .bAa. Aa... ..... abaaa aa..a a.r.A", // 10 Cyprus
        ".a8.. a.raa xaaaA aAaa. ba.aa b.... b.b.a baa.. ..rab", // 11 Czech Republic
        ".aa.. ...aa axaab .aaaA baaaa a.... aaaaa aaaaa aaaaa", // 12 Denmark
        "..... a.aab aaxaa aaaab aa.Aa b.... aaaaa rr..a a.rba", // 13 Estonia
        "..a.. a.aaa aaaxb aA.aa aa.aa ..... abaaa raara b.aaa", // 14 Finland
        "aar.a A.abb Ababx .baaa aaaaa ..aaa aaA.a baaaa aadaA", // 15 France
        "a.... ..a.. a.aa. xaaa. .a.aa ...a. a.a.a ra... a.aaa", // 16 Georgia
        "aaA.. rbabb AaaAb axrab abbaa ..aa. a.a.a baaa. abraa", // 17 Germany
        "AAaa. aabaA aaa.a arxaa abraa araaa .aaaa abaaa a.raA", // 18 Greece
        ".bbaa a..aa aaaaa aaax. aa.aa a.a.a aaear aaraa a.aaa", // 19 Hungary
        "..a.. ..... .Abaa .ba.x aa.aa ..... .a... ..... aa..a", // 20 Iceland
        "..8.. a.aaA bbaaa .aaaa xaaaa a.A.. aaaaa r.aab aaaaA", // 21 Ireland
        "ba8.. b.aaa aaaaa abbaa axaaa b.baa babab ba..b a.aaA", // 22 Italy
        "A.... ...a. .a..a .br.. aax.. aa..a a.... ...a. aab.a", // 23 Kosovo
        "..a.. ...a. aaAaa aaaaa aa.xa ..... ..b.. r.... b..ab", // 24 Latvia
        ".aa.. ...a. aaaaa aaaaa aa.ax ..a.. abAaa r.... b..ab", // 25 Lithuania
        ".a... ..... bab.. ..aa. aba.. x.... aaaa. b.... ..baa", // 26 Luxembourg
        "a.... .a.a. ..... ..r.. ..a.. .xa.a .a..a .a.b. ..b..", // 27 North Macedonia
        "..a.. ..... ....a .aaa. Ab..a .ax.. a..aa a.a.a a.a.A", // 28 Malta
        ".aa.. a.... ....a aaa.. .a... ...x. ....b aa... ..aaa", // 29 Moldova
        "8.... ...r. ....a ..aa. .aa.. .a..x ..a.. aa.a. b.a.b", // 30 Montenegro
        ".b8.a r..aa baaaa aa.a. aba.a a.a.. xba.a aaaa. a.aab", // 31 Netherlands
        "..... ...ab .aaba ..aaa aa..b aa... bx..a aa... b..aa", // 32 Norway
        ".a8.a ...aa baaaA aaae. ab.bA a...a a.x.A raaaa b.abb", // 33 Poland
        ".a... ..raa .aaa. ..aa. aa..a a.a.. ...xa aa..r .aaaa", // 34 Portugal
        "baba. .bbaa aaaaa aaar. ab..a .aab. aaAax raaaa aaaaa", // 35 Romania
        "bA8rA .raaa barrb rbaa. rb.rr b.aaa aarar xAbb. rabfr", // 36 Russia
        "r...b .rara aaraa aaba. .a... .a.aa aaaaa Axa.a aaaaa", // 37 Serbia
        ".aa.b ..... aa.aa .aar. a.... ..a.. a.a.a bax.. ...aa", // 38 Slovakia
        "..... ...r. .a.ra .aaa. a.a.. .b..a a.a.a b..x. .a.aa", // 39 Slovenia
        ".a..a r.aaa .aaaa ..aa. bb... ..a.. ..ara .a..x .aaar", // 40 Spain
        ".a..r ...aa .aaba aaaaa aaabb ..a.b abb.a ra... x.aaa", // 41 Sweden
        ".aba. ..aa. .a..a .b..a a.a.. ..... ...aa aa.aa .x.aa", // 42 Switzerland
        "9.8ba .Arar rarad arra. aab.. bbaaa a.aaa ba..a a.xaa", // 43 Turkey
        ".r8ac r.b.. aabaa aaaa. aa.aa a..a. aabaa faaaa aaaxa", // 44 Ukraine
        "9a8a. aaabA baaaA aaAaa AAabb a.Aab babaa raaar aaaax", // 45 United Kingdom
    ];

    /// <summary>The kind sign of the pair {c, d}.</summary>
    public static char KindOf(int c, int d) => Kinds[c - 1][(d - 1) + (d - 1) / 5];

    /// <summary>The value of a fixed sign, or 0 when the sign is a band.</summary>
    static int Fixed(char kind) => kind switch
    {
        '.' => 7,
        '8' => 8,
        '9' => 9,
        'A' => Relation.Alliance,
        _ => 0,
    };

    /// <summary>The band (both ends included) of a drawn sign.</summary>
    static (int Min, int Max) Band(char kind, int rivalMin, int rivalMax) => kind switch
    {
        'a' => (8, 9),
        'b' => (9, 10),
        'c' => (2, 4),
        'd' => (6, 9),
        'e' => (8, 10),
        'f' => (2, 3),
        'r' => (rivalMin, rivalMax),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "unknown pair kind"),
    };

    /// <summary>
    /// The 46 relation rows (ids 0 to 45) of a new game. Pairs are drawn in the order {1,2}, {1,3} ... {44,45};
    /// the fixed pairs draw nothing.
    /// </summary>
    public static int[][] Build(int difficultySelectedMax, int difficultySelectedMin)
    {
        var rows = new int[Map.Cells][];
        rows[0] = new int[Map.Cells];
        for (int c = 1; c <= Map.TotalCountries; c++)
        {
            var row = new int[Map.Cells];
            for (int d = 1; d < c; d++)
                row[d] = rows[d][c];
            row[c] = Relation.Self;
            for (int d = c + 1; d <= Map.TotalCountries; d++)
            {
                char kind = KindOf(c, d);
                int value = Fixed(kind);
                if (value == 0)
                {
                    var (min, max) = Band(kind, difficultySelectedMin, difficultySelectedMax);
                    value = Functions.generateNum(max, min);
                }
                row[d] = value;
            }
            rows[c] = row;
        }
        return rows;
    }
}
