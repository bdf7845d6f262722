using Halcyra.Protocol;
using Microsoft.Data.Sqlite;

namespace Halcyra.Service;

/// <summary>One request inside its transaction: the form, the clock, who is asking, and what was prepared before.</summary>
public sealed class Ctx(SqliteConnection db, Form form, long now, ServiceOptions options, Mailer mailer, int unknownCaller, object? prepared = null)
{
    public SqliteConnection Db { get; } = db;
    public Form Form { get; } = form;
    /// <summary>Seconds since 1970, read once per request.</summary>
    public long Now { get; } = now;
    public ServiceOptions Options { get; } = options;
    public Mailer Mailer { get; } = mailer;

    /// <summary>What the request's preparation found or computed outside the transaction.</summary>
    public T Prepared<T>() => prepared is T value ? value : throw new InvalidOperationException("Nothing prepared for this request");

    /// <summary>The device identifier is the only proof of who is asking; only its hash is kept.</summary>
    public string DeviceHash
    {
        get
        {
            string device = Form.Text(Fields.deviceUniqueID);
            return Devices.WellFormed(device) ? Devices.Hash(device) : throw new Refusal(Form.Malformed);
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
}
