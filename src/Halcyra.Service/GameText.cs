using System.Buffers.Binary;
using System.IO.Compression;
using System.Text.Json;

namespace Halcyra.Service;

/// <summary>
/// A posted game-state text (base64 of a 4-byte little-endian length and one gzip stream of the game's JSON), read
/// with hard limits: the announced length comes from the sender and is never trusted for an allocation, and the
/// inflation stops as soon as the output passes the limit, so a compression bomb costs a few kilobytes.
/// </summary>
public static class GameText
{
    /// <summary>The most a game may inflate to: several times the largest real game (about 130 kB of JSON).</summary>
    public const int MaxInflated = 1 << 20;

    /// <summary>The longest text taken; a real game's is well under a tenth of it.</summary>
    public const int MaxText = MaxInflated;

    /// <summary>The facts of the game in <paramref name="text"/>, or null for anything but a whole, sound game text.</summary>
    public static GameFacts? Read(string text)
    {
        var json = Inflate(text);
        if (json is null)
            return null;
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 16 });
            return GameFacts.Of(document.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            // not JSON, or a table or value missing or of the wrong kind
            return null;
        }
    }

    /// <summary>The inflated bytes, exactly as many as announced, or null.</summary>
    public static byte[]? Inflate(string text)
    {
        if (text.Length > MaxText)
            return null;
        byte[] data;
        try
        {
            data = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            return null;
        }
        if (data.Length < 4)
            return null;
        int announced = BinaryPrimitives.ReadInt32LittleEndian(data);
        if (announced is < 0 or > MaxInflated)
            return null;
        using var output = new MemoryStream();
        var chunk = new byte[16 * 1024];
        try
        {
            using var gzip = new GZipStream(new MemoryStream(data, 4, data.Length - 4), CompressionMode.Decompress);
            for (int read; (read = gzip.Read(chunk)) > 0;)
            {
                if (output.Length + read > announced)
                    return null;
                output.Write(chunk, 0, read);
            }
        }
        catch (InvalidDataException)
        {
            return null;
        }
        return output.Length == announced ? output.ToArray() : null;
    }
}
