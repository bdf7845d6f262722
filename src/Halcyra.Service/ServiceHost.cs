using System.Security.Cryptography;
using System.Text;
using Halcyra.Protocol;
using Microsoft.AspNetCore.Http.Features;

namespace Halcyra.Service;

/// <summary>Builds the web service: one route per endpoint of the shared table, one transaction per request.</summary>
public static class ServiceHost
{
    /// <summary>The largest body accepted: room for the longest game-state text taken and the other fields.</summary>
    public const long MaxBody = 2 * GameText.MaxText;

    /// <param name="embedded">
    /// The service runs inside another program (a tool, a test), which keeps Ctrl+C and the stop signal for itself:
    /// the service's own host would otherwise take them, stop only the service and leave the program running.
    /// </param>
    public static WebApplication Build(string[] args, TimeProvider? clock = null, Mailer? mailer = null, bool embedded = false)
    {
        // The settings beside the program, wherever it is started from; the database stays relative to the working folder.
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        if (embedded)
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.ConfigureKestrel(k => k.Limits.MaxRequestBodySize = MaxBody);
        builder.Services.Configure<FormOptions>(f =>
        {
            f.ValueLengthLimit = (int)MaxBody;
            f.MultipartBodyLengthLimit = MaxBody;
        });
        var app = builder.Build();
        var options = ServiceOptions.From(app.Configuration);
        var store = new Store(options.Database);
        var time = clock ?? TimeProvider.System;
        var mail = mailer ?? new Mailer(options.Smtp);
        var outbox = new MailQueue(mail);
        var slow = new SlowWork();
        var views = new StoredViews();
        var log = app.Logger;
        string token = MCrypt.RequestToken(options.Cipher);
        var committer = new Committer(store);
        app.Lifetime.ApplicationStopped.Register(committer.Complete);
        app.Lifetime.ApplicationStopped.Register(outbox.Complete);
        app.Lifetime.ApplicationStopped.Register(store.Dispose);

        app.MapGet(SignIn.ConfirmPath, async (string? code) =>
        {
            var confirmed = await committer.Run(db => new Reply { Success = SignIn.ConfirmContact(db, code) ? 1 : 0 });
            return Results.Text(confirmed.Success == 1
                ? "Your address is confirmed. Choose your notifications in the game."
                : "This link is not valid any more. Send your address again from the game.");
        });
        foreach (var endpoint in Endpoints.All)
        {
            var route = Routes.Of(endpoint.Request);
            if (endpoint.Kind == EndpointKind.Version)
            {
                app.MapGet(endpoint.Path, () => Results.Text(Version(options), "application/json"));
                continue;
            }
            app.MapPost(endpoint.Path, async (HttpContext http) =>
            {
                int code;
                Reply reply;
                try
                {
                    var fields = http.Request.HasFormContentType ? await http.Request.ReadFormAsync() : throw new Refusal(route.Malformed);
                    var form = new Form(fields, route.Malformed);
                    if (!SameToken(form.Text(Fields.cSecretKey), token))
                        throw new Refusal(route.Malformed);
                    long now = time.GetUtcNow().ToUnixTimeSeconds();
                    // Who is asking is known before anything else is done for the request.
                    var prep = new Prep(store, form, now, route.UnknownCaller, slow, views);
                    if (route.Anyone)
                        prep.DeviceHash();
                    else
                        prep.Caller();
                    if (route.Prepare is { } prepare)
                        await prepare(prep);
                    Ctx In(Microsoft.Data.Sqlite.SqliteConnection db) => new(db, form, now, options, mail, route.UnknownCaller, prep.Result);
                    reply = route.Reads ? store.Read(db => route.Handle(In(db))) : await committer.Run(db => route.Handle(In(db)));
                    if (reply.Afterwards is { } afterwards)
                        store.Read(db =>
                        {
                            afterwards(In(db));
                            return 0;
                        });
                    if (reply.Letters.Count > 0 && await outbox.Post(reply.Letters) is var undelivered and not 0)
                        reply = new Reply { Success = undelivered };
                }
                catch (Refusal r)
                {
                    reply = new Reply { Success = r.Code };
                }
                catch (Exception e) when (e is BadHttpRequestException or InvalidDataException or IOException)
                {
                    reply = new Reply { Success = route.Malformed };
                }
                code = reply.Success;
                if (code != 1)
                    log.LogInformation("{Endpoint} refused with {Code}", endpoint.File, code);
                return Results.Text(reply.ToJson(options.Cipher), "application/json");
            });
        }
        return app;
    }

    /// <summary>A host lifetime that waits for nothing and listens to no signal: the program around it stops the service.</summary>
    sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;
        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    static bool SameToken(string sent, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(sent), Encoding.ASCII.GetBytes(expected));

    // No country code: the game would take it for a scenario hint.
    static string Version(ServiceOptions options) =>
        new System.Text.Json.Nodes.JsonObject { [ReplyKeys.success] = 1, [ReplyKeys.gameVersion] = options.GameVersion }.ToJsonString();
}
