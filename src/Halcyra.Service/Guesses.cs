using Microsoft.Data.Sqlite;

namespace Halcyra.Service;

/// <summary>
/// Wrong guesses of a secret (an account's password, a world's password, a recovery code), counted per secret
/// whichever device sends them. The first few are free; after that each wrong guess makes the next one wait
/// longer, up to a minute. A guesser gets a handful of tries in ten minutes, while the owner, whose guesses are
/// counted with the guesser's but never locked out for long, is in again a minute after the guessing stops.
/// </summary>
public static class Guesses
{
    /// <summary>Wrong guesses in the window that cost no wait.</summary>
    public const int Free = 5;
    /// <summary>How long a wrong guess counts.</summary>
    public const long WindowSeconds = 600;
    /// <summary>The longest wait between two guesses.</summary>
    public const long MaxWaitSeconds = 60;

    /// <summary>The seconds a subject waits after its last wrong guess, with <paramref name="wrong"/> in the window.</summary>
    public static long Wait(long wrong) => wrong < Free ? 0 : Math.Min(MaxWaitSeconds, 1L << (int)Math.Min(10, wrong - Free + 1));

    /// <summary>Whether a guess of <paramref name="subject"/> must wait; such a guess is not checked at all.</summary>
    public static bool MustWait(SqliteConnection db, string subject, long now)
    {
        var row = db.Rows("SELECT COUNT(*) AS wrong, MAX(at) AS last FROM attempts WHERE subject=$1 AND at>=$2", subject, now - WindowSeconds)[0];
        return now < row.L("last") + Wait(row.L("wrong"));
    }

    /// <summary>Counts a wrong guess. Rows older than every window go, whoever they were for.</summary>
    public static void CountWrong(SqliteConnection db, string subject, long now)
    {
        db.Exec("DELETE FROM attempts WHERE at<$1", now - WindowSeconds);
        db.Exec("INSERT INTO attempts(subject, at) VALUES($1, $2)", subject, now);
    }

    /// <summary>Whether <paramref name="subject"/> was counted in the last <paramref name="seconds"/>.</summary>
    public static bool Recent(SqliteConnection db, string subject, long now, long seconds) =>
        db.Long("SELECT COUNT(*) FROM attempts WHERE subject=$1 AND at>=$2", subject, now - seconds) > 0;
}
