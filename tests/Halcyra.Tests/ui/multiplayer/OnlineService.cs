using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.Service;
using Halcyra.State;
using Microsoft.AspNetCore.Builder;

namespace Halcyra.Tests.UI.Multiplayer;

/// <summary>Keeps the service's mail, so a test can follow the link in it.</summary>
sealed class KeptMail() : Mailer(new SmtpOptions("", 0, "", "", ""))
{
    public List<string> Bodies { get; } = [];
    public override bool Available => true;

    public override bool Send(string to, string subject, string body)
    {
        Bodies.Add(body);
        return true;
    }
}

/// <summary>
/// The real web service on a free loopback port with its own database file. Its own work runs off the game's
/// loop, so a test can start and stop it while a game runs.
/// </summary>
sealed class OnlineService : IDisposable
{
    static readonly CipherSettings Cipher =
        new("c3Nf6Yb1Zq5Jd0Ua", "hQ7vR2xL9mK4tW8p", "Tr4nsPort91", "5a1c9e03b7f24d68a0e1c3b5d7f90204", "kX3b9QeT2wLm");
    const string PublicAddress = "https://play.example.org";

    readonly string database = Path.Combine(Path.GetTempPath(), "halcyra-ui-" + Guid.NewGuid() + ".db");
    readonly WebApplication app;
    public KeptMail Mail { get; } = new();
    public Uri Address { get; }
    public GameSettings Settings { get; }

    public OnlineService()
    {
        app = ServiceHost.Build(
        [
            "--urls=http://127.0.0.1:0", "--Database=" + database, "--Cipher:IV=" + Cipher.IV, "--Cipher:secretKey=" + Cipher.secretKey,
            "--Cipher:serverPassword=" + Cipher.serverPassword, "--Cipher:replyIV=" + Cipher.replyIV, "--Cipher:baKey=" + Cipher.baKey,
            "--PublicAddress=" + PublicAddress,
        ], null, Mail);
        Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
        Address = new Uri(app.Urls.First());
        Settings = new GameSettings(Address, Cipher, "", "", "", [.. Enumerable.Repeat("", GameSettings.Achievements)], 2030);
    }

    /// <summary>Settings of a service that is not there: every request fails to connect.</summary>
    public GameSettings Unreachable => Settings with { serviceAddress = new Uri("http://127.0.0.1:1") };

    /// <summary>Lets the player's requests go to this service as the given device.</summary>
    public KZ_Handler Player(KZ_Handler kz, string device, GameSettings? settings = null)
    {
        kz.deviceUniqueID = Devices.Named(device);
        kz.externalUserID = "";
        kz.Web = new WebClient(kz, new HttpWebTransport(), settings ?? Settings);
        return kz;
    }

    /// <summary>Follows the link of the last mail, as its reader would in a browser.</summary>
    public void FollowLastLink()
    {
        var link = new Uri(Mail.Bodies[^1][Mail.Bodies[^1].IndexOf(PublicAddress, StringComparison.Ordinal)..].Trim());
        using var http = new HttpClient();
        var reply = Task.Run(() => http.GetStringAsync(new Uri(Address, link.PathAndQuery))).GetAwaiter().GetResult();
        Assert.Contains("confirmed", reply);
    }

    public void Dispose()
    {
        Task.Run(async () => await app.DisposeAsync()).GetAwaiter().GetResult();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        foreach (string file in new[] { database, database + "-wal", database + "-shm" })
            File.Delete(file);
    }
}
