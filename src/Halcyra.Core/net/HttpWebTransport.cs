using System.Net;

namespace Halcyra.Net;

/// <summary>
/// HTTP form posts with a 30-second limit: a request that takes longer has failed to connect. Plain HTTP goes
/// to loopback addresses only, so a game state or password never crosses a network unencrypted, unless the
/// settings allow it (a service on a trusted local network).
/// </summary>
public sealed class HttpWebTransport(bool allowPlainHttp = false) : IWebTransport, IDisposable
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);
    readonly HttpClient http = new() { Timeout = Limit };

    public Task<WebResult> Post(Uri address, IReadOnlyList<KeyValuePair<string, string>> form) =>
        Send(address, () => http.PostAsync(address, new FormUrlEncodedContent(form)));

    public Task<WebResult> Get(Uri address) => Send(address, () => http.GetAsync(address));

    internal static bool Allowed(Uri address, bool allowPlainHttp) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && (address.IsLoopback || allowPlainHttp));

    async Task<WebResult> Send(Uri address, Func<Task<HttpResponseMessage>> send)
    {
        if (!Allowed(address, allowPlainHttp))
            return WebResult.Failed("plain HTTP is used only for this device's own address: " + address.Host);
        try
        {
            using var response = await send();
            return new WebResult(true, await response.Content.ReadAsStringAsync(), "");
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException or WebException)
        {
            return WebResult.Failed(e.Message);
        }
    }

    public void Dispose() => http.Dispose();
}
