namespace Halcyra.State;

/// <summary>
/// The deployment values the shared helpers need. The settings loader fills them at start-up; until then
/// they hold the shipped defaults.
/// </summary>
public static class GameSettings
{
    /// <summary>The calendar year of the game's first turn.</summary>
    public static int FirstCalendarYear { get; set; } = 2030;

    /// <summary>The game's web-site address; empty by default.</summary>
    public static string WebSite { get; set; } = "";

    /// <summary>The folder of the instructions pages on the web site; empty by default.</summary>
    public static string InstructionsFolder { get; set; } = "";

    /// <summary>The application's version text.</summary>
    public static string Version { get; set; } = "";
}
