using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Multiplayer;

using Multiplayer = Halcyra.Net.Multiplayer;

/// <summary>A player's name, home-country line and flag; a player who has not told a home country shows neither.</summary>
static class SeatTexts
{
    public static string Home(int fromCountry) =>
        Multiplayer.HomeCountryName(fromCountry) is { Length: > 0 } name ? Language.checkLanguageDirection(Language.GlobalLanguageVariable, name) : "";

    /// <summary>A player who has not chosen a nickname is known by the player id, the number the player search takes.</summary>
    public static string Name(string? nickname, int playerID) =>
        string.IsNullOrEmpty(nickname) ? "#" + playerID.ToString(System.Globalization.CultureInfo.InvariantCulture) : nickname;

    public static string? HomeFlag(int fromCountry) => fromCountry >= 1 ? Multiplayer.CountryFlagImageOnline(fromCountry) : null;

    /// <summary>What the screen reader says of a seat's player: the name, and the home country where there is one.</summary>
    public static string Spoken(LanguageData t, int seat, string separator)
    {
        var k = KZ_Handler.Instance;
        string home = Multiplayer.HomeCountryName(k.playerFromCountry[seat]);
        return t._MULTIPL193 + ": " + Name(k.nickname[seat], k.playerID[seat]) + (home.Length > 0 ? separator + t._GAMEDETX695 + ": " + home : "");
    }
}
