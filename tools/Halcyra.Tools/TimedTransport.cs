using System.Diagnostics;
using Halcyra.Net;

namespace Halcyra.Tools;

/// <summary>
/// The real HTTP transport with every round trip timed. The request runs off the main loop, so the time is the
/// service's answer and the socket, not the wait for the loop to come round.
/// </summary>
sealed class TimedTransport(HttpWebTransport inner) : IWebTransport
{
    readonly List<double> times = [];
    int requests;

    /// <summary>Whether round trips count towards the percentiles; requests are counted either way.</summary>
    public bool Timing { get; set; }

    public int Requests => Volatile.Read(ref requests);

    public Task<WebResult> Post(Uri address, IReadOnlyList<KeyValuePair<string, string>> form) =>
        Timed(() => inner.Post(address, form));

    public Task<WebResult> Get(Uri address) => Timed(() => inner.Get(address));

    async Task<WebResult> Timed(Func<Task<WebResult>> send)
    {
        var clock = Stopwatch.StartNew();
        var result = await Task.Run(send).ConfigureAwait(false);
        double ms = clock.Elapsed.TotalMilliseconds;
        Interlocked.Increment(ref requests);
        if (Timing)
            lock (times)
                times.Add(ms);
        return result;
    }

    /// <summary>The timed round trips so far, in milliseconds.</summary>
    public double[] Times
    {
        get
        {
            lock (times)
                return [.. times];
        }
    }

    /// <summary>The round trip below which the given share of <paramref name="times"/> came back.</summary>
    public static double Percentile(IEnumerable<double> times, double share)
    {
        var sorted = times.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share))];
    }
}
