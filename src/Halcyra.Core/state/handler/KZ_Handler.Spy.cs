namespace Halcyra.State;

// Spy missions and the spy news row being shown.
public sealed partial class KZ_Handler
{
    public int SpyID;
    public int PrimarySPlayerID;
    public int TargetSPlayerID;
    public int SpyOP;
    public int SpyOPData;
    public int SpyTurnNumber;
    public int SpyData2;
    public int SpyHitTechType;
    public int spyNewsInvestigate;
    public int investigateSpyActivated;
    public int investigateSpySuccess;
    public int selectedMission;
    /// <summary>The target of a spy mission or of a United Nations resolution.</summary>
    public int targetCountry;
    public int TechEspionageXSuccessRate;
    public int CompareSpyTech;
    public int DataHolder1;
    public int DataHolder2;
    public int SpyIndex;
    public int checkSpy;
    /// <summary>Distinct from <see cref="SpyHitTechType"/>.</summary>
    public int spyHitTechType;
    public int UAVResults;
    public int UAVTarget;
    /// <summary>The id of the news row opened from a news list.</summary>
    public int newID;
    /// <summary>The text payload of a spy news row.</summary>
    public string? SpyArray;
}
