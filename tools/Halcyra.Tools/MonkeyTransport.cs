using Halcyra.Net;

namespace Halcyra.Tools;

/// <summary>
/// The game's web requests in a monkey run: to the local service in online runs, refused at once otherwise. Replies
/// are handed to the game only by <see cref="Answer"/>, in the order the requests were made, between the monkey's
/// steps, so the replies' timing cannot change a run and a seed replays it.
/// </summary>
sealed class MonkeyTransport(HttpWebTransport? service) : IWebTransport, IDisposable
{
    /// <summary>Beyond the transport's own limit: a reply that has not come by then never will.</summary>
    static readonly TimeSpan Patience = HttpWebTransport.Limit + TimeSpan.FromSeconds(5);

    readonly Queue<(Task<WebResult> Reply, TaskCompletionSource<WebResult> Handed)> waiting = new();

    // The request runs off the monkey's thread: its own awaits must not wait for the monkey's next step.
    public Task<WebResult> Post(Uri address, IReadOnlyList<KeyValuePair<string, string>> form) =>
        Hold(service is null ? null : Task.Run(() => service.Post(address, form)));

    public Task<WebResult> Get(Uri address) => Hold(service is null ? null : Task.Run(() => service.Get(address)));

    Task<WebResult> Hold(Task<WebResult>? reply)
    {
        var handed = new TaskCompletionSource<WebResult>();
        waiting.Enqueue((reply ?? Task.FromResult(WebResult.Failed("this run has no service")), handed));
        return handed.Task;
    }

    public bool Holding => waiting.Count > 0;

    /// <summary>Hands every reply to the game, and those of the requests its handling makes in turn; false when one never came.</summary>
    public bool Answer()
    {
        while (waiting.TryDequeue(out var next))
        {
            if (!next.Reply.Wait(Patience))
                return false;
            next.Handed.SetResult(next.Reply.Result);
        }
        return true;
    }

    public void Dispose() => service?.Dispose();
}
