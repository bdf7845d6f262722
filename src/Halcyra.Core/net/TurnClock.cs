using System.Globalization;

namespace Halcyra.Net;

/// <summary>
/// The world's turn clock as this device counts it: the seconds the last download left for the turn, running down
/// a tenth faster than real time, so it never promises more time than the service gives. The lobby starts it and
/// the main screen reads the same clock while the player plays the turn.
/// </summary>
public sealed class TurnClock
{
    /// <summary>Clock seconds that pass for each real second.</summary>
    public const double Pace = 1.1;

    double seconds, startedAt;

    /// <summary>Counts down from <paramref name="left"/> seconds, as of <paramref name="now"/> (seconds of any steady clock).</summary>
    public void Start(long left, double now)
    {
        seconds = Math.Max(0, left);
        startedAt = now;
    }

    /// <summary>Seconds left at <paramref name="now"/>; never below nothing.</summary>
    public double Left(double now) => Math.Max(0, seconds - (now - startedAt) * Pace);

    /// <summary>Hours of the day part, minutes and seconds: a turn of more than a day shows its remainder.</summary>
    public static string Shown(double left) => TimeSpan.FromSeconds(Math.Max(0, left)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
}
