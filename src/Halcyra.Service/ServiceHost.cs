using System.Security.Cryptography;
using System.Text;
using Halcyra.Protocol;
using Microsoft.AspNetCore.Http.Features;

namespace Halcyra.Service;

/// <summary>Builds the web service: one route per endpoint of the shared table, one transaction per request.</summary>
public static class ServiceHost
{
    /// <summary>The largest body accepted; a game-state text of the largest game fits well inside it.</summary>
    public const long MaxBody = 32 * 1024 * 1024;

    /// <param name="embedded">
    /// The service runs inside another program (a tool, a test), which keeps Ctrl+C and the stop signal for itself:
    /// the service's own host would otherwise take them, stop only the service and leave the program running.
    /// </param>
    public static WebApplication Build(string[] args, TimeProvider? clock = null, Mailer? mailer = null, bool embedded = false)
    {
        var builder = WebApplication.CreateBuilder(args);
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
        var log = app.Logger;
        string token = MCrypt.RequestToken(options.Cipher);
        var committer = new Committer(store);
        app.Lifetime.ApplicationStopped.Register(committer.Complete);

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
                    reply = await committer.Run(db =>
                        route.Handle(new Ctx(db, form, time.GetUtcNow().ToUnixTimeSeconds(), options, mail, route.UnknownCaller)));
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
