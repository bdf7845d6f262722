namespace Halcyra.Net;

/// <summary>What came back: a body (whatever the HTTP status) or a failed connection with its error text.</summary>
public sealed record WebResult(bool Connected, string Body, string Error)
{
    public static WebResult Failed(string error) => new(false, "", error);
}

/// <summary>The one way the game reaches its web service; tests put the real service behind it in-process.</summary>
public interface IWebTransport
{
    Task<WebResult> Post(Uri address, IReadOnlyList<KeyValuePair<string, string>> form);
    Task<WebResult> Get(Uri address);
}
