using Halcyra.Localisation;

namespace Halcyra.Net;

// The online home countries: a catalogue of its own, ids 1 to 208 and 777, never a country of the game map.
public static partial class Multiplayer
{
    const int Named = 180, Flags = 208, WhiteFlag = 777;

    /// <summary>Keys of ids 1 to 180 in id order: the catalogue's own order, which is not quite alphabetical.</summary>
    static readonly string[] Keys = (
        "afghanistan albania algeria angola argentina armenia australia austria azerbaijan bahamas bahrain bangladesh " +
        "barbados belarus belgium belize benin bhutan bolivia bosnia_and_herzegovina botswana brazil brunei bulgaria " +
        "burkina_faso burundi cape_verde cambodia cameroon canada central_african_republic chad chile china colombia " +
        "comoros democratic_republic_of_the_congo the_republic_of_the_congo costa_rica ivory_coast croatia cuba cyprus " +
        "czech_republic denmark djibouti dominican_republic ecuador egypt el_salvador equatorial_guinea eritrea estonia " +
        "eswatini ethiopia fiji finland france gabon gambia georgia germany ghana greece guatemala guinea guinea_bissau " +
        "guyana haiti honduras hungary iceland india indonesia iran iraq ireland israel italy jamaica japan jordan " +
        "kazakhstan kenya kosovo kuwait kyrgyzstan laos latvia lebanon lesotho liberia libya lithuania luxembourg " +
        "madagascar malawi malaysia maldives mali malta mauritania mauritius mexico moldova mongolia montenegro morocco " +
        "mozambique myanmar namibia nepal netherlands new_zealand nicaragua niger nigeria northkorea macedonia norway " +
        "oman pakistan palestine panama papua_new_guinea paraguay peru philippines poland portugal qatar romania russia " +
        "rwanda saint_lucia samoa sao_tome_and_principe saudiarabia senegal serbia seychelles sierra_leone singapore " +
        "slovakia slovenia solomon_islands somalia south_africa southkorea south_sudan spain srilanka sudan suriname " +
        "sweden switzerland syria taiwan tajikistan tanzania thailand timor togo trinidad_and_tobago tunisia turkey " +
        "turkmenistan uganda ukraine uae united_kingdom usa uruguay uzbekistan vanuatu venezuela vietnam yemen zambia zimbabwe"
    ).Split(' ');

    public static string CountryTextOnline(int CountryID) => CountryTextOnline(CountryID, Current);

    internal static string CountryTextOnline(int id, LanguageData t)
    {
        var item = id is >= 1 and <= Named ? NameItems[id - 1] : Fallback;
        return Lines((string)item.GetValue(t)!);
    }

    // The 180 name items are read by name: one field each, _COUNTYIDONLINE1 to _COUNTYIDONLINE180.
    static readonly System.Reflection.FieldInfo Fallback = typeof(LanguageData).GetField(nameof(LanguageData._GAMEDETX3))!;
    static readonly System.Reflection.FieldInfo[] NameItems =
        [.. Enumerable.Range(1, Named).Select(id => typeof(LanguageData).GetField("_COUNTYIDONLINE" + id)!)];

    /// <summary>
    /// The home country as a player's card and rows show it: its name, or nothing for a player who has not told one
    /// (or whose flag has no name), rather than the catalogue's fallback word.
    /// </summary>
    public static string HomeCountryName(int CountryID) => CountryID is >= 1 and <= Named ? CountryTextOnline(CountryID) : "";

    /// <summary>The resource path of the home country's flag.</summary>
    public static string CountryFlagImageOnline(int CountryID) => Sprites + CountryID switch
    {
        >= 1 and <= Named => "flag_" + Keys[CountryID - 1],
        > Named and <= Flags => "multi_flag" + (CountryID - Named),
        WhiteFlag => "flag_white",
        _ => "flag_unknown",
    };

    /// <summary>The resource path of the home country's leader portrait.</summary>
    public static string CountryLeaderImageOnline(int CountryID) => Sprites + CountryID switch
    {
        >= 1 and <= Named => "leader_" + Keys[CountryID - 1],
        > Named and <= Flags => "multi_leader_" + (CountryID - Named),
        _ => "leader_unknown",
    };
}
