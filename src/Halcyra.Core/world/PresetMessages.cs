using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.World;

/// <summary>
/// The messages players send each other. Nobody types one: a player picks a preset sentence by id. Ids 1 to 61
/// stand alone; 1000, 2000 ... 7000 are followed by the name of the country they are about.
/// </summary>
public static class PresetMessages
{
    /// <summary>The id of the message that asks the receiver to give up.</summary>
    public const int Surrender = 59;

    /// <summary>The first id whose words are followed by a country's name; such ids go in steps of a thousand.</summary>
    public const int FirstNamingCountry = 1000;

    /// <summary>Every id in the order the message list offers them.</summary>
    public static readonly IReadOnlyList<int> Ids =
    [
        .. Enumerable.Range(1, WorldItems.Messages.Length - 1),
        .. Enumerable.Range(1, WorldItems.ThousandMessages.Length).Select(n => n * FirstNamingCountry),
    ];

    /// <summary>Whether the message needs a country before it can be sent.</summary>
    public static bool NamesCountry(int id) => id >= FirstNamingCountry;

    /// <summary>
    /// The message as its reader sees it: a message that names a country is the sentence about it, in the form the
    /// sentence wants. A country kept from an earlier choice stays off a message that names none.
    /// </summary>
    public static string Text(LanguageData text, int id, int country) =>
        NamesCountry(id) && country >= 1 && id % FirstNamingCountry == 0 && id / FirstNamingCountry <= WorldItems.AboutMessages.Length
            ? Functions.FillIn(WorldItems.AboutMessages[id / FirstNamingCountry - 1](text), Map.CountryText(text, country))
            : Map.messageText(text, id);
}
