using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Halcyra.Protocol;

namespace Halcyra.Service;

/// <summary>A reply: the result code, and for data-bearing successes the protected part and plain keys.</summary>
public sealed class Reply
{
    // The protected part travels as ASCII, so everything else is escaped.
    static readonly JsonSerializerOptions Ascii = new() { Encoder = JavaScriptEncoder.Default };

    public int Success { get; init; } = 1;
    public JsonObject? User { get; init; }
    public JsonObject Plain { get; } = [];
    /// <summary>Mail that goes out once the request is committed.</summary>
    public List<Letter> Letters { get; } = [];
    /// <summary>
    /// What is left to read once the request is committed, such as the player cards of the seats: it is read beside
    /// the writer, which then serves the next request meanwhile.
    /// </summary>
    public Action<Ctx>? Afterwards { get; set; }

    public static Reply Ok() => new();
    public static Reply With(JsonObject user) => new() { User = user };

    public string ToJson(CipherSettings cipher)
    {
        var body = new JsonObject { [ReplyKeys.success] = Success };
        if (User is not null)
            body[ReplyKeys.user] = MCrypt.EncryptString(User.ToJsonString(Ascii), cipher);
        foreach (var (key, value) in Plain)
            body[key] = value?.DeepClone();
        return body.ToJsonString(Ascii);
    }
}
