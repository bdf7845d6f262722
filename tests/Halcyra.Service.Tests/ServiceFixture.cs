using System.Text.Json.Nodes;
using Halcyra.Protocol;
using Halcyra.Service;
using Microsoft.AspNetCore.Builder;

namespace Halcyra.Tests;

/// <summary>A clock the tests move by hand.</summary>
sealed class TestClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);
    public override DateTimeOffset GetUtcNow() => Now;
}

/// <summary>Keeps the mail instead of sending it; a test may hold the mail server up.</summary>
sealed class TestMailer(bool available) : Mailer(new SmtpOptions("", 0, "", "", ""))
{
    readonly List<(string To, string Body)> sent = [];

    /// <summary>Reset, the server takes every message but answers none until it is set again.</summary>
    public ManualResetEventSlim Answering { get; } = new(true);

    public override bool Available => available;

    public override bool Send(string to, string subject, string body)
    {
        Answering.Wait();
        lock (sent)
            sent.Add((to, body));
        return available;
    }

    /// <summary>The mail sent so far, once at least <paramref name="count"/> messages have gone out.</summary>
    public List<(string To, string Body)> Sent(int count = 0)
    {
        for (int wait = 0; wait < 500; wait++)
        {
            lock (sent)
                if (sent.Count >= count)
                    return [.. sent];
            Thread.Sleep(10);
        }
        throw new TimeoutException("only " + sent.Count + " of " + count + " messages went out");
    }
}

/// <summary>The real service on a free loopback port, with its own database file.</summary>
sealed class TestService : IAsyncDisposable
{
    public static readonly CipherSettings Cipher =
        new("c3Nf6Yb1Zq5Jd0Ua", "hQ7vR2xL9mK4tW8p", "Tr4nsPort91", "5a1c9e03b7f24d68a0e1c3b5d7f90204", "kX3b9QeT2wLm");

    public TestClock Clock { get; } = new();
    public TestMailer Mail { get; }
    public string Database { get; }
    public HttpClient Http { get; private set; } = new();
    WebApplication app = null!;

    TestService(string database, bool mail)
    {
        Database = database;
        Mail = new TestMailer(mail);
    }

    public static async Task<TestService> Start(bool mail = false, string? database = null)
    {
        var service = new TestService(database ?? Path.Combine(Path.GetTempPath(), "halcyra-" + Guid.NewGuid() + ".db"), mail);
        await service.Open();
        return service;
    }

    async Task Open()
    {
        app = ServiceHost.Build(
        [
            "--urls=http://127.0.0.1:0", "--Database=" + Database, "--Cipher:IV=" + Cipher.IV, "--Cipher:secretKey=" + Cipher.secretKey,
            "--Cipher:serverPassword=" + Cipher.serverPassword, "--Cipher:replyIV=" + Cipher.replyIV, "--Cipher:baKey=" + Cipher.baKey,
            "--PublicAddress=https://play.example.org/",
        ], Clock, Mail);
        await app.StartAsync();
        Http = new HttpClient { BaseAddress = new Uri(app.Urls.First()), Timeout = TimeSpan.FromSeconds(30) };
    }

    /// <summary>Stops the process's service without ceremony and starts a new one on the same file.</summary>
    public async Task Restart()
    {
        await app.DisposeAsync();
        await Open();
    }

    public async Task<(int Success, JsonObject? User, JsonObject Body)> Post(Request request, string device, params (string Name, object Value)[] fields)
    {
        var form = new List<KeyValuePair<string, string>> { new(Fields.deviceUniqueID, device), new(Fields.cSecretKey, MCrypt.RequestToken(Cipher)) };
        form.AddRange(fields.Select(f => new KeyValuePair<string, string>(f.Name, Convert.ToString(f.Value, System.Globalization.CultureInfo.InvariantCulture)!)));
        if (Endpoints.Of(request).HasExternalFields)
            form.AddRange([new(Fields.externalUserID, ""), new(Fields.externalType, "0")]);
        return await PostRaw(request, new FormUrlEncodedContent(form));
    }

    public async Task<(int Success, JsonObject? User, JsonObject Body)> PostRaw(Request request, HttpContent content)
    {
        var response = await Http.PostAsync(Endpoints.Of(request).Path, content);
        Assert.True(response.IsSuccessStatusCode, "HTTP " + (int)response.StatusCode);
        var body = JsonNode.Parse(await response.Content.ReadAsStringAsync())!.AsObject();
        JsonObject? user = null;
        if (body[ReplyKeys.user] is { } sealedPart)
            user = JsonNode.Parse(MCrypt.DecryptString(sealedPart.GetValue<string>(), Cipher).TrimEnd('\0'))!.AsObject();
        return (body[ReplyKeys.success]!.GetValue<int>(), user, body);
    }

    /// <summary>Every row of every table, to show that a refused request changed nothing.</summary>
    public string Snapshot()
    {
        using var db = new Store(Database).Open();
        var text = new System.Text.StringBuilder();
        foreach (string table in new[] { "players", "accounts", "worlds", "seats", "friends", "messages" })
            foreach (var row in db.Rows("SELECT * FROM " + table + " ORDER BY rowid"))
                text.AppendLine(table + ": " + string.Join("|", row.Select(kv => kv.Key + "=" + kv.Value)));
        return text.ToString();
    }

    public async ValueTask DisposeAsync()
    {
        await app.DisposeAsync();
        Http.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        foreach (string file in new[] { Database, Database + "-wal", Database + "-shm" })
            File.Delete(file);
    }
}
