using Halcyra.Protocol;
using Microsoft.Data.Sqlite;

namespace Halcyra.Service;

/// <summary>
/// The part of a request that runs before its transaction, side by side with other requests: it finds out who is
/// asking, reads what it needs, and does the slow work (decoding a game, hashing a password) so that the one
/// writer never waits for it. What it finds travels to the transaction in <see cref="Result"/>; the transaction
/// checks again whatever another request may have changed in between.
/// </summary>
public sealed class Prep(Store store, Form form, long now, int unknownCaller, SlowWork slow, StoredViews views)
{
    public Form Form { get; } = form;
    public long Now { get; } = now;
    public SlowWork Slow { get; } = slow;
    public StoredViews Views { get; } = views;
    public object? Result { get; set; }

    /// <summary>Reads on a connection of its own; in WAL mode readers never wait for the writer.</summary>
    public T Read<T>(Func<SqliteConnection, T> read) => store.Read(read);

    /// <summary>The hash of the asking device, refused as unreadable unless it has the form the game makes.</summary>
    public string DeviceHash()
    {
        string device = Form.Text(Fields.deviceUniqueID);
        return Devices.WellFormed(device) ? Devices.Hash(device) : throw new Refusal(Form.Malformed);
    }

    int caller;

    /// <summary>The asking player's id, or the endpoint's refusal for a device the service does not know.</summary>
    public int Caller()
    {
        if (caller != 0)
            return caller;
        string device = DeviceHash();
        caller = Read(db => (int)db.Long("SELECT id FROM players WHERE device_hash=$1", device));
        return caller != 0 ? caller : throw new Refusal(unknownCaller);
    }
}

/// <summary>
/// Slow work (password hashes) runs on one core in eight at most, so that a flood of sign-ins or account creations
/// leaves the rest of the machine to the games.
/// </summary>
public sealed class SlowWork
{
    readonly SemaphoreSlim gate = new(Math.Max(1, Environment.ProcessorCount / 8));

    public async Task<T> Run<T>(Func<T> work)
    {
        await gate.WaitAsync();
        try
        {
            return await Task.Run(work);
        }
        finally
        {
            gate.Release();
        }
    }
}
