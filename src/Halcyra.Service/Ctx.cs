using System.Security.Cryptography;
using System.Text;
using Halcyra.Protocol;
using Microsoft.Data.Sqlite;

namespace Halcyra.Service;

/// <summary>One request inside its transaction: the form, the clock, and who is asking.</summary>
public sealed class Ctx(SqliteConnection db, Form form, long now, ServiceOptions options, Mailer mailer, int unknownCaller)
{
    public SqliteConnection Db { get; } = db;
    public Form Form { get; } = form;
    /// <summary>Seconds since 1970, read once per request.</summary>
    public long Now { get; } = now;
    public ServiceOptions Options { get; } = options;
    public Mailer Mailer { get; } = mailer;

    /// <summary>The device identifier is the only proof of who is asking; only its hash is kept.</summary>
    public string DeviceHash
    {
        get
        {
            string device = Form.Text(Fields.deviceUniqueID);
            if (device.Length == 0)
                throw new Refusal(Form.Malformed);
            return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(device)));
        }
    }

    /// <summary>The asking player's id, or the endpoint's refusal for an unknown device.</summary>
    public int Caller
    {
        get
        {
            field = field != 0 ? field : (int)Db.Long("SELECT id FROM players WHERE device_hash=$1", DeviceHash);
            return field != 0 ? field : throw new Refusal(unknownCaller);
        }
    }

    /// <summary>Counts a failed guess and tells whether the subject has used up its tries in the window.</summary>
    public bool TooManyGuesses(string subject, int tries = 5, long windowSeconds = 600)
    {
        Db.Exec("DELETE FROM attempts WHERE at < $1", Now - windowSeconds);
        return Db.Long("SELECT COUNT(*) FROM attempts WHERE subject=$1", subject) >= tries;
    }

    public void CountGuess(string subject) => Db.Exec("INSERT INTO attempts(subject, at) VALUES($1, $2)", subject, Now);
}
