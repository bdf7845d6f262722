namespace Halcyra.State;

// Navigation and screen state shared by the screens.
public sealed partial class KZ_Handler
{
    /// <summary>The screen a shared menu or dialog returns to (numbers belong to the screen framework).</summary>
    public int showScreenNumber;
    public int VerifyScreen;
    public int windowType;
    /// <summary>Which of the war room, spy centre and United Nations the shared target and mission were chosen on.</summary>
    public int operationsScreen;
    public int diplomacyTypeShow;
    public int selectedRegionDone;
    /// <summary>Which screen opened the country picker.</summary>
    public int selectScreenForCountryID;
    public int selectScreenForSearchCountry;
    public int optionInformationScreen;
    /// <summary>The option the help dialog explains.</summary>
    public int optionInformationType;
    /// <summary>Presses of the back key counted by the title and progress screens.</summary>
    public int countBackClicks;
    public int countGoOut;
    public int playerIDSelect;
    public int checkPlayerID;
    public int targetCountryFrame;

    public bool leaveApp;
    public bool loadActivated;
    public bool displayMessage;
    public bool accessibilityCheck;
    /// <summary>Set when ownership or the map's colours must be redrawn; the map clears it when it redraws.</summary>
    public bool updateMapUI;
    /// <summary>Set when the border flags of all countries must be rebuilt.</summary>
    public bool activateBordersFix;
    public bool updateBuyMarketData;

    public string? errorMessage1;
    public string? errorMessage2;
    public string? searchCountryName;
}
