using Halcyra.Protocol;
using Halcyra.State;

namespace Halcyra.Net;

/// <summary>
/// Runs the game's requests to its web service. A request posts its form at once, waits across frames for the
/// reply, and then stores the whole reply (status field, fields, tables, flags) in one step. Awaiting resumes
/// through the main loop's synchronisation context, so that step runs between frames.
/// </summary>
public sealed class WebClient(KZ_Handler kz, IWebTransport transport, GameSettings settings)
{
    public WebSignals Signals { get; } = new();
    public DeviceInfo Device { get; set; } = DeviceInfo.Default;

    readonly HashSet<Request> pending = [], unreached = [];

    /// <summary>Whether a request of this kind is waiting for its reply.</summary>
    public bool IsPending(Request request) => pending.Contains(request);

    /// <summary>Whether the last request of this kind could not reach the service (or its reply could not be read).</summary>
    public bool Failed(Request request) => unreached.Contains(request);

    /// <summary>Builds and posts the request now; the returned task ends when its reply has been stored.</summary>
    public Task Send(Request request)
    {
        var endpoint = Endpoints.Of(request);
        unreached.Remove(request);
        var address = new Uri(settings.serviceAddress, endpoint.Path);
        if (endpoint.Kind == EndpointKind.Version)
            return Finish(endpoint, transport.Get(address));
        kz.cSecretKey = MCrypt.RequestToken(settings.cipher);
        var form = endpoint.Form(kz.deviceUniqueID ?? "", kz.cSecretKey, RequestForms.Values(request, kz, Device), kz.externalUserID ?? "", kz.externalType);
        Posted(request);
        return Finish(endpoint, transport.Post(address, form));
    }

    async Task Finish(Endpoint endpoint, Task<WebResult> reply)
    {
        pending.Add(endpoint.Request);
        try
        {
            var result = await reply;
            if (!result.Connected)
                throw new ReplyFormatException(result.Error);
            Replies.Read(endpoint.Request, ReplyValues.ParseObject(result.Body), settings.cipher, Signals)(kz);
        }
        catch (ReplyFormatException e)
        {
            // A reply that cannot be read whole counts as no reply: nothing of it is kept.
            DebugLog.Write(endpoint.File + ": Error: " + e.Message);
            if (endpoint.Kind is EndpointKind.Online or EndpointKind.Version)
                kz.serverCallErrorCheck = true;
            unreached.Add(endpoint.Request);
            Unreached(endpoint.Request);
        }
        finally
        {
            pending.Remove(endpoint.Request);
        }
    }

    /// <summary>A list's screen learns at posting time that its list is on its way, and which request asked.</summary>
    void Posted(Request request)
    {
        if (OnlineList.Of(request)?.Signal(Signals) is not { } list)
            return;
        list.updateData = list.clearData = true;
        list.failed = false;
        list.asked = request;
    }

    /// <summary>A list whose request could not reach the service tells its screen so, to offer trying again.</summary>
    void Unreached(Request request)
    {
        if (OnlineList.Of(request)?.Signal(Signals) is not { } list)
            return;
        list.failed = true;
        list.updateData = true;
    }
}
