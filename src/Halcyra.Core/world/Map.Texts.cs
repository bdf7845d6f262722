using Halcyra.Localisation;
using Halcyra.Net;

namespace Halcyra.World;

// Names and option labels. Every text has its backslash-n pairs turned into line breaks; labels built from
// several items are joined first.
public static partial class Map
{
    static string Lines(string text) => text.Replace("\\n", "\n");

    /// <summary>Name of a country, an outside power (51 to 55 or 10001 to 10005) or the last-resort supplier.</summary>
    public static string CountryText(LanguageData text, int CountryID)
    {
        string name = CountryTable.IsCountry(CountryID) ? WorldItems.CountryNames[CountryID](text)
            : CountryId.IsPower(CountryID) ? WorldItems.Powers[CountryID - CountryId.USA](text)
            : CountryID >= CountryId.PowerAliasFirst && CountryID <= CountryId.PowerAliasLast
                ? WorldItems.Powers[CountryID - CountryId.PowerAliasFirst](text)
            : CountryID == CountryId.LastResortSupplier ? text._GAMEDETX594
            : text._GAMEDETX3;
        return Lines(name);
    }

    /// <summary>Name of the owner of an ownership code 1001 to 1045; anything else reads as lost.</summary>
    public static string OwnerCountryText(LanguageData text, int ownerID)
    {
        int owner = ownerID - Relation.OwnedBase;
        return Lines(CountryTable.IsCountry(owner) ? WorldItems.CountryNames[owner](text) : text._country_lost);
    }

    public static string CapitalText(LanguageData text, int CountryID) =>
        CountryTable.IsCountry(CountryID) ? Lines(WorldItems.Capitals[CountryID](text)) : "???";

    /// <summary>Preset diplomacy message 1 to 61 or 1000, 2000 ... 7000; any other id the fallback message.</summary>
    public static string messageText(LanguageData text, int messageID)
    {
        string message = messageID is >= 1 and <= 61 ? WorldItems.Messages[messageID](text)
            : messageID is >= 1000 and <= 7000 && messageID % 1000 == 0
                ? WorldItems.ThousandMessages[messageID / 1000 - 1](text)
            : text._DIPLOMACYMESSAGE0;
        return Lines(message);
    }

    public static string selectedDifficulty(LanguageData text, int selectedDifficultyDone) =>
        Lines(WorldItems.Difficulties[selectedDifficultyDone is >= 1 and <= Difficulty.Zombies ? selectedDifficultyDone : 0](text));

    /// <summary>The scenario label; a custom scenario reads differently once one is set.</summary>
    public static string selectedGameScenario(LanguageData text, int gameScenario, int customScenarioSet)
    {
        string label = gameScenario switch
        {
            Scenario.None => text._none,
            >= 1 and <= 28 => WorldItems.Scenarios[gameScenario](text),
            Scenario.LastFixed => text._GAMEUPDATE1224,
            Scenario.Custom => customScenarioSet == 1 ? text._GAMEUPDATE1570 : text._GAMEUPDATE1532,
            _ => text._SCENARIO,
        };
        return Lines(label);
    }

    public static string selectedAIAggressiveness(LanguageData text, int aggressiveness) =>
        Lines(WorldItems.Aggressiveness[aggressiveness is >= 1 and <= 6 ? aggressiveness : 0](text));

    /// <summary>Turn time of an online world: minutes for 1 to 7, hours for 8 to 11, days for 12 to 17.</summary>
    public static string selectedTurnTime(LanguageData text, int turnTime) => Multiplayer.selectedTurnTime(turnTime, text);

    /// <summary>Win condition of an online world.</summary>
    public static string selectedWinConditions(LanguageData text, int winConditions) =>
        Multiplayer.WinConditions(winConditions, text, full: true);

    public static string selectedAllianceType(LanguageData text, int type) => type switch
    {
        1 => Lines(text._GAMEUPDATE1526),
        2 => Lines(text._GAMEUPDATE1527),
        _ => "",
    };
}
