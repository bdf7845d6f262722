/*
 * Runs the web service inside the test process so that client code can be tested over real HTTP.
 * Start hosts it on its own database and derives the settings from the running host, Player ties a
 * handler to those settings, and disposal stops the host and removes its files. Service and client
 * share one set of cipher values, as each must read what the other writes.
 */
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.Service;
using Halcyra.State;
using Microsoft.AspNetCore.Builder;

namespace Halcyra.Tests.Net;

/// <summary>The real web service on a free loopback port, and game settings that point at it.</summary>
sealed class LiveService : IAsyncDisposable
{
    static readonly CipherSettings Cipher =
        new("c3Nf6Yb1Zq5Jd0Ua", "hQ6sU1eL4tI7pT3q", "Tr4nsPort91", "5a1c9e03b7f24d68a0e1c3b5d7f90204", "kX3b9QeT2wLm");

    /// <summary>
    /// A fresh GUID in the name keeps services started side by side from sharing a database.
    /// </summary>
    readonly string database = Path.Combine(Path.GetTempPath(), "halcyra-client-" + Guid.NewGuid() + ".db");
    WebApplication app = null!;
    public GameSettings Settings { get; private set; } = null!;

    public static async Task<LiveService> Start()
    {
        var live = new LiveService();
        live.app = ServiceHost.Build(
        [
            "--urls=http://127.0.0.1:0", "--Database=" + live.database, "--Cipher:IV=" + Cipher.IV, "--Cipher:secretKey=" + Cipher.secretKey,
            "--Cipher:serverPassword=" + Cipher.serverPassword, "--Cipher:replyIV=" + Cipher.replyIV, "--Cipher:baKey=" + Cipher.baKey,
        ]);
        await live.app.StartAsync();
        // Port 0 lets the system choose, so the real address can be read only after StartAsync.
        live.Settings = new GameSettings(new Uri(live.app.Urls.First()), Cipher, "", "", "", [.. Enumerable.Repeat("", GameSettings.Achievements)], 2030);
        return live;
    }

    /// <summary>A player's handler whose requests go to this service over a socket.</summary>
    public KZ_Handler Player(KZ_Handler kz, string device)
    {
        kz.deviceUniqueID = Devices.Named(device);
        kz.externalUserID = "";
        kz.Web = new WebClient(kz, new HttpWebTransport(), Settings);
        return kz;
    }

    public async ValueTask DisposeAsync()
    {
        // The order matters: the host stops first, then the pools let go of their open handles,
        // which could otherwise block the deletes. File.Delete accepts a missing -wal or -shm
        // file.
        await app.DisposeAsync();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        foreach (string file in new[] { database, database + "-wal", database + "-shm" })
            File.Delete(file);
    }
}
