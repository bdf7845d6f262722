namespace Halcyra.State;

// Web identity and account.
public sealed partial class KZ_Handler
{
    /// <summary>The device identifier, set by the title screen each time it shows.</summary>
    public string? deviceUniqueID;
    /// <summary>The client access value sent with every request.</summary>
    public string? cSecretKey;
    public string? externalUserID;
    public string? connectedEmail;
    public string? connectedPassword;
    public string? connectedCode;
    public string? codeGet;
    public string? countryCode;
    public string? gameVersion;

    /// <summary>The player's account id at the web service; 0 when none.</summary>
    public int uID;
    public int externalType;
    public int connectType;
    /// <summary>The dialog's action whose reply <see cref="connectDataStatus"/> holds; 0 before the first send.</summary>
    public int connectAnswered;
    public int connectDataStatus;
    public int connectAccountStatusFinal;
    /// <summary>The sign-in found this device's account loaded on another device; the online start screen says so once.</summary>
    public bool accountMoved;

    public bool updateConnectScreen;
    public bool accountConnected;
    public bool checkForGameVersion;
    /// <summary>Set when a web request fails to connect, or an online game has no current seat.</summary>
    public bool serverCallErrorCheck;
}
