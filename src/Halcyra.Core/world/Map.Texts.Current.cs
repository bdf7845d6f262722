/*
 * Gives each text lookup that takes a LanguageData a shorter overload, which passes Shown as that
 * record and leaves range checks, fallbacks and line breaks to the longer one.
 */
using Halcyra.Localisation;

namespace Halcyra.World;

// The same names and labels in the language shown, for callers that hold no language record.
public static partial class Map
{
    /// <summary>
    /// Asked for on each use, not kept in a field, so no label here relies on a record fetched
    /// earlier.
    /// </summary>
    static LanguageData Shown => Language.getLanguageText();

    public static string CountryText(int CountryID) => CountryText(Shown, CountryID);

    public static string OwnerCountryText(int ownerID) => OwnerCountryText(Shown, ownerID);

    public static string CapitalText(int CountryID) => CapitalText(Shown, CountryID);

    public static string messageText(int messageID) => messageText(Shown, messageID);

    public static string selectedDifficulty(int selectedDifficultyDone) => selectedDifficulty(Shown, selectedDifficultyDone);

    /// <summary>
    /// customScenarioSet only matters when gameScenario is 100 (Custom): 1 gives one label, any
    /// other value the other.
    /// </summary>
    public static string selectedGameScenario(int gameScenario, int customScenarioSet) =>
        selectedGameScenario(Shown, gameScenario, customScenarioSet);

    public static string selectedAIAggressiveness(int aggressiveness) => selectedAIAggressiveness(Shown, aggressiveness);

    public static string selectedTurnTime(int turnTime) => selectedTurnTime(Shown, turnTime);

    public static string selectedWinConditions(int winConditions) => selectedWinConditions(Shown, winConditions);

    public static string selectedAllianceType(int type) => selectedAllianceType(Shown, type);
}
