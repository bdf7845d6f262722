namespace Halcyra.Protocol;

/// <summary>Form field names as the service reads them.</summary>
public static class Fields
{
    public const int SeatCount = 8;

    // Every form
    public const string deviceUniqueID = "deviceUniqueID";
    public const string cSecretKey = "cSecretKey";
    public const string externalUserID = "externalUserID";
    public const string externalType = "externalType";

    // Device block of the online sign-in
    public const string langID = "langID";
    public const string gameVersionNum = "gameVersionNum";
    public const string screenHeight = "screenHeight";
    public const string screenWidth = "screenWidth";
    public const string screenSize = "screenSize";
    public const string deviceOperatingSystem = "deviceOperatingSystem";
    public const string deviceType = "deviceType";
    public static readonly string[] DeviceBlock =
        [langID, gameVersionNum, screenHeight, screenWidth, screenSize, deviceOperatingSystem, deviceType];

    // Account
    public const string email = "email";
    public const string password = "password";
    public const string generatedCode = "generatedCode";

    // Profile and worlds
    public const string nickname = "nickname";
    public const string humanPlayers = "humanPlayers";
    public const string AIPlayers = "AIPlayers";
    public const string AIAggressiveness = "AIAggressiveness";
    public const string turnTime = "turnTime";
    public const string scenario = "scenario";
    public const string winConditions = "winConditions";
    public const string removeWMD = "removeWMD";
    public const string removeUnitedNations = "removeUnitedNations";
    public const string worldPassword = "worldPassword";
    public const string worldID = "worldID";
    public const string selectedCountry = "selectedCountry";
    public const string countrySelect = "countrySelect";
    public const string playerIDKick = "playerIDKick";
    public const string searchOption = "searchOption";
    public const string searchWorldID = "searchWorldID";
    public const string searchPlayerID = "searchPlayerID";
    public const string searchNumPlayers = "searchNumPlayers";
    public const string searchScenario = "searchScenario";
    public const string searchTurnTime = "searchTurnTime";
    public const string searchWinCondition = "searchWinCondition";

    // Friends, contact, lists
    public const string invitePlayerID = "invitePlayerID";
    public const string approvedPlayerID = "approvedPlayerID";
    public const string removePlayerID = "removePlayerID";
    public const string filterOption = "filterOption";
    public const string cPage = "cPage";
    public const string contactOption = "contactOption";
    public const string contactAllow = "contactAllow";

    // The game
    public const string gameData = "gameData";
    public const string playerTurn = "playerTurn";
    public const string gameTurnNumber = "gameTurnNumber";
    public const string playerStatus = "playerStatus";
    public const string playerID = "playerID";
    public const string conquestCountry = "conquestCountry";

    // Messages
    public const string mSenderID = "mSenderID";
    public const string mReceiverID = "mReceiverID";
    public const string mMessage = "mMessage";
    public const string mCountry = "mCountry";

    /// <summary>A seat field's name: the base name with the seat number 1 to 8 appended.</summary>
    public static string Seat(string baseName, int seat) => baseName + seat.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The eight names of a seat family, seat 1 first.</summary>
    public static string[] Seats(string baseName) => [.. Enumerable.Range(1, SeatCount).Select(n => Seat(baseName, n))];
}
