namespace Halcyra.Service;

/// <summary>The codes of a world's game and its seats, as the game stores them.</summary>
public static class Rules
{
    // gameStarted
    public const int NotStarted = 0, Started = 1, Won = 2, Drawn = 4;

    // playerStatus
    public const int Playing = 0, Out = 1, Removed = 2, Winner = 3, Draw = 4;

    /// <summary>Win condition 12: the last seat in play wins. 13 and above cannot be won.</summary>
    public const int LastStanding = 12, LastWinCondition = 12;

    /// <summary>Turns in a row a seat may miss before the service takes it out of play.</summary>
    public const int SkipsAllowed = 3;

    // Turn-time options 1 to 17: minutes, then hours, then days.
    static readonly int[] Minutes = [5, 10, 15, 20, 30, 45, 60, 180, 360, 720, 1440, 2880, 4320, 5760, 7200, 8640, 10080];

    public static long TurnSeconds(int option) => Minutes[Math.Clamp(option, 1, Minutes.Length) - 1] * 60L;
}
