using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using Halcyra.State;

namespace Halcyra.Service;

/// <summary>
/// A posted game-state text (base64 of a 4-byte little-endian length and one gzip stream of the game's JSON), read
/// with hard limits: the announced length comes from the sender and is never trusted for an allocation, and the
/// inflation stops one byte past the announced length, so a compression bomb costs no more than a real game.
/// </summary>
public static class GameText
{
    /// <summary>The most a game may inflate to: several times the largest real game (about 130 kB of JSON).</summary>
    public const int MaxInflated = 1 << 20;

    /// <summary>The longest text taken; a real game's is well under a tenth of it.</summary>
    public const int MaxText = MaxInflated;

    /// <summary>
    /// The game in <paramref name="text"/>, or null for anything but a whole game text that the game itself would
    /// take on a download: in the save's form, with every country's rows, sound as the game checks it.
    /// </summary>
    public static GameStateData? Read(string text)
    {
        // A pooled buffer: games arrive every second, and each would otherwise be a large short-lived array.
        var buffer = ArrayPool<byte>.Shared.Rent(MaxInflated + 1);
        try
        {
            int length = InflateInto(text, buffer);
            return length < 0 ? null : ReceivedGame.Read(buffer.AsSpan(0, length), out _);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>
    /// Inflates into <paramref name="buffer"/>, which holds one byte more than the cap; the length, exactly as
    /// announced, or -1.
    /// </summary>
    static int InflateInto(string text, byte[] buffer)
    {
        if (text.Length > MaxText)
            return -1;
        byte[] data;
        try
        {
            data = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            return -1;
        }
        if (data.Length < 4)
            return -1;
        int announced = BinaryPrimitives.ReadInt32LittleEndian(data);
        if (announced is < 0 or > MaxInflated)
            return -1;
        int filled = 0;
        try
        {
            using var gzip = new GZipStream(new MemoryStream(data, 4, data.Length - 4), CompressionMode.Decompress);
            // Reading one byte past the announced length is enough to know the text holds more than it says.
            for (int read; filled <= announced && (read = gzip.Read(buffer, filled, announced + 1 - filled)) > 0;)
                filled += read;
        }
        catch (InvalidDataException)
        {
            return -1;
        }
        return filled == announced ? filled : -1;
    }
}
