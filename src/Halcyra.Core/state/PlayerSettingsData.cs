namespace Halcyra.State;

/// <summary>The player's settings, kept in the save file.</summary>
public sealed class PlayerSettingsData
{
    public bool sound = true;
    public int langID = 1;

    /// <summary>Showings of the title screen; a player at 2 or less counts as new.</summary>
    public int login = 1;

    /// <summary>1 once an account has been connected by e-mail and password.</summary>
    public int win;

    public string referrerID = "0";
    public string referrerData = "Vostrel";
    public bool gameHelp;
    public bool runOnceForGeneralNews;

    /// <summary>Whether the screen reader was on when the player last switched it; a new launch starts so.</summary>
    public bool screenReader;
}
