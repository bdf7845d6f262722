using Halcyra.Localisation;

namespace Halcyra.UI.Multiplayer;

using Multiplayer = Halcyra.Net.Multiplayer;

/// <summary>A seat's home-country line and flag; a player who has not told a home country shows neither.</summary>
static class SeatTexts
{
    public static string Home(int fromCountry) =>
        fromCountry >= 1 ? Language.checkLanguageDirection(Language.GlobalLanguageVariable, Multiplayer.CountryTextOnline(fromCountry)) : "";

    /// <summary>A player who has not chosen a nickname is shown by the bare label.</summary>
    public static string Name(string? nickname, LanguageData text) =>
        string.IsNullOrEmpty(nickname) ? Language.checkLanguageDirection(Language.GlobalLanguageVariable, text._MULTIPL193) : nickname;

    public static string? HomeFlag(int fromCountry) => fromCountry >= 1 ? Multiplayer.CountryFlagImageOnline(fromCountry) : null;
}
