using System.Security.Cryptography;
using Halcyra.Protocol;
using Halcyra.Service;
using Microsoft.AspNetCore.Builder;

namespace Halcyra.Tools;

/// <summary>
/// The real web service, started in this process on a free loopback port with a database and cipher values of
/// its own; nothing outside this machine can reach it.
/// </summary>
internal sealed class LocalService : IDisposable
{
    readonly WebApplication app;

    public Uri Address { get; }
    public CipherSettings Cipher { get; }

    /// <param name="gameVersion">The version the version check reports; the service's own default when null.</param>
    public LocalService(string folder, string? gameVersion = null)
    {
        Cipher = FreshCipher();
        app = ServiceHost.Build(
        [
            "--urls=http://127.0.0.1:0", "--Database=" + Path.Combine(folder, "worlds.db"), "--Logging:LogLevel:Default=Warning",
            "--Logging:LogLevel:Microsoft.Hosting.Lifetime=Warning",
            .. CipherSettingsOf(Cipher).Select(s => $"--Cipher:{s.Key}={s.Value}"),
            .. gameVersion is null ? Array.Empty<string>() : ["--GameVersion=" + gameVersion],
        ], embedded: true);
        app.StartAsync().GetAwaiter().GetResult();
        Address = new Uri(app.Urls.First());
        if (!Address.IsLoopback)
            throw new InvalidOperationException("the service must listen on loopback only");
    }

    public void Dispose()
    {
        app.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
    }

    /// <summary>The service's cipher settings, by key.</summary>
    internal static (string Key, string Value)[] CipherSettingsOf(CipherSettings c) =>
        [("IV", c.IV), ("secretKey", c.secretKey), ("serverPassword", c.serverPassword), ("replyIV", c.replyIV), ("baKey", c.baKey)];

    /// <summary>Cipher values of this run only: the service and its clients share them, nobody else needs them.</summary>
    internal static CipherSettings FreshCipher()
    {
        const string letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
        string Text(int length) => RandomNumberGenerator.GetString(letters, length);
        return new CipherSettings(Text(16), Text(16), Text(24), Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)), Text(12));
    }
}
