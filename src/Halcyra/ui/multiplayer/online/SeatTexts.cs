using Halcyra.Localisation;

namespace Halcyra.UI.Multiplayer;

using Multiplayer = Halcyra.Net.Multiplayer;

/// <summary>A seat's home-country line and flag; a player who has not told a home country shows neither.</summary>
static class SeatTexts
{
    public static string Home(int fromCountry) =>
        fromCountry >= 1 ? Language.checkLanguageDirection(Language.GlobalLanguageVariable, Multiplayer.CountryTextOnline(fromCountry)) : "";

    /// <summary>A player who has not chosen a nickname is known by the player id, the number the player search takes.</summary>
    public static string Name(string? nickname, int playerID) =>
        string.IsNullOrEmpty(nickname) ? "#" + playerID.ToString(System.Globalization.CultureInfo.InvariantCulture) : nickname;

    public static string? HomeFlag(int fromCountry) => fromCountry >= 1 ? Multiplayer.CountryFlagImageOnline(fromCountry) : null;
}
