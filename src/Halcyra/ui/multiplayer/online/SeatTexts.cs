using Halcyra.Localisation;

namespace Halcyra.UI.Multiplayer;

using Multiplayer = Halcyra.Net.Multiplayer;

/// <summary>A seat's home-country line and flag; a player who has not told a home country shows neither.</summary>
static class SeatTexts
{
    public static string Home(int fromCountry) =>
        fromCountry >= 1 ? Language.checkLanguageDirection(Language.GlobalLanguageVariable, Multiplayer.CountryTextOnline(fromCountry)) : "";

    public static string? HomeFlag(int fromCountry) => fromCountry >= 1 ? Multiplayer.CountryFlagImageOnline(fromCountry) : null;
}
